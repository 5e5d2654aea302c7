namespace Yardbird.Operations;

public sealed partial class PrisonAreaCenter
{
    private const float clearingWaitTime = 0.5f;
    private const int minChangeTheTime = 100;
    private const int recordMinChangeTheTime = 100;
    private const int paySoundId = 1;

    // Milliseconds done of each desk's job, by desk guid. A value from the scene record shortens the next job.
    private readonly Dictionary<int, int> m_NowCountDownTimes = [];
    private int m_GameTheTime;
    private int m_BuffGameTheTime;
    private bool m_IsBuffClearing;

    /// <summary>Sets the work time in milliseconds. Running jobs keep their countdown.</summary>
    public void UpdateGameTheTime(int workTime) => m_GameTheTime = workTime;

    /// <summary>Starts or ends a clearing buff. Starting one finishes every running job.</summary>
    public void UpdateBuffGameTheTime(bool isBuffClearing, int workTime)
    {
        if (isBuffClearing)
            StopAllGamingDesk(isDelCDItem: false);
        m_BuffGameTheTime = workTime;
        m_IsBuffClearing = isBuffClearing;
    }

    public void ClearingAllGamingDesk()
    {
        if (!m_IsBuffClearing)
            StopAllGamingDesk(isDelCDItem: true);
    }

    /// <summary>Finishes every running job at once, with full pay.</summary>
    public void StopAllGamingDesk(bool isDelCDItem)
    {
        foreach (var queue in m_StartCasinoQueue.Values)
        {
            if (queue.NowGamingEntity is not { } worker)
                continue;
            FinishJob(queue, worker);
            if (isDelCDItem)
                MsgDispatcher.SendMessage(
                    GlobalEventType.LogicEvent.Logic_CloseCDCountDown,
                    EnumDefine.GameAreaCDType.CasinoGamingCD,
                    worker.Guid
                );
        }
    }

    /// <summary>Pays the player for one job.</summary>
    public BigRational AddSingleAreaEarnings() =>
        ModelManager.GetModel<PrisonAreaModel>().AddSingleAreaEarnings(PrisonAreaType);

    public int GetNowDeskCountDownTime(int deskGuid) => m_NowCountDownTimes.GetValueOrDefault(deskGuid);

    public void ChangeNowDeskCountDownTime(int deskGuid, int elapsed) => m_NowCountDownTimes[deskGuid] = elapsed;

    public void RecordNowDeskCountDownTime(int deskIndex, int elapsed)
    {
        if (FindQueue(deskIndex) is { } queue)
            ChangeNowDeskCountDownTime(queue.Desk.Guid, elapsed);
    }

    /// <summary>How far the jobs have got, for the scene record.</summary>
    public List<Entity.PrisonAreaInfo> GetCasinoAreaDeskInfos() =>
        [
            .. m_NowCountDownTimes
                .Where(job => job.Value > recordMinChangeTheTime)
                .Select(job => new Entity.PrisonAreaInfo(
                    PrisonAreaType,
                    GetCasinoAreaDeskIndexByGuid(job.Key),
                    job.Value,
                    m_GameTheTime
                )),
        ];

    private void OnCheckGamingQueue()
    {
        foreach (var queue in m_StartCasinoQueue.Values)
        {
            var isRested = !queue.IsGaming && Time.Real - queue.AfterWaitTime >= clearingWaitTime;
            if (isRested && queue.DequeuePrisonEntity() is { } prisoner)
                StartJob(queue, prisoner);
        }
    }

    private void StartJob(PrisonAreaGameQueue queue, PrisonerEntity prisoner)
    {
        var desk = queue.Desk;
        var elapsed = GetNowDeskCountDownTime(desk.Guid);
        var countdown = Math.Max(m_IsBuffClearing ? m_BuffGameTheTime : m_GameTheTime - elapsed, minChangeTheTime);

        prisoner.WorkState = EntityInWorkState.DoingWork;
        CountdownBars.Show(EnumDefine.GameAreaCDType.CasinoGamingCD, prisoner.Guid, desk.NpcPos, elapsed, countdown);
        queue.CheckGamingTimeId = TimeManager.SetCountDownByMillisecond(
            countdown,
            _ => FinishJob(queue, prisoner),
            (_, remaining) => ChangeNowDeskCountDownTime(desk.Guid, m_GameTheTime - remaining)
        );
        prisoner.OnSwitchWorkState(EntityWorkStatus.StartWorking);
    }

    private void FinishJob(PrisonAreaGameQueue queue, PrisonerEntity worker)
    {
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_ShowAddMoney,
            queue.Desk.NpcPos,
            AddSingleAreaEarnings()
        );
        // A prisoner that has gone before its job ended cannot stand up, but its seat must still come free.
        if (EntityManager.Instance.GetPrisonerEntity(worker.Guid) is null)
            queue.Desk.LeaveOneLeisurePos(worker.CasinoAreaDeskStandPosGuid);
        LeaveLine(worker.Guid);
        ChangeNowDeskCountDownTime(queue.Desk.Guid, 0);
        queue.EndJob();
    }
}
