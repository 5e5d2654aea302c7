/*
 * Shows the offline earnings and sends one claim for them, whichever way the player leaves. The
 * buttons and the advert result pass their kind of gain to ClaimAndClose, which claims first and
 * closes second; OnClose then tries a normal claim, which counts only if none was made before.
 * m_IsClaimed holds that rule and is reset at each opening. A successful claim also starts the
 * countdown that asks for the sign-in screen, and this countdown is meant to run on after the
 * screen has closed.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>
/// What the prison earned while the player was away, claimed once: single, doubled for an advert or tripled for
/// diamonds. However the screen closes, the claim is made, and the sign-in is asked for a moment later.
/// </summary>
public sealed class OfflineEarningView(Nodes nodes) : OfferView(nodes)
{
    private const string Bottom = "Bg/info/infoBottom/Bg/";
    private const int SignInDelayMs = 800;
    /// <summary>
    /// Length of the slider's scale in minutes, matching the last label of ten hours. An absence of
    /// 120 minutes gives 120 / 600 = 0.2, one fifth of the way, where the second of the six labels
    /// reads "2".
    /// </summary>
    private const float ScaleMinutes = 600;

    /// <summary>
    /// Its length also sets how many labels are looked up, so an added hour needs a node named by
    /// the next index.
    /// </summary>
    private static readonly string[] ScaleHours = ["0", "2", "4", "6", "8", "10"];

    private readonly Label m_Earning_Text = nodes.Label("Bg/info/infoTop/Bg/Earning#text");
    private readonly SceneObject m_Double_Btn = nodes.Button("Bg/info/infoTop/Bg/Double#btn");
    private readonly SceneObject m_Thire_Btn = nodes.Button("Bg/info/infoTop/Bg/Thire#btn");
    private readonly Label m_TimeTiptext_Text = nodes.Label(Bottom + "TimeTiptext#text");
    private readonly Slider m_Time_Sld = nodes.Slider(Bottom + "Time#sld");
    private readonly Label[] m_Scale_Text = [.. ScaleHours.Select((_, i) => nodes.Label($"{Bottom}Texts/{i}#text"))];
    private readonly Image m_NoTwoManagerImg_Img = nodes.Image(Bottom + "NoTwoManagerImg#img");
    private readonly Label m_TwobtnTimeText_Text = nodes.Label(Bottom + "NoTwoManagerImg#img/TwobtnTimeText#text");
    private readonly Image m_TwoOk_Img = nodes.Image(Bottom + "NoTwoManagerImg#img/twoOk#img");
    private readonly Image m_NoTenManagerImg_Img = nodes.Image(Bottom + "NoTenManagerImg#img");
    private readonly Label m_TenbtnTimeText_Text = nodes.Label(Bottom + "NoTenManagerImg#img/TenbtnTimeText#text");
    private readonly Image m_Tenok_Img = nodes.Image(Bottom + "NoTenManagerImg#img/tenok#img");
    private readonly SceneObject m_GainManager_Btn = nodes.Button(Bottom + "GainManager#btn");
    private readonly Label m_GainManager_Text = nodes.Label(Bottom + "GainManager#btn/GainManager#text");
    private readonly Image m_GainManagerImg_Img = nodes.Image(Bottom + "GainManager#btn/GainManagerImg#img");
    private readonly Label m_GainManagerOK_Text = nodes.Label(Bottom + "GainManager#btn/GainManagerOK#text");
    private readonly Label m_MangagerTip_Text = nodes.Label(Bottom + "MangagerTip#text");
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");

    private Button? m_DoubleBtn;
    private Button? m_ThireBtn;
    private Button? m_GainManagerBtn;
    /// <summary>
    /// Fetched at opening and kept for the later diamond check; null until the first opening.
    /// </summary>
    private OfflineEarningModel? m_offlineEarning;
    private int m_TimeId;
    private bool m_IsClaimed;

    public override void OnAwake()
    {
        m_DoubleBtn = m_Double_Btn.Get<Button>();
        m_ThireBtn = m_Thire_Btn.Get<Button>();
        m_GainManagerBtn = m_GainManager_Btn.Get<Button>();
    }

    public override void OnOpen()
    {
        // Without this reset a reopened screen would refuse its claim, and the new earnings would
        // never be sent.
        m_IsClaimed = false;
        // Paired with the message sent with false in OnClose.
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true, UiBgType.Offline);
        Listen(GlobalEventType.Ads_RewardShowFinish, OnAdvertFinished);
        UITools.AdaptiveIphone(gameObject);

        var hour = UITools.Text(MultiLanguageDefine.IDS_COMMON_241);
        for (var i = 0; i < m_Scale_Text.Length; i++)
            m_Scale_Text[i].Text = ScaleHours[i] + hour;
        SetTwobtnTimeText_Text("2" + hour);
        SetTenbtnTimeText_Text("10" + hour);

        var earnings = m_offlineEarning = ModelManager.GetModel<OfflineEarningModel>();
        SetEarning_Text(UnitConversion.NormalUnit(earnings.GetOfflineEarning()));
        SetTimeTiptext_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_240, $"{earnings.GetMostOfflineTime()}"));
        SetTime_Sld(earnings.GetOffLineTime() / ScaleMinutes);

        if (earnings.GetIsManager())
            ShowWardenHired();
        // A screen opened again must not stay grey from an earlier opening.
        m_ThireBtn?.Interactable = earnings.IsDiamondCount();
        // Decided at each opening, for the same reason as the button above.
        m_DoubleBtn?.Interactable = RewardedAdvert.IsOffered;
    }

    /// <summary>The back key closes the screen without a click: the earnings are claimed all the same.</summary>
    public override void OnClose()
    {
        // After a button or an advert has claimed, the flag turns this into nothing, so a double
        // or triple gain is not followed by a normal one.
        Claim(offlineGainType.NormalGain);
        RewardedAdvert.Forget(this);
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);
    }

    public void SetEarning_Text(string text) => m_Earning_Text.Text = text;

    public void SetTimeTiptext_Text(string text) => m_TimeTiptext_Text.Text = text;

    public void SetTime_Sld(float value) => m_Time_Sld.Value = value;

    public void SetTwobtnTimeText_Text(string text) => m_TwobtnTimeText_Text.Text = text;

    public void SetTenbtnTimeText_Text(string text) => m_TenbtnTimeText_Text.Text = text;

    public void SetGainManager_Text(string text) => m_GainManager_Text.Text = text;

    public void SetGainManagerOK_Text(string text) => m_GainManagerOK_Text.Text = text;

    public void SetMangagerTip_Text(string text) => m_MangagerTip_Text.Text = text;

    public void SetNoTwoManagerImg_Img(string atlas, string sprite) => m_NoTwoManagerImg_Img.SetSprite(atlas, sprite);

    public void SetNoTenManagerImg_Img(string atlas, string sprite) => m_NoTenManagerImg_Img.SetSprite(atlas, sprite);

    public void SetTwoOk_Img(string atlas, string sprite) => m_TwoOk_Img.SetSprite(atlas, sprite);

    public void SetTenok_Img(string atlas, string sprite) => m_Tenok_Img.SetSprite(atlas, sprite);

    public void SetGainManagerImg_Img(string atlas, string sprite) => m_GainManagerImg_Img.SetSprite(atlas, sprite);

    private void OnCloseClick() => ClaimAndClose(offlineGainType.NormalGain);

    private void OnDoubleClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // A subscriber gets the double gain at once. For others nothing is claimed yet: the
        // advert's result decides, and if the screen is closed before that, OnClose claims the
        // normal gain.
        if (RewardedAdvert.IsSubscriber)
            ClaimAndClose(offlineGainType.DoubleGain);
        else
            RewardedAdvert.Show(this);
    }

    /// <summary>Diamonds may have been spent in the shop since the screen opened.</summary>
    private void OnThireClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // Comparing with true also covers a missing model: null counts as too few diamonds.
        if (m_offlineEarning?.IsDiamondCount() != true)
        {
            // The button goes grey and the screen stays open with nothing claimed, so the player
            // can still choose the single or double gain.
            m_ThireBtn?.Interactable = false;
            return;
        }
        ClaimAndClose(offlineGainType.TripleGain);
    }

    private void OnGainManagerClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // Claims nothing, so looking at the warden offer does not cost the player the choice of
        // gain here.
        Open(ResPathDefine.UIPath.buyWardenView);
    }

    private void OnAdvertFinished(object?[] args)
    {
        // A null outcome is no answer for this screen, so the earnings stay unclaimed and the
        // message is ignored.
        if (RewardedAdvert.Outcome(this, args) is not { } rewarded)
            return;
        // LoadAdView closes itself on this message, so the cover shown during the wait does not
        // stay behind.
        MsgDispatcher.SendMessage(Logic_Close_AdLoadView);
        // An advert without reward still pays the normal gain and closes the screen; the player
        // does not get another try at doubling.
        ClaimAndClose(rewarded ? offlineGainType.DoubleGain : offlineGainType.NormalGain);
    }

    /// <summary>
    /// Moves the marks from the two-hour side to the ten-hour side and turns the hire button into a
    /// notice: it can no longer be clicked, and its text and picture give way to the OK label.
    /// </summary>
    private void ShowWardenHired()
    {
        SetNoTenManagerImg_Img(Figures.MainAtlas, "di_img0.1 (1)");
        SetNoTwoManagerImg_Img(Figures.MainAtlas, "di_img0.1 (2)");
        m_TwoOk_Img.Owner.SetActive(false);
        m_Tenok_Img.Owner.SetActive(true);
        m_GainManagerBtn?.Interactable = false;
        m_GainManager_Text.Owner.SetActive(false);
        m_GainManagerImg_Img.Owner.SetActive(false);
        m_GainManagerOK_Text.Owner.SetActive(true);
    }

    private void ClaimAndClose(offlineGainType kind)
    {
        // Must come before closing: CloseSelf leads to OnClose, whose normal claim would otherwise
        // be first, and the double or triple gain would be dropped.
        Claim(kind);
        CloseSelf();
    }

    /// <summary>Once for each opening; then the sign-in is asked for once the screen has gone.</summary>
    private void Claim(offlineGainType kind)
    {
        if (m_IsClaimed)
            return;
        // Set before the message goes out, so a handler that closes the screen during it cannot
        // bring about a second claim.
        m_IsClaimed = true;
        MsgDispatcher.SendMessage(Logic_AddAugmentBankNote, kind);
        // If the screen is reopened and claimed again within 800 ms, the older countdown is
        // dropped and the sign-in is asked for once.
        UITools.StopTimer(ref m_TimeId);
        m_TimeId = TimeManager.SetCountDownByMillisecond(
            SignInDelayMs,
            _ =>
            {
                // Clears the id of the finished countdown, so the next claim does not try to stop
                // it.
                m_TimeId = 0;
                MsgDispatcher.SendMessage(Logic_ShowSignInView);
            }
        );
    }
}
