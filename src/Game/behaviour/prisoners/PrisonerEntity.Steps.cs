namespace Yardbird.Behaviour;

// The runs of steps that the trees of all kinds of prisoner share. Each call makes new nodes.
public abstract partial class PrisonerEntity
{
    protected static IBehaviour<EntityBase> Breather() => new Wait<EntityBase>(s_DefaultWaitTime);

    protected static IBehaviour<EntityBase>[] ArrivalSteps() =>
        [new WalkToEntrance(), new OpenPrisonGate(), Breather()];

    protected static IBehaviour<EntityBase>[] ToCellSteps() =>
        [new EnterSkookumRoomDoor(), new WalkToSkookumHouse(), Breather()];

    protected static IBehaviour<EntityBase>[] LeavingSteps() => [new WalkToEndPoint(), Breather(), new WalkToExit()];

    /// <summary>Back to the cell, into its own clothes and out of the prison.</summary>
    protected static IBehaviour<EntityBase>[] ReleaseSteps() =>
        [.. ToCellSteps(), new ChangeNormalSkin(), new ExitSkookumRoomDoor(), .. LeavingSteps()];

    protected static Sequence<EntityBase> JobLoop() =>
        new(
            EntityActionDefine.gamingLoopSequence,
            new MoveToPrisonArea(),
            Breather(),
            new MoveToAccessTools(),
            Breather(),
            new MoveToPrisonGame()
        );
}
