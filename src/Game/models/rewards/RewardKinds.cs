namespace Yardbird.Models;

/// <summary>A day of the sign-in, the fund or the subscription.</summary>
public enum FundType
{
    OneDay = 1,
    TwoDay,
    ThrDay,
    FourDay,
    FiveDay,
    SixDay,
    EveDay,
}

/// <summary>Whether a sign-in reward is doubled.</summary>
public enum RewardType
{
    Normal,
    Double,
}

/// <summary>How the offline earnings are claimed; the value is the multiplier.</summary>
public enum offlineGainType
{
    NormalGain = 1,
    DoubleGain,
    TripleGain,
}
