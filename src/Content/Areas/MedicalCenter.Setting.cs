/*
 * Builds the medical centre's surroundings in one of three forms: a field hospital of tents, a
 * tiled ward or a clinic with a helicopter on its roof. Setting picks the method by grade; each
 * method models its props around their own origin, places them in one still sum and returns that
 * with the spinning or touring parts. Those parts are placed separately, by coordinates that
 * repeat the position of the prop they sit on, so both have to change together. Skeleton and
 * Dispensary are reused between the settings.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class MedicalCenter
{
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => FieldHospital(),
            Grade.Proper => Ward(),
            _ => Clinic(),
        };

    private SceneObject FieldHospital()
    {
        // The second tent is this one recoloured: Swap turns Linen to olive and Scrubs to white,
        // so keep those two colours for the cloth and the cross. The door's z of 2.32 puts it just
        // in front of the wall at 2.3.
        var tent =
            Box(8, 2.4f, 4.6f, Linen)
            + Model.Roof(8.6f, 2.4f, 5.2f, Linen, hip: 1).Up(2.4f)
            + Panel([(-1.3f, 0), (1.3f, 0), (0.4f, 2.3f), (-0.4f, 2.3f)], Steel).At(0, 2.32f)
            + Cross(2, Scrubs).Tilt(-51).At(0, 3.75f, 1.35f);
        // The sheets are drawn standing up from y 0 and then tilted by 180 degrees, so that this
        // edge stays on the rope and the rest hangs down. Lengths cycle through 1.4, 1.8 and 2.2,
        // and the longest ends 1 above the ground.
        var washing =
            Box(0.2f, 3.4f, 0.2f, Wood).Row(2, 6.4f)
            + Box(6.4f, 0.07f, 0.07f, Rope).Up(3.2f)
            + Grid(
                    6,
                    1,
                    0.95f,
                    0,
                    (i, _) =>
                        Sheet(
                                White,
                                new(-0.25f, 0, 0),
                                new(0.25f, 0, 0),
                                new(0.25f, 1.4f + i % 3 * 0.4f, 0),
                                new(-0.25f, 1.4f + i % 3 * 0.4f, 0)
                            )
                            .Glow(0.4f)
                            .Sway(0.3f)
                            .Tilt(180)
                )
                .Up(3.2f);
        // Two kits 1.6 wide stand 1.7 apart with a third stacked on them, and a smaller copy
        // turned round serves as gatepost.
        var kit = Box(1.6f, 1.1f, 1.2f, White, bevel: 0.1f) + Cross(0.7f, Scrubs).At(0, 0.5f, 0.55f);
        var still =
            Rough(Color.Hex(0xa9c47a), 6)
            + UnderDesks(Patch(6.6f, 5.4f, Palette.Path).At(0, 0.5f)).Up(Inlay)
            + Patch(Outline.Rectangle(9.4f, 5, 1), Dirt).At(24.8f, Inlay, 21.2f)
            + Litter(Floor, 18, Daisy)
            + Stepping([(23.5f, 1), (23, 8), (20.5f, 9.7f), (6, 9.7f)], Linen)
            + tent.South(5.4f, 21)
            + tent.Swap(Linen, Olive).Swap(Scrubs, White).Scale(0.8f).South(14.4f, 21.4f)
            + Ambulance.South(24.5f, 21)
            + Cylinder(0.12f, 7, White, 5).At(19, 22.8f)
            + Flag(2.6f, 1.6f, Scrubs).Turn(-45).At(19, 5.3f, 22.8f)
            + washing.East(1.2f, 13.6f)
            + kit.Row(2, 1.7f).Stack(kit).East(2, 8)
            + Skeleton.Turn(120).At(2.2f, 4.6f)
            + Drum(Trim).Topped(Shallows).At(2, 2)
            + Bucket(Tin, Shallows).AtEach([(3, 12), (10.6f, 19)])
            + Bordered(run => Railing(run, Wood, White))
            + Gateposts(kit.Scale(0.7f).Turn(180))
            + Dispensary(Plank);
        // The beacon sits at the top of the ambulance's body, 0.6 + 2.9 = 3.5, and has to follow
        // when the ambulance moves.
        return new(
            "FieldHospital",
            still.Scenery(),
            Box(0.5f, 0.45f, 1, Police).Glow().Part("beacon").Moved(25.6f, 3.5f, 21).Spinning(Axis.Y, 1.2f)
        );
    }

    private SceneObject Ward()
    {
        // i % 4 gives the column and i / 4, a whole-number division, the shelf: i = 5 lands at x
        // -0.3 and height 2.6. Front, pane and bottles lie 0.02 apart in z, so that no two faces
        // coincide.
        var cabinet =
            Box(3, 3.8f, 1.2f, White)
            + Panel(2.6f, 2, Palette.Window.Lighter(0.4f)).At(0, 1.5f, 0.62f)
            + Repeat(
                8,
                i => Panel(0.35f, 0.6f, Books.Covers[i * 3 % 5]).At(i % 4 * 0.6f - 0.9f, 1.65f + i / 4 * 0.95f, 0.64f)
            );
        // Dark film, bones and key are set 0.02 apart in z so that each shows in front of the
        // last. Glow is called on this group only and leaves the frame unlit.
        var xRay =
            Box(2.6f, 2.8f, 0.15f, Tin)
            + (
                Panel(2.3f, 2.5f, Ink).Up(0.15f)
                + (
                    Panel(0.18f, 2.1f, Gem).Up(0.35f)
                    + Repeat(3, i => Panel(1.6f - i * 0.2f, 0.16f, Gem).Up(2.1f - i * 0.35f))
                ).At(0, 0.02f)
                + Key.At(0.1f, 0.8f, 0.04f)
            )
                .Glow()
                .At(0, 0.1f);
        // Line i holds i + 1 marks that shrink as it grows. The last has four of 0.5 / 2.8, about
        // 0.18, spaced 0.34 apart, which makes it 1.2 wide on a chart of 1.6.
        var eyeChart =
            Panel(1.6f, 2.4f, White)
            + Repeat(
                4,
                i =>
                    Panel(0.5f / (1 + i * 0.6f), 0.5f / (1 + i * 0.6f), Ink)
                        .Row(i + 1, 0.55f - i * 0.07f)
                        .At(0, 1.7f - i * 0.47f, 0.02f)
            );
        // Angles of -20, 20 and -20 fold the screen into a zigzag. Turn comes before At, so each
        // panel turns about its own middle.
        var screen = Repeat(
            3,
            i =>
                (Box(1.6f, 2.6f, 0.1f, Scrubs.Lighter(0.4f)).Up(0.5f) + Box(0.12f, 3.2f, 0.14f, Tin).Row(2, 1.6f))
                    .Turn(i % 2 * 40 - 20)
                    .At(i * 1.5f - 1.5f, 0)
        );
        var wheelchair =
            Box(1.2f, 0.2f, 1.2f, Trim).Up(0.9f)
            + Box(1.2f, 1.3f, 0.16f, Trim).At(0, 1, -0.6f)
            + Wheel(0.8f, 0.12f, Steel, 10).Turn(90).At(0.7f, 0.78f, -0.1f).MirrorX();
        // The counter ends at 1.5 + 0.2 = 1.7, the height to which the things on it are lifted.
        var station =
            Box(7, 1.5f, 1.6f, Scrubs).Stack(Box(7.3f, 0.2f, 1.9f, White))
            + Heart.Scale(0.55f).Paint(White).At(0, 0.8f, 0.8f)
            + (
                Furniture.Display(1.5f, 1.1f, Money).At(2, 0)
                + Props.Flowers(Pink).At(-2.6f, 0)
                + Pill(Red).At(-0.6f, 0.32f, 0)
            ).Up(1.7f);
        var still =
            Ground.Tiled(2, Color.Hex(0xcfe6f2), Color.Hex(0xbfdaec), Flooring)
            + UnderDesks(Patch(6.6f, 5.2f, Scrubs.Lighter(0.35f)).At(0, Inlay, 0.5f))
            + Ribbon([(23, 0), (23, 9.5f), (4, 9.5f)], 0.3f, Scrubs).Up(Inlay)
            + Ribbon([(23.8f, 0), (23.8f, 10.2f), (29, 10.2f)], 0.3f, Pink).Up(Inlay)
            + BackWalls(new(Scrubs, White, Scrubs), 5)
            + (Wheel(2, 0.4f, White, 12) + Cross(2.6f, Scrubs).At(0, 0.2f)).South(16, 22.8f, 5.2f)
            + station.South(16, 19.6f)
            + cabinet.Row(2, 3.2f).South(24.8f, 22.4f)
            + xRay.South(10.6f, 23, 1.6f)
            + Furniture.WallClock.South(20.2f, 23, 3.6f)
            + screen.South(4.6f, 21)
            + Skeleton.Turn(160).At(8.4f, 20.4f)
            + Cylinder(0.4f, 2.2f, Sea, 6, 0.2f)
                .Stack(Box(0.25f, 0.3f, 0.25f, Tin))
                .AtEach([(27.6f, 19.4f), (28.6f, 19.8f)])
            + eyeChart.East(0.93f, 16, 1.9f)
            + Furniture.Pane(2.6f, 2, Tin).Row(2, 5.4f).East(1, 9, 2.2f)
            + Furniture.Sofa(4.4f, Pink).East(1.9f, 6.4f)
            + wheelchair.Turn(110).AtEach([(2.4f, 12.4f), (22, 19.6f)])
            + Furniture.PottedPlant.Scale(1.3f).AtEach([(2.2f, 2.4f), (2.2f, 17.6f)])
            + Bordered(run => Kerb(run, White, Scrubs))
            + Gateposts(Box(1, 1.5f, 1, White) + Cross(0.7f, Scrubs).At(0, 0.9f, -0.45f))
            + Dispensary(White);
        // The heart turns above the middle of the cabinet pair at x 24.8, clear of their height of
        // 3.8.
        return new(
            "Ward",
            still.Scenery(),
            Heart.Scale(0.8f).Glow(0.4f).Part("heart").Moved(24.8f, 4.5f, 22.3f).Spinning(Axis.Y, 4)
        );
    }

    private SceneObject Clinic()
    {
        // Both rings are centred before the tilt, so they turn about their middles and share an
        // axis at height 2.5. The inner one is 2.5 deep against 2.4 and juts out 0.05 at either
        // end, which lets its glow show.
        var magnet =
            Rim(Outline.Circle(2.6f, 12), 1.3f, 2.4f, White).Centered().Tilt(90).Up(2.5f)
            + Rim(Outline.Circle(1.6f, 12), 0.35f, 2.5f, Gem).Glow().Centered().Tilt(90).Up(2.5f)
            + Box(4.6f, 0.8f, 2.8f, Trim, bevel: 0.2f)
            + Box(1.2f, 1.4f, 2.4f, Tin).At(0, 2.2f)
            + Box(1.6f, 0.3f, 4.4f, Gem, bevel: 0.1f).At(0, 1.4f, 1.2f);
        // The roof slab ends at 4.4 + 0.35 = 4.75, where the helicopter is set down, and the gold
        // circle lies 0.02 above it.
        var block =
            Box(9.5f, 4.4f, 5.2f, White)
            + (
                Panel(8.4f, 1.3f, Gem).Glow(0.6f).Up(2.6f)
                + Panel(2.4f, 2.2f, Trim)
                + Cross(1.4f, Scrubs).Row(2, 5.6f).Up(1.3f)
            ).At(0, 2.62f)
            + Box(9.8f, 0.35f, 5.5f, Trim).Up(4.4f)
            + Ribbon(Outline.Circle(2.2f).Closed(), 0.25f, Gold).Up(4.77f);
        // One skid is built and MirrorZ adds the other. The rotor is a separate part because it
        // spins; its height of 7.5 is close to the top of the mast, 4.75 + 2.3 + 0.5 = 7.55, so
        // the two move together.
        var helicopter =
            SoftBox(3.2f, 1.9f, 1.9f, Red, 0.5f).Up(0.45f)
            + SoftBox(1.3f, 1.1f, 1.7f, Palette.Window, 0.35f).At(1.1f, 1.1f, 0)
            + Tube([new(-1.4f, 1.6f, 0), new(-4, 2, 0)], 0.45f, White, 4, 0.18f)
            + Box(0.6f, 1.2f, 0.14f, Red).At(-4, 1.8f, 0)
            + (Box(3, 0.15f, 0.15f, Steel) + Box(0.14f, 0.6f, 0.14f, Steel).Row(2, 1.4f)).At(0, 0.7f).MirrorZ()
            + Cross(0.9f, White).At(-0.5f, 1.4f, -0.9f)
            + Cylinder(0.15f, 0.5f, Steel, 4).Up(2.3f);
        // Each rung is turned 36 degrees further and set 0.55 higher than the one before, so nine
        // rungs climb 4.4 and twist through 288 degrees. The pink and gem ends trace the two
        // strands.
        var helix = Repeat(
                9,
                i =>
                    (
                        Box(1.9f, 0.14f, 0.14f, White)
                        + Box(0.45f, 0.45f, 0.45f, Pink).Centered().At(1.05f, 0)
                        + Box(0.45f, 0.45f, 0.45f, Gem).Centered().At(-1.05f, 0)
                    )
                        .Turn(i * 36)
                        .Up(i * 0.55f)
            )
            .Glow(0.7f);
        // The grid that places the vats uses its second index to pick from three colours, so its
        // count of 3 must match that array's length.
        Model Vat(Color color) =>
            Cylinder(1.1f, 0.7f, White)
                .Stack(Cylinder(0.9f, 2.6f, color).Glow(0.7f).Gradient(White), Cone(1.1f, 0.6f, Trim, 8, 0.6f));
        var nurse =
            Cone(0.7f, 1.4f, Pink, 7, 0.5f).Stack(SoftBox(1.3f, 0.9f, 1, White, 0.2f))
            + Panel(0.9f, 0.4f, Ink).At(0, 1.65f, 0.52f)
            + Panel(0.18f, 0.22f, Gem).Glow().Row(2, 0.4f).At(0, 1.74f, 0.54f)
            + Cross(0.55f, Scrubs).At(0, 0.8f, 0.52f);
        var still =
            Ground.Tiled(3, Color.Hex(0xcbd5f2), Color.Hex(0xbcc8ec), Flooring)
            + UnderDesks(
                Patch(Outline.Rectangle(6.8f, 5.6f, 0.8f).At(0, 0.5f), Trim.Lighter(0.1f)).Up(Inlay)
                    + Ribbon(Outline.Rectangle(6.8f, 5.6f, 0.8f).At(0, 0.5f).Closed(), 0.2f, Gem).Glow().Up(Marking)
            )
            + (Disc(2, Scrubs, 12) + (Patch(2.6f, 0.85f, White) + Patch(0.85f, 2.6f, White)).Turn(45).Up(0.02f)).At(
                Entrance.X,
                Inlay,
                4.4f
            )
            + BackWalls(new(Trim, White, Gem), 4.2f)
            + block.South(25.3f, 21.45f)
            + helicopter.At(25.4f, 4.75f, 21.2f)
            + magnet.South(6, 21.6f)
            + Cylinder(1.7f, 0.6f, White, 10).Topped(Gem).At(12.4f, 20.4f)
            + Furniture.Display(4, 2.2f, Money, 2).South(17, 22.95f, 1.5f)
            + (
                Box(4, 1.2f, 1.3f, White, bevel: 0.15f)
                + Grid(4, 1, 0.8f, 0, (i, _) => Patch(0.5f, 0.5f, Books.Covers[i]).Glow()).Up(1.22f)
            ).At(17, 20.6f)
            + Grid(1, 3, 0, 2.7f, (_, i) => Vat(new[] { Money, Pink, Gem }[i])).At(2.3f, 14)
            + Furniture.Display(3.4f, 2, Gem, 1).East(1, 7, 1.5f)
            + Cylinder(1.1f, 1, White).At(2.4f, 2.4f)
            + Bordered(run => Kerb(run, White, Trim) + Model.Wall(run, 0.2f, 0.08f, Gem).Glow().Up(1))
            + Gateposts(Box(1, 1.2f, 1, White).Stack(Dome(0.45f, Gem, 6).Glow()))
            + Dispensary(Trim);
        // The helix and the pill share the x and z of the round bases in the still model, (12.4,
        // 20.4) and (2.4, 2.4). The nurse's tour is relative to her own position and runs 2 either
        // way along z.
        return new(
            "Clinic",
            still.Scenery(),
            (Box(6.4f, 0.08f, 0.35f, Steel) + Box(0.35f, 0.1f, 6.4f, Steel))
                .Part("rotor")
                .Moved(25.4f, 7.5f, 21.2f)
                .Spinning(Axis.Y, 1.6f),
            helix.Part("helix").Moved(12.4f, 1.1f, 20.4f).Spinning(Axis.Y, 5),
            Pill(Red).Scale(1.6f).Tilt(z: 30).Part("pill").Moved(2.4f, 2.1f, 2.4f).Spinning(Axis.Y, 6),
            nurse
                .Part("nurse")
                .WithBlob()
                .Moved(2.6f, 0, 7.3f)
                .Touring(1, new(-0.3f, 0, -2), new(0.4f, 0, -2), new(0.4f, 0, 2), new(-0.3f, 0, 2))
        );
    }

    /// <summary>With its nose towards -x.</summary>
    private static Model Ambulance =>
        Box(5, 2.9f, 3, White, bevel: 0.25f).At(0.6f, 0.6f, 0)
        + Box(2.2f, 1.4f, 2.8f, White, bevel: 0.2f).At(-2.9f, 0.6f, 0)
        + Box(1.5f, 1.3f, 2.6f, Palette.Window).Taper(0.8f, 0.95f).Topped(White).At(-2.5f, 2, 0)
        + Box(7.15f, 0.35f, 3.06f, Scrubs).At(-0.45f, 1.2f, 0)
        + Wheel(0.7f, 3.2f, Steel).Row(2, 4.4f).At(-0.5f, 0.65f, 0)
        + Cross(1.3f, Scrubs).At(0.7f, 2.45f, 1.5f);

    /// <summary>
    /// The ribs widen from 0.7 to 1 as they rise towards the shoulders. One arm is a straight rod,
    /// while the other is bent upwards and is the only piece that sways, as if waving.
    /// </summary>
    private static Model Skeleton =>
        Cone(0.6f, 0.2f, Steel, 5, 0.2f)
        + Box(0.16f, 2.8f, 0.16f, Linen)
        + Repeat(3, i => Box(0.7f + i * 0.15f, 0.15f, 0.4f, White).Up(1.9f + i * 0.28f))
        + Box(0.7f, 0.25f, 0.35f, White).Up(1.4f)
        + Box(0.15f, 1.2f, 0.15f, White).Row(2, 0.5f).Up(0.25f)
        + Rod(new(0.5f, 2.5f, 0), new(0.65f, 1.5f, 0), 0.08f, White)
        + Tube([new(-0.5f, 2.5f, 0), new(-1, 2.6f, 0), new(-1.1f, 3.4f, 0)], 0.08f, White, 4).Sway(0.25f)
        + Box(0.85f, 0.8f, 0.75f, White, bevel: 0.18f).Up(2.75f)
        + Panel(0.22f, 0.24f, Ink).Row(2, 0.38f).At(0, 3.05f, 0.4f);

    /// <summary>What the X-ray has found in somebody's stomach.</summary>
    private static Model Key =>
        Panel(Outline.Circle(0.24f, 6).At(0.45f, 0), Gold)
        + Panel(
            [(-0.6f, -0.28f), (-0.35f, -0.28f), (-0.35f, -0.07f), (0.24f, -0.07f), (0.24f, 0.07f), (-0.6f, 0.07f)],
            Gold
        );

    /// <summary>
    /// The jars stand on the counter's top at 1.1, and Stack sets each lid on its jar whether that
    /// is 0.6 or 0.85 tall. The column number goes straight into Books.Covers, which therefore
    /// needs at least four entries.
    /// </summary>
    private Model Dispensary(Color color) =>
        (
            Box(5, 1.1f, 1.6f, color, bevel: 0.08f)
            + Grid(
                    4,
                    1,
                    1.15f,
                    0,
                    (i, _) =>
                        Cylinder(0.34f, 0.6f + i % 2 * 0.25f, Books.Covers[i], 6).Stack(Cylinder(0.24f, 0.2f, White, 6))
                )
                .Up(1.1f)
        ).Put(Rack);
}
