/*
 * Builds each block's door list by counting up from its first door, so index 5 of block A is
 * SkookumHouseA1 + 5; the enum must keep 24 consecutive values from each first door.
 */
namespace Yardbird.Operations;

/// <summary>The doors of each block's overground cells, in cell order.</summary>
public static class PrisonHouse2DoorType
{
    public static readonly IReadOnlyList<PrisonDoorType> PrisonHouse2DoorTypeA = From(PrisonDoorType.SkookumHouseA1);
    public static readonly IReadOnlyList<PrisonDoorType> PrisonHouse2DoorTypeB = From(PrisonDoorType.SkookumHouseB1);

    private static PrisonDoorType[] From(PrisonDoorType first) =>
        [.. Enumerable.Range(0, SkookumHouseConstDefine.houseFloorMaxCount).Select(i => first + i)];
}
