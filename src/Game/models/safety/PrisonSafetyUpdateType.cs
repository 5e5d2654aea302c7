namespace Yardbird.Models;

/// <summary>The improvements that raise the prison's safety.</summary>
public enum PrisonSafetyUpdateType
{
    SkookumRoomSafetyUpgrad,
    SkookumRoomSafetyExtend,
    PrisonAreaExtend,
    AreaSafetyUpgrad,
    AreaDeskSafetyExtend,
}
