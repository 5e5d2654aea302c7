/*
 * Lists the studio's goods and keeps their rows up to date while the window is open. OnOpen reads
 * the list of goods once, and each Refresh fills the same rows from it. Refresh runs on
 * Logic_StudioRefresh and when the number of diamonds differs from the one last shown.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that sells lasting boosts for diamonds.</summary>
public sealed class StudioView(Nodes nodes) : View(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly WidgetList items = new(nodes.Object("Bg/info/Srollview/grid#go"));

    private List<GoodsType> studios = [];
    private int m_DiamondsShown;

    private static UserModel User => ModelManager.GetModel<UserModel>();

    public override void OnOpen()
    {
        Listen(Logic_StudioRefresh, _ => Refresh());
        Listen(Logic_RefreshCurrencyCount, OnCurrencyChanged);
        UITools.AdaptiveIphone(gameObject);

        var studio = ModelManager.GetModel<StudioModel>();
        studios = studio.GetGoodsItemList();
        // The tip is changed only while GetStudioTip is false and the studio was opened with
        // OpenScreen, which StudioCtrl stored before opening the window.
        if (!User.GetStudioTip() && studio.OpenViewType == OpenViewType.OpenScreen)
            User.ChangeStudioTip();
        MsgDispatcher.SendMessage(Logic_UpgradeTip, EnumDefine.SceneTipsType.Studio, studio.GetUpgradeState());
        Refresh();
    }

    public override void OnClose()
    {
        UIManager.Current?.OnFadeClose();
        items.Clear();
    }

    private void OnCloseClick() => Back();

    /// <summary>The shop can open over this screen, and its diamonds land a moment later.</summary>
    private void OnCurrencyChanged(object?[] args)
    {
        // The event does not tell this method which currency changed, so the count is compared and
        // a change in another one does not refresh the rows.
        if (User.GetDiamondCount() != m_DiamondsShown)
            Refresh();
    }

    private void Refresh()
    {
        // Noted on every refresh, whatever caused it, so a later event with the same count does
        // nothing.
        m_DiamondsShown = User.GetDiamondCount();
        items.Fill(ResPathDefine.WidgetPath.studioItem, studios);
    }
}
