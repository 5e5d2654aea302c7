/*
 * Stores the places of cell blocks, holding rooms, visiting windows and doors, so that callers
 * never search the scene for them. Each marker fills its private fields in InitPoint, which the
 * base class runs once at waking, and its getters answer from those fields. PunishPointComponent
 * holds the reading that its two subclasses share; they only supply the list of spots. A missing
 * node does not stop the reading but leaves zero vectors or empty arrays.
 */
namespace Yardbird.Scene;

/// <summary>The layouts of both cell blocks. Each cell is its position, angles and scale.</summary>
public sealed class SkookumHousePointComponent : BasePointComponent<SkookumHousePointComponent>
{
    public SceneObject? m_UndergroundRoomA;
    public SceneObject? m_UndergroundRoomB;
    public List<SceneObject> m_RoomAreasA = [];
    public List<SceneObject> m_RoomAreasB = [];

    private Vector3[] m_UndergroundA = [];
    private Vector3[] m_UndergroundB = [];
    /// <summary>
    /// One entry for each layout, then one for each cell, in the order of the children.
    /// </summary>
    private List<Vector3[][]> m_LayoutsA = [];
    private List<Vector3[][]> m_LayoutsB = [];

    /// <summary>
    /// Empty when no room node is assigned, so check the length before taking position, angles or
    /// scale from it.
    /// </summary>
    public Vector3[] GetUndergroundRoomAPoint() => m_UndergroundA;

    public Vector3[] GetUndergroundRoomBPoint() => m_UndergroundB;

    /// <summary>
    /// The index counts from 0, unlike the numbers of gates and windows. With three layouts, 2 is
    /// the last; 3 or a negative index gives null.
    /// </summary>
    public Vector3[][]? GetAreaAPoints(int index) => m_LayoutsA.ElementAtOrDefault(index);

    public Vector3[][]? GetAreaBPoints(int index) => m_LayoutsB.ElementAtOrDefault(index);

    protected override void InitPoint()
    {
        (m_UndergroundA, m_UndergroundB) = (PlacementOf(m_UndergroundRoomA), PlacementOf(m_UndergroundRoomB));
        (m_LayoutsA, m_LayoutsB) = (
            m_RoomAreasA.ConvertAll(GetPointsOneArray),
            m_RoomAreasB.ConvertAll(GetPointsOneArray)
        );
    }
}

/// <summary>The spots of a room in which prisoners are held.</summary>
public abstract class PunishPointComponent<T> : BasePointComponent<T>
    where T : PunishPointComponent<T>
{
    private List<PunishAreaPoint> m_Points = [];

    /// <summary>
    /// Read once, during InitPoint, so the list must be filled before the marker wakes; spots added
    /// later are not picked up.
    /// </summary>
    protected abstract List<SceneObject> Spots { get; }

    public List<PunishAreaPoint> GetPunishAreaPoints() => m_Points;

    /// <summary>
    /// A spot that lacks one of the named children keeps its place in the list, with the zero
    /// vector for that point.
    /// </summary>
    protected override void InitPoint() =>
        m_Points = Spots.ConvertAll(spot => new PunishAreaPoint(
            PositionOf(spot, "StandPoint"),
            PositionOf(spot, "PunishPoint"),
            PositionOf(spot, "TopPoint")
        ));
}

/// <summary>The guard house's cages.</summary>
public sealed class GuardHousePointComponent : PunishPointComponent<GuardHousePointComponent>
{
    public List<SceneObject> m_GuardHouseObjs = [];

    protected override List<SceneObject> Spots => m_GuardHouseObjs;
}

/// <summary>The treatment room's beds.</summary>
public sealed class TreatmentRoomPointComponent : PunishPointComponent<TreatmentRoomPointComponent>
{
    public List<SceneObject> m_TreatmentRoomObjs = [];

    protected override List<SceneObject> Spots => m_TreatmentRoomObjs;
}

/// <summary>Both sides of each visiting window.</summary>
public sealed class VisitPrisonerPointComponent : BasePointComponent<VisitPrisonerPointComponent>
{
    public SceneObject? m_VisitPointObj;
    public SceneObject? m_ByVisitingPointObj;

    /// <summary>
    /// Looked up by window number: 1 reads element 0, while 0 or a number past the end gives the
    /// default value.
    /// </summary>
    private VisitingPoint[] m_VisitorSides = [];
    private VisitingPoint[] m_PrisonerSides = [];

    /// <summary>The visitor's side.</summary>
    public VisitingPoint GetVisitPoint(VisitWindowType window) => Numbered(m_VisitorSides, (int)window);

    /// <summary>The prisoner's side.</summary>
    public VisitingPoint GetByVisitPoint(VisitWindowType window) => Numbered(m_PrisonerSides, (int)window);

    /// <summary>
    /// One window number indexes both arrays, so the two roots must list their windows in the same
    /// order.
    /// </summary>
    protected override void InitPoint() =>
        (m_VisitorSides, m_PrisonerSides) = (ReadSides(m_VisitPointObj), ReadSides(m_ByVisitingPointObj));

    private static VisitingPoint[] ReadSides(SceneObject? root) =>
        [
            .. ChildrenOf(root)
                .Select(side => new VisitingPoint(PositionOf(side, "StandPoint"), PositionOf(side, "SitDownPoint"))),
        ];
}

/// <summary>Both sides of the doors at which people wait.</summary>
public sealed class AutoDoorPointComponent : BasePointComponent<AutoDoorPointComponent>
{
    public SceneObject? m_VisitationRoomDoor1;
    public SceneObject? m_VisitationRoomDoor2;
    public SceneObject? m_TreatmentRoom;
    public SceneObject? m_SkookumHouseA;
    public SceneObject? m_SkookumHouseB;

    private Dictionary<PrisonDoorType, AutoDoorWaitPoint> m_Doors = [];

    /// <summary>
    /// A door that is not in the table gives two zero vectors, the same answer as a listed door
    /// whose node is missing.
    /// </summary>
    public AutoDoorWaitPoint GetAutoDoorWaitPoint(PrisonDoorType door) => m_Doors.GetValueOrDefault(door);

    protected override void InitPoint() =>
        m_Doors = new()
        {
            [PrisonDoorType.VisitationRoom1] = ReadSides(m_VisitationRoomDoor1),
            [PrisonDoorType.VisitationRoom2] = ReadSides(m_VisitationRoomDoor2),
            [PrisonDoorType.TreatmentRoom1] = ReadSides(m_TreatmentRoom),
            [PrisonDoorType.SkookumHouseAGate] = ReadSides(m_SkookumHouseA),
            [PrisonDoorType.SkookumHouseBGate] = ReadSides(m_SkookumHouseB),
        };

    /// <summary>
    /// Both arguments are vectors, so swapping them would still compile but would put those
    /// entering on the inner side.
    /// </summary>
    private static AutoDoorWaitPoint ReadSides(SceneObject? door) =>
        new(PositionOf(door, "outside"), PositionOf(door, "inside"));
}
