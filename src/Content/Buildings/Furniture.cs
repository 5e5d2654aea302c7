/*
 * Builds furniture from simple solids, with flat panels laid just in front of them for detail. The
 * pieces without parameters are properties, built once and handed out again, while the methods
 * build a new model on each call. Heights that people must fit, such as seats and mattresses, come
 * from Desk, so a change there carries through to the stool and the bed.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Things that stand indoors or hang on a wall, each at the origin with its front towards +z.</summary>
public static class Furniture
{
    /// <summary>
    /// The foliage starts at 0.7, a little below the pot's 0.75 brim, so no gap shows between them.
    /// </summary>
    public static Model PottedPlant { get; } =
        Cone(0.35f, 0.75f, Brick, 6, 0.5f)
        + Lathe([(0.25f, 0), (0.75f, 0.7f), (0.5f, 1.4f), (0, 1.8f)], Pine, 5).Gradient(Leaf).Sway(0.05f).Up(0.7f);

    /// <summary>
    /// Face and hands each lie 0.02 further forward, since surfaces at the same depth would
    /// flicker. The hands start at the centre, so a tilt turns them about it.
    /// </summary>
    public static Model WallClock { get; } =
        Extrude(Outline.Circle(0.75f, 10), 0.2f, Steel)
        + Panel(Outline.Circle(0.6f, 10), White).At(0, 0.12f)
        + (Panel(0.12f, 0.5f, Ink) + Panel(0.12f, 0.36f, Ink).Tilt(z: 110)).At(0, 0.14f);

    /// <summary>
    /// The leg gives up the 0.2 that the seat adds, so the top lands exactly at Desk.SeatHeight.
    /// </summary>
    public static Model Stool(Color color) =>
        Cone(0.35f, Desk.SeatHeight - 0.2f, Steel, 5, 0.12f).Stack(Cylinder(0.62f, 0.2f, color, 8));

    /// <summary>
    /// Height is that of the table's upper surface. The legs stand 0.25 in from the edges and run
    /// 0.02 into the top; width and depth must both exceed 0.5.
    /// </summary>
    public static Model Table(float width, float depth, Color top, float height = 1.5f) =>
        Box(0.22f, height - 0.2f, 0.22f, Steel).Corners(width - 0.5f, depth - 0.5f)
        + Box(width, 0.22f, depth, top, bevel: 0.06f).Up(height - 0.22f);

    /// <summary>With its head towards -z and the top of its mattress where a sleeper is laid.</summary>
    /// <param name="plain">Without the soft edges of the blanket and pillow, for a bed seen from afar.</param>
    public static Model Bed(Color frame, Color blanket, bool plain = false) =>
        BedFrame(frame)
        + Box(1.7f, 0.3f, 3.8f, Linen).Up(Desk.BedHeight - 0.32f)
        + Box(1.82f, 0.36f, 2.4f, blanket, bevel: plain ? 0 : 0.08f).At(0, Desk.BedHeight - 0.32f, 0.72f)
        + Box(1.25f, 0.22f, 0.8f, White, bevel: plain ? 0 : 0.12f).At(0, Desk.BedHeight - 0.02f, -1.35f);

    /// <summary>
    /// The taller board is the head, at -z. Between the boards there is room for the 3.8 mattress
    /// that Bed lays in.
    /// </summary>
    public static Model BedFrame(Color color) =>
        Box(1.85f, 0.25f, 4, color).Up(0.43f)
        + Box(1.85f, 1.4f, 0.16f, color).At(0, -2)
        + Box(1.85f, 0.95f, 0.16f, color).At(0, 2);

    /// <summary>
    /// One pane is placed on the right and mirrored. With a width of 2 it runs from 0.08 to 0.8,
    /// which leaves a bar of 0.16 in the middle and a border of 0.2 outside. The width must exceed
    /// 0.56.
    /// </summary>
    public static Model Pane(float width, float height, Color frame) =>
        Box(width, height, 0.16f, frame)
        + Panel(width / 2 - 0.28f, height - 0.4f, Palette.Window)
            .Gradient(Color.Hex(0xd4f0ff))
            .Glow(0.6f)
            .At(width / 4 - 0.06f, 0.2f, 0.1f)
            .MirrorX()
        + Box(width + 0.3f, 0.16f, 0.4f, frame).Up(-0.1f);

    /// <summary>
    /// The bars are the steel backing showing between the panes: strips 0.3 wide at steps of 0.42
    /// leave gaps of 0.12.
    /// </summary>
    public static Model BarredPane { get; } =
        Panel(1.9f, 1.3f, Steel).At(0, 0.02f)
        + Panel(0.3f, 1, Palette.Window).Glow(0.7f).Row(4, 0.42f).At(0, 0.15f, 0.04f);

    /// <summary>A small landscape in a frame.</summary>
    public static Model Painting(Color frame, Color sky) =>
        Box(1.9f, 1.4f, 0.12f, frame)
        + Panel(1.6f, 1.1f, sky).At(0, 0.15f, 0.08f)
        + Panel([(-0.8f, 0.15f), (0.8f, 0.15f), (0.8f, 0.45f), (0.3f, 0.8f), (-0.2f, 0.45f), (-0.8f, 0.6f)], Leaf)
            .At(0, 0.1f)
        + Panel(Outline.Circle(0.18f, 6).At(-0.4f, 0.95f), Gold).At(0, 0.1f);

    /// <summary>
    /// Odd and even notes differ in tilt and height. The second, i = 1, leans by 8 at x = -0.29 and
    /// y = 0.7.
    /// </summary>
    public static Model NoticeBoard { get; } =
        Box(2.8f, 1.7f, 0.12f, Wood)
        + Panel(2.5f, 1.4f, Dirt).At(0, 0.15f, 0.08f)
        + Repeat(
            4,
            i =>
                Panel(0.48f, 0.65f, i == 2 ? Gold : White)
                    .Tilt(z: i % 2 * 16 - 8)
                    .At(i * 0.58f - 0.87f, 0.35f + i % 2 * 0.35f, 0.1f)
        );

    /// <summary>
    /// A step of 1 against a body of 0.95 leaves a thin gap between neighbours.
    /// </summary>
    public static Model Lockers(int count, Color color) =>
        (
            Box(0.95f, 3, 0.9f, color, bevel: 0.05f)
            + Panel(0.55f, 0.3f, Steel).At(0, 2.3f, 0.47f)
            + Panel(0.12f, 0.4f, White).At(0.28f, 1.3f, 0.47f)
        ).Row(count, 1);

    /// <summary>A display whose picture is a few bars of colour, different for each seed.</summary>
    public static Model Display(float width, float height, Color glow, int seed = 0) =>
        Box(width, height, 0.2f, Ink)
        + Panel(width - 0.2f, height - 0.2f, Color.Lerp(glow, Ink, 0.45f)).Glow().At(0, 0.1f, 0.12f)
        + Grid(3, 1, width / 4, 0, (i, _) => Panel(width / 6, height * (0.2f + (seed * 7 + i * 5) % 4 * 0.14f), glow))
            .Glow()
            .At(0, 0.2f, 0.14f);

    /// <summary>
    /// Goods fill three columns and three rows, and i / 3 must stay a whole-number division to pick
    /// the row. For i = 5 that gives x = 0.53, y = 1.83 and Teal. Four colours over three columns
    /// make each row start on a different one.
    /// </summary>
    public static Model VendingMachine(Color color) =>
        Box(1.8f, 3.3f, 1.3f, color, bevel: 0.12f)
        + Panel(1.1f, 1.9f, Lamp).Glow().At(0.2f, 1.1f, 0.67f)
        + Repeat(
            9,
            i =>
                Panel(
                        0.22f,
                        0.38f,
                        (i % 4) switch
                        {
                            0 => Red,
                            1 => Teal,
                            2 => Purple,
                            _ => Prisoner,
                        }
                    )
                    .At(i % 3 * 0.33f - 0.13f, 1.25f + i / 3 * 0.58f, 0.69f)
        )
        + Panel(1.1f, 0.35f, Ink).At(0.2f, 0.4f, 0.67f);

    /// <summary>
    /// The arms reach 0.05 past the seat on each side, so the whole sofa is width + 0.1 across.
    /// </summary>
    public static Model Sofa(float width, Color color) =>
        Box(width, 0.8f, 1.5f, color, bevel: 0.15f)
        + Box(width, 1.7f, 0.5f, color, bevel: 0.18f).At(0, -0.55f)
        + Box(0.4f, 1.2f, 1.55f, color, bevel: 0.15f).At(width / 2 - 0.15f, 0).MirrorX();
}
