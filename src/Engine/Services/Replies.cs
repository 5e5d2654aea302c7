namespace Yardbird.Engine.Services;

/// <summary>Outside services never answer inside the call that asks: their replies come at the start of a later frame.</summary>
internal static class Replies
{
    private static readonly List<(double Due, Action Reply)> Waiting = [];

    /// <summary>The delay is in real seconds, so it runs on while the game is paused.</summary>
    public static void Post(Action reply, double delay = 0) => Waiting.Add((Time.Real + delay, reply));

    public static void Deliver()
    {
        for (int i = 0, left = Waiting.Count; left > 0; left--)
        {
            var (due, reply) = Waiting[i];
            if (due > Time.Real)
            {
                i++;
                continue;
            }
            Waiting.RemoveAt(i);
            Log.Guard(reply);
        }
    }
}
