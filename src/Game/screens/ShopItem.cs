/*
 * Fills one diamond pack tile from ShopModel and reports a tap on it. RefreshData does all the
 * work: it looks up the pack's row, sets number, icon, bonus and price, and stores the product id
 * of the pack. The click handler then sends that id with Logic_BuyType, which ShopView receives
 * and turns into a store purchase, so RefreshData has to run before a tap carries a useful id.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>One pack of diamonds in the shop, with its bonus for the first purchase.</summary>
public sealed class ShopItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Vector2 WithBonus = new(-165, -75);
    private static readonly Vector2 WithoutBonus = new(-165, -100);

    private readonly SceneObject m_Upgrade_Btn = nodes.Button("Bg/Upgrade#btn");
    private readonly Image m_Icon_Img = nodes.Image("Bg/Upgrade#btn/Icon#img");
    private readonly Label m_Num_Text = nodes.Label("Bg/Upgrade#btn/Num#text");
    private readonly Label m_AddNum_Text = nodes.Label("Bg/Upgrade#btn/AddNum#text");
    private readonly SceneObject m_Popular_Go = nodes.Object("Bg/Upgrade#btn/popular#go");
    private readonly SceneObject m_Best_Go = nodes.Object("Bg/Upgrade#btn/Best#go");
    private readonly Label m_Expend_Text = nodes.Label("Bg/Upgrade#btn/expend/Expend#text");
    private readonly Image m_Rate_Img = nodes.Image("Bg/Upgrade#btn/rate#img");

    private ShopType m_ShopType;
    private string m_ShopDefine = "";
    private Dictionary<ShopType, string> m_ShopTypeDic = [];
    private Rectangle? m_NumRect;
    private float expend;

    public float ChainExpend { get; private set; }

    public override void OnAwake() => m_NumRect = m_Num_Text.Owner.Rectangle;

    /// <param name="arg">A <see cref="ShopType"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        // Arguments that do not start with a ShopType leave the tile as it was.
        if (arg is not [ShopType pack, ..])
            return;
        var shop = ModelManager.GetModel<ShopModel>();
        m_ShopType = pack;
        var row = shop.GetShopData(pack);
        m_ShopTypeDic = shop.GetShopType();
        ChainExpend = OfferView.ParsePrice(row.chainExpend);
        expend = OfferView.ParsePrice(row.ShopExpend);

        SetNum_Text($"{row.ShopNum}");
        m_Icon_Img.SetSprite(UITools.LoadSpriteId(row.IconId));
        var isBonusUsed = shop.GetShopAddBools(pack);
        m_AddNum_Text.Owner.SetActive(!isBonusUsed);
        m_Rate_Img.Owner.SetActive(!isBonusUsed);
        // Without the bonus line the number sits 25 units lower, at -100 instead of -75.
        m_NumRect?.AnchoredPosition = isBonusUsed ? WithoutBonus : WithBonus;
        if (!isBonusUsed)
        {
            // The badge has just two forms, chosen by the ratio of bonus to base. A pack of 100
            // with 100 extra gives 1 and shows "+100"; 100 with 50 extra stays below 1 and shows
            // "+50". A base of zero skips the division and also shows "+50".
            var isDoubled = row.ShopNum != 0 && row.AddNum / row.ShopNum >= 1;
            SetRate_Img(Figures.MainAtlas, isDoubled ? "+100" : "+50");
            SetAddNum_Text($"+{row.AddNum}");
        }
        // A pack with no entry in the dictionary gets an empty id.
        m_ShopDefine = m_ShopTypeDic.GetValueOrDefault(m_ShopType, "");
        SetExpend_Text(OfferView.PriceLabel(OfferView.PlainPrice(ChainExpend), OfferView.PlainPrice(expend)));
    }

    public void SetNum_Text(string text) => m_Num_Text.Text = text;

    public void SetAddNum_Text(string text) => m_AddNum_Text.Text = text;

    public void SetExpend_Text(string text) => m_Expend_Text.Text = text;

    public void SetIcon_Img(string atlas, string sprite) => m_Icon_Img.SetSprite(atlas, sprite);

    public void SetRate_Img(string atlas, string sprite) => m_Rate_Img.SetSprite(atlas, sprite);

    private void OnUpgradeClick() => MsgDispatcher.SendMessage(Logic_BuyType, m_ShopDefine);
}
