namespace Yardbird.Operations;

/// <summary>A cell block grows six cells at a time up to 24; any further cells lie underground.</summary>
public static class SkookumHouseConstDefine
{
    public const int houseFixationCount = 6;
    public const int houseFloorMaxCount = 24;
}
