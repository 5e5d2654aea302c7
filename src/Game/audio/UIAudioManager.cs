namespace Yardbird.Audio;

/// <summary>Plays what has no place in the scene: clicks, page turns, rewards, the alarm and the music.</summary>
public sealed class UIAudioManager : AudioFrontEnd<UIAudioManager>
{
    public void Play(AudioCompositeType ptype, params int[] audioId) => Node(ptype)?.Play(audioId);

    public void PlayParallel(params int[] audioId) => Play(AudioCompositeType.Parallel, audioId);

    public void PlaySequence(params int[] audioId) => Play(AudioCompositeType.Sequence, audioId);

    public void PlaySingle(params int[] audioId) => Play(AudioCompositeType.Single, audioId);

    /// <summary>Stops the music when <paramref name="state"/> is true. The next piece plays as usual.</summary>
    public void StopSingleNode(bool state)
    {
        if (state)
            Stop(AudioCompositeType.Single);
    }
}
