using NLayer;

namespace Yardbird.Desktop;

/// <summary>A clip's samples, decoded only as far as playing has got, so that starting music costs nothing.</summary>
internal sealed class DecodedClip
{
    private readonly MpegFile _decoder;
    private readonly float[] _chunk = new float[4608];
    private readonly Half[] _samples;
    private readonly int _channels;
    private int _decoded;

    public DecodedClip(SoundClip clip)
    {
        _decoder = new MpegFile(new MemoryStream(clip.Mp3));
        (_channels, SampleRate) = (_decoder.Channels, _decoder.SampleRate);
        Frames = (int)(clip.Length * SampleRate);
        _samples = new Half[(Frames + 1) * _channels];
    }

    public int SampleRate { get; }
    public int Frames { get; }

    /// <summary>Left and right at a point that may lie between two frames.</summary>
    public Vector2 At(double frame)
    {
        var first = (int)frame * _channels;
        while (_decoded < Math.Min(first + 2 * _channels, _samples.Length))
            DecodeMore();
        return Vector2.Lerp(Frame(first), Frame(first + _channels), (float)(frame % 1));
    }

    private Vector2 Frame(int start) => new((float)_samples[start], (float)_samples[start + _channels - 1]);

    private void DecodeMore()
    {
        var count = Math.Min(ReadChunk(), _samples.Length - _decoded);
        for (var i = 0; i < count; i++)
            _samples[_decoded + i] = (Half)_chunk[i];
        _decoded = count > 0 ? _decoded + count : _samples.Length;
    }

    // This runs on the device's thread, where an error would end the program. A damaged rest is silence instead.
    private int ReadChunk()
    {
        try
        {
            return _decoder.ReadSamples(_chunk, 0, _chunk.Length);
        }
        catch (Exception)
        {
            return 0;
        }
    }
}
