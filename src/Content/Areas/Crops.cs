/*
 * Holds ready-made plant models, built once when the class is first used, and picks one for a
 * desk. Of counts desks from 1, so desk 1 gives Carrot and desk 5 Aubergine; 0 or 6 throws an
 * index error. Pumpkin and Sunflower stand outside that choice and are read directly.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>One plant of each thing that the garden grows, about 1 across.</summary>
internal static class Crops
{
    /// <summary>
    /// Must stay above the plants that use it, because static initializers run from top to bottom
    /// and Carrot, Corn and Sunflower read it while being built.
    /// </summary>
    private static readonly Model Leaves = Sheet(
            Leaf,
            new(0, 0, 0),
            new(0.2f, 0.4f, 0.25f),
            new(0, 0.6f, 0.55f),
            new(-0.2f, 0.4f, 0.25f)
        )
        .Ring(3)
        .Glow(0.3f);

    public static Model Carrot { get; } = Cone(0.22f, 0.35f, Prisoner, 5, 0.32f) + Leaves.Up(0.33f);

    public static Model Cabbage { get; } =
        Dome(0.42f, Color.Hex(0xc4ec8a), 5).Up(0.12f) + Cone(0.3f, 0.25f, Leaf, 5, 0.62f);

    /// <summary>
    /// Fruits climb and draw in with the narrowing cone: heights 0.15, 0.4 and 0.65 at distances
    /// 0.4, 0.33 and 0.26. Turning after the move carries them round the stem.
    /// </summary>
    public static Model Tomatoes { get; } =
        Cone(0.45f, 1.15f, Pine, 5, 0.1f).Gradient(Leaf)
        + Repeat(
            3,
            i =>
                Lathe([(0, 0), (0.26f, 0.2f), (0, 0.42f)], Red, 4)
                    .At(0, 0.15f + i * 0.25f, 0.4f - i * 0.07f)
                    .Turn(i * 125)
        );

    public static Model Aubergine { get; } =
        Lathe([(0.2f, 0), (0.42f, 0.3f), (0.16f, 0.8f)], Purple, 5).Stack(Cone(0.26f, 0.25f, Leaf, 4));

    public static Model Corn { get; } =
        Lathe([(0.12f, 0), (0.27f, 0.6f), (0.1f, 1.2f)], Gold, 4) + Leaves.Scale(1, 1.3f, 1);

    /// <summary>
    /// The profile drops from 0.72 back to 0.66 at the centre, leaving a dip for the stem.
    /// </summary>
    public static Model Pumpkin { get; } =
        Lathe([(0.3f, 0), (0.55f, 0.2f), (0.55f, 0.5f), (0.3f, 0.72f), (0.05f, 0.66f)], Prisoner, 10).Mottle(0.07f)
        + Cone(0.1f, 0.3f, Pine, 4, 0.06f).Tilt(10).Up(0.62f);

    /// <summary>3.5 high, looking up towards +z.</summary>
    public static Model Sunflower { get; } =
        (
            Cylinder(0.08f, 3, Pine, 3)
            + Leaves.Scale(1.3f).Up(1)
            + (Panel(Outline.Star(0.8f, 0.5f, 8), Gold).Glow(0.4f) + Panel(Outline.Circle(0.36f, 6), Soil).At(0, 0.03f))
                .Tilt(-30)
                .At(0, 3, 0.12f)
        ).Sway();

    /// <summary>What is sown in desk 1 to 5.</summary>
    public static Model Of(int desk) => new[] { Carrot, Cabbage, Tomatoes, Corn, Aubergine }[desk - 1];
}
