/*
 * Handles what is seen of a prisoner: its figure, its clothes, the points where things attach to
 * it, and its sleep, bleed and dizziness effects. InitComponent fetches two components from the
 * shell, and the other members work through them. Each effect keeps its own id, and ShowEffect
 * does the starting and stopping for all three. PrisonerEntity.OnDispose stops the effects before
 * it lets go of the figure.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Behaviour;

public abstract partial class PrisonerEntity
{
    private EntityModelCreate? m_EntityModelCreate;
    private PrisonPointComponent? m_PrisonPointComponent;
    private int m_SleepEffectId;
    private int m_BleedEffectId;
    private int m_ShowDizzinessEffectId;

    public override Vector3 EntityHeadPoint => m_PrisonPointComponent?.GetHeadPoint() ?? Vector3.Zero;
    public SceneObject? AccessToolsRoot => m_PrisonPointComponent?.GetToolsRoot();

    public void HideEntityModel(bool isHide) => m_EntityModelCreate?.HideModel(!isHide);

    /// <summary>Out of prison clothes and into its own.</summary>
    public void ChangeNormalSkinned()
    {
        m_EntityModelCreate?.ChangeNormalSkinned();
        RestEntityAnimator();
    }

    /// <summary>Lets go of the figure, which went down with the shell, so that nothing reaches for it afterwards.</summary>
    public void DisposeEntityModel() => m_EntityModelCreate = null;

    public void OnSleepOrWalkUp(bool isSleep) =>
        SetEntityAnimatorState(isSleep ? EntityAniState.LieDown : EntityAniBaseState.Idle);

    public void ShowSleepEffect(bool show) =>
        ShowEffect(
            show,
            ref m_SleepEffectId,
            m_PrisonPointComponent?.GetHeadEffectRoot(),
            EffectPath.entitySleepEffect
        );

    public void ShowBleedEffect(bool show) =>
        ShowEffect(
            show,
            ref m_BleedEffectId,
            m_PrisonPointComponent?.GetBuffEffectPoint(),
            EffectPath.sceneEntityBleedEffect
        );

    public void ShowDizzinessEffect(bool show) =>
        ShowEffect(
            show,
            ref m_ShowDizzinessEffectId,
            m_PrisonPointComponent?.GetBuffEffectPoint(),
            EffectPath.sceneEntityDizzinessEffect
        );

    protected override void InitComponent(EntityType entityType, SceneObject? go)
    {
        base.InitComponent(entityType, go);
        // The model creator is added when the shell lacks one, but the point component is only
        // looked up. Without it, EntityHeadPoint is zero and AccessToolsRoot is null, so callers
        // must cope with both.
        m_EntityModelCreate = go?.GetOrAdd<EntityModelCreate>();
        m_PrisonPointComponent = go?.Get<PrisonPointComponent>();
    }

    protected override void CreateEntityModel() => m_EntityModelCreate?.OnCreateModel();

    private static void ShowEffect(bool show, ref int id, SceneObject? anchor, string path)
    {
        // The old effect is stopped even when showing, so a second call with true replaces it and
        // the id of a playing effect is not lost. An id of 0 means none.
        EffectManager.Instance.StopEffect(id);
        id = show ? EffectManager.Instance.PlayEffect(anchor, path, GameEffectType.Scene3D) : 0;
    }

    private void StopEffects()
    {
        ShowSleepEffect(false);
        ShowBleedEffect(false);
        ShowDizzinessEffect(false);
    }
}
