namespace Yardbird.Behaviour;

/// <summary>Walks to one side of a door and opens it. At a shut door it waits a fixed time, whatever the door does.</summary>
public abstract class DoorNode<TEntity>(string name, bool isEnter, int waitOpenTime) : ActionNode<TEntity>(name)
    where TEntity : EntityBase
{
    protected abstract PrisonDoorType Door { get; }

    protected override void Begin()
    {
        var sides = AutoDoorCenter.Instance.GetAutoDootWaitPoint(Door);
        WalkTo(isEnter ? sides.EnterPoint : sides.ExitPoint, OnNavMoveEnd);
    }

    private void OnNavMoveEnd()
    {
        if (AutoDoorCenter.Instance.IsDoorOpened(Door))
            Succeed();
        else
            After(waitOpenTime, Succeed);
        AutoDoorCenter.Instance.OpenCloseAutoDoor(Door, true);
    }
}

/// <summary>Passes a door of the visiting room or the treatment room.</summary>
public sealed class NormalOpenAccessDoor(PrisonDoorType prisonDoorType, bool isEnter, int waitOpenTime)
    : DoorNode<EntityBase>(EntityActionDefine.normalOpenAccessDoor, isEnter, waitOpenTime)
{
    protected override PrisonDoorType Door => prisonDoorType;
}

/// <summary>Passes the gate of the prisoner's own cell block; that of block B for a prisoner without a cell.</summary>
public abstract class BlockGateNode(string name, bool isEnter)
    : DoorNode<PrisonerEntity>(name, isEnter, waitOpenTime: 1000)
{
    protected override PrisonDoorType Door => GetDoorType(Entity.CellBlock);

    public static PrisonDoorType GetDoorType(SkookumHouseType block) =>
        block == SkookumHouseType.SkookumHouseA ? PrisonDoorType.SkookumHouseAGate : PrisonDoorType.SkookumHouseBGate;
}

/// <summary>Into the cell block.</summary>
public sealed class EnterSkookumRoomDoor() : BlockGateNode(EntityActionDefine.enterSkookumRoomDoor, isEnter: true);

/// <summary>Out of the cell block.</summary>
public sealed class ExitSkookumRoomDoor() : BlockGateNode(EntityActionDefine.exitSkookumRoomDoor, isEnter: false);
