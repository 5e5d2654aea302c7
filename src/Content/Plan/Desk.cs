namespace Yardbird.Content.Plan;

public enum Posture
{
    Standing,
    Sitting,
    Lying,
}

/// <summary>A place of work for three. In its own frame they come up from behind (-z) and the work lies ahead (+z).</summary>
public readonly record struct Desk(Spot Spot, Posture Posture)
{
    public const float SeatPitch = 2;

    /// <summary>The top of every stool, pew and chair. The seat's point stays on the floor beneath it.</summary>
    public const float SeatHeight = 0.8f;

    /// <summary>The top of every mattress, and the height of the point where somebody lies.</summary>
    public const float BedHeight = 1;

    public static IEnumerable<int> Seats => [0, 1, 2];

    /// <summary>What the desk may fill, in its own frame. Nobody walks here, whatever the look.</summary>
    public Footprint LocalFootprint => new(-3, Posture == Posture.Standing ? -0.5f : -2, 3, 3);

    public Footprint Footprint => Spot.Place(LocalFootprint);

    /// <summary>Where the countdown and the earnings show.</summary>
    public Vector3 HeadPoint => Spot.At(0, 5, 0);

    /// <summary>Seat 0, 1 or 2 in the desk's own frame. Somebody lying has their feet towards the way in.</summary>
    public Spot LocalSeat(int seat) =>
        Posture switch
        {
            Posture.Standing => new Spot((seat - 1) * SeatPitch, -1.25f),
            Posture.Sitting => new Spot((seat - 1) * SeatPitch, -1),
            _ => new Spot(new Vector3((seat - 1) * SeatPitch, BedHeight, 0.25f), Spot.FacingSouth),
        };

    public Spot Seat(int seat)
    {
        var (at, yaw) = LocalSeat(seat);
        return new Spot(Spot.At(at.X, at.Y, at.Z), (Spot.Yaw + yaw) % 360);
    }

    /// <summary>Where the walk to a seat ends: the seat itself, or the floor behind a chair or bed.</summary>
    public Vector3 Approach(int seat) =>
        Posture == Posture.Standing ? Seat(seat).Position : Spot.At((seat - 1) * SeatPitch, 0, -2.75f);
}
