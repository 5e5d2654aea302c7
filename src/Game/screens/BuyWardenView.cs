/*
 * Shows the warden offer with its price and an hour scale, and starts the store purchase when the
 * buy button is clicked. OnOpen fills the labels and switches to the hired look at once if the
 * model already reports a manager. The same check runs again on Logic_BuyRefresh, so a purchase
 * that completes while the screen is open changes it in place; the click handler itself leaves the
 * screen as it is.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>Sells the warden, who keeps the prison earning for ten hours instead of two while the game is closed.</summary>
public sealed class BuyWardenView(Nodes nodes) : OfferView(nodes)
{
    private static readonly string[] ScaleHours = ["0", "2", "4", "6", "8", "10"];

    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly Slider m_Time_Sld = nodes.Slider("Bg/info/TipGame/time#sld");
    /// <summary>
    /// One label for each entry of ScaleHours, found by its index, so the nodes under Texts must be
    /// named 0 to 5; index 3 reads "6" followed by the hour word.
    /// </summary>
    private readonly Label[] m_Scale_Text = [.. ScaleHours.Select((_, i) => nodes.Label($"Bg/info/Texts/{i}#text"))];
    private readonly Image m_Tip_Img = nodes.Image("Bg/info/Texts/tip#img");
    private readonly SceneObject m_Buybtn_Btn = nodes.Button("Bg/info/Buybtn#btn");
    private readonly Label m_ManayText_Text = nodes.Label("Bg/info/Buybtn#btn/ManayText#text");
    private readonly Image m_Full_Img = nodes.Image("Bg/info/full#img");

    private static BuyWardenModel Warden => ModelManager.GetModel<BuyWardenModel>();

    public override void OnOpen()
    {
        UITools.AdaptiveIphone(gameObject);
        Listen(Logic_BuyRefresh, _ => ShowIfHired());
        var hour = UITools.Text(MultiLanguageDefine.IDS_COMMON_241);
        for (var i = 0; i < m_Scale_Text.Length; i++)
            m_Scale_Text[i].Text = ScaleHours[i] + hour;
        ShowIfHired();
        SetManayText_Text(PriceLabel("68", "9.99"));
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Manager_Buy_Show);
    }

    public override void OnClose() => UIManager.Current?.OnFadeClose();

    public void SetTime_Sld(float value) => m_Time_Sld.Value = value;

    public void SetManayText_Text(string text) => m_ManayText_Text.Text = text;

    public void SetTip_Img(string atlas, string sprite) => m_Tip_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnCloseClick() => Back();

    private void OnBuybtnClick()
    {
        UITools.PlaySound(AudioDefine.click);
        PurchaserManager.Instance.BuyProduct(ProductDefine.productKey_warden_1);
    }

    private void ShowIfHired()
    {
        if (!Warden.GetIsManager())
            return;
        m_Buybtn_Btn.SetActive(false);
        m_Full_Img.Owner.SetActive(true);
        SetTime_Sld(1);
        m_Tip_Img.Owner.SetActive(false);
        // Sent on every pass that finds the warden hired, so also when the screen is opened long
        // after the purchase; listeners must cope with repeats.
        MsgDispatcher.SendMessage(Logic_RefreshMainManager);
    }
}
