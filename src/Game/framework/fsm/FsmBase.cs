/*
 * Gives FsmManager one type through which to hold, update and shut down machines whose owner types
 * differ; Fsm<T> supplies the behaviour and sets the state time and the destroyed flag.
 */
namespace Yardbird.Framework;

/// <summary>A state machine as the <see cref="FsmManager"/> sees it, whatever its owner's type.</summary>
public abstract class FsmBase(string? name)
{
    public string Name { get; } = name ?? "";
    public abstract Type OwnerType { get; }
    public abstract int FsmStateCount { get; }
    public abstract bool IsRunning { get; }
    public abstract string? CurrentStateName { get; }
    public bool IsDestroyed { get; protected set; }
    public float CurrentStateTime { get; protected set; }

    /// <summary>
    /// Built as FsmManager builds its keys, so error messages name a machine by its key.
    /// </summary>
    protected string FullName => Utility.Text.GetFullName(OwnerType, Name);

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
