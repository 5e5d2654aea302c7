/*
 * Starts a countdown on construction and works out from the time left how many letters to show, so
 * late or skipped ticks don't slow the text down.
 */
namespace Yardbird.Framework;

/// <summary>Reveals a text letter by letter over some seconds.</summary>
public sealed class Typewriter
{
    private readonly string m_Text;
    private readonly Action<string>? m_Every;
    private readonly float spaceTime;
    private readonly int m_TimeId;
    private int m_Shown;

    public Typewriter(string str, float duration, Action<string>? every, Action<string>? complete)
    {
        (m_Text, m_Every) = (str, every);
        spaceTime = duration / str.Length * 1000;
        m_TimeId = TimeManager.SetCountDownByMillisecond((int)(duration * 1000), _ => complete?.Invoke(str), OnTick);
    }

    /// <summary>Shows the whole text at once; no completion call follows.</summary>
    public void Go2End()
    {
        m_Every?.Invoke(m_Text);
        TimeManager.RemoveTime(m_TimeId);
    }

    private void OnTick(int id, int millisecondsLeft)
    {
        // Ten letters over 2 seconds take 200 ms each; with 1500 ms left, 7 are still hidden and 3
        // are shown.
        var shown = m_Text.Length - (int)(millisecondsLeft / spaceTime);
        if (shown <= m_Shown)
            return;
        m_Shown = shown;
        m_Every?.Invoke(m_Text[..shown]);
    }
}
