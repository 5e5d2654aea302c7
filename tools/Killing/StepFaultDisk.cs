namespace Yardbird.Tools;

/// <summary>How the disk fails at the step aimed at, by the kind of that step.</summary>
public enum DiskFault
{
    /// <summary>A write runs out of room half way, and from then on every write larger than what is left does too.</summary>
    FullDisk,

    /// <summary>A rename is refused, as a file held open by another program refuses it, and so is every later one onto it.</summary>
    RefusedRename,

    /// <summary>A deletion is refused in the same way, and the file stays where it is for the rest of the run.</summary>
    LeftBehind,
}

/// <summary>
/// The real disk, failing as a desktop's does at one of the steps it counts: a write meets a full disk, a rename or a
/// deletion meets a file that another program holds. The fault lasts until the program ends, so the saves that follow
/// meet it too; the next start finds the disk well again. Each fault is told on the standard output as it is made.
/// </summary>
internal sealed class StepFaultDisk(int failAt) : CountingDisk
{
    /// <summary>The words of each fault's error, as the system gives them; the program's log of them is no fault of its own.</summary>
    public static readonly string[] Errors =
    [
        "No space left on device",
        "is denied",
        "because it is being used by another process",
    ];

    public const string FaultLine = "fault: ";

    private readonly HashSet<string> m_Held = [];
    private long m_Room = long.MaxValue;

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsStep(failAt))
        {
            Interlocked.Exchange(ref m_Room, bytes.Length / 2);
            Tell(DiskFault.FullDisk, path);
        }
        if (IsHeld(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' {Errors[1]}.");
        var room = Interlocked.Read(ref m_Room);
        if (bytes.Length <= room)
        {
            base.Write(path, bytes);
            return;
        }
        base.Write(path, bytes[..(int)room]);
        throw new IOException($"{Errors[0]} : '{path}'");
    }

    /// <summary>One after the other, so that every run gives each write the same number.</summary>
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
        if (IsStep(failAt))
            Hold(to, DiskFault.RefusedRename);
        if (IsHeld(to))
            throw new UnauthorizedAccessException($"Access to the path '{to}' {Errors[1]}.");
        base.Move(from, to);
    }

    /// <summary>A file that is not there is no step, as for <see cref="PowerCutDisk"/>.</summary>
    public override void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        if (IsStep(failAt))
            Hold(path, DiskFault.LeftBehind);
        if (IsHeld(path))
            throw new IOException($"The process cannot access the file '{path}' {Errors[2]}.");
        base.Delete(path);
    }

    private void Hold(string path, DiskFault fault)
    {
        lock (m_Held)
            m_Held.Add(Path.GetFullPath(path));
        Tell(fault, path);
    }

    private bool IsHeld(string path)
    {
        lock (m_Held)
            return m_Held.Count > 0 && m_Held.Contains(Path.GetFullPath(path));
    }

    /// <summary>The kill tool reads this line: the fault, the step and the file's name.</summary>
    private void Tell(DiskFault fault, string path) =>
        Console.WriteLine($"self-play: {FaultLine}{fault} {failAt} {Path.GetFileName(path)}");
}
