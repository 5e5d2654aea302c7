/*
 * Takes a queue of prisoners through timed checks, one at a time. EnqueueTeam sends a prisoner to
 * a place in line, OnPlaceReached frees the front once the head has arrived, and OnUpdate then
 * starts a check. When the countdown ends, StopAllJettonExchange calls LeaveLine, which lets the
 * head out and moves the rest up, and the new head's arrival frees the front again. m_IsChangeIn
 * and m_NowChangeEntityGuid carry this cycle between the callbacks. Dispose cancels the timer and
 * the frame hook.
 */
namespace Yardbird.Operations;

/// <summary>One security-check gate and the line of up to ten prisoners in front of it.</summary>
public sealed class SecurityCheckCenter : IQueueUp
{
    private const int spacing = 1;
    private const int teamCount = 10;
    private const float changeWaitTime = 1f;
    private const int minChangeTheTime = 100;
    private const float turnTime = 0.3f;
    private static readonly Vector3 m_WaitEntityRot = new(0, 180, 0);

    private readonly EntityGridData m_EntityGridData;
    private readonly Queue<PrisonerEntity> m_JettonExchangeQueue = [];
    private readonly Vector3 m_ExitPos;
    private readonly Vector3 m_NpcPos;
    private readonly Hookups m_Hookups = new();

    // The front is busy while a check runs, and until the head of the line stands at the first place.
    private bool m_IsChangeIn = true;
    private bool m_IsActive;
    private int m_BuffGameTheTime;
    private bool m_IsBuffClearing;
    /// <summary>
    /// Guid of the prisoner under check, 0 while no check runs; StopAllJettonExchange relies on the
    /// 0 to do nothing.
    /// </summary>
    private int m_NowChangeEntityGuid;
    private int m_ChangeTheTimeId;
    /// <summary>
    /// Time.Real when the last check ended; OnUpdate measures the pause before the next one from
    /// here.
    /// </summary>
    private double m_AfterWaitTime;

    /// <param name="direction">The way the line grows; zero stands for +z.</param>
    public SecurityCheckCenter(
        SecurityCheckAreaType type,
        bool isActive,
        int checkTime,
        Vector3 lineStart,
        Vector3 exitPos,
        Vector3 npcPos,
        Vector3 observePoint,
        Vector3 direction = default
    )
    {
        SecurityCheckAreaType = type;
        m_IsActive = isActive;
        ChangeTheTime = checkTime;
        m_ExitPos = exitPos;
        m_NpcPos = npcPos;
        ObservePoint = observePoint;
        m_EntityGridData = new(lineStart, spacing, direction == Vector3.Zero ? Vector3.UnitZ : direction, teamCount);
        m_Hookups.EveryFrame(OnUpdate);
    }

    public int Guid { get; } = World.NextId();
    public Vector3 ObservePoint { get; }
    public SecurityCheckAreaType SecurityCheckAreaType { get; }

    /// <summary>Milliseconds per check.</summary>
    public int ChangeTheTime { get; private set; }

    /// <summary>Milliseconds done of the running check. A value from the scene record shortens the next one.</summary>
    public int NowCountDownTime { get; set; }

    /// <summary>The line, head first; the prisoner under check is still in it.</summary>
    internal IReadOnlyCollection<PrisonerEntity> Line => m_JettonExchangeQueue;

    public bool IsOpenArea() => m_IsActive;

    public bool IsTeamFull() => GetLeisureLocationCount() == 0;

    /// <summary>
    /// A closed gate reports no free places, so IsTeamFull is true for it and callers need no
    /// separate test for closed gates.
    /// </summary>
    public int GetLeisureLocationCount() => m_IsActive ? teamCount - GetTeamCount() : 0;

    public int GetTeamCount() => m_JettonExchangeQueue.Count;

    public Vector3 GetIndexPos(int place) => m_EntityGridData.GetIndexGridPos(place);

    public void ActiveJettonExchangeArea() => m_IsActive = true;

    public void UpdateExchangeTime(int checkTime) => ChangeTheTime = checkTime;

    /// <summary>Starts or ends the quick-check buff. Starting it finishes the running check.</summary>
    public void UpdateBuffChangeTime(bool isBuffClearing, int checkTime)
    {
        // Has to come before the new values are stored: a countdown keeps the length it started
        // with, so the running check would otherwise go on at the old pace. Ending the buff leaves
        // the running check to finish by itself.
        if (isBuffClearing)
            StopAllJettonExchange();
        m_BuffGameTheTime = checkTime;
        m_IsBuffClearing = isBuffClearing;
    }

    public bool WaitInLine(PrisonerEntity prisoner) => EnqueueTeam(prisoner);

    /// <summary>Puts the prisoner at the end of the line; false when all ten places are taken.</summary>
    public bool EnqueueTeam(PrisonerEntity prisoner)
    {
        // Looks only at the length of the line; the manager's Join has already turned prisoners
        // away from a closed gate.
        if (GetTeamCount() >= teamCount)
            return false;

        // Worked out before the prisoner is added, because the number already in line is the index
        // of the next place: with three waiting, the newcomer gets index 3.
        var place = GetIndexPos(GetTeamCount());
        prisoner.NowEntityInLineState = EntityInLineState.ToLineUp;
        prisoner.InLineGuid = Guid;
        prisoner.NowSecurityCheckAreaType = SecurityCheckAreaType;
        m_JettonExchangeQueue.Enqueue(prisoner);
        if (prisoner.IsDirectLineSecurityCheck)
        {
            // Skips the walk and reports the arrival at once. This must follow Enqueue, since
            // OnPlaceReached looks for the prisoner at the head of the queue.
            prisoner.EntityPos = place;
            OnPlaceReached(prisoner.Guid);
        }
        else
            prisoner.Pathfinding(place, OnPlaceReached);
        return true;
    }

    /// <summary>Lets the head of the line out, and moves the others up.</summary>
    public void LeaveLine(int prisonerGuid)
    {
        // The Guid must be that of the head, because DequeueTeam removes whoever stands first. If
        // the prisoner no longer exists, LetOut is skipped but the place is still freed and the
        // line moves up.
        RemoveCountDownTimer();
        if (EntityManager.Instance.GetPrisonerEntity(prisonerGuid) is PrisonerEntity prisoner)
            LetOut(prisoner);
        DequeueTeam();
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_JettonExchangeEnd, prisonerGuid);
        TeamMove();
    }

    public void DequeueTeam() => m_JettonExchangeQueue.TryDequeue(out _);

    public void TeamMove()
    {
        // Place numbers are counted afresh after the head has gone, so the prisoner who was at
        // index 1 walks to index 0 and frees the front on arrival.
        foreach (var (place, prisoner) in m_JettonExchangeQueue.Index())
            prisoner.Pathfinding(GetIndexPos(place), OnPlaceReached);
    }

    /// <summary>Finishes the running check, if there is one.</summary>
    public void StopAllJettonExchange()
    {
        if (m_NowChangeEntityGuid == 0)
            return;

        var prisonerGuid = m_NowChangeEntityGuid;
        // Cleared before LeaveLine, which sends a message: a listener that calls this method again
        // then finds no running check and cannot let out a second prisoner.
        m_NowChangeEntityGuid = 0;
        LeaveLine(prisonerGuid);
        // Back to zero so that the next check runs its full time.
        NowCountDownTime = 0;
        m_AfterWaitTime = Time.Real;
    }

    public void RemoveCountDownTimer() => Timers.Cancel(ref m_ChangeTheTimeId);

    public void Dispose()
    {
        RemoveCountDownTimer();
        m_Hookups.Release();
    }

    private void OnPlaceReached(int prisonerGuid)
    {
        if (EntityManager.Instance.GetPrisonerEntity(prisonerGuid) is not PrisonerEntity prisoner)
            return;

        // Turned only on first arrival; moving up a place later leaves the state at LineUping.
        if (prisoner.NowEntityInLineState == EntityInLineState.ToLineUp)
        {
            prisoner.NowEntityInLineState = EntityInLineState.LineUping;
            prisoner.SetEntityRot(m_WaitEntityRot, turnTime);
        }
        // Arrivals further back do not free the front, so no check starts while the head is still
        // walking.
        if (m_JettonExchangeQueue.TryPeek(out var head) && head == prisoner)
            m_IsChangeIn = false;
    }

    private void OnUpdate()
    {
        // Needs a free front, a pause of more than changeWaitTime since the last check, and
        // somebody in line.
        if (
            !m_IsChangeIn
            && Time.Real - m_AfterWaitTime > changeWaitTime
            && m_JettonExchangeQueue.TryPeek(out var head)
        )
            StartCheck(head.Guid);
    }

    private void StartCheck(int prisonerGuid)
    {
        m_IsChangeIn = true;
        m_NowChangeEntityGuid = prisonerGuid;
        // Without the buff, time already done is taken off: 6000 per check with 2000 done leaves
        // 4000, and with 5950 done the remaining 50 is raised to 100. Buff time is used whole,
        // apart from the same minimum.
        var countdown = Math.Max(
            m_IsBuffClearing ? m_BuffGameTheTime : ChangeTheTime - NowCountDownTime,
            minChangeTheTime
        );
        CountdownBars.Show(
            EnumDefine.GameAreaCDType.JettonExchangeCD,
            prisonerGuid,
            m_NpcPos,
            NowCountDownTime,
            countdown
        );
        // Without the buff, progress carries on from a saved value: of 6000, a countdown shortened
        // to 4000 starts at 2000 done. The timer's id is kept so that LeaveLine and Dispose can
        // cancel it.
        m_ChangeTheTimeId = TimeManager.SetCountDownByMillisecond(
            countdown,
            _ => StopAllJettonExchange(),
            (_, remaining) => NowCountDownTime = ChangeTheTime - remaining
        );
    }

    private void LetOut(PrisonerEntity prisoner)
    {
        prisoner.NowEntityInLineState = EntityInLineState.None;
        prisoner.NowSecurityCheckAreaType = SecurityCheckAreaType.None;
        prisoner.HopTo(m_ExitPos);
        // The flag set by CarryContrabandEvent is found only here, on the way out, and is cleared
        // before the pursuit so that the same contraband is not found again at a later check.
        if (prisoner is NormalPrisonerEntity { CarryingTaboo: true } smuggler)
        {
            smuggler.CarryingTaboo = false;
            PunishCenter.Instance.PushOneBePursuedPrisoner(BePursuedType.SecurityCheckAreaTarget, smuggler);
        }
    }
}
