namespace Yardbird.Engine.Services;

/// <summary>Stands in for a store, one purchase at a time. No money is taken.</summary>
public sealed class StoreStandIn : IStore
{
    private IStoreListener? _listener;

    /// <summary>Why the next purchases fail; null when they go through. A <see cref="Presenter"/> asks the player instead.</summary>
    public PurchaseFailure? Failure { get; set; }

    /// <summary>Asks the player to confirm, and calls back once with the answer.</summary>
    public Action<Product, Action<bool>>? Presenter { get; set; }

    public bool FailsToStart { get; set; }

    /// <summary>The ids of products that it will not offer once started.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    /// <summary>The product being bought.</summary>
    public Product? Pending { get; private set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<Product> products)
    {
        if (FailsToStart)
            return;
        _listener = listener;
        Products = [.. products.Select(product => product with { IsAvailable = !Withdrawn.Contains(product.Id) })];
        Replies.Post(() => listener.OnInitialized(this));
    }

    public void Purchase(Product product)
    {
        if (Pending is not null)
        {
            Replies.Post(() => _listener?.OnPurchaseFailed(product, PurchaseFailure.AnotherUnderWay));
            return;
        }
        Pending = product;
        if (Presenter is { } ask)
            Replies.Post(() =>
                ask(product, confirmed => Replies.Post(() => Settle(confirmed ? null : PurchaseFailure.Cancelled)))
            );
        else
            Replies.Post(() => Settle(Failure));
    }

    private void Settle(PurchaseFailure? failure)
    {
        if (Pending is not { } product)
            return;
        Pending = null;
        if (failure is { } reason)
            _listener?.OnPurchaseFailed(product, reason);
        else
            _listener?.OnPurchased(product);
    }
}
