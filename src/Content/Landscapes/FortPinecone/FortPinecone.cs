/*
 * Describes the pine forest landscape and lays out its ground, stream, lake, walls and fountain.
 * Make returns the Landscape, holding ready-built models beside two methods, Surroundings and
 * BearFountain, that run only when called. Surroundings works out the stream's route first,
 * because the Dry test that keeps plants off water and buildings needs it, then joins the land and
 * adds whatever moves, burns or smokes. The Lake, Mill and Camp fields are shared between that
 * test and the methods that build there, so shape and clearance change together.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A log-walled prison in a pine forest, with a stream, a sawmill and a lake.</summary>
internal static partial class FortPinecone
{
    private static readonly Color Clearing = Color.Hex(0x86c460);
    private static readonly Color ForestFloor = Color.Hex(0x6aa64e);
    private static readonly Color Needles = Color.Hex(0x9a9a5a);
    /// <summary>
    /// A colour, as is Stream below; Flora.Log and Land.Stream are the methods that build the
    /// things themselves.
    /// </summary>
    private static readonly Color Log = Color.Hex(0x8a5c3a);
    private static readonly Color Bark = Color.Hex(0x6e4a32);
    private static readonly Color Stream = Color.Hex(0x3fb4d8);
    private static readonly Color Pebbles = Color.Hex(0xb8ad96);
    private static readonly Color Shingle = Color.Hex(0x5e7a4a);
    /// <summary>
    /// Also colours the sawmill's chimney and the fountain's basin, so a change here shows in all
    /// of them.
    /// </summary>
    private static readonly Masonry FieldStone = new(Color.Hex(0x8c8a80), Color.Hex(0xc2b59a), Color.Hex(0x8a5c3a));
    /// <summary>
    /// Large firs for the forest outside; Make scales the same kind down to 0.85 for use as Trees
    /// and in the park.
    /// </summary>
    private static readonly Model[] Pines =
    [
        Flora.Fir(Pine, Color.Hex(0x4fae66)).Scale(1.35f),
        Flora.Fir(Color.Hex(0x2a7a58), Color.Hex(0x3f9a5e)).Scale(1.7f),
        Flora.Fir(Color.Hex(0x3a8a4a), Color.Hex(0x6cbc5c)).Scale(1.5f),
    ];

    /// <summary>
    /// Surroundings and BearFountain are passed as methods, not called, since Surroundings needs
    /// the grounds it is given. The lamps, trees and plants are built here and now.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.04f, 1, 0.88f),
                Shade = new(0.55f, 0.68f, 0.82f),
                ToSun = new(-0.3f, 0.78f, -0.55f),
                Backdrop = new(0.3f, 0.56f, 0.42f),
            },
            Paving = Color.Hex(0xdcc59a),
            Kerb = Log,
            Laying = Laying.Flagstones,
            Court = (Color.Hex(0x6fb07a), Color.Hex(0xd9894f)),
            Stone = FieldStone,
            Roofs = Shingle,
            Lamp = LogLamp(),
            Centrepiece = BearFountain,
            Trees = [Flora.Fir(Pine, Color.Hex(0x4fae66)).Scale(0.85f), Birch(0), Birch(1)],
            Plants =
            [
                Flora.Fern(Leaf).Scale(0.65f),
                Flora.Fern(Pine).Scale(0.65f),
                Flora.Toadstool(Red),
                Berries(),
                Props.Flowers(White),
            ],
            Park = new Greens(
                Stream,
                Pebbles,
                Color.Hex(0xdcc59a),
                [Flora.Fir(Pine, Color.Hex(0x4fae66)).Scale(0.85f), Birch(0)],
                [Flora.Fern(Leaf), Flora.Toadstool(Red), Berries()]
            )
            {
                // The initializer runs before Park is read from the same object, so the feature,
                // floating patches and lamp are already set.
                Feature = Craft.Rowboat(Red).Turn(30),
                Floating = [Patch(Outline.Circle(0.5f, 5), Gold), Patch(Outline.Circle(0.4f, 5), Prisoner)],
                Lamp = LogLamp(),
            }.Park,
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        var north = grounds.Outside.North;
        // Only the first three points follow north. The third is at north - 10 and the fourth at
        // 60, so north must be above 70 or the stream doubles back on itself.
        var stream = StreamRoute(north);
        // True where something may grow. Pairing each point with the next gives the ten legs of
        // the stream, with none from last back to first, and a spot must be more than 5 from all
        // of them. It must also be 3 clear of the lake and outside the mill and camp.
        bool Dry(float x, float z) =>
            stream.Points.Zip(stream.Points.Skip(1)).All(leg => Distance(leg.First, leg.Second, new(x, z)) > 5)
            && !Lake.Grown(3).Contains(x, z)
            && !Mill.Contains(new(x, 0, z))
            && !Camp.Contains(new(x, 0, z));
        // The clearing lies 0.01 above the forest floor so that the two don't share a plane.
        // Stream boulders skip the first point and the one at z = -13, where the bridge is. Their
        // index counts only the points kept: the first gets size 0.7 at 2.4 to the east, the next
        // 0.9 at 2.4 to the west, then 1.1 to the east, after which the sizes repeat. Pines,
        // birches and undergrowth all pass through Dry.
        var land =
            grounds.Horizon.Grown(30).Painted(ForestFloor, 0)
            + grounds.Outside.Grown(7).Painted(Clearing, 0.01f)
            + Land.Dapples(
                grounds.Seen,
                260,
                7,
                Needles,
                2,
                (x, z) => !grounds.Outside.Grown(12).Contains(new(x, 0, z))
            )
            + Land.Stream(stream, 4, Stream, Pebbles)
            + Group(
                stream
                    .Points.Skip(1)
                    .Where(at => at.Y is < -23 or > -2)
                    .Select(
                        (at, i) =>
                            Land.Boulder(0.7f + i % 3 * 0.2f, Color.Hex(0x9a9a90), i)
                                .At(at.X + (i % 2 == 0 ? 2.4f : -2.4f), at.Y)
                    )
            )
            + Land.Pond(Lake, Stream, Pebbles)
            + grounds.Strew(Pines, 480, 3, 3.6f, Dry)
            + grounds.Strew([Birch(0), Birch(1)], 30, 4, 6, Dry)
            + grounds.Strew(
                [
                    Flora.Fern(Leaf),
                    Flora.Fern(Pine),
                    Flora.Toadstool(Red),
                    Berries(),
                    Flora.Stump,
                    Land.Boulder(0.9f, Color.Hex(0x9a9a90)),
                    Flora.Log(4, 0.45f, Bark),
                ],
                380,
                5,
                2.2f,
                Dry
            )
            + Bridge()
            + Sawmill()
            + Campsite()
            + Lookout().At(-58, 40);
        // Still land goes in as one piece of scenery; the wheel, smoke, fire and animals stay
        // separate objects. The smoke uses the chimney's own offsets from the mill's centre, and
        // the fire sits at the camp's centre.
        return new SceneObject(
            "FortPinecone",
            land.Scenery(),
            Walls().Build(grounds),
            WaterWheel(),
            new SceneObject("Chimney").Moved(Mill.Centre.X - 2.6f, 8.4f, Mill.Centre.Z + 1.2f).Emitting(Sprays.Smoke),
            Lights.Fire(Camp.Centre.X, 0.3f, Camp.Centre.Z, 0.8f),
            Wildlife(north)
        );
    }

    /// <summary>
    /// Distance from a point to a leg, not to the endless line through it. For a leg from (0, 0) to
    /// (10, 0) and the point (13, 4), share is 1.3, clamped to 1, so the nearest spot is the end
    /// and the result is 5, which Dry rejects. The ends must differ: a leg of no length gives 0 /
    /// 0, the result is not a number, and Dry then refuses every spot.
    /// </summary>
    private static float Distance(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>Down from the hills in the north, past the east wall and under the road, to the lake.</summary>
    private static Outline StreamRoute(float north) =>
        [
            (96, north + 60),
            (86, north + 20),
            (80, north - 10),
            (84, 60),
            (78, 30),
            (82, 4),
            (80, -13),
            (72, -30),
            (56, -40),
            (34, -44),
            (18, -46),
        ];

    /// <summary>
    /// The stream's last point and the centres of the ducks and canoe in Wildlife are fixed numbers
    /// near here, so move them with the lake.
    /// </summary>
    private static readonly Outline Lake = Outline.Blob(34, 16, 7, 10).At(0, -50);
    /// <summary>
    /// West, south, east and north edges. The centre is (82, -31.5), and the 8 by 7 mill has one
    /// unit to spare on each side.
    /// </summary>
    private static readonly Footprint Mill = new(77, -36, 87, -27);
    private static readonly Footprint Camp = new(-36, -38, -22, -28);

    private static Perimeter Walls()
    {
        // One log 0.88 wide and 1.45 tall to its tip; the wall stretches it to height, so 1.45
        // must stay in step with the divisor used there.
        var stake = Shared(
            "stake",
            () => Extrude([(-0.44f, 0), (0.44f, 0), (0.44f, 1.2f), (0, 1.45f), (-0.44f, 1.2f)], 0.9f, Log).Mottle(0.08f)
        );
        // Parts stack by height: the deck's top is at 6.85, where the rails start, the roof spans
        // 9 to 11, and the flagpole starts at 11.
        var tower =
            Cylinder(0.3f, 9, Bark, 5).Corners(3.2f, 3.2f)
            + Rod(new(-1.6f, 0.5f, 1.6f), new(1.6f, 5.5f, 1.6f), 0.12f, Bark).MirrorX()
            + Box(4.6f, 0.35f, 4.6f, Log, bevel: 0.1f).Up(6.5f)
            + Box(4.6f, 1.1f, 0.25f, Log).At(0, 6.85f, 2.2f).Ring(4)
            + Model.Roof(5, 2, 5, Shingle, hip: 2.2f).Up(9)
            + Cylinder(0.06f, 1.8f, White, 3).Up(11)
            + Flag(1.6f, 0.9f, Red).Up(11.8f);
        return new(
            (length, height) =>
            {
                // A bay of 7 gives 7.78, rounded to 8 logs at a pitch of 0.875, just under a log's
                // width. The floor of 2 keeps a very short run from having no logs, which would
                // leave only the crossbeam.
                var count = Math.Max(2, (int)MathF.Round(length / 0.9f));
                // The term i * 7 % 3 runs 0, 1, 2 and repeats, so a wall of 6 has logs of 6, 6.25
                // and 6.5. Only y is scaled, so the width still fits the pitch. The half step
                // centres the row: 8 logs over 7 run from -3.0625 to 3.0625.
                var logs = Repeat(
                    count,
                    i =>
                        stake
                            .Scale(1, (height + i * 7 % 3 * 0.25f) / 1.45f, 1)
                            .At(-length / 2 + (i + 0.5f) * length / count, 0)
                );
                return logs + Box(length, 0.35f, 0.3f, Bark).At(0, height * 0.55f, 0.6f);
            },
            tower
        )
        {
            // The searchlight's 8 falls between the tower's rail top at 7.95 and its roof at 9.
            // Piers end 0.8 above the nominal height, over the tallest logs at 0.5.
            BayLength = 7,
            BackHeight = 6,
            FrontHeight = 2.6f,
            Pier = height => Cylinder(0.55f, height + 0.3f, Bark, 6).Stack(Cone(0.55f, 0.5f, Bark, 6)),
            SearchlightHeight = 8,
        };
    }

    private static Model LogLamp() =>
        Cone(0.3f, 0.7f, Bark, 5, 0.16f)
        + Cylinder(0.12f, 4.3f, Log, 4)
        + Box(0.5f, 0.6f, 0.5f, Lamp).Glow(0.9f).Up(4.1f)
        + Cone(0.5f, 0.45f, Shingle, 4).Turn(45).Up(4.7f);

    /// <summary>
    /// The key holds the seed because the seed changes the result: 0 gives green leaves, any other
    /// gold, and it also drives the jitter. The trunk test cuts y * 2.3 to a whole number and
    /// answers Ink for multiples of 3, so below about 0.43 and again from 1.30 to 1.74.
    /// </summary>
    private static Model Birch(int seed) =>
        Shared(
            ("birch", seed),
            () =>
                Cylinder(0.22f, 3, White, 5).Paint(at => (int)(at.Y * 2.3f) % 3 == 0 ? Ink : White)
                + Ball(1.4f, seed == 0 ? Color.Hex(0x9ad44e) : Gold, 6)
                    .Scale(1, 1.15f, 1)
                    .Jitter(0.15f, seed)
                    .Gradient(Color.Hex(0xd8ec8a))
                    .Sway()
                    .Up(2.6f)
        );

    private static Model Berries() =>
        Shared(
            "berries",
            () =>
                Flora.Bush(Color.Hex(0x3f8f4e), Color.Hex(0x6cbc5c)).Scale(0.7f)
                + Ball(0.12f, Color.Hex(0x4a5fd0), 3)
                    .AtEach([(0.3f, 0.5f), (-0.4f, 0.3f), (0.1f, -0.5f), (0.6f, -0.1f)])
                    .Up(0.8f)
        );

    /// <summary>A bear carved from a log, pouring water from a bucket into a pool among the boulders.</summary>
    private static SceneObject BearFountain()
    {
        var fur = Color.Hex(0x8a5a38);
        // MirrorX applies only to the term it ends, so ears, eyes and arms are doubled while the
        // body, head, snout and bucket stay single. The bear stands on y = 0 here and is lifted
        // onto the stump afterwards.
        var bear =
            Ball(1.3f, fur, 7).Scale(1, 1.3f, 0.9f).Up(1.3f)
            + Ball(0.9f, fur, 7).Up(3.6f)
            + Ball(0.32f, fur, 5).At(0.62f, 4.3f, 0).MirrorX()
            + Ball(0.38f, Plank, 5).At(0, 3.45f, 0.75f)
            + Ball(0.12f, Ink, 4).At(0, 3.6f, 1.1f)
            + Ball(0.12f, Ink, 4).At(0.32f, 3.85f, 0.75f).MirrorX()
            + Ball(0.6f, Plank, 5).Scale(1, 1.2f, 0.5f).At(0, 1.5f, 0.75f)
            + Rod(new(0.9f, 2.4f, 0), new(1.3f, 3.3f, 0.7f), 0.32f, fur, 5).MirrorX()
            + Cone(0.5f, 0.7f, Wood, 6, 0.6f).Tilt(-60).At(0, 3.3f, 1.1f);
        var model =
            Fountain.Rosette(Color.Hex(0xb8c48a), Color.Hex(0xe6d8a8), points: 8)
            + Fountain.Basin(FieldStone.Body, FieldStone.Foot, Fountain.Water)
            + Flora.Stump.Scale(1.8f).Up(0.4f)
            + bear.Up(1.9f)
            + Land.Boulders(1.1f, Color.Hex(0x9a9a90)).At(-2.2f, 0.4f, 1.6f)
            + Flora.Fern(Leaf).At(2.4f, 0.5f, -1.5f)
            + Flora.Fern(Pine).At(-2.3f, 0.5f, -1.8f);
        // The with expression makes a changed copy and leaves Sprays.Fountain as it was.
        // Normalizing keeps the direction's length at 1, leaving Speed to set how fast the water
        // goes.
        var pour = Sprays.Fountain with
        {
            Count = 12,
            Speed = (2, 2.6f),
            Spread = 6,
            Direction = Vector3.Normalize(new(0, 0.4f, 1)),
        };
        return new SceneObject(
            "Fountain",
            model.Scenery(),
            Placing.Spray(pour, new(0, 5.4f, 3.4f)),
            Placing.Spray(Sprays.Ripples with { Size = 2 }, new(0, Fountain.WaterLevel + 0.05f, 3.2f))
        );
    }
}
