namespace Yardbird.Operations;

/// <summary>Puts a rebuilt prisoner somewhere in the yard.</summary>
public sealed class RecordRandomBorn() : InstantNode<PrisonerEntity>(EntityActionDefine.recordRandomBorn, PlaceInYard)
{
    /// <summary>A new prisoner is parked far outside the prison, from where no walk succeeds.</summary>
    internal static void PlaceInYard(PrisonerEntity prisoner) =>
        prisoner.EntityPos = OffLineCallTheRollPointComponent.Instance.RandomOffLinePoint();
}

/// <summary>Puts a rebuilt prisoner back in its gate's line, and waits for its check.</summary>
public sealed class RecordLineUpSecurityCheck()
    : ActionNode<PrisonerEntity>(EntityActionDefine.recordLineUpSecurityCheck)
{
    protected override void Begin()
    {
        OnceFor(
            GlobalEventType.BehaviourTree_JettonExchangeEnd,
            () =>
            {
                Entity.IsDirectLineSecurityCheck = false;
                Succeed();
            }
        );

        Entity.IsDirectLineSecurityCheck = true;
        var row = LaunchReconnectCenter.Instance.GetSecurityCheckEntityInfo(Entity.Guid);
        if (row is not null && SecurityCheckManager.Instance.WaitInLine(row.SecurityCheckAreaType, Entity))
            return;
        RecordRandomBorn.PlaceInYard(Entity);
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_JettonExchangeEnd, Entity.Guid);
    }
}

/// <summary>Puts a rebuilt prisoner back at its desk, and waits for its job.</summary>
public sealed class RecordMoveToPrisonGaming() : ActionNode<PrisonerEntity>(EntityActionDefine.recordMoveToPrisonGaming)
{
    protected override void Begin()
    {
        OnceFor(
            GlobalEventType.BehaviourTree_MoveToPrisonGameOver,
            () =>
            {
                Entity.OnSwitchWorkState(EntityWorkStatus.FinishWorking);
                Succeed();
            }
        );

        if (LaunchReconnectCenter.Instance.GetPrisonAreaEntityInfo(Entity.Guid) is { } row && ResumeRound(row))
            return;
        RecordRandomBorn.PlaceInYard(Entity);
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, Entity.Guid);
    }

    private bool ResumeRound(PrisonAreaEntity row)
    {
        var areas = PrisonAreaManager.Instance;
        var played = row.IgnoreInLineTypes?.ConvertAll(areas.GetCasinoAreaGuidByType) ?? [];
        Entity.SetRecordIgnoreCosinoAreaGuids(played);
        Entity.IsAllAreaPlayed = areas.GetGameAreaObservePoint(played, out _, out _);
        return areas.RecordWaitInLine(row.PrisonAreaType, row.PrisonAreaDeskIndex, Entity);
    }
}
