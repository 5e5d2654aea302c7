namespace Yardbird.Models;

/// <summary>The two cell blocks.</summary>
public enum SkookumHouseType
{
    SkookumHouseA = 1,
    SkookumHouseB,
}

/// <summary>The two upgrade lines of a cell block: capacity and turnover.</summary>
public enum PromoteType
{
    ParkUpgrade = 1,
    AdUpgrade,
}
