namespace Yardbird.Content.Modelling;

/// <param name="Shade">Darkens the colour. It is kept apart so that repainting keeps it.</param>
internal readonly record struct Corner(Vector3 Position, Color Color, float Shade = 1, float Sway = 0);

/// <summary>A convex polygon, clockwise seen from outside, shaded flat.</summary>
internal sealed record Face(Corner[] Corners)
{
    public Shader Shader { get; init; } = Shader.Lit;
    public float Glow { get; init; }

    public Vector3 Center => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;
    public float Top => Corners.Max(corner => corner.Position.Y);
    public Vector3 Normal => Vector3.Normalize(Area);

    /// <summary>Points outwards and is as long as the face is large.</summary>
    public Vector3 Area
    {
        get
        {
            var (first, sum) = (Corners[0].Position, Vector3.Zero);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum / 2;
        }
    }

    public static Face Of(Color color, params IEnumerable<Vector3> points) =>
        new([.. points.Distinct().Select(point => new Corner(point, color))]);

    /// <summary>Faces for a flat polygon that may be concave.</summary>
    public static IEnumerable<Face> Filling(Color color, IEnumerable<Vector3> points)
    {
        var whole = Of(color, points);
        if (whole.Corners.Length < 3)
            yield break;

        var outwards = whole.Area;
        var left = whole.Corners.Select(corner => corner.Position).ToList();
        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), outwards);
        (Vector3 A, Vector3 B, Vector3 C) Tip(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsDent(int i) => Tip(i) is var (a, b, c) && Turn(a, b, c) < 0;
        bool IsEar(int i) =>
            Tip(i) is var (a, b, c)
            && Turn(a, b, c) > 0
            && !left.Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
            );

        // Ears are clipped until what is left is convex.
        while (Enumerable.Range(0, left.Count).Any(IsDent))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                break;
            var (a, b, c) = Tip(ear);
            yield return Of(color, a, b, c);
            left.RemoveAt(ear);
        }
        yield return Of(color, left);
    }

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>Reversed if need be, so that it is seen from that side.</summary>
    public Face Towards(Vector3 side) => Vector3.Dot(Area, side) < 0 ? Reversed() : this;

    public Face Select(Converter<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    public IEnumerable<Face> Triangles() =>
        Enumerable
            .Range(2, Corners.Length - 2)
            .Select(i => this with { Corners = [Corners[0], Corners[i - 1], Corners[i]] });
}
