namespace Yardbird.Tools;

/// <summary>A stereo recording that notes are added to.</summary>
internal sealed class Tape(double seconds)
{
    public const int Rate = 44100;

    private const int Silence = Rate / 20;

    private readonly Vector2[] _frames = new Vector2[(int)(seconds * Rate)];

    /// <param name="pitch">In semitones, with middle C at 60.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Play(Instrument instrument, double pitch, double at, double length, double volume = 1, float pan = 0)
    {
        var frequency = 440 * Math.Pow(2, (pitch - 69) / 12);
        var sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var start = (int)(at * Rate);
        var frames = Math.Min((int)((length + instrument.Release) * Rate), _frames.Length - start);
        for (var i = 0; i < frames; i++)
            _frames[start + i] += sides * (float)(volume * instrument.Sample(frequency, (double)i / Rate, length));
        return this;
    }

    /// <summary>A small room: echoes of unrelated lengths that lose their highs and swap sides as they repeat.</summary>
    public Tape Reverb(float amount, float feedback = 0.6f)
    {
        var dry = _frames.ToArray();
        foreach (var delay in new[] { 1559, 2083, 2711, 3467, 4391, 5557 })
        {
            var line = new Vector2[delay];
            var dulled = Vector2.Zero;
            for (var i = 0; i < dry.Length; i++)
            {
                dulled = Vector2.Lerp(dulled, line[i % delay], 0.35f);
                line[i % delay] = dry[i] + new Vector2(dulled.Y, dulled.X) * feedback;
                _frames[i] += dulled * amount / 3;
            }
        }
        return this;
    }

    /// <summary>Scales the loudest sample to the given level, and lets the last tenth of a second die away.</summary>
    public Tape Master(float peak)
    {
        var gain = peak / _frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        for (var i = 0; i < _frames.Length; i++)
            _frames[i] *= gain * Math.Min(1, (_frames.Length - 1 - i) / (0.1f * Rate));
        return this;
    }

    /// <summary>
    /// Signed 16-bit samples, left and right in turn, then a little silence: the decoder's delay shifts the sound by
    /// about 12 ms, and a clip is cut at its stated length, so without it a short sound would lose its last moment.
    /// </summary>
    public void WriteTo(Stream output)
    {
        using var writer = new BinaryWriter(new BufferedStream(output));
        foreach (var frame in _frames.Concat(new Vector2[Silence]))
        {
            writer.Write((short)(frame.X * short.MaxValue));
            writer.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
