/*
 * Carries out a move to another prison when PlaceTransferItem asks for it. The model makes the
 * move first, then the effect is played and a listener waits for its end. The effect's id links
 * the two steps: it is set when the effect starts and goes back to 0 when that effect reports that
 * it is over.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Moves to the next prison, behind a full-screen effect.</summary>
public sealed class PlaceTranCtrl : Controller<PlaceTranCtrl>
{
    /// <summary>
    /// 0 while no effect is being waited for.
    /// </summary>
    private int m_SwitchCityEffectId;

    private static PlaceTransferModel Prisons => ModelManager.GetModel<PlaceTransferModel>();

    public override void OnInit()
    {
        Listen(Logic_PlaceTransfer, OnUpgradePlace);
        Listen(Logic_IsPlaceComple, IsPlaceConple);
    }

    private static void IsPlaceConple(object?[] args) => Prisons.IsNextPlace();

    private void OnUpgradePlace(object?[] args)
    {
        if (args is not [PlaceTransferType prison, ..])
            return;

        // The move clears every effect and listener, so ours come after it.
        Prisons.AddPlaceTransfer(prison);
        PlaySwicthCityEffect();
    }

    private void PlaySwicthCityEffect()
    {
        // An effect that is still known to the manager is left to finish and no second one is
        // started. The id alone is not enough, because it can still be set after its effect has
        // been cleared, and then a new one must start.
        if (m_SwitchCityEffectId != 0 && EffectManager.Instance.GetEffectData(m_SwitchCityEffectId) is not null)
            return;
        Listen(GlobalEventType.EffectPlayComplete, OnSwitchCityEffectOver);
        m_SwitchCityEffectId = EffectManager.Instance.PlayEffect(
            UIManager.Current?.UIRoot,
            ResPathDefine.EffectPath.entitySwitchCityUIEffect,
            GameEffectType.UI,
            EffectLoopType.None
        );
    }

    private void OnSwitchCityEffectOver(object?[] args)
    {
        // Other effects raise this event too. Theirs are passed over, and the listener stays until
        // our own id arrives.
        if (args is not [int id, ..] || id != m_SwitchCityEffectId)
            return;
        StopListening(GlobalEventType.EffectPlayComplete, OnSwitchCityEffectOver);
        m_SwitchCityEffectId = 0;
    }
}
