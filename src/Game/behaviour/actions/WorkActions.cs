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
            OnMoveToCasinoAreaFailed();
            return;
        }
        Entity.CasinoAreaGuid = area;
        WalkTo(observePoint, OnNavMoveEnd);
    }

    /// <summary>Nothing is left to work at in this round; the round goes on to the gates.</summary>
    private void OnMoveToCasinoAreaFailed() => Succeed();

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
        OnceFor(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, OnMoveToPrisonGameOver);
        OnMoveToCasinoGame(Entity);
    }

    /// <summary>Joins the area's queue. The area counts as worked in this round whether or not it takes the prisoner.</summary>
    private static void OnMoveToCasinoGame(PrisonerEntity prisoner)
    {
        if (prisoner.CasinoAreaGuid == 0)
            throw new GameFrameException("error :casinoAreaGuid is 0!");
        var isTaken = PrisonAreaManager.Instance.WaitInLine(prisoner.CasinoAreaGuid, prisoner);
        prisoner.IgnoreCosinoAreaGuid();
        if (!isTaken)
            MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, prisoner.Guid);
    }

    private void OnMoveToPrisonGameOver()
    {
        Entity.OnSwitchWorkState(EntityWorkStatus.FinishWorking);
        NextFrame(WaitReset);
    }

    // A sequence cannot be restarted from inside its own tick, so the round starts again a frame later.
    private void WaitReset()
    {
        Succeed();
        if (!Entity.IsAllAreaPlayed)
            Entity.OnResetCasinoGameSequence();
    }
}

/// <summary>Counts a finished round, which restarts the loop while rounds remain.</summary>
public sealed class WorkLoopRecord() : ActionNode<PrisonerEntity>(EntityActionDefine.workLoopRecord)
{
    protected override void Begin() => NextFrame(WaitReset);

    // A sequence cannot be restarted from inside its own tick.
    private void WaitReset()
    {
        Succeed();
        Entity.OnCompleteOnceWork(true);
    }
}
