namespace Yardbird.Desktop;

/// <summary>Adds the voices up into stereo frames. The game steers them from its thread while the device's mixes.</summary>
internal sealed class Mixer : ISoundDevice
{
    public const int SampleRate = 44100;

    /// <summary>Clips up to this long are effects, and stay decoded.</summary>
    private const float LongestEffect = 6;

    private const float Ceiling = 0.95f;

    /// <summary>How much of the way to full volume the limiter comes back in one frame.</summary>
    private const float Recovery = 0.0002f;

    private readonly System.Threading.Lock _gate = new();
    private readonly Dictionary<string, DecodedClip> _effects = [];
    private readonly List<Voice> _opened = [];
    private readonly List<Voice> _mixed = [];
    private float _limit = 1;

    public IVoice Open(SoundClip clip)
    {
        if (!_effects.TryGetValue(clip.Path, out var samples))
            samples = new DecodedClip(clip);
        if (clip.Length <= LongestEffect)
            _effects[clip.Path] = samples;
        _opened.Add(new Voice(samples, _gate));
        return _opened[^1];
    }

    public void Commit()
    {
        lock (_gate)
            _mixed.AddRange(_opened);
        _opened.Clear();
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            _mixed.RemoveAll(static voice => voice.IsDisposed);
            foreach (var voice in _mixed)
                voice.AddTo(frames);
        }

        // However many sounds pile up, the sum ducks rather than clips.
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(float.Lerp(_limit, 1, Recovery), Ceiling / Math.Max(peak, Ceiling));
            frame *= _limit;
        }
    }

    private sealed class Voice(DecodedClip samples, System.Threading.Lock gate) : IVoice
    {
        private double _frame;
        private Vector2? _heardGain;

        public bool IsPlaying { get; set; }
        public bool Loops { get; set; }
        public Vector2 Gain { get; set; }
        public bool IsDisposed { get; private set; }

        // A voice that has played out reads as past the end, whatever the rounding of the clip's length.
        public double Position
        {
            get => _frame < samples.Frames ? _frame / samples.SampleRate : (samples.Frames + 2.0) / samples.SampleRate;
            set
            {
                lock (gate)
                    _frame = Math.Max(0, value * samples.SampleRate);
            }
        }

        public void Dispose() => (IsPlaying, IsDisposed) = (false, true);

        public void AddTo(Span<Vector2> frames)
        {
            // A change of volume is spread over the block, or a fade would crackle.
            var to = Gain;
            var from = _heardGain ?? to;
            _heardGain = to;
            for (var i = 0; i < frames.Length && IsPlaying; i++)
            {
                if (Loops)
                    _frame %= samples.Frames;
                if (_frame >= samples.Frames)
                {
                    IsPlaying = false;
                    return;
                }
                frames[i] += samples.At(_frame) * Vector2.Lerp(from, to, (float)i / frames.Length);
                _frame += (double)samples.SampleRate / SampleRate;
            }
        }
    }
}
