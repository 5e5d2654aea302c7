namespace Yardbird.UI;

/// <summary>A fade-in on the game's timers: invisible until the share <c>From</c> of its length, opaque from <c>To</c>.</summary>
public readonly record struct Fade(int Milliseconds, float From, float To)
{
    /// <returns>The id of the fade's timer.</returns>
    public int Begin(SceneObject target, Action? then = null)
    {
        var fade = this;
        var group = target.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return TimeManager.SetCountDownByMillisecond(
            Milliseconds,
            _ =>
            {
                group.Alpha = 1;
                then?.Invoke();
            },
            (_, remaining) => group.Alpha = fade.AlphaAt(remaining)
        );
    }

    private float AlphaAt(float remaining) => Math.Clamp((1 - remaining / Milliseconds - From) / (To - From), 0, 1);
}
