namespace Yardbird.LogicModel;

// In this namespace a record's full name is its file's name, and its fields, in order, are the file's text:
// renaming either orphans existing saves. Times are milliseconds of the game clock.

/// <summary>The purse and the few values that belong to no other record.</summary>
public sealed class BaseInfo
{
    public BigRational BankNoteCount;
    public int DiamondCount;

    /// <summary>When the absence that has not been paid for began.</summary>
    public double OfflineTime;

    /// <summary>When the next free card pack is due.</summary>
    public double CardTime;

    /// <summary>The warden perk is owned.</summary>
    public bool IsManager;
    public float SafetyNowValue;

    /// <summary>Bank notes earned in all; stops growing past the last task that asks for it.</summary>
    public BigRational AddUpBankCount;
}

/// <summary>The three visible tasks (-1 once the chain has run out) and their counters.</summary>
public sealed class TaskInfo
{
    public int TaskPlan;
    public int TaskPlan2;
    public int TaskPlan3;

    /// <summary>Visitor payments collected, by the goal of the task that counts them.</summary>
    public Dictionary<int, int> FiyTime = [];

    /// <summary>Prisoners served, at index area - 1.</summary>
    public List<int> CasinoGameTime = [];
    public bool TaskOver;
}

/// <summary>The levels of the studio goods, and whether the studio's hint was dismissed.</summary>
public sealed class StudioRoomInfo
{
    public Dictionary<int, StudioRoomData> StudioInfos = [];
    public bool IsTip;
}

public sealed class StudioRoomData
{
    public int Type;
    public int Level;
}

/// <summary>How far the tutorial has come.</summary>
public sealed class GuideInfo
{
    public bool IsOpeningLead;
    public List<int> FinishedGuids = [];
}

/// <summary>Stamps that keep analytics events from repeating.</summary>
public sealed class ReporterInfo
{
    public double FirstTime;

    /// <summary>The start of the 24 hours in which <see cref="LoginTime"/> counts starts.</summary>
    public double DayTime;
    public int LoginTime;

    /// <summary>Areas whose first opening was reported.</summary>
    public List<int> ManagerDatas = [];

    /// <summary>The last daily area report.</summary>
    public double timeDate;
}
