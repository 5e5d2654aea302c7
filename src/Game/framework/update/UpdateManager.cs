namespace Yardbird.Framework;

/// <summary>
/// Calls registered callbacks every frame, late in every frame or at every fixed step. Removals wait for the end of
/// the late pass, so a callback may remove itself or any other. Routines that outlive their starter run here too.
/// </summary>
public sealed class UpdateManager : Component
{
    public delegate void UpdateHandle();

    private readonly record struct Registration(int Id, UpdateHandle Handle);

    private const int LastId = int.MaxValue - 2;

    private static UpdateManager? _instance;

    private readonly List<Registration> _handleList = [];
    private readonly List<Registration> _lateHandleList = [];
    private readonly List<Registration> _fixedHandleList = [];
    private readonly Dictionary<int, List<Registration>> _indexDict = [];
    private readonly HashSet<int> delIndexs = [];
    private readonly HashSet<UpdateHandle> delHandles = [];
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
        var id = handleIndex + 1;
        while (!_indexDict.TryAdd(id, list))
            id++;
        handleIndex = id > LastId ? 0 : id;
        list.Add(new(id, handle));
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
            Remove(FirstIdOf(handle));
        delHandles.Clear();
    }

    private int FirstIdOf(UpdateHandle handle) =>
        _handleList.Concat(_lateHandleList).Concat(_fixedHandleList).FirstOrDefault(entry => entry.Handle == handle).Id;

    private void Remove(int id)
    {
        if (!_indexDict.Remove(id, out var list))
            return;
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
        StopAllRoutines();
        isPause = false;
    }
}
