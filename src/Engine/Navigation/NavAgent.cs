namespace Yardbird.Engine.Navigation;

/// <summary>
/// Walks its object to a destination and turns it the way it goes. No destination is refused and agents never block each
/// other, so every walk arrives. A disabled agent forgets its walk and leaves its object alone.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Being moved further than this by somebody else makes the agent look for a new path.</summary>
    private const float Nudge = 0.01f;

    private readonly List<Vector3> _path = [];
    private int _next;
    private Vector3 _position;
    private float _remaining;
    private float _pace;
    private float _yaw;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared, for both setting off and braking.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>The agent halts once no more than this is left to walk.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is without dropping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The point last asked for, which may lie off the walkable ground.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the agent's next frame, when the path is found.</summary>
    public bool PathPending { get; private set; }

    /// <summary>What is left of the path: infinite while it is pending, exactly 0 on arrival or without a walk.</summary>
    public float RemainingDistance => PathPending ? float.PositiveInfinity : _remaining;

    /// <summary>Starts a walk, or re-aims the present one without losing pace.</summary>
    public void SetDestination(Vector3 target) => (Destination, PathPending) = (target, true);

    /// <summary>Drops the walk and stands still.</summary>
    public void ResetPath() => (PathPending, _remaining, _pace) = (false, 0, 0);

    protected override void OnDisabled() => ResetPath();

    protected internal override void OnFrame()
    {
        if (PathPending || (_remaining > 0 && Vector3.DistanceSquared(Owner.Position, _position) > Nudge * Nudge))
            FindPath();
        if (IsStopped || _remaining <= StoppingDistance)
        {
            _pace = 0;
            return;
        }

        var seconds = Time.Delta;
        var brakingPace = MathF.Sqrt(2 * Acceleration * (_remaining - StoppingDistance));
        _pace = Math.Min(Math.Min(_pace + Acceleration * seconds, Speed), brakingPace);
        var before = _position;
        Advance(_pace * seconds);
        Owner.Position = _position;
        Face(_position - before, seconds);
    }

    private void FindPath()
    {
        if (NavSurface.Paths is { } paths)
            paths.Find(Owner.Position, Destination, _path);
        else
        {
            _path.Clear();
            _path.Add(Owner.Position);
            _path.Add(Destination);
        }
        (PathPending, _next, _remaining) = (false, 1, 0);
        for (var i = 1; i < _path.Count; i++)
            _remaining += Vector3.Distance(_path[i - 1], _path[i]);
        Owner.Position = _position = _path[0];
        _yaw = float.RadiansToDegrees(MathF.Atan2(Owner.Forward.X, Owner.Forward.Z));
    }

    private void Advance(float stride)
    {
        _remaining -= stride;
        for (; _next < _path.Count && _remaining > Nudge; _next++)
        {
            var leg = Vector3.Distance(_position, _path[_next]);
            if (leg > stride)
            {
                _position = Vector3.Lerp(_position, _path[_next], stride / leg);
                return;
            }
            stride -= leg;
            _position = _path[_next];
        }
        (_position, _remaining) = (_path[^1], 0);
    }

    private void Face(Vector3 step, float seconds)
    {
        if (step is { X: 0, Z: 0 })
            return;
        var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(step.X, step.Z)) - _yaw, 360);
        if (Math.Abs(turn) < 0.1f)
            return;
        _yaw += Math.Clamp(turn, -AngularSpeed * seconds, AngularSpeed * seconds);
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_yaw));
    }
}
