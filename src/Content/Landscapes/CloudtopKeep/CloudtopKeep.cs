/*
 * Describes the mountain-top landscape and builds the summit it stands on. Make returns the
 * settings and hands over Surroundings and Telescope as methods to be called later. Surroundings
 * first fixes the summit's outline, then uses it to shape the plateau and to decide where trees,
 * peaks and clouds may go, and finally joins the walls, cable car, clouds, waterfall and eagles to
 * the fixed land. The plant and ornament builders at the end are used for the settings and the
 * scenery alike.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A prison on a mountain top above the clouds, reached by a tunnel, a viaduct and a cable car.</summary>
internal static partial class CloudtopKeep
{
    /// <summary>
    /// The height of the sea of cloud, with the meadow and road at 0. Pieces that must reach the
    /// clouds take their height from "-CloudLevel", so they follow when it is changed.
    /// </summary>
    private const float CloudLevel = -18;

    private static readonly Color Meadow = Color.Hex(0x9bd06c);
    private static readonly Color HighMeadow = Color.Hex(0xb2d87e);
    private static readonly Color Granite = Color.Hex(0x9a98a6);
    private static readonly Color DarkGranite = Color.Hex(0x77778a);
    private static readonly Color Cloud = Color.Hex(0xf4f8ff);
    private static readonly Color CloudShade = Color.Hex(0xd2def2);
    private static readonly Color Timber = Color.Hex(0x8a5a3a);
    private static readonly Color Gentian = Color.Hex(0x4a6cf0);
    /// <summary>
    /// The Coping colour also covers the roofs of the wall towers, cable car stations and lamps, so
    /// changing it recolours those as well. The roof colour given in Make is a separate value.
    /// </summary>
    private static readonly Masonry Ashlar = new(Color.Hex(0x8a8a98), Color.Hex(0xd4d2d8), Color.Hex(0xb04a40));

    /// <summary>
    /// Lamps, trees and plants are built at once, while Surroundings and Telescope are only passed
    /// on and run when called.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.05f, 1.03f, 1),
                Shade = new(0.6f, 0.7f, 0.96f),
                ToSun = new(-0.22f, 0.84f, -0.5f),
                Backdrop = new(0.58f, 0.8f, 0.97f),
            },
            Paving = Color.Hex(0xcfd0d8),
            Kerb = Color.Hex(0x8a8f9c),
            Laying = Laying.Flagstones,
            Court = (Color.Hex(0x5f9ae0), Color.Hex(0xe8784e)),
            Stone = Ashlar,
            Roofs = Color.Hex(0xc2453c),
            Lamp = ChaletLamp(),
            Centrepiece = Telescope,
            Weather =
            [
                new Particles(Specks.Dot, 5)
                {
                    // Snow: a flake falls between 7 and 11.2 units in its life of 7. The second
                    // set is a thin level mist that drifts 0.6 * 12 = 7.2 units along X.
                    Loops = true,
                    Life = 7,
                    Area = new(30, 14, 30),
                    Direction = -Vector3.UnitY,
                    Speed = (1, 1.6f),
                    Spread = 20,
                    Size = (0.3f, 0.5f),
                    Colors = [White.WithAlpha(0.9f)],
                    Fade = (0.2f, 0.3f),
                },
                new Particles(Specks.Puff, 2)
                {
                    Loops = true,
                    Life = 12,
                    Area = new(30, 1, 30),
                    Direction = Vector3.UnitX,
                    Speed = 0.6f,
                    Size = (8, 12),
                    Growth = 1.3f,
                    Level = true,
                    Colors = [White.WithAlpha(0.2f)],
                    Fade = (0.4f, 0.5f),
                },
            ],
            Trees = [SnowFir(0).Scale(0.85f), SnowFir(1).Scale(0.75f)],
            Plants =
            [
                Edelweiss(),
                Gentians(),
                Flora.Tuft(Color.Hex(0x8cc05a)),
                Props.Flowers(Gold),
                Land.Boulder(0.6f, Granite),
            ],
            Park = new Greens(
                Color.Hex(0x3a8fd0),
                Granite,
                Color.Hex(0xcfd0d8),
                [SnowFir(0).Scale(0.85f), SnowFir(1).Scale(0.75f)],
                [Edelweiss(), Gentians(), Land.Boulder(0.6f, Granite)]
            )
            {
                Feature = Cairn(),
                Floating = [Patch(Outline.Blob(1.6f, 1.2f, 2, 6), White), Patch(Outline.Blob(1.2f, 1, 4, 6), White)],
                Lamp = ChaletLamp(),
            }.Park,
        };

    /// <summary>
    /// The order matters only at the start: the outline must exist before the tests and models that
    /// read it. The rest is a sum of parts.
    /// </summary>
    private static SceneObject Surroundings(Grounds grounds)
    {
        var north = grounds.Outside.North;
        // Worked out once and reused, so that the cliff, the dapples and the placing tests share
        // the same edge. Its spur near (28, -37) to (46, -38) holds the lower station, and its
        // northern corners move with the prison's size.
        var summit = Summit(north);
        var inland = summit.Grown(-2);
        // Keeps plants 2 in from the cliff edge and out of the corner where the tunnel comes out.
        // The point (-60, 0) is refused by the second test, while (-60, 10) passes it.
        bool OnMeadow(float x, float z) => inland.Contains(x, z) && !(x < -58 && z < 6);
        // The plateau is 18 + 4 = 22 deep, so its foot goes 4 below the clouds and its lower edge
        // stays hidden. Peaks must be outside the summit grown by 38; the widest has a radius of
        // 18, so about 20 is left between its foot and the cliff. Peaks and clouds are strewn at 0
        // and then lowered to the clouds. In the ring of banks, Where counts outline points and
        // Select counts afresh those that were kept: points 0, 3, 6 and 9 get widths 12, 16, 20
        // and 12.
        var land =
            Land.Plateau(summit, -CloudLevel + 4, Meadow, Granite, spread: 7)
            + Land.Dapples(
                summit.Grown(-3),
                150,
                7,
                HighMeadow,
                3,
                (x, z) => !grounds.Outside.Grown(2).Contains(new(x, 0, z))
            )
            + grounds.Beyond(CloudShade, CloudLevel)
            + grounds.Strew([SnowFir(0), SnowFir(1), SnowFir(2)], 50, 3, 5, OnMeadow)
            + grounds.Strew(
                [
                    Edelweiss(),
                    Gentians(),
                    Flora.Tuft(Color.Hex(0x8cc05a)),
                    Land.Boulder(0.9f, Granite),
                    Land.Boulders(1.3f, Granite, 2),
                ],
                260,
                4,
                2.2f,
                OnMeadow
            )
            + grounds
                .Strew([Peak(0), Peak(1), Peak(2)], 10, 5, 34, (x, z) => !summit.Grown(38).Contains(x, z))
                .Up(CloudLevel)
            + grounds
                .Strew(
                    [Cloudbank(14, 1), Cloudbank(18, 2), Cloudbank(11, 3)],
                    150,
                    6,
                    12,
                    (x, z) => !summit.Grown(6).Contains(x, z)
                )
                .Up(CloudLevel)
            + Group(
                summit
                    .Grown(9)
                    .Points.Where((_, i) => i % 3 == 0)
                    .Select((at, i) => Cloudbank(12 + i % 3 * 4, i).At(at.X, CloudLevel, at.Y))
            )
            + Mountain()
            + Viaduct(summit)
            + LowerStation()
            + UpperStation()
            + Tarn();
        // Fixed land is one piece of scenery; whatever moves stays apart from it. The waterfall
        // starts 0.2 below the meadow so that it seems to run out of the stream.
        return new SceneObject(
            "CloudtopKeep",
            land.Scenery(),
            Walls().Build(grounds),
            CableCar(),
            Clouds(north),
            Placing.Spray(Waterfall, new(Falls.X, -0.2f, Falls.Z))
        ).With(Eagles(north));
    }

    /// <summary>The level top of the mountain, with a spur for the cable car.</summary>
    private static Outline Summit(float north) =>
        Outline
            .Create([
                (-62, -26),
                (-20, -27),
                (22, -26),
                (28, -37),
                (46, -38),
                (52, -27),
                (72, -26),
                (86, -22),
                (84, 10),
                (88, 40),
                (83, 70),
                (86, north + 6),
                (50, north + 11),
                (10, north + 9),
                (-30, north + 12),
                (-60, north + 7),
                (-58, 70),
                (-63, 30),
                (-60, 0),
            ])
            .Ragged(4, 1, 6);

    /// <summary>
    /// Supplies the wall stretch, corner tower and pier that Build sets round the grounds.
    /// </summary>
    private static Perimeter Walls()
    {
        // Each storey starts where the last ends: stone to 5, timber to 8, roof to 11.2, then the
        // pole. The beams are 0.1 wider than the timber and so stand 0.05 out of each face. A hip
        // of 2.9, half the roof's 5.8, brings it to a point.
        var tower =
            Cylinder(2.5f, 5, Ashlar.Body, 8).Paint(at => at.Y < 1.2f ? Ashlar.Foot : Ashlar.Body).Mottle(0.04f)
            + Box(4.6f, 3, 4.6f, Timber).Up(5)
            + Repeat(4, i => Box(4.7f, 0.22f, 4.7f, Color.Hex(0x5e3a28)).Up(5.4f + i * 0.8f))
            + Box(1.2f, 1, 0.2f, Window).Glow(0.4f).At(0, 6.2f, 2.35f).Ring(4)
            + Model.Roof(5.8f, 3.2f, 5.8f, Ashlar.Coping, hip: 2.9f).Up(8)
            + Cylinder(0.07f, 2, White, 3).Up(11.2f)
            + Flag(2, 1.1f, Color.Hex(0xb04a40)).Up(12.2f);
        // The extra 0.2 of length makes neighbouring stretches overlap and hides the joint.
        return new((length, height) => Ashlar.Run(Footprint.Around(default, length + 0.2f, 1.6f), height), tower)
        {
            // Only piers above height 3 carry flowers, so the 6 high back wall has them and the
            // 2.6 high front wall does not.
            BayLength = 7,
            BackHeight = 6,
            FrontHeight = 2.6f,
            Pier = height =>
                Ashlar.Pier(height + 0.2f) + (height > 3 ? Edelweiss().Scale(1.4f).Up(height + 0.7f) : Empty),
            SearchlightHeight = 9,
        };
    }

    /// <summary>
    /// The lit box runs from 4 to 4.6, with its foot 0.2 down over the post and the roof on top.
    /// "Lamp" here is an imported colour, not the setting of that name in Make.
    /// </summary>
    private static Model ChaletLamp() =>
        Cone(0.3f, 0.8f, DarkGranite, 5, 0.14f)
        + Cylinder(0.1f, 4.2f, Timber, 4)
        + Box(0.55f, 0.6f, 0.55f, Lamp).Glow(0.9f).Up(4)
        + Model.Roof(0.9f, 0.45f, 0.9f, Ashlar.Coping, hip: 0.45f).Up(4.6f);

    /// <summary>A brass telescope on a plinth, pointed at the peaks, beside a signpost to places far below.</summary>
    private static SceneObject Telescope()
    {
        var brass = Color.Hex(0xe0b04a);
        // The tube and its end ring are 4.6 long together, so lowering them by 2.3 puts the middle
        // at the origin before the tilt, and the telescope pivots there and not at its end. The
        // stand reaches down to -1.2; lifted by 3.6 it ends at 2.4, sunk 0.4 into the plinth,
        // whose top is at 2.8.
        var scope =
            Cylinder(0.5f, 4.2f, brass, 8).Stack(Cylinder(0.7f, 0.4f, brass, 8)).Up(-2.3f).Tilt(70).Turn(45)
            + Cylinder(0.35f, 1.4f, Steel, 6).Up(-1.2f);
        // Boards are shifted sideways before they are turned, so each swings round the post and
        // stays attached near one end.
        var sign =
            Cylinder(0.13f, 5.2f, Timber, 4)
            + Box(2.4f, 0.6f, 0.12f, Red).At(1, 4.4f, 0).Turn(30)
            + Box(2.2f, 0.6f, 0.12f, Gold).At(-1, 3.6f, 0).Turn(-40)
            + Box(2, 0.6f, 0.12f, Police).At(1, 2.8f, 0).Turn(110);
        // Flowers are scattered only where x * x + z * z is above 3.6, about 1.9 from the centre,
        // which clears the plinth's radius of 1.3. Grass, flowers, plinth, sign and cairn share a
        // base of 0.3, the height of the bed inside the rim.
        var model =
            Patch(Outline.Circle(6, 14), Color.Hex(0xb8bac6)).Up(0.02f)
            + Patch(Outline.Star(5.6f, 4.6f, 14), Color.Hex(0xdcdde4)).Up(0.04f)
            + Rim(Outline.Circle(3.5f, 14), 0.4f, 0.45f, Ashlar.Foot)
            + Patch(Outline.Circle(3.2f, 14), HighMeadow).Up(0.3f)
            + Scatter(Outline.Circle(2.9f, 12), 16, 3, [Edelweiss(), Gentians()], 0.8f, (x, z) => x * x + z * z > 3.6f)
                .Up(0.3f)
            + Lathe([(1.3f, 0), (1.1f, 2.2f), (1.4f, 2.5f)], Ashlar.Body, 8).Up(0.3f)
            + scope.Up(3.6f)
            + sign.At(1.9f, 0.3f, -1.6f)
            + Cairn().Scale(0.5f).At(-2, 0.3f, 1.2f);
        // Has the same name as the centrepiece that Cauldron returns in CastleGloom.
        return new SceneObject("Fountain", model.Scenery());
    }

    /// <summary>
    /// Above 2.2, one band in three is snow, each about 0.59 high. With seed 0, a height of 4 gives
    /// 6.8, cut to 6, which divides by 3 and is snow; a height of 3 gives 5 and stays green. The
    /// seed shifts the bands by a step. Scaling comes last, so bands grow with the tree, to 1.3
    /// times for seed 2.
    /// </summary>
    private static Model SnowFir(int seed) =>
        Shared(
            ("snowfir", seed),
            () =>
                Flora
                    .Fir(seed == 1 ? Color.Hex(0x2a7a58) : Pine, Color.Hex(0x4fae66))
                    .Paint(at =>
                        at.Y > 2.2f && (int)(at.Y * 1.7f + seed) % 3 == 0
                            ? Snow
                            : Color.Hex(seed == 1 ? 0x2a7a58u : 0x2f9160u)
                    )
                    .Scale(1 + seed * 0.15f)
        );

    /// <summary>
    /// The flowers are raised to 0.6, the size given to the tuft, so that they show above the
    /// leaves.
    /// </summary>
    private static Model Edelweiss() =>
        Shared(
            "edelweiss",
            () =>
                Flora.Tuft(Color.Hex(0x9ab88a), 0.6f)
                + Patch(Outline.Star(0.3f, 0.12f, 6), White).AtEach([(0.2f, 0.1f), (-0.2f, -0.15f)]).Up(0.6f)
        );

    /// <summary>
    /// The cones are narrow at the foot (0.08) and wide at the top (0.2), so they read as open
    /// flowers, four of them set 0.25 from the middle.
    /// </summary>
    private static Model Gentians() =>
        Shared("gentians", () => Dome(0.45f, Leaf, 5) + Cone(0.08f, 0.3f, Gentian, 4, 0.2f).Up(0.35f).Ring(4, 0.25f));

    /// <summary>
    /// Stones shrink from 1 to 0.36 and lighten as they rise 0.55 at a time, with the last at 2.2.
    /// They are flattened before being raised, or the spacing would shrink too. The pole starts at
    /// 2.6 and carries the flag at 3.6.
    /// </summary>
    private static Model Cairn() =>
        Shared(
            "cairn",
            () =>
                Repeat(
                    5,
                    i => Land.Boulder(1 - i * 0.16f, Granite.Lighter(i * 0.04f), i).Scale(1, 0.6f, 1).Up(i * 0.55f)
                )
                + Cylinder(0.05f, 1.6f, Timber, 3).Up(2.6f)
                + Flag(0.9f, 0.5f, Red).Up(3.6f)
        );
}
