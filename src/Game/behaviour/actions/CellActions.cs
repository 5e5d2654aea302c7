namespace Yardbird.Behaviour;

/// <summary>A step at the prisoner's own cell, which an upgrade of the block may move meanwhile.</summary>
public abstract class CellNode(string name) : ActionNode<PrisonerEntity>(name)
{
    protected abstract void BeginAt(SkookumRoom cell);

    protected abstract void OnPrisonHouseAreaChange(SkookumRoom cell);

    protected sealed override void Begin()
    {
        if (Entity.Cell is not { } cell)
        {
            EntityManager.Instance.RecycleOnePrisonerEntity(Entity.Guid);
            return;
        }
        Listen(
            GlobalEventType.SkookumRooms_PrisonHouseAreaChange,
            args =>
            {
                if (args is [SkookumHouseType block, ..] && block == Entity.CellBlock)
                    OnPrisonHouseAreaChange(cell);
            }
        );
        BeginAt(cell);
    }
}

/// <summary>Walks to the cell's door, waits for it to open and goes in. A prisoner without a cell vanishes.</summary>
public sealed class WalkToSkookumHouse() : CellNode(EntityActionDefine.walkToSkookumRoom)
{
    protected override void BeginAt(SkookumRoom cell)
    {
        if (cell.PrisonDoorType == PrisonDoorType.None)
            WalkIn();
        else
            WalkTo(cell.GetDoorPoint(), () => cell.OpenTheDoor(WhileCurrent(WalkIn)));

        void WalkIn() => WalkTo(cell.GetWaitPoint(), OnWalkToSkookumRoomEnd);
    }

    protected override void OnPrisonHouseAreaChange(SkookumRoom cell) => OnWalkToSkookumRoomEnd();

    private void OnWalkToSkookumRoomEnd()
    {
        Entity.StopPathfinding();
        Succeed();
    }
}

/// <summary>Lies in bed for a while, then gets up and waits for the cell's door.</summary>
public abstract class SleepNode(string name) : CellNode(name)
{
    protected abstract int SleepMilliseconds { get; }

    protected override void BeginAt(SkookumRoom cell)
    {
        PutToBed(cell);
        Entity.OnSleepOrWalkUp(true);
        Entity.ShowSleepEffect(cell.SkookumHouseSpaceType == SkookumHouseSpaceType.OvergroundHouse);
        After(SleepMilliseconds, () => OnEntityWalkUp(cell));
    }

    protected override void OnPrisonHouseAreaChange(SkookumRoom cell) => PutToBed(cell);

    private void PutToBed(SkookumRoom cell) => Entity.Place(cell.GetSleepPoint(), cell.GetSleepRotition());

    private void OnEntityWalkUp(SkookumRoom cell)
    {
        if (cell.PrisonDoorType == PrisonDoorType.None)
            Succeed();
        else
            cell.OpenTheDoor(WhileCurrent(Succeed));
        Entity.EntityPos = cell.GetWaitPoint();
        Entity.OnSleepOrWalkUp(false);
        Entity.ShowSleepEffect(false);
    }
}

/// <summary>The sleep between two rounds of work: the more the block turns out in a minute, the shorter.</summary>
public sealed class SleepToSkookumHouse() : SleepNode(EntityActionDefine.sleepToSkookumHouse)
{
    protected override int SleepMilliseconds =>
        (int)(60.0 / ModelManager.GetModel<SkookumHouseModel>().GetNowParkPeopleCount(Entity.CellBlock) * 1000.0);
}

/// <summary>Changes into the prisoner's own clothes and opens the cell for the last time.</summary>
public sealed class ChangeNormalSkin() : InstantNode<PrisonerEntity>(EntityActionDefine.changeNormalSkin, Change)
{
    private static void Change(PrisonerEntity prisoner)
    {
        // A puff covers the swap, which would otherwise happen between one frame and the next.
        prisoner.ShowMorph(true);
        prisoner.ChangeNormalSkinned();
        prisoner.Cell?.OpenTheDoor(null);
    }
}
