/*
 * Writes the task that GetStdTaskData(1) returns, with its progress, into the banner, and hides
 * the whole task button when there is none. TaskDes does this when the view opens and on
 * Logic_TaskDesRefresh, while TaskDesMove runs as a routine from OnOpen to OnClose and scrolls
 * whatever text the label holds at that moment. A click on the banner asks for the task again, so
 * it acts on the present task and not on the text last written.
 */
using System.Collections;

namespace Yardbird.UI;

// The task button and the banner beside it, which names the first task and leads to its place.
public sealed partial class MainView
{
    private const float ScrollRestSeconds = 2;
    private const float ScrollSeconds = 3;

    private readonly SceneObject m_Task_Btn = nodes.Button("task#btn");
    private readonly Image m_TaskTip_Img = nodes.Image("task#btn/taskTip#img");
    private readonly SceneObject m_TaskBG_Btn = nodes.Button("task#btn/TaskBG#btn");
    private readonly Label m_TaskDes_Text = nodes.Label("task#btn/TaskBG#btn/TaskMask/TaskDes#text");
    private readonly SceneObject m_Bottom_Go = nodes.Object("Bottom#go");

    private Routine? m_TaskScroll;

    private static TaskModel Tasks => ModelManager.GetModel<TaskModel>();

    public void SetTaskTip_Img(string atlas, string spriteName) => m_TaskTip_Img.SetSprite(atlas, spriteName);

    public void SetTaskDes_Text(string text) => m_TaskDes_Text.Text = text;

    private void OnTaskClick() => Open(ResPathDefine.UIPath.taskView);

    private void OnTaskBGClick() => TaskAssistant();

    private void HideFinishedTasks()
    {
        if (ModelManager.GetModel<UserModel>().CaleIsTaskOver())
            m_Task_Btn.SetActive(false);
    }

    private void TaskDes()
    {
        if (Tasks.GetStdTaskData(1) is { } task)
        {
            SetTaskDes_Text($"{TaskWords.Describe(task)}({Progress(task)})");
            return;
        }
        m_Task_Btn.SetActive(false);
        // With no task left, the bottom group moves into the button's place. The position is
        // copied, not added to, so a repeated refresh leaves the group where it is.
        if (m_Task_Btn.Rectangle is { } vacated)
            m_Bottom_Go.Rectangle?.AnchoredPosition = vacated.AnchoredPosition;
    }

    private static string Progress(std_taskGrade_data task)
    {
        var kind = (TaskType)task.taskType;
        // AccumExpend counts money and gets its whole wording from MoneyProgress. Other kinds read
        // as count/goal, such as 3/5.
        if (kind == TaskType.AccumExpend)
            return TaskWords.MoneyProgress(Tasks.GetTaskNoteCount(kind), task.taskStart);
        return $"{Tasks.GetTaskStart(kind, task.taskStart, task.taskEnd, task.taskArea)}/{TaskWords.Goal(task)}";
    }

    /// <summary>A text wider than the banner runs out to the left and comes back in from the right.</summary>
    private IEnumerator TaskDesMove()
    {
        var text = m_TaskDes_Text.Rectangle;
        while (true)
        {
            yield return Yielders.GetWaitForSeconds(ScrollRestSeconds);
            // Without a parent rectangle the window counts as wide as the text, so the test below
            // never scrolls it.
            var window = text.Owner.Parent?.Rectangle?.Width ?? text.Width;
            if (text.Width <= window)
                continue;

            // With a window of 200 and a text of 300, the text slides to -400, jumps to an
            // anchored x of 200 and slides back to -100.
            Slide(-text.Width - window / 2)
                .OnComplete(() =>
                {
                    text.AnchoredPosition = text.AnchoredPosition with { X = window };
                    Slide(-window / 2);
                });
            // Waits out both slides, 6 seconds, before the next rest. A shorter wait would start a
            // new slide while the old one still runs.
            yield return Yielders.GetWaitForSeconds(2 * ScrollSeconds);
        }

        Tween Slide(float x) => text.Owner.MoveLocalTo(Axis.X, x, ScrollSeconds).WithEase(Ease.Linear);
    }

    private void TaskAssistant()
    {
        if (Tasks.GetStdTaskData(1) is not { } task)
            return;
        // A NewCasino task opens the transfer window instead of flying. Other tasks fly only if
        // they have a place and the camera isn't there already; the target is marked in either
        // case.
        if ((TaskType)task.taskType == TaskType.NewCasino)
            Open(ResPathDefine.UIPath.placeTransferView);
        else if (TaskPlaces.ForBanner(task) is { } place && TaskFlight.Camera is { } camera && camera.Position != place)
            CameraMove(camera, place);
        TaskFlight.MarkTarget(task);
    }

    private void CameraMove(SceneObject camera, Vector3 target)
    {
        var banner = m_TaskBG_Btn.Get<Button>();
        // The banner stays locked until the flight's callback, so a second click can't begin
        // another flight meanwhile.
        banner?.Interactable = false;
        TaskFlight.Begin(camera, target, () => banner?.Interactable = true);
    }
}
