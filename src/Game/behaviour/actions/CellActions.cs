namespace Yardbird.Behaviour;

/// <summary>A step at the prisoner's own cell, which an upgrade of the block may rebuild meanwhile.</summary>
public abstract class CellNode(string name) : ActionNode<PrisonerEntity>(name)
{
    /// <summary>Called when the prisoner's block has been rebuilt.</summary>
    protected abstract void OnPrisonHouseAreaChange();

    protected void RegisterEvent() =>
        Listen(
            GlobalEventType.SkookumRooms_PrisonHouseAreaChange,
            args =>
            {
                if (args is [SkookumHouseType block, ..] && block == Entity.CellBlock)
                    OnPrisonHouseAreaChange();
            }
        );

    protected void UnRegisterEvent() => StopListening(GlobalEventType.SkookumRooms_PrisonHouseAreaChange);

    /// <summary>The prisoner's cell. A prisoner who was given none leaves the prison there and then.</summary>
    protected static SkookumRoom? CellOf(PrisonerEntity prisoner)
    {
        if (prisoner.Cell is { } cell)
            return cell;
        EntityManager.Instance.RecycleOnePrisonerEntity(prisoner.Guid);
        return null;
    }
}

/// <summary>Walks to the cell's door, waits for it to open and goes in. A prisoner without a cell vanishes.</summary>
public sealed class WalkToSkookumHouse() : CellNode(EntityActionDefine.walkToSkookumRoom)
{
    protected override void Begin()
    {
        RegisterEvent();
        OnWalkToSkookumRoom(Entity);
    }

    // Wherever the prisoner has got to, the rebuilt block has a bed for it.
    protected override void OnPrisonHouseAreaChange() => OnWalkToSkookumRoomEnd();

    private void OnWalkToSkookumRoom(PrisonerEntity prisoner)
    {
        if (CellOf(prisoner) is not { } cell)
            return;
        if (cell.PrisonDoorType == PrisonDoorType.None)
            WalkIn();
        else
            WalkTo(cell.GetDoorPoint(), () => cell.OpenTheDoor(WhileCurrent(WalkIn)));

        void WalkIn() => WalkTo(cell.GetWaitPoint(), OnWalkToSkookumRoomEnd);
    }

    private void OnWalkToSkookumRoomEnd()
    {
        UnRegisterEvent();
        Entity.StopPathfinding();
        Succeed();
    }
}

/// <summary>Lies in bed for a while, then gets up and waits for the cell's door.</summary>
public abstract class SleepNode(string name) : CellNode(name)
{
    protected abstract int SleepMilliseconds { get; }

    protected override void Begin()
    {
        RegisterEvent();
        OnSleepToSkookumRoom(Entity);
    }

    // Whether still asleep or already up, the prisoner goes back to its bed, which may have moved.
    protected override void OnPrisonHouseAreaChange()
    {
        if (Entity.Cell is { } cell)
            PutToBed(cell);
    }

    private void OnSleepToSkookumRoom(PrisonerEntity prisoner)
    {
        if (CellOf(prisoner) is not { } cell)
            return;
        PutToBed(cell);
        prisoner.OnSleepOrWalkUp(true);
        prisoner.ShowSleepEffect(cell.SkookumHouseSpaceType == SkookumHouseSpaceType.OvergroundHouse);
        After(SleepMilliseconds, OnEntityWalkUp);
    }

    private void PutToBed(SkookumRoom cell) => Entity.Place(cell.GetSleepPoint(), cell.GetSleepRotition());

    // Without a door the step is over before the prisoner stands up, in the same call.
    private void OnEntityWalkUp()
    {
        if (Entity.Cell is not { } cell)
        {
            OnSleepEnd();
            return;
        }
        if (cell.PrisonDoorType == PrisonDoorType.None)
            OnSleepEnd();
        else
            cell.OpenTheDoor(WhileCurrent(OnSleepEnd));
        Entity.EntityPos = cell.GetWaitPoint();
        Entity.OnSleepOrWalkUp(false);
        Entity.ShowSleepEffect(false);
    }

    private void OnSleepEnd()
    {
        UnRegisterEvent();
        Succeed();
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
