/*
 * Builds small outdoor models by adding simple solids together with +. The fixed ones are static
 * properties, made once when the class is initialised and then shared by the code that places
 * them. Those that depend on a size, a colour or two end points are methods and make a new model
 * for each call. In the sums a chained call such as Up or Sway binds tighter than +, so it changes
 * just the part or bracket before it.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Things that stand about outdoors, each at the origin with its front towards +z.</summary>
public static class Props
{
    /// <summary>
    /// Has to stay above LampPost: static initialisers run in the order they are written, so
    /// further down the colour would still be its default when the post is built.
    /// </summary>
    private static readonly Color LampIron = Color.Hex(0x4d5f86);

    public static Model LampPost { get; } =
        Cone(0.3f, 0.8f, LampIron, 5, 0.12f)
        + Cylinder(0.09f, 4.3f, LampIron, 4)
        + Ball(0.5f, Lamp, 6).Glow(0.85f).Up(4.1f)
        + Cone(0.24f, 0.3f, LampIron, 4).Up(5);

    public static Model Bench { get; } =
        Box(0.25f, 0.7f, 1, Steel).At(1.3f, 0).MirrorX()
        + Box(3.4f, 0.18f, 1.1f, Plank).Up(0.7f)
        + Box(3.4f, 0.7f, 0.16f, Plank).Tilt(-10).At(0, 1, -0.5f);

    public static Model Bin { get; } = Cone(0.42f, 1.2f, Pine, 6, 0.52f).Stack(Cone(0.58f, 0.3f, Steel, 6, 0.25f));

    /// <summary>
    /// The limits in Paint are the heights of the two middle rings of the profile, so a ring and
    /// its limit must move together. Both are exclusive: a point at 0.6 is white, one at exactly
    /// 0.45 stays red.
    /// </summary>
    public static Model TrafficCone { get; } =
        Box(0.8f, 0.1f, 0.8f, Steel)
        + Lathe([(0.32f, 0), (0.23f, 0.45f), (0.16f, 0.75f), (0.07f, 1.15f)], Red, 5)
            .Paint(at => at.Y is > 0.45f and < 0.75f ? White : Red);

    public static Model Crate { get; } =
        Box(1.4f, 1.3f, 1.4f, Plank)
        + Box(1.5f, 0.22f, 1.5f, Wood)
        + Rim(Outline.Rectangle(1.5f, 1.5f), 0.2f, 0.22f, Wood).Up(1.15f);

    public static Model Barrel { get; } =
        Lathe([(0.55f, 0), (0.68f, 0.5f), (0.68f, 1), (0.55f, 1.5f)], Trim, 7)
            .Paint(at => at.Y is > 0.5f and < 1 ? White : Trim);

    public static Model RoundTree { get; } =
        Cone(0.42f, 2.2f, Wood, 5, 0.28f)
        + (Ball(1.9f, Pine, 7).Up(1.7f) + Ball(1.2f, Pine, 6).At(1.1f, 1.7f, -0.8f))
            .Jitter(0.14f)
            .Gradient(Color.Hex(0x7fdc6c))
            .Sway();

    /// <summary>
    /// The crown is lifted by 1 onto a trunk 1.2 high, and the overlap of 0.2 keeps a gap from
    /// showing between them.
    /// </summary>
    public static Model Poplar { get; } =
        Cylinder(0.3f, 1.2f, Wood, 5)
        + Lathe([(0.6f, 0), (1.35f, 1.2f), (1.1f, 3), (0, 5.2f)], Pine, 6).Jitter(0.1f).Gradient(Leaf).Sway().Up(1);

    public static Model Shrub { get; } =
        (Dome(0.85f, Pine, 6) + Dome(0.55f, Pine, 5).At(0.7f, -0.3f)).Scale(1, 1.2f, 1).Gradient(Color.Hex(0x6fd068));

    public static Model Flowers(Color color) =>
        Dome(0.5f, Leaf, 5) + Cone(0.06f, 0.22f, color, 4, 0.22f).Up(0.4f).Ring(3, 0.27f);

    /// <summary>A grille along x, between two rails. The bars are flat, as there are thousands of them.</summary>
    public static Model Bars(float width, float height, Color color)
    {
        // Rounds to the nearest whole number of bars and then spreads them evenly: a width of 4
        // gives 6 bars about 0.67 apart. The width has to be over 0.31, or there is no bar to
        // divide by.
        var count = (int)MathF.Round(width / 0.62f);
        var bar = Sheet(
            color,
            new(-0.055f, 0, -0.02f),
            new(0.055f, 0, 0.02f),
            new(0.055f, height, 0.02f),
            new(-0.055f, height, -0.02f)
        );
        return bar.Row(count, width / count)
            + Box(width, 0.13f, 0.13f, color).Up(height - 0.1f)
            + Box(width, 0.22f, 0.13f, color);
    }

    /// <summary>A bar along x in stripes of two colours.</summary>
    public static Model Striped(float length, float thickness, Color color, Color other)
    {
        // A length of 4 gives 6 stripes of about 0.67 and ends in the other colour; 3.5 gives 5
        // stripes of 0.7 with the first colour at both ends. The length has to be over 0.35.
        var count = (int)MathF.Round(length / 0.7f);
        return Grid(
            count,
            1,
            length / count,
            0,
            (i, _) => Box(length / count, thickness, 0.16f, i % 2 == 0 ? color : other)
        );
    }

    /// <summary>A trestle that closes the way.</summary>
    public static Model Barrier(float length) =>
        Box(0.2f, 1.7f, 0.8f, Steel).Taper(1, 0.2f).At(length / 2 - 0.3f, 0).MirrorX()
        + Striped(length, 0.55f, Gold, Steel).Up(1.1f);

    /// <summary>
    /// The shackle's ends start at 0.8, inside a body 0.9 high, so they look sunk into it. The
    /// keyhole is 0.04 deeper than the body and so shows on both faces.
    /// </summary>
    public static Model Padlock { get; } =
        SoftBox(1.1f, 0.9f, 0.4f, Gold, 0.1f)
        + Tube(
            [new(-0.32f, 0.8f, 0), new(-0.3f, 1.3f, 0), new(0, 1.5f, 0), new(0.3f, 1.3f, 0), new(0.32f, 0.8f, 0)],
            0.11f,
            Tin,
            4
        )
        + Box(0.16f, 0.36f, 0.44f, Ink).Up(0.25f);

    /// <summary>The prison's badge, centred on the origin.</summary>
    public static Model Badge(float radius, Color shield) =>
        (
            Extrude(
                [(-0.85f, 0.9f), (0, 1.1f), (0.85f, 0.9f), (0.8f, -0.35f), (0, -1.1f), (-0.8f, -0.35f)],
                0.2f,
                shield
            ) + Extrude(Outline.Star(0.66f, 0.3f), 0.32f, Gold).Glow(0.5f)
        ).Scale(radius);

    public static Model FlagPole(float height, Color color) =>
        Cylinder(0.12f, height, White, 5).Stack(Ball(0.25f, Gold, 5)) + Flag(3, 1.8f, color).Up(height - 2).Turn(-45);

    /// <summary>Three arrowheads painted on the floor, pointing to the front.</summary>
    public static Model Chevrons(Color color) =>
        Ribbon([(-0.9f, -0.4f), (0, 0.4f), (0.9f, -0.4f)], 0.4f, color).Row(3, z: 2).Up(Masonry.RugHeight);

    /// <summary>A sagging string of pennants.</summary>
    public static Model Bunting(Vector3 from, Vector3 to)
    {
        Color[] colors = [Red, Gold, Teal, White, Purple];
        // One pennant for each whole unit of distance, the fraction being dropped: 12.7 gives 12.
        // The ends must be at least 1 apart, as Along divides by this.
        var count = (int)Vector3.Distance(from, to);
        // Takes a step from 0 to count to a point on the string. The sine is 0 at both ends and 1
        // halfway, so the ends stay where they were given and the middle hangs 0.8 lower.
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / count) - Vector3.UnitY * float.SinPi(step / count) * 0.8f;
        // The string is six straight spans through seven points of the curve, while the pennants
        // take their corners from the curve itself. Each runs from 0.1 to 0.9 of its step, which
        // leaves a gap to the next.
        return Tube([.. Enumerable.Range(0, 7).Select(i => Along(i * count / 6f))], 0.04f, White, 3)
            + Repeat(
                count,
                i =>
                    Sheet(
                            colors[i % colors.Length],
                            Along(i + 0.1f),
                            Along(i + 0.9f),
                            Along(i + 0.5f) - Vector3.UnitY * 0.9f
                        )
                        .Glow(0.5f)
            );
    }
}
