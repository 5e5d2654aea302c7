/*
 * Describes the castle landscape and builds most of its surroundings. Make returns the settings,
 * colours, plants and weather, and hands over Surroundings and Cauldron as methods to be called
 * later. Surroundings takes the grounds it is given, adds ground, moat, bridges, strewn plants and
 * buildings into one fixed model, and joins to it the walls, sails, smoke, bats and lantern halos
 * as separate scene objects. The small builders at the end, such as Lantern and Tombstone, are
 * used for the settings and the scenery alike and go through Shared under a key.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A prison in the walls of an old castle, where it is always dusk: a moat, dead trees and lanterns.</summary>
internal static partial class CastleGloom
{
    /// <summary>
    /// Static fields are set from top to bottom, so the plain colours must stay above Castle and
    /// Crow, which read them; placed higher, those two would be built from unset colours.
    /// </summary>
    private static readonly Color Heath = Color.Hex(0x7a9c84);
    private static readonly Color Withered = Color.Hex(0x98a07a);
    private static readonly Color Moat = Color.Hex(0x3d5a86);
    private static readonly Color Stone = Color.Hex(0x8d8aa0);
    private static readonly Color DarkStone = Color.Hex(0x676580);
    private static readonly Color Slate = Color.Hex(0x4a4d72);
    private static readonly Color Iron = Color.Hex(0x2f3147);
    private static readonly Color Glow = Color.Hex(0xffb347);
    private static readonly Color Pumpkin = Color.Hex(0xf0842a);
    private static readonly Color DeadWood = Color.Hex(0x5b4a52);
    private static readonly Masonry Castle = new(DarkStone, Stone, Color.Hex(0xa9a6ba));
    private static readonly Model Crow = Fauna.Bird(Iron, Color.Hex(0x23243a), Gold);

    /// <summary>
    /// Models such as Lantern() are built as soon as this runs, while Surroundings and Cauldron are
    /// passed without brackets and run only when called.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.06f, 0.84f, 0.74f),
                Shade = new(0.46f, 0.44f, 0.7f),
                ToSun = new(-0.62f, 0.58f, -0.52f),
                Backdrop = new(0.2f, 0.15f, 0.32f),
            },
            Paving = Color.Hex(0xb3aebd),
            Kerb = DarkStone,
            Laying = Laying.Flagstones,
            Court = (Color.Hex(0x6a6f9a), Color.Hex(0xc9864f)),
            Stone = Castle,
            Roofs = Slate,
            Lamp = Lantern(),
            Centrepiece = Cauldron,
            Weather =
            [
                new Particles(Specks.Glow, 3)
                {
                    // A low mist: the area is only 0.6 high, the sheets lie level, and each drifts
                    // 0.4 * 10 = 4 units along X in its life. They are 10 to 15 wide and can
                    // overlap, so the alpha is kept low.
                    Loops = true,
                    Life = 10,
                    Area = new(30, 0.6f, 30),
                    Direction = Vector3.UnitX,
                    Speed = 0.4f,
                    Size = (10, 15),
                    Growth = 1.4f,
                    Level = true,
                    Colors = [Color.Hex(0xc9c2e8).WithAlpha(0.26f)],
                    Fade = (0.4f, 0.5f),
                },
            ],
            Trees = [Flora.DeadTree(DeadWood), Cypress(), Flora.DeadTree(Color.Hex(0x6e5a5a)).Scale(0.85f)],
            Plants =
            [
                PumpkinPatch(0),
                PumpkinPatch(1),
                Flora.Tuft(Withered),
                Props.Flowers(Purple),
                Flora.Toadstool(Purple, 0.3f),
            ],
            Park = new Greens(
                Color.Hex(0x4a5f94),
                DarkStone,
                Color.Hex(0xb3aebd),
                [Flora.DeadTree(DeadWood), Cypress()],
                [PumpkinPatch(0), Flora.Tuft(Withered), Props.Flowers(Purple)]
            )
            {
                Feature = Tombstone(2).Scale(2) + Crow.Turn(200).At(0, 3.1f, 0),
                Lamp = Lantern(),
            }.Park,
        };

    /// <summary>
    /// Works from the outer edge of the prison, so the moat, bridges, keep and mill shift with its
    /// size, while the graveyard and the southern moat line stay at fixed places.
    /// </summary>
    private static SceneObject Surroundings(Grounds grounds)
    {
        var north = grounds.Outside.North;
        var moats = Moats(grounds.Outside);
        // These are the centre lines of the moat's west and east arms. The 7 is repeated in Moats
        // and must match it, or the bridges and the dry strip would miss the water.
        var (west, east) = (grounds.Outside.West - 7, grounds.Outside.East + 7);
        // The Y of these vectors holds the ground's z, not a height.
        var (keep, mill) = (new Vector2(24, north + 22), new Vector2(-40, north + 19));
        // True where something may be strewn: over 13 from the keep, over 6 from the mill, and off
        // the moat. The moat test is a large rectangle less a smaller one, each 5.5 from the
        // centre line, which clears the low walls whose outer faces are at 4.75. On the west arm,
        // x = west + 5 is refused and x = west + 6 passes. The -46.5 and -35.5 come from the
        // southern line at -41 in Moats.
        bool Dry(float x, float z) =>
            Vector2.Distance(new(x, z), keep) > 13
            && Vector2.Distance(new(x, z), mill) > 6
            && (
                !(x > west - 5.5f && x < east + 5.5f && z > -46.5f && z < north + 12.5f)
                || (x > west + 5.5f && x < east - 5.5f && z > -35.5f && z < north + 1.5f)
            );
        // Flat layers rise in small steps: heath at 0, bank at 0.01, water at 0.03. The bank is 9
        // wide and the water 7, which leaves a dark edge of 1 on each side, with a low wall near
        // the outer rim.
        var land =
            grounds.Horizon.Grown(30).Painted(Heath, 0)
            + Land.Dapples(grounds.Seen, 320, 7, Color.Hex(0x8cab8e))
            + Group(
                moats.Select(moat =>
                    Ribbon(moat, 9, DarkStone).Up(0.01f)
                    + Ribbon(moat, 7, Moat).Water().Up(0.03f)
                    + Wall(moat.Beside(4.4f), 0.7f, 0.6f, Castle.Coping)
                    + Wall(moat.Beside(-4.4f), 0.7f, 0.6f, Castle.Coping)
                )
            )
            + Bridge(west)
            + Bridge(east)
            + grounds.Strew(
                [Flora.DeadTree(DeadWood).Scale(1.4f), Flora.DeadTree(Color.Hex(0x6e5a5a)).Scale(1.2f), Cypress()],
                130,
                3,
                5,
                Dry
            )
            + grounds.Strew(
                [
                    PumpkinPatch(0),
                    PumpkinPatch(1),
                    Flora.Tuft(Withered),
                    Flora.Tuft(Color.Hex(0x6f8a62)),
                    Land.Boulder(0.9f, Stone),
                    Tombstone(0),
                    Flora.Bush(Color.Hex(0x4f6a58), Color.Hex(0x7a8f6a)),
                ],
                900,
                4,
                1.8f,
                Dry
            )
            + Graveyard().At(-20, -23.5f)
            + Keep().At(keep.X, keep.Y)
            + Windmill().At(mill.X, mill.Y);
        // The fixed land goes in as one piece of scenery, and whatever moves or emits is added
        // beside it. The smoke starts at 21, two above the keep's wall top, which is the crag's 5
        // plus 14.
        return new SceneObject(
            "CastleGloom",
            land.Scenery(),
            Walls().Build(grounds),
            Sails().Moved(mill.X, 13, mill.Y + 3.1f),
            new SceneObject("KeepSmoke")
                .Moved(keep.X + 4, 21, keep.Y - 2)
                .Emitting(Sprays.Smoke with { Colors = [Color.Hex(0x9c98b4).WithAlpha(0.7f)] })
        )
            .With(Bats(north))
            .With(LanternGlows());
    }

    /// <summary>Round the wall on three sides and along the far side of the road, which crosses it at each end.</summary>
    private static Outline[] Moats(Footprint wall)
    {
        // Two open lines, one south and one north of the road, each ending 1.5 from its edge. The
        // gap between them is where Bridge stands: its parapets reach 1.4 from the road, so the
        // water stops just outside them. The corner at -41 is also built into Dry.
        var (west, east, road) = (wall.West - 7, wall.East + 7, Forecourt.Road);
        return
        [
            [(west, road.South - 1.5f), (west, -41), (east, -41), (east, road.South - 1.5f)],
            [(east, road.North + 1.5f), (east, wall.North + 7), (west, wall.North + 7), (west, road.North + 1.5f)],
        ];
    }

    /// <summary>Carries the road over the moat: a hump of stone with a parapet each side.</summary>
    private static Model Bridge(float x)
    {
        // All is modelled round the origin and moved last, because the mirrors reflect across the
        // origin's axes. Moved earlier, the copies would land on the far side of the map.
        var road = Forecourt.Road;
        // Twelve long, so the parapet passes the 9 wide moat bank by 1.5 at each end. The end
        // posts are 1.8 high, which is why the lanterns are raised by 1.8.
        var parapet =
            Box(12, 1.1f, 0.8f, Stone, bevel: 0.15f).Topped(Castle.Coping)
            + Box(1.2f, 1.8f, 1.2f, DarkStone).At(6, 0).MirrorX();
        return (
            parapet.At(0, road.Depth / 2 + 1).MirrorZ()
            + Lantern().At(6, road.Depth / 2 + 1).MirrorX().Up(1.8f).MirrorZ()
        ).At(x, road.Centre.Z);
    }

    /// <summary>
    /// Supplies the pieces of the prison wall: a function that makes a stretch of any length and
    /// height, a corner tower and a pier. Build, called from Surroundings, puts them round the
    /// grounds.
    /// </summary>
    private static Perimeter Walls()
    {
        // Battlements and roof both start at 9.4, the top of the stone. The roof's tip is at 14,
        // and the pole starts at 13.8 so that its foot is buried in the tip and no gap shows.
        var tower =
            Lathe([(2.7f, 0), (2.5f, 8), (2.95f, 8.4f), (2.95f, 9.4f)], Stone, 9)
                .Mottle(0.05f)
                .Paint(at => at.Y < 1.2f ? DarkStone : Stone)
            + Box(0.7f, 0.8f, 0.7f, Stone).At(0, 9.4f, 2.6f).Ring(8)
            + Cone(2.6f, 4.6f, Slate, 9).Up(9.4f)
            + Cylinder(0.08f, 2.2f, Iron, 3).Up(13.8f)
            + Flag(2.2f, 1.1f, Color.Hex(0x9a3a5a)).Up(14.8f)
            + Box(0.6f, 1.1f, 0.2f, Glow).Glow(0.9f).At(0, 5.5f, 2.55f)
            + Box(0.6f, 1.1f, 0.2f, Glow).Glow(0.9f).Turn(70).At(0, 3, 2.55f).Turn(40);
        // The wall is made 0.2 longer than asked, so neighbouring stretches overlap and no seam
        // shows.
        return new(
            (length, height) =>
            {
                // Picks the number of merlons nearest to one per 1.6, then spreads them evenly so
                // they fill the length. A length of 8 gives 5 at 1.6 apart; a length of 2 rounds
                // to 1, is raised to 2, and spaces them 1 apart.
                var count = Math.Max(2, (int)MathF.Round(length / 1.6f));
                return Castle.Run(Footprint.Around(default, length + 0.2f, 1.8f), height)
                    + Box(0.8f, 0.7f, 1.8f, Castle.Coping).Row(count, length / count).Up(height);
            },
            tower
        )
        {
            // Piers carry a small lantern only above height 3, so those of the 6.5 back wall get
            // one and those of the 2.6 front wall do not.
            BayLength = 8,
            BackHeight = 6.5f,
            FrontHeight = 2.6f,
            Pier = height =>
                Box(1.6f, height + 0.9f, 2.3f, Stone).Topped(Castle.Coping)
                + (height > 3 ? Lantern().Scale(0.4f).At(0, height + 0.9f, 0) : Empty),
            SearchlightHeight = 9,
        };
    }

    /// <summary>An iron post with a lantern hung from its arm.</summary>
    private static Model Lantern() =>
        Shared(
            "lantern",
            () =>
                Cone(0.28f, 0.6f, Iron, 5, 0.14f)
                + Cylinder(0.09f, 4.4f, Iron, 4)
                + Box(0.7f, 0.08f, 0.08f, Iron).At(0.3f, 4.3f, 0)
                + Box(0.42f, 0.6f, 0.42f, Glow).Glow(0.95f).At(0.55f, 3.55f, 0)
                + Cone(0.36f, 0.3f, Iron, 4).Turn(45).At(0.55f, 4.15f, 0)
        );

    /// <summary>Warm light round the lanterns beside the road.</summary>
    private static IEnumerable<SceneObject> LanternGlows() =>
        Enumerable
            .Range(0, 4)
            .Select(i =>
                Placing.Spray(
                    Sprays.Halo with
                    {
                        Size = 4,
                        Colors = [Glow.WithAlpha(0.4f)],
                    },
                    new(5.05f + i * 22, 3.8f, Forecourt.Road.North + 0.2f)
                )
            );

    /// <summary>
    /// The foliage starts at 0.6 and the trunk ends at 0.8, so the two overlap and the tree has no
    /// gap. The tip is at 6.2.
    /// </summary>
    private static Model Cypress() =>
        Shared(
            "cypress",
            () =>
                Cylinder(0.25f, 0.8f, DeadWood, 4)
                + Lathe([(0.7f, 0), (1.1f, 1.4f), (0.8f, 3.8f), (0, 5.6f)], Color.Hex(0x3e5a4e), 6)
                    .Jitter(0.08f)
                    .Gradient(Color.Hex(0x5f7a62))
                    .Sway(0.1f)
                    .Up(0.6f)
        );

    /// <summary>
    /// Seed 0 is a single pumpkin with two glowing eyes, set at 0.56 to stand just outside its
    /// widest radius of 0.55. Any other seed has no face and a smaller, darker pumpkin beside it.
    /// The seed belongs in the key because it changes the shape.
    /// </summary>
    private static Model PumpkinPatch(int seed) =>
        Shared(
            ("pumpkins", seed),
            () =>
                Lathe([(0.3f, 0), (0.55f, 0.22f), (0.5f, 0.56f), (0.16f, 0.74f)], Pumpkin, 6)
                + Cylinder(0.07f, 0.25f, Leaf, 3).Up(0.68f)
                + (
                    seed == 0
                        ? Panel(0.16f, 0.14f, Gold).Glow().Row(2, 0.24f).At(0, 0.4f, 0.56f)
                        : Lathe([(0.2f, 0), (0.36f, 0.15f), (0.32f, 0.4f), (0.1f, 0.5f)], Pumpkin.Darker(0.1f), 5)
                            .At(0.75f, 0, 0.3f)
                )
        );

    /// <summary>
    /// The seed sets only the lean, seed * 5 - 4, which gives -4, 1 and 6 for seeds 0 to 2. The
    /// tilt binds to the slab alone, so the crossbar and the earth in front stay level.
    /// </summary>
    private static Model Tombstone(int seed) =>
        Shared(
            ("tomb", seed),
            () =>
                Extrude(
                        [(-0.5f, 0), (0.5f, 0), (0.5f, 1.1f), (0.3f, 1.35f), (0, 1.42f), (-0.3f, 1.35f), (-0.5f, 1.1f)],
                        0.25f,
                        Stone
                    )
                    .Mottle(0.06f)
                    .Tilt(seed * 5 - 4)
                + Box(0.5f, 0.06f, 0.06f, DarkStone).At(0, 0.85f, 0.14f)
                + Patch(1, 1.6f, Withered.Darker(0.1f)).At(0, 0.02f, 1)
        );
}
