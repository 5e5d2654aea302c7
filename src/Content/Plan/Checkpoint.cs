namespace Yardbird.Content.Plan;

/// <summary>The fence between the cells and the work areas. People go to work by its door and come back through eight gates.</summary>
public static class Checkpoint
{
    public const float Z = 58;
    public const float GatePitch = 5;

    /// <summary>From east to west, so that the first gates to open are nearest the middle of the prison.</summary>
    public static IReadOnlyList<SecurityGate> Gates { get; } =
    [.. Enumerable.Range(0, 8).Select(i => new SecurityGate(new Vector3(13 - i * GatePitch, 0, Z)))];

    public static Doorway WorkDoor { get; } = new(new Spot(20, Z, Spot.FacingSouth), 6);

    /// <summary>The gates with their queues.</summary>
    public static Footprint Hall { get; } = new(-24.5f, 56.5f, 15.5f, 70);

    /// <summary>Where the overflow of the odd gates waits.</summary>
    public static Footprint EastWaitingYard { get; } = new(25, 61.5f, 37, 71);

    /// <summary>Where the overflow of the even gates waits.</summary>
    public static Footprint WestWaitingYard { get; } = new(-40, 61.5f, -26, 71);

    public static IEnumerable<Footprint> Rails =>
        Enumerable
            .Range(0, Gates.Count + 1)
            .Select(i => Footprint.Around(new Vector3(Hall.West + i * GatePitch, 0, 63.5f), 0.5f, 8));
}

/// <summary>One security gate. Its queue runs north from it and its passage stays shut: whoever is cleared is put across.</summary>
public readonly record struct SecurityGate(Vector3 Position)
{
    public const float PassageWidth = 2;
    public const float Depth = 3;

    public Vector3 ObservePoint => Position + new Vector3(0, 0, 13);
    public Vector3 LineStart => Position + new Vector3(0, 0, 2.25f);
    public Vector3 Exit => Position + new Vector3(0, 0, -2.5f);
    public Vector3 Countdown => Position + new Vector3(0, 6, 0);
    public Spot PolicePost => new(Position + new Vector3(2, 0, -2.5f), 200);
    public Footprint Passage => Footprint.Around(Position, PassageWidth, Depth);

    public IEnumerable<Footprint> Sides
    {
        get
        {
            var whole = Footprint.Around(Position, Checkpoint.GatePitch, Depth);
            return [whole with { East = Passage.West }, whole with { West = Passage.East }];
        }
    }
}
