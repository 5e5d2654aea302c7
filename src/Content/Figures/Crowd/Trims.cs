/*
 * Builds the pieces that figures add together into their Trim, placed in whole-figure coordinates
 * with the front at +z. Flat pieces are layered by small steps beyond Person.ChestDepth: Neckline
 * at 0.01, Front at 0.015 and Tie at 0.025. A tie therefore lies over a badge, and no two of these
 * layers compete for the same depth.
 */
using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Figures;

/// <summary>What the crowd wears on the trunk.</summary>
internal static class Trims
{
    /// <summary>An undershirt at the neck, and a number on the breast and across the back.</summary>
    public static Model Numbered =>
        Neckline(Palette.White)
        + Front(0.24f, 0.16f, Palette.White, 0.24f, 1.4f)
        + Front(0.6f, 0.36f, Palette.White, 0, 1.36f).Turn(180);

    public static Model Stripes(Color color) =>
        (Front(0.8f, 0.15f, color, 0, 1.2f) + Front(0.8f, 0.15f, color, 0, 1.55f)).MirrorZ();

    public static Model Neckline(Color color) =>
        Panel([(-0.24f, 1.94f), (0.24f, 1.94f), (0, 1.58f)], color).At(0, Person.ChestDepth + 0.01f);

    public static Model Tie(Color color) =>
        Panel([(0, 1.95f), (0.11f, 1.36f), (0, 1.2f), (-0.11f, 1.36f)], color).At(0, Person.ChestDepth + 0.025f);

    public static Model Belt(Color color) => Box(1.16f, 0.2f, 0.8f, color).Bottomless().Up(0.86f);

    /// <summary>
    /// The tail hangs at x -0.22, which is the wearer's left.
    /// </summary>
    public static Model Scarf(Color color) =>
        Box(1.1f, 0.24f, 1, color).Bottomless().Up(1.84f) + Front(0.24f, 0.6f, color, -0.22f, 1.3f);

    /// <summary>
    /// Depth goes from -0.4 at the shoulders to -0.64 at the hem, so the cloth slants away from the
    /// back.
    /// </summary>
    public static Model Cape(Color color) =>
        Sheet(
            color,
            new(-0.45f, 2.05f, -0.4f),
            new(0.45f, 2.05f, -0.4f),
            new(0.4f, 1.3f, -0.62f),
            new(0, 1.15f, -0.64f),
            new(-0.4f, 1.3f, -0.62f)
        );

    public static Model Pack(Color color) => Box(0.7f, 0.75f, 0.34f, color).Bottomless().At(0, 1.15f, -0.5f);

    /// <summary>
    /// Squeezed to 0.8 in z: the hem's 0.85 becomes 0.68 from front to back.
    /// </summary>
    public static Model Skirt(Color color) =>
        Cone(0.85f, 0.65f, color, sides: 6, topRadius: 0.55f).Scale(1, 1, 0.8f).Bottomless().Up(0.42f);

    public static Model Front(float width, float height, Color color, float x, float y) =>
        Panel(width, height, color).At(x, y, Person.ChestDepth + 0.015f);
}
