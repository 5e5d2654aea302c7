namespace Yardbird.Tests.Framework;

/// <summary>
/// A disk under a program that is killed once it has made <paramref name="changesBeforeKill"/> changes: the next write
/// lands half, and from then on no write, rename or deletion reaches the disk. Reads and the log go on, so that the
/// test can look.
/// </summary>
internal sealed class StoppingDisk(int changesBeforeKill) : DiskFiles(flushesToDisk: false)
{
    private int m_Changes;

    public bool IsKilled => m_Changes > changesBeforeKill;

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Change())
            base.Write(path, bytes);
        else
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw Killed();
        }
    }

    public override void Move(string from, string to)
    {
        if (!Change())
            throw Killed();
        base.Move(from, to);
    }

    public override void Copy(string from, string to)
    {
        if (!Change())
            throw Killed();
        base.Copy(from, to);
    }

    public override void Delete(string path)
    {
        if (!FileExists(path))
            return;
        if (!Change())
            throw Killed();
        base.Delete(path);
    }

    public override void MoveFolder(string from, string to)
    {
        if (!Change())
            throw Killed();
        base.MoveFolder(from, to);
    }

    /// <summary>Whether this change is made.</summary>
    private bool Change() => ++m_Changes <= changesBeforeKill;

    private static IOException Killed() => new("The program was killed.");
}
