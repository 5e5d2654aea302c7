/*
 * Answers what a work area looks like, costs and allows by joining table rows, a ready-made
 * description list and the player's saved area record. OnInit must run first: it fills the two
 * row-based dictionaries and the global limits that the getters then read. Answers that depend on
 * level, such as the current section or look, fetch the saved level on each call and search level
 * ranges whose upper end is excluded. The private helpers at the end supply empty results for an
 * area without a row or record, so most callers need no checks of their own.
 */
namespace Yardbird.Models;

/// <summary>The eleven work areas: what the tables say of them, their upgrades and their earnings.</summary>
public sealed partial class PrisonAreaModel : ModelBase
{
    /// <summary>
    /// Both this and the level data are filled from the same rows in OnInit, so they hold the same
    /// areas; the descriptions exist from construction.
    /// </summary>
    private readonly Dictionary<PrisonAreaType, PrisonAreaLocalData> m_PrisonAreaLocalDatas = [];
    private readonly Dictionary<PrisonAreaType, PrisonAreaLevelData> m_PrisonAreaLevelDatas = [];
    private readonly Dictionary<PrisonAreaType, PrisonAreaDescInfo> m_PrisonAreaDescDatas =
        PrisonAreaDescInfoList.GetDescInfoList();
    private int m_PrisonAreaMaxServeCount;
    private int m_PrisonAreaMaxLevel;
    /// <summary>
    /// How many speed levels it takes to reach the maximum, derived in OnInit rather than read from
    /// a table.
    /// </summary>
    private int m_PrisonAreaMaxRatioLevel;
    private int m_PrisonAreaOnceAddRatio;
    private int m_PrisonAreaMaxRatio;

    /// <summary>The area whose page the area screen shows.</summary>
    public PrisonAreaType NowPrisonAreaType { get; set; }

    public override void OnInit()
    {
        // Assigning by key means that if two rows name the same area, the later one replaces the
        // earlier instead of throwing.
        foreach (var row in StaticData.GetDataList<std_prisonArea_data>(ConfigType.std_prisonArea))
        {
            m_PrisonAreaLocalDatas[(PrisonAreaType)row.AreaType] = new(row);
            m_PrisonAreaLevelDatas[(PrisonAreaType)row.AreaType] = new(row);
        }
        m_PrisonAreaMaxLevel = (int)Tables.Number(EnumDefine.GlobalType.CasinoAreaMaxLevel);
        m_PrisonAreaMaxServeCount = (int)Tables.Number(EnumDefine.GlobalType.CasinoAreaMaxDeskCount);
        // The step and the maximum are two values of one setting: the step is read without an
        // index, the maximum at index 1.
        m_PrisonAreaOnceAddRatio = (int)Tables.Number(EnumDefine.GlobalType.CasinoAreaServeMaxLevel);
        m_PrisonAreaMaxRatio = (int)Tables.Number(EnumDefine.GlobalType.CasinoAreaServeMaxLevel, 1);
        // Whole-number division drops a remainder: a step of 10 and a maximum of 105 give 10
        // levels. A step of 0 gives 0 levels instead of a division error.
        m_PrisonAreaMaxRatioLevel = m_PrisonAreaOnceAddRatio == 0 ? 0 : m_PrisonAreaMaxRatio / m_PrisonAreaOnceAddRatio;
    }

    public override void OnRelease() => m_CardCheck.Cancel();

    public int GetCasinoAreaMaxServeCount() => m_PrisonAreaMaxServeCount;

    /// <summary>The speed gained per speed level and at most, in percent.</summary>
    public void GetCasinoAreaMaxRatio(out int step, out int maximum) =>
        (step, maximum) = (m_PrisonAreaOnceAddRatio, m_PrisonAreaMaxRatio);

    /// <summary>The level that the next desk needs while the area has that many.</summary>
    public int GetCasinoImposeLv(PrisonAreaType area, int desks) =>
        StaticData
            .GetData<std_prisonImpose_data>(ConfigType.std_prisonImpose, area)
            ?.LvImposes.ElementAtOrDefault(desks)
        ?? 0;

    /// <summary>The section that holds the area's level, and the next section's ratio (-1 after the last).</summary>
    public void GetLevelRatioRange(
        PrisonAreaType area,
        out int minLevel,
        out int maxLevel,
        out int nextRatioValue,
        out int nowRatioIndex
    )
    {
        var sections = Sections(area);
        var level = Saved(area).AreaLevel;
        // The lower limit belongs to the section and the upper one does not, so neighbours may
        // share a limit: with 0 to 25 and 25 to 50, level 25 falls in the second.
        var section = sections.FirstOrDefault(s => s.AreaLevelMinLimit <= level && level < s.AreaLevelMaxLimit);
        (nowRatioIndex, minLevel, maxLevel, _) = section ?? new(0, 0, 0, 0);
        // The section's own index is used as its position in the array, so the two must agree.
        // With three sections, index 2 looks for position 3, finds null and gives -1; an area with
        // no sections gives 0.
        nextRatioValue = sections is [] ? 0 : sections.ElementAtOrDefault(nowRatioIndex + 1)?.AreaLevelRatio ?? -1;
    }

    /// <summary>
    /// Reads the dictionary directly, as the getters down to GetCameraPos do, so an area without a
    /// table row throws here, whereas lookups through Local fall back to a default.
    /// </summary>
    public int[] GetCasinoAreaLimitsNums(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].limits;

    public int[] GetCasinoAreaRotiasNums(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].Rotias;

    public int[] GetAreaSprites(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].AreaSprites;

    public string[] GetIconSprites(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].Icons;

    public string[] GetBaseMapSprites(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].BaseMap;

    public int[] GetCameraPos(PrisonAreaType area) => m_PrisonAreaLevelDatas[area].CameraPos;

    public PrisonAreaDescInfo? GetOneCasinoAreaDesc(PrisonAreaType area) =>
        m_PrisonAreaDescDatas.GetValueOrDefault(area);

    /// <summary>The look that the area has now.</summary>
    public std_areaModel_data? GetAreaModelResData(PrisonAreaType area)
    {
        // While GetManagerType is false for the area, level 0 decides the look, whatever level is
        // saved.
        var level = User.GetManagerType(area) ? Saved(area).AreaLevel : 0;
        // The first matching look wins. A row whose limit has fewer than two numbers cannot match,
        // and the result is null when no range holds the level.
        return Looks(area)
            .FirstOrDefault(look => look.AreaLevelLimit is [var low, var high, ..] && low <= level && level < high);
    }

    /// <summary>The look of the area before it is opened, which also gives the desks not yet bought.</summary>
    public std_areaModel_data? GetAreaModelDontOpenResData(PrisonAreaType area) =>
        Looks(area).LastOrDefault(look => look.AreaModelLevel == 0);

    /// <summary>
    /// Null when the area has no row, so callers must tell that apart from an empty dictionary.
    /// </summary>
    public Dictionary<int, int>? GetDeskPatrolPoliceCounts(PrisonAreaType area) => Local(area)?.DeskPatrolPoliceCounts;

    public int GetWorkOutsidePoliceCount(PrisonAreaType area) => Local(area)?.Row.WorkOutsidePoliceCount ?? 0;

    /// <summary>In seconds.</summary>
    public float GetPrisonAreamDeskAniWaitTime(PrisonAreaType area) =>
        (float)(Tables.AreaRow(EnumDefine.GlobalType.AutoDeskAniWaitTime, area, 2)?[1] ?? 0);

    public AreaWallModelGroup GetNowAreaWallModelGroup() =>
        User.GetGameActFirst() ? AreaWallModelGroup.ModelGroup2 : AreaWallModelGroup.ModelGroup1;

    /// <summary>
    /// Both goods ranges must run in the order of the areas without gaps, with the first area
    /// numbered 1: area 3 takes the goods two places after each Salvaging entry. Inserting a goods
    /// type inside either range would shift the areas behind it.
    /// </summary>
    public PrisonAreaCorresGoods GetCasinoAreaCorresGoods(PrisonAreaType area) =>
        new(GoodsType.AreaDealer_Salvaging + ((int)area - 1), GoodsType.AreaUpgradeCost_Salvaging + ((int)area - 1));

    /// <summary>An area without a record counts as closed and empty.</summary>
    private static PrisonAreaData Saved(PrisonAreaType area) => User.GetCasinoAreaInfo(area) ?? new();

    /// <summary>
    /// Lazy: the table is filtered anew each time the result is enumerated, and table order decides
    /// which look counts as first or last.
    /// </summary>
    private static IEnumerable<std_areaModel_data> Looks(PrisonAreaType area) =>
        StaticData.GetDataList<std_areaModel_data>(ConfigType.std_areaModel).Where(look => look.AreaType == (int)area);

    private PrisonAreaLocalData? Local(PrisonAreaType area) => m_PrisonAreaLocalDatas.GetValueOrDefault(area);

    /// <summary>
    /// An empty array, not null, for an area without a row; GetLevelRatioRange relies on this for
    /// its 0 results.
    /// </summary>
    private AreaLevelRatioData[] Sections(PrisonAreaType area) => Local(area)?.AreaLevelRatioData ?? [];
}
