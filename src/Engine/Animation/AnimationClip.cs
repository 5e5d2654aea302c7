namespace Yardbird.Engine.Animation;

/// <summary>What a track changes, relative to the way its node was built.</summary>
public enum Channel
{
    /// <summary>Added to the position.</summary>
    Move,

    /// <summary>Degrees about the node's own x, y and z.</summary>
    Turn,

    /// <summary>Multiplies the scale.</summary>
    Scale,
}

/// <summary>One motion of one node. Several tracks on the same node add up.</summary>
/// <param name="Node">A name anywhere under the animator; empty for the animator's own object.</param>
/// <param name="Curve">The value at each point of the clip, from 0 to 1.</param>
public sealed record Track(string Node, Channel Channel, Func<float, Vector3> Curve);

/// <summary>A text that is announced when a clip passes a point (0 to 1) going forwards.</summary>
public sealed record AnimationEvent(float At, string Text);

/// <summary>A component beside an animator that hears its clips' events.</summary>
public interface IAnimationListener
{
    void OnAnimatorEvent(string parameter);
}

/// <summary>A motion of <paramref name="Length"/> seconds.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loops)
{
    public Track[] Tracks { get; init; } = [];
    public AnimationEvent[] Events { get; init; } = [];
}
