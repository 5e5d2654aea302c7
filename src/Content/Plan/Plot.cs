using static Yardbird.Content.Plan.Spot;

namespace Yardbird.Content.Plan;

/// <summary>
/// The ground of one work area: tall scenery along the north and west, a low border on the other two sides, and a floor of
/// two rows of three bays. The bay behind the entrance holds the tools and the other five a desk each.
/// </summary>
public sealed class Plot
{
    public const float Width = 30;
    public const float Depth = 24;
    public const float StreetWidth = 5;
    public const float FirstRowSouth = 75;

    /// <summary>The west edges of the three columns, in the order in which a row fills up.</summary>
    private static readonly float[] Columns = [-5, 31, -41];

    private const float MiddleBay = 16.5f;
    private const float FrontRow = 5.5f;
    private const float Aisle = 9.5f;
    private const float BackRow = 13.5f;
    private const float BayPitch = 8;

    /// <summary>1 when the entrance is near the south-east corner, -1 near the south-west: always beside an avenue.</summary>
    private readonly int _side;

    private Plot(int number, string name, Posture posture, float facing, params int[] patrolDesks)
    {
        (Number, Name, PatrolDesks) = (number, name, patrolDesks);
        Bounds = Site(number);
        _side = Bounds.West == Columns.Max() ? -1 : 1;
        (int Bay, float Row)[] bays = [(0, FrontRow), (0, BackRow), (1, BackRow), (-1, FrontRow), (-1, BackRow)];
        Desks = [.. bays.Select(bay => new Desk(new Spot(At(bay.Bay * BayPitch, bay.Row), facing), posture))];
    }

    /// <summary>All eleven, in the order in which they open.</summary>
    public static IReadOnlyList<Plot> All { get; } =
    [
        new(1, "Salvaging", Posture.Standing, FacingSouth, 1, 3),
        new(2, "Canteen", Posture.Sitting, FacingSouth, 1, 3, 5),
        new(3, "Mariculture", Posture.Standing, FacingEast, 1, 2, 4, 5),
        new(4, "Garden", Posture.Standing, FacingSouth, 1, 3, 5),
        new(5, "Library", Posture.Sitting, FacingEast, 1, 3, 5),
        new(6, "MedicalCenter", Posture.Lying, FacingNorth, 1, 3),
        new(7, "Church", Posture.Sitting, FacingNorth, 1, 3),
        new(8, "Cannery", Posture.Standing, FacingSouth, 1, 3, 5),
        new(9, "Felling", Posture.Standing, FacingEast, 1, 3),
        new(10, "RumpusRoom", Posture.Sitting, FacingNorth, 1, 3),
        new(11, "Mining", Posture.Standing, FacingWest, 1),
    ];

    /// <summary>The value of the area's type, from 1.</summary>
    public int Number { get; }
    public string Name { get; }
    public Footprint Bounds { get; }
    public IReadOnlyList<Desk> Desks { get; }

    /// <summary>The desk counts at which another guard joins the area.</summary>
    public IReadOnlyList<int> PatrolDesks { get; }

    /// <summary>The south-west corner.</summary>
    public Vector3 Origin => new(Bounds.West, 0, Bounds.South);

    public Footprint Floor => new Footprint(4, 1, 29, 18).Moved(Origin);
    public Footprint NorthStrip => Bounds with { South = Floor.North };
    public Footprint WestStrip => Bounds with { East = Floor.West, North = Floor.North };
    public Doorway Entrance => new(new Spot(At(7, 0.5f), FacingSouth), 5);

    /// <summary>Where the tools are kept; people stand in <see cref="ToolBox"/> to take one.</summary>
    public Footprint ToolRack => Footprint.Between(At(10, 2.5f), At(12.5f, 8.5f));
    public Footprint ToolBox => Footprint.Between(At(7.5f, 3.5f), At(9.25f, 7.5f));
    public Vector3 ObservePoint => At(6.5f, 3);

    /// <summary>Corners of the street outside, for the police who patrol the whole prison.</summary>
    public IEnumerable<Vector3> StreetPatrol => [At(-10, -StreetWidth / 2), At(12, -StreetWidth / 2), At(2, -1.5f)];

    /// <summary>Where plot <paramref name="number"/> lies. The twelfth site has no area and is always a park.</summary>
    public static Footprint Site(int number)
    {
        var (row, column) = Math.DivRem(number - 1, Columns.Length);
        var south = FirstRowSouth + row * (Depth + StreetWidth);
        return new Footprint(Columns[column], south, Columns[column] + Width, south + Depth);
    }

    /// <summary>The beat of the guard who comes with a desk: the aisle, and the lane beside that desk.</summary>
    public IEnumerable<Vector3> Patrol(int desk)
    {
        var bay = Desks[desk - 1].Spot.Position;
        var lane = bay.X < At(0, 0).X ? BayPitch / 2 : -BayPitch / 2;
        return [At(-BayPitch, Aisle), At(0, Aisle), At(BayPitch, Aisle), bay + new Vector3(lane, 0, 0)];
    }

    /// <summary>A point measured from the middle bay towards the entrance's side, and from the south edge.</summary>
    private Vector3 At(float towardsEntrance, float north) =>
        Origin + new Vector3(MiddleBay + _side * towardsEntrance, 0, north);
}
