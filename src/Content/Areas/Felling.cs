/*
 * Builds the wood-cutting desks: the still furniture in Workplace, the moving wood in Machinery
 * and the hand tool in Tool, in three grades. Machinery goes through the seats and, for each, adds
 * named parts and appends tracks for those same names to one clip, so a part and its track must be
 * renamed together. Beat shifts a seat's motion later in the clip, which makes the seats work one
 * after another. Workplace and Machinery both place things from Reach, so wood and supports stay
 * lined up when it changes.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Timber: axes at the chopping stumps, then saws on trestles, then a sawmill's spinning blades.</summary>
internal sealed partial class Felling() : Area(PrisonAreaType.Felling)
{
    /// <summary>How far ahead of the worker the wood lies.</summary>
    private const float Reach = 1.1f;

    private static readonly Color Bark = Color.Hex(0x7a5236);
    private static readonly Color Heartwood = Color.Hex(0xecc88f);
    private static readonly Color Husky = Color.Hex(0xff7b2e);

    /// <summary>
    /// A copy of Sprays.Chips with four settings replaced. It is cued from the clip at the desks,
    /// and the sawmill setting copies it again with looping turned on.
    /// </summary>
    private static readonly Particles Sawdust = Sprays.Chips with
    {
        Count = 8,
        Speed = (3, 5),
        Size = (0.22f, 0.4f),
        Colors = [Heartwood, Plank, Sand],
    };

    public override Model Emblem =>
        Flora.Stump.Scale(1.9f)
        + Axe(Red).Tilt(120).Scale(2.2f).Turn(-105).At(0.1f, 4.7f, 0.2f)
        + Flora.Log(2.6f, 0.45f, Bark).Turn(30).At(1.5f, 0, 1.4f)
        + Flora.Fir(Pine, Leaf).Scale(0.55f).At(-1.6f, 0, -0.8f);

    public override Model Workplace(Grade grade, int desk)
    {
        // The desk number goes into the outline of the chips on the ground in the first two
        // grades. The trestles stand 5 apart, 2.5 either side of the middle, so they carry the 6
        // long log that Machinery lays across them.
        var place = grade switch
        {
            Grade.Makeshift => Flora.Stump.Scale(0.9f).Row(3, Desk.SeatPitch).At(0, Reach)
                + Patch(Outline.Blob(6.2f, 2.6f, desk, 7), Heartwood.Darker(0.1f)).At(0, Inlay, Reach + 0.4f),
            Grade.Proper => (
                (
                    Rod(new(-0.5f, 0, -0.35f), new(0.25f, 1.1f, 0), 0.08f, Wood)
                    + Rod(new(0.5f, 0, -0.35f), new(-0.25f, 1.1f, 0), 0.08f, Wood)
                ).MirrorZ() + Box(0.3f, 0.12f, 0.9f, Wood).Up(1.05f)
            )
                .Row(2, 5)
                .At(0, Reach) + Patch(Outline.Blob(6.4f, 2.6f, desk, 7), Heartwood).At(0, Inlay, Reach),
            _ => Box(6.2f, 0.9f, 1.9f, Husky, bevel: 0.1f).Topped(Steel).At(0, Reach + 0.3f)
                + Patch(5.6f, 0.12f, Gold).Glow(0.4f).At(0, 0.92f, Reach - 0.62f)
                + Box(0.25f, 0.25f, 1.9f, Steel).Row(4, 1.95f).At(0, 0.9f, Reach + 0.3f),
        };
        // Kept at z 2.6, on the far side of the work from the seats. The stacked layers hold fewer
        // logs than the ones below, 3 then 2 in the makeshift pile, so that they rest in the gaps.
        var woodpile = grade switch
        {
            Grade.Makeshift => Flora.Log(1.2f, 0.25f, Bark).Turn(90).Row(3, 0.5f).At(2.5f, 0, 2.6f)
                + Flora.Log(1.2f, 0.25f, Bark).Turn(90).Row(2, 0.5f).At(2.5f, 0.45f, 2.6f),
            Grade.Proper => Rim(Outline.Rectangle(2.6f, 1.1f), 0.12f, 0.5f, Wood).At(0.8f, 2.6f)
                + Round.Turn(90).Grid(5, 2, 0.45f, 0.45f).Up(0.1f).At(0.8f, 2.6f)
                + Round.Turn(90).Grid(4, 1, 0.45f, 0).At(0.8f, 0.85f, 2.6f),
            _ => Box(2.2f, 0.25f, 1, Gold).Row(4, z: 0).Up(0.1f).At(0, 0, 2.6f)
                + Grid(1, 4, 0, 0.26f, (_, _) => Box(2, 0.2f, 0.8f, Heartwood)).At(0, 0.45f, 2.6f),
        };
        return place + woodpile;
    }

    /// <summary>The logs fall in halves, the saw's rounds drop, or the planks run through the blades.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // Higher desks run longer, 3.4 for desk 1 and 3.6 for desk 2, so that the desks drift out
        // of step.
        var clip = Clip.Once("saw", 3.2f + desk * 0.2f);
        var parts = new List<SceneObject>();
        foreach (var seat in Desk.Seats)
        {
            // Seats count from 0, so the middle one, seat 1, lands on x = 0 and the others one
            // pitch to either side.
            var x = (seat - 1) * Desk.SeatPitch;
            // Pads five keys to nine, with two zeros in front for each earlier seat. For seat 1,
            // Beat(0, 0, -65, -65, 0) becomes 0, 0, 0, 0, -65, -65, 0, 0, 0. The zeros hold a turn
            // or slide at rest outside the seat's own beat. A seat above 2 would ask for an array
            // of negative length and throw.
            float[] Beat(params float[] motion) => [.. new float[seat * 2], .. motion, .. new float[4 - seat * 2]];
            parts.Add(Bursts.Cued($"dust{seat}", Sawdust, x, grade == Grade.Makeshift ? 1.3f : 1.2f, Reach));
            // Gives 0.12, 0.32 and 0.52 for seats 0, 1 and 2, so the dust follows the same order
            // as the beats. The cue's name must equal the one given to Bursts.Cued.
            clip = clip.Event((seat * 2 + 1.2f) / 10, $"dust{seat}");
            switch (grade)
            {
                case Grade.Makeshift:
                    foreach (var (side, sign) in new[] { ("L", -1), ("R", 1) })
                    {
                        // One mesh serves both sides. Its cut face is at x = 0, so turning the
                        // left copy by 180 puts the two faces back to back, and the same -65 turn
                        // then tips the halves away from each other.
                        parts.Add(
                            Shared((Type, "half"), () => Half)
                                .Part($"half{seat}{side}")
                                .Turned(sign < 0 ? 180 : 0)
                                .Moved(x, 0.8f, Reach)
                        );
                        clip = clip.Turn($"half{seat}{side}", Axis.Z, Beat(0, 0, -65, -65, 0));
                    }
                    break;
                case Grade.Proper:
                    // Starts at 1.1, so the slide of -1.1 brings it down to the ground.
                    parts.Add(Shared((Type, "round"), () => Round).Part($"round{seat}").Moved(x + 0.6f, 1.1f, Reach));
                    clip = clip.Slide($"round{seat}", Axis.Y, Beat(0, 0, -1.1f, -1.1f, 0))
                        .Grow($"round{seat}", Beat(1, 1, 1, 0, 1));
                    break;
                default:
                    // The blade stands at z 1.4 and the plank starts at 0.5, so its slide of 1.3
                    // to 1.8 carries it past the blade.
                    parts.Add(Shared((Type, "blade"), () => Blade).Part($"blade{seat}").Moved(x, 1.05f, Reach + 0.3f));
                    parts.Add(
                        Shared((Type, "plank"), () => Box(0.9f, 0.22f, 1.6f, Heartwood).Mottle(0.05f))
                            .Part($"plank{seat}")
                            .Moved(x, 0.92f, Reach - 0.6f)
                    );
                    // A spin of -1440 is four whole turns, so the blade ends at the angle it began
                    // with and can play again without a jump.
                    clip = clip.Spin($"blade{seat}", x: -1440).Slide($"plank{seat}", Axis.Z, Beat(0, 0, 1.3f, 1.3f, 0));
                    break;
            }
        }
        if (grade == Grade.Proper)
        {
            // Added after the loop because the three seats share one log. It shifts 0.3 along x
            // and returns by the end of the clip.
            parts.Add(Shared((Type, "log"), () => Flora.Log(6, 0.4f, Bark)).Part("log").Moved(0, 1.12f, Reach));
            clip = clip.Slide("log", Axis.X, 0, 0, 0.3f, 0.3f, 0);
        }
        return new SceneObject("Chopping", [.. parts]).With(new Bursts()).Playing(clip);
    }

    /// <summary>
    /// The key holds the grade because the three tools are different meshes. The axe is raised to
    /// -75, held there for a key, then swung through to 25 and back to 0, so its loop closes
    /// smoothly.
    /// </summary>
    public override SceneObject Tool(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Shared((Type, grade), () => Axe(Steel))
                .Part("axe")
                .Playing(Clip.Loop("chop", 0.9f).Turn("", Axis.X, 0, -75, -75, 25, 0)),
            Grade.Proper => Shared((Type, grade), () => BowSaw)
                .Part("saw")
                .Playing(Clip.Loop("saw", 0.8f).Bob("", x: 0.35f, times: 2)),
            _ => Shared((Type, grade), () => Chainsaw)
                .Part("chainsaw")
                .Playing(Clip.Loop("buzz", 0.5f).Bob("", y: 0.05f, times: 5).Swing("", x: 8)),
        };

    /// <summary>Held at the origin, with its head ahead and up.</summary>
    private static Model Axe(Color head) =>
        Rod(new(0, -0.2f, 0), new(0, 0.5f, 1.1f), 0.07f, Wood)
        + Extrude([(-0.1f, -0.05f), (0.5f, -0.25f), (0.6f, 0.4f), (-0.1f, 0.25f)], 0.14f, head)
            .Turn(-90)
            .At(0, 0.45f, 1.05f);

    /// <summary>
    /// The handle runs from z 0 at the hands to the frame at 0.9, at the frame's left end. The
    /// blade is 1.4 wide to meet both ends of the bow at -0.7 and 0.7.
    /// </summary>
    private static Model BowSaw =>
        Tube([new(-0.7f, 0, 0.9f), new(-0.5f, 0.5f, 0.9f), new(0.5f, 0.5f, 0.9f), new(0.7f, 0, 0.9f)], 0.06f, Red, 4)
        + Box(1.4f, 0.14f, 0.03f, Tin).At(0, -0.07f, 0.9f)
        + Box(0.14f, 0.14f, 0.9f, Wood).At(-0.7f, -0.07f, 0.45f);

    /// <summary>
    /// The bar is 0.28 high from -0.15, so its top is at 0.13, and the glowing strip lies 0.01
    /// above it.
    /// </summary>
    private static Model Chainsaw =>
        Box(0.55f, 0.5f, 0.9f, Husky, bevel: 0.12f).At(0, -0.25f, 0.2f)
        + Tube([new(0, 0.25f, -0.1f), new(0, 0.45f, 0.2f), new(0, 0.25f, 0.5f)], 0.05f, Steel, 4)
        + Box(0.12f, 0.28f, 1.4f, Tin).At(0, -0.15f, 1.3f)
        + Patch(0.14f, 1.4f, Gold).Glow(0.5f).At(0, 0.14f, 1.3f);

    /// <summary>Half of a log split down the middle, standing on the stump with its cut face at x = 0.</summary>
    private static Model Half =>
        Prism(
                new Outline(
                    Enumerable
                        .Range(0, 7)
                        .Select(i => float.DegreesToRadians(-90 + i * 30))
                        .Select(angle => new Vector2(0.4f * MathF.Cos(angle), 0.4f * MathF.Sin(angle)))
                ),
                1,
                Bark
            )
            .Paint(at => at.X < 0.05f || at.Y > 0.95f ? Heartwood : Bark)
            .At(0.02f, 0, 0);

    /// <summary>A round sawn off the log, lying along x as the log does.</summary>
    private static Model Round => Flora.Log(0.4f, 0.42f, Bark);

    /// <summary>
    /// The quarter turn sets the disc's axle along x. The clip's spin here and the sawmill sign
    /// both turn about that axis, so without it the blade would tumble instead of spinning in its
    /// own plane.
    /// </summary>
    private static Model Blade =>
        (
            Extrude(Outline.Star(0.75f, 0.62f, 12), 0.06f, Tin).Turn(90)
            + Cylinder(0.18f, 0.1f, Gold, 6).Tilt(z: 90).At(-0.05f, 0, 0)
        ).Glow(0.2f);
}
