/*
 * Checks the lines at the security gates and the waiting area that feeds them. Prisoners join
 * through Gates.WaitInLine, and a shown countdown bar marks the start of a check and an end event
 * its completion. Check times are set by events, short to move a line along or very long to hold
 * it still.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class SecurityCheckTests
{
    private const SecurityCheckAreaType First = SecurityCheckAreaType.SecurityCheckArea1;
    private const SecurityCheckAreaType Second = SecurityCheckAreaType.SecurityCheckArea2;

    [Fact]
    public void ALineOfTenIsCheckedInOrderEvenWhenOneOfThemVanishes() =>
        InPrison(() =>
        {
            var (bars, done) = (Hear(LogicEvent.Logic_ShowCDCountDown), Hear(BehaviourTree_JettonExchangeEnd));
            Send(OpenLead_SecurityCheckSpeedUp, First, 4000);
            // The first check resumes at 3000 of 4000 ms, which is why the first bar shows 1000.
            Gates.UpdateSecurityCheckStartCountDownTime([new(First, 3000, 4000)]);
            var line = Prisoners(10);
            Assert.All(line, prisoner => Assert.True(Gates.WaitInLine(prisoner)));
            // Ten places are taken, so the eleventh prisoner is refused.
            Assert.False(Gates.WaitInLine(Prisoner()));

            Until(() => bars.Count == 2);
            // Removed during its own check. The line must move on, and its guid must still appear
            // second among the finished ones.
            EntityManager.Instance.RecycleOnePrisonerEntity(line[1].Guid);
            Until(() => bars.Count == 3);
            Send(SecurityCheckArea_UpdateBuffChangeTime, true, 50);
            // No time passes after the buff is sent, so the third check, whose bar has just
            // appeared, ends without running its 4000 ms.
            Assert.Equal(3, done.Count);
            Assert.InRange(Until(() => done.Count == 10), 7, 12);

            Assert.Equal([1000, 4000, 4000, 100], bars.Take(4).Select(args => args[5]));
            Assert.Equal(line.Select(prisoner => (object?)prisoner.Guid), done.Select(args => args[0]));
            Assert.Equal(
                GameAreaPointComponent.Instance.GetJettonExchangePoint()[0].LineUpExitPoint,
                line[9].EntityPos
            );
            Assert.Equal(10, Gates.GetLeisureLocationCount());
        });

    [Fact]
    public void AHiredGateGetsOneOfficerAndTheShortestLineIsChosen() =>
        InPrison(() =>
        {
            var (first, second) = (Gates.Gates.First(), Gates.Gates.ElementAt(1));
            Assert.False(Gates.WaitInLine(Second, Prisoner()));
            // With the first gate excluded and the second not yet hired, there is nothing to
            // choose and the result is 0.
            Assert.Equal(0, Gates.GetJettonExchangeObservePoint([first.Guid], out _));

            User.GetHireConversion(Second);
            Send(SecurityCheckArea_UpgradeArea, Second);
            Send(SecurityCheckArea_UpgradeArea, Second);
            Assert.Equal(2, All<SecurityCheckPoliceEntity>().Count);

            // Equal lines are decided at random, so 30 draws are made to see both gates. One
            // prisoner at the first leaves just the second.
            HashSet<int> Choices() =>
                [.. Enumerable.Range(0, 30).Select(draw => Gates.GetJettonExchangeObservePoint([], out _))];
            Assert.Equal([first.Guid, second.Guid], Choices());
            Gates.WaitInLine(First, Prisoner());
            Assert.Equal([second.Guid], Choices());

            var normal = first.ChangeTheTime;
            Send(OpenLead_SecurityCheckSpeedUp, First, 4000);
            Send(SecurityCheckArea_ResetAllChangeTime);
            Assert.Equal(normal, first.ChangeTheTime);
        });

    [Fact]
    public void TheWaitingAreaCallsAsManyAsThereArePlaces() =>
        InPrison(() =>
        {
            var waiting = SecurityCheckWaitCenter.Instance;
            var called = Hear(BehaviourTree_ResetEntitySecurityCheck);
            // A check of ten minutes keeps the line full for the whole test, so places open only
            // through DequeueTeam.
            Send(OpenLead_SecurityCheckSpeedUp, First, 600_000);
            Array.ForEach(Prisoners(10), prisoner => Gates.WaitInLine(prisoner));
            Array.ForEach(Prisoners(5), waiting.EnqueueOneWaitEntity);
            Until(() => waiting.WaitingGuids.Count == 5);
            Wait(5);
            Assert.Empty(called);

            for (var i = 0; i < 3; i++)
                Gates.Gates.First().DequeueTeam();
            Until(() => called.Count > 0);
            // Three places opened, so three are called in one go. The other two follow two seconds
            // later, and nobody is called twice.
            Assert.Equal(3, called.Count);
            Assert.Equal(2, Until(() => called.Count == 5), 0.1);
            Assert.Equal(5, called.DistinctBy(args => args[0]).Count());
        });
}
