/*
 * Makes what is used at a library desk: seats, table and shelf, a toy that moves on the table, and
 * the book in a reader's hands. TableTop ties the pieces together, since the table variants, the
 * toy and Grip are all set from it. Machinery chooses a toy along with its resting height and its
 * motion, then adds the cue for the stars; part and burst names must match those in the clip.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Reading: crates of books off the back of a van, then a reading room, then a hall of tall shelves.</summary>
internal sealed partial class Library() : Area(PrisonAreaType.Library)
{
    private const float TableTop = 1.4f;

    private static readonly Color Mahogany = Color.Hex(0x8a4a36);

    public override Model Emblem => Books.Pile(3, 0).Scale(2.6f) + Books.Owl.Scale(1.2f).Up(2.5f);

    /// <summary>
    /// Held 0.22 above the table top and within the table's depth, so a change to TableTop takes it
    /// along.
    /// </summary>
    public override Vector3 Grip => new(0, TableTop + 0.22f, 1.35f);

    public override Model Workplace(Grade grade, int desk)
    {
        var seat = grade switch
        {
            Grade.Makeshift => Box(1.1f, Desk.SeatHeight, 1.1f, Plank),
            Grade.Proper => Box(1.2f, Desk.SeatHeight, 1.1f, Wood).Topped(Teal)
                + Box(1.2f, 1.9f, 0.18f, Wood).At(0, -0.65f),
            _ => Box(1.4f, Desk.SeatHeight, 1.2f, Purple)
                + Box(1.5f, 2.4f, 0.35f, Purple, bevel: 0.15f).Topped(Gold).At(0, -0.75f),
        };
        var lamp =
            Cone(0.25f, 0.7f, Gold, 4, 0.05f)
            + Box(0.9f, 0.3f, 0.5f, grade == Grade.Lavish ? Lamp : Money, bevel: 0.15f).Glow(0.6f).Up(0.65f);
        // Each variant has to finish at TableTop. The makeshift plank is lowered by its own 0.18.
        // The lavish slab ends at 1.15 + 0.23 = 1.38, leaving 0.02 under the green sheet so that
        // the two surfaces don't coincide.
        var table = grade switch
        {
            Grade.Makeshift => Books.Pile(4, desk).Scale(1.2f, 0.95f, 1.2f).Row(2, 4)
                + Box(5.7f, 0.18f, 2.2f, Plank).Up(TableTop - 0.18f)
                + (
                    Books.Pile(2, desk + 2).Scale(0.8f).At(-2, 0.6f)
                    + Cylinder(0.14f, 0.45f, White, 5).Stack(Cone(0.12f, 0.3f, Gold, 4).Glow()).At(2, 0.7f)
                ).Up(TableTop),
            Grade.Proper => Furniture.Table(5.9f, 2.4f, Plank, TableTop) + lamp.Row(2, 4).At(0, TableTop, 0.75f),
            _ => Box(1.2f, TableTop - 0.25f, 2, Mahogany).Row(2, 4.2f)
                + Box(5.9f, 0.23f, 2.5f, Mahogany, bevel: 0.08f).Up(TableTop - 0.25f)
                + Patch(5.3f, 1.9f, Pine.Darker(0.1f)).Up(TableTop)
                + lamp.Row(2, 4).At(0, TableTop, 0.75f)
                + Cone(0.35f, 0.3f, Gold, 5, 0.08f).At(0, TableTop, 0.8f),
        };
        // The pile moves with desk % 3 - 1, to x -1, 0 or 1, so neighbouring desks differ. The
        // spines are at 0.32, just clear of the shelf's face at 0.3.
        var front =
            grade == Grade.Makeshift
                ? Books.Pile(2, desk + 4).At(desk % 3 - 1, 2.45f)
                : (
                    Box(5.6f, 1.2f, 0.6f, grade.Pick(Wood, Wood, Mahogany))
                    + Books.Spines(5.2f, desk).At(0, 0.1f, 0.32f)
                ).At(0, 2.6f);
        return seat.Row(3, Desk.SeatPitch).At(0, -1) + table.At(0, 0.95f) + front;
    }

    /// <summary>Something turns in the middle of the table, and now and then somebody has an idea.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // Each desk's clip is 0.3 longer than the one before, 4 for desk 0 and 4.6 for desk 2, so
        // the tables don't move in step.
        var clip = Clip.Once("study", 4 + desk * 0.3f);
        // Built evenly about its middle, from -0.48 to 0.48, so that it can turn over in place.
        // That half height is also the lift that stands it on the table.
        var hourglass =
            Lathe([(0.3f, -0.4f), (0.06f, 0), (0.3f, 0.4f)], Sand, 5)
            + Box(0.6f, 0.08f, 0.6f, Wood).Up(0.4f)
            + Box(0.6f, 0.08f, 0.6f, Wood).Up(-0.48f);
        // The hourglass turns during the first and third quarters of the clip. The nine slide keys
        // put the 0.5 lifts at 1/8 and 5/8, halfway through each turn, when its corners reach
        // lowest and would otherwise cut into the table.
        var (toy, height, motion) = grade switch
        {
            Grade.Makeshift => (
                Books.Pile(2, desk).Scale(0.8f),
                0,
                clip.Swing("toy", z: 12, times: 4).Hop("toy", 0.12f, 8)
            ),
            Grade.Proper => (
                hourglass,
                0.48f,
                clip.Turn("toy", Axis.Z, 0, 180, 180, 360, 360).Slide("toy", Axis.Y, 0, 0.5f, 0, 0, 0, 0.5f, 0, 0, 0)
            ),
            _ => (Books.Globe(0.5f), 0.75f, clip.Spin("toy", y: 720)),
        };
        var idea = Sprays.Smoke with
        {
            Picture = Specks.Star,
            Loops = false,
            Count = 3,
            Over = 3,
            Life = 1.2f,
            Area = new(5, 0, 0),
            Size = 0.5f,
            Growth = 1.8f,
            Colors = [Gold],
            Fade = (0.1f, 0.2f),
        };
        // The burst is at z -1, the line on which Workplace puts the three seats, so the stars
        // rise over the readers.
        return new SceneObject(
            "Study",
            toy.Part("toy").Moved(0, TableTop + height, 1.75f),
            Bursts.Cued("idea", idea, 0, 3.5f, -1)
        )
            .With(new Bursts())
            .Playing(motion.Event(0.05f, "idea"));
    }

    public override SceneObject Tool(Grade grade)
    {
        // One edge lies on x = 0, so turning about z swings the page round the spine. It rests at
        // 12 degrees, and the turn of 156 brings it to 168, the mirror image of its start on the
        // other side.
        var page = Sheet(White, new(0, 0, -0.45f), new(0.68f, 0, -0.45f), new(0.68f, 0, 0.45f), new(0, 0, 0.45f))
            .Glow(0.5f)
            .Tilt(z: 12);
        // The cover's colour depends on the grade, so the grade is in its key; the page is alike
        // at all grades and is keyed by name only. The size is set on the whole object, which
        // leaves the shared models as they are.
        return new SceneObject(
            "Book",
            Shared((Type, grade), () => Volume(grade)).Part("cover"),
            Shared((Type, "page"), () => page).Part("page").Moved(0, 0.19f, 0)
        )
            .Scaled(grade.Pick(0.9f, 1.05f, 1.2f))
            .Playing(Clip.Loop("read", 1.6f).Hold("", x: -20).Turn("page", Axis.Z, 0, 0, 156, 156));
    }

    private static Model Volume(Grade grade) => Books.Open(grade.Pick(Wood, Trim, Gold));
}
