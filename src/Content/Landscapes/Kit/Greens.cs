using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Landscapes;

/// <summary>What a prison plants on a site that has no work area: a walk round a pool, and a feature of its own.</summary>
public sealed record Greens(Color Water, Color Bank, Color Walk, Model[] Trees, Model[] Plants)
{
    /// <summary>Stands in the middle of the pool, on the water: up to 4 across and 6 high.</summary>
    public Model Feature { get; init; } = Empty;

    /// <summary>Floats on the pool: lily pads, ice, leaves.</summary>
    public Model[] Floating { get; init; } = [];

    /// <summary>Lamps along the walk.</summary>
    public Model Lamp { get; init; } = Props.LampPost;

    public Model Park(Footprint site)
    {
        var seed = (int)(site.West + site.South);
        var pool = Outline.Blob(12, 8, seed);
        var walk = Outline.Rectangle(19, 14, 5);
        var beyondWalk = walk.Grown(2.2f);
        var park =
            Patch(pool.Grown(0.7f), Bank).Up(0.02f)
            + Patch(pool, Water).Water().Up(0.05f)
            + Scatter(pool.Grown(-1), 7, seed, Floating is [] ? [Empty] : Floating, 1.8f, (x, z) => x * x + z * z > 7)
                .Up(0.08f)
            + (Ribbon(walk.Closed(), 2, Walk) + Patch(2.5f, 4, Walk).At(0, -site.Depth / 2 + 2)).Up(0.04f)
            + Props.Bench.Row(2, 6).South(0, 5.2f)
            + Feature
            + Lamp.AtEach([(-2, -9), (7.5f, 4.5f), (-9.5f, 3)])
            + Scatter(
                Outline.Rectangle(site.Width - 3, site.Depth - 3),
                14,
                seed,
                Trees,
                apart: 4.2f,
                (x, z) => !beyondWalk.Contains(x, z) && (z > -4 || x < -8)
            )
            + Scatter(
                Outline.Rectangle(site.Width - 2, site.Depth - 2),
                36,
                seed + 1,
                Plants,
                apart: 1.6f,
                (x, z) => !beyondWalk.Contains(x, z) && Math.Abs(x) > 2.2f
            );
        return park.At(site.Centre);
    }
}
