/*
 * Builds the red canyon landscape: its colours, walls, lamps, park and the scenery round the
 * prison. Make returns the Landscape and hands over Surroundings, Monument and Habitat as methods,
 * while the lamp and the plants are built at once. Surroundings makes one Relief from Canyon, and
 * the ground, its colours and the strewn rocks all read their heights from it. The launch pad and
 * the base stand at plain coordinates on ground which that Relief keeps level, so footprints and
 * coordinates must change together.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A red-planet prison on a canyon floor, with layered cliffs, rovers, habitat domes and a rocket on its pad.</summary>
internal static class RustRidge
{
    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above Dust, DevilSpray,
    /// Spire and Sprout, whose initialisers read them; a reader placed first would get a default
    /// colour.
    /// </summary>
    private static readonly Color Regolith = Color.Hex(0xd9714a);
    private static readonly Color Ochre = Color.Hex(0xe89a5f);
    private static readonly Color Rust = Color.Hex(0xa9472e);
    private static readonly Color DeepRust = Color.Hex(0x8a3a2a);
    private static readonly Color Yard = Color.Hex(0xd88a5c);
    private static readonly Color Hull = Color.Hex(0xf1ede6);
    private static readonly Masonry Plating = new(Color.Hex(0x8a4a36), Color.Hex(0xe8e2d8), Color.Hex(0xf08a3a));

    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.08f, 0.95f, 0.86f),
                Shade = new(0.68f, 0.56f, 0.66f),
                Backdrop = new(0.86f, 0.56f, 0.42f),
            },
            Paving = Color.Hex(0xe8d6c4),
            Kerb = Color.Hex(0x9a5a44),
            Laying = Laying.Plates,
            Road = Color.Hex(0x5e4a4a),
            Court = (Color.Hex(0x3f7fa0), Color.Hex(0xf2c14e)),
            Stone = Plating,
            Roofs = Color.Hex(0xf08a3a),
            Lamp = Lamp(),
            Centrepiece = Monument,
            Weather = [Dust],
            Trees =
            [
                Outpost.Greenhouse(Leaf, Hull),
                Outpost.Greenhouse(Color.Hex(0x9ae05a), Color.Hex(0xf08a3a)),
                Spire,
            ],
            Plants = [Pebbles(0), Pebbles(1), Sprout, Bulb(Teal), Bulb(Pink)],
            Park = Habitat,
        };

    private static readonly Particles Dust = new(Specks.Puff, 3)
    {
        Life = 6,
        Area = new(30, 3, 30),
        Direction = new(-1, 0.15f, 0.4f),
        Speed = (1.5f, 2.5f),
        Size = (0.8f, 1.6f),
        Growth = 2,
        Angle = (0, 360),
        Colors = [Ochre.WithAlpha(0.35f)],
        Fade = (0.4f, 0.5f),
    };

    private static SceneObject Surroundings(Grounds grounds)
    {
        // The two footprints cover LaunchPad, with its radius of 7 round (34, -35), and the pieces
        // of Base. A piece placed well outside them could be buried in a slope.
        Footprint pad = new(14, -47, 50, -23);
        Footprint base_ = new(-44, -42, -6, -23);
        // Land stays level up to 6 from the prison, the road and these footprints, and reaches the
        // full height of Canyon at 6 + 12 = 18. Ground, Colour and Dot share this instance, so
        // colours and rocks match the shape beneath them.
        var relief = new Relief(grounds, Canyon, 6, 12, pad, base_);
        // Spires and panels are kept below a height of 3, which admits the lowest terrace, between
        // 2.4 and 2.75 high, but not the next, which starts at 4.4. The path and the tracks are
        // lifted by 0.035 and 0.02 to lie clear of the ground.
        var land =
            relief.Ground(5, Colour(relief))
            + Land.Dapples(grounds.Inside.Grown(-1).Outline, 80, 6, Color.Hex(0xcf7d52), 7)
            + relief.Dot(
                [Pebbles(0), Pebbles(1), Land.Boulders(1.5f, Rust, 3), Land.Boulder(1.8f, DeepRust, 4)],
                180,
                31,
                3
            )
            + relief.Dot([Spire, Outpost.SolarPanel(Steel)], 30, 32, 9, (x, z) => relief.HeightAt(x, z) < 3)
            + Ribbon([(20, -19.3f), (22, -26), (28, -30)], 2.6f, Color.Hex(0xc8775a)).Up(0.035f)
            + LaunchPad().At(34, -35)
            + Base()
            + TyreTracks(grounds);
        // Some positions repeat those in LaunchPad and Base and must move with them: the exhaust
        // and the red beacon share the rocket's (34, -35), with the beacon just above 0.5 + 19,
        // and the gold beacon shares the mast's (-26, -33).
        return new SceneObject(
            "RustRidge",
            land.Scenery(),
            Walls().Build(grounds),
            new SceneObject("Exhaust")
                .Moved(34, 1.2f, -35)
                .Emitting(Sprays.Smoke with { Count = 10, Size = (1.4f, 2), Colors = [White.WithAlpha(0.7f)] }),
            Outpost.Beacon(34, 19.6f, -35, Red),
            Outpost.Beacon(-26, 10.5f, -33, Gold),
            new SceneObject("Dish", Outpost.Dish(2.6f).Part("Dish")).Moved(-14, 6.5f, -37).Spinning(Axis.Y, 18),
            Rover(grounds, 0),
            Rover(grounds, 1),
            new SceneObject("DustDevil")
                .Moved(grounds.Outside.East + 5, 0, 50)
                .Emitting(DevilSpray)
                .Touring(2, default, new(2, 0, 40), new(-1, 0, 80)),
            new SceneObject("DustDevil").Moved(-60, 0, -24).Emitting(DevilSpray).Touring(2, default, new(30, 0, 2))
        ).With(Moons(grounds));
    }

    private static readonly Particles DevilSpray = new(Specks.Puff, 10)
    {
        Loops = true,
        Life = 2.4f,
        Speed = (2, 3),
        Spread = 8,
        Orbit = (1.2f, 2),
        Size = (0.8f, 1.4f),
        Growth = 2.2f,
        Angle = (0, 360),
        Colors = [Ochre.WithAlpha(0.55f)],
        Fade = (0.2f, 0.6f),
    };

    /// <summary>The canyon floor, walled in by layered cliffs that step up beyond the level ground.</summary>
    private static float Canyon(float x, float z)
    {
        // The waves add at most 2.5 + 1.5 = 4 either way, so rise stays between 3 and 11 and the
        // remainder below is never negative.
        var rise = 7 + 2.5f * MathF.Sin(x * 0.04f + z * 0.03f) + 1.5f * MathF.Sin(z * 0.11f);
        // Rounds down to a multiple of 2.2 and keeps a quarter of the remainder, for gently
        // sloping shelves with steep steps between. A rise of 7 gives 6.6 + 0.4 * 0.25 = 6.7; just
        // under 8.8 it gives about 7.15, then jumps to 8.8.
        return MathF.Floor(rise / 2.2f) * 2.2f + (rise % 2.2f) * 0.25f;
    }

    private static Func<Vector3, Color> Colour(Relief relief) =>
        facet =>
        {
            var lift = relief.HeightAt(facet.X, facet.Z);
            // HeightAt is exactly 0 on level ground; the small margin takes in the very foot of
            // the slopes.
            if (lift < 0.05f)
                return relief.Grounds.Inside.Contains(facet) ? Yard : Regolith;
            // Strata are 1.1 thick, half a terrace, and repeat every 3.3: a lift of 6.7 gives 6 %
            // 3 = 0, Rust, and 8.9 gives 8 % 3 = 2, Regolith.
            var band = (int)(lift / 1.1f) % 3;
            return band switch
            {
                0 => Rust,
                1 => Ochre,
                _ => Regolith,
            };
        };

    private static Perimeter Walls()
    {
        // The parts stack without gaps: shaft to 8, coping to 8.6, glass cabin to 10.6, roof to
        // 11.6, then the mast. A changed height shifts all above it, and SearchlightHeight, 9.8,
        // must stay within the cabin.
        var tower =
            Prism(Outline.Rectangle(4, 4, 0.6f), 8, Hull, 0.2f).Paint(at => at.Y < 1 ? Plating.Foot : Hull)
            + Box(4.3f, 0.6f, 4.3f, Plating.Coping, 0.2f).Up(8)
            + Prism(Outline.Circle(1.8f, 8), 2, Window, 0.1f).Glass(0.5f).Up(8.6f)
            + Cone(2.2f, 1, Hull, 8).Up(10.6f)
            + Box(1.6f, 0.3f, 0.1f, Plating.Coping).At(0, 6, 2.02f)
            + Box(0.1f, 0.3f, 1.6f, Plating.Coping).At(2.02f, 6, 0)
            + Outpost.Mast(2.4f, Tin).Up(11.6f);
        // Each bay reaches 0.1 past either end, so that neighbours overlap and no joint shows. The
        // wall's face is at 0.8, and the stripe at 0.81 stands just in front of the ribs. A length
        // of 7 gives (int)(7 / 2.2) = 3 ribs.
        return new(
            (length, height) =>
                Plating.Run(Footprint.Around(default, length + 0.2f, 1.6f), height)
                + Box(0.12f, height - 1.2f, 0.06f, Color.Hex(0xc9c0b4))
                    .Row((int)(length / 2.2f), 2.2f)
                    .At(0, 0.9f, 0.8f)
                + Box(length, 0.3f, 0.06f, Color.Hex(0xf08a3a)).At(0, height * 0.5f, 0.81f),
            tower
        )
        {
            BayLength = 7,
            BackHeight = 5.5f,
            FrontHeight = 2.6f,
            Pier = height =>
                Box(1.4f, height + 0.4f, 2, Plating.Foot, 0.2f).Stack(Box(0.5f, 0.3f, 0.5f, Gem).Glow(0.8f)),
            SearchlightHeight = 9.8f,
        };
    }

    /// <summary>
    /// The larger stone grows by 0.25 a seed, 0.5 for seed 0 and 0.75 for seed 1, and any seed but
    /// 0 takes the darker rock.
    /// </summary>
    private static Model Pebbles(int seed) =>
        Land.Boulder(0.5f + seed * 0.25f, seed == 0 ? Rust : DeepRust, seed + 11)
        + Land.Boulder(0.3f, Ochre, seed + 12).At(0.6f, 0.2f);

    /// <summary>A thin stack of layered rock, up to 6 high.</summary>
    private static readonly Model Spire = Land.Crag(1.2f, 5.5f, Rust, Ochre, 4)
        .Paint(at => (int)(at.Y / 1.1f) % 2 == 0 ? Rust : Ochre)
        .Mottle(0.05f);

    private static readonly Model Sprout = Cylinder(0.45f, 0.5f, Hull, 6) + Flora.Fern(Money).Scale(0.7f).Up(0.5f);

    private static Model Bulb(Color color) =>
        Cone(0.12f, 0.9f, Color.Hex(0x6aa86a), 3) + Ball(0.3f, color, 5).Glow(0.4f).Up(0.95f);

    /// <summary>
    /// The glowing panel spans 3.72 to 3.82 and the housing starts at 3.8, so the light shows just
    /// below it. Palette.Lamp is written in full because plain Lamp means this method here.
    /// </summary>
    private static Model Lamp() =>
        Cylinder(0.12f, 3.8f, Steel, 4)
        + Box(0.7f, 0.15f, 0.4f, Hull).At(0.2f, 3.8f, 0)
        + Box(0.5f, 0.1f, 0.3f, Palette.Lamp).Glow().At(0.25f, 3.72f, 0)
        + Box(0.2f, 0.2f, 0.2f, Color.Hex(0xf08a3a)).Glow().Up(4);

    /// <summary>A rocket standing in its gantry on a round pad, ready to take the released home.</summary>
    private static Model LaunchPad() =>
        Cylinder(7, 0.5f, Color.Hex(0x8c8680), 14, 0.2f)
        + Ribbon(Outline.Circle(5.5f, 14).Closed(), 0.4f, Gold).Up(0.52f)
        + Patch(Outline.Circle(2.2f, 10), Ink).Up(0.52f)
        + Outpost.Rocket(19, Hull, Red).Up(0.5f)
        + Box(0.25f, 17, 0.25f, Steel).Corners(2, 2).At(-5, 0.5f, 0)
        + Repeat(
            8,
            i =>
                Box(2.2f, 0.15f, 0.15f, Steel).At(-5, 1.5f + i * 2, 1)
                + Box(2.2f, 0.15f, 0.15f, Steel).At(-5, 1.5f + i * 2, -1)
        )
        + Box(3, 0.3f, 0.8f, Steel).At(-3.3f, 12, 0)
        + Props.Crate.Paint(Tin).AtEach([(5, 4), (5.8f, 5)]).Up(0.5f);

    /// <summary>Domes, panels and a mast: the base that the prison serves.</summary>
    private static Model Base() =>
        Outpost.Dome(5, Hull, Leaf).At(-33, -32)
        + Outpost.Dome(3.4f, Hull, Color.Hex(0x3f7fa0)).Turn(30).At(-20, -36)
        + Outpost.Dome(2.6f, Hull, Gold).Turn(-30).At(-12, -30)
        + Rod(new(-28, 0.6f, -33), new(-23, 0.6f, -35), 0.6f, Tin, 6)
        + Rod(new(-17, 0.6f, -35), new(-14, 0.6f, -31.5f), 0.6f, Tin, 6)
        + Outpost.Greenhouse(Leaf, Steel).AtEach([(-35, -33), (-31, -30.5f)]).Up(0.8f)
        + Outpost.SolarPanel(Steel).Row(3, 3.4f).At(-36, -24.5f)
        + Outpost.Mast(9.5f, Tin).At(-26, -33)
        + Outpost.Rover(Color.Hex(0xf08a3a), White).Turn(200).At(-8, -38)
        + Props.Barrel.Paint(Color.Hex(0xf08a3a)).AtEach([(-8.5f, -26), (-9.8f, -25.4f)]);

    private static Model TyreTracks(Grounds grounds)
    {
        var outside = grounds.Outside;
        // The corners follow the outer wall, so the tracks fit a prison of any size. Rover 0
        // drives the same line, and the two must be changed together.
        Outline route =
        [
            (outside.East + 4.5f, -6),
            (outside.East + 4, 60),
            (outside.East + 4.5f, outside.North + 4),
            (outside.West - 4, outside.North + 4),
            (outside.West - 4, 0),
        ];
        // The route is drawn twice, 0.9 to either side in X, for ruts 1.8 apart beside the walls.
        // On the east the outer edge lies at 4.5 + 0.9 + 0.25 = 5.65, within the 6 that Relief
        // keeps level.
        return (Ribbon(route, 0.5f, Rust).At(0.9f, 0) + Ribbon(route, 0.5f, Rust).At(-0.9f, 0)).Up(0.02f);
    }

    private static SceneObject Rover(Grounds grounds, int which)
    {
        var outside = grounds.Outside;
        var rover = new SceneObject(
            "Rover",
            Outpost
                .Rover(which == 0 ? White : Color.Hex(0xf08a3a), which == 0 ? Color.Hex(0xf08a3a) : White)
                .Part("Body")
                .WithBlob(2.6f, 4)
        );
        // The stops are offsets from the point given to Moved. For rover 0, -Width - 8.2 from East
        // + 4.2 comes to West - 4, the western track. Its corners are listed out and then back, so
        // that it returns round the prison and not through it. Rover 1 goes from the pad at (18,
        // -26) by (8, -38) to the base at (-12, -32).
        return which == 0
            ? rover
                .Moved(outside.East + 4.2f, 0.02f, -4)
                .Touring(
                    3.5f,
                    default,
                    new(0, 0, outside.North + 8),
                    new(-outside.Width - 8.2f, 0, outside.North + 8),
                    new(-outside.Width - 8.2f, 0, 6),
                    new(-outside.Width - 8.2f, 0, outside.North + 8),
                    new(0, 0, outside.North + 8)
                )
            : rover.Moved(18, 0.02f, -26).Touring(2.5f, default, new(-10, 0, -12), new(-30, 0, -6), new(-10, 0, -12));
    }

    /// <summary>Two small moons that cross the sky over the canyon.</summary>
    private static IEnumerable<SceneObject> Moons(Grounds grounds)
    {
        var north = grounds.Outside.North;
        // The spin belongs to the inner rock and the position to the outer object, so the centred
        // rock turns about its own middle and stays where Moved puts it.
        yield return new SceneObject(
            "Moon",
            Land.Boulder(3, Color.Hex(0xb8a090), 2).Centered().Part("Rock").Spinning(Axis.Y, 40)
        ).Moved(-70, 22, north - 20);
        yield return new SceneObject(
            "Moon",
            Land.Boulder(1.8f, Color.Hex(0x9a8478), 5).Centered().Part("Rock").Spinning(Axis.X, 30)
        ).Moved(90, 26, north + 10);
    }

    /// <summary>A rocket on a plinth, with a plume that never quite takes off.</summary>
    private static SceneObject Monument()
    {
        // The plinth's steps of 1 and 0.6 carry the rocket at 1.6, and the plume starts at 1.7, by
        // its foot.
        var model =
            Fountain.Rosette(Color.Hex(0xf08a3a), Color.Hex(0xe8d6c4), points: 6)
            + Prism(Outline.Circle(3, 6), 1, Color.Hex(0x8a4a36), 0.2f)
            + Prism(Outline.Circle(2.2f, 6), 0.6f, Hull, 0.2f).Up(1)
            + Outpost.Rocket(6.8f, Hull, Red).Up(1.6f)
            + Patch(Outline.Star(0.8f, 0.35f), Gold).Tilt(-90).Turn(135).At(-2.1f, 0.5f, -2.1f);
        return new SceneObject(
            "Monument",
            model.Scenery(),
            new SceneObject("Plume")
                .Moved(0, 1.7f, 0)
                .Emitting(Sprays.Smoke with { Count = 6, Speed = (0.6f, 0.9f), Size = (0.6f, 0.9f) })
        );
    }

    /// <summary>A habitat dome with a garden round it, for a site with no work area.</summary>
    private static Model Habitat(Footprint site)
    {
        var walk = Outline.Rectangle(19, 14, 5);
        // The park is laid out round (0, 0), so the tests in Scatter use local coordinates. A
        // grown walk contains its whole inside, which keeps scattered pieces out of the dome's
        // garden as well as off the path; Math.Abs(x) > 1.6f also keeps small plants off the
        // entrance path, 1.1 wide to either side. Seeds come from the site's southern edge, so a
        // site looks the same each time.
        var model =
            Patch(Outline.Rectangle(site.Width - 1, site.Depth - 1), Color.Hex(0xcf7d52)).Up(0.01f)
            + Ribbon(walk.Closed(), 1.8f, Color.Hex(0xe8d6c4)).Up(0.04f)
            + Patch(2.2f, 4.5f, Color.Hex(0xe8d6c4)).At(0, 0.04f, -site.Depth / 2 + 2.2f)
            + Outpost.Dome(3.2f, Hull, Leaf).Turn(180).At(0, 0.5f)
            + Props.Bench.Row(2, 6).South(0, 5.4f)
            + Lamp().AtEach([(-2, -8.5f), (7.5f, 4.5f)])
            + Scatter(
                Outline.Rectangle(site.Width - 3, site.Depth - 3),
                9,
                (int)site.South,
                [Outpost.Greenhouse(Leaf, Steel), Spire, Outpost.SolarPanel(Steel)],
                5,
                (x, z) => !walk.Grown(2.4f).Contains(x, z)
            )
            + Scatter(
                Outline.Rectangle(site.Width - 2, site.Depth - 2),
                30,
                (int)site.South + 1,
                [Pebbles(0), Bulb(Teal), Sprout],
                1.6f,
                (x, z) => !walk.Grown(1.4f).Contains(x, z) && Math.Abs(x) > 1.6f
            );
        // The move to the site comes last, since all positions above are relative to its centre.
        return model.At(site.Centre);
    }
}
