/*
 * Wraps a single child so that its answer is translated, its ticks are repeated or its start is
 * left to chance. The parent ticks the decorator, whose Update usually ticks the child and maps
 * the status that comes back. The base class passes resets and disposal down to the child. Ending
 * is different: only AutoReset resets the child at that point, so under the other decorators an
 * ended child keeps its status until the decorator itself is reset.
 */
using static Yardbird.Behaviour.BehaviourStatus;

namespace Yardbird.Behaviour.Decorators;

/// <summary>A node that changes when its one child runs, or what its answer means.</summary>
public abstract class DecoratorBehaviour<TContext>(string name, IBehaviour<TContext> child)
    : BaseBehaviour<TContext>(name)
{
    public IBehaviour<TContext> Child { get; } = child;

    /// <summary>
    /// Reached only when the decorator is not Ready, because Reset returns early otherwise.
    /// </summary>
    protected override void DoReset(BehaviourStatus status) => Child.Reset();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Child.Dispose();
    }
}

/// <summary>Resets its child as soon as it has ended.</summary>
public sealed class AutoReset<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public AutoReset(IBehaviour<TContext> child)
        : this("AutoReset", child) { }

    protected override BehaviourStatus Update(TContext context) => Child.Tick(context);

    /// <summary>
    /// The child is Ready again for the next tick and so initialises afresh, while this node keeps
    /// the ended status for its parent to read.
    /// </summary>
    protected override void OnTerminate(BehaviourStatus status) => Child.Reset();
}

/// <summary>Fails however its child ends.</summary>
public sealed class Failer<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public Failer(IBehaviour<TContext> child)
        : this("Failer", child) { }

    /// <summary>
    /// Running passes through unchanged, so the child can still take several ticks.
    /// </summary>
    protected override BehaviourStatus Update(TContext context) =>
        Child.Tick(context) switch
        {
            Succeeded => Failed,
            var other => other,
        };
}

/// <summary>Succeeds however its child ends.</summary>
public sealed class Succeeder<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public Succeeder(IBehaviour<TContext> child)
        : this("Succeeder", child) { }

    protected override BehaviourStatus Update(TContext context) =>
        Child.Tick(context) switch
        {
            Failed => Succeeded,
            var other => other,
        };
}

/// <summary>Swaps success and failure.</summary>
public sealed class Inverter<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public Inverter(IBehaviour<TContext> child)
        : this("Inverter", child) { }

    protected override BehaviourStatus Update(TContext context) =>
        Child.Tick(context) switch
        {
            Succeeded => Failed,
            Failed => Succeeded,
            var other => other,
        };
}

/// <summary>Runs until its child fails, and then succeeds.</summary>
public sealed class UntilFailed<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public UntilFailed(IBehaviour<TContext> child)
        : this("UntilFailed", child) { }

    /// <summary>
    /// A success of the child also gives Running. The child is not reset in between, so the next
    /// tick reaches it in its ended state.
    /// </summary>
    protected override BehaviourStatus Update(TContext context) => Child.Tick(context) == Failed ? Succeeded : Running;
}

/// <summary>Runs until its child succeeds.</summary>
public sealed class UntilSuccess<TContext>(string name, IBehaviour<TContext> child)
    : DecoratorBehaviour<TContext>(name, child)
{
    public UntilSuccess(IBehaviour<TContext> child)
        : this("UntilSuccess", child) { }

    /// <summary>
    /// A failure counts as not yet, so this node never answers Failed.
    /// </summary>
    protected override BehaviourStatus Update(TContext context) =>
        Child.Tick(context) == Succeeded ? Succeeded : Running;
}

/// <summary>Ticks its child when a draw reaches the threshold, and fails otherwise.</summary>
public sealed class Random<TContext>(
    string name,
    IBehaviour<TContext> child,
    double threshold,
    IRandomProvider? randomProvider = null
) : DecoratorBehaviour<TContext>(name, child)
{
    private readonly IRandomProvider _randomProvider = randomProvider ?? RandomProvider.Default;

    public Random(IBehaviour<TContext> child, double threshold, IRandomProvider? randomProvider = null)
        : this("Random", child, threshold, randomProvider) { }

    /// <summary>
    /// Checked while the object is built, so a bad value makes the constructor throw. NaN matches
    /// neither bound and is refused too.
    /// </summary>
    public double Threshold { get; } =
        threshold is > 0 and <= 1
            ? threshold
            : throw new ArgumentException("threshold must be above 0 and at most 1", nameof(threshold));

    /// <summary>
    /// With a threshold of 0.3, a draw of 0.3 ticks the child and 0.29 fails without touching it,
    /// so a higher threshold means fewer ticks. Each update draws again, even while the child is
    /// Running.
    /// </summary>
    protected override BehaviourStatus Update(TContext context) =>
        _randomProvider.NextRandomDouble() >= Threshold ? Child.Tick(context) : Failed;
}

/// <summary>Succeeds once its child has succeeded so many times. The child is not reset between rounds.</summary>
public sealed class Repeat<TContext>(string name, IBehaviour<TContext> child, int repeatCount)
    : DecoratorBehaviour<TContext>(name, child)
{
    public Repeat(IBehaviour<TContext> child, int repeatCount)
        : this("Repeat", child, repeatCount) { }

    public int RepeatCount { get; } =
        repeatCount >= 1
            ? repeatCount
            : throw new ArgumentException("repeatCount must be at least one", nameof(repeatCount));
    /// <summary>
    /// Successes in the current run. It returns to zero when the node ends or is reset, so it never
    /// shows the full count after a tick.
    /// </summary>
    public int Counter { get; private set; }

    protected override BehaviourStatus Update(TContext context)
    {
        var status = Child.Tick(context);
        // Only a success reaches the increment. With a RepeatCount of 3, the first two successes
        // raise Counter to 1 and 2 and give Running; the third makes it 3, the comparison fails
        // and Succeeded is returned. Running keeps the count, whereas Failed is returned at once
        // and ends the run.
        return status == Succeeded && ++Counter < RepeatCount ? Running : status;
    }

    protected override void OnTerminate(BehaviourStatus status) => Counter = 0;

    protected override void DoReset(BehaviourStatus status)
    {
        // Needed for a reset in the middle of a run, when OnTerminate has not cleared the count.
        Counter = 0;
        base.DoReset(status);
    }
}
