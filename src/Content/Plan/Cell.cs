namespace Yardbird.Content.Plan;

/// <summary>A cell: the bed along its west side and the door on its north side, or the south side when mirrored.</summary>
public readonly record struct Cell(Vector3 Position, bool Mirrored)
{
    public const float Width = 4.5f;
    public const float Depth = 5.5f;
    public const float DoorWidth = 2;
    public static readonly Vector3 LocalWaitPoint = new(1, 0, 0.5f);
    public static readonly Vector3 LocalSleepPoint = new(-1.05f, Desk.BedHeight, -0.2f);

    /// <summary>Where one stands in the corridor while the door opens.</summary>
    public static readonly Vector3 LocalDoorPoint = new(1, 0, Depth / 2 + 1);

    public Vector3 Scale => new(1, 1, Mirrored ? -1 : 1);
    public Footprint Bounds => Footprint.Around(Position, Width, Depth);
    public Vector3 WaitPoint => At(LocalWaitPoint);
    public Vector3 DoorPoint => At(LocalDoorPoint);

    /// <summary>The bed with the bars at its foot, the washbasin, and the east partition.</summary>
    public IEnumerable<Footprint> Obstacles =>
        [
            Bounds with
            {
                East = Position.X - 0.25f,
            },
            Footprint.Between(At(new Vector3(-Width / 2, 0, -Depth / 2)), At(new Vector3(Width / 2, 0, -1.25f))),
            Bounds with
            {
                West = Bounds.East - 0.25f,
            },
        ];

    public Vector3 At(Vector3 local) => Position + local * Scale;
}
