/*
 * Pins down how SValue converts between types, how Vector4i computes at its limits and how
 * closures call, copy and reset. The conversion tests store a value as one type and read it back
 * as others, so each expected tuple shows one stored value seen in several ways.
 */
using NuvKit.Base;

namespace Yardbird.Tests.Kit;

public class ValueTests
{
    [Fact]
    public void IntegersKeepTheirLowBitsAndFloatsSaturate()
    {
        var minusOne = SValue.Ctor((sbyte)-1);
        Assert.Equal(
            (255, 65535, -1L, uint.MaxValue),
            (minusOne.ToByte(), minusOne.ToUInt16(), minusOne.ToInt64(), minusOne.ToUInt32())
        );
        // The fraction is cut, giving -2. The unsigned read stops at 0, while the byte read keeps
        // the low eight bits: 256 - 2 = 254.
        var negative = SValue.Ctor(-2.7f);
        Assert.Equal((-2, 0u, 254), (negative.ToInt32(), negative.ToUInt32(), negative.ToByte()));
        Assert.Equal((0, true), (SValue.Ctor(float.NaN).ToInt32(), SValue.Ctor(float.NaN).ToBoolean()));
        Assert.Equal(int.MaxValue, SValue.Ctor(1e20).ToInt32());
        Assert.Equal(ulong.MaxValue.ToString(), SValue.Ctor(ulong.MaxValue).ToString());
    }

    [Fact]
    public void ColoursAreOnTheByteScaleAsIntegersAndOnTheUnitScaleAsFloats()
    {
        // Channels are scaled by 255 and cut: 0.5 gives 127 and 1.5 gives 382. The byte colour
        // clamps to 0..255 but the integer vector does not, and a single integer is the red
        // channel.
        var colour = SValue.Ctor(new Color(0.5f, 1.5f, -1));
        Assert.Equal(
            (new ByteColor(127, 255, 0), 127, new Vector4i(127, 382, -255, 255)),
            (colour.ToColor32(), colour.ToInt32(), colour.ToVector4i())
        );
        var bytes = SValue.Ctor(new ByteColor(255, 0, 51));
        Assert.Equal((1f, new Vector3(1, 0, 0.2f), 255), (bytes.ToSingle(), bytes.ToVector3(), bytes.ToInt32()));
        // Integer channels wrap instead of clamping: 300 - 256 = 44, and -1 becomes 255.
        Assert.Equal(new ByteColor(44, 255, 0), SValue.Ctor(new Vector4i(300, -1, 0, 255)).ToColor32());
        Assert.Equal(new ByteColor(255, 0, 0, 0), SValue.Ctor(true).ToColor32());
        Assert.Equal(new Vector4(1, 2, 0, 0), SValue.Ctor(new Vector2(1, 2)).ToVector4());
    }

    [Fact]
    public void TextsAreNotParsedAndObjectsAreNotUnboxed()
    {
        Assert.Equal(
            ("nil", Quaternion.Identity, new ByteColor(0, 0, 0)),
            (SValue.nil.ToString(), SValue.nil.ToQuaternion(), SValue.nil.ToColor32())
        );
        Assert.Equal(
            (true, 0, null),
            (SValue.Ctor("7").ToBoolean(), SValue.Ctor("7").ToInt32(), SValue.Ctor("7").ToObject())
        );
        Assert.Equal("null", SValue.Ctor(null).ToString());

        // The 5 is stored as an object, so reading it as an int gives 0, and asking for a class it
        // does not fit throws.
        var boxed = SValue.Writer<object>.invoke(5);
        Assert.Equal(0, SValue.Reader<int>.invoke(ref boxed));
        Assert.Throws<InvalidCastException>(() => SValue.Reader<Uri>.invoke(ref boxed));
        var day = SValue.Writer<DayOfWeek>.invoke(DayOfWeek.Friday);
        Assert.Equal(DayOfWeek.Friday, SValue.Reader<DayOfWeek>.invoke(ref day));
    }

    [Fact]
    public void IntegerVectorsWrapAndNeverFailToDivide()
    {
        var vector = new Vector4i(7, -7, int.MinValue, 1);
        Assert.Equal(new Vector4i(3, -3, int.MinValue / 2), vector / 2);
        // Plain int division of int.MinValue by -1 overflows and throws; here that component wraps
        // back to itself.
        Assert.Equal(new Vector4i(-7, 7, int.MinValue, -1), vector / -1);
        Assert.Equal(Vector4i.zero, vector / 0);
        // 65536 squared is 2^32, whose low 32 bits are all 0.
        Assert.Equal(0, new Vector4i(65536, 0).sqrMagnitude);
        vector[3] = 9;
        Assert.Equal((9, -7), (vector.w, vector[1]));
        Assert.Equal("Invalid Vector4 index!", Assert.Throws<IndexOutOfRangeException>(() => vector[4] = 0).Message);
    }

    [Fact]
    public void AClosureCallsWithoutAllocatingAndACopyOutlivesAReset()
    {
        Func<int, float, string, long, int> add = (a, b, c, d) => a + (int)b + c.Length + (int)d;
        var closure = FuncClosure.Create(add, 1, 2f, "abc", 4L);
        Assert.Equal((10, "10"), (closure.Invoke<int>(), closure.Invoke<string>()));

        // The delegate exists and a closure has already been called before the count is read, so
        // the difference covers just creating and invoking one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        FuncClosure.Create(add, 1, 2f, "abc", 4L).Invoke<int>();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var copy = closure;
        closure.Reset();
        Assert.Equal((0, 10), (closure.Invoke<int>(), copy.Invoke<int>()));
        Assert.Equal("nil", FuncClosure.Create((int _) => { }, 1).Invoke<string>());
        // Create runs before Assert.Throws is entered, so a null delegate must be accepted there
        // and fail on Invoke.
        Assert.Throws<NullReferenceException>(ActionClosure.Create<int>(null, 1).Invoke);
    }
}
