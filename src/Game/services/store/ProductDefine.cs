namespace Yardbird.Services;

/// <summary>The ids of what the store sells: six diamond packs, the warden, the first-purchase pack and the fund.</summary>
public static class ProductDefine
{
    public const string productKey_dollars_1 = "dollars_1";
    public const string productKey_dollars_2 = "dollars_2";
    public const string productKey_dollars_3 = "dollars_3";
    public const string productKey_dollars_4 = "dollars_4";
    public const string productKey_dollars_5 = "dollars_5";
    public const string productKey_dollars_6 = "dollars_6";
    public const string productKey_warden_1 = "warden_1";
    public const string productKey_gate_1 = "gate_1";
    public const string productKey_welfare_1 = "welfare_1";
}

public static class ProductType
{
    public const int Consumable = 0;
    public const int NonConsumable = 1;
    public const int Subscription = 2;
}

/// <summary>A product's id and one of the constants of <see cref="Services.ProductType"/>.</summary>
public sealed record ProductData(string ProductId, int ProductType);
