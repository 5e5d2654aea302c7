/*
 * Builds a fountain in layers round the origin: paving star, basin with water, then a turned
 * centrepiece. Plain stacks all three, while the public pieces let other designs reuse the paving
 * and basin.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Parts for the centrepiece of the square.</summary>
public static class Fountain
{
    public const float WaterLevel = 0.65f;

    public static readonly Color Water = Color.Hex(0x4cc6ec);

    /// <summary>A star laid into the paving.</summary>
    public static Model Rosette(Color ring, Color star, int points = 12) =>
        Patch(Outline.Circle(5.6f, 16), ring).Up(0.06f) + Patch(Outline.Star(5.4f, 3.9f, points), star).Up(0.08f);

    /// <summary>
    /// The water's radius of 3.2 keeps it inside the rim's 3.7 outline.
    /// </summary>
    public static Model Basin(Color stone, Color coping, Color water) =>
        Rim(Outline.Circle(3.7f), 0.6f, 0.9f, stone).Topped(coping)
        + Patch(Outline.Circle(3.2f), water).Water().Up(WaterLevel);

    /// <summary>
    /// The profile pairs are radius and height, from the foot up to the bowl at 2.1.
    /// </summary>
    public static Model Plain() =>
        Rosette(Color.Hex(0xe9ab8c), Palette.Path)
        + Basin(Palette.Wall, White, Water)
        + Lathe([(0.9f, 0), (0.45f, 1), (0.45f, 1.6f), (1.6f, 2.1f), (1.6f, 2.3f)], White);
}
