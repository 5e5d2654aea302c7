/*
 * Builds the moon landscape as data and geometry. Make fills a Landscape with colours, small props
 * and three builders, Surroundings, Globe and CraterPark, which are handed over as methods and not
 * run there. Surroundings makes a Relief from the Ground height function, then sets everything
 * static on it as one model and returns that together with the walls and the moving objects.
 * Colour and the crater filter both query the same Relief, so tint and placement follow the final
 * ground. Globe and CraterPark work around their own origin, while Surroundings uses world
 * coordinates, with north at positive Z and east at positive X.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A moon base behind white panels: grey dust, craters, glass domes, a lander and the Earth rising.</summary>
internal static class CraterRow
{
    private static readonly Color Dust = Color.Hex(0xc3c6cf);
    private static readonly Color DustShade = Color.Hex(0x8f94a4);
    private static readonly Color Yard = Color.Hex(0xb7bbc6);
    private static readonly Color Foil = Color.Hex(0xf2c14e);
    private static readonly Color Panel = Color.Hex(0xeef1f6);
    /// <summary>
    /// Reads Panel, so it must stay below it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Masonry Modules = new(Color.Hex(0x7d8598), Panel, Color.Hex(0x5a8fe0));

    /// <summary>
    /// Lamp, Trees and Plants are built during this call. Trees differ only in the two colours
    /// given to the greenhouse, and the crater among the plants is a 0.45 miniature of the ones
    /// Surroundings scatters.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.04f, 1.04f, 1.06f),
                Shade = new(0.48f, 0.54f, 0.78f),
                Backdrop = new(0.03f, 0.04f, 0.1f),
            },
            Paving = Color.Hex(0xd9dde6),
            Kerb = Color.Hex(0x6f7890),
            Laying = Laying.Plates,
            Road = Color.Hex(0x4a5066),
            Court = (Color.Hex(0x3b4a7a), Color.Hex(0xf2c14e)),
            Stone = Modules,
            Roofs = Color.Hex(0x5a8fe0),
            Lamp = Lamp(),
            Centrepiece = Globe,
            Trees = [Outpost.Greenhouse(Leaf, Tin), Outpost.Greenhouse(Money, Color.Hex(0x5a8fe0))],
            Plants =
            [
                Rock(0),
                Rock(1),
                Outpost.Crater(0.45f, DustShade, Dust),
                Sprout,
                Flora.Tuft(Color.Hex(0x8fd0b0), 0.7f),
            ],
            Park = CraterPark,
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        // Edges run west, south, east, north. The lander at (26, -32) and the radius 7 crater at
        // (40, -30) both have to fit inside.
        Footprint landing = new(14, -46, 50, -23);
        // Must enclose the world positions written out in Colony, from the dome at x -34 to the
        // crates at x -8.5.
        Footprint colony = new(-44, -42, -6, -23);
        var relief = new Relief(grounds, Ground, 9, 18, landing, colony);
        // The "is var" test succeeds at once and only serves to declare luck inside the
        // expression. Each of the 160 candidates draws X, Z and R before the filter sees it, so a
        // rejected one still uses up its three draws and later craters stay put when the filter
        // changes. A crater survives where Freedom is 0, outside both footprints, and more than
        // 1.4 times its radius from what Distance measures: a radius of 2 needs over 2.8.
        var land =
            relief.Ground(6, Colour(relief))
            + Land.Dapples(grounds.Inside.Grown(-1).Outline, 90, 6, Color.Hex(0xaab0bd), 6)
            + relief.Dot([Rock(0), Rock(1), Land.Boulders(1.4f, DustShade, 2), Land.Boulder(2, Dust, 5)], 170, 21, 3)
            + relief.Dot([Outpost.SolarPanel(Steel), Outpost.Mast(5, Tin)], 22, 22, 12)
            + Group(
                new Luck(23) is var luck
                    ? Enumerable
                        .Range(0, 160)
                        .Select(i =>
                            (
                                X: luck.Next(-90, 120),
                                Z: luck.Next(-70, grounds.Outside.North + 60),
                                R: luck.Next(1.2f, 2.8f),
                                i
                            )
                        )
                        .Where(c =>
                            relief.Freedom(c.X, c.Z) == 0
                            && relief.Distance(c.X, c.Z) > c.R * 1.4f
                            && !landing.Contains(new(c.X, 0, c.Z))
                            && !colony.Contains(new(c.X, 0, c.Z))
                        )
                        .Select(c => Outpost.Crater(c.R, DustShade, Dust, c.i).At(c.X, c.Z))
                    : []
            )
            + Outpost.Crater(7, DustShade, Dust, 3).At(40, -30)
            + Lander().At(26, -32)
            + Ribbon([(20, -19.3f), (22, -26), (26, -29)], 2.4f, Color.Hex(0xa9aebb)).Up(0.035f)
            + Colony();
        // Whatever moves or blinks is a separate child, since land becomes one piece of scenery.
        // Two beacons repeat positions from above: (26, -32) is the lander and (-25, -33) is the
        // colony's mast, so each pair has to be moved together.
        return new SceneObject(
            "CraterRow",
            land.Scenery(),
            Walls().Build(grounds),
            Earth(grounds),
            Outpost.Beacon(26, 7.4f, -32, Red),
            Outpost.Beacon(-25, 9.8f, -33, Gold),
            new SceneObject("Dish", Outpost.Dish(2.4f).Part("Dish")).Moved(-12, 6, -36).Spinning(Axis.Y, 14),
            Buggy(grounds),
            Astronaut().Moved(31, 0, -27).Touring(1.2f, default, new(4, 0, -2), new(2, 0, 3)),
            Astronaut().Moved(-30, 0, -25).Touring(1, default, new(-5, 0, 1), new(-3, 0, -3))
        );
    }

    /// <summary>Low swells of dust, pocked with shallow bowls.</summary>
    private static float Ground(float x, float z)
    {
        // The product of sines lies between -1 and 1, so the swell stays between 0.4 and 2.8.
        var swell = 1.6f + 1.2f * MathF.Sin(x * 0.05f) * MathF.Sin(z * 0.045f + 0.7f);
        // Folds the plane into 40 by 40 cells with a bowl at each centre, by subtracting the
        // nearest multiple of 40. For x = 50 the multiple is 40 and cx is 10; the result stays
        // within -20 to 20.
        var (cx, cz) = (x - 40 * MathF.Round(x / 40), z - 40 * MathF.Round(z / 40));
        var bowl = MathF.Sqrt(cx * cx + cz * cz);
        // The floor is 2.4 deep at the centre and rises evenly to nothing at 10. Beyond 8 a lip of
        // 1.2 is added: at 9 the sum is -0.24 + 1.2 = 0.96. Bowls of radius 10 in cells 40 wide
        // cannot overlap.
        return swell + (bowl < 10 ? -2.4f * (1 - bowl / 10) + (bowl > 8 ? 1.2f : 0) : 0);
    }

    private static Func<Vector3, Color> Colour(Relief relief) =>
        facet =>
        {
            var lift = relief.HeightAt(facet.X, facet.Z);
            // Ground without freedom gets one plain colour, which skips the slope shading below.
            if (relief.Freedom(facet.X, facet.Z) == 0)
                return relief.Grounds.Inside.Contains(facet) ? Yard : Dust;
            // Compares the ground to the north-west with that to the south-east, so a positive
            // value means it falls towards the south-east.
            var slope = relief.HeightAt(facet.X - 2, facet.Z + 2) - relief.HeightAt(facet.X + 2, facet.Z - 2);
            // South-east slopes darken and height lightens. With slope 1 and lift 2 the blend is
            // 0.35 + 0.35 - 0.1 = 0.6; the clamp keeps steep rims from overshooting either colour.
            return Color.Lerp(Dust, DustShade, float.Clamp(0.35f + slope * 0.35f - lift * 0.05f, 0, 1));
        };

    private static Perimeter Walls()
    {
        // Parts are stacked by hand: the shaft ends at 8, the coping at 8.5, and the mast starts
        // at 10.5, just inside the dome's top at 10.7. Changing one height means shifting all
        // above it. Paint applies to the shaft alone, in bands 2 high above a foot of 1.
        // Palette.Lamp is spelled out because this class has its own Lamp method, which would win
        // the name lookup.
        var tower =
            Cylinder(2.4f, 8, Panel, 10, 0.2f)
                .Paint(at =>
                    at.Y < 1 ? Modules.Foot
                    : (int)(at.Y / 2) % 2 == 0 ? Panel
                    : Color.Hex(0xdde2ea)
                )
            + Cylinder(2.6f, 0.5f, Modules.Coping, 10, 0.15f).Up(8)
            + Model.Dome(2.2f, Window, 10).Glass(0.45f).Up(8.5f)
            + Box(0.8f, 0.25f, 0.1f, Palette.Lamp).Glow().At(0, 6, 2.42f)
            + Outpost.Mast(2.5f, Tin).Up(10.5f);
        // Builds one bay from whatever length and height it is given. The wall runs 0.2 longer
        // than asked, so that neighbours overlap. The rib count is cut to a whole number: 7 / 2.4
        // gives 2 ribs, and a bay shorter than 2.4 gets none. The light strip sits 0.01 further
        // out than the ribs, so their faces don't coincide.
        return new(
            (length, height) =>
                Modules.Run(Footprint.Around(default, length + 0.2f, 1.6f), height)
                + Box(0.1f, height - 1.2f, 0.06f, Color.Hex(0xc9cfdb)).Row((int)(length / 2.4f), 2.4f).At(0, 0.9f, 0.8f)
                + Box(length * 0.7f, 0.22f, 0.06f, Color.Hex(0x5fd8ff)).Glow(0.8f).At(0, height * 0.62f, 0.81f),
            tower
        )
        {
            // Piers rise 0.4 above the wall they are given, whether that is the high back or the
            // low front. The searchlight height of 9.6 falls inside the glass dome, which spans
            // 8.5 to 10.7.
            BayLength = 7,
            BackHeight = 5.5f,
            FrontHeight = 2.6f,
            Pier = height => Box(1.4f, height + 0.4f, 2, Steel, 0.2f).Stack(Box(0.5f, 0.3f, 0.5f, Red).Glow(0.8f)),
            SearchlightHeight = 9.6f,
        };
    }

    /// <summary>
    /// Seed 0 gives a dark rock of size 0.6 and seed 1 a light one of 0.9. Adding 7 gives each its
    /// own boulder seed.
    /// </summary>
    private static Model Rock(int seed) => Land.Boulder(0.6f + seed * 0.3f, seed == 0 ? DustShade : Dust, seed + 7);

    /// <summary>
    /// Made once and used both in Plants and in CraterPark. The fern is shrunk before it is raised,
    /// so it starts exactly at the pot's rim at 0.5.
    /// </summary>
    private static readonly Model Sprout = Cylinder(0.45f, 0.5f, Tin, 6) + Flora.Fern(Money).Scale(0.7f).Up(0.5f);

    private static Model Lamp() =>
        Cylinder(0.12f, 3.8f, Steel, 4)
        + Box(0.8f, 0.15f, 0.4f, Steel).At(0.25f, 3.8f, 0)
        + Box(0.6f, 0.1f, 0.3f, Palette.Lamp).Glow().At(0.3f, 3.72f, 0)
        + Box(0.2f, 0.2f, 0.2f, Red).Glow().Up(4);

    /// <summary>A lander on four legs, foil-wrapped, with a ladder and a flag that never flutters.</summary>
    private static Model Lander() =>
        Box(3.6f, 2.2f, 3.6f, Foil, 0.3f).Mottle(0.08f).Up(2.2f)
        + Prism(Outline.Circle(2, 8), 2.2f, Panel, 0.3f).Taper(0.7f, 0.7f).Up(4.4f)
        + Box(0.9f, 0.9f, 0.1f, Ink).At(0, 5.4f, 1.65f)
        + Rod(new(1.8f, 2.6f, 1.8f), new(3.2f, 0.2f, 3.2f), 0.12f, Tin).Ring(4)
        + Cylinder(0.6f, 0.15f, Tin, 6).At(3.2f, 0, 3.2f).Ring(4)
        + Cone(1.2f, 1.3f, Steel, 8, 0.6f).Up(0.9f)
        + Repeat(5, i => Box(0.8f, 0.08f, 0.08f, Tin).At(0, 0.5f + i * 0.4f, 3.4f))
        + Outpost.Dish(0.8f).At(1, 6.8f, 0)
        + Cylinder(0.07f, 4, White, 4).At(-5, 0, 2)
        + Box(1.8f, 1.1f, 0.05f, Color.Hex(0x5a8fe0)).At(-4.1f, 3.2f, 2)
        + Patch(Outline.Star(0.35f, 0.15f), White).Tilt(90).Turn(180).At(-4.1f, 3.2f, 1.97f)
        + Ball(0.32f, Steel, 4).Scale(1.2f, 0.4f, 1.8f).AtEach([(-3, 3.5f), (-2.2f, 4.5f), (-4, 5.2f), (1, 5.5f)]);

    /// <summary>Domes joined by tubes, the colony that the prison feeds.</summary>
    private static Model Colony() =>
        Outpost.Dome(5, Panel, Leaf).At(-34, -32)
        + Outpost.Dome(3.4f, Panel, Color.Hex(0x3b4a7a)).Turn(30).At(-21, -36)
        + Outpost.Dome(2.6f, Panel, Purple).Turn(-30).At(-13, -30)
        + Rod(new(-29, 0.6f, -33), new(-24, 0.6f, -35), 0.6f, Tin, 6)
        + Rod(new(-18, 0.6f, -35), new(-15, 0.6f, -31.5f), 0.6f, Tin, 6)
        + Outpost.Greenhouse(Leaf, Steel).AtEach([(-36, -33), (-32, -30.5f)]).Up(0.8f)
        + Outpost.SolarPanel(Steel).Row(3, 3.4f).At(-36, -24.5f)
        + Outpost.Mast(9, Tin).At(-25, -33)
        + Props.Crate.Paint(Tin).AtEach([(-8.5f, -26), (-9.8f, -25.4f)]);

    private static SceneObject Earth(Grounds grounds)
    {
        // The painted ball is 0.1 larger than the plain one and hides it, and the white glass
        // shell lies outside both. Land appears where the sum of the two waves, which ranges from
        // -2 to 2, passes 0.9; a lower threshold means more land.
        var earth =
            Ball(9, Sea, 12).Glow(0.5f)
            + Ball(9.1f, Leaf, 12)
                .Glow(0.5f)
                .Paint(at => MathF.Sin(at.X * 0.4f) + MathF.Cos(at.Y * 0.5f + at.Z * 0.3f) > 0.9f ? Leaf : Sea)
            + Ball(9.3f, White, 10).Glass(0.25f).Glow(0.5f);
        // The spin is on the inner part and the position on the outer object, so the ball turns
        // about its own axis. Its centre is at height 6 and the shell's radius is 9.3, so the
        // bottom lies 3.3 below zero and the planet looks half risen.
        return new SceneObject("Earth", earth.Part("Globe").Spinning(Axis.Y, 80)).Moved(
            grounds.Outside.West - 40,
            6,
            grounds.Outside.North + 20
        );
    }

    private static SceneObject Buggy(Grounds grounds)
    {
        var outside = grounds.Outside;
        // Waypoints are offsets from the starting point beside the east wall. An offset of -Width
        // - 8 from East + 4 gives West - 4, the same clearance on the far side. The way back
        // repeats the outward points, because a straight line home from the west would cross the
        // prison.
        return new SceneObject("Buggy", Outpost.Rover(White, Color.Hex(0x5a8fe0)).Part("Rover").WithBlob(2.6f, 4))
            .Moved(outside.East + 4, 0.02f, 0)
            .Touring(
                4,
                default,
                new(0, 0, outside.North + 2),
                new(-outside.Width - 8, 0, outside.North + 3),
                new(-outside.Width - 8, 0, 10),
                new(-outside.Width - 8, 0, outside.North + 3),
                new(0, 0, outside.North + 2)
            );
    }

    /// <summary>Somebody in a white suit who hops about in low gravity.</summary>
    private static SceneObject Astronaut()
    {
        // Both astronauts use this one model under its key. Arms, legs and other pairs are
        // modelled on one side and mirrored.
        var suit = Shared(
            "astronaut",
            () =>
                SoftBox(1.2f, 1.5f, 0.9f, White, 0.25f).Up(1.1f)
                + Box(0.8f, 1, 0.5f, Tin).At(0, 1.3f, -0.6f)
                + Ball(0.7f, White, 8).Up(3)
                + Ball(0.5f, Gold, 6).Scale(1, 0.8f, 0.6f).Glow(0.4f).At(0, 3, 0.35f)
                + Box(0.4f, 1.1f, 0.45f, White, 0.12f).At(0.3f, 0, 0).MirrorX()
                + Box(0.32f, 1.1f, 0.4f, White, 0.12f).At(0.8f, 1.1f, 0).MirrorX()
                + Box(0.3f, 0.2f, 0.1f, Red).At(0, 1.9f, 0.46f)
        );
        // Only the suit floats. The blob belongs to the outer object, so it stays on the ground
        // during a hop and still follows the tour.
        return new SceneObject("Astronaut", suit.Part("Suit").Floating(0.9f, 1.4f, 4)).WithBlob(1.2f, 1.2f);
    }

    /// <summary>The Earth on a plinth, turning inside a ring of lights.</summary>
    private static SceneObject Globe()
    {
        // The glowing ribbon lies 0.02 above the steel disc's top at 0.6 to keep the surfaces
        // apart. The pedestal ends at 0.6 + 2.8 = 3.4.
        var model =
            Fountain.Rosette(Color.Hex(0x3b4a7a), Color.Hex(0xd9dde6), points: 10)
            + Prism(Outline.Circle(3.4f, 12), 0.6f, Steel, 0.2f)
            + Ribbon(Outline.Circle(3, 12).Closed(), 0.25f, Color.Hex(0x5fd8ff)).Glow().Up(0.62f)
            + Lathe([(1.2f, 0), (0.6f, 1), (0.5f, 2.4f), (1, 2.8f)], Panel, 8).Up(0.6f);
        // Same land pattern as in Earth, but with higher wave frequencies, because a ball of
        // radius 2 would otherwise show hardly any variation.
        var globe =
            Ball(2, Sea, 10)
                .Glow(0.3f)
                .Paint(at => MathF.Sin(at.X * 1.6f) + MathF.Cos(at.Y * 1.9f + at.Z * 1.2f) > 0.7f ? Leaf : Sea)
            + Rim(Outline.Circle(2.7f, 14), 0.12f, 0.12f, Gold).Tilt(20);
        // At height 5.6 the globe's underside is at 3.6, which clears the pedestal by 0.2. The
        // moon is offset by 3.4 inside an object that spins about the centre, and this turns the
        // spin into an orbit.
        return new SceneObject(
            "Globe",
            model.Scenery(),
            globe.Part("Earth").Moved(0, 5.6f, 0).Spinning(Axis.Y, 16),
            new SceneObject("Moon", Ball(0.5f, Dust, 6).Part("Moon").Moved(3.4f, 0, 0))
                .Moved(0, 5.9f, 0)
                .Spinning(Axis.Y, 6)
        );
    }

    /// <summary>A crater with a garden dome in it, for a site with no work area.</summary>
    private static Model CraterPark(Footprint site)
    {
        // The walk has a fixed size whatever the site. With its 1.8 wide ribbon it covers 20.8 by
        // 15.8, so a smaller site would be overrun.
        var walk = Outline.Rectangle(19, 14, 5);
        // Everything is laid out around the origin. The short path is tied to the south edge
        // through Depth, so it follows the site's size. Both scatters take their seed from the
        // site's south edge, cut to a whole number, and the second adds 1 so that it doesn't
        // repeat the first. Their filters keep props off the walk, and the small plants also stay
        // 1.6 away from the centre line, which leaves the 2.2 wide entrance path open.
        var model =
            Patch(Outline.Rectangle(site.Width - 1, site.Depth - 1), Color.Hex(0xaab0bd)).Up(0.01f)
            + Outpost.Crater(4, DustShade, Dust, 1).At(-8, 4)
            + Ribbon(walk.Closed(), 1.8f, Color.Hex(0xd9dde6)).Up(0.04f)
            + Patch(2.2f, 4.5f, Color.Hex(0xd9dde6)).At(0, 0.04f, -site.Depth / 2 + 2.2f)
            + Outpost.Dome(3, Panel, Leaf).Turn(180).At(3, 1)
            + Outpost.Greenhouse(Money, Steel).At(-8, 4)
            + Props.Bench.Row(2, 6).South(0, 5.4f)
            + Lamp().AtEach([(-2, -8.5f), (7.5f, 4.5f)])
            + Scatter(
                Outline.Rectangle(site.Width - 3, site.Depth - 3),
                8,
                (int)site.South,
                [Outpost.Greenhouse(Leaf, Steel), Outpost.SolarPanel(Steel)],
                5,
                (x, z) => !walk.Grown(2.4f).Contains(x, z)
            )
            + Scatter(
                Outline.Rectangle(site.Width - 2, site.Depth - 2),
                30,
                (int)site.South + 1,
                [Rock(0), Rock(1), Sprout],
                1.6f,
                (x, z) => !walk.Grown(1.4f).Contains(x, z) && Math.Abs(x) > 1.6f
            );
        // Moves the finished park into place; the filters above rely on coordinates that are still
        // local.
        return model.At(site.Centre);
    }
}
