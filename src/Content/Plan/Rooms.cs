namespace Yardbird.Content.Plan;

/// <summary>A bed or cage: where one is held, where one stands before and after, and where the countdown shows.</summary>
public readonly record struct Berth(Vector3 Inside, Vector3 Stand)
{
    public Vector3 Top => Inside with { Y = 5 };
}

/// <summary>One side of a visiting window.</summary>
public readonly record struct WindowSeat(Vector3 Seat, Vector3 Stand);

/// <summary>Four windows in a counter, with the visitors south of it and the prisoners north.</summary>
public static class VisitingRoom
{
    public const float WindowPitch = 4;
    public static readonly Footprint Bounds = new(-17, 4, 2, 19);
    public static readonly Footprint Floor = Bounds.Grown(-1);

    /// <summary>The counter with the stools on both sides.</summary>
    public static readonly Footprint Counter = Floor with { South = 9.5f, North = 14.5f };
    public static readonly Footprint Sofa = new(-16, 5, -14, 7.5f);
    public static readonly Doorway VisitorDoor = new(new Spot(1.5f, 7.5f, Spot.FacingEast), 3);

    /// <summary>It faces into the room, because to a prisoner the yard is "inside".</summary>
    public static readonly Doorway PrisonerDoor = new(new Spot(1.5f, 16.5f, Spot.FacingWest), 3);

    public static IEnumerable<Vector3> Windows =>
        Enumerable.Range(0, 4).Select(i => new Vector3(-1.5f - i * WindowPitch, 0, Counter.Centre.Z));

    public static IEnumerable<WindowSeat> VisitorSeats => Seats(-Vector3.UnitZ);
    public static IEnumerable<WindowSeat> PrisonerSeats => Seats(Vector3.UnitZ);

    private static IEnumerable<WindowSeat> Seats(Vector3 side) =>
        Windows.Select(window => new WindowSeat(window + side * 1.75f, window + side * 3.5f));
}

/// <summary>Four beds for the losers of fights, beside the work areas.</summary>
public static class Infirmary
{
    public static readonly Footprint Bounds = new(40, 59, 61, 70);
    public static readonly Footprint Floor = Bounds.Grown(-1);
    public static readonly Footprint Ward = Floor with { South = 64.5f };
    public static readonly Doorway Door = new(new Spot(40.5f, 62.5f, Spot.FacingWest), 4);
    public static readonly Vector3[] Patrol = [new(44, 0, 61.5f), new(49, 0, 63), new(54, 0, 61.5f), new(58, 0, 63)];

    public static IEnumerable<Berth> Beds =>
        Enumerable
            .Range(0, 4)
            .Select(i => new Berth(new Vector3(45 + i * 4, Desk.BedHeight, 66.6f), new Vector3(45 + i * 4, 0, 63.5f)));
}

/// <summary>Two rows of four cages for whoever started a fight or smuggled something.</summary>
public static class GuardHouse
{
    public const float CageSize = 3.5f;
    public static readonly Footprint Bounds = new(-41, 3, -20, 19);
    public static readonly Footprint Floor = Bounds.Grown(-1);
    public static readonly Footprint[] CageRows = [new(-40, 14.5f, -26, 18), new(-40, 7, -26, 10.5f)];
    public static readonly Footprint Counter = new(-26, 14.5f, -21, 18);
    public static readonly Doorway Door = new(new Spot(-23.5f, 3.5f, Spot.FacingSouth), 4);
    public static readonly Vector3[] Patrol = [new(-23.5f, 0, 7), new(-23, 0, 13), new(-37, 0, 12), new(-35, 0, 5.25f)];

    public static IEnumerable<Berth> Cages =>
        from row in CageRows
        from i in Enumerable.Range(0, 4)
        let x = row.East - (i + 0.5f) * CageSize
        select new Berth(row.Centre with { X = x }, new Vector3(x, 0, row.South - 1));
}

/// <summary>Three police pace before a wall of screens.</summary>
public static class MonitorRoom
{
    public static readonly Footprint Bounds = new(50, 2, 61, 14);
    public static readonly Footprint Floor = Bounds.Grown(-1);
    public static readonly Footprint[] Consoles = [Floor with { South = 10.5f }, Floor with { East = 53 }];
    public static readonly Doorway Door = new(new Spot(60.5f, 6.5f, Spot.FacingEast), 3);
    public static readonly Vector3[] Patrol =
    [
        new(54.5f, 0, 9),
        new(58.5f, 0, 9.25f),
        new(54.25f, 0, 5),
        new(58, 0, 4.5f),
        new(56.5f, 0, 7),
    ];
}

/// <summary>The two buildings that nobody enters, and the points above them where an upgrade is flagged.</summary>
public static class Offices
{
    public static readonly Footprint Warden = new(20, 2, 34, 12);
    public static readonly Footprint Studio = new(37, 2, 48, 13);
    public static Vector3 WardenFlag => Warden.Centre with { Y = 11 };
    public static Vector3 StudioFlag => Studio.Centre with { Y = 8 };
}
