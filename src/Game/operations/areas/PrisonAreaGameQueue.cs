namespace Yardbird.Operations;

/// <summary>The prisoners seated at one desk: one at work, the others waiting for their turn.</summary>
public sealed class PrisonAreaGameQueue(PrisonDeskData desk)
{
    private readonly List<PrisonerEntity> m_PrisonerEntityQueue = [];

    public PrisonDeskData Desk => desk;
    public int DeskIndex => desk.DeskIndex;

    /// <summary>Real time, in seconds, when the last job ended.</summary>
    public double AfterWaitTime { get; private set; }

    public int CheckGamingTimeId { get; set; }
    public PrisonerEntity? NowGamingEntity { get; private set; }
    public bool IsGaming => NowGamingEntity is not null;
    public int QueueCount => m_PrisonerEntityQueue.Count;

    /// <summary>Everyone at the desk, waiting or working.</summary>
    public int HeadCount => QueueCount + (IsGaming ? 1 : 0);

    public IReadOnlyList<PrisonerEntity> GetEntityQueue() => m_PrisonerEntityQueue;

    public void EnqueuePrisonEntity(PrisonerEntity prisoner) => m_PrisonerEntityQueue.Add(prisoner);

    /// <summary>Puts the first prisoner of the queue to work; null when nobody waits.</summary>
    public PrisonerEntity? DequeuePrisonEntity()
    {
        if (m_PrisonerEntityQueue is not [var head, ..])
            return null;
        m_PrisonerEntityQueue.RemoveAt(0);
        return NowGamingEntity = head;
    }

    public void RemovePrisonEntityAtGuid(int prisonerGuid) =>
        m_PrisonerEntityQueue.RemoveAll(prisoner => prisoner.Guid == prisonerGuid);

    public bool HoldsSeat(int seatGuid) =>
        NowGamingEntity?.CasinoAreaDeskStandPosGuid == seatGuid
        || m_PrisonerEntityQueue.Exists(prisoner => prisoner.CasinoAreaDeskStandPosGuid == seatGuid);

    /// <summary>Ends the running job and begins the desk's rest.</summary>
    public void EndJob()
    {
        TimeManager.RemoveTime(CheckGamingTimeId);
        CheckGamingTimeId = 0;
        NowGamingEntity = null;
        AfterWaitTime = Time.Real;
    }

    public void OnDispose()
    {
        EndJob();
        m_PrisonerEntityQueue.Clear();
    }
}
