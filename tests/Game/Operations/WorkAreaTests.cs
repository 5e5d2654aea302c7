/*
 * Checks how work areas seat prisoners, time their jobs and pay for them. The tests build an area
 * in a bare prison, listen to the messages it sends, and wait for a count of messages or a span of
 * time. Prisoners come in through the queue of an area or straight at a desk by its number, and a
 * seat must be free again once its job is over.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class WorkAreaTests
{
    [Fact]
    public void ADeskSeatsThreeAndPaysForThemOneAfterAnother() =>
        InPrison(() =>
        {
            var area = Build(PrisonAreaType.Salvaging);
            var (pops, done) = (Hear(LogicEvent.Logic_ShowAddMoney), Hear(BehaviourTree_MoveToPrisonGameOver));
            var before = User.GetBankNoteCount();
            var prisoners = Prisoners(4);

            Assert.Equal(
                [true, true, true, false],
                prisoners.Select(prisoner => Areas.WaitInLine(area.Guid, prisoner))
            );
            Until(() => done.Count == 1);
            // With one of three jobs over, two are still under way, and the next ends 2.5 seconds
            // later: the desk serves its seats in turn and not all together.
            Assert.Equal(2, Areas.GetCasinoAreaGamingAllCount());
            Assert.Equal(2.5, Until(() => done.Count == 2), 0.1);
            Until(() => done.Count == 3);

            Assert.Equal(
                prisoners[..3].Select(prisoner => prisoner.Guid),
                done.Select(args => args[0]).Cast<int>().Order()
            );
            Assert.True(User.GetBankNoteCount() > before);
            // The opening balance plus each shown payment must give the present one, so no pay
            // goes unshown and none is shown without being paid.
            Assert.Equal(
                User.GetBankNoteCount(),
                pops.Select(args => args[1]).Cast<BigRational>().Aggregate(before, (sum, pay) => sum + pay)
            );
            Assert.Equal(0, area.Desks.Sum(desk => desk.GetOccupyPosCount()));
        });

    [Fact]
    public void SeatsAreSpreadOverOpenDesksAndAReservedSeatIsHonouredInAFullArea() =>
        InPrison(() =>
        {
            var (opened, deskCounts) = (Hear(GameArea_NewGameAreaOpen), Hear(GameArea_UpdateDeskArea));
            Assert.True(Areas.IsFullGameArea(Areas.GetCasinoAreaGuidByType(PrisonAreaType.Garden)));
            var garden = Build(PrisonAreaType.Garden, desks: 2);
            Assert.Single(opened);
            Assert.Equal([1, 2], deskCounts.Select(args => args[1]));

            var prisoners = Prisoners(6);
            foreach (var prisoner in prisoners)
            {
                prisoner.CasinoAreaGuid = garden.Guid;
                prisoner.DisabledOneLeisure();
                var taken = garden.Desks.Take(2).Select(desk => desk.GetOccupyPosCount()).ToList();
                Assert.InRange(taken.Max() - taken.Min(), 0, 1);
            }
            Assert.True(Areas.IsFullGameArea(garden.Guid));
            // The area is full, but this prisoner already holds one of its seats, so the request
            // is granted.
            Assert.True(Areas.WaitInLine(garden.Guid, prisoners[0]));

            // Each call gives an area not yet in the list and false, until none is left and it
            // gives true. Adding the answer to the list is what brings the loop to its end.
            List<int> visited = [];
            while (!Areas.GetGameAreaObservePoint(visited, out var next, out _))
                visited.Add(next);
            Assert.Equal(User.GetOpenAreas(), Areas.GetCasinoAreaTypesByGuid(visited).Order());
        });

    [Fact]
    public void AClearingBuffPaysRunningJobsAtOnceAndSetsTheLengthOfNewOnes() =>
        InPrison(() =>
        {
            var garden = Build(PrisonAreaType.Garden);
            var (bars, done) = (Hear(LogicEvent.Logic_ShowCDCountDown), Hear(GameArea_GamingSucceed));
            Assert.All(Prisoners(3), prisoner => Assert.True(garden.RecordWaitInLine(1, prisoner)));
            Wait(1);
            Send(GameArea_UpdateGameCountDown, PrisonAreaType.Garden);
            Assert.Empty(done);

            // Switching the buff on pays the job in progress at once, and the next one lasts 300
            // instead of 10,000. Switching it off leaves that job alone and the third is back at
            // 10,000, so a job keeps the length it began with.
            Send(GameArea_UpdateBuffGameTheTime, true, 300);
            Assert.Single(done);
            Until(() => bars.Count == 2);
            Send(GameArea_UpdateGameCountDownAndClearing, PrisonAreaType.Garden);
            Send(GameArea_UpdateBuffGameTheTime, false, 0);
            Assert.Single(done);

            Until(() => bars.Count == 3);
            Send(GameArea_UpdateGameCountDownAndClearing, PrisonAreaType.Garden);
            Wait(12);
            Assert.Equal(3, done.Count);
            Assert.Equal([10_000, 300, 10_000], bars.Select(args => args[5]));
        });

    [Fact]
    public void ARestoredJobLastsWhatWasLeftOfIt() =>
        InPrison(() =>
        {
            var garden = Build(PrisonAreaType.Garden, desks: 3);
            var bars = Hear(LogicEvent.Logic_ShowCDCountDown);
            List<Entity.PrisonAreaInfo> jobs =
            [
                .. new[] { 9_500, 9_950, 100 }.Select(
                    (done, i) => new Entity.PrisonAreaInfo(PrisonAreaType.Garden, i + 1, done, 10_000)
                ),
            ];
            Areas.UpdatePrisonAreaStartCountDownTime(jobs);
            Assert.Equal(jobs[..2], Areas.GetPrisonAreaDeskInfos());

            Assert.Equal(
                [true, true, true, false],
                Enumerable.Range(1, 4).Select(desk => garden.RecordWaitInLine(desk, Prisoner()))
            );
            Wait(1);
            // What is left is the length less what was done: 10,000 - 9,500 = 500 and 10,000 - 100
            // = 9,900. The second job has only 50 left but runs for 100. By now the first two are
            // over, so desk 3 alone is still listed.
            Assert.Equal([500, 100, 9_900], bars.Select(args => args[5]));
            Assert.Equal(3, Assert.Single(Areas.GetPrisonAreaDeskInfos()).CasinoAreaDeskIndex);
        });

    [Fact]
    public void AJobWhosePrisonerHasGoneStillFreesItsSeat() =>
        InPrison(() =>
        {
            var garden = Build(PrisonAreaType.Garden);
            var pops = Hear(LogicEvent.Logic_ShowAddMoney);
            var prisoner = Prisoner();
            Assert.True(garden.RecordWaitInLine(1, prisoner));
            Until(() => prisoner.WorkState == EntityInWorkState.DoingWork);

            // Taking the prisoner away in the middle of the work must not lose the job: it still
            // pays, and its seat is freed.
            EntityManager.Instance.RecycleOnePrisonerEntity(prisoner.Guid);
            Until(() => pops.Count == 1);
            Assert.Equal(0, garden.Desks.Sum(desk => desk.GetOccupyPosCount()));
        });
}
