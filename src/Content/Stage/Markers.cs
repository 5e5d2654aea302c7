/*
 * Registers the marker templates that turn the ground plan into named points and boxes for the
 * game's components. Register hands over factories; when a template is made, its factory adds the
 * points to a new root and returns the component, which Mark.Register attaches last. Some
 * components receive their objects through fields, filled by Keep, which also makes those objects
 * children of the root; the list and patrol markers only get children. Sibling order matters, as
 * many points share a name or have just a running number, so lists over gates or plots keep the
 * order of Checkpoint.Gates and Plot.All.
 */
using static Yardbird.Content.Stage.Mark;
using static Yardbird.Framework.ResPathDefine.ScenePointPath;

namespace Yardbird.Content.Stage;

/// <summary>The ground plan as the game reads it: one marker for each kind of place.</summary>
internal static class Markers
{
    private static IEnumerable<SecurityGate> Gates => Checkpoint.Gates;

    /// <summary>
    /// Builds no marker itself: what stands inside a lambda is read from the plan when a copy is
    /// made. The patrol beats are the exception, as they are asked for here and only turned into
    /// points later.
    /// </summary>
    public static void Register()
    {
        Mark.Register(gameAreaPoint, Routes);
        Mark.Register(skookumHousePoint, Cells);
        Mark.Register(autoDoorPoint, Doors);
        Mark.Register(gameAreaEffectPoint, Effects);
        Mark.Register(offLineCallTheRollPoint, RollCall);
        Mark.Register(
            visitPrisonerPoint,
            root => new VisitPrisonerPointComponent
            {
                m_VisitPointObj = root.Keep(Group("Visitors", VisitingRoom.VisitorSeats.Select(Window))),
                m_ByVisitingPointObj = root.Keep(Group("Prisoners", VisitingRoom.PrisonerSeats.Select(Window))),
            }
        );
        Mark.Register(
            securityCheckWaitPoint,
            root => new SecurityCheckWaitPointComponent
            {
                m_CheckArea1Objs = root.Keep(Box("OddGates", Checkpoint.EastWaitingYard)),
                m_CheckArea2Objs = root.Keep(Box("EvenGates", Checkpoint.WestWaitingYard)),
            }
        );
        // One box for each plot, in the order of Plot.All. The plot groups in Routes and Effects
        // follow the same order, so an index means the same plot in all of them.
        Mark.Register(
            entityAccessToolsPoint,
            root => new EntityAccessToolsPointComponent
            {
                m_AreaAccessToolsObjs = root.Keep(Plot.All.Select(plot => Box(plot.Name, plot.ToolBox))),
            }
        );
        Mark.Register(
            treatmentRoomPoint,
            root => new TreatmentRoomPointComponent { m_TreatmentRoomObjs = root.Keep(Infirmary.Beds.Select(Berth)) }
        );
        // Cages go through the same Berth method as the infirmary beds, so a change to its three
        // points reaches both markers.
        Mark.Register(
            guardHousePoint,
            root => new GuardHousePointComponent { m_GuardHouseObjs = root.Keep(GuardHouse.Cages.Select(Berth)) }
        );

        // The points and the police posts below both run through Gates, so child n of one belongs
        // to the same gate as child n of the other.
        RegisterList<SecurityCheckObjPointComponent>(
            securityCheckObjPoint,
            Points(Gates.Select(gate => gate.Position))
        );
        RegisterList<SecurityCheckPolicePointComponent>(
            securityCheckPolicePoint,
            Gates.Select(gate => Point("Post", gate.PolicePost))
        );
        RegisterList<PatrolOverallPointComponent>(
            patrolOverallPoint,
            Plot.All.Select(plot => Group(plot.Name, plot.StreetPatrol))
        );
        // GroundsOf runs only when a copy is made, so the config is not needed while registering.
        // A prison without a config row then makes the whole marker fail, not just its own group.
        // The groups come in the order of the enum's values.
        RegisterList<PatrolWallPointComponent>(
            patrolWallPoint,
            Enum.GetValues<PlaceTransferType>()
                .Select(prison => Group($"{prison}", PrisonScenes.GroundsOf(prison).WallPatrol))
        );

        // The three staff rooms have a single beat each and no desk to tell apart, so they pass 0
        // as the desk.
        RegisterPatrol(patrolGuardHousePoint, PatrolAreaType.GuardHouse, 0, GuardHouse.Patrol);
        RegisterPatrol(patrolTreatmentRoomPoint, PatrolAreaType.TreatmentRoom, 0, Infirmary.Patrol);
        RegisterPatrol(patrolMonitorRoomPoint, PatrolAreaType.MonitorRoom, 0, MonitorRoom.Patrol);
        // Paths count the desks from 1 by their place in PatrolDesks, while the component gets the
        // desk value itself. For plot 3 the second entry is registered under the path with 3_2 in
        // place of 1_1. The cast needs plot numbers to match the values of PatrolAreaType.
        foreach (var plot in Plot.All)
        foreach (var (index, desk) in plot.PatrolDesks.Index())
            RegisterPatrol(
                patrolAreaPoints1_1.Replace("1_1", $"{plot.Number}_{index + 1}"),
                (PatrolAreaType)plot.Number,
                desk,
                plot.Patrol(desk)
            );
    }

    /// <summary>A marker that reads its own children. The sequence makes them anew for each copy.</summary>
    private static void RegisterList<T>(string path, IEnumerable<SceneObject> children)
        where T : Component, new() =>
        Mark.Register(
            path,
            root =>
            {
                // The children go in before the component is returned and attached. The sequence
                // must stay lazy: an array would give a second copy the very objects that the
                // first already owns.
                root.With(children);
                return new T();
            }
        );

    private static void RegisterPatrol(string path, PatrolAreaType area, int desk, IEnumerable<Vector3> beat) =>
        Mark.Register(
            path,
            root =>
            {
                // Points makes new objects from the positions on every call, so copies do not
                // share any, even if the beat is a stored list.
                root.With(Points(beat));
                return new PatrolAreaPointComponent { m_PatrolAreaType = area, m_LimitParameter = desk };
            }
        );

    /// <summary>
    /// Gate groups and car points depend on their order. Point1 to Point4 of a gate are the
    /// observing point, the start of the line, the exit and the countdown; the cars have spawn,
    /// unload and leave.
    /// </summary>
    private static GameAreaPointComponent Routes(SceneObject root) =>
        new()
        {
            m_EntranceObj = root.Keep(Point("Entrance", Checkpoint.WorkDoor.Outside)),
            m_WalkStartObj = root.Keep(Point("WalkStart", Forecourt.WalkStart)),
            m_WalkEndObj = root.Keep(Point("WalkEnd", Forecourt.WalkEnd)),
            m_WalkExitObj = root.Keep(Point("Exit", Forecourt.Exit)),
            m_VisitStartObj = root.Keep(Point("VisitStart", Forecourt.VisitStart)),
            m_JettonExchangeObj = root.Keep(
                Gates.Select(gate => Group("Gate", [gate.ObservePoint, gate.LineStart, gate.Exit, gate.Countdown]))
            ),
            m_GameArea = root.Keep(
                Plot.All.Select(plot => Group(plot.Name, plot.Desks.Select(desk => DeskMarks(plot, desk))))
            ),
            m_PoliceCarObjs = root.Keep(Points([Forecourt.CarSpawn, Forecourt.CarUnload, Forecourt.CarLeave])),
            m_PoliceIdleObjs = root.Keep(Points(Forecourt.Escorts)),
        };

    /// <summary>
    /// Both stands run through Desk.Seats, so child n of WaitStand is the approach to seat n of
    /// GamingStand. The observing point belongs to the plot and is repeated under each of its
    /// desks.
    /// </summary>
    private static SceneObject DeskMarks(Plot plot, Desk desk) =>
        new(
            "Desk",
            Point("GameingObservePoint", plot.ObservePoint),
            Point("GameingNPCHeadPoint", desk.HeadPoint),
            Group("GamingStand", Desk.Seats.Select(seat => Point("Seat", desk.Seat(seat)))),
            Group("WaitStand", Desk.Seats.Select(desk.Approach))
        );

    private static SkookumHousePointComponent Cells(SceneObject root)
    {
        return new()
        {
            m_UndergroundRoomA = root.Keep(Place(CellBlock.A.Cellar)),
            m_UndergroundRoomB = root.Keep(Place(CellBlock.B.Cellar)),
            m_RoomAreasA = root.Keep(Layouts(CellBlock.A)),
            m_RoomAreasB = root.Keep(Layouts(CellBlock.B)),
        };

        // Carries the scale of the cell too, which Mark.Point would leave at its default.
        static SceneObject Place(Cell cell) => new("Cell") { LocalPosition = cell.Position, LocalScale = cell.Scale };

        // Makes one group for each possible number of rows, and each contains the cells of the one
        // before. A2 holds the first 2 x CellsInRow cells of block A, so Cells must be listed row
        // by row.
        static IEnumerable<SceneObject> Layouts(CellBlock block) =>
            Enumerable
                .Range(1, CellBlock.RowCount)
                .Select(rows =>
                    Group($"{block.Letter}{rows}", block.Cells.Take(rows * CellBlock.CellsInRow).Select(Place))
                );
    }

    private static AutoDoorPointComponent Doors(SceneObject root)
    {
        return new()
        {
            m_VisitationRoomDoor1 = Door(VisitingRoom.VisitorDoor),
            m_VisitationRoomDoor2 = Door(VisitingRoom.PrisonerDoor),
            m_TreatmentRoom = Door(Infirmary.Door),
            m_SkookumHouseA = Door(CellBlock.A.Gate),
            m_SkookumHouseB = Door(CellBlock.B.Gate),
        };

        // Returns the object that it has just made a child of root, so the field and the hierarchy
        // hold the same door.
        SceneObject Door(Doorway doorway) =>
            root.Keep(new SceneObject("Door", Point("outside", doorway.Outside), Point("inside", doorway.Inside)));
    }

    private static GameAreaEffectPointComponent Effects(SceneObject root) =>
        new()
        {
            m_GameAreaEffectObj = root.Keep(
                Group("Desks", Plot.All.Select(plot => Group(plot.Name, plot.Desks.Select(desk => desk.Spot.Position))))
            ),
            m_SecurityCheckEffectObj = root.Keep(Group("Gates", Gates.Select(gate => gate.Position))),
        };

    private static OffLineCallTheRollPointComponent RollCall(SceneObject root) =>
        new()
        {
            m_CallTheRollPointObj = root.Keep(Group("Ranks", Square.RollCallPlaces)),
            m_OffLineAreaObj = root.Keep(Group("Yards", Square.Yards.Select(yard => Box("Yard", yard)))),
            m_PoliceRollObj = root.Keep(
                Group(
                    "Police",
                    Square.RollCallPolice.Select(officer => new SceneObject(
                        "Officer",
                        Point("StandPoint", officer.Stand),
                        Point("IdlePoint", officer.Idle)
                    ))
                )
            ),
        };

    /// <summary>
    /// Serves both sides of the glass. Visitors and prisoners become separate groups whose windows
    /// follow the order of their own seat lists.
    /// </summary>
    private static SceneObject Window(WindowSeat side) =>
        new("Window", Point("StandPoint", side.Stand), Point("SitDownPoint", side.Seat));

    private static SceneObject Berth(Berth berth) =>
        new(
            "Berth",
            Point("StandPoint", berth.Stand),
            Point("PunishPoint", berth.Inside),
            Point("TopPoint", berth.Top)
        );
}
