namespace Yardbird.UI;

/// <summary>
/// The rewarded advert that an offer screen asks for. Every open screen hears when a video ends, so each offer
/// remembers that it is the one waiting, and only the screen that asked last is answered, once.
/// </summary>
public static class RewardedAdvert
{
    private static object? s_Asker;

    public static bool IsSubscriber => ModelManager.GetModel<SubscriptionVIPModel>().GetIsSubVip();

    /// <summary>Whether an offer's advert button is worth pressing when the offer opens.</summary>
    public static bool IsOffered => IsSubscriber || AdsManager.Instance.IsRewardReady();

    /// <summary>Asks for a video on behalf of <paramref name="asker"/>, and covers the game with the wait screen.</summary>
    public static void Show(object asker)
    {
        s_Asker = asker;
        AdsManager.Instance.ShowRewardAds();
        // Always on top: a pooled screen keeps the group it first opened in.
        UIManager.Current?.OpenUIForm(ResPathDefine.UIPath.adLoadView, UIGroupType.Top);
    }

    /// <summary>
    /// Whether the video that <paramref name="asker"/> asked for paid its reward, from the message that it ended; null
    /// when the message is not for it. Answers once for each request.
    /// </summary>
    public static bool? Outcome(object asker, object?[] args, string placement = AdsManager.defaultRewardedVideo)
    {
        if (args is not [string shown, bool rewarded, ..] || shown != placement || !ReferenceEquals(s_Asker, asker))
            return null;
        s_Asker = null;
        return rewarded;
    }

    /// <summary>A screen that closes stops waiting for its video.</summary>
    public static void Forget(object asker)
    {
        if (ReferenceEquals(s_Asker, asker))
            s_Asker = null;
    }
}
