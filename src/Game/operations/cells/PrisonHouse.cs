/*
 * Keeps the cells of one block in the order they were created, with a separate list of the free
 * ones. NewSkookumRooms lays cells out by index: existing ones are moved and keep their Guid and
 * owner, missing ones are created and start free. OccupationOneHouse and UnOccupationOneHouse take
 * a cell from the free list and put it back. The occupied count is the difference between the two
 * collections, so they have to change together.
 */
using static Yardbird.Operations.SkookumHouseConstDefine;

namespace Yardbird.Operations;

/// <summary>One cell block. A cell is in the free list exactly when nobody owns it.</summary>
public sealed class PrisonHouse(SkookumHouseType block, PrisonDoorType gateDoor, SceneObject roomRoot)
{
    /// <summary>
    /// Position in this dictionary is the cell's index in the layout, which Place reads with GetAt,
    /// so cells may only be appended.
    /// </summary>
    private readonly OrderedDictionary<int, SkookumRoom> m_SkookumRoomDic = [];
    private readonly List<SkookumRoom> m_UnOccupationList = [];

    internal IEnumerable<SkookumRoom> Rooms => m_SkookumRoomDic.Values;

    /// <summary>Lays the block out for this many cells, moving the old ones and adding the rest.</summary>
    /// <returns>False, with nothing changed, when the scene has no layout for that count.</returns>
    public bool NewSkookumRooms(int count)
    {
        var points = SkookumHousePointComponent.Instance;
        var isA = block == SkookumHouseType.SkookumHouseA;
        var overground = Math.Min(count, houseFloorMaxCount);
        // Whole sixes select the layout: 6 cells give 0, 13 give 1, 24 and more give 3. Fewer than
        // 6 give -1 and are refused.
        var layoutIndex = overground / houseFixationCount - 1;
        if (layoutIndex < 0)
            return false;
        var layout = isA ? points.GetAreaAPoints(layoutIndex) : points.GetAreaBPoints(layoutIndex);
        // Tested before the first Place, so a refused count leaves the cells where they were.
        if (layout is null || layout.Length < overground)
            return false;

        var doors = isA ? PrisonHouse2DoorType.PrisonHouse2DoorTypeA : PrisonHouse2DoorType.PrisonHouse2DoorTypeB;
        for (var i = 0; i < overground; i++)
            Place(i, SkookumHouseSpaceType.OvergroundHouse, doors[i], layout[i]);

        var cellar = isA ? points.GetUndergroundRoomAPoint() : points.GetUndergroundRoomBPoint();
        // Underground cells share one point and have no door; a count of 26 puts indexes 24 and 25
        // there.
        for (var i = overground; i < count; i++)
            Place(i, SkookumHouseSpaceType.UndergroundHouse, PrisonDoorType.None, cellar);
        return true;
    }

    /// <summary>Hands out a random free cell; 0 when the block is full.</summary>
    public int OccupationOneHouse()
    {
        if (IsHouseFull())
            return 0;
        var room = m_UnOccupationList.TakeOne();
        room.IsOccupation = true;
        return room.Guid;
    }

    public void UnOccupationOneHouse(int houseGuid)
    {
        // An unknown Guid or a cell that is already free is ignored; otherwise a second release
        // would list the cell twice and it could go to two prisoners.
        if (GetSkookumRoom(houseGuid) is not { IsOccupation: true } room)
            return;
        room.IsOccupation = false;
        m_UnOccupationList.Add(room);
    }

    public SkookumRoom? GetSkookumRoom(int houseGuid) => m_SkookumRoomDic.GetValueOrDefault(houseGuid);

    public bool IsHouseFull() => m_UnOccupationList.Count == 0;

    public int GetUnOccupationHouseCount() => m_UnOccupationList.Count;

    public int GetOccupationHouseCount() => m_SkookumRoomDic.Count - m_UnOccupationList.Count;

    public void OpenTheDoor(Action? finishCallBack) =>
        AutoDoorCenter.Instance.OpenCloseAutoDoor(gateDoor, true, finishCallBack);

    public void OnDispose()
    {
        // Rooms reads the dictionary live, so the cells must be disposed of before it is cleared.
        foreach (var room in Rooms)
            room.OnDispose();
        m_SkookumRoomDic.Clear();
        m_UnOccupationList.Clear();
    }

    private void Place(int index, SkookumHouseSpaceType floor, PrisonDoorType door, Vector3[] point)
    {
        var (position, rotation, scale) = (point[0], point[1], point[2]);
        if (index < m_SkookumRoomDic.Count)
        {
            m_SkookumRoomDic.GetAt(index).Value.ResetPoint(block, floor, door, position, rotation, scale);
            return;
        }

        var room = new SkookumRoom(block, floor, door, roomRoot, position, rotation, scale);
        m_SkookumRoomDic.Add(room.Guid, room);
        m_UnOccupationList.Add(room);
    }
}
