namespace Yardbird.Engine;

/// <summary>
/// The mouse, keys and fingers as of this frame. Hosts post events at any rate; what does not fit into one frame, such as
/// the release of a quick click, waits for the next.
/// </summary>
public static class Input
{
    private static readonly Queue<Func<bool>> Posted = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];
    private static readonly List<Touch> Fingers = [];

    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static IReadOnlyList<Touch> Touches => Fingers;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Changed.Contains(key) && Held.Contains(key);

    public static bool WasReleased(Key key) => Changed.Contains(key) && !Held.Contains(key);

    /// <summary>Whether the key was pressed; if so, nobody else learns of that press or its release.</summary>
    public static bool TakePress(Key key) => WasPressed(key) && Held.Remove(key) && Changed.Remove(key);

    public static void PostMouseMove(Vector2 position) =>
        Posted.Enqueue(() =>
        {
            // A press or release is reported where it happened.
            if (Changed.Contains(Key.MouseLeft))
                return false;
            MouseDelta += position - MousePosition;
            MousePosition = position;
            return true;
        });

    public static void PostWheel(float notches) =>
        Posted.Enqueue(() =>
        {
            Wheel += notches;
            return true;
        });

    public static void PostKey(Key key, bool down) =>
        Posted.Enqueue(() =>
        {
            if (Changed.Contains(key))
                return false;
            if (down ? Held.Add(key) : Held.Remove(key))
                Changed.Add(key);
            return true;
        });

    public static void PostTouch(int fingerId, Vector2 position, TouchPhase phase) =>
        Posted.Enqueue(() =>
        {
            var index = Fingers.FindIndex(finger => finger.FingerId == fingerId);
            if (index < 0)
            {
                if (phase == TouchPhase.Began)
                    Fingers.Add(new Touch(fingerId, position, Vector2.Zero, phase));
                return true;
            }

            var last = Fingers[index];
            if (last.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                return false;
            Fingers[index] = new Touch(fingerId, position, last.Delta + position - last.Position, phase);
            return true;
        });

    internal static void BeginFrame()
    {
        (MouseDelta, Wheel) = (Vector2.Zero, 0);
        Changed.Clear();
        Fingers.RemoveAll(static finger => finger.IsOver);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        while (Posted.TryPeek(out var apply) && apply())
            Posted.Dequeue();
    }

    internal static void ReleaseAll()
    {
        Posted.Clear();
        foreach (var key in Held)
            PostKey(key, down: false);
        foreach (var finger in Fingers)
            PostTouch(finger.FingerId, finger.Position, TouchPhase.Canceled);
    }
}
