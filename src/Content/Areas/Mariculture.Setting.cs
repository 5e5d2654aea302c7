/*
 * Builds the fish farm's surroundings in one of three forms: a sandy cove, a tiled hatchery or a
 * hall with a large aquarium. Setting chooses the method by grade; each method sums its props into
 * one still model and returns it with the moving parts and sprays beside it. Those parts carry
 * their own coordinates in the scene, so a still prop and the part that belongs to it have to be
 * moved together. Breeds supplies the fish colours, and FeedStand shows the feeders that Tool also
 * uses.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Mariculture
{
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Cove(),
            Grade.Proper => Hatchery(),
            _ => Oceanarium(),
        };

    private SceneObject Cove()
    {
        var thatch = Color.Hex(0xe8c26a);
        // Heights add up from the sand: stilts of 1.5 and a deck of 0.25 put the walls at 1.75.
        // They end at 4.55 and the roof starts at 4.5, so no gap shows between them.
        var hut =
            Cylinder(0.25f, 1.5f, Wood, 5).Corners(5.4f, 3.8f)
            + Box(6.4f, 0.25f, 4.8f, Plank).Up(1.5f)
            + Box(5, 2.8f, 3, Palette.Window).At(0, 1.75f, -0.6f)
            + (Panel(1.3f, 2.2f, Ink).At(1.1f, 0) + Panel(Outline.Circle(0.55f, 8), White).At(-1.1f, 1.4f, 0)).At(
                0,
                1.75f,
                0.92f
            )
            + Model.Roof(6.2f, 2, 4, thatch, hip: 1.2f).Mottle(0.05f).At(0, 4.5f, -0.6f)
            + SeaLife.Sign(SeaLife.Salmon).At(0, 7.3f, -0.6f);
        var dryingRack =
            Box(0.25f, 3.4f, 0.25f, Wood).Row(2, 5.4f)
            + Box(6, 0.2f, 0.2f, Wood).Up(3.1f)
            + Grid(5, 1, 1, 0, (i, _) => SeaLife.Fish(i % 2 == 0 ? Tin : SeaLife.Salmon).Scale(1.2f).Tilt(90).Turn(90))
                .Up(2.2f);
        // The even uprights lean from z 0 at the top to 0.4 over a drop of 2.5. Each cross strand
        // is 0.7 lower than the last, and 0.4 / 2.5 * 0.7 is about 0.11, the z step that keeps it
        // on the slanted net.
        var net =
            Box(0.25f, 3.6f, 0.25f, Wood).Row(2, 5)
            + Repeat(
                7,
                i => Rod(new(i * 0.7f - 2.1f, 3.3f, 0), new(i * 0.7f - 2.1f, 0.8f + i % 2 * 0.2f, 0.4f), 0.05f, Pine, 3)
            )
            + Repeat(
                4,
                i => Rod(new(-2.5f, 3.3f - i * 0.7f, i * 0.11f), new(2.5f, 3.3f - i * 0.7f, i * 0.11f), 0.05f, Pine, 3)
            )
            + Lathe([(0, 0), (0.3f, 0.3f), (0, 0.6f)], Red, 5).Row(4, 1.3f).Up(3);
        // The vanes are a separate part because they spin. Their hub height of 5.3 fits this pump
        // only at its scale of 0.8, which puts the head box between 5.04 and 5.52.
        var pump =
            Rod(new(1, 0, 1), new(0.15f, 6.5f, 0.15f), 0.13f, Wood).Ring(4)
            + Rim(Outline.Rectangle(1.5f, 1.5f), 0.15f, 0.2f, Wood).Up(2.6f)
            + Box(0.5f, 0.6f, 1.4f, Steel).Up(6.3f);
        // Eight blades at steps of 45 degrees close the circle, and the even count keeps red and
        // white alternating where the last blade meets the first.
        var vanes = Repeat(
                8,
                i =>
                    Sheet(i % 2 == 0 ? Red : White, new(0, 0, 0), new(-0.5f, 1.8f, 0), new(0.5f, 1.8f, 0.15f))
                        .Tilt(z: i * 45)
            )
            .Glow(0.3f);
        Outline shore =
        [
            (5.5f, 18),
            (13, 19.2f),
            (19, 17.9f),
            (29.8f, 18.1f),
            (29.8f, 23.9f),
            (17, 23.9f),
            (5.5f, 23.9f),
        ];
        // Water and surf share this one outline, so the foam follows the shore when the points
        // change.
        var lagoon = shore.Rounded(2.4f);
        // Boards 0.78 wide at a pitch of 0.9 leave gaps of 0.12. Two lengths and three shades
        // alternate independently, so the pattern repeats after six boards.
        Model Boardwalk(int count) =>
            Grid(count, 1, 0.9f, 0, (i, _) => Patch(0.78f, 1.6f + i % 2 * 0.2f, Plank.Darker(i % 3 * 0.07f)));
        // The nine turned boards run from about z 0.4 to 8.4 and so stop just short of the long
        // boardwalk, whose near edge is at about 8.6.
        var still =
            Rough(Sand.Darker(0.03f), 3)
            + (Boardwalk(27).At(16.6f, 9.5f) + Boardwalk(9).Turn(90).At(Entrance.X, 4.4f)).Up(Marking + 0.02f)
            + UnderDesks(Patch(Outline.Blob(7.2f, 5, 6, 7).At(0, 1), Dirt.Lighter(0.2f))).Up(Inlay)
            + Litter(
                Floor,
                26,
                SeaLife.Starfish(SeaLife.Salmon),
                SeaLife.Starfish(Pink),
                Disc(0.25f, White, 5),
                SeaLife.Starfish(Teal)
            )
            + Patch(lagoon, Sea).Water().Up(Inlay)
            + Surf(lagoon, -1, Shallows, Sea).Up(Marking)
            + Stone.Scale(1.5f).AtEach([(6, 19), (5.4f, 20.2f), (6, 23.1f)])
            + Flora.Palm(7).Turn(-20).At(2.4f, 22.2f)
            + Flora.Palm(6).Scale(0.75f).Turn(120).At(3, 19.2f)
            + (Rim(Outline.Circle(1.9f, 10), 0.25f, 0.35f, White) + Cone(0.3f, 0.7f, Red, 5, 0.1f).Ring(5, 1.8f)).At(
                10.4f,
                21.4f
            )
            + hut.South(23.5f, 21)
            + pump.Scale(0.8f).At(1.8f, 2.6f)
            + dryingRack.East(1.6f, 14)
            + net.East(0.8f, 7.2f)
            + Props.Crate.At(3, 10.6f)
            + Cat.Turn(60).At(3, 1.35f, 10.6f)
            + (Drum(Trim) + SeaLife.Fish(Tin).Tilt(70).Ring(3, 0.3f).Up(1.7f)).AtEach([(3, 16.9f), (1.1f, 18.4f)])
            + Tuft.Scale(1.6f).AtEach([(0.8f, 23.2f), (3.6f, 22.8f), (0.7f, 10.4f)])
            + Bordered(run => Railing(run, Wood, Rope))
            + Gateposts(
                Lathe([(0.3f, 0), (0.65f, 0.5f), (0.45f, 1), (0.1f, 1.7f)], Red, 6)
                    .Paint(at => at.Y is > 0.5f and < 1 ? White : Red)
            )
            + FeedStand(Grade.Makeshift, Plank);
        // The leaper is lowered by 1.6 before it becomes a part, so its spin about z carries it
        // round a wheel of that radius, half of it below y 0. The wheel fits inside the still ring
        // of radius 1.9 at the same spot, (10.4, 21.4).
        return new(
            "Cove",
            still.Scenery(),
            vanes.Part("vanes").Moved(1.8f, 5.3f, 1.8f).Spinning(Axis.Z, 3),
            SeaLife
                .Fish(Gold)
                .Scale(1.5f)
                .Turn(90)
                .Up(-1.6f)
                .Part("leaper")
                .Moved(10.4f, 0, 21.4f)
                .Spinning(Axis.Z, 2.8f),
            Craft.Moored(Craft.Rowboat(Teal), 16.6f, 0.1f, 21.6f, 75),
            SeaLife
                .Shadow(SeaLife.Salmon)
                .Scale(1.2f)
                .Turn(90)
                .Ring(4, 1)
                .Part("shoal")
                .Moved(10.4f, 0.14f, 21.4f)
                .Spinning(Axis.Y, 6),
            SeaLife
                .Crab.Turn(90)
                .Part("crab")
                .Moved(2.8f, 0, 5)
                .Touring(0.9f, new(0, 0, 0), new(0.3f, 0, 4), new(-0.5f, 0, 2))
        );
    }

    /// <summary>
    /// One ear and one eye are built at positive x, and MirrorX supplies the other side. Sway is
    /// called on the tube alone, so only the tail moves.
    /// </summary>
    private static Model Cat =>
        Cone(0.5f, 1, Steel, 6, 0.28f)
        + Box(0.75f, 0.6f, 0.6f, Steel, bevel: 0.1f).At(0, 0.9f, 0.1f)
        + (
            Cone(0.17f, 0.35f, Steel, 4).At(0.24f, 1.48f, 0.1f)
            + Panel(0.16f, 0.18f, Gold).Glow().At(0.18f, 1.15f, 0.42f)
        ).MirrorX()
        + Tube([new(0, 0.1f, -0.4f), new(0.3f, 0.3f, -0.8f), new(0.3f, 1.1f, -0.8f)], 0.1f, Steel, 3).Sway(0.3f);

    private SceneObject Hatchery()
    {
        // The spout starts at height 4.4 and z 2.6; with the tanks at z 20.9 that makes 23.5, the
        // line of the gold supply pipe. The jet reaches up to 3.8 and so overlaps the spout's
        // mouth at 3.7.
        var tank =
            Basin(Outline.Circle(2.7f, 12), 0.3f, 2.4f, White, Sea)
            + Cylinder(2.76f, 0.6f, Teal, 12).Up(0.8f)
            + Tube([new(0, 4.4f, 2.6f), new(0, 4.4f, 1), new(0, 3.7f, 0.7f)], 0.25f, Gold, 5)
            + Cylinder(0.16f, 1.6f, Shallows, 4).Glow(0.6f).At(0, 2.2f, 0.7f);
        // The sign is pushed out to 2.45, close to the drum's radius, and turned afterwards, which
        // swings it round the drum. Turned first, it would leave the drum's surface angle and stay
        // at the same side.
        var tower =
            Box(0.35f, 4.5f, 0.35f, Steel).Corners(2.8f, 2.8f)
            + Rim(Outline.Rectangle(3, 3), 0.2f, 0.25f, Steel).Up(2)
            + Cylinder(2.5f, 3.2f, White, 8).Stack(Cone(2.75f, 1.3f, Teal, 8)).Up(4.5f)
            + SeaLife.Sign(SeaLife.Salmon).Scale(0.85f).At(0, 6, 2.45f).Turn(135);
        var stall =
            Box(7, 1.3f, 2.2f, Teal).Stack(Box(7.2f, 0.25f, 2.4f, Snow))
            + Grid(6, 1, 1.1f, 0, (i, _) => SeaLife.Fish(Breeds[i % 3]).Scale(1.25f).Tilt(z: 90)).At(0, 1.7f, 0.2f)
            + Box(0.22f, 4.6f, 0.22f, White).Row(2, 6.8f).At(0, -1.3f)
            + Awning(7.4f, 1.7f, Trim, White).At(0, 4.7f, -1.4f);
        var iceBox = Box(1.8f, 0.8f, 1.3f, Trim).Topped(Snow);
        // These must equal the x centres of the still tanks, which come from Row(3, 7) at x 18:
        // 11, 18 and 25.
        float[] tanks = [11, 18, 25];
        var still =
            Ground.Tiled(2, Color.Hex(0xb5dcf0), Color.Hex(0xa5d0ea), Flooring)
            + UnderDesks(Patch(Outline.Rectangle(6.6f, 5.6f, 0.8f).At(0, 0.5f), White)).Up(Inlay)
            + SeaLife.Shadow(Trim).Scale(1.5f).Turn(-90).Row(7, 3).At(15, Inlay, 9.5f)
            + SeaLife.Shadow(Trim).Scale(1.5f).Row(3, z: 2.6f).At(Entrance.X, Inlay, 4.6f)
            + tank.Row(3, 7).At(18, 20.9f)
            + Tube(
                [
                    new(4, 4.6f, 21.5f),
                    new(6, 4.4f, 23.5f),
                    new(28.5f, 4.4f, 23.5f),
                    new(29, 3.9f, 23.5f),
                    new(29, 0, 23.5f),
                ],
                0.32f,
                Gold,
                5
            )
            + (Box(0.25f, 4.2f, 0.25f, Steel) + Wheel(0.6f, 0.15f, Red, 7).At(0, 4.4f, -0.45f)).Row(2, 7).At(18, 23.5f)
            + tower.At(3.4f, 21)
            + stall.East(2.2f, 12.5f)
            + iceBox.Stack(iceBox.Turn(15), Cat.Turn(100)).At(2, 7)
            + (iceBox + SeaLife.Crab.Turn(120).Up(0.8f)).At(2.4f, 4.8f)
            + Sack(Rope).AtEach([(1.4f, 2.2f), (2.8f, 2.4f), (7.2f, 18.9f), (28.9f, 19)])
            + Bordered(run => Kerb(run, White, Teal))
            + Gateposts(Box(0.9f, 1.2f, 0.9f, White).Stack(SeaLife.Fish(SeaLife.Salmon).Tilt(-50).Turn(90).Up(0.4f)))
            + FeedStand(Grade.Proper, Teal);
        // Spin values of 6, 7 and 8 keep the three shoals out of step. The ripples lie 0.04 above
        // the shadows, at z 20.9 + 0.7, where the jet falls.
        return new(
            "Hatchery",
            [
                still.Scenery(),
                .. tanks.Select(
                    (x, i) =>
                        SeaLife
                            .Shadow(Breeds[i])
                            .Scale(1.4f)
                            .Turn(90)
                            .Ring(5, 1.6f)
                            .Part("shoal")
                            .Moved(x, 2.28f, 20.9f)
                            .Spinning(Axis.Y, 6 + i)
                ),
                .. tanks.Select(x => Placing.Spray(Sprays.Ripples with { Growth = 2.5f }, new(x, 2.32f, 21.6f))),
            ]
        );
    }

    private SceneObject Oceanarium()
    {
        // The tank is open above, so that the camera sees the fish through its top as well as its front.
        var glass = new Footprint(11, 18.5f, 29.5f, 23.6f);
        var deep = Color.Hex(0x1f7fd0);
        // North is the larger z here, so South = 23.3 leaves a strip along the far edge, and East
        // = 11.3 with North = 23.3 a strip at low x that stops where the first begins. The other
        // two sides have only glass. Water and glass start at 0.92 and 0.94, clear of the base's
        // top at 0.9.
        var aquarium =
            glass.Grown(0.3f).Block(0.9f, White)
            + glass.Painted(Sea, 0.92f).Water()
            + (glass with { South = 23.3f }).Block(4.6f, deep).Gradient(Gem).Glow(0.6f).Up(0.9f)
            + (glass with { East = 11.3f, North = 23.3f }).Block(4.6f, deep).Gradient(Gem).Glow(0.6f).Up(0.9f)
            + glass.Grown(0.05f).Block(4.5f, Gem).Glass(0.14f).Up(0.94f)
            + Rim(glass.Grown(0.25f).Outline, 0.4f, 0.3f, Gold).Up(5.45f)
            + Box(0.35f, 4.6f, 0.35f, White).Corners(glass.Width, glass.Depth).At(glass.Centre).Up(0.9f)
            + Grid(
                    6,
                    1,
                    3,
                    0,
                    (i, _) =>
                        (Disc(0.9f, Sand, 6).Up(0.05f) + SeaLife.Coral(Breeds[i % 3]).Glow(0.6f)).At(0, i % 2 * 2.4f)
                        + SeaLife.Kelp.At(1.3f, 2.4f - i % 2 * 2.2f)
                )
                .At(20, 0.9f, 19.8f);
        // SinPi(x / 2f) runs 0, 1, 0, -1, so each line swings 0.35 either way and repeats every 4
        // units. The divisor must stay a float: whole-number division would give a sine of zero
        // throughout and a straight line.
        var still =
            Ground.Tiled(2, Color.Hex(0xa99ae8), Color.Hex(0x9d8ee0), Flooring)
            + Repeat(
                    2,
                    i =>
                        Ribbon(
                            new(
                                Enumerable
                                    .Range(0, 25)
                                    .Select(x => new Vector2(4.5f + x, 9.2f + i * 0.7f + 0.35f * float.SinPi(x / 2f)))
                            ),
                            0.35f,
                            i == 0 ? White : Shallows
                        )
                )
                .Up(Marking)
            + (Disc(2, White, 12) + SeaLife.Shadow(SeaLife.Salmon).Turn(45).Scale(3).Up(0.02f)).At(Entrance.X, Inlay, 4)
            + UnderDesks(Patch(Outline.Rectangle(6.6f, 5.4f, 1.2f).At(0, 0.6f), Snow)).Up(Inlay)
            + aquarium
            + Basin(Outline.Rectangle(10, 5.8f, 2.4f), 0.4f, 1, White, Sea).At(5.2f, 21)
            + Basin(Outline.Rectangle(3.8f, 5.6f, 1.6f), 0.3f, 0.7f, White, Shallows).At(2, 14)
            + SeaLife.Octopus.Scale(0.9f).Turn(115).At(2, 0.3f, 14)
            + Cylinder(1.6f, 0.6f, Teal).Stack(SeaLife.Clam.Turn(115)).At(2.1f, 8)
            + Cylinder(1.4f, 0.5f, White).Topped(Sand).Stack(SeaLife.Coral(SeaLife.Salmon).Scale(1.5f)).At(2, 3.2f)
            + Bordered(run =>
                Kerb(run, White, Teal) + Lathe([(0, 0), (0.3f, 0.25f), (0, 0.55f)], Gold, 5).Along(run, 4).Up(1)
            )
            + Gateposts(
                Cylinder(0.55f, 1.1f, White, 6).Stack(SeaLife.Fish(Gold).Scale(1.2f).Tilt(-60).Turn(90).Up(0.5f))
            )
            + FeedStand(Grade.Lavish, Teal);
        // For the five breeds i * 3 % 5 gives 0, 3, 1, 4, 2, so the heights run 2.2, 3.85, 2.75,
        // 4.4, 3.3 and no two match. A sixth breed would repeat the first height and swim out to x
        // 30.8, beyond the glass at 29.5.
        SceneObject Swimmer(int i) =>
            SeaLife
                .Fish(Breeds[i])
                .Scale(1.7f + i % 2 * 0.6f)
                .Glow(0.7f)
                .Part("fish")
                .Moved(14.5f + i * 2.9f, 2.2f + i * 3 % 5 * 0.55f, 20.8f)
                .Touring(1.3f + i * 0.25f, new(-1.8f, 0, -1), new(1.8f, 0, -1), new(1.8f, 0, 1), new(-1.8f, 0, 1));
        // The whale is an object of its own so that its fountain shares its position and its
        // floating.
        return new(
            "Oceanarium",
            [
                still.Scenery(),
                new SceneObject(
                    "Whale",
                    SeaLife.Whale.Turn(90).Part("body"),
                    Placing.Spray(Sprays.Fountain, new(1, 1.8f, 0))
                )
                    .Moved(5.6f, 1.6f, 21)
                    .Floating(0.15f),
                Placing.Spray(
                    Sprays.Twinkles with
                    {
                        Picture = Specks.Ring,
                        Area = new(17, 2, 3),
                        Size = (0.25f, 0.5f),
                        Speed = 1,
                        Spread = 5,
                        Colors = [White],
                    },
                    new(20, 2.5f, 20.6f)
                ),
                .. Enumerable.Range(0, Breeds.Length).Select(Swimmer),
            ]
        );
    }

    /// <summary>
    /// The caller has to pass the grade its setting stands for, so that the feeders on the rack
    /// match the one Tool builds for that grade.
    /// </summary>
    private Model FeedStand(Grade grade, Color color) =>
        (Furniture.Table(5.2f, 1.9f, color, 1) + Feeder(grade).Centered().Row(3, 1.6f).Up(1.33f)).Put(Rack);
}
