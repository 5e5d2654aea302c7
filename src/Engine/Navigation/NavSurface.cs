namespace Yardbird.Engine.Navigation;

/// <summary>Gives a scene its walkable ground, in world coordinates. Without one, agents walk in straight lines.</summary>
public sealed class NavSurface : Component
{
    private static readonly List<NavObstacle> Blockers = [];
    private static NavSurface? _current;

    private PathFinder? _finder;

    public IReadOnlyCollection<Footprint> Floors { get; init; } = [];
    public IReadOnlyCollection<Footprint> Obstacles { get; init; } = [];

    /// <summary>The paths of the loaded scene. They are worked out on first use, and again after an obstacle is switched.</summary>
    public static PathFinder? Paths => _current is { } surface ? surface._finder ??= surface.Survey() : null;

    protected override void OnEnabled() => _current = this;

    protected override void OnDisabled()
    {
        if (_current == this)
            _current = null;
    }

    internal static void Switch(NavObstacle obstacle, bool blocks)
    {
        if (blocks)
            Blockers.Add(obstacle);
        else
            Blockers.Remove(obstacle);
        _current?._finder = null;
    }

    private PathFinder Survey() =>
        new(new WalkableGround(Floors, Obstacles.Concat(Blockers.Select(blocker => blocker.Footprint))));
}
