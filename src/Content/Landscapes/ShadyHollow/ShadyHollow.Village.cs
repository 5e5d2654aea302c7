/*
 * Adds the life on the water to the swamp: stilt huts with jetties and punts, a ferryman, birds
 * and fireflies. Surroundings calls Village, Backwater and Fireflies and joins their objects to
 * the land. Everything afloat takes its height from WaterLevel, and what lies behind the prison
 * takes its place from the north edge passed in. The other positions are fixed numbers that rely
 * on the shape of the island.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class ShadyHollow
{
    /// <summary>Huts on stilts across the road from the gate, joined by boardwalks, with punts tied up below.</summary>
    private static SceneObject Village()
    {
        // The two jetties that lead to the road end at -22.5 + 0.5 = -22. The shore of Island runs
        // near z = -24.7 at x = 8 before it is made ragged, so they reach over 2 units onto land
        // and leave no gap.
        const float landing = -22.5f;
        var model =
            Craft.Jetty(new(6, -40, 9.5f, landing + 0.5f), -WaterLevel + 0.6f, Plank)
            + Craft.Jetty(new(-14, -38, 24, -34.5f), -WaterLevel + 0.6f, Plank)
            + Craft.Jetty(new(30, -31, 52, -27.5f), -WaterLevel + 0.6f, Plank)
            + Craft.Jetty(new(48, -29, 51.5f, landing + 0.5f), -WaterLevel + 0.6f, Plank)
            + StiltHut(0).Scale(1.25f).At(-17, 0, -41)
            + StiltHut(1).Scale(1.25f).Turn(180).At(16, 0, -43)
            + StiltHut(2).Scale(1.25f).Turn(90).At(59, 0, -33)
            + Props.Barrel.Swap(Trim, Bark).AtEach([(9, -36), (-10, -35.5f), (44, -28.5f)])
            + Props.Crate.Scale(0.8f).Turn(20).At(33, 0, -28.8f)
            + Frog.Turn(150).At(7, 0, -38)
            + Frog.Scale(0.8f).Turn(230).At(40, 0, -29)
            + Lanterns([(-5, -34.6f), (20, -34.6f), (36, -27.6f), (50, -24.5f), (9.5f, -26)]);
        // Each smoke position is worked out by hand from StiltHut's chimney at (1.5, -1), scaled
        // by 1.25, turned and moved with its hut. Hut 0 gives (-17 + 1.875, -41 - 1.25), about
        // (-15.1, -42.2); hut 1, turned by 180, gives (16 - 1.875, -43 + 1.25). A hut that moves,
        // turns or changes scale needs new numbers here.
        return new SceneObject(
            "Village",
            model.Scenery(),
            Craft.Moored(Punt(Color.Hex(0x8a6a48)), 2, WaterLevel, -33, 80),
            Craft.Moored(Punt(Color.Hex(0x5e8ab0)), 27, WaterLevel, -37.5f, 100),
            Craft.Moored(Punt(Color.Hex(0xb0683e)), 54, WaterLevel, -34, 200),
            new SceneObject("Chimney").Moved(-15.1f, 10.3f, -42.2f).Emitting(Sprays.Smoke with { Count = 6 }),
            new SceneObject("Chimney").Moved(14.1f, 10.3f, -41.8f).Emitting(Sprays.Smoke with { Count = 6 }),
            new SceneObject("Chimney").Moved(57.8f, 10.3f, -34.9f).Emitting(Sprays.Smoke with { Count = 6 })
        );
    }

    /// <summary>
    /// The lantern box starts at the post's top, 2.6, and the cap at 2.6 + 0.8 = 3.4. Turning the
    /// four-sided cap by 45 degrees lines it up with the box.
    /// </summary>
    private static Model Lanterns(Outline spots) =>
        (
            Cylinder(0.1f, 2.6f, Bark, 4)
            + Box(0.7f, 0.8f, 0.7f, Firefly).Glow(0.9f).Up(2.6f)
            + Cone(0.55f, 0.4f, Mud, 4).Turn(45).Up(3.4f)
        ).AtEach(spots);

    /// <summary>A thatched hut on poles, its floor a little above the boardwalks.</summary>
    private static Model StiltHut(int seed)
    {
        var walls = seed % 2 == 0 ? Color.Hex(0xa88a5c) : Color.Hex(0x8f9a62);
        // The poles start at the water, -0.8, and are 0.8 + 1.4 = 2.2 long, so they end at 1.4,
        // inside the walls and above the floor slab between 0.6 and 0.95. The chimney tops out at
        // 7.4, clear of the roof's 3.95 + 2.6 = 6.55.
        return Cylinder(0.25f, -WaterLevel + 1.4f, Bark, 4).Corners(4.6f, 4.6f).Up(WaterLevel)
            + Box(6, 0.35f, 6, Plank, bevel: 0.1f).Up(0.6f)
            + Box(4.6f, 3, 4.4f, walls).Mottle(0.05f).Up(0.95f)
            + Box(1.2f, 2, 0.15f, Bark).At(-0.8f, 0.95f, 2.2f)
            + Box(1, 0.9f, 0.15f, Firefly).Glow(0.8f).At(1.2f, 2.2f, 2.2f)
            + Box(0.15f, 0.9f, 1, Firefly).Glow(0.8f).At(2.3f, 2.2f, 0)
            + Model.Roof(6.2f, 2.6f, 6, Thatch, hip: 1.2f).Jitter(0.1f, seed).Up(3.95f)
            + Box(0.7f, 1.4f, 0.7f, MossyStone.Foot).At(1.5f, 6, -1)
            + Box(0.6f, 0.5f, 0.6f, DeepMoss).At(-2.4f, 0.95f, 2.4f)
            + Flora.Fern(Leaf).Scale(0.7f).At(2.5f, 0.95f, 2.5f);
    }

    /// <summary>A flat boat with a pole laid in it.</summary>
    private static Model Punt(Color color) =>
        (
            Box(2, 0.6f, 6.5f, color, bevel: 0.15f).Topped(Plank)
            + Box(1.6f, 0.2f, 0.6f, Bark).Row(2, z: 3).Up(0.6f)
            + Rod(new(-0.5f, 0.7f, -3.5f), new(0.4f, 0.8f, 3.6f), 0.07f, Plank)
            + Cylinder(0.25f, 0.5f, Firefly, 5).Glow(0.7f).At(0, 0.6f, 2.2f)
        ).Up(-0.3f);

    /// <summary>What moves on the water: ducks, a heron, a ferryman and clouds of fireflies.</summary>
    private static SceneObject Backwater(float north)
    {
        var duck = Fauna.Bird(Color.Hex(0x8a6a48), Color.Hex(0x3f8f5a), Gold).Scale(0.7f);
        var heron = Fauna.Bird(Color.Hex(0xdfe6ee), Tin, Gold).Scale(1.5f, 1.8f, 1.5f);
        // With no Moved before Touring, the ferry's stops are scene positions, so each one must
        // carry WaterLevel itself.
        return new SceneObject(
            "Backwater",
            Craft
                .UnderWay(Punt(Color.Hex(0x9a6a42)) + Ferryman())
                .Touring(
                    2.5f,
                    new(-70, WaterLevel, -40),
                    new(-30, WaterLevel, -48),
                    new(30, WaterLevel, -52),
                    new(-10, WaterLevel, -44)
                ),
            Craft.UnderWay(duck).Circling(new(88, WaterLevel, 10), 4, 1.2f),
            Craft.UnderWay(duck).Circling(new(-66, WaterLevel, 60), 3.5f, -1),
            Craft.UnderWay(duck).Circling(new(30, WaterLevel, north + 14), 5, 1.3f),
            Fauna.Pottering(heron, 86, WaterLevel, 70, 0.3f),
            Fauna.Pottering(heron, -64, WaterLevel, 20, 0.3f)
        );
    }

    /// <summary>
    /// The head, centred at 2.7 with a radius of 0.45, sinks 0.15 into both the body and the hat,
    /// so no gap shows.
    /// </summary>
    private static Model Ferryman() =>
        Cylinder(0.45f, 1.8f, Prisoner, 6).Up(0.6f)
        + Ball(0.45f, Palette.Skin[1], 6).Up(2.7f)
        + Cone(0.9f, 0.5f, Thatch, 8).Up(3)
        + Rod(new(0.4f, 0.2f, 0.6f), new(0.6f, 4.2f, -0.4f), 0.07f, Plank);

    /// <summary>Swarms under the big trees, where it is darkest.</summary>
    private static IEnumerable<SceneObject> Fireflies(float north)
    {
        Outline haunts =
        [
            (78, -30),
            (90, 30),
            (88, 90),
            (-66, 70),
            (-70, 10),
            (-40, -40),
            (60, -44),
            (20, north + 16),
            (-30, north + 18),
        ];
        // Haunts are (x, z) pairs, so at.Y is the depth and the height is the fixed 2.
        return haunts.Points.Select(at =>
            Placing.Spray(
                Sprays.Twinkles with
                {
                    Count = 10,
                    Area = new(9, 4, 9),
                    Colors = [Firefly],
                },
                new(at.X, 2, at.Y)
            )
        );
    }
}
