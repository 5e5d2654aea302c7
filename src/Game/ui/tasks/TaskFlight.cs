namespace Yardbird.UI;

/// <summary>Takes the player to a task: flies the camera there and shows an arrow for a moment.</summary>
internal static class TaskFlight
{
    private const float ArrowDistance = 10;

    public static SceneObject? Camera => CameraController.Instance?.GetGodCameraObj();

    public static void Begin(SceneObject camera, Vector3 target, Action? onArrival = null)
    {
        CameraController.Instance?.SetGodViewCameraEnabled(false);
        GuideCameraMove.MoveTo(
            camera,
            target,
            () =>
            {
                CameraController.Instance?.SetGodViewCameraEnabled(true);
                onArrival?.Invoke();
                ShowArrow(target + ArrowDistance * camera.Forward);
            }
        );
    }

    /// <summary>Lets the screen that the player opens there point at the right row.</summary>
    public static void MarkTarget(std_taskGrade_data task) =>
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_SetTaskAreaSign,
            (TaskType)task.taskType,
            task.taskArea
        );

    private static void ShowArrow(Vector3 position)
    {
        if (
            ResourceManager.Instance.ResourceLoad<Template>(ResPathDefine.EffectPath.guideTipEffect) is not { } template
        )
            return;
        var arrow = template.Instantiate();
        arrow.Position = position;
        UpdateManager.Instance.StartRoutine(UITools.DestoryDelay(arrow));
    }
}
