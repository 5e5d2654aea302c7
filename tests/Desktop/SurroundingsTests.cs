namespace Yardbird.Tests.Desktop;

public sealed class SurroundingsTests : IDisposable
{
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
    [InlineData("INT")]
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
}
