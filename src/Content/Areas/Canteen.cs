/*
 * Builds the models, moving dish and hand-held meal of a lunch area in three grades. Workplace
 * makes the fixed seats and table for one desk, and Machinery makes the dish that moves at its
 * centre. The two are built apart and meet through TableTop and Centrepiece, so a change to a
 * table's height or offset has to be carried into both. Tool pairs a tray with a mouthful from the
 * two helpers at the end and loops them as one meal.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Lunch: gruel at trestles round one pot, then a mess hall, then a diner under a giant burger.</summary>
internal sealed partial class Canteen() : Area(PrisonAreaType.Canteen)
{
    /// <summary>
    /// Height of the eating surface in each grade. Table parts subtract their own thickness from
    /// it, and food is lifted by it, so changing it moves tables, food and dish together.
    /// </summary>
    private const float TableTop = 1.4f;

    /// <summary>The middle of the dish that a table shares.</summary>
    private static readonly Vector3 Centrepiece = new(0, TableTop + 0.02f, 1.75f);

    public override Model Emblem => Cone(1.6f, 0.25f, White, 10, 2.2f).Stack(Food.Burger.Scale(3.2f));

    /// <summary>
    /// Sits 0.02 above Centrepiece and 0.45 nearer the seats. It ignores the grade, which works
    /// because the three tables share one surface height.
    /// </summary>
    public override Vector3 Grip => new(0, TableTop + 0.04f, 1.3f);

    public override Model Workplace(Grade grade, int desk)
    {
        var seat = grade switch
        {
            Grade.Makeshift => Cylinder(0.6f, Desk.SeatHeight, Wood, 6).Topped(Plank.Lighter(0.3f)),
            Grade.Proper => Furniture.Stool(Trim),
            _ => Furniture.Stool(Teal) + Box(1.3f, 1, 0.25f, Teal, bevel: 0.1f).At(0, 0.7f, -0.7f),
        };
        // Food is placed relative to the table and lifted by TableTop as a group. The pot and the
        // roast stand at z 0.5, which the final shift of 1.25 brings to 1.75, the z of
        // Centrepiece. The last grade leaves its middle empty, because the dish from Machinery
        // brings its own food.
        var table = grade switch
        {
            Grade.Makeshift => Cone(0.6f, TableTop - 0.18f, Wood, 6, 0.7f).Row(2, 3.8f)
                + Repeat(
                    3,
                    i =>
                        Box(5.8f - i % 2 * 0.3f, 0.18f, 0.88f, Plank.Lighter(i % 2 * 0.2f))
                            .At(i % 2 * 0.1f, TableTop - 0.18f, i * 0.94f - 0.94f)
                )
                + (
                    Patch(1.9f, 2.7f, Books.Covers[desk % 2]).Up(0.02f)
                    + Food.Pot(0.6f, Steel, Food.Stew).At(0, 0.5f)
                    + Food.Loaf.Scale(1.2f).Turn(desk * 40).At(-1.8f, 0.6f)
                    + Bucket(Tin, Shallows).Scale(0.7f).At(1.9f, 0.7f)
                ).Up(TableTop),
            Grade.Proper => Furniture.Table(5.9f, 2.9f, White, TableTop - 0.02f)
                + Tiles(5.7f, 2.7f, 0.7f, Red.Lighter(0.45f), Red).Up(TableTop)
                + (
                    Disc(0.9f, Tin).At(0, 0.02f, 0.5f)
                    + Food.Roast.At(0, 0.5f)
                    + Food.Sauces.At(-2, 0.7f)
                    + Food.Loaf.At(1.9f, 0.7f)
                ).Up(TableTop),
            _ => Cone(0.9f, TableTop - 0.3f, Tin, 6, 0.3f).Row(2, 3.4f)
                + Prism(Outline.Rectangle(6, 3, 0.8f), 0.28f, Red).Up(TableTop - 0.3f)
                + Patch(Outline.Rectangle(5.6f, 2.6f, 0.7f), White).Up(TableTop)
                + (Food.Sauces.At(-2.2f, 0.7f) + Food.Shake.Scale(0.8f).At(2.2f, 0.7f)).Up(TableTop),
        };
        // Seats go to z -1 and the table to 1.25, so -z is the diner's side.
        return seat.Row(3, Desk.SeatPitch).At(0, -1) + table.At(0, 1.25f);
    }

    public override SceneObject Machinery(Grade grade, int desk)
    {
        var clip = Clip.Once("serve", 4);
        // Model and motion are chosen together because they must fit: a pot lid that rattles, a
        // dome that lifts 0.9 and tips back towards the seats, or a turning plate. The dome's
        // three tracks have six keys each, which keeps lift, slide and tilt in step.
        var (dish, motion) = grade switch
        {
            Grade.Makeshift => (
                Cone(0.68f, 0.22f, Tin, 7, 0.12f).Stack(Box(0.2f, 0.2f, 0.2f, Ink)).Up(0.68f),
                clip.Hop("dish", 0.35f, times: 10).Swing("dish", z: 12, times: 5)
            ),
            Grade.Proper => (
                Dome(0.85f, Tin.Lighter(0.3f)).Stack(Box(0.2f, 0.2f, 0.2f, Gold)),
                clip.Turn("dish", Axis.X, 0, -100, -90, -100, -90, 0)
                    .Slide("dish", Axis.Y, 0, 0.9f, 0.9f, 0.9f, 0.9f, 0)
                    .Slide("dish", Axis.Z, 0, -0.6f, -0.6f, -0.6f, -0.6f, 0)
            ),
            _ => (
                Cylinder(1, 0.12f, Teal, 10)
                    + (desk % 2 == 0 ? Food.Pizza.Scale(1.3f) : Food.Cake.Scale(1.3f)).Up(0.12f),
                clip.Spin("dish", y: 720).Breathe("dish", 0.12f, times: 4)
            ),
        };
        var above = grade == Grade.Lavish ? Sprays.Twinkles with { Area = Vector3.One, Count = 4 } : Steam;
        // The names tie the pieces together: "dish" must match the part the clip moves, and
        // "steam" the burst that its event sets off at 0.1.
        return new SceneObject(
            "Table",
            dish.Part("dish"),
            Bursts.Cued("steam", above with { Loops = false, Over = 2 }, 0, 1, 0)
        )
            .Put(new Spot(Centrepiece))
            .With(new Bursts())
            .Playing(motion.Event(0.1f, "steam"));
    }

    /// <summary>A tray, from which a mouthful goes up and comes down again.</summary>
    public override SceneObject Tool(Grade grade)
    {
        // The extra "bite" in the second key keeps the mouthful from sharing an entry with the
        // tray of the same grade.
        var (tray, mouthful) = (
            Shared((Type, grade), () => Tray(grade)),
            Shared((Type, grade, "bite"), () => Mouthful(grade))
        );
        // Each track begins and ends at 0, so the loop joins without a jump.
        return new SceneObject("Meal", tray.Part("tray"), mouthful.Part("mouthful").Moved(0.15f, 0.15f, 0)).Playing(
            Clip.Loop("eat", 1.3f)
                .Slide("mouthful", Axis.Y, 0, 0.65f, 0.55f, 0.65f, 0)
                .Slide("mouthful", Axis.Z, 0, -0.5f, -0.4f, -0.5f, 0)
                .Turn("mouthful", Axis.X, 0, -25, -10, -25, 0)
        );
    }

    private static Particles Steam =>
        Sprays.Smoke with
        {
            Count = 4,
            Life = 1.4f,
            Size = (0.4f, 0.6f),
            Speed = (1, 1.3f),
        };

    private static Model Tray(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Cone(0.3f, 0.3f, White, 6, 0.55f) + Disc(0.43f, Food.Stew, 6).Up(0.32f),
            Grade.Proper => Box(1.4f, 0.1f, 0.9f, Trim)
                + Disc(0.4f, White, 6).At(0.15f, 0.12f, 0)
                + Cone(0.26f, 0.25f, Leaf, 4).At(-0.45f, 0.1f, 0.1f),
            _ => Box(1.4f, 0.1f, 0.9f, Teal)
                + Box(0.3f, 0.45f, 0.3f, Red).Taper(1.4f, 1.4f).Topped(Gold).At(-0.45f, 0.1f, 0.15f),
        };

    /// <summary>
    /// Shaped around the offset of (0.15, 0.15, 0) that Tool applies. The spoon's first point,
    /// (-0.15, 0.2), lands at x 0 and height 0.35, just above the stew at 0.32.
    /// </summary>
    private static Model Mouthful(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Tube([new(-0.15f, 0.2f, 0), new(0.6f, 0.5f, 0)], 0.16f, Tin, 4, 0.06f),
            Grade.Proper => Food.Drumstick,
            _ => Cone(0.34f, 0.12f, Food.Bun, 5, 0.4f)
                .Stack(Cylinder(0.44f, 0.12f, Soil, 5), Cone(0.42f, 0.22f, Food.Bun, 5, 0.22f)),
        };
}
