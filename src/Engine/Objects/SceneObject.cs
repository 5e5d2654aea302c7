namespace Yardbird.Engine;

/// <summary>A named node of the world's tree. It has a placement, ordered children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _isBeingDestroyed;

    public SceneObject(string name = "Object", params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        IsDormant = Workshop.Adopt(this);
        IsActiveInWorld = !IsDormant;
        World.RootList.Add(this);
        With(children);
    }

    public int Id { get; } = World.NextId();
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False once destroyed. A destroyed object can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own flag; see <see cref="IsActiveInWorld"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while this object and all its ancestors are active.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>A root with this flag survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Still being built by a template: none of its components has woken.</summary>
    internal bool IsDormant { get; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Notify(static component => component.OnChildrenChanged());
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? World.RootList;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children, each keeping its local placement.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPlacement: false);
        return this;
    }

    /// <inheritdoc cref="With(ReadOnlySpan{SceneObject})"/>
    public SceneObject With(IEnumerable<SceneObject> children) => With([.. children]);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        parent = parent.OrNull();
        if (!IsAlive || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");

        var former = Parent;
        if (keepWorldPlacement)
            RebaseOn(parent);
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();

        for (var i = 0; i < _components.Count; i++)
            _components[i].OnParentChanged(former, keepWorldPlacement);
        former?.Notify(static component => component.OnChildrenChanged());
        parent?.Notify(static component => component.OnChildrenChanged());
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a slash-separated path, active or not. An empty path gives this object.</summary>
    public SceneObject? Find(string path) => path.Length == 0 ? this : Descend(_children, path, activeOnly: false);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Runs the enable or disable callbacks of the subtree before it returns.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || !IsAlive)
            return;
        IsActive = active;
        RefreshActivity();
        Parent?.Notify(static component => component.OnChildrenChanged());
    }

    /// <summary>Destroys the subtree at the end of the frame in which the scaled delay has passed.</summary>
    public void Destroy(float afterSeconds = 0) => Graveyard.Schedule(DestroyNow, afterSeconds);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.AnnounceEnd();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsAlive = false;
        _components.Clear();
        LeaveSiblings();
        Parent?.Notify(static component => component.OnChildrenChanged());
        Parent = null;
    }

    public override string ToString() => Path;

    internal static SceneObject? Descend(List<SceneObject> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name) || (activeOnly && !candidate.IsActiveInWorld))
                continue;
            if ((slash < 0 ? candidate : Descend(candidate._children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    internal SceneObject? FindBelow(string path)
    {
        if (!IsActiveInWorld)
            return null;
        var found = Descend(_children, path, activeOnly: true);
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow(path);
        return found;
    }

    /// <summary>Sets the whole subtree's flags before any callback runs, so that each callback sees the end state.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInWorld)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => IsActive && !IsDormant && !_isBeingDestroyed && (Parent?.IsActiveInWorld ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInWorld)
            return;
        IsActiveInWorld = !IsActiveInWorld;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    // From the end, because an object is most often parented right after it was made.
    private void LeaveSiblings() => Siblings.RemoveAt(Siblings.LastIndexOf(this));
}
