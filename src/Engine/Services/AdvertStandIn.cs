namespace Yardbird.Engine.Services;

public enum AdvertOutcome
{
    Watched,
    Skipped,

    /// <summary>A video is promised but cannot be shown.</summary>
    Fails,
    Unavailable,
}

/// <summary>Stands in for an advert service. Nothing is fetched; interstitials and banners only keep their state.</summary>
public sealed class AdvertStandIn : IAdvertService
{
    /// <summary>The real seconds that a video runs.</summary>
    public const float VideoLength = 3;

    public event Action<AdvertEvent, string>? Raised;

    /// <summary>How the next videos go. With a <see cref="Presenter"/>, the player chooses between watching and skipping.</summary>
    public AdvertOutcome Outcome
    {
        get;
        set
        {
            if (value == AdvertOutcome.Unavailable != (field == AdvertOutcome.Unavailable))
                Raise(AdvertEvent.VideoAvailabilityChanged, $"{value != AdvertOutcome.Unavailable}");
            field = value;
        }
    }

    /// <summary>Shows a video's placeholder while the game is paused, and calls back once with whether it was watched.</summary>
    public Action<Action<bool>>? Presenter { get; set; }

    public bool IsShowingVideo { get; private set; }
    public BannerPosition? Banner { get; private set; }
    public bool IsBannerVisible { get; private set; }
    public bool IsInterstitialReady { get; private set; }
    public bool IsRewardedVideoAvailable => Outcome != AdvertOutcome.Unavailable;
    public string AdvertiserId => Guid.Empty.ToString();

    public void EnableClientCallbacks() { }

    public string CheckIntegration() => "a local stand-in; no real adverts are shown";

    public void Start(string appKey) => Raise(AdvertEvent.VideoAvailabilityChanged, $"{IsRewardedVideoAvailable}");

    public void SetApplicationPaused(bool isPaused) { }

    public void ShowRewardedVideo()
    {
        if (IsShowingVideo || Outcome is AdvertOutcome.Fails or AdvertOutcome.Unavailable)
        {
            Raise(AdvertEvent.VideoShowFailed, "1 The video cannot be shown now");
            return;
        }
        IsShowingVideo = true;
        Raise(AdvertEvent.VideoOpened);
        Raise(AdvertEvent.VideoStarted);
        var watched = Outcome == AdvertOutcome.Watched;
        if (Presenter is { } present)
            Replies.Post(() => present(CloseVideo));
        else
            Replies.Post(() => CloseVideo(watched), watched ? VideoLength : 0);
    }

    public void LoadInterstitial()
    {
        IsInterstitialReady = Outcome != AdvertOutcome.Unavailable;
        Raise(IsInterstitialReady ? AdvertEvent.InterstitialReady : AdvertEvent.InterstitialLoadFailed);
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Raise(AdvertEvent.InterstitialShowFailed, "1 No interstitial is loaded");
            return;
        }
        IsInterstitialReady = false;
        Raise(AdvertEvent.InterstitialOpened);
        Raise(AdvertEvent.InterstitialShowSucceeded);
        Raise(AdvertEvent.InterstitialClosed);
    }

    public void LoadBanner(BannerPosition position)
    {
        IsBannerVisible = Outcome != AdvertOutcome.Unavailable;
        Banner = IsBannerVisible ? position : null;
        Raise(IsBannerVisible ? AdvertEvent.BannerLoaded : AdvertEvent.BannerLoadFailed);
    }

    public void SetBannerVisible(bool isVisible) => IsBannerVisible = isVisible && Banner is not null;

    public void DestroyBanner() => (Banner, IsBannerVisible) = (null, false);

    /// <summary>Raises the event on the next frame.</summary>
    public void Raise(AdvertEvent happened, string details = "") =>
        Replies.Post(() => Raised?.Invoke(happened, details));

    // The game resumes a frame later, so the click or key that closed the placeholder never reaches it.
    private void CloseVideo(bool watched)
    {
        if (!IsShowingVideo)
            return;
        IsShowingVideo = false;
        if (watched)
        {
            Raise(AdvertEvent.VideoEnded);
            Raise(AdvertEvent.VideoRewarded, "1 Reward");
        }
        Raise(AdvertEvent.VideoClosed);
    }
}
