namespace Yardbird.Engine.UI;

/// <summary>
/// Places or sizes rectangles once a frame, just before they are painted. Few layouts are on screen at a time and an
/// unchanged one writes nothing, so none keeps track of what has changed.
/// </summary>
public abstract class Layout : Element
{
    private static readonly List<Layout> Running = [];

    /// <summary>Lays everything out now, for code that reads positions in the frame that changed them.</summary>
    public static void SettleAll()
    {
        foreach (var layout in Running)
            if (layout.Owner.Parent?.Get<ChildLayout>() is not { Enabled: true } && layout.Leads)
                Settle(layout.Owner);
    }

    // A node with both a fitter and a child layout is settled once, for the child layout.
    private bool Leads => this is ChildLayout || Owner.Get<ChildLayout>() is not { Enabled: true };

    /// <summary>Sizes grow from the leaves up; places are then handed down.</summary>
    private static void Settle(SceneObject node)
    {
        var layout = node.Get<ChildLayout>() is { Enabled: true } found ? found : null;
        if (layout is not null)
            foreach (var child in layout.Gather())
                Settle(child.Owner);
        if (node.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit(layout);
        layout?.Arrange();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
