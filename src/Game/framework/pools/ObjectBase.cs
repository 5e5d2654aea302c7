namespace Yardbird.Framework;

/// <summary>What a pool keeps about one pooled object, its <see cref="Target"/>.</summary>
public abstract class ObjectBase(string? name, object? target, bool locked = false, int priority = 0)
{
    protected ObjectBase(object? target)
        : this("", target) { }

    protected ObjectBase(string? name, object? target, int priority)
        : this(name, target, locked: false, priority) { }

    /// <summary>Objects of one name can stand in for each other.</summary>
    public string Name { get; } = name ?? "";
    public object Target { get; } = target ?? throw new GameFrameException($"Target '{name}' is invalid.");

    /// <summary>The number by which the pool finds this object; never 0.</summary>
    public virtual int HashCode { get; set; } = World.NextId();

    /// <summary>A locked object is never released for being idle.</summary>
    public bool Locked { get; set; } = locked;

    /// <summary>An overfull pool releases low priorities first.</summary>
    public int Priority { get; set; } = priority;
    public DateTime LastUseTime { get; set; } = Time.LocalNow;

    /// <summary>How many holders have it now.</summary>
    internal int SpawnCount { get; set; }
    internal bool IsInUse => SpawnCount > 0;

    public virtual void OnSpawn() { }

    public virtual void OnUnspawn() { }

    /// <summary>Frees the target for good.</summary>
    public abstract void Release();
}

/// <summary>A snapshot of one pooled object, for listings.</summary>
public readonly record struct ObjectInfo(string Name, bool Locked, int Priority, DateTime LastUseTime, int SpawnCount);
