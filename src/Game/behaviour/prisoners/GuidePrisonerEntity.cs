/*
 * Builds the one behaviour tree this prisoner runs: arrival, a single round through cell, work
 * area and security check, then the cell again, a change of clothes and the way out. Round lists
 * its job steps directly, and s_TickWorkSequence and s_TickCasinoGameSequence stay null here, so
 * the restarts that OnCompleteOnceWork asks for do nothing for this prisoner.
 */
namespace Yardbird.Behaviour;

/// <summary>The prisoner of the opening: one quick round, cueing the opening's scenes as it goes.</summary>
public sealed class GuidePrisonerEntity : PrisonerEntity
{
    public GuidePrisonerEntity()
        : base(EntityType.GuidePrisonerEntity, CreateEntityObj())
    {
        EntityBehaviour = new Sequence<EntityBase>([
            .. ArrivalSteps(),
            Round(),
            .. ToCellSteps(),
            new ChangeNormalSkin(),
            new GuideNextStep(),
            new ExitSkookumRoomDoor(),
            .. LeavingSteps(),
        ]);
        // Only block A is asked for a cell. If the call returns null, the house id stays 0 and
        // Cell gives null.
        if (SkookumHouseManager.Instance.OccupationOneGuideHouse(SkookumHouseType.SkookumHouseA) is { } cell)
            SetSkookumHouseType(SkookumHouseType.SkookumHouseA, cell.Guid);
        SetEntityMoveSpeedRate(RunningRate);
    }

    private static Sequence<EntityBase> Round() =>
        new(
            EntityActionDefine.workLoopSequence,
            [
                .. ToCellSteps(),
                new GuideNextStep(),
                new GuideSleepToSkookumHouse(),
                new ExitSkookumRoomDoor(),
                new MoveToEntrance(),
                new MoveToPrisonArea(),
                new GuideNextStep(),
                Breather(),
                new MoveToAccessTools(),
                Breather(),
                new MoveToPrisonGame(),
                new GuideNextStep(),
                new MoveToSecurityCheck(),
                new GuideSecurityCheckSpeedUp(),
                new GuideNextStep(),
                new LineUpSecurityCheck(),
                new GuideSecurityCheckResetTime(),
            ]
        );
}
