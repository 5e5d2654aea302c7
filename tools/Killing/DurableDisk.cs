namespace Yardbird.Tools;

/// <summary>What the game asked of its disk, one kind per call of the file seam that changes anything.</summary>
internal enum DiskOp : byte
{
    /// <summary>Creates or overwrites, and flushes the file's bytes.</summary>
    Write,

    /// <summary>Adds to the end, or creates; not flushed.</summary>
    Append,

    /// <summary>Creates or overwrites the target with the source's bytes; not flushed.</summary>
    Copy,

    /// <summary>A rename, replacing the target.</summary>
    Move,

    Delete,

    /// <summary>Puts the folder's names on the disk: what was made, renamed in or out, and deleted there.</summary>
    FlushFolder,

    /// <summary>With the folders above it that are missing.</summary>
    CreateFolder,

    /// <summary>With everything in it.</summary>
    DeleteFolder,

    MoveFolder,
}

/// <summary>
/// One change the game made to its data folder, in the order the disk made them. Paths are relative to the data folder,
/// with "/" between the names. <see cref="IsArmed"/> tells a change made by the act under way.
/// </summary>
internal sealed record DiskStep(DiskOp Op, string Path, string? To, byte[]? Bytes, bool IsArmed)
{
    /// <summary>As a report names it.</summary>
    public override string ToString() =>
        Op switch
        {
            DiskOp.Write => $"the write of {Path}",
            DiskOp.Append => $"an append to {Path}",
            DiskOp.Copy => $"the copy of {Path} to {To}",
            DiskOp.Move => $"the rename of {Path} to {To}",
            DiskOp.Delete => $"the deletion of {Path}",
            DiskOp.FlushFolder => $"the flush of {(Path.Length == 0 ? "the data folder" : Path)}",
            DiskOp.CreateFolder => $"the making of folder {Path}",
            DiskOp.DeleteFolder => $"the deletion of folder {Path}",
            _ => $"the rename of folder {Path} to {To}",
        };
}

/// <summary>
/// The real disk, noting every change it makes inside the data folder to a log as it makes it, so that the tool can
/// work out afterwards what a power cut at any of them would have left. It counts the writes, renames and deletions of
/// an act as the other counting disks do. The game knows nothing of it.
/// </summary>
internal sealed class DurableDisk(string dataFolder, string log) : CountingDisk, IFileSystem, IDisposable
{
    private readonly string m_Root = System.IO.Path.GetFullPath(dataFolder);
    private readonly BinaryWriter m_Log = new(new FileStream(log, FileMode.Create, FileAccess.Write, FileShare.Read));

    /// <summary>A completed write is written and flushed: the flush is where its bytes become safe.</summary>
    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        base.Write(path, bytes);
        IsStep(0);
        Note(DiskOp.Write, path, null, bytes.ToArray());
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        base.Append(path, bytes);
        Note(DiskOp.Append, path, null, bytes.ToArray());
    }

    public override void Copy(string from, string to)
    {
        base.Copy(from, to);
        Note(DiskOp.Copy, from, to, null);
    }

    public override void Move(string from, string to)
    {
        base.Move(from, to);
        IsStep(0);
        Note(DiskOp.Move, from, to, null);
    }

    /// <summary>A file that is not there is no step, as for the other counting disks.</summary>
    public override void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        base.Delete(path);
        IsStep(0);
        Note(DiskOp.Delete, path, null, null);
    }

    public override void FlushFolder(string folder)
    {
        base.FlushFolder(folder);
        Note(DiskOp.FlushFolder, folder, null, null);
    }

    void IFileSystem.CreateFolder(string path)
    {
        if (Directory.Exists(path))
            return;
        CreateFolder(path);
        Note(DiskOp.CreateFolder, path, null, null);
    }

    void IFileSystem.DeleteFolder(string path)
    {
        DeleteFolder(path);
        Note(DiskOp.DeleteFolder, path, null, null);
    }

    public override void MoveFolder(string from, string to)
    {
        base.MoveFolder(from, to);
        Note(DiskOp.MoveFolder, from, to, null);
    }

    public void Dispose()
    {
        lock (m_Log)
            m_Log.Dispose();
    }

    /// <summary>Only what lies inside the data folder; the log reaches the system at once, so a crash keeps it.</summary>
    private void Note(DiskOp op, string path, string? to, byte[]? bytes)
    {
        if (Inside(path) is not { } at || to is not null && Inside(to) is null)
            return;
        lock (m_Log)
        {
            m_Log.Write((byte)op);
            m_Log.Write(IsArmed);
            m_Log.Write(at);
            m_Log.Write(to is null ? "" : Inside(to)!);
            m_Log.Write(bytes?.Length ?? -1);
            m_Log.Write(bytes ?? []);
            m_Log.Flush();
        }
    }

    private string? Inside(string path)
    {
        var relative = System.IO.Path.GetRelativePath(m_Root, System.IO.Path.GetFullPath(path)).Replace('\\', '/');
        return relative == "." ? ""
            : relative.StartsWith("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(relative) ? null
            : relative;
    }

    /// <summary>The steps of a log, in order; one cut short at its end, as a crash may leave it, is left out.</summary>
    public static List<DiskStep> ReadLog(string log)
    {
        List<DiskStep> steps = [];
        using var reader = new BinaryReader(File.OpenRead(log));
        try
        {
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                var (op, isArmed, path, to) = (
                    (DiskOp)reader.ReadByte(),
                    reader.ReadBoolean(),
                    reader.ReadString(),
                    reader.ReadString()
                );
                var length = reader.ReadInt32();
                var bytes = reader.ReadBytes(Math.Max(0, length));
                if (bytes.Length < length)
                    break;
                steps.Add(new(op, path, to.Length == 0 ? null : to, length < 0 ? null : bytes, isArmed));
            }
        }
        catch (EndOfStreamException) { }
        return steps;
    }
}
