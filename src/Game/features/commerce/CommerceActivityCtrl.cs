using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>The fund, the subscription and the daily sign-in.</summary>
public sealed class CommerceActivityCtrl : Controller<CommerceActivityCtrl>
{
    private static FundModel Fund => ModelManager.GetModel<FundModel>();
    private static SubscriptionVIPModel Subscription => ModelManager.GetModel<SubscriptionVIPModel>();
    private static SignInModel SignIn => ModelManager.GetModel<SignInModel>();

    public override void OnInit()
    {
        Listen(Logic_FundBuy, BuyFundRefresh);
        Listen(Logic_GetFundReward, GetFundReward);
        Listen(Logic_BuySubVip, BuySubVip);
        Listen(Logic_GetSubVipReward, GetSubVipReward);
        Listen(Logic_GetNormalReward, GetSignInNormalRew);
        Listen(Logic_GetDoubleReward, GetSignInDoubleRew);
        Listen(Logic_ShowSignInView, ShowSignInView);
        Listen(Logic_GuideOnFinish, OnGuideOnFinish);
        ListenToStore(OnBuyDiamondsCompleted);
    }

    private static void BuyFundRefresh(object?[] args) => Fund.BuyFundRefresh();

    private static void GetFundReward(object?[] args)
    {
        if (args is [FundType day, ..])
            Fund.GetFundReward(day);
    }

    private static void BuySubVip(object?[] args) => Subscription.BuySubVip();

    private static void GetSubVipReward(object?[] args)
    {
        if (args is [FundType day, ..])
            Subscription.GetSubVipReward(day);
    }

    private static void GetSignInNormalRew(object?[] args)
    {
        if (args is [FundType day, ..])
            SignIn.GetNormalDia(day);
    }

    private static void GetSignInDoubleRew(object?[] args)
    {
        if (args is [RewardType kind, ..])
            SignIn.GetDoubleDia(kind);
    }

    /// <summary>
    /// Asked for while the opening or a guide talks, as an offline claim may be just before a guide starts, it waits
    /// for the guide's end: opened now, it would cut the line off.
    /// </summary>
    private void ShowSignInView(object?[] args)
    {
        if (GameGuideMgr.Instance.IsGuideing || OpeningLeadManager.Instance.IsOpeningLead)
            Listen(Logic_GuideOnFinish, OnGuideOnFinish);
        else
            OpenSignInView();
    }

    /// <summary>A sign-in that the tutorial held back is offered once, when the last guide in a row has ended.</summary>
    private void OnGuideOnFinish(object?[] args)
    {
        if (GameGuideMgr.Instance.IsGuideing)
            return;
        OpenSignInView();
        StopListening(Logic_GuideOnFinish, OnGuideOnFinish);
    }

    private static void OpenSignInView()
    {
        if (SignIn.GetIsGet())
            Open(ResPathDefine.UIPath.signInView);
    }

    private static void OnBuyDiamondsCompleted(string productId)
    {
        if (productId == ProductDefine.productKey_welfare_1)
            MsgDispatcher.SendMessage(Logic_FundBuy);
    }
}
