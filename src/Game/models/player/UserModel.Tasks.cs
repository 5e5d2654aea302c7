namespace Yardbird.Models;

// How far the tasks and the tutorial have come.
public sealed partial class UserModel
{
    private const int NoTask = -1;

    private TaskInfo Tasks => m_UserInfo.TaskInfo;

    /// <summary>The id of the task in slot 1, 2 or 3.</summary>
    public int CaleTaskPlan(int index)
    {
        if (Tasks.TaskPlan == 0)
            (Tasks.TaskPlan, Tasks.TaskPlan2, Tasks.TaskPlan3) = (1, 2, 3);
        return index switch
        {
            2 => Tasks.TaskPlan2,
            3 => Tasks.TaskPlan3,
            _ => Tasks.TaskPlan,
        };
    }

    /// <summary>Takes the finished task out of its slot, moves the others up and deals the next.</summary>
    public void NextTaskPlan(int id)
    {
        var count = ModelManager.GetModel<TaskModel>().GetTaskDicCount();
        List<int> slots = [Tasks.TaskPlan, Tasks.TaskPlan2, Tasks.TaskPlan3];
        var last = Tasks.TaskPlan3;
        if (slots.Remove(id))
            slots.Add(last == NoTask || last > count ? NoTask : last + 1);
        (Tasks.TaskPlan, Tasks.TaskPlan2, Tasks.TaskPlan3) = (slots[0], slots[1], slots[2]);
        Tasks.TaskOver |= slots.All(slot => slot == NoTask || slot > count);
        Save(Tasks);
    }

    public bool CaleIsTaskOver() => Tasks.TaskOver;

    /// <summary>Prisoners served in the area since its task appeared.</summary>
    public int CaleCuestNum(int area) => Tasks.CasinoGameTime.ElementAtOrDefault(area - 1);

    /// <summary>Counts one more prisoner served in the area, or starts its count over.</summary>
    public void GasinoGameInit(bool caleTime, int area)
    {
        if (area >= 1 && area <= Tasks.CasinoGameTime.Count)
            Tasks.CasinoGameTime[area - 1] = caleTime ? CaleCuestNum(area) + 1 : 0;
        Save(Tasks);
    }

    /// <summary>Visitor payments collected since this counter was first asked for.</summary>
    public int CaleFlyTime(int key)
    {
        Tasks.FiyTime.TryAdd(key, 0);
        return Tasks.FiyTime[key];
    }

    /// <summary>Counts one visitor payment on every counter.</summary>
    public void FlyTimeInit()
    {
        foreach (var key in Tasks.FiyTime.Keys.ToList())
            Tasks.FiyTime[key]++;
        Save(Tasks);
    }

    public bool GetOpeningLeadState() => m_UserInfo.GuideInfo.IsOpeningLead;

    public void OnOpeningLeadFinish()
    {
        m_UserInfo.GuideInfo.IsOpeningLead = true;
        Save(m_UserInfo.GuideInfo);
    }

    public List<int> GetFinishedGuids() => m_UserInfo.GuideInfo.FinishedGuids;

    public void SetFinishedGuids(List<int> guides)
    {
        m_UserInfo.GuideInfo.FinishedGuids = guides;
        Save(m_UserInfo.GuideInfo);
    }
}
