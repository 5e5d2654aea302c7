using Yardbird.Engine.Services;
using Yardbird.Tests.Framework;

namespace Yardbird.Tests.Services;

public class AdvertTests
{
    [Fact]
    public void AVideoHoldsTheGameAndRewardsOnlyWhenWatched() =>
        Fresh.Run(() =>
        {
            Rig.StartHost();
            var adverts = (AdvertStandIn)Host.Adverts;
            var results = Rig.Listen(GlobalEventType.Ads_RewardShowFinish);
            List<string> tracked = [];
            ReportStandIn.Shared.Called += tracked.Add;
            // Asked for before Init, this video leaves no trace: no Show stands ahead of "start
            // GP" below. The second Init adds no second "start GP".
            AdsManager.Instance.ShowRewardAds();
            AdsManager.Instance.Init();
            AdsManager.Instance.Init();

            AdsManager.Instance.ShowRewardAds();
            Assert.Equal(1, Time.Scale);
            Fresh.Host.Run(1);
            Assert.Equal((0, 0), (Time.Scale, SoundListener.Volume));
            foreach (
                var next in (AdvertOutcome[])[AdvertOutcome.Skipped, AdvertOutcome.Fails, AdvertOutcome.Unavailable]
            )
            {
                // The run comes first, so that the previous video is over before the next outcome
                // is set.
                Fresh.Host.Run(3);
                Assert.Equal((1, 1), (Time.Scale, SoundListener.Volume));
                adverts.Outcome = next;
                AdsManager.Instance.ShowRewardAds();
            }
            Fresh.Host.Run(4);

            Assert.Equal(["DefaultRewardedVideo True", "DefaultRewardedVideo False"], results);
            // Four videos are asked for after Init, yet only three count as shown, here and in the
            // play number. Success follows just the watched one.
            Assert.Equal(
                [
                    "start GP",
                    "Incentive_Video_Show",
                    "Incentive_Video_Success",
                    "Incentive_Video_Show",
                    "Incentive_Video_Show",
                ],
                tracked.Where(call => call.StartsWith("analytics ")).Select(call => call["analytics ".Length..])
            );
            Assert.Equal(3, AdsManager.Instance.GetAdsPlayNum(AdsManager.defaultRewardedVideo));
        });

    [Fact]
    public void AClosedInterstitialIsAnnouncedAndTheNextOneLoaded() =>
        Fresh.Run(() =>
        {
            var closings = Rig.Listen(GlobalEventType.Ads_InterOnClose);
            AdsManager.Instance.Init();
            // Asked for in the same frame as Init, an interstitial closes nothing; asked for a
            // frame later, it does.
            AdsManager.Instance.ShowInterstitialAds();
            Fresh.Host.Step();
            Assert.Empty(closings);
            AdsManager.Instance.ShowInterstitialAds();
            Fresh.Host.Step();
            Assert.Single(closings);
            Assert.True(AdsManager.Instance.IsInterstitialReady());
        });

    [Fact]
    public void AnEventReachesEveryReceiverInOrderEvenWhenOneFails() =>
        Fresh.Run(() =>
        {
            List<string> calls = [];
            ReportStandIn.Shared.Called += calls.Add;
            ReporterManager.Instance.TrackEvent("Shop_Buy", "3");
            // Handlers run in the order they were added, so calls.Add notes each call before this
            // one throws. Three receivers are called, hence the three expected errors.
            ReportStandIn.Shared.Called += _ => throw new InvalidOperationException();
            ReporterManager.Instance.TrackEvent("Home_Show");
            Assert.Equal(
                [
                    "activity SendTrackEvent(Yardbird,Shop_Buy,3,,,)",
                    "attribution Shop_Buy {label=3}",
                    "analytics Shop_Buy {label=3}",
                    "activity SendTrackEvent(Yardbird,Home_Show,,,,)",
                    "attribution Home_Show {}",
                    "analytics Home_Show",
                ],
                calls
            );
            Rig.ExpectErrors(3);
        });
}
