/*
 * Passes task messages on to TaskModel and switches two counters on and off. Each counter listens
 * to its game event only between an opening and a closing message, and a flag in TaskModel, IsFly
 * or IsGuestNum, is set to match. Messages whose arguments do not fit the expected pattern are
 * ignored.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Pays and checks the tasks, and runs the two counters that only some of them need.</summary>
public sealed class TaskCtrl : Controller<TaskCtrl>
{
    private const int Slots = 3;

    private static TaskModel Tasks => ModelManager.GetModel<TaskModel>();

    public override void OnInit()
    {
        Listen(Logic_GetTaskReward, GetTaskReward);
        Listen(Logic_IsTaskComple, GetTaskComple);
        Listen(Logic_FlyTaskOpen, RegisterFlyEvent);
        Listen(Logic_GamingTaskOpen, RegisterGamingEvent);
        Listen(Logic_SetTaskAreaSign, SetTaskAreaSign);
    }

    private static void GetTaskReward(object?[] args)
    {
        // Ids of 0 or less are ignored, as are missing arguments.
        if (args is [int id and > 0, ..])
            Tasks.GetTaskReward(id);
    }

    private static void GetTaskComple(object?[] args)
    {
        var isDone = false;
        // Stops at the first slot that is done, and sends the tip after each check. If only slot 2
        // is done, it sends false, then true, and slot 3 is not checked. The last message
        // therefore tells whether a done task was found.
        for (var slot = 1; slot <= Slots && !isDone; slot++)
        {
            isDone = Tasks.GetTaskComple(slot);
            MsgDispatcher.SendMessage(Logic_ShowTaskTip, isDone);
        }
        // Sent once after the checks, whether or not a task was done.
        MsgDispatcher.SendMessage(Logic_TaskDesRefresh);
    }

    private void RegisterFlyEvent(object?[] args)
    {
        if (args is not [bool open, ..])
            return;
        Tasks.IsFly = open;
        if (open)
            Listen(GlobalEventType.Visiting_GetMoneySucceed, OnFlyTime);
        else
            StopListening(GlobalEventType.Visiting_GetMoneySucceed, OnFlyTime);
    }

    private void RegisterGamingEvent(object?[] args)
    {
        // Opening needs only true, but closing also needs the area's number, which is handed to
        // GasinoGameInit. False on its own matches neither branch and changes nothing.
        if (args is [true, ..])
        {
            Tasks.IsGuestNum = true;
            Listen(GlobalEventType.GameArea_GamingSucceed, OnCuestNumTime);
        }
        else if (args is [false, int area, ..])
        {
            User.GasinoGameInit(false, area);
            Tasks.IsGuestNum = false;
            StopListening(GlobalEventType.GameArea_GamingSucceed, OnCuestNumTime);
        }
    }

    private static void SetTaskAreaSign(object?[] args)
    {
        if (args is [TaskType type, int target, ..])
            Tasks.SetSignArea((int)type, target);
    }

    private static void OnFlyTime(object?[] args) => User.FlyTimeInit();

    private static void OnCuestNumTime(object?[] args)
    {
        // Only events that name an area first are counted.
        if (args is [PrisonAreaType area, ..])
            Tasks.GamingTime(area);
    }
}
