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

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            _lock = File.Open(
                System.IO.Path.Combine(Path, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Yardbird is already running on the data folder \"{Path}\".");
        }
    }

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
