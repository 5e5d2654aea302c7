/*
 * Keeps each pooled object in three collections at once: a list of all, lists by name for handing
 * out, and a map by target for giving back. Register and Drop are the places where single objects
 * enter and leave, and they must keep the three in step. An object goes round from HandOut to
 * TakeBack, which count its holders; only one with no holder and no lock may be dropped.
 * Registering and giving back each end in a release check, so the pool shrinks as it is used.
 */
namespace Yardbird.Framework;

/// <summary>Hands objects out, takes them back and releases the idle ones by age, capacity and priority.</summary>
internal sealed class ObjectPool<T>(string? name, bool allowMultiSpawn)
    : ObjectPoolBase(name, allowMultiSpawn),
        IObjectPool<T>
    where T : ObjectBase
{
    private readonly List<T> m_Objects = [];
    private readonly Dictionary<string, List<T>> m_FindObjects = [];
    /// <summary>
    /// Compares by reference, so two targets that count as equal still get separate entries.
    /// </summary>
    private readonly Dictionary<object, T> m_ByTarget = new(ReferenceEqualityComparer.Instance);

    public override Type ObjectType => typeof(T);
    public override int Count => m_Objects.Count;
    public override int CanReleaseCount => m_Objects.Count(CanRelease);

    /// <summary>
    /// With an ExpireTime of 600 at 12:10:00 this is 12:00:00. A time too long to subtract, such as
    /// float.MaxValue, gives MinValue instead of an exception from AddSeconds, and in practice
    /// nothing expires.
    /// </summary>
    private DateTime ExpireThreshold =>
        ExpireTime < (Time.LocalNow - DateTime.MinValue).TotalSeconds
            ? Time.LocalNow.AddSeconds(-ExpireTime)
            : DateTime.MinValue;

    public void Register(T? obj, bool spawned)
    {
        if (obj is null)
            throw new GameFrameException("Object is invalid.");
        // Comes first because Add throws on a target already registered, before the other
        // collections have changed.
        m_ByTarget.Add(obj.Target, obj);
        m_Objects.Add(obj);
        if (!m_FindObjects.TryGetValue(obj.Name, out var namesakes))
            m_FindObjects[obj.Name] = namesakes = [];
        namesakes.Add(obj);
        if (spawned)
            HandOut(obj);
        // After HandOut, so that an object registered as spawned is in use and can't be dropped by
        // its own registration.
        Release();
    }

    public bool CanSpawn(string name = "") => FindFree(name) is not null;

    public T? Spawn(string name = "") => FindFree(name) is { } obj ? HandOut(obj) : null;

    public void Unspawn(T? obj) => TakeBack(Find(obj));

    public void Unspawn(int hashCode)
    {
        if (hashCode == 0)
            throw new GameFrameException("Target is invalid.");
        TakeBack(m_Objects.Find(obj => obj.HashCode == hashCode) ?? throw NotFound());
    }

    public void Unspawn(object? target)
    {
        if (target is null)
            throw new GameFrameException("Target is invalid.");
        // An empty pool ignores the call; otherwise an unknown target throws.
        if (Count > 0)
            TakeBack(Find(target));
    }

    public void SetLocked(object? objectOrTarget, bool locked) => Find(objectOrTarget).Locked = locked;

    public void SetPriority(object? objectOrTarget, int priority) => Find(objectOrTarget).Priority = priority;

    public override void Release(int toReleaseCount)
    {
        // This runs on every give-back and seldom finds anything, so it looks before it builds any list.
        AutoReleaseTime = 0;
        var threshold = ExpireThreshold;
        foreach (var obj in m_Objects)
        {
            if (CanRelease(obj) && (toReleaseCount > 0 || obj.LastUseTime <= threshold))
            {
                Release(toReleaseCount, ExpiredThenCheapest);
                // Must leave the loop here: the release has changed m_Objects, and going on would
                // throw.
                return;
            }
        }
    }

    public void Release(ReleaseObjectFilterCallback<T>? filter) => Release(Count - Capacity, filter);

    public void Release(int toReleaseCount, ReleaseObjectFilterCallback<T>? filter)
    {
        if (filter is null)
            throw new GameFrameException("Release object filter callback is invalid.");
        AutoReleaseTime = 0;
        // FindAll makes a new list, so Drop may shrink m_Objects while a lazy filter result is
        // still being read. A filter that returns an object twice makes Drop throw.
        foreach (var obj in filter(m_Objects.FindAll(CanRelease), Math.Max(0, toReleaseCount), ExpireThreshold))
            Drop(obj);
    }

    public override void ReleaseAllUnused() => m_Objects.FindAll(CanRelease).ForEach(Drop);

    public override ObjectInfo[] GetAllObjectInfos() =>
        [
            .. m_Objects.Select(obj => new ObjectInfo(
                obj.Name,
                obj.Locked,
                obj.Priority,
                obj.LastUseTime,
                obj.SpawnCount
            )),
        ];

    /// <summary>
    /// Releases objects that are locked or in use as well, without calling OnUnspawn.
    /// </summary>
    public override void Shutdown()
    {
        foreach (var obj in m_Objects.ToArray())
            obj.Release();
        m_Objects.Clear();
        m_FindObjects.Clear();
        m_ByTarget.Clear();
    }

    private static bool CanRelease(T obj) => !obj.IsInUse && !obj.Locked;

    private static IEnumerable<T> ExpiredThenCheapest(List<T> candidates, int toReleaseCount, DateTime threshold)
    {
        var expired = candidates.FindAll(obj => obj.LastUseTime <= threshold);
        var rest = candidates.Except(expired).OrderBy(obj => obj.Priority).ThenBy(obj => obj.LastUseTime);
        // Expired objects all go, whatever the count. With 5 to release and 2 expired, 3 more are
        // taken; with 2 to release and 3 expired, Take(-1) adds none.
        return expired.Concat(rest.Take(toReleaseCount - expired.Count));
    }

    private static T HandOut(T obj)
    {
        obj.SpawnCount++;
        obj.LastUseTime = Time.LocalNow;
        obj.OnSpawn();
        return obj;
    }

    private void TakeBack(T obj)
    {
        // Checked before anything changes: a negative count would later give the object to two holders.
        if (!obj.IsInUse)
            throw new GameFrameException("Spawn count is less than 0.");
        // Runs while the object still counts as in use, so if it throws, the object is not free
        // for others. The Release below may drop the object at once.
        obj.OnUnspawn();
        obj.LastUseTime = Time.LocalNow;
        obj.SpawnCount--;
        Release();
    }

    private void Drop(T? obj)
    {
        if (obj is null)
            throw new GameFrameException("Can not release null object.");
        if (!m_Objects.Remove(obj))
            throw new GameFrameException("Can not release object which is not found.");
        // A list left empty stays under its name; FindFree finds nothing in it and Register fills
        // it again.
        m_FindObjects[obj.Name].Remove(obj);
        m_ByTarget.Remove(obj.Target);
        obj.Release();
    }

    /// <summary>
    /// Returns the first match in order of registration. With AllowMultiSpawn that is the first
    /// namesake, even if it has holders.
    /// </summary>
    private T? FindFree(string name)
    {
        if (m_FindObjects.TryGetValue(name, out var namesakes))
            foreach (var obj in namesakes)
                if (AllowMultiSpawn || !obj.IsInUse)
                    return obj;
        return null;
    }

    private T Find(object? objectOrTarget)
    {
        // Accepts the pooled object or its target, and reduces the former to its target for the
        // lookup.
        var target =
            (objectOrTarget as T)?.Target ?? objectOrTarget ?? throw new GameFrameException("Object is invalid.");
        return m_ByTarget.GetValueOrDefault(target) ?? throw NotFound();
    }

    private GameFrameException NotFound() =>
        new($"Can not find target in object pool '{Utility.Text.GetFullName(typeof(T), Name)}'.");
}
