namespace Yardbird.Scene;

/// <summary>A member of staff or a visitor: a ready-made figure that walks at its own pace.</summary>
public class NpcEntity : EntityBase
{
    private NpcEntityModelCreate? m_EntityModelCreate;
    private NpcPointComponent? m_NpcPointComponent;

    public NpcEntity(EntityType entityType)
        : base(entityType) { }

    public NpcEntity(EntityType entityType, SceneObject? shell, string modelPath)
        : base(entityType, shell)
    {
        m_EntityModelCreate?.OnCreateModel(modelPath);
        SetEntityMoveSpeedRate(1);
        SetMoveSpeedByBuffImpactState(false);
    }

    /// <summary>Busy with a pursuit or with carrying somebody.</summary>
    public bool IsExecuteTheTask { get; set; }

    /// <summary>The prisoner that the task is about; 0 for none.</summary>
    public int BePerformedGuid { get; set; }

    public override Vector3 EntityHeadPoint => m_NpcPointComponent?.GetHeadPoint() ?? Vector3.Zero;

    public static SceneObject? CreateNpcEntityObj(string shellPath) => CreateShell(shellPath);

    public static string RandomModelPath(string[] paths) => Dice.Pick(paths);

    /// <summary>The position, angles and scale of its post; null for the kinds that have none.</summary>
    public virtual Vector3[]? GetIdleBornPoint() => null;

    /// <summary>Where a carried prisoner hangs.</summary>
    public SceneObject? GetTakeUpRoot() => m_NpcPointComponent?.GetTakeUpRoot();

    public void ChangeNpcEntityModel(string path) => m_EntityModelCreate?.ChangeEntityModel(path);

    public void HideEntityModel(bool hide) => m_EntityModelCreate?.HideModel(!hide);

    public void SetRayCollisionBoxState(bool on) => m_EntityModelCreate?.SetRayCollisionBoxState(on);

    protected override void InitComponent(EntityType entityType, SceneObject? go)
    {
        base.InitComponent(entityType, go);
        m_EntityModelCreate = go?.GetOrAdd<NpcEntityModelCreate>();
        m_NpcPointComponent = go?.GetOrAdd<NpcPointComponent>();
        m_EntityModelCreate?.SetEntityGuid(Guid);
    }
}
