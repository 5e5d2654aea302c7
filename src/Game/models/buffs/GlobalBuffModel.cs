using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>What the timed boosts share with the screens and the economy. Nothing here is saved.</summary>
public sealed class GlobalBuffModel : ModelBase
{
    private const int DiamondPrice = 20;

    private static readonly Dictionary<GlobalBuffType, Offer> Offers = new()
    {
        [GlobalBuffType.QuickJettonExchange] = new(103, 108, 2, ReporterEventDefine.Quick_Exchange_Success),
        [GlobalBuffType.CasinoAreaQuickClearing] = new(102, 107, 1, ReporterEventDefine.Empty_Pocket_Success),
        [GlobalBuffType.LuxuryShip] = new(101, 0, 3, ReporterEventDefine.Luxury_Cruise_Success),
        [GlobalBuffType.EarningsDouble] = new(105, 106, 5, ReporterEventDefine.Double_Bet_Success),
        [GlobalBuffType.PrivateAircraft] = new(104, 0, 4, ReporterEventDefine.Private_Plane_Success),
    };

    /// <summary>The effects that raise the earnings now, with their rates, the one that set its rate last at the end.</summary>
    private readonly List<(object Effect, int Rate)> m_EarningsRates = [];

    private int m_LuxuryShipRandomPeople;
    private int m_EarningsDoubleRandomRate;
    private int m_PrivateAircraftContinuousDontWatchCount;
    private (EnumDefine.CurrencyType Currency, BigRational Amount) m_PrivateAirGift;
    private (int CooldownSeconds, int Milliseconds) m_QuickOnceClearing;

    /// <summary>Multiplies every earning; never below 1. While effects overlap, the last to set its rate wins.</summary>
    public int EarningsRate => m_EarningsRates is [.., (_, var rate)] ? rate : 1;

    /// <summary>The buff whose offer screen is open.</summary>
    public GlobalBuffType NowTriggerBuffType { get; set; }

    /// <summary>Seconds that the cards add to quick clearing.</summary>
    public int QuickClearingAdditionTime { get; set; }

    private static std_placeTransfer_data? Prison
    {
        get
        {
            var places = ModelManager.GetModel<PlaceTransferModel>();
            return places.GetPlaceTransferLocalData(places.NowPlaceTransferType);
        }
    }

    public override void OnRelease() => RestEarningsRate();

    /// <summary>
    /// Puts the effect's rate in force, above those set before it; a rate of 1 or less ends the effect's part, as
    /// <see cref="EndEarningsRate"/> does.
    /// </summary>
    public void SetEarningsRate(object effect, int rate) =>
        ChangeEarningsRates(() =>
        {
            m_EarningsRates.RemoveAll(entry => entry.Effect == effect);
            if (rate > 1)
                m_EarningsRates.Add((effect, rate));
        });

    /// <summary>Ends the effect's part in the earnings, and only its own: another effect that still runs keeps its rate.</summary>
    public void EndEarningsRate(object effect) => SetEarningsRate(effect, 1);

    /// <summary>Ends every effect on the earnings.</summary>
    public void RestEarningsRate() => ChangeEarningsRates(m_EarningsRates.Clear);

    public int GetTipIconId(GlobalBuffType type) => Offers.GetValueOrDefault(type)?.Icon ?? 0;

    public int GetTipTimeIconId(GlobalBuffType type) => Offers.GetValueOrDefault(type)?.RunningIcon ?? 0;

    public string GetBuffDesc(GlobalBuffType type) =>
        Offers.TryGetValue(type, out var offer) ? FunctionalDescDefine.Buff(offer.Description) : "";

    public string GetAdsRewardIdByBuffType(GlobalBuffType type) =>
        Offers.ContainsKey(type) ? "DefaultRewardedVideo" : "";

    public std_globalBuff_data? GetGlobalBuffData(GlobalBuffType type) =>
        StaticData.GetData<std_globalBuff_data>(ConfigType.std_globalBuff, type);

    public int GetBuffSustainTimer(GlobalBuffType type) => GetGlobalBuffData(type)?.SustainTimer ?? 0;

    public int GetBuffTipsLifeTime(GlobalBuffType type) => GetGlobalBuffData(type)?.IconHoldTime ?? 0;

    /// <summary>Accepts an offer whose advert has been watched.</summary>
    public void GlobalEnterDispose(GlobalBuffType type)
    {
        if (type == GlobalBuffType.LuxuryShip)
            MsgDispatcher.SendMessage(GlobalEventType.GlobalBuff_PublicBusLoad);
        else
            MsgDispatcher.SendMessage(GlobalEventType.GlobalBuff_TriggerOver, type, true);
        BuffReporterInit(type);
    }

    /// <summary>Accepts an offer for diamonds, if the player has them.</summary>
    public void GlobalEnterDia(GlobalBuffType type)
    {
        if (User.GetDiamondCount() < DiamondPrice)
            return;
        User.ReduceDiamondCount(DiamondPrice);
        GlobalEnterDispose(type);
    }

    public void BuffReporterInit(GlobalBuffType type)
    {
        if (Offers.TryGetValue(type, out var offer))
            ModelReports.Track(offer.AcceptedEvent);
    }

    public void SetLuxuryShipRandomPeople(int people) => m_LuxuryShipRandomPeople = people;

    public int GetLuxuryShipRandomPeople() => m_LuxuryShipRandomPeople;

    public void SetEarningsDoubleRandomRate(int rate) => m_EarningsDoubleRandomRate = rate;

    public int GetEarningsDoubleRandomRate() => m_EarningsDoubleRandomRate;

    public int GetDoubleEarningsAdditionAttrValue() => (int)StudioAttr(GoodsType.DoubleEarningsTimer);

    public void SetQuickOnceClearingValue(int cooldownSeconds, int milliseconds) =>
        m_QuickOnceClearing = (cooldownSeconds, milliseconds);

    public void GetQuickOnceClearingValue(out int cooldownSeconds, out int milliseconds) =>
        (cooldownSeconds, milliseconds) = m_QuickOnceClearing;

    public void SetPrivateAirRandomCurrency(EnumDefine.CurrencyType currency, BigRational amount) =>
        m_PrivateAirGift = (currency, amount);

    public void GetPrivateAirRandomCurrency(out EnumDefine.CurrencyType currency, out BigRational amount) =>
        (currency, amount) = m_PrivateAirGift;

    /// <summary>Counts how many aircraft offers in a row were declined.</summary>
    public void SetWatchAdsCount(GlobalBuffType type, bool isWatch)
    {
        if (type == GlobalBuffType.PrivateAircraft)
            m_PrivateAircraftContinuousDontWatchCount = isWatch ? 0 : m_PrivateAircraftContinuousDontWatchCount + 1;
    }

    /// <summary>Whether enough offers were declined for the aircraft to bring its fixed gift.</summary>
    public bool IsDontWatchPrivateAircraftRate() =>
        m_PrivateAircraftContinuousDontWatchCount
        >= (int)Tables.Number(EnumDefine.GlobalType.PrivateAircraftDontWatchAdsCount);

    public void GetDontWatchPrivateAircraftDiamondCount(out int min, out int max)
    {
        min = (int)Tables.Number(EnumDefine.GlobalType.DontWatchAdsDiamondCount);
        max = (int)Tables.Number(EnumDefine.GlobalType.DontWatchAdsDiamondCount, 1);
    }

    /// <summary>In minutes of shown income.</summary>
    public void GetDontWatchPrivateAircraftBankNateRate(out int min, out int max) =>
        (min, max) = Prison?.DontWatchRatio is [var low, var high, ..] ? (low, high) : (0, 0);

    /// <summary>The large and the small gift of this prison, each [unused, min, max, weight].</summary>
    public int[][] GetPrivateAircraftBankNoteRate() =>
        [Prison?.PrivateAircraftMoreRatio ?? [], Prison?.PrivateAircraftLessRatio ?? []];

    /// <summary>Pays the aircraft's gift. Diamonds come only whole.</summary>
    public void VipAirBuffReward(EnumDefine.CurrencyType currency, BigRational amount)
    {
        if (currency == EnumDefine.CurrencyType.Diamond)
            GetMoneyFeature.AugmentDiamondCount(int.TryParse(amount.ToString(2), out var count) ? count : 0);
        else if (currency == EnumDefine.CurrencyType.BankNote)
            GetMoneyFeature.AugmentBankNoteCount(amount);
    }

    private void ChangeEarningsRates(Action change)
    {
        var before = EarningsRate;
        change();
        if (EarningsRate != before)
            MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }

    private sealed record Offer(int Icon, int RunningIcon, int Description, string AcceptedEvent);
}
