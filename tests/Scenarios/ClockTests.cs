using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>The wall clock set back a day and on a year, while the game runs and while it is closed.</summary>
public sealed class ClockTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static UserModel User => ModelManager.GetModel<UserModel>();
    private static AdActivityModel Adverts => ModelManager.GetModel<AdActivityModel>();
    private static OfflineEarningModel Offline => ModelManager.GetModel<OfflineEarningModel>();

    /// <summary>Plays on for a while: the balance must grow, and never shrink, as nothing is bought.</summary>
    private static void PlaysOn(string when)
    {
        var balance = User.GetBankNoteCount();
        var start = balance;
        for (var second = 0; second < 40; second++)
        {
            Fresh.Host.Run(1);
            Assert.True(User.GetBankNoteCount() >= balance, $"The balance fell {when}.");
            balance = User.GetBankNoteCount();
        }
        Assert.True(balance > start, $"Nothing was earned {when}.");
    }

    [Fact]
    public void NeitherADayBackNorAYearOnFreezesTheGameOrTakesAnything()
    {
        using var folder = Staged("early");
        var hour = 60 * 60;
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                Adverts.WatchAdActivity();
                Assert.InRange(Adverts.GetAdTime(), hour - 5, hour);

                Fresh.Host.Clock.LocalNow -= Day;
                PlaysOn("after a day back");
                Assert.InRange(Adverts.GetAdTime(), hour - 60, hour - 30);

                // As the timers, the boost takes no notice of the clock being set.
                Fresh.Host.Clock.LocalNow += Year;
                PlaysOn("after a year on");
                Assert.InRange(Adverts.GetAdTime(), hour - 150, hour - 70);
                FrameLoop.Quit();
            }
        );
        var saved = Holdings.Read(folder.Path, []);

        // Closed for a day less than nothing, and then for a year.
        foreach (var (away, offered, boosted) in ((TimeSpan, bool, bool)[])[(-Day, false, true), (Year, true, false)])
        {
            Fresh.Run(
                folder.Path,
                () =>
                {
                    Fresh.Host.Clock.LocalNow = VirtualClock.DefaultStart + Year + away;
                    ReachThePrison();
                    var earning = Offline.GetOfflineEarning();
                    Assert.True(earning.Sign >= 0, $"The time away earned {earning}.");
                    Assert.Equal(offered, Offline.IsGetOffLineReward());
                    Assert.InRange(Offline.GetOffLineTime(), 0, Offline.GetOffLineValidTime());
                    Assert.InRange(User.GetSafetyNowValue(), 0, 100);
                    if (boosted)
                        Assert.InRange(Adverts.GetAdTime(), hour - 150, hour - 70);
                    else
                        Assert.Equal(0, Adverts.GetAdTime());
                    PlaysOn($"after {away.TotalDays} days away");
                    FrameLoop.Quit();
                }
            );
            Assert.Empty(saved.LostBy(Holdings.Read(folder.Path, [])));
        }
    }
}
