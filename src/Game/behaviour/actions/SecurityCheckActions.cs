namespace Yardbird.Behaviour;

/// <summary>Walks to the gate with the shortest line. While all are full, the prisoner waits to be called.</summary>
public sealed class MoveToSecurityCheck() : ActionNode<PrisonerEntity>(EntityActionDefine.moveToSecurityCheck)
{
    protected override void Begin() => OnMoveJettonExchange();

    private void OnMoveJettonExchange()
    {
        var gate = SecurityCheckManager.Instance.GetJettonExchangeObservePoint(
            Entity.IgnoreInLineGuids,
            out var observePoint
        );
        if (gate == 0)
        {
            OnJettonExchangeFailed();
            return;
        }
        Entity.InLineGuid = gate;
        WalkTo(observePoint, OnNavMoveEnd);
    }

    /// <summary>Every gate is full or passed over: the prisoner waits aside until a gate has room.</summary>
    private void OnJettonExchangeFailed()
    {
        OnceFor(GlobalEventType.BehaviourTree_ResetEntitySecurityCheck, OnResetSecurityCheck);
        SecurityCheckWaitCenter.Instance.EnqueueOneWaitEntity(Entity);
    }

    private void OnResetSecurityCheck() => OnMoveJettonExchange();

    private void OnNavMoveEnd()
    {
        if (!SecurityCheckManager.Instance.IsFullJettonExchange(Entity.InLineGuid))
        {
            Succeed();
            return;
        }
        Entity.IgnoreNowInLineGuid();
        OnMoveJettonExchange();
    }
}

/// <summary>Hands the prisoner to a gate until it has been checked. One that no line takes skips the check.</summary>
public sealed class LineUpSecurityCheck() : ActionNode<PrisonerEntity>(EntityActionDefine.lineUpSecurityCheck)
{
    protected override void Begin()
    {
        OnceFor(GlobalEventType.BehaviourTree_JettonExchangeEnd, OnJettonExchangeEnd);
        OnLineUpJettonExchange(Entity);
    }

    private static void OnLineUpJettonExchange(PrisonerEntity prisoner)
    {
        var gates = SecurityCheckManager.Instance;
        var isTaken =
            prisoner.InLineGuid != 0 ? gates.WaitInLine(prisoner.InLineGuid, prisoner) : gates.WaitInLine(prisoner);
        if (!isTaken)
            MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_JettonExchangeEnd, prisoner.Guid);
    }

    private void OnJettonExchangeEnd() => Succeed();
}
