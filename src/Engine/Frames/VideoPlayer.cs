namespace Yardbird.Engine;

/// <summary>Plays a short animation once, from its first frame on, whatever the time scale.</summary>
/// <param name="show">Poses the picture for the seconds played so far.</param>
public sealed class VideoPlayer(float length, Action<float>? show = null) : Component
{
    private float _played;

    /// <summary>Raised once.</summary>
    public event Action? Ended;

    protected internal override void OnFrame()
    {
        _played = Math.Min(length, _played + Time.UnscaledDelta);
        show?.Invoke(_played);
        if (_played < length)
            return;
        Enabled = false;
        Ended?.Invoke();
    }
}
