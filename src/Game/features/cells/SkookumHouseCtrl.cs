/*
 * Opens one screen for either cell block and passes its upgrades to the model. The block is chosen
 * by setting NowParkType, which also follows the screen's own messages when the player changes
 * blocks.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Opens the cell blocks' screen and carries out their upgrades.</summary>
public sealed class SkookumHouseCtrl : Controller<SkookumHouseCtrl>
{
    /// <summary>
    /// Where the finger points for each of the two upgrade rows; both must follow if the rows are
    /// moved.
    /// </summary>
    private static readonly Vector3 CapacityButton = new(260, -240, 0);
    private static readonly Vector3 TurnoverButton = new(260, -450, 0);

    private readonly TaskFinger m_Finger = new(ResPathDefine.UIPath.skookumHouseView);

    private static SkookumHouseModel Blocks => ModelManager.GetModel<SkookumHouseModel>();

    public override void OnInit()
    {
        Listen(Logic_UpgradePark, OnUpgradePark);
        Listen(Logic_ParkingChangeAreaType, OnChangeParkType);
    }

    public void OpenSkookumHouseAView() => OpenBlock(SkookumHouseType.SkookumHouseA);

    public void OpenSkookumHouseBView() => OpenBlock(SkookumHouseType.SkookumHouseB);

    private void OpenBlock(SkookumHouseType house)
    {
        // Set before opening, since the screen is given no block as an argument.
        Blocks.NowParkType = house;
        Open(ResPathDefine.UIPath.skookumHouseView);
        ShowHandLogic();
    }

    private void ShowHandLogic()
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        // Acts only for a task within the range from CapacityA to TurnoverB. Numbers below
        // TurnoverA point at the capacity row and the rest at the turnover row, which relies on
        // the capacity areas being numbered first.
        if (tasks.IsTaskArea(TaskAreas.CapacityA, TaskAreas.TurnoverB))
            m_Finger.PointAt(tasks.SignAreaNum < TaskAreas.TurnoverA ? CapacityButton : TurnoverButton);
    }

    private static void OnUpgradePark(object?[] args)
    {
        // A press on a line that is already full is dropped here, whatever the button showed.
        if (args is [SkookumHouseType house, PromoteType line, ..] && !Blocks.IsFullLevel(house, line))
            Blocks.UpgradeLevel(house, line);
    }

    private static void OnChangeParkType(object?[] args)
    {
        if (args is [SkookumHouseType house, ..])
            Blocks.NowParkType = house;
    }
}
