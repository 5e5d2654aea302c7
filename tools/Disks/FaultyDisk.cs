namespace Yardbird.Tools;

/// <summary>
/// The real disk with the faults that a desktop meets, each at the paths that hold its fragment: a full disk, on which a
/// write stops half way; a rename, a read, a deletion or a folder's listing that is refused, as while another program
/// holds the file. A refusal may last for a number of tries only, as a scanner lets go of a file once it is done with
/// it. The game knows nothing of it.
/// </summary>
internal sealed class FaultyDisk(bool flushes = false) : DiskFiles(flushes)
{
    /// <summary>Writes and appends to these paths find the disk full.</summary>
    public string? FullAt { get; set; }

    /// <summary>Renames onto these paths are refused.</summary>
    public string? RefusesRenameTo { get; set; }

    /// <summary>
    /// How many tries of a rename, a read, a deletion or a listing are refused before one goes through; each try counts,
    /// retries too.
    /// </summary>
    public int Refusals { get; set; } = int.MaxValue;

    /// <summary>Deletions of these paths are refused.</summary>
    public string? KeepsAt { get; set; }

    /// <summary>Reads of these paths are refused.</summary>
    public string? RefusesReadOf { get; set; }

    /// <summary>Listings of these folders are refused, and so are listings of everything in a folder that holds one.</summary>
    public string? RefusesListingOf { get; set; }

    /// <summary>The tries of renames, reads, deletions and listings that were refused.</summary>
    public int Refused { get; private set; }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var fails = Holds(path, FullAt);
        base.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails)
            throw new IOException("The disk is full.", 28);
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (Holds(path, FullAt))
            throw new IOException("The disk is full.", 28);
        base.Append(path, bytes);
    }

    protected override void Rename(string from, string to)
    {
        if (Holds(to, RefusesRenameTo) && Refused < Refusals)
        {
            Refused++;
            throw new UnauthorizedAccessException($"Another program holds {Path.GetFileName(to)}.");
        }
        base.Rename(from, to);
    }

    protected override byte[] ReadOnce(string path)
    {
        if (Holds(path, RefusesReadOf) && Refused < Refusals)
        {
            Refused++;
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
        return base.ReadOnce(path);
    }

    /// <summary>
    /// A listing of everything below a folder is refused as the system refuses it, at the first folder below that may
    /// not be listed.
    /// </summary>
    protected override string[] ListOnce(string folder, bool recursive)
    {
        var refused =
            Holds(folder, RefusesListingOf) ? folder
            : recursive && Directory.Exists(folder)
                ? Directory
                    .GetDirectories(folder, "*", SearchOption.AllDirectories)
                    .FirstOrDefault(inside => Holds(inside, RefusesListingOf))
            : null;
        if (refused is not null && Refused < Refusals)
        {
            Refused++;
            throw new UnauthorizedAccessException($"Access to the path '{refused}' is denied.");
        }
        return base.ListOnce(folder, recursive);
    }

    protected override void Remove(string path)
    {
        if (FileExists(path) && Holds(path, KeepsAt) && Refused < Refusals)
        {
            Refused++;
            throw new IOException($"Another program holds {Path.GetFileName(path)}.");
        }
        base.Remove(path);
    }

    private static bool Holds(string path, string? fragment) => fragment is not null && path.Contains(fragment);
}
