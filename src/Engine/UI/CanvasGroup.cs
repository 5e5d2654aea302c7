namespace Yardbird.Engine.UI;

/// <summary>Fades a subtree, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksRays { get; set; } = true;

    /// <summary>When false, the subtree's controls are still hit but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IgnoresParents { get; set; }
}

/// <summary>What all the groups above a node make of it.</summary>
internal readonly record struct GroupEffect(float Alpha, bool BlocksRays, bool Interactable)
{
    private static readonly GroupEffect None = new(1, true, true);

    public static GroupEffect At(SceneObject? node) => node is null ? None : At(node.Parent).Entering(node);

    public GroupEffect Entering(SceneObject node)
    {
        if (node.Get<CanvasGroup>() is not { Enabled: true } group)
            return this;
        var above = group.IgnoresParents ? None : this;
        return new(
            above.Alpha * group.Alpha,
            above.BlocksRays && group.BlocksRays,
            above.Interactable && group.Interactable
        );
    }
}
