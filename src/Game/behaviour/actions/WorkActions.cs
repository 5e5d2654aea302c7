namespace Yardbird.Behaviour;

/// <summary>Walks to an area not yet worked in this round and reserves a seat, trying another if it is full.</summary>
public sealed class MoveToPrisonArea() : ActionNode<PrisonerEntity>(EntityActionDefine.moveToPrisonArea)
{
    protected override void Begin()
    {
        if (Entity.IsAllAreaPlayed)
            Succeed();
        else
            OnMoveToCasinoArea();
    }

    private void OnMoveToCasinoArea()
    {
        Entity.IsAllAreaPlayed = PrisonAreaManager.Instance.GetGameAreaObservePoint(
            Entity.IgnoreCosinoAreaGuids,
            out var area,
            out var observePoint
        );
        if (Entity.IsAllAreaPlayed || area == 0)
        {
            Succeed();
            return;
        }
        Entity.CasinoAreaGuid = area;
        WalkTo(observePoint, OnNavMoveEnd);
    }

    private void OnNavMoveEnd()
    {
        if (PrisonAreaManager.Instance.IsFullGameArea(Entity.CasinoAreaGuid))
        {
            Entity.IgnoreCosinoAreaGuid();
            OnMoveToCasinoArea();
            return;
        }
        Entity.DisabledOneLeisure();
        Succeed();
    }
}

/// <summary>Fetches the tools of the chosen area.</summary>
public sealed class MoveToAccessTools() : ActionNode<PrisonerEntity>(EntityActionDefine.moveToAccessTools)
{
    protected override void Begin()
    {
        if (Entity.IsAllAreaPlayed)
        {
            Succeed();
            return;
        }
        PrisonAreaManager.Instance.GetCasinoAreaTypeByGuid(Entity.DoingCasinoAreaGuid, 0, out var area, out _);
        WalkTo(EntityAccessToolsPointComponent.Instance.RandomAccessToolsPoint(area), OnNavMoveEnd);
    }

    private void OnNavMoveEnd()
    {
        Entity.OnSwitchWorkState(EntityWorkStatus.AccessTools);
        Succeed();
    }
}

/// <summary>Hands the prisoner to its desk until the job is done, then sends it on to the next area.</summary>
public sealed class MoveToPrisonGame() : ActionNode<PrisonerEntity>(EntityActionDefine.moveToPrisonGame)
{
    protected override void Begin()
    {
        if (Entity.IsAllAreaPlayed)
        {
            Succeed();
            return;
        }
        if (Entity.CasinoAreaGuid == 0)
            throw new GameFrameException("error :casinoAreaGuid is 0!");

        OnceFor(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, OnMoveToPrisonGameOver);
        var isTaken = PrisonAreaManager.Instance.WaitInLine(Entity.CasinoAreaGuid, Entity);
        Entity.IgnoreCosinoAreaGuid();
        if (!isTaken)
            MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, Entity.Guid);
    }

    private void OnMoveToPrisonGameOver()
    {
        Entity.OnSwitchWorkState(EntityWorkStatus.FinishWorking);
        NextFrame(() =>
        {
            Succeed();
            if (!Entity.IsAllAreaPlayed)
                Entity.OnResetCasinoGameSequence();
        });
    }
}

/// <summary>Counts a finished round, which restarts the loop while rounds remain.</summary>
public sealed class WorkLoopRecord() : ActionNode<PrisonerEntity>(EntityActionDefine.workLoopRecord)
{
    // A sequence cannot be restarted from inside its own tick.
    protected override void Begin() =>
        NextFrame(() =>
        {
            Succeed();
            Entity.OnCompleteOnceWork(true);
        });
}
