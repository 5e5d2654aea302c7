using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Features;

/// <summary>The upgrade rows of the area screen, held down.</summary>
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

    /// <summary>Keeps a list of the files written.</summary>
    private sealed class CountingDisk() : DiskFiles(flushesToDisk: false)
    {
        public List<string> Written { get; } = [];

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Written.Add(path);
            base.Write(path, bytes);
        }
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
            var disk = new CountingDisk();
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
}
