namespace Yardbird.Models;

/// <summary>The timed boosts. The last is granted by cards and never offered.</summary>
public enum GlobalBuffType
{
    QuickJettonExchange = 1,
    CasinoAreaQuickClearing,
    LuxuryShip,
    EarningsDouble,
    PrivateAircraft,
    QuickOnceClearing,
}
