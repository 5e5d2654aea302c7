/*
 * Builds the starting records, with new objects on each call, so no two results share state.
 * Openings has to be built before Areas, which reads it to set each area's serving count. Both
 * hold an entry for every area, because UserModel's ChangerBuildData and SetCasinoAreaInfo
 * silently ignore an area without one.
 */
namespace Yardbird.Models;

/// <summary>The records of someone who has never played.</summary>
internal static class NewPlayer
{
    /// <summary>
    /// Starts both the balance and the total earned, so the opening notes already count as earned.
    /// </summary>
    private const int BankNotes = 300;

    public static BaseInfo Base() =>
        new()
        {
            BankNoteCount = BankNotes,
            OfflineTime = GameCalendar.Now,
            CardTime = GameCalendar.Now,
            SafetyNowValue = 100,
            AddUpBankCount = BankNotes,
        };

    public static SkookumHouseInfo CellBlocks() =>
        new()
        {
            ParkLevel = 1,
            ParkAdLevel = 1,
            ShipLevel = 1,
            ShipAdLevel = 1,
        };

    /// <summary>
    /// Salvaging alone starts open; the others wait for ChangerBuildData to set their flag.
    /// </summary>
    public static WardenInfo Openings() =>
        new()
        {
            ManagerInfos = PrisonAreas.All.ToDictionary(
                area => (int)area,
                area => new WardenAreaData { CasinoType = (int)area, IsBuild = area == PrisonAreaType.Salvaging }
            ),
        };

    /// <summary>
    /// An area closed in the openings, or absent from them, gets a serving count of 0; with
    /// Openings' result only Salvaging gets 1.
    /// </summary>
    public static LogicModel.PrisonAreaInfo Areas(WardenInfo openings) =>
        new()
        {
            CasinoAreaInfos = PrisonAreas.All.ToDictionary(
                area => (int)area,
                area => new PrisonAreaData
                {
                    PrisonAreaType = (int)area,
                    AreaLevel = 1,
                    AreaMaxLevel = 1,
                    ServeCount = openings.ManagerInfos.GetValueOrDefault((int)area) is { IsBuild: true } ? 1 : 0,
                }
            ),
        };

    /// <summary>
    /// InfoIndex stays one past the last hired gate: gate 1 is present, so 2 is next, and
    /// GetHireConversion raises it with each hire.
    /// </summary>
    public static LogicModel.SecurityCheckInfo Gates() =>
        new()
        {
            Conversionchipinfos =
            {
                [1] = new() { ConversionType = 1, Level = 1 },
            },
            InfoIndex = 2,
        };

    /// <summary>
    /// The next task dealt is the third slot plus one, so finishing task 1 leaves 2, 3 and 4.
    /// </summary>
    public static TaskInfo Tasks() =>
        new()
        {
            TaskPlan = 1,
            TaskPlan2 = 2,
            TaskPlan3 = 3,
        };

    public static StudioRoomInfo Studio() =>
        new()
        {
            StudioInfos = Enum.GetValues<GoodsType>()
                .ToDictionary(goods => (int)goods, goods => new StudioRoomData { Type = (int)goods }),
        };

    public static ReporterInfo Reports()
    {
        // One clock reading keeps the three stamps equal.
        var now = GameCalendar.Now;
        return new()
        {
            FirstTime = now,
            DayTime = now,
            timeDate = now,
        };
    }

    public static BusinessActivityInfo DailyRewards() =>
        new()
        {
            IsFundDics = Blank<FundType, bool>(),
            FundTimes = Blank<FundType, double>(),
            IsSubVipTimes = Blank<FundType, double>(),
            IsSubVipDics = Blank<FundType, bool>(),
            IsSignInDics = Blank<FundType, bool>(),
        };

    /// <summary>False or 0 for each member of the enumeration.</summary>
    public static Dictionary<int, TValue> Blank<TKind, TValue>()
        where TKind : struct, Enum
        where TValue : struct =>
        Enum.GetValues<TKind>().ToDictionary(kind => Convert.ToInt32(kind), _ => default(TValue));
}
