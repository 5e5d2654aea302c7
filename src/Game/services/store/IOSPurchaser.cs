using System.Text.Json;

namespace Yardbird.Services;

/// <summary>The listening half of a purchaser for iOS. No host connects it to a store, so it buys nothing.</summary>
public sealed class IOSPurchaser : BasePurchaser
{
    public override void InitPurchasing(IEnumerable<ProductData> products)
    {
        var bridge = Util.KeptObject("PurchaserBehaviourObj").GetOrAddComponent<IOSPurchaserBehaviour>();
        bridge.Succeeded = productId => OnPurchaseSucceedCall?.Invoke(productId);
        bridge.Failed = (productId, code) => OnPurchaseFailedCall?.Invoke(productId, code);
    }

    public override void BuyProduct(string productId) { }
}

/// <summary>Receives the native side's answers, which come as texts.</summary>
public sealed class IOSPurchaserBehaviour : Component
{
    internal Action<string>? Succeeded { get; set; }
    internal Action<string, int>? Failed { get; set; }

    public void OnBuyPurchaseSucceed(string productId) => Succeeded?.Invoke(productId);

    /// <summary>Takes a JSON list of the product's id and the store's error code.</summary>
    public void OnBuyPurchaseFail(string json)
    {
        if (
            Json.Read<JsonElement[]>(json) is [var productId, var code, ..]
            && int.TryParse(code.ToString(), out var number)
        )
            Failed?.Invoke(productId.ToString(), number);
    }
}
