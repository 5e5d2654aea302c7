/*
 * Answers where effects show and where tools are fetched, from positions and boxes read once as
 * each marker wakes. The lookups go through Numbered, so an unknown area or gate yields the zero
 * vector.
 */
namespace Yardbird.Scene;

/// <summary>Where the speed-up swirl shows over each desk and each gate.</summary>
public sealed class GameAreaEffectPointComponent : BasePointComponent<GameAreaEffectPointComponent>
{
    public SceneObject? m_GameAreaEffectObj;
    public SceneObject? m_SecurityCheckEffectObj;

    private Vector3[][] m_DeskPoints = [];
    private Vector3[] m_GatePoints = [];

    /// <summary>
    /// Despite its name, deskIndex counts from 1: area 2 with desk 3 reads m_DeskPoints[1][2]. An
    /// unknown area gives null, which the outer lookup accepts.
    /// </summary>
    public Vector3 GetGameAreaEffectPoint(PrisonAreaType area, int deskIndex) =>
        Numbered(Numbered(m_DeskPoints, (int)area), deskIndex);

    public Vector3 GetSecurityCheckEffectPoint(SecurityCheckAreaType gate) => Numbered(m_GatePoints, (int)gate);

    protected override void InitPoint()
    {
        m_DeskPoints = GetTwoChilds(m_GameAreaEffectObj);
        m_GatePoints = GetPointOneArray(m_SecurityCheckEffectObj);
    }
}

/// <summary>The boxes of floor where each area's tools are fetched.</summary>
public sealed class EntityAccessToolsPointComponent : BasePointComponent<EntityAccessToolsPointComponent>
{
    public List<SceneObject> m_AreaAccessToolsObjs = [];

    private AreaBoundsData[][] m_Boxes = [];

    public Vector3 RandomAccessToolsPoint(PrisonAreaType area) => RandomPointIn(Numbered(m_Boxes, (int)area));

    /// <summary>
    /// List order decides the area: the first entry belongs to number 1.
    /// </summary>
    protected override void InitPoint() => m_Boxes = [.. m_AreaAccessToolsObjs.Select(BoxesUnder)];
}
