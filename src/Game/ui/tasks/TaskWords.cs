/*
 * Turns a task's numbers into display text and gives the count that completes it. Describe picks a
 * sentence by task type and fills in names through TargetName, which asks the area model about
 * areas and CodeRuler about other targets. The fields change meaning with the type: taskStart can
 * be a prison, a target, a count or a sum of money.
 */
using static Yardbird.Framework.MultiLanguageDefine;

namespace Yardbird.UI;

/// <summary>Puts a task into words, for the banner and the list alike.</summary>
internal static class TaskWords
{
    /// <summary>
    /// The order is fixed, because CodeRuler indexes this by target minus CapacityA: CapacityA
    /// gives IDS_COMMON_1, and CapacityA + 2 gives IDS_COMMON_23039. A target before or past the
    /// twelve entries gives an empty key.
    /// </summary>
    private static readonly string[] CellBlockAndGateNames =
    [
        IDS_COMMON_1,
        IDS_COMMON_2,
        IDS_COMMON_23039,
        IDS_COMMON_23040,
        IDS_COMMON_23041,
        IDS_COMMON_23042,
        IDS_COMMON_23043,
        IDS_COMMON_23044,
        IDS_COMMON_23045,
        IDS_COMMON_23046,
        IDS_COMMON_23047,
        IDS_COMMON_23048,
    ];

    /// <summary>
    /// An upgrade or guest task needs a taskEnd above 0, or it falls through to the empty text. The
    /// upgrade names its target by taskArea, the guest task by taskStart.
    /// </summary>
    public static string Describe(std_taskGrade_data task) =>
        (TaskType)task.taskType switch
        {
            TaskType.SetUpCasino => UITools.Text(IDS_COMMON_318, TargetName(task.taskArea)),
            TaskType.NewCasino => UITools.Text(IDS_COMMON_319, PrisonName(task.taskStart)),
            TaskType.CasinoAreaUpgrade when task.taskEnd > 0 => UITools.Text(
                IDS_COMMON_320,
                TargetName(task.taskArea),
                task.taskEnd
            ),
            TaskType.GuestNum when task.taskEnd > 0 => UITools.Text(
                IDS_COMMON_321,
                TargetName(task.taskStart),
                task.taskEnd
            ),
            TaskType.RainCopter => UITools.Text(IDS_COMMON_322, task.taskStart),
            TaskType.AccumExpend => UITools.Text(IDS_COMMON_701, UnitConversion.NormalUnit(task.taskStart)),
            _ => "",
        };

    /// <summary>The count that finishes a task other than one to earn money.</summary>
    public static int Goal(std_taskGrade_data task) =>
        (TaskType)task.taskType switch
        {
            TaskType.SetUpCasino or TaskType.NewCasino when task.taskEnd == 0 => 1,
            TaskType.CasinoAreaUpgrade or TaskType.GuestNum => task.taskEnd,
            TaskType.RainCopter => task.taskStart,
            _ => 0,
        };

    public static string MoneyProgress(BigRational earned, BigRational goal) =>
        $"{UnitConversion.NormalUnit(earned)}/{UnitConversion.NormalUnit(goal)}";

    /// <summary>The text key of a cell block's or a gate's name.</summary>
    public static string CodeRuler(int target) =>
        CellBlockAndGateNames.ElementAtOrDefault(target - TaskAreas.CapacityA) ?? "";

    /// <summary>
    /// Areas have their name key in the model; other targets take theirs from the table above.
    /// </summary>
    private static string TargetName(int target) =>
        Localization.Get(
            TaskAreas.IsArea(target)
                ? ModelManager
                    .GetModel<PrisonAreaModel>()
                    .GetOneCasinoAreaDesc((PrisonAreaType)target)
                    ?.PrisonAreaNameKey
                : CodeRuler(target)
        );

    private static string PrisonName(int prison) =>
        Localization.Get(ModelManager.GetModel<PlaceTransferModel>().GetPlaceTranferDesc((PlaceTransferType)prison));
}
