namespace Yardbird.Content.Plan;

/// <summary>An opening in a wall. Its spot is the middle of the threshold and faces the outside.</summary>
public readonly record struct Doorway(Spot Spot, float Width)
{
    private const float WaitingDistance = 2.5f;

    public Vector3 Outside => Spot.At(0, 0, WaitingDistance);
    public Vector3 Inside => Spot.At(0, 0, -WaitingDistance);

    /// <summary>The floor that joins both sides.</summary>
    public Footprint Threshold => Spot.Place(new Footprint(-Width / 2, -1, Width / 2, 1));
}
