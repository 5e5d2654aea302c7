/*
 * Takes prisoners through two stages of queued work. Those to be pursued wait by reason until an
 * idle officer gets the task; those to be punished wait for both an idle carrier and a free room.
 * Messages move the work on: a finished pursuit queues the prisoner as Grounded, a finished carry
 * starts the punishment, and a finished countdown frees the room and resets the prisoner. The
 * queues are polled on late frames, and PunishRoomCenter keeps the rooms. OnStart must run first,
 * as it sets up the polling and the listeners.
 */
namespace Yardbird.Operations;

/// <summary>Turns incidents into staff work: finds pursuers for troublemakers, and carriers and rooms for the fallen.</summary>
public sealed class PunishCenter : Singleton<PunishCenter>
{
    private const float tickPunishTime = 5f;
    private const float tickBePursuedTime = 2f;

    private readonly PunishRoomCenter m_PunishRoomCenter = new();
    private readonly Queue<NormalPrisonerEntity> m_PunishPrisonerQueue = [];
    private readonly Dictionary<BePursuedType, Queue<NormalPrisonerEntity>> m_BePursuedQueueDic = [];
    private readonly Hookups m_Hookups = new();
    private float m_NowPunishDeltaTime;
    private float m_NowBePursuedDeltaTime;

    internal IEnumerable<PunishRoomBase> Rooms => m_PunishRoomCenter.Rooms;
    internal IReadOnlyCollection<NormalPrisonerEntity> WaitingForRoom => m_PunishPrisonerQueue;
    internal IEnumerable<NormalPrisonerEntity> WaitingForPursuer =>
        m_BePursuedQueueDic.Values.SelectMany(queue => queue);

    public void OnStart()
    {
        // Only the hooks are renewed here; the queues keep whoever is in them until OnDispose.
        m_Hookups.Release();
        m_Hookups.EveryLateFrame(OnLateUpdate);
        m_Hookups.Listen<int>(GlobalEventType.Punish_CarryPrisonerFinish, OnCarryPrisonerFinish);
        m_Hookups.Listen(GlobalEventType.Punish_DoPunishCountDownFinish, OnDoPunishCountDownFinish);
        m_Hookups.Listen<int>(GlobalEventType.Punish_PursuedTargetFinish, OnPursuedTargetFinish);
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        m_PunishPrisonerQueue.Clear();
        m_BePursuedQueueDic.Clear();
    }

    /// <summary>Lays the prisoner down where it is, to wait for a carrier and a room.</summary>
    public void PushOenPrisoner(PunishType type, NormalPrisonerEntity? prisoner)
    {
        // The prisoner is told its type before it is queued: the queue holds no type of its own,
        // and CheckPunishQueue reads NowPunishType from the prisoner.
        prisoner?.OnPunishPrisoner(type);
        EnqueueOnePrisoner(prisoner);
    }

    public void PushOneBePursuedPrisoner(BePursuedType type, NormalPrisonerEntity? prisoner)
    {
        if (prisoner is null)
            return;
        prisoner.OnBePursuedPrisoner(type);
        // The queue for a reason is made on first use; TryAdd leaves an existing one with its
        // prisoners.
        m_BePursuedQueueDic.TryAdd(type, []);
        m_BePursuedQueueDic[type].Enqueue(prisoner);
    }

    public void EnqueueOnePrisoner(NormalPrisonerEntity? prisoner)
    {
        if (prisoner is not null)
            m_PunishPrisonerQueue.Enqueue(prisoner);
    }

    public NormalPrisonerEntity? DequeueOnePrisoner() => TakeLiving(m_PunishPrisonerQueue);

    public NormalPrisonerEntity? PopOneBePursuedPrisoner(BePursuedType type) =>
        m_BePursuedQueueDic.TryGetValue(type, out var queue) ? TakeLiving(queue) : null;

    public void OpenPunishArea(PrisonAreaType area) => m_PunishRoomCenter.OpenPunishArea(area);

    public void ClearPunishArea() => m_PunishRoomCenter.ClearPunishArea();

    public PunishAreaPoint GetOneRoomPoint(PunishType type, int roomGuid) =>
        m_PunishRoomCenter.GetPunishAreaPoint(type, roomGuid);

    public void DoPunish(PunishType type, int roomGuid, int entityGuid) =>
        m_PunishRoomCenter.DoPunish(type, roomGuid, entityGuid);

    public int OccupationOneRoom(PunishType type) => m_PunishRoomCenter.OccupationPos(type);

    public void UnOccupationOneRoom(PunishType type, int roomGuid) =>
        m_PunishRoomCenter.UnOccupationPos(type, roomGuid);

    private static NormalPrisonerEntity? FindPrisoner(int guid) =>
        EntityManager.Instance.GetPrisonerEntity(guid) as NormalPrisonerEntity;

    /// <summary>
    /// One entry is taken per call. A prisoner that no longer exists gives null, just like an empty
    /// queue, and the entry behind it waits for the next call.
    /// </summary>
    private static NormalPrisonerEntity? TakeLiving(Queue<NormalPrisonerEntity> queue) =>
        queue.TryDequeue(out var prisoner) ? FindPrisoner(prisoner.Guid) : null;

    private static NpcEntity? FindIdleStaff(int guid) =>
        EntityManager.Instance.GetPrisonerEntity(guid) is NpcEntity { IsExecuteTheTask: false } npc ? npc : null;

    /// <summary>
    /// The guid says whom the task concerns; the flag keeps FindIdleStaff and FindIdleCarrier from
    /// picking the same staff again.
    /// </summary>
    private static void GiveTask(NpcEntity staff, PrisonerEntity prisoner) =>
        (staff.BePerformedGuid, staff.IsExecuteTheTask) = (prisoner.Guid, true);

    private void OnLateUpdate()
    {
        if (Timers.IsDue(ref m_NowPunishDeltaTime, tickPunishTime))
            CheckPunishQueue();
        if (Timers.IsDue(ref m_NowBePursuedDeltaTime, tickBePursuedTime))
            CheckBePursuedQueue();
    }

    private void CheckPunishQueue()
    {
        if (DequeueOnePrisoner() is not { } prisoner)
            return;

        // The carrier is looked for first because OccupationOneRoom marks the room taken: the
        // other way round, a room would stay taken with nobody on the way to it. If either is
        // lacking, the prisoner goes to the back of the queue, so one waiting for a doctor does
        // not block one bound for the guard house.
        if (
            FindIdleCarrier(prisoner.NowPunishType) is { } carrier
            && OccupationOneRoom(prisoner.NowPunishType) is not 0 and var room
        )
        {
            prisoner.PunishRoomGuid = room;
            GiveTask(carrier, prisoner);
        }
        else
            EnqueueOnePrisoner(prisoner);
    }

    private static NpcEntity? FindIdleCarrier(PunishType type)
    {
        // A type other than Treatment falls to the guard house police.
        var kind = type == PunishType.Treatment ? EntityType.AreaDoctorEntity : EntityType.GuardHousePoliceEntity;
        return EntityManager
            .Instance.GetPrisonerEntityByType(kind)
            ?.Values.OfType<NpcEntity>()
            .FirstOrDefault(npc => !npc.IsExecuteTheTask);
    }

    private void CheckBePursuedQueue()
    {
        // Each reason has its own queue and turn, so a fighter put back in line does not delay a
        // smuggler.
        if (PopOneBePursuedPrisoner(BePursuedType.WorkAreaTarget) is { } fighter)
            CheckWorkAreaTarget(fighter);
        if (PopOneBePursuedPrisoner(BePursuedType.SecurityCheckAreaTarget) is { } smuggler)
            CheckSecurityCheckAreaTarget(smuggler);
    }

    /// <summary>A fighter stands still until it is caught, so it waits for as long as the police are busy.</summary>
    private void CheckWorkAreaTarget(NormalPrisonerEntity fighter)
    {
        // Police who are busy or gone become null in FindIdleStaff and are dropped by OfType;
        // MinBy gives null when nobody is left.
        var nearest = PatrolAreaNpcCenter
            .Instance.GetOneAreaPatrolPoliceEntitys(fighter.LastPrisonAreaType)
            ?.Select(FindIdleStaff)
            .OfType<NpcEntity>()
            .MinBy(police => Vector3.Distance(police.EntityPos, fighter.EntityPos));
        if (nearest is not null)
            GiveTask(nearest, fighter);
        else
            m_BePursuedQueueDic[BePursuedType.WorkAreaTarget].Enqueue(fighter);
    }

    /// <summary>A smuggler walks on meanwhile, so it gets away when the gate's officer is busy.</summary>
    private static void CheckSecurityCheckAreaTarget(NormalPrisonerEntity smuggler)
    {
        var officerGuid = PatrolAreaNpcCenter.Instance.GetOneSecurityCheckAreaPoliceEntity(
            smuggler.LastSecurityCheckAreaType
        );
        if (FindIdleStaff(officerGuid) is { } officer)
        {
            GiveTask(officer, smuggler);
            return;
        }
        // The pursuit is called off for good: the smuggler is not queued again.
        smuggler.NowBePursuedType = BePursuedType.None;
        smuggler.UpdateEntityMoveSpeed();
    }

    private void OnPursuedTargetFinish(int prisonerGuid) =>
        PushOenPrisoner(PunishType.Grounded, FindPrisoner(prisonerGuid));

    private void OnCarryPrisonerFinish(int prisonerGuid)
    {
        if (FindPrisoner(prisonerGuid) is { } prisoner)
            DoPunish(prisoner.NowPunishType, prisoner.PunishRoomGuid, prisonerGuid);
    }

    private void OnDoPunishCountDownFinish(object?[] args)
    {
        if (args is not [PunishType type, int roomGuid, int prisonerGuid, ..])
            return;
        // The room is freed before the prisoner is looked up, so it opens again even when the
        // prisoner no longer exists.
        UnOccupationOneRoom(type, roomGuid);
        FindPrisoner(prisonerGuid)?.ResetBehaviourByStep();
    }
}
