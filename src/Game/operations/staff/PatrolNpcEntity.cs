namespace Yardbird.Operations;

/// <summary>A member of staff who walks between its points until it is given a task, and returns to them afterwards.</summary>
public abstract class PatrolNpcEntity : NpcEntity
{
    private readonly Sequence<EntityBase> m_Duty;
    private List<Vector3> m_PatrolPoints = [];
    private int m_NowPatrolPointIndex = -1;

    /// <param name="taskSteps">What it does with a task; none for staff who only patrol.</param>
    protected PatrolNpcEntity(
        EntityType type,
        string modelPath,
        IEnumerable<Vector3>? patrolPoints,
        params IBehaviour<EntityBase>[] taskSteps
    )
        : base(type, CreateNpcEntityObj(ResPathDefine.EntityPath.npcEntityModel), modelPath)
    {
        SetPatrolPoints(patrolPoints);
        EntityBehaviour = m_Duty = new([new NpcPatrolBornArea(), new NpcPatrolArea(), .. taskSteps]);
    }

    protected static PatrolAreaNpcCenter Staff => PatrolAreaNpcCenter.Instance;

    public static string RandomPoliceModelPath() => RandomModelPath(ModelArrayPath.PoliceEntityModels);

    public void SetPatrolPoints(IEnumerable<Vector3>? points) => m_PatrolPoints = [.. points ?? []];

    /// <summary>A random patrol point other than the present one. Without another to go to, it stays where it is.</summary>
    public Vector3 RandomToPosition()
    {
        var others = m_PatrolPoints.Where((_, i) => i != m_NowPatrolPointIndex).ToList();
        if (others is [])
            return EntityPos;
        var next = others.PickOne();
        m_NowPatrolPointIndex = m_PatrolPoints.LastIndexOf(next);
        return next;
    }

    public void ResetBehaviourAtPatrolArea()
    {
        if (BehaviourTreeRunner is null)
            return;
        m_Duty.Dispose();
        m_Duty.Reset();
        m_Duty.SetCurrentChildStepName(EntityActionDefine.npcPatrolArea);
        EntityNowAction = EntityActionDefine.npcPatrolArea;
        RunTree(m_Duty);
    }
}
