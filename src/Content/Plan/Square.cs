namespace Yardbird.Content.Plan;

/// <summary>The square between the cell blocks, which the game opens on: a fountain, and a ball court where the roll is called.</summary>
public static class Square
{
    public static readonly Footprint Bounds = new(-2, 14, 22, 51);
    public static readonly Footprint Court = new(3, 32, 17, 48);
    public static readonly Footprint Hoop = new(9, 48, 11, 49.5f);
    public static readonly Footprint Fountain = new(6.5f, 20.5f, 13.5f, 27.5f);

    /// <summary>Raised beds with benches, either side of both block gates.</summary>
    public static readonly Footprint[] Planters =
    [
        new(-2, 20, 1.5f, 31),
        new(-2, 40, 1.5f, 49),
        new(18.5f, 20, 22, 31),
        new(18.5f, 40, 22, 49),
    ];

    /// <summary>Where prisoners are found when the game starts again.</summary>
    public static readonly Footprint[] Yards = [Court.Grown(-1), new(-20, 52, 40, 54.5f), new(-38, 71, 58, 74)];

    public static readonly (Spot Stand, Spot Idle)[] RollCallPolice =
    [
        (new Spot(10, 34.5f), new Spot(15.5f, 30, 200)),
        (new Spot(14.5f, 35.5f, 330), new Spot(2.75f, 45, 110)),
    ];

    /// <summary>Four ranks of six, filled from the middle of the front rank.</summary>
    public static IEnumerable<Vector3> RollCallPlaces =>
        from rank in Enumerable.Range(0, 4)
        from file in (float[])[-1, 1, -3, 3, -5, 5]
        select new Vector3(Court.Centre.X + file, 0, 38.5f + rank * 2.5f);
}
