/*
 * Shows a gate as open or locked, lets people through by switching its NavObstacle, and dresses it
 * for a model group. OpenSecurityCheckDoor drops the obstacle and starts a countdown that raises
 * it again; the open or locked look is set separately.
 */
namespace Yardbird.Scene;

/// <summary>The look of one security-check gate, and the obstacle that keeps its passage shut.</summary>
public sealed class SecurityCheckBaseComponent : SpeedUpComponent
{
    public SceneObject? m_OpenModelRoot;
    public SceneObject? m_LockModelObj;

    /// <summary>Carries the passage's obstacle.</summary>
    public SceneObject? m_OnOffObj;

    /// <summary>Seconds the passage stays open.</summary>
    public float m_AutoCloseTimer = 0.8f;

    private SceneObject? m_JettonDeskObj;
    private SceneObject? m_EffectObj;
    private int m_AutoCloseTimeId;

    public void SetSecurityCheckOpenState(bool open)
    {
        m_OpenModelRoot?.SetActive(open);
        m_LockModelObj?.SetActive(!open);
    }

    public void OpenSecurityCheckDoor(bool open)
    {
        SetDoorObstacleState(open);
        if (open)
            StartAutoClose();
    }

    public void SetDoorObstacleState(bool open) => m_OnOffObj?.Get<NavObstacle>()?.Enabled = !open;

    public void StartAutoClose()
    {
        // With zero or less the passage stays open until a call shuts it.
        if (m_AutoCloseTimer <= 0)
            return;
        // Opening again restarts the countdown: at 0.8 seconds, a second opening after 500
        // milliseconds shuts the passage 1300 after the first.
        Timers.Cancel(ref m_AutoCloseTimeId);
        m_AutoCloseTimeId = TimeManager.SetCountDownByMillisecond(
            (int)(m_AutoCloseTimer * 1000),
            _ => SetDoorObstacleState(false)
        );
    }

    public void ChangeJettonDesksModel(SecurityCheckAreaType gate, SecurityCheckModelGroup group)
    {
        SetEffectPos(gate);
        CreateBulidingsModel(group);
    }

    public void SetEffectPos(SecurityCheckAreaType gate) =>
        m_EffectRoot?.Position = GameAreaEffectPointComponent.Instance.GetSecurityCheckEffectPoint(gate);

    public void CreateBulidingsModel(SecurityCheckModelGroup group)
    {
        // A group without data keeps the present models.
        if (ModelManager.GetModel<SecurityCheckModel>().GetJettonDeskResData(group) is not { } look)
            return;
        // Hangs under the open root, so it hides with it while the gate is locked.
        Scenery.Replace(ref m_JettonDeskObj, look.ModelPath, m_OpenModelRoot);
        Scenery.Replace(ref m_EffectObj, look.EffectPath, m_EffectRoot);
    }

    protected override void OnWake() => SetDoorObstacleState(false);
}
