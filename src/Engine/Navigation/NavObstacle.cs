namespace Yardbird.Engine.Navigation;

/// <summary>Closes the ground around its object to new paths while it is enabled. It is not meant to move once walking has begun.</summary>
public sealed class NavObstacle : Component
{
    public float Width { get; init; } = 1;
    public float Depth { get; init; } = 1;

    internal Footprint Footprint => Footprint.Around(Owner.Position, Width, Depth);

    protected override void OnEnabled() => NavSurface.Switch(this, true);

    protected override void OnDisabled() => NavSurface.Switch(this, false);
}
