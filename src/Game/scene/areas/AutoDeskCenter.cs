/*
 * Maps a seat to the component that moves or shows there. AutoDeskComponent enters itself when it
 * is enabled, and Play and Stop reach it through Switch.
 */
namespace Yardbird.Scene;

/// <summary>Reaches the moving parts of seats by area, desk and seat, the last two counted from 1.</summary>
public sealed class AutoDeskCenter : Singleton<AutoDeskCenter>
{
    private readonly Dictionary<(PrisonAreaType Area, int Desk, int Seat), AutoDeskComponent> m_AutoDesksDic = [];

    /// <summary>
    /// A second component for the same seat takes the place of the first.
    /// </summary>
    public void RegisterAutoDesk(PrisonAreaType area, int deskIndex, int posIndex, AutoDeskComponent part) =>
        m_AutoDesksDic[(area, deskIndex, posIndex)] = part;

    public void UnRegisterAutoDesk(PrisonAreaType area, int deskIndex, int posIndex) =>
        m_AutoDesksDic.Remove((area, deskIndex, posIndex));

    /// <summary>
    /// Does nothing for a seat with no entry.
    /// </summary>
    public void PlayAutoDesk(PrisonAreaType area, int deskIndex, int posIndex) =>
        m_AutoDesksDic.GetValueOrDefault((area, deskIndex, posIndex))?.Switch(true);

    public void StopAutoDesk(PrisonAreaType area, int deskIndex, int posIndex) =>
        m_AutoDesksDic.GetValueOrDefault((area, deskIndex, posIndex))?.Switch(false);
}
