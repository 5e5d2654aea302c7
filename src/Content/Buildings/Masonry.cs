using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>A way of building walls: a band of colour at the foot, the wall itself, and a coping.</summary>
public readonly record struct Masonry(Color Foot, Color Body, Color Coping)
{
    public const float FloorHeight = 0.08f;

    /// <summary>A piece of furniture on a rug stands this high.</summary>
    public const float RugHeight = FloorHeight + 0.02f;

    /// <summary>How far the face of a room's wall lies behind the edge of its floor.</summary>
    private const float Recess = 0.1f;
    private const float FrontHeight = 1.3f;

    public Model Run(Footprint ground, float height)
    {
        var foot = Math.Min(1.2f, height / 3);
        return ground.Grown(-Recess).Block(foot, Foot)
            + ground.Grown(-Recess).Block(height - foot - 0.3f, Body).Up(foot)
            + ground.Block(0.3f, Coping, bevel: 0.12f).Up(height - 0.3f);
    }

    /// <summary>A pier with a cap, a little thicker than a wall.</summary>
    public Model Pier(float height) => Box(1.3f, height, 1.3f, Body).Stack(Box(1.6f, 0.5f, 1.6f, Coping, bevel: 0.3f));

    /// <summary>Walls one unit thick inside the bounds: high at the back, low towards the camera, and open at the doorways.</summary>
    public Model Cutaway(Footprint bounds, float backHeight, params Doorway[] doorways)
    {
        var inner = bounds.Grown(-1);
        (Footprint Ground, float Height)[] sides =
        [
            (bounds with { South = inner.North }, backHeight),
            (inner with { West = bounds.West, East = inner.West }, backHeight),
            (bounds with { North = inner.South }, FrontHeight),
            (inner with { West = inner.East, East = bounds.East }, FrontHeight),
        ];
        var style = this;
        var walls =
            from side in sides
            from piece in doorways.Aggregate(
                new[] { side.Ground },
                (pieces, doorway) => [.. pieces.SelectMany(piece => Without(piece, doorway.Threshold))]
            )
            select style.Run(piece, side.Height);
        var corners = bounds.Grown(-0.5f);
        return Group(walls)
            + Pier(backHeight)
                .AtEach([(corners.West, corners.South), (corners.West, corners.North), (corners.East, corners.North)])
            + Pier(FrontHeight).At(corners.East, corners.South);
    }

    /// <summary>Two posts and a lintel round a doorway.</summary>
    public Model Frame(Doorway doorway, float height = 4) =>
        (
            Box(0.5f, height, 1.1f, Coping).At(doorway.Width / 2 + 0.2f, 0).MirrorX()
            + Box(doorway.Width + 1.1f, 0.45f, 1.2f, Coping, bevel: 0.15f).Up(height)
        ).Put(doorway.Spot);

    private static IEnumerable<Footprint> Without(Footprint wall, Footprint gap)
    {
        Footprint[] pieces =
            !wall.Overlaps(gap) ? [wall]
            : wall.Width > wall.Depth ? [wall with { East = gap.West }, wall with { West = gap.East }]
            : [wall with { North = gap.South }, wall with { South = gap.North }];
        return pieces.Where(piece => piece is { Width: > 0.3f, Depth: > 0.3f });
    }
}
