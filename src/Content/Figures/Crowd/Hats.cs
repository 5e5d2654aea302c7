/*
 * Builds headgear in place on a head whose chin is at the origin, so that Person can add it
 * without moving it. Hats are either spun from a profile by Turned, which tips them back and lifts
 * them to the brow, or wrapped around the head by Hairdos.Shell, with ornaments added to both. A
 * method call binds tighter than +, so a trailing MirrorX or Glow touches just the last piece
 * unless brackets say otherwise. The triangles count towards Person.MostTriangles, hence the few
 * sides.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Figures;

/// <summary>Headgear for the crowd. Brims are small and tipped back, or the camera would see nothing but hat.</summary>
internal static class Hats
{
    /// <summary>
    /// Turned lifts its profiles by this much, and Height subtracts it again before undoing the
    /// tilt of 12 degrees, whose cosine is 0.978 and sine 0.208. Change the lift or the tilt in
    /// both, or the bands of brimmed hats will slip.
    /// </summary>
    private const float Brow = 0.84f;

    public static Model Peaked(Color color) =>
        Turned(color, 8, (0.66f, 0), (0.66f, 0.2f), (0.82f, 0.46f)).Topped(color.Lighter(0.12f))
        + Peak(Ink)
        + Panel(0.26f, 0.26f, Gold).Glow(0.6f).Tilt(x: 14).At(0, 1.08f, 0.56f);

    public static Model Cap(Color color) => Hairdos.Shell(color, nape: 0.7f, temple: 0.8f) + Peak(color.Darker(0.2f));

    public static Model Sailor() =>
        Turned(White, 8, (0.62f, 0.05f), (0.74f, 0.4f), (0.4f, 0.44f))
        + Ball(0.17f, Red, sides: 4).At(0, 1.24f, -0.12f);

    public static Model Bandana(Color color) =>
        Hairdos.Shell(color, nape: 0.6f, temple: 0.75f)
        + Sheet(color, new(0, 0.8f, -0.55f), new(0.5f, 0.6f, -1), new(0.12f, 0.35f, -0.9f)).MirrorX();

    public static Model Beanie(Color color) =>
        Turned(color, 8, (0.7f, -0.05f), (0.68f, 0.25f), (0.3f, 0.6f))
        + Ball(0.22f, White, sides: 4).At(0, 1.34f, -0.16f);

    /// <summary>
    /// The band is the section between heights 0.16 and 0.32, whose middle is 0.24. The brim's
    /// middle is at 0.13 and the crown's, at the default height, near 0.52, so both fall outside
    /// the tolerance of 0.05 and keep the main colour. The height counts from 0.16 and must take
    /// the top above 0.32.
    /// </summary>
    public static Model Brimmed(Color color, Color band, float brim = 0.95f, float height = 0.55f) =>
        Turned(color, 7, (brim, 0.1f), (0.56f, 0.16f), (0.54f, 0.32f), (0.46f, 0.16f + height))
            .Paint(at => Math.Abs(Height(at) - 0.24f) < 0.05f ? band : color);

    /// <summary>
    /// The warp runs after the hat is in place, so 2 is measured from the chin. The tip ends up
    /// near 2.16 and the ring below it near 1.7, so the tip alone is bent over.
    /// </summary>
    public static Model Pointed(Color color) =>
        Turned(color, 7, (0.95f, 0.08f), (0.55f, 0.2f), (0.22f, 0.85f), (0, 1.35f))
            .Warp(at => at.Y > 2 ? at + new Vector3(0.3f, -0.1f, -0.15f) : at);

    /// <summary>
    /// The brackets join the pupil to its eyeball first, so both are moved and mirrored as one.
    /// </summary>
    public static Model Frog() =>
        Hairdos.Shell(Leaf, nape: 0.45f)
        + (Box(0.36f, 0.34f, 0.3f, White).Topped(Leaf).Bottomless() + Panel(0.16f, 0.2f, Ink).At(0, 0.06f, 0.16f))
            .At(0.33f, 1.12f, 0.3f)
            .MirrorX();

    public static Model LilyPad() =>
        Turned(Grass, 7, (0.9f, 0.14f), (0.15f, 0.48f))
        + Cone(0.1f, 0.3f, Pink, sides: 5, topRadius: 0.32f).At(0, 1.28f, -0.12f);

    public static Model Horned(Color helmet) =>
        Hairdos.Shell(helmet, nape: 0.55f, temple: 0.75f)
        + Tube([new(0.55f, 0.98f, 0), new(0.9f, 1.15f, 0), new(0.9f, 1.6f, 0)], 0.2f, Linen, sides: 3, endRadius: 0)
            .MirrorX();

    public static Model Pumpkin() =>
        Turned(Prisoner.Darker(0.06f), 8, (0.66f, -0.04f), (0.84f, 0.26f), (0.45f, 0.58f)).Mottle(0.1f)
        + Cone(0.15f, 0.35f, Pine, sides: 3, topRadius: 0.1f).At(0, 1.38f, -0.14f);

    public static Model Bat() =>
        Hairdos.Shell(Color.Hex(0x4b3a78), nape: 0.2f)
        + Cone(0.26f, 0.55f, Purple, sides: 4).Tilt(z: -18).At(0.36f, 1.12f, 0).MirrorX();

    public static Model Antlers() =>
        Hairdos.Shell(Wood, nape: 0.45f)
        + Sheet(
                Linen,
                new(0.25f, 1.2f, 0),
                new(0.55f, 1.1f, 0),
                new(1.1f, 1.6f, 0),
                new(0.72f, 1.5f, 0),
                new(0.62f, 1.9f, 0)
            )
            .MirrorX();

    public static Model Raccoon() =>
        Turned(Rock, 7, (0.72f, 0), (0.7f, 0.45f))
        + Tube(
            [new(0, 1, -0.6f), new(0, 0.65f, -0.95f), new(0, 0.1f, -0.95f)],
            0.22f,
            Steel,
            sides: 4,
            endRadius: 0.1f
        );

    public static Model Feathered() =>
        Turned(Pine, 7, (0.85f, 0.08f), (0.55f, 0.18f), (0.3f, 0.7f))
        + Sheet(Red, new(0.5f, 1, 0.1f), new(0.75f, 1.55f, -0.1f), new(0.7f, 1.9f, -0.6f), new(0.45f, 1.4f, -0.35f));

    public static Model SunCloth() => Hairdos.Shell(Linen, nape: -0.05f, temple: 0.1f, flare: 1.2f) + Band(Red);

    /// <summary>
    /// The white ruff is an upside-down U in a single outline, up the outside and back down the
    /// inside, which leaves an opening about 0.9 wide for the face.
    /// </summary>
    public static Model Parka() =>
        Hairdos.Shell(Prisoner, nape: 0, temple: 0.05f, flare: 1.08f).Glow(0.25f)
        + Extrude(
                [
                    (-0.7f, 0.1f),
                    (-0.7f, 1.12f),
                    (0.7f, 1.12f),
                    (0.7f, 0.1f),
                    (0.46f, 0.1f),
                    (0.42f, 0.84f),
                    (-0.42f, 0.84f),
                    (-0.46f, 0.1f),
                ],
                0.28f,
                White
            )
            .At(0, 0.48f)
            .Bottomless();

    /// <summary>
    /// Spots depend on position alone, so they are the same on each build: x 0, z 0 gives 30,
    /// divisible by 3 and so white, while z 0.1 gives 31 and stays red. Adding 30 keeps the sum
    /// positive across the cap; the cast rounds towards zero, which would otherwise make the stripe
    /// around zero twice as wide.
    /// </summary>
    public static Model Toadstool() =>
        Turned(Red, 7, (0.95f, 0.04f), (0.7f, 0.45f), (0, 0.7f))
            .Paint(at => (int)(at.X * 7 + at.Z * 11 + 30) % 3 == 0 ? White : Red);

    /// <summary>
    /// Inmates recolours this helmet by swapping White for another colour. The shell is the one
    /// piece in White, so the visor and aerial keep their colours; a white detail added here would
    /// change with the shell.
    /// </summary>
    public static Model SpaceHelmet() =>
        Hairdos.Shell(White, nape: 0, temple: 0, flare: 1.1f).Scale(1.08f)
        + Box(1.56f, 0.36f, 0.36f, Prisoner).Bottomless().Up(0.4f)
        + Aerial(Red).At(0.5f, -0.2f);

    /// <summary>
    /// The wearer's hair is the same Nape block, and shrinking this one to 0.98 keeps their faces
    /// from lying in the same plane. The aerial stands on the middle line, and tilting it about the
    /// chin is what moves its foot about 0.25 sideways, leaving room for its mirror image.
    /// </summary>
    public static Model Feelers(Color color) =>
        Hairdos.Nape(color.Darker(0.3f)).Scale(0.98f) + Aerial(color).Tilt(z: -14).MirrorX();

    private static Model Aerial(Color tip) =>
        Cone(0.08f, 0.65f, Steel, sides: 3).Bottomless().Up(1.05f)
        + Cone(0.02f, 0.26f, tip, sides: 4, topRadius: 0.22f).Bottomless().Glow(0.7f).Up(1.52f);

    private static Model Band(Color color) => Box(1.34f, 0.14f, 1.2f, color).Bottomless().Up(0.9f);

    /// <summary>
    /// Fixed in place and not tipped with the crown, so it can serve both the spun Peaked and the
    /// wrapped Cap. It narrows from 1 wide at the forehead to 0.72 in front.
    /// </summary>
    private static Model Peak(Color color) =>
        Sheet(
            color,
            new(-0.5f, 0.95f, 0.45f),
            new(0.5f, 0.95f, 0.45f),
            new(0.36f, 0.92f, 0.86f),
            new(-0.36f, 0.92f, 0.86f)
        );

    /// <summary>A profile of (radius, height above the brow), spun and tipped back.</summary>
    private static Model Turned(Color color, int sides, params ReadOnlySpan<(float Radius, float Height)> profile) =>
        Lathe(Outline.Create(profile), color, sides).Bottomless().Tilt(x: -12).Up(Brow);

    /// <summary>The height of a point in the profile of a turned hat.</summary>
    private static float Height(Vector3 point) => (point.Y - Brow) * 0.978f - point.Z * 0.208f;
}
