/*
 * Describes one prison setting, from its colours, light and paving to the scenery around it. Make
 * fills in a Landscape and hands over Surroundings and Sandcastle as methods, so their scenes are
 * built when they are called and not in Make. Surroundings takes the grounds it is given, derives
 * a single coastline from their northern edge, and fits sand, surf, plants and buildings to that
 * line before adding the walls. The small prop methods return plain models that these scenes
 * place, scale and strew. Colours, sea level and the two reserved plots are static fields that the
 * methods share.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A prison that used to be a beach resort, and still has the palms, the parasols and the pier.</summary>
internal static partial class SunstrokeSands
{
    /// <summary>
    /// Ground is at 0, so this is negative. The lagoon, the surf and the depth given to the plateau
    /// (0.6 - -1.2 = 1.8) all derive from it and move together when it changes.
    /// </summary>
    private const float SeaLevel = -1.2f;

    private static readonly Color Lawn = Color.Hex(0x9ddc66);
    private static readonly Color WetSand = Color.Hex(0xe2c98c);
    private static readonly Color Coral = Color.Hex(0xf59a7c);
    private static readonly Color Lagoon = Color.Hex(0x25c2d8);
    private static readonly Color Turquoise = Color.Hex(0x86f0e4);
    private static readonly Color Terracotta = Color.Hex(0xe8834e);
    private static readonly Masonry Stucco = new(Color.Hex(0xe07f66), Color.Hex(0xfbd9c4), White);
    /// <summary>
    /// The order matters: BeachSet takes its lounger from seed + 2 and its towel from seed + 4,
    /// wrapped to the length. Seed 0 gives Gold and Purple, seed 3 gives Police and Teal. Being two
    /// places apart, the two colours differ as long as neighbours two apart do.
    /// </summary>
    private static readonly Color[] Stripes = [Red, Teal, Gold, Pink, Purple, Police];

    /// <summary>
    /// The three street palms are scaled so that their sizes come out close to 4: 5.6 * 0.72 =
    /// 4.03, 5 * 0.78 = 3.9 and 6 * 0.7 = 4.2. The park uses palms at full size.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.07f, 1.01f, 0.9f),
                Shade = new(0.68f, 0.74f, 0.94f),
                ToSun = new(-0.25f, 0.85f, -0.45f),
                Backdrop = new(0.24f, 0.76f, 0.86f),
            },
            Paving = Color.Hex(0xf3d2b0),
            Kerb = White,
            Laying = Laying.Chequers with { Contrast = 0.16f },
            Court = (Color.Hex(0x38c0c8), Color.Hex(0xff9a8a)),
            Stone = Stucco,
            Roofs = Terracotta,
            Lamp = BeachLamp(),
            Centrepiece = Sandcastle,
            Trees =
            [
                Flora.Palm(5.6f).Scale(0.72f),
                Flora.Palm(5).Scale(0.78f).Turn(140),
                Flora.Palm(6).Scale(0.7f).Turn(250),
            ],
            Plants =
            [
                Props.Flowers(Pink),
                Props.Flowers(Red),
                Flora.Fern(Color.Hex(0x44b860)).Scale(0.65f),
                Agave(),
                Props.Flowers(Gold),
            ],
            Park = new Greens(
                Color.Hex(0x4fdcf0),
                White,
                Color.Hex(0xf3d2b0),
                [Flora.Palm(5.6f), Flora.Palm(5).Turn(140)],
                [Props.Flowers(Pink), Agave(), Flora.Fern(Color.Hex(0x44b860))]
            )
            {
                // These properties are set before Park is read at the end of the initialiser, so
                // the park is made with them.
                Feature = Parasol(2) + Lounger(Teal).At(1.4f, 0, 0.5f),
                Floating = [LifeRing()],
                Lamp = BeachLamp(),
            }.Park,
        };

    private static SceneObject Surroundings(Grounds grounds)
    {
        // The coast, the bay and the gulls are all placed from this edge, so they shift with the
        // size of the prison.
        var north = grounds.Outside.North;
        // Made once and reused, so that sand, surf and strewn things follow the same line.
        var shore = Shore(north);
        var inland = shore.Grown(-3);
        // Keeps strewn things 3 units in from the water's edge and off the two plots that are
        // furnished by hand, the beach and the resort.
        bool OnSand(float x, float z) =>
            inland.Contains(x, z) && !Beach.Contains(new(x, 0, z)) && !Resort.Contains(new(x, 0, z));
        // Surf lies 0.03 above the lagoon so that the two do not flicker. Beach sets need sand
        // less than 16 units from the shore and dunes need more than 18, which leaves a strip of 2
        // between them.
        var land =
            Land.Plateau(shore, 0.6f - SeaLevel, Sand, WetSand, spread: 4)
            + grounds.Outside.Grown(1).Painted(Lawn, 0.01f)
            + Land.Dapples(
                inland,
                140,
                8,
                Color.Hex(0xf8e8b8),
                0,
                (x, z) => !grounds.Outside.Grown(5).Contains(new(x, 0, z))
            )
            + grounds.Beyond(Lagoon, SeaLevel).Water()
            + Surf(shore.Grown(4).Smoothed(), 9, Turquoise, Lagoon).Up(SeaLevel + 0.03f)
            + grounds.Strew([Flora.Palm(6), Flora.Palm(7).Turn(120), Flora.Palm(5.5f).Turn(230)], 60, 3, 6, OnSand)
            + grounds.Strew(
                [
                    Flora.Tuft(Color.Hex(0x9ccc5a)),
                    Agave(),
                    Props.Flowers(Pink),
                    Shell(),
                    Land.Boulder(0.7f, Color.Hex(0xd9c9a8)),
                ],
                220,
                4,
                2.4f,
                OnSand
            )
            + grounds.Strew(
                [BeachSet(0), BeachSet(1), BeachSet(2), BeachSet(3)],
                40,
                7,
                9,
                (x, z) => OnSand(x, z) && !shore.Grown(-16).Contains(x, z)
            )
            + grounds.Strew([Dune(0), Dune(1)], 40, 8, 10, (x, z) => OnSand(x, z) && shore.Grown(-18).Contains(x, z))
            + BeachFront()
            + Hotel().At(Resort.Centre.X, Resort.Centre.Z)
            + Pier();
        return new SceneObject("SunstrokeSands", land.Scenery(), Walls().Build(grounds), Wheel(), Bay(north)).With(
            Gulls(north)
        );
    }

    /// <summary>The beach between the road and the sea, in front of the gate.</summary>
    private static readonly Footprint Beach = new(-60, -40, 80, -21);

    /// <summary>
    /// OnSand keeps this plot empty for the hotel, which stands at its centre, (-75, 25). Moving
    /// the plot moves both.
    /// </summary>
    private static readonly Footprint Resort = new(-88, 10, -62, 40);

    /// <summary>Sand to the north and west, the sea to the south and east.</summary>
    private static Outline Shore(float north) =>
        Outline
            .Create([
                (-180, -40),
                (-120, -42),
                (-70, -39),
                (-20, -42),
                (30, -40),
                (76, -42),
                (86, -30),
                (85, -4),
                (81, 22),
                (86, 52),
                (82, north + 6),
                (60, north + 15),
                (20, north + 13),
                (-20, north + 17),
                (-50, north + 12),
                (-66, north + 30),
                (-90, north + 90),
                (-180, north + 90),
            ])
            .Ragged(5, 1.2f, 4);

    private static Perimeter Walls()
    {
        // Each part starts where the one below ends: rim 7.2 to 7.8, posts to 9.8, then the roof,
        // so a change of height must be carried upwards. The roof's stripes repeat every 1.26
        // radians, a fifth of a turn, and are red for the first half: a face at 0.3 is red, one at
        // 0.94 white. Abs keeps the remainder from going negative and mirrors the pattern.
        var tower =
            Cylinder(2.3f, 7.4f, Stucco.Body, 10).Paint(at => at.Y < 1.2f ? Stucco.Foot : Stucco.Body)
            + Rim(Outline.Circle(2.6f, 10), 0.3f, 0.6f, White).Up(7.2f)
            + Box(0.2f, 2, 0.2f, White).Ring(5, 2.3f).Up(7.8f)
            + Cone(3.3f, 2.4f, White, 10)
                .Paint(at => Math.Abs(MathF.Atan2(at.Z, at.X)) % 1.26f < 0.63f ? Red : White)
                .Up(9.8f)
            + Cylinder(0.07f, 2, White, 3).Up(12)
            + Flag(1.8f, 1, Gold).Up(13)
            + Box(0.8f, 1.2f, 0.2f, Window).Glow(0.3f).At(0, 4, 2.3f)
            + Craft.LifeRing(0.7f).At(1.3f, 5.8f, 1.9f);
        // Each run is 0.2 longer than asked for, so that neighbouring lengths overlap instead of
        // showing a seam.
        return new((length, height) => Stucco.Run(Footprint.Around(default, length + 0.2f, 1.6f), height), tower)
        {
            // A back pier is 5.3 high with a cap up to 5.7, which is where its palm stands (5 +
            // 0.7). Front piers, at 2.4, fail the test for 3 and get none.
            BayLength = 6,
            BackHeight = 5,
            FrontHeight = 2.4f,
            Pier = height =>
                Box(1.5f, height + 0.3f, 2, White).Stack(Box(1.9f, 0.4f, 2.3f, Coral, bevel: 0.2f))
                + (height > 3 ? Flora.Palm(3).Scale(0.6f).Up(height + 0.7f) : Empty),
            SearchlightHeight = 8.6f,
        };
    }

    private static Model BeachLamp() =>
        Cone(0.3f, 0.9f, White, 6, 0.13f)
        + Cylinder(0.1f, 4.1f, Teal, 4)
        + Ball(0.45f, Lamp, 6).Glow(0.85f).Up(4.1f)
        + Cone(0.6f, 0.35f, Coral, 6).Up(4.55f);

    private static SceneObject Sandcastle()
    {
        // Ring turns copies about the origin, so the offset along z becomes the radius of the
        // circle of battlements.
        Model Turret(float height, float radius) =>
            Cylinder(radius, height, Sand, 8).Mottle(0.05f)
            + Box(radius * 0.5f, 0.4f, radius * 0.5f, Sand).At(0, height, radius * 0.8f).Ring(5)
            + Cone(radius * 1.05f, radius * 1.4f, WetSand, 8).Up(height);
        // The upper turret's tip is at 2.2 + 4.2 + 1.2 * 1.4 = 8.08, so the flagpole starts at 8,
        // just inside it.
        var castle =
            Box(4.6f, 2.2f, 4.6f, Sand).Mottle(0.05f)
            + Turret(2.2f, 0.8f).Corners(4.6f, 4.6f)
            + Turret(4.2f, 1.2f).Up(2.2f)
            + Cylinder(0.05f, 2, White, 3).Up(8)
            + Flag(1.4f, 0.8f, Red).Up(9)
            + Box(1, 1.4f, 0.2f, Wood).At(0, 0, 2.35f)
            + Repeat(8, i => Patch(Outline.Circle(0.15f, 5), Pink).Up(0.02f).At(0.9f, 1.4f, 2.32f).Turn(i * 45)).Up(0);
        // The castle is scaled before it is lifted, so that it stands exactly on the sand at 0.36.
        var model =
            Fountain.Rosette(Color.Hex(0xf8c4a0), White, points: 10)
            + Rim(Outline.Circle(3.6f, 14), 0.4f, 0.5f, White)
            + Patch(Outline.Circle(3.3f, 14), Color.Hex(0x5fd4e6)).Water().Up(0.3f)
            + Patch(Outline.Circle(2.6f, 12), Sand).Up(0.36f)
            + castle.Scale(0.72f).Turn(45).Up(0.36f)
            + Spade().At(1.7f, 0.4f, -1.3f)
            + Shell().At(-1.6f, 0.36f, 1.6f);
        // The spray starts just above the spire, whose tip is at 8.08 * 0.72 + 0.36 = 6.18. The
        // ripples are 2.97 from the middle, between the sand's edge at 2.6 and the water's at 3.3.
        // Neither follows the model by itself.
        return new SceneObject(
            "Fountain",
            model.Scenery(),
            Placing.Spray(Sprays.Fountain with { Count = 10, Speed = (4, 4.6f), Spread = 12 }, new(0, 6.4f, 0)),
            Placing.Spray(Sprays.Ripples with { Size = 2 }, new(2.1f, 0.35f, 2.1f))
        );
    }

    /// <summary>A parasol over a lounger and a towel, for the quieter beaches.</summary>
    private static Model BeachSet(int seed) =>
        Parasol(seed + 1)
        + Lounger(Stripes[(seed + 2) % Stripes.Length]).At(1.6f, 0, -0.6f)
        + Towel(Stripes[(seed + 4) % Stripes.Length]).Turn(25).At(-2, 0.02f, -1)
        + (seed % 2 == 0 ? Bucket().Scale(0.6f).At(-1, 0, 1.6f) : Empty);

    /// <summary>A low mound of sand held by marram grass.</summary>
    private static Model Dune(int seed) =>
        Shared(
            ("dune", seed),
            () =>
                Dome(3 + seed, Sand, 7).Scale(1, 0.3f, 0.7f).Jitter(0.2f, seed).Gradient(Color.Hex(0xfbecc4))
                + Flora.Tuft(Color.Hex(0x9ccc5a), 1.3f).AtEach([(-1, 0.2f), (0.8f, -0.4f), (0.2f, 0.8f)]).Up(0.6f)
        );

    private static Model Bucket() =>
        Cone(0.5f, 0.9f, Red, 7, 0.65f) + Rim(Outline.Circle(0.66f, 7), 0.06f, 0.1f, Gold).Up(0.85f);

    /// <summary>
    /// Only the blade is tilted; the handle is given by its end points.
    /// </summary>
    private static Model Spade() =>
        Box(0.6f, 0.05f, 0.7f, Gold).Tilt(20) + Rod(new(0, 0, -0.3f), new(0, 0.5f, -1.6f), 0.07f, Teal);

    /// <summary>
    /// The key stands for one fixed shape. A shape that varies needs its variation in the key, as
    /// Dune does with its seed.
    /// </summary>
    private static Model Shell() =>
        Shared("shell", () => Extrude(Outline.Star(0.45f, 0.3f, 6), 0.12f, Color.Hex(0xffc2b0)).Tilt(-90).Up(0.06f));

    /// <summary>
    /// Laid flat to float, where the tower hangs it upright. Craft must be named, as LifeRing alone
    /// means this method here.
    /// </summary>
    private static Model LifeRing() => Craft.LifeRing(0.7f).Tilt(-90).Up(0.05f);

    /// <summary>
    /// Each leaf is tilted before it is turned, so the six lean outwards in different directions,
    /// 60 degrees apart. Sway grows with the square of height: 0.05 at the tips, 0.0125 halfway up.
    /// </summary>
    private static Model Agave() =>
        Shared(
            "agave",
            () =>
                Repeat(6, i => Cone(0.16f, 1.1f, Color.Hex(0x6ab07a), 3).Tilt(35).Turn(i * 60))
                    .Gradient(Color.Hex(0xa8d890))
                    .Sway(0.05f)
        );
}
