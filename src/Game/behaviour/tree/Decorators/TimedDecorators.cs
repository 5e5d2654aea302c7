/*
 * Decides from the context's clock, in milliseconds, whether the child is ticked at all or an
 * answer is given in its place. The nodes differ in what starts the time: a success for Cooldown,
 * any ending for RateLimiter, and the first tick for TimeLimit. Only TimeLimit forgets its
 * timestamp on a reset; the other two carry theirs over into the next run.
 */
using static Yardbird.Behaviour.BehaviourStatus;

namespace Yardbird.Behaviour.Decorators;

/// <summary>Fails for a while after each success of its child. A reset does not end the cooldown.</summary>
public sealed class Cooldown<TContext>(string name, IBehaviour<TContext> child, int cooldownTimeInMilliseconds)
    : DecoratorBehaviour<TContext>(name, child)
    where TContext : IClock
{
    /// <summary>
    /// Has meaning only while OnCooldown is true.
    /// </summary>
    private long _cooldownStartedTimestamp;

    public Cooldown(IBehaviour<TContext> child, int cooldownTimeInMilliseconds)
        : this("Cooldown", child, cooldownTimeInMilliseconds) { }

    public long CooldownTimeInMilliseconds { get; } = cooldownTimeInMilliseconds;
    /// <summary>
    /// Changes only when the child is ticked, so it can still be true after the time has run out.
    /// </summary>
    public bool OnCooldown { get; private set; }

    protected override BehaviourStatus Update(TContext context)
    {
        // With a cooldown of 500 started at 1000, a tick at 1499 fails and one at 1500 reaches the
        // child.
        if (OnCooldown && context.GetTimeStampInMilliseconds() - _cooldownStartedTimestamp < CooldownTimeInMilliseconds)
            return Failed;
        var status = Child.Tick(context);
        OnCooldown = status == Succeeded;
        // Reads the clock again, so time spent inside the child's tick does not shorten the
        // cooldown.
        if (OnCooldown)
            _cooldownStartedTimestamp = context.GetTimeStampInMilliseconds();
        return status;
    }
}

/// <summary>Repeats how its child last ended until the interval has passed.</summary>
public sealed class RateLimiter<TContext>(string name, IBehaviour<TContext> child, int intervalInMilliseconds)
    : DecoratorBehaviour<TContext>(name, child)
    where TContext : IClock
{
    /// <summary>
    /// Null until the child first ends, which lets every tick through until then.
    /// </summary>
    private long? _previousTimestamp;
    private BehaviourStatus _previousChildStatus;

    public RateLimiter(IBehaviour<TContext> child, int intervalInMilliseconds)
        : this("RateLimiter", child, intervalInMilliseconds) { }

    public long IntervalInMilliseconds { get; } = intervalInMilliseconds;

    protected override BehaviourStatus Update(TContext context)
    {
        var now = context.GetTimeStampInMilliseconds();
        if (_previousTimestamp is { } ended && now - ended < IntervalInMilliseconds)
            return _previousChildStatus;
        _previousChildStatus = Child.Tick(context);
        // A Running child leaves the old timestamp, whose interval has already passed, so it is
        // ticked each time until it ends.
        if (_previousChildStatus != Running)
            _previousTimestamp = now;
        return _previousChildStatus;
    }
}

/// <summary>Fails when its child takes too long, and leaves the child as it is.</summary>
public sealed class TimeLimit<TContext>(string name, IBehaviour<TContext> child, int timeLimitInMilliseconds)
    : DecoratorBehaviour<TContext>(name, child)
    where TContext : IClock
{
    private long? _initialTimestamp;

    public TimeLimit(IBehaviour<TContext> child, int timeLimitInMilliseconds)
        : this("TimeLimit", child, timeLimitInMilliseconds) { }

    public long TimeLimitInMilliseconds { get; } = timeLimitInMilliseconds;

    protected override BehaviourStatus Update(TContext context)
    {
        var now = context.GetTimeStampInMilliseconds();
        _initialTimestamp ??= now;
        // The limit is tested before the child is ticked: with 300 from a start at 1000, the child
        // runs at 1299 but not at 1300.
        return now - _initialTimestamp >= TimeLimitInMilliseconds ? Failed : Child.Tick(context);
    }

    protected override void OnTerminate(BehaviourStatus status) => _initialTimestamp = null;

    protected override void DoReset(BehaviourStatus status)
    {
        // Covers a reset while Running; without it the next run would inherit the old start.
        _initialTimestamp = null;
        base.DoReset(status);
    }
}
