namespace Yardbird.Tests.Desktop;

public sealed class SurroundingsTests : IDisposable
{
    /// <summary>Seconds: more than a busy machine takes to unload a game, and well under the five minutes.</summary>
    private const double PlanAhead = 5;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("needs a display", "data", "SDL_VIDEO_DRIVER=")]
    [InlineData("needs OpenGL 3.3", "data", "MESA_GL_VERSION_OVERRIDE=2.1")]
    [InlineData("cannot write to its data folder", "a file/data", "LANG=de_DE.UTF-8")]
    [InlineData("does not know the option \"--fast\"", "data", "LANG=C", "--fast")]
    public void AnObstacleIsOneSentenceAndNothingIsWritten(
        string sentence,
        string data,
        string setting,
        params string[] options
    )
    {
        var bystander = Path.Combine(_folder.Path, "a file");
        File.WriteAllText(bystander, "mine");

        using var program = new RealProgram(["--data-dir", Path.Combine(_folder.Path, data), .. options], setting);
        var (exitCode, errors) = program.End();

        Assert.Equal(1, exitCode);
        Assert.Contains(sentence, Assert.Single(errors));
        Assert.Equal([bystander], Directory.GetFileSystemEntries(_folder.Path));
        Assert.Equal("mine", File.ReadAllText(bystander));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void ASecondCopyIsTurnedAwayAndASignalSavesTheFirst(string signal)
    {
        string[] arguments = ["--data-dir", _folder.Path];
        var files = Path.Combine(_folder.Path, "LocalFile");
        using var first = new RealProgram(arguments);
        var records = Path.Combine(files, "UserInfo");
        var balance = Path.Combine(records, "Yardbird.LogicModel.BaseInfo");
        first.WaitUntil(() => Directory.Exists(records) && Directory.GetFiles(records).Length > 0, "the first record");
        var written = File.GetLastWriteTimeUtc(balance);

        using var second = new RealProgram(arguments);
        Assert.Contains("already running", Assert.Single(second.End().Errors));

        // File times tick coarsely, so let one tick pass before the save that the signal should cause.
        System.Threading.Thread.Sleep(50);
        first.Signal(signal);
        var (exitCode, errors) = first.End();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        Assert.Equal(15, Directory.GetFiles(records).Length);
        Assert.True(File.GetLastWriteTimeUtc(balance) > written, "The signal did not save the balance.");
    }

    /// <summary>
    /// The time away ends as the process starts. Left four minutes and 59 seconds before a start, a player is offered
    /// nothing, however long the window, the loading and the logo take after that.
    /// </summary>
    [Fact]
    public void AStartJustUnderFiveMinutesAfterLeavingOffersNothing()
    {
        string[] arguments = ["--data-dir", _folder.Path];
        var records = Path.Combine(_folder.Path, "LocalFile", "UserInfo");
        var log = Path.Combine(_folder.Path, "LocalFile", "Log", "DebugLog.txt");
        bool HasEntered() => File.Exists(log) && File.ReadAllText(log).Contains("track-->Enter_MainScreen");
        using (var first = new RealProgram(arguments))
        {
            first.WaitUntil(HasEntered, "the first main screen");
            first.Signal("TERM");
            Assert.Equal(0, first.End().ExitCode);
        }
        File.Delete(log);

        // The moment of leaving is planted against a start planned a little ahead, so that the time the planting game
        // takes to unload is not counted against the program.
        var stamps = new List<double>();
        Fresh.Run(
            _folder.Path,
            () =>
            {
                var saved = RwUserInfo.Read<BaseInfo>()!;
                var start = DateTime.Now.AddSeconds(PlanAhead);
                // The game clock counts from 08:00 on 1 January 1970 of the local wall clock.
                saved.OfflineTime = (start - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds - 299_800;
                RwUserInfo.Save(saved);
                stamps.AddRange([saved.OfflineTime, start.Ticks]);
            }
        );
        var (left, planned) = (stamps[0], new DateTime((long)stamps[1]));
        if (planned - DateTime.Now is { Ticks: > 0 } wait)
            System.Threading.Thread.Sleep(wait);
        using var second = new RealProgram(arguments);
        // The test only tells when the program starts well inside the 0.2 seconds left.
        Assert.SkipWhen((DateTime.Now - planned).TotalSeconds > 0.15, "The program started too late to tell.");
        second.WaitUntil(HasEntered, "the second main screen");
        // Time enough for the rebuilt prison to count its prisoners back in and make its offers.
        System.Threading.Thread.Sleep(3000);
        second.Signal("TERM");
        Assert.Equal(0, second.End().ExitCode);

        // An offer that stands keeps the old moment of leaving; with none the time away is over and a new one is noted.
        var after = new List<double>();
        Fresh.Run(_folder.Path, () => after.Add(RwUserInfo.Read<BaseInfo>()!.OfflineTime));
        Assert.True(after.Single() > left + 60_000, "The time away was offered.");
    }
}
