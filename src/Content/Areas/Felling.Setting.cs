/*
 * Builds the surroundings of the timber yard, with one method for each of the three grades. Each
 * method first makes local models around their own origins, then places them in a single still
 * model that becomes scenery, and returns that beside the things that move or emit: sprays,
 * animals, and in the sawmill a wheel, a sign and a crane jib. Those extras are placed by absolute
 * coordinates worked out from the still pieces, so moving a building means moving its smoke too.
 * ChoppingBlock reads the block's bounds to lay three tools along its top, whatever its height.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Felling
{
    /// <summary>The track from the entrance to the aisle, and along it.</summary>
    private static readonly Outline Track = [(23.5f, 0), (23.5f, 9.5f), (4.6f, 9.5f)];

    /// <summary>
    /// Starts at the corner where Track turns, so the two ribbons join there and carry the path on
    /// towards +x.
    /// </summary>
    private static readonly Outline Branch = [(23.5f, 9.5f), (28.4f, 9.5f)];

    private static readonly Color Barn = Color.Hex(0xc8453c);

    /// <summary>
    /// Any grade other than the first two gets the sawmill.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Clearing(),
            Grade.Proper => Camp(),
            _ => Sawmill(),
        };

    private SceneObject Clearing()
    {
        var tent =
            Model.Roof(3.4f, 2.6f, 3.8f, Color.Hex(0x6f9a4a)).Turn(90)
            + Panel([(-0.8f, 0), (0.8f, 0), (0, 2)], Ink).East(1.72f, 0)
            + Box(0.15f, 2.8f, 0.15f, Wood).Row(2, z: 3.9f);
        // A log 9 long ends 4.5 from its middle, so the treetop is laid over at 4.6 with its tip
        // pointing outwards, and the stump stands at -5.4, just past the other end.
        var felled =
            Flora.Log(9, 0.6f, Bark).Turn(8)
            + Cone(1.3f, 2.6f, Pine, 6).Tilt(z: -90).Gradient(Leaf).At(4.6f, 0.6f, 0.6f)
            + Flora.Stump.Scale(1.2f).At(-5.4f, 0, -0.6f);
        // Each layer has one log fewer, which shifts it half a step so that its logs lie in the
        // hollows below. Logs of radius 0.4 set 0.82 apart nest about 0.7 higher, hence the rises
        // of 0.7 and 1.4.
        var logPile =
            Flora.Log(4.4f, 0.4f, Bark).Turn(90).Row(4, 0.82f)
            + Flora.Log(4.4f, 0.4f, Bark).Turn(90).Row(3, 0.82f).Up(0.7f)
            + Flora.Log(4.4f, 0.4f, Bark).Turn(90).Row(2, 0.82f).Up(1.4f)
            + Box(0.2f, 2, 0.2f, Wood).Row(2, 3.8f);
        // The two rods lean together at 1.8, and the hook hangs from there down to 1.3, inside the
        // pot, which spans 0.85 to 1.4.
        var campfire =
            Stone.Ring(7, 0.9f)
            + Flora.Log(1.4f, 0.15f, Bark).Ring(3).Up(0.05f)
            + Rod(new(-1, 0, 0), new(0, 1.8f, 0), 0.06f, Wood)
            + Rod(new(1, 0, 0), new(0, 1.8f, 0), 0.06f, Wood)
            + Cylinder(0.04f, 0.5f, Steel, 3).Up(1.3f)
            + Lathe([(0.3f, 0), (0.42f, 0.3f), (0.3f, 0.55f)], Steel, 6).Up(0.85f);
        var trees = Group(
            new (float X, float Z, float Size)[]
            {
                (2, 21.5f, 1.2f),
                (6.2f, 22.8f, 1),
                (25.5f, 22.6f, 1.15f),
                (28.6f, 20.6f, 0.9f),
                (1.8f, 15.5f, 0.95f),
                (2.2f, 3.2f, 0.85f),
            }.Select(
                (tree, i) => Flora.Fir(i % 2 == 0 ? Pine : Leaf.Darker(0.1f), Leaf).Scale(tree.Size).At(tree.X, tree.Z)
            )
        );
        // Paths and the ground under the desks are raised by Inlay, which keeps their flat faces
        // from coinciding with the grass.
        var still =
            Rough(Grass.Darker(0.04f), 9)
            + Ribbon(Track, 2.2f, Dirt).Up(Inlay)
            + Ribbon(Branch, 1.8f, Dirt).Up(Inlay)
            + UnderDesks(Patch(Outline.Blob(5.4f, 6.8f, 5, 7).At(0.6f, 0.3f), Dirt.Lighter(0.06f))).Up(Inlay)
            + Litter(Floor, 22, Patch(Outline.Star(0.3f, 0.15f, 4), Heartwood), Tuft, Daisy)
            + trees
            + Flora.Stump.AtEach([(9.5f, 20), (12, 22.5f), (22, 22.8f), (2.8f, 12), (1.5f, 7.6f)])
            + Axe(Steel).Tilt(30).Scale(1.4f).At(9.5f, 0.7f, 19.8f)
            + felled.At(16.5f, 21.2f)
            + logPile.At(27, 20.2f)
            + tent.At(2, 9.8f)
            + campfire.At(1.8f, 5.6f)
            + Wheelbarrow(Red, Bark).Turn(-60).At(22.5f, 20.2f)
            + Bordered(run => Railing(run, Bark, Wood))
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Bark, Wood)
            + Gateposts(Flora.Stump.Scale(0.9f) + Flora.Log(0.5f, 0.32f, Bark).Turn(20).Up(0.8f))
            + ChoppingBlock(Flora.Log(5.4f, 0.5f, Bark).Up(-0.2f), Axe(Steel).Tilt(-57).Scale(1.4f).Up(-0.3f));
        // The fire and its smoke repeat the campfire's x 1.8 and z 5.6, so the three have to be
        // moved together.
        return new(
            "Clearing",
            still.Scenery(),
            Lights.Fire(1.8f, 0.2f, 5.6f, 0.5f),
            Placing.Spray(Sprays.Smoke with { Count = 4 }, new(1.8f, 1.5f, 5.6f)),
            Fauna.Pottering(Squirrel, 12.5f, 0, 20.5f),
            Fauna.Flier(Red, Wood, Gold).Circling(new(15, 9, 17), 4, 3.2f)
        );
    }

    private SceneObject Camp()
    {
        // Logs of radius 0.27 are stacked 0.5 apart, so they overlap a little and leave no gaps.
        // The count is cut to a whole number: a height of 3.5 gives 7 logs, and 3.7 would still
        // give 7.
        Model LogWall(float length, float height) =>
            Repeat((int)(height / 0.5f), i => Flora.Log(length, 0.27f, i % 2 == 0 ? Bark : Wood).Up(i * 0.5f));
        // The front wall is centred on z 1.9 and its logs bulge to 2.17, so the door and window at
        // 2.2 lie just in front of it.
        var cabin =
            LogWall(7, 3.5f).At(0, -1.9f)
            + LogWall(7, 3.5f).At(0, 1.9f)
            + LogWall(4, 3.5f).Turn(90).At(-3.3f, 0)
            + LogWall(4, 3.5f).Turn(90).At(3.3f, 0)
            + Model.Roof(8.2f, 2.2f, 5.2f, Color.Hex(0x5c7a3a)).Up(3.5f)
            + Box(1, 2.6f, 1, Brick).At(2.2f, 3.6f, 0.6f)
            + Panel(1.3f, 2.3f, Ink).At(1, 0, 2.2f)
            + Furniture.Pane(1.5f, 1.2f, Plank).At(-1.8f, 1.4f, 2.2f)
            + BowSaw.Scale(1.8f).At(-1.5f, 2.9f, 2.22f);
        // The pieces stand on one another: legs to 7.5, platform to 7.8, tank to 10.6, then the
        // roof. The tank is painted before it is raised, so the bands are measured from its own
        // base, with a steel hoop 0.2 wide at each 0.9 of height.
        var tower =
            Box(0.35f, 7.5f, 0.35f, Wood).Corners(2.6f, 2.6f)
            + Rod(new(-1.3f, 0, 1.3f), new(1.3f, 7.5f, 1.3f), 0.12f, Wood)
            + Rod(new(1.3f, 0, -1.3f), new(1.3f, 7.5f, 1.3f), 0.12f, Wood)
            + Box(3.2f, 0.3f, 3.2f, Plank).Up(7.5f)
            + Cylinder(1.6f, 2.8f, Wood, 10).Paint(at => at.Y % 0.9f < 0.2f ? Steel : Wood).Up(7.8f)
            + Cone(1.8f, 1.2f, Steel, 10).Up(10.6f);
        // The seed only shifts the twist of the layers: seed 1 turns them by -1, 2, 5 and 8.
        // Layers 0.4 thick rise by 0.42, leaving a thin gap between them.
        Model Stack(int seed) =>
            Repeat(4, i => Box(4.6f, 0.4f, 2.4f, i % 2 == 0 ? Plank : Heartwood).Turn(i * 3 - seed).Up(i * 0.42f))
            + Box(0.3f, 0.3f, 2.6f, Wood).Row(3, 2).Up(-0.02f);
        var cart =
            Box(4.4f, 0.4f, 2.2f, Wood).Up(0.9f)
            + Wheel(0.8f, 0.25f, Wood, 8).Turn(90).Row(2, 3).At(0, 0.8f, 1.2f).MirrorZ()
            + Flora.Log(4.2f, 0.4f, Bark).Row(3, z: 0.7f).Up(1.3f)
            + Flora.Log(4.2f, 0.4f, Bark).Row(2, z: 0.7f).Up(2);
        // The remainder is taken before the multiplication, so the sizes alternate between 0.9 and
        // 1.1.
        var trees = Group(
            new (float X, float Z)[] { (1.5f, 22.5f), (4.2f, 23), (29, 22.5f), (1.6f, 2.5f) }.Select(
                (tree, i) => Flora.Fir(Pine, Leaf).Scale(0.9f + i % 2 * 0.2f).At(tree.X, tree.Z)
            )
        );
        var still =
            Rough(Grass.Darker(0.06f), 10)
            + Patch(Outline.Blob(22, 7, 3, 9), Dirt).At(15, Inlay, 20.6f)
            + Ribbon(Track, 2.4f, Plank).Up(Inlay)
            + Ribbon(Branch, 2, Plank).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(5.4f, 6.8f, 0.5f).At(0.6f, 0.3f), Dirt.Lighter(0.1f))).Up(Inlay)
            + Litter(Floor, 18, Patch(Outline.Star(0.3f, 0.15f, 4), Heartwood), Disc(0.25f, Plank, 6))
            + trees
            + cabin.South(15.5f, 21)
            + tower.At(25.5f, 21)
            + Stack(1).At(8.5f, 20.5f)
            + Stack(-2).Turn(90).At(2.2f, 14)
            + cart.Turn(90).At(2.3f, 7.5f)
            + Props.Barrel.AtEach([(21.5f, 22.6f), (28.6f, 19)])
            + Bordered(run => Railing(run, Wood, Plank, 2.5f))
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Wood, Plank, 2.5f)
            + Gateposts(Cylinder(0.45f, 1.6f, Bark, 6).Topped(Heartwood))
            + ChoppingBlock(Box(5.4f, 0.9f, 1.8f, Wood), BowSaw.Turn(180).Tilt(-70));
        // South keeps a piece's x and flips its z: the chimney at 2.2, 0.6 in a cabin at 15.5, 21
        // ends up at 17.7, 20.4, where the smoke is. The water springs from the side of the tank,
        // near 25.5 - 1.6 = 23.9. The squirrel's 1.7 is the top of the first plank stack, 3 × 0.42
        // + 0.4 = 1.66.
        return new(
            "Camp",
            still.Scenery(),
            Placing.Spray(Sprays.Smoke with { Count = 6 }, new(17.7f, 7.3f, 20.4f)),
            Placing.Spray(Sprays.Fountain with { Count = 10, Speed = (2, 3), Spread = 10 }, new(24, 8.5f, 21)),
            Fauna.Pottering(Squirrel, 9, 1.7f, 20.5f, 0.4f),
            Fauna.Flier(Red, Wood, Gold).Circling(new(14, 10, 16), 4.5f, 3.2f)
        );
    }

    private SceneObject Sawmill()
    {
        // The walls are 4.8 deep, so their front is at z 2.4; doors, windows and trim sit at 2.42,
        // and the dark door opening 0.02 further out, to stay visible.
        var mill =
            Box(10, 5.2f, 4.8f, Barn, bevel: 0.1f)
            + Model.Roof(11, 2.8f, 5.6f, Steel).Up(5.2f)
            + (Panel(3.2f, 3.4f, White) + Panel(2.8f, 3.1f, Ink).At(0, 0, 0.02f)).At(-1.4f, 0, 2.42f)
            + Furniture.Pane(1.6f, 1.3f, White).Row(2, 2.6f).At(2.8f, 2.6f, 2.42f)
            + Box(1.2f, 3.6f, 1.2f, Brick).At(-3.6f, 5.4f, -1)
            + Panel(10, 0.3f, White).At(0, 4.9f, 2.42f);
        var race =
            Basin(Outline.Rectangle(6.4f, 1.8f), 0.3f, 0.7f, Steel, Sea)
            + Box(0.35f, 2.9f, 0.35f, Steel).Row(2, 0, 1.6f);
        // Modelled around the hub so that the part can spin in place. Paddles are moved out before
        // they are tilted, which carries them round the rim, 12 steps of 30 making the full
        // circle. Each of the four bars is centred and so serves as two spokes.
        var wheel =
            Rim(Outline.Circle(2.4f, 12), 0.3f, 0.6f, Wood).Tilt(90).At(0, 0, 0.3f)
            + Repeat(12, i => Box(0.7f, 0.12f, 0.9f, Plank).At(0, 2.25f, -0.45f).Tilt(z: i * 30))
            + Repeat(4, i => Box(0.16f, 4.6f, 0.16f, Wood).Centered().Tilt(z: i * 45))
            + Box(0.6f, 0.6f, 1, Steel).Centered();
        // The steel bars go at half the height of the pile, worked out from the layer count: 6
        // layers rise 2.16, so the bars sit at 1.08.
        Model Timber(int layers, Color color) =>
            Repeat(layers, i => Box(5.4f, 0.32f, 2.4f, i % 2 == 0 ? color : color.Darker(0.08f)).Up(i * 0.36f))
            + Box(5.6f, 0.25f, 0.25f, Steel).Row(2, z: 2.4f).Up(layers * 0.36f / 2);
        var crane = Box(0.6f, 8.5f, 0.6f, Husky) + Box(1.4f, 0.6f, 1.4f, Steel).Up(0.1f);
        // The origin is the pivot on the mast, with the counterweight at -1.2 and the load at 5.8.
        // The line hangs 2.8 down from the boom and the log is slung below its end.
        var jib =
            Box(7.5f, 0.5f, 0.5f, Husky).At(2.8f, 0, 0)
            + Box(1.2f, 1.2f, 1, Steel).At(-1.2f, -0.5f, 0)
            + Cylinder(0.05f, 2.8f, Ink, 3).At(5.8f, -2.8f, 0)
            + Flora.Log(3.6f, 0.45f, Bark).Turn(90).At(5.8f, -3.8f, 0);
        // The with expression makes a copy of Ground with two edges changed for the tiled floor,
        // leaving Ground as it was. The gold outline is lifted to Marking, apart from the grey
        // patch at Inlay under it.
        var still =
            Rough(Grass, 11)
            + (Ground with { South = 1, East = 29 }).Tiled(
                3,
                Color.Hex(0xd9b88a),
                Color.Hex(0xcfae80),
                Flooring + 0.01f
            )
            + Ribbon(Track, 2.4f, Heartwood.Darker(0.05f)).Up(Inlay)
            + Ribbon(Branch, 2, Heartwood.Darker(0.05f)).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(5.6f, 7, 0.4f).At(0.6f, 0.3f), Steel.Lighter(0.3f))).Up(Inlay)
            + UnderDesks(Ribbon(Outline.Rectangle(5.2f, 6.6f, 0.3f).At(0.6f, 0.3f).Closed(), 0.2f, Gold)).Up(Marking)
            + Litter(Floor, 16, Patch(Outline.Star(0.3f, 0.15f, 4), Heartwood))
            + mill.South(15, 21.2f)
            + race.At(24.5f, 21.2f)
            + Timber(6, Heartwood).At(6.5f, 20.8f)
            + Timber(5, Plank).Turn(90).At(2.2f, 14.5f)
            + Timber(4, Gold.Darker(0.1f)).Turn(90).At(2.2f, 7.5f)
            + crane.At(2.2f, 20.6f)
            + Flora.Fir(Pine, Leaf).Scale(0.8f).At(2, 2.6f)
            + Flora.Fir(Pine, Leaf).Scale(0.65f).At(29, 23.2f)
            + Flora.Log(3.6f, 0.5f, Bark).Turn(90).Row(2, 1.05f).At(28.6f, 20.5f)
            + Flora.Log(3.6f, 0.5f, Bark).Turn(90).At(28.6f, 0.9f, 20.5f)
            + Bordered(run => Kerb(run, Barn, White))
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Barn, White, 3)
            + Gateposts(Box(1, 1.2f, 1, Barn).Stack(Blade.Turn(90).Scale(0.8f).Up(0.8f)))
            + ChoppingBlock(Box(5.4f, 0.9f, 1.8f, Husky, bevel: 0.1f), Chainsaw.Turn(180));
        // The wheel hangs at 2.9, the height of the posts on the race, and the jib at 8.2 on the
        // 8.5 high mast, with x and z repeated from both. The sign is 0.35 beyond the mill's end
        // wall at 15 + 5 = 20. Smoke follows the chimney, and the looping sawdust comes from just
        // outside the door at 15 - 1.4 = 13.6.
        return new(
            "Sawmill",
            still.Scenery(),
            wheel.Part("wheel").Moved(24.5f, 2.9f, 21.2f).Spinning(Axis.Z, -6),
            Blade.Scale(2.2f).Part("sign").Moved(20.35f, 3.3f, 21.2f).Spinning(Axis.X, 3),
            jib.Part("jib").Moved(2.2f, 8.2f, 20.6f).Swinging(Axis.Y, 40, 9),
            Placing.Spray(Sprays.Smoke with { Count = 6 }, new(11.4f, 9.4f, 22.2f)),
            Placing.Spray(Sawdust with { Loops = true, Count = 6, Speed = (1.5f, 2.5f) }, new(13.6f, 1, 18.6f)),
            Fauna.Flier(White, Tin, Gold).Circling(new(16, 11, 17), 4.5f, 3.5f)
        );
    }

    private static readonly Model Squirrel =
        Ball(0.35f, Husky, 5).Scale(1, 0.9f, 1.3f)
        + Ball(0.22f, Husky, 5).At(0, 0.45f, 0.4f)
        + Tube([new(0, 0.3f, -0.4f), new(0, 0.9f, -0.7f), new(0, 1.2f, -0.4f)], 0.18f, Husky.Lighter(0.2f), 4);

    /// <summary>The block beside the entrance, with the tools laid out on it.</summary>
    private Model ChoppingBlock(Model block, Model tool) =>
        (block + tool.Row(3, 1.6f).Up(block.Bounds.Max.Y + 0.1f)).Put(Rack);
}
