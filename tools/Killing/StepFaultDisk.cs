namespace Yardbird.Tools;

/// <summary>How the disk fails at the call aimed at, by the kind of that call, or at the start, or through an act.</summary>
public enum DiskFault
{
    /// <summary>A write runs out of room half way, and from then on every write larger than what is left does too.</summary>
    FullDisk,

    /// <summary>A rename is refused, as a file held open by another program refuses it, and so is every later one onto it.</summary>
    RefusedRename,

    /// <summary>A deletion is refused in the same way, and the file stays where it is for the rest of the run.</summary>
    LeftBehind,

    /// <summary>A written file's flush fails with an error of the disk: its bytes may never reach it.</summary>
    FailedFlush,

    /// <summary>A folder's flush, which puts its renames and deletions on the disk, fails with an error of the disk.</summary>
    FailedFolderFlush,

    /// <summary>A folder cannot be opened to flush it: the program has too many files open.</summary>
    UnopenedFolder,

    /// <summary>The data folder cannot be listed at the start, for the whole run or for a few tries.</summary>
    UnlistedFolder,

    /// <summary>A journal cannot be read at the start, for the whole run or for a few tries.</summary>
    UnreadJournal,

    /// <summary>Every deletion of a journal is refused until the program ends.</summary>
    KeptJournal,

    /// <summary>The disk is full from before a purchase to after a move, and then well again while the program runs.</summary>
    FullThroughAMove,
}

/// <summary>
/// The real disk, failing as a desktop's does at one of the calls it counts: a write meets a full disk, a file's flush
/// or a folder's meets an error of the disk, a folder cannot be opened to flush it, a rename or a deletion meets a file
/// that another program holds. The fault passes at once, or lasts until the program ends, so that the saves that
/// follow meet it too; the next start finds the disk well again. It may instead refuse the start a listing of the data
/// folder or a read of a journal, refuse every deletion of a journal, or be filled and freed by the player. Each fault
/// is told on the standard output as it is made.
/// </summary>
internal sealed class StepFaultDisk(int failAt) : CountingDisk
{
    /// <summary>The words of each fault's error, as the system gives them; the program's log of them is no fault of its own.</summary>
    public static readonly string[] Errors =
    [
        "No space left on device",
        "is denied",
        "because it is being used by another process",
        "Input/output error",
        "Too many open files",
    ];

    public const string FaultLine = "fault: ";

    /// <summary>How each call is told when the calls are listed: "call 7 FailedFolderFlush LocalFile".</summary>
    public const string CallLine = "call ";

    /// <summary>The system's numbers for a full disk, an error of the disk and too many open files.</summary>
    private const int NoSpace = 28;

    private const int InputOutput = 5;

    private const int TooManyOpen = 24;

    private readonly HashSet<string> m_Held = [];
    private readonly HashSet<DiskFault> m_Told = [];
    private readonly HashSet<DiskFault> m_Failing = [];
    private long m_Room = long.MaxValue;
    private int m_Refused;
    private bool m_IsFull;

    /// <summary>The fault at the call aimed at passes: the next call of its kind goes through.</summary>
    public bool Passes { get; init; }

    /// <summary>Tells every call it counts, with its kind and file, so that a tool may choose which to aim at.</summary>
    public bool ListsCalls { get; init; }

    /// <summary>The data folder's listings are refused from the start, for this many tries.</summary>
    public bool RefusesListing { get; init; }

    /// <summary>The journals' reads are refused from the start, for this many tries.</summary>
    public bool RefusesReading { get; init; }

    /// <summary>How many tries a refusal at the start lasts; every one when not set.</summary>
    public int Refusals { get; init; } = int.MaxValue;

    /// <summary>Every deletion of a journal is refused.</summary>
    public bool KeepsJournals { get; init; }

    /// <summary>Ends the program, as a power cut would, once the first act's journal is renamed in.</summary>
    public bool CutsAfterJournal { get; init; }

    /// <summary>Every write finds the disk full from <see cref="Fill"/> until <see cref="Free"/>.</summary>
    public void Fill()
    {
        Volatile.Write(ref m_IsFull, true);
        Tell(DiskFault.FullThroughAMove, "the disk");
    }

    public void Free() => Volatile.Write(ref m_IsFull, false);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var room = Volatile.Read(ref m_IsFull) ? 0 : Interlocked.Read(ref m_Room);
        if (Aims(DiskFault.FullDisk, path))
        {
            room = Math.Min(room, bytes.Length / 2);
            if (!Passes)
                Interlocked.Exchange(ref m_Room, room);
        }
        if (IsHeld(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' {Errors[1]}.");
        if (bytes.Length <= room)
        {
            base.Write(path, bytes);
            return;
        }
        File.WriteAllBytes(path, bytes[..(int)room].ToArray());
        throw new IOException($"{Errors[0]} : '{path}'", NoSpace);
    }

    /// <summary>The bytes are in the file, but the disk could not be made to hold them.</summary>
    protected override void FlushFile(FileStream file, string path)
    {
        if (Fails(DiskFault.FailedFlush, path))
            throw new IOException($"{Errors[3]} : '{path}' could not be flushed.", InputOutput);
        base.FlushFile(file, path);
    }

    /// <summary>One after the other, so that every run gives each call the same number.</summary>
    public override void WriteAll(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        Exception? first = null;
        foreach (var (path, bytes) in files)
            try
            {
                Write(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                first ??= error;
            }
        if (first is not null)
            throw first;
    }

    public override void Move(string from, string to)
    {
        if (Aims(DiskFault.RefusedRename, to))
        {
            if (Passes)
                throw new UnauthorizedAccessException($"Access to the path '{to}' {Errors[1]}.");
            Hold(to);
        }
        if (IsHeld(to))
            throw new UnauthorizedAccessException($"Access to the path '{to}' {Errors[1]}.");
        base.Move(from, to);
        if (CutsAfterJournal && IsArmed && IsJournal(to))
            PowerCutDisk.Die();
    }

    /// <summary>A file that is not there is no call, as for <see cref="PowerCutDisk"/>.</summary>
    public override void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        if (Aims(DiskFault.LeftBehind, path))
        {
            if (Passes)
                throw new IOException($"The process cannot access the file '{path}' {Errors[2]}.");
            Hold(path);
        }
        if (KeepsJournals && IsJournal(path))
        {
            Hold(path);
            Tell(DiskFault.KeptJournal, path);
        }
        if (IsHeld(path))
            throw new IOException($"The process cannot access the file '{path}' {Errors[2]}.");
        base.Delete(path);
    }

    /// <summary>Two calls, as the real disk makes them: the folder is opened, and then flushed.</summary>
    public override void FlushFolder(string folder)
    {
        if (Fails(DiskFault.UnopenedFolder, folder))
            throw new IOException($"{Errors[4]} : '{folder}' could not be opened to flush it.", TooManyOpen);
        if (Fails(DiskFault.FailedFolderFlush, folder))
            throw new IOException($"{Errors[3]} : '{folder}' could not be flushed.", InputOutput);
        base.FlushFolder(folder);
    }

    /// <summary>Each try counts: the game tries a refused read again.</summary>
    protected override byte[] ReadOnce(string path)
    {
        if (RefusesReading && IsJournal(path) && Refuses(DiskFault.UnreadJournal, path))
            throw new IOException($"The process cannot access the file '{path}' {Errors[2]}.");
        return base.ReadOnce(path);
    }

    protected override string[] ListOnce(string folder, bool recursive)
    {
        if (
            RefusesListing
            && Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)) == "LocalFile"
            && Refuses(DiskFault.UnlistedFolder, folder)
        )
            throw new UnauthorizedAccessException($"Access to the path '{folder}' {Errors[1]}.");
        return base.ListOnce(folder, recursive);
    }

    /// <summary>A journal of a step, or one being written: "SaveStep.3.txt", "SaveStep.3.txt.tmp".</summary>
    internal static bool IsJournal(string path) =>
        Path.GetFileName(path) is var name
        && name.StartsWith("SaveStep", StringComparison.Ordinal)
        && name.Contains(".txt", StringComparison.Ordinal);

    /// <summary>Counts a call of this kind; true when it is the one aimed at, whose fault is then told.</summary>
    private bool Aims(DiskFault fault, string path)
    {
        var aimed = IsStep(failAt);
        if (ListsCalls && IsArmed)
            Console.WriteLine($"self-play: {CallLine}{Steps} {fault} {NameOf(path)}");
        if (!aimed)
            return false;
        Tell(fault, path);
        if (!Passes)
            lock (m_Failing)
                m_Failing.Add(fault);
        return true;
    }

    /// <summary>The call aimed at, or any call of a kind that failed there for good.</summary>
    private bool Fails(DiskFault fault, string path)
    {
        if (Aims(fault, path))
            return true;
        lock (m_Failing)
            return m_Failing.Contains(fault);
    }

    private bool Refuses(DiskFault fault, string path)
    {
        if (Interlocked.Increment(ref m_Refused) > Refusals)
            return false;
        Tell(fault, path);
        return true;
    }

    private void Hold(string path)
    {
        lock (m_Held)
            m_Held.Add(Path.GetFullPath(path));
    }

    private bool IsHeld(string path)
    {
        lock (m_Held)
            return m_Held.Count > 0 && m_Held.Contains(Path.GetFullPath(path));
    }

    private static string NameOf(string path) => Path.GetFileName(Path.TrimEndingDirectorySeparator(path));

    /// <summary>The kill tool reads this line, once for each kind: the fault, the call and the file's name.</summary>
    private void Tell(DiskFault fault, string path)
    {
        lock (m_Told)
            if (!m_Told.Add(fault))
                return;
        Console.WriteLine($"self-play: {FaultLine}{fault} {failAt} {NameOf(path)}");
    }
}
