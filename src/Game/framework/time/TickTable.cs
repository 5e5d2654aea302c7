namespace Yardbird.Framework;

/// <summary>The repeating ticks of one unit of time. They share one beat, and time beyond an interval is dropped.</summary>
/// <param name="unit">The unit in milliseconds.</param>
/// <param name="waitsWhenEmpty">Whether the time without any tick is saved up for the first one added.</param>
internal sealed class TickTable(int unit, bool waitsWhenEmpty = false)
{
    private sealed class EveryHandleData(int id, TimeManager.EveryHandle handle, int maxTime)
    {
        private float curTime;

        public int Id => id;

        public void Call(int time, float add)
        {
            curTime += add;
            if (curTime < maxTime)
                return;
            curTime = 0;
            handle(id, time);
        }
    }

    private readonly OrderedDictionary<int, EveryHandleData> m_Ticks = [];
    private readonly List<EveryHandleData> m_Snapshot = [];

    /// <summary>The game time of the last beat; 0 before the first check.</summary>
    public double Last { get; set; }
    public int Count => m_Ticks.Count;

    public void Add(int id, TimeManager.EveryHandle handle, int interval) => m_Ticks.Add(id, new(id, handle, interval));

    public void Remove(int id) => m_Ticks.Remove(id);

    public void Clear() => m_Ticks.Clear();

    public void Shift(double milliseconds)
    {
        if (Last > 0)
            Last += milliseconds;
    }

    public void Check(double now, Func<int, double?> deadlineOf)
    {
        if (Last <= 0)
            Last = now;
        var units = (float)((now - Last) / unit);
        if (units < 1 || (waitsWhenEmpty && Count == 0))
            return;

        // The beat moves on first, so that a handler that throws does not bring it round again next frame.
        Last = now;
        m_Snapshot.Clear();
        m_Snapshot.AddRange(m_Ticks.Values);
        foreach (var tick in m_Snapshot)
            if (m_Ticks.ContainsKey(tick.Id))
                tick.Call((int)((deadlineOf(tick.Id) - now ?? 0) / unit), units);
    }
}
