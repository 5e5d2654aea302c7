using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>An area as the office offers it. <paramref name="Expend"/> is the price as decimal text.</summary>
public sealed record ManagerItemData(PrisonAreaType PromoteType, string Title, string Desc, string Expend)
{
    /// <summary>The area is open.</summary>
    public bool IsOK { get; set; }
}

/// <summary>An area's place in the ranking by income.</summary>
public sealed record StatisticsEarningData(PrisonAreaType casinoAreaType, BigRational Earning);

/// <summary>The warden's office: opens the areas one after another and keeps their statistics.</summary>
public sealed class ManagerModel : ModelBase
{
    private readonly Dictionary<PrisonAreaType, std_managerLevel_data> m_managerLevelDic = PrisonAreas
        .All.Zip(StaticData.GetDataList<std_managerLevel_data>(ConfigType.std_managerLevel))
        .ToDictionary();
    private List<ManagerItemData> m_ManagerItemDatas = [];
    private List<StatisticsEarningData> earningsRanking = [];

    /// <summary>How the office screen was last opened.</summary>
    public OpenViewType OpenViewType { get; set; }

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();

    public override void OnInit() => m_ManagerItemDatas = [.. m_managerLevelDic.Keys.Select(NewRow)];

    public List<ManagerItemData> GetManagerItemDatas() => m_ManagerItemDatas;

    /// <summary>Whether the area before this one is open.</summary>
    public bool ForegoginIsOk(ManagerItemData row) =>
        m_ManagerItemDatas.ElementAtOrDefault(m_ManagerItemDatas.IndexOf(row) - 1) is { IsOK: true };

    public int GetIconSpriteId(PrisonAreaType area) => m_managerLevelDic.GetValueOrDefault(area)?.icon ?? 0;

    /// <summary>Opens an area if the balance allows. The order and the prison's limit are the caller's to check.</summary>
    public void AddManagerItem(PrisonAreaType area)
    {
        if (m_ManagerItemDatas.Find(item => item.PromoteType == area) is not { IsOK: false } row)
            return;
        var price = BigRational.Parse(row.Expend);
        if (price.Sign == 0 || !TryPay(price))
            return;
        if (!User.GetReporterMag(area))
        {
            ChangeBuildTime(area);
            ModelReports.Track(ReporterEventDefine.Gambling_Area, (int)area);
        }
        User.ChangerBuildData(area);
        row.IsOK = true;
        Areas.SetCasinoAreaServeCount(area, 1);
        Areas.CasinoAreaOnSave();

        // Card rates are kept only for open areas.
        MsgDispatcher.SendMessage(Logic_UpdateAllAreaCardEarningsAddition, false);
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
        MsgDispatcher.SendMessage(Logic_BuildManagerRefresh);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
        GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.CasinoAreaExpandRule, (int)area));
        User.ManagerUpgradeTip();
        MsgDispatcher.SendMessage(
            GlobalEventType.SafetyAlarm_UpdateValue,
            PrisonSafetyUpdateType.PrisonAreaExtend,
            area
        );
    }

    /// <summary>Whether the scene should hint at the office: the next area is allowed here and leaves some change.</summary>
    public bool GetUpgradeState()
    {
        var limit = ModelManager
            .GetModel<PlaceTransferModel>()
            .GetPlaceOpenUpType((PlaceTransferType)User.GetPlaceTransferNum(false));
        return m_ManagerItemDatas.Any(row =>
            !row.IsOK
            && ForegoginIsOk(row)
            && (int)row.PromoteType <= limit
            && User.GetBankNoteCount() > BigRational.Parse(row.Expend)
        );
    }

    /// <summary>The open areas. Also ranks them for <see cref="GetBestCasino"/> and <see cref="GetWorstCasino"/>.</summary>
    public List<PrisonAreaType> GetStatisticsItemDatas()
    {
        var open = User.GetOpenAreas().ToList();
        earningsRanking =
        [
            .. open.Select(area => new StatisticsEarningData(area, Areas.GetMinuteEarnings(area)))
                .OrderBy(entry => entry.Earning),
        ];
        return open;
    }

    public bool GetBestCasino(PrisonAreaType area) =>
        earningsRanking is [_, .., var best] && best.casinoAreaType == area;

    public bool GetWorstCasino(PrisonAreaType area) =>
        earningsRanking is [var worst, .., _] && worst.casinoAreaType == area;

    /// <summary>What a prisoner earns by working once in every open area.</summary>
    public BigRational GetEveryingEarning() =>
        User.GetOpenAreas().Total(area => Areas.GetSingleAreaEarnings(area, CardEarningsType.CardOnlineType));

    /// <summary>Serves a minute of the whole prison or, with <paramref name="isAge"/>, of the average area.</summary>
    public BigRational GetServeNum(bool isAge) =>
        User.GetOpenAreas().Total(area => Areas.GetAllServeCount(area))
        / (isAge ? Math.Max(User.GetAreaOpenNum(), 1) : 1);

    /// <summary>Reports how long the player took to reach one of the early areas.</summary>
    public void ChangeBuildTime(PrisonAreaType area)
    {
        var played = GameCalendar.Now - User.GetFirstTime();
        var (minutes, hours) = (played / GameCalendar.Minute, played / GameCalendar.Hour);
        (string Event, int Label)? report = area switch
        {
            PrisonAreaType.Canteen => (ReporterEventDefine.Area_2, ModelReports.Bucket(minutes, 10, 30, 60, 120)),
            PrisonAreaType.Mariculture => (ReporterEventDefine.Area_3, ModelReports.Bucket(hours, 0.5, 2, 12)),
            PrisonAreaType.Garden => (ReporterEventDefine.Area_4, ModelReports.Bucket(hours, 1, 2, 12)),
            PrisonAreaType.Library => (ReporterEventDefine.Area_5, ModelReports.Bucket(hours, 1, 2, 12, 24, 48)),
            _ => null,
        };
        if (report is var (eventId, label))
            ModelReports.Track(eventId, label);
    }

    private ManagerItemData NewRow(PrisonAreaType area)
    {
        var (title, desc) = Describe(FunctionalDescDefine.Manager((int)area + 1));
        return new(area, title, desc, m_managerLevelDic[area].expend) { IsOK = User.GetManagerType(area) };
    }
}
