namespace Yardbird.Scene;

/// <summary>Reaches the scene's doors by name. Requests to a door that is not there come to nothing.</summary>
public sealed class AutoDoorCenter : Singleton<AutoDoorCenter>
{
    private readonly Dictionary<PrisonDoorType, AutoDoorComponent> m_AutoDoorsDic = [];

    public void RegisterAutoDoor(PrisonDoorType type, AutoDoorComponent door) => m_AutoDoorsDic[type] = door;

    /// <param name="door">If given, only this door is forgotten: a replaced model goes after its successor has come.</param>
    public void UnRegisterAutoDoor(PrisonDoorType type, AutoDoorComponent? door = null)
    {
        if (door is null || Find(type) == door)
            m_AutoDoorsDic.Remove(type);
    }

    /// <inheritdoc cref="AutoDoorComponent.OnOpenCloseTheDoor"/>
    public void OpenCloseAutoDoor(PrisonDoorType type, bool open, Action? onFinish = null) =>
        Find(type)?.OnOpenCloseTheDoor(open, onFinish);

    public bool IsDoorOpened(PrisonDoorType type) => Find(type)?.IsDoorOpened() ?? false;

    public Vector3 GetAutoDoorPos(PrisonDoorType type) => Find(type)?.GetDoorPos() ?? Vector3.Zero;

    public AutoDoorWaitPoint GetAutoDootWaitPoint(PrisonDoorType type) =>
        AutoDoorPointComponent.Instance.GetAutoDoorWaitPoint(type);

    /// <summary>Forgets the cell doors of block B; block A keeps its own.</summary>
    public void ClearSkookumHouseAutoDoors(SkookumHouseType block)
    {
        if (block != SkookumHouseType.SkookumHouseB)
            return;
        foreach (var door in PrisonHouse2DoorType.PrisonHouse2DoorTypeB)
            UnRegisterAutoDoor(door);
    }

    private AutoDoorComponent? Find(PrisonDoorType type) => m_AutoDoorsDic.GetValueOrDefault(type);
}
