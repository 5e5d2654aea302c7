/*
 * Fills one cell block's page: RefreshData picks the block, then SetWords writes the texts and
 * picture that depend only on which block it is, SetFigures writes the levels and counts, and the
 * two upgrade rows get their own data last. The chosen block is kept in m_NowParkType, which every
 * step reads, so it has to be set before them.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MultiLanguageDefine;

namespace Yardbird.UI;

/// <summary>One cell block: its figures and its two upgrade rows.</summary>
public sealed class SkookumHousePageCenter(Nodes nodes) : Widget(nodes)
{
    private readonly Label m_Desc_Text = nodes.Label("info/bg/desc#text");
    private readonly Image m_Icon_Img = nodes.Image("info/bg/icon#img");
    private readonly Slider m_Adprogress_Sld = nodes.Slider("info/bg/adprogress#sld");
    private readonly Label m_Level_Text = nodes.Label("info/bg/lvdesc/level#text");
    private readonly Label m_BestLevel_Text = nodes.Label("info/bg/lvBest/bestLevel#text");
    private readonly Label m_Parkname_Text = nodes.Label("info/bg/parkname#text");
    private readonly Label m_ParkNum_Text = nodes.Label("info/bg/parkname#text/parkNum#text");
    private readonly Label m_Lanetitle_Text = nodes.Label("info/bg/attr/lane/bg/lanetitle#text");
    private readonly Label m_Lanevalue_Text = nodes.Label("info/bg/attr/lane/bg/lanevalue#text");
    private readonly Label m_Percenttitle_Text = nodes.Label("info/bg/attr/percent/bg/percenttitle#text");
    private readonly Label m_Percentvalue_Text = nodes.Label("info/bg/attr/percent/bg/percentvalue#text");
    private readonly WidgetList items = new(nodes.Object("grid#go"));

    private SkookumHouseType m_NowParkType;

    private static SkookumHouseModel Blocks => ModelManager.GetModel<SkookumHouseModel>();

    /// <param name="arg">The block; without it, the one shown last.</param>
    public override void RefreshData(object?[] arg)
    {
        // The block is remembered before the data is checked, so a refresh without an argument
        // redraws the last block, while one that stops at the next check has still changed the
        // block.
        if (arg is [SkookumHouseType house, ..])
            m_NowParkType = house;
        // The order matters: the first entry gives the block's shown level and the second the
        // level behind the interval. Any result that does not hold exactly two entries leaves the
        // page as it was.
        if (Blocks.GetParkItemDatas(m_NowParkType) is not [var capacity, var turnover] lines)
            return;
        SetWords();
        SetFigures(capacity.Level, turnover.Level);
        foreach (var (index, line) in lines.Index())
        {
            // Rows are made on the first refresh and reused after it. With Count 0, index 0 and
            // then index 1 each add a row; on the next refresh Count is 2 and none is added.
            if (index == items.Count)
            {
                items.Add(ResPathDefine.WidgetPath.skookumHouseItem, $"{index}");
                MsgDispatcher.SendMessage(Logic_ParkHold);
            }
            items[index].RefreshData(m_NowParkType, line);
        }
    }

    private void SetWords()
    {
        // Only two sets exist, so every type other than SkookumHouseA gets the second one.
        var (picture, cells, interval, occupancy) =
            m_NowParkType == SkookumHouseType.SkookumHouseA
                ? ("p", IDS_COMMON_3, IDS_COMMON_4, IDS_COMMON_5)
                : ("matou_P", IDS_COMMON_12, IDS_COMMON_13, IDS_COMMON_14);
        m_Icon_Img.SetSprite(UITools.LoadSprite(Figures.MainAtlas, picture), nativeSize: true);
        m_Desc_Text.Text = Figures.Describe(FunctionalDescDefine.Park(m_NowParkType, 1)).Desc;
        m_Parkname_Text.Text = Localization.Get(cells);
        m_Lanetitle_Text.Text = Localization.Get(interval);
        m_Percenttitle_Text.Text = Localization.Get(occupancy);
    }

    private void SetFigures(int level, int turnoverLevel)
    {
        var cells = Blocks.GetNowOpenParkCount(m_NowParkType);
        m_Level_Text.Text = $"{level}";
        m_BestLevel_Text.Text = $"{Blocks.CarParkLevelLimit}";
        // The cast keeps the fraction: level 5 with a limit of 20 gives 0.25, where integer
        // division would give 0.
        m_Adprogress_Sld.Value = (float)level / Blocks.CarParkLevelLimit;
        m_ParkNum_Text.Text = $"{cells}";
        m_Lanevalue_Text.Text = SkookumHouseItem.Interval(m_NowParkType, turnoverLevel);
        m_Percentvalue_Text.Text = $"{SkookumHouseManager.Instance.GetOccupationHouseCount(m_NowParkType)}/{cells}";
    }
}
