namespace Yardbird.Engine.Audio;

/// <summary>Short sounds that need no object. When every stream is taken, the oldest gives way.</summary>
public sealed class OneShotPool(int streamLimit = 16)
{
    private readonly List<SoundClip> _files = [];
    private readonly List<(int Id, IVoice Voice)> _streams = [];
    private int _lastStreamId;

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

        var voice = Host.Sound.Open(_files[fileId - 1]);
        (voice.Gain, voice.IsPlaying) = (new(left, right), true);
        _streams.Add((++_lastStreamId, voice));
        return _lastStreamId;
    }

    public void SetVolume(int streamId, float left, float right) => VoiceOf(streamId)?.Gain = new(left, right);

    public void Stop(int streamId)
    {
        VoiceOf(streamId)?.Dispose();
        _streams.RemoveAll(stream => stream.Id == streamId);
    }

    private IVoice? VoiceOf(int streamId) => _streams.Find(stream => stream.Id == streamId).Voice;
}
