namespace Yardbird.Scene;

/// <summary>
/// A part of the scene that is set up and torn down with the prison. A move tears it down once through the
/// <see cref="SceneComponentManager"/> and again as its object is destroyed, so tearing down must be safe to repeat.
/// </summary>
public abstract class BaseSceneComponent : Component
{
    /// <summary>Released at every tear-down.</summary>
    private protected Hookups Hookups { get; } = new();

    public abstract void OnAwake();

    public virtual void OnDispose() => Hookups.Release();

    protected sealed override void OnWake()
    {
        SceneComponentManager.Instance.Register(Id, this);
        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        SceneComponentManager.Instance.UnRegister(Id);
        OnDispose();
    }
}
