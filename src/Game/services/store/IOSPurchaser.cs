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

    /// <summary>Takes a JSON list of the product's id and the store's error code. Anything else is only logged.</summary>
    public void OnBuyPurchaseFail(string json)
    {
        JsonElement[]? answer;
        try
        {
            answer = Json.Read<JsonElement[]>(json);
        }
        catch (JsonException)
        {
            answer = null;
        }
        if (answer is [var productId, var code, ..] && int.TryParse(code.ToString(), out var number))
            Failed?.Invoke(productId.ToString(), number);
        else
            Log.Warning($"A failed purchase came without its product and reason: {json}");
    }
}

/// <summary>Why the native side says a purchase failed; the number it sends after the product's id.</summary>
public enum ProductIOSErrorCode
{
    Unknown = 0,
    ClientInvalid = 1,
    Cancelled = 2,
    PaymentInvalid = 3,
    PaymentNotAllowed = 4,
    ProductNotAvailable = 5,
    CloudPermissionDenied = 6,
    CloudConnectionFailed = 7,
    CloudRevoked = 8,
    PrivacyNotAcknowledged = 9,
    UnauthorisedRequest = 10,
    InvalidOffer = 11,
    InvalidSignature = 12,
    MissingOfferDetails = 13,
    InvalidOfferPrice = 14,
}
