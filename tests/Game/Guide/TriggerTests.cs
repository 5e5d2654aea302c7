using Yardbird.Tools;
using static Yardbird.Tests.Game.Guide.GuideFixture;

namespace Yardbird.Tests.Game.Guide;

public class TriggerTests
{
    private const string Table = "JsonConfig/std_functionTrigger";
    private const string Settings = "MainView/Setting#btn";

    private static GameGuideMgr Guides => GameGuideMgr.Instance;

    /// <summary>
    /// Two rows that one push satisfies fire in table order, the second only once the first guide is over; a row
    /// that also wants money waits for it.
    /// </summary>
    [Fact]
    public void RowsFireOneAtATimeAndOnlyWhileThePlayerIsFree() =>
        Staged(() =>
        {
            Assets.RegisterText(
                Table,
                Rows(
                    "{ \"Id\": 1, \"CurrencyEventRule\": 1, \"UIEventRule\": -1, \"GuideId\": 91001 }",
                    "{ \"Id\": 2, \"CurrencyEventRule\": 1, \"UIEventRule\": -1, \"GuideId\": 91002 }",
                    "{ \"Id\": 3, \"CurrencyEventRule\": 900000, \"UIEventRule\": -1, \"GuideEventRule\": 91002, \"GuideId\": 91003 }"
                )
            );
            var player = Begin(
                Config(
                    [(91001, [9100101]), (91002, [9100201]), (91003, [9100301])],
                    [Talk(9100101), Talk(9100201), Talk(9100301)],
                    []
                )
            );
            player.WaitFor(() => Guides.IsGuideing, 5);
            Assert.True(Guides.GetGuideState(91001));
            var waiting = GameEventMgr.Instance.PendingCount;
            GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.UIRule, -1));
            player.Wait(2);
            Assert.False(Guides.GetGuideState(91002));
            Assert.Equal(waiting + 1, GameEventMgr.Instance.PendingCount);

            player.WaitFor(() => Guides.GetGuideState(91002), 15);
            player.WaitFor(() => !Guides.IsGuideing, 15);
            player.Wait(7);
            Assert.False(Guides.GetGuideState(91003));

            player.User.AugmentBankNote(900_000);
            player.WaitFor(() => Guides.GetGuideState(91003), 5);
            player.WaitFor(() => !Guides.IsGuideing, 15);
            AssertInputIsFree();
        });

    /// <summary>The move's own push waits for the new prison and its screens, or the load would take the hooks.</summary>
    [Fact]
    public void AGuideThatAMoveStartsWaitsForTheNewPrisonAndCanBeCompleted() =>
        Staged(() =>
        {
            Assets.RegisterText(
                Table,
                Rows("{ \"Id\": 1, \"UIEventRule\": -1, \"CityEventRule\": 2, \"GuideId\": 91001 }")
            );
            var player = Begin(
                Config(
                    [(91001, [9100101])],
                    [Point(9100101, 9100101)],
                    [Target(9100101, NavigatUIType.Navigat2D, Settings, wait: 800)]
                )
            );
            var places = ModelManager.GetModel<PlaceTransferModel>();
            player.User.AugmentBankNote(places.GetUpgradeExpend((PlaceTransferType)2) * 2);
            places.AddPlaceTransfer((PlaceTransferType)2);

            player.WaitFor(() => Guides.IsGuideing, 60);
            Assert.True(player.IsOpen("MainView"));
            player.WaitFor(FingerIsUp, 5);
            player.Click(Settings);
            player.Wait(0.5);
            Assert.False(Guides.IsGuideing);
            AssertInputIsFree();
        });

    /// <summary>
    /// A push of a value that no row names is dropped, although every rule of a row holds; of two rows that one push
    /// satisfies, the first alone fires; and pushes are judged one a late frame.
    /// </summary>
    [Fact]
    public void APushIsFilteredByItsValueFiresTheFirstRowMetAndWaitsItsTurn() =>
        Staged(() =>
        {
            Assets.RegisterText(
                Table,
                Rows(
                    "{ \"Id\": 1, \"GuideEventRule\": 91009, \"CityEventRule\": 1, \"GuideId\": 91001 }",
                    "{ \"Id\": 2, \"GuideEventRule\": 91009, \"CityEventRule\": 1, \"GuideId\": 91002 }"
                )
            );
            var player = Begin(Config([(91001, [9100101]), (91002, [9100201])], [Talk(9100101), Talk(9100201)], []));
            var events = GameEventMgr.Instance;
            Guides.SetFinishGuide(91009);
            player.Wait(1);
            Assert.Equal(0, events.PendingCount);

            events.PushEvent(new PushEvent(RuleType.GuideRule, 4242));
            events.PushEvent(new PushEvent(RuleType.GuideRule, 4243));
            events.PushEvent(new PushEvent(RuleType.CityTransferRule, 2));
            events.PushEvent(new PushEvent(RuleType.CurrencyRule, 0));
            Assert.Equal(3, events.PendingCount);
            Fresh.Host.Step();
            Assert.Equal(2, events.PendingCount);
            Fresh.Host.Step();
            Assert.Equal(1, events.PendingCount);
            player.Wait(0.5);
            Assert.Equal(0, events.PendingCount);
            Assert.False(Guides.IsGuideing, "A push of a value that no row names fired a row.");

            for (var pushes = 0; pushes < 3; pushes++)
                events.PushEvent(new PushEvent(RuleType.GuideRule, 91009));
            Fresh.Host.Step();
            Assert.Equal(2, events.PendingCount);
            Assert.True(Guides.GetGuideState(91001));
            Assert.False(Guides.GetGuideState(91002));

            // The first row has fired and listens no more; the next push, once the guide is over, fires the second.
            Dismiss(player);
            Assert.True(Guides.GetGuideState(91002));
            Dismiss(player);
            Assert.False(Guides.IsGuideing);
            Assert.Equal(0, events.PendingCount);
        });

    /// <summary>
    /// A row met as the game loads starts its guide before the offers of the start: the time away and the day's
    /// sign-in wait for the guide to end, then come one at a time, and the time away is still paid.
    /// </summary>
    [Fact]
    public void TheOffersOfAStartWaitForAGuideThatStartsAsTheGameLoads()
    {
        using var save = WholeGame.Staged("early");
        Fresh.Run(
            save.Path,
            () =>
            {
                var player = Player.Start(Fresh.Host);
                player.Wait(2);
                var week = player.User.GetCommerceActInfo();
                (week.SignInIndex, week.IsSignOver) = (0, false);
                week.IsSignInDics.Clear();
                player.User.SaveCommerceActInfo();
                WholeGame.Keep(Fresh.Host.Clock.LocalNow.Ticks);
                player.Quit();
            }
        );
        Fresh.Run(
            save.Path,
            () =>
            {
                Fresh.Host.Clock.LocalNow = new DateTime(long.Parse(WholeGame.Kept)).AddHours(3);
                Assets.RegisterText(Table, Rows("{ \"Id\": 1, \"UIEventRule\": -1, \"GuideId\": 91001 }"));
                var player = Begin(Config([(91001, [9100101, 9100102])], [Talk(9100101), Talk(9100102)], []));
                player.WaitFor(() => Guides.IsGuideing, 20, "the guide");
                string[] offers = ["OfflineEarningView", "SignInView"];
                while (Guides.IsGuideing)
                {
                    Assert.DoesNotContain(player.Forms, offers.Contains);
                    player.Wait(0.25);
                }

                player.WaitFor(() => player.IsOpen("SignInView"), 2, "the sign-in");
                Assert.False(player.IsOpen("OfflineEarningView"));
                player.Wait(1);
                player.Click("SignInView/Bg/topLayer/close#btn");
                player.WaitFor(() => player.IsOpen("OfflineEarningView"), 3, "the time away");
                Assert.False(player.IsOpen("SignInView"));
                player.Wait(1.5);
                var notes = player.User.GetBankNoteCount();
                player.Click("OfflineEarningView/Bg/topLayer/close#btn");
                player.Wait(4);
                Assert.True(player.User.GetBankNoteCount() > notes + 100, "The time away was not paid.");
                Assert.DoesNotContain(player.Forms, offers.Contains);
            }
        );
    }

    private static string Rows(params string[] rows) => "{ \"varList\": [" + string.Join(",", rows) + "] }";
}
