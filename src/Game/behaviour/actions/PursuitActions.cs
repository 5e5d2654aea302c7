/*
 * Carries out the chase that ends a staff task: run to the prisoner, announce it, strike, then
 * free the officer. Both steps take the prisoner and the strike from their base class, whose
 * EndTask clears the task once the blow has played out. The patrol officer starts its one chase in
 * Begin, while the gate officer's Watch starts a chase whenever a task is set.
 */
namespace Yardbird.Behaviour;

/// <summary>An area's officer runs down a fighter. A card's skill may let it strike from a distance.</summary>
public sealed class NpcPursuedTarget() : StaffTaskNode<PatrolNpcEntity>(EntityActionDefine.npcPursuedTarget)
{
    private const float tickTime = 0.1f;

    private float m_FireDistance;
    private float m_SustainTime = GestureSeconds;
    private int m_AttackAniType = NpcPoliceAniState.Attack;
    private float m_AfterTime;
    private bool m_IsApproaching;
    /// <summary>
    /// Read once in Begin; the chase heads for this spot even if the prisoner moves on.
    /// </summary>
    private Vector3 m_TargetPos;

    protected override void Begin()
    {
        if (Prisoner is not { } prisoner)
        {
            EndTask();
            return;
        }
        // Other staff keep the field defaults: a fire distance of 0, so they walk all the way up.
        if (Entity is AreaPoliceEntity police)
            police.GetCardSkillData(out m_FireDistance, out m_SustainTime, out m_AttackAniType);
        Entity.SetEntityMoveSpeedRate(EntityBase.RunningRate);
        Announce(PoliceEntityTalkEventType.AreaEvent);
        m_TargetPos = prisoner.EntityPos;
        m_IsApproaching = m_FireDistance > 0;
        if (!m_IsApproaching)
            WalkTo(m_TargetPos, ToPerformedEntityPosFinish);
    }

    // The counter gains one frame's time a tick, so the distance is looked at about twice a second.
    protected override void Watch()
    {
        if (m_IsApproaching && m_AfterTime >= tickTime)
        {
            Approach();
            m_AfterTime = 0;
        }
        m_AfterTime += Time.Delta;
    }

    private void Approach()
    {
        // With a fire distance of 5, an officer 8 away keeps running, and one at 5 or less stops
        // and strikes.
        if (Vector3.Distance(Entity.EntityPos, m_TargetPos) > m_FireDistance)
        {
            Entity.Pathfinding(m_TargetPos);
            return;
        }
        // Cleared before the strike, so that Watch cannot start a second one.
        m_IsApproaching = false;
        Entity.StopPathfinding();
        ToPerformedEntityPosFinish();
    }

    private void ToPerformedEntityPosFinish() => Strike(m_AttackAniType, m_SustainTime);
}

/// <summary>A gate's officer stops one contraband carrier after another, going back to its post in between.</summary>
public sealed class SecurityCheckPolicePursuedTarget()
    : StaffTaskNode<NpcEntity>(EntityActionDefine.securityCheckPolicePursuedTarget)
{
    /// <summary>
    /// True from the start of a chase until EndTask, which keeps Watch from starting the same task
    /// again each tick.
    /// </summary>
    private bool executing;

    protected override void Begin() => executing = false;

    protected override void Watch()
    {
        if (!Entity.IsExecuteTheTask || executing)
            return;
        if (Prisoner is not { } prisoner)
        {
            EndTask();
            return;
        }
        executing = true;
        prisoner.StopNowBehaviour();
        Entity.SetEntityMoveSpeedRate(EntityBase.RunningRate);
        Announce(PoliceEntityTalkEventType.SecurityCheckEvent);
        WalkTo(prisoner.EntityPos, () => Strike(NpcPoliceAniState.Attack, GestureSeconds));
    }

    protected override void EndTask()
    {
        // Both flags are down before the walk back, so Watch can take up a new task on the way.
        base.EndTask();
        executing = false;
        OnBackIdlePoint();
    }

    private void OnBackIdlePoint()
    {
        Entity.SetEntityMoveSpeedRate(1);
        // A post needs both a position and angles; with fewer than two entries the officer stays
        // where it is.
        if (Entity.GetIdleBornPoint() is [var post, _, ..])
            WalkTo(post, OnBackFinish);
    }

    private void OnBackFinish()
    {
        if (Entity.GetIdleBornPoint() is [_, var angles, ..])
            Entity.SetEntityRot(angles, EntityBase.TurnSeconds);
    }
}
