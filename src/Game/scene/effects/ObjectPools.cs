namespace Yardbird.Scene;

/// <summary>The pool of effect objects. Idle ones wait under "EffectPool", which outlives scene loads.</summary>
public static class GameEffectCreate
{
    private const string poolName = "EffectPool";
    private static SceneObject? m_EffectSpawnParent;
    private static NormalPool? m_NormalPool;

    public static SceneObject? CreateEffectObj(SceneObject? root, string path) =>
        ParkedCopies.PlaceUnder(root, CreateEffect(path));

    public static void DestroyEffectObj(SceneObject? effect) => DestroyEffect(effect);

    public static void ClearEffectPool() => DestroyPool();

    /// <summary>Parks <paramref name="count"/> copies of each template ahead of their use.</summary>
    public static void PreLoadNormalEffect(string[] paths, int count)
    {
        CreatePool();
        paths
            .SelectMany(path => Enumerable.Repeat(path, count))
            .Select(path => m_NormalPool?.Spawn(path))
            .ToList()
            .ForEach(DestroyEffect);
    }

    private static void CreatePool()
    {
        CreateEffectParent();
        m_NormalPool ??= ParkedCopies.CreatePool(poolName, capacity: 1000, lifeTime: 600, m_EffectSpawnParent);
    }

    private static void CreateEffectParent()
    {
        if (m_EffectSpawnParent is not { IsAlive: true })
            m_EffectSpawnParent = new(poolName) { IsPersistent = true };
    }

    private static void DestroyPool()
    {
        m_NormalPool?.DestroyObjectPool();
        m_NormalPool = null;
        GlobalEngineAPI.Destroy(m_EffectSpawnParent);
        m_EffectSpawnParent = null;
    }

    private static SceneObject? CreateEffect(string path)
    {
        CreatePool();
        return m_NormalPool?.Spawn(path);
    }

    private static void DestroyEffect(SceneObject? effect) => m_NormalPool?.UnSpawn(effect);
}

/// <summary>The pool of objects that carry a sound source. Idle ones wait under "AudioPool", which outlives scene loads.</summary>
public static class GameAudioCreate
{
    private const string poolName = "AudioPool";
    private static SceneObject? m_AudioSpawnParent;
    private static NormalPool? m_NormalPool;

    public static SceneObject? CreateAudioObj(SceneObject? root, string path) =>
        ParkedCopies.PlaceUnder(root, CreateAudio(path));

    public static void DestroyAudioObj(SceneObject? source) => DestroyAudio(source);

    public static void ClearAudioPool() => DestroyPool();

    private static void CreatePool()
    {
        CreateAudioParent();
        m_NormalPool ??= ParkedCopies.CreatePool(poolName, capacity: 30, lifeTime: 300, m_AudioSpawnParent);
    }

    private static void CreateAudioParent()
    {
        if (m_AudioSpawnParent is not { IsAlive: true })
            m_AudioSpawnParent = new(poolName) { IsPersistent = true };
    }

    private static void DestroyPool()
    {
        m_NormalPool?.DestroyObjectPool();
        m_NormalPool = null;
        GlobalEngineAPI.Destroy(m_AudioSpawnParent);
        m_AudioSpawnParent = null;
    }

    private static SceneObject? CreateAudio(string path)
    {
        CreatePool();
        return m_NormalPool?.Spawn(path);
    }

    private static void DestroyAudio(SceneObject? source) => m_NormalPool?.UnSpawn(source);
}

/// <summary>What the two pools share.</summary>
internal static class ParkedCopies
{
    public static NormalPool CreatePool(string name, int capacity, float lifeTime, SceneObject? parent)
    {
        NormalPool pool = new();
        pool.CreateObjectPool(name, capacity, lifeTime, parent);
        return pool;
    }

    public static SceneObject? PlaceUnder(SceneObject? root, SceneObject? copy)
    {
        // A parked copy returns to its last parent unless it is told otherwise.
        if (root is null)
            copy?.SetParent(null, keepWorldPlacement: false);
        else
            Util.SetParent(root, copy, true);
        return copy;
    }
}
