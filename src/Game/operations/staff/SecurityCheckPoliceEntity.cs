/*
 * Gives a gate its officer, whose behaviour is a sequence: take up the post, then handle pursuit.
 * The gate type passed in decides which points GetIdleBornPoint returns.
 */
namespace Yardbird.Operations;

/// <summary>The officer of one gate, who leaves its post only to stop a contraband carrier.</summary>
public sealed class SecurityCheckPoliceEntity : NpcEntity
{
    private readonly SecurityCheckAreaType m_SecurityCheckAreaType;

    public SecurityCheckPoliceEntity(SecurityCheckAreaType gate)
        : base(
            EntityType.SecurityCheckPoliceEntity,
            CreateNpcEntityObj(ResPathDefine.EntityPath.npcEntityModel),
            PatrolNpcEntity.RandomPoliceModelPath()
        )
    {
        // Set after the base constructor has run, so GetIdleBornPoint gives the right gate only
        // once construction is complete.
        m_SecurityCheckAreaType = gate;
        EntityBehaviour = new Sequence<EntityBase>(new NpcIdleBornArea(), new SecurityCheckPolicePursuedTarget());
    }

    public override Vector3[]? GetIdleBornPoint() =>
        SecurityCheckPolicePointComponent.Instance.GetSecurityCheckPolicePointsByType(m_SecurityCheckAreaType);
}
