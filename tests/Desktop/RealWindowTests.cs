using System.Diagnostics;
using Yardbird.Desktop;
using static Yardbird.Tests.Game.Guide.GuideFixture;

namespace Yardbird.Tests.Desktop;

/// <summary>The shipped program in a real window, played with a real pointer.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const string AreaWindow = "UI Group - Window/PrisonAreaView/bg/";
    private const string Upgrade = AreaWindow + "pageCenter#go/grid#go/0/grid#go/0/upgrade#btn";
    private const string CloseArea = AreaWindow + "topLayer/close#btn";
    private const string Salvaging = "GameArea_Salvaging";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// From a new save through the opening to the first guide's upgrade, clicking where the guide points; then the
    /// window's close button, a second start, and the upgrade is still there.
    /// </summary>
    [Fact]
    public void ANewPlayerBuysAnUpgradeClosesTheWindowAndFindsItAgain()
    {
        using var display = new VirtualDisplay();
        var (points, upgraded) = WhereTheFirstGuidePoints();

        using (var program = Start(display))
        {
            var window = display.WaitForWindow(program, GameWindow.Title);
            var viewport = Viewport.FitInto(window.Width, window.Height);
            var record = Path.Combine(_folder.Path, "LocalFile", "UserInfo", typeof(PrisonAreaInfo).FullName!);
            DateTime? WrittenAt() => File.Exists(record) ? File.GetLastWriteTimeUtc(record) : null;
            program.WaitUntil(() => Directory.Exists(Path.GetDirectoryName(record)), "the first records");
            var written = WrittenAt();

            // Clicks beside the step that is showing are held back by the guide, so going round all of them is safe.
            var watch = Stopwatch.StartNew();
            for (var turn = 0; WrittenAt() == written; turn++)
            {
                Assert.True(watch.Elapsed < Patience, "The upgrade was never bought.");
                program.AssertRunning("the upgrade was bought");
                window.Click(viewport.ToPixel(points[turn % points.Length]));
                System.Threading.Thread.Sleep(400);
            }
            window.Close();
            var (exitCode, errors) = program.End();
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
        }
        Assert.Equal(upgraded, SalvagingLevel());

        // The prison is rebuilt from the records, and the loading screen closes, once the main screen is reported.
        var log = Path.Combine(_folder.Path, "LocalFile", "Log", "DebugLog.txt");
        int Entries() => File.Exists(log) ? File.ReadAllText(log).Split("track-->Enter_MainScreen").Length - 1 : 0;
        var entriesBefore = Entries();
        using (var again = Start(display))
        {
            var window = display.WaitForWindow(again, GameWindow.Title);
            again.WaitUntil(() => Entries() > entriesBefore, "the main screen");
            System.Threading.Thread.Sleep(1000);
            window.Close();
            var (exitCode, errors) = again.End();
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
        }
        Assert.Equal(upgraded, SalvagingLevel());
    }

    private RealProgram Start(VirtualDisplay display) =>
        new(["--data-dir", _folder.Path], $"DISPLAY={display.Name}", "SDL_VIDEO_DRIVER=");

    /// <summary>Plays the same start without a window: the screen points of the first guide's steps, and the level it buys.</summary>
    private static (Vector2[] Points, int Level) WhereTheFirstGuidePoints()
    {
        var points = new List<Vector2>();
        var level = 0;
        Fresh.Run(() =>
        {
            var player = Player.Start(Fresh.Host);
            player.WaitFor(() => GameGuideMgr.Instance.IsGuideing, 600);
            player.WaitFor(BubbleIsUp, 10);
            points.Add(Sight.PointOn(Bubble));
            player.Click(Bubble);
            player.Wait(0.2);
            if (BubbleIsUp())
                player.Click(Bubble);
            player.WaitFor(() => World.Find("/pointer(Clone)") is not null, 10, "the arrow");
            player.Wait(1);
            points.Add(Sight.PointOnTagged(Salvaging) ?? throw new PlayException("The area is out of reach."));
            player.Tap(Salvaging);
            player.WaitFor(FingerIsUp, 10, "the finger");
            points.Add(Sight.PointOn(Upgrade));
            player.Click(Upgrade);
            player.Wait(0.5);
            level = Level();
            Assert.True(level > 1, "The guide's click bought nothing.");
        });
        return ([.. points], level);
    }

    private int SalvagingLevel()
    {
        var level = 0;
        Fresh.Run(_folder.Path, () => level = Level());
        return level;
    }

    private static int Level() =>
        RwUserInfo.Read<PrisonAreaInfo>()!.CasinoAreaInfos[(int)PrisonAreaType.Salvaging].AreaLevel;
}
