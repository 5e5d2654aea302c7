/*
 * Keeps a registry of object pools that callers make, look up and destroy by type and name. The
 * generic overloads hand over to those taking a Type, and each lookup, creation and removal by key
 * goes through KeyOf, which also checks the type. Create registers a pool only after its settings
 * are accepted. Update passes the elapsed time on to the pools, while Release and ReleaseAllUnused
 * sweep them at once in priority order.
 */
namespace Yardbird.Framework;

/// <summary>Owns the pools, one per object type and name, and drives their automatic release.</summary>
public sealed class ObjectPoolManager : GameFrameModule
{
    /// <summary>
    /// With this value, Count - Capacity in the pool comes out far below zero, so no object counts
    /// as surplus.
    /// </summary>
    public const int DefaultCapacity = int.MaxValue;
    /// <summary>
    /// Serves as the expiry and, through Create, as the release interval too, so the pool's timer
    /// does not come due in practice.
    /// </summary>
    public const float DefaultExpireTime = float.MaxValue;
    public const int DefaultPriority = 0;

    /// <summary>
    /// Keyed by KeyOf. The ordered kind is needed because Update reaches pools by index and
    /// GetAllObjectPools relies on creation order.
    /// </summary>
    private readonly OrderedDictionary<string, ObjectPoolBase> m_ObjectPools = [];

    public override int Priority => ModulePriority.ObjectPoolPriority;
    public int Count => m_ObjectPools.Count;

    public bool HasObjectPool(Type objectType, string name = "") => GetObjectPool(objectType, name) is not null;

    public bool HasObjectPool<T>(string name = "")
        where T : ObjectBase => HasObjectPool(typeof(T), name);

    /// <summary>
    /// A missing pool gives null, but a null type or one that is not an ObjectBase throws from
    /// KeyOf.
    /// </summary>
    public ObjectPoolBase? GetObjectPool(Type objectType, string name = "") =>
        m_ObjectPools.GetValueOrDefault(KeyOf(objectType, name));

    public IObjectPool<T>? GetObjectPool<T>(string name = "")
        where T : ObjectBase => (IObjectPool<T>?)GetObjectPool(typeof(T), name);

    /// <summary>Lowest priority first when sorted, else in the order they were made.</summary>
    public ObjectPoolBase[] GetAllObjectPools(bool sort = false) =>
        [.. m_ObjectPools.Values.OrderBy(pool => sort ? pool.Priority : 0)];

    /// <summary>A pool that gives each object to one holder at a time.</summary>
    public IObjectPool<T> CreateSingleSpawnObjectPool<T>(
        string name = "",
        int capacity = DefaultCapacity,
        float expireTime = DefaultExpireTime,
        int priority = DefaultPriority
    )
        where T : ObjectBase =>
        (IObjectPool<T>)CreateSingleSpawnObjectPool(typeof(T), name, capacity, expireTime, priority);

    public ObjectPoolBase CreateSingleSpawnObjectPool(
        Type objectType,
        string name = "",
        int capacity = DefaultCapacity,
        float expireTime = DefaultExpireTime,
        int priority = DefaultPriority
    ) => Create(objectType, name, allowMultiSpawn: false, capacity, expireTime, priority);

    /// <summary>A pool that gives the same object to any number of holders.</summary>
    public IObjectPool<T> CreateMultiSpawnObjectPool<T>(
        string name = "",
        int capacity = DefaultCapacity,
        float expireTime = DefaultExpireTime,
        int priority = DefaultPriority
    )
        where T : ObjectBase =>
        (IObjectPool<T>)CreateMultiSpawnObjectPool(typeof(T), name, capacity, expireTime, priority);

    public ObjectPoolBase CreateMultiSpawnObjectPool(
        Type objectType,
        string name = "",
        int capacity = DefaultCapacity,
        float expireTime = DefaultExpireTime,
        int priority = DefaultPriority
    ) => Create(objectType, name, allowMultiSpawn: true, capacity, expireTime, priority);

    /// <summary>Releases all its objects, in use or not. False when there is no such pool.</summary>
    public bool DestroyObjectPool(Type objectType, string name = "")
    {
        // With no such pool this step is skipped and Remove answers false.
        GetObjectPool(objectType, name)?.Shutdown();
        return m_ObjectPools.Remove(KeyOf(objectType, name));
    }

    public bool DestroyObjectPool<T>(string name = "")
        where T : ObjectBase => DestroyObjectPool(typeof(T), name);

    public bool DestroyObjectPool<T>(IObjectPool<T>? pool)
        where T : ObjectBase =>
        DestroyObjectPool<T>(pool?.Name ?? throw new GameFrameException("Object pool is invalid."));

    /// <summary>
    /// Works on an array copy, so a pool made or destroyed while objects are released does not
    /// break the loop.
    /// </summary>
    public void Release() => Array.ForEach(GetAllObjectPools(sort: true), pool => pool.Release());

    public void ReleaseAllUnused() => Array.ForEach(GetAllObjectPools(sort: true), pool => pool.ReleaseAllUnused());

    public override void Start() { }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // An index, with Count read again each turn, tolerates pools being added or destroyed
        // during the pass, where an enumerator would throw.
        for (var i = 0; i < Count; i++)
            m_ObjectPools.GetAt(i).Value.Update(elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        Array.ForEach(GetAllObjectPools(), pool => pool.Shutdown());
        m_ObjectPools.Clear();
    }

    private ObjectPoolBase Create(
        Type objectType,
        string name,
        bool allowMultiSpawn,
        int capacity,
        float expireTime,
        int priority
    )
    {
        var key = KeyOf(objectType, name);
        if (m_ObjectPools.ContainsKey(key))
            throw new GameFrameException($"Already exist object pool '{key}'.");
        // The constructor is matched at run time: ObjectPool needs a public one taking a string
        // and a bool, and changing it still compiles but throws here.
        var pool = (ObjectPoolBase)
            Activator.CreateInstance(typeof(ObjectPool<>).MakeGenericType(objectType), name, allowMultiSpawn)!;
        // A negative capacity or expiry throws in these setters, before Add, so a failed creation
        // leaves the key free.
        pool.Capacity = capacity;
        // ExpireTime is set first and the same value becomes the interval: with 60, objects expire
        // after 60 idle seconds and a sweep falls due after 60 real seconds.
        pool.AutoReleaseInterval = pool.ExpireTime = expireTime;
        pool.Priority = priority;
        m_ObjectPools.Add(key, pool);
        return pool;
    }

    private static string KeyOf(Type? objectType, string name)
    {
        if (objectType is null)
            throw new GameFrameException("Object type is invalid.");
        if (!objectType.IsAssignableTo(typeof(ObjectBase)))
            throw new GameFrameException($"Object type '{objectType.FullName}' is invalid.");
        return Utility.Text.GetFullName(objectType, name);
    }
}
