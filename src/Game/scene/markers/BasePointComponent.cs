namespace Yardbird.Scene;

/// <summary>
/// A marker: it reads the places of its children once, as it wakes, and answers for them from then on.
/// What is missing reads as empty, as the zero vector or as null. The data handed out is shared: do not change it.
/// </summary>
public abstract class BasePointComponent<T> : Component
    where T : BasePointComponent<T>
{
    private static T? m_Instance;

    /// <summary>The marker of this kind that woke last.</summary>
    public static T Instance =>
        m_Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected sealed override void OnWake()
    {
        m_Instance = (T)this;
        InitPoint();
    }

    protected abstract void InitPoint();

    protected static Vector3 PositionOf(SceneObject? node, string path = "") =>
        node?.Find(path)?.Position ?? Vector3.Zero;

    /// <summary>World position, local angles and local scale.</summary>
    protected static Vector3[] PlacementOf(SceneObject? node) =>
        node is null ? [] : [node.Position, node.LocalAngles, node.LocalScale];

    protected static IReadOnlyList<SceneObject> ChildrenOf(SceneObject? root) => root?.Children ?? [];

    /// <summary>The position of each child.</summary>
    protected static Vector3[] GetPointOneArray(SceneObject? root) =>
        [.. ChildrenOf(root).Select(child => child.Position)];

    /// <summary>The placement of each child.</summary>
    protected static Vector3[][] GetPointsOneArray(SceneObject? root) => [.. ChildrenOf(root).Select(PlacementOf)];

    /// <summary>The two ends of each leg from one child to the next.</summary>
    protected static Vector3[][] GetPointArray(SceneObject? root)
    {
        var points = GetPointOneArray(root);
        return [.. points.Zip(points.Skip(1), (from, to) => new[] { from, to })];
    }

    /// <summary>For each child, the positions of its children.</summary>
    protected static Vector3[][] GetTwoChilds(SceneObject? root) => [.. ChildrenOf(root).Select(GetPointOneArray)];

    protected static AreaBoundsData[] BoxesUnder(SceneObject? root) =>
        [
            .. (root?.GetAllInChildren<BoxCollider>(includeInactive: true) ?? [])
                .Select(box => box.Bounds)
                .Select(box => new AreaBoundsData(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z, box.Min.Y)),
        ];

    protected static Vector3 RandomPointIn(AreaBoundsData[]? boxes) =>
        boxes?.RandomOrDefault()?.RandomVector3() ?? Vector3.Zero;

    /// <summary>Areas, desks, gates, windows and prisons are all numbered from 1, in the order of the children.</summary>
    protected static TItem? Numbered<TItem>(TItem[]? items, int number) =>
        items is null ? default : items.ElementAtOrDefault(number - 1);
}
