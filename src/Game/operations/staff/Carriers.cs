namespace Yardbird.Operations;

/// <summary>A doctor, who fetches the injured to the treatment room.</summary>
public sealed class AreaDoctorEntity()
    : PatrolNpcEntity(
        EntityType.AreaDoctorEntity,
        ResPathDefine.EntityPath.doctor01,
        Staff.GetPrisonAreaPoints(PatrolAreaType.TreatmentRoom, 0),
        new NormalOpenAccessDoor(PrisonDoorType.TreatmentRoom1, isEnter: false, s_DefaultWaitTime),
        new NpcExecuteCarryPrisoner(),
        new NormalOpenAccessDoor(PrisonDoorType.TreatmentRoom1, isEnter: true, s_DefaultWaitTime),
        new NpcExecuteBackPunishRoom()
    );

/// <summary>An officer who fetches caught troublemakers to the guard house.</summary>
public sealed class GuardHousePoliceEntity()
    : PatrolNpcEntity(
        EntityType.GuardHousePoliceEntity,
        RandomPoliceModelPath(),
        Staff.GetPrisonAreaPoints(PatrolAreaType.GuardHouse, 0),
        new NpcExecuteCarryPrisoner(),
        new NpcExecuteBackPunishRoom()
    );
