/*
 * Builds the scenery around the desks of the rumpus room, one scene for each grade. Setting picks
 * a builder, and each builder first assembles its props as local models around the origin, then
 * places them in one still model that becomes the static scenery. Whatever swings, spins or tours
 * is passed to the SceneObject separately, with coordinates that repeat those of the prop it
 * belongs to, so the two have to be moved together. Flat layers get their heights from Flooring,
 * Inlay and Marking, with small offsets between them, because surfaces at the same height would
 * flicker.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class RumpusRoom
{
    private static readonly Color Cardboard = Color.Hex(0xc99a62);

    /// <summary>
    /// The last arm takes every grade other than Makeshift and Proper, so a new grade would get the
    /// arcade until it has an arm of its own.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Den(),
            Grade.Proper => GamesRoom(),
            _ => Amusements(),
        };

    /// <summary>A yard behind a wall of crates, where somebody has chalked a hopscotch and hung up a sack to punch.</summary>
    private SceneObject Den()
    {
        // Scaled once here, so that the wall, the gateposts and the loose crates all start from
        // the same size.
        var crate = Props.Crate.Scale(1.15f);
        // The remainders give each crate a small fixed turn that looks random but is the same on
        // every build: i * 7 % 11 - 5 stays within -5 to 5, so crates 0, 1 and 2 turn by -5, 2 and
        // -2. From the sixth crate on, 8 is added to x, which opens a gap between 7 and 16.75 in
        // the bottom row. Each layer sits 1.5 above the last.
        var crates =
            Repeat(9, i => crate.Turn(i * 7 % 11 - 5).At(i * 1.75f + (i > 4 ? 8 : 0), 0))
            + Repeat(5, i => crate.Turn(i * 13 % 9 - 4).At(i * 3.1f + 0.9f, 1.5f, 0))
            + crate.Turn(12).At(1.7f, 3, 0.1f);
        // Heights build on each other: the crate is 0.9 high, the television stands on it at 0.9
        // and is 1.1 high, and so both aerials start at 2. Moving one of these means moving those
        // above it.
        var shelter =
            Box(0.3f, 4.4f, 0.3f, Wood).Row(2, 8).At(0, 1.4f)
            + Awning(8.6f, 3, Trim, White).At(0, 4.5f, -1.2f)
            + Furniture.Sofa(4.6f, Teal.Darker(0.15f)).Tilt(z: 2).South(-1, 0.3f)
            + Box(1.6f, 0.9f, 1.1f, Wood).At(2.6f, -0.2f)
            + Box(1.4f, 1.1f, 0.9f, Steel, bevel: 0.1f).At(2.6f, 0.9f, -0.2f)
            + Furniture.Display(1.1f, 0.8f, Gem, 3).South(2.6f, 0.26f, 1.05f)
            + Rod(new(2.4f, 2, -0.3f), new(1.9f, 2.9f, -0.4f), 0.04f, Steel)
            + Rod(new(2.8f, 2, -0.3f), new(3.3f, 2.9f, -0.4f), 0.04f, Steel);
        // The board's face is at z = 0.3 + 0.1 = 0.4. The red square lies 0.02 in front of it, and
        // the ring, of radius 0.55 around z = 0.95, just touches it. The net is 0.6 high from 3.9,
        // so it ends at the ring's height of 4.5.
        var hoop =
            Box(0.3f, 5.2f, 0.3f, Steel)
            + Box(2.2f, 1.5f, 0.2f, White).At(0, 4.4f, 0.3f)
            + Ribbon(Outline.Rectangle(0.9f, 0.6f).Closed(), 0.1f, Red).Tilt(90).At(0, 4.7f, 0.42f)
            + Rim(Outline.Circle(0.55f, 8), 0.08f, 0.1f, Prisoner).At(0, 4.5f, 0.95f)
            + Cone(0.5f, 0.6f, White, 8, 0.35f).Glass(0.5f).At(0, 3.9f, 0.95f);
        // Each smaller disc is 0.02 thicker than the one around it, so its face stands clear
        // instead of sharing a plane with the larger disc.
        var dartboard =
            Cylinder(0.8f, 0.12f, Ink, 10).Tilt(-90)
            + Cylinder(0.6f, 0.14f, Red, 10).Tilt(-90)
            + Cylinder(0.38f, 0.16f, White, 10).Tilt(-90)
            + Cylinder(0.14f, 0.18f, Money, 6).Tilt(-90);
        // The beam starts at 4.5 and the posts end at 4.6, so they overlap. The bag that hangs
        // here is a moving part, added at the end of the method.
        var bagFrame =
            Box(0.3f, 4.6f, 0.3f, Wood).Row(2, z: 3.6f) + Box(0.3f, 0.3f, 4.2f, Wood).Up(4.5f) + Tyre.Turn(90).Up(0.3f);
        // The goods are laid out around y = 0 and then lifted by 1.24, the counter's 1.1 plus its
        // 0.14 top. The six tokens are 0.08 apart from 0.05 up, so the highest ends at 0.52,
        // inside the jar of 0.7.
        var prizes =
            Box(5, 1.1f, 1.6f, Plank)
            + Box(5.1f, 0.14f, 1.7f, Wood).Up(1.1f)
            + (
                Cylinder(0.45f, 0.55f, Red, 7).Stack(Cylinder(0.47f, 0.1f, Gold, 7))
                + Cylinder(0.4f, 0.7f, Shallows, 6).Glass(0.6f).At(1.2f, 0)
                + Repeat(6, i => Cylinder(0.14f, 0.07f, i % 2 == 0 ? Gold : Red, 5).At(1.2f, 0.05f + i * 0.08f, 0))
                + Card(Red, Trim).Tilt(-90).Turn(30).At(-1.4f, 0.02f, 0.3f)
                + Die(0.5f).Turn(20).At(-1.5f, 0, -0.3f)
            ).Up(1.24f);
        // The grass lies 0.01 below the cardboard, so the cardboard wins where they overlap. In
        // the hopscotch, i % 3 == 1 makes squares 1 and 4 twice as deep, and a step of 1.15 leaves
        // 0.15 between squares that are 1 wide. The two lines of bunting share an end at x = 15,
        // so that they read as one.
        var still =
            Rough(Color.Hex(0xcbc4b6), 10)
            + Scatter(Floor.Grown(-1).Outline, 10, 10, [Patch(Outline.Blob(2.6f, 1.6f, 3, 6), Grass)], apart: 5)
                .Up(Inlay - 0.01f)
            + UnderDesks(Patch(Outline.Rectangle(6.6f, 5.4f, 0.3f).At(0, 0.5f), Cardboard).Mottle(0.05f)).Up(Inlay)
            + Repeat(
                    7,
                    i =>
                        Ribbon(Outline.Rectangle(1, i % 3 == 1 ? 2 : 1).Closed(), 0.1f, White).At(12.6f + i * 1.15f, 10)
                )
                .Up(Marking)
            + Chalk.Up(Marking)
            + Litter(Floor, 14, Patch(0.45f, 0.65f, White), Disc(0.16f, Red, 5), Disc(0.16f, Gold, 5))
            + crates.At(2.2f, 22.6f)
            + shelter.At(10.5f, 20.8f)
            + dartboard.At(16.8f, 3.1f, 21.7f)
            + hoop.At(25, 22.6f)
            + Card(Red, Trim).Scale(6).Tilt(-12).Turn(200).At(21.3f, 0, 22.4f)
            + Props.FlagPole(8.5f, Prisoner).At(28.6f, 19.5f)
            + Props.Bunting(new(0.6f, 5.5f, 18.6f), new(15, 5.5f, 18.6f))
            + Props.Bunting(new(15, 5.5f, 18.6f), new(29.2f, 5.5f, 18.6f))
            + Tyre.Stack(Tyre, Tyre.Turn(20)).At(2, 2.5f)
            + bagFrame.At(1.6f, 9.2f)
            + Drum(Trim).Topped(Felt).At(2.1f, 5.6f)
            + crate.Turn(15).At(2, 14.2f)
            + crate.Turn(-10).Stack(crate.Scale(0.8f).Turn(30)).At(2.1f, 16.6f)
            + Bordered(run => Railing(run, Wood, Rope))
            + Gateposts(crate.Stack(crate.Scale(0.7f).Turn(20)))
            + prizes.Put(Rack);
        // A part swings about its own origin, so the bag and the bulb are first pushed down until
        // they hang below it, and Moved then sets the point they hang from. The bag's x and z are
        // those of bagFrame, and the bulb's x is that of the shelter.
        return new(
            "Den",
            still.Scenery(),
            Sack(Rope).Scale(1.1f, 1.7f, 1.1f).Up(-2.5f).Part("bag").Moved(1.6f, 4.3f, 9.2f).Swinging(Axis.X, 9, 2.6f),
            (Cylinder(0.03f, 0.8f, Ink, 3).Up(-0.8f) + Ball(0.22f, Lamp, 6).Glow().Up(-1.1f))
                .Part("bulb")
                .Moved(10.5f, 4.6f, 21)
                .Swinging(Axis.Z, 12, 3.1f)
        );
    }

    /// <summary>A room with a pool table, table tennis and a jukebox against the back wall.</summary>
    private SceneObject GamesRoom()
    {
        // The body ends at 1.4, the cloth lies at 1.41 and the balls rest at 1.42. The colour
        // index (i + j * 4) % 5 runs on from the first row into the second: 0, 1, 2, 3, then 4, 0,
        // 1, 2.
        var pool =
            Cone(0.55f, 1.1f, Wood, 6, 0.4f).Corners(4.6f, 2)
            + Box(6, 0.35f, 3.4f, Wood, bevel: 0.1f).Up(1.05f)
            + Patch(5.2f, 2.6f, Felt).Up(1.41f)
            + Grid(4, 2, 0.45f, 0.45f, (i, j) => Ball(0.17f, Books.Covers[(i + j * 4) % 5], 5)).At(1, 1.42f, 0)
            + Ball(0.17f, White, 5).At(-1.6f, 1.42f, 0.2f)
            + Ball(0.17f, Ink, 5).At(0.3f, 1.42f, -0.6f)
            + Rod(new(-3.4f, 1.6f, 0.4f), new(-1.9f, 1.5f, 0.25f), 0.05f, Plank);
        // The top ends at 1.38, where the net starts, and the net ends at 1.73. The path of the
        // moving ball further down relies on these heights.
        var tennis =
            Box(0.2f, 1.2f, 0.2f, Steel).Corners(4.4f, 2.2f)
            + Box(5.4f, 0.18f, 2.8f, Trim).Up(1.2f)
            + Patch(5.3f, 0.06f, White).Up(1.39f)
            + Box(0.05f, 0.35f, 3, White).Up(1.38f)
            + Box(0.3f, 0.1f, 0.5f, Red).Turn(30).At(-2, 1.4f, 0.6f);
        // The arch is a cylinder whose radius of 1.1 is half the width of the body, centred on its
        // top edge at 2.6. The box's face is at 0.65, so the lit panels sit at 0.66 and the
        // coloured strips at 0.67.
        var jukebox =
            Box(2.2f, 2.6f, 1.3f, Red, bevel: 0.12f)
            + Cylinder(1.1f, 1.3f, Red, 10).Tilt(-90).Scale(1, 1, 0.59f).At(0, 2.6f, 0)
            + Panel(Outline.Circle(0.8f, 10).At(0, 2.6f), Gold).Glow().At(0, 0, 0.66f)
            + Panel(1.7f, 1.2f, Lamp).Glow(0.7f).At(0, 0.9f, 0.66f)
            + Repeat(4, i => Panel(0.25f, 0.8f, Books.Covers[i]).Glow().At(i * 0.4f - 0.6f, 1.1f, 0.67f));
        // The first two digits are gold and the others take the second colour. Everything lies
        // just in front of the board's face at 0.125.
        var scoreboard =
            Box(6, 2, 0.25f, Ink)
            + Grid(4, 1, 1.3f, 0, (i, _) => Panel(0.9f, 1.2f, i < 2 ? Gold : Money).Glow()).At(0, 0.4f, 0.14f)
            + Panel(0.14f, 0.5f, White).Row(2, z: 0).At(0, 0.75f, 0.15f);
        // One stack of three boxes per column, each box 0.22 above the last and turned 7 degrees
        // more. The step of 2 in the colour index starts each stack on a different cover: 0, 2 and
        // 4.
        var shelf =
            Box(1, 3.4f, 3.6f, Wood)
            + Grid(
                    1,
                    3,
                    0,
                    1.1f,
                    (_, j) =>
                        Repeat(
                            3,
                            i => Box(0.75f, 0.2f, 0.9f, Books.Covers[(i + j * 2) % 5]).Turn(i * 7).Up(0.65f + i * 0.22f)
                        )
                )
                .At(0.15f, 0, 0);
        // Rods and players use the same i * 0.75f - 1.1f, which keeps each row of players on its
        // rod. The players reach from 0.75 to 1.25, so the rod at 1 passes through their middle.
        var football =
            Box(1.9f, 1.1f, 3.4f, Felt.Darker(0.2f), bevel: 0.08f)
            + Box(0.2f, 1, 0.2f, Wood).Corners(1.5f, 3)
            + Repeat(4, i => Rod(new(-1.3f, 1, i * 0.75f - 1.1f), new(1.3f, 1, i * 0.75f - 1.1f), 0.05f, Tin))
            + Repeat(
                4,
                i => Box(0.2f, 0.5f, 0.2f, i % 2 == 0 ? Red : Trim).Row(3, 0.5f).At(0, 0.75f, i * 0.75f - 1.1f)
            );
        // The lift of 1.35 is the height of the counter, 1.2 plus 0.15.
        var counter =
            Box(5, 1.2f, 1.6f, Wood)
            + Box(5.2f, 0.15f, 1.8f, Felt).Up(1.2f)
            + (
                Box(1.2f, 0.3f, 0.9f, Red).Stack(Box(1.1f, 0.3f, 0.85f, Gold), Box(1.15f, 0.25f, 0.85f, Trim))
                + Die(0.5f).Turn(-15).At(0.9f, 0, 0.2f)
                + Dome(0.3f, Gold).Stack(Box(0.1f, 0.1f, 0.1f, Ink)).At(-1.6f, 0)
            ).Up(1.35f);
        // The gold line is 0.6 smaller than the rug both ways, which leaves an edge of 0.3 all
        // round. The back wall's face is at z = 23.1, so the scoreboard at 22.95, with half its
        // depth of 0.125, ends just short of it, and the bunting hangs 0.1 in front.
        var still =
            Ground.Tiled(2, Color.Hex(0xf3e7cb), Color.Hex(0xdcc7a0), Flooring)
            + UnderDesks(
                Patch(Outline.Rectangle(6.8f, 5.6f, 0.6f).At(0, 0.5f), Color.Hex(0xb8423d)).Up(Inlay)
                    + Ribbon(Outline.Rectangle(6.2f, 5, 0.4f).At(0, 0.5f).Closed(), 0.14f, Gold).Up(Marking)
            )
            + Patch(Outline.Circle(1.4f, 10), Felt).At(Entrance.X, Inlay, 3.6f)
            + Patch(Outline.Star(1, 0.45f), Gold).At(Entrance.X, Marking, 3.6f)
            + BackWalls(new(Felt, Palette.Wall, Wood), 5)
            + pool.At(7.5f, 20.6f)
            + tennis.At(17, 20.6f)
            + jukebox.South(25.5f, 21.9f)
            + scoreboard.South(17, 22.95f, 2.6f)
            + Props.Bunting(new(2, 4.6f, 23), new(28.5f, 4.6f, 23))
            + Furniture.VendingMachine(Trim).East(1.6f, 15.2f)
            + football.At(2.2f, 9.6f)
            + shelf.At(1.5f, 4.6f)
            + Furniture.PottedPlant.Scale(1.2f).AtEach([(2.2f, 1.9f), (2.2f, 12.4f), (28.6f, 19.2f)])
            + Bordered(run => Kerb(run, White, Felt))
            + Gateposts(Box(1, 1.3f, 1, White).Stack(Ball(0.45f, Ink, 7)))
            + counter.Put(Rack);
        // The ball starts from the middle of the table. It tours from 2.4 on one side to 2.4 on
        // the other, within the table's half length of 2.7, and passes the middle at 1.6 + 0.6 =
        // 2.2, above the net's 1.73. The middle point is listed twice so that it clears the net on
        // the way back too. The notes rise from 4.2, above the jukebox's top at 3.7.
        return new(
            "GamesRoom",
            still.Scenery(),
            Ball(0.16f, White, 4)
                .Part("ball")
                .Moved(17, 1.6f, 20.6f)
                .Touring(6, new(-2.4f, 0, 0.6f), new(0, 0.6f, 0), new(2.4f, 0, -0.6f), new(0, 0.6f, 0)),
            Placing.Spray(
                Sprays.Smoke with
                {
                    Picture = Specks.Tune,
                    Count = 3,
                    Life = 2.4f,
                    Size = 0.8f,
                    Growth = 1.2f,
                    Angle = (-15, 15),
                    Spin = 0,
                    Colors = [Gold, Pink, Gem],
                },
                new(25.5f, 4.2f, 21.6f)
            )
        );
    }

    /// <summary>An arcade under a spinning mirror ball, with a claw machine, a dance floor and pinball along the wall.</summary>
    private SceneObject Amusements()
    {
        // The base ends at 1.6, the glass at 4.2 and the lid at 4.7. The toys lie on the base, and
        // the claw itself is a moving part added below.
        var claw =
            Box(3.4f, 1.6f, 3, Pink, bevel: 0.12f)
            + Box(3.3f, 2.6f, 2.9f, White).Glass(0.3f).Up(1.6f)
            + Box(3.4f, 0.5f, 3, Pink, bevel: 0.12f).Up(4.2f)
            + Panel(2.8f, 0.35f, Gold).Glow().At(0, 4.27f, 1.51f)
            + Scatter(
                    Outline.Rectangle(2.8f, 2.4f),
                    9,
                    4,
                    [Plush(Gold), Plush(Gem), Plush(Money), Plush(Neon)],
                    apart: 0.7f
                )
                .Up(1.6f);
        // Each layer is a little in front of the last: the cabinet's face is at z = -1.3, the
        // screen at -1.28 and the star at -1.27. The floor stars lie 0.02 above the platform for
        // the same reason.
        var dance =
            Box(4.6f, 0.3f, 3.4f, Ink)
            + Grid(
                    2,
                    2,
                    1.6f,
                    1.3f,
                    (i, j) => Panel(Outline.Star(0.55f, 0.25f, 3), Books.Covers[i + j * 2]).Tilt(-90).Glow()
                )
                .At(0, 0.32f, 0.3f)
            + Box(4, 3.4f, 0.4f, Night.Lighter(0.1f)).At(0, 0.3f, -1.5f)
            + Panel(3.4f, 2.2f, Purple).Glow(0.8f).At(0, 1.2f, -1.28f)
            + Panel(Outline.Star(0.7f, 0.3f), Gold).Glow().At(0, 1.9f, -1.27f);
        // The grid has a depth step of 0, so j serves as a shelf number instead: the toys stand at
        // 0.6, 1.95 and 3.3. They hang in the gap between the wall's face at z = 0.65 and the
        // counter's back at 1.2.
        var prizes =
            Box(8, 4.6f, 1.3f, Night.Lighter(0.2f))
            + Grid(6, 3, 1.2f, 0, (i, j) => Plush(Books.Covers[(i * 2 + j) % 5]).At(0, j * 1.35f, 0)).At(0, 0.6f, 0.8f)
            + Box(8, 1.2f, 1.4f, Purple).At(0, 0, 1.9f)
            + Box(8.2f, 0.12f, 1.6f, Gold).At(0, 1.2f, 1.9f);
        // Body and playfield get the same warp, which raises them by a tenth of z, so they stay
        // parallel. The bumpers are not warped and need their height set to match: at z = 0.5 the
        // playfield is at 1.92 + 0.05 = 1.97, and they lie at 2.03.
        var pinball =
            Box(0.2f, 1.4f, 0.2f, Tin).Corners(1.2f, 2.4f)
            + Box(1.5f, 0.5f, 2.8f, Red, bevel: 0.08f).Up(1.4f).Warp(at => at with { Y = at.Y + at.Z * 0.1f })
            + Patch(1.2f, 2.4f, Night).Glow(0.4f).Up(1.92f).Warp(at => at with { Y = at.Y + at.Z * 0.1f })
            + Repeat(3, i => Disc(0.18f, Books.Covers[i + 1], 6).Glow().At(i * 0.35f - 0.35f, 1.98f + 0.05f, 0.5f))
            + Box(1.5f, 1.5f, 0.25f, Ink).At(0, 1.9f, -1.4f)
            + Panel(1.3f, 1.2f, Gem).Glow(0.7f).At(0, 2, -1.26f);
        var tokens =
            Box(5, 1.2f, 1.6f, Night.Lighter(0.15f))
            + Box(5.2f, 0.15f, 1.8f, Gold).Up(1.2f)
            + (
                Repeat(3, i => Cylinder(0.4f, 0.2f + i * 0.1f, Gold, 8).At(i * 0.9f - 1.6f, 0))
                + Cylinder(0.6f, 0.12f, Gold, 10).Tilt(-90).At(1.4f, 0.75f, 0)
            ).Up(1.35f);
        // The mast is 9.4 high with its lamp. The spinning star at the end of the method shares
        // its x and z and has its centre at 10.5.
        var neon = Box(0.5f, 9, 0.5f, Steel).Stack(Cylinder(0.5f, 0.4f, Neon, 6).Glow());
        // The glowing line follows the faces of the back walls at x = 0.9 and z = 23.1, so it has
        // to change with BackWalls. The bracket's strut spans 5.3 to 6.7 at z = 23.1, which ties
        // it to a wall 6 high. The neon strip is lifted by 1, the full height of the kerb.
        var still =
            Ground.Painted(Night, Flooring)
            + Floor.Tiled(2.5f, Night, Night.Lighter(0.06f), Flooring + 0.01f)
            + Scatter(
                    Floor.Grown(-0.5f).Outline,
                    30,
                    11,
                    [
                        Patch(Outline.Star(0.35f, 0.16f), Neon).Glow(0.5f),
                        Disc(0.2f, Gem, 6).Glow(0.5f),
                        Patch(Outline.Star(0.3f, 0.12f, 4), Gold).Glow(0.5f),
                    ],
                    apart: 1.8f
                )
                .Up(Inlay)
            + UnderDesks(
                Patch(Outline.Rectangle(6.8f, 5.6f, 0.8f).At(0, 0.5f), Night.Lighter(0.22f)).Up(Inlay)
                    + Ribbon(Outline.Rectangle(6.8f, 5.6f, 0.8f).At(0, 0.5f).Closed(), 0.16f, Neon).Glow().Up(Marking)
            )
            + (
                Patch(Outline.Circle(1.6f, 12), Neon).Glow(0.6f)
                + Patch(Outline.Star(1.2f, 0.5f), Gold).Glow().Up(0.01f)
            ).At(Entrance.X, Inlay, 3.4f)
            + Props.Chevrons(Gem).Glow(0.7f).At(Entrance.X, 0, 7.4f)
            + BackWalls(new(Ink, Night.Lighter(0.12f), Neon), 6)
            + Model.Wall([(0.9f, 0.5f), (0.9f, 23.1f), (29.5f, 23.1f)], 0.1f, 0.2f, Gem).Glow().Up(3.5f)
            + (Box(0.4f, 0.4f, 2.6f, Steel) + Box(0.3f, 1.4f, 0.3f, Steel).At(0, -0.9f, 1.2f)).At(16.2f, 6.2f, 21.9f)
            + claw.South(5.5f, 21.2f)
            + dance.South(12.5f, 20.6f)
            + prizes.South(21.6f, 22.2f)
            + neon.At(28.2f, 21.8f)
            + Repeat(3, i => pinball.East(2, 4 + i * 5))
            + Bordered(run => Kerb(run, Ink, Purple) + Model.Wall(run, 0.2f, 0.1f, Neon).Glow().Up(1))
            + Gateposts(Cylinder(0.5f, 1.8f, Purple, 8).Stack(Ball(0.45f, Gem, 6).Glow()))
            + tokens.Put(Rack);
        // The mirror ball's facets come from a remainder cut down to a whole number: at (0, 0,
        // 0.1) it is 2.1 % 2 = 0.1, so 0 and tin, while at (0.5, 0, 0) it is 1.5, so 1 and white.
        // Negative sums give 0 or -1 and work the same way. Its cord reaches 4.4 + 2.2 = 6.6, the
        // top of the bracket. Both slides of the claw list seven values, so each drop of 1.4 falls
        // where the claw has reached 0.9 or -0.8, and both start and end at 0 so that the loop
        // closes.
        return new(
            "Amusements",
            still.Scenery(),
            (Cylinder(0.04f, 1.2f, Steel, 3).Up(1) + Ball(1, White, 10).Up(-1))
                .Paint(at => (int)((at.X + at.Y * 3 + at.Z * 7) * 3 % 2) == 0 ? Tin : White)
                .Glow(0.4f)
                .Part("mirrorBall")
                .Moved(16.2f, 4.4f, 20.8f)
                .Spinning(Axis.Y, 6)
                .Emitting(Sprays.Twinkles with { Area = new(12, 3, 8), Count = 14, Colors = [Neon, Gem, Gold, White] }),
            (Cylinder(0.04f, 1.2f, Steel, 3) + Cone(0.35f, 0.45f, Gold, 4, 0.05f).Up(-0.3f))
                .Part("claw")
                .Moved(5.5f, 3.8f, 21.2f)
                .Playing(
                    Clip.Loop("grab", 5)
                        .Slide("", Axis.X, 0, 0.9f, 0.9f, 0.9f, -0.8f, -0.8f, 0)
                        .Slide("", Axis.Y, 0, 0, -1.4f, 0, 0, -1.4f, 0)
                ),
            Star.Scale(2.2f).Part("star").Moved(28.2f, 10.5f, 21.8f).Spinning(Axis.Y, 5)
        );
    }

    /// <summary>Games drawn on the ground: noughts and crosses, a target, and a suit of cards big enough to stand on.</summary>
    private static Model Chalk
    {
        // Builds the drawing anew on every read. It lies at y = 0, and Den lifts it to the height
        // of the markings.
        get
        {
            var chalk = White.WithAlpha(0.85f);
            // The lines are 2.4 long and 0.8 apart, which makes nine cells of 0.8, so a mark is
            // centred in a cell when its x and z are -0.8, 0 or 0.8. The cross is a plus turned by
            // 45 degrees.
            var grid =
                Patch(0.12f, 2.4f, chalk).Row(2, 0.8f)
                + Patch(2.4f, 0.12f, chalk).Row(2, z: 0.8f)
                + Ribbon(Outline.Circle(0.28f, 8).Closed(), 0.1f, chalk).At(-0.8f, 0, 0.8f)
                + (Patch(0.1f, 0.6f, chalk) + Patch(0.6f, 0.1f, chalk)).Turn(45).At(0, 0, -0.8f);
            // Three rings, with radii of 0.5, 1 and 1.5.
            var target = Group(
                Enumerable.Range(1, 3).Select(i => Ribbon(Outline.Circle(i * 0.5f, 12).Closed(), 0.1f, chalk))
            );
            return grid.At(8.5f, 0, 2.2f)
                + target.At(16.5f, 0, 2.2f)
                + Ribbon(Outline.Star(1.3f, 0.55f, 4).Closed(), 0.14f, Pink.WithAlpha(0.85f)).At(21.8f, 0, 6.4f);
        }
    }

    /// <summary>A round soft toy with ears.</summary>
    private static Model Plush(Color color) =>
        Ball(0.4f, color, 6)
        + Ball(0.15f, color, 4).At(0.25f, 0.7f, 0).MirrorX()
        + Panel(0.1f, 0.1f, Ink).Row(2, 0.22f).At(0, 0.45f, 0.39f);
}
