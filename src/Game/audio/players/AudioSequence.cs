namespace Yardbird.Audio;

/// <summary>Plays sounds one after another. A looping row plays once here, or the queue would never move.</summary>
public sealed class AudioSequence(SceneObject? root, int nodeId)
    : AudioCompositeBase(root, nodeId, $"sequence_{nodeId}")
{
    private readonly Queue<AudioActionBase> m_AudioQueue = [];

    protected override IEnumerable<AudioActionBase> Actions => m_AudioQueue;

    public override void Play(params int[] audioIds)
    {
        foreach (var id in audioIds)
            PlayOneAudio(id);
    }

    protected override void Forget() => m_AudioQueue.Clear();

    protected override void OnEndCall(int audioGuid)
    {
        m_AudioQueue.TryDequeue(out _);
        m_AudioQueue.TryPeek(out var next);
        base.OnEndCall(audioGuid);
        next?.Play();
    }

    private void PlayOneAudio(int audioId)
    {
        var type = getAudioType(audioId);
        if (NewAudio(type == AudioActionType.Loop ? AudioActionType.Once : type, audioId) is not { } action)
            return;
        m_AudioQueue.Enqueue(action);
        if (m_AudioQueue.Count == 1)
            action.Play();
    }
}
