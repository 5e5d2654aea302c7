/*
 * Checks that long play leaves the prison in order, and that the watch which judges this can see
 * disorder. One test runs the soak tool as a program and reads its output. The others work on a
 * bare prison in this process: each makes a PrisonWatch, brings about one disorder by hand and
 * looks for its text in Faults. Seats and listeners are judged by calling Look with rising times,
 * and a disorder must still be there at a later look to be noted. Walks are followed as the game's
 * time runs, without Look.
 */
using Yardbird.Tests.Operations;
using Yardbird.Tools;

namespace Yardbird.Tests.Scenarios;

public sealed class SoakTests
{
    /// <summary>In a process of its own, as the soak has it, for it starts and ends a game at every restart.</summary>
    [Fact]
    public void HalfAnHourOfRestlessPlayWithARestartKeepsThePrisonSound()
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");
        var output = RealProgram.Run("dotnet", tools, "soak", "--stage", "early", "--hours", "0.5", "--seed", "5");

        // The count must close the output, and the words before it keep a count such as 10 from
        // passing as 0.
        Assert.EndsWith("soak: 0 faults", output);
        // Without a second leg the run would have passed with no restart in it.
        Assert.Contains("leg 2:", output);
    }

    [Fact]
    public void TheWatchNotesASeatThatNobodyHoldsOnlyOnceItLasts() =>
        BarePrison.InPrison(() =>
        {
            var area = BarePrison.Build(PrisonAreaType.Salvaging);
            var watch = new PrisonWatch(Fresh.Host);
            watch.Look(now: 0);

            // Reserves a seat from the area's side alone; no prisoner is given the numbers that
            // come out, so nobody holds it.
            PrisonAreaManager.Instance.DisabledOneLeisure(area.Guid, out _, out _, out _, out _);
            BarePrison.Wait(1);
            // The look at 1 is the first to meet the empty seat and stays silent; by the look at
            // 10 it has lasted nine seconds.
            watch.Look(now: 1);
            Assert.Empty(watch.Faults);
            BarePrison.Wait(9);
            watch.Look(now: 10);

            Assert.Contains(watch.Faults, fault => fault.Contains("a seat at Salvaging desk 1 is held by nobody"));
        });

    /// <summary>Waits for a message that never comes, as a prisoner at a desk waits for the end of its job.</summary>
    private sealed class Waiting() : ActionNode<PrisonerEntity>("Waiting")
    {
        protected override void Begin() => OnceFor(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, Succeed);
    }

    [Fact]
    public void TheWatchLeavesOutTheListenersOfRunningStepsAndNotesThoseLeftBehind() =>
        BarePrison.InPrison(() =>
        {
            var watch = new PrisonWatch(Fresh.Host);
            // Both counts are taken first, so that the checks below measure only what this step
            // adds.
            var (before, standing) = (StepListeners.Count(), PrisonWatch.Counts.Listeners);
            var (prisoner, step) = (BarePrison.Prisoner(), new Waiting());
            step.Tick(prisoner);
            Assert.Equal((before.Running + 1, before.Stale), StepListeners.Count());
            // The watch's own count stays level although a listener was added, since its step is
            // still running.
            Assert.Equal(standing, PrisonWatch.Counts.Listeners);

            prisoner.EntityNowAction = EntityActionDefine.sleepToSkookumHouse;
            Assert.Equal((before.Running, before.Stale + 1), StepListeners.Count());
            // Taking up the step's action again makes its listener a running one, so that the
            // stale one counted next comes from the recycling alone.
            prisoner.EntityNowAction = step.Name;
            EntityManager.Instance.RecycleOnePrisonerEntity(prisoner.Guid);
            Assert.Equal((before.Running, before.Stale + 1), StepListeners.Count());
            watch.Look(now: 0);
            watch.Look(now: 10);
            Assert.Contains(
                watch.Faults,
                fault => fault.EndsWith("whose character has gone, still listens (1 listeners)")
            );

            step.Dispose();
            Assert.Equal(before, StepListeners.Count());
        });

    [Fact]
    public void TheWatchNotesAWalkThatTakesMoreThanTwiceItsPathsTime() =>
        BarePrison.InPrison(() =>
        {
            var walker = BarePrison.Prisoner();
            var watch = new PrisonWatch(Fresh.Host);
            // Begins before the walk is ordered, so that its start is seen.
            watch.FollowWalks();
            walker.Pathfinding(walker.EntityPos + new Vector3(0, 0, 20));
            BarePrison.Wait(0.5);
            Assert.Empty(watch.Faults);

            // Something holds the walker back after its walk was judged at full pace.
            walker.EntityObj!.Require<Yardbird.Engine.Navigation.NavAgent>().Speed = 0.1f;
            // At a speed of 0.1, ten seconds cover about 1 of the 20 units.
            BarePrison.Wait(10);

            Assert.Contains(watch.Faults, fault => fault.Contains("in twice its path's time"));
        });

    [Fact]
    public void TheWatchMatchesSeatsAndTheirHoldersBothWays() =>
        BarePrison.InPrison(() =>
        {
            var area = BarePrison.Build(PrisonAreaType.Salvaging);
            var (seated, copycat) = (BarePrison.Prisoner(), BarePrison.Prisoner());
            // Seating fills in the prisoner's desk and place numbers, which the copycat takes over
            // below.
            Assert.True(area.RecordWaitInLine(1, seated));
            var watch = new PrisonWatch(Fresh.Host);
            watch.Look(now: 0);
            Assert.Empty(watch.Faults);

            // Another prisoner claims the same seat.
            copycat.CasinoAreaGuid = area.Guid;
            (copycat.CasinoAreaDeskGuid, copycat.CasinoAreaDeskStandPosGuid) = (
                seated.CasinoAreaDeskGuid,
                seated.CasinoAreaDeskStandPosGuid
            );
            watch.Look(now: 1);
            watch.Look(now: 10);
            Assert.Contains(watch.Faults, fault => fault.EndsWith("two prisoners hold one seat"));

            // Once a prisoner has left its desk it holds nothing, though it still knows the desk's numbers.
            copycat.WorkState = EntityInWorkState.FinishWork;
            // Frees the seat on the area's side only, while the seated prisoner still counts as
            // its holder: the reverse of a seat held by nobody.
            area.UnDisabledOneLeisure(seated.CasinoAreaDeskGuid, seated.CasinoAreaDeskStandPosGuid);
            watch.Look(now: 20);
            watch.Look(now: 30);
            Assert.Contains(watch.Faults, fault => fault.EndsWith("a prisoner holds a seat that is not reserved"));
            seated.WorkState = EntityInWorkState.FinishWork;
            // Faults keeps what was noted earlier, so a sound prison shows as a count that no
            // longer grows.
            var noted = watch.Faults.Count;
            watch.Look(now: 40);
            watch.Look(now: 50);
            Assert.Equal(noted, watch.Faults.Count);
        });
}
