namespace Yardbird.Framework;

/// <summary>
/// A file or folder of the saved game that the disk would not give up: access refused, held by another program, or a
/// fault of the disk. This is not damage, unless <see cref="Damage"/> says so. What it holds is unknown or not yet kept,
/// and it is still there, so nothing may be played or saved over it.
/// </summary>
public sealed class UnreadableFileException : IOException
{
    public UnreadableFileException(string path, Exception error)
        : base($"{path} could not be read: {error.Message}", error)
    {
        Path = path;
        // Whoever tells a full disk from a refusal goes by the system's own code.
        HResult = error.HResult;
    }

    public string Path { get; }

    /// <summary>
    /// Set when what stands at the path is damage that could not be set aside: the text that says why, by its key.
    /// Trying again would not help, and saving over it would lose it or fail for good.
    /// </summary>
    public string? Damage { get; init; }

    /// <summary>Refused rather than failed: as while a backup or a scanner holds it, and so likely to pass.</summary>
    public bool IsRefused =>
        InnerException is UnauthorizedAccessException || InnerException?.HResult is SharingViolation or LockViolation;

    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>Gives the system's error a path, unless it has one already.</summary>
    public static UnreadableFileException Of(string path, Exception error) =>
        error as UnreadableFileException ?? new(path, error);

    /// <summary>What the disk refuses or fails in the read comes out as this, with the path.</summary>
    public static T Reading<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Of(path, error);
        }
    }
}
