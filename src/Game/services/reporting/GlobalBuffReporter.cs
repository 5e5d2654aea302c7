namespace Yardbird.Services;

/// <summary>The event ids of one timed offer: shown, its advert asked for, accepted, and bought with diamonds.</summary>
public sealed record GlobalBuffReporter(string ShowTimeId, string ClickTimeId, string SuccessTimeId, string RewardIdId);
