namespace Yardbird.Models;

/// <summary>The two looks of a pop-up tip.</summary>
public enum TipsType
{
    tipsFinish,
    tipsSwindler,
}

/// <summary>One pop-up tip, shown for <paramref name="StayTime"/> milliseconds.</summary>
public sealed record TipsData(TipsType TipsType, string TipsTitle, string TipsDesc, int StayTime);
