namespace Yardbird.Models;

/// <summary>The seconds between two fights, injuries or smugglings, and the share of prisoners caught up in one.</summary>
public sealed record SpecialEventTriggerInfo(int MinTriggerTime, int MaxTriggerTime, float TriggerPrisonerRate);

/// <summary>A stage of the alarm: the band of safety in which it applies and how loudly it complains.</summary>
public sealed record GiveAlarmWayData(
    int AlarmWayId,
    float[] SafetyPercentRange,
    int FlickerAlarmCount,
    int RingAlarmCount
)
{
    /// <summary>This stage's alarm has been given.</summary>
    public bool IsFlickerAlarmed { get; set; }

    /// <summary>The lower bound belongs to the band, the upper does not.</summary>
    public bool Holds(float fraction) => SafetyPercentRange.Min() <= fraction && fraction < SafetyPercentRange.Max();
}

/// <summary>What opening an area adds to the safety.</summary>
public sealed record ExtendAreaSafeRate(PrisonAreaType ExtendPrisonAreaType, float AddSafetyValue);

/// <summary>What a level press and an added desk of an area add to the safety.</summary>
public sealed record UpgradAreaSafeRate(
    PrisonAreaType UpgradPrisonAreaType,
    float UpgradAreaSafetyValue,
    float ExtendDeskSafetyValue
);

/// <summary>What a cell block's turnover level and capacity level add to the safety.</summary>
public sealed record SkookumRoomSafeRate(float UpgradSkookumRoomSafetyValue, float ExtendSkookumRoomSafetyValue);
