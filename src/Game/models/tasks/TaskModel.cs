using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The chain of tasks, shown three at a time: their progress and their rewards.</summary>
public sealed class TaskModel : ModelBase
{
    private const int LowPackReward = 3;
    private const int HighPackReward = 4;

    private static readonly int[] Slots = [1, 2, 3];

    private readonly Dictionary<int, std_taskGrade_data> m_taskGradeDic = Tables.Index(
        ConfigType.std_taskGrade,
        (std_taskGrade_data task) => task.Id
    );

    /// <summary>Visitor payments are being counted.</summary>
    public bool IsFly { get; set; }

    /// <summary>Served prisoners are being counted.</summary>
    public bool IsGuestNum { get; set; }

    /// <summary>What the task pointer marks; see <see cref="TaskAreas"/>.</summary>
    public int SignAreaNum { get; private set; }

    /// <summary>The <see cref="TaskType"/> of the marked task; 0 for none.</summary>
    public int taskType { get; set; }

    public int GetTaskDicCount() => m_taskGradeDic.Count;

    /// <summary>The task in slot 1, 2 or 3. Looking at a task that counts something starts the counting.</summary>
    public std_taskGrade_data? GetStdTaskData(int index)
    {
        var task = TaskIn(index);
        if (task is { taskType: (int)TaskType.RainCopter } && !IsFly)
            MsgDispatcher.SendMessage(Logic_FlyTaskOpen, true);
        if (task is { taskType: (int)TaskType.GuestNum } && !IsGuestNum)
            MsgDispatcher.SendMessage(Logic_GamingTaskOpen, true, task.taskStart);
        return task;
    }

    /// <summary>How far a task has come. For a total earned see <see cref="GetTaskNoteCount"/>.</summary>
    public int GetTaskStart(TaskType type, int taskStart, int taskEnd, int taskArea) =>
        type switch
        {
            TaskType.SetUpCasino when taskArea > TaskAreas.CapacityB => User.IsBuildCheckDoor(taskArea) ? 1 : 0,
            TaskType.SetUpCasino => User.GetManagerType((PrisonAreaType)taskStart) ? 1 : 0,
            TaskType.NewCasino => User.GetPlaceTransferNum(false) >= taskStart ? 1 : 0,
            TaskType.CasinoAreaUpgrade when taskEnd > 0 => LevelOf(taskArea),
            TaskType.GuestNum => User.CaleCuestNum(taskStart),
            TaskType.RainCopter => User.CaleFlyTime(taskStart),
            _ => 0,
        };

    public BigRational GetTaskNoteCount(TaskType type) => type == TaskType.AccumExpend ? User.GetAddUpBankCount() : 0;

    public bool GetTaskComple(int index)
    {
        if (User.CaleTaskPlan(1) > GetTaskDicCount() || GetStdTaskData(index) is not { } task)
            return false;
        var type = (TaskType)task.taskType;
        var progress = GetTaskStart(type, task.taskStart, task.taskEnd, task.taskArea);
        return type switch
        {
            TaskType.AccumExpend => User.GetAddUpBankCount() >= task.taskStart,
            TaskType.RainCopter => progress >= task.taskStart,
            TaskType.SetUpCasino or TaskType.NewCasino => progress >= 1,
            _ => progress >= task.taskEnd,
        };
    }

    /// <summary>A prisoner was served in the area.</summary>
    public void GamingTime(PrisonAreaType area)
    {
        foreach (var slot in Slots)
            if (TaskIn(slot) is { taskType: (int)TaskType.GuestNum } task && task.taskStart == (int)area)
                User.GasinoGameInit(true, task.taskStart);
    }

    /// <summary>Pays for a task and moves the chain on. A task that has left its slot has been paid already.</summary>
    public void GetTaskReward(int id)
    {
        if (Slots.Select(TaskIn).FirstOrDefault(task => task?.Id == id) is not { } task)
            return;
        // The reward, money or cards, reaches the disk in one step with the chain moved on.
        using var step = User.SaveAsOneStep();
        Pay(task);
        if (task.taskType == (int)TaskType.RainCopter)
            MsgDispatcher.SendMessage(Logic_FlyTaskOpen, false);
        if (task.taskType == (int)TaskType.GuestNum)
            MsgDispatcher.SendMessage(Logic_GamingTaskOpen, false, task.taskStart);
        User.NextTaskPlan(id);
        MsgDispatcher.SendMessage(Logic_RefreshTask);
    }

    public void SetSignArea(int type, int area) => (taskType, SignAreaNum) = (type, area);

    /// <summary>Whether the task pointer shows and marks this target. The mark goes once the pointer has.</summary>
    public bool IsTaskArea(int area)
    {
        if (!UITools.IsSave)
            taskType = 0;
        return UITools.IsSave && SignAreaNum == area;
    }

    /// <summary>Whether the task pointer shows and marks a target in this range; otherwise the mark goes.</summary>
    public bool IsTaskArea(int areaFrom, int areaTo)
    {
        var isMarked = UITools.IsSave && SignAreaNum >= areaFrom && SignAreaNum <= areaTo;
        if (!isMarked)
            taskType = 0;
        return isMarked;
    }

    private std_taskGrade_data? TaskIn(int slot) => m_taskGradeDic.GetValueOrDefault(User.CaleTaskPlan(slot));

    private static int LevelOf(int taskArea) =>
        taskArea switch
        {
            TaskAreas.CapacityA => User.GetParkInfo().ParkLevel,
            TaskAreas.CapacityB => User.GetParkInfo().ShipLevel,
            TaskAreas.TurnoverA => User.GetParkInfo().ParkAdLevel,
            TaskAreas.TurnoverB => User.GetParkInfo().ShipAdLevel,
            >= TaskAreas.FirstGate and <= TaskAreas.LastGate => User.NowCheckDoorLevel(taskArea),
            _ => User.GetCasinoAreaInfo((PrisonAreaType)taskArea) is { } area
                ? Math.Max(area.AreaLevel, area.AreaMaxLevel)
                : 0,
        };

    private static void Pay(std_taskGrade_data task)
    {
        switch (task.currency)
        {
            case (int)EnumDefine.CurrencyType.BankNote:
                GetMoneyFeature.AugmentBankNoteCount(task.expend);
                break;
            case (int)EnumDefine.CurrencyType.Diamond:
                GetMoneyFeature.AugmentDiamondCount(task.expend);
                break;
            case LowPackReward or HighPackReward:
                ModelManager
                    .GetModel<CardModel>()
                    .DrawPacks(
                        task.currency == LowPackReward ? CardPackType.LowCardPack : CardPackType.HighCardPack,
                        task.expend
                    );
                break;
        }
    }
}
