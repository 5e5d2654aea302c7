/*
 * Describes a whole visit as one sequence of steps, built in the constructor from arrival to
 * departure. VisitingCenter picks the window and creates the visitor.
 */
namespace Yardbird.Operations;

/// <summary>A visitor, who walks to its window, talks until its visit is over, and goes home.</summary>
public sealed class VisitEntity : NpcEntity
{
    /// <summary>
    /// Fixed for the whole visit, even after VisitingCenter has freed the window for someone else.
    /// </summary>
    private readonly VisitWindowType m_VisitWindowType;

    public VisitEntity(VisitWindowType window)
        : base(
            EntityType.VisitEntity,
            CreateNpcEntityObj(ResPathDefine.EntityPath.visitorEntityModel),
            RandomModelPath(ModelArrayPath.VisitorEntityModels)
        )
    {
        m_VisitWindowType = window;
        // The order is the route: the visiting room door is passed with isEnter true before the
        // talk and false after it, so steps added inside the room belong between the two.
        EntityBehaviour = new Sequence<EntityBase>(
            new NpcWalkToEntrance(),
            new OpenPrisonGate(),
            new NormalOpenAccessDoor(PrisonDoorType.VisitationRoom1, isEnter: true, s_DefaultWaitTime),
            new NpcMoveToVisitationRoom(),
            new NpcRandomVisitTalk(),
            new NormalOpenAccessDoor(PrisonDoorType.VisitationRoom1, isEnter: false, s_DefaultWaitTime),
            new NpcWalkToEndPoint(),
            new Wait<EntityBase>(s_DefaultWaitTime),
            new NpcWalkToExit()
        );
    }

    public VisitWindowType GetVisitWindowType() => m_VisitWindowType;
}
