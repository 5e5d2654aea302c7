/*
 * Tracks who sits where in one work area, with two tables keyed by the same desk guid: the desk
 * data, whose seats carry a reserved flag, and the queue of prisoners who have arrived. A seat is
 * flagged first, then Assign writes the area, desk and seat guids into the prisoner, which walks
 * or is placed there, and SitDown adds it to the queue. Later steps find the seat again through
 * the guids kept in the prisoner. LeaveLine frees the seat, and Dispose unhooks the frame callback
 * and empties both tables.
 */
namespace Yardbird.Operations;

/// <summary>One work area. This half seats the prisoners; the other half runs their jobs.</summary>
public sealed partial class PrisonAreaCenter : IQueueUp
{
    private readonly Dictionary<int, PrisonDeskData> m_AllCasinoArea;
    private readonly Dictionary<int, PrisonAreaGameQueue> m_StartCasinoQueue;
    private readonly Hookups m_Hookups = new();

    public PrisonAreaCenter(PrisonAreaType type, int workTime, Vector3 observePoint, PrisonDeskData[] desks)
    {
        PrisonAreaType = type;
        ObservePoint = observePoint;
        m_GameTheTime = workTime;
        m_AllCasinoArea = desks.ToDictionary(desk => desk.Guid);
        m_StartCasinoQueue = desks.ToDictionary(desk => desk.Guid, desk => new PrisonAreaGameQueue(desk));
        // Hooked up last, so both tables are filled before the callback can run.
        m_Hookups.EveryFrame(OnCheckGamingQueue);
    }

    public int Guid { get; } = World.NextId();
    public Vector3 ObservePoint { get; }
    public PrisonAreaType PrisonAreaType { get; }

    internal IEnumerable<PrisonDeskData> Desks => m_AllCasinoArea.Values;

    public bool IsOpenArea() => Desks.Any(desk => desk.IsActive);

    /// <summary>
    /// A desk that is switched off counts as full, so an area with no bought desk is full. So is an
    /// area without desks, since All is true for an empty set.
    /// </summary>
    public bool IsTeamFull() => Desks.All(desk => desk.IsFullPos());

    /// <summary>Switches on the first <paramref name="deskCount"/> desks. Desks are never switched off.</summary>
    public void ActiveOneAreaDesk(int deskCount)
    {
        // With a count of 3, desks 1 to 3 go on, while desk 4 keeps the state it had because the
        // flag is or-ed.
        foreach (var desk in Desks)
            desk.IsActive |= desk.DeskIndex <= deskCount;
    }

    /// <summary>Reserves a seat at one of the emptiest desks.</summary>
    public bool DisabledOneLeisure(out int deskGuid, out int seatGuid, out Vector3 standPos, out Vector3 standRot)
    {
        // Both are null when no desk has a free seat, and the outputs then read 0 and zero
        // vectors. No prisoner is recorded here, so the caller must keep the two guids to use or
        // release the seat later.
        var (desk, seat) = GetOneLeisurePos();
        deskGuid = desk?.Guid ?? 0;
        seatGuid = seat?.Guid ?? 0;
        standPos = seat?.StandPos ?? default;
        standRot = seat?.StandRot ?? default;
        return seat is not null;
    }

    public void UnDisabledOneLeisure(int deskGuid, int seatGuid) =>
        GetCasinoDeskData(deskGuid)?.LeaveOneLeisurePos(seatGuid);

    /// <summary>Takes a prisoner off its desk before its job. A job that has begun runs on.</summary>
    public void UnDisabledOneDeskEntity(int prisonerGuid, int deskGuid, int seatGuid)
    {
        m_StartCasinoQueue.GetValueOrDefault(deskGuid)?.RemovePrisonEntityAtGuid(prisonerGuid);
        UnDisabledOneLeisure(deskGuid, seatGuid);
    }

    /// <summary>Sends the prisoner to the seat it has reserved, or to a free one when it has none.</summary>
    public bool WaitInLine(PrisonerEntity prisoner)
    {
        // A reserved seat is only looked up, not reserved again, or the prisoner would block two
        // seats. Otherwise GetOneLeisurePos flags a seat at once, so that others who set out
        // meanwhile pick different ones.
        var (desk, seat) = prisoner.HoldsSeat() ? GetHeldPos(prisoner) : GetOneLeisurePos();
        if (desk is null || seat is null)
            return false;

        Assign(prisoner, desk, seat);
        // The queue is joined only on arrival. Until then the seat counts as taken, but the
        // prisoner is missing from the head counts.
        prisoner.Pathfinding(seat.HasWaitPos ? seat.WaitPos : seat.StandPos, guid => OnSeatReached(guid, seat));
        return true;
    }

    /// <summary>Puts a prisoner of the scene record straight back at its desk. No other desk is tried.</summary>
    public bool RecordWaitInLine(int deskIndex, PrisonerEntity prisoner)
    {
        var (desk, seat) = GetFixationLeisurePos(deskIndex);
        if (desk is null || seat is null)
            return false;

        Assign(prisoner, desk, seat);
        // No walk here: the position is set directly and SitDown runs in the same call, so the
        // prisoner is already queued when this returns true.
        prisoner.EntityPos = seat.StandPos;
        SitDown(prisoner, seat);
        return true;
    }

    /// <summary>
    /// The desk is read from the prisoner, so Assign must have run before. An unknown desk guid
    /// leaves the queues unchanged.
    /// </summary>
    public void EnqueueCasinoEntity(PrisonerEntity prisoner) =>
        m_StartCasinoQueue.GetValueOrDefault(prisoner.CasinoAreaDeskGuid)?.EnqueuePrisonEntity(prisoner);

    /// <summary>
    /// Sees a prisoner off when its work is finished. The seat is freed before the messages go out,
    /// so listeners find it free. An unknown desk ends the method before the messages, a missing
    /// seat does not. The desk's queue is not touched by this method itself.
    /// </summary>
    public void LeaveLine(int prisonerGuid)
    {
        if (EntityManager.Instance.GetPrisonerEntity(prisonerGuid) is not PrisonerEntity prisoner)
            return;

        prisoner.PlayAudio([paySoundId]);
        prisoner.WorkState = EntityInWorkState.FinishWork;
        var (desk, seat) = GetHeldPos(prisoner);
        if (desk is null)
            return;

        if (seat is not null)
            StandUp(prisoner, seat);
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_MoveToPrisonGameOver, prisonerGuid);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_GamingSucceed, PrisonAreaType);
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_IsTaskComple);
    }

    public PrisonDeskData? GetCasinoDeskData(int deskGuid) => m_AllCasinoArea.GetValueOrDefault(deskGuid);

    public void GetPrisonDeskPosData(
        int deskGuid,
        int seatGuid,
        out Vector3 standPos,
        out Vector3 standRot,
        out Vector3 waitPos
    )
    {
        var seat = GetCasinoDeskData(deskGuid)?.GetOnePrisonPosData(seatGuid);
        (standPos, standRot, waitPos) = seat is null ? default : (seat.StandPos, seat.StandRot, seat.WaitPos);
    }

    public int GetCasinoAreaDeskGuidByIndex(int deskIndex) => FindQueue(deskIndex)?.Desk.Guid ?? 0;

    public int GetCasinoAreaDeskIndexByGuid(int deskGuid) => GetCasinoDeskData(deskGuid)?.DeskIndex ?? 0;

    /// <summary>
    /// Desk and seat numbers start at 1, so 0 means not found. A known desk with an unknown seat
    /// gives the desk's number and seat 0.
    /// </summary>
    public void GetCasinoAreaDeskIndexByGuid(int deskGuid, int seatGuid, out int deskIndex, out int seatIndex)
    {
        deskIndex = GetCasinoAreaDeskIndexByGuid(deskGuid);
        seatIndex = GetCasinoDeskData(deskGuid)?.GetOnePrisonPosData(seatGuid)?.PosIndex ?? 0;
    }

    /// <summary>The prisoners waiting or working at all desks.</summary>
    public int GetCasinoAreaGamingCount() => m_StartCasinoQueue.Values.Sum(queue => queue.HeadCount);

    public int GetCasinoAreaDeskGamingCount(int deskIndex) => FindQueue(deskIndex)?.HeadCount ?? 0;

    /// <summary>Somebody sits on that seat; a seat that is only reserved does not count.</summary>
    public bool IsCasinoAreaDeskGaming(int deskIndex, int seatIndex) =>
        FindQueue(deskIndex) is { } queue
        && queue.Desk.AreaPos.ElementAtOrDefault(seatIndex - 1) is { } seat
        && queue.HoldsSeat(seat.Guid);

    public void Dispose()
    {
        // The frame callback goes first, so it cannot run on emptied tables.
        m_Hookups.Release();
        foreach (var queue in m_StartCasinoQueue.Values)
            queue.OnDispose();
        m_StartCasinoQueue.Clear();
        m_AllCasinoArea.Clear();
    }

    /// <summary>Reserves a random free seat of the first desk with that index; none when it is off or full.</summary>
    private (PrisonDeskData? Desk, PrisonPosData? Seat) GetFixationLeisurePos(int deskIndex) =>
        FindQueue(deskIndex)?.Desk is { } desk ? (desk, desk.OccupyOneLeisurePos()) : (null, null);

    private PrisonAreaGameQueue? FindQueue(int deskIndex) =>
        m_StartCasinoQueue.Values.FirstOrDefault(queue => queue.DeskIndex == deskIndex);

    /// <summary>
    /// Picks and reserves in one step. With 2, 0 and 1 seats taken, the desk with 0 is chosen. Both
    /// parts are null when each desk is full or switched off.
    /// </summary>
    private (PrisonDeskData? Desk, PrisonPosData? Seat) GetOneLeisurePos()
    {
        var emptiest = Desks.Where(desk => !desk.IsFullPos()).PickLeastBusy(desk => desk.GetOccupyPosCount());
        return (emptiest, emptiest?.OccupyOneLeisurePos());
    }

    /// <summary>
    /// Only reads, unlike the two methods that reserve. The desk can be found while the seat is
    /// not, so callers check both.
    /// </summary>
    private (PrisonDeskData? Desk, PrisonPosData? Seat) GetHeldPos(PrisonerEntity prisoner)
    {
        var desk = GetCasinoDeskData(prisoner.CasinoAreaDeskGuid);
        return (desk, desk?.GetOnePrisonPosData(prisoner.CasinoAreaDeskStandPosGuid));
    }

    private void Assign(PrisonerEntity prisoner, PrisonDeskData desk, PrisonPosData seat)
    {
        prisoner.CasinoAreaGuid = Guid;
        prisoner.CasinoAreaDeskGuid = desk.Guid;
        prisoner.CasinoAreaDeskStandPosGuid = seat.Guid;
    }

    private void OnSeatReached(int prisonerGuid, PrisonPosData seat)
    {
        // Looked up afresh by guid, because the prisoner may have gone while the walk lasted.
        if (EntityManager.Instance.GetPrisonerEntity(prisonerGuid) is not PrisonerEntity prisoner)
            return;
        if (seat.HasWaitPos)
            prisoner.HopTo(seat.StandPos);
        SitDown(prisoner, seat);
    }

    /// <summary>
    /// Needs the guids written by Assign. The prisoner enters the queue before its work status
    /// switches, so whatever reacts to the switch finds it at the desk.
    /// </summary>
    private void SitDown(PrisonerEntity prisoner, PrisonPosData seat)
    {
        prisoner.WorkState = EntityInWorkState.JoinWork;
        prisoner.SetEntityRot(seat.StandRot, 0);
        prisoner.SetEntityAnimatorState(PrisonAreaGamingInfo.GetAreaGamingMotion(PrisonAreaType));
        EnqueueCasinoEntity(prisoner);
        prisoner.OnSwitchWorkState(EntityWorkStatus.ArriveWorkingArea);
    }

    private static void StandUp(PrisonerEntity prisoner, PrisonPosData seat)
    {
        seat.IsOccupy = false;
        // Undoes the hop made on arrival, since such a seat is no spot to walk from.
        if (seat.HasWaitPos)
            prisoner.HopTo(seat.WaitPos);
        prisoner.SetEntityAnimatorState(EntityAniBaseState.Idle);
    }
}
