/*
 * Builds the surroundings of the mining area for each grade: a quarry, a railhead or a crystal
 * cave. Setting picks one of three builders, and each follows the same path: it shapes its
 * landmarks around their own origins, adds them into one still model placed in area coordinates,
 * then returns that as scenery beside the few parts that move. The moving parts repeat the
 * coordinates of the landmarks they belong to, so the two must be changed together. Cliff closes
 * the back in all three, and carts, tools, crystals and colours come from the other half of the
 * class.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Mining
{
    /// <summary>The middle of the mouth of the mine, in the rock along the back.</summary>
    private static readonly Vector3 Adit = new(15, 0, 19.4f);

    private static readonly Color Sandstone = Color.Hex(0xc48c5a);

    /// <summary>The rock along the back, in crags with level tops, lower where something stands in front.</summary>
    private static Model Cliff(Color rock, Color top, int seed, params float[] gaps)
    {
        // A crag is dropped when its centre lies within 3.2 of any gap, counting exactly 3.2 as
        // too close. With no gaps every place is open.
        bool IsOpen(float x) => gaps.All(gap => MathF.Abs(gap - x) > 3.2f);
        // The eight candidates run from x = 2.6 to about 27.3. For the quarry, with gaps at 15 and
        // 24.6, only 2.6, 6.13, 9.66 and 20.25 remain.
        var front = Enumerable.Range(0, 8).Select(i => i * 3.53f + 2.6f).Where(IsOpen);
        // The index here counts the crags that survived the filter, so adding or moving a gap also
        // changes the height and shape of those after it. Heights step through 5.5, 6.6 and 7.7:
        // with seed 1 the first three come out at 6.6, 5.5 and 7.7. The darker back row ignores
        // the gaps, and each gap gets a low crag of 4.2, so rock still shows behind whatever
        // stands there.
        return Group(
                front.Select(
                    (x, i) => Land.Crag(2.2f, 5.5f + (i * 5 + seed) % 3 * 1.1f, rock, top, seed * 8 + i).At(x, 21.1f)
                )
            )
            + Repeat(4, i => Land.Crag(1.8f, 8.2f, rock.Darker(0.06f), top, seed * 4 + i).At(i * 8 + 3.4f, 21.9f))
            + Group(gaps.Select((x, i) => Land.Crag(2, 4.2f, rock, top, seed + i).At(x, 21.6f)));
    }

    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Pit(),
            Grade.Proper => Railhead(),
            _ => Cavern(),
        };

    /// <summary>A quarry dug by hand: a cliff with a propped-up hole in it, a derrick and heaps of spoil.</summary>
    private SceneObject Pit()
    {
        // The dark opening is 3.6 high but centred at 1.6, so its lowest 0.2 sinks below the
        // ground and no gap shows at the foot. The lintel rests at 4, the height of the posts, and
        // the lamp hangs from the same level.
        var mouth =
            Panel(Outline.Rectangle(3.4f, 3.6f, 1.2f).At(0, 1.6f), Ink).At(0, 0, 0.1f)
            + Box(0.5f, 4, 0.5f, Wood).Row(2, 3.8f).At(0, 0.4f)
            + Box(4.8f, 0.55f, 0.6f, Wood, bevel: 0.1f).At(0, 4, 0.4f)
            + (Cylinder(0.04f, 0.6f, Ink, 3).Up(-0.6f) + Ball(0.25f, Lamp, 5).Glow().Up(-0.85f)).At(1.5f, 4, 0.75f);
        // Three legs meet at y = 10. The rope is fixed and spans 3.2 to 9.6, ending at the height
        // of the pulley; its offset of (0.5, 0.3) from the middle is the same one used to place
        // the moving bucket below.
        var derrick =
            Rod(new(-2.2f, 0, 0), new(0, 10, 0), 0.22f, Wood)
            + Rod(new(2.2f, 0, 0), new(0, 10, 0), 0.22f, Wood)
            + Rod(new(0, 0, 2), new(0, 10, 0), 0.22f, Wood)
            + Box(3.4f, 0.25f, 0.25f, Wood).Up(4)
            + Box(1.8f, 0.25f, 0.25f, Wood).Up(7.2f)
            + Cylinder(0.04f, 6.4f, Rope, 3).At(0.5f, 3.2f, 0.3f);
        // Tilting the drum by 90 lays it from its starting point towards negative x, so it starts
        // at 0.9 to end up centred between the posts.
        var windlass =
            Box(0.3f, 1.8f, 0.3f, Wood).Row(2, 2)
            + Cylinder(0.35f, 1.8f, Wood, 6).Tilt(z: 90).At(0.9f, 1.5f, 0)
            + Rim(Outline.Circle(1.1f, 8), 0.2f, 1, Rock).At(0, 0, 1.4f);
        // The four picks are spaced 1.1 apart and shifted by 1.65, half of their total span, which
        // centres them on the rack. The shovel stands apart at the right end.
        var rack =
            Box(0.3f, 2.4f, 0.3f, Wood).Row(2, 4.6f)
            + Box(5, 0.25f, 0.3f, Wood).Up(2.1f)
            + Box(5, 0.5f, 1.2f, Plank).At(0, 0, 0.4f)
            + Repeat(4, i => Pick(Wood, Tin).Tilt(-70).Turn(180).At(i * 1.1f - 1.65f, 0.4f, 0.5f))
            + (
                Rod(new(0, 0.5f, 0.6f), new(0, 2.4f, 0.2f), 0.06f, Wood) + Box(0.5f, 0.6f, 0.1f, Tin).At(0, 0.2f, 0.68f)
            ).At(2.1f, 0);
        // Fixed seeds make the ground and the scattered stones come out alike on each build, and
        // shrinking the floor outline by 1 keeps the stones off its edge. The gaps given to Cliff
        // are the x of the mouth and of the derrick, so moving either means changing its gap. The
        // hut's door is placed at x = 3.62 because the wall ends at 3.6, and the 0.02 keeps the
        // two surfaces apart.
        var still =
            Rough(Color.Hex(0xd4b27c), 11)
            + Scatter(
                Floor.Grown(-1).Outline,
                30,
                11,
                [Stone.Scale(0.5f), Disc(0.3f, Rock.Lighter(0.1f), 5)],
                apart: 1.5f
            )
            + UnderDesks(Patch(Outline.Blob(7, 5, 4, 8).At(0, 1), Soil.Lighter(0.2f))).Up(Inlay)
            + Cliff(Sandstone, Color.Hex(0xa9c47a), 1, Adit.X, 24.6f)
            + mouth.South(Adit.X, Adit.Z)
            + derrick.At(24.6f, 19.6f)
            + windlass.At(6.4f, 19.4f)
            + Repeat(4, i => Cone(1.6f - i * 0.2f, 1.4f, Soil.Lighter(0.25f), 7, 0.3f).Jitter(0.15f, i))
                .AtEach([(10.2f, 19.4f), (19.5f, 19.1f), (28.4f, 19.2f), (2.2f, 16.8f)])
            + Wheelbarrow(Red, Ore).Turn(-60).At(12.6f, 19.2f)
            + Model.Roof(3.8f, 1.6f, 3.6f, Palette.Roof, hip: 0.5f).Up(2.4f).At(2, 12.6f)
            + Box(3.2f, 2.4f, 3, Plank).At(2, 12.6f)
            + Panel(1, 1.8f, Ink).East(3.62f, 12.6f)
            + Sack(Ore).AtEach([(1.6f, 9.6f), (2.6f, 8.8f), (1.8f, 7.6f)])
            + Props.Barrel.Swap(Trim, Wood).AtEach([(2.2f, 4.6f), (1.4f, 3.2f)])
            + Cylinder(0.12f, 3.4f, Wood, 4).AtEach([(3.4f, 1.8f), (3.4f, 17.6f)])
            + Bordered(run => Railing(run, Wood, Rope, 3))
            + Gateposts(Box(0.5f, 2.2f, 0.5f, Wood).Stack(Ball(0.3f, Lamp, 5).Glow()))
            + rack.Put(Rack);
        // The bucket carries its own 2 long rope, whose top is at 0.6 + 0.7 + 2 = 3.3 when it
        // rests, just past the lower end of the fixed rope at 3.2. As the bucket rises by 2.6 the
        // two ropes overlap, so the line looks unbroken throughout. The dust takes a changed copy
        // of Adit, leaving the shared value alone.
        return new(
            "Pit",
            still.Scenery(),
            Wheel(0.8f, 0.2f, Wood, 7).Part("pulley").Moved(24.6f, 9.6f, 19.6f).Spinning(Axis.Z, 3),
            (Bucket(Tin, Ore) + Cylinder(0.04f, 2, Rope, 3).Up(0.7f))
                .Part("load")
                .Moved(25.1f, 0.6f, 19.9f)
                .Playing(Clip.Loop("haul", 6).Slide("", Axis.Y, 0, 0, 2.6f, 2.6f, 0)),
            Placing.Spray(
                Sprays.Smoke with
                {
                    Count = 4,
                    Colors = [Sand.WithAlpha(0.7f)],
                    Speed = (0.6f, 0.9f),
                },
                Adit with
                {
                    Y = 0.6f,
                    Z = 19.8f,
                }
            )
        );
    }

    /// <summary>A mine in earnest: a concrete portal, a steel headframe, a hopper, and carts that run on rails.</summary>
    private SceneObject Railhead()
    {
        // The sleepers are centred on z = 9.5, midway between the rails at 9 and 10. This track is
        // flat decoration on the floor; the cart that tours runs on the raised one along the back.
        var sleepers = Patch(0.5f, 1.8f, Wood).Along([(4.5f, 9.5f), (29, 9.5f)], 1);
        var rails = Ribbon([(4.2f, 9), (29.2f, 9)], 0.14f, Steel) + Ribbon([(4.2f, 10), (29.2f, 10)], 0.14f, Steel);
        // The concrete is 2.2 deep, so its front is at 1.1, and the opening, stripes and lamps sit
        // at 1.12, 1.15 and 1.2 to stay in front of it and of one another.
        var portal =
            Box(8, 6.4f, 2.2f, Concrete)
            + Panel(Outline.Rectangle(3.8f, 4.2f, 1.5f).At(0, 1.8f), Ink).At(0, 0, 1.12f)
            + Props.Striped(8.2f, 0.6f, Gold, Ink).At(0, 5.2f, 1.15f)
            + (Box(0.6f, 0.5f, 0.4f, Steel) + Panel(0.5f, 0.3f, Lamp).Glow().At(0, 0.1f, 0.21f))
                .Row(2, 5)
                .At(0, 4.4f, 1.2f);
        // The order of the tapers matters: the first thins each post, and the second, after
        // Corners, draws all four together towards the top. The hoops shrink with them, at 3.4,
        // 2.8 and 2.2 wide.
        var headframe =
            Box(0.35f, 11, 0.35f, Steel).Taper(0.6f, 0.6f).Corners(3.2f, 3.2f).Taper(0.55f, 0.55f)
            + Repeat(
                3,
                i => Rim(Outline.Rectangle(3.4f - i * 0.6f, 3.4f - i * 0.6f), 0.2f, 0.25f, Red).Up(2.8f + i * 3.3f)
            )
            + Box(2.6f, 0.4f, 2.6f, Red).Up(11)
            + Cylinder(0.05f, 10.4f, Ink, 3).At(0.8f, 0.6f, 0);
        // The funnel widens from 0.6 to 2 and ends at 3.4 + 2.2 = 5.6, which is where the ore is
        // heaped. The chute slopes down to the right, towards the parked carts.
        var hopper =
            Box(0.3f, 4, 0.3f, Steel).Corners(2.6f, 2.6f)
            + Cone(0.6f, 2.2f, Gold, 6, 2).Up(3.4f)
            + Cone(1.8f, 0.7f, Ore, 6, 0.4f).Jitter(0.1f).Up(5.6f)
            + Rod(new(1.8f, 5.8f, 0), new(7, 1.2f, -0.6f), 0.3f, Steel);
        var cabin =
            Box(3.4f, 3, 6.2f, White, bevel: 0.1f)
            + Box(3.5f, 0.5f, 6.3f, Trim).Up(2.5f)
            + Furniture.Pane(1.6f, 1.1f, Trim).Turn(90).At(1.72f, 1.3f, -1.4f)
            + Panel(1, 2, Steel).Turn(90).At(1.72f, 0, 1.5f);
        var generator =
            Box(2.2f, 1.6f, 1.6f, Gold, bevel: 0.1f)
            + Props.Striped(2.2f, 0.3f, Gold, Ink).At(0, 1.2f, 0.82f)
            + Cylinder(0.2f, 1.2f, Steel, 5).At(0.6f, 1.6f, -0.3f);
        // The drills are tilted because they are modelled lying along z; 80 degrees stands them
        // almost upright against the board.
        var rack =
            Box(5, 2.6f, 0.4f, Steel)
            + Box(5, 0.8f, 1.4f, Tin).At(0, 0, 0.4f)
            + Repeat(3, i => Drill.Tilt(-80).At(i * 1.5f - 1.5f, 1.3f, 0.45f))
            + Dome(0.4f, Gold, 7).Row(4, 1.1f).At(0, 0.8f, 0.6f)
            + Props.Striped(5, 0.25f, Gold, Ink).At(0, 2.6f, 0.22f);
        // Flat pieces are kept on separate levels so that they don't flicker where they overlap:
        // the stains lie 0.01 under Inlay, the desk plates and sleepers at Inlay, and the rails at
        // Marking. Cliff's gaps repeat the x of the hopper, the portal and the headframe.
        var still =
            Ground.Painted(Color.Hex(0xbcb6a8), Flooring)
            + Scatter(
                    Floor.Grown(-1).Outline,
                    24,
                    12,
                    [Patch(Outline.Blob(2.6f, 1.8f, 2, 6), Color.Hex(0xaaa395))],
                    apart: 3
                )
                .Up(Inlay - 0.01f)
            + UnderDesks(
                Patch(Outline.Rectangle(6.6f, 4.4f, 0.3f).At(0, 1.2f), Tin).Up(Inlay)
                    + Props.Striped(6.4f, 0.3f, Gold, Ink).Scale(1, 0.1f, 1).At(0, Marking, -0.7f)
            )
            + sleepers.Up(Inlay)
            + rails.Up(Marking)
            + Cliff(Rock, Grass, 2, 5.6f, Adit.X, 25.4f)
            + portal.South(Adit.X, 21)
            + Box(0.5f, 0.12f, 0.3f, Wood).Along([(2, 18.7f), (28.5f, 18.7f)], 1).Up(0.02f)
            + Box(26.5f, 0.14f, 0.14f, Steel).Row(2, z: 0.9f).At(15.25f, 0.12f, 18.7f)
            + headframe.At(25.4f, 21.4f)
            + hopper.At(5.6f, 21.2f)
            + Cart(Trim, Ore).Row(2, 2.2f).At(10.6f, 21.8f)
            + cabin.At(2, 13)
            + generator.Turn(90).At(2, 6.2f)
            + Props.Barrel.Swap(Trim, Red).AtEach([(1.4f, 2.2f), (2.6f, 2)])
            + Props.LampPost.AtEach([(3.4f, 17.4f), (29, 17.6f)])
            + Bordered(run => Railing(run, Steel, Gold))
            + Gateposts(Box(0.6f, 2, 0.6f, Gold).Paint(at => (int)(at.Y * 2.5f) % 2 == 0 ? Gold : Ink))
            + rack.Put(Rack);
        // The cart's height of 0.26 is the top of the rear rails, 0.12 + 0.14, and its wheels
        // touch its own y = 0. It travels 22.5 from x = 4 to 26.5, which stays within the rails' 2
        // to 28.5. The wheel turns above the headframe, so it shares that x and z.
        return new(
            "Railhead",
            still.Scenery(),
            Wheel(1.1f, 0.25f, Steel, 8).Part("wheel").Moved(25.4f, 11.8f, 21.4f).Spinning(Axis.Z, 2.4f),
            Cart(Red, Ore)
                .Turn(90)
                .Part("cart")
                .WithBlob(2, 1.6f)
                .Moved(4, 0.26f, 18.7f)
                .Touring(3, Vector3.Zero, new(22.5f, 0, 0)),
            Placing.Spray(Sprays.Smoke with { Count = 5, Colors = [Steel.WithAlpha(0.6f)] }, new(2.6f, 3, 5.9f))
        );
    }

    /// <summary>A cave of slate lit by crystals, with a drill rig and a gem that floats above its plinth.</summary>
    private SceneObject Cavern()
    {
        var floor = Color.Hex(0x3f4360);
        // The pink and purple veins start at (12, 10) and (20, 9), both of them points on the long
        // one, so they read as branches. Move those points together.
        var veins = Group(
            Ribbon([(4.5f, 2), (7, 5), (6, 9.5f), (12, 10), (20, 9), (26, 10.5f), (28.5f, 17.5f)], 0.3f, Gem),
            Ribbon([(12, 10), (11, 17.5f)], 0.2f, Pink),
            Ribbon([(20, 9), (21, 2.5f), (28.5f, 1.6f)], 0.2f, Purple)
        );
        // Colours are taken in turn from Crystals: seed 1 gives pink, purple, money and pink
        // again. The remainder keeps the index in range for seeds from zero up; a negative one
        // would throw. Size scales the heights and the main offsets, and the thickness follows
        // because Crystal derives its radius from its height.
        Model Cluster(int seed, float size) =>
            Group(
                Crystal(Crystals[seed % 4], 3.4f * size).Tilt(-10, 8),
                Crystal(Crystals[(seed + 1) % 4], 2.4f * size).Tilt(-22, -28).At(0.7f * size, 0, 0.3f),
                Crystal(Crystals[(seed + 2) % 4], 2 * size).Tilt(14, 30).At(-0.7f * size, 0, 0.2f),
                Crystal(Crystals[seed % 4], 1.6f * size).Tilt(24, -6).At(0, 0, -0.7f * size)
            );
        // The posts are 8 tall and carry the deck at 8. The steel disc at the foot is where the
        // drill bit points.
        var rig =
            Box(0.4f, 8, 0.4f, Gold).Corners(2.4f, 2.4f)
            + Repeat(3, i => Rim(Outline.Rectangle(2.8f, 2.8f), 0.2f, 0.3f, Purple).Up(1.5f + i * 3))
            + Box(3.2f, 0.6f, 3.2f, White, bevel: 0.15f).Up(8)
            + Box(1.2f, 1.6f, 1.2f, Purple).Up(8.6f)
            + Cylinder(1.6f, 0.4f, Steel, 8);
        // Each layer has one column fewer, so the stack holds 6, 4 and 2 bars, and each layer is
        // raised by 0.4, the height of a bar.
        var ingots = Repeat(3, i => Box(0.9f, 0.4f, 0.5f, Gold).Taper(0.8f, 0.8f).Grid(3 - i, 2, 1, 0.6f).Up(i * 0.4f));
        var plinth =
            Cylinder(2, 0.6f, White, 10, 0.15f)
            + Cylinder(1.5f, 1.2f, Purple, 8).Up(0.6f)
            + Rim(Outline.Circle(1.7f, 10), 0.15f, 0.1f, Gem).Glow().Up(1.8f);
        // The screen and the glowing line sit 0.01 proud of the board and the shelf, enough to
        // keep them visible.
        var rack =
            Box(5, 2.8f, 0.6f, White, bevel: 0.1f)
            + Panel(4.4f, 2, Purple.Darker(0.3f)).Glow(0.4f).At(0, 0.5f, 0.31f)
            + Repeat(3, i => Laser.Tilt(-90).At(i * 1.4f - 1.4f, 1.2f, 0.6f))
            + Box(5.2f, 0.9f, 1.6f, White).At(0, 0, 0.6f)
            + Ribbon([(-2.5f, 1.4f), (2.5f, 1.4f)], 0.1f, Gem).Glow().Up(0.91f);
        // The floor is built up in thin levels: ground, tiles 0.01 above, veins at Inlay, then the
        // desk mats 0.01 higher so that they cover the veins passing beneath, with the glowing
        // outline at Marking. The gem's plinth and the rig stand at the two gaps given to Cliff.
        var still =
            Ground.Painted(floor, Flooring)
            + Floor.Tiled(3, floor.Lighter(0.08f), floor, Flooring + 0.01f)
            + veins.Glow().Up(Inlay)
            + UnderDesks(
                Patch(Outline.Rectangle(6.6f, 4.4f, 0.6f).At(0, 1.2f), floor.Darker(0.25f)).Up(Inlay + 0.01f)
                    + Ribbon(Outline.Rectangle(6.6f, 4.4f, 0.6f).At(0, 1.2f).Closed(), 0.16f, Gem).Glow().Up(Marking)
            )
            + Cliff(Slate.Lighter(0.1f), Purple, 3, Adit.X, 25.6f)
            + Cluster(1, 2).At(4.5f, 19.6f)
            + Cluster(2, 1.7f).At(10.5f, 19.4f)
            + Cluster(3, 1.6f).At(20.6f, 19.5f)
            + Cluster(0, 1.3f).At(28.6f, 19.4f)
            + Cluster(0, 1.2f).At(2.2f, 15.6f)
            + Cluster(2, 1).At(2, 2.2f)
            + Cluster(3, 1.1f).Turn(40).AtEach([(6.6f, 22.6f), (18.4f, 23), (12.4f, 23.2f)]).Up(5)
            + plinth.At(Adit.X, 20.4f)
            + rig.At(25.6f, 21)
            + ingots.At(8, 21.6f)
            + Cart(Gold, Gem).Turn(90).AtEach([(2, 8.6f), (2.2f, 11.6f)])
            + Cone(0.2f, 4.2f, Steel, 5, 0.1f)
                .Stack(Crystal(Gem, 1.1f).Paint(Lamp))
                .AtEach([(3.4f, 17.4f), (29, 17.6f), (3.4f, 5.2f)])
            + Bordered(run => Kerb(run, Slate, floor) + Model.Wall(run, 0.2f, 0.1f, Gem).Glow().Up(1))
            + Gateposts(Cylinder(0.5f, 1, Slate, 6).Stack(Crystal(Pink, 1.4f)))
            + rack.Put(Rack);
        // The gem is two crystals from one origin, the second flipped by a negative y scale so
        // that it points down. Its lower tip is at 6.4 - 2.2 = 4.2, well clear of the plinth's top
        // at 1.8. The drill cone is turned over too: its tip reaches 0.2, inside the disc at the
        // rig's foot, and its shaft ends at 2.8 + 5.2 = 8, right under the deck.
        return new(
            "Cavern",
            still.Scenery(),
            (Crystal(Gem, 3.6f).Scale(1.6f, 1, 1.6f) + Crystal(Gem, 2.2f).Scale(1.6f, -1, 1.6f))
                .Glow(0.8f)
                .Part("heart")
                .Moved(Adit.X, 6.4f, 20.4f)
                .Spinning(Axis.Y, 8)
                .Emitting(Sprays.Twinkles with { Colors = [Gem, White, Pink], Count = 10 }),
            (Cone(0.9f, 2.6f, Tin, 6).Tilt(180) + Cylinder(0.3f, 5.2f, Steel, 5))
                .Part("bit")
                .Moved(25.6f, 2.8f, 21)
                .Spinning(Axis.Y, 0.8f)
        );
    }
}
