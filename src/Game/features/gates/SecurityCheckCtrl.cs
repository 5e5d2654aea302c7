/*
 * Opens the checkpoint screen and, while the current task concerns a gate, scrolls to that gate
 * and points the finger at it. The rows of the screen ask for upgrades and hires by message, and
 * the handlers here pass them to SecurityCheckModel.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Opens the checkpoint's screen, and hires and upgrades its gates.</summary>
public sealed class SecurityCheckCtrl : Controller<SecurityCheckCtrl>
{
    private readonly TaskFinger m_Finger = new(ResPathDefine.UIPath.securityCheckView);

    private static SecurityCheckModel Gates => ModelManager.GetModel<SecurityCheckModel>();

    public override void OnInit()
    {
        Listen(Logic_ConversionUp, OnUpgradeConver);
        Listen(Logic_HireConversion, OnHireConversion);
    }

    public void OpenSecurityView()
    {
        var serialId = Open(ResPathDefine.UIPath.securityCheckView);
        var tasks = ModelManager.GetModel<TaskModel>();
        if (
            !tasks.IsTaskArea(TaskAreas.FirstGate, TaskAreas.LastGate)
            || UIManager.Current?.GetViewLogic(serialId) is not SecurityCheckView view
        )
            return;

        var nextToHire = User.CheckDoorCount() + 1;
        // A task may name a gate that is not on offer yet, so the target stops at the next one to
        // hire. With 3 gates counted, nextToHire is 4: a task for gate 6 leads to 4, one for gate
        // 2 to 2.
        var gate =
            (TaskType)tasks.taskType == TaskType.SetUpCasino
                ? nextToHire
                : Math.Min(TaskAreas.GateOf(tasks.SignAreaNum), nextToHire);
        // Scrolling comes first, because ItemPos gives the button's place after the scroll.
        view.SetViewPos(gate);
        m_Finger.PointAt(SecurityCheckView.ItemPos(gate));
    }

    private static void OnUpgradeConver(object?[] args)
    {
        if (args is [SecurityCheckAreaType gate, ..])
            Gates.UpgradeConversion(gate);
    }

    private static void OnHireConversion(object?[] args)
    {
        // The offer row sends a plain int, and a boxed int does not match an enum pattern, so the
        // cast is made here.
        if (args is [int gate, ..])
            Gates.HireConversion((SecurityCheckAreaType)gate);
    }
}
