namespace Yardbird.Tools;

/// <summary>
/// The real disk, noting in order each write, rename, deletion and folder flush that reaches it. Unflushed for tests of
/// the order; flushed as the game's disk is where a save is timed.
/// </summary>
internal sealed class RecordingDisk(bool flushes = false) : DiskFiles(flushes)
{
    private readonly List<(string Change, string Path)> m_Done = [];

    /// <summary>How many files have been written.</summary>
    public int WriteCount
    {
        get
        {
            lock (m_Done)
                return m_Done.Count(done => done.Change == "write");
        }
    }

    /// <summary>The full paths written, in order.</summary>
    public List<string> Written => [.. Changes("write").Select(done => done.Path)];

    /// <summary>Every rename, deletion and folder flush, with the file's or the folder's own name.</summary>
    public List<string> Done =>
        [
            .. Changes()
                .Where(done => done.Change != "write")
                .Select(done => $"{done.Change} {Path.GetFileName(done.Path)}"),
        ];

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Note("write", path);
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        base.Move(from, to);
        Note("rename", to);
    }

    public override void Delete(string path)
    {
        if (FileExists(path))
            Note("delete", path);
        base.Delete(path);
    }

    public override void FlushFolder(string folder) => Note("flush", folder.TrimEnd('/', Path.DirectorySeparatorChar));

    private void Note(string change, string path)
    {
        lock (m_Done)
            m_Done.Add((change, path));
    }

    private List<(string Change, string Path)> Changes(string? change = null)
    {
        lock (m_Done)
            return [.. m_Done.Where(done => change is null || done.Change == change)];
    }
}
