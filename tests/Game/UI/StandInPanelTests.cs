/*
 * Plays through the placeholder panels for adverts and purchases, checking what each shows, how
 * each answer is reported and that nothing beneath them reacts. Both tests begin with
 * StartUnderAProbe, which starts the game, installs the panels and returns a reader for the
 * probe's press count. They then register listeners, initialise the manager, trigger a panel and
 * answer it by click, by Escape or by waiting. Results gather in a list in order and are compared
 * at the end, together with the press count.
 */
using Yardbird.Content;
using Yardbird.Content.StandIns;
using Yardbird.Engine.Services;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

/// <summary>The panels that a player sees in place of an advert and of a store's own window.</summary>
public class StandInPanelTests
{
    /// <summary>A button over the whole game, beneath the panels: no click or key that answers a panel may reach it.</summary>
    private static Func<int> StartUnderAProbe()
    {
        Start(mainScreens: true);
        StandInPanels.Install();
        var presses = 0;
        var probe = Skin.TextButton("probe", Hue.Blue, Skin.Caption("text")).Fill();
        probe.Require<Button>().Clicked += () => presses++;
        Canvas.CreateRoot("Under").With(probe).Require<Canvas>().SortingOrder = 1000;
        Fresh.Host.Step();
        // Returns a function rather than a number, so that the caller reads the count after all
        // its answers and not the zero of this moment.
        return () => presses;
    }

    [Fact]
    public void TheAdvertPlaceholderRunsThreeSecondsAndASkipOrEscapeForgoesTheReward() =>
        Fresh.Run(() =>
        {
            var presses = StartUnderAProbe();
            // Collects each finish event as text, the placement name followed by whether the
            // reward was earned.
            var results = Yardbird.Tests.Framework.Rig.Listen(GlobalEventType.Ads_RewardShowFinish);
            AdsManager.Instance.Init();
            Fresh.Host.Step(2);

            AdsManager.Instance.ShowRewardAds();
            Fresh.Host.Step(2);
            Assert.Contains("placeholder", Text("AdvertStandIn/card/text"));
            // The game stands still while the advert shows, yet the advert must still run out, so
            // its countdown can't depend on scaled time.
            Assert.Equal(0, Time.Scale);
            // Brackets the length: still open about 0.3 seconds before the end, gone about 0.3
            // seconds after it.
            Fresh.Host.Run(AdvertStandIn.VideoLength - 0.3);
            Assert.NotNull(World.Find("AdvertStandIn"));
            Fresh.Host.Run(0.6);
            Assert.Null(World.Find("AdvertStandIn"));
            Fresh.Host.Step(3);

            Action[] skips = [() => Click("AdvertStandIn/skip"), () => Fresh.Host.Press(Key.Escape)];
            // Each skip comes one second in, well before the advert would end by itself, so
            // closing can only be due to the skip. The time scale must return to 1 each time.
            foreach (var skip in skips)
            {
                AdsManager.Instance.ShowRewardAds();
                Fresh.Host.Run(1);
                skip();
                Fresh.Host.Step(3);
                Assert.Null(World.Find("AdvertStandIn"));
                Assert.Equal(1, Time.Scale);
            }
            Assert.Equal(
                ["DefaultRewardedVideo True", "DefaultRewardedVideo False", "DefaultRewardedVideo False"],
                results
            );
            Assert.Equal(0, presses());
        });

    [Fact]
    public void TheStorePanelNamesWhatIsBoughtChargesNothingAndTakesEachAnswer() =>
        Fresh.Run(() =>
        {
            var presses = StartUnderAProbe();
            var purchaser = PurchaserManager.Instance;
            List<string> diary = [];
            purchaser.OnPurchaseSucceedCall += diary.Add;
            // The cast turns the reason into its enum name, giving entries such as "dollars_4
            // Cancelled"; a success is recorded as the bare id.
            purchaser.OnPurchaseFailedCall += (id, reason) => diary.Add($"{id} {(PurchaseFailure)reason}");
            purchaser.InitPurchasing();
            // Gives Escape something to close: if the key reached the forms beneath the panel, the
            // list of open names would differ at the end.
            OpenBlank("Prefabs/UI/Blank");
            Fresh.Host.Step(2);
            var forms = OpenNames;

            // Only the first answer buys. Cancel and Escape must both be reported as Cancelled,
            // which makes one success and two failures in the diary.
            Action[] answers =
            [
                () => Click("StoreStandIn/dimmer/bg/confirm"),
                () => Click("StoreStandIn/dimmer/bg/cancel"),
                () => Fresh.Host.Press(Key.Escape),
            ];
            foreach (var answer in answers)
            {
                purchaser.BuyProduct("dollars_4");
                Fresh.Host.Step(3);
                Assert.Equal("2,200 diamonds", Text("StoreStandIn/dimmer/bg/product"));
                Assert.Contains("No money is charged", Text("StoreStandIn/dimmer/bg/text"));
                answer();
                Fresh.Host.Step(3);
                Assert.Null(World.Find("StoreStandIn"));
            }
            Assert.Equal(["dollars_4", "dollars_4 Cancelled", "dollars_4 Cancelled"], diary);
            Assert.Equal(forms, OpenNames);
            Assert.Equal(0, presses());
        });
}
