/*
 * Shows how long the doubling still runs and how many adverts were watched, and lets the player
 * start another. OnOpen subscribes to the refresh and advert events and then draws; ShowState
 * redraws what changes from AdActivityModel, while ShowFixedTexts fills the texts once per
 * opening. The button either grants the reward by message or shows an advert, whose end arrives in
 * OnAdvertFinished. Two countdowns run between redraws, and OnClose stops them.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>Adverts that double the earnings for a while; the sixth of a day also pays diamonds.</summary>
public sealed class AdActivityView(Nodes nodes) : OfferView(nodes)
{
    private const string Info = "Bg/info/Bg/";

    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly Label m_Desc_Text = nodes.Label(Info + "desc#text");
    private readonly Label m_Impose_Text = nodes.Label(Info + "impose#text");
    private readonly Label m_Time_Text = nodes.Label(Info + "earnBg/time#text");
    private readonly Label m_Tip_Text = nodes.Label(Info + "tip#text");
    private readonly Slider m_Time_Sld = nodes.Slider(Info + "time#sld");
    private readonly SceneObject m_Texts_Go = nodes.Object(Info + "Texts#go");
    private readonly Label m_Dia_Text = nodes.Label(Info + "diaBg/dia#text");
    private readonly Label m_DiaTime_Text = nodes.Label(Info + "diaBg/diaTime#text");
    private readonly SceneObject m_AdBtn_Btn = nodes.Button(Info + "AdBtn#btn");

    /// <summary>
    /// The count at which the slider is full and the tip disappears; it also multiplies the hours
    /// in the limit text.
    /// </summary>
    private readonly int rateNum = 6;
    private readonly Color m_blueColor = new(0.007843138f, 0.7490196f, 0.7490196f, 1);
    private readonly Color m_BlankColor = new(0, 0, 0, 1);

    private Button? m_AdBtn;
    /// <summary>
    /// The ids are kept so that a countdown can be stopped before it is replaced and when the
    /// screen closes.
    /// </summary>
    private int m_TimeId;
    private int m_diaTimeId;

    private static AdActivityModel Activity => ModelManager.GetModel<AdActivityModel>();

    public override void OnAwake() => m_AdBtn = m_AdBtn_Btn.Get<Button>();

    public override void OnOpen()
    {
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true);
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Double_Bet_Show);
        // Set at opening only; ShowState does not touch the button.
        m_AdBtn?.Interactable = RewardedAdvert.IsOffered;
        Listen(Logic_AdActivityRefresh, _ => ShowState());
        Listen(GlobalEventType.Ads_RewardShowFinish, OnAdvertFinished);
        ShowFixedTexts();
        ShowState();
    }

    public override void OnClose()
    {
        RewardedAdvert.Forget(this);
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);
        UITools.StopTimer(ref m_TimeId);
        UITools.StopTimer(ref m_diaTimeId);
    }

    public void SetDesc_Text(string text) => m_Desc_Text.Text = text;

    public void SetImpose_Text(string text) => m_Impose_Text.Text = text;

    public void SetTime_Text(string text) => m_Time_Text.Text = text;

    public void SetTip_Text(string text) => m_Tip_Text.Text = text;

    public void SetTime_Sld(float value) => m_Time_Sld.Value = value;

    public void SetDia_Text(string text) => m_Dia_Text.Text = text;

    public void SetDiaTime_Text(string text) => m_DiaTime_Text.Text = text;

    private void OnCloseClick() => Back();

    private void OnAdBtnClick()
    {
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Double_Bet_Confirm);
        UITools.PlaySound(AudioDefine.click);
        // A subscriber skips the advert and sends the same message that a rewarded advert sends.
        if (RewardedAdvert.IsSubscriber)
            MsgDispatcher.SendMessage(Logic_AdActivityView);
        else
            RewardedAdvert.Show(this);
    }

    private void OnAdvertFinished(object?[] args)
    {
        // Without an outcome the screen stays open as it is. With one it closes in either case,
        // but only a rewarded advert sends the reward message.
        if (RewardedAdvert.Outcome(this, args) is not { } rewarded)
            return;
        MsgDispatcher.SendMessage(Logic_Close_AdLoadView);
        if (rewarded)
        {
            ReporterManager.Instance.TrackEvent(ReporterEventDefine.Double_Bet_Success);
            MsgDispatcher.SendMessage(Logic_AdActivityView);
        }
        CloseSelf();
    }

    private void ShowFixedTexts()
    {
        // A stored value of 120 gives 3 hours, and the limit text then shows 18.
        var hours = GlobalAdditionAttrCenter.Instance.GetAdditionAttrValue(GoodsType.DoubleEarningsTimer) / 60 + 1;
        SetDesc_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_389, PlainPrice(hours)));
        SetImpose_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_390, PlainPrice(hours * rateNum)));
    }

    /// <summary>
    /// Runs at opening, on each refresh and when the diamond wait ends, so it must be repeatable at
    /// any time.
    /// </summary>
    private void ShowState()
    {
        var (doubledSeconds, restartWait, watched) = (
            Activity.GetAdTime(),
            Activity.ResetDiaAward(),
            Activity.GetWatchAdTime()
        );

        if (doubledSeconds <= 0)
            SetTime_Text(TimeFormat.SecondToHoursStr(0));
        else
        {
            // A refresh can come while the old countdown runs; left alone, both would write to the
            // same label.
            UITools.StopTimer(ref m_TimeId);
            m_TimeId = TimeManager.SetCountDown(
                doubledSeconds,
                _ => UITools.StopTimer(ref m_TimeId),
                (_, left) => SetTime_Text(TimeFormat.SecondToHoursStr(left))
            );
        }

        SetTime_Sld(watched < rateNum ? watched / 7f : 1);

        // With 4 watched, 2 are left. At zero or below the tip is hidden, so its text is not set.
        var left = rateNum - watched;
        m_Tip_Text.Owner.SetActive(left > 0);
        if (left > 0)
            SetTip_Text(UITools.Text(MultiLanguageDefine.IDS_COMMON_392, left));

        m_DiaTime_Text.Owner.SetActive(restartWait > 0);
        if (restartWait > 0)
        {
            UITools.StopTimer(ref m_diaTimeId);
            m_diaTimeId = TimeManager.SetCountDown(
                restartWait,
                _ =>
                {
                    // Cancelled first: showing the state again may begin a new wait.
                    UITools.StopTimer(ref m_diaTimeId);
                    // Reads the model again, so the wait label is hidden if no new wait has begun.
                    ShowState();
                },
                (_, secondsLeft) => SetDiaTime_Text(TimeFormat.SecondToHoursStr(secondsLeft))
            );
        }

        // One label more than the adverts watched is coloured, up to six: 0 watched colours the
        // first, 3 the first four, and 5 or more six.
        var reached = Math.Min(watched, 5) + 1;
        var steps = m_Texts_Go.Children;
        // All labels are set each time, so colours also go back when the count drops; a child
        // without a label is skipped.
        for (var i = 0; i < steps.Count; i++)
            steps[i].Get<Label>()?.Color = i < reached ? m_blueColor : m_BlankColor;
    }
}
