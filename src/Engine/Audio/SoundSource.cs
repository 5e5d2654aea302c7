namespace Yardbird.Engine.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. Falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private IVoice? _voice;
    private float _startAt;

    /// <summary>Setting it stops what is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool IsMuted { get; set; }
    public bool Loops { get; set; }

    /// <summary>At 0 it is heard alike everywhere; at 1 it fades with the listener's distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a placed sound is at its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Position
    {
        get => (float)(_voice?.Position ?? _startAt);
        set
        {
            if (_voice is null)
                _startAt = value;
            else
                _voice.Position = value;
        }
    }

    // After the game has had its say about volumes.
    protected internal override int FrameOrder => int.MaxValue;

    /// <summary>Goes on after a pause, and otherwise starts anew.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        if (_voice is null || _voice.IsPlaying || _voice.Position >= Clip.Length)
        {
            _voice?.Dispose();
            _voice = Host.Sound.Open(Clip);
            (_voice.Position, _startAt) = (_startAt, 0);
        }
        OnLateFrame();
        _voice.IsPlaying = true;
    }

    public void Pause() => _voice?.IsPlaying = false;

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, _startAt) = (null, 0);
    }

    protected internal override void OnLateFrame()
    {
        _voice?.Loops = Loops;
        _voice?.Gain = new(IsMuted ? 0 : Volume * SoundListener.Volume * float.Lerp(1, Nearness(), SpatialBlend));
    }

    protected override void OnDisabled() => Stop();

    private float Nearness() =>
        SoundListener.Current is { } ear
            ? MinDistance / Math.Max(Vector3.Distance(ear.Owner.Position, Owner.Position), Math.Max(MinDistance, 0.01f))
            : 0;
}
