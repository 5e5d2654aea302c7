/*
 * Builds the swamp landscape: a mossy island that carries the prison and the road, with water,
 * trees, walls, park and fountain to match. Make returns the Landscape and hands over Surroundings
 * and FrogFountain as methods, while lamps and plants are built at once. Surroundings draws the
 * island's outline first, then decides from it what grows on land, in the shallows or in open
 * water. The small builders below supply the plants and frogs, which land, walls, park and
 * fountain reuse.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A prison on a mossy island in a swamp, under trees as big as towers, where fireflies come out by day.</summary>
internal static partial class ShadyHollow
{
    /// <summary>
    /// Heights count from the prison's ground at 0, so the water lies 0.8 below it. Jetties and hut
    /// poles use -WaterLevel as a length, which only works while this is negative.
    /// Fountain.WaterLevel is a separate height.
    /// </summary>
    private const float WaterLevel = -0.8f;

    private static readonly Color Moss = Color.Hex(0x8aab5a);
    private static readonly Color DeepMoss = Color.Hex(0x6c9648);
    private static readonly Color Bog = Color.Hex(0x3d8c78);
    private static readonly Color BogShallows = Color.Hex(0x6fb79a);
    private static readonly Color Mud = Color.Hex(0x7d6447);
    private static readonly Color Bark = Color.Hex(0x6e5140);
    private static readonly Color Canopy = Color.Hex(0x2f7444);
    private static readonly Color Thatch = Color.Hex(0xb59a5c);
    private static readonly Color Firefly = Color.Hex(0xdcff72);
    private static readonly Masonry MossyStone = new(Color.Hex(0x6f8468), Color.Hex(0xa7ad92), Color.Hex(0x5e8a4a));
    /// <summary>
    /// Built once, when the type is set up, and reused wherever a frog sits. FrogModel reads no
    /// field of this class, so its place in this list doesn't matter.
    /// </summary>
    private static readonly Model Frog = FrogModel();

    /// <summary>
    /// Surroundings and FrogFountain are passed uncalled. Lamp in a list of Colors is the palette's
    /// colour, not the property set above it. The Greens initialiser runs in full before its Park
    /// is read, so the park sees the feature, pads and lamp.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(0.98f, 1.02f, 0.86f),
                Shade = new(0.5f, 0.66f, 0.68f),
                ToSun = new(-0.3f, 0.78f, -0.5f),
                Backdrop = new(0.14f, 0.36f, 0.3f),
            },
            Paving = Color.Hex(0xc9a87a),
            Kerb = Color.Hex(0x8a6a48),
            Laying = Laying.Boards,
            Court = (Color.Hex(0x4e9c7c), Color.Hex(0xd9b463)),
            Stone = MossyStone,
            Roofs = Thatch,
            Lamp = JarLamp(),
            Centrepiece = FrogFountain,
            Weather =
            [
                Sprays.Twinkles with
                {
                    Count = 9,
                    Area = new(30, 5, 30),
                    Size = (0.9f, 1.5f),
                    Life = (1.4f, 2.4f),
                    Colors = [Firefly, Lamp],
                },
                new Particles(Specks.Glow, 3)
                {
                    Loops = true,
                    Life = 9,
                    Area = new(30, 0.6f, 30),
                    Direction = Vector3.UnitX,
                    Speed = 0.5f,
                    Size = (9, 14),
                    Growth = 1.4f,
                    Level = true,
                    Colors = [White.WithAlpha(0.22f)],
                    Fade = (0.4f, 0.5f),
                },
            ],
            Trees = [Mangrove(0).Scale(0.9f), Mangrove(1).Scale(0.9f), Willow()],
            Park = new Greens(
                Bog,
                Mud,
                Color.Hex(0xc9a87a),
                [Mangrove(0), Mangrove(1), Willow()],
                [Cattails(), Flora.Fern(Leaf), Flora.Toadstool(Color.Hex(0xe8694a), 0.4f)]
            )
            {
                // The frog is lifted by 1.25 to sit on the stump, so that number goes with the
                // stump's scale of 1.4.
                Feature = Flora.Stump.Scale(1.4f) + Frog.Scale(1.3f).Turn(160).Up(1.25f) + Knees().At(1.8f, -0.8f),
                Floating = [LilyPad(0), LilyPad(1), LilyPad(2)],
                Lamp = JarLamp(),
            }.Park,
            Plants =
            [
                Flora.Fern(Leaf).Scale(0.65f),
                Flora.Fern(Pine).Scale(0.65f),
                Flora.Tuft(Color.Hex(0x6aa84c)),
                Cattails(),
                Flora.Toadstool(Color.Hex(0xe8694a)),
            ],
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        var north = grounds.Outside.North;
        var island = Island(north);
        // The shore is split into zones: land plants stay 2 inside the edge, floating things start
        // 1.5 outside it, and reeds and roots need both offshore and Afloat, which leaves a ring
        // from 1.5 to 4 out. The strip between is left bare.
        var (inland, offshore) = (island.Grown(-2), island.Grown(4));
        bool Afloat(float x, float z) => !island.Grown(1.5f).Contains(x, z);
        // The giants' extra test keeps a column from x = -28 to 68 free of them north of z = -60,
        // so none stands over the village: (0, -50) is refused, (0, -70) and (75, -50) are not.
        // Water layers lie a little apart so that each shows: open water at -0.8, shallows at
        // -0.77, lily pads at -0.72. Logs start at -1.1, partly under. Each Strew has its own
        // seed, so the layouts differ.
        var land =
            Land.Plateau(island, 1.6f, Moss, Mud, spread: 0.8f)
            + Land.Dapples(island.Grown(-3), 160, 7, DeepMoss)
            + grounds.Beyond(Bog, WaterLevel).Water()
            + Patch(island.Grown(3.5f).Smoothed(), BogShallows).Water().Up(WaterLevel + 0.03f)
            + grounds
                .Strew(
                    [GiantTree(0), GiantTree(1), GiantTree(2)],
                    40,
                    3,
                    15,
                    (x, z) => Afloat(x, z) && !(x is > -28 and < 68 && z > -60)
                )
                .Up(WaterLevel)
            + grounds.Strew([Mangrove(0), Mangrove(1), Willow()], 40, 4, 5, (x, z) => inland.Contains(x, z))
            + grounds.Strew(
                [Flora.Fern(Leaf), Cattails(), Flora.Toadstool(Color.Hex(0xe8694a), 0.4f), Flora.Tuft(DeepMoss)],
                150,
                5,
                2,
                (x, z) => inland.Contains(x, z)
            )
            + grounds
                .Strew(
                    [Cattails(), Cattails().Scale(1.3f), Knees()],
                    120,
                    6,
                    2.2f,
                    (x, z) => offshore.Contains(x, z) && Afloat(x, z)
                )
                .Up(WaterLevel)
            + grounds.Strew([LilyPad(0), LilyPad(1), LilyPad(2)], 420, 7, 2.6f, Afloat).Up(WaterLevel + 0.08f)
            + grounds.Strew([Flora.Log(7, 0.7f, Bark).Turn(30)], 10, 8, 12, Afloat).Up(WaterLevel - 0.3f);
        return new SceneObject("ShadyHollow", land.Scenery(), Walls().Build(grounds), Village(), Backwater(north)).With(
            Fireflies(north)
        );
    }

    /// <summary>The island: the prison and a causeway for the road, which runs clean across the swamp.</summary>
    private static Outline Island(float north) =>
        Outline
            .Create([
                (-170, -24),
                (-60, -25),
                (-20, -23),
                (30, -26),
                (80, -24),
                (170, -25),
                (170, -2),
                (82, -3),
                (76, 20),
                (81, 48),
                (75, 78),
                (79, north + 6),
                (40, north + 10),
                (2, north + 8),
                (-36, north + 11),
                (-58, north + 7),
                (-55, 80),
                (-61, 44),
                (-56, 10),
                (-62, -2),
                (-170, -2),
            ])
            .Ragged(4, 0.9f, 2);

    private static Perimeter Walls()
    {
        var leg = Cylinder(0.32f, 8, Bark, 5);
        // The platform ends at 6.4, the cabin at 8.8 and the roof's tip at 11.8, where the frog at
        // 11.6 hides it. The legs, 8 long, run on into the cabin, and SearchlightHeight, also 8,
        // falls between its floor and roof.
        var tower =
            leg.Corners(3, 3)
            + Rod(new(-1.5f, 1, -1.5f), new(1.5f, 5, -1.5f), 0.14f, Bark).MirrorZ()
            + Box(4.4f, 0.4f, 4.4f, Plank, bevel: 0.1f).Up(6)
            + Box(3.6f, 2.4f, 3.6f, Thatch.Darker(0.25f)).Up(6.4f)
            + Box(1.3f, 1, 0.2f, Lamp).Glow(0.8f).At(0, 7.3f, 1.75f)
            + Box(0.2f, 1, 1.3f, Lamp).Glow(0.8f).At(1.75f, 7.3f, 0)
            + Cone(3.4f, 3, Thatch, 4).Turn(45).Jitter(0.12f).Up(8.8f)
            + Frog.Scale(0.8f).Turn(30).At(0, 11.6f, 0);
        // The strips of moss hang from one line: a strip's extra length is also taken off its
        // base, so its top is at height - 0.3. The term i * 37 % 5 runs 0, 2, 4, 1, 3, 0, which
        // gives lengths of 0.9, 1.4, 1.9, 1.15, 1.65 and 0.9 in a bay of 6.5. They look uneven,
        // yet come out the same each time.
        return new(
            (length, height) =>
                MossyStone.Run(Footprint.Around(default, length + 0.2f, 1.6f), height)
                + Repeat(
                    (int)length,
                    i =>
                        Box(0.5f, 0.9f + i * 37 % 5 * 0.25f, 0.1f, DeepMoss)
                            .At(-length / 2 + 0.5f + i, height - 1.2f - i * 37 % 5 * 0.25f, 0.82f)
                ),
            tower
        )
        {
            // A pier on a wall of 3 or lower gets no light. At 5.5 the pier is 6 high and its ball
            // is centred at 6.4.
            BayLength = 6.5f,
            BackHeight = 5.5f,
            Pier = height =>
                Cylinder(0.75f, height + 0.5f, Bark, 6).Topped(DeepMoss)
                + (height > 3 ? Ball(0.32f, Firefly, 4).Glow().At(0, height + 0.9f, 0) : Empty),
            SearchlightHeight = 8,
        };
    }

    /// <summary>A pole with a jar of fireflies on a hook.</summary>
    private static Model JarLamp() =>
        Cone(0.28f, 0.7f, Bark, 5, 0.14f)
        + Tube([new(0, 0, 0), new(0.05f, 2.4f, 0), new(-0.1f, 4.2f, 0), new(0.5f, 4.9f, 0)], 0.11f, Bark, 4)
        + Cylinder(0.3f, 0.6f, Firefly, 6).Glow(0.9f).At(0.55f, 3.9f, 0)
        + Cone(0.34f, 0.2f, Mud, 6).At(0.55f, 4.5f, 0);

    private static SceneObject FrogFountain()
    {
        // The order matters: each pad is first moved 2.1 out and then turned about the fountain's
        // centre, which spreads the five at 20, 92, 164, 236 and 308 degrees.
        var pads = Repeat(5, i => LilyPad(i).Scale(1.2f).At(2.1f, Fountain.WaterLevel + 0.02f, 0).Turn(i * 72 + 20));
        var model =
            Fountain.Rosette(Color.Hex(0x8cc77a), Color.Hex(0xe9d89a), points: 10)
            + Fountain.Basin(MossyStone.Body, MossyStone.Coping, Color.Hex(0x58b8a0))
            + pads
            + Land.Boulders(1.6f, Color.Hex(0x8a927c)).Up(0.3f)
            + Frog.Scale(2.6f).Turn(200).Up(1.9f)
            + Frog.Scale(1.1f).Turn(140).At(-2.4f, Fountain.WaterLevel + 0.04f, 1.3f)
            + Cattails().Scale(1.4f).At(1.5f, 0.5f, -1.6f)
            + Cattails().Scale(1.2f).At(-1.2f, 0.5f, -2);
        // The jet leaves the big frog's head and must follow its pose. The frog faces +Z before
        // Turn(200), so a point 1.17 ahead lies at (-0.4, -1.1), and the head's centre is at 1.9 +
        // 0.85 * 2.6, about 4.1.
        var jet = Sprays.Fountain with { Count = 14, Speed = (4.2f, 5), Life = 0.8f, Spread = 8 };
        return new SceneObject(
            "Fountain",
            model.Scenery(),
            Placing.Spray(jet with { Direction = Vector3.Normalize(new(-0.3f, 1, -0.5f)) }, new(-0.4f, 4.1f, -1.1f)),
            Placing.Spray(Sprays.Ripples with { Size = 2 }, new(0, Fountain.WaterLevel + 0.05f, -2.3f)),
            Placing.Spray(Sprays.Twinkles with { Count = 5, Colors = [Firefly] }, new(0, 3.5f, 0))
        );
    }

    private static Model FrogModel()
    {
        // The frog faces +Z, so a Turn sets where it looks. One eye and one leg are shaped on the
        // +X side, and MirrorX supplies the other.
        var green = Color.Hex(0x5fbf4a);
        return Ball(0.55f, green, 6).Scale(1.1f, 0.8f, 1.2f).Up(0.42f)
            + Ball(0.42f, green, 6).At(0, 0.85f, 0.35f)
            + (Ball(0.2f, White, 5) + Ball(0.11f, Ink, 4).At(0, 0.04f, 0.13f)).At(0.22f, 1.15f, 0.45f).MirrorX()
            + Box(0.45f, 0.06f, 0.06f, Color.Hex(0x2e6b2a)).At(0, 0.78f, 0.74f)
            + Ball(0.25f, Color.Hex(0xf2e28a), 5).Scale(1.2f, 0.7f, 1).At(0, 0.55f, 0.55f)
            + Ball(0.22f, green.Darker(0.15f), 4).Scale(1, 0.6f, 1.8f).At(0.5f, 0.15f, 0.1f).MirrorX();
    }

    /// <summary>A round leaf with a notch, some with a flower.</summary>
    private static Model LilyPad(int seed)
    {
        var radius = 0.7f + seed % 3 * 0.25f;
        // The circle's first point is swapped for the centre, which cuts a notch two of the seven
        // sides wide, about 103 degrees. Radii are 0.7, 0.95 and 1.2 for seeds 0, 1 and 2.
        var pad = Patch(
            [(0, 0), .. Outline.Circle(radius, 7).Points.Skip(1).Select(point => (point.X, point.Y))],
            seed % 2 == 0 ? Leaf : Color.Hex(0x6cc35a)
        );
        // Seeds divisible by 3 carry the flower: one of the three pads strewn on the swamp, two of
        // the fountain's five.
        return seed % 3 == 0
            ? pad + (Cone(0.3f, 0.3f, Pink, 5, 0.42f) + Ball(0.12f, Gold, 4).Up(0.15f)).At(0.1f, 0.02f, 0.15f)
            : pad;
    }

    private static Model Cattails()
    {
        // The stems are 2.2, 2.7 and 2.2 tall, and the heads end below their tips, at 1.95 or
        // 2.35. Each stem leans by 8, 11 or 14 degrees and is then turned by a further 120, so
        // that they fan out.
        var stem = Color.Hex(0x6a9a48);
        return Repeat(
                3,
                i =>
                    (
                        Cone(0.06f, 2.2f + i % 2 * 0.5f, stem, 3)
                        + Cone(0.14f, 0.55f, Soil, 3, 0.12f).Up(1.4f + i % 2 * 0.4f)
                    )
                        .Tilt(8 + i * 3)
                        .Turn(i * 120)
                        .At(0.25f * (i - 1), 0)
            )
            .Sway(0.15f);
    }

    /// <summary>The stubs of roots that poke out of the water round a swamp tree.</summary>
    private static Model Knees() =>
        Cone(0.35f, 1.3f, Bark, 4, 0.1f).Topped(DeepMoss)
        + Cone(0.25f, 0.9f, Bark, 4, 0.08f).At(0.8f, 0.4f)
        + Cone(0.2f, 0.7f, Bark, 4, 0.05f).At(-0.5f, 0.7f);

    /// <summary>About 4 across and 6 high: a small swamp tree on stilted roots.</summary>
    private static Model Mangrove(int seed) =>
        Shared(
            ("mangrove", seed),
            () =>
                Repeat(4, i => Rod(new(0, 1.6f, 0), new(1.1f, 0, 0), 0.12f, Bark).Turn(i * 90 + seed * 30))
                + Cone(0.3f, 3, Bark, 5, 0.2f).Up(1.4f)
                + (
                    Ball(1.6f, Canopy, 6).Scale(1, 0.7f, 1).Up(4.3f)
                    + Ball(1.1f, Canopy, 5).Scale(1, 0.7f, 1).At(0.9f - seed * 1.6f, 4.6f, 0.5f)
                )
                    .Jitter(0.15f, seed)
                    .Gradient(Color.Hex(0x79c865))
                    .Sway(0.12f)
        );

    /// <summary>A weeping tree whose fronds hang to the ground.</summary>
    private static Model Willow() =>
        Shared(
            "willow",
            () =>
                Cone(0.35f, 3.6f, Bark, 5, 0.2f)
                + Dome(1.6f, Color.Hex(0x6fae4c), 7).Up(3.4f)
                + Cone(1.9f, 3.4f, Color.Hex(0x8ac46a), 7, 1.4f).Up(1.6f).Gradient(Color.Hex(0x6fae4c)).Sway(0.18f)
        );

    /// <summary>A tree as tall as a tower, on buttress roots, its crown draped with moss.</summary>
    private static Model GiantTree(int seed) =>
        Shared(
            ("giant", seed),
            () =>
            {
                // Shared is given a key and a builder, as in Mangrove, so the key must hold
                // whatever the shape depends on; here that is seed alone. Seeds 0, 1 and 2 give
                // heights of 20, 22.5 and 25.
                var height = 20 + seed * 2.5f;
                // Branches are set by a share of the height, so they climb with taller trees: at
                // 20 the lowest runs from 12.4 up to 14.4. The seed turns roots and branches by
                // different steps, so that trees don't look alike.
                var trunk =
                    Lathe([(3.2f, 0), (2.3f, 2.4f), (1.9f, height * 0.5f), (1.5f, height)], Bark, 7).Mottle(0.06f)
                    + Repeat(
                        5,
                        i =>
                            Tube([new(0, 4.2f, 0), new(0, 2, 2.8f), new(0, 0, 4.4f)], 0.8f, Bark, 4, 0.35f)
                                .Turn(i * 72 + seed * 20)
                    )
                    + Repeat(
                        3,
                        i =>
                            Rod(
                                    new(0, height * 0.62f + i * 1.6f, 0),
                                    new(4.5f - i * 0.8f, height * 0.72f + i * 1.4f, 0),
                                    0.35f,
                                    Bark
                                )
                                .Turn(i * 130 + seed * 40)
                    );
                // A strand is tipped over before it is lifted, so it hangs down from height - 1.2,
                // and moved out before it is turned, so twelve steps of 30 degrees make a full
                // ring. The longest is 5.6 and ends at 13.2 on a tree of 20.
                var crown =
                    (
                        Ball(8, Canopy, 8).Scale(1, 0.42f, 1).Up(height + 0.4f)
                        + Ball(5, Canopy, 7).Scale(1, 0.5f, 1).At(5.8f, height - 1, -3)
                        + Ball(4.6f, Canopy, 7).Scale(1, 0.5f, 1).At(-5, height - 0.6f, 3.6f)
                    )
                        .Jitter(0.4f, seed)
                        .Gradient(Color.Hex(0x5eae56))
                        .Sway(0.25f)
                    + Repeat(
                            12,
                            i =>
                                Cone(0.55f, 3.6f + i % 3, Color.Hex(0xb3c98a), 3)
                                    .Tilt(180)
                                    .Up(height - 1.2f)
                                    .At(6 + i % 2 * 1.4f, 0)
                                    .Turn(i * 30 + seed * 10)
                        )
                        .Sway(0.2f);
                // Sway was applied to the leaves and the strands only, so the trunk stands still.
                return trunk + crown;
            }
        );
}
