namespace Yardbird.Framework;

public enum PreLoadType
{
    None,
    StartGamePreLoad,
}

/// <summary>Loads a list of resources, sending "PreLoadProgress" after each and "PreLoadEnd" after the last.</summary>
public sealed class PreLoadManager : GameFrameModule
{
    private readonly TaskPool<PreLoadTaskBase> m_TaskPool = new();
    private PreLoadType m_NowPreLoadType;
    private int m_MaxTaskCount;
    private int m_NowTaskCount;

    public override int Priority => ModulePriority.PreLoadPriority;

    private bool IsTasking => m_NowTaskCount > 0;

    /// <summary>Ignored while another list is loading. A missing resource counts as loaded.</summary>
    public bool StartTask(PreLoadType type, IEnumerable<string>? resPaths)
    {
        if (IsTasking)
            return true;
        m_NowPreLoadType = type;
        RegisterTask(resPaths ?? []);
        EndWhenDone();
        return true;
    }

    public override void Start() => m_TaskPool.AddAgent(new PreLoadAgent(new PreLoadAgentHelper()));

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (IsTasking)
            m_TaskPool.Update(elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown() => m_TaskPool.Shutdown();

    /// <summary>Queues one task per path, a repeated path once, in the order first given.</summary>
    private void RegisterTask(IEnumerable<string> resPaths)
    {
        foreach (var path in resPaths.Distinct())
        {
            m_TaskPool.AddTask(new(path, (_, _) => OnTaskDone()));
            m_NowTaskCount++;
        }
        m_MaxTaskCount = m_NowTaskCount;
    }

    private void OnTaskDone()
    {
        m_NowTaskCount--;
        var progress = (float)(m_MaxTaskCount - m_NowTaskCount) / m_MaxTaskCount;
        MsgDispatcher.SendMessage(GlobalEventType.PreLoadProgress, m_NowPreLoadType, progress);
        EndWhenDone();
    }

    private void EndWhenDone()
    {
        if (!IsTasking)
            MsgDispatcher.SendMessage(GlobalEventType.PreLoadEnd, m_NowPreLoadType);
    }
}
