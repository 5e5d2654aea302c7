/*
 * Shows the subscription screen in one of two states, both set by Fill: the offer with its price,
 * or the days left with a daily claim button. OnOpen fills the screen, then starts a short timer
 * that plays an effect, and Logic_SubVipRefresh fills it again whenever the subscription changes.
 * The timer and effect ids are held in fields so that OnClose can stop whichever is active. A
 * claim is only sent as a message; the new state appears with the next refresh.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The weekly subscription: the offer, or for a subscriber the days left and the daily 100 diamonds.</summary>
public sealed class SubscriptionVIPView(Nodes nodes) : OfferView(nodes)
{
    private const int EffectDelayMs = 300;
    /// <summary>
    /// Rich text tags that make the number of days large and red inside the translated sentence;
    /// each use needs EmphasisEnd after it.
    /// </summary>
    private const string Emphasis = "<color=#EB2D2D><size=90>";
    private const string EmphasisEnd = "</size></color>";

    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly SceneObject m_Effect_Go = nodes.Object("Bg/info/effect#go");
    private readonly SceneObject m_Open_Go = nodes.Object("Bg/info/icon/open#go");
    private readonly Label m_Day_Text = nodes.Label("Bg/info/icon/open#go/day#text");
    private readonly SceneObject m_Close_Go = nodes.Object("Bg/info/icon/close#go");
    private readonly Label m_CloseDay_Text = nodes.Label("Bg/info/icon/close#go/closeDay#text");
    private readonly SceneObject[] m_Guang_Go =
    [
        nodes.Object("Bg/info/TextBg1/guang1#go"),
        nodes.Object("Bg/info/TextBg2/guang2#go"),
        nodes.Object("Bg/info/TextBg3/guang3#go"),
    ];
    private readonly Image[] m_Star_Img =
    [
        nodes.Image("Bg/info/TextBg1/star1#img"),
        nodes.Image("Bg/info/TextBg2/star2#img"),
        nodes.Image("Bg/info/TextBg3/star3#img"),
    ];
    private readonly SceneObject m_Buybtn_Btn = nodes.Button("Bg/info/Buybtn#btn");
    private readonly Label m_ManayText_Text = nodes.Label("Bg/info/Buybtn#btn/ManayText#text");
    private readonly SceneObject m_GetBtn_Btn = nodes.Button("Bg/GetBtn#btn");
    private readonly Image m_Di_Img = nodes.Image("Bg/GetBtn#btn/di#img");
    private readonly Image m_Full_Img = nodes.Image("Bg/GetBtn#btn/full#img");
    private readonly Label m_Get_Text = nodes.Label("Bg/GetBtn#btn/Get#text");

    private Button? m_GetBtn;
    /// <summary>
    /// Set by Fill for subscribers only, and sent with the claim.
    /// </summary>
    private FundType m_SubVipType;
    private int m_TimeId;
    private int m_effectId;

    private static SubscriptionVIPModel Subscription => ModelManager.GetModel<SubscriptionVIPModel>();

    public override void OnAwake() => m_GetBtn = m_GetBtn_Btn.Get<Button>();

    public override void OnOpen()
    {
        UITools.AdaptiveIphone(gameObject);
        Listen(Logic_SubVipRefresh, _ => Fill());
        Fill();
        // Ends a timer left from an earlier opening before its id is overwritten.
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDownByMillisecond(
            EffectDelayMs,
            _ =>
            {
                // The timer has fired, so its id is cleared and OnClose will not try to stop it
                // again.
                m_TimeId = 0;
                // The id is kept so that OnClose can stop the effect.
                m_effectId = EffectManager.Instance.PlayEffect(
                    m_Effect_Go,
                    ResPathDefine.EffectPath.entityFirstPayUIEffect,
                    LayerDefine.UI,
                    EffectLoopType.None
                );
            }
        );
        // Only players who see the offer are counted; subscribers are not.
        if (!Subscription.GetIsSubVip())
            ReporterManager.Instance.TrackEvent(ReporterEventDefine.Casino_VIP_Show);
        // Both prices are fixed here, and PriceLabel makes the label from the pair.
        SetManayText_Text(PriceLabel("6", "4.99"));
    }

    public override void OnClose()
    {
        // Closing within the first 300 ms cancels the timer, so the effect never starts on a
        // closed screen.
        UITools.StopTimer(ref m_TimeId);
        UITools.StopEffect(ref m_effectId);
        UIManager.Current?.OnFadeClose();
    }

    public void SetDay_Text(string text) => m_Day_Text.Text = text;

    public void SetCloseDay_Text(string text) => m_CloseDay_Text.Text = text;

    public void SetManayText_Text(string text) => m_ManayText_Text.Text = text;

    public void SetGet_Text(string text) => m_Get_Text.Text = text;

    public void SetDi_Img(string atlas, string sprite) => m_Di_Img.SetSprite(atlas, sprite);

    public void SetFull_Img(string atlas, string sprite) => m_Full_Img.SetSprite(atlas, sprite);

    private void OnCloseClick() => Back();

    private void OnGetBtnClick() => MsgDispatcher.SendMessage(Logic_GetSubVipReward, m_SubVipType);

    /// <summary>The subscription is sold nowhere yet, so the button only shows the price.</summary>
    private void OnBuybtnClick() { }

    private void Fill()
    {
        var subscription = Subscription;
        var isSubscriber = subscription.GetIsSubVip();
        // Each of these pairs has one half on and the other off, so offer and subscriber parts
        // never show together.
        m_Open_Go.SetActive(isSubscriber);
        m_Close_Go.SetActive(!isSubscriber);
        m_Buybtn_Btn.SetActive(!isSubscriber);
        m_GetBtn_Btn.SetActive(isSubscriber);
        foreach (var star in m_Star_Img)
            star.SetSprite(
                UITools.LoadSprite(Figures.MainAtlas, isSubscriber ? "dingyue_xingxing2" : "dingyue_xingxing"),
                nativeSize: true
            );
        // The lights behind the three benefit lines are lit for subscribers only.
        foreach (var light in m_Guang_Go)
            light.SetActive(isSubscriber);

        // The offer names a fixed 7 days and returns early, since the claim fields below apply to
        // subscribers alone.
        if (!isSubscriber)
        {
            SetCloseDay_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_410, Emphasis + "7" + EmphasisEnd));
            return;
        }

        m_SubVipType = subscription.GetSubVipType();
        var isClaimed = subscription.GetSubVipState(m_SubVipType);
        var daysLeft = subscription.GetSubVipRemainDay();
        var dayStart = subscription.GetSubVipTime(m_SubVipType);
        // Picks the plural text above one day: 2 uses IDS_COMMON_411, while 1 and 0 use
        // IDS_COMMON_412.
        var word = daysLeft > 1 ? MultiLanguageDefine.IDS_COMMON_411 : MultiLanguageDefine.IDS_COMMON_412;
        SetDay_Text(UITools.Text(word, Emphasis + daysLeft + EmphasisEnd));

        // A claim needs both that its start time has come and that it has not been taken. A start
        // equal to the current time already counts.
        var canClaim = dayStart <= TimeManager.GetNowTime() && !isClaimed;
        // When no claim is possible the button stays visible but takes no taps, and the full image
        // replaces the claim text.
        m_GetBtn?.Enabled = canClaim;
        m_Get_Text.Owner.SetActive(canClaim);
        m_Full_Img.Owner.SetActive(!canClaim);
        SetDi_Img(Figures.MainAtlas, canClaim ? "dingyue0.1" : "dingyue0.2");
    }
}
