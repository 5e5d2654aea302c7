/*
 * Makes the emblem, benches, presses and carried tools of the cannery, grade by grade. Workplace
 * gives the still bench and crates, and Machinery the presses that stand on it, so the two must
 * agree on the height Bench and on the line of the belt. Machinery gathers named parts in a list
 * and builds one clip that moves them by those names, while Bursts on the root turns the clip's
 * events into particles. Models are shared under keys, so whatever shapes a model has to be told
 * apart by its key.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Tinned fish: hand presses on trestles, then benches with rollers, then conveyor lines that label in gold.</summary>
internal sealed partial class Cannery() : Area(PrisonAreaType.Cannery)
{
    /// <summary>The top of every bench, below the workers' hands.</summary>
    private const float Bench = 0.85f;

    private static readonly Color Label = Color.Hex(0x3f8fe0);
    private static readonly Color Sardine = Color.Hex(0x9fb8d0);
    private static readonly Color Belt = Color.Hex(0x2e3445);

    private static readonly Particles Clank = Sprays.Chips with
    {
        Picture = Specks.Star,
        Count = 5,
        Speed = (2.5f, 4),
        Size = (0.3f, 0.45f),
        Colors = [Gold, White],
    };

    public override Model Emblem =>
        Can(Label, 2.2f)
        + SeaLife.Sign(White).Scale(0.38f).At(0, 1.1f, 0.95f)
        + Cylinder(0.3f, 0.06f, Tin, 6).At(0.3f, 2.2f, 0.3f)
        + SeaLife.Sign(SeaLife.Salmon).Scale(0.6f).Tilt(z: 25).At(0, 3, 0)
        + Can(Red, 1).At(1.9f, 0, 0.6f)
        + Can(Gold, 1).At(1.6f, 1, 0.5f);

    public override Model Workplace(Grade grade, int desk)
    {
        // Each bench ends at Bench: in the last, a body of 0.6 and a gold top of 0.25 make 0.85.
        // Belts lie 0.01 above that and the gold strips 0.02, so no two flats coincide.
        var bench = grade switch
        {
            Grade.Makeshift => Box(0.25f, Bench, 2, Wood).Row(2, 5.2f)
                + Box(6, 0.18f, 2.3f, Plank).Up(Bench - 0.18f)
                + Props.Crate.Scale(0.7f).At(-2.6f, Bench, 0.9f)
                + SeaLife.Fish(Sardine).Scale(0.6f).Turn(80).Row(3, z: 0.35f).At(-2.6f, Bench + 0.75f, 0.9f),
            Grade.Proper => Box(6, Bench, 2.3f, Steel, bevel: 0.08f).Topped(Tin)
                + Box(6.1f, 0.2f, 0.25f, Trim).At(0, Bench - 0.2f, 1.2f)
                + Patch(5.6f, 0.9f, Belt).At(0, Bench + 0.01f, -0.5f)
                + Box(6, 0.1f, 0.1f, Tin).Row(2, 0, 1).At(0, Bench, -0.5f),
            _ => Box(6, Bench - 0.25f, 2.4f, White, bevel: 0.1f).Topped(Steel)
                + Box(6.2f, 0.25f, 2.5f, Gold, bevel: 0.08f).Up(Bench - 0.25f)
                + Patch(6, 1.1f, Belt).At(0, Bench + 0.01f, -0.5f)
                + Patch(6, 0.08f, Gold).Row(2, z: 1.2f).At(0, Bench + 0.02f, -0.5f)
                + Furniture.Display(0.9f, 0.6f, Money, desk).Tilt(-30).At(2.3f, Bench, 0.6f),
        };
        var crates = grade switch
        {
            Grade.Makeshift => Can(Tin, 0.6f).Stack(Can(Tin, 0.6f)).AtEach([(2.6f, 2.4f), (2.1f, 2.7f)]),
            Grade.Proper => Box(1.3f, 0.9f, 0.9f, Plank).Stack(Can(Label, 0.6f).Grid(2, 1, 0.5f, 0)).At(2.3f, 2.6f),
            _ => Box(1.4f, 0.8f, 0.9f, Gold)
                .Glow(0.2f)
                .Stack(Can(Gold, 0.6f).Grid(2, 1, 0.5f, 0).Glow(0.3f))
                .At(2.3f, 2.6f),
        };
        // Centring the bench at 1.2 brings the belt, built at -0.5, to 0.7, the line of the
        // presses and tins. The crates have desk coordinates already.
        return bench.At(0, 1.2f) + crates;
    }

    /// <summary>The presses come down in turn on the tins, or the tins ride the belt through the press.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        // Lasts 3.2 at desk 1 and 4 at desk 5, so the lines fall out of step with each other.
        var clip = Clip.Once("press", 3 + desk * 0.2f);
        var parts = new List<SceneObject>();
        foreach (var seat in Desk.Seats)
        {
            // Pads the stroke to eight keys for any seat, so the rams share one time scale. Seat 1
            // gives 0, 0, 0, -0.32, -0.32, 0, 0, 0 and falls as seat 0 rises. Each stroke starts
            // and ends at rest, as a clip that is played again needs. A seat above 2 would ask for
            // an array of negative length.
            float[] stroke = [.. new float[seat * 2], 0, -0.32f, -0.32f, 0, .. new float[4 - seat * 2]];
            var x = (seat - 1) * Desk.SeatPitch;
            // Neither seat nor desk is in the key: the presses of a grade share a model and differ
            // only in name and place.
            parts.Add(Shared((Type, "press", grade), () => Press(grade)).Part($"press{seat}").Moved(x, Bench, 0.7f));
            // At rest the foot is 0.62 above the bench, 0.07 clear of a tin 0.55 high.
            parts.Add(Shared((Type, "ram", grade), () => Ram(grade)).Part($"ram{seat}").Moved(x, Bench + 0.62f, 0.7f));
            // The name must match the text of the clip's event, by which Bursts finds the emitter;
            // if nothing has that name, nothing plays.
            parts.Add(Bursts.Cued($"clank{seat}", Clank, x, Bench + 0.5f, 0.7f));
            clip = clip.Slide($"ram{seat}", Axis.Y, stroke).Event((seat * 2 + 1.5f) / 10, $"clank{seat}");
        }
        if (grade != Grade.Makeshift)
        {
            var colour = grade == Grade.Proper ? Label : Gold;
            // The tins start at -3, -1 and 1. Colour and glow follow from the grade, so the key
            // need not hold them.
            var tins = Shared(
                (Type, "tins", grade),
                () => Can(colour, 0.55f).Glow(grade == Grade.Lavish ? 0.3f : 0).Row(3, 2).At(-1, 0, 0)
            );
            parts.Add(tins.Part("tins").Moved(0, Bench, 0.7f));
            // Two moves of 1 bring the tins to -1, 1 and 3. At the restart others take the places
            // at -1 and 1, so the belt seems to run on.
            clip = clip.Slide("tins", Axis.X, 0, 1, 1, 2, 2, 2);
        }
        // Bursts sits on the root together with the clip, since it looks for emitters from its
        // owner.
        return new SceneObject("Line", [.. parts]).With(new Bursts()).Playing(clip);
    }

    /// <summary>
    /// The mallet turns 0, -50, 10, 0 degrees and the sealer 0, 25, 0: ending where they begin,
    /// they loop without a jump.
    /// </summary>
    public override SceneObject Tool(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Shared((Type, grade), () => SeaLife.Fish(Sardine).Tilt(-70).At(0, -0.2f, 0.35f))
                .Part("fish")
                .Playing(Clip.Loop("wriggle", 0.7f).Swing("", y: 25)),
            Grade.Proper => Shared((Type, grade), () => Mallet)
                .Part("mallet")
                .Playing(Clip.Loop("tap", 0.6f).Turn("", Axis.X, 0, -50, 10, 0)),
            _ => Shared((Type, grade), () => Sealer)
                .Part("sealer")
                .Playing(Clip.Loop("seal", 0.9f).Turn("", Axis.X, 0, 25, 0).Bob("", y: 0.08f, times: 2)),
        };

    /// <summary>A tin standing on its base, with a label round its middle.</summary>
    private static Model Can(Color label, float height) =>
        Cylinder(height * 0.42f, height, Tin, 8)
            .Paint(at => at.Y > height * 0.18f && at.Y < height * 0.82f ? label : Tin)
            .Topped(Tin.Lighter(0.2f));

    /// <summary>The frame of a press, its foot on the bench, over the tins that pass along x.</summary>
    private static Model Press(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Box(0.9f, 0.12f, 0.9f, Red)
                + Box(0.2f, 1.05f, 0.2f, Red).At(0, 0.38f)
                + Box(0.2f, 0.2f, 0.6f, Red).At(0, 0.95f, 0.15f),
            Grade.Proper => Box(0.16f, 1, 0.16f, Trim).Row(2, 0, 1.1f)
                + Box(0.3f, 0.2f, 1.3f, Trim, bevel: 0.05f).Up(1),
            _ => Box(0.24f, 0.9f, 0.24f, White, bevel: 0.06f).Row(2, 0, 1.3f)
                + Box(0.55f, 0.3f, 1.6f, White, bevel: 0.1f).Up(0.9f)
                + Box(0.6f, 0.1f, 0.1f, Gold).Glow(0.6f).At(0, 1, -0.8f),
        };

    /// <summary>What comes down on the tin, from its foot.</summary>
    private static Model Ram(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Cylinder(0.3f, 0.2f, Tin, 6)
                + Cylinder(0.06f, 0.4f, Steel, 4).Up(0.2f)
                + Rod(new(0, 0.5f, 0), new(0, 0.65f, -0.8f), 0.07f, Red),
            Grade.Proper => Cylinder(0.35f, 0.22f, Steel, 6)
                + Cylinder(0.08f, 0.3f, Tin, 4).Up(0.22f)
                + Box(0.7f, 0.12f, 0.12f, Red).Up(0.3f),
            _ => Cylinder(0.38f, 0.22f, Gold, 8).Glow(0.4f) + Cylinder(0.12f, 0.3f, Steel, 5).Up(0.22f),
        };

    /// <summary>Held by the handle at the origin, its head ahead.</summary>
    private static Model Mallet =>
        Cylinder(0.07f, 0.9f, Wood, 4).Tilt(90).At(0, 0, 0.1f)
        + Cylinder(0.22f, 0.6f, Plank, 6).Tilt(z: 90).At(0.3f, 0, 1);

    private static Model Sealer =>
        Box(0.3f, 0.55f, 0.3f, Steel).At(0, -0.4f, 0)
        + Box(0.5f, 0.4f, 0.9f, Gold, bevel: 0.1f).At(0, 0, 0.3f)
        + Cylinder(0.16f, 0.2f, Red, 6).Tilt(90).Glow().At(0, 0.2f, 0.78f);
}
