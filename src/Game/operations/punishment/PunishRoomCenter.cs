/*
 * Holds the rooms by punishment type and finds them by guid. OpenPunishArea builds an area's rooms
 * from its scene points; OccupationPos then reserves one, DoPunish starts the punishment in it and
 * UnOccupationPos gives it back. A type not yet opened behaves like a full one, and calls with a
 * guid that matches no room do nothing.
 */
namespace Yardbird.Operations;

/// <summary>The treatment rooms, which come with the canteen, and the guard rooms, which come with mariculture.</summary>
public sealed class PunishRoomCenter
{
    private static readonly Dictionary<PrisonAreaType, PunishType> PrisonAreaType2PunishType = new()
    {
        [PrisonAreaType.Canteen] = PunishType.Treatment,
        [PrisonAreaType.Mariculture] = PunishType.Grounded,
    };

    private readonly Dictionary<PunishType, List<PunishRoomBase>> m_PunishRooms = [];

    internal IEnumerable<PunishRoomBase> Rooms => m_PunishRooms.Values.SelectMany(rooms => rooms);

    public void OpenPunishArea(PrisonAreaType area)
    {
        // Areas without a punishment type are ignored. A type already open is left alone, since
        // rebuilt rooms would have new guids and forget who is held.
        if (PrisonAreaType2PunishType.TryGetValue(area, out var type) && !m_PunishRooms.ContainsKey(type))
            m_PunishRooms[type] =
                type == PunishType.Treatment
                    ?
                    [
                        .. TreatmentRoomPointComponent
                            .Instance.GetPunishAreaPoints()
                            .Select((spot, i) => new TreatmentRoom(i + 1, spot)),
                    ]
                    :
                    [
                        .. GuardHousePointComponent
                            .Instance.GetPunishAreaPoints()
                            .Select((spot, i) => new GuardRoom(i + 1, spot)),
                    ];
    }

    public void ClearPunishArea()
    {
        // Disposing cancels the running countdowns, which would otherwise still report for rooms
        // that are gone.
        foreach (var room in Rooms)
            room.OnDispose();
        m_PunishRooms.Clear();
    }

    /// <param name="roomGuid">The first free room, or 0.</param>
    public bool IsFullRoom(PunishType type, out int roomGuid)
    {
        roomGuid = m_PunishRooms.GetValueOrDefault(type)?.Find(room => !room.IsOccupation)?.Guid ?? 0;
        return roomGuid == 0;
    }

    /// <summary>Takes the first free room; 0 when there is none.</summary>
    public int OccupationPos(PunishType type)
    {
        // The result is not needed: when the rooms are full, roomGuid is 0, no room is looked up
        // under it, and 0 comes back.
        IsFullRoom(type, out var roomGuid);
        return GetPunishRoom(type, roomGuid)?.OccupationPos() ?? 0;
    }

    public void UnOccupationPos(PunishType type, int roomGuid) => GetPunishRoom(type, roomGuid)?.UnOccupationPos();

    public PunishRoomBase? GetPunishRoom(PunishType type, int roomGuid) =>
        m_PunishRooms.GetValueOrDefault(type)?.Find(room => room.Guid == roomGuid);

    /// <summary>
    /// An unknown room gives a point with its positions at the origin, not an error.
    /// </summary>
    public PunishAreaPoint GetPunishAreaPoint(PunishType type, int roomGuid) =>
        GetPunishRoom(type, roomGuid)?.PunishAreaPoint ?? default;

    public void DoPunish(PunishType type, int roomGuid, int entityGuid) =>
        GetPunishRoom(type, roomGuid)?.DoPunish(entityGuid);
}
