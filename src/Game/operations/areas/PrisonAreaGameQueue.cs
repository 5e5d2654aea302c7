namespace Yardbird.Operations;

/// <summary>The prisoners seated at one desk: one at work, the others waiting for their turn.</summary>
public sealed class PrisonAreaGameQueue(PrisonDeskData desk)
{
    // The prisoners seated at the desk and waiting for their job, first come first served.
    private readonly List<PrisonerEntity> m_Queue = [];

    public PrisonDeskData Desk => desk;
    public int DeskIndex => desk.DeskIndex;

    /// <summary>Real time, in seconds, when the last job ended.</summary>
    public double AfterWaitTime { get; private set; }

    public int CheckGamingTimeId { get; set; }
    public PrisonerEntity? NowGamingEntity { get; private set; }
    public bool IsGaming => NowGamingEntity is not null;
    public int QueueCount => m_Queue.Count;

    /// <summary>Everyone at the desk, waiting or working.</summary>
    public int HeadCount => QueueCount + (IsGaming ? 1 : 0);

    public IReadOnlyList<PrisonerEntity> PrisonerEntityQueue => m_Queue;

    public IReadOnlyList<PrisonerEntity> GetEntityQueue() => m_Queue;

    public void EnqueuePrisonEntity(PrisonerEntity prisoner) => m_Queue.Add(prisoner);

    /// <summary>Puts the first prisoner of the queue to work; null when nobody waits.</summary>
    public PrisonerEntity? DequeuePrisonEntity()
    {
        if (m_Queue is not [var head, ..])
            return null;
        m_Queue.RemoveAt(0);
        return NowGamingEntity = head;
    }

    /// <summary>Takes the first prisoner with that guid off the queue; the others keep their order.</summary>
    public void RemovePrisonEntityAtGuid(int prisonerGuid)
    {
        if (m_Queue.FindIndex(prisoner => prisoner.Guid == prisonerGuid) is var index and >= 0)
            m_Queue.RemoveAt(index);
    }

    public bool HoldsSeat(int seatGuid) =>
        NowGamingEntity?.CasinoAreaDeskStandPosGuid == seatGuid
        || m_Queue.Exists(prisoner => prisoner.CasinoAreaDeskStandPosGuid == seatGuid);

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
        m_Queue.Clear();
    }
}
