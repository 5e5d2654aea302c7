/*
 * Fills one row of the task list from a slot number and acts on its button. RefreshData looks up
 * the task, keeps it in taskGrade_Data, turns its progress into a counter text and a share, and
 * sets isFinish once the share reaches 1. The row's look and the button's action both follow that
 * flag, so a click acts on the state of the last refresh. OnAwake has to run before the first
 * refresh, because it finds the button's picture.
 */
using System.Globalization;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>One task of the list. Its button claims the reward when the task is done, and otherwise leads to it.</summary>
public sealed class TaskItem(Nodes nodes) : Widget(nodes)
{
    private const string Atlas = "common";

    private static readonly Look Finished = new(
        "task1",
        Color.Black,
        new ByteColor(15, 210, 145),
        "taskBtn1",
        MultiLanguageDefine.IDS_COMMON_324,
        Color.White
    );
    private static readonly Look Unfinished = new(
        "task2",
        new ByteColor(95, 95, 95),
        Color.White,
        "taskBtn2",
        MultiLanguageDefine.IDS_COMMON_370,
        new ByteColor(255, 204, 2)
    );

    private readonly Image m_BG_Img = nodes.Image("BG#img");
    private readonly Label m_Task_Text = nodes.Label("Task#text");
    private readonly Slider m_Slider_Sld = nodes.Slider("Slider#sld");
    private readonly Label m_Start_Text = nodes.Label("nums/start#text");
    private readonly SceneObject m_Diamond_Go = nodes.Object("Diamond#go");
    private readonly Label m_Reward_Text = nodes.Label("Diamond#go/Reward#text");
    private readonly SceneObject m_Expend_Go = nodes.Object("Expend#go");
    private readonly Label m_Expend_Text = nodes.Label("Expend#go/Expend#text");
    private readonly Image m_Card_Go = nodes.Image("Card#go");
    private readonly Label m_CardNum_Text = nodes.Label("Card#go/CardNum#text");
    private readonly SceneObject m_ReceiveBtn_Btn = nodes.Button("ReceiveBtn#btn");
    private readonly Label m_ReceiveText_Text = nodes.Label("ReceiveBtn#btn/ReceiveText#text");

    private Image? btnImg;
    private std_taskGrade_data? taskGrade_Data;
    private bool isFinish;

    /// <summary>
    /// The values are matched by casting the task's currency number, so they must stay in step with
    /// the task data.
    /// </summary>
    private enum Reward
    {
        BankNotes = 1,
        Diamonds = 2,
        LowPacks = 3,
        HighPacks = 4,
    }

    private static TaskModel Tasks => ModelManager.GetModel<TaskModel>();

    public override void OnAwake() => CustomInitComponent();

    /// <param name="arg">The slot, from 1.</param>
    public override void RefreshData(object?[] arg)
    {
        // Without an int first, or without a task in that slot, the field becomes null. The row
        // then keeps its old look, and a click only plays its sound.
        taskGrade_Data = arg is [int index, ..] ? Tasks.GetStdTaskData(index) : null;
        if (taskGrade_Data is not { } task)
            return;
        SetTaskText(task);
        // Money tasks are counted in BigRational and kept below 1 until earned in full; the others
        // are plain whole-number counts.
        var (counter, share) =
            (TaskType)task.taskType == TaskType.AccumExpend ? MoneyProgress(task) : CountProgress(task);
        SetStart_Text(counter);
        SetSlider_Sld(share);
        isFinish = share >= 1;
        Wear(isFinish ? Finished : Unfinished);
        ShowReward((Reward)task.currency, task.expend);
    }

    public void SetBG_Img(string atlas, string spriteName) => m_BG_Img.SetSprite(atlas, spriteName);

    public void SetTask_Text(string text) => m_Task_Text.Text = text;

    public void SetSlider_Sld(float value) => m_Slider_Sld.Value = value;

    public void SetStart_Text(string text) => m_Start_Text.Text = text;

    public void SetReward_Text(string text) => m_Reward_Text.Text = text;

    public void SetExpend_Text(string text) => m_Expend_Text.Text = text;

    public void SetCardNum_Text(string text) => m_CardNum_Text.Text = text;

    public void SetReceiveText_Text(string text) => m_ReceiveText_Text.Text = text;

    private void SetTaskText(std_taskGrade_data task)
    {
        // Such a task is logged but still shown. Describe gives no words for it, so task 12 would
        // read "12." alone.
        if ((TaskType)task.taskType == TaskType.CasinoAreaUpgrade && task.taskEnd <= 0)
            Util.LogError("第{0}条表数据，区域{1}要升级的数据小于0", task.Id, task.taskArea);
        SetTask_Text($"{task.Id}.{TaskWords.Describe(task)}");
    }

    private static (string Counter, float Share) CountProgress(std_taskGrade_data task)
    {
        var user = ModelManager.GetModel<UserModel>();
        var (kind, isGate) = ((TaskType)task.taskType, task.taskArea >= TaskAreas.FirstGate);
        // A gate's progress comes from the user model: built or not as 1 or 0, or its present
        // level. Everything else is counted by the task model.
        var done = kind switch
        {
            TaskType.SetUpCasino or TaskType.NewCasino when isGate => user.IsBuildCheckDoor(task.taskArea) ? 1 : 0,
            TaskType.CasinoAreaUpgrade or TaskType.GuestNum when isGate => user.NowCheckDoorLevel(task.taskArea),
            _ => Tasks.GetTaskStart(kind, task.taskStart, task.taskEnd, task.taskArea),
        };
        var goal = TaskWords.Goal(task);
        // A gate at level 3 with a goal of 5 gives "3/5" and 0.6. A goal of 0 gives a share of 0,
        // which avoids the division and leaves the task unfinished.
        return ($"{done}/{goal}", goal > 0 ? (float)done / goal : 0);
    }

    private static (string Counter, float Share) MoneyProgress(std_taskGrade_data task)
    {
        BigRational goal = task.taskStart;
        var earned = Tasks.GetTaskNoteCount(TaskType.AccumExpend);
        // Only the exact comparison can give 1. The quotient passes through two-digit text, where
        // rounding could make a near miss look complete, so it is capped at 0.99. A goal of 0 with
        // nothing earned takes the first branch and is never divided by.
        var share =
            earned >= goal
                ? 1
                : Math.Min(float.Parse((earned / goal).ToString(2), CultureInfo.InvariantCulture), 0.99f);
        return (TaskWords.MoneyProgress(earned, goal), share);
    }

    private void Wear(Look look)
    {
        SetBG_Img(Atlas, look.Background);
        m_Task_Text.Color = look.TaskColor;
        m_Reward_Text.Color = look.RewardColor;
        btnImg?.SetSprite(Atlas, look.Button);
        SetReceiveText_Text(Localization.Get(look.ButtonKey));
        m_ReceiveText_Text.Color = look.ButtonColor;
    }

    /// <summary>
    /// At most one of the three reward groups is shown, and a currency outside the enum hides them
    /// all. The amount is written to all three labels, so whichever group is visible is up to date.
    /// </summary>
    private void ShowReward(Reward reward, int amount)
    {
        m_Expend_Go.SetActive(reward is Reward.BankNotes);
        m_Diamond_Go.SetActive(reward is Reward.Diamonds);
        m_Card_Go.Owner.SetActive(reward is Reward.LowPacks or Reward.HighPacks);
        m_Card_Go.SetSprite(UITools.CardAtlas, reward is Reward.HighPacks ? "high" : "low");
        SetExpend_Text($"{amount}");
        SetReward_Text($"{amount}");
        SetCardNum_Text($"x{amount}");
    }

    private void CustomInitComponent() => btnImg = m_ReceiveBtn_Btn.Get<Image>();

    private void OnReceiveBtnClick()
    {
        UITools.PlaySound(AudioDefine.click);
        if (taskGrade_Data is not { } task)
            return;
        if (isFinish)
        {
            MsgDispatcher.SendMessage(Logic_GetTaskReward, task.Id);
            MsgDispatcher.SendMessage(Logic_IsTaskComple);
        }
        else
            TaskAssistant(task);
    }

    /// <summary>
    /// Leads the player to an unfinished task. A new prison is reached through the transfer window;
    /// other tasks need both a place and a camera, and if either is missing this window stays open.
    /// </summary>
    private static void TaskAssistant(std_taskGrade_data task)
    {
        if ((TaskType)task.taskType == TaskType.NewCasino)
        {
            Back();
            Open(ResPathDefine.UIPath.placeTransferView);
        }
        else if (TaskPlaces.ForList(task) is { } place && TaskFlight.Camera is { } camera)
        {
            // The arrival callback that Begin sets up holds the camera and the target but nothing
            // of this row, so the window can close straight after.
            TaskFlight.Begin(camera, place);
            Back();
        }
        // This is sent on every path, even when no flight began.
        TaskFlight.MarkTarget(task);
    }

    private sealed record Look(
        string Background,
        Color TaskColor,
        Color RewardColor,
        string Button,
        string ButtonKey,
        Color ButtonColor
    );
}
