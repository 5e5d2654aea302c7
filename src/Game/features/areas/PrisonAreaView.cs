/*
 * Shows one area at a time and uses the number of its enum value as the page index. The base class
 * pages through NowIndex, LastIndex, Title and RefreshPage. The area shown is held both here and
 * in the area model, and the two must agree, as other screens read the model's.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that pages through the open areas.</summary>
public sealed class PrisonAreaView(Nodes nodes) : PagedView(nodes, ResPathDefine.WidgetPath.prisonAreaPageCenter)
{
    private PrisonAreaType m_CasinoAreaType;

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();

    protected override int NowIndex
    {
        get => (int)m_CasinoAreaType;
        set => Areas.NowPrisonAreaType = m_CasinoAreaType = (PrisonAreaType)value;
    }

    /// <summary>
    /// The last area with a positive ServeCount sets the end. An area without a record does not
    /// count, and if none qualifies the result is the enum's zero value.
    /// </summary>
    protected override int LastIndex =>
        (int)
            PrisonAreas.All.LastOrDefault(area =>
                ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(area)?.ServeCount > 0
            );

    protected override string Title =>
        Localization.Get(Areas.GetOneCasinoAreaDesc(m_CasinoAreaType)?.PrisonAreaNameKey ?? "");

    public override void OnOpen()
    {
        Listen(Logic_CasinoAreaRefreshPage, OnCasinoAreaRefreshPage);
        // Taken over before the base class opens, so that whatever it reads through NowIndex is
        // the area asked for.
        m_CasinoAreaType = Areas.NowPrisonAreaType;
        base.OnOpen();
    }

    protected override void RefreshPage() => CasinoAreaRefresh();

    /// <summary>The whole page again, as the money shown may now buy more or less.</summary>
    private void CasinoAreaRefresh() => Page.RefreshData(PrisonPageRefreshType.InitRefresh, m_CasinoAreaType);

    private void OnCasinoAreaRefreshPage(object?[] args)
    {
        // An upgrade of an area that is not on show is ignored; its page is written in full when
        // it is turned to.
        if (args is [PrisonAreaType area, PrisonAreaPromoteType kind, ..] && area == m_CasinoAreaType)
            Page.RefreshData(PrisonPageRefreshType.UpgradeRefresh, area, kind);
    }
}
