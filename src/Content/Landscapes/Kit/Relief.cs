using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Landscapes;

/// <summary>
/// Land that lies level by the wall, the pavement and the road and rises into hills, dunes or drifts further out,
/// and the means to set things on it.
/// </summary>
public sealed class Relief
{
    private readonly Footprint[] _level;
    private readonly Func<float, float, float> _height;

    /// <param name="height">The shape of the land where it is free to rise, in (x, z).</param>
    /// <param name="flat">How far from the wall, the pavement and the road the land stays level.</param>
    /// <param name="ramp">Over how much further it comes to its full height.</param>
    /// <param name="level">More ground to keep level, for the landmarks that stand outside.</param>
    public Relief(
        Grounds grounds,
        Func<float, float, float> height,
        float flat = 5,
        float ramp = 16,
        params Footprint[] level
    )
    {
        Grounds = grounds;
        (_height, Flat, Ramp) = (height, flat, ramp);
        _level = [grounds.Outside, Forecourt.Road, Forecourt.Pavement, .. level];
        var (min, max) = Bounds.Of(grounds.Seen.Level(0));
        Extent = new(min.X - 8, min.Z - 8, max.X + 8, max.Z + 8);
    }

    public Grounds Grounds { get; }
    public float Flat { get; }
    public float Ramp { get; }

    /// <summary>All the ground that the camera can see, with a margin.</summary>
    public Footprint Extent { get; }

    /// <summary>How far (x, z) is from the nearest level ground of the prison.</summary>
    public float Distance(float x, float z) =>
        _level.Min(ground =>
            new Vector2(
                Math.Max(0, Math.Max(ground.West - x, x - ground.East)),
                Math.Max(0, Math.Max(ground.South - z, z - ground.North))
            ).Length()
        );

    /// <summary>0 on the level ground, rising smoothly to 1 where the land is free.</summary>
    public float Freedom(float x, float z) =>
        float.Clamp((Distance(x, z) - Flat) / Ramp, 0, 1) is var t ? t * t * (3 - 2 * t) : 0;

    public float HeightAt(float x, float z) => _height(x, z) * Freedom(x, z);

    /// <summary>Faceted ground over the whole extent.</summary>
    public Model Ground(float cell, Func<Vector3, Color> color)
    {
        var centre = Extent.Centre;
        return Terrain(
                Extent.Width,
                Extent.Depth,
                cell,
                (x, z) => HeightAt(x + centre.X, z + centre.Z),
                facet => color(facet + centre)
            )
            .At(centre);
    }

    /// <summary>Strews models over the land, each set on the ground where it stands, clear of the prison.</summary>
    public Model Dot(
        Model[] models,
        int count,
        int seed,
        float apart,
        Func<float, float, bool>? where = null,
        float sink = 0.15f
    )
    {
        var luck = new Luck(seed);
        List<Vector3> spots = [];
        var size = Group(models).Bounds.Size;
        var room = Math.Max(size.X, size.Z) * 0.5f + 0.5f;
        var hidden = size.Y * 0.6f;
        Footprint[] watched = [Grounds.Outside, Forecourt.Road with { South = Forecourt.Road.Centre.Z - 3 }];
        var seen = Grounds.Seen;
        for (var tries = 0; tries < 30 * count && spots.Count < count; tries++)
        {
            var (x, z) = (luck.Next(Extent.West, Extent.East), luck.Next(Extent.South, Extent.North));
            if (
                seen.Contains(x, z)
                && Distance(x, z) > room
                && !watched.Any(ground => ground.Overlaps(new(x - hidden, z, x, z + hidden)))
                && where?.Invoke(x, z) != false
                && spots.TrueForAll(other => Vector2.Distance(new(other.X, other.Z), new(x, z)) >= apart)
            )
                spots.Add(new(x, Lowest(x, z, room) - sink, z));
        }
        return Group(
            spots.Select(spot => luck.Pick(models).Scale(luck.Next(0.8f, 1.2f)).Turn(luck.Next(0, 360)).At(spot))
        );
    }

    /// <summary>A model set down at (x, z), so that no part of its foot hangs in the air.</summary>
    public Model Set(Model model, float x, float z, float yaw = 0, float sink = 0.15f)
    {
        var size = model.Turn(yaw).Bounds.Size;
        return model.Turn(yaw).At(x, Lowest(x, z, Math.Max(size.X, size.Z) * 0.5f) - sink, z);
    }

    /// <summary>The lowest ground within a radius of (x, z).</summary>
    public float Lowest(float x, float z, float radius) =>
        new[]
        {
            (0f, 0f),
            (1, 0),
            (-1, 0),
            (0, 1),
            (0, -1),
            (0.7f, 0.7f),
            (-0.7f, 0.7f),
            (0.7f, -0.7f),
            (-0.7f, -0.7f),
        }.Min(step => HeightAt(x + step.Item1 * radius, z + step.Item2 * radius));
}
