namespace Yardbird.Framework;

/// <summary>Enumerations shared by models, simulation and screens.</summary>
public static class EnumDefine
{
    /// <summary>What a price is paid in.</summary>
    public enum CurrencyType
    {
        BankNote = 1,
        Diamond = 2,
        USD = 3,
    }

    /// <summary>The row keys of the global configuration table.</summary>
    public enum GlobalType
    {
        ParkUpperLimit = 1,
        CasinoAreaMaxLevel = 2,
        CasinoAreaMaxDeskCount = 3,
        CasinoAreaServeMaxLevel = 4,
        PrivateAircraftDontWatchAdsCount = 5,
        DontWatchAdsDiamondCount = 6,
        SpecialFightEvent = 7,
        BeInjuredEvent = 8,
        CarryContrabandEvent = 9,
        SafetyAlarmLimit = 10,
        AlarmTriggerNum = 11,
        PrisonSafetyValue = 12,
        AreaAddSafetyValue = 13,
        SkookumHouseSafetyValue = 14,
        AreaUpgradeSafetyValue = 15,
        AutoDeskAniWaitTime = 16,
    }

    /// <summary>The kinds of count-down shown over the scene.</summary>
    public enum GameAreaCDType
    {
        JettonExchangeCD = 1,
        CasinoGamingCD = 2,
        PunishCD = 3,
    }

    /// <summary>The look of a count-down shown over the scene.</summary>
    public enum GameAreaCDSpriteType
    {
        Normal = 0,
        Swindler = 1,
    }

    /// <summary>The buildings that can wear an upgrade hint.</summary>
    public enum SceneTipsType
    {
        Manager = 1,
        Studio = 2,
    }
}
