/*
 * Places a model for each gate at its point, then lets messages change its building, open state,
 * door and speed-up effect. The table filled in OnAwake is what all handlers work on, and gates
 * missing from it are passed over. OnDispose empties it together with the remembered building
 * group.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Shows the eight security-check gates, built or still closed.</summary>
public sealed class SecurityCheckOpenController : BaseSceneComponent
{
    private const string securityCheckRootName = "SecurityCheckRoot";

    private readonly Dictionary<SecurityCheckAreaType, SecurityCheckBaseComponent> m_SecurityCheckObjs = [];
    private SceneObject? m_SecurityCheckRoot;
    /// <summary>
    /// The group the models were last built for; null before the first build.
    /// </summary>
    private SecurityCheckModelGroup? m_NowJettonDeskModelGroup;

    public override void OnAwake()
    {
        Hookups.Listen<SecurityCheckAreaType>(GlobalEventType.SecurityCheckArea_UpdateChangeArea, OpenUpTo);
        Hookups.Listen<bool>(GlobalEventType.SecurityCheckArea_UpdateSpeedUpBuffEffect, UpdateSpeedUpEffects);
        Hookups.Listen(GlobalEventType.GlobalJettonExchangeSpeedAttr_Update, UpdateBuildings);
        Hookups.Listen<SecurityCheckAreaType, bool>(
            GlobalEventType.SecurityCheckArea_OpenCheckDoor,
            (gate, open) => Find(gate)?.OpenSecurityCheckDoor(open)
        );

        m_SecurityCheckRoot = Scenery.Root(securityCheckRootName);
        var gates = Enum.GetValues<SecurityCheckAreaType>().Where(gate => gate != SecurityCheckAreaType.None);
        // Zip pairs gates with points in order and stops at the shorter list, so six points for
        // eight gates would give six models.
        foreach (var (gate, position) in gates.Zip(SecurityCheckObjPointComponent.Instance.GetSecurityCheckObjPoints()))
        {
            if (
                Scenery.Copy(SceneDesksPath.securityCheckModel, m_SecurityCheckRoot)?.Get<SecurityCheckBaseComponent>()
                is not { } model
            )
                continue;
            model.Owner.Position = position;
            m_SecurityCheckObjs[gate] = model;
        }
        // Must come after the loop, as it changes only models already in the table.
        UpdateBuildings();
    }

    public override void OnDispose()
    {
        base.OnDispose();
        m_SecurityCheckObjs.Clear();
        // Without this reset, new models would be skipped by UpdateBuildings after the next set-up
        // whenever the group had not changed.
        m_NowJettonDeskModelGroup = null;
        Scenery.Remove(ref m_SecurityCheckRoot);
    }

    private SecurityCheckBaseComponent? Find(SecurityCheckAreaType gate) => m_SecurityCheckObjs.GetValueOrDefault(gate);

    private void UpdateBuildings()
    {
        var group = ModelManager.GetModel<SecurityCheckModel>().GetJettonDeskModelGroup();
        if (group == m_NowJettonDeskModelGroup)
            return;
        m_NowJettonDeskModelGroup = group;
        foreach (var (gate, model) in m_SecurityCheckObjs)
            model.ChangeJettonDesksModel(gate, group);
    }

    private void OpenUpTo(SecurityCheckAreaType newest)
    {
        // Compares enum values: if the newest gate is number 3, gates up to 3 are set open and
        // those from 4 on closed.
        foreach (var (gate, model) in m_SecurityCheckObjs)
            model.SetSecurityCheckOpenState(gate <= newest);
        // A gate opened while the buff is already running starts its effect here instead of
        // waiting for the next buff message.
        if (GlobalBuffCenter.Instance.GetOneBuffState(GlobalBuffType.QuickJettonExchange) == GlobalBuffState.Triggering)
            Find(newest)?.PlaySpeedUpEffect();
    }

    private void UpdateSpeedUpEffects(bool on)
    {
        // The keys of this data are cast to gate types, so only gates listed there are switched,
        // on or off; a key without a model is skipped.
        foreach (var hired in ModelManager.GetModel<UserModel>().GetConversionchipData().Keys)
        {
            if (on)
                Find((SecurityCheckAreaType)hired)?.PlaySpeedUpEffect();
            else
                Find((SecurityCheckAreaType)hired)?.StopSpeedUpEffect();
        }
    }
}
