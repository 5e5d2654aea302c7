namespace Yardbird.Framework;

/// <summary>The pool that furniture, cells and workers' tools share. It is made on first use.</summary>
public static class CommonPool
{
    private const int Capacity = 1000;
    private const float LifeTime = 600;

    private static NormalPool? m_NormalPool;

    public static NormalPool CreatePool()
    {
        if (m_NormalPool is null)
        {
            m_NormalPool = new();
            m_NormalPool.CreateObjectPool(
                nameof(CommonPool),
                Capacity,
                LifeTime,
                new SceneObject(nameof(CommonPool)) { IsPersistent = true }
            );
        }
        return m_NormalPool;
    }

    /// <summary>Null when there is no such template.</summary>
    public static SceneObject? CreateCommon(string? resPath) => CreatePool().Spawn(resPath);

    /// <summary>Like <see cref="CreateCommon"/>, and placed at the origin of <paramref name="root"/>.</summary>
    public static SceneObject? CreateCommonObj(SceneObject? root, string? widgetPath)
    {
        var copy = CreateCommon(widgetPath);
        Util.SetParent(root, copy, needInit: true);
        return copy;
    }

    /// <summary>Gives the object back to the pool.</summary>
    public static void DestroyCommon(SceneObject? copy) => m_NormalPool?.UnSpawn(copy);

    /// <inheritdoc cref="DestroyCommon"/>
    public static void DestroyCommonObj(SceneObject? widget) => DestroyCommon(widget);

    /// <summary>Parks <paramref name="loadCount"/> copies of each template ahead of their use.</summary>
    public static void PreLoadNormalCommon(IEnumerable<string> resPaths, int loadCount) =>
        resPaths
            .SelectMany(path => Enumerable.Repeat(path, loadCount))
            .Select(CreateCommon)
            .ToList()
            .ForEach(DestroyCommon);

    /// <summary>Destroys every copy, in use or not.</summary>
    public static void DestroyPool()
    {
        m_NormalPool?.DestroyObjectPool();
        m_NormalPool = null;
    }

    /// <inheritdoc cref="DestroyPool"/>
    public static void ClearCommonPool() => DestroyPool();
}
