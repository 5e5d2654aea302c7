/*
 * Passes two messages on to their models, one for the first-purchase pack and one for the advert.
 * A completed sale of the pack's product is not granted directly: it is sent as
 * Logic_BuyFirstRecharge, which comes back to BuyFirstRecharge here. Other products are ignored.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>The first-purchase pack and the adverts that double the earnings.</summary>
public sealed class GameActivityCtry : Controller<GameActivityCtry>
{
    public override void OnInit()
    {
        Listen(Logic_BuyFirstRecharge, BuyFirstRecharge);
        Listen(Logic_AdActivityView, AdActivityView);
        ListenToStore(OnBuyDiamondsCompleted);
    }

    private static void BuyFirstRecharge(object?[] args) =>
        ModelManager.GetModel<FirstRechargeModel>().BuyFirstRecharge();

    private static void AdActivityView(object?[] args) => ModelManager.GetModel<AdActivityModel>().WatchAdActivity();

    private static void OnBuyDiamondsCompleted(string productId)
    {
        if (productId == ProductDefine.productKey_gate_1)
            MsgDispatcher.SendMessage(Logic_BuyFirstRecharge);
    }
}
