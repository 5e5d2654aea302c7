namespace Yardbird.Operations;

/// <summary>The waiting area for prisoners who found every gate full. It calls them back as places come free.</summary>
public sealed class SecurityCheckWaitCenter : Singleton<SecurityCheckWaitCenter>
{
    private const float waitTime = 2f;

    private readonly List<int> m_WaitEntityGuids = [];
    private readonly Hookups m_Hookups = new();
    private float m_NowTime;

    internal IReadOnlyList<int> WaitingGuids => m_WaitEntityGuids;

    public void OnStart()
    {
        OnDispose();
        m_Hookups.EveryLateFrame(OnLateUpdate);
    }

    public void OnDispose()
    {
        m_WaitEntityGuids.Clear();
        m_Hookups.Release();
    }

    /// <summary>Sends the prisoner to a waiting spot near a random gate that the player owns.</summary>
    public void EnqueueOneWaitEntity(PrisonerEntity prisoner)
    {
        prisoner.ResetIgnoreNowInLineGuid();
        var gates = SecurityCheckManager.HiredGates.ToList();
        if (gates is not [])
            prisoner.Pathfinding(
                SecurityCheckWaitPointComponent.Instance.RandomAccessToolsPoint(gates.PickOne()),
                OnNavMoveEnd
            );
    }

    public void OnNavMoveEnd(int prisonerGuid)
    {
        if (!m_WaitEntityGuids.Contains(prisonerGuid))
            m_WaitEntityGuids.Add(prisonerGuid);
    }

    private void OnLateUpdate()
    {
        m_NowTime += Time.Delta;
        if (m_NowTime < waitTime)
            return;

        m_NowTime = 0;
        foreach (var guid in TakeReleased(SecurityCheckManager.Instance.GetLeisureLocationCount()))
            MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_ResetEntitySecurityCheck, guid);
    }

    /// <summary>Everybody, in order of arrival, when there is room for all; otherwise a lucky few.</summary>
    private List<int> TakeReleased(int freePlaces)
    {
        if (freePlaces < m_WaitEntityGuids.Count)
            return [.. Enumerable.Range(0, freePlaces).Select(_ => m_WaitEntityGuids.TakeOne())];

        List<int> everybody = [.. m_WaitEntityGuids];
        m_WaitEntityGuids.Clear();
        return everybody;
    }
}
