/*
 * Gathers named groups of points for each prison and tests them in two passes: first that each
 * point exists and is walkable, then that a path leads to it from the entrance. Yard, Rooms,
 * Gates, WorkAreas and Cells supply the groups from the point components, so they must be
 * enumerated while PrisonSet has that prison loaded. A zero vector stands for a missing point in
 * both passes. A last step makes sure that the gates block the straight way through.
 */
namespace Yardbird.Tools;

/// <summary>
/// Every place that anybody walks to lies on walkable ground, in every prison. The ground is one connected piece, so every
/// route between two such places can be walked.
/// </summary>
public sealed class RoutesAreWalkable : IContentCheck
{
    private const int PlacesInLine = 10;
    private const int SamplesOfBox = 200;

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        foreach (var prison in Enum.GetValues<PlaceTransferType>())
        {
            PrisonSet.Load(prison);
            var paths = NavSurface.Paths ?? throw new InvalidOperationException($"{prison} has no walkable ground.");
            // Nothing is read here yet: the groups are lazy, and each of the two loops below
            // enumerates them from the start. Boxes are therefore sampled afresh, and cell blocks
            // placed again, in the second loop.
            var targets = Yard(prison).Concat(Rooms()).Concat(Gates()).Concat(WorkAreas(prison));
            if (prison == PlaceTransferType.AtSeaPrison)
                targets = targets.Concat(Cells());

            // DefaultIfEmpty turns an empty group into a single zero vector, so an empty list, a
            // missing marker and a point off the ground all end in the same fault. Take(1) keeps
            // it to one fault a group, however many points fail.
            foreach (var (name, points) in targets)
            foreach (
                var point in points
                    .DefaultIfEmpty()
                    .Where(point => point == Vector3.Zero || !paths.Ground.IsWalkable(point))
                    .Take(1)
            )
                yield return $"{prison}: {name} at {point} is missing or off the walkable ground";

            // The ground must be one piece: a walk to a place cut off from the rest would go straight through walls.
            var entrance = GameAreaPointComponent.Instance.GetEntrancePoint();
            List<Vector3> way = [];
            foreach (var (name, points) in targets)
            foreach (
                var point in points
                    .Where(point => point != Vector3.Zero && paths.Ground.IsWalkable(point))
                    .Where(point => !Reaches(paths, entrance, point, way))
                    .Take(1)
            )
                yield return $"{prison}: {name} at {point} cannot be reached from the entrance";

            List<Vector3> path = [];
            foreach (var gate in GameAreaPointComponent.Instance.GetJettonExchangePoint())
            {
                // A path of just two points is its start and end with no corner between, which
                // means that nothing makes walkers go round the gate.
                paths.Find(gate.LineUpStartPoint, gate.LineUpExitPoint, path);
                if (path.Count == 2)
                    yield return $"{prison}: the gate at {gate.LineUpStartPoint} can be walked through";
            }
        }
    }

    private static IEnumerable<(string Name, IEnumerable<Vector3> Points)> Yard(PlaceTransferType prison)
    {
        var (route, rollCall) = (GameAreaPointComponent.Instance, OffLineCallTheRollPointComponent.Instance);
        yield return ("the way in", [route.GetVisitStartPoint(), route.GetWalkEnterPoint(), route.GetEntrancePoint()]);
        yield return ("the way out", [route.GetWalkEndPoint(), route.GetWalkExitPoint()]);
        yield return ("the wall patrol", PatrolWallPointComponent.Instance.GetPatrolWallPoints(prison) ?? []);
        yield return ("a roll-call place", rollCall.GetCallTheRollPrisonerPoints());
        yield return (
            "a roll-call officer",
            rollCall
                .GetCallTheRollPolicePoint()
                .SelectMany(officer => new[] { officer.StandPoint[0], officer.IdlePoint[0] })
        );
        yield return ("a yard box", Samples(rollCall.RandomOffLinePoint));
    }

    private static IEnumerable<(string, IEnumerable<Vector3>)> Rooms()
    {
        PrisonDoorType[] doors =
        [
            PrisonDoorType.VisitationRoom1,
            PrisonDoorType.VisitationRoom2,
            PrisonDoorType.TreatmentRoom1,
            PrisonDoorType.SkookumHouseAGate,
            PrisonDoorType.SkookumHouseBGate,
        ];
        foreach (var door in doors)
        {
            var (outside, inside) = AutoDoorPointComponent.Instance.GetAutoDoorWaitPoint(door);
            yield return ($"a side of {door}", [outside, inside]);
        }
        var visits = VisitPrisonerPointComponent.Instance;
        foreach (var window in Enum.GetValues<VisitWindowType>().Except([VisitWindowType.None]))
            yield return (
                $"{window}",
                [visits.GetVisitPoint(window).StandPoint, visits.GetByVisitPoint(window).StandPoint]
            );
        yield return (
            "a treatment bed",
            TreatmentRoomPointComponent.Instance.GetPunishAreaPoints().Select(bed => bed.StandPoint)
        );
        yield return (
            "a cage",
            GuardHousePointComponent.Instance.GetPunishAreaPoints().Select(cage => cage.StandPoint)
        );
        foreach (
            var room in new[] { PatrolAreaType.TreatmentRoom, PatrolAreaType.GuardHouse, PatrolAreaType.MonitorRoom }
        )
            yield return ($"the beat of {room}", Beat(room, 0));
    }

    private static IEnumerable<(string, IEnumerable<Vector3>)> Gates()
    {
        foreach (var type in Enum.GetValues<SecurityCheckAreaType>().Except([SecurityCheckAreaType.None]))
        {
            // The type's number less one is the index, so the type numbered 1 takes the first
            // gate.
            var gate = GameAreaPointComponent.Instance.GetJettonExchangePoint()[(int)type - 1];
            var post =
                SecurityCheckPolicePointComponent.Instance.GetSecurityCheckPolicePointsByType(type)?[0] ?? default;
            yield return ($"a point of {type}", [gate.ObservePoint, gate.LineUpExitPoint, post]);
            // Ten places one unit apart: with a start at Z = 4 they lie at Z = 4 to 13.
            yield return (
                $"the line of {type}",
                Enumerable.Range(0, PlacesInLine).Select(place => gate.LineUpStartPoint + place * Vector3.UnitZ)
            );
            yield return (
                $"the waiting box of {type}",
                Samples(() => SecurityCheckWaitPointComponent.Instance.RandomAccessToolsPoint(type))
            );
        }
    }

    private static IEnumerable<(string, IEnumerable<Vector3>)> WorkAreas(PlaceTransferType prison)
    {
        foreach (var row in PrisonSet.AreasOf(prison))
        {
            var area = (PrisonAreaType)row.AreaType;
            var desks = GameAreaPointComponent.Instance.GetGameAreaPoint()[row.AreaType - 1];
            yield return ($"the observe point of {area}", [desks[0].ObservePoint]);
            yield return ($"a seat of {area}", desks.SelectMany(desk => desk.WaitStandPoint ?? desk.GamingStandPoint));
            yield return (
                $"the tool box of {area}",
                Samples(() => EntityAccessToolsPointComponent.Instance.RandomAccessToolsPoint(area))
            );
            yield return (
                $"the street patrol of {area}",
                PatrolOverallPointComponent.Instance.GetPatrolOverallPoints(area) ?? []
            );
            // The first number of each pair is the desk. The cast to PatrolAreaType keeps the
            // number, so both enums must give an area the same value.
            foreach (var desk in row.PatrolPoliceCount.Select(pair => pair[0]))
                yield return ($"the beat for desk {desk} of {area} (std_prisonArea)", Beat((PatrolAreaType)area, desk));
        }
    }

    /// <summary>Each level of each block, with the cell template put in each place of that level's layout.</summary>
    private static IEnumerable<(string, IEnumerable<Vector3>)> Cells()
    {
        var layouts = SkookumHousePointComponent.Instance;
        var room = PrisonSet.Place(ResPathDefine.EntityPath.skookumRoom);
        // Puts the one shared room at a placement, given as position, angles and scale in that
        // order, and reads where its wait point ends up. The next call moves the room again, so
        // the position has to be taken at once. A room without that node gives zero, which counts
        // as missing.
        Vector3 WaitPoint(Vector3[] placement)
        {
            (room.Position, room.LocalAngles, room.LocalScale) = (placement[0], placement[1], placement[2]);
            return room.Find("point/waitpoint")?.Position ?? default;
        }

        yield return (
            "a cellar",
            [WaitPoint(layouts.GetUndergroundRoomAPoint()), WaitPoint(layouts.GetUndergroundRoomBPoint())]
        );
        foreach (
            var (letter, gate) in new[]
            {
                ("A", PrisonDoorType.SkookumHouseAGate),
                ("B", PrisonDoorType.SkookumHouseBGate),
            }
        )
            for (var level = 1; level <= 5; level++)
            {
                // Each block is placed before its doors are read and destroyed before the next one
                // comes, so this loop never has two levels standing at once.
                var block = PrisonSet.Place($"Prefabs/Model/SkookumHouse/Cell_{letter}_Lv{level}");
                // Levels 1 to 4 use layouts 0 to 3 and level 5 uses layout 3 again, so the loop
                // below expects 6, 12, 18, 24 and 24 cells.
                var layout = Math.Min(level, 4) - 1;
                var cells = (letter == "A" ? layouts.GetAreaAPoints(layout) : layouts.GetAreaBPoints(layout)) ?? [];
                yield return ($"the gate of {block.Name}", [AutoDoorCenter.Instance.GetAutoDoorPos(gate)]);
                for (var i = 0; i < 6 * (layout + 1); i++)
                {
                    // Door numbers run on from the gate's: the first cell has gate + 1 and the
                    // twenty-fourth gate + 24. Reordering PrisonDoorType would pair cells with the
                    // wrong doors.
                    var door = AutoDoorCenter.Instance.GetAutoDoorPos(gate + 1 + i);
                    var wait = i < cells.Length ? WaitPoint(cells[i]) : default;
                    // A door five units or more from the wait point is swapped for zero, so a door
                    // paired with the wrong cell comes out as a fault.
                    yield return (
                        $"cell {i + 1} of {block.Name}, or the door beside it,",
                        [wait, Vector3.Distance(door, wait) < 5 ? door : default]
                    );
                }
                block.DestroyNow();
            }
    }

    /// <summary>Whether the path found keeps to the walkable ground all the way.</summary>
    private static bool Reaches(PathFinder paths, Vector3 from, Vector3 to, List<Vector3> way)
    {
        paths.Find(from, to, way);
        for (var leg = 1; leg < way.Count; leg++)
        {
            // One step more than the whole tiles in the leg keeps the samples less than a tile
            // apart: a leg of 3.5 tiles gets 4 steps and is tested at 1/4, 1/2 and 3/4. The
            // corners themselves are not tested here.
            var steps = (int)(Vector3.Distance(way[leg - 1], way[leg]) / WalkableGround.TileSize) + 1;
            for (var step = 1; step < steps; step++)
                if (!paths.Ground.IsWalkable(Vector3.Lerp(way[leg - 1], way[leg], (float)step / steps)))
                    return false;
        }
        return true;
    }

    /// <summary>A beat of fewer than two points counts as missing.</summary>
    private static Vector3[] Beat(PatrolAreaType area, int desk) =>
        PatrolAreaNpcCenter.Instance.GetPrisonAreaPoints(area, desk) is { Length: > 1 } points ? points : [];

    /// <summary>
    /// A box is tested by drawing from it, so a pass means that none of the 200 draws fell off the
    /// ground. The draws happen only as the group is enumerated, and end at the first bad one.
    /// </summary>
    private static IEnumerable<Vector3> Samples(Func<Vector3> draw) =>
        Enumerable.Range(0, SamplesOfBox).Select(_ => draw());
}
