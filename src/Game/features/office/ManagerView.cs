/*
 * Shows one of two tabs in a window and fills it with data from ManagerModel. OnOpen picks the
 * first tab from the model's OpenViewType, and the two tab buttons switch later. Each switch goes
 * through ShowTab, which swaps sprites and panels and then calls Refresh for the tab now in view;
 * the hidden tab is not filled. While the build tab is up, two events refill it. SetViewPos may be
 * called before OnOpen, so the number it was given is kept until OnClose.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The warden's office: one tab opens new areas, the other compares the open ones.</summary>
public sealed class ManagerView(Nodes nodes) : FeatureView(nodes, "TopPlay/close#btn")
{
    /// <summary>
    /// Used twice below: once for the object that is scrolled and once for the list that puts rows
    /// in it. Both must be the same node, or scrolling would not move the rows.
    /// </summary>
    private const string BuildGrid = "bg/Build#go/Srollview/grid1#go";
    private const string StatisticsGrid = "bg/statistics#go/Srollview/grid2#go";
    private const string Data = "bg/statistics#go/info/bg/Data/";
    private const string ChosenTab = "jingli_01";
    private const string OtherTab = "jingli_02";

    private readonly SceneObject m_Bulid_Btn = nodes.Button("bg/Bulid#btn");
    private readonly Image m_ManagerImg = nodes.Image("bg/Bulid#btn");
    private readonly SceneObject m_Tip_Img = nodes.Object("bg/Bulid#btn/tip#img");
    private readonly SceneObject m_Statict_Btn = nodes.Button("bg/Statict#btn");
    private readonly Image m_StaticImg = nodes.Image("bg/Statict#btn");
    private readonly SceneObject m_Build_Go = nodes.Object("bg/Build#go");
    private readonly Label m_Infotitle1_Text = nodes.Label("bg/Build#go/info/bg/infotitle1#text");
    private readonly Label m_Desc1_Text = nodes.Label("bg/Build#go/info/bg/desc1#text");
    private readonly SceneObject m_Grid1_Go = nodes.Object(BuildGrid);
    private readonly SceneObject m_Statistics_Go = nodes.Object("bg/statistics#go");
    private readonly Label m_PlayManey_Text = nodes.Label(Data + "Data1/PlayManey#text");
    private readonly Label m_PlayCount_Text = nodes.Label(Data + "Data2/PlayCount#text");
    private readonly Label m_Player_Text = nodes.Label(Data + "Data3/Player#text");
    private readonly Label m_Car_Text = nodes.Label(Data + "Data4/Car#text");
    private readonly Label m_Ship_Text = nodes.Label(Data + "Data5/Ship#text");
    private readonly Label m_PlayManey1_Text = nodes.Label(Data + "Data6/PlayManey1#text");
    private readonly SceneObject m_Grid2_Go = nodes.Object(StatisticsGrid);
    private readonly WidgetList m_items = new(nodes.Object(BuildGrid));
    private readonly WidgetList m_items2 = new(nodes.Object(StatisticsGrid));

    /// <summary>A new screen opens a frame after a task has scrolled it, and must not undo that.</summary>
    private int m_ScrolledTo;

    private static ManagerModel Office => ModelManager.GetModel<ManagerModel>();

    /// <summary>Where the area's button is after <see cref="SetViewPos"/>, from the centre of the screen.</summary>
    public static Vector3 ItemPos(PrisonAreaType type) =>
        type switch
        {
            PrisonAreaType.Salvaging => new(330, -50, 0),
            PrisonAreaType.Canteen => new(330, -270, 0),
            PrisonAreaType.Mariculture => new(330, -540, 0),
            PrisonAreaType.Garden => new(330, -760, 0),
            >= PrisonAreaType.Library and <= PrisonAreaType.Mining => new(330, -850, 0),
            _ => Vector3.Zero,
        };

    /// <summary>Scrolls an area's row into view, on both tabs.</summary>
    public void SetViewPos(int number)
    {
        // Kept so that OnOpen can repeat a scroll that was asked for before the window opened.
        m_ScrolledTo = number;
        // Numbers up to 4 stay at the top, where the formula would go negative (4 gives -80). From
        // 5 on, each row moves the content 240 further: 5 gives 160 and 6 gives 400.
        var y = number <= 4 ? 0 : 240 * number - 1040;
        m_Grid1_Go.ScrollTo(y);
        m_Grid2_Go.ScrollTo(y);
    }

    public override void OnOpen()
    {
        // Any value other than OpenScreen starts on the statistics tab. ShowTab also plays the
        // page sound, so it is heard on opening too.
        ShowTab(build: Office.OpenViewType == OpenViewType.OpenScreen);
        base.OnOpen();
        Listen(Logic_BuildManagerRefresh, OnBuildChanged);
        Listen(Logic_TimeRefreshBank, OnBuildChanged);
        // Runs after ShowTab has added the rows. With no earlier request the number is 0, which
        // puts both lists at the top.
        SetViewPos(m_ScrolledTo);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Without this, the next opening would scroll to the area of the last one.
        m_ScrolledTo = 0;
        m_items.Clear();
        m_items2.Clear();
        MsgDispatcher.SendMessage(Logic_CloseGuideView);
    }

    private void OnBulidClick() => ShowTab(build: true);

    private void OnStatictClick() => ShowTab(build: false);

    private void OnBuildChanged(object?[] args)
    {
        // Both events end here, and their arguments are not used. The statistics tab is left
        // alone, so its figures stay as they were until the tab is chosen again.
        if (m_Build_Go.IsActive)
            Refresh(build: true);
    }

    /// <summary>
    /// The panels are switched before Refresh, and exactly one of them is active afterwards.
    /// OnBuildChanged relies on that to tell which tab is showing.
    /// </summary>
    private void ShowTab(bool build)
    {
        UITools.PlaySound(AudioDefine.page);
        m_ManagerImg.SetSprite(Figures.MainAtlas, build ? ChosenTab : OtherTab);
        m_StaticImg.SetSprite(Figures.MainAtlas, build ? OtherTab : ChosenTab);
        m_Build_Go.SetActive(build);
        m_Statistics_Go.SetActive(!build);
        Refresh(build);
    }

    private void Refresh(bool build)
    {
        // The mark sits on the build tab's button, which can be seen from both tabs, so it is
        // updated whichever one is filled.
        m_Tip_Img.SetActive(Office.GetUpgradeState());
        if (build)
        {
            (m_Infotitle1_Text.Text, m_Desc1_Text.Text) = Figures.Describe(FunctionalDescDefine.Manager(1));
            // Fill reuses the rows already there by their index and adds only the missing ones, so
            // repeated refreshes do not pile up rows.
            m_items.Fill(ResPathDefine.WidgetPath.managerItem, Office.GetManagerItemDatas());
        }
        else
        {
            SetTotals();
            m_items2.Fill(ResPathDefine.WidgetPath.statisticsItem, Office.GetStatisticsItemDatas());
        }
    }

    private void SetTotals()
    {
        // Kept in a local because it is both tested and divided by below.
        var average = Office.GetServeNum(isAge: true);
        m_PlayManey_Text.Text = UnitConversion.NormalUnit(Office.GetEveryingEarning());
        m_PlayCount_Text.Text = $"{PrisonAreaManager.Instance.GetCasinoAreaGamingAllCount()}";
        m_Player_Text.Text = Figures.PerMinute(Office.GetServeNum(isAge: false).ToString(0));
        // Turns a rate per minute into seconds for one: a rate of 4 gives 60 / 4 = 15. The sign
        // test shows 0 for a rate of zero or less, which also avoids dividing by zero.
        m_PlayManey1_Text.Text = Figures.Seconds(average.Sign > 0 ? (60 / average).ToString(2) : 0);
        m_Car_Text.Text = Occupancy(SkookumHouseType.SkookumHouseA);
        m_Ship_Text.Text = Occupancy(SkookumHouseType.SkookumHouseB);
    }

    private static string Occupancy(SkookumHouseType house)
    {
        var cells = ModelManager.GetModel<SkookumHouseModel>().GetNowOpenParkCount(house);
        // A house with no open cells is divided by 1, not by 0. Multiplying by 100 comes first, so
        // that whole-number division cannot cut the share to 0 too early: 3 occupied of 4 is 300 /
        // 4, or 75%.
        return $"{100 * SkookumHouseManager.Instance.GetOccupationHouseCount(house) / Math.Max(cells, 1)}%";
    }
}
