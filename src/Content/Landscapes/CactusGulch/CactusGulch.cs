/*
 * Describes the desert landscape: its colours, light and paving, the ground with its plants and
 * mesas, the prison walls and the circling birds. Make returns the settings and hands over
 * Surroundings and Well as methods, so they are built only when called. Surroundings first makes a
 * Relief from the grounds and the Dunes height function; the ground, its colouring, the scattered
 * plants, the caravan and the tumbleweeds all work from that one Relief. Small models are either
 * static fields, built once, or methods that take a seed or colour.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>An adobe prison among dunes, with an oasis, a pueblo and red mesas on the skyline.</summary>
internal static partial class CactusGulch
{
    private static readonly Color Dune = Color.Hex(0xf0cf8a);
    private static readonly Color DuneShade = Color.Hex(0xd9a865);
    private static readonly Color Yard = Color.Hex(0xe9c98e);
    private static readonly Color Mesa = Color.Hex(0xc8693f);
    private static readonly Color MesaTop = Color.Hex(0xe09a5c);
    private static readonly Color Adobe = Color.Hex(0xdc8f62);
    private static readonly Color AdobeLight = Color.Hex(0xf6e2bd);
    private static readonly Color Cactus = Color.Hex(0x4f9d4a);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Adobe
    /// and AdobeLight. The order between the files of a partial class isn't defined, so no
    /// initialiser here should read a static field declared in another one.
    /// </summary>
    private static readonly Masonry Mud = new(Color.Hex(0xb8693f), Adobe, AdobeLight);
    private static readonly Color Turquoise = Color.Hex(0x2fb8b0);

    /// <summary>
    /// Lantern, the trees and the plants are built during this call, unlike the two methods passed
    /// by name. Saguaro(0) and Saguaro(1) use the same shared models as the desert outside.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.08f, 1, 0.88f),
                Shade = new(0.74f, 0.64f, 0.84f),
                Backdrop = new(0.96f, 0.8f, 0.52f),
            },
            Paving = Color.Hex(0xe9a87c),
            Kerb = Color.Hex(0xf4e0b8),
            Laying = Laying.Chequers with { Contrast = 0.3f },
            Road = Color.Hex(0x7a6a62),
            Court = (Color.Hex(0xd9774a), Color.Hex(0xf2c14e)),
            Stone = Mud,
            Roofs = Color.Hex(0xd4673f),
            Lamp = Lantern(),
            Centrepiece = Well,
            Trees = [Saguaro(0), Saguaro(1), Flora.Palm(5.2f).Scale(0.8f)],
            Plants = [Barrel, PricklyPear, Flora.Tuft(Color.Hex(0xb6b45a), 0.9f), Bloom(Pink), Bloom(Gold)],
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        // The two rectangles cover the sites of the oasis and the pueblo, whose models are placed
        // from y = 0. If either site moves, its rectangle here, its outline below and the
        // coordinates in its own method must all change.
        var relief = new Relief(grounds, Dunes, 6, 18, new(14, -44, 46, -24), new(-40, -40, -6, -24));
        Outline oasis = [(16, -24), (44, -24), (46, -44), (14, -44)];
        Outline pueblo = [(-40, -23), (-6, -23), (-6, -42), (-40, -42)];
        // True only outside both sites, which keeps cacti, boulders and skulls out of the pool and
        // the houses. For example, (30, -33) is refused as oasis, while (0, -30) lies in the gap
        // between them and is allowed.
        bool Free(float x, float z) => !oasis.Contains(x, z) && !pueblo.Contains(x, z);
        // Plants are filtered by Free, but mesas by distance alone, which keeps them out towards
        // the skyline. The ribbon is the caravan's track, and its x offsets of 4, 4.5 and 3.5
        // match the waypoints in Caravan.
        var land =
            relief.Ground(6, DuneColour(relief))
            + Land.Dapples(grounds.Inside.Grown(-1).Outline, 70, 7, Color.Hex(0xe2bd80), 3)
            + relief.Dot([Saguaro(0), Saguaro(1), Saguaro(2)], 90, 4, 6, Free)
            + relief.Dot(
                [Barrel, PricklyPear, Skull, Land.Boulders(1.2f, Mesa, 2), Flora.Tuft(Color.Hex(0xb6b45a))],
                260,
                5,
                2.5f,
                Free
            )
            + relief.Dot([Mesa1(0), Mesa1(1), Mesa1(2)], 9, 6, 40, (x, z) => relief.Distance(x, z) > 34)
            + Ribbon(
                    [
                        (grounds.Outside.East + 4, -7),
                        (grounds.Outside.East + 4.5f, 60),
                        (grounds.Outside.East + 3.5f, grounds.Outside.North - 6),
                    ],
                    2.6f,
                    Color.Hex(0xdcb476)
                )
                .Up(0.02f);
        return new SceneObject(
            "CactusGulch",
            land.Scenery(),
            Walls().Build(grounds),
            Oasis(),
            Pueblo(),
            Caravan(relief)
        )
            .With(Weeds(relief))
            .With(Vultures(grounds));
    }

    /// <summary>Long dunes that run from north-west to south-east, with ripples on them.</summary>
    private static float Dunes(float x, float z)
    {
        // The main wave depends on x - z, so its crests follow lines where that difference is
        // constant, and the sine of along bends them.
        var along = (x + z) * 0.05f;
        var across = (x - z) * 0.035f;
        // The result stays between 3.2 - 3.7 = -0.5 and 3.2 + 3.7 = 6.9, and is 3.2 at the origin.
        // The second sine adds smaller waves that run across the main ones.
        return 3.2f + 2.6f * MathF.Sin(across + MathF.Sin(along) * 1.3f) + 1.1f * MathF.Sin(along * 2.3f + x * 0.02f);
    }

    /// <summary>
    /// Returns a function that picks a colour from a point's x and z; the height comes from the
    /// relief, not from the point itself.
    /// </summary>
    private static Func<Vector3, Color> DuneColour(Relief relief) =>
        facet =>
        {
            var lift = relief.HeightAt(facet.X, facet.Z);
            // Ground this low counts as flat. Strictly inside the walls it gets the yard colour;
            // elsewhere, including exactly on the boundary, it gets an even mix of yard and dune.
            if (lift < 0.05f)
                return
                    facet.X > relief.Grounds.Inside.West
                    && facet.X < relief.Grounds.Inside.East
                    && facet.Z > relief.Grounds.Inside.South
                    && facet.Z < relief.Grounds.Inside.North
                    ? Yard
                    : Color.Lerp(Yard, Dune, 0.5f);
            // Compares the height on two opposite sides along the x - z diagonal, the direction in
            // which the main dunes rise and fall. It is positive where the ground falls towards +x
            // and -z.
            var slope = relief.HeightAt(facet.X - 2, facet.Z + 2) - relief.HeightAt(facet.X + 2, facet.Z - 2);
            // Level ground gets 0.45 of the shade. The blend reaches full shade at a slope of
            // about 1.57 and plain dune at about -1.29, and the clamp holds it there. Height then
            // lightens the result, by 0.1 at a lift of 5.
            return Color.Lerp(Dune, DuneShade, float.Clamp(0.45f + slope * 0.35f, 0, 1)).Lighter(lift * 0.02f);
        };

    private static Perimeter Walls()
    {
        // Runs from the origin along +z, so placing it near a wall's face leaves its end sticking
        // out. Tower and wall sections both use it.
        var beam = Rod(new(0, 0, 0), new(0, 0, 0.7f), 0.14f, Wood, 4);
        // Parts stack by height: the slab starts at 8.3 and is 0.5 thick, so battlements and
        // canopy begin at 8.8. The canopy ends at 8.8 + 2.4 + 0.8 = 12, where the flagpole starts.
        // A change to one height must be carried upwards.
        var tower =
            Prism(Outline.Rectangle(4, 4, 0.4f), 8.5f, Adobe, 0.2f).Taper(0.82f, 0.82f)
            + Box(3.8f, 0.5f, 3.8f, AdobeLight, 0.15f).Up(8.3f)
            + Box(0.7f, 0.8f, 0.7f, AdobeLight).Corners(3, 3).Up(8.8f)
            + beam.Row(3, 1.1f).At(0, 7.5f, 1.55f)
            + beam.Turn(90).Row(3, z: 1.1f).At(1.55f, 7.5f, 0)
            + Box(1, 1.6f, 0.2f, Steel).At(0, 4.8f, 1.75f)
            + Box(1.1f, 1.1f, 0.2f, Color.Hex(0x6b3b22)).At(0, 0.55f, 2)
            + (
                Box(0.12f, 2.4f, 0.12f, Wood).Corners(3.2f, 3.2f) + Roof(4, 0.8f, 4, Color.Hex(0xd4673f), 2).Up(2.4f)
            ).Up(8.8f)
            + Props.FlagPole(2.5f, Red).At(1.4f, 12, -1.4f);
        // The function builds a wall section for a given length and height. The extra 0.2 of
        // length makes neighbours overlap and hides the joints. A length of 8 gets 5 beams, and
        // one under 1.6 gets none. Beams and turquoise band are measured down from the top, so
        // they follow the height.
        return new(
            (length, height) =>
                Mud.Run(Footprint.Around(default, length + 0.2f, 1.7f), height)
                + beam.Row((int)(length / 1.6f), 1.6f).At(0, height - 0.8f, 0.7f)
                + Box(length, 0.35f, 0.06f, Turquoise).At(0, height - 1.5f, 0.82f),
            tower
        )
        {
            BayLength = 8,
            BackHeight = 5.5f,
            FrontHeight = 2.8f,
            Pier = height =>
                Prism(Outline.Rectangle(1.6f, 2.2f, 0.3f), height + 0.5f, Adobe, 0.15f).Taper(0.85f, 0.85f),
            SearchlightHeight = 10.2f,
        };
    }

    private static Model Saguaro(int seed)
    {
        // Gives 5, 5.6 and 6.2 for seeds 0, 1 and 2, then repeats.
        var height = 5 + seed % 3 * 0.6f;
        var arm = Tube([new(0, 0, 0), new(1, 0.1f, 0), new(1.1f, 1.6f, 0)], 0.32f, Cactus, 5);
        // The seed is in the key because height, the second arm's turn and the ball on top, for
        // seed 1 only, depend on it. The second arm is the first one mirrored, shortened to 0.8
        // and set higher.
        return Shared(
            ("saguaro", seed),
            () =>
                (
                    Lathe([(0.55f, 0), (0.5f, height * 0.8f), (0.3f, height)], Cactus, 6)
                    + arm.At(0.3f, height * 0.42f, 0)
                    + arm.Scale(-1, 0.8f, 1).Turn(seed * 40).At(-0.3f, height * 0.55f, 0)
                    + (seed == 1 ? Ball(0.32f, Pink, 4).Up(height) : Empty)
                )
                    .Gradient(Color.Hex(0x7fc46a))
                    .Paint(at => at.Y < 0.3f ? Color.Hex(0x3f7d3c) : Cactus)
                    .Gradient(Color.Hex(0x7fc46a))
        );
    }

    /// <summary>
    /// Reads Cactus, so it must stay below that field. Inside this class the plain name Barrel
    /// means this plant, not Props.Barrel.
    /// </summary>
    private static readonly Model Barrel =
        Ball(0.55f, Cactus, 6).Scale(1, 0.9f, 1).Gradient(Color.Hex(0x86c46e))
        + Ball(0.16f, Gold, 4).Ring(3, 0.2f).Up(0.95f);

    /// <summary>
    /// The pads are thin discs tilted by 90 degrees to stand on edge, with the upper two leaning
    /// opposite ways. Pairs in AtEach are x and z, so Up supplies the height.
    /// </summary>
    private static readonly Model PricklyPear = (
        Cylinder(0.5f, 0.16f, Cactus, 6).Scale(1, 1, 1).Tilt(90).At(0, 0.5f, 0)
        + Cylinder(0.4f, 0.16f, Cactus, 6).Tilt(90, 25).At(0.45f, 1.2f, 0)
        + Cylinder(0.35f, 0.16f, Cactus, 6).Tilt(90, -30).At(-0.4f, 1.1f, 0)
        + Ball(0.12f, Red, 3).AtEach([(0.6f, 0), (-0.6f, 0)]).Up(1.5f)
    ).Gradient(Color.Hex(0x86c46e));

    private static Model Bloom(Color petals) =>
        Flora.Tuft(Color.Hex(0x8aa84e), 0.7f)
        + Ball(0.18f, petals, 4).AtEach([(0.2f, 0.1f), (-0.2f, 0.15f), (0, -0.2f)]).Up(0.75f);

    /// <summary>
    /// MirrorX binds to the horn or eye before it, not to the whole sum. It comes after At, so the
    /// copy lands on the other side.
    /// </summary>
    private static readonly Model Skull =
        Ball(0.45f, White, 5).Scale(1, 0.7f, 1.3f).Up(0.2f)
        + Cone(0.12f, 0.8f, Linen, 4).Tilt(0, 70).At(0.45f, 0.45f, 0.3f).MirrorX()
        + Ball(0.1f, Ink, 3).At(0.16f, 0.4f, 0.45f).MirrorX();

    /// <summary>
    /// The top test comes first, so the last 0.2 of height wins over the stripes. Below it the
    /// colour changes every 2.5: y = 6 gives band 2, which is even and plain. The height, 12 + seed
    /// * 2, appears in both Crag and Paint and must agree.
    /// </summary>
    private static Model Mesa1(int seed) =>
        Land.Crag(9 + seed * 2, 12 + seed * 2, Mesa, MesaTop, seed)
            .Paint(at =>
                at.Y > 12 + seed * 2 - 0.2f ? MesaTop
                : (int)(at.Y / 2.5f) % 2 == 0 ? Mesa
                : Mesa.Lighter(0.12f)
            )
            .Mottle(0.05f, seed);

    private static Model Lantern() =>
        Cylinder(0.12f, 3.6f, Wood, 4)
        + Box(0.9f, 0.12f, 0.12f, Wood).At(0.35f, 3.5f, 0)
        + Box(0.45f, 0.6f, 0.45f, Lamp).Glow(0.85f).At(0.65f, 2.75f, 0)
        + Cone(0.42f, 0.3f, Steel, 4).At(0.65f, 3.05f, 0);

    private static IEnumerable<SceneObject> Vultures(Grounds grounds)
    {
        // Serves as a list of points, not as a shape. Y holds the ground's z, so it goes into the
        // third coordinate below.
        Outline haunts = [(30, -36), (-20, -34), (80, 40), (-64, 70), (20, grounds.Outside.North + 20), (86, 120)];
        // Height cycles through 14, 16 and 18 and the next argument through 10, 12 and 14, while
        // the sign alternates. Index 4, for example, gives 16, 12 and 4.
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(Color.Hex(0x3a2f35), Ink, Color.Hex(0xf0a0a0))
                    .Circling(new(at.X, 14 + i % 3 * 2, at.Y), 10 + i % 3 * 2, i % 2 == 0 ? 4 : -4)
        );
    }
}
