namespace Yardbird.Behaviour;

/// <summary>
/// An ordinary prisoner: four to eight rounds of sleep, work and security check, then release. A fight or a visit
/// swaps its tree for another; punishment stops it until it is sent back to work.
/// </summary>
public class NormalPrisonerEntity : PrisonerEntity
{
    private readonly Sequence<EntityBase> m_Routine;
    private readonly Sequence<EntityBase> m_EntityFightBehaviour = new(new EntityEventFight());
    private readonly Sequence<EntityBase> m_EntityVisitBehaviour = new(
        new NormalOpenAccessDoor(PrisonDoorType.VisitationRoom2, isEnter: false, s_DefaultWaitTime),
        new EntityEventVisiting(),
        new NormalOpenAccessDoor(PrisonDoorType.VisitationRoom2, isEnter: true, s_DefaultWaitTime),
        new FinishVisitBackWork()
    );

    /// <param name="takesCell">False for a figure that is only shown and never lives in the prison.</param>
    public NormalPrisonerEntity(bool takesCell = true)
        : base(EntityType.PrisonInmatesEntity, CreateEntityObj())
    {
        s_TickCasinoGameSequence = JobLoop();
        s_TickWorkSequence = new(
            EntityActionDefine.workLoopSequence,
            [
                .. ToCellSteps(),
                new SleepToSkookumHouse(),
                new ExitSkookumRoomDoor(),
                new MoveToEntrance(),
                s_TickCasinoGameSequence,
                new MoveToSecurityCheck(),
                new LineUpSecurityCheck(),
                new WorkLoopRecord(),
            ]
        );
        EntityBehaviour = m_Routine = CreateEntityBehaviour(s_TickCasinoGameSequence, s_TickWorkSequence);
        if (takesCell)
            TakeCell();
    }

    /// <summary>The other prisoner of its fight.</summary>
    public int AttackTargetGuid { get; private set; }
    public bool IsAnAttack { get; private set; }

    public void ChangeFightBehaviour(int targetGuid, bool isAnAttack)
    {
        if (!LeaveTree())
            return;
        (AttackTargetGuid, IsAnAttack) = (targetGuid, isAnAttack);
        RunAfresh(m_EntityFightBehaviour);
    }

    public void ChangeVisitBehaviour(int visitGuid)
    {
        if (!LeaveTree())
            return;
        IsByVisited = true;
        TheVisitorGuid = visitGuid;
        SetEntityMoveSpeedRate(RunningRate);
        RunAfresh(m_EntityVisitBehaviour);
    }

    /// <summary>Lays it down where it can be fetched, to wait for a doctor or a guard.</summary>
    public void OnPunishPrisoner(PunishType punishType)
    {
        NowPunishType = punishType;
        PrisonAreaManager.Instance.GetOneCasinoDeskPosData(
            DoingCasinoAreaGuid,
            CasinoAreaDeskGuid,
            CasinoAreaDeskStandPosGuid,
            out _,
            out _,
            out var besideSeat
        );
        StopNowBehaviour();
        if (besideSeat != Vector3.Zero)
            EntityPos = besideSeat;
        else
            LieAcross();
        PlaySpecialEventEffect(true);
        SetEntityAnimatorState(EntityAniState.LieDown);
    }

    /// <summary>A fighter stands and waits; a contraband carrier walks on until the gate's officer stops it.</summary>
    public void OnBePursuedPrisoner(BePursuedType bePursuedType)
    {
        NowBePursuedType = bePursuedType;
        SetEntityMoveSpeedRate(1);
        if (bePursuedType == BePursuedType.WorkAreaTarget)
            StopNowBehaviour();
    }

    /// <summary>Abandons the round and stands still until <see cref="ResetBehaviourByStep"/>.</summary>
    public void StopNowBehaviour() => LeaveTree();

    public void PlaySpecialEventEffect(bool state)
    {
        if (NowPunishType == PunishType.Treatment)
            ShowBleedEffect(state);
        else if (NowPunishType == PunishType.Grounded)
            ShowDizzinessEffect(state);
    }

    /// <summary>Sends it back to work without a sleep, or to its release when its rounds are done.</summary>
    public void ResetBehaviourByStep()
    {
        if (BehaviourTreeRunner is null)
            return;
        PunishRoomGuid = 0;
        UpdateEntityMoveSpeed();
        m_Routine.Dispose();
        m_Routine.Reset();
        if (IsLoopWorkFinish())
        {
            m_Routine.SetCurrentChildStepName(EntityActionDefine.enterSkookumRoomDoor);
            EntityNowAction = EntityActionDefine.enterSkookumRoomDoor;
        }
        else
        {
            m_Routine.SetCurrentChildStepName(EntityActionDefine.workLoopSequence);
            s_TickWorkSequence?.SetCurrentChildStepName(EntityActionDefine.gamingLoopSequence);
            s_TickCasinoGameSequence?.SetCurrentChildStepName(0);
            EntityNowAction = EntityActionDefine.gamingLoopSequence;
        }
        RunTree(m_Routine);
    }

    /// <summary>Builds the whole stay around the two loops. Called from the constructor.</summary>
    protected virtual Sequence<EntityBase> CreateEntityBehaviour(
        Sequence<EntityBase> jobs,
        Sequence<EntityBase> rounds
    ) => new([.. ArrivalSteps(), rounds, .. ReleaseSteps()]);

    protected override void OnDispose()
    {
        // Only the prisoner knows which room was taken for it.
        if (PunishRoomGuid != 0)
            PunishCenter.Instance.UnOccupationOneRoom(NowPunishType, PunishRoomGuid);
        PunishRoomGuid = 0;
        base.OnDispose();
    }

    private void TakeCell()
    {
        SkookumHouseType block = default;
        SkookumHouseManager.Instance.OccupationOneHouse(ref block, out var cell);
        if (cell is not null)
            SetSkookumHouseType(block, cell.Guid);
    }

    /// <summary>
    /// Lies across the view, where a body reads as lying: along the view, it would look as if it stood. Beside the one
    /// it fought it is knocked back, where the ground allows, so that the two do not lie in each other.
    /// </summary>
    private void LieAcross()
    {
        // The god-view camera looks along yaw -45.21, so a quarter turn from that runs across the screen.
        const float acrossTheView = -45.21f + 90;
        const float besideFighter = 4;
        const float halfLength = 1;
        const float halfWidth = 0.6f;
        if (EntityObj is not { } shell)
            return;
        var across = Heading(acrossTheView);
        var into = new Vector3(-across.Z, 0, across.X);
        if (
            EntityManager.Instance.GetPrisonerEntity(AttackTargetGuid) is { } fighter
            && (fighter.EntityPos - EntityPos) with { Y = 0 } is var apart
            && apart.Length() < besideFighter
        )
        {
            var (deep, wide) = (Vector3.Dot(apart, into), Vector3.Dot(apart, across));
            Vector3[] steps =
            [
                -into * (MathF.CopySign(2 * halfWidth, deep) - deep),
                -across * (MathF.CopySign(2 * halfLength + halfWidth, wide) - wide),
            ];
            if (Math.Abs(deep) < 2 * halfWidth && Math.Abs(wide) < 2 * halfLength + halfWidth)
            {
                var clear = steps
                    .OrderBy(step => step.Length())
                    .Select(step => EntityPos + step)
                    .FirstOrDefault(spot =>
                        IsClear(spot) && IsClear(spot + across * halfLength) && IsClear(spot - across * halfLength)
                    );
                if (clear != default)
                    EntityPos = clear;
            }
        }
        var headFirst = Vector3.Dot(shell.Forward, across) >= 0;
        SetEntityRot(shell.Angles with { Y = headFirst ? acrossTheView : acrossTheView + 180 });

        static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180), 0, MathF.Cos(yaw * MathF.PI / 180));

        static bool IsClear(Vector3 point) => NavSurface.Paths?.Ground.IsWalkable(point) ?? true;
    }

    /// <summary>Pauses, and lets go of the seat, the walk and the round. False when the tree has not been started.</summary>
    private bool LeaveTree()
    {
        if (BehaviourTreeRunner is not { } runner)
            return false;
        OnBehaviourPause();
        UnDisabledOneLeisure();
        runner.BehaviourTree.Dispose();
        StopPathfinding();
        OnCompleteOnceWork(false);
        return true;
    }

    private void RunAfresh(Sequence<EntityBase> tree)
    {
        tree.Dispose();
        tree.Reset();
        RunTree(tree);
    }
}
