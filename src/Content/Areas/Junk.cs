/*
 * Supplies models of scrap and treasure, and a mound that mixes some of them. Those with a fixed
 * look are properties built once, when the class is initialised, and static initialisers run from
 * top to bottom: Bathtub uses Duck, so it has to stay below it. Anchor, Wreck and Heap depend on
 * their arguments and build a new model at each call.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>What comes out of the water, from old boots to treasure.</summary>
internal static class Junk
{
    public static Model Boot { get; } =
        Extrude([(-0.35f, 0), (0.6f, 0), (0.6f, 0.3f), (0.12f, 0.48f), (0.12f, 1), (-0.35f, 1)], 0.42f, Red);

    public static Model Bottle { get; } = Lathe([(0.28f, 0), (0.28f, 0.55f), (0.1f, 0.8f), (0.1f, 1.1f)], Money, 4);

    /// <summary>
    /// The screen sits at 0.37, just in front of the case's face at 0.35, and MirrorZ puts a second
    /// one on the back.
    /// </summary>
    public static Model Television { get; } =
        Box(1, 0.8f, 0.7f, Purple) + Panel(0.7f, 0.55f, Palette.Window).Glow(0.5f).At(0, 0.13f, 0.37f).MirrorZ();

    /// <summary>
    /// The gold bands are slightly taller and deeper than the box, so they show on its outside.
    /// </summary>
    public static Model Chest { get; } =
        Box(1.1f, 0.8f, 0.75f, Wood, bevel: 0.18f) + Box(0.22f, 0.85f, 0.82f, Gold).Glow(0.4f).Row(2, 0.55f);

    public static Model Trophy { get; } =
        Lathe([(0.35f, 0), (0.1f, 0.3f), (0.45f, 0.6f), (0.5f, 1)], Gold, 5).Glow(0.4f);

    public static Model Jewel { get; } = Lathe([(0, 0), (0.6f, 0.65f), (0.35f, 1)], Gem, 5).Glow(0.5f);

    public static Model Duck { get; } =
        Lathe([(0.35f, 0), (0.55f, 0.3f), (0.25f, 0.6f)], Gold, 5).Scale(0.9f, 1, 1.2f)
        + Ball(0.32f, Gold, 5).At(0, 0.5f, 0.3f)
        + Box(0.26f, 0.12f, 0.3f, Prisoner).At(0, 0.72f, 0.66f);

    /// <summary>
    /// The fluke outline is one half, beginning and ending at x = 0 so that its mirrored copy joins
    /// it without a gap. Shank, bar and flukes have different depths, which keeps their faces from
    /// sharing a plane where they cross.
    /// </summary>
    public static Model Anchor(Color color) =>
        Box(0.4f, 3, 0.36f, color).Up(0.3f)
        + Box(1.8f, 0.34f, 0.42f, color).Up(2.5f)
        + Extrude(
                [
                    (0, 0),
                    (1.1f, 0.35f),
                    (1.6f, 1),
                    (1.9f, 0.9f),
                    (1.7f, 1.9f),
                    (0.9f, 1.3f),
                    (1.2f, 1.15f),
                    (0.8f, 0.72f),
                    (0, 0.55f),
                ],
                0.44f,
                color
            )
            .MirrorX()
        + Rim(Outline.Circle(0.5f, 6), 0.22f, 0.3f, color).Centered().Tilt(90).Up(3.65f);

    /// <summary>A car with its nose towards +x.</summary>
    public static Model Wreck(Color color) =>
        Box(4.2f, 0.9f, 2, color, bevel: 0.2f).Up(0.35f)
        + Box(2.3f, 0.75f, 1.75f, Palette.Window).Taper(0.75f, 0.85f).Topped(color).At(-0.3f, 1.25f, 0)
        + Wheel(0.48f, 2.15f, Steel, 6).Up(0.42f).Row(2, 2.5f)
        + Patch(Outline.Circle(0.45f, 5), Rust).At(1.35f, 1.27f, 0.2f);

    public static Model Fridge { get; } =
        Box(1.4f, 2.6f, 1.2f, Linen, bevel: 0.15f)
        + (Panel(1.4f, 0.1f, Tin).Up(1.6f) + Panel(0.14f, 0.6f, Steel).At(0.45f, 0.8f, 0)).At(0, 0.62f);

    public static Model Bathtub { get; } =
        Basin(Outline.Rectangle(3.2f, 1.7f).Smoothed(), 0.2f, 1, White, Shallows) + Duck.Turn(140).At(0.3f, 0.8f, 0);

    /// <summary>A mound with scrap sticking out all over it.</summary>
    public static Model Heap(float radius, float height, int seed)
    {
        Model[] scrap =
        [
            Tyre,
            Box(1.3f, 0.9f, 1, Teal),
            Box(2.4f, 0.2f, 0.6f, Plank),
            Cylinder(0.55f, 1.3f, Red, 5),
            Box(1.6f, 0.15f, 1.3f, Tin),
            Television,
            Box(0.9f, 1.1f, 0.9f, Gold),
            Boot.Scale(1.3f),
            Box(1.2f, 1, 1.1f, Linen) + Disc(0.38f, Palette.Window, 6).Up(1.02f),
            Cylinder(0.25f, 2, Rust, 4),
            Bottle.Scale(1.3f),
        ];
        // The cast drops the fraction: a radius of 2.5 gives 15 pieces, and one below 1/6 gives
        // none.
        var count = (int)(radius * 6);
        return Cone(radius, height, Color.Hex(0xa08a7c), 7, radius / 5).Jitter(0.25f, seed).Mottle(0.1f)
            + Repeat(
                count,
                i =>
                {
                    // Adding a half takes the middle of each step, so share stays strictly between
                    // 0 and 1. With 15 pieces it runs from about 0.03 to 0.97, and no piece lands
                    // right at the foot or the tip.
                    var share = (i + 0.5f) / count;
                    // The first Turn spins a piece on itself; the last carries it round the mound.
                    // Pieces climb inwards as share grows: at 0.5 one lies at 0.45 of the height
                    // and 0.49 of the radius. The final angle stays between 30 and 259 degrees, so
                    // the rest of the circle is left bare; i = 3 with seed 1 gives 30 + 298 % 230
                    // = 98. The seed must not be negative, since % keeps the sign and the index
                    // would fall outside the array.
                    return scrap[(i + seed) % scrap.Length]
                        .Turn(i * 50)
                        .Tilt(35)
                        .At(0, height * share * 0.9f, radius * (0.85f - 0.72f * share))
                        .Turn(30 + (i * 89 + seed * 31) % 230);
                }
            );
    }
}
