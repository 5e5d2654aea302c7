namespace Yardbird.Audio;

/// <summary>Plays one sound at a time: a new one waits until the current one, asked to stop, has ended.</summary>
public sealed class AudioSingle(SceneObject? root, int nodeId) : AudioCompositeBase(root, nodeId, $"single_{nodeId}")
{
    private AudioActionBase? m_NowPlayAudio;
    private AudioActionBase? m_WaitPlayAudio;

    protected override IEnumerable<AudioActionBase> Actions =>
        new[] { m_NowPlayAudio, m_WaitPlayAudio }.OfType<AudioActionBase>();

    /// <summary>Only the first id counts.</summary>
    public override void Play(params int[] audioIds)
    {
        var id = audioIds.FirstOrDefault();
        m_WaitPlayAudio?.Dispose();
        m_WaitPlayAudio = NewAudio(getAudioType(id), id);
        if (m_NowPlayAudio is null)
            PlayWaiting();
        else
            m_NowPlayAudio.Stop();
    }

    protected override void Forget() => m_NowPlayAudio = m_WaitPlayAudio = null;

    protected override void OnEndCall(int audioGuid)
    {
        base.OnEndCall(audioGuid);
        PlayWaiting();
    }

    private void PlayWaiting()
    {
        (m_NowPlayAudio, m_WaitPlayAudio) = (m_WaitPlayAudio, null);
        m_NowPlayAudio?.Play();
    }
}
