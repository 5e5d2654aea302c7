/*
 * Carries four ints as a mutable value with component-wise operators, a dot product, equality and
 * text. Subtraction adds the negation and negation multiplies by -1, so + and * settle how they
 * wrap. Division turns to multiplication for the divisors 0 and -1, where int division could
 * throw. The indexer finds a field by its place in memory, so the order x, y, z, w must stay.
 */
namespace NuvKit.Base;

/// <summary>Four integers. All arithmetic wraps around on overflow.</summary>
public struct Vector4i(int x, int y, int z = 0, int w = 0) : IEquatable<Vector4i>
{
    public int x = x;
    public int y = y;
    public int z = z;
    public int w = w;

    public static Vector4i zero => default;
    public static Vector4i one => new(1, 1, 1, 1);

    /// <summary>
    /// Dot sums in int and only the total becomes a float: 46340 squared still fits, 46341 squared
    /// wraps.
    /// </summary>
    public readonly float sqrMagnitude => Dot(this, this);

    public int this[int index]
    {
        get => Component(ref this, index);
        set => Component(ref this, index) = value;
    }

    public static Vector4i operator +(Vector4i a, Vector4i b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);

    public static Vector4i operator -(Vector4i a, Vector4i b) => a + -b;

    public static Vector4i operator -(Vector4i a) => a * -1;

    public static Vector4i operator *(Vector4i a, int d) => new(a.x * d, a.y * d, a.z * d, a.w * d);

    public static Vector4i operator *(int d, Vector4i a) => a * d;

    /// <summary>Never fails: dividing by 0 gives zero, and the least integer divided by -1 wraps.</summary>
    public static Vector4i operator /(Vector4i a, int d) =>
        d is 0 or -1 ? a * d : new(a.x / d, a.y / d, a.z / d, a.w / d);

    public static bool operator ==(Vector4i a, Vector4i b) => a.Equals(b);

    public static bool operator !=(Vector4i a, Vector4i b) => !a.Equals(b);

    public static Vector4i Scale(Vector4i a, Vector4i b) => new(a.x * b.x, a.y * b.y, a.z * b.z, a.w * b.w);

    public static int Dot(Vector4i a, Vector4i b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    public static float SqrMagnitude(Vector4i a) => a.sqrMagnitude;

    public readonly float SqrMagnitude() => sqrMagnitude;

    public void Set(int new_x, int new_y, int new_z, int new_w) => this = new(new_x, new_y, new_z, new_w);

    public void Scale(Vector4i scale) => this = Scale(this, scale);

    public readonly bool Equals(Vector4i other) => (x, y, z, w) == (other.x, other.y, other.z, other.w);

    public override readonly bool Equals(object? other) => other is Vector4i vector && Equals(vector);

    /// <summary>
    /// Equal vectors hash alike, but the shifts drop low bits: (0, 0, 3, 0) and (0, 0, 0, 1) both
    /// give 0.
    /// </summary>
    public override readonly int GetHashCode() => x ^ (y << 2) ^ (z >> 2) ^ (w >> 1);

    public override readonly string ToString() => $"({x}, {y}, {z}, {w})";

    public readonly string ToString(string format) =>
        $"({x.ToString(format)}, {y.ToString(format)}, {z.ToString(format)}, {w.ToString(format)})";

    private static ref int Component(ref Vector4i vector, int index)
    {
        // Unsafe.Add checks no bounds, so without this test index 4 would reach past the vector.
        if (index is < 0 or > 3)
            throw new IndexOutOfRangeException("Invalid Vector4 index!");
        // Counts in ints, not bytes: index 2 moves 8 bytes from x and lands on z. The setter
        // writes through this reference.
        return ref System.Runtime.CompilerServices.Unsafe.Add(ref vector.x, index);
    }
}
