namespace Yardbird.Engine.UI;

/// <summary>
/// Only what lies under a canvas is painted and hit. The outermost canvas covers the screen; one inside it may
/// take its subtree out of the tree's order. The UI's world has the screen's units and its origin at the screen's centre.
/// </summary>
public sealed class Canvas : Element
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    public bool OverridesSorting { get; set; }

    /// <summary>Higher orders are painted later and hit first.</summary>
    public int SortingOrder { get; set; }

    private bool IsOutermost => Owner.Parent?.GetInParents<Canvas>() is null;

    public static Vector3 ScreenToWorld(Vector2 screenPoint) => new(screenPoint - Screen.Size / 2, 0);

    public static Vector2 WorldToScreen(Vector3 worldPoint) => worldPoint.AsVector2() + Screen.Size / 2;

    /// <summary>A new outermost canvas, as large as the screen.</summary>
    public static SceneObject CreateRoot(string name)
    {
        var root = new SceneObject(name);
        root.Add<Canvas>().Rectangle.Size = Screen.Size;
        return root;
    }

    /// <summary>The canvases that are sorted on their own, back to front. The list is reused by the next call.</summary>
    internal static List<Canvas> Layers()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.OverridesSorting && !canvas.IsOutermost)
                continue;
            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            Sorted.Insert(place, canvas);
        }
        return Sorted;
    }

    /// <summary>Whether a walk down the tree goes into this child: it is shown, and not a layer of its own.</summary>
    internal static bool Continues(SceneObject child) =>
        child.IsActive && child.Get<Canvas>() is not ({ OverridesSorting: true } or { Enabled: false });

    /// <summary>An object's placement as the UI's camera sees it, with depth left out.</summary>
    internal static Matrix3x2 Flatten(SceneObject node)
    {
        var m = node.LocalToWorld;
        return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
