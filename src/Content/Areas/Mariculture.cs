/*
 * Builds the working side of the fish farm: its emblem, the pool at each desk, the fish that live
 * in it and the feeder used as a tool. Workplace makes the still pool and Machinery the moving
 * fish for the same grade and desk. The two share no model, only WaterLine, Middle and matching
 * offsets, so a pool can't be moved without its fish.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>A fish farm: tubs on the sand, then a hatchery's tanks, then show pools where the fish jump through hoops.</summary>
internal sealed partial class Mariculture() : Area(PrisonAreaType.Mariculture)
{
    /// <summary>
    /// Machinery raises the fish by exactly this much, while the pool walls end 0.15 higher.
    /// </summary>
    private const float WaterLine = 0.85f;
    private const float Middle = 1.25f;

    /// <summary>
    /// Machinery indexes this by desk - 1, so desks run from 1 to 5, and the settings lean on the
    /// first three entries.
    /// </summary>
    private static readonly Color[] Breeds = [SeaLife.Salmon, Gold, Pink, White, Money];

    public override Model Emblem =>
        Basin(Outline.Circle(1.6f), 0.25f, 1, Wood, Shallows)
        + Cone(0.6f, 1.2f, White, 5, 0.25f).Up(0.8f)
        + SeaLife.Sign(SeaLife.Salmon).Tilt(z: 25).Up(2.7f);

    public override Model Workplace(Grade grade, int desk)
    {
        const float rim = WaterLine + 0.15f;
        var oval = Outline.Rectangle(6, 3.4f, 1.7f);
        // The makeshift tubs stand at (-1.3, 0) and (1.7, -0.4), offsets that Machinery repeats.
        // In the last arm the hoop's centre at 2.25 meets the top of the leaper's path, 0.85 +
        // 1.45 = 2.3.
        var pool = grade switch
        {
            Grade.Makeshift => (
                Basin(Outline.Circle(1.65f, 9), 0.2f, rim, desk % 2 == 0 ? Wood : Plank, Sea).Mottle(0.06f)
                + Cylinder(1.7f, 0.18f, Steel, 9).Up(0.35f)
            ).At(-1.3f, 0)
                + Basin(Outline.Circle(1.2f), 0.18f, rim, Books.Covers[desk % 2 * 3], Sea).At(1.7f, -0.4f)
                + Sack(Rope).Scale(0.7f).At(2.3f, 1.25f),
            Grade.Proper => Basin(oval, 0.3f, rim, Trim, Sea)
                + Rim(oval.Grown(0.03f), 0.38f, 0.1f, White).Up(rim)
                + Tube(
                    [new(2.6f, 0, 1.4f), new(2.6f, 1.5f, 1.4f), new(2.1f, 1.7f, 0.8f), new(2, 1.3f, 0.7f)],
                    0.16f,
                    Gold,
                    4
                ),
            _ => Prism(oval, 0.35f, White)
                + Basin(oval.Grown(-0.15f), 0.3f, rim, Teal, Sea)
                + Rim(oval.Grown(-0.12f), 0.38f, 0.1f, Gold).Up(rim)
                + Rim(Outline.Circle(0.75f, 8), 0.16f, 0.14f, Red).Centered().Tilt(z: 90).Up(2.25f)
                + Cylinder(0.08f, 1.6f, White, 4)
                + SeaLife.Coral(Breeds[(desk + 1) % 3]).Scale(0.55f).At(2.55f, 0.3f, 1.3f).MirrorX(),
        };
        return pool.At(0, Middle);
    }

    /// <summary>A shoal circles, and two fish take turns to leap: each rides a wheel whose lower half is under water.</summary>
    public override SceneObject Machinery(Grade grade, int desk)
    {
        var (x, reach, size) = grade.Pick((-1.3f, 0.95f, 1.1f), (0, 1.25f, 1.35f), (0, 1.45f, 1.4f));
        var breed = Breeds[desk - 1];
        // Lowering the fish by reach makes the later spin about z carry it round a circle of that
        // radius.
        var leaper = SeaLife.Fish(breed).Scale(size).Turn(90).Up(-reach);
        var shoal = SeaLife.Shadow(breed).Turn(90).Ring(3, 0.8f);
        // The clip finds parts and bursts by name, so the strings must agree. The leaper makes two
        // turns from its lowest point and re-enters the water after three quarters of each, at
        // 0.375 and 0.875 of the clip; hence the splashes at 0.37 and 0.87, placed at x - reach.
        // Whole turns bring each part back to its starting pose.
        return new SceneObject(
            "Fish",
            shoal.Part("shoal").Moved(grade.Pick(x, -1.3f, -1.3f), 0.02f, 0),
            shoal
                .Scale(grade.Pick(0.7f, 1, 1))
                .Part("fry")
                .Moved(grade.Pick(1.7f, 1.3f, 1.3f), 0.02f, grade.Pick(-0.4f, 0, 0)),
            leaper.Part("leaper").Moved(x, 0, 0),
            Bursts.Cued("splash", Splash, x - reach, 0, 0)
        )
            .Moved(0, WaterLine, Middle)
            .With(new Bursts())
            .Playing(
                Clip.Once("feed", 4 + desk * 0.2f)
                    .Spin("shoal", y: 360)
                    .Spin("fry", y: 720)
                    .Spin("leaper", z: 720)
                    .Event(0.37f, "splash")
                    .Event(0.87f, "splash")
            );
    }

    public override SceneObject Tool(Grade grade)
    {
        var feed = Splash with { Picture = Specks.Square, Size = (0.16f, 0.24f), Colors = [Gold, Rust] };
        // The key holds just the area type and the grade because Feeder depends on nothing else; a
        // further input would have to join it.
        return new SceneObject(
            "Feeder",
            Shared((Type, grade), () => Feeder(grade)).Part("feeder"),
            Bursts.Cued("feed", feed, 0, 0.2f, 1.2f)
        )
            .With(new Bursts())
            .Playing(
                Clip.Loop("scatter", 1.4f)
                    .Turn("feeder", Axis.X, 0, -30, 35, 20, 0)
                    .Slide("feeder", Axis.Z, 0, -0.1f, 0.45f, 0.3f, 0)
                    .Event(0.45f, "feed")
            );
    }

    private static Model Feeder(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Bucket(Red, Gold).At(0, -0.35f, 0.2f),
            Grade.Proper => Rod(new(0, -0.1f, -0.2f), new(0, 0.25f, 1), 0.08f, Gold)
                + Cone(0.25f, 0.45f, White, 6, 0.5f).Topped(SeaLife.Salmon).At(0, -0.1f, 1.4f),
            _ => Tube([new(0, 0, -0.2f), new(0, 0.1f, 0.6f), new(0, 0.25f, 1.1f)], 0.14f, Gold, 5, 0.42f)
                + Cone(0.15f, 0.5f, Pink, 5, 0.35f).At(0, 0.15f, 0.2f),
        };
}
