namespace Yardbird.Desktop;

/// <summary>The graphics device's copies of things, made on first use and released when they have gone unused.</summary>
internal sealed class Uploads<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> release)
    where TSource : class
{
    private const int FramesKept = 900;

    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> _copies = [];
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_copies.TryGetValue(source, out var entry))
                entry.Copy = upload(source);
            if (!entry.Used)
                _copies[source] = (entry.Copy, true);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesKept != 0)
            return;
        foreach (var (source, (copy, used)) in _copies.ToArray())
        {
            _copies[source] = (copy, false);
            if (!used && _copies.Remove(source))
                release(copy);
        }
    }
}
