namespace Yardbird.Engine.Audio;

/// <summary>The ear by which placed sounds are judged. Sounds with no spatial blend need none.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Scales every <see cref="SoundSource"/>; one-shot streams keep their own volume.</summary>
    public static float Volume { get; set; } = 1;

    public static SoundListener? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
