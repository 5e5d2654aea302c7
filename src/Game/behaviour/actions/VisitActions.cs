namespace Yardbird.Behaviour;

/// <summary>A step at a visiting window. Its seats are off the walkable ground, so a glow covers the hop.</summary>
public abstract class WindowNode<TEntity>(string name) : ActionNode<TEntity>(name)
    where TEntity : EntityBase
{
    protected void SitDown(VisitingPoint side, float facing) =>
        Hop(side.SitDownPoint, facing, VisitEntityAniState.SitDown);

    protected void StandUp(VisitingPoint side) => Hop(side.StandPoint, 0, EntityAniBaseState.Idle);

    private void Hop(Vector3 position, float facing, int animation)
    {
        Entity.ShowMorph(true);
        Entity.Place(position, new(0, facing, 0));
        Entity.SetEntityAnimatorState(animation);
    }
}

/// <summary>The visitor takes its seat at its window.</summary>
public sealed class NpcMoveToVisitationRoom() : WindowNode<VisitEntity>(EntityActionDefine.npcMoveToVisitationRoom)
{
    protected override void Begin()
    {
        var window = Entity.GetVisitWindowType();
        var side = VisitPrisonerPointComponent.Instance.GetVisitPoint(window);
        WalkTo(
            side.StandPoint,
            () =>
            {
                SitDown(side, facing: 0);
                MsgDispatcher.SendMessage(GlobalEventType.VisitWindow_GetReady, window);
                Succeed();
            }
        );
    }
}

/// <summary>The visitor chatters to itself until its prisoner comes, and sits until the visit is over.</summary>
public sealed class NpcRandomVisitTalk() : WindowNode<VisitEntity>(EntityActionDefine.npcRandomVisitTalk)
{
    private const int minTime = 4;
    private const int maxTime = 20;

    private int m_TickTime;
    private float m_NowTalkDeltaTime;
    private bool m_IsStopRandomTalk;

    protected override void Begin()
    {
        m_IsStopRandomTalk = false;
        RandomTickTime();
        OnceFor(GlobalEventType.BehaviourTree_VisitEndGoBack, OnVisitEndGoBack);
        OnceFor(GlobalEventType.BehaviourTree_VisitStopRandomTalk, OnVisitStopRandomTalk);
    }

    protected override void Watch() => OnRandomTalk();

    // The counter gains one frame's time a tick, which spaces the lines 20 to 95 seconds apart.
    private void OnRandomTalk()
    {
        if (!m_IsStopRandomTalk && m_NowTalkDeltaTime >= m_TickTime)
        {
            RandomTickTime();
            Entity.Say(EntityTalkCenter.Instance.RandomBeforeVisitTalkStr());
            m_NowTalkDeltaTime = 0;
        }
        m_NowTalkDeltaTime += Time.Delta;
    }

    private void RandomTickTime() => m_TickTime = RandomUtility.RandomRange(minTime, maxTime);

    /// <summary>The prisoner has come: the visitor falls quiet for the conversation.</summary>
    private void OnVisitStopRandomTalk() => m_IsStopRandomTalk = true;

    private void OnVisitEndGoBack()
    {
        StandUp(VisitPrisonerPointComponent.Instance.GetVisitPoint(Entity.GetVisitWindowType()));
        Entity.SetEntityMoveSpeedRate(1);
        Succeed();
    }
}

/// <summary>The prisoner sits opposite its visitor until they have talked.</summary>
public sealed class EntityEventVisiting() : WindowNode<NormalPrisonerEntity>(EntityActionDefine.entityEventVisiting)
{
    protected override void Begin()
    {
        if (EntityManager.Instance.GetPrisonerEntity(Entity.TheVisitorGuid) is not VisitEntity visitor)
        {
            Succeed();
            return;
        }
        var side = VisitPrisonerPointComponent.Instance.GetByVisitPoint(visitor.GetVisitWindowType());
        WalkTo(
            side.StandPoint,
            () =>
            {
                SitDown(side, facing: 180);
                OnceFor(GlobalEventType.BehaviourTree_PrisonerVisitEnd, () => OnPrisonerVisitEnd(side));
                MsgDispatcher.SendMessage(GlobalEventType.EntityTalk_DialoguePrepare, Entity.Guid);
            }
        );
    }

    private void OnPrisonerVisitEnd(VisitingPoint side)
    {
        OnSitDownToStand(side);
        Succeed();
    }

    /// <summary>Gets up from the window, and stops hurrying as it walks back.</summary>
    private void OnSitDownToStand(VisitingPoint side)
    {
        StandUp(side);
        Entity.UpdateEntityMoveSpeed();
    }
}

/// <summary>Puts the visited prisoner back on its own tree.</summary>
public sealed class FinishVisitBackWork()
    : InstantNode<NormalPrisonerEntity>(
        EntityActionDefine.finishVisitBackWork,
        prisoner => prisoner.ResetBehaviourByStep()
    );
