namespace Yardbird.Behaviour;

/// <summary>Puts a new prisoner down in front of the prison gate, in a puff as it steps out of the car.</summary>
public sealed class WalkToEntrance()
    : InstantNode<EntityBase>(
        EntityActionDefine.walkToEntrance,
        entity =>
        {
            entity.Place(GameAreaPointComponent.Instance.GetWalkEnterPoint(), Vector3.Zero);
            entity.ShowMorph(true);
        }
    );

/// <summary>Has the prison gate opened. Nobody waits for it.</summary>
public sealed class OpenPrisonGate()
    : InstantNode<EntityBase>(
        EntityActionDefine.openPrisonGate,
        _ => AutoDoorCenter.Instance.OpenCloseAutoDoor(PrisonDoorType.PrisonGate, true)
    );

/// <summary>Walks a prisoner to where the work areas begin.</summary>
public sealed class MoveToEntrance() : ActionNode<EntityBase>(EntityActionDefine.moveToEntrance)
{
    protected override void Begin() => OnMoveEntrance(Entity);

    private void OnMoveEntrance(EntityBase entity)
    {
        entity.SetEntityRot(Vector3.Zero);
        var arrive = WhileCurrent(Succeed);
        entity.Pathfinding(GameAreaPointComponent.Instance.GetEntrancePoint(), _ => OnNavMoveEnd(entity, arrive));
    }

    // The prisoner turns to face the yard even when another step has taken over meanwhile.
    private static void OnNavMoveEnd(EntityBase entity, Action arrive)
    {
        entity.SetEntityRot(Vector3.Zero, EntityBase.TurnSeconds);
        arrive();
    }
}

/// <summary>Hurries a new visitor up to the prison gate.</summary>
public sealed class NpcWalkToEntrance() : ActionNode<EntityBase>(EntityActionDefine.npcWalkToEntrance)
{
    protected override void Begin()
    {
        var route = GameAreaPointComponent.Instance;
        Entity.Place(route.GetVisitStartPoint(), Vector3.Zero);
        Entity.SetEntityMoveSpeedRate(EntityBase.RunningRate);
        WalkTo(route.GetWalkEnterPoint(), Succeed);
    }
}

/// <summary>Walks to the inside of the prison gate and has it opened.</summary>
public abstract class WalkToGateNode<TEntity>(string name) : ActionNode<TEntity>(name)
    where TEntity : EntityBase
{
    protected override void Begin() => OnWalkToExit(Entity);

    private void OnWalkToExit(EntityBase entity) =>
        WalkTo(entity, GameAreaPointComponent.Instance.GetWalkEndPoint(), OnWalkToExitEnd);

    private void OnWalkToExitEnd()
    {
        AutoDoorCenter.Instance.OpenCloseAutoDoor(PrisonDoorType.PrisonGate, true);
        Succeed();
    }
}

/// <summary>A released prisoner gives up its cell as it sets off for the gate.</summary>
public sealed class WalkToEndPoint() : WalkToGateNode<PrisonerEntity>(EntityActionDefine.walkToEndPoint)
{
    protected override void Begin()
    {
        Entity.LeaveCell();
        base.Begin();
    }
}

/// <summary>A visitor's way back to the gate.</summary>
public sealed class NpcWalkToEndPoint() : WalkToGateNode<EntityBase>(EntityActionDefine.npcWalkToEndPoint);

/// <summary>Walks out of the prison, which ends the character's life.</summary>
public abstract class WalkOutNode(string name) : ActionNode<EntityBase>(name)
{
    protected override void Begin() => OnWalkToExit(Entity);

    private void OnWalkToExit(EntityBase entity) =>
        WalkTo(entity, GameAreaPointComponent.Instance.GetWalkExitPoint(), OnWalkToExitEnd);

    private void OnWalkToExitEnd()
    {
        EntityManager.Instance.RecycleOnePrisonerEntity(Entity.Guid);
        Succeed();
    }
}

/// <summary>A prisoner's last step.</summary>
public sealed class WalkToExit() : WalkOutNode(EntityActionDefine.walkToExit);

/// <summary>A visitor's last step.</summary>
public sealed class NpcWalkToExit() : WalkOutNode(EntityActionDefine.npcWalkToExit);
