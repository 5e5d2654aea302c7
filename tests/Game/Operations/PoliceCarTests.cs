/*
 * Checks how many prisoners police cars bring, how the cars queue and unload, and that the cells
 * they promise match the free ones. Most tests call Cars.OnInit and then SendBigCar or
 * CreateGuidePoliceCar, and let time pass while they watch the queue. Loads and kinds are random,
 * so Outcomes gathers many draws and the other tests use ranges or repeated rounds. Two tests
 * alter the length of the road to control which cars are on it together.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class PoliceCarTests
{
    private static PoliceCarCenter Cars => PoliceCarCenter.Instance;

    [Fact]
    public void LoadsAndKindsFitTheFreeCells() =>
        Fresh.Run(() =>
        {
            (PoliceCarType Type, int FreeCells, int[] Loads)[] cases =
            [
                (PoliceCarType.SmallPoliceCar, 1, [1]),
                (PoliceCarType.ModPoliceCar, 2, [2]),
                (PoliceCarType.ModPoliceCar, 4, [2, 3]),
                (PoliceCarType.BigPoliceCar, 3, [3]),
                (PoliceCarType.BigPoliceCar, 6, [6]),
                (PoliceCarType.BigPoliceCar, 12, [6, 7, 8, 9, 10]),
            ];
            // The load is capped by the free cells: a big car carries 6 to 10 when 12 are free,
            // but exactly 3 when 3 are free.
            foreach (var (type, freeCells, loads) in cases)
                Assert.Equal(loads, Outcomes(() => PoliceCarLoad.GetPoliceNums(type, freeCells)));
            foreach (var (cells, kinds) in new[] { (1, 1), (2, 2), (5, 2), (6, 3) })
                Assert.Equal(Enumerable.Range(1, kinds), Outcomes(() => (int)PoliceCarLoad.GetPoliceType(cells)));
        });

    [Fact]
    public void TheOpeningsCarReportsItsArrivalFromAnyPlaceInTheQueueAndPromisesNothing() =>
        InPrison(() =>
        {
            var arrivals = Hear(OpenLead_PoliceCarArrive);
            Cars.OnInit();
            SendBigCar();
            Assert.InRange(Cars.PromisedCells, 6, 10);
            // Joins behind the big car, so its arrival must be reported although it was not first
            // in the queue.
            var car = Cars.CreateGuidePoliceCar();

            Until(() => car.EntityObj is { IsAlive: false });
            Assert.Single(arrivals);
            Assert.Single(All<GuidePrisonerEntity>());
            Until(() => Cars.PromisedCells == 0);

            Until(Cells.IsAllFull, within: 200);
            // Elsewhere 40 seconds are enough for a further car to be sent, so after 45 a full
            // prison would have shown a new promise.
            Wait(45);
            Assert.Equal(0, Cars.PromisedCells);
        });

    [Fact]
    public void TheBusHoldsUpTheRoadAndNoHeldCarIsLost() =>
        InPrison(() =>
        {
            var started = Hear(GlobalBuff_TriggerOver);
            var unloadPoint = GameAreaPointComponent.Instance.GetPoliceCarPoints()[1];
            Cars.OnInit();
            Send(GlobalBuff_PublicBusLoad);
            SendBigCar();
            SendBigCar();
            Wait(15);
            Assert.Equal([GlobalBuffType.LuxuryShip, true], Assert.Single(started));
            // The first car stands at the unloading point and the others wait behind it, 21 units
            // apart.
            Assert.Equal([0, 21, 42], Cars.Queue.Select(car => car.EntityObj?.Position.X - unloadPoint.X));
            Assert.Empty(All<PrisonerEntity>());

            var expected = Cars.Queue.Sum(car => car.CreatNum);
            Send(GlobalBuff_PublicBusExit);
            Until(() => All<PrisonerEntity>().Count == expected);
        });

    [Fact]
    public void OverlappingUnloadingsEachTakeTheirOwnEscortAway() =>
        InPrison(() =>
        {
            List<SceneObject> escorts = [];
            Templates.Register(
                ResPathDefine.EntityPath.police01,
                () =>
                {
                    // Records each escort as it is made, so the test can follow them after their
                    // car has gone.
                    escorts.Add(new SceneObject("Escort"));
                    return escorts[^1];
                }
            );
            // A short road, so that the second car is there before the first has unloaded.
            var route = GameAreaPointComponent.Instance.GetPoliceCarPoints();
            route[0] = route[1] + 15 * Vector3.UnitX;
            Cars.OnInit();
            SendBigCar();
            Until(() => escorts.Count == 2);
            Cars.CreateGuidePoliceCar();
            // Four alive at once proves that the two unloadings overlap. If they shared one record
            // of their escorts, the first pair would be left standing.
            Until(() => escorts.Count(escort => escort.IsAlive) == 4);
            Wait(8);
            Assert.DoesNotContain(escorts, escort => escort.IsAlive);
        });

    [Fact]
    public void CarsOnTheWayTogetherBringNoMorePrisonersThanThereAreFreeCells() =>
        InPrison(() =>
        {
            // A long road keeps every car on it while the next ones are sent.
            var route = GameAreaPointComponent.Instance.GetPoliceCarPoints();
            route[0] = route[1] + 12_000 * Vector3.UnitX;
            // Read once, because on so long a road nobody arrives to take a cell during the
            // rounds.
            var freeCells = Cells.GetUnOccupationHouseCount();
            for (var round = 0; round < 12; round++)
            {
                Cars.OnDispose();
                Cars.OnInit();
                SendBigCar();
                Wait(40);
                var loads = Cars.Queue.Select(car => car.CreatNum).ToList();
                // With a single car the sum below would prove little. If the first of two takes 8
                // of 12 cells, the second may bring 4 at most.
                Assert.True(loads.Count >= 2, $"{loads.Count} cars");
                Assert.Equal(Cars.PromisedCells, loads.Sum());
                Assert.True(loads.Sum() <= freeCells, $"{string.Join(" + ", loads)} for {freeCells} cells");
            }
        });

    /// <summary>
    /// The flag is a bool picked up by the next step, so two calls without a step between them
    /// would count as one.
    /// </summary>
    private static void SendBigCar()
    {
        Cars.IsSwitchCity = true;
        Fresh.Host.Step();
    }

    /// <summary>
    /// With five equally likely results, the chance that 200 draws miss a given one is 0.8 to the
    /// power of 200, which is negligible.
    /// </summary>
    private static IEnumerable<int> Outcomes(Func<int> draw) =>
        Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
}
