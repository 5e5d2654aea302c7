using static Yardbird.Models.TaskAreas;

namespace Yardbird.UI;

/// <summary>Where the camera goes to show a task. Tasks that have no place give none.</summary>
internal static class TaskPlaces
{
    private static readonly Vector3 OfficePos = new(77, 85, -44);
    private static readonly Vector3 VisitingRoomPos = new(45, 85, -35);
    private static readonly Vector3 SkookumAPos = new(90, 85, -15);
    private static readonly Vector3 SkookumBPos = new(30, 85, -17);
    private static readonly Vector3 CheckDoorPos = new(46, 85, 8);

    public static Vector3? ForBanner(std_taskGrade_data task) =>
        PlaceOf(task, isBuiltFromOffice: task.taskArea <= FirstGate, area: task.taskArea);

    public static Vector3? ForList(std_taskGrade_data task) =>
        PlaceOf(task, isBuiltFromOffice: IsArea(task.taskArea), area: task.taskStart);

    /// <summary>The place of a cell block or a gate.</summary>
    public static Vector3 PosRuler(int target) =>
        target switch
        {
            CapacityA or TurnoverA => SkookumAPos,
            CapacityB or TurnoverB => SkookumBPos,
            >= FirstGate and <= LastGate => CheckDoorPos,
            _ => Vector3.Zero,
        };

    private static Vector3? PlaceOf(std_taskGrade_data task, bool isBuiltFromOffice, int area) =>
        (TaskType)task.taskType switch
        {
            TaskType.SetUpCasino => isBuiltFromOffice ? OfficePos : PosRuler(task.taskArea),
            TaskType.CasinoAreaUpgrade or TaskType.GuestNum => IsArea(task.taskArea)
                ? AreaPos(area)
                : PosRuler(task.taskArea),
            TaskType.RainCopter => VisitingRoomPos,
            _ => null,
        };

    private static Vector3? AreaPos(int area) =>
        ModelManager.GetModel<PrisonAreaModel>().GetCameraPos((PrisonAreaType)area) is [var x, var y, var z]
            ? new(x, y, z)
            : null;
}
