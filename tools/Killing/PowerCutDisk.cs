using System.Diagnostics;

namespace Yardbird.Tools;

/// <summary>
/// The real disk, which counts the writes, renames and deletions made while it is armed, and can end the program at one
/// of them as a power cut would: a write is cut off half way, a rename or a deletion never happens. The game knows
/// nothing of it.
/// </summary>
internal sealed class PowerCutDisk(int stopAt) : DiskFiles
{
    private int m_Steps;
    private bool m_IsArmed;

    /// <summary>The writes, renames and deletions made since <see cref="Arm"/>.</summary>
    public int Steps => Volatile.Read(ref m_Steps);

    /// <summary>Starts counting from nothing; the stop, when one is asked for, comes at that step of this count.</summary>
    public void Arm()
    {
        Volatile.Write(ref m_Steps, 0);
        Volatile.Write(ref m_IsArmed, true);
    }

    public void Disarm() => Volatile.Write(ref m_IsArmed, false);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsTheStop())
        {
            // Half of the file reaches the disk, and nothing else ever does.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Die();
        }
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        if (IsTheStop())
            Die();
        base.Move(from, to);
    }

    /// <summary>A file that is not there is no step: every save tidies away what a cut-short write may have left.</summary>
    public override void Delete(string path)
    {
        if (File.Exists(path) && IsTheStop())
            Die();
        base.Delete(path);
    }

    private bool IsTheStop() => Volatile.Read(ref m_IsArmed) && Interlocked.Increment(ref m_Steps) == stopAt;

    private static void Die()
    {
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }
}
