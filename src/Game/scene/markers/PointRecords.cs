namespace Yardbird.Scene;

/// <summary>A box of floor.</summary>
public sealed record AreaBoundsData(float MinX, float MinZ, float MaxX, float MaxZ, float MinY)
{
    public Vector3 RandomVector3() =>
        new(RandomUtility.RandomRange(MinX, MaxX), MinY, RandomUtility.RandomRange(MinZ, MaxZ));
}

/// <summary>Evenly spaced places in a line. There is always at least the first.</summary>
public sealed class EntityGridData(Vector3 start, float spacing, Vector3 direction, int count)
{
    /// <summary>The zero vector past the end of the line.</summary>
    public Vector3 GetIndexGridPos(int index) =>
        index < Math.Max(count, 1) ? start + direction * spacing * index : Vector3.Zero;
}

/// <summary>Where a roll-call officer stands during a roll call and between them, each as position and angles.</summary>
public readonly record struct CallTheRollPolicePoint(Vector3[] StandPoint, Vector3[] IdlePoint);

/// <summary>One desk of a work area.</summary>
/// <param name="WaitStandPoint">Beside each seat, where the seats are off the walkable ground.</param>
/// <param name="ConductorPoint">Where its countdown and its earnings are shown.</param>
public readonly record struct GameAreaPoint(
    Vector3 ObservePoint,
    Vector3[] GamingStandPoint,
    Vector3[] GamingStandRot,
    Vector3[]? WaitStandPoint,
    Vector3 ConductorPoint
);

/// <summary>One security-check gate.</summary>
public sealed record JettonExchangePoint(
    Vector3 ObservePoint,
    Vector3 LineUpStartPoint,
    Vector3 LineUpExitPoint,
    Vector3 ConductorPoint
);

/// <summary>Where people wait outside a door to enter, and inside it to leave.</summary>
public readonly record struct AutoDoorWaitPoint(Vector3 EnterPoint, Vector3 ExitPoint);
