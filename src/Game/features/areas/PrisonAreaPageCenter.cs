/*
 * Writes the page of one area from the saved record and the area model. RefreshData is the way in:
 * it stores the area, which the other methods read, then rewrites all figures or those of one
 * upgrade kind, and ends with the rows. The rows are made on the first refresh and reused after
 * it. Presses on them travel as messages to the controller, and the page hears of the result
 * through another call of RefreshData.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>How much of an area's page is written again.</summary>
public enum PrisonPageRefreshType
{
    /// <summary>
    /// Rewrites the names, the base price and the figures of all three kinds, then the rows. A page
    /// that turns to another area needs this one.
    /// </summary>
    InitRefresh,
    /// <summary>
    /// Rewrites just the figures of the kind given as third argument, then the rows. Without a
    /// kind, only the rows are written.
    /// </summary>
    UpgradeRefresh,
    /// <summary>
    /// Matches neither branch of RefreshData, so that only the rows are written.
    /// </summary>
    ItemRefresh,
}

/// <summary>One area: its milestone, its figures and its three upgrade rows.</summary>
public sealed class PrisonAreaPageCenter(Nodes nodes) : Widget(nodes)
{
    private readonly Image m_Icon_Img = nodes.Image("info/bg/iconBg#img/icon#img");
    private readonly Label m_AreaName_Text = nodes.Label("info/bg/areaName#text");
    private readonly Label m_Desc_Text = nodes.Label("info/bg/desc#text");
    private readonly Label m_ServeName_Text = nodes.Label("info/bg/baseAttr/serve/serveName#text");
    private readonly Label m_ServeNum_Text = nodes.Label("info/bg/baseAttr/serve/serveNum#text");
    private readonly Label m_BasePriceName_Text = nodes.Label("info/bg/baseAttr/basePrice/basePriceName#text");
    private readonly Label m_BasePriceNum_Text = nodes.Label("info/bg/baseAttr/basePrice/basePriceNum#text");
    private readonly Label m_BeingeName_Text = nodes.Label("info/bg/baseAttr/being/beingeName#text");
    private readonly Label m_BeingNum_Text = nodes.Label("info/bg/baseAttr/being/beingNum#text");
    private readonly Slider m_Adprogress_Sld = nodes.Slider("info/bg/baseAttr/nextarea/adprogress#sld");
    private readonly SceneObject m_Icon_Go = nodes.Object("info/bg/baseAttr/nextarea/icon#go");
    private readonly Label m_NextareaNum_Text = nodes.Label("info/bg/baseAttr/nextarea/nextareaNum#text");
    private readonly Label m_RatioNum_Text = nodes.Label("info/bg/baseAttr/nextarea/ratioNum#text");
    private readonly Label m_Level_Text = nodes.Label("info/bg/lvdesc/level#text");
    private readonly Label m_Profitvalue_Text = nodes.Label("info/bg/attr/profit/bg/profitvalue#text");
    private readonly Label m_Clientvalue_Text = nodes.Label("info/bg/attr/client/bg/clientvalue#text");
    private readonly SceneObject m_Upgrade_Btn = nodes.Button("info/bg/upgrade#btn");
    private readonly WidgetList items = new(nodes.Object("grid#go"));

    private PrisonAreaType m_NowCasinoAreaType;

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();
    /// <summary>
    /// For reading only: an area without a record gets a new one that is stored nowhere, so a
    /// change made to it would be lost. It is looked up at each use because the models can be
    /// replaced.
    /// </summary>
    private PrisonAreaData Saved => ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(m_NowCasinoAreaType) ?? new();

    /// <param name="arg">A <see cref="PrisonPageRefreshType"/>, the area and, after an upgrade, its kind.</param>
    public override void RefreshData(object?[] arg)
    {
        if (
            arg is not [PrisonPageRefreshType refresh, PrisonAreaType area, ..]
            || Areas.GetOneCasinoAreaDesc(area) is not { } words
        )
            return;
        // Must come before the calls below, which take the area from this field and not from an
        // argument.
        m_NowCasinoAreaType = area;
        if (refresh == PrisonPageRefreshType.InitRefresh)
            SetBaseInfo(words);
        else if (arg is [PrisonPageRefreshType.UpgradeRefresh, _, PrisonAreaPromoteType kind, ..])
            SelectPromoteType(kind);
        // Runs after every kind of refresh, since one purchase can change what the other rows may
        // buy: it spends money, and a new level can meet their requirement.
        SetItems(words);
    }

    private void SetBaseInfo(PrisonAreaDescInfo words)
    {
        m_ServeName_Text.Text = Localization.Get(words.ServeKey);
        m_BasePriceName_Text.Text = Localization.Get(words.BasePriceKey);
        m_BeingeName_Text.Text = Localization.Get(words.BeingKey);
        m_BasePriceNum_Text.Text = UnitConversion.NormalUnit(Areas.GetBasePriceView(m_NowCasinoAreaType));
        AreaLevelItem();
        ServeCountItem();
        AreaProduceRatioItem();
    }

    private void SelectPromoteType(PrisonAreaPromoteType kind)
    {
        if (kind == PrisonAreaPromoteType.AreaLevel)
            AreaLevelItem();
        else if (kind == PrisonAreaPromoteType.ServeCount)
            ServeCountItem();
        else
            AreaProduceRatioItem();
    }

    /// <summary>
    /// Writes all that hangs on the area's level: the milestone's name, icon and text, the bar to
    /// the next one, and the earnings. In a band from 25 to 50, level 30 fills 0.2 of the bar and
    /// the label ends in 50. In the last band the bar is full, the label is max and the icon of the
    /// next milestone is hidden.
    /// </summary>
    private void AreaLevelItem()
    {
        var (band, level) = (Milestone.Of(m_NowCasinoAreaType), Saved.AreaLevel);
        m_Icon_Img.SetSprite(band.Icon);
        m_AreaName_Text.Text = band.Name;
        m_Desc_Text.Text = band.Desc;
        m_Level_Text.Text = $"{level}";
        m_Icon_Go.SetActive(!band.IsLast);
        m_Adprogress_Sld.Value = band.IsLast ? 1 : Milestone.Progress(level, band.FromLevel, band.ToLevel);
        m_NextareaNum_Text.Text = band.IsLast
            ? "max"
            : $"{Localization.Get(MultiLanguageDefine.IDS_COMMON_10001)} {band.ToLevel}";
        // A negative ratio marks that no further multiplier follows, so a text stands in for the
        // number.
        m_RatioNum_Text.Text =
            band.NextRatio < 0 ? Localization.Get(MultiLanguageDefine.IDS_COMMON_82) : $"×{band.NextRatio}";
        m_Profitvalue_Text.Text = UnitConversion.NormalUnit(
            Areas.GetSingleAreaEarnings(m_NowCasinoAreaType, CardEarningsType.CardOnlineType)
        );
    }

    /// <summary>
    /// The number of clients served is written again here as well as in AreaProduceRatioItem, so
    /// that it keeps up with either upgrade.
    /// </summary>
    private void ServeCountItem()
    {
        m_ServeNum_Text.Text = $"{Saved.ServeCount}/{Areas.GetCasinoAreaMaxServeCount()}";
        SetServeRate();
    }

    private void AreaProduceRatioItem()
    {
        m_BeingNum_Text.Text = Figures.Interval(
            Areas.GetSingleServeCount(m_NowCasinoAreaType, Saved.ServeRatioLevel),
            2
        );
        SetServeRate();
    }

    /// <summary>
    /// Rounds to two decimals before the figure is put into words.
    /// </summary>
    private void SetServeRate() =>
        m_Clientvalue_Text.Text = Figures.PerMinute(Math.Round(Areas.GetAllServeCount(m_NowCasinoAreaType), 2));

    /// <summary>
    /// Pairs each kind with the row at its place in the enum's value order. Reordering the values
    /// therefore changes which row shows which kind.
    /// </summary>
    private void SetItems(PrisonAreaDescInfo words)
    {
        foreach (var (index, kind) in Enum.GetValues<PrisonAreaPromoteType>().Index())
        {
            // True only while the row is still missing: three times on the first refresh, then no
            // more.
            if (index == items.Count)
            {
                items.Add(ResPathDefine.WidgetPath.prisonAreaItem, $"{index}");
                // Sent once the row is in the list, so that it is there to hear the message and
                // set up its hold.
                MsgDispatcher.SendMessage(Logic_CasinoHold);
            }
            items[index].RefreshData(m_NowCasinoAreaType, words.AreaItemDescs[kind]);
        }
    }

    /// <summary>The area is named first, because a list that comes from the pool reads it as it opens.</summary>
    private void OnUpgradeClick()
    {
        MsgDispatcher.SendMessage(Logic_CasinoAreaUpgradeView, m_NowCasinoAreaType);
        Open(ResPathDefine.UIPath.prisonUpgradeView, UIGroupType.Dialog);
    }
}
