namespace Yardbird.Models;

/// <summary>The work areas, in the order in which they open.</summary>
public enum PrisonAreaType
{
    None,
    Salvaging,
    Canteen,
    Mariculture,
    Garden,
    Library,
    MedicalCenter,
    Church,
    Cannery,
    Felling,
    RumpusRoom,
    Mining,
}

/// <summary>Where officers patrol; also the slots of a card group. 1 to 11 match the work areas.</summary>
public enum PatrolAreaType
{
    None,
    Salvaging,
    Canteen,
    Mariculture,
    Garden,
    Library,
    MedicalCenter,
    Church,
    Cannery,
    Felling,
    RumpusRoom,
    Mining,
    TreatmentRoom,
    GuardHouse,
    MonitorRoom,
}

/// <summary>The three upgrade rows of an area: level, desks and speed.</summary>
public enum PrisonAreaPromoteType
{
    AreaLevel,
    ServeCount,
    AreaProduceRatio,
}

/// <summary>One press buys up to 1, 2 or 5 levels.</summary>
public enum PrisonItemHoldType
{
    Normol,
    Double,
    Quintic,
}

/// <summary>The look of the prison's walls; the second comes with the first purchase.</summary>
public enum AreaWallModelGroup
{
    ModelGroup1 = 1,
    ModelGroup2,
}
