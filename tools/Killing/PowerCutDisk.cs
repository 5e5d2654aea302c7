using System.Diagnostics;

namespace Yardbird.Tools;

/// <summary>
/// The real disk, which can end the program at one of the steps it counts as a power cut would: a write is cut off half
/// way, a rename or a deletion never happens.
/// </summary>
internal sealed class PowerCutDisk(int stopAt) : CountingDisk
{
    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsStep(stopAt))
        {
            // Half of the file reaches the disk, and nothing else ever does.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Die();
        }
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        if (IsStep(stopAt))
            Die();
        base.Move(from, to);
    }

    /// <summary>A file that is not there is no step: every save tidies away what a cut-short write may have left.</summary>
    public override void Delete(string path)
    {
        if (File.Exists(path) && IsStep(stopAt))
            Die();
        base.Delete(path);
    }

    /// <summary>Ends the program at once, as a power cut would: no handler runs.</summary>
    internal static void Die()
    {
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }
}
