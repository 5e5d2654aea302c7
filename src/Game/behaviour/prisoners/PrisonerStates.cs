namespace Yardbird.Behaviour;

/// <summary>Where a prisoner stands with a security-check line.</summary>
public enum EntityInLineState
{
    None,
    ToLineUp,
    LineUping,
}

/// <summary>Where a prisoner stands with its desk.</summary>
public enum EntityInWorkState
{
    None,
    JoinWork,
    DoingWork,
    FinishWork,
}

/// <summary>The steps of one job.</summary>
public enum EntityWorkStatus
{
    AccessTools = 1,
    ArriveWorkingArea,
    StartWorking,
    FinishWorking,
}
