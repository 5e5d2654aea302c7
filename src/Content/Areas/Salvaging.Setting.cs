/*
 * Builds the three scenes around the salvaging desks, one for each stage of the area. Setting
 * picks a builder; each builder shapes models around their own origins, adds those that stand
 * still into one model that ends in Scenery, and returns it with the moving parts, sprays and a
 * gull as separate children. A moving part repeats the coordinates of the fixed piece that carries
 * it, and a spray those of its source, so each pair must be changed together.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Salvaging
{
    /// <summary>
    /// Wharf and Dock end their floor at its south edge, 18.2, and lay the water over the rest.
    /// Posts at z 18.4 and stripes at 18.5 repeat that edge as plain numbers and won't follow a
    /// change here.
    /// </summary>
    private static readonly Footprint Canal = new(0, 18.2f, 30, 24);

    /// <summary>
    /// Any grade besides Makeshift and Proper gets the Dock, so a new grade would show it without
    /// an error.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => Scrapyard(),
            Grade.Proper => Wharf(),
            _ => Dock(),
        };

    private SceneObject Scrapyard()
    {
        var gravel = Color.Hex(0xc6c0ac);
        // Hoarding picks by i * 3 % 5, which runs 0, 3, 1, 4, 2 and repeats. The 5 must match the
        // length: with four colours, index 4 would be out of range.
        Color[] sheets = [Tin, Rust, Teal.Darker(0.1f), Tin.Darker(0.12f), Trim.Lighter(0.2f)];
        // Sheets 2.05 wide stand 2 apart, so they overlap and leave no gap. As i * 7 % 4 runs 0,
        // 3, 2, 1, the heights go 2.8, 3.7, 3.4, 3.1 and repeat.
        Model Hoarding(int count) =>
            Grid(
                count,
                1,
                2,
                0,
                (i, _) => Box(2.05f, 2.8f + i * 7 % 4 * 0.3f, 0.15f, sheets[i * 3 % 5]).At(0, i % 2 * 0.16f)
            );
        // The remainder turns each plank by -8 to 8 degrees: -8, -5, -2, 1 for the first four. One
        // walk runs along x to 23.6 at z 8.8, the other along z to 7.1 at x 23.5, so they meet in
        // a corner.
        var ground =
            Rough(gravel, 1)
            + UnderDesks(Patch(Outline.Blob(7.4f, 5.6f, 3, 7).At(0, 0.8f), Grass.Darker(0.08f))).Up(Inlay)
            + Repeat(
                    17,
                    i => Patch(0.85f, 1.7f, i % 4 == 0 ? Wood : Plank).Turn(i * 37 % 17 - 8).At(6 + i * 1.1f, 8.8f)
                )
                .Up(Marking)
            + Repeat(
                    7,
                    i => Patch(1.9f, 0.8f, i % 3 == 1 ? Wood : Plank).Turn(i * 37 % 17 - 8).At(23.5f, 0.8f + i * 1.05f)
                )
                .Up(Marking)
            + Patch(Outline.Blob(2.6f, 1.5f, 5, 6), Murk)
                .Water()
                .Up(Marking)
                .AtEach([(12.5f, 16.8f), (27, 9.3f), (21, 16.5f)])
            + Litter(
                Floor,
                18,
                Patch(Outline.Star(0.42f, 0.3f, 6), Rust),
                Patch(0.3f, 0.6f, Tin),
                SeaLife.Shadow(Linen),
                Disc(0.2f, Steel, 5)
            )
            + Tuft.AtEach([(4.5f, 1.5f), (12.5f, 1.6f), (20, 1.4f), (28.4f, 17), (4.6f, 17), (17, 17.7f), (28.6f, 11)]);
        var shack =
            Box(6, 3.8f, 3.8f, Teal.Darker(0.1f))
            + Grid(6, 1, 1.15f, 0, (i, _) => Box(1.15f, 0.18f, 4.8f, i % 3 == 1 ? Rust : Tin)).Tilt(10).Up(4.05f)
            + Panel(1.5f, 2.8f, Ink).At(1.4f, 1.92f)
            + Furniture.Pane(1.9f, 1.4f, Plank).At(-1.2f, 1.6f, 1.92f)
            + Cylinder(0.28f, 2, Steel, 5).At(-2, 4, -0.8f)
            + Tyre.Tilt(10).At(1.2f, 4.2f, 0);
        var boat = Craft.Rowboat(Red).Scale(1.25f).Up(0.5f) + Junk.Television.Turn(100).At(0, 1.2f, 1.3f);
        // Fifteen sheets, 2 apart and centred on 15, span x 0 to 30 along the back; eleven span z
        // 1.4 to 23.4 down the side.
        var yard =
            Hoarding(15).At(15, 23.6f)
            + Hoarding(11).Turn(90).At(0.2f, 12.4f)
            + Junk.Heap(3.3f, 5.5f, 1).At(3.7f, 20.6f)
            + Junk.Heap(2.8f, 3.6f, 4).At(9.8f, 21.1f)
            + Junk.Heap(2.6f, 3, 2).At(27, 20.8f)
            + Junk.Wreck(Pink).Tilt(z: 12).Turn(-25).At(3.9f, 5, 20.6f)
            + shack.South(20.5f, 21.2f)
            + Junk.Anchor(Red).Tilt(-12).South(14.8f, 21.8f)
            + Junk.Bathtub.At(14.6f, 19.4f)
            + Junk.Fridge.Tilt(z: 8).East(1.8f, 14.8f)
            + boat.Scale(0.8f, 1, 1).Turn(185).At(1.95f, 9.8f)
            + Tyre.Stack(Tyre.Turn(20), Tyre.At(0.15f, 0)).AtEach([(1.6f, 5), (2.9f, 3.7f)])
            + Drum(Rust).At(1.6f, 2.2f)
            + Bordered(run => Railing(run, Wood, Rope))
            + Gateposts(Tyre.Scale(0.8f).Stack(Tyre.Scale(0.8f).Paint(White), Tyre.Scale(0.8f)))
            + (Furniture.Table(4, 1.8f, Plank, 1) + Bucket(Tin, Murk).Row(3, 1.2f).Up(1) + Junk.Boot.At(2.5f, 0)).Put(
                Rack
            );
        // The smoke starts at the chimney's top: South turns the shack half round, so its local
        // (-2, -0.8) lands at (20.5 + 2, 21.2 + 0.8) = (22.5, 22), and the height is 4 + 2 = 6.
        // The flames stand over the drum at (1.6, 2.2).
        return new(
            "Scrapyard",
            (ground + yard).Scenery(),
            Placing.Spray(Sprays.Smoke, new(22.5f, 6, 22)),
            Placing.Spray(Sprays.Flames, new(1.6f, 1.9f, 2.2f)),
            Gull(new(9, 8, 19))
        );
    }

    private SceneObject Wharf()
    {
        var shed =
            Box(7, 3.8f, 3.4f, Trim.Lighter(0.15f))
            + Model.Roof(7.8f, 1.9f, 4, Palette.Roof).Up(3.8f)
            + Fauna.Bird(White, Tin, Gold).Scale(1.2f).At(-1.5f, 5.65f, 0)
            + (Panel(2.6f, 3.1f, White) + Panel(2.1f, 2.85f, Ink).At(0, 0.02f)).At(1.3f, 1.72f)
            + Craft.LifeRing(0.75f).At(-1.9f, 2.2f, 1.7f);
        var derrick = Box(2.2f, 1.2f, 2.2f, Concrete, bevel: 0.2f) + Cylinder(0.4f, 9, Wood, 6);
        // Built around the mast's axis, so that it stays joined to the mast as it swings about Y.
        // The rope's top, 5.8 + 2.2 = 8, meets the end of the boom.
        var jib =
            Rod(new(0, 2.5f, 0), new(6.5f, 8, 0), 0.3f, Plank)
            + Rod(new(0, 8.8f, 0), new(6.5f, 8, 0), 0.07f, Rope)
            + Cylinder(0.07f, 2.2f, Rope, 3).At(6.4f, 5.8f, 0)
            + Junk.Bathtub.At(6.4f, 3.9f, 0)
            + Rod(new(6.4f, 5.9f, 0), new(5.1f, 4.8f, 0), 0.06f, Rope)
            + Rod(new(6.4f, 5.9f, 0), new(7.7f, 4.8f, 0), 0.06f, Rope);
        var tug =
            Craft.Hull(8, 3.6f, 1.3f, Red, Plank).Turn(90)
            + Box(2.8f, 1.9f, 2.1f, White).Stack(Box(3.2f, 0.25f, 2.5f, Trim)).At(0.5f, 1.3f, 0)
            + Panel(0.7f, 0.7f, Palette.Window).Row(3, 0.85f).At(0.5f, 2.2f, 1.07f).MirrorZ()
            + Cylinder(0.55f, 2.4f, Gold, 6).Stack(Cylinder(0.6f, 0.4f, Ink, 6)).At(-1.8f, 1.3f, 0)
            + Tyre.Scale(0.65f).Tilt(90).Row(3, 1.6f).At(-1.2f, 0.8f, -1.95f);
        // The anchor is laid down by Tilt(90) and only then pressed to 0.04 of its thickness;
        // pressed first, it would lose its length instead.
        var still =
            Boards(Ground with { North = Canal.South }, Color.Hex(0xc4b49c), 1)
            + UnderDesks(Patch(6.6f, 5.4f, Teal.Darker(0.15f)).At(0, Inlay, 0.6f))
            + Junk.Anchor(Trim).Tilt(90).Scale(1, 0.04f, 1).Turn(-20).At(Entrance.X + 0.6f, Inlay, 2.6f)
            + Basin(Canal.Outline, 0.5f, 0.6f, Wood, Sea)
            + Cylinder(0.38f, 1.5f, Wood, 5).Topped(Rope).Row(7, 4.7f).At(15, 18.4f)
            + derrick.At(4, 20.5f)
            + (
                Craft.Hull(7, 3, 0.9f, Steel, Rust).Turn(90)
                + Junk.Heap(1.3f, 1.4f, 3).At(-1.4f, 0.9f, 0)
                + Junk.Fridge.Scale(0.7f).Tilt(z: -15).South(1, 0, 0.8f)
            ).At(12.6f, 0.1f, 21.8f)
            + shed.East(2, 12.5f)
            + Props.Crate.Stack(Props.Crate.Turn(20)).At(1.4f, 7)
            + Props.Crate.At(3, 6.4f)
            + Junk.Television.East(3, 6.4f, 1.35f)
            + Junk.Wreck(Teal).Scale(0.9f).Turn(80).At(2, 3.1f)
            + Rim(Outline.Circle(0.8f, 7), 0.45f, 0.35f, Rope).At(2.6f, 17.2f)
            + Bordered(run => Railing(run, White, Trim))
            + Gateposts(Cylinder(0.4f, 1.7f, Wood, 6) + Craft.LifeRing(0.6f).At(0, 1, -0.6f))
            + (Box(4.6f, 0.8f, 1.4f, Trim) + Gear(Grade.Proper).Turn(180).Row(3, 1.4f).At(0, 1.1f, 0.4f)).Put(Rack);
        // The jib stands where the derrick does, at (4, 20.5). The smoke is a child of the tug and
        // so floats with it, starting just above the funnel's top at 1.3 + 2.4 + 0.4 = 4.1.
        return new(
            "Wharf",
            still.Scenery(),
            jib.Part("jib").Moved(4, 0, 20.5f).Swinging(Axis.Y, 16, 9),
            new SceneObject("Tug", tug.Part("hull"), Placing.Spray(Sprays.Smoke, new(-1.8f, 4.2f, 0)))
                .Moved(23.5f, 0.1f, 21.3f)
                .Floating(0.08f),
            Junk.Duck.Part("duck")
                .Moved(12, 0.4f, 19.5f)
                .Touring(0.7f, new(-4, 0, -0.2f), new(5, 0, -0.2f), new(0, 0, 0.1f)),
            Gull(new(19, 8.5f, 16))
        );
    }

    private SceneObject Dock()
    {
        // Ribs and doors sit 0.02 outside the box, at 2.52, 1.52 and -3.12, because in the plane
        // of its faces they would flicker.
        Model Container(Color color) =>
            Box(3, 2.5f, 6.2f, color)
            + Patch(2.6f, 0.3f, color.Darker(0.12f)).Row(6, z: 0.95f).Up(2.52f)
            + Panel(0.3f, 2.1f, color.Darker(0.2f)).Row(6, 0.95f).East(1.52f, 0, 0.2f)
            + Panel(1.15f, 2.1f, color.Lighter(0.2f)).Row(2, 1.35f).South(0, -3.12f, 0.2f);
        // The legs lean in from 1.9 to 0.8 over a height of 7, so at 2.9 they have come to 1.9 -
        // 1.1 * 2.9 / 7 = 1.44. Each brace starts there and ends on the next leg at 6.8, so a
        // change to the lean must be carried over to the braces.
        var tower =
            Rod(new(1.9f, 0, 1.9f), new(0.8f, 7, 0.8f), 0.3f, Gold).Ring(4)
            + Rim(Outline.Rectangle(3.3f, 3.3f), 0.3f, 0.35f, Gold).Up(2.6f)
            + Rod(new(1.45f, 2.9f, 1.45f), new(-0.85f, 6.8f, 0.85f), 0.15f, Gold).Ring(4)
            + Cylinder(1.6f, 0.5f, Steel).Up(7);
        var jib =
            Box(3.2f, 2, 2.3f, Red, bevel: 0.2f).Up(7.5f)
            + Box(1.3f, 0.9f, 2.36f, Palette.Window).Glow(0.5f).At(0.98f, 8.2f, 0)
            + Box(1.4f, 1.3f, 1.9f, Steel).At(-2.3f, 7.7f, 0)
            + Tube([new(1, 9.2f, 0), new(8.5f, 11.2f, 0)], 0.55f, Gold, 4, 0.3f)
            + Tube([new(-2.4f, 9, 0), new(-0.3f, 12.3f, 0), new(8.4f, 11.3f, 0)], 0.1f, Ink, 3)
            + Box(0.3f, 2.9f, 0.3f, Gold).At(-0.3f, 9.4f, 0)
            + Cylinder(0.08f, 2.6f, Ink, 3).At(8.3f, 8.5f, 0)
            + Magnet.Scale(2).At(8.3f, 8.6f, 0)
            + Junk.Wreck(Pink).At(8.6f, 4.8f, 0);
        var galleon =
            Craft.Hull(10, 3.9f, 1.9f, Wood, Plank).Turn(90)
            + Box(2.4f, 1.3f, 2.9f, Wood).Stack(Box(2.7f, 0.25f, 3.2f, Gold)).At(-3.5f, 1.9f, 0)
            + Panel(Outline.Circle(0.28f, 6), Gold).Glow(0.5f).Row(3, 1.1f).South(-1.4f, -1.98f, 1.3f)
            + Cylinder(0.2f, 6.5f, Wood, 5).At(-0.6f, 1.9f, 0)
            + Sheet(
                    Linen,
                    new(-2.5f, 7.2f, -0.3f),
                    new(1.3f, 7.2f, -0.3f),
                    new(1.6f, 4.4f, -0.6f),
                    new(0.4f, 5, -0.6f),
                    new(-0.7f, 4.2f, -0.6f),
                    new(-2.8f, 4.6f, -0.6f)
                )
                .Glow(0.3f)
            + Flag(1.6f, 0.9f, Ink).At(-0.6f, 7.5f, 0)
            + Cone(1.4f, 1.2f, Gold, 7, 0.3f).Mottle(0.12f).Glow(0.4f).At(1.6f, 1.9f, 0)
            + Junk.Jewel.At(1.6f, 2.9f, 0)
            + Junk.Chest.At(-1.4f, 1.9f, -0.9f);
        // The concrete block fills the canal's west end to x 6.95, and the stripes, 20 * 1.15 = 23
        // long, go on from 7 to 30. The tower starts at 0.8 to sink 0.1 into the block. The rack's
        // magnets hang from their origin, so Tilt(180) stands them up on it.
        var still =
            (Ground with { North = Canal.South }).Tiled(3, Color.Hex(0x8793b3), Color.Hex(0x7f8bab), Flooring)
            + UnderDesks(Patch(6.8f, 5.6f, Concrete.Lighter(0.4f)).At(0, Inlay, 0.5f))
            + Patch(1.1f, 0.25f, Gold).Row(11, 2).At(15.5f, Marking, 8.8f)
            + Props.Chevrons(Gold).At(Entrance.X, 4)
            + Basin(Canal.Outline, 0.6f, 0.7f, Concrete, Sea)
            + Grid(20, 1, 1.15f, 0, (i, _) => Patch(1.15f, 0.6f, i % 2 == 0 ? Gold : Steel)).At(18.5f, 0.72f, 18.5f)
            + Box(7, 0.9f, 5.9f, Concrete).At(3.45f, 21.1f)
            + tower.At(4, 0.8f, 21.1f)
            + Container(Trim).Stack(Container(Red).Turn(3)).At(2, 14.3f)
            + Container(Teal).At(2, 7.6f)
            + Junk.Chest.Scale(1.4f).East(2, 6.5f, 2.5f)
            + Box(2.8f, 0.7f, 2.8f, White, bevel: 0.15f).Stack(Junk.Anchor(Gold).Glow(0.3f).Turn(135)).At(2, 2.6f)
            + Bordered(run => Model.Wall(run, 0.7f, 0.5f, Concrete, 0.1f) + Railing(run, Steel, Gold))
            + Gateposts(Box(0.9f, 1.5f, 0.9f, Steel).Stack(Dome(0.4f, Red, 6).Glow()))
            + (Box(5, 1, 1.6f, Gold, bevel: 0.1f) + Magnet.Scale(1.2f).Tilt(180).Row(3, 1.6f).Up(1)).Put(Rack);
        // The twinkles are no child of the galleon and don't bob with it. They hover over its
        // jewel, at x 22 + 1.6 = 23.6, and have to be moved whenever the ship is.
        return new(
            "Dock",
            still.Scenery(),
            jib.Part("jib").Turned(4).Moved(4, 0.8f, 21.1f).Swinging(Axis.Y, 11, 10),
            galleon.Part("galleon").Moved(22, 0.1f, 21.2f).Floating(0.08f, degrees: 2),
            Placing.Spray(Sprays.Twinkles, new(23.6f, 3.6f, 21)),
            Gull(new(20, 10.5f, 17))
        );
    }

    private static SceneObject Gull(Vector3 over) => Fauna.Flier(White, Tin, Gold).Circling(over, 4.5f, 3.5f);
}
