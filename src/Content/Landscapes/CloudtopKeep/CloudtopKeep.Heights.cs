/*
 * Builds what lies beyond and above the summit: peaks, cloud banks, the tunnel mountain, viaduct,
 * cable car, tarn, drifting clouds and eagles. Surroundings adds the fixed models to its land and
 * the moving ones as scene objects. Height 0 is the road and meadow, and CloudLevel, a negative
 * height, is where the sea of cloud lies, so tall pieces are modelled from 0 and then raised by
 * CloudLevel, which sinks them. The wheel positions and Falls tie together pieces that are built
 * in different methods.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class CloudtopKeep
{
    /// <summary>
    /// Both wheel points follow from Station, whose wheel is at (3.8, 6, 0). Turned by 16 and moved
    /// to (33.3, 0, -32), it comes to about (37, 6, -33); turned by 196 at the far station it comes
    /// to about (80, 15.2, -45). Move or turn a station and its point must be worked out again, or
    /// the cables miss the wheel.
    /// </summary>
    private static readonly Vector3 LowerWheel = new(37, 6.2f, -33);
    private static readonly Vector3 FarWheel = new(80, 15.2f, -45);
    /// <summary>
    /// Where the tarn's stream ends and the falling water begins, just inside the summit's corner
    /// at (88, 40).
    /// </summary>
    private static readonly Vector3 Falls = new(87.6f, 0, 40);

    /// <summary>
    /// Leaves the cliff sideways along X and is bent down by Pull. The area has width only along Z,
    /// across the stream. The order of static initialisers between the parts of a partial class is
    /// not defined, so this must not read the colours declared beside Make.
    /// </summary>
    private static readonly Particles Waterfall = new(Specks.Dot, 40)
    {
        Loops = true,
        Life = 2.6f,
        Area = new(0, 0, 3),
        Direction = Vector3.UnitX,
        Speed = (2, 3),
        Spread = 6,
        Pull = new(0, -14, 0),
        Size = (0.6f, 1.1f),
        Growth = 2,
        Colors = [White, Color.Hex(0xbfe8ff)],
        Fade = (0, 0.4f),
    };

    /// <summary>A peak that rises out of the clouds, built from the cloud tops up.</summary>
    private static Model Peak(int seed) =>
        Shared(
            ("peak", seed),
            () =>
            {
                // Seeds 0, 1 and 2 give heights of 30, 38 and 46 on radii of 12, 15 and 18.
                var height = 30 + seed * 8;
                var radius = 12 + seed * 3;
                // Roughness and colour bands scale with the size. Snow starts at a larger share of
                // the height on taller peaks: above 13.5 of 30 for seed 0 and above 25.3 of 46 for
                // seed 2. The cloud bank at the foot is wider than the rock's radius and softens
                // the line where it meets the clouds.
                return Lathe(
                            [
                                (radius, 0),
                                (radius * 0.7f, height * 0.35f),
                                (radius * 0.38f, height * 0.7f),
                                (radius * 0.08f, height),
                            ],
                            Granite,
                            9
                        )
                        .Jitter(radius * 0.12f, seed)
                        .Paint(at =>
                            at.Y > height * (0.45f + seed * 0.05f) ? Snow
                            : at.Y < height * 0.2f ? DarkGranite
                            : Granite
                        )
                        .Mottle(0.05f) + Cloudbank(radius * 1.6f, seed);
            }
        );

    /// <summary>Puffs lying on the sea of cloud.</summary>
    private static Model Cloudbank(float width, int seed)
    {
        // A given seed repeats the same bank. Each puff draws its size, then x, y and z, from this
        // one sequence, so adding or reordering a draw reshapes the puffs after it.
        var luck = new Luck(seed + 40);
        // Puffs are flattened before they are moved; the other way round, their heights would
        // shrink too.
        return Repeat(
            5,
            i =>
                Ball(width * luck.Next(0.16f, 0.26f), Cloud, 7)
                    .Scale(1, 0.45f, 1)
                    .Gradient(White)
                    .At(width * luck.Next(-0.5f, 0.5f), luck.Next(-1, 1.5f), width * luck.Next(-0.5f, 0.5f))
        );
    }

    /// <summary>The cliff the road goes into in the west, with its tunnel and a snowy top.</summary>
    private static Model Mountain()
    {
        var road = Forecourt.Road;
        Outline foot = [(-62, -44), (-62, 18), (-90, 30), (-160, 26), (-160, -52), (-90, -56)];
        // The block is 34 high, from the clouds at -18 to a top at 16. Paint sees heights before
        // the final lift, hence the "- CloudLevel" in its limits: snow above 31 here is snow above
        // 13 in the world.
        var rock = Prism(foot.Ragged(5, 1.6f, 3), 16 - CloudLevel, Granite)
            .Jitter(1.2f, 4)
            .Paint(at =>
                at.Y > 13 - CloudLevel ? Snow
                : at.Y < 6 - CloudLevel ? DarkGranite
                : Granite
            )
            .Mottle(0.06f)
            .Up(CloudLevel);
        // The tunnel mouth is a dark slab on the face of the portal, not a hole: it is centred at
        // 1.25, just over the face at 1.2. It is drawn across X to the road's width, so it has to
        // be turned by 90 to face along the road.
        var portal =
            Box(2.4f, 12, road.Depth + 6, Ashlar.Body).Mottle(0.05f)
            + Extrude(
                    [
                        (-road.Depth / 2, 0),
                        (road.Depth / 2, 0),
                        (road.Depth / 2, 5.2f),
                        (road.Depth * 0.35f, 6.6f),
                        (0, 7.1f),
                        (-road.Depth * 0.35f, 6.6f),
                        (-road.Depth / 2, 5.2f),
                    ],
                    0.3f,
                    Ink
                )
                .Turn(90)
                .At(1.25f, 0, 0)
            + Box(2.8f, 0.8f, road.Depth + 6.6f, Ashlar.Coping, bevel: 0.2f).Up(12)
            + ChaletLamp().At(1.6f, 0, road.Depth / 2 + 1.4f).MirrorZ();
        return rock + portal.At(-62.5f, 0, road.Centre.Z) + Peak(2).Scale(1.1f).At(-112, CloudLevel, -4);
    }

    /// <summary>Carries the road east off the mountain, on arches that stand in the clouds.</summary>
    private static Model Viaduct(Outline summit)
    {
        var road = Forecourt.Road;
        const float west = 80;
        const float east = 160;
        // Piers run 17 up from the clouds to -1, and their caps end at -1.1, just under the deck.
        var pier =
            Box(3.4f, -CloudLevel - 1, road.Depth + 1, Ashlar.Body).Mottle(0.05f).Taper(1.6f, 1.3f).Up(CloudLevel)
            + Box(4.4f, 1.4f, road.Depth + 2.4f, Ashlar.Foot, bevel: 0.3f).Up(-2.5f);
        // The deck is 1.1 thick from -1.11, so its top is 0.01 below the road and does not flicker
        // through it. The parapets' outer faces fall exactly on the deck's edge, 1 beyond the
        // road.
        return Box(east - west, 1.1f, road.Depth + 2, Ashlar.Body).At((west + east) / 2, -1.11f, road.Centre.Z)
            + Box(east - west, 0.9f, 0.7f, Ashlar.Coping, bevel: 0.15f)
                .At((west + east) / 2, 0, road.Centre.Z)
                .At(0, 0, road.Depth / 2 + 0.65f)
            + Box(east - west, 0.9f, 0.7f, Ashlar.Coping, bevel: 0.15f)
                .At((west + east) / 2, 0, road.Centre.Z)
                .At(0, 0, -road.Depth / 2 - 0.65f)
            + pier.Row(5, 16).At(96, 0, road.Centre.Z);
    }

    /// <summary>The cable car's station on the spur, south of the road.</summary>
    private static Model LowerStation() => Station().Turn(16).At(33.3f, 0, -32);

    /// <summary>The far station on a pillar of rock in the clouds.</summary>
    private static Model UpperStation() =>
        Land.Crag(6.5f, FarWheel.Y - 6 - CloudLevel, DarkGranite, HighMeadow, 3).At(83.7f, CloudLevel, -46)
        + Cloudbank(16, 5).At(83.7f, CloudLevel, -46)
        + Station().Turn(196).At(83.7f, FarWheel.Y - 6, -46);

    /// <summary>
    /// Used at both ends of the cable, turned half a circle apart so that the wheels face each
    /// other. The wheel's height of 6 is relied on by UpperStation, which takes 6 from FarWheel.Y
    /// to find the floor, and by both wheel points.
    /// </summary>
    private static Model Station() =>
        Box(7, 4.2f, 5, Timber).Mottle(0.05f)
        + Box(7.1f, 1.2f, 5.1f, Ashlar.Body).Up(0)
        + Box(5, 1.2f, 0.2f, Window).Glow(0.4f).At(0, 2.4f, 2.55f)
        + Model.Roof(8, 2, 6.2f, Ashlar.Coping).Up(4.2f)
        + Box(1.6f, 2.2f, 2.4f, Steel).At(3.6f, 4.2f, 0)
        + Cylinder(1, 0.3f, Gold, 8).At(3.8f, 6, 0);

    /// <summary>Two cables, and a cabin on each that runs out and back.</summary>
    private static SceneObject CableCar()
    {
        var cables =
            Rod(LowerWheel + new Vector3(0, 0, -0.6f), FarWheel + new Vector3(0, 0, -0.6f), 0.07f, Steel)
            + Rod(LowerWheel + new Vector3(0, 0, 0.6f), FarWheel + new Vector3(0, 0, 0.6f), 0.07f, Steel);
        // Hangs below its origin, with the hanger from 0 to -2 and the body from -2 to -4, so
        // placing the origin at wheel height puts the cabin under the cable.
        var cabin =
            Cylinder(0.1f, 2, Steel, 3).Up(-2)
            + Box(2.6f, 2, 2.2f, Red, bevel: 0.3f).Up(-4)
            + Box(2.7f, 0.8f, 1.6f, Window).Glass(0.7f).Up(-3)
            + Box(2.2f, 0.3f, 1.8f, White).Up(-2.1f);
        // Tour stops are offsets from where a cabin was placed, so this is the whole trip: (43, 9,
        // -12). The second cabin, recoloured gold, has the stops in reverse order and starts from
        // the far end.
        var way = FarWheel - LowerWheel;
        return new SceneObject(
            "CableCar",
            cables.Scenery(),
            cabin.Part("Cabin").Moved(LowerWheel.X, LowerWheel.Y, LowerWheel.Z).Touring(3, default, way),
            cabin.Swap(Red, Gold).Part("Cabin").Moved(LowerWheel.X, LowerWheel.Y, LowerWheel.Z).Touring(3, way, default)
        );
    }

    /// <summary>A pool on the meadow east of the wall, which spills off the cliff.</summary>
    private static Model Tarn()
    {
        // The stream ends at Falls, the point where Surroundings also places the waterfall, so the
        // two stay joined if it is moved.
        var pool = Outline.Blob(10, 8, 3).At(78, 40);
        return Land.Pond(pool, Color.Hex(0x3a8fd0), Granite)
            + Land.Stream([(82, 40), (Falls.X, Falls.Z)], 2.4f, Color.Hex(0x3a8fd0), Granite)
            + Land.Boulders(1.2f, Granite, 4).At(75, 44.5f);
    }

    /// <summary>Cloud puffs that drift below the rim, and one or two that pass above the meadow.</summary>
    private static SceneObject Clouds(float north)
    {
        Outline spots =
        [
            (20, -52),
            (60, -62),
            (-30, -50),
            (104, -10),
            (106, 40),
            (100, north),
            (-80, 60),
            (0, north + 30),
            (50, north + 28),
        ];
        // Widths cycle through 16, 21 and 26, and base heights through -10, -6 and -2, so the
        // banks are placed below the meadow's level. Using i as the seed gives each its own shape.
        // The stops have no height change, so a puff drifts level.
        return new SceneObject("Clouds").With(
            spots.Points.Select(
                (at, i) =>
                    Cloudbank(16 + i % 3 * 5, i)
                        .Part("Puff")
                        .Moved(at.X, CloudLevel + 8 + i % 3 * 4, at.Y)
                        .Touring(0.8f, default, new(10, 0, 4), new(4, 0, -6))
            )
        );
    }

    /// <summary>
    /// Even and odd birds differ: height 18 and radius 14 against 22 and 11, with the sign of the
    /// last value flipped.
    /// </summary>
    private static IEnumerable<SceneObject> Eagles(float north)
    {
        Outline haunts = [(60, -40), (-70, 40), (96, 60), (10, north + 16)];
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(Color.Hex(0x6a4a32), Color.Hex(0x3a2a22), Gold)
                    .Scaled(1.5f)
                    .Circling(new(at.X, 18 + i % 2 * 4, at.Y), 14 - i % 2 * 3, i % 2 == 0 ? 6 : -6)
        );
    }
}
