namespace Yardbird.Operations;

/// <summary>One desk of a work area and its seats.</summary>
public sealed class PrisonDeskData(
    int deskIndex,
    Vector3 npcPos,
    bool isActive,
    Vector3[]? standPoints,
    Vector3[] standRots,
    Vector3[]? waitPoints
)
{
    public int Guid { get; } = World.NextId();

    /// <summary>The player has bought this desk.</summary>
    public bool IsActive { get; set; } = isActive;

    /// <summary>The desk's number within its area, from 1.</summary>
    public int DeskIndex => deskIndex;

    /// <summary>Where countdowns and money pops appear.</summary>
    public Vector3 NpcPos => npcPos;

    public IReadOnlyList<PrisonPosData> AreaPos { get; } =
        standPoints
            ?.Select(
                (stand, i) =>
                    new PrisonPosData(i + 1, stand, standRots[i], waitPoints?.ElementAtOrDefault(i) ?? default)
            )
            .ToList()
        ?? [];

    public int MaxDeskPosCount => AreaPos.Count;

    /// <summary>Reserves a random free seat; null when the desk is full.</summary>
    public PrisonPosData? OccupyOneLeisurePos()
    {
        if (IsFullPos())
            return null;
        var seat = AreaPos.Where(seat => !seat.IsOccupy).ToList().PickOne();
        seat.IsOccupy = true;
        return seat;
    }

    public void LeaveOneLeisurePos(int seatGuid) => GetOnePrisonPosData(seatGuid)?.IsOccupy = false;

    public PrisonPosData? GetOnePrisonPosData(int seatGuid) => AreaPos.FirstOrDefault(seat => seat.Guid == seatGuid);

    /// <summary>A desk that is not bought counts as full.</summary>
    public bool IsFullPos() => !IsActive || GetOccupyPosCount() == MaxDeskPosCount;

    public int GetOccupyPosCount() => IsActive ? AreaPos.Count(seat => seat.IsOccupy) : 0;
}
