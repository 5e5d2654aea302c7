/*
 * Offers the fund for sale and lists its days as widgets in a grid. OnOpen starts from an empty
 * item list, so Fill creates the widgets; a later Logic_FundRefreshItem runs Refresh, which
 * updates the buy button and hands the existing widgets their days again. A click on a day is
 * handled by the item, which sends a message instead of calling this screen. OnClose destroys the
 * widgets and stops the glow, so the next opening builds a new set.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>Sells the fund, and once it is bought lets the player collect each of its seven days as they open.</summary>
public sealed class FundView(Nodes nodes) : OfferView(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly Image m_IconBg_Img = nodes.Image("Bg/info/iconBg#img");
    private readonly Image m_RechargeImg_Img = nodes.Image("Bg/info/RechargeImg#img");
    private readonly Label m_DescTips_Text = nodes.Label("Bg/info/descTips#text");
    private readonly SceneObject m_Grid1_Go = nodes.Object("Bg/info/Srollview/grid1#go");
    private readonly SceneObject m_Buybtn_Btn = nodes.Button("Bg/info/Buybtn#btn");
    private readonly Label m_ManayText_Text = nodes.Label("Bg/info/Buybtn#btn/ManayText#text");
    private readonly Image m_Full_Img = nodes.Image("Bg/info/full#img");

    private readonly float m_lowSpeed = -5;

    private List<WidgetBehaviour> items = [];
    private List<FundType> m_fundTypes = [];
    private Routine? m_lowCor;

    private static FundModel Fund => ModelManager.GetModel<FundModel>();

    public override void OnOpen()
    {
        // Must come before Fill, which takes an empty list as the sign that the widgets have yet
        // to be created.
        items = [];
        Listen(Logic_FundRefreshItem, _ => Refresh());
        UITools.AdaptiveIphone(gameObject);
        ShowIfBought();
        Fill();
        // Tracked only while the fund is unbought, so visits by an owner who comes to collect are
        // not counted as showings of the offer.
        if (!Fund.GetIsFund())
            ReporterManager.Instance.TrackEvent(ReporterEventDefine.Investment_Casino_Show);
        // A routine still held from an earlier opening is stopped first, or two would turn the
        // same image at double speed.
        m_lowCor?.Stop();
        m_lowCor = Turn(m_IconBg_Img.Owner, gameObject, m_lowSpeed);
        SetManayText_Text(PriceLabel("128", "19.99"));
    }

    public override void OnClose()
    {
        UIManager.Current?.OnFadeClose();
        m_lowCor?.Stop();
        m_lowCor = null;
        foreach (var item in items)
            UITools.DestroyUIWidget(item.Owner);
        // The widgets are destroyed by now, so the list must not keep them: a later Fill would
        // refresh dead items instead of creating new ones.
        items.Clear();
    }

    public void SetDescTips_Text(string text) => m_DescTips_Text.Text = text;

    public void SetManayText_Text(string text) => m_ManayText_Text.Text = text;

    public void SetIconBg_Img(string atlas, string sprite) => m_IconBg_Img.SetSprite(atlas, sprite);

    public void SetRechargeImg_Img(string atlas, string sprite) => m_RechargeImg_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnCloseClick() => Back();

    private void OnBuybtnClick() => PurchaserManager.Instance.BuyProduct(ProductDefine.productKey_welfare_1);

    private void Refresh()
    {
        ShowIfBought();
        Fill();
    }

    private void ShowIfBought()
    {
        var isBought = Fund.GetIsFund();
        m_Full_Img.Owner.SetActive(isBought);
        m_Buybtn_Btn.SetActive(!isBought);
    }

    private void Fill()
    {
        m_fundTypes = Fund.GetFundTypes();
        // The first call after opening creates the widgets; calls made while the screen stays open
        // reuse them, so a collected reward does not rebuild the grid.
        if (items.Count == 0)
        {
            for (var i = 0; i < m_fundTypes.Count; i++)
            {
                if (UITools.CreateUIWidget(m_Grid1_Go, ResPathDefine.WidgetPath.fundItem, $"{i}") is not { } item)
                    continue;
                item.RefreshData(m_fundTypes[i]);
                items.Add(item);
            }
        }
        else
        {
            for (var i = 0; i < items.Count && i < m_fundTypes.Count; i++)
                items[i].RefreshData(m_fundTypes[i]);
        }
    }
}
