/*
 * Builds the garden's surroundings for a grade. Setting picks a builder, which shapes a few models
 * about their own origins, adds them at their places on the ground into one model, still, and
 * returns that as Scenery beside the moving parts and particle sprays. A moving part or spray has
 * floor coordinates of its own, so shifting the windmill, scarecrow or hives in still leaves the
 * sails, crow or specks behind until their position is changed too. The scenes all end with
 * Butterflies, and ToolStand displays the same implement that Tool animates.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Garden
{
    private static readonly Color Straw = Color.Hex(0xf0cf6a);

    /// <summary>
    /// The discard arm sends a value outside the enum to the conservatory too, in step with Pick,
    /// which falls back to its lavish value.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Allotment(),
            Grade.Proper => Smallholding(),
            _ => Conservatory(),
        };

    private SceneObject Allotment()
    {
        // The arms' upper edge is at 3 + 0.55 = 3.55, which the 1.2 scale in still raises to 4.26.
        // The crow's height of 4.25 depends on this, so a change to the arm or the scale must be
        // carried over to it.
        var scarecrow =
            Cylinder(0.14f, 2, Wood, 4)
            + Box(1.5f, 1.9f, 0.8f, Police).Taper(0.8f, 1).Up(1.7f)
            + Box(3.6f, 0.55f, 0.55f, Police).Up(3)
            + Cone(0.1f, 0.6f, Straw, 4, 0.4f).Tilt(z: -90).At(1.75f, 3.27f, 0).MirrorX()
            + (
                Box(1.3f, 1.3f, 1.1f, Rope)
                + (Panel(0.24f, 0.24f, Ink).Row(2, 0.6f).Up(0.65f) + Panel(0.7f, 0.1f, Ink).Up(0.3f)).At(0, 0.57f)
                + Cone(0.62f, 0.45f, Trim, 7, 0.8f).Up(1.3f)
            )
                .Tilt(-22)
                .At(0, 3.55f, 0.15f)
            + Panel(Outline.Star(0.3f, 0.14f), Gold).At(0.3f, 2.6f, 0.42f);
        // Lathe points are pairs of radius and height, so the body starts and closes at radius 0.
        // The beak is a cone tipped by 90 degrees to point along +z.
        var crow =
            Lathe([(0, 0), (0.32f, 0.3f), (0.18f, 0.65f), (0.24f, 0.8f), (0, 1)], Ink, 5)
            + Cone(0.1f, 0.35f, Gold, 4).Tilt(90).At(0, 0.78f, 0.15f);
        // Strip 3 of the roof is rusty and the others darken by i % 2 * 0.08, so only strip 1
        // comes out darker while 0, 2 and 4 stay plain. Door and window stand at 1.82, just clear
        // of the wall face at 1.8, so that they don't share its plane.
        var shed =
            Box(4.6f, 3.4f, 3.6f, Wood)
            + Grid(5, 1, 1.05f, 0, (i, _) => Box(1.05f, 0.18f, 4.4f, i == 3 ? Rust : Tin.Darker(i % 2 * 0.08f)))
                .Tilt(9)
                .Up(3.6f)
            + Panel(1.4f, 2.6f, Teal).At(1, 1.82f)
            + Furniture.Pane(1.5f, 1.2f, Linen).At(-1.1f, 1.5f, 1.82f);
        // Each pole starts 1 away from the axis and ends 0.15 beyond it, so the four in the ring
        // cross near the top.
        var beans =
            Rod(new(0, 0, 1), new(0, 4, -0.15f), 0.07f, Sand).Ring(4)
            + Cone(0.95f, 2.8f, Pine, 5, 0.25f).Jitter(0.15f).Gradient(Leaf).Sway(0.08f);
        var molehill = Cone(0.8f, 0.5f, Soil, 6, 0.35f);
        // Ground patches are raised by Inlay to lie over the grass instead of in its plane. The
        // soil bed, 19 by 4.6 about (19, 21), covers x 9.5 to 28.5 and z 18.7 to 23.3, and the
        // scarecrow, beans, sunflowers and pumpkins are placed inside those limits.
        var still =
            Rough(Grass.Darker(0.04f), 4)
            + Litter(Floor, 20, Daisy, Daisy.Paint(Pink))
            + UnderDesks(Patch(Outline.Blob(7.4f, 5.8f, 8, 7).At(0, 0.7f), Dirt)).Up(Inlay)
            + Stepping([(23.5f, 1), (23, 8), (20.5f, 8.8f), (6, 8.8f)], Palette.Path)
            + shed.South(4, 21.2f)
            + Drum(Trim).Topped(Shallows).At(7.4f, 20)
            + Patch(Outline.Rectangle(19, 4.6f, 1).At(19, 21), Soil).Up(Inlay)
            + scarecrow.Scale(1.2f).Turn(160).At(16, 20.6f)
            + beans.Row(3, 2.4f).At(25, 21.4f)
            + Crops.Sunflower.Turn(150).AtEach([(9.8f, 22.4f), (11, 21.4f), (12, 22.6f), (20.4f, 22.4f)])
            + Crops.Pumpkin.Scale(1.4f).AtEach([(11, 19.6f), (19.6f, 19.8f), (21.4f, 19.4f)])
            + (
                Rim(Outline.Rectangle(3, 3), 0.2f, 1.3f, Plank)
                + Cone(1.5f, 2, Soil, 6, 0.4f).Jitter(0.15f)
                + Crops.Cabbage.Up(1.9f)
            ).At(2, 15)
            + Props.Shrub.Scale(1.3f).AtEach([(1.2f, 18), (1.2f, 12.2f), (28.4f, 23)])
            + Wheelbarrow(Red, Soil).Turn(160).At(2.2f, 10)
            + Sack(Rope).AtEach([(1.3f, 6.8f), (2.7f, 6.4f)])
            + molehill.AtEach([(2, 3), (3, 4.4f)])
            + Tuft.Scale(1.2f)
                .AtEach([
                    (0.8f, 12.5f),
                    (3.4f, 17.6f),
                    (8, 23),
                    (28.5f, 17),
                    (28.5f, 1.8f),
                    (12.5f, 1.6f),
                    (4.5f, 1.6f),
                ])
            + Bordered(run => Railing(run, Wood, Wood, 3))
            + Gateposts(Crops.Pumpkin.Scale(1.2f))
            + ToolStand(Grade.Makeshift, Teal);
        var mole = Dome(0.35f, Steel, 6).Scale(1, 2, 1) + Box(0.18f, 0.16f, 0.25f, Pink).At(0, 0.35f, 0.3f);
        // The crow is offset from the scarecrow by 1.6 and 0.6, about 1.7 along an arm that
        // reaches 1.8 * 1.2 = 2.16 and is turned by 160 degrees. The mole bobs at (2, 3), the
        // first molehill's place.
        return new(
            "Allotment",
            still.Scenery(),
            crow.Turn(120).Part("crow").Moved(17.6f, 4.25f, 21.2f).Swinging(Axis.Y, 50, 3),
            mole.Turn(135).Part("mole").Moved(2, 0.1f, 3).Floating(0.4f),
            Butterflies
        );
    }

    private SceneObject Smallholding()
    {
        Outline gable = [(-3.4f, 0), (3.4f, 0), (3.4f, 3.4f), (2.3f, 5.2f), (0, 6.2f), (-2.3f, 5.2f), (-3.4f, 3.4f)];
        // The roof is drawn as one slope and mirrored. Its inner points (0, 6.2) and (2.3, 5.2)
        // are also points of the gable, so the two outlines have to change together. Being 5.2
        // deep over walls of 4.6, it overhangs by 0.3 at each end.
        var barn =
            Extrude(gable, 4.6f, Red.Darker(0.08f))
            + Extrude([(3.8f, 3.1f), (2.5f, 5.45f), (0, 6.55f), (0, 6.2f), (2.3f, 5.2f), (3.5f, 3)], 5.2f, Trim)
                .MirrorX()
            + (
                Panel(3.2f, 3.1f, White)
                + Panel(2.7f, 2.85f, Red.Darker(0.25f)).At(0, 0.02f)
                + Panel(0.25f, 3.8f, White).Centered().Tilt(z: 43).MirrorX().At(0, 1.42f, 0.04f)
            ).At(0, 2.32f)
            + Panel(Outline.Circle(0.6f, 8), Lamp).At(0, 4.5f, 2.32f);
        var mill =
            Cone(2.3f, 6.5f, Linen, 8, 1.5f).Stack(Cone(1.9f, 1.9f, Palette.Roof))
            + Box(1.2f, 2.2f, 0.5f, Wood).At(0, -1.95f)
            + Box(0.4f, 0.4f, 1.4f, Wood).At(0, 6, -1.9f);
        // Each sail is built upright from the origin and then tilted by 0, 90, 180 or 270 degrees.
        // The origin must stay at the hub, because Spinning turns the whole part about it.
        var sails = Repeat(
            4,
            i => (Box(0.2f, 4, 0.15f, Wood) + Box(1.1f, 2.9f, 0.08f, White).At(0.65f, 1, 0)).Tilt(z: i * 90)
        );
        // At comes before Turn, so the turn carries each apple round the trunk instead of spinning
        // it in place. For i = 4, i % 3 is 1: the apple hangs at 3.8, 1.7 out, at 180 degrees.
        var appleTree =
            Props.RoundTree
            + Repeat(
                7,
                i =>
                    Lathe([(0, 0), (0.3f, 0.27f), (0, 0.55f)], Red, 4)
                        .At(0, 3.2f + i % 3 * 0.6f, 1.9f - i % 3 * 0.2f)
                        .Turn(60 + i * 30)
            );
        var hive = Box(1.3f, 0.5f, 1.3f, Wood)
            .Stack(
                Box(1.5f, 0.55f, 1.5f, Gold),
                Box(1.5f, 0.55f, 1.5f, White),
                Model.Roof(1.6f, 0.5f, 1.6f, Straw, 0.75f)
            );
        var bale = Box(2.2f, 1.1f, 1.3f, Straw, bevel: 0.15f);
        // The quarter turn swings the picket's 0.4 width from x to z before Along sets copies down
        // a run.
        var picket = Extrude([(-0.2f, 0), (0.2f, 0), (0.2f, 1.05f), (0, 1.35f), (-0.2f, 1.05f)], 0.1f, White).Turn(90);
        // The wide path is 2.6 across and centred on z 8.6, so its edge is at 9.9. The narrow path
        // starts exactly there, which keeps two ribbons of equal height from overlapping.
        var still =
            Lawn(Grass, Grass.Darker(0.06f))
            + Ribbon([(23.5f, 0), (23.5f, 8.6f), (4, 8.6f)], 2.6f, Palette.Path).Up(Inlay)
            + Ribbon([(20.5f, 9.9f), (20.5f, 16), (4, 16)], 1.6f, Palette.Path).Up(Inlay)
            + Litter(Floor, 16, Daisy)
            + barn.South(14, 21.2f)
            + mill.At(4, 21.3f)
            + appleTree.AtEach([(22.5f, 21.5f), (27, 21)])
            + bale.Row(2, z: 1.35f).Stack(bale.Turn(20)).At(8.6f, 20)
            + (Props.Crate.Scale(1, 0.6f, 1) + Crops.Pumpkin.Up(0.75f)).AtEach([(19, 19.2f), (24.8f, 19)])
            + hive.Row(3, z: 2.4f).At(1.8f, 13.8f)
            + Crops.Sunflower.Turn(130).AtEach([(1, 9.4f), (2.4f, 8.4f), (1.1f, 7.2f), (2.6f, 6.2f), (1.2f, 5)])
            + Wheelbarrow(Teal, Red).Turn(100).At(2.3f, 2.6f)
            + Bordered(run => picket.Along(run, 1) + Model.Wall(run, 0.06f, 0.2f, Linen).Up(0.6f))
            + Gateposts(Box(0.9f, 0.7f, 0.9f, Brick).Stack(Props.Flowers(Pink).Scale(1.3f)))
            + ToolStand(Grade.Proper, Plank);
        // The mill stands at (4, 21.3) and its axle runs out to 2.6 in front, at z 18.7, with its
        // middle 6.2 high. The sails therefore sit at (4, 6.2, 18.6). The dark and gold specks are
        // centred over the row of hives by the same z of 13.8.
        return new(
            "Smallholding",
            still.Scenery(),
            sails.Part("sails").Moved(4, 6.2f, 18.6f).Spinning(Axis.Z, 8),
            Placing.Spray(
                Sprays.Twinkles with
                {
                    Picture = Specks.Dot,
                    Area = new(2, 1, 6),
                    Size = 0.28f,
                    Speed = 1.2f,
                    Colors = [Gold, Ink],
                    Glows = false,
                },
                new(2, 2.8f, 13.8f)
            ),
            Butterflies
        );
    }

    private SceneObject Conservatory()
    {
        Outline vault = [(-2.4f, 0), (-2.4f, 2.6f), (-1.5f, 4), (0, 4.6f), (1.5f, 4), (2.4f, 2.6f), (2.4f, 0)];
        // The arch is drawn in x and y; using each point's x as z stands it across the wing. The
        // glass gets there by extruding the same outline and turning it by 90 degrees, so editing
        // vault reshapes ribs and glass together.
        var rib = Tube([.. vault.Points.Select(point => new Vector3(0, point.Y, point.X))], 0.12f, White, 3).Glow(0.6f);
        var pane = Color.Hex(0x9fe8f5);

        // Five ribs 1.75 apart span 4 * 1.75 = 7, the length of the glass, so the end ribs frame
        // its ends. The gold ridge is at 4.6, the arch's peak, and the 0.7 lift sets everything on
        // top of the planter.
        var wing =
            Box(7.4f, 0.7f, 5.1f, White).Topped(Leaf)
            + (
                rib.Row(5, 1.75f)
                + Extrude(vault, 7, pane).Turn(90).Glow(0.6f).Glass(0.42f)
                + Box(7.2f, 0.2f, 0.2f, Gold).Up(4.6f)
            ).Up(0.7f)
            + Grid(
                    4,
                    2,
                    1.7f,
                    2,
                    (i, j) => j == 0 ? Props.Flowers(i % 2 == 0 ? Pink : Gold).Scale(1.6f) : Crops.Tomatoes.Scale(2)
                )
                .Up(0.7f);
        // The ribs trace the glass: straight up to 4.6 at radius 2.9, then over the dome. Halfway
        // up the dome, 2.9 * sin 45 is 2.05, giving the point (6.65, 2.05), and the top is 4.6 +
        // 2.9 = 7.5. A new radius or wall height means working these out again. The gold band
        // hides the seam at 4.6.
        var rotunda =
            Cylinder(3.1f, 0.8f, White).Topped(Leaf)
            + Props.Flowers(Red).Scale(1.5f).Ring(6, 1.8f).Up(0.8f)
            + (
                (Cylinder(2.9f, 4.6f, pane) + Dome(2.9f, pane).Up(4.6f)).Glow(0.6f).Glass(0.42f)
                + Tube([new(0, 0, 2.9f), new(0, 4.6f, 2.9f), new(0, 6.65f, 2.05f), new(0, 7.5f, 0)], 0.13f, White, 3)
                    .Glow(0.6f)
                    .Ring(8)
                    .Turn(22.5f)
                + Rim(Outline.Circle(3.05f, 8), 0.25f, 0.3f, Gold).Up(4.45f)
                + Cone(0.5f, 1.3f, Gold, 5).Up(7.4f)
                + Flora.Palm(7).Scale(0.7f).At(-0.8f, 0)
            ).Up(0.8f);
        // The tails are lowered before they are tilted, so they fan out from the rosette's centre.
        // The last turn swings the finished rosette round the plinth.
        var prize =
            Cylinder(2.7f, 0.7f, White, 10).Topped(Red).Stack(Crops.Pumpkin.Scale(4.6f))
            + (
                Panel(Outline.Star(0.8f, 0.6f, 8), Police)
                + Panel(Outline.Circle(0.4f, 8), Gold).At(0, 0.03f)
                + Panel(0.35f, 1.2f, Police).Up(-1.4f).Tilt(z: 15).MirrorX().At(0, -0.02f)
            )
                .At(0, 2.6f, 2.6f)
                .Turn(144);
        var topiary =
            Cone(0.6f, 0.9f, White, 6, 0.8f)
            + Cylinder(0.12f, 3, Wood, 4)
            + (Ball(0.95f, Pine, 6).Up(1.1f) + Ball(0.6f, Pine, 6).Up(2.9f)).Gradient(Leaf);
        var fountain =
            Basin(Outline.Circle(1.9f, 10), 0.3f, 0.8f, White, Shallows)
            + Lathe([(0.4f, 0), (0.2f, 1.6f), (0.9f, 2)], White, 7).Topped(Shallows);
        // The entrance path ends at z 7, where the cross path begins, so tiles at the same height
        // meet without overlapping. Wings centred 6.5 out reach in to 2.8, inside the rotunda's
        // radius of 2.9, which leaves no gap between the glass.
        var still =
            Lawn(Grass.Darker(0.02f), Leaf.Lighter(0.15f))
            + new Footprint(4, 7, 29, 10).Tiled(1.5f, Linen, Palette.Path, Inlay)
            + new Footprint(22, 0, 25, 7).Tiled(1.5f, Palette.Path, Linen, Inlay)
            + new Footprint(4, 14.2f, 29, 17.2f).Tiled(1.5f, Linen, Palette.Path, Inlay)
            + (rotunda + wing.At(6.5f, 0).MirrorX()).At(18.5f, 21)
            + prize.At(4, 21)
            + fountain.At(2, 9)
            + topiary.AtEach([(2, 15.6f), (2, 2.8f)])
            + Grid(2, 2, 1.5f, 7.2f, (i, j) => Props.Flowers((i + j) % 2 == 0 ? Pink : Purple).Scale(1.5f)).At(2, 9.2f)
            + Bordered(run =>
                Model.Wall(run, 0.9f, 1.1f, Pine, 0.25f).Gradient(Leaf)
                + Cone(0.25f, 0.2f, Pink, 4, 0.1f).Along(run, 1.7f).Up(1.1f)
            )
            + Gateposts(Box(1, 1.3f, 1, White).Stack(Crops.Pumpkin.Paint(Gold).Glow(0.3f)))
            + ToolStand(Grade.Lavish, White);
        // The jet starts at (2, 2, 9): the fountain's place in still, at the height of its upper
        // bowl's rim.
        return new(
            "Conservatory",
            still.Scenery(),
            Placing.Spray(Sprays.Fountain with { Speed = (4, 5), Count = 16 }, new(2, 2, 9)),
            Butterflies
        );
    }

    /// <summary>
    /// Every read builds a new spray. The with expression changes a copy, so the Twinkles preset
    /// keeps its own values for other scenes.
    /// </summary>
    private static SceneObject Butterflies =>
        Placing.Spray(
            Sprays.Twinkles with
            {
                Picture = Specks.Leaf,
                Count = 7,
                Area = new(24, 1.5f, 16),
                Life = (3, 4),
                Speed = 0.9f,
                Size = 0.45f,
                Spin = (-200, 200),
                Colors = [White, Pink, Gold],
                Glows = false,
            },
            new(16, 3.5f, 12)
        );

    /// <summary>Grass mown in stripes.</summary>
    private static Model Lawn(Color color, Color other) =>
        Grid(12, 1, 2.5f, 0, (i, _) => Patch(2.5f, Ground.Depth, i % 2 == 0 ? color : other))
            .At(Ground.Centre)
            .Up(Flooring);

    /// <summary>
    /// The table top is at height 1. Centring an implement puts half its height below its origin,
    /// so it is raised by 1 plus that half to rest on the table: one 0.8 high goes up to 1.4. The
    /// second Implement call serves only to measure it.
    /// </summary>
    private Model ToolStand(Grade grade, Color color) =>
        (
            Furniture.Table(5.2f, 2, color, 1)
            + Implement(grade).Centered().Row(3, 1.6f).Up(1 + Implement(grade).Bounds.Size.Y / 2)
        ).Put(Rack);
}
