/*
 * Builds the set pieces of the forest: stream crossing, mill and wheel, camp, lookout and animals.
 * Surroundings calls each method, merging the Model results into its still land and adding the
 * SceneObject results, which move, beside it. Mill and camp take their positions from the Mill and
 * Camp footprints that also keep strewn trees away; other positions are plain numbers that must
 * agree with StreamRoute and Lake.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class FortPinecone
{
    /// <summary>Planks and rails where the road crosses the stream.</summary>
    private static Model Bridge()
    {
        var road = Forecourt.Road;
        var rail = Box(9, 0.3f, 0.3f, Log).Up(1.1f) + Box(0.35f, 1.4f, 0.35f, Bark).Row(4, 2.9f);
        // Mirror before moving: the rail is doubled about z = 0, the middle of the road, and only
        // then carried to the road. The x of 80 matches StreamRoute's point at (80, -13).
        return rail.At(0, road.Depth / 2 + 0.6f).MirrorZ().At(80, road.Centre.Z);
    }

    /// <summary>A sawmill by the stream, with logs stacked outside.</summary>
    private static Model Sawmill()
    {
        var (x, z) = (Mill.Centre.X, Mill.Centre.Z);
        // The bark bands run from 0.6 to 3.6, under the wall top at 4, and are 0.1 wider than the
        // walls so they show. Surroundings repeats the chimney's -2.6 and 1.2 offsets for its
        // smoke, so change both together.
        var mill =
            Box(8, 4, 7, Log).Mottle(0.06f)
            + Repeat(6, i => Box(8.1f, 0.12f, 7.1f, Bark).Up(0.6f + i * 0.6f))
            + Model.Roof(9, 2.6f, 8, Shingle).Up(4)
            + Box(0.9f, 2.6f, 0.9f, FieldStone.Body).At(-2.6f, 4.4f, 1.2f)
            + Box(1.6f, 2.4f, 0.2f, Bark).At(-1.5f, 0, 3.55f)
            + Furniture.Pane(1.2f, 1, Bark).At(2, 1.8f, 3.55f)
            + Box(0.6f, 0.6f, 0.6f, Lamp).Glow(0.6f).At(2, 1.8f, 3.5f);
        // Rows are centred, so the upper two logs lie at -0.475 and 0.475, over the gaps between
        // the lower three at -0.95, 0 and 0.95.
        var pile = Flora.Log(6, 0.45f, Bark).Row(3, z: 0.95f) + Flora.Log(6, 0.45f, Bark).Row(2, z: 0.95f).Up(0.8f);
        return mill.At(x, z)
            + pile.At(x + 1, Mill.South - 3)
            + Flora.Stump.At(x - 6, z + 2)
            + Props.Crate.Turn(15).At(x - 6, z - 3)
            + Rod(new(x - 5.6f, 0.9f, z + 2), new(x - 6.4f, 2.2f, z + 2.4f), 0.08f, Steel);
    }

    /// <summary>The wheel on the mill's stream side, turned by the water.</summary>
    private static SceneObject WaterWheel()
    {
        // Each paddle is moved out to the rim before it is tilted, so the tilt swings it round the
        // hub; ten steps of 36 degrees close the circle.
        var wheel =
            Rim(Outline.Circle(2.6f, 10), 0.3f, 0.5f, Bark).Centered().Tilt(z: 90)
            + Repeat(10, i => Box(0.4f, 0.12f, 1.4f, Plank).At(0, 2.6f, 0).Tilt(i * 36))
            + Cylinder(0.3f, 1.2f, Steel, 6).Tilt(z: 90).At(0.6f, 0, 0);
        // The hub is 2.2 up and the rim's radius is 2.6, so the wheel dips 0.4 below the ground.
        return wheel.Part("Wheel").Spinning(Axis.X, -8).Moved(Mill.West - 0.8f, 2.2f, Mill.Centre.Z + 1);
    }

    /// <summary>Tents round a campfire, across the road from the gate.</summary>
    private static Model Campsite()
    {
        var (x, z) = (Camp.Centre.X, Camp.Centre.Z);
        // The tent's depth runs from -1.6 to 1.6, so 1.62 puts the dark doorway just proud of the
        // front.
        Model Tent(Color color) =>
            Extrude([(-1.8f, 0), (1.8f, 0), (0, 2.4f)], 3.2f, color)
            + Extrude([(-0.6f, 0), (0.6f, 0), (0, 1.5f)], 0.05f, Ink).At(0, 0.01f, 1.62f);
        // The path's points already include x and z, so it takes no At. Surroundings lights the
        // fire at this same camp centre, inside the ring of boulders.
        return Tent(Gold).Turn(30).At(x - 4, z + 2)
            + Tent(Teal).Turn(-20).At(x + 4, z + 2.5f)
            + Land.Boulder(0.4f, Color.Hex(0x9a9a90)).Ring(7, 1.2f).At(x, z)
            + Flora.Log(2.4f, 0.35f, Bark).Turn(80).At(x - 2.4f, z - 0.5f)
            + Flora.Log(2.4f, 0.35f, Bark).Turn(10).At(x + 0.5f, z - 2.4f)
            + Props.Barrel.Swap(Trim, Log).At(x + 3.5f, z - 2.5f)
            + Ribbon([(x, z - 3), (x - 2, z - 7), (x + 3, z + 12)], 1.6f, Color.Hex(0xc9b488)).Up(0.02f);
    }

    /// <summary>A ranger's lookout on tall legs over the trees.</summary>
    private static Model Lookout() =>
        Cylinder(0.35f, 14, Bark, 5).Corners(4, 4)
        + Rod(new(-2, 1, 2), new(2, 7, 2), 0.14f, Bark).MirrorX()
        + Rod(new(-2, 7, 2), new(2, 13, 2), 0.14f, Bark).MirrorX()
        + Box(5.6f, 0.4f, 5.6f, Log).Up(14)
        + Box(5, 2.6f, 5, Plank).Up(14.4f)
        + Box(3.4f, 1.2f, 0.2f, Window).Glow(0.3f).At(0, 15.6f, 2.5f)
        + Model.Roof(6.4f, 2.4f, 6.4f, Red, hip: 3).Up(17);

    /// <summary>
    /// Takes north so that two of the deer stay beyond the north side whatever the size of the
    /// grounds. The first flier circles over (-58, 40), where Surroundings stands the lookout; its
    /// height of 24 clears the roof top at 19.4. Opposite signs on the last number send a pair
    /// round in opposite directions.
    /// </summary>
    private static SceneObject Wildlife(float north)
    {
        var deer = Shared(
            "deer",
            () =>
                Box(0.9f, 0.9f, 2, Color.Hex(0xb87a48), bevel: 0.3f).Up(1.3f)
                + Box(0.22f, 1.3f, 0.22f, Color.Hex(0x8a5a38)).Corners(0.6f, 1.5f)
                + Box(0.5f, 0.6f, 0.8f, Color.Hex(0xb87a48), bevel: 0.2f).At(0, 2.4f, 1.2f)
                + Rod(new(0.15f, 2.7f, 1.1f), new(0.5f, 3.5f, 0.9f), 0.06f, Plank).MirrorX()
                + Ball(0.2f, White, 4).At(0, 1.8f, -1)
        );
        var duck = Fauna.Bird(Color.Hex(0x8a6a48), Color.Hex(0x3f8f5a), Gold).Scale(0.7f);
        var canoe =
            Craft.Hull(5, 1.3f, 0.5f, Red, Plank)
            + Cylinder(0.35f, 1.1f, Prisoner, 5).Up(0.3f)
            + Ball(0.35f, Palette.Skin[0], 5).Up(1.6f);
        return new SceneObject(
            "Wildlife",
            Fauna.Pottering(deer, -60, 0, 30, 0.4f),
            Fauna.Pottering(deer, 96, 0, 70, 0.4f),
            Fauna.Pottering(deer, -16, 0, north + 14, 0.4f),
            Fauna.Pottering(deer.Scale(0.7f), -14, 0, north + 16, 0.5f),
            Craft.UnderWay(duck).Circling(new(-6, 0.05f, -50), 3, 1),
            Craft.UnderWay(duck).Circling(new(6, 0.05f, -48), 2.5f, -1),
            Craft.UnderWay(canoe).Circling(new(0, 0.05f, -51), 8, 2),
            Fauna.Flier(Color.Hex(0x6a4a32), Color.Hex(0x3a2a22), Gold).Scaled(1.4f).Circling(new(-58, 24, 40), 12, 5),
            Fauna.Flier(Color.Hex(0x6a4a32), Color.Hex(0x3a2a22), Gold).Scaled(1.4f).Circling(new(90, 18, -10), 10, -5)
        );
    }
}
