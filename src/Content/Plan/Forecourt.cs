namespace Yardbird.Content.Plan;

/// <summary>The prison gate and what lies outside it: the pavement, the bus stop and the road, on which cars head west.</summary>
public static class Forecourt
{
    private const float Lane = -11;

    public static readonly Doorway Gate = new(new Spot(10, -2, Spot.FacingSouth), 7);

    /// <summary>The gate with its two towers: the gap that the perimeter wall leaves.</summary>
    public static readonly Footprint Gatehouse = new(3, -3.5f, 17, -0.5f);
    public static readonly Footprint Pavement = new(-32, -7.5f, 40, -3);

    /// <summary>The part of the pavement that is walked on, from the bus stop to the gate.</summary>
    public static readonly Footprint Footway = Pavement with { West = -26, East = Gatehouse.East };
    public static readonly Footprint Road = new(-100, -19, 145, -7.5f);
    public static readonly Footprint BusShelter = new(-27, -5, -19, -3);

    public static readonly Vector3 CarSpawn = new(105, 0, Lane);
    public static readonly Vector3 CarUnload = new(10, 0, Lane);
    public static readonly Vector3 CarLeave = new(-85, 0, Lane);

    /// <summary>The two officers who face each other while a car unloads.</summary>
    public static readonly Vector3[] Escorts = [new(7, 0, -6.25f), new(13, 0, -6.25f)];

    public static readonly Vector3 WalkStart = new(10, 0, -6.5f);
    public static readonly Vector3 WalkEnd = Gate.Inside;
    public static readonly Vector3 Exit = new(-21.5f, 0, -6.25f);
    public static readonly Vector3 VisitStart = new(-24.5f, 0, -6.25f);
}
