namespace Yardbird.Operations;

/// <summary>Where a rebuilt prisoner takes up its stay.</summary>
public enum RecordEnityActionType
{
    SecurityCheckEntity,
    PrisonAreaEntity,
    RandomCallTheRollEntity,
}

/// <summary>A prisoner rebuilt from the scene record. It starts in a gate's line, at a desk or somewhere in the yard.</summary>
public sealed class RecordPrisonerEntity(RecordEnityActionType actionType) : NormalPrisonerEntity
{
    protected override Sequence<EntityBase> CreateEntityBehaviour(
        Sequence<EntityBase> jobs,
        Sequence<EntityBase> rounds
    )
    {
        IBehaviour<EntityBase>[] restOfRound = actionType switch
        {
            RecordEnityActionType.SecurityCheckEntity => [new RecordLineUpSecurityCheck()],
            RecordEnityActionType.PrisonAreaEntity => [new RecordMoveToPrisonGaming(), .. WorkAndCheck(jobs)],
            _ when RandomUtility.RandomRange(0, 2) == 0 => [new RecordRandomBorn()],
            _ => [new RecordRandomBorn(), new MoveToEntrance(), .. WorkAndCheck(jobs)],
        };
        return new([.. restOfRound, rounds, .. ReleaseSteps()]);
    }

    private static IBehaviour<EntityBase>[] WorkAndCheck(Sequence<EntityBase> jobs) =>
        [jobs, new MoveToSecurityCheck(), new LineUpSecurityCheck(), new WorkLoopRecord()];
}
