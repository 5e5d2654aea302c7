namespace Yardbird.Framework;

/// <summary>The settings and the upkeep of a pool, whatever it holds.</summary>
public abstract class ObjectPoolBase(string? name, bool allowMultiSpawn)
{
    public string Name { get; } = name ?? "";

    /// <summary>Whether an object may be handed out while it is already in use.</summary>
    public bool AllowMultiSpawn => allowMultiSpawn;
    public abstract Type ObjectType { get; }
    public abstract int Count { get; }
    public abstract int CanReleaseCount { get; }

    /// <summary>Real seconds between automatic releases.</summary>
    public float AutoReleaseInterval { get; set; } = ObjectPoolManager.DefaultExpireTime;

    /// <summary>Pools of low priority are released first.</summary>
    public int Priority { get; set; }

    /// <summary>Idle objects are released while the pool holds more than this, those in use counted.</summary>
    public int Capacity
    {
        get;
        set => Change(ref field, value >= 0 ? value : throw new GameFrameException("Capacity is invalid."));
    } = ObjectPoolManager.DefaultCapacity;

    /// <summary>Seconds after which an idle object is released.</summary>
    public float ExpireTime
    {
        get;
        set => Change(ref field, value >= 0 ? value : throw new GameFrameException("ExpireTime is invalid."));
    } = ObjectPoolManager.DefaultExpireTime;

    /// <summary>Real seconds since the last release.</summary>
    protected float AutoReleaseTime { get; set; }

    /// <summary>Releases the idle objects that have expired or that exceed the capacity.</summary>
    public void Release() => Release(Count - Capacity);

    public abstract void Release(int toReleaseCount);

    public abstract void ReleaseAllUnused();

    public abstract ObjectInfo[] GetAllObjectInfos();

    /// <summary>Releases every object, in use or not.</summary>
    public abstract void Shutdown();

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        AutoReleaseTime += realElapseSeconds;
        if (AutoReleaseTime >= AutoReleaseInterval)
            Release();
    }

    private void Change<TValue>(ref TValue setting, TValue value)
        where TValue : IEquatable<TValue>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Release();
    }
}
