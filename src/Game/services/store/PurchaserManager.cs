using System.Collections;
using static Yardbird.Services.ProductDefine;

namespace Yardbird.Services;

/// <summary>The game's entry to the store. Whoever subscribes to a success grants the goods.</summary>
public sealed class PurchaserManager : Singleton<PurchaserManager>
{
    private static readonly string[] ProductIds =
    [
        productKey_dollars_1,
        productKey_dollars_2,
        productKey_dollars_3,
        productKey_dollars_4,
        productKey_dollars_5,
        productKey_dollars_6,
        productKey_warden_1,
        productKey_gate_1,
        productKey_welfare_1,
    ];

    private readonly Queue<string> m_Ungranted = [];
    private BasePurchaser? m_BasePurchaser;
    private Action<string>? m_OnPurchaseSucceed;

    /// <summary>Gets the product's id. A purchase that nobody heard of is raised the frame after somebody subscribes.</summary>
    public event Action<string>? OnPurchaseSucceedCall
    {
        add
        {
            m_OnPurchaseSucceed += value;
            if (m_Ungranted.Count > 0)
                UpdateManager.Instance.StartRoutine(GrantNextFrame());
        }
        remove => m_OnPurchaseSucceed -= value;
    }

    /// <summary>Gets the product's id and the store's number for the reason.</summary>
    public event Action<string, int>? OnPurchaseFailedCall;

    public void InitPurchasing()
    {
        m_BasePurchaser = new AndroidPurchaser();
        m_BasePurchaser.InitPurchasing(ProductIds.Select(id => new ProductData(id, ProductType.Consumable)));
        m_BasePurchaser.OnPurchaseSucceedCall = OnPurchaseSucceed;
        m_BasePurchaser.OnPurchaseFailedCall = OnPurchaseFailed;
    }

    public void BuyProduct(string productId) => m_BasePurchaser?.BuyProduct(productId);

    public void OnPurchaseSucceed(string productId)
    {
        if (m_OnPurchaseSucceed is null)
            m_Ungranted.Enqueue(productId);
        else
            m_OnPurchaseSucceed(productId);
    }

    public void OnPurchaseFailed(string productId, int errorCode) => OnPurchaseFailedCall?.Invoke(productId, errorCode);

    // The controllers subscribe one after another, and the product may be the last one's.
    private IEnumerator GrantNextFrame()
    {
        yield return null;
        while (m_OnPurchaseSucceed is not null && m_Ungranted.TryDequeue(out var productId))
            m_OnPurchaseSucceed(productId);
    }
}
