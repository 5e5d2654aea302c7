/*
 * Listens for three attribute updates between OnInit and OnDispose, holding the listeners in one
 * static Hookups. A change of move speed goes straight to EntityManager; the other two are sent on
 * as messages for their receivers to act on.
 */
namespace Yardbird.Scene;

/// <summary>Passes the studio's upgrades on to the prisoners, gates and areas they concern.</summary>
public static class EntityHelpEventCenter
{
    private static readonly Hookups Hookups = new();

    public static void OnInit()
    {
        Hookups.Listen(
            GlobalEventType.GlobalEntityMoveSpeedAttr_Update,
            () => EntityManager.Instance.UpdatePrisonerEntityMoveSpeedByType(EntityType.PrisonInmatesEntity)
        );
        Hookups.Listen(
            GlobalEventType.GlobalJettonExchangeSpeedAttr_Update,
            () => MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_ResetAllChangeTime)
        );
        // Passes the area on, so receivers know which one changed.
        Hookups.Listen<PrisonAreaType>(
            GlobalEventType.GlobalAreaDealerAttr_Update,
            area => MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateGameCountDownAndClearing, area)
        );
    }

    public static void OnDispose() => Hookups.Release();
}
