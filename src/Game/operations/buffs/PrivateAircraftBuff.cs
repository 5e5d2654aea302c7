using static Yardbird.Framework.EnumDefine;

namespace Yardbird.Operations;

/// <summary>A gift of bank notes or, one time in four, diamonds. It is drawn when the offer screen opens.</summary>
public sealed class PrivateAircraftBuff() : OfferedBuff(GlobalBuffType.PrivateAircraft)
{
    private static readonly ProbRandomData[] Currencies =
    [
        new((int)CurrencyType.BankNote, (int)CurrencyType.BankNote, 75),
        new((int)CurrencyType.Diamond, (int)CurrencyType.Diamond, 25),
    ];

    private CurrencyType m_RandomCurrencyType;
    private BigRational m_RandomCurrencyNum;

    public override void OnReady()
    {
        base.OnReady();
        Hookups.Listen<GlobalBuffType>(GlobalEventType.GlobalBuff_RestRandomReward, OnRestRandomReward);
    }

    protected override void SwitchOn()
    {
        Model.VipAirBuffReward(m_RandomCurrencyType, m_RandomCurrencyNum);
        TriggerOver();
    }

    private void OnRestRandomReward(GlobalBuffType asked)
    {
        if (asked != GlobalBuffType)
            return;

        var currency = (CurrencyType)RandomUtility.ProbRandomRange(Currencies);
        if ((Model.IsDontWatchPrivateAircraftRate() ? DrawFixedValue(currency) : DrawValue(currency)) is not { } value)
            return;

        // Bank notes are drawn as minutes of the prison's earnings.
        m_RandomCurrencyType = currency;
        m_RandomCurrencyNum =
            currency == CurrencyType.Diamond
                ? value
                : ModelManager.GetModel<PrisonAreaModel>().GetAllAreaEarnings() * value;
        Model.SetPrivateAirRandomCurrency(m_RandomCurrencyType, m_RandomCurrencyNum);
    }

    /// <summary>The gift for a player who has let several offers go in a row.</summary>
    private static int DrawFixedValue(CurrencyType currency)
    {
        int min,
            max;
        if (currency == CurrencyType.Diamond)
            Model.GetDontWatchPrivateAircraftDiamondCount(out min, out max);
        else
            Model.GetDontWatchPrivateAircraftBankNateRate(out min, out max);
        return RandomUtility.RandomRange(min, max);
    }

    /// <summary>A weighted draw, in which a studio good favours the best range; null when no range is configured.</summary>
    private int? DrawValue(CurrencyType currency)
    {
        IEnumerable<int[]?> rows =
            currency == CurrencyType.BankNote
                ? Model.GetPrivateAircraftBankNoteRate()
                : Row.Attrtype.Where(row => row.FirstOrDefault() == (int)currency);
        var ranges = rows.OfType<int[]>()
            .Where(row => row.Length >= 4)
            .Select(row => new ProbRandomData(row[1], row[2], row[3]))
            .ToArray();
        if (ranges is [])
            return null;

        var best = Array.IndexOf(ranges, ranges.MaxBy(range => range.Max));
        ranges[best].ProportionOf += (int)
            GlobalAdditionAttrCenter.Instance.GetAdditionAttrValue(GoodsType.ReportEarningsRate);
        return RandomUtility.ProbRandomRange(ranges);
    }
}
