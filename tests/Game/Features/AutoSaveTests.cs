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
    /// minimised, which saved on going; and goes on in the next prison after a move, which leaves no record of the old
    /// prison's people behind.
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
                // A crash before the next prison's first save must not bring the old prison's people into it.
                Assert.Null(RwGameRecord.OnRead());
                var moved = TimeManager.GetNowTime();
                Fresh.Host.Run(Interval + 5);
                Assert.InRange(Stamp(), moved, TimeManager.GetNowTime());
                Assert.True(RwGameRecord.OnRead()?.AllEntityCount > 0, "The next prison's people were not saved.");
            }
        );
    }

    /// <summary>
    /// The scene record is deleted as it is read at a start, so the prisoners it brings back are saved as soon as they
    /// are let in, and every interval from then: a crash straight after a start finds them, and counts the time away
    /// from that save, unless an offer of the time before is still open. Nothing is written while they wait outside.
    /// </summary>
    [Theory]
    [InlineData(1)] // Too short for an offer: they are let in after a second.
    [InlineData(180)] // The roll call first, and the offer left open keeps the moment of leaving.
    public void ThePrisonRebuiltAtAStartIsSavedAsItsPeopleAreLetIn(int minutesAway)
    {
        using var folder = Staged("early");
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                FrameLoop.SetBackground(true);
                // Ten people who were about the yard when the game was left.
                RwGameRecord.OnSave(new(10, 10, TimeManager.GetNowTime()));
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                var left = Stamp();
                Fresh.Host.Clock.Advance(
                    TimeSpan.FromMilliseconds(left - TimeManager.GetNowTime()) + TimeSpan.FromMinutes(minutesAway)
                );
                var file = GamePath.Instance.UserDataPath + ConstPath.gameRecordName;
                ReachThePrison();
                var offered = ModelManager.GetModel<OfflineEarningModel>().IsGetOffLineReward();
                Assert.Equal(minutesAway >= 5, offered);
                Fresh.Host.RunUntil(() => Rebuilt() > 0 || File.Exists(file), withinSeconds: 15);
                Assert.True(Rebuilt() > 0, "The record was written again before its people were let in.");
                var letIn = TimeManager.GetNowTime();

                // What a crash a little later leaves.
                Fresh.Host.Run(3);
                var record = RwGameRecord.OnRead();
                Assert.True(record?.AllEntityCount >= Rebuilt(), "The people let in were not saved.");
                Assert.Equal(letIn, record.OffLineTime, 100.0);
                Assert.Equal(offered ? left : letIn, Stamp(), 100.0);

                // The next save an interval after that one, and none in between.
                Fresh.Host.Run(Interval - 3.5);
                Assert.Equal(letIn, RwGameRecord.OnRead()!.OffLineTime, 100.0);
                Fresh.Host.Run(1);
                Assert.Equal(letIn + Interval * 1000, RwGameRecord.OnRead()!.OffLineTime, 100.0);
            }
        );

        static int Rebuilt() =>
            EntityManager.Instance.GetAllPrisonerEntity().Values.OfType<RecordPrisonerEntity>().Count();
    }
}
