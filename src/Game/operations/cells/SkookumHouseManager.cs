namespace Yardbird.Operations;

/// <summary>The two cell blocks: who gets which cell, and how the blocks grow.</summary>
public sealed class SkookumHouseManager : Singleton<SkookumHouseManager>
{
    private const string skookumHouseObjRoot = "SkookumHouseObjRoot";

    private readonly Dictionary<SkookumHouseType, PrisonHouse> m_PrisonHouses = [];
    private readonly Hookups m_Hookups = new();
    private SceneObject? m_SkookumHouseRoot;

    internal IEnumerable<PrisonHouse> Blocks => m_PrisonHouses.Values;

    internal IEnumerable<SkookumRoom> Rooms => m_PrisonHouses.Values.SelectMany(house => house.Rooms);

    public void OnStart()
    {
        SkookumHouseModels.Instance.OnStart();
        var root = m_SkookumHouseRoot = new SceneObject(skookumHouseObjRoot);
        AddBlock(SkookumHouseType.SkookumHouseA, PrisonDoorType.SkookumHouseAGate, root);
        AddBlock(SkookumHouseType.SkookumHouseB, PrisonDoorType.SkookumHouseBGate, root);
        m_Hookups.Listen<SkookumHouseType, int>(GlobalEventType.SkookumRooms_UpPrisonHouse, OnUpPrisonHouse);
    }

    public void OnDispose()
    {
        SkookumHouseModels.Instance.OnDispose();
        m_Hookups.Release();
        foreach (var house in m_PrisonHouses.Values)
            house.OnDispose();
        m_PrisonHouses.Clear();
        m_SkookumHouseRoot?.Destroy();
        m_SkookumHouseRoot = null;
    }

    /// <summary>Brings the block to this many cells, and its building to the matching look.</summary>
    /// <returns>False for an unknown block, or a count that has no layout.</returns>
    public bool CreateSkookumRooms(SkookumHouseType block, int count)
    {
        if (Find(block) is not { } house)
            return false;
        if (!house.NewSkookumRooms(count))
        {
            Util.LogError($"{block} has no layout for {count} cells.");
            return false;
        }
        SkookumHouseModels.Instance.UpdateHouseModels(block, count);
        return true;
    }

    /// <summary>Hands out a random free cell of a random block that has one.</summary>
    /// <returns>True when both blocks are full, and there is no cell.</returns>
    public bool OccupationOneHouse(ref SkookumHouseType skookumHouseType, out SkookumRoom? skookumRoom)
    {
        skookumRoom = null;
        var blocks = m_PrisonHouses.Keys.Where(block => !m_PrisonHouses[block].IsHouseFull()).ToList();
        if (blocks is [])
            return true;

        skookumHouseType = blocks.PickOne();
        skookumRoom = OccupationOneGuideHouse(skookumHouseType);
        return false;
    }

    /// <summary>Hands out a random free cell of this block; null when it is full.</summary>
    public SkookumRoom? OccupationOneGuideHouse(SkookumHouseType block) =>
        Find(block) is { } house ? house.GetSkookumRoom(house.OccupationOneHouse()) : null;

    public void UnOccupationOneHouse(SkookumHouseType block, int houseGuid) =>
        Find(block)?.UnOccupationOneHouse(houseGuid);

    public SkookumRoom? GetSkookumRoom(SkookumHouseType block, int houseGuid) => Find(block)?.GetSkookumRoom(houseGuid);

    public bool IsAllFull() => GetUnOccupationHouseCount() == 0;

    public void OpenPrisonHouseDoor(SkookumHouseType block, Action? finishCallBack) =>
        Find(block)?.OpenTheDoor(finishCallBack);

    public int GetUnOccupationHouseCount() => m_PrisonHouses.Values.Sum(house => house.GetUnOccupationHouseCount());

    public int GetOccupationHouseCount(SkookumHouseType block) => Find(block)?.GetOccupationHouseCount() ?? 0;

    private PrisonHouse? Find(SkookumHouseType block) => m_PrisonHouses.GetValueOrDefault(block);

    private void AddBlock(SkookumHouseType block, PrisonDoorType gateDoor, SceneObject root)
    {
        m_PrisonHouses[block] = new PrisonHouse(block, gateDoor, root);
        CreateSkookumRooms(block, ModelManager.GetModel<SkookumHouseModel>().GetNowOpenParkCount(block));
    }

    private void OnUpPrisonHouse(SkookumHouseType block, int count)
    {
        // Underground cells are added without moving the ones above.
        if (CreateSkookumRooms(block, count) && count <= SkookumHouseConstDefine.houseFloorMaxCount)
            MsgDispatcher.SendMessage(GlobalEventType.SkookumRooms_PrisonHouseAreaChange, block);
    }
}
