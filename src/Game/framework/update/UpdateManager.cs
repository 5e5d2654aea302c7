namespace Yardbird.Framework;

/// <summary>
/// Calls registered callbacks every frame, late in every frame or at every fixed step. Removals wait for the end of
/// the late pass, so a callback may remove itself or any other. Routines that outlive their starter run here too.
/// </summary>
public sealed class UpdateManager : Component
{
    public delegate void UpdateHandle();

    private readonly record struct Registration(int Id, UpdateHandle Handle);

    /// <summary>What a registration was for, for whoever looks into a callback that misbehaves.</summary>
    public sealed record UpdateData(string actionName, string handle);

    private const int LastId = int.MaxValue - 2;

    private static UpdateManager? _instance;

    private readonly List<Registration> _handleList = [];
    private readonly List<Registration> _lateHandleList = [];
    private readonly List<Registration> _fixedHandleList = [];
    private readonly Dictionary<int, List<Registration>> _indexDict = [];
    private readonly HashSet<int> delIndexs = [];
    private readonly HashSet<UpdateHandle> delHandles = [];
    private readonly Dictionary<int, UpdateData> updateDatas = [];
    private int handleIndex;
    private bool isPause;
    private int m_Clearings;

    public static UpdateManager Instance =>
        _instance ??= Util.KeptObject("UpdateHandle").GetOrAddComponent<UpdateManager>();

    /// <summary>Callbacks registered for any pass: a figure that should stay level while the game runs.</summary>
    internal static int HandleCount => _instance is { } manager ? manager._indexDict.Count : 0;

    /// <summary>Returns the id to remove it by. One added during a pass first runs in the next.</summary>
    public static int AddHandle(UpdateHandle handle) => Instance.Add(Instance._handleList, handle);

    public static int AddLateHandle(UpdateHandle handle) => Instance.Add(Instance._lateHandleList, handle);

    public static int AddFixedHandle(UpdateHandle handle) => Instance.Add(Instance._fixedHandleList, handle);

    public static void RemoveHandleById(int id)
    {
        if (Instance._indexDict.ContainsKey(id))
            Instance.delIndexs.Add(id);
    }

    /// <summary>Removes the first registration of the callback.</summary>
    public static void RemoveHandle(UpdateHandle handle) => Instance.delHandles.Add(handle);

    public static void SetPauseState(bool isPause) => Instance.isPause = isPause;

    /// <summary>Notes what the registration of that id is for; it is forgotten when the registration goes.</summary>
    public static void AddUpdateData2Dict(int id, string actionName, string handle)
    {
        if (!Instance.updateDatas.TryAdd(id, new(actionName, handle)))
            Util.LogError($"重复添加：{id}");
    }

    internal static UpdateData? GetUpdateData(int id) => Instance.updateDatas.GetValueOrDefault(id);

    /// <summary>Drops every callback and routine and ends a pause. Ids keep counting, so old ones stay harmless.</summary>
    public static void ClearUpdates() => Instance.Clear();

    protected override void OnFrame() => Run(_handleList);

    protected override void OnFixedStep() => Run(_fixedHandleList);

    protected override void OnLateFrame()
    {
        if (isPause)
            return;
        try
        {
            Run(_lateHandleList);
        }
        finally
        {
            // Otherwise a disposed callback that throws would never leave.
            RemoveQueued();
        }
    }

    protected override void OnDestroyed() => _instance = null;

    private int Add(List<Registration> list, UpdateHandle handle)
    {
        var id = GetHandleId();
        _indexDict.Add(id, list);
        list.Add(new(id, handle));
        return id;
    }

    /// <summary>The next id not in use; after the last the search starts again from 1.</summary>
    private int GetHandleId()
    {
        var id = handleIndex + 1;
        while (_indexDict.ContainsKey(id))
            id++;
        handleIndex = id > LastId ? 0 : id;
        return id;
    }

    private void Run(List<Registration> list)
    {
        if (isPause)
            return;
        for (int i = 0, count = list.Count, clearings = m_Clearings; i < count && clearings == m_Clearings; i++)
            list[i].Handle();
    }

    private void RemoveQueued()
    {
        foreach (var id in delIndexs)
            Remove(id);
        delIndexs.Clear();

        foreach (var handle in delHandles)
            RemoveHandleFormList(handle);
        delHandles.Clear();
    }

    /// <summary>Removes the callback's first registration: per frame before late before fixed step.</summary>
    private void RemoveHandleFormList(UpdateHandle handle) =>
        Remove(
            _handleList
                .Concat(_lateHandleList)
                .Concat(_fixedHandleList)
                .FirstOrDefault(entry => entry.Handle == handle)
                .Id
        );

    private void Remove(int id)
    {
        if (!_indexDict.Remove(id, out var list))
            return;
        updateDatas.Remove(id);
        var index = 0;
        while (list[index].Id != id)
            index++;
        list.RemoveAt(index);
    }

    private void Clear()
    {
        m_Clearings++;
        _indexDict.Clear();
        _handleList.Clear();
        _lateHandleList.Clear();
        _fixedHandleList.Clear();
        delIndexs.Clear();
        delHandles.Clear();
        updateDatas.Clear();
        StopAllRoutines();
        isPause = false;
    }
}
