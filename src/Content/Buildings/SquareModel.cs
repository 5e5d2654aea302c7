/*
 * Assembles the square from its ball court, hoop, planters and bunting, and separately makes the
 * light for the roll call. Build merges the fixed parts into one piece of scenery and adds the
 * landscape's centrepiece at the fountain. Court and Hoop are modelled round the origin and then
 * placed, while Planter works directly in ground plan coordinates. RollCallLight is a scene object
 * of its own with a component attached, and it lies above the court's paint.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The square between the cell blocks.</summary>
internal static class SquareModel
{
    /// <summary>
    /// The top of three layers in Court: floor at 0.06, lane at 0.075 and lines here. They need to
    /// stay apart and in this order, or one would hide or flicker through another.
    /// </summary>
    private const float PaintHeight = 0.09f;

    public static SceneObject Build(Landscape landscape)
    {
        var (fountain, court) = (Square.Fountain.Centre, Square.Court);
        // The bunting runs from the east edge of the first planter to the west edge of the third,
        // so it relies on the order of Square.Planters and on there being at least three.
        var model =
            Court(landscape.Court.Floor, landscape.Court.Lane).At(court.Centre)
            + Hoop().South(Square.Hoop.Centre.X, Square.Hoop.Centre.Z)
            + Ball(0.42f, Prisoner, 6).At(Square.Hoop.East + 0.1f, Square.Hoop.South + 0.2f)
            + Group(Square.Planters.Select(bed => Planter(bed, landscape)))
            + Props.Bunting(
                new(Square.Planters[0].East, 4.6f, Square.Planters[0].North),
                new(Square.Planters[2].West, 4.6f, Square.Planters[2].North)
            );
        return new SceneObject("Square", model.Scenery(), landscape.Centrepiece().Put(new Spot(fountain)));
    }

    /// <summary>Two floodlights on the ranks of the roll call.</summary>
    public static SceneObject RollCallLight()
    {
        var middle = Square.Court.Centre + new Vector3(0, 0.15f, 1);
        var beam = Cone(7.5f, 24, Lamp, 16, 0.6f).Beam(0.16f, 0.03f);
        // Slants each beam by shifting its points in proportion to their height. At the ground
        // nothing moves, so both beams share one pool of light; at the top, 24 up, they are 10.8
        // off in x and z, to opposite sides.
        var beams = Group(
            ((float[])[-0.45f, 0.45f]).Select(lean => beam.Warp(point => point + new Vector3(lean, 0, lean) * point.Y))
        );
        return new SceneObject(
            "CallTheRollLight",
            (beams + Patch(Outline.Circle(7.5f, 16), Lamp).Beam(0.14f, 0.14f)).At(middle).Part("Beams")
        ).With(new CallTheRollLightComponent());
    }

    private static Model Court(Color floor, Color lane)
    {
        var (width, depth) = (Square.Court.Width, Square.Court.Depth);
        var end = depth / 2 - 0.6f;
        // Eleven points of a half circle that bulges towards -z. A negative radius turns it round
        // to bulge towards +z, as the last line below needs at the far end.
        Outline Arc(float radius) =>
            new(Enumerable.Range(0, 11).Select(i => new Vector2(float.CosPi(i / 10f), -float.SinPi(i / 10f)) * radius));
        // The second line joins two straight pieces to an arc of the same 5.4 radius, whose centre
        // is 4.4 in from the end. The third and fourth outline the lane, 4 by 5.5, and the half
        // circle at its head.
        Outline[] lines =
        [
            Outline.Rectangle(width - 1.2f, depth - 1.2f).Closed(),
            new([new(5.4f, end), .. Arc(5.4f).At(0, end - 4.4f).Points, new(-5.4f, end)]),
            [(-2, end), (-2, end - 5.5f), (2, end - 5.5f), (2, end)],
            Arc(2).At(0, end - 5.5f),
            Arc(-2.2f).At(0, -end),
        ];
        return Patch(Outline.Rectangle(width, depth, 1), floor).Up(PaintHeight - 0.03f)
            + Patch(4, 5.5f, lane).At(0, PaintHeight - 0.015f, end - 2.75f)
            + Group(lines.Select(line => Ribbon(line, 0.2f, White))).Up(PaintHeight);
    }

    /// <summary>
    /// The smaller white panel lies 0.02 before the red one and leaves about 0.15 of it showing as
    /// a frame. The net starts at 3.9 and is 0.7 high, so it ends at the rim.
    /// </summary>
    private static Model Hoop() =>
        Box(1.4f, 0.8f, 1.2f, Trim, bevel: 0.2f)
        + Tube([new(0, 0, 0), new(0, 4.4f, 0), new(0, 5.3f, 1)], 0.18f, Steel, 5)
        + (
            Box(3, 2, 0.14f, White)
            + Panel(1.3f, 1, Red).At(0, 0.25f, 0.09f)
            + Panel(1, 0.72f, White).At(0, 0.39f, 0.11f)
        ).At(0, 4.4f, 1.1f)
        + (
            Cone(0.3f, 0.7f, White, 6, 0.55f).Glass(0.6f) + Rim(Outline.Circle(0.65f, 8), 0.12f, 0.12f, Red).Up(0.7f)
        ).At(0, 3.9f, 1.85f);

    /// <summary>A bed against the block's wall with a bench in a recess, and a lamp at the end nearer the gate.</summary>
    private static Model Planter(Footprint ground, Landscape landscape)
    {
        // 1 when the square's middle is to the east of the bed, -1 when it is to the west. The
        // sums below rely on it not being 0, so a planter can't be centred on the middle line.
        var side = Math.Sign(Square.Bounds.Centre.X - ground.Centre.X);
        // Just one of the two terms is non-zero, so the bed gives up 1.3 on the side towards the
        // square, and the bench and bin go there.
        var bed = ground with
        {
            West = ground.West + Math.Max(0, -side) * 1.3f,
            East = ground.East - Math.Max(0, side) * 1.3f,
        };
        var edge = side > 0 ? ground.East : ground.West;
        // A planter that ends south of the court's middle has the lamp at its north end, and any
        // other at its south end.
        return Yard.Bed(bed, landscape)
            + landscape.Trees[0].Scale(0.75f).At(bed.Centre + new Vector3(0, 0.4f, 1))
            + Props.Bench.Turn(90 * side).At(edge - side * 0.6f, ground.Centre.Z)
            + Props.Bin.At(edge - side * 0.6f, ground.Centre.Z - 2.7f)
            + landscape.Lamp.At(
                edge - side * 0.3f,
                ground.North < Square.Court.Centre.Z ? ground.North - 0.1f : ground.South + 0.1f
            );
    }
}
