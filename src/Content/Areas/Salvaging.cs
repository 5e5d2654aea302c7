/*
 * Models the salvaging desks and animates their three hoists. Workplace makes the still part, a
 * pool with three mounts, and Machinery the moving part, where each Hoist is a boom with a line
 * hung from its end, driven by one clip that finds them by name. Both sides work from Heel and
 * Tip, the two ends of the middle boom, and from WaterLine, so boom, mount, catch and splash stay
 * lined up when these change. Nearly every shape varies by grade, with the last arm of each switch
 * serving the highest.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Fishing for scrap: rods over junk ponds, then winches on a wharf, then magnet cranes that bring up treasure.</summary>
internal sealed partial class Salvaging() : Area(PrisonAreaType.Salvaging)
{
    private const float WaterLine = 0.45f;

    private static readonly Color Murk = Color.Hex(0x38b4b8);
    /// <summary>
    /// Where a boom is hinged, for the middle seat; the other seats are shifted along x by
    /// Desk.SeatPitch.
    /// </summary>
    private static readonly Vector3 Heel = new(0.45f, 1.2f, -0.4f);
    private static readonly Vector3 Tip = new(0.45f, 2.1f, 2.2f);

    public override Model Emblem => Junk.Anchor(Trim) + Junk.Boot.At(1.2f, 1.1f) + Tyre.At(-1.1f, 1);

    public override Model Workplace(Grade grade, int desk)
    {
        var pool = Outline.Rectangle(6, 3.3f).At(0, 1.35f);
        // The mounts are 1.2, 1.4 and 0.9 + 0.55 = 1.45 high, so each reaches at least the hinge
        // at Heel.Y.
        var mount = grade switch
        {
            Grade.Makeshift => Box(0.2f, Heel.Y, 0.2f, Wood),
            Grade.Proper => Box(0.5f, Heel.Y + 0.2f, 0.5f, Wood),
            _ => Box(0.7f, 0.9f, 0.6f, Steel).Stack(Box(0.9f, 0.55f, 0.6f, Trim, bevel: 0.12f)),
        };
        var basin = grade switch
        {
            Grade.Makeshift => Basin(pool.Rounded(1.3f), 0.4f, WaterLine + 0.1f, Soil.Lighter(0.15f), Murk)
                .Mottle(0.08f)
                + Tyre.Scale(0.8f).Tilt(20).At(desk % 2 == 0 ? 2.3f : -2.3f, 0.4f, 2.5f)
                + Stone.Up(0.35f).AtEach([(-0.8f, 2.8f), (0.9f, 2.85f)])
                + Tuft.Scale(1.2f).AtEach([(2.6f, 0), (-2.6f, 0.1f)])
                + Disc(0.32f, Grass, 6).Up(WaterLine).AtEach([(-2.1f, 1), (1.4f, 0.8f)]),
            Grade.Proper => Basin(pool, 0.35f, WaterLine + 0.15f, Wood, Sea)
                + Cylinder(0.3f, 1, Wood, 5).Topped(Rope).Row(2, 5.5f).At(0, 2.75f)
                + Craft.LifeRing(0.5f).At(0, 0.55f, 2.95f),
            _ => Basin(pool, 0.4f, WaterLine + 0.15f, Steel, Gem.Darker(0.12f))
                + Grid(10, 1, 0.6f, 0, (i, _) => Patch(0.6f, 0.4f, i % 2 == 0 ? Gold : Ink))
                    .At(0, WaterLine + 0.17f, 2.8f)
                + Cone(0.25f, 0.45f, Red, 5, 0.15f).Glow().Row(2, 5.6f).At(0, WaterLine + 0.15f, 2.2f),
        };
        return basin + mount.At(Heel.X, Heel.Z + 0.2f).Row(3, Desk.SeatPitch);
    }

    /// <summary>Each boom in turn nibbles, heaves its catch clear of the water, shows it off and lets it sink.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // Degrees about X, one for each key; negative ones lift the tip. The pull is the step from
        // 4 to -36.
        float[] heave = [0, 3, -3, 4, -36, -31, -36, -32, 0];
        var clip = Clip.Once("haul", 4.5f);
        foreach (var seat in Desk.Seats)
        {
            // Each seat starts two keys after the one before: 2 * seat zeros, the 9 keys and 4 - 2
            // * seat zeros make 13 for all, hence 12 steps. A seat above 2 would ask for an array
            // of negative length and throw.
            float[] angles = [.. new float[seat * 2], .. heave, .. new float[4 - seat * 2]];
            // The line is a child of the boom, so it turns back by the same angle to keep hanging
            // straight. The splash falls 0.3 of a step into the pull, for seat 0 at 3.3 / 12 of
            // the clip.
            clip = clip.Turn($"boom{seat}", Axis.X, angles)
                .Turn($"line{seat}", Axis.X, [.. angles.Select(angle => -angle)])
                .Event((3.3f + seat * 2) / 12, $"splash{seat}");
        }
        // Stays at the water and not on the boom, which would carry it up. The cue must be spelt
        // as in the clip's event.
        SceneObject Splash(int seat) =>
            Bursts.Cued($"splash{seat}", Oddments.Splash, Tip.X + (seat - 1) * Desk.SeatPitch, WaterLine, Tip.Z);
        return new SceneObject(
            "Hoists",
            [.. Desk.Seats.SelectMany(seat => new[] { Hoist(grade, seat, desk), Splash(seat) })]
        )
            .With(new Bursts())
            .Playing(clip);
    }

    public override SceneObject Tool(Grade grade) =>
        Shared((Type, grade), () => Gear(grade)).Part("gear").Playing(Clip.Loop("ready", 1).Swing("", x: 14));

    /// <summary>A horseshoe hanging from the origin.</summary>
    private static Model Magnet =>
        Extrude(
                [
                    (0, 0),
                    (0.35f, -0.05f),
                    (0.55f, -0.35f),
                    (0.55f, -0.7f),
                    (0.22f, -0.7f),
                    (0.22f, -0.42f),
                    (0, -0.32f),
                ],
                0.32f,
                Red
            )
            .MirrorX() + Box(0.33f, 0.22f, 0.32f, White).Row(2, 0.77f).Up(-0.92f);

    private static Model Gear(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Bucket(Tin, Murk).At(0, -0.6f, 0.2f),
            Grade.Proper => Rod(new(0, -0.3f, -0.1f), new(0, 1.1f, 0.8f), 0.08f, Wood)
                + Cone(0.2f, 0.7f, Rope, 6, 0.55f).At(0, 0.55f, 1.2f),
            _ => Magnet.Scale(1.2f).Tilt(-110),
        };

    private static SceneObject Hoist(Grade grade, int seat, int desk)
    {
        // Gives the three seats of a desk different catches: at desk 1 they get 1, 2 and 0. The 3
        // is the length of each list in Line.
        var prize = (seat + desk) % 3;
        // Moving the model by -Heel puts the hinge on its origin, the point the clip turns it
        // about. The key leaves out the seat, as the shape doesn't depend on it.
        var boom = Shared((Heel, grade), () => Boom(grade).At(-Heel)).Part($"boom{seat}");
        // The spot is measured from the hinge, (0, 0.9, 2.4), so the line must be parented without
        // keeping its world placement.
        Shared((Tip, grade, prize), () => Line(grade, prize))
            .Part($"line{seat}")
            .Put(new Spot(Tip - Heel))
            .SetParent(boom, keepWorldPlacement: false);
        return boom.Moved(Heel.X + (seat - 1) * Desk.SeatPitch, Heel.Y, Heel.Z);
    }

    private static Model Boom(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Tube(
                    [Heel - new Vector3(0, 0.15f, 0.3f), Vector3.Lerp(Heel, Tip, 0.6f) + Vector3.UnitY * 0.2f, Tip],
                    0.14f,
                    Gold,
                    4,
                    0.09f
                )
                .Glow(0.5f),
            Grade.Proper => Rod(Heel, Tip, 0.17f, White).Glow(0.3f)
                + Wheel(0.45f, 0.16f, Red, 6).Turn(90).At(Heel - Vector3.UnitX * 0.35f),
            _ => Tube([Heel, Vector3.Lerp(Heel, Tip, 0.5f) + Vector3.UnitY * 0.6f, Tip], 0.22f, Gold, 4, 0.15f),
        };

    /// <summary>Hangs from the origin, with the catch just breaking the surface.</summary>
    private static Model Line(Grade grade, int prize)
    {
        // 2.1 - 0.45 - 0.3 = 1.35, which leaves the top of the catch 0.3 above the water at rest.
        var depth = Tip.Y - WaterLine - 0.3f;
        Model[] catches = grade.Pick<Model[]>(
            [Junk.Boot, Junk.Bottle, Tyre.Scale(0.7f).Centered().Tilt(90).Up(0.5f)],
            [Junk.Television, Junk.Anchor(Steel).Scale(0.3f), Junk.Duck],
            [Junk.Chest, Junk.Trophy, Junk.Jewel]
        );
        var hook = grade switch
        {
            Grade.Makeshift => Cone(0.2f, 0.3f, White, 4),
            Grade.Proper => Cone(0.4f, 0.45f, Rope, 4),
            _ => Magnet.Scale(0.8f).Up(0.7f),
        };
        // Lowering each catch by its own highest point puts its top at the hook, whatever its
        // height, and scaling after that keeps it there.
        return Cylinder(0.05f, depth, grade.Pick(White, Rope, Ink), 3).Up(-depth)
            + (hook + catches[prize].Up(-catches[prize].Bounds.Max.Y).Scale(1.2f).Glow(0.3f)).Up(-depth);
    }
}
