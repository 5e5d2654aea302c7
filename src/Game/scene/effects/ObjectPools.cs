namespace Yardbird.Scene;

/// <summary>The pool of effect objects.</summary>
public static class GameEffectCreate
{
    private static readonly ParkedPool Pool = new("EffectPool", capacity: 1000, lifeTime: 600);

    public static SceneObject? CreateEffectObj(SceneObject? root, string path) => Pool.Take(root, path);

    public static void DestroyEffectObj(SceneObject? effect) => Pool.GiveBack(effect);

    public static void ClearEffectPool() => Pool.Clear();

    /// <summary>Parks <paramref name="count"/> copies of each template ahead of their use.</summary>
    public static void PreLoadNormalEffect(string[] paths, int count) =>
        paths
            .SelectMany(path => Enumerable.Repeat(path, count))
            .Select(path => Pool.Take(null, path))
            .ToList()
            .ForEach(Pool.GiveBack);
}

/// <summary>The pool of objects that carry a sound source.</summary>
public static class GameAudioCreate
{
    private static readonly ParkedPool Pool = new("AudioPool", capacity: 30, lifeTime: 300);

    public static SceneObject? CreateAudioObj(SceneObject? root, string path) => Pool.Take(root, path);

    public static void DestroyAudioObj(SceneObject? source) => Pool.GiveBack(source);

    public static void ClearAudioPool() => Pool.Clear();
}

/// <summary>A pool that is made on first use, and parks its idle copies under an object that outlives scenes.</summary>
internal sealed class ParkedPool(string name, int capacity, float lifeTime)
{
    private NormalPool? m_NormalPool;

    public SceneObject? Take(SceneObject? root, string path)
    {
        if (m_NormalPool is null)
        {
            m_NormalPool = new();
            m_NormalPool.CreateObjectPool(name, capacity, lifeTime, new(name) { IsPersistent = true });
        }
        var copy = m_NormalPool.Spawn(path);

        // A parked copy returns to its last parent unless it is told otherwise.
        if (root is null)
            copy?.SetParent(null, keepWorldPlacement: false);
        else
            Util.SetParent(root, copy, true);
        return copy;
    }

    public void GiveBack(SceneObject? copy) => m_NormalPool?.UnSpawn(copy);

    public void Clear()
    {
        m_NormalPool?.DestroyObjectPool();
        m_NormalPool = null;
    }
}
