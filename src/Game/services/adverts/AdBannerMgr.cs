using Yardbird.Engine.Services;

namespace Yardbird.Services;

/// <summary>Starts the advert service by itself, for a scene that shows only a banner.</summary>
public sealed class AdBannerMgr : Component
{
    /// <summary>The user id that the advert service was set up with; nothing sends it yet.</summary>
    internal static readonly string userId = BuildSettings.Get("AdvertUserId");

    public void Showbanner() => Host.Adverts.LoadBanner(BannerPosition.Bottom);

    public void hideBanner() => Host.Adverts.SetBannerVisible(false);

    public void destroyBanner() => Host.Adverts.DestroyBanner();

    protected override void OnFirstFrame()
    {
        var service = Host.Adverts;
        service.EnableClientCallbacks();
        Log.Info($"Advertiser id: {service.AdvertiserId}");
        Log.Info($"Integration check: {service.CheckIntegration()}");
        service.Raised += LogBannerEvent;
        service.Start(AdsManager.appKey);
    }

    protected override void OnDestroyed() => Host.Adverts.Raised -= LogBannerEvent;

    protected override void OnBackground(bool inBackground) => Host.Adverts.SetApplicationPaused(inBackground);

    private void LogBannerEvent(AdvertEvent happened, string details)
    {
        if (happened >= AdvertEvent.BannerLoaded)
            Log.Info($"{happened} {details}".TrimEnd());
    }
}
