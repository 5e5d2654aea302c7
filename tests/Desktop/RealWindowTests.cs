using System.Diagnostics;
using Yardbird.Desktop;
using static Yardbird.Tests.Game.Guide.GuideFixture;

namespace Yardbird.Tests.Desktop;

/// <summary>The shipped program in a real window, played with a real pointer.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const string AreaWindow = "UI Group - Window/PrisonAreaView/bg/";
    private const string Upgrade = AreaWindow + "pageCenter#go/grid#go/0/grid#go/0/upgrade#btn";
    private const string Salvaging = "GameArea_Salvaging";

    private const int QuickClicks = 20;

    /// <summary>In milliseconds, for a screen to open or the prison to settle after its loading screen.</summary>
    private const int SettlingTime = 2000;

    /// <summary>Two presses of the back key closer than this quit the game.</summary>
    private const int EscapeGap = 1500;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// From a new save through the opening to the first guide's upgrade, clicking where the guide points; then the
    /// window's close button, a second start that finds the upgrade, and twenty quick clicks that buy twenty more.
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
            // The record is also written by the saves in play, so a new copy counts only once it holds the upgrade.
            var watch = Stopwatch.StartNew();
            for (var turn = 0; ; turn++)
            {
                if (WrittenAt() is var now && now != written)
                {
                    if (SalvagingLevelIn(record) == upgraded)
                        break;
                    written = now;
                }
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
        var back = WhereARestartReachesTheUpgrade(upgraded);
        using (var again = Start(display))
        {
            var window = display.WaitForWindow(again, GameWindow.Title);
            var viewport = Viewport.FitInto(window.Width, window.Height);
            again.WaitUntil(() => Entries() > entriesBefore, "the main screen");
            System.Threading.Thread.Sleep(SettlingTime);
            for (var i = 0; i < back.Offers; i++)
                window.PressEscape();
            foreach (var (from, to) in back.Drags)
                window.Drag(viewport.ToPixel(from), viewport.ToPixel(to));
            window.Click(viewport.ToPixel(back.Yard));
            System.Threading.Thread.Sleep(SettlingTime);
            // Quicker than the frames come: each press and release must still be a click of its own. On a busy
            // machine the game takes a while to work through them, saving the record at each purchase.
            window.Click(viewport.ToPixel(back.Upgrade), times: QuickClicks);
            WaitUntilUnchanged(Path.Combine(_folder.Path, "LocalFile", "UserInfo", typeof(PrisonAreaInfo).FullName!));
            window.Close();
            var (exitCode, errors) = again.End();
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
        }
        Assert.Equal(upgraded + QuickClicks, SalvagingLevel());
    }

    /// <summary>Returns once the file has not been written for the settling time, or the patience has run out.</summary>
    private static void WaitUntilUnchanged(string file)
    {
        var (watch, quiet) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        var last = File.GetLastWriteTimeUtc(file);
        while (quiet.ElapsedMilliseconds < SettlingTime && watch.Elapsed < Patience)
        {
            System.Threading.Thread.Sleep(100);
            if (File.GetLastWriteTimeUtc(file) is var now && now != last)
                (last, quiet) = (now, Stopwatch.StartNew());
        }
    }

    private RealProgram Start(VirtualDisplay display) =>
        new(["--data-dir", _folder.Path], $"DISPLAY={display.Name}", "SDL_VIDEO_DRIVER=");

    /// <summary>Plays the same start without a window: the screen points of the first guide's steps, and the level it buys.</summary>
    private static (Vector2[] Points, int Level) WhereTheFirstGuidePoints()
    {
        // A lambda's captures are copied into the fresh game; only what it adds to a shared list comes back.
        var points = new List<Vector2>();
        var levels = new List<int>();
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
            levels.Add(Level());
        });
        Assert.True(levels.Single() > 1, "The guide's click bought nothing.");
        return ([.. points], levels.Single());
    }

    /// <summary>
    /// Starts a copy of the save without a window: the offers to put away, the drags that bring the yard into view,
    /// where the yard and its upgrade are, and that the quick clicks can be afforded.
    /// </summary>
    private (
        int Offers,
        (Vector2 From, Vector2 To)[] Drags,
        Vector2 Yard,
        Vector2 Upgrade
    ) WhereARestartReachesTheUpgrade(int level)
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories))
        {
            var twin = Path.Combine(copy.Path, Path.GetRelativePath(_folder.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            File.Copy(file, twin);
        }
        var (numbers, points, drags) = (new List<int>(), new List<Vector2>(), new List<(Vector2 From, Vector2 To)>());
        Fresh.Run(
            copy.Path,
            () =>
            {
                var player = Player.Start(Fresh.Host);
                player.Wait(SettlingTime / 1000.0);
                var offers = 0;
                for (; !UIManager.Current!.IsBebeingMainView(); offers++)
                {
                    Assert.True(offers < 3, $"The offers do not go: {string.Join(", ", player.Forms)}.");
                    player.Back();
                    player.Wait(EscapeGap / 1000.0);
                }
                // Dragged into view as a player would, resting before letting go so that nothing glides on.
                while (Sight.PointOnTagged(Salvaging) is null)
                {
                    Assert.True(drags.Count < 4, "The yard cannot be brought into view.");
                    var (middle, reach) = (Screen.Size / 2, new Vector2(400));
                    var to = middle + Vector2.Clamp(middle - Sight.CentreOfTagged(Salvaging), -reach, reach);
                    drags.Add((middle, to));
                    player.Drag(middle, to, flick: false);
                }
                var yard = Sight.PointOnTagged(Salvaging)!.Value;
                Fresh.Host.Click(yard);
                player.Wait(SettlingTime / 1000.0);
                points.AddRange([yard, Sight.PointOn(Upgrade)]);
                for (var i = 0; i < QuickClicks; i++)
                    player.Click(Upgrade);
                player.Wait(0.5);
                numbers.AddRange([offers, Level()]);
            }
        );
        Assert.Equal(level + QuickClicks, numbers[1]);
        return (numbers[0], [.. drags], points[0], points[1]);
    }

    private int SalvagingLevel()
    {
        var levels = new List<int>();
        Fresh.Run(_folder.Path, () => levels.Add(Level()));
        return levels.Single();
    }

    /// <summary>
    /// Read from a copy: a game started on the live folder would finish or tidy away the files of a step under way.
    /// </summary>
    private static int SalvagingLevelIn(string record)
    {
        using var copy = new TempFolder();
        var records = Path.Combine(copy.Path, "LocalFile", "UserInfo");
        Directory.CreateDirectory(records);
        File.Copy(record, Path.Combine(records, Path.GetFileName(record)));
        var levels = new List<int>();
        Fresh.Run(copy.Path, () => levels.Add(Level()));
        return levels.Single();
    }

    private static int Level() =>
        RwUserInfo.Read<PrisonAreaInfo>()!.CasinoAreaInfos[(int)PrisonAreaType.Salvaging].AreaLevel;
}
