namespace Yardbird.Audio;

/// <summary>Plays sounds from objects in the scene. Its first sound moves the listener to the scene's camera.</summary>
public sealed class SceneAudioManager : AudioFrontEnd<SceneAudioManager>
{
    private bool m_IsInit;

    /// <summary>Only <see cref="AudioCompositeType.Parallel"/> plays anything.</summary>
    public void Play(AudioCompositeType ptype, SceneObject? root, params int[] audioId)
    {
        // Made before the listener moves: the very first player puts it back at the UI camera.
        var node = ptype == AudioCompositeType.Parallel ? Node(ptype) : null;
        if (!m_IsInit)
            OnInit();
        node?.Play(root, audioId);
    }

    public void PlayParallel(SceneObject? root, params int[] audioId) =>
        Play(AudioCompositeType.Parallel, root, audioId);

    public void OnInit()
    {
        AudioManager.Instance.MoveAudioListen(AudioMode.A3D);
        m_IsInit = true;
    }

    /// <summary>For when the scene is left.</summary>
    public override void Destroy()
    {
        base.Destroy();
        m_IsInit = false;
    }
}
