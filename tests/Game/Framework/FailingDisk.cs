namespace Yardbird.Tests.Framework;

/// <summary>
/// The real disk failing as a test tells it, in the ways that <see cref="Tools.FaultyDisk"/> does not play: at the paths
/// that hold the fragment, a write throws the failure given and writes nothing, or a file's flush meets an I/O error;
/// and a folder's flush meets one where the test says.
/// </summary>
internal sealed class FailingDisk(string pathFragment, bool flushes = false) : DiskFiles(flushes)
{
    public Func<Exception>? WriteFailure { get; init; }

    public bool FlushFails { get; init; }

    /// <summary>Whether the flush of this folder meets an I/O error; asked at each flush, whatever the fragment.</summary>
    public Func<string, bool>? FolderFlushFails { get; init; }

    /// <summary>The system's error for a folder that fails: an I/O error at its flush, or too many files open to open it.</summary>
    public int FolderError { get; init; } = InputOutput;

    private const int InputOutput = 5;

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (WriteFailure is not null && path.Contains(pathFragment))
            throw WriteFailure();
        base.Write(path, bytes);
    }

    protected override void FlushFile(FileStream file, string path)
    {
        if (FlushFails && path.Contains(pathFragment))
            throw new IOException($"Input/output error : '{path}' could not be flushed.", 5);
        base.FlushFile(file, path);
    }

    public override void FlushFolder(string folder)
    {
        if (FolderFlushFails?.Invoke(folder.TrimEnd('/', Path.DirectorySeparatorChar)) is true)
            throw FolderError == InputOutput
                ? new IOException($"Input/output error : '{folder}' could not be flushed.", InputOutput)
                : new IOException($"Too many open files : '{folder}' could not be opened to flush it.", FolderError);
        base.FlushFolder(folder);
    }
}
