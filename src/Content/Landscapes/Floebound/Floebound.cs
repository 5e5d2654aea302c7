/*
 * Defines the ice prison's landscape and the ground it stands on. Make sets colours, weather and
 * plants, and passes Surroundings and IceSculpture on as methods. Surroundings wraps Shape in a
 * Relief, and from then on colouring and planting ask the Relief for heights, so land, sea and
 * plants agree. Then it gathers the walls, village, aurora, sled, floes and birds into one scene.
 * SeaLevel ties the water, the floes and the shore colours together.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>An ice-brick prison on a snowy shore, with floes on a cold sea, igloos, firs and the northern lights.</summary>
internal static partial class Floebound
{
    /// <summary>
    /// Below zero, so that level ground at 0 stays dry. The water patch, the floes and the tint
    /// limit in Colour move with it.
    /// </summary>
    private const float SeaLevel = -0.45f;

    private static readonly Color Drift = Color.Hex(0xeef6ff);
    private static readonly Color DriftShade = Color.Hex(0xc9dcf2);
    private static readonly Color Ice = Color.Hex(0xbfe3f5);
    private static readonly Color DeepIce = Color.Hex(0x7fb6e0);
    private static readonly Color ColdSea = Color.Hex(0x2b78b8);
    private static readonly Color Needles = Color.Hex(0x2e7a63);
    private static readonly Masonry IceBrick = new(Color.Hex(0x9fc3e0), Color.Hex(0xdcedf9), White);

    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(0.88f, 0.95f, 1.04f),
                Shade = new(0.5f, 0.62f, 0.92f),
                Backdrop = new(0.08f, 0.22f, 0.34f),
            },
            Paving = Color.Hex(0xcfdae6),
            Kerb = Color.Hex(0x8ea6c2),
            Laying = Laying.Flagstones,
            Road = Color.Hex(0x56607a),
            Court = (Color.Hex(0xc6ecf8), Color.Hex(0x5a8fe0)),
            Stone = IceBrick,
            Roofs = Color.Hex(0x3f6fc0),
            Lamp = Lamp(),
            Centrepiece = IceSculpture,
            Weather = [Snowfall],
            Trees = [SnowyFir(0), SnowyFir(1)],
            Plants =
            [
                Snowball,
                Crystal(Ice),
                Flora.Tuft(Color.Hex(0x9cc0a8), 0.8f),
                Berries,
                Crystal(Color.Hex(0xd6c8ff)),
            ],
        };

    /// <summary>
    /// With a life of 9 and speeds of 1.6 to 2.2 a flake falls between 14.4 and 19.8, about the
    /// area's height of 18. Change life, speed and height together, or flakes vanish in mid-air.
    /// </summary>
    private static readonly Particles Snowfall = new(Specks.Dot, 14)
    {
        Life = 9,
        Area = new(30, 18, 30),
        Direction = -Vector3.UnitY,
        Speed = (1.6f, 2.2f),
        Spread = 12,
        Size = (0.22f, 0.38f),
        Colors = [White.WithAlpha(0.9f)],
        Fade = (0.1f, 0.2f),
    };

    private static SceneObject Surroundings(Grounds grounds)
    {
        Footprint village = new(-44, -34, -8, -23);
        // The lambda binds grounds, since Relief wants a height function of x and z alone.
        var relief = new Relief(grounds, (x, z) => Shape(grounds, x, z), 5, 16, village);
        var outside = grounds.Outside;
        // Keeps plants out of the sea, and also off low ground up to 0.6.
        bool Ashore(float x, float z) => relief.HeightAt(x, z) > 0.6f;
        // The water reaches north to z -21, though the shore only starts to fall at -23, so its
        // edge is hidden under the bank. Icebergs need a floor below -2.4, close to the full depth
        // of -3, and are sunk by 2.5.
        var land =
            relief.Ground(5, Colour(relief))
            + Land.Dapples(grounds.Inside.Grown(-1).Outline, 80, 6, Color.Hex(0xe1edfa), 4)
            + Patch(new Footprint(relief.Extent.West, relief.Extent.South, relief.Extent.East, -21).Outline, ColdSea)
                .Water()
                .Up(SeaLevel)
            + relief.Dot([SnowyFir(0), SnowyFir(1), SnowyFir(2)], 120, 7, 4.5f, Ashore)
            + relief.Dot(
                [Snowball, Land.Boulders(1.2f, Color.Hex(0x8c9bb2), 1), Crystal(Ice), Berries],
                160,
                8,
                3,
                Ashore
            )
            + relief.Dot([Berg(0), Berg(1)], 10, 9, 22, (x, z) => relief.HeightAt(x, z) < -2.4f, sink: 2.5f)
            + Ribbon(
                    [
                        (outside.West - 3.5f, -6),
                        (outside.West - 4, 70),
                        (outside.West - 3, outside.North + 3),
                        (outside.East + 3.5f, outside.North + 3.5f),
                    ],
                    2.4f,
                    Color.Hex(0xd8e6f5)
                )
                .Up(0.02f);
        // Floes and birds come as sequences, so they are appended with With.
        return new SceneObject(
            "Floebound",
            land.Scenery(),
            Walls().Build(grounds),
            Village(),
            Aurora(grounds),
            Sled(grounds)
        )
            .With(Floes())
            .With(Seabirds(grounds));
    }

    /// <summary>Drifts inland, and the sea floor falling away beyond the south shore.</summary>
    private static float Shape(Grounds grounds, float x, float z)
    {
        // Lies between -0.4 and 5.6. The sine inside the first sine bends the ridges so they don't
        // run straight.
        var drifts =
            2.6f + 1.8f * MathF.Sin(x * 0.07f + MathF.Sin(z * 0.05f) * 1.6f) + 1.2f * MathF.Sin(z * 0.09f - x * 0.03f);
        // Goes from 0 at z -23 to 1 at z -29 and is clamped beyond, so land to the north is
        // untouched.
        var shore = float.Clamp((-23 - z) / 6, 0, 1);
        // Halfway, at z -26, a drift of 3 blends with the floor of -3 to give 0.
        return float.Lerp(drifts, -3, shore);
    }

    private static Func<Vector3, Color> Colour(Relief relief) =>
        facet =>
        {
            var lift = relief.HeightAt(facet.X, facet.Z);
            // Ground up to 0.2 above the water counts as shore, so the limit is -0.25. It is
            // tinted as ice, and darker below -1.5.
            if (lift < SeaLevel + 0.2f)
                return lift < -1.5f ? DeepIce : Ice;
            var slope = relief.HeightAt(facet.X - 2, facet.Z + 2) - relief.HeightAt(facet.X + 2, facet.Z - 2);
            // Slopes falling to the south-east are shaded. Level ground gets 0.35 and a slope of 1
            // gets 0.65; from about 2.2 upwards the shade is full.
            return Color.Lerp(Drift, DriftShade, float.Clamp(0.35f + slope * 0.3f, 0, 1));
        };

    private static Perimeter Walls()
    {
        // Heights build on each other: the shaft ends at 8.3, the lamp room at 10.5 and the roof
        // at 13.1. The snow cap starts at 11.4 with radius 2.0, where the roof has narrowed to
        // about 1.9, so it covers the tip. Icicles are cones tilted by 180 that hang from 7.8
        // under the lip.
        var tower =
            Lathe([(2.6f, 0), (2.5f, 1.2f), (2.2f, 7.2f), (2.8f, 7.8f), (2.8f, 8.3f)], Color.Hex(0xdcedf9), 10)
                .Paint(at => (int)(at.Y / 1.2f) % 2 == 0 ? Color.Hex(0xdcedf9) : Color.Hex(0xc6def2))
            + Cylinder(1.8f, 2.2f, Palette.Lamp, 8).Glow(0.6f).Up(8.3f)
            + Box(0.3f, 2.2f, 0.3f, White).Ring(4, 1.75f).Up(8.3f)
            + Cone(2.9f, 2.6f, Trim, 8).Up(10.5f)
            + Cone(2.0f, 1.8f, White, 8).Up(11.4f)
            + Cone(0.14f, 1.2f, Ice, 3).Glow(0.3f).Tilt(180).Ring(8, 2.7f).Up(7.8f)
            + Props.FlagPole(2.4f, Color.Hex(0x5a8fe0)).Up(13);
        // The snow on top is 0.3 longer than the bay, so it also covers the wall's 0.2 overrun. It
        // is sunk by 0.05 to leave no gap.
        return new(
            (length, height) =>
                IceBrick.Run(Footprint.Around(default, length + 0.2f, 1.6f), height)
                + Box(length, 0.06f, 0.05f, Color.Hex(0xa9cbe6)).At(0, height * 0.35f, 0.75f)
                + Box(length, 0.06f, 0.05f, Color.Hex(0xa9cbe6)).At(0, height * 0.65f, 0.75f)
                + Box(length + 0.3f, 0.35f, 1.9f, White, 0.15f).Up(height - 0.05f),
            tower
        )
        {
            // The searchlight's 9.2 lies within the lamp room, between 8.3 and 10.5.
            BayLength = 7,
            BackHeight = 5,
            FrontHeight = 2.6f,
            Pier = height =>
                Box(1.6f, height + 0.5f, 2, Color.Hex(0xc6def2), 0.2f)
                    .Stack(Ball(0.6f, White, 6).Scale(1.3f, 0.6f, 1.5f)),
            SearchlightHeight = 9.2f,
        };
    }

    /// <summary>
    /// The seed changes turn and scale, so it has to be part of the key; otherwise differently
    /// seeded firs would share one model. The three cones start 1.35 apart and are 2.4 high, so
    /// they overlap by 1.05. Snow is painted before a cone is raised, so its limit is measured from
    /// that cone's own base.
    /// </summary>
    private static Model SnowyFir(int seed) =>
        Shared(
            ("snowy-fir", seed),
            () =>
                (
                    Cylinder(0.3f, 1.2f, Wood, 4)
                    + Repeat(
                        3,
                        i =>
                            Cone(2 - i * 0.5f, 2.4f, Needles, 7)
                                .Paint(at => at.Y > 1.2f + i * 0.25f ? White : Needles)
                                .Turn(i * 25 + seed * 13)
                                .Up(1 + i * 1.35f)
                    )
                )
                    .Scale(0.9f + seed * 0.12f)
                    .Sway(0.08f)
        );

    /// <summary>
    /// Must stay below Drift, which it reads when the static fields are initialised.
    /// </summary>
    private static readonly Model Snowball =
        Ball(0.6f, White, 6).Scale(1, 0.6f, 1) + Ball(0.35f, Drift, 5).At(0.5f, 0, 0.2f);

    /// <summary>
    /// Only the bush is scaled to 0.6; the snow and berries are added afterwards at their final
    /// size.
    /// </summary>
    private static readonly Model Berries =
        Flora.Bush(Color.Hex(0x3c7f64), Color.Hex(0x6aa88a)).Scale(0.6f)
        + Patch(Outline.Circle(0.55f, 6), White).Up(1.05f)
        + Ball(0.12f, Red, 3).AtEach([(0.3f, 0.3f), (-0.35f, 0.1f), (0.1f, -0.4f)]).Up(0.8f);

    private static Model Crystal(Color color) =>
        (
            Cone(0.28f, 1.4f, color, 4).Tilt(12)
            + Cone(0.2f, 0.9f, color, 4).Tilt(-25).At(0.25f, 0, 0.1f)
            + Cone(0.18f, 0.8f, color, 4).Tilt(0, 30).At(-0.2f, 0, -0.1f)
        ).Glow(0.35f);

    /// <summary>
    /// Seed 1 is larger, and the white cap's limit grows by the same 3 as the second size: 6
    /// against 7, then 9 against 10.
    /// </summary>
    private static Model Berg(int seed) =>
        Land.Crag(5 + seed * 2, 7 + seed * 3, Color.Hex(0xd8eefa), White, seed + 3)
            .Paint(at =>
                at.Y < 3 ? Color.Hex(0x9fd0ee)
                : at.Y > 6 + seed * 3 ? White
                : Color.Hex(0xd8eefa)
            )
            .Mottle(0.04f, seed);

    /// <summary>
    /// The snow disc lies at 4.92, just above the roof, which starts at 4.5 and is 0.4 high.
    /// </summary>
    private static Model Lamp() =>
        Cylinder(0.12f, 3.8f, Steel, 4)
        + Box(0.5f, 0.7f, 0.5f, Palette.Lamp).Glow(0.9f).Up(3.8f)
        + Roof(0.8f, 0.4f, 0.8f, Steel, 0.4f).Up(4.5f)
        + Patch(Outline.Circle(0.4f, 5), White).Up(4.92f);
}
