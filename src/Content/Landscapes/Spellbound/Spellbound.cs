/*
 * Describes one landscape as colours, small models and three builder methods. Make passes
 * Surroundings, Orrery and Grove as methods rather than results, so each runs only when the
 * landscape calls it with the grounds, with nothing or with a site. Surroundings adds the still
 * models into one land, then sets floating, spinning and sparkling things beside it as separate
 * scene objects. Mushroom, Crystal, Willow and Bellflower are the common stock that the trees,
 * hills, islands and park draw on. Calls chained on a model apply in order, so placing and then
 * turning differs from turning and then placing.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>A violet keep in an enchanted valley: rocks that float, crystals that glow and mushrooms taller than a man.</summary>
internal static class Spellbound
{
    /// <summary>
    /// The colour fields must stay above Willow and Bellflower, because static fields are
    /// initialised from top to bottom and those two models read Bark and Aqua as they are built.
    /// </summary>
    private static readonly Color Moss = Color.Hex(0x84d39a);
    private static readonly Color MossShade = Color.Hex(0x5fb392);
    private static readonly Color Lilac = Color.Hex(0xb99cf0);
    private static readonly Color Amethyst = Color.Hex(0xb46cff);
    private static readonly Color Aqua = Color.Hex(0x5fe8ff);
    private static readonly Color Stone = Color.Hex(0x8f86b8);
    private static readonly Color Bark = Color.Hex(0x6b4f8a);
    /// <summary>
    /// Walls writes the second and third of these colours out again as literals for its towers and
    /// battlements, so a change here has to be repeated there to keep the stonework matching.
    /// </summary>
    private static readonly Masonry Violet = new(Color.Hex(0x6d5fa6), Color.Hex(0xa99ad8), Color.Hex(0xf2e6ff));

    /// <summary>
    /// Lamp, the trees and the plants are built during this call, whereas the centrepiece, the park
    /// and the surroundings are method references that cost nothing until they are invoked.
    /// </summary>
    public static Landscape Make() =>
        new(Surroundings)
        {
            Daylight = Daylight.Noon with
            {
                Sun = new(1.04f, 0.97f, 1.04f),
                Shade = new(0.6f, 0.58f, 0.95f),
                Backdrop = new(0.36f, 0.26f, 0.58f),
            },
            Paving = Color.Hex(0xe2d8f2),
            Kerb = Color.Hex(0x9a88c8),
            Laying = Laying.Flagstones,
            Road = Color.Hex(0x5d5a82),
            Court = (Color.Hex(0x7d6fd0), Color.Hex(0xf2c14e)),
            Stone = Violet,
            Roofs = Color.Hex(0x7a4fd0),
            Lamp = Lamp(),
            Centrepiece = Orrery,
            Weather =
            [
                Sprays.Twinkles with
                {
                    Count = 6,
                    Area = new(30, 5, 30),
                    Colors = [Color.Hex(0xd8ff7a), Aqua, Pink],
                },
            ],
            Trees = [Mushroom(Red, 0), Mushroom(Amethyst, 1), Willow],
            Plants =
            [
                Flora.Toadstool(Red, 0.2f),
                Flora.Toadstool(Aqua, 0.6f),
                Crystal(Amethyst, 0.9f),
                Flora.Fern(Color.Hex(0x4fb89a)),
                Bellflower,
            ],
            Park = Grove,
        };

    /// <summary>
    /// Makes everything beyond the prison's own layout: ground, planting and set pieces merged into
    /// one model, followed by the wall and whatever has to move or emit by itself.
    /// </summary>
    private static SceneObject Surroundings(Grounds grounds)
    {
        // The relief is given two footprints, this one and a second running from (-40, -40) to
        // (-8, -23). The pool and the tower at (40, -30) belong to the first and the stone circle
        // at (-24, -31) to the second, so moving a set piece means checking its footprint as well.
        Footprint lake = new(12, -46, 48, -23);
        var relief = new Relief(grounds, Hills, 5, 18, lake, new(-40, -40, -8, -23));
        var land =
            relief.Ground(6, Colour(relief))
            + Land.Dapples(grounds.Inside.Grown(-1).Outline, 80, 6, Color.Hex(0x9fdcae), 5)
            + relief.Dot([Mushroom(Red, 0), Mushroom(Amethyst, 1), Mushroom(Gold, 2), Willow], 100, 11, 5)
            + relief.Dot(
                [
                    Crystal(Amethyst, 2.2f),
                    Crystal(Aqua, 2.4f),
                    Land.Boulders(1.3f, Stone, 4),
                    Flora.Fern(Color.Hex(0x4fb89a)),
                ],
                160,
                12,
                3
            )
            + relief.Dot([Flora.Toadstool(Red, 0.2f), Flora.Toadstool(Aqua, 0.6f), Bellflower], 200, 13, 2)
            + Pool(lake)
            + StoneCircle().At(-24, -31)
            + Tower().At(40, -30);
        // The orb and ring stay out of the merged land because each has its own motion. Their
        // height of 18.4 is the tip of the spire: crag 2.4, plus tower 10.5, plus cone 5.5. Moving
        // or resizing the tower means changing both positions by hand. The object named Circle has
        // no model and only carries the twinkles over the standing stones.
        return new SceneObject(
            "Spellbound",
            land.Scenery(),
            Walls().Build(grounds),
            new SceneObject("Orb", Ball(1.1f, Aqua, 8).Glow().Part("Orb").Floating(0.5f, 3))
                .Moved(40, 18.4f, -30)
                .Emitting(Sprays.Halo with { Size = 8, Colors = [Aqua.WithAlpha(0.4f)] }),
            new SceneObject(
                "Ring",
                Rim(Outline.Circle(2, 12), 0.15f, 0.15f, Gold).Glow(0.6f).Tilt(70).Part("Ring").Spinning(Axis.Y, 5)
            ).Moved(40, 18.4f, -30),
            new SceneObject("Circle")
                .Moved(-24, 2, -31)
                .Emitting(Sprays.Twinkles with { Area = new(6, 3, 6), Colors = [Amethyst, White] }),
            Carpet(grounds)
        ).With(Islands(grounds));
    }

    /// <summary>
    /// Two waves are added to a base of 2.2. The product of sine and cosine stays within 1.6 either
    /// way and the diagonal wave within 0.9, so the result lies between -0.3 and 4.7.
    /// </summary>
    private static float Hills(float x, float z) =>
        2.2f + 1.6f * MathF.Sin(x * 0.06f + 1) * MathF.Cos(z * 0.05f) + 0.9f * MathF.Sin((x + z) * 0.08f);

    /// <summary>
    /// Returns a function that keeps hold of the relief and works out a colour from the height of
    /// the ground at a facet and the way it leans.
    /// </summary>
    private static Func<Vector3, Color> Colour(Relief relief) =>
        facet =>
        {
            var lift = relief.HeightAt(facet.X, facet.Z);
            // Compares the heights at two opposite points on a diagonal, so the value is positive
            // where the ground falls towards greater x and lesser z, and negative on the far side
            // of a hill.
            var slope = relief.HeightAt(facet.X - 2, facet.Z + 2) - relief.HeightAt(facet.X + 2, facet.Z - 2);
            // Level ground at height 2.5 gives 0.3 + 0 + 0.1 = 0.4 of the way to MossShade, and a
            // slope of 1 at that height gives 0.7. The clamp holds steep or high ground to the two
            // end colours.
            return Color.Lerp(Moss, MossShade, float.Clamp(0.3f + slope * 0.3f + lift * 0.04f, 0, 1));
        };

    private static Perimeter Walls()
    {
        // The tower is stacked by adding heights: the shaft ends at 8, the rim fills 8 to 8.6, and
        // the roof runs from there to 13.6, with the gold ball centred just above. Changing the
        // shaft's height means moving every piece above it.
        var tower =
            Prism(Outline.Circle(2.5f, 8), 8, Color.Hex(0xa99ad8), 0.2f)
                .Paint(at => at.Y < 1.2f ? Violet.Foot : Color.Hex(0xa99ad8))
            + Rim(Outline.Circle(2.7f, 8), 0.3f, 0.6f, Color.Hex(0xf2e6ff)).Up(8)
            + Cone(2.9f, 5, Color.Hex(0x7a4fd0), 8).Up(8.6f)
            + Ball(0.45f, Gold, 6).Glow(0.5f).Up(13.8f)
            + Box(0.9f, 1.4f, 0.2f, Color.Hex(0xffe58a)).Glow(0.8f).At(0, 5, 2.4f)
            + Box(0.2f, 1.4f, 0.9f, Color.Hex(0xffe58a)).Glow(0.8f).At(2.4f, 5, 0)
            + Patch(Outline.Star(0.7f, 0.3f), Gold).Turn(0).At(0, 0, 0).Tilt(-90).At(0, 3, 2.52f);
        // The wall piece is made 0.2 longer than asked, so neighbours overlap by 0.1 at each end
        // instead of showing a seam. The battlement count is rounded down: a length of 7 gives
        // five blocks 1.4 apart. The star sits at 0.81 because the wall is 1.6 thick, which leaves
        // it 0.01 clear of the face.
        return new(
            (length, height) =>
                Violet.Run(Footprint.Around(default, length + 0.2f, 1.6f), height)
                + Box(0.7f, 0.6f, 1.7f, Color.Hex(0xf2e6ff), 0.1f).Row((int)(length / 1.4f), 1.4f).Up(height)
                + Patch(Outline.Star(0.45f, 0.2f), Gold).Tilt(-90).At(0, height * 0.55f, 0.81f),
            tower
        )
        {
            BayLength = 7,
            BackHeight = 5.5f,
            FrontHeight = 2.6f,
            Pier = height => Box(1.5f, height + 0.4f, 2, Violet.Foot, 0.2f).Stack(Ball(0.45f, Aqua, 5).Glow(0.8f)),
            SearchlightHeight = 9.6f,
        };
    }

    /// <summary>
    /// The key names the cap colour and the seed, the only inputs the factory reads. Any further
    /// parameter that alters the shape must join the key, or different mushrooms would be asked for
    /// under the same one.
    /// </summary>
    private static Model Mushroom(Color cap, int seed) =>
        Shared(
            ("mushroom", cap, seed),
            () =>
            {
                // Seeds 0, 1 and 2 give stems of 3.6, 4.3 and 5. The cap, spots and underside are
                // placed from this height, so they follow the stem, and the cap starts 0.1 below
                // its top to hide the join.
                var height = 3.6f + seed * 0.7f;
                return Lathe([(0.6f, 0), (0.4f, 0.6f), (0.35f, height * 0.8f), (0.5f, height)], Linen, 6)
                    + Dome(1.9f, cap, 8).Scale(1, 0.65f, 1).Up(height - 0.1f)
                    + Ball(0.28f, White, 4).AtEach([(0.9f, 0.2f), (-0.6f, 0.8f), (0.1f, -1)]).Up(height + 0.75f)
                    + Patch(Outline.Circle(1.5f, 8), cap.Darker(0.3f)).Tilt(180).Up(height - 0.12f);
            }
        );

    /// <summary>
    /// Each hanging cone is moved out from the trunk before it is turned, which carries it round in
    /// steps of 60 degrees; turned first, all six would land in one spot. Gradient and Sway bind to
    /// the ring of cones alone, so the trunk and crown keep still.
    /// </summary>
    private static readonly Model Willow =
        Tube([default, new(0.3f, 2.5f, 0), new(-0.2f, 4.2f, 0.1f)], 0.4f, Bark, 5, 0.2f)
        + Repeat(6, i => Cone(0.9f, 3, Color.Hex(0x9b7be8), 5, 0.2f).Tilt(180).At(1.1f, 5.3f, 0).Turn(i * 60))
            .Gradient(Color.Hex(0xd0b8ff))
            .Sway(0.2f)
        + Ball(1.3f, Color.Hex(0xb89cf5), 6).Up(4.8f);

    /// <summary>
    /// Scaling comes after placing, so the gaps between the three shards grow with them. The middle
    /// shard stands 1.28 times the size, about 2.8 for a size of 2.2. The outer brackets make the
    /// gradient and glow cover the whole cluster.
    /// </summary>
    private static Model Crystal(Color color, float size) =>
        Shared(
            ("crystal", color, size),
            () =>
                (
                    Cone(0.35f, 1.6f, color, 5).Scale(size * 0.8f)
                    + Cone(0.25f, 1.1f, color, 5).Tilt(22).At(0.25f, 0, 0.1f).Scale(size * 0.8f)
                    + Cone(0.22f, 1, color, 5).Tilt(-25, 10).At(-0.25f, 0, -0.1f).Scale(size * 0.8f)
                )
                    .Gradient(White)
                    .Glow(0.55f)
        );

    private static readonly Model Bellflower =
        Flora.Tuft(Color.Hex(0x5fb392), 0.8f)
        + Cone(0.22f, 0.3f, Aqua, 5, 0.1f).Glow(0.5f).Tilt(160).AtEach([(0.2f, 0.1f), (-0.2f, -0.1f)]).Up(0.95f);

    /// <summary>
    /// The globe's centre is at 3.55 with a radius of 0.35, so its top meets the end of the arm at
    /// 3.9 and it appears to hang there.
    /// </summary>
    private static Model Lamp() =>
        Cylinder(0.12f, 3.6f, Color.Hex(0x4a3f72), 4)
        + Rod(new(0, 3.5f, 0), new(0.6f, 3.9f, 0), 0.06f, Color.Hex(0x4a3f72))
        + Ball(0.35f, Aqua, 5).Glow().At(0.6f, 3.55f, 0);

    private static Model Pool(Footprint lake)
    {
        // The water is 6 smaller than the footprint each way and its centre is shifted 4 towards
        // lesser x, which leaves more room on the side where the tower stands.
        var plan = Outline.Blob(lake.Width - 6, lake.Depth - 6, 8, 10).At(lake.Centre.X - 4, lake.Centre.Z);
        // Each layer lies slightly higher than the last, from the bank at 0.03 to the toadstools
        // at 0.1, so that flat surfaces do not flicker through one another. The pads and
        // toadstools repeat the same two positions and must be moved together.
        return Patch(plan.Grown(1), Color.Hex(0xd6c4f5)).Up(0.03f)
            + Patch(plan, Color.Hex(0x5fc7e8)).Water().Up(0.06f)
            + Surf(plan, -1.5f, Color.Hex(0xa0f0ff), Color.Hex(0x5fc7e8)).Up(0.07f)
            + Patch(Outline.Circle(0.9f, 6), Moss)
                .AtEach([(lake.Centre.X - 8, lake.Centre.Z + 2), (lake.Centre.X, lake.Centre.Z - 3)])
                .Up(0.09f)
            + Flora
                .Toadstool(Pink, 0.6f)
                .AtEach([(lake.Centre.X - 8, lake.Centre.Z + 2), (lake.Centre.X, lake.Centre.Z - 3)])
                .Up(0.1f);
    }

    /// <summary>Standing stones round a glowing crystal, where the road turns off to the village.</summary>
    private static Model StoneCircle() =>
        Box(1.2f, 3.2f, 0.8f, Stone, 0.2f).Mottle(0.06f).At(0, 0, 5).Ring(7).Jitter(0.1f, 3)
        + Patch(Outline.Circle(6.2f, 12), Color.Hex(0xa6e3b3)).Up(0.02f)
        + Ribbon(Outline.Circle(3.2f, 12).Closed(), 0.3f, Gold).Glow(0.5f).Up(0.04f)
        + Crystal(Amethyst, 3.2f)
        + Mushroom(Red, 1).Scale(0.8f).At(-9, 3)
        + Mushroom(Gold, 0).At(8, -4)
        + Props.Barrel.Paint(Bark).At(10, 2);

    /// <summary>A wizard's tower on a crag, with a glowing orb above its spire.</summary>
    private static Model Tower()
    {
        var body = Color.Hex(0xcfc2f0);
        return Land.Crag(5, 2.4f, Stone, Moss, 4)
            + Lathe([(3, 0), (2.6f, 6), (2.2f, 10), (2.6f, 10.5f)], body, 10).Up(2.4f)
            + Box(0.9f, 1.5f, 0.2f, Color.Hex(0xffe58a)).Glow(0.8f).AtEach([(0, 2.7f)]).Up(7)
            + Cone(3.2f, 5.5f, Color.Hex(0x4a6fd0), 10).Up(12.9f)
            + Patch(Outline.Star(0.5f, 0.2f), Gold).Tilt(-90).Ring(5, 2.6f).Up(15.5f)
            + Box(1.2f, 2, 0.3f, Bark).At(0, 2.4f, -2.9f).Turn(180)
            + Ribbon([(0, -4.5f), (-3, -6), (-4, -8)], 1.6f, Color.Hex(0xe2d8f2)).Up(0.05f);
    }

    /// <summary>Rocks that hang in the air over the valley, each with its own tree.</summary>
    private static IEnumerable<SceneObject> Islands(Grounds grounds)
    {
        // Two rocks have fixed places over the valley, while the others are measured from the
        // outer edges of the grounds and so move outwards as the grounds grow.
        var outside = grounds.Outside;
        (float X, float Y, float Z, float Size)[] rocks =
        [
            (26, 16, -40, 5),
            (-10, 13, -40, 3.5f),
            (outside.East + 16, 15, 30, 5),
            (outside.East + 12, 20, 100, 6),
            (outside.West - 14, 14, 40, 4),
            (outside.West - 18, 18, 120, 6),
            (0, 16, outside.North + 18, 5),
            (50, 19, outside.North + 26, 4),
        ];
        return rocks.Select(
            (rock, i) =>
            {
                // The cone is turned over to hang below the turf, so a rock of size 5 reaches down
                // to -8 and its lower crystal sits at -6. The index varies the jitter, gives even
                // rocks a mushroom and odd ones a willow, and staggers the floating so that
                // neighbours do not bob in step.
                var model =
                    Cone(rock.Size, rock.Size * 1.6f, Stone, 7).Jitter(rock.Size * 0.12f, i).Mottle(0.06f).Tilt(180)
                    + Prism(Outline.Circle(rock.Size, 7), 0.5f, Moss, 0.2f).Jitter(0.1f, i)
                    + (i % 2 == 0 ? Mushroom(Red, i % 3).Scale(0.7f) : Willow.Scale(0.7f)).At(rock.Size * 0.2f, 0.5f, 0)
                    + Crystal(Aqua, 1.5f).At(-rock.Size * 0.4f, 0.5f, rock.Size * 0.3f)
                    + Crystal(Amethyst, 1.2f).Tilt(180).At(0, -rock.Size * 1.2f, 0);
                return new SceneObject("Island", model.Part("Rock").Floating(0.8f, 5 + i % 3, 4)).Moved(
                    rock.X,
                    rock.Y,
                    rock.Z
                );
            }
        );
    }

    /// <summary>A flying carpet that loops over the prison.</summary>
    private static SceneObject Carpet(Grounds grounds)
    {
        // The wave runs along z at twice the distance, which puts about one full ripple on a cloth
        // 3.2 long.
        var carpet =
            Box(2.2f, 0.1f, 3.2f, Red).Warp(at => at with { Y = at.Y + 0.15f * MathF.Sin(at.Z * 2) })
            + Box(1.6f, 0.12f, 2.6f, Gold).Up(0.02f)
            + Box(0.1f, 0.05f, 0.4f, Gold).Row(5, 0.45f).At(0, 0, 1.75f).MirrorZ();
        var centre = grounds.Outside.Centre;
        return new SceneObject("Carpet", carpet.Part("Cloth").Swinging(Axis.Z, 6, 2))
            .Moved(centre.X, 22, centre.Z)
            .Touring(6, new(-60, 0, -40), new(50, 0, -50), new(60, 0, 30), new(-50, 0, 60));
    }

    /// <summary>A ring of mushrooms round a fairy pool, for a site with no work area.</summary>
    private static Model Grove(Footprint site)
    {
        // Taking the seed from the site's corner gives the same site the same pond and planting
        // each time it is built, while sites at other corners usually differ.
        var seed = (int)(site.West + site.South);
        var pond = Outline.Blob(10, 7, seed);
        var walk = Outline.Rectangle(18, 13, 5);
        // Everything is laid out round the origin and moved to the site only at the end, so the
        // scatter tests work in local coordinates. Mushrooms keep 2.2 outside the walk and small
        // plants 1.4. The small plants also avoid the strip within 1.6 of the centre line, which
        // keeps the entrance path, 1.1 to either side, clear.
        var model =
            Patch(Outline.Rectangle(site.Width - 1, site.Depth - 1), Color.Hex(0x9fdcae)).Up(0.01f)
            + Patch(pond.Grown(0.7f), Color.Hex(0xd6c4f5)).Up(0.02f)
            + Patch(pond, Color.Hex(0x5fc7e8)).Water().Up(0.05f)
            + Ribbon(walk.Closed(), 1.8f, Color.Hex(0xe2d8f2)).Up(0.04f)
            + Patch(2.2f, 4.5f, Color.Hex(0xe2d8f2)).At(0, 0.04f, -site.Depth / 2 + 2.2f)
            + Crystal(Aqua, 2.2f).At(0, 0.05f, 0)
            + Props.Bench.Paint(Bark).Row(2, 6).South(0, 4.8f)
            + Lamp().AtEach([(-2, -8.5f), (7.5f, 4.5f)])
            + Scatter(
                Outline.Rectangle(site.Width - 4, site.Depth - 4),
                12,
                seed,
                [Mushroom(Red, 0), Mushroom(Amethyst, 1), Mushroom(Gold, 2)],
                4.5f,
                (x, z) => !walk.Grown(2.2f).Contains(x, z)
            )
            + Scatter(
                Outline.Rectangle(site.Width - 2, site.Depth - 2),
                40,
                seed + 1,
                [Flora.Toadstool(Red, 0.2f), Crystal(Amethyst, 0.9f), Bellflower, Flora.Fern(Color.Hex(0x4fb89a))],
                1.5f,
                (x, z) => !walk.Grown(1.4f).Contains(x, z) && Math.Abs(x) > 1.6f
            );
        return model.At(site.Centre);
    }

    /// <summary>Rings of brass that turn about a floating crystal, over a starry basin.</summary>
    private static SceneObject Orrery()
    {
        var model =
            Fountain.Rosette(Color.Hex(0x7d6fd0), Color.Hex(0xf2e6ff), points: 8)
            + Fountain.Basin(Color.Hex(0x8f86b8), Color.Hex(0xf2e6ff), Color.Hex(0x5fc7e8))
            + Lathe([(1.1f, 0), (0.6f, 1.2f), (0.6f, 2), (1.2f, 2.4f)], Color.Hex(0xcfc2f0), 8);
        // The crystal and both rings are separate parts so that each can move alone. The rings
        // share a centre at height 5, and the outer one reaches down to about 2.6, just over the
        // pedestal's top at 2.4. The extra quarter turn starts the inner ring square to the outer,
        // and its negative value spins it the other way.
        return new SceneObject(
            "Orrery",
            model.Scenery(),
            Crystal(Aqua, 2).Part("Crystal").Moved(0, 3.4f, 0).Floating(0.4f, 3, 20),
            Rim(Outline.Circle(2.4f, 14), 0.14f, 0.14f, Gold).Tilt(90).Part("Outer").Moved(0, 5, 0).Spinning(Axis.Y, 7),
            Rim(Outline.Circle(1.8f, 12), 0.12f, 0.12f, Pink)
                .Tilt(90)
                .Turn(90)
                .Part("Inner")
                .Moved(0, 5, 0)
                .Spinning(Axis.Y, -5),
            Placing.Spray(Sprays.Twinkles with { Area = new(4, 4, 4), Colors = [Aqua, White, Gold] }, new(0, 4, 0))
        );
    }
}
