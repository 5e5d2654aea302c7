namespace Yardbird.Scene;

/// <summary>The pool of effect objects. Idle ones wait under "EffectPool", which outlives scene loads.</summary>
public static class GameEffectCreate
{
    private static readonly ParkedCopies m_Effects = new("EffectPool", capacity: 1000, lifeTime: 600);

    private static NormalPool? m_NormalPool => m_Effects.Pool;

    public static SceneObject? CreateEffectObj(SceneObject? root, string path) =>
        ParkedCopies.PlaceUnder(root, CreateEffect(path));

    public static void DestroyEffectObj(SceneObject? effect) => DestroyEffect(effect);

    public static void ClearEffectPool() => m_Effects.DestroyPool();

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

    private static void CreateEffectParent() => m_Effects.CreateParent();

    private static void CreatePool()
    {
        CreateEffectParent();
        m_Effects.CreatePool();
    }

    private static SceneObject? CreateEffect(string path)
    {
        CreatePool();
        return m_NormalPool?.Spawn(path);
    }

    private static void DestroyEffect(SceneObject? effect) => m_Effects.UnSpawn(effect);
}

/// <summary>The pool of objects that carry a sound source. Idle ones wait under "AudioPool", which outlives scene loads.</summary>
public static class GameAudioCreate
{
    private static readonly ParkedCopies m_Audio = new("AudioPool", capacity: 30, lifeTime: 300);

    private static NormalPool? m_NormalPool => m_Audio.Pool;

    public static SceneObject? CreateAudioObj(SceneObject? root, string path) =>
        ParkedCopies.PlaceUnder(root, CreateAudio(path));

    public static void DestroyAudioObj(SceneObject? source) => DestroyAudio(source);

    public static void ClearAudioPool() => m_Audio.DestroyPool();

    private static void CreateAudioParent() => m_Audio.CreateParent();

    private static void CreatePool()
    {
        CreateAudioParent();
        m_Audio.CreatePool();
    }

    private static SceneObject? CreateAudio(string path)
    {
        CreatePool();
        return m_NormalPool?.Spawn(path);
    }

    private static void DestroyAudio(SceneObject? source) => m_Audio.UnSpawn(source);
}

/// <summary>A pool of copies that wait, while idle, under a parent of the pool's name that outlives scene loads.</summary>
internal sealed class ParkedCopies(string name, int capacity, float lifeTime)
{
    private SceneObject? Parent { get; set; }
    public NormalPool? Pool { get; private set; }

    public void CreateParent()
    {
        if (Parent is not { IsAlive: true })
            Parent = new(name) { IsPersistent = true };
    }

    /// <summary>Makes the pool once its parent is there.</summary>
    public void CreatePool()
    {
        if (Pool is not null)
            return;
        Pool = new();
        Pool.CreateObjectPool(name, capacity, lifeTime, Parent);
    }

    /// <summary>Empties the pool and throws its parent away, so the next use builds both afresh.</summary>
    public void DestroyPool()
    {
        Pool?.DestroyObjectPool();
        Pool = null;
        GlobalEngineAPI.Destroy(Parent);
        Parent = null;
    }

    public void UnSpawn(SceneObject? copy) => Pool?.UnSpawn(copy);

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
