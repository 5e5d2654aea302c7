namespace Yardbird.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) =>
        new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    /// <summary>The smallest box that holds the points; an empty one at the origin when there are none.</summary>
    public static Bounds Of(IEnumerable<Vector3> points)
    {
        Bounds? all = null;
        foreach (var point in points)
            all = all?.With(new(point, point)) ?? new(point, point);
        return all ?? default;
    }

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box along the axes that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = (
            Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z
        ).AsVector3();
        return new(center - reach, center + reach);
    }

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? Entry(Ray ray)
    {
        float enter = float.NegativeInfinity,
            leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis],
                step = ray.Direction[axis];
            if (step == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return null;
                continue;
            }
            float a = (Min[axis] - origin) / step,
                b = (Max[axis] - origin) / step;
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
