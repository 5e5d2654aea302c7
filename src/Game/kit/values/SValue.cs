/*
 * Holds a tagged union: type says which kind is held, _val carries the bits of a number, vector or
 * color, and obj carries a text or another object. FromObject and the Ctor overloads build values
 * through the private constructor, and the argument's static type, by choosing the overload, sets
 * the kind. The fields are readonly, so a value can only be replaced whole. The bits in _val mean
 * something only together with type, so code that reads them has to look at type first.
 */
using System.Runtime.InteropServices;

namespace NuvKit.Base;

/// <summary>One value of any of 21 kinds, or nothing, held without boxing. Every kind can be read as every other.</summary>
public readonly partial struct SValue
{
    private readonly Type type;
    private readonly __Value _val;
    /// <summary>
    /// Kept apart from _val because the runtime refuses to load a type whose explicit layout lays a
    /// reference over plain data.
    /// </summary>
    private readonly object? obj;

    /// <summary>
    /// Type is the nested enum here, which hides System.Type inside this struct.
    /// </summary>
    private SValue(Type kind, __Value payload, object? reference = null) =>
        (type, _val, obj) = (kind, payload, reference);

    public enum Type
    {
        /// <summary>
        /// Must keep the value 0: default(SValue) and the slots of a new array are all zero bits,
        /// and nil relies on their reading as Nil.
        /// </summary>
        Nil,
        Boolean,
        Int8,
        UInt8,
        Char,
        Int16,
        UInt16,
        Int32,
        UInt32,
        Int64,
        UInt64,
        Single,
        Double,
        String,
        Object,
        Vector2,
        Vector3,
        Vector4,
        Vector4i,
        Quaternion,
        Color4f,
        Color32,
    }

    public static SValue nil => default;

    public Type valueType => type;

    /// <summary>Whatever the object is, even a text or a boxed number, the value is of the kind Object.</summary>
    public static SValue FromObject(object? value) => new(Type.Object, default, value);

    /// <summary>
    /// A null text still has the kind String, with obj null, and is not nil.
    /// </summary>
    public static SValue Ctor(string? value) => new(Type.String, default, value);

    /// <summary>
    /// As in the overloads below, new() clears all 16 bytes before one field is written, so the
    /// bytes that a short kind leaves unused are zero.
    /// </summary>
    public static SValue Ctor(bool value) => new(Type.Boolean, new() { _bool = value });

    public static SValue Ctor(sbyte value) => new(Type.Int8, new() { _int8 = value });

    public static SValue Ctor(byte value) => new(Type.UInt8, new() { _uint8 = value });

    public static SValue Ctor(char value) => new(Type.Char, new() { _char = value });

    public static SValue Ctor(short value) => new(Type.Int16, new() { _int16 = value });

    public static SValue Ctor(ushort value) => new(Type.UInt16, new() { _uint16 = value });

    public static SValue Ctor(int value) => new(Type.Int32, new() { _int32 = value });

    public static SValue Ctor(uint value) => new(Type.UInt32, new() { _uint32 = value });

    public static SValue Ctor(long value) => new(Type.Int64, new() { _int64 = value });

    public static SValue Ctor(ulong value) => new(Type.UInt64, new() { _uint64 = value });

    public static SValue Ctor(float value) => new(Type.Single, new() { _single = value });

    public static SValue Ctor(double value) => new(Type.Double, new() { _double = value });

    public static SValue Ctor(Vector2 value) => new(Type.Vector2, new() { _vec2 = value });

    public static SValue Ctor(Vector3 value) => new(Type.Vector3, new() { _vec3 = value });

    public static SValue Ctor(Vector4 value) => new(Type.Vector4, new() { _vec4 = value });

    public static SValue Ctor(Vector4i value) => new(Type.Vector4i, new() { _vec4i = value });

    public static SValue Ctor(Quaternion value) => new(Type.Quaternion, new() { _quat = value });

    public static SValue Ctor(Color value) => new(Type.Color4f, new() { _color4f = value });

    public static SValue Ctor(ByteColor value) => new(Type.Color32, new() { _color32 = value });

    /// <summary>
    /// The ref overloads copy the value and pass it on, so later changes to the caller's variable
    /// do not reach the SValue.
    /// </summary>
    public static SValue Ctor(ref long value) => Ctor(value);

    public static SValue Ctor(ref ulong value) => Ctor(value);

    public static SValue Ctor(ref double value) => Ctor(value);

    public static SValue Ctor(ref Vector2 value) => Ctor(value);

    public static SValue Ctor(ref Vector3 value) => Ctor(value);

    public static SValue Ctor(ref Vector4 value) => Ctor(value);

    public static SValue Ctor(ref Vector4i value) => Ctor(value);

    public static SValue Ctor(ref Quaternion value) => Ctor(value);

    public static SValue Ctor(ref Color value) => Ctor(value);

    /// <summary>
    /// The fields share the same 16 bytes, so writing one overwrites the others. The size is what
    /// the four ints of Vector4i need, 4 x 4 bytes; a wider field would enlarge every SValue.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 16)]
    private struct __Value
    {
        [FieldOffset(0)]
        public bool _bool;

        [FieldOffset(0)]
        public sbyte _int8;

        [FieldOffset(0)]
        public byte _uint8;

        [FieldOffset(0)]
        public char _char;

        [FieldOffset(0)]
        public short _int16;

        [FieldOffset(0)]
        public ushort _uint16;

        [FieldOffset(0)]
        public int _int32;

        [FieldOffset(0)]
        public uint _uint32;

        [FieldOffset(0)]
        public long _int64;

        [FieldOffset(0)]
        public ulong _uint64;

        /// <summary>
        /// Reading a field other than the one written reinterprets the bits: 1f stored here reads
        /// as 1065353216 in _int32.
        /// </summary>
        [FieldOffset(0)]
        public float _single;

        [FieldOffset(0)]
        public double _double;

        [FieldOffset(0)]
        public Vector2 _vec2;

        [FieldOffset(0)]
        public Vector3 _vec3;

        [FieldOffset(0)]
        public Vector4 _vec4;

        [FieldOffset(0)]
        public Vector4i _vec4i;

        [FieldOffset(0)]
        public Quaternion _quat;

        [FieldOffset(0)]
        public Color _color4f;

        [FieldOffset(0)]
        public ByteColor _color32;
    }
}
