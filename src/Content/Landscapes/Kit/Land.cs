using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Landscapes;

/// <summary>Ground, cliffs, rocks and water.</summary>
public static class Land
{
    /// <summary>The closed shape cut into short sides, each corner a little astray, like a coast.</summary>
    public static Outline Ragged(this Outline plan, float step, float amount, int seed = 0)
    {
        var luck = new Luck(seed);
        List<Vector2> points = [];
        foreach (var (from, to) in plan.Points.Zip(plan.Closed().Points.Skip(1)))
        {
            var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / step));
            var across = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
            for (var i = 0; i < count; i++)
                points.Add(Vector2.Lerp(from, to, (float)i / count) + across * luck.Next(-amount, amount));
        }
        return new(points);
    }

    /// <summary>Level ground at y = 0 on faceted cliffs. The plan runs anticlockwise, as the kit's own shapes do.</summary>
    /// <param name="spread">How much wider it is at the foot; negative for an overhang.</param>
    public static Model Plateau(Outline plan, float drop, Color top, Color rock, float spread = 1.5f)
    {
        const float turf = 0.45f;
        var brow = plan.Grown(0.3f).Level(-turf);
        Vector3[] Rough(float share, float depth) =>
            [
                .. plan.Grown(spread * share)
                    .Level(-depth)
                    .Select(point => point + Shake(point) * Math.Min(0.9f, drop / 8)),
            ];
        return Band(rock, Rough(1, drop), Rough(0.7f, drop / 2), brow).Mottle(0.07f).Shaded()
            + Band(top, brow, plan.Level(0))
            + Patch(plan, top);
    }

    /// <summary>Patches of one colour that break up level ground. They lie below any paving.</summary>
    public static Model Dapples(
        Outline plan,
        int count,
        float size,
        Color color,
        int seed = 0,
        Func<float, float, bool>? where = null
    )
    {
        Model[] blobs = [.. Enumerable.Range(0, 3).Select(i => Patch(Outline.Blob(size, size * 0.6f, i, 5), color))];
        return Scatter(plan, count, seed, blobs, size * 0.5f, where).Up(0.01f);
    }

    /// <summary>Still water in a bank, lying on level ground.</summary>
    public static Model Pond(Outline plan, Color water, Color bank) =>
        Patch(plan.Grown(0.8f), bank).Up(0.03f) + Patch(plan, water).Water().Up(0.06f);

    /// <summary>Running water in its banks, lying on level ground and passing under the road.</summary>
    public static Model Stream(Outline route, float width, Color water, Color bank) =>
        Ribbon(route, width + 2, bank).Up(0.015f) + Ribbon(route, width, water).Water().Up(0.022f);

    /// <summary>About 25 triangles.</summary>
    public static Model Boulder(float radius, Color color, int seed = 0) =>
        Lathe([(radius * 0.9f, 0), (radius, radius * 0.45f), (radius * 0.55f, radius * 1.05f)], color, 5)
            .Jitter(radius * 0.2f, seed)
            .Mottle(0.05f);

    /// <summary>A large boulder with two small ones against it.</summary>
    public static Model Boulders(float radius, Color color, int seed = 0) =>
        Boulder(radius, color, seed)
        + Boulder(radius * 0.55f, color.Lighter(0.1f), seed + 1).At(radius * 1.1f, -radius * 0.4f)
        + Boulder(radius * 0.35f, color.Darker(0.08f), seed + 2).At(-radius * 0.3f, -radius * 1.2f);

    /// <summary>A pillar of rock with a level top.</summary>
    public static Model Crag(float radius, float height, Color rock, Color top, int seed = 0) =>
        Lathe(
                [
                    (radius, 0),
                    (radius * 0.92f, height * 0.4f),
                    (radius * 0.74f, height * 0.8f),
                    (radius * 0.7f, height),
                ],
                rock,
                7
            )
            .Jitter(radius * 0.14f, seed)
            .Warp(point => point.Y > height * 0.9f ? point with { Y = height } : point)
            .Mottle(0.06f)
            .Topped(top);

    private static Vector3 Shake(Vector3 point)
    {
        var luck = new Luck((int)(point.X * 31 + point.Y * 977 + point.Z * 173));
        return new(luck.Next(-1, 1), luck.Next(-1, 1), luck.Next(-1, 1));
    }
}
