/*
 * Builds the choir's workplace in three grades and the short verse that plays there. Workplace
 * joins a pew, a front piece and a book stand into one still model, while Machinery returns the
 * post, bell, open book and loose page as named parts, so that a clip can move the bell and the
 * page. The two methods agree through plain numbers: the stand goes to z 1.9 with its board at
 * StandHeight, and the book and page are set at the same z just above that height. Move one and
 * the other has to follow.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Choir practice: benches under a bell on a frame, then a chapel, then a cathedral with an organ.</summary>
internal sealed partial class Church() : Area(PrisonAreaType.Church)
{
    /// <summary>Where the hymn book lies, ahead of the middle singer.</summary>
    private const float StandHeight = 2.3f;

    private static readonly Color Mahogany = Color.Hex(0x8a4a36);
    private static readonly Color Marble = Color.Hex(0xf1ece4);
    private static readonly Color Velvet = Color.Hex(0xc8324a);

    /// <summary>What rises over the singers when a verse begins.</summary>
    private static readonly Particles Notes = Sprays.Smoke with
    {
        Picture = Specks.Tune,
        Loops = false,
        Count = 6,
        Over = 1.4f,
        Life = 1.6f,
        Area = new(5, 0, 0.4f),
        Speed = (1.2f, 1.8f),
        Size = (0.55f, 0.75f),
        Growth = 1.3f,
        Angle = (-20, 20),
        Spin = (-30, 30),
        Colors = [Gold, Purple, Trim, Pink],
        Fade = (0.1f, 0.3f),
    };

    /// <summary>
    /// The bell is 1.5 high, so at 1.6 times its size and raised 1.2 it ends at 3.6, just under the
    /// beam at 3.7. The posts are 3.9 high and run up into the beam.
    /// </summary>
    public override Model Emblem =>
        Bell(Gold).Scale(1.6f).Up(1.2f)
        + Box(3.4f, 0.3f, 0.5f, Wood).Up(3.7f)
        + Box(0.3f, 3.9f, 0.3f, Wood).Row(2, 3.1f)
        + Books.Open(Purple).Scale(1.3f).Tilt(35).At(0, 0.3f, 1.2f);

    public override Model Workplace(Grade grade, int desk)
    {
        // Whatever the grade, the pew is measured down from Desk.SeatHeight so that the singers
        // sit at the same level: the makeshift plank is 0.2 thick and starts 0.2 below it, and the
        // velvet is 0.15 thick on a base cut 0.15 short.
        var pew = grade switch
        {
            Grade.Makeshift => Box(6, 0.2f, 1, Plank).Up(Desk.SeatHeight - 0.2f)
                + Cylinder(0.35f, Desk.SeatHeight - 0.2f, Wood, 6).Topped(Plank).Row(3, 2.6f)
                + Cone(0.5f, 0.5f, Sand, 6, 0.42f).At(-3.3f, 0.3f),
            Grade.Proper => Box(5.8f, Desk.SeatHeight, 1.1f, Wood).Topped(Plank)
                + Box(6, 1.9f, 0.2f, Wood).At(0, -0.62f)
                + Box(0.22f, 2.05f, 1.3f, Wood, bevel: 0.08f).Row(2, 6),
            _ => Box(5.8f, Desk.SeatHeight - 0.15f, 1.1f, Mahogany)
                + Box(5.7f, 0.15f, 1, Velvet, bevel: 0.06f).Up(Desk.SeatHeight - 0.15f)
                + Box(6, 1.9f, 0.22f, Mahogany).At(0, -0.62f)
                + Box(6.1f, 0.14f, 0.3f, Gold).At(0, 1.9f, -0.62f)
                + (Box(0.26f, 2.1f, 1.3f, Mahogany, bevel: 0.08f) + Ball(0.2f, Gold, 5).Up(2.05f)).Row(2, 6.1f),
        };
        // These pieces already carry their final z, unlike the pew and stand, which are built
        // around the origin and moved in the return. In the richest grade four posts 1.95 apart
        // span 5.85, which keeps them under the 6.1 wide rail.
        var front = grade switch
        {
            Grade.Makeshift => Props.Crate.Scale(0.85f).Row(2, 4.4f).At(0, 2.2f)
                + Box(5.6f, 0.16f, 0.7f, Wood).Up(0.95f).At(0, 2.2f)
                + (Cylinder(0.12f, 0.45f, Linen, 5) + Cone(0.09f, 0.2f, Gold, 4).Glow().Up(0.45f))
                    .AtEach([(-2.3f, 2.1f), (2.1f, 2.3f)])
                    .Up(1.1f),
            Grade.Proper => Box(6, 1.25f, 0.4f, Wood).At(0, 0.85f)
                + Box(6, 0.12f, 0.55f, Plank).Tilt(-20).At(0, 1.3f, 0.9f)
                + Books.Closed(Red).Scale(0.7f).Tilt(-20).AtEach([(-2, 0.95f), (2, 0.95f)]).Up(1.4f)
                + Vase(Linen, Gold).AtEach([(-2.4f, 2.4f), (2.4f, 2.4f)]),
            _ => Box(6, 0.5f, 0.8f, Velvet, bevel: 0.15f).At(0, 0.8f)
                + Box(0.2f, 1.5f, 0.2f, Gold).Row(4, 1.95f).At(0, 1.15f)
                + Box(6.1f, 0.2f, 0.35f, Gold, bevel: 0.06f).At(0, 1.5f, 1.15f)
                + Candelabrum.AtEach([(-2.4f, 2.4f), (2.4f, 2.4f)]),
        };
        var stand = grade switch
        {
            Grade.Makeshift => Box(0.2f, StandHeight, 0.2f, Wood) + Box(1.6f, 0.12f, 1, Plank).Up(StandHeight),
            Grade.Proper => Cone(0.45f, 0.2f, Wood, 6, 0.35f)
                + Cylinder(0.1f, StandHeight, Wood, 5)
                + Box(1.7f, 0.14f, 1.1f, Wood, bevel: 0.05f).Up(StandHeight),
            _ => Cone(0.55f, 0.3f, Gold, 6, 0.3f)
                + Cylinder(0.12f, StandHeight, Gold, 6)
                + Extrude([(-0.9f, 0), (0.9f, 0), (0.6f, 0.3f), (0, 0.45f), (-0.6f, 0.3f)], 1.1f, Gold)
                    .Tilt(90)
                    .Up(StandHeight + 0.1f),
        };
        return pew.At(0, -1) + front + stand.At(0, 1.9f);
    }

    /// <summary>A verse: the page turns, the bell rings and the notes rise.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // The desk number stretches the verse, 3.85 for desk 1 and 4.1 for desk 2, so neighbouring
        // desks do not finish together. The names "page", "bell" and "notes" must match the parts
        // and the cued spray below. The bell's swings shrink from 28 to 10 and end at 0, while the
        // page stays at 165, turned over.
        var clip = Clip.Once("verse", 3.6f + desk * 0.25f)
            .Turn("page", Axis.Z, 0, 0, 0, 165, 165, 165)
            .Turn("bell", Axis.X, 0, 28, -26, 22, -16, 10, 0)
            .Event(0.05f, "notes");
        // The height is shared: the post rises to height + 0.3 and the bell's part is placed at
        // that same level, so a change here moves both together.
        var (bell, height) = grade switch
        {
            Grade.Makeshift => (Bell(Tin).Scale(0.45f) + Cylinder(0.05f, 0.5f, Wood, 4), 3.4f),
            Grade.Proper => (Bell(Gold).Scale(0.45f) + Cylinder(0.05f, 0.5f, Wood, 4), 3.6f),
            _ => (Bell(Gold).Scale(0.4f).Row(3, 0.5f).Glow(0.3f) + Box(1.5f, 0.08f, 0.08f, Gold), 3.9f),
        };
        // The arm reaches 0.9 towards -x from the post. With the post at x 2.9 its end comes to
        // 2.0, which is where the bell is hung.
        var post =
            grade == Grade.Lavish
                ? Tube([new(0, 0, 0), new(0, height + 0.3f, 0), new(-0.9f, height + 0.3f, 0)], 0.07f, Gold, 4)
                : Box(0.12f, height + 0.3f, 0.12f, Wood) + Box(0.9f, 0.1f, 0.1f, Wood).At(-0.45f, height + 0.3f, 0);
        // One long edge lies on x = 0, the spine of the book, so the clip's turn about z flips the
        // page over that edge rather than about its middle.
        var page = Sheet(White, new(0, 0, -0.45f), new(0.68f, 0, -0.45f), new(0.68f, 0, 0.45f), new(0, 0, 0.45f))
            .Glow(0.4f)
            .Tilt(z: 10);
        var cover = grade.Pick(Wood, Trim, Purple);
        // Each Shared key names what its mesh varies with: the grade for post and bell, the cover
        // colour for the book, nothing more for the page. Extend the key if a mesh comes to depend
        // on something else. The bell is lowered 0.5 inside its part, so the part turns about the
        // arm and the rim swings below it.
        return new SceneObject(
            "Hymn",
            Shared((Type, "post", grade), () => post).Part("post").Moved(2.9f, 0, 2.6f),
            Shared((Type, "bell", grade), () => bell.Up(-0.5f)).Part("bell").Moved(2.0f, height + 0.3f, 2.6f),
            Shared((Type, "book", cover), () => Books.Open(cover)).Part("book").Moved(0, StandHeight + 0.15f, 1.9f),
            Shared((Type, "page"), () => page).Part("page").Moved(0, StandHeight + 0.34f, 1.9f),
            Bursts.Cued("notes", Notes, 0, 3.4f, -1)
        )
            .With(new Bursts())
            .Playing(clip);
    }

    /// <summary>Standing on its rim, 1.5 high.</summary>
    private static Model Bell(Color color) =>
        Lathe([(0.95f, 0), (0.82f, 0.18f), (0.55f, 0.75f), (0.5f, 1.2f), (0.25f, 1.45f), (0.01f, 1.5f)], color, 8)
        + Ball(0.2f, Steel, 5).Up(-0.15f);

    /// <summary>
    /// The ball of leaves has a radius of 0.35 against 0.25 at the mouth, so it covers the open top
    /// of the vase.
    /// </summary>
    private static Model Vase(Color color, Color flowers) =>
        Lathe([(0.25f, 0), (0.35f, 0.4f), (0.15f, 0.8f), (0.25f, 1)], color, 6)
        + Ball(0.35f, Leaf, 5).Up(0.9f)
        + Ball(0.15f, flowers, 4).Glow(0.4f).AtEach([(0.15f, 0.15f), (-0.2f, 0), (0, -0.2f)]).Up(1.35f);

    /// <summary>
    /// The candles start at 2.2, level with the top of the stem, and their x of -0.6, 0 and 0.6
    /// matches the stem and the two ends of the bent arm. Change the arm's width and these must
    /// change too.
    /// </summary>
    private static Model Candelabrum =>
        Cone(0.35f, 0.3f, Gold, 6, 0.1f)
        + Cylinder(0.07f, 2.2f, Gold, 4)
        + Tube([new(-0.6f, 2.3f, 0), new(-0.5f, 1.8f, 0), new(0.5f, 1.8f, 0), new(0.6f, 2.3f, 0)], 0.06f, Gold, 4)
        + (Cylinder(0.09f, 0.4f, White, 5) + Cone(0.08f, 0.22f, Lamp, 4).Glow().Up(0.4f))
            .AtEach([(-0.6f, 0), (0, 0), (0.6f, 0)])
            .Up(2.2f);
}
