namespace Yardbird.Operations;

/// <summary>An officer who waits at the side of the yard, and steps forward for the roll call.</summary>
public sealed class CallTheRollPoliceEntity : NpcEntity
{
    private readonly CallTheRollPolicePoint m_CallTheRollPolicePoint;

    public CallTheRollPoliceEntity(CallTheRollPolicePoint point)
        : base(
            EntityType.CallTheRollPoliceEntity,
            CreateNpcEntityObj(ResPathDefine.EntityPath.npcEntityModel),
            PatrolNpcEntity.RandomPoliceModelPath()
        )
    {
        m_CallTheRollPolicePoint = point;
        EntityBehaviour = new Sequence<EntityBase>(new CallTheRollPoliceBorn());
    }

    public void OnMoveToIdlePos() => SetCallTheRollPos(m_CallTheRollPolicePoint.IdlePoint);

    public void OnMoveToStandPos() => SetCallTheRollPos(m_CallTheRollPolicePoint.StandPoint);

    /// <param name="point">A position and the angles to face there.</param>
    public void SetCallTheRollPos(Vector3[]? point)
    {
        (EntityPos, var angles) = point is [var position, var facing, ..] ? (position, facing) : default;
        SetEntityRot(angles, 0);
    }
}
