namespace Yardbird.Behaviour;

/// <summary>
/// What every kind of prisoner is: its cell, its place in the round of work, and what has happened to it.
/// The areas, gates and rooms read and write this state; all ids are 0 for none.
/// </summary>
public abstract partial class PrisonerEntity(EntityType entityType, SceneObject? shell) : EntityBase(entityType, shell)
{
    /// <summary>One job in one area; restarted for each open area.</summary>
    protected Sequence<EntityBase>? s_TickCasinoGameSequence;

    /// <summary>One round from the cell to the security check; restarted while rounds remain.</summary>
    protected Sequence<EntityBase>? s_TickWorkSequence;

    private readonly int m_MaxLoopWorkCount = RandomUtility.RandomRange(4, 9);
    private int m_NowLoopWorkCount;
    private int m_HouseGuid;
    private bool m_IsOwnSpecialEvent;
    private EntityWorkBase? m_EntityWorkBase;

    public SkookumHouseType CellBlock { get; private set; }
    public SkookumRoom? Cell =>
        m_HouseGuid == 0 ? null : SkookumHouseManager.Instance.GetSkookumRoom(CellBlock, m_HouseGuid);

    /// <summary>The area it is heading for. Setting one also makes it the area it is busy with.</summary>
    public int CasinoAreaGuid
    {
        get;
        set
        {
            field = value;
            if (value == 0)
                return;
            DoingCasinoAreaGuid = value;
            PrisonAreaManager.Instance.GetCasinoAreaTypeByGuid(value, 0, out var area, out _);
            NowPrisonAreaType = LastPrisonAreaType = area;
        }
    }

    /// <summary>The area it is busy with, until the job ends.</summary>
    public int DoingCasinoAreaGuid { get; private set; }
    public PrisonAreaType NowPrisonAreaType { get; private set; }
    public PrisonAreaType LastPrisonAreaType { get; private set; }
    public int CasinoAreaDeskGuid { get; set; }
    public int CasinoAreaDeskStandPosGuid { get; set; }

    /// <summary>The areas worked, or found full, in this round.</summary>
    public List<int> IgnoreCosinoAreaGuids { get; set; } = [];
    public bool IsAllAreaPlayed { get; set; }

    public EntityInWorkState WorkState
    {
        get;
        set
        {
            field = value;
            if (IsAtDesk)
                return;
            DoingCasinoAreaGuid = 0;
            NowPrisonAreaType = PrisonAreaType.None;
        }
    }

    /// <summary>Waiting or working at a desk.</summary>
    public bool IsAtDesk => WorkState is EntityInWorkState.JoinWork or EntityInWorkState.DoingWork;

    /// <summary>The gate it is heading for or queued at.</summary>
    public int InLineGuid { get; set; }

    /// <summary>The gates it has found full since it last stood in the waiting area.</summary>
    public List<int> IgnoreInLineGuids { get; set; } = [];
    public EntityInLineState NowEntityInLineState { get; set; }

    /// <summary>Restored from the scene record straight into its place in line.</summary>
    public bool IsDirectLineSecurityCheck { get; set; }

    public SecurityCheckAreaType NowSecurityCheckAreaType
    {
        get;
        set
        {
            field = value;
            if (value != SecurityCheckAreaType.None)
                LastSecurityCheckAreaType = value;
        }
    }
    public SecurityCheckAreaType LastSecurityCheckAreaType { get; private set; }

    public PunishType NowPunishType { get; set; }
    public int PunishRoomGuid { get; set; }
    public BePursuedType NowBePursuedType { get; set; }
    public bool CarryingTaboo { get; set; }
    public int TheVisitorGuid { get; set; }

    /// <summary>Nobody is visited twice.</summary>
    public bool IsByVisited { get; protected set; }

    public void SetSkookumHouseType(SkookumHouseType type, int houseGuid) =>
        (CellBlock, m_HouseGuid) = (type, houseGuid);

    public void GetSkookumHouseType(out SkookumHouseType type, out int houseGuid) =>
        (type, houseGuid) = (CellBlock, m_HouseGuid);

    /// <summary>Frees the cell and forgets it, for it may be somebody else's by the next call.</summary>
    public void LeaveCell()
    {
        if (m_HouseGuid != 0)
            SkookumHouseManager.Instance.UnOccupationOneHouse(CellBlock, m_HouseGuid);
        m_HouseGuid = 0;
    }

    public void IgnoreNowInLineGuid()
    {
        IgnoreInLineGuids.Add(InLineGuid);
        InLineGuid = 0;
    }

    public void ResetIgnoreNowInLineGuid()
    {
        IgnoreInLineGuids.Clear();
        InLineGuid = 0;
    }

    public void IgnoreCosinoAreaGuid()
    {
        IgnoreCosinoAreaGuids.Add(CasinoAreaGuid);
        CasinoAreaGuid = 0;
    }

    public void SetRecordIgnoreCosinoAreaGuids(List<int> areaGuids) => IgnoreCosinoAreaGuids = areaGuids;

    /// <summary>Opens all areas, not the gates, to the prisoner again.</summary>
    public void ResetInLineGuids()
    {
        IgnoreCosinoAreaGuids.Clear();
        CasinoAreaGuid = 0;
    }

    /// <summary>Reserves a seat in the area it is heading for.</summary>
    public void DisabledOneLeisure()
    {
        PrisonAreaManager.Instance.DisabledOneLeisure(CasinoAreaGuid, out var desk, out var seat, out _, out _);
        (CasinoAreaDeskGuid, CasinoAreaDeskStandPosGuid) = (desk, seat);
    }

    /// <summary>Leaves the desk's queue and frees the seat, even if the job never began.</summary>
    public void UnDisabledOneLeisure() =>
        PrisonAreaManager.Instance.UnDisabledOneDeskEntity(
            Guid,
            DoingCasinoAreaGuid,
            CasinoAreaDeskGuid,
            CasinoAreaDeskStandPosGuid
        );

    public void GiveSpecialEvent() => m_IsOwnSpecialEvent = true;

    /// <summary>True while an incident has claimed it, which keeps it out of any other.</summary>
    public bool IsOwnSpecialEvent() => m_IsOwnSpecialEvent;

    public bool IsLoopWorkFinish() => m_NowLoopWorkCount >= m_MaxLoopWorkCount;

    /// <summary>Ends the round, counted or abandoned, and starts the next one while any remain.</summary>
    public void OnCompleteOnceWork(bool isAddOnceWorkCount)
    {
        if (isAddOnceWorkCount)
            m_NowLoopWorkCount++;
        DropWorkWay();
        ResetInLineGuids();
        InLineGuid = CasinoAreaDeskGuid = CasinoAreaDeskStandPosGuid = 0;
        IsAllAreaPlayed = CarryingTaboo = m_IsOwnSpecialEvent = IsDirectLineSecurityCheck = false;
        NowEntityInLineState = EntityInLineState.None;
        NowSecurityCheckAreaType = SecurityCheckAreaType.None;
        WorkState = EntityInWorkState.None;
        if (!IsLoopWorkFinish())
            OnResetWorkSequence();
    }

    public void OnResetCasinoGameSequence() => s_TickCasinoGameSequence?.ResetStart();

    public void OnResetWorkSequence()
    {
        OnResetCasinoGameSequence();
        s_TickWorkSequence?.ResetStart();
    }

    /// <summary>Takes up, uses or puts away the tools of the current area.</summary>
    public void OnSwitchWorkState(EntityWorkStatus status)
    {
        m_EntityWorkBase ??= EntityDoWorkWay.GetSwitchWorkWay(NowPrisonAreaType);
        m_EntityWorkBase?.OnSwitchWorkState(status, this);
        if (status == EntityWorkStatus.FinishWorking)
            DropWorkWay();
    }

    public void StartWorkDeskAni()
    {
        var (area, desk, seat) = SeatIn(DoingCasinoAreaGuid);
        AutoDeskCenter.Instance.PlayAutoDesk(area, desk, seat);
    }

    public void StopWorkDeskAni()
    {
        // By now the desk may have ended the job, which clears the current area.
        var (area, desk, seat) = SeatIn(PrisonAreaManager.Instance.GetCasinoAreaGuidByType(LastPrisonAreaType));
        AutoDeskCenter.Instance.StopAutoDesk(area, desk, seat);
    }

    protected override void OnDispose()
    {
        // Tools and effects are pooled: they must not go down with the shell.
        DropWorkWay();
        StopEffects();
        DisposeEntityModel();
        s_TickCasinoGameSequence = s_TickWorkSequence = null;
        IgnoreInLineGuids = [];
        IgnoreCosinoAreaGuids = [];
    }

    private (PrisonAreaType Area, int Desk, int Seat) SeatIn(int areaGuid)
    {
        PrisonAreaManager.Instance.GetCasinoAreaTypeByGuid(
            areaGuid,
            CasinoAreaDeskGuid,
            CasinoAreaDeskStandPosGuid,
            out var area,
            out var desk,
            out var seat
        );
        return (area, desk, seat);
    }

    private void DropWorkWay()
    {
        m_EntityWorkBase?.OnDispose();
        m_EntityWorkBase = null;
    }
}
