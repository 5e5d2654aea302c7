namespace Yardbird.Engine.Graphics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>An unseen box that rays can hit. It is placed, turned and scaled with its object.</summary>
public sealed class BoxCollider : Component
{
    private static readonly List<BoxCollider> Running = [];

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>In world space, whether or not the collider is enabled.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Owner.LocalToWorld);

    /// <summary>The nearest enabled collider on the ray whose layer has its bit set in the mask.</summary>
    public static RayHit? Cast(Ray ray, int layerMask = ~0, float maxDistance = float.PositiveInfinity) =>
        CastAll(ray, layerMask, maxDistance) is [var nearest, ..] ? nearest : null;

    /// <summary>Every such collider, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, int layerMask = ~0, float maxDistance = float.PositiveInfinity)
    {
        List<RayHit> hits = [];
        foreach (var box in Running)
            if ((layerMask >> box.Owner.Layer & 1) != 0 && box.Entry(ray) is { } distance && distance <= maxDistance)
                hits.Add(new(box, ray.PointAt(distance), distance));
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private float? Entry(Ray ray) =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)
            ? Bounds
                .Around(Center, Size)
                .Entry(new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)))
            : null;
}
