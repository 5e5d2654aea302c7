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

    /// <summary>Nothing is queued, so the next sound may start at once.</summary>
    public bool IsCanPlay() => m_AudioQueue.Count == 0;

    public void EnqueueAudio(AudioActionBase action) => m_AudioQueue.Enqueue(action);

    public AudioActionBase? DequeueAudio() => m_AudioQueue.TryDequeue(out var action) ? action : null;

    /// <summary>The sound that plays now.</summary>
    public AudioActionBase? PeekAudio() => m_AudioQueue.TryPeek(out var action) ? action : null;

    protected override void Forget() => m_AudioQueue.Clear();

    protected override void OnEndCall(int audioGuid)
    {
        DequeueAudio();
        var next = PeekAudio();
        base.OnEndCall(audioGuid);
        next?.Play();
    }

    private void PlayOneAudio(int audioId)
    {
        var type = getAudioType(audioId);
        if (NewAudio(type == AudioActionType.Loop ? AudioActionType.Once : type, audioId) is not { } action)
            return;

        // Queued first, so that its end always finds it at the head.
        var isFirst = IsCanPlay();
        EnqueueAudio(action);
        if (isFirst)
            action.Play();
    }
}
