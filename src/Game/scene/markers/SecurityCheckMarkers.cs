namespace Yardbird.Scene;

/// <summary>Where each gate's model stands.</summary>
public sealed class SecurityCheckObjPointComponent : BasePointComponent<SecurityCheckObjPointComponent>
{
    private Vector3[] m_SecurityCheckObjPoints = [];

    public Vector3[] GetSecurityCheckObjPoints() => m_SecurityCheckObjPoints;

    protected override void InitPoint() => m_SecurityCheckObjPoints = GetPointOneArray(Owner);
}

/// <summary>The post of each gate's officer.</summary>
public sealed class SecurityCheckPolicePointComponent : BasePointComponent<SecurityCheckPolicePointComponent>
{
    private Vector3[][] m_Posts = [];

    /// <summary>Position, angles and scale.</summary>
    public Vector3[]? GetSecurityCheckPolicePointsByType(SecurityCheckAreaType gate) => Numbered(m_Posts, (int)gate);

    protected override void InitPoint() => m_Posts = GetPointsOneArray(Owner);
}

/// <summary>Where prisoners wait for a place in line: one set of boxes for the odd gates, one for the even.</summary>
public sealed class SecurityCheckWaitPointComponent : BasePointComponent<SecurityCheckWaitPointComponent>
{
    public SceneObject? m_CheckArea1Objs;
    public SceneObject? m_CheckArea2Objs;

    private AreaBoundsData[] m_OddBoxes = [];
    private AreaBoundsData[] m_EvenBoxes = [];

    public Vector3 RandomAccessToolsPoint(SecurityCheckAreaType gate) =>
        gate == SecurityCheckAreaType.None
            ? Vector3.Zero
            : RandomPointIn((int)gate % 2 == 1 ? m_OddBoxes : m_EvenBoxes);

    protected override void InitPoint() =>
        (m_OddBoxes, m_EvenBoxes) = (BoxesUnder(m_CheckArea1Objs), BoxesUnder(m_CheckArea2Objs));
}
