namespace Yardbird.Audio;

/// <summary>Plays any number of sounds at once. One-shots have no source, and play out beyond its reach.</summary>
public sealed class AudioParallel(SceneObject? root, int nodeId)
    : AudioCompositeBase(root, nodeId, $"parallel_{nodeId}")
{
    private readonly Dictionary<int, AudioActionBase> m_AudioDic = [];

    protected override IEnumerable<AudioActionBase> Actions => m_AudioDic.Values;

    public AudioActionBase? GetAduio(int audioGuid) => m_AudioDic.GetValueOrDefault(audioGuid);

    public override void Play(params int[] audioIds)
    {
        foreach (var id in audioIds)
            PlayOneAudio(id, mountNode: null);
    }

    public override void Play(SceneObject? mountNode, params int[] audioIds)
    {
        if (!mountNode.Exists())
            return;
        foreach (var id in audioIds)
            PlayOneAudio(id, mountNode);
    }

    public void AddAudio(int audioGuid, AudioActionBase? action)
    {
        if (action is not null)
            m_AudioDic[audioGuid] = action;
    }

    public void RemoveAudio(int audioGuid) => m_AudioDic.Remove(audioGuid);

    protected override void Forget() => m_AudioDic.Clear();

    protected override void OnEndCall(int audioGuid)
    {
        RemoveAudio(audioGuid);
        base.OnEndCall(audioGuid);
    }

    /// <summary>Only a sound that has a source is kept: the rest cannot be paused or stopped from here.</summary>
    private void PlayOneAudio(int audioId, SceneObject? mountNode)
    {
        var action = NewAudio(getAudioType(audioId), audioId, mountNode);
        action?.Play();
        if (action?.GetAudioSource() is not null)
            AddAudio(action.GetAudioGuid(), action);
    }
}
