namespace Yardbird.Audio;

/// <summary>Plays sounds from objects in the scene. Its first sound moves the listener to the scene's camera.</summary>
public sealed class SceneAudioManager : AudioFrontEnd<SceneAudioManager>
{
    private readonly Dictionary<AudioCompositeType, Action<SceneObject?, int[]>> m_NodeDic = [];
    private bool m_IsInit;

    /// <summary>Only <see cref="AudioCompositeType.Parallel"/> plays anything.</summary>
    public void Play(AudioCompositeType ptype, SceneObject? root, params int[] audioId)
    {
        if (!m_IsInit)
            OnInit();
        m_NodeDic.GetValueOrDefault(ptype)?.Invoke(root, audioId);
    }

    public void PlayParallel(SceneObject? root, params int[] audioId) =>
        Node(AudioCompositeType.Parallel)?.Play(root, audioId);

    public void OnInit()
    {
        RegisterNodeDic();

        // Made before the listener moves: the very first player puts it back at the UI camera.
        Node(AudioCompositeType.Parallel);
        AudioManager.Instance.MoveAudioListen(AudioMode.A3D);
        m_IsInit = true;
    }

    public void RegisterNodeDic()
    {
        m_NodeDic.Clear();
        m_NodeDic[AudioCompositeType.Parallel] = PlayParallel;
    }

    /// <summary>For when the scene is left.</summary>
    public override void Destroy()
    {
        base.Destroy();
        m_IsInit = false;
    }
}
