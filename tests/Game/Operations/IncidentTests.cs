/*
 * Drives staffing, fights, injuries, pursuits and the safety value through a prison and checks
 * what follows. A test typically builds areas and adds prisoners, then sends an event or makes an
 * incident happen at once through Strike. After that it lets game time pass with Wait or Until and
 * looks at the centres, the entities and the events collected by Hear. Listeners are set up before
 * the action they are to record.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class IncidentTests
{
    /// <summary>
    /// Read from Instance at each use rather than kept in a static field, which would outlive a
    /// single test.
    /// </summary>
    private static PunishCenter Punish => PunishCenter.Instance;

    [Fact]
    public void StaffComeWithAreasAndDesks() =>
        InPrison(() =>
        {
            var mariculture = PrisonAreaType.Mariculture;
            Assert.Empty(All<AreaDoctorEntity>());
            Build(PrisonAreaType.Canteen);
            // This query is lazy: the areas are built and the officers counted while the first
            // Assert.Equal below enumerates it. The doctor and guard counts after that therefore
            // see the finished areas.
            var police = Enumerable
                .Range(1, 5)
                .Select(desks =>
                    PatrolAreaNpcCenter
                        .Instance.GetOneAreaPatrolPoliceEntitys(Build(mariculture, desks).PrisonAreaType)
                        ?.Count
                );
            var table = ModelManager.GetModel<PrisonAreaModel>().GetDeskPatrolPoliceCounts(mariculture) ?? [];
            // The table holds increments per desk number, so the expected strength is a running
            // sum. With rows for desks 1 and 3, two desks would count just the first row and three
            // desks both. The cast to int? matches the nullable Count above.
            Assert.Equal(
                Enumerable
                    .Range(1, 5)
                    .Select(desks => (int?)table.Where(row => row.Key <= desks).Sum(row => row.Value)),
                police
            );
            Assert.Equal((2, 2), (All<AreaDoctorEntity>().Count, All<GuardHousePoliceEntity>().Count));

            var staff = All<NpcEntity>().Count;
            PatrolAreaNpcCenter.Instance.OnDispose();
            // One gate officer outlives the disposal. The restart then brings in as many staff as
            // there were before, so the total ends one higher.
            Assert.IsType<SecurityCheckPoliceEntity>(Assert.Single(All<NpcEntity>()));
            PatrolAreaNpcCenter.Instance.OnStart();
            Assert.Equal(staff + 1, All<NpcEntity>().Count);
        });

    [Fact]
    public void EachGateGetsOneOfficerHoweverOftenItIsAnnounced() =>
        InPrison(() =>
        {
            var staff = PatrolAreaNpcCenter.Instance;
            foreach (
                var gate in new[] { SecurityCheckAreaType.SecurityCheckArea1, SecurityCheckAreaType.SecurityCheckArea3 }
            )
            {
                Send(SecurityCheckArea_UpdateChangeArea, gate);
                var officer = staff.GetOneSecurityCheckAreaPoliceEntity(gate);
                // Announcing the gate a second time must keep the officer already there, which the
                // unchanged guid shows.
                Send(SecurityCheckArea_UpdateChangeArea, gate);
                Assert.NotEqual(0, officer);
                Assert.Equal(officer, staff.GetOneSecurityCheckAreaPoliceEntity(gate));
            }
            Assert.Equal(2, All<SecurityCheckPoliceEntity>().Count);
            Assert.DoesNotContain(
                staff.GetOneSecurityCheckAreaPoliceEntity(SecurityCheckAreaType.SecurityCheckArea1),
                staff.GetAreaNpcEntityGuids()
            );
        });

    [Fact]
    public void AFightEndsInTheTreatmentRoomAndTheGuardHouseAndThenBackAtWork() =>
        InPrison(() =>
        {
            var (bars, released) = (Hear(LogicEvent.Logic_ShowCDCountDown), Hear(Punish_DoPunishCountDownFinish));
            Build(PrisonAreaType.Canteen);
            Build(PrisonAreaType.Mariculture);
            var area = Build(PrisonAreaType.Mining, desks: 2);
            var prisoners = Prisoners(6);
            // Desks alternate 1, 2, 1, 2, 1, 2, so three prisoners line up at each.
            foreach (var (i, prisoner) in prisoners.Index())
                area.RecordWaitInLine(1 + i % 2, prisoner);
            Wait(1);

            Strike(new FightEvent());
            // Six prisoners less the two in the fight leaves four at the desks.
            Assert.Equal(4, area.Desks.Sum(desk => desk.GetOccupyPosCount()));
            Until(() => Punish.Rooms.Count(room => room.IsOccupation) == 2);
            // The longer punishment lasts 300 seconds, so 450 leaves 150 for the walking.
            // Treatment lasts 120 seconds, which is why its release is expected first.
            Until(() => released.Count == 2, within: 450);

            Assert.Equal([PunishType.Treatment, PunishType.Grounded], released.Select(args => args[0]));
            Assert.Equal(
                [120_000, 300_000],
                bars.Where(args => args[0] is EnumDefine.GameAreaCDType.PunishCD).Select(args => args[5]).Order()
            );
            Assert.DoesNotContain(Punish.Rooms, room => room.IsOccupation);
            var attacker = prisoners.Single(prisoner => prisoner.IsAnAttack);
            Until(() => attacker.IsAtDesk);
        });

    [Fact]
    public void InjuriesNeedTheCanteenAndEnoughPrisonersWhoWait() =>
        InPrison(() =>
        {
            var area = Build(PrisonAreaType.Mining, desks: 2);
            Array.ForEach(Prisoners(3), prisoner => area.RecordWaitInLine(1, prisoner));
            Wait(1);
            Strike(new BeInjuredEvent());
            // Without a canteen there are no doctors, and an injury must then leave nobody waiting
            // for a room.
            Assert.Empty(Punish.WaitingForRoom);

            // Half of two who wait is one; half of the one who is left is nobody.
            Build(PrisonAreaType.Canteen);
            Strike(new BeInjuredEvent());
            Strike(new BeInjuredEvent());
            Assert.Equal(PunishType.Treatment, Assert.Single(Punish.WaitingForRoom).NowPunishType);
            Assert.Equal(2, area.GetCasinoAreaGamingCount());

            // With every bed taken the patient waits, and no doctor sets off.
            var beds = Punish.Rooms.Select(room => Punish.OccupationOneRoom(PunishType.Treatment)).ToList();
            // Eleven seconds is more than twice the 5.1 allowed below for a doctor to set off once
            // a bed is free, so a doctor who stays put is not merely slow.
            Wait(11);
            Assert.DoesNotContain(All<AreaDoctorEntity>(), doctor => doctor.IsExecuteTheTask);
            Punish.UnOccupationOneRoom(PunishType.Treatment, beds[^1]);
            Until(() => All<AreaDoctorEntity>().Exists(doctor => doctor.IsExecuteTheTask), within: 5.1);
        });

    [Fact]
    public void WhileThePoliceAreBusyAFighterWaitsAndASmugglerGetsAway() =>
        InPrison(() =>
        {
            var caught = Hear(Punish_PursuedTargetFinish);
            var area = Build(PrisonAreaType.Mariculture);
            // Cuts the check at this gate to 100 ms, so the smuggler is soon found out.
            Send(OpenLead_SecurityCheckSpeedUp, SecurityCheckAreaType.SecurityCheckArea1, 100);
            Wait(1);
            var police = All<NpcEntity>();
            police.ForEach(officer => officer.OnBehaviourPause());
            // Marks the officers as busy, so none can take up a pursuit. The same list is used
            // further down to release them.
            police.ForEach(officer => officer.IsExecuteTheTask = true);

            var smuggler = Prisoner();
            Strike(new CarryContrabandEvent());
            Gates.WaitInLine(smuggler);
            // Created after the strike, so the contraband can only have gone to the smuggler.
            var fighter = Prisoner();
            fighter.CasinoAreaGuid = area.Guid;
            Punish.PushOneBePursuedPrisoner(BePursuedType.WorkAreaTarget, fighter);
            Until(() => smuggler.NowBePursuedType == BePursuedType.SecurityCheckAreaTarget);
            Wait(5);
            // The pursuit of the smuggler lapses and the contraband is gone, while the fighter is
            // still in the queue for a pursuer.
            Assert.Equal((BePursuedType.None, false), (smuggler.NowBePursuedType, smuggler.CarryingTaboo));
            Assert.Equal([fighter], Punish.WaitingForPursuer);

            police.ForEach(officer => officer.IsExecuteTheTask = false);
            police.ForEach(officer => officer.BehaviourTreeRunner?.SetPause(false));
            smuggler.CarryingTaboo = true;
            Gates.WaitInLine(smuggler);
            // Two catches are needed: the fighter who kept waiting and the smuggler, who carries
            // contraband and lines up again.
            Until(() => caught.Count == 2);
        });

    [Fact]
    public void SafetyRisesWithBuildingAndFallsByTheMinute() =>
        InPrison(() =>
        {
            var safety = ModelManager.GetModel<PrisonSafetyModel>();
            var changes = Hear(LogicEvent.Logic_SafetyAlarmRate);
            // Of the four updates, two may change the value: the one that names an area and the
            // cell upgrade. A desk update without an area and the undefined kind 99 must be
            // ignored.
            Send(SafetyAlarm_UpdateValue, PrisonSafetyUpdateType.AreaDeskSafetyExtend);
            Send(SafetyAlarm_UpdateValue, (PrisonSafetyUpdateType)99);
            Send(SafetyAlarm_UpdateValue, PrisonSafetyUpdateType.AreaDeskSafetyExtend, PrisonAreaType.Garden);
            Send(SafetyAlarm_UpdateValue, PrisonSafetyUpdateType.SkookumRoomSafetyUpgrad);
            // Ninety seconds contain one full minute, hence one loss. The next would fall due at
            // 120 seconds, inside the second wait, and must not come after the disposal.
            Wait(90);
            SafetyAlarmCenter.Instance.OnDispose();
            Wait(60);
            Assert.Equal(
                [
                    safety.GetAreaDeskSafetyExtendValue(PrisonAreaType.Garden),
                    safety.GetSkookumRoomSafetyUpgradValue(),
                    -safety.GetEveryDampingValue(),
                ],
                changes.Select(args => args[0])
            );
        });

    [Fact]
    public void IncidentsComeSoonerTheLessSafeThePrisonIs() =>
        InPrison(() =>
        {
            Build(PrisonAreaType.Mariculture);
            var prisoner = Prisoner();
            var safety = ModelManager.GetModel<PrisonSafetyModel>();
            var info = safety.GetCarryContrabandEventInfo();
            // The large steps up and down test the rule at both a high and a low safety value.
            foreach (var change in new[] { 1000, -1000 })
            {
                safety.UpdateSafetyNowValue(change);
                var share = 1 - safety.GetSafetyTimeProportion();
                var rule = new CarryContrabandEvent();
                rule.OnStart();
                for (var round = 0; round < 20; round++)
                {
                    // Has to leave the prisoner without contraband, or the loop below would stop
                    // at zero seconds. The rule is started once, so it must arm itself again for
                    // each of the 20 rounds.
                    prisoner.OnCompleteOnceWork(false);
                    var seconds = 0;
                    for (; !prisoner.CarryingTaboo && seconds < 10_000; seconds++)
                        rule.OnTick(1);
                    // The limits shrink with the share: 100 to 200 seconds at a share of 0.5
                    // become 50 to 102. The extra 2 allows for ticks of a whole second. The cap of
                    // 10,000 ends the loop if nothing happens.
                    Assert.InRange(seconds, info.MinTriggerTime * share, info.MaxTriggerTime * share + 2);
                }
            }
        });

    /// <summary>
    /// Makes an incident happen without waiting: the first tick exceeds whatever time the rule has
    /// drawn, and the second runs the rule once more without adding time.
    /// </summary>
    private static void Strike(ISpecialEvent rule)
    {
        rule.OnStart();
        rule.OnTick(float.MaxValue);
        rule.OnTick(0);
    }
}
