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
            OnceFor(GlobalEventType.BehaviourTree_ResetEntitySecurityCheck, OnMoveJettonExchange);
            SecurityCheckWaitCenter.Instance.EnqueueOneWaitEntity(Entity);
            return;
        }
        Entity.InLineGuid = gate;
        WalkTo(observePoint, OnNavMoveEnd);
    }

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
        OnceFor(GlobalEventType.BehaviourTree_JettonExchangeEnd, Succeed);
        var gates = SecurityCheckManager.Instance;
        var isTaken = Entity.InLineGuid != 0 ? gates.WaitInLine(Entity.InLineGuid, Entity) : gates.WaitInLine(Entity);
        if (!isTaken)
            MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_JettonExchangeEnd, Entity.Guid);
    }
}
