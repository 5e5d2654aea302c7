/*
 * Opens the office and, when the current task concerns one of its areas, scrolls to that area and
 * points the finger at it. It also hears the purchase message from the build tab.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Opens the warden's office, and the areas that are bought there.</summary>
public sealed class ManagerCtrl : Controller<ManagerCtrl>
{
    private readonly TaskFinger m_Finger = new(ResPathDefine.UIPath.managerView);

    private static ManagerModel Office => ModelManager.GetModel<ManagerModel>();

    public override void OnInit() => Listen(Logic_BuildManagerOffice, OnUpgradeManage);

    public void OpenManagerView(OpenViewType openedFrom)
    {
        // Set before the screen opens, so that the view can already read it while opening.
        Office.OpenViewType = openedFrom;
        var serialId = Open(ResPathDefine.UIPath.managerView);
        var tasks = ModelManager.GetModel<TaskModel>();
        if (
            !tasks.IsTaskArea((int)PrisonAreaType.Salvaging, (int)PrisonAreaType.Mining)
            || UIManager.Current?.GetViewLogic(serialId) is not ManagerView view
        )
            return;
        view.SetViewPos(tasks.SignAreaNum);
        m_Finger.PointAt(ManagerView.ItemPos((PrisonAreaType)tasks.SignAreaNum));
    }

    private static void OnUpgradeManage(object?[] args)
    {
        // An area the player already has is skipped, so a repeated message does not add it twice.
        if (args is [PrisonAreaType area, ..] && !User.GetManagerType(area))
            Office.AddManagerItem(area);
    }
}
