namespace Yardbird.Services;

/// <summary>One platform's way to its store.</summary>
public abstract class BasePurchaser
{
    /// <summary>Gets the product's id.</summary>
    public Action<string>? OnPurchaseSucceedCall { protected get; set; }

    /// <summary>Gets the product's id and the store's number for the reason.</summary>
    public Action<string, int>? OnPurchaseFailedCall { protected get; set; }

    public abstract void InitPurchasing(IEnumerable<ProductData> products);

    /// <summary>Does nothing at all while the store is not ready or does not offer the product.</summary>
    public abstract void BuyProduct(string productId);
}
