namespace Yardbird.Operations;

/// <summary>An officer of the monitor room.</summary>
public sealed class PatrolPoliceEntity()
    : PatrolNpcEntity(
        EntityType.PatrolPoliceEntity,
        RandomPoliceModelPath(),
        Staff.GetPrisonAreaPoints(PatrolAreaType.MonitorRoom, 0)
    );

/// <summary>An officer who walks the circuit of all open areas.</summary>
public sealed class OverallPatrolPoliceEntity()
    : PatrolNpcEntity(
        EntityType.OverallPatrolPoliceEntity,
        ResPathDefine.EntityPath.police04,
        Staff.GetOverallPatrolPoints()
    )
{
    public void ResetPatrolPoints() => SetPatrolPoints(Staff.GetOverallPatrolPoints());
}

/// <summary>A dog that runs along the wall.</summary>
public sealed class WallPatrolPoliceEntity()
    : PatrolNpcEntity(
        EntityType.OverallPatrolPoliceEntity,
        ResPathDefine.EntityPath.takeDogPolice,
        Staff.GetWallPatrolPoints()
    );
