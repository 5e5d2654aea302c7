using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Small things that several areas need, each at the origin with its front towards +z.</summary>
internal static class Oddments
{
    public static readonly Color Rust = Color.Hex(0xc2693a);
    public static readonly Color Rope = Color.Hex(0xead7a4);
    public static readonly Particles Splash = Sprays.Fountain with
    {
        Loops = false,
        Count = 9,
        Life = 0.7f,
        Speed = (3.5f, 5.5f),
        Spread = 35,
    };

    public static Model Tuft { get; } =
        Sheet(Leaf, new(-0.16f, 0, 0), new(0.16f, 0, 0), new(0, 0.75f, 0.3f)).Ring(3, 0.12f).Glow(0.4f).Sway(0.08f);

    public static Model Daisy { get; } = Patch(Outline.Star(0.3f, 0.15f), White);
    public static Model Stone { get; } = Cone(0.5f, 0.35f, Rock, 5, 0.28f);
    public static Model Tyre { get; } = Rim(Outline.Circle(0.8f, 7), 0.38f, 0.45f, Steel);

    public static Model Sack(Color color) =>
        Lathe([(0.5f, 0), (0.66f, 0.45f), (0.52f, 1.05f), (0.66f, 1.25f)], color, 6)
            .Stack(Cone(0.5f, 0.3f, Gold, 6, 0.1f));

    public static Model Bucket(Color color, Color filling) =>
        Cone(0.36f, 0.7f, color, 6, 0.5f) + Disc(0.4f, filling, 6).Up(0.72f);

    public static Model Drum(Color color) =>
        Lathe([(0.65f, 0), (0.65f, 0.6f), (0.65f, 1), (0.65f, 1.6f)], color, 7)
            .Paint(at => at.Y is > 0.6f and < 1 ? color.Lighter(0.45f) : color);

    /// <summary>A round patch, seen from above.</summary>
    public static Model Disc(float radius, Color color, int sides = 8) => Patch(Outline.Circle(radius, sides), color);

    /// <summary>Centred on the origin, with its axle along z.</summary>
    public static Model Wheel(float radius, float width, Color color, int sides = 8) =>
        Extrude(Outline.Circle(radius, sides), width, color);

    /// <summary>A rim around a plan, filled with water nearly to the top.</summary>
    public static Model Basin(Outline plan, float thickness, float height, Color rim, Color water) =>
        Rim(plan, thickness, height, rim) + Patch(plan.Grown(-thickness / 2), water).Water().Up(height - 0.15f);

    /// <summary>Open ground for a whole plot, in blotches lighter and darker than itself.</summary>
    public static Model Rough(Color color, int seed) =>
        Area.Ground.Painted(color, Area.Flooring - 0.02f)
        + Scatter(
                Area.Ground.Grown(-2.2f).Outline,
                22,
                seed,
                [
                    Patch(Outline.Blob(3.4f, 2.4f, 1, 5), color.Darker(0.06f)),
                    Patch(Outline.Blob(2.6f, 3.2f, 2, 5), color.Lighter(0.1f)),
                ],
                apart: 4
            )
            .Up(Area.Flooring);

    /// <summary>Small flat things strewn over the floor, on top of its other layers.</summary>
    public static Model Litter(Footprint floor, int count, params Model[] things) =>
        Scatter(floor.Grown(-0.6f).Outline, count, count, things, apart: 1.8f).Up(Area.Marking + 0.01f);

    /// <summary>A floor of boards that run along x, their ends staggered.</summary>
    public static Model Boards(Footprint ground, Color color, float width = 1.2f, float height = Area.Flooring)
    {
        var rows = (int)MathF.Round(ground.Depth / width);
        return Repeat(
                rows,
                row =>
                {
                    float[] joints = [0, 0.12f + row * 2 % 5 * 0.07f, 0.55f + row * 3 % 5 * 0.07f, 1];
                    float East(int joint) => ground.West + ground.Width * joints[joint];
                    float North(int edge) => ground.South + ground.Depth * edge / rows;
                    var tint = color.Darker(row % 2 * 0.06f);
                    return Repeat(
                        3,
                        i => new Footprint(East(i), North(row), East(i + 1), North(row + 1)).Painted(tint, height)
                    );
                }
            )
            .Mottle(0.035f);
    }

    /// <summary>The two high walls of a cut-away room. Their faces are at x = 0.9 and z = 23.1.</summary>
    public static Model BackWalls(Masonry style, float height) =>
        style.Run(Area.Ground with { South = Plot.Depth - 1 }, height)
        + style.Run(Area.Ground with { East = 1, North = Plot.Depth - 1 }, height);

    /// <summary>A wall 1 high with a coping.</summary>
    public static Model Kerb(Outline run, Color color, Color coping) =>
        Model.Wall(run, 0.55f, 0.75f, color) + Model.Wall(run, 0.8f, 0.25f, coping, 0.08f).Up(0.75f);

    /// <summary>Flat stones along a route.</summary>
    public static Model Stepping(Outline route, Color color) =>
        Disc(0.55f, color, 5).Along(route, 1.5f).Mottle().Up(Area.Marking + 0.02f);

    /// <summary>Posts joined by one rail.</summary>
    public static Model Railing(Outline run, Color post, Color rail, float spacing = 3.5f) =>
        Box(0.35f, 1.35f, 0.35f, post).Along(run, spacing) + Model.Wall(run, 0.16f, 0.22f, rail).Up(0.85f);

    /// <summary>A striped cloth that slopes down towards +z from a ridge at the origin, with a scalloped edge.</summary>
    public static Model Awning(float width, float depth, Color color, Color other)
    {
        var count = (int)MathF.Round(width / 1.1f);
        var (half, drop) = (width / count / 2, -depth * 0.35f);
        Model Stripe(Color paint) =>
            Sheet(paint, new(-half, 0, 0), new(half, 0, 0), new(half, drop, depth), new(-half, drop, depth))
            + Panel([(-half, 0), (-half, -0.3f), (0, -0.55f), (half, -0.3f), (half, 0)], paint).At(0, drop, depth);
        return Grid(count, 1, 2 * half, 0, (i, _) => Stripe(i % 2 == 0 ? color : other));
    }

    public static Model Wheelbarrow(Color color, Color load) =>
        Box(1, 0.6f, 1.3f, color).Taper(1.4f, 1.4f).Up(0.55f)
        + Cone(0.65f, 0.45f, load, 5, 0.2f).Up(1.15f)
        + Wheel(0.4f, 0.2f, Steel, 6).Turn(90).At(0, 0.38f, 0.9f)
        + (
            Rod(new(0.15f, 0.4f, 0.9f), new(0.55f, 0.95f, -1.7f), 0.09f, Wood)
            + Box(0.14f, 0.7f, 0.14f, Wood).At(0.4f, -0.6f)
        ).MirrorX();
}
