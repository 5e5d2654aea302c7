namespace Yardbird.Models;

public enum AdditionalFormulaType
{
    OfflineCalc = 1,
    SquareCalc,
}

/// <summary>The formulas that belong to no gate or area.</summary>
public static class AdditionalFormula
{
    /// <summary>No area serves more than this a minute while the game is closed.</summary>
    private const int OfflineFlow = 2;

    /// <summary>Either formula by its kind; 0 when the values do not fit it.</summary>
    public static BigRational CalcAdditionalValue(AdditionalFormulaType type, params object?[] values) =>
        (type, values) switch
        {
            (AdditionalFormulaType.SquareCalc, [BigRational mantissa, int exponent, ..]) => SquareCalc(
                mantissa,
                exponent
            ),
            (AdditionalFormulaType.OfflineCalc, [BigRational minutes, ..]) => OfflineCalc(
                minutes,
                values.ElementAtOrDefault(1) as Dictionary<PrisonAreaType, float>
            ),
            _ => 0,
        };

    /// <summary>mantissa × 10^exponent, the form in which the tables hold large amounts.</summary>
    public static BigRational SquareCalc(BigRational mantissa, int exponent) =>
        exponent >= 1 && mantissa.Sign > 0 ? mantissa * BigRational.Pow(10, exponent) : mantissa;

    /// <summary>What an absence earns. Minutes that the advert boost still covered count twice.</summary>
    /// <param name="minutes">The length of the absence.</param>
    /// <param name="cardRates">Card rates to try in place of those in force.</param>
    public static BigRational OfflineCalc(BigRational minutes, Dictionary<PrisonAreaType, float>? cardRates = null)
    {
        var flow = BigRational.Min(ModelManager.GetModel<SecurityCheckModel>().GetConversionWorkpiece(), OfflineFlow);
        var perMinute = ModelManager.GetModel<PrisonAreaModel>().GetAllTypeOfflineEarning(flow, cardRates);
        BigRational boosted = ModelManager.GetModel<AdActivityModel>().OfflineAdTime;
        return perMinute * (boosted.Sign > 0 ? minutes + BigRational.Min(boosted, minutes) : minutes);
    }
}
