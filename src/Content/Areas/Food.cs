/*
 * Small food and kitchen models, put together from simple shapes stacked from the bottom up. Fixed
 * dishes are built once, in the order they are written, while Pot and Plates build a new model on
 * each call from their arguments. In Plates the sideways shift grows with the square of the
 * position: 0.006 for the second plate, 0.15 for the sixth.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Dishes and kitchenware, sized for a plate.</summary>
internal static class Food
{
    public static readonly Color Bun = Color.Hex(0xeaa850);
    public static readonly Color Stew = Color.Hex(0xa5c94a);

    public static Model Burger { get; } =
        Cone(0.42f, 0.16f, Bun, 8, 0.5f)
            .Stack(
                Cylinder(0.54f, 0.14f, Soil),
                Box(0.92f, 0.05f, 0.92f, Gold),
                Prism(Outline.Star(0.6f, 0.46f, 6), 0.06f, Leaf),
                Dome(0.52f, Bun).Scale(1, 0.7f, 1)
            );

    /// <summary>
    /// The glow is applied before the straw is added, so the straw stays plain. The straw starts at
    /// 0.8, the rim of the glass, under the cream.
    /// </summary>
    public static Model Shake { get; } =
        Lathe([(0.26f, 0), (0.14f, 0.15f), (0.32f, 0.8f)], Pink, 7)
            .Stack(Dome(0.28f, White, 7), Cone(0.1f, 0.14f, Red, 4, 0.06f))
            .Glow(0.3f) + Rod(new(0.1f, 0.8f, 0), new(0.3f, 1.45f, 0), 0.05f, Red, 3);

    public static Model Cake { get; } =
        Cylinder(0.55f, 0.4f, Soil, 7)
            .Topped(Pink)
            .Stack(Cone(0.3f, 0.25f, White, 5, 0.2f), Cone(0.14f, 0.22f, Red, 4));

    /// <summary>
    /// Cheese and toppings sit at 0.12 and 0.14 over a base 0.1 high, so that no two flat faces
    /// coincide.
    /// </summary>
    public static Model Pizza { get; } =
        Cone(0.68f, 0.1f, Bun, 8, 0.66f) + Disc(0.54f, Gold).Up(0.12f) + Disc(0.14f, Red, 5).Ring(4, 0.3f).Up(0.14f);

    public static Model Drumstick { get; } =
        Tube([new(-0.4f, 0.22f, 0), new(0.15f, 0.18f, 0)], 0.28f, Rust, 5, 0.14f)
        + Rod(new(0.1f, 0.18f, 0), new(0.55f, 0.2f, 0), 0.09f, White, 3);

    /// <summary>
    /// Reads Drumstick while being built, so it must stay below it.
    /// </summary>
    public static Model Roast { get; } =
        Dome(0.55f, Rust, 6).Scale(1.15f, 1, 0.9f) + Drumstick.Scale(0.8f).Tilt(z: 25).At(0.3f, 0.15f, 0.36f).MirrorZ();

    public static Model Loaf { get; } = Box(1, 0.4f, 0.5f, Bun, bevel: 0.17f);

    public static Model Sauces { get; } =
        Cone(0.17f, 0.65f, Red, 4, 0.08f).At(-0.2f, 0) + Cone(0.17f, 0.65f, Gold, 4, 0.08f).At(0.2f, 0);

    /// <summary>
    /// Scales with the radius: at 1 the base is 0.85 wide, the rim 1.1 high and the filling at
    /// 1.12, just clear of the rim.
    /// </summary>
    public static Model Pot(float radius, Color color, Color filling) =>
        Cone(radius * 0.85f, radius * 1.1f, color, 7, radius)
        + Disc(radius * 0.82f, filling, 7).Up(radius * 1.1f + 0.02f);

    /// <summary>A pile that leans a little more with every plate.</summary>
    public static Model Plates(int count) =>
        Repeat(
            count,
            i =>
                Cone(0.4f, 0.25f, i % 3 == 2 ? Palette.Window : White, 6, 0.62f)
                    .At(i * i * 0.006f, i * 0.25f, i % 2 * 0.06f)
        );
}
