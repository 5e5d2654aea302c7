/*
 * Listens for upgrade messages and adds or removes the mark over the matching anchor. Each mark is
 * kept in its own field, which also tells whether it is already showing.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Hangs an exclamation mark over the warden's office or the studio while something there can be bought.</summary>
public sealed class SceneTipsController : BaseSceneComponent
{
    private static readonly Vector3 TipAngles = new(0, 45, 0);

    public SceneObject? m_ManagerObj;
    public SceneObject? m_StudioObj;

    private SceneObject? m_ManagerTips;
    private SceneObject? m_StudioTips;

    public override void OnAwake()
    {
        Hookups.Listen<EnumDefine.SceneTipsType, bool>(GlobalEventType.LogicEvent.Logic_UpgradeTip, OnUpgradeTip);
        // The studio's present state goes out as an ordinary message, so it must follow the Listen
        // above to reach OnUpgradeTip. The manager's mark waits for a message from elsewhere.
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_UpgradeTip,
            EnumDefine.SceneTipsType.Studio,
            ModelManager.GetModel<StudioModel>().GetUpgradeState()
        );
    }

    private void OnUpgradeTip(EnumDefine.SceneTipsType type, bool show)
    {
        if (type == EnumDefine.SceneTipsType.Manager)
            ShowTip(ref m_ManagerTips, m_ManagerObj, show);
        else if (type == EnumDefine.SceneTipsType.Studio)
            ShowTip(ref m_StudioTips, m_StudioObj, show);
    }

    private static void ShowTip(ref SceneObject? tip, SceneObject? anchor, bool show)
    {
        // Repeated requests are harmless to the count: true, true, false creates one mark, keeps
        // it, then removes it.
        if (!show)
            Scenery.Remove(ref tip);
        else if (tip is null)
        {
            Scenery.Replace(ref tip, EffectPath.sceneTipEffect, anchor);
            tip?.LocalAngles = TipAngles;
        }
    }
}
