/*
 * Builds faces out of flat marks stacked just in front of the head, in the same space as hair,
 * with the chin at the origin. Each look takes the hair colour, even if it ignores it, because
 * Person calls its Features that way.
 */
using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Figures;

/// <summary>Faces for the crowd: a few bold marks, since a head is fifteen pixels wide.</summary>
internal static class Looks
{
    private static readonly Color Lips = Color.Hex(0x8c3b36);

    private static Model Eyes => Mark(Outline.Rectangle(0.15f, 0.24f).At(0.22f, 0.58f), Palette.Ink).MirrorX();
    private static Model Smile => Mark([(-0.15f, 0.35f), (0.15f, 0.35f), (0.07f, 0.24f), (-0.07f, 0.24f)], Lips);

    public static Model Plain(Color hair) => Eyes + Smile;

    public static Model Rosy(Color hair) =>
        Plain(hair) + Mark(Outline.Rectangle(0.16f, 0.1f).At(0.3f, 0.38f), Palette.Pink).MirrorX();

    /// <summary>
    /// The brows slope down towards the nose and overlap the tops of the eyes, so they need the
    /// second layer.
    /// </summary>
    public static Model Grumpy(Color hair) =>
        Eyes
        + Mark([(0.08f, 0.66f), (0.37f, 0.75f), (0.37f, 0.84f), (0.08f, 0.76f)], hair.Darker(0.3f), layer: 2).MirrorX()
        + Mark(Outline.Rectangle(0.26f, 0.06f).At(0, 0.29f), Lips);

    /// <summary>
    /// The moustache covers the place of the smile, which is therefore left out.
    /// </summary>
    public static Model Moustached(Color hair) =>
        Eyes + Mark([(-0.2f, 0.42f), (0.2f, 0.42f), (0.38f, 0.24f), (-0.38f, 0.24f)], hair);

    public static Model Bearded(Color hair) => Eyes + Box(0.55f, 0.55f, 0.4f, hair).Taper(2, 1.2f).At(0, -0.14f, 0.4f);

    /// <summary>
    /// Frame, lenses and eyes are stacked: moving the eyes 0.03 forward puts them on what would be
    /// layer 3.
    /// </summary>
    public static Model Bespectacled(Color hair) =>
        Mark(Outline.Rectangle(0.9f, 0.36f).At(0, 0.6f), Palette.Steel)
        + Mark(Outline.Rectangle(0.3f, 0.26f).At(0.22f, 0.6f), Palette.White, layer: 2).MirrorX()
        + Eyes.At(0, 0.03f)
        + Smile;

    public static Model Shades(Color hair) =>
        Mark([(0, 0.72f), (0.47f, 0.72f), (0.42f, 0.44f), (0.1f, 0.44f)], Palette.Ink).MirrorX() + Smile;

    /// <summary>The burglar's mask.</summary>
    public static Model Masked(Color hair) =>
        Mark(Outline.Rectangle(0.96f, 0.34f).At(0, 0.6f), Palette.Ink)
        + Eyes.Paint(Palette.White).At(0, 0.02f, 0.015f)
        + Smile;

    /// <summary>
    /// Layer 1 lies at 0.535 and layer 2 at 0.55. Overlapping marks need different layers, or they
    /// would share a plane and flicker.
    /// </summary>
    private static Model Mark(Outline shape, Color color, int layer = 1) =>
        Panel(shape, color).At(0, Person.FaceDepth + 0.015f * layer);
}
