namespace Yardbird.Operations;

/// <summary>The vehicles that bring prisoners.</summary>
public enum PoliceCarType
{
    SmallPoliceCar = 1,
    ModPoliceCar,
    BigPoliceCar,
    PublicBus,
}
