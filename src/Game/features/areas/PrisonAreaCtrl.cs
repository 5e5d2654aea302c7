using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Opens the area screen and carries out the upgrades that its rows ask for.</summary>
public sealed class PrisonAreaCtrl : Controller<PrisonAreaCtrl>
{
    private static readonly Vector3 LevelButton = new(240, -270, 0);

    private readonly TaskFinger m_Finger = new(ResPathDefine.UIPath.prisonAreaView);

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();

    public override void OnInit()
    {
        Listen(Logic_CasinoAreaUpgrade, OnUpgradeCasinoArea);
        Listen(Logic_CasinoAreaChangeAreaType, OnChangeAreaType);
        Listen(Logic_CasinoAreaUpgradeView, OpenUpGradeView);
    }

    /// <summary>Does nothing for an area that is still closed.</summary>
    public void OpenCasinoAreaView(PrisonAreaType area)
    {
        if (!User.GetManagerType(area))
            return;
        Areas.NowPrisonAreaType = area;
        Open(ResPathDefine.UIPath.prisonAreaView);

        var tasks = ModelManager.GetModel<TaskModel>();
        if (tasks.IsTaskArea((int)area) && (TaskType)tasks.taskType == TaskType.CasinoAreaUpgrade)
            m_Finger.PointAt(LevelButton);
    }

    /// <summary>A row's button can be out of date, on a page that is sliding away for one, so all is checked again.</summary>
    private static void OnUpgradeCasinoArea(object?[] args)
    {
        if (
            args is [PrisonAreaType area, PrisonAreaPromoteType kind, PrisonItemHoldType hold, ..]
            && !Areas.IsMaxLevel(area, kind)
            && Areas.IsMoneyEnough(area, kind)
            && Areas.MissingLevel(area, kind) is null
        )
            Areas.UpgradeCasinoArea(area, kind, hold);
    }

    private static void OnChangeAreaType(object?[] args)
    {
        if (args is [PrisonAreaType area, ..])
            Areas.NowPrisonAreaType = area;
    }

    /// <summary>The page opens the milestone list itself; this only records whose it is.</summary>
    private static void OpenUpGradeView(object?[] args) => OnChangeAreaType(args);
}
