namespace Yardbird.Models;

// What one serve, one minute and one minute away are worth.
public sealed partial class PrisonAreaModel
{
    private const int checkCardWaitTimeSec = 10;
    private const int triggerCardWaitTimeSec = 3;
    private const int FirstPurchaseRate = 2;

    private static readonly BigRational SubscriberRate = 1.5;

    private readonly ModelTimer m_CardCheck = new();
    private bool m_IsClickUpgrade;

    private static int EarningsRate => ModelManager.GetModel<GlobalBuffModel>().EarningsRate;

    /// <summary>Serves a minute of one desk.</summary>
    public double GetSingleServeCount(PrisonAreaType area, int serveRatioLevel) =>
        (double)(
            ConversionPrisonArea.CalcGameSpeed(area, serveRatioLevel)
            * StudioAttr(GetCasinoAreaCorresGoods(area).AreaDealerGoodsType)
        );

    /// <summary>Serves a minute of all the area's desks.</summary>
    public double GetAllServeCount(PrisonAreaType area) =>
        Saved(area).ServeCount * GetSingleServeCount(area, Saved(area).ServeRatioLevel);

    /// <summary>The product of the ratios of every section reached.</summary>
    public BigRational GetLevelRatio(PrisonAreaType area, int level) =>
        Sections(area)
            .Where(section => section.AreaLevelMinLimit <= level)
            .Select(section => section.AreaLevelRatio)
            .Product();

    public BigRational GetBasePriceView(PrisonAreaType area) => ConversionPrisonArea.CalcActualIncome(area, 1, 1, 1, 1);

    /// <summary>One serve at that level and card rate, with no boost counted.</summary>
    public BigRational GetSingleAreaEarnings(PrisonAreaType area, int level, float cardEarningsRate)
    {
        var places = ModelManager.GetModel<PlaceTransferModel>();
        var prison = places.NowPlaceTransferType;
        var earning = ConversionPrisonArea.CalcActualIncome(
            area,
            level,
            GetLevelRatio(area, level),
            places.GetPlaceTransferRatio(prison),
            places.GetPlaceTransferAppendRatio(prison)
        );
        earning *= BigRational.One + cardEarningsRate;
        if (User.GetGameActFirst())
            earning *= FirstPurchaseRate;
        return ModelManager.GetModel<SubscriptionVIPModel>().GetIsSubVip() ? earning * SubscriberRate : earning;
    }

    /// <summary>One serve at that level with the cards in force, but without the global multiplier.</summary>
    public BigRational GetSingleAreaEarnings(PrisonAreaType area, int level, CardEarningsType cardEarningsType) =>
        CalcCardBuffAttrEarnings(
            area,
            GetSingleAreaEarnings(area, level, ConversionPrisonArea.GetAreaCardEarningsRate(area, cardEarningsType))
        );

    /// <summary>One serve as it pays now.</summary>
    public BigRational GetSingleAreaEarnings(PrisonAreaType area, CardEarningsType cardEarningsType) =>
        GetSingleAreaEarnings(area, Saved(area).AreaLevel, cardEarningsType) * EarningsRate;

    /// <summary>Adds what the cards give while quick clearing runs.</summary>
    public BigRational CalcCardBuffAttrEarnings(PrisonAreaType area, BigRational baseValue) =>
        GlobalBuffCenter.Instance.GetOneBuffState(GlobalBuffType.CasinoAreaQuickClearing) == GlobalBuffState.Triggering
            ? baseValue
                * (
                    BigRational.One
                    + ConversionPrisonArea.GetAreaCardEarningsRate(area, CardEarningsType.CardQuickClearingBuffType)
                )
            : baseValue;

    /// <summary>Pays one serve and answers what it paid.</summary>
    public BigRational AddSingleAreaEarnings(PrisonAreaType area)
    {
        var earning = GetSingleAreaEarnings(area, CardEarningsType.CardOnlineType);
        User.AugmentBankNote(earning);
        return earning;
    }

    /// <summary>The area's income a minute if its desks were never idle.</summary>
    public BigRational GetMinuteEarnings(PrisonAreaType area) =>
        GetSingleAreaEarnings(area, CardEarningsType.CardOnlineType) * GetAllServeCount(area);

    /// <summary>The prison's income a minute if no desk were ever idle.</summary>
    public BigRational GetAllAreaEarnings() => AreasWithDesks().Total(GetMinuteEarnings);

    /// <summary>The same with other card rates.</summary>
    public BigRational GetAllAreaEarnings(Dictionary<PrisonAreaType, float>? cardAttrRates) =>
        cardAttrRates is null
            ? 0
            : AreasWithDesks().Total(area => TrialEarnings(area, cardAttrRates) * GetAllServeCount(area))
                * EarningsRate;

    /// <summary>The first of the open areas that earn most; the cannery while nothing earns.</summary>
    public PrisonAreaType GetBestEarningsAreaType()
    {
        var (best, most) = (PrisonAreaType.Cannery, BigRational.Zero);
        foreach (var area in User.GetOpenAreas())
            if (GetMinuteEarnings(area) is var earnings && earnings > most)
                (best, most) = (area, earnings);
        return best;
    }

    /// <summary>
    /// One minute away, in which no area serves more than <paramref name="minNum"/> prisoners. Without the multiplier in
    /// force now: the offline formula doubles the minutes that the advert boost covered, and no other effect outlives a run.
    /// </summary>
    public BigRational GetAllTypeOfflineEarning(BigRational minNum, Dictionary<PrisonAreaType, float>? cardAttrRates) =>
        User.GetOpenAreas()
            .Total(area =>
                BigRational.Min(minNum, GetAllServeCount(area))
                * (
                    cardAttrRates is { Count: > 0 }
                        ? TrialEarnings(area, cardAttrRates)
                        : GetSingleAreaEarnings(area, Saved(area).AreaLevel, CardEarningsType.CardOfflineType)
                )
            );

    /// <summary>Upgrades may change which area earns most; the cards are asked once a burst of them has come to rest.</summary>
    public void CheckCardBestEarningsAreaAttr()
    {
        m_IsClickUpgrade = true;
        if (m_CardCheck.IsRunning)
            return;
        Util.LogWarning(nameof(CheckCardBestEarningsAreaAttr));
        m_CardCheck.Start(checkCardWaitTimeSec, AwaitQuiet);
    }

    private void AwaitQuiet()
    {
        m_IsClickUpgrade = false;
        m_CardCheck.Start(
            triggerCardWaitTimeSec,
            () =>
            {
                if (m_IsClickUpgrade)
                    CheckCardBestEarningsAreaAttr();
                else
                    ModelManager.GetModel<CardModel>().ResetCalcAllAreaCardEarningsAddition();
            }
        );
    }

    private static IEnumerable<PrisonAreaType> AreasWithDesks() =>
        PrisonAreas.All.Where(area => Saved(area).ServeCount > 0);

    private BigRational TrialEarnings(PrisonAreaType area, Dictionary<PrisonAreaType, float> cardRates) =>
        GetSingleAreaEarnings(area, Saved(area).AreaLevel, cardRates.GetValueOrDefault(area));
}
