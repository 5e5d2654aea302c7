/*
 * Maps a task to a camera position, or to null when there is nowhere to go. The banner and the
 * list share PlaceOf and differ in two inputs: which targets count as built from the office, and
 * which of the task's numbers picks the area. PlaceOf then chooses by task type between a fixed
 * position, PosRuler and the area model.
 */
using static Yardbird.Models.TaskAreas;

namespace Yardbird.UI;

/// <summary>Where the camera goes to show a task. Tasks that have no place give none.</summary>
internal static class TaskPlaces
{
    private static readonly Vector3 OfficePos = new(77, 85, -44);
    private static readonly Vector3 VisitingRoomPos = new(45, 85, -35);
    private static readonly Vector3 SkookumAPos = new(90, 85, -15);
    private static readonly Vector3 SkookumBPos = new(30, 85, -17);

    // One view per gate, so that a gate can be given its own; for now all eight look over the same yard.
    private static readonly Vector3 CheckDoor1Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor2Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor3Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor4Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor5Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor6Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor7Pos = new(46, 85, 8);
    private static readonly Vector3 CheckDoor8Pos = new(46, 85, 8);
    /// <summary>
    /// PosRuler indexes this by target minus FirstGate, so entries follow gate order and there must
    /// be one for each number up to LastGate.
    /// </summary>
    private static readonly Vector3[] CheckDoorPos =
    [
        CheckDoor1Pos,
        CheckDoor2Pos,
        CheckDoor3Pos,
        CheckDoor4Pos,
        CheckDoor5Pos,
        CheckDoor6Pos,
        CheckDoor7Pos,
        CheckDoor8Pos,
    ];

    /// <summary>
    /// FirstGate itself still counts as built from the office here.
    /// </summary>
    public static Vector3? ForBanner(std_taskGrade_data task) =>
        PlaceOf(task, isBuiltFromOffice: task.taskArea <= FirstGate, area: task.taskArea);

    /// <summary>
    /// The area is numbered by taskStart here, while taskArea still decides whether the target is
    /// an area at all.
    /// </summary>
    public static Vector3? ForList(std_taskGrade_data task) =>
        PlaceOf(task, isBuiltFromOffice: IsArea(task.taskArea), area: task.taskStart);

    /// <summary>The place of a cell block or a gate.</summary>
    public static Vector3 PosRuler(int target) =>
        target switch
        {
            CapacityA or TurnoverA => SkookumAPos,
            CapacityB or TurnoverB => SkookumBPos,
            >= FirstGate and <= LastGate => CheckDoorPos[target - FirstGate],
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Null comes from a type without a place or from AreaPos; PosRuler always gives a vector.
    /// </summary>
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

    /// <summary>
    /// The model must give exactly three numbers, such as 10, 85, -20; null or any other length
    /// means no place.
    /// </summary>
    private static Vector3? AreaPos(int area) =>
        ModelManager.GetModel<PrisonAreaModel>().GetCameraPos((PrisonAreaType)area) is [var x, var y, var z]
            ? new(x, y, z)
            : null;
}
