/*
 * Makes what is worked at a garden desk: the bed, the crops that move while tended, and the tool
 * in use. Workplace and Machinery build bed and crops separately, and the two line up only because
 * both take their height from SoilHeight and their depth from Middle. Machinery and Tool join
 * parts to motion by name, so a string such as "near" or "shower" must match between the part or
 * burst and the clip's track or event.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Growing vegetables: dirt rows and a scarecrow, then a smallholding, then a glasshouse and sprinklers.</summary>
internal sealed partial class Garden() : Area(PrisonAreaType.Garden)
{
    /// <summary>
    /// Distance along z from the desk's origin to the middle of the bed, applied once to the bed
    /// and once to the crops.
    /// </summary>
    private const float Middle = 1.25f;

    public override Model Emblem =>
        Crops.Pumpkin.Scale(3).At(0.4f, 0.4f)
        + Crops.Sunflower.At(-1.4f, -0.6f)
        + Crops.Sunflower.Scale(1.15f).At(0.2f, -1.5f)
        + Crops.Carrot.Scale(1.6f).At(-1.5f, 1.1f);

    public override Model Workplace(Grade grade, int desk)
    {
        var plan = Outline.Rectangle(5.9f, 3.4f, grade == Grade.Lavish ? 0.7f : 0);
        var height = SoilHeight(grade);
        // The makeshift ridges are 1.6 apart, so they lie at z -0.8 and 0.8, the offsets Machinery
        // gives its two crop rows. The other grades have a rim standing 0.12 above the soil.
        var bed = grade switch
        {
            Grade.Makeshift => Box(5.8f, height, 1.5f, Soil, bevel: 0.3f).Row(2, z: 1.6f),
            Grade.Proper => Rim(plan, 0.25f, height + 0.12f, Plank)
                + Box(0.4f, height + 0.35f, 0.4f, Wood).Corners(5.6f, 3.1f),
            _ => Rim(plan, 0.3f, height + 0.12f, White) + Cylinder(0.1f, 1.8f, Gold, 4),
        };
        var packet =
            Box(0.1f, 1, 0.1f, Wood)
            + Box(0.7f, 0.55f, 0.14f, Linen).Up(0.8f)
            + Panel(Outline.Circle(0.2f, 6), Leaf).At(0, 1.07f, 0.09f);
        // The makeshift ridges are solid soil, but a rim is hollow and needs a soil surface at the
        // planting height. Shrinking the plan by 0.15 keeps that surface's edge within the rim's
        // outline.
        return (
            bed
            + packet.At(-2.5f, 1.45f)
            + (grade == Grade.Makeshift ? Empty : Patch(plan.Grown(-0.15f), Soil).Up(height))
        ).At(0, Middle);
    }

    /// <summary>The two rows stretch in turn as they are tended.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        var (count, size) = grade.Pick((3, 0.95f), (4, 1.15f), (4, 1.35f));
        // The key holds each value that the factory reads, with count and size standing in for the
        // grade. A new input to the factory belongs in the key as well, or different rows could be
        // taken for the same one.
        var row = Shared(
            (Type, desk, count, size),
            () => Grid(count, 1, 5.2f / count, 0, (i, _) => Crops.Of(desk).Scale(size).Turn(i * 70))
        );
        var clip = Clip.Once("grow", 4);
        // The whole crop is later raised by the soil height, so that is taken off here: 1.8 - 0.65
        // + 0.65 puts the sprinkler back at 1.8, the top of the pole in Workplace.
        SceneObject[] sprinkler =
            grade == Grade.Lavish
                ?
                [
                    (Box(1.3f, 0.14f, 0.14f, Gold) + Cone(0.2f, 0.35f, Teal, 4))
                        .Part("sprinkler")
                        .Moved(0, 1.8f - SoilHeight(grade), 0),
                    Bursts.Cued(
                        "rain",
                        Splash with
                        {
                            Count = 30,
                            Over = 3.5f,
                            Spread = 65,
                            Size = (0.18f, 0.3f),
                        },
                        0,
                        1.4f,
                        0
                    ),
                ]
                : [];
        // Only y changes, so plants grow and shrink from the soil up. At t = 1/12 the near row
        // gets share 0.5 and a height of 1.3, while the far row gets -0.5 and 0.7. The factor 6 is
        // even, so both are back at 1 when t is 0 or 1.
        Vector3 Stretch(float share) => new(1, 1 + 0.3f * float.SinPi(share), 1);
        // The clip is the same at all grades, although the sprinkler and the rain it names are
        // added for Lavish alone.
        return new SceneObject(
            "Crop",
            [row.Part("near").Moved(0, 0, -0.8f), row.Part("far").Moved(0, 0, 0.8f), .. sprinkler]
        )
            .Moved(0, SoilHeight(grade), Middle)
            .With(new Bursts())
            .Playing(
                clip.Track("near", Channel.Scale, t => Stretch(6 * t))
                    .Track("far", Channel.Scale, t => Stretch(-6 * t))
                    .Swing("near", x: 8, times: 2)
                    .Swing("far", x: -8, times: 2)
                    .Spin("sprinkler", y: 1440)
                    .Event(0, "rain")
            );
    }

    public override SceneObject Tool(Grade grade)
    {
        // Each list of angles starts and ends at 0 so that the loop closes without a jump. With
        // five keys evenly spaced, the burst at 0.5 falls on the hoe's downstroke at 32 degrees,
        // and the one at 0.25 on the can's first reaching 40.
        var (motion, shower) =
            grade == Grade.Makeshift
                ? (
                    Clip.Loop("hoe", 1).Turn("tool", Axis.X, 0, -55, 32, 25, 0),
                    Sprays.Chips with
                    {
                        Count = 5,
                        Speed = (3, 4),
                        Size = (0.2f, 0.35f),
                        Colors = [Soil],
                    }
                )
                : (
                    Clip.Loop("pour", 1.6f).Turn("tool", Axis.X, 0, 40, 48, 40, 0).Hop("tool", 0.4f),
                    Splash with
                    {
                        Over = 0.6f,
                        Speed = (0.5f, 1.2f),
                        Life = 0.4f,
                    }
                );
        return new SceneObject(
            "Tending",
            Shared((Type, grade), () => Implement(grade)).Part("tool"),
            Bursts.Cued("shower", shower, 0, grade == Grade.Makeshift ? -0.9f : 0.1f, 1.1f)
        )
            .With(new Bursts())
            .Playing(motion.Event(grade == Grade.Makeshift ? 0.5f : 0.25f, "shower"));
    }

    private static float SoilHeight(Grade grade) => grade.Pick(0.35f, 0.55f, 0.65f);

    /// <summary>
    /// The origin is the point the "tool" track turns about, so it lies towards the back of the
    /// hoe's handle and inside the can's body. Moving it changes the swing.
    /// </summary>
    private static Model Implement(Grade grade) =>
        grade == Grade.Makeshift
            ? Rod(new(0, -0.1f, -0.3f), new(0, 0.35f, 1.5f), 0.08f, Plank)
                + Box(0.6f, 0.5f, 0.1f, Tin).At(0, -0.1f, 1.5f)
            : WateringCan(grade == Grade.Proper ? Sea : Gold).At(0, -0.4f, 0.15f);

    private static Model WateringCan(Color color) =>
        Cone(0.42f, 0.75f, color, 6, 0.34f)
        + Tube([new(0, 0.2f, 0.3f), new(0, 0.8f, 0.95f)], 0.08f, color, 4, 0.18f)
        + Tube([new(0, 0.7f, 0.1f), new(0, 1, -0.3f), new(0, 0.3f, -0.5f)], 0.06f, White, 3);
}
