/*
 * Registers the products with Host.Store and passes the store's answers on to the callbacks of
 * BasePurchaser. The store arrives through OnInitialized, and mStoreController stays null until
 * then, so buying and listing do nothing before that.
 */
using Yardbird.Engine.Services;

namespace Yardbird.Services;

/// <summary>Buys through the host's store.</summary>
public sealed class AndroidPurchaser : BasePurchaser, IStoreListener
{
    private const string StoreName = "GooglePlay";

    private IStore? mStoreController;

    public bool IsInitialized() => mStoreController is not null;

    public override void InitPurchasing(IEnumerable<ProductData> products)
    {
        if (!IsInitialized())
            InitProductBuilder(products);
    }

    /// <summary>Registers every product, in order, under the same id in the one store, and starts the store.</summary>
    public void InitProductBuilder(IEnumerable<ProductData>? products)
    {
        if (products is null)
            return;
        // The cast carries ProductType's number over unchanged, so ProductKind must number its
        // kinds the same way: 0 consumable, 1 non-consumable, 2 subscription.
        Host.Store.Initialize(
            this,
            [.. products.Select(data => new Product(data.ProductId, (ProductKind)data.ProductType, StoreName))]
        );
    }

    public override void BuyProduct(string productId)
    {
        // An unknown id gives null and an unavailable product fails the pattern; neither reaches
        // the store, and no failure callback follows.
        if (
            mStoreController?.Products.FirstOrDefault(offered => offered.Id == productId) is
            { IsAvailable: true } product
        )
            mStoreController.Purchase(product);
    }

    public void PrintAllStore()
    {
        foreach (var product in mStoreController?.Products ?? [])
            Log.Info($"{product.Id}|{product.Store}:{product.Id}|{product.IsAvailable}");
    }

    void IStoreListener.OnInitialized(IStore store) => mStoreController = store;

    void IStoreListener.OnPurchased(Product product) => OnPurchaseSucceedCall?.Invoke(product.Id);

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        // The reason leaves as its enum number because the shared callback takes an int.
        OnPurchaseFailedCall?.Invoke(product.Id, (int)reason);
        Log.Info($"购买失败--------------------{product.Id}|{reason}");
    }
}
