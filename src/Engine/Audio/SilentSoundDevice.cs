/*
 * Hands out voices whose position is worked out from the real clock on each read, so nothing has
 * to advance them and Commit has no work to do.
 */
namespace Yardbird.Engine.Audio;

/// <summary>Keeps time like a real device, and plays nothing.</summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    /// <summary>A clip is about to play.</summary>
    public event Action<SoundClip, IVoice>? Opened;

    public IVoice Open(SoundClip clip)
    {
        var voice = new Voice(clip.Length);
        Opened?.Invoke(clip, voice);
        return voice;
    }

    public void Commit() { }

    private sealed class Voice(double length) : IVoice
    {
        private bool _isRunning;
        private double _position;
        private double _since;

        public bool IsPlaying
        {
            get => _isRunning && Position < length;
            // The right side is read while the old running state still holds, so the time played
            // is stored before the switch: started at 10 and paused at 13, the voice keeps
            // position 3.
            set => (Position, _isRunning) = (Position, value);
        }

        public bool Loops { get; set; }
        public Vector2 Gain { get; set; }

        public double Position
        {
            get
            {
                var played = _position + (_isRunning ? Time.Real - _since : 0);
                return Loops ? played % length : Math.Min(played, length);
            }
            set => (_position, _since) = (value, Time.Real);
        }

        public void Dispose() => IsPlaying = false;
    }
}
