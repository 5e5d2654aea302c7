namespace Yardbird.Models;

/// <summary>The player's fifteen records, in memory.</summary>
public sealed class UserInfo
{
    public BaseInfo BaseInfo = new();
    public SkookumHouseInfo ParkInfo = new();
    public StudioRoomInfo StudioInfo = new();
    public WardenInfo ManagerInfo = new();
    public TaskInfo TaskInfo = new();
    public LogicModel.SecurityCheckInfo ConversionInfo = new();
    public LogicModel.PrisonAreaInfo CasinoAreaInfo = new();
    public NewPrisonInfo TranferInfo = new();
    public ReporterInfo ReporterInfo = new();
    public GuideInfo GuideInfo = new();
    public PrisonActivityInfo GameActivityInfo = new();
    public ShopInfo ShopInfo = new();
    public BusinessActivityInfo commerceActivityInfo = new();
    public CardBagInfo CardBagInfo = new();
    public CardGroupInfo CardGroupInfo = new();

    /// <summary>Writes one record to its file; throws, and leaves the file whole, when it cannot.</summary>
    public static void OnSave<T>(T record)
        where T : class => RwUserInfo.Save(record);

    public static T? OnRead<T>()
        where T : class, new() => RwUserInfo.Read<T>();

    /// <summary>The four records that belong to one prison: the next starts without them, from nothing.</summary>
    public static readonly Type[] PrisonRecords =
    [
        typeof(SkookumHouseInfo),
        typeof(WardenInfo),
        typeof(LogicModel.SecurityCheckInfo),
        typeof(LogicModel.PrisonAreaInfo),
    ];

    /// <summary>Deletes the four records that belong to one prison, together, so that the next starts from nothing.</summary>
    public static void ClearFiles() => RwUserInfo.ClearFiles();

    /// <summary>
    /// Writes the records, and deletes the files of the other types, in one step that a failure or a kill leaves wholly
    /// undone or wholly done. Throws what kept it from being taken.
    /// </summary>
    public static void OnSaveStep(IReadOnlyList<object> records, IReadOnlyCollection<Type> deletions) =>
        RwUserInfo.SaveStep(records, deletions);

    /// <summary>Reads every record; one without a readable file gets a new player's values.</summary>
    public void Load()
    {
        BaseInfo = OnRead<BaseInfo>() ?? NewPlayer.Base();
        ParkInfo = OnRead<SkookumHouseInfo>() ?? NewPlayer.CellBlocks();
        ManagerInfo = OnRead<WardenInfo>() ?? NewPlayer.Openings();
        CasinoAreaInfo = OnRead<LogicModel.PrisonAreaInfo>() ?? NewPlayer.Areas(ManagerInfo);
        ConversionInfo = OnRead<LogicModel.SecurityCheckInfo>() ?? NewPlayer.Gates();
        TranferInfo = OnRead<NewPrisonInfo>() ?? new() { PresentType = 1, NextType = 2 };
        TaskInfo = OnRead<TaskInfo>() ?? NewPlayer.Tasks();
        StudioInfo = OnRead<StudioRoomInfo>() ?? NewPlayer.Studio();
        GuideInfo = OnRead<GuideInfo>() ?? new();
        ReporterInfo = OnRead<ReporterInfo>() ?? NewPlayer.Reports();
        GameActivityInfo = OnRead<PrisonActivityInfo>() ?? new() { FirstGameTime = GameCalendar.Now };
        ShopInfo = OnRead<ShopInfo>() ?? new() { ShopInfos = NewPlayer.Blank<ShopType, bool>() };
        commerceActivityInfo = OnRead<BusinessActivityInfo>() ?? NewPlayer.DailyRewards();
        CardBagInfo = OnRead<CardBagInfo>() ?? new();
        CardGroupInfo = OnRead<CardGroupInfo>() ?? new();
        FillGaps();

        // Writing a record's text is slow the first time, and the first save of a run comes in the middle of play:
        // the loading screen pays for it instead. A record that cannot be written is the save's to report.
        foreach (var record in All)
            try
            {
                RecordText.Write(record, record.GetType());
            }
            catch (Exception) { }
    }

    private object[] All =>
        [
            BaseInfo,
            ParkInfo,
            StudioInfo,
            ManagerInfo,
            TaskInfo,
            ConversionInfo,
            CasinoAreaInfo,
            TranferInfo,
            ReporterInfo,
            GuideInfo,
            GameActivityInfo,
            ShopInfo,
            commerceActivityInfo,
            CardBagInfo,
            CardGroupInfo,
        ];

    /// <summary>Older files lack these members, or hold null for them.</summary>
    private void FillGaps()
    {
        if (TaskInfo.CasinoGameTime is null or [])
            TaskInfo.CasinoGameTime = [.. PrisonAreas.All.Select(_ => 0)];
        TaskInfo.FiyTime ??= [];
        CardBagInfo.CardBag ??= [];
        CardGroupInfo.CardGroups ??= [];
    }
}
