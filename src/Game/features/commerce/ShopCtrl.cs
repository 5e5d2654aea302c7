/*
 * Maps a sold product back to its ShopType, reports the sale, and then sends Logic_ShopBuy, whose
 * handler here has ShopModel grant the pack.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Grants the diamond packs that the store has sold.</summary>
public sealed class ShopCtrl : Controller<ShopCtrl>
{
    private static ShopModel Shop => ModelManager.GetModel<ShopModel>();

    public override void OnInit()
    {
        Listen(Logic_ShopBuy, BuyShop);
        ListenToStore(OnBuyDiamondsCompleted);
    }

    private static void BuyShop(object?[] args)
    {
        if (args is [ShopType pack, ..])
            Shop.BuyShop(pack);
    }

    private static void OnBuyDiamondsCompleted(string productId)
    {
        // Without a match the default entry has a null Value, and the pattern rejects it;
        // otherwise the default ShopType would pass for the pack sold.
        if (Shop.GetShopType().FirstOrDefault(entry => entry.Value == productId) is not (var pack, not null))
            return;
        SDKPointTime(pack);
        MsgDispatcher.SendMessage(Logic_ShopBuy, pack);
    }

    private static void SDKPointTime(ShopType pack) =>
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Shop_Buy, $"{(int)pack}");
}
