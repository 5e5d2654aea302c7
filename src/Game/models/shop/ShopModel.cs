using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The diamond packs. Each gives a bonus the first time it is bought.</summary>
public sealed class ShopModel : ModelBase
{
    private readonly Dictionary<ShopType, string> m_ShopTypeDic = Enum.GetValues<ShopType>()
        .ToDictionary(pack => pack, pack => $"dollars_{(int)pack}");

    /// <summary>The store's product id of each pack.</summary>
    public Dictionary<ShopType, string> GetShopType() => m_ShopTypeDic;

    public List<ShopType> GetShopList() => [.. Enum.GetValues<ShopType>().Where(pack => Row(pack) is not null)];

    public std_shop_data GetShopData(ShopType pack) => Row(pack) ?? new();

    /// <summary>Whether the pack's bonus has been used.</summary>
    public bool GetShopAddBools(ShopType pack) => User.GetShopAdd(pack);

    /// <summary>The diamonds reach the disk in one step with the bonus used up.</summary>
    public void BuyShop(ShopType pack)
    {
        var row = GetShopData(pack);
        var isFirst = !GetShopAddBools(pack);
        using (User.SaveAsOneStep())
        {
            GetMoneyFeature.AugmentDiamondCount(row.ShopNum + (isFirst ? row.AddNum : 0));
            if (isFirst)
                User.ModShopAdd(pack);
        }
        if (isFirst)
            MsgDispatcher.SendMessage(Logic_BuyShopRefresh);
    }

    private static std_shop_data? Row(ShopType pack) => StaticData.GetData<std_shop_data>(ConfigType.std_shop, pack);
}
