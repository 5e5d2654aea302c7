using System.Collections;
using Yardbird.Engine.Services;

namespace Yardbird.Services;

/// <summary>
/// The game's entry to the advert service. A rewarded video pauses and mutes the game, and its closing sends
/// "Ads_RewardShowFinish" with the placement and whether the reward was earned.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public const string adsObjName = "AdsObject";
    public const string defaultRewardedVideo = "DefaultRewardedVideo";
    public const string defaultInterstitialAd = "DefaultInterstitialAd";

    internal static readonly string appKey = BuildSettings.Get("AdvertKey");

    private readonly SceneObject m_HostObject = Util.KeptObject(adsObjName);
    private readonly Dictionary<string, int> adsPlayCountDic = [];
    private bool m_IsInit;
    private bool m_IsRewardPlayFinish;

    /// <summary>Null before <see cref="Init"/>, when most requests are ignored.</summary>
    private IAdvertService? Service => m_IsInit ? Host.Adverts : null;

    /// <summary>Starts the analytics, attribution and advert services, once.</summary>
    public void Init()
    {
        if (m_IsInit)
            return;
        ReporterManager.Instance.InitAnalytics();
        if (m_HostObject.IsAlive)
            AttributionBehaviour.CreateAttribution();
        InitAds();
        m_IsInit = true;
    }

    public bool IsRewardReady() => Host.Adverts.IsRewardedVideoAvailable;

    /// <summary>When no video is shown, no message follows.</summary>
    public void ShowRewardAds()
    {
        if (Service is not { } service)
            return;
        if (!IsRewardReady())
        {
            Log("No rewarded video is available");
            return;
        }
        service.ShowRewardedVideo();
        AddUpAdsCount(defaultRewardedVideo);
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Incentive_Video_Show);
    }

    /// <summary>The service fetches rewarded videos by itself.</summary>
    public void LoadRewardAds() { }

    public void OnDelayLoadAds() => GlobalMono.Instance.StartRoutine(DelayLoadAds());

    public bool IsInterstitialReady() => Host.Adverts.IsInterstitialReady;

    public void LoadInterstitialAds() => Service?.LoadInterstitial();

    /// <summary>Asks for one when none is loaded.</summary>
    public void ShowInterstitialAds()
    {
        if (Service is { IsInterstitialReady: true } service)
        {
            service.ShowInterstitial();
            AddUpAdsCount(defaultInterstitialAd);
        }
        else
            LoadInterstitialAds();
    }

    public void ShowBannerAds(string bannerId, int positon) => Service?.LoadBanner((BannerPosition)positon);

    public void CloseBannerAds(string bannerId) => Service?.DestroyBanner();

    public void HideBanner() => Service?.SetBannerVisible(false);

    public void DisplayBanner() => Service?.SetBannerVisible(true);

    /// <summary>Returns the placement's new count of adverts shown in this run.</summary>
    public int AddAdsPlayNum(string slotId, int addNum) =>
        m_IsInit && !string.IsNullOrEmpty(slotId) ? adsPlayCountDic[slotId] = GetAdsPlayNum(slotId) + addNum : 0;

    public void AddUpAdsCount(string slotId) => AddAdsPlayNum(slotId, 1);

    public int GetAdsPlayNum(string slotId) => adsPlayCountDic.GetValueOrDefault(slotId);

    public static void Log(string msg) => Util.LogWarning("AdsLog->" + msg);

    private IEnumerator DelayLoadAds()
    {
        yield return Yielders.GetWaitForSeconds(1);
        LoadRewardAds();
    }

    private void InitAds()
    {
        var service = Host.Adverts;
        service.EnableClientCallbacks();
        Log($"Advertiser id: {service.AdvertiserId}");
        Log($"Integration check: {service.CheckIntegration()}");
        Log($"Engine version: {typeof(Host).Assembly.GetName().Version}");
        service.Raised += OnAdvertEvent;
        Log("Starting the advert service");
        service.Start(appKey);
    }

    private void OnAdvertEvent(AdvertEvent happened, string details)
    {
        Log($"{happened} {details}".TrimEnd());
        switch (happened)
        {
            case AdvertEvent.VideoOpened:
                HoldGame(true);
                break;
            case AdvertEvent.VideoRewarded:
                m_IsRewardPlayFinish = true;
                break;
            case AdvertEvent.VideoClosed:
                OnVideoClosed();
                break;
            case AdvertEvent.InterstitialClosed:
                MsgDispatcher.SendMessage(GlobalEventType.Ads_InterOnClose);
                LoadInterstitialAds();
                break;
        }
    }

    private void OnVideoClosed()
    {
        // Cleared first, so that a listener that throws cannot carry the reward over to the next video.
        var rewarded = m_IsRewardPlayFinish;
        m_IsRewardPlayFinish = false;
        HoldGame(false);
        MsgDispatcher.SendMessage(GlobalEventType.Ads_RewardShowFinish, defaultRewardedVideo, rewarded);
        if (rewarded)
            ReporterManager.Instance.TrackEvent(ReporterEventDefine.Incentive_Video_Success);
    }

    private static void HoldGame(bool isHeld)
    {
        AudioManager.Instance.Mute(isHeld);
        GameComponent.Instance?.SetGamePause(isHeld);
    }
}
