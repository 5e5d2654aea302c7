namespace Yardbird.Framework;

/// <summary>A pool of copies of templates, found by resource path. Idle copies are parked, inactive, under one object.</summary>
public sealed class NormalPool
{
    private IObjectPool<NormalObject>? m_InstancePool;
    private SceneObject? m_UnspawnParent;

    /// <summary>Copies idle for <paramref name="lifeTime"/> seconds are destroyed.</summary>
    public void CreateObjectPool(string poolName, int capacity, float lifeTime, SceneObject? poolParent)
    {
        m_UnspawnParent = poolParent;
        m_InstancePool = Utility
            .GetSystemModule<ObjectPoolManager>()
            ?.CreateSingleSpawnObjectPool<NormalObject>(poolName, capacity, lifeTime);
    }

    /// <summary>A parked copy, or else a new one; null when there is no such template.</summary>
    public SceneObject? Spawn(string? objAssetName, bool spawned = true)
    {
        if (m_InstancePool is not { } pool || string.IsNullOrEmpty(objAssetName))
            return null;
        while (pool.Spawn(objAssetName) is { } parked)
        {
            if (parked.Instance.IsAlive)
                return parked.Instance;
            // It went with its holder's scene and was given back afterwards.
            pool.Unspawn(parked);
            pool.Release((idle, _, _) => idle.FindAll(entry => !entry.Instance.IsAlive));
        }

        if (ResourceManager.Instance.LoadAssetDataPath<Template>(objAssetName) is not { } template)
            return null;
        var instance = NormalHelp.InstantiateUIForm(template);
        pool.Register(new(objAssetName, template, instance, m_UnspawnParent), spawned);
        return instance;
    }

    public void UnSpawn(SceneObject? instance)
    {
        if (instance is not null)
            m_InstancePool?.Unspawn(instance);
    }

    /// <summary>Destroys every copy, in use or not, and the parking object.</summary>
    public void DestroyObjectPool()
    {
        if (m_InstancePool is not null)
            Utility.GetSystemModule<ObjectPoolManager>()?.DestroyObjectPool(m_InstancePool);
        m_InstancePool = null;
        GlobalEngineAPI.Destroy(m_UnspawnParent);
    }
}
