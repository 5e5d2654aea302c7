namespace Yardbird.Tests.Framework;

/// <summary>A disk that fills up half way through every write to a matching path, or fails there as it is told.</summary>
internal sealed class FailingDisk(string pathFragment = "", bool flushes = false, Func<Exception>? failure = null)
    : DiskFiles(flushes)
{
    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var fails = path.Contains(pathFragment);
        base.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails)
            throw failure?.Invoke() ?? new IOException("The disk is full.", 28);
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (path.Contains(pathFragment))
            throw new IOException("The disk is full.", 28);
        base.Append(path, bytes);
    }
}
