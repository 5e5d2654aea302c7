namespace Yardbird.Operations;

/// <summary>Where a buff is in its round: new, cooling down or on offer, running, just over.</summary>
public enum GlobalBuffState
{
    Ready,
    Precondition,
    Triggering,
    TriggerOver,
}
