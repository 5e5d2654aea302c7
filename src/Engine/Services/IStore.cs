namespace Yardbird.Engine.Services;

/// <summary>Sells products. It answers on later frames, never inside a call.</summary>
public interface IStore
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>The listener never hears of a store that fails to start.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<Product> products);

    /// <summary>Ends in exactly one success or one failure.</summary>
    void Purchase(Product product);
}

public interface IStoreListener
{
    void OnInitialized(IStore store);

    /// <summary>The purchase counts as delivered when this returns.</summary>
    void OnPurchased(Product product);
    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

/// <summary>Something sold under the same id in the game and in the named store.</summary>
public sealed record Product(string Id, ProductKind Kind, string Store, bool IsAvailable = true);

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailure
{
    Cancelled = 1,
    Declined = 2,
    AnotherUnderWay = 3,
}
