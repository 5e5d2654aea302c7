namespace Yardbird.Operations;

/// <summary>Where a fallen prisoner is carried: to the doctors, or to the guard house.</summary>
public enum PunishType
{
    None,
    Treatment,
    Grounded,
}
