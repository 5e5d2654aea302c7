/*
 * Hands out rows from one shared pool and takes them back. CreateWidget calls CreatePool every
 * time, so the pool and its persistent parent are built on first demand and callers need no setup.
 */
namespace Yardbird.UI;

/// <summary>The pool that all screens take their rows from.</summary>
public static class UIWidgetCreate
{
    public const string spawnParentName = "WidgetPool";

    private const int Capacity = 30;
    private const float LifetimeSeconds = 300;

    private static NormalPool? m_NormalPool;
    private static SceneObject? m_WidgetSpawnParent;

    public static void CreatePool()
    {
        // Exists is asked rather than a null check, since the field can still hold an object that
        // has been destroyed.
        if (!m_WidgetSpawnParent.Exists())
        {
            m_WidgetSpawnParent = UITools.NewRect(null, spawnParentName).Owner;
            m_WidgetSpawnParent.IsPersistent = true;
        }
        if (m_NormalPool is null)
        {
            m_NormalPool = new NormalPool();
            m_NormalPool.CreateObjectPool(spawnParentName, Capacity, LifetimeSeconds, m_WidgetSpawnParent);
        }
    }

    public static SceneObject? CreateWidget(string resPath)
    {
        CreatePool();
        return m_NormalPool?.Spawn(resPath, true);
    }

    /// <summary>
    /// Without a pool this does nothing.
    /// </summary>
    public static void DestroyWidget(SceneObject go) => m_NormalPool?.UnSpawn(go);

    /// <summary>Destroys every row; the next one asked for starts a new pool.</summary>
    public static void DestroyPool()
    {
        m_NormalPool?.DestroyObjectPool();
        // Forgetting the pool makes the next CreatePool build another; otherwise CreateWidget
        // would spawn from the destroyed one.
        m_NormalPool = null;
        m_WidgetSpawnParent = null;
    }

    /// <inheritdoc cref="DestroyPool"/>
    public static void ClearWidgetPool() => DestroyPool();
}
