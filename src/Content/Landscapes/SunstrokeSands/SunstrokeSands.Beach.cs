/*
 * Builds the seaside pieces of a landscape: the furnished beach, the hotel, the pier, the big
 * wheel, the boats in the bay and the gulls. Still things are returned as models for the caller to
 * place or merge, and moving things as scene objects that carry their own motion. Small props such
 * as Parasol, Lounger and Kiosk are built round their own origin and reused by the larger pieces.
 * Pier and Wheel both take their position from WheelHub, and the boats and buoys take their height
 * from SeaLevel.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class SunstrokeSands
{
    /// <summary>
    /// This is the axle, not the foot, of the wheel. Its height must exceed the wheel's radius of
    /// 9.5; at 12.5 the rim passes 3 above the ground.
    /// </summary>
    private static readonly Vector3 WheelHub = new(61, 12.5f, -33);

    /// <summary>Rows of parasols and loungers, beach huts, a lifeguard's chair and a volleyball net.</summary>
    private static Model BeachFront()
    {
        var luck = new Luck(11);
        // The filter leaves out four of the 22 places, such as column 3 in the first row and
        // column 2 in the second, so the rows look partly empty. The second row is shifted by 4.5,
        // half the column spacing, to stand in the gaps of the first. The query is deferred, so
        // the random turns are drawn as Group walks it, and going through it twice would draw new
        // ones.
        var rows =
            from column in Enumerable.Range(0, 11)
            from row in Enumerable.Range(0, 2)
            where (column + row) % 5 != 3
            let x = Beach.West + 8 + column * 9 + row * 4.5f
            let z = -27.5f - row * 6
            select Parasol(column + row).At(x, z)
                + Lounger(Stripes[(column * 2 + row) % Stripes.Length]).Turn(luck.Next(-15, 15)).At(x + 1.6f, z - 0.6f)
                + (
                    column % 3 == 0
                        ? Towel(Stripes[(column + 3) % Stripes.Length]).Turn(20).At(x - 2, -0.02f, z - 1.2f)
                        : Empty
                );
        // The huts index Stripes directly with 0 to 5, so the palette needs at least six entries;
        // the other uses wrap round with a remainder. The nine boards run from z -21 to -33.8,
        // each 0.8 deep with an equal gap after it.
        return Group(rows)
            + Repeat(6, i => BeachHut(Stripes[i]).Turn(180).At(-52 + i * 5.5f, -25))
            + LifeguardChair().Turn(150).At(40, -36.5f)
            + Volleyball().At(75, -31)
            + Kiosk().Turn(180).At(-12, -24.5f)
            + Props.Bin.Swap(Pine, Teal).AtEach([(-18, -22), (30, -22), (60, -22)])
            + Repeat(9, i => Box(2.6f, 0.12f, 0.8f, Plank).At(10, 0.02f, -21 - i * 1.6f))
            + Ball(0.45f, White, 6).Paint(at => at.X > 0 ? Red : White).At(24, 0.45f, -38)
            + Bucket().Scale(0.6f).At(-30, 0, -38)
            + Shell().AtEach([(0, -37), (20, -38), (-40, -36), (30, -37)]);
    }

    /// <summary>
    /// The seed must not be negative, since its remainder is used as an index.
    /// </summary>
    public static Model Parasol(int seed)
    {
        var (one, other) = (Stripes[seed % Stripes.Length], seed % 2 == 0 ? White : Gold);
        // The key is seed % 6, so the colours must repeat every six seeds. The choice between
        // white and gold does, and the stripe does as long as Stripes.Length divides 6. The paint
        // splits the canopy into eight wedges of 45 degrees: an angle of 60 degrees becomes 240 /
        // 45, wedge 5, which is odd and takes the second colour.
        return Shared(
            ("parasol", seed % 6),
            () =>
                Cylinder(0.08f, 3.2f, White, 4)
                + Cone(2.3f, 0.9f, one, 8)
                    .Paint(at =>
                        (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 4)) % 2 == 0 ? one : other
                    )
                    .Up(2.8f)
                + Ball(0.14f, Gold, 4).Up(3.75f)
        );
    }

    public static Model Lounger(Color color) =>
        Shared(
            ("lounger", color),
            () =>
                Box(0.9f, 0.35f, 2.2f, White)
                + Box(0.8f, 0.12f, 1.5f, color).At(0, 0.35f, -0.3f)
                + Box(0.8f, 0.12f, 0.9f, color).Tilt(40).At(0, 0.6f, 0.9f)
        );

    /// <summary>
    /// The white bands lie 0.01 above the cloth so that the two flat surfaces do not flicker.
    /// </summary>
    private static Model Towel(Color color) =>
        Patch(1.2f, 2.2f, color) + Patch(1.2f, 0.3f, White).Row(2, z: 1.2f).Up(0.01f);

    /// <summary>
    /// Adding 1.8, half the width, counts the stripes from the left edge: x of -1.5 falls in stripe
    /// 0 and is coloured, x of -0.9 in stripe 1 and is white.
    /// </summary>
    private static Model BeachHut(Color color) =>
        Box(3.6f, 3, 3.2f, White).Paint(at => (int)MathF.Floor((at.X + 1.8f) / 0.6f) % 2 == 0 ? color : White)
        + Model.Roof(4.2f, 1.4f, 3.8f, color).Up(3)
        + Box(1.2f, 2.1f, 0.15f, Wood).At(0, 0, 1.6f)
        + Box(3.8f, 0.2f, 1.4f, Plank).At(0, 0, 2.3f);

    /// <summary>
    /// One leaning leg mirrored both ways makes all four. The seat, canopy and flag are at fixed
    /// heights above it, so a longer leg means raising each of them.
    /// </summary>
    private static Model LifeguardChair() =>
        Rod(new(-1, 0, -1), new(-0.7f, 4, -0.7f), 0.12f, White).MirrorX().MirrorZ()
        + Box(2, 0.25f, 2, Red).Up(4)
        + Box(1.2f, 1.4f, 0.2f, Red).At(0, 4.2f, -0.9f)
        + Cone(1.8f, 0.8f, Red, 6).Paint(at => at.X > 0 ? White : Red).Up(6.1f)
        + Cylinder(0.06f, 2, White, 3).Up(4.2f)
        + Flag(1.4f, 0.8f, Red).Up(7.2f)
        + Ramp(0.8f, 4, 3, Plank).At(0, 0, 2);

    /// <summary>
    /// The posts stand at 4.5 either side to meet the ends of the net, which is 9 wide and hangs
    /// from 2.8 down to 1.8.
    /// </summary>
    private static Model Volleyball() =>
        Cylinder(0.1f, 2.8f, White, 4).At(-4.5f, 0).MirrorX()
        + Box(9, 1, 0.05f, White).Glass(0.5f).Up(1.8f)
        + Box(9, 0.12f, 0.1f, White).Up(2.8f)
        + Ribbon(Outline.Rectangle(8, 14).Closed(), 0.2f, White).Up(0.05f);

    /// <summary>
    /// The roof's top is at 3.5, which is where the giant ice cream's upturned cone rests on its
    /// point.
    /// </summary>
    private static Model Kiosk() =>
        Box(4.5f, 2.6f, 3, White)
        + Box(4.6f, 0.6f, 0.3f, Pink).At(0, 2.6f, 1.5f)
        + Box(4.9f, 0.3f, 3.6f, Teal, bevel: 0.1f).Up(3.2f)
        + Cylinder(0.1f, 0.6f, White, 4).At(2, 2.6f, 1.5f).MirrorX()
        + (Cone(0.4f, 1.2f, Gold, 6).Tilt(180).Up(1.2f) + Ball(0.55f, Pink, 6).Up(1.35f)).At(0, 3.5f, 0)
        + Furniture.Stool(Red).AtEach([(-1.4f, 2.2f), (0, 2.3f), (1.4f, 2.2f)]);

    /// <summary>A tall pink hotel with balconies, a pool and a sign on the roof.</summary>
    private static Model Hotel()
    {
        // A storey is exactly 3 high, its slab filling the last 0.3, so copies raised by 3 meet
        // without a gap and five of them end at 15, where the parapet begins. The panes stand 0.05
        // proud of the walls. The side row is turned before it is placed, so it runs along the
        // side wall.
        var storey =
            Box(14, 3, 10, Color.Hex(0xffc6b4))
            + Box(14.4f, 0.3f, 11, White).Up(2.7f)
            + Furniture.Pane(1.4f, 1.4f, Teal).Row(5, 2.6f).At(0, 1, 5.05f)
            + Furniture.Pane(1.4f, 1.4f, Teal).Row(3, 2.8f).Turn(90).At(7.05f, 1, 0);
        return Repeat(5, i => storey.Up(i * 3))
            + Box(14.6f, 0.6f, 10.6f, Coral, bevel: 0.2f).Up(15)
            + Box(8, 1.8f, 0.3f, Teal).At(0, 16.2f, 2)
            + Extrude(Outline.Star(0.8f, 0.35f), 0.2f, Gold).Glow(0.6f).At(-2.4f, 16.9f, 2.2f)
            + Patch(12, 10, Color.Hex(0xf3d2b0)).At(0, 0.02f, 11)
            + Patch(8, 5, Color.Hex(0x4fdcf0)).Water().At(0, 0.05f, 11)
            + Rim(Outline.Rectangle(8.4f, 5.4f), 0.3f, 0.2f, White).At(0, 0, 11)
            + Parasol(1).At(-5, 15)
            + Parasol(3).At(5, 15)
            + Lounger(Pink).At(-4.5f, 0, 8)
            + Lounger(Teal).At(4.5f, 0, 8)
            + Flora.Palm(7).At(-8.5f, 6)
            + Flora.Palm(6.5f).Turn(200).At(8.5f, 13);
    }

    /// <summary>Boards on piles from the beach out to the big wheel.</summary>
    private static Model Pier()
    {
        // The bunting and its four posts share the jetty's x values of 66 and 71 and a height of
        // 3.2, so they have to be changed together.
        return Craft.Jetty(new(66, -62, 71, -37), 1 - SeaLevel, Plank)
            + Props.Bunting(new(66, 3.2f, -47), new(66, 3.2f, -62))
            + Props.Bunting(new(71, 3.2f, -47), new(71, 3.2f, -62))
            + Cylinder(0.1f, 3.2f, White, 4).AtEach([(66, -47), (71, -47), (66, -62), (71, -62)])
            + Patch(Outline.Circle(5, 10), WetSand).At(WheelHub.X, 0.02f, WheelHub.Z)
            + Kiosk().Turn(180).At(64, -24.5f);
    }

    /// <summary>The big wheel at the end of the pier, with its cars going round.</summary>
    private static SceneObject Wheel()
    {
        const float radius = 9.5f;
        // Sixteen straight rods join neighbouring points on the circle; the last ends at a full
        // turn, which closes the rim.
        var rim = Repeat(
            16,
            i =>
                Rod(
                    new(radius * MathF.Cos(i * MathF.Tau / 16), radius * MathF.Sin(i * MathF.Tau / 16), 0),
                    new(radius * MathF.Cos((i + 1) * MathF.Tau / 16), radius * MathF.Sin((i + 1) * MathF.Tau / 16), 0),
                    0.4f,
                    White
                )
        );
        var spokes = Repeat(
            8,
            i =>
                Rod(
                    default,
                    new(radius * MathF.Cos(i * MathF.Tau / 8), radius * MathF.Sin(i * MathF.Tau / 8), 0),
                    0.2f,
                    White
                )
        );
        // The half step puts each car midway between two spokes. The cars belong to the turning
        // part, so they tip over with the wheel instead of hanging level.
        var cars = Repeat(
            8,
            i =>
                Box(1.8f, 1.6f, 1.8f, Stripes[i % Stripes.Length], bevel: 0.25f)
                    .At(
                        radius * MathF.Cos((i + 0.5f) * MathF.Tau / 8),
                        radius * MathF.Sin((i + 0.5f) * MathF.Tau / 8) - 0.9f,
                        0
                    )
        );
        var wheel = (rim.MirrorZ() + spokes + cars + Cylinder(0.7f, 1.6f, Gold, 8).Tilt(90).At(0, 0, 0.8f)).Glow(0.1f);
        // The legs start at the axle and drop by the hub's height, so they reach the ground once
        // the whole object is moved to WheelHub. Mirroring makes an A shape, then a second one on
        // the other side of the wheel.
        var legs = Rod(new(-5, -WheelHub.Y, 0), default, 0.45f, Steel).MirrorX();
        // The wheel is modelled upright in the x and y plane, so it must spin about z. The legs
        // are kept apart as scenery and stay still.
        return new SceneObject(
            "BigWheel",
            legs.At(0, 0, -1.2f).MirrorZ().Scenery(),
            wheel.Part("Wheel").Spinning(Axis.Z, 30)
        )
            .Turned(-45)
            .Moved(WheelHub.X, WheelHub.Y, WheelHub.Z);
    }

    /// <summary>Sails, a swan pedalo and a water skier out in the bay.</summary>
    private static SceneObject Bay(float north)
    {
        var swan =
            Box(2.4f, 0.8f, 3.2f, White, bevel: 0.3f)
            + Tube([new(0, 0.6f, 1.2f), new(0, 2.2f, 1.6f), new(0, 2.8f, 1.2f), new(0, 2.6f, 2)], 0.3f, White, 5)
            + Cone(0.15f, 0.4f, Prisoner, 4).Tilt(90).At(0, 2.6f, 2.1f)
            + Box(1.6f, 0.3f, 0.9f, Teal).At(0, 0.8f, -0.5f);
        var skier =
            Cylinder(0.3f, 1.5f, Prisoner, 5) + Ball(0.35f, Palette.Skin[2], 5).Up(1.8f) + Box(0.3f, 0.1f, 1.6f, Gold);
        // This model serves twice, once towing and once moored. The skier is added 8 behind the
        // towing boat as part of the same model, so the pair circles as one.
        var speedboat =
            Craft.Hull(6, 2.4f, 0.9f, White, Teal) + Box(1.6f, 0.7f, 0.4f, Window).Glass(0.6f).At(0, 0.9f, 0.6f);
        // The moored boats lie at x 63.5 and 73.5, which is 2.5 out from either side of the pier.
        return new SceneObject(
            "Bay",
            Craft.UnderWay(Craft.Sailboat(White, Pink)).Circling(new(20, SeaLevel, -72), 10, 3),
            Craft.UnderWay(Craft.Sailboat(Teal, Gold)).Circling(new(112, SeaLevel, 40), 9, -2.5f),
            Craft.UnderWay(Craft.Sailboat(Red, White)).Circling(new(-40, SeaLevel, -70), 8, 2),
            Craft.UnderWay(swan).Circling(new(36, SeaLevel, -58), 4, 1),
            Craft.UnderWay(speedboat + skier.At(0, 0, -8)).Circling(new(-10, SeaLevel, -64), 14, 9),
            Craft.Moored(Craft.Rowboat(Pink), 63.5f, SeaLevel, -58, 170),
            Craft.Moored(Craft.Rowboat(Gold), 73.5f, SeaLevel, -61, 190),
            Craft.Moored(speedboat, 63.5f, SeaLevel, -65, 180)
        ).With(
            Buoys.Points.Select(at =>
                Craft.LifeRing(0.5f).Part("Buoy").Moved(at.X, SeaLevel + 0.2f, at.Y).Floating(0.15f, 3, 8)
            )
        );
    }

    /// <summary>
    /// Used only as a list of places: the second number of each pair becomes z, and the height
    /// comes from SeaLevel.
    /// </summary>
    private static readonly Outline Buoys = [(-20, -55), (30, -58), (100, -30), (108, 0), (110, 70)];

    private static IEnumerable<SceneObject> Gulls(float north)
    {
        Outline haunts = [(20, -40), (70, -66), (-74, 26), (96, 30), (-30, north + 20), (40, north + 10)];
        // The index spreads the gulls over three levels, the higher ones on tighter circles: 12 up
        // with 12 round, 14 with 10, 16 with 8. The alternating sign sends neighbours in opposite
        // directions.
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(White, Tin, Gold)
                    .Circling(new(at.X, 12 + i % 3 * 2, at.Y), 12 - i % 3 * 2, i % 2 == 0 ? 5 : -6)
        );
    }
}
