/*
 * Fills the water round the island with rock stacks, buoys, a wreck, a sandbank, whales and boats.
 * OpenSea gathers it all with the surface at y = 0 and lowers the whole by SeaLevel in its last
 * call, so the helpers here must not add SeaLevel themselves. Still pieces are joined into one
 * model, while whatever floats or sails is a separate object. Points written with north move with
 * the size of the grounds; the others are fixed.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class GullRock
{
    /// <summary>Everything beyond the surf, built with the water at y = 0.</summary>
    private static SceneObject OpenSea(float north)
    {
        // An outline used only as a list of points. Each position in the list becomes that stack's
        // seed, so inserting a point reshapes the stacks after it.
        Outline stacks = [(46, -47), (92, 12), (90, 66), (-73, 36), (-72, 92), (-38, north + 28), (24, north + 31)];
        Outline buoys = [(14, -44), (40, -37), (84, -30), (86, 44), (-66, 64), (-12, north + 24), (-66, north + 14)];
        // The profile starts at -0.3 so the buoy's foot stays under water as it bobs. Only heights
        // strictly between 0.7 and 1.4 answer White.
        var buoy = Lathe([(0.9f, -0.3f), (0.9f, 0.4f), (0.45f, 0.6f), (0.35f, 1.4f), (0.2f, 2.3f)], Red, 6)
            .Paint(at => at.Y is > 0.7f and < 1.4f ? White : Red)
            .Stack(Ball(0.3f, Lamp, 4).Glow());
        var model =
            Group(stacks.Points.Select((at, i) => SeaStack(i).At(at.X, at.Y)))
            + Wreck().At(64, -39)
            + Sandbank().At(-10, north + 38);
        var (yacht, dinghy) = (Craft.Sailboat(White, Red), Craft.Sailboat(Teal, Gold));
        // With adds the buoys before Moved is called, so they are lowered to the sea along with
        // the rest.
        return new SceneObject(
            "OpenSea",
            model.Scenery(),
            Whale().Turned(250).Moved(83, 0, -42),
            Whale().Turned(200).Moved(-74, 0, 62),
            Craft.UnderWay(yacht).Circling(new(27, 0, -53), 8, 2),
            Craft.UnderWay(dinghy).Circling(new(96, 0, 38), 9, -2),
            Craft.UnderWay(yacht).Circling(new(50, 0, north + 24), 8, 2),
            Craft.UnderWay(dinghy).Circling(new(-58, 0, north + 28), 8, 2),
            Craft
                .UnderWay(Launch(Trim))
                .Touring(4, new(86, 0, 22), new(85, 0, 90), new(99, 0, 84), new(102, 0, 56), new(84, 0, 52))
        )
            .With(buoys.Points.Select(at => buoy.Part("Buoy").Moved(at.X, 0, at.Y).Floating(0.15f, 3, 8)))
            .Moved(0, SeaLevel, 0);
    }

    /// <summary>
    /// The white patch and the surf round it need the same outline, so both calls must keep the
    /// same arguments. The lift of 0.06 keeps them off the water's plane.
    /// </summary>
    private static Model Foam(float width, float depth, int seed) =>
        Surf(Outline.Blob(width, depth, seed, 6), 3.5f, Shallows, Sea).Up(0.06f)
        + Patch(Outline.Blob(width, depth, seed, 6), White).Up(0.06f);

    /// <summary>
    /// Seed 4 gives a height of 4.5 + 1.5 = 6 and a turn of 200 degrees. The gulls stand at that
    /// same height, inside the turned group, so they stay on top; the foam is not turned.
    /// </summary>
    private static Model SeaStack(int seed)
    {
        var height = 4.5f + seed % 3 * 1.5f;
        return Foam(7.5f, 7.5f, seed)
            + (
                Land.Crag(3, height, Cliff, Grass, seed)
                + Land.Boulders(1.5f, Cliff, seed).At(2.2f, -1.8f)
                + Gull.At(0.6f, height, 0.5f)
                + Gull.Turn(130).At(-0.8f, height, -0.5f)
            ).Turn(seed * 50);
    }

    private static Model Wreck()
    {
        // The ship is built upright, with the sail just in front of its sloping yard, so the mast,
        // yard and sail lean together when it is tilted.
        var ship =
            Craft.Hull(13, 4.8f, 2.4f, Wood, Plank).Swap(White, Soil)
            + Box(3.6f, 1.6f, 3, Wood).Topped(Plank).At(0, 2.4f, -4.7f)
            + Cylinder(0.22f, 8, Soil, 5).At(0, 2.4f, 0.5f)
            + Rod(new(-2.8f, 9, 0.7f), new(2.8f, 9.4f, 0.7f), 0.15f, Soil)
            + Extrude(
                    [(-2.5f, 9), (2.5f, 9.3f), (2.6f, 6), (1.4f, 7), (0.6f, 5.4f), (-0.8f, 6.8f), (-2.4f, 5.8f)],
                    0.06f,
                    Linen
                )
                .Glow(0.3f)
                .At(0, 0.85f);
        // Tilting comes before turning so that the lean is about the ship's own axes, and the drop
        // of 0.4 settles the hull into the water. Foam and boulders are added outside the tilt and
        // stay level.
        return Foam(13, 9, 3)
            + ship.Tilt(-14, 12).Turn(110).Up(-0.4f)
            + Land.Boulders(2.8f, Cliff).At(4, -1.5f)
            + Land.Boulder(1.7f, Cliff).At(-3, -3);
    }

    /// <summary>Somebody got this far, and has spelt out a change of mind.</summary>
    private static Model Sandbank()
    {
        var plan = Outline.Blob(19, 12, 5);
        Outline ess = [(0.9f, 1.4f), (-0.9f, 1.3f), (-0.9f, 0.1f), (0.9f, -0.1f), (0.9f, -1.3f), (-0.9f, -1.4f)];
        // Row sets two copies of the S at x = -3 and 3, and the closed rectangle between them
        // makes the O of SOS.
        var letters = Ribbon(ess, 0.45f, Soil).Row(2, 6) + Ribbon(Outline.Rectangle(1.9f, 2.8f).Closed(), 0.45f, Soil);
        // The sand is 0.4 thick, so the palm and crate stand at 0.4 and the letters lie just above
        // it at 0.43.
        return Surf(plan, 4, Shallows, Sea).Up(0.06f)
            + Prism(plan, 0.4f, Sand, 0.3f)
            + letters.At(0, 0.43f, -2)
            + Flora.Palm(6).At(-3, 0.4f, 2.5f)
            + Props.Crate.Turn(20).At(2.5f, 0.4f, 2.5f);
    }

    private static SceneObject Whale()
    {
        var blue = Color.Hex(0x4a6fb0);
        // Both whales use this one model. The brackets round the eye let MirrorX double the white
        // and the pupil together; the tail fin is likewise mirrored before it is tilted and moved
        // to the tail's end.
        var body = Shared(
            "whale",
            () =>
                Ball(2.4f, blue).Centered().Scale(1, 0.85f, 1.9f)
                + Tube([new(0, -0.6f, -3.6f), new(0, 0, -6), new(0, 1.9f, -7.2f)], 1.1f, blue, 5, 0.4f)
                + Prism([(0, 0.3f), (2.1f, -0.6f), (2.2f, -1.6f), (0, -0.8f)], 0.3f, blue)
                    .MirrorX()
                    .Tilt(35)
                    .At(0, 1.7f, -7.1f)
                + (Ball(0.36f, White, 5) + Ball(0.2f, Ink, 4).At(0.2f, 0.2f, 0.08f)).At(1.55f, 0.5f, 2.3f).MirrorX()
        );
        var spout = Sprays.Fountain with { Speed = (8, 9), Life = 1.3f, Size = (0.4f, 0.7f) };
        // Only the body bobs; the spout and ripples keep their height. The spout starts at 1.8,
        // just under the back, which tops out at about 2.04.
        return new(
            "Whale",
            body.Part("Body").Floating(0.3f, 5),
            Placing.Spray(spout, new(0, 1.8f, 1.5f)),
            Placing.Spray(Sprays.Ripples with { Size = 6, Growth = 2.4f, Life = 4 }, new(0, 0.1f, 0))
        );
    }
}
