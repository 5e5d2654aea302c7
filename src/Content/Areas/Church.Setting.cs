/*
 * Builds the surroundings of the church in three grades: a field chapel, a stone chapel and a
 * cathedral. Setting picks one builder, which gathers its fixed pieces into a single model named
 * still and returns it as scenery beside the parts that move or emit: a swinging bell, sprays and,
 * in the two lower grades, a dove. All three follow the same floor paths, Nave and Transept.
 * Bells, sprays and light shafts are placed in area coordinates apart from the furniture they
 * belong to, so moving an altar, tower or window means moving its companion too.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Church
{
    /// <summary>From the entrance to the aisle, then up to the altar and along the back row.</summary>
    private static readonly Outline Nave = [(23.5f, 0), (23.5f, 9.5f), (20.5f, 9.5f), (20.5f, 18.6f)];

    /// <summary>
    /// Branches off at (20.5, 9.5), which is also a corner of Nave, and runs to x 4.6 at constant
    /// z. Move that corner in both outlines or the paths come apart.
    /// </summary>
    private static readonly Outline Transept = [(20.5f, 9.5f), (4.6f, 9.5f)];

    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => FieldChapel(),
            Grade.Proper => Chapel(),
            _ => Cathedral(),
        };

    private SceneObject FieldChapel()
    {
        // A bell frame built around the origin. The front and back legs of each side meet at one
        // top point, x ±0.8 at height 5.8, inside the beam that spans 5.6 to 6. The roof rests on
        // that beam.
        var frame =
            Rod(new(-2.4f, 0, -0.5f), new(-0.8f, 5.8f, 0), 0.22f, Wood)
            + Rod(new(2.4f, 0, -0.5f), new(0.8f, 5.8f, 0), 0.22f, Wood)
            + Rod(new(-2.4f, 0, 0.7f), new(-0.8f, 5.8f, 0), 0.18f, Wood)
            + Rod(new(2.4f, 0, 0.7f), new(0.8f, 5.8f, 0), 0.18f, Wood)
            + Box(2.8f, 0.4f, 0.5f, Plank).Up(5.6f)
            + Model.Roof(3.2f, 1.1f, 1.8f, Palette.Roof).Up(6)
            + Box(4.4f, 0.25f, 0.25f, Plank).Up(1.1f)
            + Stone.Scale(1.4f).AtEach([(-2.4f, 0), (2.4f, 0)]);
        // Heights add up from the crates: the board ends at 1.4 and the white cloth at 1.44, where
        // candles and vase stand. The gold runner is 0.04 deeper than the cloth, so it shows over
        // the front and back edges.
        var altar =
            Props.Crate.Row(2, 2.6f)
            + Box(4.2f, 0.2f, 1.6f, Plank).Up(1.2f)
            + Box(4.3f, 0.04f, 1.7f, White).Up(1.4f)
            + Box(1.2f, 0.06f, 1.74f, Gold).Up(1.41f)
            + (Cylinder(0.14f, 0.6f, Linen, 5) + Cone(0.1f, 0.25f, Lamp, 4).Glow().Up(0.6f)).Row(2, 3).Up(1.44f)
            + Vase(Tin, Pink).Up(1.44f);
        // The upright and arms are grouped before Glow, which leaves the grass mound at the foot
        // unlit.
        var cross =
            (Box(0.5f, 4.6f, 0.35f, White) + Box(2.6f, 0.5f, 0.35f, White).Up(3.1f)).Glow(0.2f)
            + Cone(1.3f, 0.5f, Grass, 7, 0.9f);
        // The ropes sit a quarter of the length either side of the middle, at ±0.6 for a bale of
        // 2.4. They are slightly taller and deeper than the straw so that they stand out from its
        // faces.
        Model Bale(float length) =>
            Box(length, 0.9f, 1.1f, Sand, bevel: 0.12f).Mottle(0.05f)
            + Box(0.1f, 0.92f, 1.14f, Rope).Row(2, length * 0.5f);
        // The door panel lies at z 1.71, just outside the wall face at 1.7, so that the wall does
        // not hide it.
        var shed =
            Box(3.2f, 3, 3.4f, Plank).Mottle(0.05f)
            + Model.Roof(3.8f, 1.3f, 4, Tin).Up(3)
            + Panel(1.1f, 2.1f, Ink).At(0, 0, 1.71f)
            + Furniture.Pane(1, 0.9f, Wood).Scale(0.9f).At(0, 1.6f, -1.75f).Turn(180);
        // Pieces modelled around their own origin are turned first and then moved, since a turn
        // after the move would swing them around the area's origin. The awning's four posts stand
        // at 21 ± 2.7 and reach its height of 4.7. The bunting starts near the tops of the front
        // pair and runs to the two poles at z 23.4, so posts, poles and bunting have to move
        // together.
        var still =
            Rough(Grass, 7)
            + Ribbon(Nave, 2, Dirt).Up(Inlay)
            + Ribbon(Transept, 1.8f, Dirt).Up(Inlay)
            + UnderDesks(Patch(Outline.Blob(7, 6, 4, 7).At(0, 0.3f), Dirt.Lighter(0.08f))).Up(Inlay)
            + Litter(Floor, 26, Daisy, Daisy.Paint(Gold), Daisy.Paint(Pink))
            + frame.Turn(-45).At(13.5f, 21)
            + altar.At(21, 20.3f)
            + cross.Scale(1.15f).At(26.6f, 22.2f)
            + Awning(5.6f, 1.8f, White, Gold).At(21, 4.7f, 21.3f)
            + Box(0.2f, 4.7f, 0.2f, Wood).AtEach([(18.3f, 21.4f), (23.7f, 21.4f), (18.3f, 23), (23.7f, 23)])
            + Bale(2.4f).Stack(Bale(2).Turn(8)).At(6, 21)
            + Bale(2.4f).Turn(90).At(28.6f, 19.6f)
            + Bale(2.2f).Turn(-15).At(9, 20)
            + Furniture.PottedPlant.AtEach([(16.5f, 19.5f), (25.5f, 19.5f)])
            + Wheelbarrow(Red, Pink).Turn(120).At(2.4f, 2.6f)
            + shed.East(2, 13.5f)
            + Furniture.NoticeBoard.East(0.9f, 7.5f, 1)
            + Box(0.18f, 2, 0.18f, Wood).Row(2, z: 2.6f).At(0.9f, 7.5f)
            + Props.RoundTree.At(2, 19.5f)
            + Props.Barrel.At(2.2f, 4.8f)
            + Props.Bunting(new(18.3f, 4.6f, 21.4f), new(6.5f, 4.8f, 23.4f))
            + Props.Bunting(new(23.7f, 4.6f, 21.4f), new(29.5f, 4.8f, 23.4f))
            + Cylinder(0.14f, 5, Wood, 4).AtEach([(6.5f, 23.4f), (29.5f, 23.4f)])
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Wood, Rope)
            + Bordered(run => Railing(run, Wood, Rope))
            + Gateposts(Props.Crate.Scale(0.8f) + Cylinder(0.18f, 0.5f, Linen, 5).Up(0.8f))
            + HymnBooks(Plank, Wood);
        // The bell is lowered by 2.6 within its own part, which puts the pivot at its hanging
        // point instead of its base. It repeats the frame's turn of -45 and its position, at the
        // underside of the beam. The flames follow the altar candles: x is 21 ± 1.5, z is 20.3,
        // and 2.35 is just above the wax flame, which ends at 1.44 + 0.6 + 0.25 = 2.29.
        return new(
            "FieldChapel",
            still.Scenery(),
            Shared((Type, "bell", "field"), () => Bell(Gold).Scale(1.5f).Up(-2.6f))
                .Part("bell")
                .Turned(-45)
                .Moved(13.5f, 5.6f, 21)
                .Swinging(Axis.X, 24, 2.6f),
            Placing.Spray(Flame, new(19.5f, 2.35f, 20.3f)),
            Placing.Spray(Flame, new(22.5f, 2.35f, 20.3f)),
            Dove(new(16, 9, 17))
        );
    }

    private SceneObject Chapel()
    {
        var stone = new Masonry(Rock, Palette.Wall, Trim);
        // Stacked by running height: 7, then 7.4 above the trim, 10 above the belfry and 10.35
        // under the roof. The belfry is a solid box whose openings are dark panels 0.02 outside
        // its faces, and the clock hands lie another 0.02 in front of the dial. The four-sided
        // roof is turned by 45 degrees to line up with the walls.
        var tower =
            Box(4.2f, 7, 4.2f, Palette.Wall).Topped(Trim)
            + Box(4.5f, 0.4f, 4.5f, Trim).Up(7)
            + Box(4.2f, 2.6f, 4.2f, Palette.Wall).Up(7.4f)
            + Arch(2.4f, 2.3f, Ink).South(0, -2.12f, 7.55f)
            + Arch(2.4f, 2.3f, Ink).Turn(90).At(2.12f, 7.55f, 0)
            + Box(4.6f, 0.35f, 4.6f, Trim).Up(10)
            + Cone(3.2f, 2.7f, Palette.Roof, 4).Turn(45).Up(10.35f)
            + Arch(1.4f, 2.2f, Ink).South(0, -2.11f, 2.6f)
            + Panel(Outline.Circle(0.6f, 10), White).South(0, -2.12f, 5.4f)
            + (Panel(0.1f, 0.45f, Ink) + Panel(0.1f, 0.35f, Ink).Tilt(z: 100)).South(0, -2.14f, 5.4f);
        // The altar stands off centre at x 1.8, leaving room for the lectern at -2.4. Its cloth
        // ends at 0.4 + 1.5 + 0.06 = 1.96, the height given to the candlesticks, which stand 1.5
        // either side of its middle.
        var dais =
            Box(9.5f, 0.4f, 4.6f, Linen, bevel: 0.1f)
            + Box(3.8f, 1.5f, 1.5f, White).At(1.8f, 0.4f, 0.8f)
            + Box(3.9f, 0.06f, 1.6f, Gold).At(1.8f, 1.9f, 0.8f)
            + Box(0.9f, 1.56f, 1.56f, Trim).At(1.8f, 0.4f, 0.8f)
            + Candlestick.AtEach([(0.3f, 0.8f), (3.3f, 0.8f)]).Up(1.96f)
            + Vase(White, Gold).Scale(1.3f).AtEach([(-3.8f, 1.2f), (4.3f, 1.5f)]).Up(0.4f)
            + (Cone(0.6f, 1.6f, Wood, 6, 0.3f) + Books.Open(Red).Tilt(25).Up(1.7f)).At(-2.4f, 0.4f, -0.6f);
        // Slots and numbers use the same row step of 0.75. The numbers start 0.07 higher, which
        // roughly centres a height of 0.4 in a slot of 0.55, and sit 0.01 further forward.
        var hymnBoard =
            Box(2, 2.6f, 0.15f, Wood)
            + Repeat(3, row => Panel(1.6f, 0.55f, Ink).At(0, row * 0.75f, 0.09f)).Up(0.3f)
            + Repeat(3, row => Panel(0.25f, 0.4f, White).Row(3, 0.45f).At(0, row * 0.75f, 0.1f)).Up(0.37f);
        // Two by five candles on the stand's top at 1.2. The twinkles in the returned scene are
        // centred on this stand's position.
        var votives =
            Box(1.4f, 1.2f, 3, Wood)
            + Grid(
                    2,
                    5,
                    0.5f,
                    0.55f,
                    (_, _) => Cylinder(0.12f, 0.25f, Red, 5) + Cone(0.07f, 0.18f, Lamp, 4).Glow().Up(0.25f)
                )
                .Up(1.2f);
        // The water lies at 1.45, a little below the rim at 1.5, and its radius of 0.8 keeps it
        // within the bowl.
        var font =
            Cylinder(0.35f, 1, Rock, 6)
            + Lathe([(0.4f, 0.9f), (0.95f, 1.3f), (0.9f, 1.5f)], Rock, 8)
            + Disc(0.8f, Shallows, 8).Water().Up(1.45f);
        // Coplanar layers would flicker, so flat pieces are set at small steps. The gold ribbon is
        // 0.4 wider than the red one laid over it and shows as a border of 0.2 on each side.
        // Windows are pairs: the larger white arch lies 0.02 behind the glowing one and frames it.
        // On the back wall the room is towards smaller z, so the glass has 23.06 and the frame
        // 23.08; on the side wall it is towards larger x, so the glass has 0.92 and the frame 0.9.
        var still =
            Boards(Ground, Color.Hex(0xd8b98e), 1.2f)
            + Ribbon(Nave, 2.2f, Gold).Up(Inlay)
            + Ribbon(Nave, 1.8f, Red).Up(Marking)
            + Ribbon(Transept, 1.8f, Red.Darker(0.1f)).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(6.6f, 5.8f, 0.4f).At(0, 0.5f), Linen.Darker(0.05f))).Up(Inlay)
            + BackWalls(stone, 6)
            + Arch(1.8f, 3.2f, Palette.Window).Glow(0.5f).South(0, 23.06f, 1.6f).AtEach([(9, 0), (28, 0)])
            + Arch(2.1f, 3.4f, White).South(0, 23.08f, 1.45f).AtEach([(9, 0), (28, 0)])
            + Arch(1.8f, 3.2f, Palette.Window).Glow(0.5f).East(0.92f, 0, 1.6f).AtEach([(0, 4), (0, 9), (0, 14)])
            + Arch(2.1f, 3.4f, White).East(0.9f, 0, 1.45f).AtEach([(0, 4), (0, 9), (0, 14)])
            + tower.At(2.6f, 21.2f)
            + dais.At(19.5f, 20.8f)
            + hymnBoard.South(13.5f, 23)
            + votives.At(2.4f, 6.5f)
            + font.At(2.4f, 12)
            + Furniture.PottedPlant.AtEach([(2.4f, 16.5f), (2.4f, 1.8f), (14.5f, 19.5f)])
            + Bordered(run => Kerb(run, Palette.Wall, Trim))
            + Gateposts(Box(1, 1.1f, 1, Palette.Wall).Stack(Lantern))
            + HymnBooks(Wood, Trim);
        // The tower's front face is at 21.2 - 2.1 = 19.1, and the bell hangs at z 18.9, before the
        // painted opening, because the belfry has no hollow. Swinging about Z moves it along that
        // face and not into it. The halo stands over the altar: the dais at (19.5, 20.8) plus the
        // altar's (1.8, 0.8) gives (21.3, 21.6).
        return new(
            "Chapel",
            still.Scenery(),
            Shared((Type, "bell", "tower"), () => Bell(Gold).Scale(0.95f).Up(-1.75f))
                .Part("bell")
                .Moved(2.6f, 10, 18.9f)
                .Swinging(Axis.Z, 26, 3),
            Placing.Spray(Sprays.Twinkles with { Area = new(1.2f, 0.6f, 2.6f), Count = 5 }, new(2.4f, 1.8f, 6.5f)),
            Placing.Spray(Sprays.Halo with { Size = 2.5f }, new(21.3f, 2.9f, 21.6f)),
            Dove(new(12, 9.5f, 19))
        );
    }

    private SceneObject Cathedral()
    {
        var marble = new Masonry(Color.Hex(0x6f7fb8), Marble, Gold);
        // Eleven pipes 0.78 apart, running from x -3.9 to 3.9, so the row is centred and fits on
        // the organ case of 9.4.
        var pipes = Repeat(
            11,
            i =>
            {
                // Peaks in the middle and falls by 0.8 a pipe to both sides, with odd pipes 0.4
                // taller for a jagged line. Pipe 0 gets 3.2, pipe 4 gets 6.4, pipe 5 gets 7.6 and
                // pipe 10 gets 3.2 again.
                var rise = 3.2f + 0.8f * (5 - Math.Abs(i - 5)) + (i % 2) * 0.4f;
                return Cylinder(0.3f, rise, Gold, 6)
                    .Stack(Cone(0.3f, 0.5f, Gold.Darker(0.1f), 6, 0.12f))
                    .At(i * 0.78f - 3.9f, 0);
            }
        );
        // The cornice ends at 3.2 + 0.35 = 3.55, the height at which the pipes are placed. The
        // console is built towards +z, and South turns that side to the room. White and black keys
        // lie 0.02 and 0.04 above the console's top at 2.3, so neither sinks into it.
        var organ =
            Box(9.4f, 3.2f, 2.6f, Mahogany, bevel: 0.1f)
            + Box(9.8f, 0.35f, 2.9f, Gold, bevel: 0.1f).Up(3.2f)
            + Box(4, 1.2f, 1.2f, Mahogany).At(0, 1.1f, 1.8f)
            + Patch(3.6f, 0.5f, White).At(0, 2.32f, 2)
            + Grid(8, 1, 0.42f, 0, (_, _) => Patch(0.18f, 0.3f, Ink)).At(0, 2.34f, 1.88f)
            + Box(0.25f, 3.2f, 0.3f, Gold).Row(2, 9.4f).At(0, 0, 1.2f);
        // Flat layers stepped forward so that each covers the one behind: gold at 0, star at 0.02,
        // red centre at 0.04 and the small panes at 0.06. Each pane is moved up 1.45 before it is
        // tilted, so the tilt carries it around the centre in steps of 45 degrees.
        var rose =
            Panel(Outline.Circle(2.3f, 16), Gold)
            + Grid(1, 1, 0, 0, (_, _) => Panel(Outline.Star(2, 0.9f, 8), Color.Hex(0x5b7be8)).At(0, 0, 0.02f))
            + Panel(Outline.Circle(0.8f, 10), Red).At(0, 0, 0.04f)
            + Repeat(8, i => Panel(Outline.Circle(0.35f, 6), Glass(i)).At(0, 1.45f, 0.03f).Tilt(z: i * 45))
                .At(0, 0, 0.03f);
        // One wing is drawn on the +x side and mirrored to give the other, so a change to its
        // three points alters both.
        var angel =
            Cone(0.8f, 2.6f, Marble, 7, 0.3f)
            + Ball(0.45f, Marble, 6).Up(2.6f)
            + Rim(Outline.Circle(0.4f, 8), 0.08f, 0.1f, Gold).Glow().Up(3.5f)
            + (Sheet(Marble, new(0.2f, 2.3f, -0.3f), new(1.3f, 3.2f, -0.6f), new(1.1f, 1.3f, -0.5f))).MirrorX();
        var altar =
            Box(9.5f, 0.45f, 4.4f, Marble, bevel: 0.1f)
            + Box(4.2f, 1.6f, 1.6f, Marble).At(0, 0.45f, 0.6f)
            + Box(4.3f, 0.1f, 1.7f, Gold).At(0, 2.05f, 0.6f)
            + Candelabrum.AtEach([(-1.6f, 0.6f), (1.6f, 0.6f)]).Up(0.45f)
            + Junk.Trophy.Scale(0.8f).At(0, 2.15f, 0.6f)
            + angel.Scale(0.9f).AtEach([(-4, 1), (4, 1)]).Up(0.45f);
        // The tube starts and ends at (±1.6, 6.2), the tops of the two posts. Keep the spacing of
        // 3.2, the post height and these end points in agreement.
        var bellArch =
            Box(0.4f, 6.2f, 0.4f, Gold).Row(2, 3.2f)
            + Tube(
                [new(-1.6f, 6.2f, 0), new(-1, 7.1f, 0), new(0, 7.4f, 0), new(1, 7.1f, 0), new(1.6f, 6.2f, 0)],
                0.2f,
                Gold,
                5
            );
        // One window in the back wall and three in the side wall. The coordinate along the wall
        // doubles as the colour seed, so moving a window can also recolour it.
        var windows = Group(
            new[] { 7.5f }
                .Select(x => StainedGlass(x).South(x, 23.08f, 1.2f))
                .Concat(new[] { 3.5f, 9, 14.5f }.Select(z => StainedGlass(z).East(0.92f, z, 1.2f)))
        );
        // Patches of light on the floor, one for each side-wall window; the list of z values must
        // match the one above. Each runs 6 into the room, widening from 2 to 2.4 and drifting
        // towards +z, as slanting light would. They lie 0.02 above Marking to clear the carpets.
        var shafts = Group(
            new[] { 3.5f, 9, 14.5f }.Select(z =>
                Prism([(0, -1), (0, 1), (6, 2.2f), (6, -0.2f)], 0.02f, Lamp)
                    .Beam(0.2f, 0.02f)
                    .Up(Marking + 0.02f)
                    .At(0.95f, z)
            )
        );
        // The velvet is 0.5 narrower than the gold beneath it and is raised to Marking, leaving a
        // gold edge of 0.25 on each side. Organ and pipes share x 16.5 but are placed separately,
        // with the pipes 0.7 further back.
        var still =
            Ground.Tiled(2, Marble, Color.Hex(0xd9cfe6), Flooring)
            + Ribbon(Nave, 2.4f, Gold).Up(Inlay)
            + Ribbon(Nave, 1.9f, Velvet).Up(Marking)
            + Ribbon(Transept, 2.2f, Gold).Up(Inlay)
            + Ribbon(Transept, 1.7f, Velvet).Up(Marking)
            + UnderDesks(Patch(Outline.Rectangle(6.6f, 5.8f, 0.6f).At(0, 0.5f), Purple.Lighter(0.35f))).Up(Inlay)
            + BackWalls(marble, 7)
            + windows
            + rose.Scale(0.75f).South(26, 23.06f, 4.6f)
            + organ.South(16.5f, 21.6f)
            + pipes.South(16.5f, 22.3f, 3.55f)
            + altar.At(25, 20.8f)
            + bellArch.Turn(90).At(2.2f, 20.5f)
            + Candelabrum.Scale(1.5f).AtEach([(2.4f, 2), (2.4f, 17.5f), (10.5f, 20)])
            + Vase(Gold, White).Scale(1.4f).AtEach([(2.4f, 6.2f), (2.4f, 11.8f)])
            + Bordered(run => Kerb(run, Marble, Gold) + Dome(0.3f, Gold, 5).Along(run, 4).Up(1))
            + Gateposts(Box(1.1f, 1.4f, 1.1f, Marble).Stack(Dome(0.5f, Gold, 6).Glow(0.3f)))
            + HymnBooks(Mahogany, Gold);
        // The shafts stay out of still and form scenery of their own. The bell hangs at the arch's
        // x and z, and its swing about X stays between the posts because the arch is turned to
        // span z. The notes spread 8 wide around x 16.5, the middle of the pipes, and the halo is
        // centred on the altar's trophy at (25, 21.4).
        return new(
            "Cathedral",
            still.Scenery(),
            shafts.Scenery("Light"),
            Shared((Type, "bell", "gilded"), () => Bell(Gold).Scale(1.1f).Glow(0.2f).Up(-1.8f))
                .Part("bell")
                .Moved(2.2f, 7, 20.5f)
                .Swinging(Axis.X, 22, 2.8f),
            Placing.Spray(Notes with { Loops = true, Count = 5, Area = new(8, 2, 1), Over = 0 }, new(16.5f, 8.5f, 21)),
            Placing.Spray(
                Sprays.Twinkles with
                {
                    Area = new(10, 4, 3),
                    Count = 10,
                    Colors = [Gold, Pink, Gem],
                },
                new(16.5f, 6, 20)
            ),
            Placing.Spray(Sprays.Halo with { Size = 3 }, new(25, 4, 21.4f))
        );
    }

    /// <summary>A tall window of coloured panes with a pointed top, seen from +z.</summary>
    private static Model StainedGlass(float seed)
    {
        // Four rows of three panes. The rows end at 0.35 + 3 × 0.78 + 0.72 = 3.41, just under the
        // round pane, whose lowest point is 4 - 0.55 = 3.45. Changing the row count or step means
        // moving that pane. Colour steps of 3 per column and 5 per row are not multiples of
        // Glass's seven colours, so panes side by side or one above another differ.
        var (width, height) = (2.4f, 4.6f);
        var panes = Repeat(
            4,
            row =>
                Grid(3, 1, 0.72f, 0, (column, _) => Panel(0.66f, 0.72f, Glass((int)seed + column * 3 + row * 5)))
                    .Glow(0.7f)
                    .Up(row * 0.78f)
        );
        return Arch(width + 0.4f, height + 0.2f, Gold).At(0, -0.1f, 0)
            + panes.At(0, 0.35f, 0.02f)
            + Panel(Outline.Circle(0.55f, 8), Glass((int)seed + 1)).Glow(0.8f).At(0, 4, 0.02f)
            + Panel(Outline.Star(0.35f, 0.15f), Gold).Glow(0.6f).At(0, 4, 0.04f);
    }

    /// <summary>
    /// Wraps the seed over seven colours, so callers can add offsets freely: 7 gives Red again and
    /// 10 gives Teal. Abs comes first because the remainder of a negative seed would be negative
    /// and fail as an index.
    /// </summary>
    private static Color Glass(int seed) =>
        new[] { Red, Color.Hex(0x5b7be8), Gold, Teal, Purple, Pink, Money }[Math.Abs(seed) % 7];

    /// <summary>An upright window with a round top, its foot at the origin, seen from +z.</summary>
    private static Model Arch(float width, float height, Color color)
    {
        // Half the width is also the height of the rounded top. A width of 1.8 and a height of 3.2
        // give straight sides up to 2.3, shoulders at (±0.63, 2.93) and the peak at 3.2. The
        // height must exceed half the width, or the sides would have no length.
        var half = width / 2;
        // The points run anticlockwise as seen from +z, starting at the left foot. The shoulders
        // at 0.7 of the half width lie close to a true circle's 45-degree points, which makes the
        // curve with few corners.
        Outline outline =
        [
            (-half, 0),
            (half, 0),
            (half, height - half),
            (half * 0.7f, height - half * 0.3f),
            (0, height),
            (-half * 0.7f, height - half * 0.3f),
            (-half, height - half),
        ];
        return Panel(outline, color);
    }

    /// <summary>
    /// Stem, candle and flame are stacked by hand: the candle starts at 0.9 and the flame at 0.9 +
    /// 0.5 = 1.4, so a new length for one shifts those above it.
    /// </summary>
    private static Model Candlestick =>
        Cone(0.3f, 0.2f, Gold, 6, 0.1f)
        + Cylinder(0.07f, 0.9f, Gold, 4)
        + Cylinder(0.12f, 0.5f, White, 5).Up(0.9f)
        + Cone(0.09f, 0.25f, Lamp, 4).Glow().Up(1.4f);

    private static Model Lantern =>
        Box(0.5f, 0.7f, 0.5f, Lamp).Glow(0.8f) + Model.Roof(0.7f, 0.35f, 0.7f, Trim, 0.35f).Up(0.7f);

    /// <summary>Hymn books for those who come in, on the table beside the entrance.</summary>
    private Model HymnBooks(Color wood, Color trim) =>
        (
            Furniture.Table(5.4f, 2, wood, 1.1f)
            + Grid(3, 1, 1.6f, 0, (i, _) => Books.Pile(3, i).Scale(0.8f)).Up(1.1f)
            + Box(5.6f, 0.2f, 0.3f, trim).At(0, 1.1f, 1.05f)
        ).Put(Rack);

    /// <summary>
    /// The area is narrow and flat so that the flames rise from a single wick. The position comes
    /// from the caller, since this holds only the look.
    /// </summary>
    private static readonly Particles Flame = Sprays.Flames with
    {
        Count = 4,
        Area = new(0.1f, 0, 0.1f),
        Speed = (0.5f, 0.8f),
        Size = (0.35f, 0.5f),
    };

    /// <summary>
    /// The given point is the centre of the circling, so callers pass a height well above the
    /// furniture: 9 over the field, 9.5 in the chapel.
    /// </summary>
    private static SceneObject Dove(Vector3 over) => Fauna.Flier(White, Linen, Gold).Circling(over, 4, 3);
}
