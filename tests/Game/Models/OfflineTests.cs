using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class OfflineTests
{
    /// <summary>A new player's one area serves 2 a minute while closed, at 2 notes each.</summary>
    private const int NotesPerMinute = 4;

    private static OfflineEarningModel Offline => Model<OfflineEarningModel>();

    private static void PlayAndQuit(string folder) =>
        Fresh.Run(
            folder,
            () =>
            {
                Start();
                Offline.PassOver();
                User.AugmentDiamondCount(45);
                Quit();
            }
        );

    [Fact]
    public void AnAbsenceSurvivesAQuitDuringTheOfferAndIsPaidOnce()
    {
        using var folder = new TempFolder();
        PlayAndQuit(folder.Path);
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 60);
                Assert.Equal(88, User.GetSafetyNowValue());
                Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 90);
                Assert.Equal(82, User.GetSafetyNowValue());
                Assert.Equal(90 * NotesPerMinute, Offline.GetOfflineEarning());
                Offline.AddThireOfflineEarning();
                Offline.AddNormalOfflineEarning();
                Land();
                Offline.AddThireOfflineEarning();
                Land();
            }
        );

        // That run ended in a kill, under a minute after the claim used the time away up.
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 90.95);
                Assert.Equal((300 + 3 * 90 * NotesPerMinute, 25), ((int)Notes, Diamonds));
                Assert.False(Offline.IsGetOffLineReward());
                Assert.Equal(82, User.GetSafetyNowValue());
            }
        );
    }

    [Fact]
    public void TheOfferIsCappedAndAClaimOutlivesAnInstantQuit()
    {
        using var folder = new TempFolder();
        PlayAndQuit(folder.Path);
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 4.99);
                Assert.False(Offline.IsGetOffLineReward());

                // Time spent in the game is no time away.
                Wait(minutes: 800);
                Assert.False(Offline.IsGetOffLineReward());
                Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                // Nothing was offered or passed over, so the absence still runs from the first quit.
                Start(minutesLater: 800);
                Assert.Equal(120, Offline.GetOffLineTime());
                Model<BuyWardenModel>().BuyManagerClick();
                Offline.OfflineAdditionTime = 120;
                Assert.Equal(720 * NotesPerMinute, Offline.GetOfflineEarning());

                User.ReduceDiamondCount(26);
                Offline.AddThireOfflineEarning();
                Offline.AddDoubleOfflineEarning();
                Quit();
                var saved = OnDisk<BaseInfo>();
                Assert.Equal((300 + 2 * 720 * NotesPerMinute, 19), ((int)saved.BankNoteCount, saved.DiamondCount));
                Assert.Equal(TimeManager.GetNowTime(), saved.OfflineTime, 1.0);
                Land();
                Assert.Equal(saved.BankNoteCount, Notes);
            }
        );
    }

    /// <summary>
    /// The minutes that the advert boost still covered count twice, and nothing else doubles them: the boost still
    /// running at the start must not raise the offer once more. The triple claim pays three times the offer.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, 20)]
    [InlineData(1, 0, 20, 40)]
    [InlineData(1, 30, 40, 70)]
    [InlineData(1, 0, 100, 160)]
    [InlineData(6, 0, 200, 240)]
    public void MinutesUnderTheAdvertBoostCountTwice(int adverts, double played, double away, int minutesPaid)
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                Offline.PassOver();
                for (var advert = 0; advert < adverts; advert++)
                    Model<AdActivityModel>().WatchAdActivity();
                User.AugmentDiamondCount(20);
                Wait(played);
                Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                // Each run's clock starts where the first one did.
                Start(minutesLater: played + away);
                Assert.Equal(minutesPaid * NotesPerMinute, Offline.GetOfflineEarning());
                var notes = Notes;
                Offline.AddThireOfflineEarning();
                Land();
                Assert.Equal(3 * minutesPaid * NotesPerMinute, Notes - notes);
            }
        );
    }
}
