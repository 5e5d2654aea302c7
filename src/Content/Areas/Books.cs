/*
 * Composes books and the things that stand among them out of plain shapes. Loose books, piles and
 * open ones stand alone, while a case fills each of its shelves with a row of spines. Variety
 * comes from the seed a caller passes, which sets the colours, turns and heights.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Books, loose and shelved.</summary>
internal static class Books
{
    public static readonly Color[] Covers = [Red, Trim, Gold, Teal, Purple, Linen, Leaf, Pink];

    public static Model Closed(Color cover) =>
        Box(1.1f, 0.3f, 0.8f, Linen).Topped(cover) + Box(1.14f, 0.32f, 0.1f, cover).At(0, -0.4f);

    /// <summary>
    /// Books climb by 0.32, their own height, so they touch. With seed 0 the covers go 0, 3, 6, 1
    /// and so on, and the turns 0, 47, 44, 41 degrees. A negative seed can make the cover index
    /// negative, which throws.
    /// </summary>
    public static Model Pile(int count, int seed) =>
        Repeat(
            count,
            i =>
                Box(1.15f, 0.32f, 0.85f, Covers[(i * 3 + seed) % Covers.Length])
                    .Turn((i + seed) * 47 % 50)
                    .Up(i * 0.32f)
        );

    /// <summary>Lying open with its spine along z, 1.5 wide.</summary>
    public static Model Open(Color cover) =>
        (
            Box(0.78f, 0.07f, 1.05f, cover).At(0.39f, 0)
            + Box(0.68f, 0.1f, 0.9f, White).At(0.35f, 0.07f, 0)
            + Patch(0.42f, 0.08f, Tin).Row(3, z: 0.22f).At(0.37f, 0.19f, 0)
        )
            .Tilt(z: 10)
            .MirrorX();

    /// <summary>A row of spines along x, seen from +z.</summary>
    public static Model Spines(float width, int seed)
    {
        var luck = new Luck(seed);
        // Rounding down leaves room to spread: a width of 3 gives 6 spines at a pitch of 0.5, each
        // 0.41 wide. Below 0.48 there are none.
        var count = (int)(width / 0.48f);
        return Grid(
            count,
            1,
            width / count,
            0,
            (_, _) => Panel(0.41f, luck.Next(0.7f, 1), luck.Pick<Color>(Covers)).Glow(0.25f)
        );
    }

    /// <summary>A case 1.2 deep with its front towards +z.</summary>
    public static Model Case(float width, int shelves, Color wood, int seed)
    {
        const float pitch = 1.25f;
        var height = shelves * pitch + 0.3f;
        // Shelf panels sit 0.02 before the body's front at 0.5, and the spines 0.03 before those.
        // Seed times 9 plus the shelf number gives each shelf its own row, and cases with
        // neighbouring seeds share none up to nine shelves.
        return Box(width, height, 1, wood)
            + Box(width + 0.15f, 0.25f, 1.3f, wood).Up(height)
            + Box(0.22f, height, 0.2f, wood).Row(2, width - 0.22f).At(0, 0.6f)
            + Repeat(
                shelves,
                i =>
                    (
                        Panel(width - 0.3f, pitch - 0.18f, wood.Darker(0.55f))
                        + Spines(width - 0.5f, seed * 9 + i).At(0, 0.03f)
                    ).At(0, 0.35f + i * pitch, 0.52f)
            );
    }

    /// <summary>
    /// Centring comes first so that the paint measures from the middle, and dividing by the radius
    /// keeps the same land at any size.
    /// </summary>
    public static Model Globe(float radius) =>
        Ball(radius, Sea, 10)
            .Centered()
            .Paint(at =>
                float.Sin(at.X * 3.1f / radius) + float.Sin((at.Y * 2.7f + at.Z * 3.4f) / radius) > 0.5f ? Grass : Sea
            );

    public static Model Owl { get; } =
        Lathe([(0.35f, 0), (0.6f, 0.5f), (0.5f, 1.3f), (0.3f, 1.5f)], Wood, 6)
        + (Panel(Outline.Circle(0.26f, 6), White) + Panel(Outline.Circle(0.12f, 5), Ink).At(0, 0.02f))
            .At(0.24f, 1.1f, 0.5f)
            .MirrorX()
        + Cone(0.1f, 0.25f, Gold, 4).Tilt(100).At(0, 0.9f, 0.48f)
        + Box(1.1f, 0.1f, 1.1f, Ink).Turn(45).Up(1.5f);
}
