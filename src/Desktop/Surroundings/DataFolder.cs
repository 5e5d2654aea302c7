namespace Yardbird.Desktop;

/// <summary>The folder of saves and logs, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"Yardbird cannot write to its data folder, \"{path}\".");
        }

        var lockFile = System.IO.Path.Combine(Path, "lock");
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            _lock = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw new CannotStartException($"Yardbird is already running on the data folder \"{Path}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left by a run as another user, say: no other copy is running, and the player can act on the cause.
            throw new CannotStartException($"Yardbird cannot open its lock file, \"{lockFile}\": {error.Message}");
        }
    }

    /// <summary>
    /// Whether the lock is held by another process: the system's "would block" on a locked file (EWOULDBLOCK, whose
    /// number differs between the systems), or its sharing or lock violation on Windows.
    /// </summary>
    private static bool IsHeld(IOException error) =>
        OperatingSystem.IsWindows() ? error.HResult is SharingViolation or LockViolation
        : OperatingSystem.IsLinux() ? error.HResult == 11
        : error.HResult == 35;

    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>In the system's per-user data folder.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Yardbird"
        );

    public string Path { get; }

    public void Dispose() => _lock.Dispose();
}
