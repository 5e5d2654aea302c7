/*
 * Keeps the capacity and turnover levels of the two cell blocks and sells the next level of
 * either. Prices and effects come from table rows looked up by block and level, while the levels
 * themselves stay in the saved park info, reached through the private Level accessor. OnInit has
 * to run first, since it reads the limits and builds the rows that UpgradeLevel looks for. A
 * purchase raises the level, refreshes the rows, pays, and only then sends its messages; it does
 * not call ParkOnSave itself.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>One upgrade line of a cell block as its screen lists it.</summary>
public sealed record SkookumHouseItemData(PromoteType PromoteType, string Title, string Desc)
{
    /// <summary>
    /// A copy of the saved level, rewritten by RestParkItemData; setting it does not change the
    /// saved one.
    /// </summary>
    public int Level { get; set; }
}

/// <summary>The two cell blocks, each with a capacity and a turnover level.</summary>
public sealed class SkookumHouseModel : ModelBase
{
    private readonly Dictionary<(int House, int Level), std_skookumHouseLevel_data> m_ParkingLevelDic = Tables.Index(
        ConfigType.std_skookumHouseLevel,
        (std_skookumHouseLevel_data row) => (row.type, row.level)
    );
    private readonly Dictionary<(int House, int Level), std_skookumHouseAd_data> m_ParkingAdDic = Tables.Index(
        ConfigType.std_skookumHouseAd,
        (std_skookumHouseAd_data row) => (row.type, row.level)
    );
    /// <summary>
    /// Filled by OnInit. GetParkItemDatas hands out these very lists, not copies.
    /// </summary>
    private readonly Dictionary<SkookumHouseType, List<SkookumHouseItemData>> m_ParkItemDatas = [];

    /// <summary>The top capacity level. Block A's limits serve both blocks.</summary>
    public int CarParkLevelLimit { get; private set; }

    /// <summary>The top turnover level.</summary>
    public int CarParkAdLimit { get; private set; }

    /// <summary>The block whose page the screen shows.</summary>
    public SkookumHouseType NowParkType { get; set; }

    public override void OnInit()
    {
        // Needs at least two rows, and takes the last one that starts with 1 and has three or more
        // cells: [1, 50, 30] would give 50 capacity levels and 30 turnover levels. With no match
        // the limits keep their values, 0 at first, and at 0 IsFullLevel calls every line full.
        if (
            Tables.Rows(EnumDefine.GlobalType.ParkUpperLimit) is [_, _, ..] limits
            && limits.LastOrDefault(row => row is [1, _, _, ..]) is { } blockA
        )
            (CarParkLevelLimit, CarParkAdLimit) = ((int)blockA[1], (int)blockA[2]);
        foreach (var house in Enum.GetValues<SkookumHouseType>())
            RestParkItemData(house);

        // The Park fields belong to block A and the Ship fields to block B, so each gap compares
        // one line across the two blocks.
        var saved = User.GetParkInfo();
        ModelReports.Track(
            ReporterEventDefine.Park_Pier_Gap,
            ModelReports.Bucket(JudgeLevelGap(saved.ParkLevel, saved.ShipLevel), 3)
        );
        ModelReports.Track(
            ReporterEventDefine.Ad_Propaganda_Gap,
            ModelReports.Bucket(JudgeLevelGap(saved.ParkAdLevel, saved.ShipAdLevel), 3, 6, 11)
        );
    }

    /// <summary>Capacity first, then turnover.</summary>
    public List<SkookumHouseItemData>? GetParkItemDatas(SkookumHouseType house) =>
        m_ParkItemDatas.GetValueOrDefault(house);

    public std_skookumHouseLevel_data? GetParkingLevelData(SkookumHouseType house, int level) =>
        m_ParkingLevelDic.GetValueOrDefault(((int)house, level));

    public std_skookumHouseAd_data? GetParkingAdData(SkookumHouseType house, int level) =>
        m_ParkingAdDic.GetValueOrDefault(((int)house, level));

    /// <summary>The block's open cells.</summary>
    public int GetNowOpenParkCount(SkookumHouseType house) =>
        GetParkingLevelData(house, Level(house, PromoteType.ParkUpgrade))?.count ?? 0;

    /// <summary>The block's turnover: a prisoner sleeps 60 / this many seconds.</summary>
    public double GetNowParkPeopleCount(SkookumHouseType house) =>
        m_ParkingAdDic[((int)house, Level(house, PromoteType.AdUpgrade))].addCount;

    /// <summary>
    /// The lookup behind this indexes the table directly, so a level without a row throws, where
    /// GetNowOpenParkCount would give 0.
    /// </summary>
    public BigRational GetParkAdPeople(SkookumHouseType house) => GetNowParkPeopleCount(house);

    public int JudgeLevelGap(int a, int b) => Math.Abs(a - b);

    public bool IsFullLevel(SkookumHouseType house, PromoteType line) =>
        Level(house, line) >= (line == PromoteType.ParkUpgrade ? CarParkLevelLimit : CarParkAdLimit);

    /// <summary>The price of reaching that level; 0 without a row.</summary>
    public BigRational GetExpend(SkookumHouseType house, PromoteType line, int level) =>
        BigRational.Parse(
            (
                line == PromoteType.ParkUpgrade
                    ? GetParkingLevelData(house, level)?.expend
                    : GetParkingAdData(house, level)?.expend
            ) ?? "0"
        );

    /// <summary>
    /// A balance equal to the price is enough. This looks at money only; whether the line can still
    /// rise is for IsFullLevel.
    /// </summary>
    public bool IsMoneyEnough(SkookumHouseType house, PromoteType line, int level) =>
        User.GetBankNoteCount() >= GetExpend(house, line, level);

    public void ExpendBankNote(BigRational price)
    {
        // The result of TryPay is dropped, so the balance has to be checked beforehand, as
        // UpgradeLevel does.
        if (price.Sign > 0)
            TryPay(price);
    }

    /// <summary>Buys a level if the balance allows. The caller checks <see cref="IsFullLevel"/>.</summary>
    public void UpgradeLevel(SkookumHouseType house, PromoteType line)
    {
        if (GetParkItemDatas(house)?.Find(row => row.PromoteType == line) is null)
            return;
        // The price sits on the row of the level being reached: going from 4 to 5 costs what row 5
        // says.
        var level = Level(house, line) + 1;
        if (!IsMoneyEnough(house, line, level))
            return;
        // Writes through the ref into the saved info. The price below must keep using the local
        // level, because Level(house, line) + 1 would now point one level too far.
        Level(house, line) = level;
        RestParkItemData(house);
        ExpendBankNote(GetExpend(house, line, level));

        // Sent last, so that listeners read the new level and rows.
        MsgDispatcher.SendMessage(Logic_UpgradeRefresh);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
        var isCapacity = line == PromoteType.ParkUpgrade;
        // Only capacity changes the number of open cells. The message carries the new total, not
        // the increase.
        if (isCapacity)
            MsgDispatcher.SendMessage(GlobalEventType.SkookumRooms_UpPrisonHouse, house, GetNowOpenParkCount(house));
        MsgDispatcher.SendMessage(
            GlobalEventType.SafetyAlarm_UpdateValue,
            isCapacity ? PrisonSafetyUpdateType.SkookumRoomSafetyExtend : PrisonSafetyUpdateType.SkookumRoomSafetyUpgrad
        );
    }

    public void ParkOnSave() => User.ParkOnSave();

    /// <summary>
    /// Returns a ref so that one accessor both reads and writes; the four levels must therefore
    /// stay fields, as an ordinary property cannot be returned by ref.
    /// </summary>
    private static ref int Level(SkookumHouseType house, PromoteType line)
    {
        var saved = User.GetParkInfo();
        if (house == SkookumHouseType.SkookumHouseB)
            return ref line == PromoteType.ParkUpgrade ? ref saved.ShipLevel : ref saved.ShipAdLevel;
        return ref line == PromoteType.ParkUpgrade ? ref saved.ParkLevel : ref saved.ParkAdLevel;
    }

    /// <summary>Lists the block's two lines the first time, and afterwards brings their levels up to date.</summary>
    private void RestParkItemData(SkookumHouseType house)
    {
        if (m_ParkItemDatas.TryGetValue(house, out var rows))
        {
            // Changed in place, so a list handed out earlier stays current.
            foreach (var row in rows)
                row.Level = Level(house, row.PromoteType);
            return;
        }
        // Enum.GetValues goes by numeric value, which puts capacity (1) before turnover (2).
        m_ParkItemDatas[house] = [.. Enum.GetValues<PromoteType>().Select(line => NewRow(house, line))];
    }

    private static SkookumHouseItemData NewRow(SkookumHouseType house, PromoteType line)
    {
        // Capacity takes text number 2 and turnover 3.
        var (title, desc) = Describe(FunctionalDescDefine.Park(house, (int)line + 1));
        return new(line, title, desc) { Level = Level(house, line) };
    }
}
