using System.Collections;

namespace Yardbird.Behaviour;

/// <summary>Two prisoners close in on each other; the attacker strikes, and both are handed to the staff.</summary>
public sealed class EntityEventFight() : ActionNode<NormalPrisonerEntity>(EntityActionDefine.entityEventFight)
{
    private const float maxDis = 2;
    private const float HalfBlowSeconds = 0.3f;

    private string m_AttackTalkStr = "";
    private bool m_IsArrive;

    protected override void Begin()
    {
        m_IsArrive = false;
        if (!Entity.IsAnAttack)
            return;
        (var taunt, m_AttackTalkStr) = EntityTalkCenter.Instance.RandomBeforeFightTalkStr()
            is [var first, var second, ..]
            ? (first, second)
            : ("", "");
        Entity.Say(taunt);
    }

    // Every tick: with stale aims the two would run past each other for ever.
    protected override void Watch()
    {
        if (m_IsArrive)
            return;
        if (EntityManager.Instance.GetPrisonerEntity(Entity.AttackTargetGuid) is not NormalPrisonerEntity other)
            Entity.ResetBehaviourByStep();
        else if (Vector3.Distance(Entity.EntityPos, other.EntityPos) > maxDis)
            Entity.Pathfinding(other.EntityPos);
        else
            Meet(other);
    }

    private void Meet(NormalPrisonerEntity other)
    {
        m_IsArrive = true;
        Entity.StopPathfinding();
        if (!Entity.IsAnAttack)
        {
            Succeed();
            return;
        }
        Entity.SetEntityAnimatorState(EntityAniState.Attack);
        Entity.Say(m_AttackTalkStr);
        UpdateManager.Instance.StartRoutine(WaitforIdle(other));
    }

    // Outlives the step, because being reported stops the attacker's tree in the middle of the blow.
    private IEnumerator WaitforIdle(NormalPrisonerEntity victim)
    {
        yield return Pause.Seconds(HalfBlowSeconds);
        PunishCenter.Instance.PushOenPrisoner(PunishType.Treatment, victim);
        PunishCenter.Instance.PushOneBePursuedPrisoner(BePursuedType.WorkAreaTarget, Entity);
        yield return Pause.Seconds(HalfBlowSeconds);
        Entity.SetEntityAnimatorState(EntityAniBaseState.Idle);
    }
}
