namespace Yardbird.Engine.Audio;

/// <summary>Short sounds that need no object. When every stream is taken, the oldest gives way.</summary>
public sealed class OneShotPool(int streamLimit = 16)
{
    private readonly List<SoundClip> _files = [];
    private readonly List<Stream> _streams = [];
    private int _lastStreamId;

    /// <summary>Silences every stream, those started later too, and leaves their own volumes as they are.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _streams.ForEach(stream => SetGain(stream, stream.Gain));
        }
    }

    /// <summary>Gives the file's id, or 0 when it cannot be read.</summary>
    public int Load(string file)
    {
        if (SoundClip.Load(file) is not { } clip)
            return 0;
        _files.Add(clip);
        return _files.Count;
    }

    /// <summary>Gives the stream's id, or 0 for an unknown file. Nothing is heard before the frame's end.</summary>
    public int Play(int fileId, float left = 1, float right = 1)
    {
        if (fileId < 1 || fileId > _files.Count)
            return 0;
        if (_streams.Count >= streamLimit)
            Stop(_streams[Math.Max(0, _streams.FindIndex(stream => !stream.Voice.IsPlaying))].Id);

        var started = new Stream(++_lastStreamId, Host.Sound.Open(_files[fileId - 1]));
        SetGain(started, new(left, right));
        started.Voice.IsPlaying = true;
        _streams.Add(started);
        return started.Id;
    }

    public void SetVolume(int streamId, float left, float right) => SetGain(Find(streamId), new(left, right));

    public void Stop(int streamId)
    {
        Find(streamId)?.Voice.Dispose();
        _streams.RemoveAll(stream => stream.Id == streamId);
    }

    private Stream? Find(int streamId) => _streams.Find(stream => stream.Id == streamId);

    private void SetGain(Stream? stream, Vector2 gain)
    {
        stream?.Gain = gain;
        stream?.Voice.Gain = IsMuted ? Vector2.Zero : gain;
    }

    private sealed record Stream(int Id, IVoice Voice)
    {
        public Vector2 Gain { get; set; }
    }
}
