/*
 * Runs whole prisoners, visitors and guards through their behaviour in a small prison and checks
 * what they leave behind: cells, seats, listeners and positions. A test opens the prison, admits
 * its entities, and then waits for a named step, a condition or an exit while the game runs. Most
 * of the cases interrupt an entity at a chosen step, because that is where a cell or a task could
 * be kept or given up twice. The step names come from EntityActionDefine.
 */
using static Yardbird.Scene.EntityActionDefine;
using static Yardbird.Tests.SmallPrison;

namespace Yardbird.Tests.Behaviour;

public class PrisonerTests
{
    /// <summary>
    /// Asks the manager anew at each use, so a value needed later has to be kept by the caller.
    /// </summary>
    private static int FreeCells => SkookumHouseManager.Instance.GetUnOccupationHouseCount();

    [Fact]
    public void EachKindOfPrisonerServesItsTimeAndLeavesNothingBehind() =>
        Fresh.Run(() =>
        {
            Open();
            var (jobs, cues) = (0, 0);
            MsgDispatcher.AddEventListener(GlobalEventType.GameArea_GamingSucceed, _ => jobs++);
            MsgDispatcher.AddEventListener(GlobalEventType.OpeningLead_ChangeNextStep, _ => cues++);
            int JobsOf(PrisonerEntity prisoner)
            {
                // Only the jobs start again for each prisoner; the cues add up over all four,
                // which is why they are checked once at the end.
                jobs = 0;
                Admit(prisoner);
                prisoner.AwaitExit(900);
                return jobs;
            }

            Assert.InRange(JobsOf(new NormalPrisonerEntity()), 4, 8);
            Assert.Equal(1, JobsOf(new ActPrisonerEntity()));
            Assert.Equal(1, JobsOf(new GuidePrisonerEntity()));
            Assert.Equal(0, JobsOf(new NormalPrisonerEntity(takesCell: false)));
            // Twelve cells free after the last exit means that those who took a cell have given it
            // back.
            Assert.Equal((5, 12), (cues, FreeCells));
            Assert.False(MsgDispatcher.Instance.HasEventListener(GlobalEventType.SkookumRooms_PrisonHouseAreaChange));
            Assert.False(MsgDispatcher.Instance.HasEventListener(GlobalEventType.BehaviourTree_MoveToPrisonGameOver));
        });

    [Fact]
    public void OneStoppedOnItsWayOutStillLeavesAndFreesOnlyItsOwnCell() =>
        Fresh.Run(() =>
        {
            Open();
            foreach (var step in (string[])[walkToSkookumRoom, walkToEndPoint, walkToExit])
            {
                var prisoner = Admit(new NormalPrisonerEntity());
                prisoner.AwaitStep(enterSkookumRoomDoor);
                // Completes the work by hand, so that the reset below sends the prisoner on its
                // way out without waiting for its jobs.
                while (!prisoner.IsLoopWorkFinish())
                    prisoner.OnCompleteOnceWork(true);
                prisoner.ResetBehaviourByStep();
                prisoner.AwaitStep(step);
                prisoner.StopNowBehaviour();
                // The newcomers take every free cell as they are constructed, without being
                // admitted. FreeCells is read once, before the first is made, and ToList makes
                // them all now; left lazy, they would take no cells before the prisoner leaves.
                var newcomers = Enumerable.Range(0, FreeCells).Select(_ => new NormalPrisonerEntity()).ToList();
                // On the way to its room the prisoner still holds its cell, so leaving frees one.
                // At the two later steps it has already given the cell up and a newcomer has it,
                // so leaving must free none.
                var ownCells = step == walkToSkookumRoom ? 1 : 0;

                prisoner.ResetBehaviourByStep();
                prisoner.AwaitExit();

                Assert.Equal(ownCells, FreeCells);
                // Empties the cells again for the next round.
                newcomers.ForEach(newcomer => newcomer.LeaveCell());
            }
        });

    [Fact]
    public void OneStoppedAtItsCellDoorDoesNotWalkInWhenItOpens() =>
        Fresh.Run(() =>
        {
            Open();
            var prisoner = Admit(new NormalPrisonerEntity());
            Assert.NotNull(prisoner.Cell);
            var door = prisoner.Cell.GetDoorPoint();
            Await(() => prisoner.EntityPos == door);

            // The stop comes while the prisoner stands exactly at the door point, so an opening
            // door that still moved it would show in its position three seconds later.
            prisoner.StopNowBehaviour();
            Fresh.Host.Run(3);

            Assert.Equal(door, prisoner.EntityPos);
        });

    [Fact]
    public void AVisitTakesAPrisonerOffItsReservedSeatAndSendsItBackToWork() =>
        Fresh.Run(() =>
        {
            Open();
            List<EntityBase> speakers = [];
            ListenToVisit("""{ "Id": 1, "TalkType": 2, "EventType": 3, "TalkKey": ["a", "b", "c"] }""", speakers);
            var visitor = Admit(new VisitEntity(VisitWindowType.VisitWindow1));
            var prisoner = Admit(new NormalPrisonerEntity());
            // A desk id other than 0 means that a seat is reserved. The area is noted at once,
            // before the visit can change it.
            Await(() => prisoner.CasinoAreaDeskGuid != 0);
            var area = prisoner.CasinoAreaGuid;

            MsgDispatcher.SendMessage(GlobalEventType.EntityTalk_TargetVisitTalk, visitor.Guid);

            // No frame is run between the message and these requests, so a seat given up only in a
            // later frame would come too late for them.
            for (var seat = 0; seat < 3; seat++)
                Assert.True(PrisonAreaManager.Instance.DisabledOneLeisure(area, out _, out _, out _, out _));
            // The order matters: the prisoner has to be seen visiting first, and only then on its
            // way back to work.
            prisoner.AwaitStep(entityEventVisiting);
            prisoner.AwaitStep(moveToPrisonArea);
            visitor.AwaitExit();
            // The three talk keys are spoken in turn, beginning and ending with the visitor.
            Assert.Equal([visitor, prisoner, visitor], speakers);
        });

    [Fact]
    public void AVisitorWhomNobodyMeetsLeavesEvenWithNothingToSay() =>
        Fresh.Run(() =>
        {
            Open();
            // An empty string gives a table without rows, and no prisoner is admitted, so the
            // visitor has neither a line to say nor anyone to hear it.
            ListenToVisit("", []);
            var visitor = Admit(new VisitEntity(VisitWindowType.VisitWindow1));
            visitor.AwaitStep(npcRandomVisitTalk);

            MsgDispatcher.SendMessage(GlobalEventType.EntityTalk_TargetVisitTalk, visitor.Guid);

            visitor.AwaitExit();
            Assert.False(MsgDispatcher.Instance.HasEventListener(GlobalEventType.BehaviourTree_VisitStopRandomTalk));
        });

    [Fact]
    public void EveryFightEndsWithTheVictimLyingStill() =>
        Fresh.Run(() =>
        {
            Open();
            // Nineteen fights, with the two starting from 1 to about 13.6 apart, so that both
            // close and distant starts are covered.
            for (var gap = 1f; gap < 14; gap += 0.7f)
            {
                NormalPrisonerEntity attacker = Admit(new NormalPrisonerEntity(false)),
                    victim = Admit(new NormalPrisonerEntity(false));
                (attacker.EntityPos, victim.EntityPos) = (new(0, 0, 30), new(gap, 0, 30));
                attacker.ChangeFightBehaviour(victim.Guid, isAnAttack: true);
                victim.ChangeFightBehaviour(attacker.Guid, isAnAttack: false);

                Await(() => victim.NowPunishType == PunishType.Treatment, 3);
                // The position is taken as soon as the victim is marked for treatment, and two
                // more seconds must not move the body.
                var fell = victim.EntityPos;
                Fresh.Host.Run(2);

                Assert.Equal(BePursuedType.WorkAreaTarget, attacker.NowBePursuedType);
                Assert.Equal(
                    (fell, EntityAniState.LieDown),
                    (victim.EntityPos, victim.EntityObj?.Require<EntityAnimator>().NowAniState)
                );

                // Across the screen, where a body reads as lying, and clear of the attacker's own fall.
                var (across, apart) = (Vector3.Normalize(new(0.705f, 0, 0.71f)), attacker.EntityPos - fell);
                // The across direction turned by a right angle on the ground, so the two together
                // split any distance between the bodies into independent parts.
                var into = new Vector3(-across.Z, 0, across.X);
                // The absolute value lets the body lie either way round along the line.
                Assert.InRange(Math.Abs(Vector3.Dot(victim.EntityObj!.Forward, across)), 0.99f, 1.01f);
                // Distance along one of the two directions is enough. Bodies 2 apart across and
                // 1.2 apart into the screen pass by the second figure, although 2 is less than
                // 2.59.
                Assert.True(
                    Math.Abs(Vector3.Dot(apart, into)) >= 1.19f || Math.Abs(Vector3.Dot(apart, across)) >= 2.59f,
                    $"The two lie {apart} apart."
                );
            }
        });

    [Fact]
    public void AGuardWhosePrisonerVanishesFreesTheRoomAndTakesTheNextTask() =>
        Fresh.Run(() =>
        {
            Open();
            PunishCenter.Instance.OnStart();
            PunishCenter.Instance.OpenPunishArea(PrisonAreaType.Mariculture);
            var guard = Admit(new GuardHousePoliceEntity());
            // Returns only once the guard has taken on this prisoner, so the guard must have let
            // go of the previous one by then.
            NormalPrisonerEntity Culprit()
            {
                var prisoner = Admit(new NormalPrisonerEntity());
                prisoner.AwaitStep(enterSkookumRoomDoor);
                PunishCenter.Instance.PushOenPrisoner(PunishType.Grounded, prisoner);
                Await(() => guard.BePerformedGuid == prisoner.Guid);
                return prisoner;
            }

            // The prisoner is removed at three different stages of the guard's task, and each time
            // the guard has to drop the task by itself.
            foreach (var step in (string[])[npcPatrolArea, npcExecuteCarryPrisoner, npcExecuteBackPunishRoom])
            {
                var lost = Culprit();
                guard.AwaitStep(step);
                EntityManager.Instance.RecycleOnePrisonerEntity(lost.Guid);
                Await(() => !guard.IsExecuteTheTask);
            }

            var held = Culprit();
            // The last prisoner is left alone to show that the whole punishment still works after
            // three losses: it is brought to this exact spot and later goes back to work.
            Await(() => held.EntityPos == new Vector3(-13, 0, 20));
            held.AwaitStep(moveToPrisonArea, 310);
        });

    /// <summary>Swaps in a dialogue table and notes who speaks while a prisoner is being visited.</summary>
    private static void ListenToVisit(string rows, List<EntityBase> speakers)
    {
        Assets.RegisterText("JsonConfig/std_prisonerDialogue", $$"""{ "varList": [{{rows}}] }""");
        // The table has to be registered before it is read again, and the talk centre is restarted
        // last, so that it starts with the new rows in place.
        StaticData.OnInit();
        EntityTalkCenter.Instance.OnDispose();
        EntityTalkCenter.Instance.OnStart();
        // Clearing at the start of a dialogue leaves only the speakers of the latest one in the
        // list.
        MsgDispatcher.AddEventListener(GlobalEventType.EntityTalk_DialoguePrepare, _ => speakers.Clear());
        MsgDispatcher.AddEventListener(
            GlobalEventType.LogicEvent.Logic_ShowScreenDialog,
            args =>
            {
                // Dialogs shown by entities that are doing something else are passed over, so they
                // cannot disturb the expected order of speakers.
                if (args is [EntityBase { EntityNowAction: entityEventVisiting or npcRandomVisitTalk } speaker, ..])
                    speakers.Add(speaker);
            }
        );
    }
}
