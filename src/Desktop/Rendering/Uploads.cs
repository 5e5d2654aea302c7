namespace Yardbird.Desktop;

internal static class Uploads
{
    /// <summary>How long of the clock an unused copy is kept: twenty seconds, as 900 frames at 45 a second.</summary>
    public const double SecondsKept = 20;
}

/// <summary>Says once in every <see cref="Uploads.SecondsKept"/> of the clock that it is time to let unused things go.</summary>
internal struct Sweeps
{
    private double? _sweptAt;

    public bool AreDue()
    {
        var now = Time.Real;
        _sweptAt ??= now;
        if (now - _sweptAt < Uploads.SecondsKept)
            return false;
        _sweptAt = now;
        return true;
    }
}

/// <summary>
/// The graphics device's copies of things, made on first use and released when they have gone unused for a while of
/// the clock: a frame rate that drops, or frames drawn only now and then, keep them no longer.
/// </summary>
internal sealed class Uploads<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> release)
    where TSource : class
{
    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> _copies = [];
    private Sweeps _sweeps;

    public int Count => _copies.Count;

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
        if (!_sweeps.AreDue())
            return;
        foreach (var (source, (copy, used)) in _copies.ToArray())
        {
            _copies[source] = (copy, false);
            if (!used && _copies.Remove(source))
                release(copy);
        }
    }
}
