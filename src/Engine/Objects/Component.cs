using System.Collections;

namespace Yardbird.Engine;

/// <summary>A piece of state or behaviour on a scene object. An error in a callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _hasWoken;
    private bool _hasEnded;
    private bool _isRemoved;

    public int Id { get; } = World.NextId();

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public bool IsAlive => !_isRemoved && _owner is { IsAlive: true };

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on an object that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a pass of the frame, components of a higher order are called later.</summary>
    protected internal virtual int FrameOrder => 0;

    internal bool HasStarted { get; set; }

    /// <summary>The passes whose lists hold this component at the moment.</summary>
    internal Passes ListedIn { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They stop when the owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy(float afterSeconds = 0) => Graveyard.Schedule(DestroyNow, afterSeconds);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        AnnounceEnd();
        _isRemoved = true;
        Owner.Remove(this);
    }

    /// <summary>As soon as it is on an object, even one that is inactive or still being built.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the owner is first active: inside instantiating or adding, with the subtree built.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, some time after enabling, but before the first frame callback and before being drawn.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    /// <summary>The program is about to end; every object still exists.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnParentChanged(SceneObject? former, bool keptWorldPlacement) { }

    /// <summary>A child of the owner came, went, changed places or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        _owner = owner;
        OnAttached();
        Refresh();
    }

    internal void AnnounceEnd()
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        Refresh();
        if (_hasWoken)
            Run(static self => self.OnDestroyed());
    }

    /// <summary>Catches up with the owner's activity. Any callback may change it again, so each step looks anew.</summary>
    internal void Refresh()
    {
        if (!_hasWoken && IsOnStage)
        {
            _hasWoken = true;
            Run(static self => self.OnWake());
        }

        if (IsRunning != (_enabled && IsOnStage))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                Schedule.Enter(this);
            Run(IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
        }

        if (_hasWoken && !IsOnStage)
            StopAllRoutines();
    }

    internal void Run(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal bool IsOnStage => !_hasEnded && _owner is { IsActiveInWorld: true };

    internal bool HasRoutines { get; set; }
}
