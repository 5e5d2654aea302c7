namespace Yardbird.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's rectangle when it is part of a screen.</summary>
    public UI.Rectangle? Rectangle { get; internal set; }

    /// <summary>Adds a component. On an active object it wakes and is enabled before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds a component and returns the object, for templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component without which the object makes no sense.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this object, then its descendants, parents first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Adds this object's components of the kind, then those below it, parents first.</summary>
    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        // A world may hold thousands of objects, and minimising walks every one: no enumerator made for each.
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }

    private void Notify(Action<Component> message)
    {
        for (var i = 0; i < _components.Count; i++)
            message(_components[i]);
    }
}
