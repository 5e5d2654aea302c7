/*
 * Checks what a player earns while the game is closed, by running it several times on one save
 * folder. Each run's clock begins at the same instant, so minutesLater counts from the first run
 * and not from the one before. PlayAndQuit leaves a save with 45 diamonds, and later runs start
 * after an absence, claim the offer and look at the purse, in memory or on disk.
 */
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
                // The value falls with the time away: 88 after 60 minutes and 82 after 90, so 30
                // minutes take 6.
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
                // The quit at 60 minutes left the offer unclaimed, so the whole 90 minutes are
                // still due, not just the last 30.
                Assert.Equal(90 * NotesPerMinute, Offline.GetOfflineEarning());
                Offline.AddThireOfflineEarning();
                // The triple claim has used the offer up, so neither this call nor the one after
                // landing pays or charges again: 45 - 20 leaves 25 diamonds.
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
                Wait(minutes: 800);
                // About 805 minutes have passed, but the time that counts stops at 120 until the
                // warden and the added time raise it to 720.
                Assert.Equal(120, Offline.GetOffLineTime());
                Model<BuyWardenModel>().BuyManagerClick();
                Offline.OfflineAdditionTime = 120;
                Assert.Equal(720 * NotesPerMinute, Offline.GetOfflineEarning());

                // Leaves 19 diamonds, one below the price of the triple claim. Its refusal must
                // not use up the offer, so the double claim still pays.
                User.ReduceDiamondCount(26);
                Offline.AddThireOfflineEarning();
                Offline.AddDoubleOfflineEarning();
                Quit();
                var saved = OnDisk<BaseInfo>();
                Assert.Equal((300 + 2 * 720 * NotesPerMinute, 19), ((int)saved.BankNoteCount, saved.DiamondCount));
                Assert.Equal(TimeManager.GetNowTime(), saved.OfflineTime, 1.0);
                Land();
                // The save already held the claim before it landed, and landing must not add it a
                // second time.
                Assert.Equal(saved.BankNoteCount, Notes);
            }
        );
    }

    [Fact]
    public void MinutesUnderTheAdvertBoostCountTwice()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                Offline.PassOver();
                Model<AdActivityModel>().WatchAdActivity();
                Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 100);
                // The boost covers the first 60 of the 100 minutes, which makes 160 minutes'
                // worth, or 640 notes.
                Assert.Equal((2 * 60 + 40) * NotesPerMinute, Offline.GetOfflineEarning());
            }
        );
    }
}
