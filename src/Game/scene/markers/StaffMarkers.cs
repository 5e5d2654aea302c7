namespace Yardbird.Scene;

/// <summary>One beat. A scene has many, so each hands its points to the staff centre.</summary>
public sealed class PatrolAreaPointComponent : BasePointComponent<PatrolAreaPointComponent>
{
    public PatrolAreaType m_PatrolAreaType;

    /// <summary>The number of desks at which an area gets this beat; 0 for the rooms.</summary>
    public int m_LimitParameter;

    protected override void InitPoint() =>
        PatrolAreaNpcCenter.Instance.RegisterPrisonArea(m_PatrolAreaType, m_LimitParameter, GetPointOneArray(Owner));
}

/// <summary>The points that each area adds to the round of the whole prison.</summary>
public sealed class PatrolOverallPointComponent : BasePointComponent<PatrolOverallPointComponent>
{
    private Vector3[][] m_Groups = [];

    public Vector3[]? GetPatrolOverallPoints(PrisonAreaType area) => Numbered(m_Groups, (int)area);

    protected override void InitPoint() => m_Groups = GetTwoChilds(Owner);
}

/// <summary>The dogs' beat in each prison.</summary>
public sealed class PatrolWallPointComponent : BasePointComponent<PatrolWallPointComponent>
{
    private Vector3[][] m_Groups = [];

    public Vector3[]? GetPatrolWallPoints(PlaceTransferType city) => Numbered(m_Groups, (int)city);

    protected override void InitPoint() => m_Groups = GetTwoChilds(Owner);
}

/// <summary>The roll call: the line-up, its officers, and the yard that prisoners reappear in after a relaunch.</summary>
public sealed class OffLineCallTheRollPointComponent : BasePointComponent<OffLineCallTheRollPointComponent>
{
    public SceneObject? m_CallTheRollPointObj;
    public SceneObject? m_OffLineAreaObj;
    public SceneObject? m_PoliceRollObj;

    private Vector3[] m_LineUp = [];
    private List<CallTheRollPolicePoint> m_Officers = [];
    private AreaBoundsData[] m_Yard = [];

    public Vector3[] GetCallTheRollPrisonerPoints() => m_LineUp;

    public List<CallTheRollPolicePoint> GetCallTheRollPolicePoint() => m_Officers;

    public Vector3 RandomOffLinePoint() => RandomPointIn(m_Yard);

    protected override void InitPoint()
    {
        m_LineUp = GetPointOneArray(m_CallTheRollPointObj);
        m_Officers = [.. ChildrenOf(m_PoliceRollObj).Select(ReadOfficer)];
        m_Yard = BoxesUnder(m_OffLineAreaObj);
    }

    private static CallTheRollPolicePoint ReadOfficer(SceneObject spot) =>
        new(Pose(spot.Find("StandPoint")), Pose(spot.Find("IdlePoint")));

    private static Vector3[] Pose(SceneObject? point) => [.. PlacementOf(point).Take(2)];
}
