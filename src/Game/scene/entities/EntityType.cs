namespace Yardbird.Scene;

/// <summary>The kinds of character. A shell is named after its kind.</summary>
public enum EntityType
{
    PrisonInmatesEntity,

    /// <summary>A prisoner off the bus.</summary>
    ActPrisonerEntity,

    /// <summary>The prisoner of the opening.</summary>
    GuidePrisonerEntity,
    AreaPoliceEntity,
    AreaDoctorEntity,
    GuardHousePoliceEntity,
    PatrolPoliceEntity,
    OverallPatrolPoliceEntity,
    SecurityCheckPoliceEntity,
    CallTheRollPoliceEntity,
    VisitEntity,
}
