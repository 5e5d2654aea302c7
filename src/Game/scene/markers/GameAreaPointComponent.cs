/*
 * Turns the scene nodes assigned to its fields into plain positions and serves them from memory.
 * The base class calls InitPoint once, as the marker wakes, and that one pass fills every private
 * field; ReadGate and ReadDesk build the records for gates and desks. The getters only return what
 * was stored, so a node that moves later is not noticed. Before the wake they give zero vectors
 * and empty lists.
 */
namespace Yardbird.Scene;

/// <summary>The main route through the prison, the road, and every gate and desk.</summary>
public sealed class GameAreaPointComponent : BasePointComponent<GameAreaPointComponent>
{
    /// <summary>
    /// Fixes the length of both seat arrays of a desk: further seats are ignored, and absent ones
    /// stay zero vectors.
    /// </summary>
    private const int SeatsPerDesk = 3;

    public SceneObject? m_EntranceObj;
    public SceneObject? m_WalkStartObj;
    public SceneObject? m_WalkEndObj;
    public SceneObject? m_WalkExitObj;
    public SceneObject? m_VisitStartObj;

    /// <summary>Each with four children: observe point, start of the line, exit and countdown.</summary>
    public List<SceneObject> m_JettonExchangeObj = [];

    /// <summary>Each with one child for each desk.</summary>
    public List<SceneObject> m_GameArea = [];
    public List<SceneObject> m_PoliceCarObjs = [];
    public List<SceneObject> m_PoliceIdleObjs = [];

    private Vector3 m_EnterCasinoPoint;
    private Vector3 m_WalkStartPoint;
    private Vector3 m_WalkEndPoint;
    private Vector3 m_WalkExitPoint;
    private Vector3 m_VisitStartPoint;
    private List<JettonExchangePoint> m_Gates = [];
    private List<List<GameAreaPoint>> m_Desks = [];
    private List<Vector3> m_PoliceCarPoints = [];
    private List<Vector3> m_PoliceIdlePoints = [];

    /// <summary>Where the work areas begin.</summary>
    public Vector3 GetEntrancePoint() => m_EnterCasinoPoint;

    /// <summary>In front of the prison gate.</summary>
    public Vector3 GetWalkEnterPoint() => m_WalkStartPoint;

    /// <summary>Behind the prison gate, on the way out.</summary>
    public Vector3 GetWalkEndPoint() => m_WalkEndPoint;

    public Vector3 GetWalkExitPoint() => m_WalkExitPoint;

    public Vector3 GetVisitStartPoint() => m_VisitStartPoint;

    public List<JettonExchangePoint> GetJettonExchangePoint() => m_Gates;

    /// <summary>The desks of each area.</summary>
    public List<List<GameAreaPoint>> GetGameAreaPoint() => m_Desks;

    /// <summary>Where cars appear, unload and vanish.</summary>
    public List<Vector3> GetPoliceCarPoints() => m_PoliceCarPoints;

    public List<Vector3> GetPoliceIdlePoints() => m_PoliceIdlePoints;

    protected override void InitPoint()
    {
        m_EnterCasinoPoint = PositionOf(m_EntranceObj);
        m_WalkStartPoint = PositionOf(m_WalkStartObj);
        m_WalkEndPoint = PositionOf(m_WalkEndObj);
        m_WalkExitPoint = PositionOf(m_WalkExitObj);
        m_VisitStartPoint = PositionOf(m_VisitStartObj);
        m_Gates = m_JettonExchangeObj.ConvertAll(ReadGate);
        // Both levels count from 0 here, in list and child order: the first desk of the second
        // area is [1][0]. An area without desks keeps an empty list, so the areas after it hold
        // their index.
        m_Desks = m_GameArea.ConvertAll(area => area.Children.Select(ReadDesk).ToList());
        // Entries are read directly, not through PositionOf, so a null entry throws here instead
        // of reading as zero.
        m_PoliceCarPoints = m_PoliceCarObjs.ConvertAll(point => point.Position);
        m_PoliceIdlePoints = m_PoliceIdleObjs.ConvertAll(point => point.Position);
    }

    private static JettonExchangePoint ReadGate(SceneObject gate)
    {
        var points = GetPointOneArray(gate);
        // The order of the children alone decides which point is which; with only three children,
        // the fourth point is the zero vector.
        return new(Numbered(points, 1), Numbered(points, 2), Numbered(points, 3), Numbered(points, 4));
    }

    private static GameAreaPoint ReadDesk(SceneObject desk)
    {
        var positions = new Vector3[SeatsPerDesk];
        var angles = new Vector3[SeatsPerDesk];
        // Position and angles share an index. With two seats, element 2 stays zero in both arrays;
        // without a GamingStand node all three do.
        foreach (var (i, seat) in ChildrenOf(desk.Find("GamingStand")).Take(SeatsPerDesk).Index())
            (positions[i], angles[i]) = (seat.Position, seat.LocalAngles);
        // Null means that the desk has no WaitStand node; a node without children gives an empty
        // array instead. The number of points is not held to SeatsPerDesk.
        var waitPoints = desk.Find("WaitStand") is { } waits ? GetPointOneArray(waits) : null;
        return new(
            PositionOf(desk, "GameingObservePoint"),
            positions,
            angles,
            waitPoints,
            PositionOf(desk, "GameingNPCHeadPoint")
        );
    }
}
