namespace Yardbird.Operations;

/// <summary>The floor a cell lies on.</summary>
public enum SkookumHouseSpaceType
{
    OvergroundHouse,
    UndergroundHouse,
}
