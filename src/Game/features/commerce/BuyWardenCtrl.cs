/*
 * Turns the store's completed sale of the warden product into a Logic_BuyManager message, which
 * this controller also hears and hands to BuyWardenModel. The grant therefore runs from the
 * message, and the product is checked only before sending.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Grants the warden perk when the store has sold it.</summary>
public sealed class BuyWardenCtrl : Controller<BuyWardenCtrl>
{
    public override void OnInit()
    {
        Listen(Logic_BuyManager, BuyManager);
        ListenToStore(OnBuyDiamondsCompleted);
    }

    private static void BuyManager(object?[] args) => ModelManager.GetModel<BuyWardenModel>().BuyManagerClick();

    private static void OnBuyDiamondsCompleted(string productId)
    {
        if (productId == ProductDefine.productKey_warden_1)
            MsgDispatcher.SendMessage(Logic_BuyManager);
    }
}
