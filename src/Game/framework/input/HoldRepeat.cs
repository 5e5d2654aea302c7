namespace Yardbird.Framework;

/// <summary>The quickening beat of a held button: after 11, 10, 8, 7, 5 and 4 still frames, then every 2.</summary>
internal sealed class HoldRepeat
{
    private const float FirstInterval = 11;

    private float m_holdTime = FirstInterval;
    private int m_holdInt;

    public void Reset() => (m_holdTime, m_holdInt) = (FirstInterval, 0);

    /// <summary>Counts one still frame; true when a repeat is due.</summary>
    public bool Count()
    {
        if (++m_holdInt < m_holdTime)
            return false;
        m_holdInt = 0;
        if (m_holdTime > 3)
            m_holdTime -= 1.5f;
        return true;
    }
}
