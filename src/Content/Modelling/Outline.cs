/*
 * Holds an ordered list of 2D points from which Model builds its solids, read as a plan (x, z), a
 * front view (x, y) or a lathe profile. Create, Around and Rectangle supply the points, and each
 * change gives a new outline through Map, Corners or a fresh list. Corners, Grown and Contains
 * join the last point back to the first, while Beside treats the points as a route that loops only
 * if its two ends are equal.
 */
using System.Runtime.CompilerServices;

namespace Yardbird.Content.Modelling;

/// <summary>Points in a plane, written as <c>[(0, 0), (4, 0), (4, 3)]</c>: a closed shape or an open route.</summary>
[CollectionBuilder(typeof(Outline), nameof(Create))]
public sealed class Outline(IEnumerable<Vector2> points)
{
    /// <summary>
    /// Copied at once, so a lazy sequence runs a single time: the random radii of Blob are drawn
    /// once and then stay put.
    /// </summary>
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    public static Outline Create(ReadOnlySpan<(float X, float Y)> points) =>
        new(points.ToArray().Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A regular polygon with a flat side towards -z.</summary>
    public static Outline Circle(float radius, int sides = 12) => Around(sides, _ => radius);

    /// <summary>
    /// Tips sit at even i. Around sets the first half a step from -y and the turn adds the rest:
    /// with 5 points, 18 + 162 = 180 degrees, a tip at +y.
    /// </summary>
    public static Outline Star(float radius, float innerRadius, int points = 5) =>
        Around(2 * points, i => i % 2 == 0 ? radius : innerRadius)
            .Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(MathF.PI - MathF.PI / (2 * points))));

    /// <summary>An uneven oval: a pond, a puddle, an islet.</summary>
    public static Outline Blob(float width, float depth, int seed, int sides = 9)
    {
        var luck = new Luck(seed);
        return Around(sides, _ => luck.Next(0.4f, 0.55f)).Map(point => point * new Vector2(width, depth)).Smoothed();
    }

    public static Outline Rectangle(float width, float depth, float cornerRadius = 0)
    {
        // A depth of zero is allowed: the points then coincide in pairs, which Model.Roof uses for
        // its ridge.
        Outline sharp =
        [
            (-width / 2, -depth / 2),
            (width / 2, -depth / 2),
            (width / 2, depth / 2),
            (-width / 2, depth / 2),
        ];
        return cornerRadius > 0 ? sharp.Rounded(cornerRadius) : sharp;
    }

    /// <summary>
    /// Gives the type the element type that a collection expression needs, matching the span that
    /// Create takes.
    /// </summary>
    public IEnumerator<(float X, float Y)> GetEnumerator() =>
        Points.Select(point => (point.X, point.Y)).GetEnumerator();

    public Outline At(float x, float y) => Map(point => point + new Vector2(x, y));

    /// <summary>The route that ends where it began.</summary>
    public Outline Closed() => new([.. Points, Points[0]]);

    /// <summary>Every corner of the closed shape cut in two.</summary>
    public Outline Smoothed() =>
        Corners((before, at, after) => [Vector2.Lerp(at, before, 0.25f), Vector2.Lerp(at, after, 0.25f)]);

    public Outline Rounded(float radius) =>
        Corners(
            (before, at, after) =>
            {
                // Capped at 0.49 of the side, so the cuts from its two ends cannot meet: on a side
                // 4 long, a radius of 3 moves only 1.96.
                Vector2 Towards(Vector2 end) =>
                    Vector2.Lerp(at, end, Math.Min(0.49f, radius / Vector2.Distance(at, end)));
                var (from, to) = (Towards(before), Towards(after));
                // The middle two lie a third and two thirds along a quadratic curve pulled towards
                // the corner: from (9, 0) to (0, 9) around (0, 0) they are (4, 1) and (1, 4).
                return [from, (4 * from + 4 * at + to) / 9, (from + 4 * at + 4 * to) / 9, to];
            }
        );

    /// <summary>The closed shape with every side moved outwards, or inwards when negative.</summary>
    public Outline Grown(float by)
    {
        // Twice the signed area, whose sign makes a positive shift point outwards whichever way
        // the points run.
        var turning = Points.Select((point, i) => Vector2.Cross(point, Points[(i + 1) % Points.Count])).Sum();
        return Corners((before, at, after) => [at + Mitre(at - before, after - at) * by * Math.Sign(turning)]);
    }

    public bool Contains(float x, float y)
    {
        var inside = false;
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            var (a, b) = (Points[i], Points[j]);
            // Counts the sides crossed on the way to +x; an odd count is inside. A level side
            // fails the first test, so the division never meets a zero.
            inside ^= a.Y > y != b.Y > y && x < a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }

    /// <summary>The points laid level at a height.</summary>
    internal Vector3[] Level(float y) => [.. Points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>The open route moved sideways, to its right.</summary>
    internal Outline Beside(float by)
    {
        // In a loop the first and last points get the same mitre and stay joined; otherwise each
        // end moves square to its only leg.
        var (last, isLoop) = (Points.Count - 1, Points[0] == Points[^1]);
        var legs = Points.Zip(Points.Skip(1), (from, to) => to - from).ToArray();
        Vector2 Leg(int i) => legs[isLoop ? (i + last) % last : Math.Clamp(i, 0, last - 1)];
        return new(Points.Select((point, i) => point + Mitre(Leg(i - 1), Leg(i)) * by));
    }

    /// <summary>
    /// Adds the normals of both sides, scaled so that each side shifts by exactly 1: at a right
    /// angle the result is 1.41 long. The floor of 0.3 limits sharp corners to about 2.6. A side of
    /// zero length has no direction, so neighbouring points must differ.
    /// </summary>
    private static Vector2 Mitre(Vector2 into, Vector2 outOf)
    {
        var (a, b) = (Vector2.Normalize(new(into.Y, -into.X)), Vector2.Normalize(new(outOf.Y, -outOf.X)));
        return (a + b) / Math.Max(0.3f, 1 + Vector2.Dot(a, b));
    }

    /// <summary>
    /// The half step puts a side, not a corner, across -y: 4 sides give an upright square.
    /// </summary>
    private static Outline Around(int sides, Func<int, float> radius) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(i =>
                    Vector2.Transform(new(0, -radius(i)), Matrix3x2.CreateRotation(MathF.Tau * (i + 0.5f) / sides))
                )
        );

    private Outline Map(Func<Vector2, Vector2> change) => new(Points.Select(change));

    /// <summary>
    /// Adding Points.Count before the remainder keeps the index before the first point from going
    /// negative.
    /// </summary>
    private Outline Corners(Func<Vector2, Vector2, Vector2, Vector2[]> replace) =>
        new(
            Points.SelectMany(
                (at, i) => replace(Points[(i + Points.Count - 1) % Points.Count], at, Points[(i + 1) % Points.Count])
            )
        );
}
