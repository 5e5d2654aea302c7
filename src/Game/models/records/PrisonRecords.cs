namespace Yardbird.LogicModel;

/// <summary>The current prison and the next, which is 0 after the last.</summary>
public sealed class NewPrisonInfo
{
    public int PresentType;
    public int NextType;
}

/// <summary>Capacity and turnover levels of cell block A ("Park") and B ("Ship").</summary>
public sealed class SkookumHouseInfo
{
    public int ParkLevel;
    public int ParkAdLevel;
    public int ShipLevel;
    public int ShipAdLevel;
}

/// <summary>Which areas are open, by area number.</summary>
public sealed class WardenInfo
{
    public Dictionary<int, WardenAreaData> ManagerInfos = [];
}

public sealed class WardenAreaData
{
    public int CasinoType;
    public bool IsBuild;
}

/// <summary>The hired gates by number, and the number of the next to hire.</summary>
public sealed class SecurityCheckInfo
{
    public Dictionary<int, SecurityCheckData> Conversionchipinfos = [];
    public int InfoIndex;
}

public sealed class SecurityCheckData
{
    public int ConversionType;
    public int Level;
}

/// <summary>The upgrades of all eleven areas, by area number.</summary>
public sealed class PrisonAreaInfo
{
    public Dictionary<int, PrisonAreaData> CasinoAreaInfos = [];
}

public sealed class PrisonAreaData
{
    public int PrisonAreaType;
    public int AreaLevel;
    public int AreaMaxLevel;

    /// <summary>Desks; 0 while the area is closed.</summary>
    public int ServeCount;

    /// <summary>The speed level, from 0.</summary>
    public int ServeRatioLevel;
}
