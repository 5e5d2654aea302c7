namespace Yardbird.Behaviour;

/// <summary>A doctor or guard runs to a fallen prisoner and picks it up.</summary>
public sealed class NpcExecuteCarryPrisoner()
    : StaffTaskNode<PatrolNpcEntity>(EntityActionDefine.npcExecuteCarryPrisoner)
{
    protected override void Begin()
    {
        if (Prisoner is not { } prisoner)
        {
            EndTask();
            return;
        }
        Entity.SetEntityMoveSpeedRate(EntityBase.RunningRate);
        WalkTo(prisoner.EntityPos, ToPerformedEntityPosFinish);
    }

    private void ToPerformedEntityPosFinish()
    {
        Announce(
            Entity.EntityType == EntityType.AreaDoctorEntity
                ? PoliceEntityTalkEventType.TreatmentEvent
                : PoliceEntityTalkEventType.GuardHouseEvent
        );
        Entity.SetEntityAnimatorState(NpcPoliceAniState.TakeUp);
        WaitToDestination();
    }

    // The prisoner is lifted once the stoop has been played out, not on arrival.
    private void WaitToDestination() => AfterAnimation(GestureSeconds, PickUp);

    private void PickUp()
    {
        if (Prisoner is { } prisoner)
        {
            prisoner.PlaySpecialEventEffect(false);
            prisoner.SetParent(Entity.GetTakeUpRoot());
        }
        Entity.SetEntityAnimatorState(EntityAniBaseState.Idle);
        Succeed();
    }
}

/// <summary>Carries the prisoner to the room that was taken for it.</summary>
public sealed class NpcExecuteBackPunishRoom()
    : StaffTaskNode<PatrolNpcEntity>(EntityActionDefine.npcExecuteBackPunishRoom)
{
    protected override void Begin()
    {
        if (Prisoner is { } prisoner)
            WalkTo(
                PunishCenter.Instance.GetOneRoomPoint(prisoner.NowPunishType, prisoner.PunishRoomGuid).StandPoint,
                OnExecuteFinish
            );
        else
            EndTask();
    }

    private void OnExecuteFinish()
    {
        MsgDispatcher.SendMessage(GlobalEventType.Punish_CarryPrisonerFinish, Entity.BePerformedGuid);
        EndTask();
    }
}
