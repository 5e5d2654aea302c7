namespace Yardbird.Operations;

/// <summary>The scene record: who was where when the game was left. Its member names are the file's keys.</summary>
/// <param name="OtherEntityCount">Prisoners who were neither in a gate's line nor at a desk.</param>
/// <param name="OffLineTime">The game clock at the time of writing, in milliseconds.</param>
public sealed record GameRecordData(
    int OtherEntityCount = 0,
    int AllEntityCount = 0,
    double OffLineTime = 0,
    List<SecurityCheckEntity>? SecurityCheckEntitys = null,
    List<PrisonAreaEntity>? PrisonAreaEntitys = null,
    List<Entity.SecurityCheckInfo>? SecurityCheckInfos = null,
    List<Entity.PrisonAreaInfo>? PrisonAreaInfos = null
);

/// <summary>A prisoner's kind and cell block. The block is only noted: a rebuilt prisoner takes a new cell.</summary>
public sealed record EntityBaseRecord(EntityType EntityType, SkookumHouseType SkookumHouseType);

/// <summary>A prisoner who stood in a gate's line.</summary>
public sealed record SecurityCheckEntity(
    EntityBaseRecord? EntityBaseRecord,
    SecurityCheckAreaType SecurityCheckAreaType
);

/// <summary>A prisoner who sat at a desk, and the areas it had been to in this round.</summary>
public sealed record PrisonAreaEntity(
    EntityBaseRecord? EntityBaseRecord,
    PrisonAreaType PrisonAreaType,
    int PrisonAreaDeskIndex,
    List<PrisonAreaType>? IgnoreInLineTypes
);

/// <summary>The record's running timers: milliseconds done, and the full time. The saves have classes of the same names.</summary>
public static class Entity
{
    public sealed record SecurityCheckInfo(
        SecurityCheckAreaType SecurityCheckAreaType,
        int StartCountDownTime,
        int MaxCountDownTime
    );

    public sealed record PrisonAreaInfo(
        PrisonAreaType PrisonAreaType,
        int CasinoAreaDeskIndex,
        int DeskStartCountDownTime,
        int DeskMaxCountDownTime
    );
}
