namespace Yardbird.Framework;

/// <summary>Chooses which of the idle candidates to release. Those last used at or before the threshold have expired.</summary>
public delegate IEnumerable<T> ReleaseObjectFilterCallback<T>(
    List<T> candidates,
    int toReleaseCount,
    DateTime expireThreshold
)
    where T : ObjectBase;

/// <summary>A pool as its users see it. See <see cref="ObjectPoolBase"/> for the settings.</summary>
public interface IObjectPool<T>
    where T : ObjectBase
{
    string Name { get; }
    int Count { get; }
    int CanReleaseCount { get; }
    float AutoReleaseInterval { get; set; }
    int Capacity { get; set; }
    float ExpireTime { get; set; }
    int Priority { get; set; }

    /// <summary>Adds an object, already handed out when <paramref name="spawned"/>.</summary>
    void Register(T obj, bool spawned);
    bool CanSpawn(string name = "");

    /// <summary>Hands out a free object of that name; null when there is none.</summary>
    T? Spawn(string name = "");
    void Unspawn(T obj);
    void Unspawn(int hashCode);
    void Unspawn(object target);
    void SetLocked(object objectOrTarget, bool locked);
    void SetPriority(object objectOrTarget, int priority);
    void Release();
    void Release(int toReleaseCount);
    void Release(ReleaseObjectFilterCallback<T> filter);
    void Release(int toReleaseCount, ReleaseObjectFilterCallback<T> filter);
    void ReleaseAllUnused();
    ObjectInfo[] GetAllObjectInfos();
}
