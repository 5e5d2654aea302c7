/*
 * Models sea creatures and plants out of simple solids and flat patches, for other areas to place.
 * Those that come in several colours are methods and build a new model on each call; the rest are
 * properties filled once, so all their users get the same instance. Paired features are modelled
 * on the +x side and mirrored.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Creatures of the fish farm. Those that swim are centred on the origin with their nose towards +z.</summary>
internal static class SeaLife
{
    public static readonly Color Salmon = Color.Hex(0xff7d6b);

    /// <summary>About 1.4 long.</summary>
    public static Model Fish(Color color) =>
        Lathe([(0, -0.45f), (0.36f, 0.15f), (0.26f, 0.45f), (0, 0.65f)], color, 4)
            .Turn(45)
            .Tilt(90)
            .Scale(0.7f, 1, 1)
            .Glow(0.3f)
        + Sheet(color.Lighter(0.4f), new(0, 0, -0.3f), new(0, 0.35f, -0.8f), new(0, -0.35f, -0.8f)).Glow(0.5f)
        + Panel(0.12f, 0.12f, Ink).East(0.2f, 0.4f).MirrorX();

    /// <summary>A fish as it shows through the surface.</summary>
    public static Model Shadow(Color color) =>
        Patch(
            [
                (0, 0.5f),
                (-0.22f, 0.15f),
                (-0.05f, -0.25f),
                (-0.22f, -0.5f),
                (0.22f, -0.5f),
                (0.05f, -0.25f),
                (0.22f, 0.15f),
            ],
            color
        );

    /// <summary>A flat fish for a signboard, 4 long, seen from +z.</summary>
    public static Model Sign(Color color) =>
        Extrude(
            [
                (2, 0),
                (1.3f, 0.75f),
                (0.3f, 1),
                (-0.3f, 1.4f),
                (-0.4f, 0.8f),
                (-1.1f, 0.25f),
                (-2, 0.9f),
                (-1.75f, 0),
                (-2, -0.9f),
                (-1.1f, -0.25f),
                (0.1f, -0.9f),
                (1.3f, -0.7f),
            ],
            0.35f,
            color
        )
        + (Panel(Outline.Circle(0.28f, 6), White).At(0, 0.2f) + Panel(Outline.Circle(0.14f, 5), Ink).At(0, 0.22f)).At(
            1.2f,
            0.2f,
            0
        )
        + Panel([(0.55f, 0.9f), (0.2f, 0.95f), (0, 0), (0.2f, -0.85f), (0.55f, -0.8f), (0.35f, 0)], White).At(0, 0.2f);

    /// <summary>
    /// Flat like Shadow, so whoever places it has to raise it above the ground it lies on.
    /// </summary>
    public static Model Starfish(Color color) => Patch(Outline.Star(0.55f, 0.22f), color);

    /// <summary>
    /// Ring(3) binds to the tube alone: three bent branches lean out to 0.65 around a single
    /// upright cone, which at 2 high tops them by 0.5.
    /// </summary>
    public static Model Coral(Color color) =>
        Tube([new(0, 0, 0), new(0.55f, 0.7f, 0), new(0.65f, 1.5f, 0)], 0.22f, color, 3, 0.13f).Ring(3)
        + Cone(0.25f, 2, color, 4, 0.12f);

    /// <summary>
    /// Rooted at y 0 and 2.8 tall, so it can be set straight on the sea bed.
    /// </summary>
    public static Model Kelp { get; } =
        Sheet(Leaf, new(-0.2f, 0, 0), new(0.2f, 0, 0), new(0.5f, 1.2f, 0), new(0, 2.8f, 0), new(-0.1f, 1.3f, 0))
            .Glow(0.5f)
            .Sway(0.3f);

    /// <summary>
    /// Claw and eye are grouped before MirrorX, which gives the second of each. The claws sit at
    /// 0.65, just outside a shell 0.5 * 1.2 = 0.6 wide to each side.
    /// </summary>
    public static Model Crab { get; } =
        Dome(0.5f, Red, 6).Scale(1.2f, 0.8f, 1).Up(0.1f)
        + (
            Cone(0.24f, 0.55f, Red, 4).Tilt(60).At(0.65f, 0.3f, 0.25f)
            + Box(0.14f, 0.3f, 0.14f, White).At(0.16f, 0.4f, 0.25f)
        ).MirrorX();

    /// <summary>
    /// One arm is drawn towards +z, its tip curling up to 1.3, and Ring(6) repeats it every 60
    /// degrees. The pupils are 0.02 in front of the whites, or the two discs would share a plane.
    /// </summary>
    public static Model Octopus { get; } =
        Ball(1.25f, Purple).Scale(1, 1.15f, 1).Up(0.5f)
        + Tube([new(0, 0.9f, 0.6f), new(0, 0.3f, 1.3f), new(0, 0.5f, 1.9f), new(0, 1.3f, 2)], 0.38f, Purple, 4, 0.12f)
            .Sway(0.25f)
            .Ring(6)
        + (Panel(Outline.Circle(0.32f, 6), White) + Panel(Outline.Circle(0.16f, 5), Ink).At(0, 0.02f))
            .At(0.4f, 2, 1.14f)
            .MirrorX();

    /// <summary>
    /// The body is turned around the y axis and laid along z by Tilt(90), which brings the end at
    /// 2.8 to the front as the nose. Paint has to follow the tilt: only then does Y &lt; -0.3 mean
    /// the belly, where before it would have whitened the tail half. The tail starts at z -2,
    /// inside the body, so no gap shows.
    /// </summary>
    public static Model Whale { get; } =
        Lathe([(0, -2.6f), (0.6f, -2.2f), (1.7f, -0.2f), (1.9f, 1.2f), (1.4f, 2.4f), (0, 2.8f)], Trim, 8)
            .Tilt(90)
            .Paint(at => at.Y < -0.3f ? White : Police)
        + Tube([new(0, 0, -2), new(0, 0.6f, -3), new(0, 1.6f, -3.3f)], 0.65f, Police, 5, 0.25f)
        + Extrude([(0, 0), (1.1f, 0.3f), (1.4f, 1.2f), (0, 0.6f)], 0.25f, Police).MirrorX().At(0, 1.4f, -3.3f)
        + (Panel(Outline.Circle(0.3f, 6), White) + Panel(Outline.Circle(0.16f, 5), Ink).At(0, 0.02f))
            .East(1.78f, 1.2f, 0.3f)
            .MirrorX();

    /// <summary>Open towards +z, with its pearl.</summary>
    public static Model Clam { get; } =
        Cone(0.7f, 0.6f, Pink, 8, 1.4f).Topped(Linen)
        + Cone(1.4f, 0.5f, Pink, 8, 0.6f).At(0, 1.3f).Glow(0.4f).Tilt(-105).At(0, 0.5f, -1)
        + Ball(0.6f, White, 7).Glow(0.6f).Up(0.55f);
}
