namespace Yardbird.Operations;

/// <summary>A bed of the treatment room, or a cage of the guard house.</summary>
/// <param name="StandPoint">Where the prisoner is delivered, and stands afterwards.</param>
/// <param name="PunishPoint">Where the prisoner is held.</param>
/// <param name="TopPoint">Where the countdown shows.</param>
public readonly record struct PunishAreaPoint(Vector3 StandPoint, Vector3 PunishPoint, Vector3 TopPoint);
