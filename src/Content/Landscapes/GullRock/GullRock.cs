/*
 * Describes the island prison and builds its rock, walls, road bridges, fountain and circling
 * gulls. Make returns the Landscape, passing Surroundings and AnchorFountain as methods to be
 * called later. Surroundings derives one coast from the north edge of the grounds and reuses it
 * for the plateau, the planting and the shore rocks, so all three agree. It then adds the walls,
 * Harbour, OpenSea and Gulls. The prison's ground is at y = 0 and the water at SeaLevel, and
 * pieces that meet the sea are measured from that constant.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A whitewashed prison on a rock in the sea, with a harbour, a lighthouse and a red bridge to the mainland.</summary>
internal static partial class GullRock
{
    /// <summary>
    /// The height of the water relative to the prison's ground. Boats, piers, surf and the
    /// plateau's depth all depend on it.
    /// </summary>
    private const float SeaLevel = -3;

    private static readonly Color Cliff = Color.Hex(0xb3a79c);
    private static readonly Masonry Whitewash = new(Color.Hex(0xb9b4a8), White, Trim);
    /// <summary>
    /// The standing gull, reused on the tower, quay, stacks and fountain. Those in the air come
    /// from Fauna.Flier in the same colours.
    /// </summary>
    private static readonly Model Gull = Fauna.Bird(White, Tin, Gold);

    public static Landscape Make() =>
        new(Surroundings)
        {
            Stone = Whitewash,
            Centrepiece = AnchorFountain,
            Lamp = HarbourLamp(),
            Plants = [Props.Shrub, Props.Flowers(Pink), Props.Flowers(Gold), Props.Flowers(White), Flora.Tuft(Leaf)],
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        var coast = Coast(grounds.Outside.North);
        // Planting stops 2 short of the edge, and shore rocks may lie up to 3.5 beyond it.
        var (inland, offshore) = (coast.Grown(-2), coast.Grown(3.5f));
        // Covers the quay, jetty and lighthouse, to keep strewn plants and rocks out of them.
        var harbour = new Footprint(-16, -40, 31, -19);
        bool OnGrass(float x, float z) => inland.Contains(x, z) && !harbour.Contains(new(x, 0, z));
        // The plateau is 3.6 thick, 0.6 more than the drop to the sea, so its foot is under water.
        // The surf lies 0.03 above the water to stay visible. Rocks are strewn at ground level and
        // then lowered as a group to 0.2 below the surface. Each bridge starts from an end of the
        // forecourt road and stops at 74 or -54, just inside the coast.
        var island =
            Land.Plateau(coast, 0.6f - SeaLevel, Grass, Cliff)
            + Land.Dapples(coast.Grown(-4), 130, 6, Color.Hex(0x9ad871))
            + grounds.Beyond(Sea, SeaLevel).Water()
            + Surf(Shoal(grounds.Outside.North), 8, Shallows, Sea).Up(SeaLevel + 0.03f)
            + grounds.Strew([Props.RoundTree, Props.Poplar], 26, 1, 6, OnGrass)
            + grounds.Strew(
                [Props.Shrub, Props.Flowers(Pink), Props.Flowers(White), Flora.Tuft(Leaf), Land.Boulder(0.8f, Cliff)],
                130,
                2,
                2,
                OnGrass
            )
            + grounds
                .Strew(
                    [Land.Boulders(1.9f, Cliff), Land.Boulder(1.5f, Cliff, 4)],
                    44,
                    3,
                    6,
                    (x, z) => offshore.Contains(x, z) && !coast.Contains(x, z) && !harbour.Contains(new(x, 0, z))
                )
                .Up(SeaLevel - 0.2f)
            + Bridge(74, Forecourt.Road.East)
            + Bridge(Forecourt.Road.West, -54);
        return new SceneObject(
            "GullRock",
            island.Scenery(),
            Walls().Build(grounds),
            Harbour(),
            OpenSea(grounds.Outside.North)
        ).With(Gulls());
    }

    /// <summary>
    /// Runs round the island from the south-west: east along the south side, up the east, back
    /// along the north and down the west. Keep that order or the outline crosses itself. Only the
    /// five northern points follow north, and north + 7 must stay above 78. The bulge from (18,
    /// -31) to (37, -27) carries the lighthouse.
    /// </summary>
    private static Outline Shoreline(float north) =>
        [
            (-55, -22),
            (-30, -24),
            (-14, -22),
            (15, -22),
            (18, -31),
            (24, -37),
            (32, -35),
            (37, -27),
            (50, -24),
            (64, -26),
            (75, -22),
            (76, -2),
            (73, 14),
            (78, 34),
            (73, 54),
            (77, 78),
            (74, north + 7),
            (40, north + 9),
            (12, north + 15),
            (-16, north + 10),
            (-54, north + 12),
            (-59, 80),
            (-55, 52),
            (-60, 26),
            (-55, 0),
        ];

    private static Outline Coast(float north) => Shoreline(north).Ragged(4, 0.8f);

    /// <summary>
    /// Starts from the plain shoreline, not the ragged coast, so the surf follows the broad shape
    /// and not each notch.
    /// </summary>
    private static Outline Shoal(float north) => Shoreline(north).Grown(1).Smoothed();

    private static Perimeter Walls()
    {
        // The lathe's pairs are radius and height. The glazed room runs from 8 to 10.4, where the
        // roof starts, and the searchlight's 9.3 falls inside it.
        var tower =
            Lathe([(2.7f, 0), (2.6f, 1.4f), (2.2f, 7), (3, 7.6f), (3, 8)], White)
                .Paint(at => at.Y < 1.4f ? Whitewash.Foot : White)
            + Rim(Outline.Circle(3.05f, 8), 0.25f, 0.9f, Trim).Up(8)
            + Cylinder(1.8f, 2.4f, Palette.Window).Glow(0.5f).Up(8)
            + Box(0.3f, 2.4f, 0.3f, White).Ring(4, 1.75f).Up(8)
            + Cone(2.8f, 2, Palette.Roof).Up(10.4f)
            + Craft.LifeRing(0.8f).At(0, 4.5f, 2.2f)
            + Gull.Up(12.2f);
        // Each run is 0.2 longer than its bay, so it reaches 0.1 past both ends and leaves no gap
        // at the joints.
        return new((length, height) => Whitewash.Run(Footprint.Around(default, length + 0.2f, 1.6f), height), tower)
        {
            // The life ring hangs at 3.2, so only piers higher than 3 get one; lower piers add
            // Empty, which changes nothing.
            BayLength = 7,
            BackHeight = 5,
            Pier = height =>
                Box(1.5f, height + 0.3f, 2, White).Stack(Box(1.9f, 0.5f, 2.3f, Trim, bevel: 0.3f))
                + (height > 3 ? Craft.LifeRing(0.65f).At(0, 3.2f, 1) : Empty),
            SearchlightHeight = 9.3f,
        };
    }

    /// <summary>Carries the road between two x, on stone piers under red girders.</summary>
    private static Model Bridge(float west, float east)
    {
        var road = Forecourt.Road;
        // Picks the whole number of spans nearest to 17 long, then stretches them to fit: a gap of
        // 100 gives 6 spans of 16.67. East must exceed west by more than 8.5, or spans rounds to 0
        // and the length is no longer finite.
        var spans = (int)MathF.Round((east - west) / 17);
        var length = (east - west) / spans;
        // A point on the arch for steps 0 to 6, with x from one end of the span to the other.
        // Height follows half a sine wave: 0.4 at both ends, 2.2 at step 1 and 4 in the middle.
        Vector3 Arch(int step) => new(length * (step / 6f - 0.5f), 0.4f + 3.6f * float.SinPi(step / 6f), 0);
        // The tube needs all seven points, but hangers go only to steps 1 to 5, since the ends
        // already meet the deck.
        var girder =
            Tube([.. Enumerable.Range(0, 7).Select(Arch)], 0.36f, Palette.Roof, 4)
            + Repeat(5, i => Rod(Arch(i + 1) with { Y = 0 }, Arch(i + 1), 0.13f, White, 3))
            + Box(length, 1.3f, 0.7f, Palette.Roof).Up(-0.8f);
        // The stone runs from -3.2, under the water, to -0.2, inside the thickness of the deck.
        // Surf uses the same rectangle so that it fits round the pier.
        var pier =
            Prism(Outline.Rectangle(2.8f, road.Depth + 4.5f, 1.2f), 3, Concrete, 0.3f).Up(SeaLevel - 0.2f)
            + Box(1.5f, 1.9f, 1.5f, White, bevel: 0.3f).At(0, -0.3f, road.Depth / 2 + 0.5f).MirrorZ()
            + Surf(Outline.Rectangle(2.8f, road.Depth + 4.5f, 1.2f), 2, Shallows, Sea).Up(SeaLevel + 0.06f);
        var span =
            girder.At(0, road.Depth / 2 + 0.4f).MirrorZ() + Box(length, 0.6f, road.Depth + 0.4f, Concrete).Up(-0.59f);
        // One more pier than spans puts a pier under each joint and both ends. Both rows are
        // centred, so a single move to the midpoint keeps them lined up.
        return (span.Row(spans, length) + pier.Row(spans + 1, length)).At((west + east) / 2, road.Centre.Z);
    }

    private static Model HarbourLamp() =>
        Cone(0.3f, 1, Trim, 5, 0.14f)
        + Cylinder(0.11f, 4, White, 4)
        + Cone(0.3f, 0.8f, Lamp, 6, 0.48f).Glow(0.85f).Up(4)
        + Cone(0.62f, 0.5f, Trim, 6).Up(4.8f);

    private static SceneObject AnchorFountain()
    {
        var flukes = Tube(
            [new(-2.1f, 1.9f, 0), new(-1.5f, 0.7f, 0), new(0, 0.2f, 0), new(1.5f, 0.7f, 0), new(2.1f, 1.9f, 0)],
            0.34f,
            Steel,
            5
        );
        // The ring's lower edge is at about 4.4 and the shaft's top at 4.6, so the two join.
        var anchor =
            flukes
            + Cone(0.65f, 1.1f, Steel, 4).Tilt(z: -20).At(2, 1.6f, 0).MirrorX()
            + Cylinder(0.34f, 4.6f, Steel, 6)
            + Box(2.8f, 0.45f, 0.5f, Gold, bevel: 0.12f).Up(3.5f)
            + Rim(Outline.Circle(0.8f, 8), 0.3f, 0.4f, Gold).Centered().Tilt(90).Up(5.2f);
        // Swap recolours only the Steel parts, so the crossbar and ring stay Gold.
        var model =
            Fountain.Rosette(Color.Hex(0x7fb0e6), White, points: 8)
            + Fountain.Basin(Palette.Wall, White, Fountain.Water)
            + Land.Boulders(1.5f, Cliff).Up(0.2f)
            + anchor.Swap(Steel, Color.Hex(0x4d6cab)).Turn(-45).Up(1.5f)
            + Gull.Turn(200).Up(7.4f);
        var jet = Sprays.Fountain with { Count = 12, Speed = (4.5f, 5.5f), Life = 0.8f, Spread = 10 };
        return new SceneObject(
            "Fountain",
            model.Scenery(),
            Placing.Spray(jet, new(-0.6f, Fountain.WaterLevel, -2.3f)),
            Placing.Spray(jet, new(2.3f, Fountain.WaterLevel, 0.6f)),
            Fauna.Pottering(Gull, -5, 0.08f, -3),
            Fauna.Pottering(Gull, 3.5f, 0.08f, -4.5f, 0.7f)
        );
    }

    private static IEnumerable<SceneObject> Gulls()
    {
        Outline haunts =
        [
            (22, 28),
            (24, -30),
            (28, -34),
            (62, -36),
            (84, 30),
            (80, 84),
            (-62, 50),
            (-10, 108),
            (-56, 104),
        ];
        // Height cycles through 11, 13, 15 and radius through 15, 13, 11, 9, while odd gulls
        // circle the other way. The fourth, i = 3, flies at 11 with radius 9 and speed -6. The mix
        // repeats only after twelve, so no two of these nine match.
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(White, Tin, Gold)
                    .Circling(new(at.X, 11 + i % 3 * 2, at.Y), 15 - i % 4 * 2, i % 2 == 0 ? 5 : -6)
        );
    }
}
