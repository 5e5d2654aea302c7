using Yardbird.Desktop;

namespace Yardbird.Tests.Desktop;

/// <summary>The lock that keeps a second copy of the game off the data folder, and what a refusal of it says.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Held by another copy, the lock turns the start away as a second copy; one that cannot be opened at all (here a
    /// folder in its place, as a lock left by a run as another user is to the player) names itself and the system's
    /// error, and says nothing of another copy.
    /// </summary>
    [Theory]
    [InlineData("held", "Yardbird is already running on the data folder")]
    [InlineData("a folder", "cannot open its lock file")]
    public void ARefusedLockNamesItsCause(string lockIs, string sentence)
    {
        var lockFile = Path.Combine(_folder.Path, "lock");
        using var holder =
            lockIs == "held" ? File.Open(lockFile, FileMode.Create, FileAccess.Write, FileShare.None) : null;
        if (lockIs == "a folder")
            Directory.CreateDirectory(lockFile);

        var refusal = Assert.Throws<CannotStartException>(() => new DataFolder(_folder.Path).Dispose()).Message;

        Assert.Contains(sentence, refusal);
        if (lockIs == "a folder")
        {
            Assert.Contains(lockFile, refusal);
            Assert.DoesNotContain("already running", refusal);
            Assert.Contains("denied", refusal);
        }
    }
}
