namespace Yardbird.Operations;

/// <summary>One cell: its place in the block, its door and its bed.</summary>
public sealed class SkookumRoom
{
    private SceneObject? m_RoomObj;
    private Vector3 m_WaitPoint;
    private Vector3 m_SleepPoint;
    private Vector3 m_SleepRot;

    public SkookumRoom(
        SkookumHouseType block,
        SkookumHouseSpaceType floor,
        PrisonDoorType door,
        SceneObject root,
        Vector3 position,
        Vector3 rotation,
        Vector3 scale
    )
    {
        m_RoomObj = CommonPool.CreateCommonObj(root, ResPathDefine.EntityPath.skookumRoom);
        ResetPoint(block, floor, door, position, rotation, scale);
    }

    public int Guid { get; } = World.NextId();
    public SkookumHouseType SkookumHouseType { get; private set; }
    public SkookumHouseSpaceType SkookumHouseSpaceType { get; private set; }

    /// <summary>None for an underground cell.</summary>
    public PrisonDoorType PrisonDoorType { get; private set; }

    public bool IsOccupation
    {
        get;
        set
        {
            field = value;
            SetBedModelState(isOpen: value);
        }
    }

    /// <summary>Where the prisoner stands in front of the bed.</summary>
    public Vector3 GetWaitPoint() => m_WaitPoint;

    public Vector3 GetSleepPoint() => m_SleepPoint;

    public Vector3 GetSleepRotition() => m_SleepRot;

    public Vector3 GetDoorPoint() => AutoDoorCenter.Instance.GetAutoDoorPos(PrisonDoorType);

    /// <summary>A cell without a door never calls back.</summary>
    public void OpenTheDoor(Action? finishCallBack = null)
    {
        if (PrisonDoorType != PrisonDoorType.None)
            AutoDoorCenter.Instance.OpenCloseAutoDoor(PrisonDoorType, true, finishCallBack);
    }

    /// <summary>Moves the cell; its prisoner stays its owner.</summary>
    public void ResetPoint(
        SkookumHouseType block,
        SkookumHouseSpaceType floor,
        PrisonDoorType door,
        Vector3 position,
        Vector3 rotation,
        Vector3 scale
    )
    {
        (SkookumHouseType, SkookumHouseSpaceType, PrisonDoorType) = (block, floor, door);
        if (m_RoomObj is not { } room)
            return;

        room.Position = position;
        room.LocalAngles = rotation;
        room.LocalScale = scale;
        ResetBedPoint(room, rotation, scale);
    }

    /// <summary>Reads where the prisoner waits and sleeps after the cell has been placed.</summary>
    private void ResetBedPoint(SceneObject room, Vector3 rotation, Vector3 scale)
    {
        m_WaitPoint = room.Find("point/waitpoint")?.Position ?? default;
        m_SleepPoint = room.Find("point/sleeppoint")?.Position ?? default;
        // A mirrored cell has its pillow at the other end.
        m_SleepRot = scale.Z < 0 ? rotation with { Y = rotation.Y + 180 } : rotation;
        SetBedModelState(isOpen: IsOccupation);
    }

    public void OnDispose()
    {
        if (m_RoomObj is not null)
            CommonPool.DestroyCommonObj(m_RoomObj);
        m_RoomObj = null;
    }

    private void SetBedModelState(bool isOpen)
    {
        m_RoomObj?.Find("model/open")?.SetActive(isOpen);
        m_RoomObj?.Find("model/lock")?.SetActive(!isOpen);
    }
}
