/*
 * Shows one block at a time through PagedView, using the enum's number as the page index. The
 * shown block is held here and copied to the model on each page turn, so a reopened window starts
 * at the block last viewed.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that pages between the two cell blocks.</summary>
public sealed class SkookumHouseView(Nodes nodes) : PagedView(nodes, ResPathDefine.WidgetPath.skookumHousePageCenter)
{
    private SkookumHouseType m_NowParkType;

    private static SkookumHouseModel Blocks => ModelManager.GetModel<SkookumHouseModel>();

    protected override int NowIndex
    {
        get => (int)m_NowParkType;
        set => Blocks.NowParkType = m_NowParkType = (SkookumHouseType)value;
    }

    protected override int LastIndex => (int)SkookumHouseType.SkookumHouseB;

    protected override string Title =>
        Localization.Get(
            m_NowParkType == SkookumHouseType.SkookumHouseA
                ? MultiLanguageDefine.IDS_COMMON_1
                : MultiLanguageDefine.IDS_COMMON_10
        );

    public override void OnOpen()
    {
        Listen(Logic_UpgradeRefresh, _ => RefreshPage());
        // Restored ahead of the base call, so that NowIndex and Title already answer for the
        // remembered block.
        m_NowParkType = Blocks.NowParkType;
        base.OnOpen();
    }

    protected override void RefreshPage() => Page.RefreshData(m_NowParkType);
}
