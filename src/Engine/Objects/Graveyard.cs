/*
 * Queues destroy callbacks by scaled due time; the rising order number makes equal times run first
 * in, first out.
 */
namespace Yardbird.Engine;

/// <summary>Destructions that wait for the end of a frame.</summary>
internal static class Graveyard
{
    private static readonly PriorityQueue<Action, (double Due, int Order)> Waiting = new();
    private static int _order;

    public static void Schedule(Action destroy, float afterSeconds) =>
        Waiting.Enqueue(destroy, (Time.Scaled + afterSeconds, _order++));

    public static void BuryDue()
    {
        // Peeks anew after each call, so a destruction scheduled meanwhile without delay runs in
        // this same pass.
        while (Waiting.TryPeek(out _, out var when) && when.Due <= Time.Scaled)
            Waiting.Dequeue()();
    }
}
