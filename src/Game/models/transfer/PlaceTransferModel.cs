using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>A prison as the transfer screen shows it, with its price as display text.</summary>
public sealed record PlaceTransferItemData(
    int placeType,
    int iconId,
    string title,
    string decs,
    string expend,
    int rate
);

/// <summary>How far the camera may roam.</summary>
public sealed record PlaceTransferVisibleRangeData(int PosX_Min, int PosX_Max, int PosZ_Min, int PosZ_Max);

/// <summary>The eleven prisons and the move to the next, where the buildings start over and everything earns more.</summary>
public sealed class PlaceTransferModel : ModelBase
{
    private const int FirstNameKey = 207;

    private List<PlaceTransferItemData> m_placeTrans = [];

    public PlaceTransferType NowPlaceTransferType { get; private set; }

    private std_placeTransfer_data? Here => GetPlaceTransferLocalData(NowPlaceTransferType);

    public override void OnInit()
    {
        NowPlaceTransferType = (PlaceTransferType)User.GetPlaceTransferNum(false);
        m_placeTrans = [.. Enum.GetValues<PlaceTransferType>().Select(NewRow)];
    }

    public std_placeTransfer_data? GetPlaceTransferLocalData(PlaceTransferType prison) =>
        StaticData.GetData<std_placeTransfer_data>(ConfigType.std_placeTransfer, (int)prison);

    public List<PlaceTransferItemData> GetPlaceTransferList() => m_placeTrans;

    public PlaceTransferItemData? GetPlaceTransferItemData(PlaceTransferType prison) =>
        m_placeTrans.Find(row => row.placeType == (int)prison);

    /// <summary>The price of moving into that prison.</summary>
    public BigRational GetUpgradeExpend(PlaceTransferType prison) =>
        Tables.Amount(GetPlaceTransferLocalData(prison)?.OpenExpend ?? []);

    public int GetPlaceTransferShowRatio(PlaceTransferType prison) =>
        GetPlaceTransferLocalData(prison)?.PlaceShowRatio ?? 1;

    /// <summary>The prison's multiplier of all earnings, the studio's share included.</summary>
    public BigRational GetPlaceTransferRatio(PlaceTransferType prison) =>
        (GetPlaceTransferLocalData(prison)?.PlaceRatio ?? []).Product() * StudioAttr(GoodsType.PrisonEarningsRate);

    public BigRational GetPlaceTransferAppendRatio(PlaceTransferType prison) =>
        GetPlaceTransferLocalData(prison)?.PlaceAppendRatio ?? 1;

    /// <summary>The number of the highest area that may be opened there.</summary>
    public int GetPlaceOpenUpType(PlaceTransferType prison) => GetPlaceTransferLocalData(prison)?.OpenUpAreaType ?? 0;

    /// <summary>The language key of the prison's name.</summary>
    public string GetPlaceTranferDesc(PlaceTransferType prison) =>
        Enum.IsDefined(prison) ? $"IDS_COMMON_{FirstNameKey + 2 * ((int)prison - 1)}" : "";

    public string GetNowPlaceTransferSceneName() =>
        NowPlaceTransferType switch
        {
            // The last two scenes are numbered the other way round.
            PlaceTransferType.MoonPrison => "PrisonCity11",
            PlaceTransferType.MarsPrison => "PrisonCity10",
            var prison => Enum.IsDefined(prison) ? $"PrisonCity{(int)prison}" : "",
        };

    public int GetPlaceTransferAudioId() => Here?.PlaceTransferAudioId ?? 0;

    public PlaceTransferVisibleRangeData? GetPlaceTransferVisibleRangeData() =>
        Here?.GodViewAreaDivision is [[var xMin, var xMax, ..], [var zMin, var zMax, ..], ..]
            ? new(xMin, xMax, zMin, zMax)
            : null;

    /// <summary>The figures of this prison's inmates.</summary>
    public List<std_characterModel_data> GetNowPlaceTransferCharacterModels() =>
        StaticData
            .GetDataList<std_characterModel_data>(ConfigType.std_characterModel)
            .FindAll(row => row.PlaceType == (int)NowPlaceTransferType);

    /// <summary>Whether there is a next prison and the balance is above its price.</summary>
    public bool IsPlace() =>
        User.GetPlaceTransferNum(true) is not 0 and var next
        && GetUpgradeExpend((PlaceTransferType)next) < User.GetBankNoteCount();

    public void IsNextPlace() => MsgDispatcher.SendMessage(Logic_ShowPlaceTip, IsPlace());

    /// <summary>
    /// Moves if the balance allows and the disk takes the move. Once the move's own step is tried, every model, this
    /// one too, has been replaced by the time it returns.
    /// <para>
    /// A move builds every model again from the files, so everything play holds is saved first, in a step of its own:
    /// if that cannot be written, as on a full disk, nothing has changed and the player is told why. If it can, the
    /// files hold all of play, and should the move's own step then fail, the old prison is built again from them with
    /// nothing lost, its prisoners back where the move found them: their scene record goes only with that step.
    /// </para>
    /// </summary>
    public void AddPlaceTransfer(PlaceTransferType prison)
    {
        var price = GetUpgradeExpend(prison);
        if (User.GetBankNoteCount() < price)
            return;
        if (!User.SaveAllUserInfo())
        {
            SaveTrouble.MoveNotMade();
            return;
        }
        TryPay(price);
        User.AddPlaceTranfer(prison);
        AddPlaceTransferTime(prison);
        ModelReports.Track(ReporterEventDefine.New_City, (int)prison);
        NowPlaceTransferType = prison;
        MsgDispatcher.SendMessage(Logic_RefreshPlace);
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
        MsgDispatcher.SendMessage(Logic_IsPlaceComple);

        EntitySystemEntrance.OnRestEntitySystem();
        if (User.GetPlaceTransferNum(false) != (int)prison)
        {
            SaveTrouble.MoveNotMade();
            return;
        }
        GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.CityTransferRule, (int)prison));
        MsgDispatcher.SendMessage(Logic_UpgradeTip, EnumDefine.SceneTipsType.Manager, false);
        PoliceCarCenter.Instance.IsSwitchCity = true;
    }

    /// <summary>Reports how long the player took to make the first two moves.</summary>
    public void AddPlaceTransferTime(PlaceTransferType prison)
    {
        var hours = (GameCalendar.Now - User.GetFirstTime()) / GameCalendar.Hour;
        if (prison == PlaceTransferType.ShadePrison)
            ModelReports.Track(ReporterEventDefine.City_2, ModelReports.Bucket(hours, 1, 2, 12, 24));
        else if (prison == PlaceTransferType.GloomyPrison)
            ModelReports.Track(ReporterEventDefine.City_3, ModelReports.Bucket(hours, 3, 6, 12, 24, 48));
    }

    private PlaceTransferItemData NewRow(PlaceTransferType prison)
    {
        var (title, desc) = Describe(FunctionalDescDefine.Prison(prison));
        var icon = GetPlaceTransferLocalData(prison)?.iconId ?? 0;
        return new(
            (int)prison,
            icon,
            title,
            desc,
            UnitConversion.NormalUnit(GetUpgradeExpend(prison)),
            GetPlaceTransferShowRatio(prison)
        );
    }
}
