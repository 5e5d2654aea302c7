namespace NuvKit.Base;

// No conversion fails. Texts are not parsed and objects are not unboxed. Colours read as integers are on the scale 0-255.
public readonly partial struct SValue
{
    /// <summary>
    /// For these kinds ToQuaternion and ToColor give a fixed value instead of reading the payload.
    /// </summary>
    private bool HoldsNoNumber => type is Type.Nil or Type.String or Type.Object;

    /// <summary>The first component of the kinds that are made of integers.</summary>
    private Int128? Whole =>
        type switch
        {
            Type.Boolean => _val._bool ? 1 : 0,
            Type.Int8 => _val._int8,
            Type.UInt8 or Type.Color32 => _val._uint8,
            Type.Char or Type.UInt16 => _val._uint16,
            Type.Int16 => _val._int16,
            Type.Int32 or Type.Vector4i => _val._int32,
            Type.UInt32 => _val._uint32,
            Type.Int64 => _val._int64,
            Type.UInt64 => _val._uint64,
            _ => (Int128?)null,
        };

    /// <summary>
    /// Text is kept in obj as well, but gives null here.
    /// </summary>
    public object? ToObject() => type == Type.Object ? obj : null;

    /// <summary>
    /// Any text but the empty one is true, even "false"; an object only when it is a boxed true;
    /// vectors and colours never.
    /// </summary>
    public bool ToBoolean() =>
        type switch
        {
            Type.String => obj is string { Length: > 0 },
            Type.Object => obj is true,
            >= Type.Vector2 => false,
            _ => ToDouble() != 0,
        };

    public sbyte ToSByte() => (sbyte)ToInt32();

    /// <summary>
    /// Narrows in two steps: 300 becomes 44, and a float of 1e10 first saturates to 2147483647 and
    /// then gives 255.
    /// </summary>
    public byte ToByte() => (byte)ToInt32();

    public char ToChar() => (char)ToInt32();

    public short ToInt16() => (short)ToInt32();

    public ushort ToUInt16() => (ushort)ToInt32();

    public int ToInt32() => ToInteger<int>();

    /// <summary>
    /// An Int32 of -5 keeps its low bits and gives 4294967291, while a float of -5 saturates to 0.
    /// </summary>
    public uint ToUInt32() => ToInteger<uint>();

    public long ToInt64() => ToInteger<long>();

    public ulong ToUInt64() => ToInteger<ulong>();

    /// <summary>
    /// A long is converted directly, since going through double could round it twice.
    /// </summary>
    public float ToSingle() =>
        type switch
        {
            Type.Int64 => _val._int64,
            Type.Color32 => _val._uint8 / 255f,
            _ => (float)ToDouble(),
        };

    /// <summary>
    /// Color32 must be caught before Whole, which is on the 0-255 scale: a first byte of 51 reads
    /// as 0.2 here but as 51 in ToInt32.
    /// </summary>
    public double ToDouble() =>
        type switch
        {
            Type.Double => _val._double,
            Type.Color32 => _val._uint8 / 255.0,
            _ => Whole is { } whole ? (double)whole : _val._single,
        };

    public Vector2 ToVector2() => ToVector4().AsVector2();

    public Vector3 ToVector3() => ToVector4().AsVector3();

    // The payload beyond a shorter vector is zero, so all the float kinds can be read at full width.
    public Vector4 ToVector4() =>
        type switch
        {
            Type.Vector4i => new(_val._vec4i.x, _val._vec4i.y, _val._vec4i.z, _val._vec4i.w),
            Type.Color32 => ((Color)_val._color32).ToVector(),
            >= Type.Vector2 => _val._vec4,
            _ => new(ToSingle(), 0, 0, 0),
        };

    /// <summary>
    /// The fallback is the identity because an all-zero quaternion is no rotation.
    /// </summary>
    public Quaternion ToQuaternion() => HoldsNoNumber ? Quaternion.Identity : ToVector4().AsQuaternion();

    /// <summary>
    /// Fractions are cut, so a Color4f channel of 0.5 gives 127; nothing is clamped, so 2.0 gives
    /// 510.
    /// </summary>
    public Vector4i ToVector4i() =>
        type switch
        {
            Type.Vector4i => _val._vec4i,
            Type.Color32 => new(_val._color32.R, _val._color32.G, _val._color32.B, _val._color32.A),
            Type.Color4f => Truncate(_val._vec4 * 255),
            >= Type.Vector2 => Truncate(_val._vec4),
            _ => new(ToInt32(), 0),
        };

    /// <summary>
    /// Vector4i channels count as 0-255, so (255, 0, 0, 255) becomes (1, 0, 0, 1).
    /// </summary>
    public Color ToColor() =>
        HoldsNoNumber ? Color.Black : Color.FromVector(type == Type.Vector4i ? ToVector4() / 255 : ToVector4());

    public ByteColor ToColor32()
    {
        // Clamping before scaling keeps the byte casts below from wrapping, so a channel of 2.0
        // gives 255. Vector4i channels skip the clamp, and 256 wraps to 0.
        var channels = type is Type.Vector4i or Type.Color32
            ? ToVector4i()
            : Truncate(Vector4.Clamp(ToColor().ToVector(), Vector4.Zero, Vector4.One) * 255);
        return new((byte)channels.x, (byte)channels.y, (byte)channels.z, (byte)channels.w);
    }

    public override string ToString()
    {
        var (v, bytes) = (_val._vec4, _val._color32);
        // G15 hides a double's last digits, so 0.1 + 0.2 prints as 0.3. The final arm serves the
        // remaining integer kinds through Whole.
        return type switch
        {
            Type.Nil => "nil",
            Type.Boolean => _val._bool.ToString(),
            Type.Char => _val._char.ToString(),
            Type.Single => _val._single.ToString("G7"),
            Type.Double => _val._double.ToString("G15"),
            Type.String or Type.Object => obj?.ToString() ?? "null",
            Type.Vector2 => $"({v.X:F1}, {v.Y:F1})",
            Type.Vector3 => $"({v.X:F1}, {v.Y:F1}, {v.Z:F1})",
            Type.Vector4 or Type.Quaternion => $"({v.X:F1}, {v.Y:F1}, {v.Z:F1}, {v.W:F1})",
            Type.Vector4i => _val._vec4i.ToString(),
            Type.Color4f => $"RGBA({v.X:F3}, {v.Y:F3}, {v.Z:F3}, {v.W:F3})",
            Type.Color32 => $"RGBA({bytes.R}, {bytes.G}, {bytes.B}, {bytes.A})",
            _ => $"{Whole}",
        };
    }

    /// <summary>
    /// Cuts toward zero: -1.7 gives -1.
    /// </summary>
    private static Vector4i Truncate(Vector4 v) => new((int)v.X, (int)v.Y, (int)v.Z, (int)v.W);

    /// <summary>Integers keep their low bits; floats saturate.</summary>
    private T ToInteger<T>()
        where T : IBinaryInteger<T> =>
        Whole is { } whole
            ? T.CreateTruncating(whole)
            : T.CreateSaturating(type == Type.Color4f ? _val._single * 255 : ToDouble());
}
