namespace Yardbird.Tests.Framework;

/// <summary>
/// The real disk failing as a test tells it, in the ways that <see cref="Tools.FaultyDisk"/> does not play: at the paths
/// that hold the fragment, a read is refused, a write throws the failure given and writes nothing, a file's flush
/// meets an I/O error, or a deletion is refused for a number of tries.
/// </summary>
internal sealed class FailingDisk(string pathFragment, bool flushes = false) : DiskFiles(flushes)
{
    public bool RefusesReads { get; init; }

    public Func<Exception>? WriteFailure { get; init; }

    public bool FlushFails { get; init; }

    /// <summary>How many tries of a deletion are refused before one goes through.</summary>
    public int DeletionRefusals { get; set; }

    public override byte[] Read(string path) =>
        RefusesReads && path.Contains(pathFragment)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : base.Read(path);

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

    protected override void Remove(string path)
    {
        if (DeletionRefusals > 0 && path.Contains(pathFragment) && FileExists(path))
        {
            DeletionRefusals--;
            throw new IOException(
                $"The process cannot access the file '{path}' because it is being used by another process."
            );
        }
        base.Remove(path);
    }
}
