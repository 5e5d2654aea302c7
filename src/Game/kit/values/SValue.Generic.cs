/*
 * Gives generic code a delegate for its type parameter: Writer.invoke turns a T into an SValue,
 * and Reader.invoke turns an SValue into a T. The first use of either for some T runs its static
 * constructor, which calls DoInit and so makes WriterInit or ReaderInit fill _invoke for the
 * listed types in one go. A type outside the list keeps a null _invoke and falls back to _default,
 * which goes through an object. The two lists are separate, so a new type needs a line in both.
 */
namespace NuvKit.Base;

/// <summary>
/// The slot goes by reference, so a read does not copy the whole struct into the call.
/// </summary>
public delegate TResult Func_ByRef<T, out TResult>(ref T argument);

// The bridge between a type parameter and the kinds: one cached function a type, so that generic code neither inspects
// its type nor boxes. The static constructors are explicit because the order in which they run matters.
public readonly partial struct SValue
{
    public static class Writer<T>
    {
        /// <summary>
        /// An unlisted value type, such as an enum, is boxed here, and the result has the kind
        /// Object.
        /// </summary>
        internal static readonly Func<T, SValue> _default = static value => FromObject(value);
        internal static Func<T, SValue>? _invoke;

        /// <summary>
        /// WriterInit touches Writer of bool and the rest, whose own static constructors call
        /// DoInit again. On the same thread the runtime lets that nested call return at once,
        /// because WriterInit is already being initialized, so the circle ends and the assignments
        /// go on.
        /// </summary>
        static Writer() => WriterInit.DoInit();

        public static Func<T, SValue> invoke => _invoke ?? _default;
    }

    public static class Reader<T>
    {
        /// <summary>A plain cast, which fails as a cast does when the slot holds no such object.</summary>
        internal static readonly Func_ByRef<SValue, T> _default = static (ref slot) => (T)slot.ToObject()!;
        internal static Func_ByRef<SValue, T>? _invoke;

        static Reader() => ReaderInit.DoInit();

        public static Func_ByRef<SValue, T> invoke => _invoke ?? _default;
    }

    internal static class WriterInit
    {
        static WriterInit()
        {
            // The delegate's parameter type picks the overload: for byte it is Ctor(byte), which
            // gives the kind UInt8.
            Writer<bool>._invoke = Ctor;
            Writer<char>._invoke = Ctor;
            Writer<byte>._invoke = Ctor;
            Writer<sbyte>._invoke = Ctor;
            Writer<short>._invoke = Ctor;
            Writer<ushort>._invoke = Ctor;
            Writer<int>._invoke = Ctor;
            Writer<uint>._invoke = Ctor;
            Writer<long>._invoke = Ctor;
            Writer<ulong>._invoke = Ctor;
            Writer<string>._invoke = Ctor;
            Writer<float>._invoke = Ctor;
            Writer<double>._invoke = Ctor;
            Writer<Vector2>._invoke = Ctor;
            Writer<Vector3>._invoke = Ctor;
            Writer<Vector4>._invoke = Ctor;
            Writer<Vector4i>._invoke = Ctor;
            Writer<Quaternion>._invoke = Ctor;
            Writer<Color>._invoke = Ctor;
            Writer<ByteColor>._invoke = Ctor;
            Writer<object?>._invoke = FromObject;
        }

        /// <summary>Calling it is what makes the registration run.</summary>
        public static void DoInit() { }
    }

    internal static class ReaderInit
    {
        static ReaderInit()
        {
            // The type asked for, not the kind held, picks the conversion: an Int32 slot read as
            // long goes through ToInt64 and is not cast.
            Reader<bool>._invoke = static (ref slot) => slot.ToBoolean();
            Reader<char>._invoke = static (ref slot) => slot.ToChar();
            Reader<byte>._invoke = static (ref slot) => slot.ToByte();
            Reader<sbyte>._invoke = static (ref slot) => slot.ToSByte();
            Reader<short>._invoke = static (ref slot) => slot.ToInt16();
            Reader<ushort>._invoke = static (ref slot) => slot.ToUInt16();
            Reader<int>._invoke = static (ref slot) => slot.ToInt32();
            Reader<uint>._invoke = static (ref slot) => slot.ToUInt32();
            Reader<long>._invoke = static (ref slot) => slot.ToInt64();
            Reader<ulong>._invoke = static (ref slot) => slot.ToUInt64();
            Reader<string>._invoke = static (ref slot) => slot.ToString();
            Reader<float>._invoke = static (ref slot) => slot.ToSingle();
            Reader<double>._invoke = static (ref slot) => slot.ToDouble();
            Reader<Vector2>._invoke = static (ref slot) => slot.ToVector2();
            Reader<Vector3>._invoke = static (ref slot) => slot.ToVector3();
            Reader<Vector4>._invoke = static (ref slot) => slot.ToVector4();
            Reader<Vector4i>._invoke = static (ref slot) => slot.ToVector4i();
            Reader<Quaternion>._invoke = static (ref slot) => slot.ToQuaternion();
            Reader<Color>._invoke = static (ref slot) => slot.ToColor();
            Reader<ByteColor>._invoke = static (ref slot) => slot.ToColor32();
            Reader<object?>._invoke = static (ref slot) => slot.ToObject();
        }

        /// <inheritdoc cref="WriterInit.DoInit"/>
        public static void DoInit() { }
    }
}
