namespace Yardbird.Operations;

/// <summary>The kinds of incident.</summary>
public enum SpecialEventType
{
    None,
    FightEventType,
    BeInjuredEventType,
    CarryContrabandEventType,
}
