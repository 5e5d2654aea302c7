namespace Yardbird.Behaviour;

/// <summary>A step of a task that the punishment centre has given to a member of staff.</summary>
public abstract class StaffTaskNode<TStaff>(string name) : ActionNode<TStaff>(name)
    where TStaff : NpcEntity
{
    protected const float GestureSeconds = 0.4f;

    /// <summary>Whom the task is about; null once that prisoner has gone.</summary>
    protected NormalPrisonerEntity? Prisoner =>
        EntityManager.Instance.GetPrisonerEntity(Entity.BePerformedGuid) as NormalPrisonerEntity;

    protected void Announce(PoliceEntityTalkEventType kind) =>
        Entity.Say(EntityTalkCenter.Instance.GetRandomEventPoliceTalkStr(kind));

    protected void Strike(int animation, float seconds)
    {
        Entity.SetEntityAnimatorState(animation);
        WaitToDestination(seconds);
    }

    // The blow counts once it has been played out: the prisoner is handed on and the officer is free again.
    private void WaitToDestination(float seconds) =>
        AfterAnimation(
            seconds,
            () =>
            {
                Entity.SetEntityAnimatorState(EntityAniBaseState.Idle);
                MsgDispatcher.SendMessage(GlobalEventType.Punish_PursuedTargetFinish, Entity.BePerformedGuid);
                EndTask();
            }
        );

    /// <summary>Frees the member of staff for the next task, whether this one was done or has lost its prisoner.</summary>
    protected virtual void EndTask()
    {
        Entity.IsExecuteTheTask = false;
        Entity.BePerformedGuid = 0;
        (Entity as PatrolNpcEntity)?.ResetBehaviourAtPatrolArea();
    }
}
