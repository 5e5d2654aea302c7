/*
 * Checks how StepListeners.Count sorts one step's listener into running or stale, while
 * PrisonWatch's count stays unchanged for a running one. The step is ticked, its prisoner is given
 * another action and then recycled, and the step is disposed, in that order, with each count
 * measured against those taken at the start.
 */
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Tools;

public class StepListenersTests
{
    /// <summary>Waits for a message that never comes, as a prisoner at a desk waits for the end of its job.</summary>
    private sealed class Waiting() : ActionNode<PrisonerEntity>("Waiting")
    {
        protected override void Begin() => OnceFor(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, Succeed);
    }

    [Fact]
    public void TheSoakLeavesOutTheListenersOfRunningStepsAndCatchesThoseLeftBehind() =>
        InPrison(() =>
        {
            var (before, standing) = (StepListeners.Count(), PrisonWatch.Counts.Listeners);
            var (prisoner, step) = (Prisoner(), new Waiting());
            step.Tick(prisoner);
            Assert.Equal((before.Running + 1, before.Stale), StepListeners.Count());
            Assert.Equal(standing, PrisonWatch.Counts.Listeners);

            prisoner.EntityNowAction = EntityActionDefine.sleepToSkookumHouse;
            Assert.Equal((before.Running, before.Stale + 1), StepListeners.Count());

            // With its action back on this step the prisoner no longer makes the listener stale,
            // so the next count rests on the recycling alone.
            prisoner.EntityNowAction = step.Name;
            EntityManager.Instance.RecycleOnePrisonerEntity(prisoner.Guid);
            Assert.Equal((before.Running, before.Stale + 1), StepListeners.Count());

            step.Dispose();
            Assert.Equal(before, StepListeners.Count());
        });
}
