namespace Yardbird.Content.Plan;

/// <summary>A place and the way it faces: yaw 0 looks north (+z), 90 east (+x). It is also a frame for what stands there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public const float FacingNorth = 0;
    public const float FacingEast = 90;
    public const float FacingSouth = 180;
    public const float FacingWest = 270;

    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw) { }

    /// <summary>The world position of a point given to the right of, above and ahead of this spot.</summary>
    public Vector3 At(float right, float up, float ahead)
    {
        var (sin, cos) = float.SinCosPi(Yaw / 180);
        return Position + new Vector3(right * cos + ahead * sin, up, ahead * cos - right * sin);
    }

    /// <summary>Where a footprint drawn around this spot lies in the world. The yaw must be a quarter turn.</summary>
    public Footprint Place(Footprint local) =>
        Footprint.Between(At(local.West, 0, local.South), At(local.East, 0, local.North));
}
