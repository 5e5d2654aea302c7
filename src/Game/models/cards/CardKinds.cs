namespace Yardbird.Models;

/// <summary>A card's rarity.</summary>
public enum CardQulityType
{
    Gray,
    Green,
    Blue,
    Purple,
    Golden,
}

/// <summary>The two card packs.</summary>
public enum CardPackType
{
    LowCardPack = 1,
    HighCardPack,
}

/// <summary>The four card groups as the player counts them; the model addresses them from 0.</summary>
public enum CardGroupType
{
    Group1 = 1,
    Group2,
    Group3,
    Group4,
}

/// <summary>When a star skill counts: in an area, in a prison, beside other cards, or always, as a skin.</summary>
public enum TriggerConditionType
{
    TriggerOnArea = 1,
    TriggerOnPlace,
    TriggerOnWithBattle,
    TriggerOnNewSkin,
}

/// <summary>What a card's bonus raises. The earning kinds are in percent, 12 in hours, 10 and 13 in seconds.</summary>
public enum CardAttrType
{
    AllAreaEarningProb = 1,
    AllAreaOnlineEarningProb,
    AllAreaOfflineEarningProb,
    EquipAreaEarningProb,
    EquipAreaOnlineEarningProb,
    EquipAreaOfflineEarningProb,
    HighEarnAreaEarningProb,
    HighEarnAreaOnlineEarningProb,
    HighEarnAreaOfflineEarningProb,
    EveryMinuteQuickOnceClearing,
    QuickClearingEarningProb,
    OfflineTimeAugment,
    QuickClearingBuffTimeAugment,
}

/// <summary>The three card rates that each area keeps.</summary>
public enum CardEarningsType
{
    CardOnlineType = 1,
    CardOfflineType,
    CardQuickClearingBuffType,
}
