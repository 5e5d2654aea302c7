/*
 * Builds the cannery's surroundings for each grade: a fish shed, a packing hall, then a gleaming
 * plant. Setting picks the builder. Each one makes its large props in frames of their own, adds
 * them up in plot coordinates into one still model that becomes scenery, and hangs the moving
 * parts and sprays beside it. Those have coordinates of their own, so a prop that is moved must
 * take its smoke or its tins along. Tins, tools and colours are the ones the desks use.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Cannery
{
    /// <summary>From the entrance up to the aisle, and along it both ways.</summary>
    private static readonly Outline Walkway = [(9.5f, 0), (9.5f, 9.5f), (28.4f, 9.5f)];

    /// <summary>
    /// Starts at the bend of Walkway, so the two ribbons join there, and goes west. It is a
    /// separate line because one outline cannot fork.
    /// </summary>
    private static readonly Outline Spur = [(9.5f, 9.5f), (4.6f, 9.5f)];

    /// <summary>
    /// The last arm takes any grade but the first two, so Lavish gets the plant.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => FishShed(),
            Grade.Proper => PackingHall(),
            _ => Plant(),
        };

    private SceneObject FishShed()
    {
        var gravel = Color.Hex(0xb4bec4);
        // Posts at -6, -2, 2 and 6 carry the front beam, and the rope runs between the outer two,
        // sagging from 3.9 to 3.3. The salmon hang at the same depth, tipped on end.
        var leanTo =
            Box(0.3f, 4.2f, 0.3f, Wood).Row(4, 4).At(0, 1.6f)
            + Awning(12.6f, 2.6f, Label, White).At(0, 4.2f, 1.6f)
            + Box(12.6f, 0.3f, 0.4f, Wood).At(0, 4, 1.6f)
            + Furniture.Table(11, 1.8f, Plank, 1.2f).At(0, 0.4f)
            + (Props.Crate.Scale(0.8f) + SeaLife.Fish(Sardine).Scale(0.6f).Turn(90).Row(3, 0.35f).Up(0.95f))
                .Row(4, 2.6f)
                .At(0, 1.2f, 0.4f)
            + Tube([new(-6, 3.9f, 1.6f), new(0, 3.3f, 1.6f), new(6, 3.9f, 1.6f)], 0.03f, Rope, 3)
            + SeaLife.Fish(SeaLife.Salmon).Tilt(90).Scale(0.7f).Row(6, 1.6f).At(0, 2.7f, 1.6f).Sway(0.1f);
        var cauldron =
            Box(0.6f, 0.9f, 0.6f, Brick).Corners(1.9f, 1.9f)
            + Lathe([(1.1f, 0.9f), (1.5f, 1.4f), (1.5f, 2.4f), (1.3f, 2.7f)], Tin, 9).Mottle(0.05f)
            + Cone(0.9f, 0.8f, Red, 5, 0.2f).Glow(0.6f)
            + Disc(1.25f, Color.Hex(0xc9d6a0), 9).Up(2.68f);
        // The screw fills its gap exactly: the plate's top is at 2.8 and the beam's underside at
        // 5.4, so a change to either height calls for a new screw length.
        var bigPress =
            Box(0.7f, 6, 0.7f, Wood).Row(2, 4)
            + Box(5, 0.9f, 1, Wood).Up(5.4f)
            + Cylinder(0.3f, 2.6f, Tin, 6).Up(2.8f)
            + Box(3.4f, 0.25f, 0.25f, Red).Up(4.9f)
            + Ball(0.3f, Gold, 5).AtEach([(-1.7f, 0), (1.7f, 0)]).Up(4.75f)
            + Box(2.2f, 0.5f, 2.2f, Red, bevel: 0.1f).Up(2.3f)
            + Drum(Label).Scale(1.2f)
            + Stone.Scale(1.6f).AtEach([(-2, 0), (2, 0)]);
        // Rows of 4, 3, 2 and 1 are each centred, so a tin rests over the gap between two below.
        // The rise of 0.6 is a tin's height.
        var tinPile = Repeat(4, row => Can(row % 2 == 0 ? Red : Label, 0.6f).Row(4 - row, 0.55f).Up(row * 0.6f));
        var sign =
            Box(0.3f, 4.5f, 0.3f, Wood).Row(2, 3)
            + (
                Box(4, 2, 0.25f, Linen)
                + SeaLife.Sign(Label).Scale(0.7f).At(-0.4f, 0.6f, 0.15f)
                + Can(Red, 1.2f).Tilt(90).At(1.3f, 0.6f, 0.5f)
            ).Up(3);
        // Puddles go on Marking, above the planks and stains on Inlay, since flat shapes at one
        // height would flicker where they cross. The long railing takes the west, the north and
        // part of the east side, which Bordered does not cover.
        var still =
            Rough(gravel, 8)
            + Ribbon(Walkway, 2.2f, Plank).Up(Inlay)
            + Ribbon(Spur, 1.8f, Plank).Up(Inlay)
            + UnderDesks(Patch(Outline.Blob(7.2f, 5.4f, 6, 7).At(0, 1.2f), Color.Hex(0xa8b6c4))).Up(Inlay)
            + Patch(Outline.Blob(2.2f, 1.4f, 3, 6), Shallows)
                .Water()
                .Up(Marking)
                .AtEach([(12.5f, 8.4f), (22, 16.8f), (28, 2)])
            + Litter(Floor, 16, SeaLife.Shadow(Tin), SeaLife.Shadow(Sardine), Disc(0.18f, Tin, 5))
            + leanTo.South(16, 21.2f)
            + cauldron.At(26.5f, 21)
            + bigPress.Turn(90).At(2.2f, 20)
            + tinPile.East(2, 14.5f)
            + Drum(Label).AtEach([(1.6f, 10.5f), (2.9f, 11.4f)])
            + Drum(Rust).At(1.7f, 12.5f)
            + sign.East(1.6f, 5)
            + Props.Crate.Stack(Props.Crate.Turn(15)).AtEach([(28.2f, 19), (24, 22.9f)])
            + Bordered(run => Railing(run, Wood, Rope))
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Wood, Rope)
            + Gateposts(Drum(Label))
            + Counter(Plank, SeaLife.Fish(Sardine).Turn(90).Up(0.2f));
        // The smoke is tied to the cauldron by numbers alone: the same x and z, and a height just
        // over the brew at 2.68.
        return new(
            "FishShed",
            still.Scenery(),
            Placing.Spray(Sprays.Smoke with { Count = 5 }, new(26.5f, 3, 21)),
            Gull(new(14, 9, 16)),
            Gull(new(22, 10, 20))
        );
    }

    private SceneObject PackingHall()
    {
        var brick = new Masonry(Steel, Brick, Concrete);
        var retort =
            Box(0.4f, 1.4f, 0.4f, Steel).Corners(5, 2)
            + Rod(new(-3.5f, 2.6f, 0), new(3.5f, 2.6f, 0), 1.4f, Tin, 10)
            + Cylinder(1.2f, 0.3f, Trim, 10).Tilt(z: 90).At(-3.6f, 1.4f, 0)
            + Wheel(0.6f, 0.2f, Red, 8).Turn(90).At(-3.9f, 2.6f, 0)
            + Cylinder(0.3f, 3, Steel, 6).At(2, 3.8f, 0)
            + (Cylinder(0.45f, 0.2f, White, 8).Tilt(90) + Panel(0.1f, 0.35f, Red).Tilt(z: -40).At(0, 0, 0.12f)).At(
                0,
                3.4f,
                1.4f
            );
        // The labels are set 0.01 before the +z face and only then turned, which swings them round
        // the pallet's middle onto other faces. Turning first would only spin them where they
        // stand.
        var pallet =
            Box(2.4f, 0.3f, 2.4f, Plank)
            + Box(2.2f, 1.4f, 2.2f, Linen).Up(0.3f)
            + Panel(1.6f, 0.8f, Label).At(0, 0.6f, 1.11f).Turn(180)
            + Panel(1.6f, 0.8f, Red).At(0, 0.6f, 1.11f).Turn(90)
            + Box(2.2f, 1.2f, 2.2f, Linen).Turn(10).Up(1.7f);
        // Each Stack adds a clear gap of 1.2 and a board of 0.2, so the board tops come to 0.8,
        // 2.2 and 3.6, the heights at which the tins stand. Adding column and row runs the colours
        // in diagonals.
        var shelves =
            Box(1.5f, 0.2f, 5.5f, Steel)
                .Up(0.6f)
                .Stack(Box(1.5f, 0.2f, 5.5f, Steel).Up(1.2f), Box(1.5f, 0.2f, 5.5f, Steel).Up(1.2f))
            + Box(0.2f, 4.2f, 0.2f, Steel).Corners(1.3f, 5.3f)
            + Grid(2, 8, 0.6f, 0.66f, (column, row) => Can(new[] { Label, Red, Gold, Teal }[(column + row) % 4], 0.7f))
                .Up(0.8f)
            + Grid(2, 8, 0.6f, 0.66f, (column, row) => Can(new[] { Red, Teal, Label }[(column + row) % 3], 0.7f))
                .Up(2.2f)
            + Grid(2, 6, 0.6f, 0.66f, (column, row) => Can(Gold, 0.7f)).Up(3.6f);
        // The pale ribbon, 1.7 wide on Marking, leaves 0.25 of the gold one below showing at each
        // edge. The steel track starts at 1.05 and its bed is 0.25 thick, so the tins on it ride
        // at 1.3.
        var still =
            Ground.Tiled(3, Concrete.Lighter(0.1f), Concrete, Flooring)
            + Ribbon(Walkway, 2.2f, Gold).Up(Inlay)
            + Ribbon(Walkway, 1.7f, Concrete.Lighter(0.25f)).Up(Marking)
            + Ribbon(Spur, 1.7f, Gold).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(6.8f, 4.6f, 0.3f).At(0, 1.1f), Label.Lighter(0.35f))).Up(Inlay)
            + Litter(Floor, 14, Disc(0.22f, Tin, 6), SeaLife.Shadow(Sardine), Patch(0.9f, 0.9f, Steel.Lighter(0.2f)))
            + BackWalls(brick, 6)
            + Furniture.Pane(2.4f, 2.2f, White).Row(3, 7).South(15, 23, 2.4f)
            + Furniture.Pane(2.4f, 2.2f, White).Row(2, 7).East(1, 10, 2.4f)
            + Furniture.WallClock.South(26, 23, 4.4f)
            + SeaLife.Sign(Label).South(26, 23.05f, 2.2f)
            + retort.At(15, 20.8f)
            + (
                Box(8, 0.25f, 1.2f, Steel)
                + Box(8, 0.3f, 0.15f, Tin).Row(2, 0, 1.1f).Up(0.25f)
                + Box(0.2f, 1, 0.2f, Steel).Row(3, 3.8f).Up(-1)
            ).At(15.7f, 1.05f, 18.9f)
            + pallet.AtEach([(25.5f, 20.5f), (28, 19.6f)])
            + pallet.Turn(15).At(6.5f, 20.6f)
            + shelves.At(2.2f, 15)
            + LabelledPile.East(2, 4.5f)
            + Bordered(run => Kerb(run, Concrete, Trim))
            + Gateposts(Cylinder(0.4f, 1.4f, Gold, 6).Paint(at => at.Y % 0.5f < 0.25f ? Gold : Ink))
            + Counter(Trim, Mallet.Scale(1.5f).Up(0.25f));
        // Tins 1.4 apart drift 1.4 in each loop, so when it starts over, the row looks unbroken;
        // pitch and drift have to stay equal. The smoke is at x 17 because the retort stands at 15
        // and its chimney 2 further on, ending at 6.8.
        return new(
            "PackingHall",
            still.Scenery(),
            Placing.Spray(Sprays.Smoke with { Count = 6 }, new(17, 7, 20.8f)),
            Shared((Type, "chute"), () => Can(Label, 0.7f).Row(5, 1.4f))
                .Part("chute")
                .Moved(15.7f, 1.3f, 18.9f)
                .Playing(Clip.Loop("roll", 1.2f).Drift("", x: 1.4f))
        );
    }

    private static Model LabelledPile => Repeat(4, row => Can(Label, 0.7f).Row(4 - row, 0.66f).Up(row * 0.7f));

    private SceneObject Plant()
    {
        var shine = new Masonry(Steel, White, Gold);
        // A tin 9 high is 3.78 in radius, and scaling x and z by 0.7 makes it about 2.65, so the
        // rings and signs at 2.75 stand clear of its side. Based at 0.8, it ends at 9.8, where the
        // gold lid goes.
        var tank =
            Cylinder(3, 0.8f, Steel, 12)
            + Can(Label, 9).Scale(0.7f, 1, 0.7f).Up(0.8f)
            + Cylinder(2.75f, 0.3f, Tin.Lighter(0.2f), 12).Up(0.8f)
            + Cylinder(2.75f, 0.3f, Tin.Lighter(0.2f), 12).Up(8.6f)
            + Cylinder(2.85f, 0.4f, Gold, 12).Up(9.8f)
            + SeaLife.Sign(Gold).Glow(0.4f).Scale(0.9f).Turn(180).At(0, 4.2f, -2.75f)
            + SeaLife.Sign(White).Glow(0.2f).Scale(0.7f).Turn(90).At(2.75f, 5.2f, 0)
            + Tube([new(-2.7f, 1, 0.5f), new(-4, 1, 0.5f), new(-4, 5, 0.5f)], 0.3f, Gold, 6);
        var rail =
            Box(15, 0.3f, 0.8f, Gold).Up(4.2f)
            + Box(0.4f, 4.2f, 0.4f, Steel).Row(4, 4.8f)
            + Box(15, 0.15f, 0.5f, Belt).Up(4.5f);
        var arm =
            Cylinder(0.9f, 0.7f, Steel, 8)
            + Cylinder(0.45f, 2.4f, Prisoner, 6).Up(0.7f)
            + Ball(0.6f, Steel, 6).Up(2.8f);
        // Kept out of the arm and built with the shoulder at its origin, because swinging turns it
        // about that point. It is placed at 3.3, within the ball on top of the arm, and reaches
        // 2.8 towards -z.
        var forearm =
            Rod(Vector3.Zero, new(0, 1.4f, -2.8f), 0.32f, Prisoner)
            + Ball(0.42f, Steel, 5).At(0, 1.4f, -2.8f)
            + Can(Gold, 0.8f).Glow(0.3f).At(0, 0.3f, -2.8f)
            + Box(0.25f, 0.9f, 0.25f, Steel).Row(2, 0.6f).At(0, 0.6f, -2.8f);
        var console =
            Box(1.8f, 1.3f, 4.5f, White, bevel: 0.15f)
            + Furniture.Display(1.4f, 0.9f, Money, 1).East(0.91f, -1.2f, 1.3f)
            + Furniture.Display(1.4f, 0.9f, Gem, 2).East(0.91f, 1.2f, 1.3f)
            + Grid(1, 4, 0, 0.8f, (_, row) => Cylinder(0.15f, 0.12f, new[] { Red, Money, Gold, Gem }[row], 6).Glow())
                .At(0.5f, 1.3f, 0);
        // These points are plot coordinates already, so the pipes join the still model with no
        // offset. The first bends down at x 10, and the plant's smoke is placed above that bend.
        var pipes =
            Tube([new(1, 5, 22.8f), new(10, 5, 22.8f), new(10, 1.2f, 22.8f)], 0.3f, Gold, 6)
            + Tube([new(1.1f, 4.4f, 1.2f), new(1.1f, 4.4f, 17)], 0.26f, Tin, 6);
        // The gold line round each mat needs Closed, as a ribbon follows an open run of points. At
        // 6.6 by 4.4 it runs 0.2 inside the mat's edge, one layer higher.
        var still =
            Ground.Tiled(3, Tin.Lighter(0.15f), Tin, Flooring)
            + Ribbon(Walkway, 2.4f, Gold).Up(Inlay)
            + Ribbon(Walkway, 1.9f, Steel.Lighter(0.3f)).Up(Marking)
            + Ribbon(Spur, 1.9f, Gold).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(7, 4.8f, 0.4f).At(0, 1.1f), Steel.Lighter(0.15f))).Up(Inlay)
            + UnderDesks(Ribbon(Outline.Rectangle(6.6f, 4.4f, 0.3f).At(0, 1.1f).Closed(), 0.2f, Gold)).Up(Marking)
            + BackWalls(shine, 6.5f)
            + Furniture.Pane(2.4f, 2.2f, Gold).Row(2, 7).East(1, 6.5f, 3.2f)
            + Patch(0.6f, 14, Label).Glow(0.3f).Tilt(z: -90).At(0.93f, 1.4f, 9)
            + tank.At(25.5f, 20.8f)
            + rail.At(12.5f, 21.2f)
            + arm.At(5.5f, 20.8f)
            + console.At(2.3f, 13)
            + pipes
            + Box(2.2f, 0.9f, 2.2f, Gold)
                .Glow(0.15f)
                .Stack(Can(Gold, 0.8f).Grid(3, 3, 0.7f, 0.7f).Glow(0.3f))
                .AtEach([(2.2f, 5.5f), (19.8f, 19.4f)])
            + Bordered(run => Kerb(run, White, Gold))
            + Gateposts(Box(0.8f, 1.3f, 0.8f, White, bevel: 0.15f).Stack(Dome(0.35f, Gold, 6).Glow()))
            + Counter(Gold, Sealer.Turn(180));
        // The overhead tins repeat as the chute does, 1.5 apart and 1.5 per loop, and ride at
        // 4.65, the top of the rail's belt. Tins, forearm and vane repeat the x and z that rail,
        // arm and tank have in the still model.
        return new(
            "Plant",
            still.Scenery(),
            Shared((Type, "overhead"), () => Can(Gold, 0.7f).Glow(0.3f).Row(10, 1.5f))
                .Part("overhead")
                .Moved(12.5f, 4.65f, 21.2f)
                .Playing(Clip.Loop("ride", 1.1f).Drift("", x: 1.5f)),
            forearm.Part("forearm").Moved(5.5f, 3.3f, 20.8f).Swinging(Axis.Y, 60, 4),
            SeaLife.Fish(Gold).Scale(1.4f).Part("vane").Moved(25.5f, 11.6f, 20.8f).Spinning(Axis.Y, 6),
            Placing.Spray(Sprays.Smoke with { Count = 6, Colors = [White.WithAlpha(0.7f)] }, new(10, 6, 22.8f)),
            Placing.Spray(Sprays.Twinkles with { Area = new(3, 2, 3), Colors = [Gold] }, new(19.8f, 2, 19.4f))
        );
    }

    /// <summary>The bench beside the entrance where the tools wait.</summary>
    private Model Counter(Color top, Model tool) =>
        (Furniture.Table(5, 1.8f, top, 1) + tool.Row(3, 1.5f).Up(1.3f)).Put(Rack);

    private static SceneObject Gull(Vector3 over) => Fauna.Flier(White, Tin, Gold).Circling(over, 4.5f, 3.5f);
}
