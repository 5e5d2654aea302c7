/*
 * Shows the sign-in calendar and sends the claim as Normal or Double. OnOpen registers its
 * listeners and has Fill create one SignInItem for each day; a Logic_SignInRefreshItem message
 * then refreshes those tiles. The double button either claims at once for a subscriber or asks
 * RewardedAdvert for a video, whose end arrives in OnAdvertFinished. Closing by the button also
 * claims, at the normal rate.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The seven-day calendar of diamonds: today's claimed single by a tap or the close button, or doubled for an advert.</summary>
public sealed class SignInView(Nodes nodes) : OfferView(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly SceneObject m_Grid_Go = nodes.Object("Bg/info/bg/grid#go");
    private readonly SceneObject m_Double_Btn = nodes.Button("Bg/info/double#btn");

    private Button? m_DoubleBtn;
    private List<WidgetBehaviour> items = [];
    private List<FundType> m_fundTypes = [];

    public override void OnAwake() => m_DoubleBtn = m_Double_Btn.Get<Button>();

    public override void OnOpen()
    {
        Listen(Logic_SignInRefreshItem, _ => Fill());
        Listen(GlobalEventType.Ads_RewardShowFinish, OnAdvertFinished);
        UITools.AdaptiveIphone(gameObject);
        // Paired with the false sent in OnClose, so the currency title is unfolded just while this
        // screen is open.
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true);
        // Checked once at opening; an advert that becomes ready later does not enable the button
        // until the screen is opened again.
        m_DoubleBtn?.Interactable = RewardedAdvert.IsOffered;
        items = [];
        Fill();
    }

    public override void OnClose()
    {
        // A video still pending must not be answered by this screen once it has closed.
        RewardedAdvert.Forget(this);
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);
        foreach (var item in items)
            UITools.DestroyUIWidget(item.Owner);
        items.Clear();
    }

    private void Fill()
    {
        m_fundTypes = ModelManager.GetModel<SignInModel>().GetFundTypes();
        // An empty list means the tiles have yet to be created; otherwise the existing ones are
        // refreshed by position.
        if (items.Count == 0)
        {
            for (var i = 0; i < m_fundTypes.Count; i++)
            {
                if (UITools.CreateUIWidget(m_Grid_Go, ResPathDefine.WidgetPath.signInItem, $"{i}") is not { } item)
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

    private void OnCloseClick()
    {
        MsgDispatcher.SendMessage(Logic_GetDoubleReward, RewardType.Normal);
        Back();
    }

    private void OnDoubleClick()
    {
        UITools.PlaySound(AudioDefine.click);
        if (RewardedAdvert.IsSubscriber)
            MsgDispatcher.SendMessage(Logic_GetDoubleReward, RewardType.Double);
        else
            RewardedAdvert.Show(this);
    }

    private void OnAdvertFinished(object?[] args)
    {
        // Messages for other screens give null and must not trigger a claim here.
        if (RewardedAdvert.Outcome(this, args) is not { } rewarded)
            return;
        MsgDispatcher.SendMessage(Logic_Close_AdLoadView);
        // A video that paid no reward still claims the day, at the normal rate, before the screen
        // closes.
        MsgDispatcher.SendMessage(Logic_GetDoubleReward, rewarded ? RewardType.Double : RewardType.Normal);
        CloseSelf();
    }
}
