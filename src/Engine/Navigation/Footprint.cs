namespace Yardbird.Engine.Navigation;

/// <summary>A rectangle on the ground. East is +x and north is +z.</summary>
public readonly record struct Footprint(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Footprint Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>The rectangle with two opposite corners at these points, in any order.</summary>
    public static Footprint Between(Vector3 a, Vector3 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));

    public Footprint Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Footprint Moved(Vector3 by) => new(West + by.X, South + by.Z, East + by.X, North + by.Z);

    /// <summary>The smallest rectangle that holds both.</summary>
    public Footprint Joined(Footprint other) =>
        new(
            Math.Min(West, other.West),
            Math.Min(South, other.South),
            Math.Max(East, other.East),
            Math.Max(North, other.North)
        );

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Whether the two share some ground; touching edges do not count.</summary>
    public bool Overlaps(Footprint other) =>
        West < other.East && other.West < East && South < other.North && other.South < North;
}
