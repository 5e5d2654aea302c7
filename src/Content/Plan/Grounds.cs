namespace Yardbird.Content.Plan;

/// <summary>
/// The whole plan of a prison that allows the first <paramref name="areaCount"/> work areas. Everything stands in the same
/// place in every prison; only the north wall moves out, a row of three plots at a time.
/// </summary>
public sealed class Grounds(int areaCount)
{
    private const int PlotsInRow = 3;
    private const float WallThickness = 2;
    private const float LaneWidth = 3;

    public IEnumerable<Plot> Plots => Plot.All.Take(areaCount);

    /// <summary>The sites inside the wall that have no work area in this prison.</summary>
    public IEnumerable<Footprint> Parks =>
        Enumerable.Range(areaCount + 1, Rows * PlotsInRow - areaCount).Select(Plot.Site);

    /// <summary>The ground within the perimeter wall.</summary>
    public Footprint Inside => new(-44, -1, 64, Plot.Site(areaCount).North + 1);

    /// <summary>The outer face of the perimeter wall.</summary>
    public Footprint Outside => Inside.Grown(WallThickness);

    /// <summary>The north and west runs of the perimeter wall.</summary>
    public IEnumerable<Footprint> BackWalls =>
        [Outside with { South = Inside.North }, Outside with { East = Inside.West, North = Inside.North }];

    /// <summary>The east run, and the south run on either side of the gatehouse.</summary>
    public IEnumerable<Footprint> FrontWalls =>
        [
            Inside with
            {
                West = Inside.East,
                East = Outside.East,
            },
            new(Inside.West, Outside.South, Forecourt.Gatehouse.West, Inside.South),
            new(Forecourt.Gatehouse.East, Outside.South, Outside.East, Inside.South),
        ];

    /// <summary>All that the camera can ever see, which the landscape has to cover.</summary>
    public Footprint Horizon => new(Forecourt.Road.West, -80, Forecourt.Road.East, Inside.North + 55);

    /// <summary>How far the camera itself may travel.</summary>
    public Footprint CameraBounds => new(18, -56, 104, Views.Of(Plot.All[areaCount - 1]).Z + 6);

    /// <summary>The paved ways in the open air. They do not overlap.</summary>
    public IEnumerable<Footprint> Streets
    {
        get
        {
            var (west, east) = (Inside.West, Inside.East);
            Footprint[] fixedStreets =
            [
                new(2, Inside.South, 17, Square.Bounds.South), // from the prison gate
                new(2, Square.Bounds.South, 22, 20),
                Square.Bounds with
                {
                    South = 20,
                },
                new(west + LaneWidth, Inside.South, 2, 3), // to the guard house
                new(22, 15, east - LaneWidth, 18.5f), // behind the offices
                new(west + LaneWidth, Square.Bounds.North, east - LaneWidth, Checkpoint.Z - 0.5f),
                new(west + LaneWidth, Checkpoint.Z + 0.5f, Infirmary.Bounds.West, Checkpoint.Hall.North),
                new(west, Inside.South, west + LaneWidth, Checkpoint.Z - 0.5f), // the dogs' lanes
                new(east - LaneWidth, Inside.South, east, Checkpoint.Z - 0.5f),
            ];
            return fixedStreets.Concat(Enumerable.Range(0, Rows).SelectMany(StreetsOfRow));
        }
    }

    /// <summary>Everywhere one may set foot, but for the <see cref="Obstacles"/>.</summary>
    public IEnumerable<Footprint> Floors =>
        [
            .. Streets,
            .. Plots.Select(plot => plot.Floor),
            .. CellBlock.Both.Select(block => block.Floor),
            .. Doorways.Select(doorway => doorway.Threshold),
            .. Checkpoint.Gates.Select(gate => gate.Passage),
            Forecourt.Footway,
            VisitingRoom.Floor,
            Infirmary.Floor,
            GuardHouse.Floor,
            MonitorRoom.Floor,
        ];

    /// <summary>What stands on the floors. The gates' passages are not here: each gate shuts its own.</summary>
    public IEnumerable<Footprint> Obstacles =>
        [
            .. Plots.SelectMany(plot => plot.Desks.Select(desk => desk.Footprint).Append(plot.ToolRack)),
            .. CellBlock.Both.SelectMany(block => block.Obstacles),
            .. Checkpoint.Gates.SelectMany(gate => gate.Sides),
            .. Checkpoint.Rails,
            .. Square.Planters,
            .. Borders,
            .. GuardHouse.CageRows,
            .. MonitorRoom.Consoles,
            Square.Fountain,
            Square.Hoop,
            Forecourt.BusShelter,
            VisitingRoom.Counter,
            VisitingRoom.Sofa,
            Infirmary.Ward,
            GuardHouse.Counter,
        ];

    /// <summary>Narrow beds that line the way in from the prison gate, and the benches of the waiting yards.</summary>
    public static IReadOnlyList<Footprint> Borders { get; } =
    [new(15, 1.5f, 17, 14), new(2, 10, 4.5f, 14), new(25, 58.5f, 37, 60.5f), new(-41, 58.5f, -26, 60.5f)];

    /// <summary>The dogs' posts: both ends of every street that reaches the wall.</summary>
    public IEnumerable<Vector3> WallPatrol =>
        from z in Enumerable.Range(0, Rows).Select(row => StreetOfRow(row).Centre.Z).Concat([1, 17, 36, 54])
        from x in (float[])[Inside.West + LaneWidth / 2, Inside.East - LaneWidth / 2]
        select new Vector3(x, 0, z);

    private int Rows => (areaCount + PlotsInRow - 1) / PlotsInRow;

    private IEnumerable<Doorway> Doorways =>
        [
            .. Plots.Select(plot => plot.Entrance),
            .. CellBlock.Both.Select(block => block.Gate),
            Forecourt.Gate,
            Checkpoint.WorkDoor,
            VisitingRoom.VisitorDoor,
            VisitingRoom.PrisonerDoor,
            Infirmary.Door,
            GuardHouse.Door,
            MonitorRoom.Door,
        ];

    private Footprint StreetOfRow(int row)
    {
        var south = Plot.Site(row * PlotsInRow + 1).South;
        return Inside with { South = south - Plot.StreetWidth, North = south };
    }

    /// <summary>The street in front of a row, and the two avenues that run north between its plots.</summary>
    private IEnumerable<Footprint> StreetsOfRow(int row)
    {
        var (middle, east, west) = (
            Plot.Site(row * PlotsInRow + 1),
            Plot.Site(row * PlotsInRow + 2),
            Plot.Site(row * PlotsInRow + 3)
        );
        return
        [
            StreetOfRow(row),
            middle with
            {
                West = west.East,
                East = middle.West,
            },
            middle with
            {
                West = middle.East,
                East = east.West,
            },
        ];
    }
}
