using Yardbird.Features;
using Yardbird.Tests.Framework;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Features;

/// <summary>The upgrade rows of the area and studio screens, held down.</summary>
public class AreaRowTests
{
    private const string LevelRow = "PrisonAreaView/bg/pageCenter#go/grid#go/0/grid#go/0/upgrade#btn";

    private static void Hold(string path, int frames, Action? beforeTheLift = null)
    {
        Input.PostMouseMove(Middle(Node(path)));
        Fresh.Host.Step();
        Input.PostKey(Key.MouseLeft, down: true);
        Fresh.Host.Step(frames);
        beforeTheLift?.Invoke();
        Input.PostKey(Key.MouseLeft, down: false);
        Fresh.Host.Step(2);
    }

    /// <summary>
    /// The longer the level row is held, the more a press buys: one level for 25 presses, two for the next 38, then five.
    /// The areas' record is written as the finger lifts, not on the presses, and the next hold starts at one level again.
    /// </summary>
    [Fact]
    public void AHeldLevelRowBuysMoreAndMoreAndSavesWhenItEnds() =>
        OnMainScreens(() =>
        {
            ModelManager.GetModel<UserModel>().AugmentBankNote(BigRational.Parse("1e200"));
            PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging);
            Fresh.Host.Step(3);
            Fresh.Host.Run(3.5); // until the balance is announced to the row
            var disk = new RecordingDisk();
            Host.Files = disk;
            int Saves() => disk.Written.Count(path => path.Contains(typeof(PrisonAreaInfo).FullName!));
            var presses = Overhear(Logic_CasinoAreaUpgrade);

            Hold(LevelRow, 200, beforeTheLift: () => Assert.Equal(0, Saves()));
            var holds = presses.Select(args => (PrisonItemHoldType)args[2]!).ToList();
            Assert.True(holds.Count > 70, $"{holds.Count} presses");
            Assert.All(holds[..25], hold => Assert.Equal(PrisonItemHoldType.Normol, hold));
            Assert.All(holds[25..63], hold => Assert.Equal(PrisonItemHoldType.Double, hold));
            // The click that ends the hold is a press of its own, and the hold is over by then.
            Assert.All(holds[63..^1], hold => Assert.Equal(PrisonItemHoldType.Quintic, hold));
            Assert.Equal(PrisonItemHoldType.Normol, holds[^1]);
            Assert.Equal(2, Saves()); // at the lift, and after the click's own step

            presses.Clear();
            Hold(LevelRow, 30);
            Assert.All(presses, args => Assert.Equal(PrisonItemHoldType.Normol, args[2]));
        });

    /// <summary>
    /// Every repeat of a held studio row buys a level, but neither the studio's record nor the purse that paid for it
    /// is written until the finger lifts: then both are, the studio's first.
    /// </summary>
    [Fact]
    public void AHeldStudioRowBuysOnEveryRepeatAndSavesWhenItEnds() =>
        OnMainScreens(() =>
        {
            var user = ModelManager.GetModel<UserModel>();
            user.AugmentDiamondCount(1_000_000);
            StudioCtrl.Instance.OpenStudioView(OpenViewType.OpenUI);
            Fresh.Host.Step(3);
            var goods = ModelManager.GetModel<StudioModel>().GetGoodsItemList()[0];
            var (level, diamonds) = (user.GetGoodsLevel(goods), user.GetDiamondCount());
            var disk = new RecordingDisk();
            Host.Files = disk;
            List<string> Written() =>
                [
                    .. disk
                        .Written.Where(path =>
                            path.Contains(typeof(StudioRoomInfo).FullName!) || path.Contains(typeof(BaseInfo).FullName!)
                        )
                        .Select(path => path.Contains(nameof(StudioRoomInfo)) ? "studio" : "purse"),
                ];
            var presses = Overhear(Logic_StudioUpgrade);

            Hold(
                "StudioView/Bg/info/Srollview/grid#go/0/Bg/Upgrade#btn",
                45, // six repeats, and the click makes seven of its ten levels
                beforeTheLift: () =>
                {
                    Assert.True(presses.Count >= 5, $"{presses.Count} presses");
                    Assert.Equal(level + presses.Count, user.GetGoodsLevel(goods));
                    Assert.Empty(Written());
                }
            );
            Assert.True(user.GetGoodsLevel(goods) < ModelManager.GetModel<StudioModel>().GetGoodBestLevel(goods));
            Assert.True(user.GetDiamondCount() < diamonds);
            // At the lift, and after the step of the click that the lift over the button makes.
            Assert.Equal(["studio", "purse", "studio", "purse"], Written());
        });
}
