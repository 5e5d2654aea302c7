namespace Yardbird.Tools;

/// <summary>
/// The real disk, counting the writes, renames and deletions made while it is armed, so that a tool may aim at one of
/// them. The game knows nothing of it.
/// </summary>
internal abstract class CountingDisk : DiskFiles
{
    private int m_Steps;
    private bool m_IsArmed;

    /// <summary>The writes, renames and deletions made since <see cref="Arm"/>.</summary>
    public int Steps => Volatile.Read(ref m_Steps);

    /// <summary>Starts counting from nothing; the step aimed at, when there is one, is a step of this count.</summary>
    public void Arm()
    {
        Volatile.Write(ref m_Steps, 0);
        Volatile.Write(ref m_IsArmed, true);
    }

    public void Disarm() => Volatile.Write(ref m_IsArmed, false);

    /// <summary>Whether what the disk does now is the act's.</summary>
    protected bool IsArmed => Volatile.Read(ref m_IsArmed);

    /// <summary>Counts a step while armed; true when it is the one aimed at.</summary>
    protected bool IsStep(int aim) => Volatile.Read(ref m_IsArmed) && Interlocked.Increment(ref m_Steps) == aim;
}
