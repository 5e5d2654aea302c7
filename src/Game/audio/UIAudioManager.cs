namespace Yardbird.Audio;

/// <summary>Plays what has no place in the scene: clicks, page turns, rewards, the alarm and the music.</summary>
public sealed class UIAudioManager : AudioFrontEnd<UIAudioManager>
{
    private readonly Dictionary<AudioCompositeType, Action<int[]>> m_NodeDic = [];
    private bool m_IsInit;

    /// <summary>A kind of player that has no handler plays nothing.</summary>
    public void Play(AudioCompositeType ptype, params int[] audioId)
    {
        if (!m_IsInit)
            OnInit();
        m_NodeDic.GetValueOrDefault(ptype)?.Invoke(audioId);
    }

    public void OnInit()
    {
        RegisterNodeDic();
        m_IsInit = true;
    }

    public void RegisterNodeDic()
    {
        m_NodeDic.Clear();
        m_NodeDic[AudioCompositeType.Parallel] = PlayParallel;
        m_NodeDic[AudioCompositeType.Sequence] = PlaySequence;
        m_NodeDic[AudioCompositeType.Single] = PlaySingle;
    }

    public void PlayParallel(params int[] audioId) => Node(AudioCompositeType.Parallel)?.Play(audioId);

    public void PlaySequence(params int[] audioId) => Node(AudioCompositeType.Sequence)?.Play(audioId);

    public void PlaySingle(params int[] audioId) => Node(AudioCompositeType.Single)?.Play(audioId);

    /// <summary>Stops the music when <paramref name="state"/> is true; the next piece then gets a new player.</summary>
    public void StopSingleNode(bool state)
    {
        if (state)
            Stop(AudioCompositeType.Single);
        else
            m_NodeDic[AudioCompositeType.Single] = PlaySingle;
    }

    public override void Destroy()
    {
        base.Destroy();
        m_IsInit = false;
    }
}
