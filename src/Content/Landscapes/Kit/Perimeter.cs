using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Landscapes;

/// <summary>A style of perimeter wall.</summary>
/// <param name="Bay">Makes a piece of a length and height: along x, up to 2 thick, its front (+z) towards the camera.</param>
/// <param name="Tower">Stands astride the wall's outer face: up to 4 across at the foot, or 5.5 if it is round.</param>
public sealed record Perimeter(Func<float, float, Model> Bay, Model Tower)
{
    private const float TowerSpacing = 48;

    /// <summary>The tower nearest the camera is smaller, so that it does not hide the monitor room.</summary>
    private const float NearTowerScale = 0.8f;

    public float BayLength { get; init; } = 6;
    public float BackHeight { get; init; } = 6;
    public float FrontHeight { get; init; } = 2.6f;

    /// <summary>Makes what stands between two bays of a height.</summary>
    public Func<float, Model> Pier { get; init; } = _ => Empty;

    /// <summary>How high on each tower a searchlight sweeps, or 0 for none.</summary>
    public float SearchlightHeight { get; init; }

    public SceneObject Build(Grounds grounds)
    {
        var towers = Towers(grounds.Outside).ToList();
        var model =
            Group(grounds.BackWalls.Select(run => Run(run, BackHeight)))
            + Group(grounds.FrontWalls.Select(run => Run(run, FrontHeight)))
            + Group(towers.Select(tower => Tower.Scale(tower.Scale).South(tower.At.X, tower.At.Z)));
        var lights =
            from tower in towers
            where SearchlightHeight > 0
            select Lights
                .Searchlight(SearchlightHeight * tower.Scale)
                .Put(new Spot(tower.At, Rotation.Facing(grounds.Inside.Centre - tower.At).ToAngles().Y));
        return new SceneObject("Perimeter", model.Scenery()).With(lights);
    }

    private static IEnumerable<(Vector3 At, float Scale)> Towers(Footprint wall)
    {
        var (west, south, east, north) = wall;
        var gaps = (int)MathF.Round(wall.Depth / TowerSpacing);
        for (var i = 0; i <= gaps; i++)
            yield return (new(west, 0, south + wall.Depth * i / gaps), 1);
        yield return (new(wall.Centre.X, 0, north), 1);
        yield return (new(east, 0, north), 1);
        yield return (new(east, 0, south), NearTowerScale);
    }

    private Model Run(Footprint ground, float height)
    {
        var length = Math.Max(ground.Width, ground.Depth);
        var bays = (int)MathF.Round(length / BayLength);
        var run = Bay(length / bays, height).Row(bays, length / bays) + Pier(height).Row(bays - 1, length / bays);
        return run.Put(new Spot(ground.Centre, ground.Width > ground.Depth ? Spot.FacingSouth : Spot.FacingEast));
    }
}
