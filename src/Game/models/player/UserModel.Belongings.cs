namespace Yardbird.Models;

// What the player takes along to every prison: studio goods, cards, perks and rewards.
public sealed partial class UserModel
{
    private StudioRoomInfo Studio => m_UserInfo.StudioInfo;

    public int GetGoodsLevel(GoodsType goods) => Studio.StudioInfos.GetValueOrDefault((int)goods)?.Level ?? 0;

    public void StudioGoodsUpgrade(GoodsType goods) => StudioGoodsUpgradeNum(goods, 1);

    /// <summary>Adds levels up to the goods' best, and saves.</summary>
    public void StudioGoodsUpgradeNum(GoodsType goods, int levels)
    {
        var best = ModelManager.GetModel<StudioModel>().GetGoodBestLevel(goods);
        var level = GetGoodsLevel(goods);
        if (level >= best)
            return;
        Studio.StudioInfos[(int)goods] = new() { Type = (int)goods, Level = Math.Min(level + levels, best) };
        StudioUpgradeSave();
    }

    public void StudioUpgradeSave() => Save(Studio);

    /// <summary>Whether the studio's hint has been dismissed.</summary>
    public bool GetStudioTip() => Studio.IsTip;

    public void ChangeStudioTip()
    {
        Studio.IsTip = true;
        StudioUpgradeSave();
    }

    public CardBagInfo GetCardInfo() => m_UserInfo.CardBagInfo;

    public void SetCardInfo(Dictionary<int, CardInfoData> bag) => GetCardInfo().CardBag = bag;

    public CardInfoData? GetCardInfoData(int cardId) => GetCardInfo().CardBag.GetValueOrDefault(cardId);

    public void CardBagOnSave() => SavePurchase(GetCardInfo());

    public CardGroupInfo GetCardGroupInfo() => m_UserInfo.CardGroupInfo;

    public void CardGroupInfoSave() => Save(GetCardGroupInfo());

    public int GetNowUserCardGroup() => GetCardGroupInfo().NowUserGroup;

    public CardGroupData? GetCardGroupData(int index) => GetCardGroupInfo().CardGroups.GetValueOrDefault(index);

    public CardGroupData? GetNowBattleCardGroupData() => GetCardGroupData(GetNowUserCardGroup());

    /// <summary>When the free card pack is due.</summary>
    public double GetCardTime() => Base.CardTime;

    /// <summary>Reaches the file with the pack's cards.</summary>
    public void SetCardTime(double time) => Base.CardTime = time;

    public double GetOfflineTime() => Base.OfflineTime;

    /// <summary>Whether the warden perk is owned.</summary>
    public bool GetIsManager() => Base.IsManager;

    public void BuyManager()
    {
        if (Base.IsManager)
            return;
        Base.IsManager = true;
        SaveBaseInfo();
    }

    /// <summary>Whether the pack's first-purchase bonus has been given.</summary>
    public bool GetShopAdd(ShopType shop) => m_UserInfo.ShopInfo.ShopInfos.GetValueOrDefault((int)shop);

    public void ModShopAdd(ShopType shop)
    {
        m_UserInfo.ShopInfo.ShopInfos[(int)shop] = true;
        Save(m_UserInfo.ShopInfo);
    }

    public BusinessActivityInfo GetCommerceActInfo() => m_UserInfo.commerceActivityInfo;

    public void SetCommerceActInfo(BusinessActivityInfo record) => Save(m_UserInfo.commerceActivityInfo = record);

    public void SaveCommerceActInfo() => Save(GetCommerceActInfo());

    public PrisonActivityInfo GetGameActivityInfo() => m_UserInfo.GameActivityInfo;

    public double GetGameFirstTime() => GetGameActivityInfo().FirstGameTime;

    /// <summary>Whether the first-purchase pack has been bought.</summary>
    public bool GetGameActFirst() => GetGameActivityInfo().IsFirstRecharge;

    public void SaveGameActivity(PrisonActivityInfo record) => Save(m_UserInfo.GameActivityInfo = record);
}
