using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Game.Features;

/// <summary>The full save that the game makes as it plays, between one minimising and the next.</summary>
public sealed class AutoSaveTests
{
    private const int Interval = AutoSave.IntervalSeconds;

    /// <summary>When the files last said the player left.</summary>
    private static double Stamp() => RwUserInfo.Read<BaseInfo>()!.OfflineTime;

    /// <summary>
    /// The save waits for a step under way to close, for it would write half of it; stands still while the game is
    /// minimised, which saved on going; and goes on in the next prison after a move.
    /// </summary>
    [Fact]
    public void TheSaveInPlayWaitsForAStepAndTheGameToComeBackAndGoesOnAfterAMove()
    {
        using var folder = Staged("early");
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                var user = ModelManager.GetModel<UserModel>();
                var started = Stamp();
                using (user.SaveAsOneStep())
                {
                    Fresh.Host.Run(Interval + 2);
                    Assert.Equal(started, Stamp());
                }
                Fresh.Host.Run(1.5);
                Assert.InRange(TimeManager.GetNowTime() - Stamp(), 0, 1500);

                FrameLoop.SetBackground(true);
                var minimised = Stamp();
                Fresh.Host.Run(3 * Interval);
                Assert.Equal(minimised, Stamp());
                FrameLoop.SetBackground(false);

                user.AugmentBankNote(BigRational.Parse("1e30"));
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Assert.True(
                    Fresh.Host.RunUntil(() => ModelManager.GetModel<UserModel>().GetPlaceTransferNum(false) == 2, 30),
                    "The move did not happen."
                );
                var moved = TimeManager.GetNowTime();
                Fresh.Host.Run(Interval + 5);
                Assert.InRange(Stamp(), moved, TimeManager.GetNowTime());
                Assert.True(RwGameRecord.OnRead()?.AllEntityCount > 0, "The next prison's people were not saved.");
            }
        );
    }
}
