namespace Yardbird.Engine.Services;

/// <summary>Shows adverts. Its events come on later frames, never inside a call.</summary>
public interface IAdvertService
{
    /// <summary>The text gives details: a reward's name and amount, or an error's code and description.</summary>
    event Action<AdvertEvent, string>? Raised;

    string AdvertiserId { get; }
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void EnableClientCallbacks();

    /// <summary>A line for the log.</summary>
    string CheckIntegration();
    void Start(string appKey);
    void SetApplicationPaused(bool isPaused);

    /// <summary>Raises opened and started, then ended and rewarded unless it is skipped, then closed; or show-failed alone.</summary>
    void ShowRewardedVideo();
    void LoadInterstitial();
    void ShowInterstitial();

    /// <summary>Of the standard size.</summary>
    void LoadBanner(BannerPosition position);
    void SetBannerVisible(bool isVisible);
    void DestroyBanner();
}

public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}

public enum AdvertEvent
{
    VideoOpened,
    VideoClosed,
    VideoAvailabilityChanged,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoShowFailed,
    VideoClicked,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    InterstitialRewarded,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}
