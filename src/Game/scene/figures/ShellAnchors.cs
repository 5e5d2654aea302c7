namespace Yardbird.Scene;

/// <summary>The named anchors of a shell.</summary>
public abstract class ShellAnchors : Component
{
    private Vector3 m_HeadPoint;

    /// <summary>Taken as the shell wakes at the origin, which makes it an offset.</summary>
    public Vector3 GetHeadPoint() => m_HeadPoint;

    protected override void OnWake() => m_HeadPoint = Owner.Find("headPoint")?.Position ?? Vector3.Zero;
}

/// <summary>The anchors of staff and visitors.</summary>
public sealed class NpcPointComponent : ShellAnchors
{
    public SceneObject? GetTakeUpRoot() => Owner.Find("takeUpRoot");
}

/// <summary>The anchors of prisoners.</summary>
public sealed class PrisonPointComponent : ShellAnchors
{
    public SceneObject? GetHeadEffectRoot() => Owner.Find("headEffectRoot");

    public SceneObject? GetToolsRoot() => Owner.Find("toolsRoot");

    public SceneObject? GetBuffEffectPoint() => Owner.Find("buffEffectPoint");
}
