namespace Yardbird.Behaviour;

/// <summary>Puts a patrolling member of staff on one of its points.</summary>
public sealed class NpcPatrolBornArea()
    : InstantNode<PatrolNpcEntity>(EntityActionDefine.npcPatrolBornArea, npc => npc.EntityPos = npc.RandomToPosition());

/// <summary>Strolls from point to point, with a pause at each, until a task comes.</summary>
public sealed class NpcPatrolArea() : ActionNode<PatrolNpcEntity>(EntityActionDefine.npcPatrolArea)
{
    private const int idleMinTime = 1500;
    private const int idleMaxTime = 2500;

    protected override void Begin()
    {
        Entity.SetEntityMoveSpeedRate(1);
        OnSecurityPatroling();
    }

    protected override void Watch()
    {
        if (!Entity.IsExecuteTheTask)
            return;
        RemoveWaitTime();
        Entity.StopPathfinding();
        Succeed();
    }

    /// <summary>Cuts a pause short, so that it never ends in another stroll.</summary>
    private void RemoveWaitTime() => RemoveWaitTimer();

    private void OnSecurityPatroling() => WalkTo(Entity.RandomToPosition(), OnSecurityPatrolFinish);

    private void OnSecurityPatrolFinish() =>
        After(RandomUtility.RandomRange(idleMinTime, idleMaxTime), OnSecurityPatroling);
}

/// <summary>Puts a member of staff at its post, if it has one.</summary>
public sealed class NpcIdleBornArea() : InstantNode<NpcEntity>(EntityActionDefine.npcIdleBornArea, TakePost)
{
    private static void TakePost(NpcEntity npc)
    {
        if (npc.GetIdleBornPoint() is not [var position, var angles, ..])
            return;
        npc.EntityPos = position;
        npc.SetEntityRot(angles, EntityBase.TurnSeconds);
    }
}

/// <summary>Puts a roll-call officer where it waits between roll calls.</summary>
public sealed class CallTheRollPoliceBorn()
    : InstantNode<CallTheRollPoliceEntity>(
        EntityActionDefine.callTheRollPoliceBorn,
        police => police.OnMoveToIdlePos()
    );
