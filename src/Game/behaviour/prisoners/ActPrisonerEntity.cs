namespace Yardbird.Behaviour;

/// <summary>A day worker off the bus: it needs no cell, works once in every open area and leaves.</summary>
public sealed class ActPrisonerEntity : PrisonerEntity
{
    public ActPrisonerEntity()
        : base(EntityType.ActPrisonerEntity, CreateEntityObj())
    {
        s_TickCasinoGameSequence = JobLoop();
        EntityBehaviour = new Sequence<EntityBase>([
            .. ArrivalSteps(),
            new MoveToEntrance(),
            s_TickCasinoGameSequence,
            new MoveToSecurityCheck(),
            new LineUpSecurityCheck(),
            .. LeavingSteps(),
        ]);
    }
}
