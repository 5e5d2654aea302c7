/*
 * Keeps the registry of sound players by id, together with the persistent object they live under
 * and the single listener. CreateNode builds that root and listener when they are missing, so no
 * separate setup call has to come first. MoveAudioListen places the listener under the interface
 * camera or the scene camera, and Destroy tears everything down.
 */
using Yardbird.Engine.Audio;

namespace Yardbird.Audio;

/// <summary>Owns the players and the game's one listener, and mutes everything during an advert.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int randomMin = 1;
    private const int randomMax = 10000;

    private readonly Dictionary<int, AudioCompositeBase> m_NodeDic = [];
    private SceneObject? m_AudioRoot;
    private SoundListener? m_AudioListener;

    /// <summary>A new player under <paramref name="root"/>, or under an object that survives scene loads.</summary>
    public AudioCompositeBase? CreateNode(AudioCompositeType stype, SceneObject? root = null)
    {
        // If the root is gone, Destroy first stops the players still registered and drops the
        // listener, so that OnCreate starts from nothing.
        if (!m_AudioRoot.Exists())
        {
            Destroy();
            OnCreate();
        }
        // The ids in use are passed along because AddNode would overwrite an entry with the same
        // id without stopping its player.
        var id = Util.RandomId(randomMin, randomMax, m_NodeDic.Keys);
        root ??= m_AudioRoot;
        AudioCompositeBase? node = stype switch
        {
            AudioCompositeType.Parallel => new AudioParallel(root, id),
            AudioCompositeType.Sequence => new AudioSequence(root, id),
            AudioCompositeType.Single => new AudioSingle(root, id),
            _ => null,
        };
        AddNode(id, node);
        return node;
    }

    public void AddNode(int id, AudioCompositeBase? node)
    {
        if (node is not null)
            m_NodeDic[id] = node;
    }

    /// <summary>
    /// Only forgets the player, where DestroyNode also stops it.
    /// </summary>
    public void RemoveNode(int id) => m_NodeDic.Remove(id);

    public void DestroyNode(int id)
    {
        // The entry goes before the player is stopped, so a second call with the same id does
        // nothing.
        if (m_NodeDic.Remove(id, out var node))
            node.Stop();
    }

    /// <summary>
    /// Runs over a copy of the keys, since DestroyNode removes entries.
    /// </summary>
    public void ClearNode() => m_NodeDic.Keys.ToList().ForEach(DestroyNode);

    /// <summary>Leaves the volume settings and every sound's own volume as they are.</summary>
    public void Mute(bool isMute)
    {
        // The one-shot pool has a mute of its own, so both switches must change together.
        SoundListener.Volume = isMute ? 0 : 1;
        AudioResManager.Instance.OneShots.IsMuted = isMute;
    }

    public void MoveAudioListen(AudioMode audioMode) =>
        Util.SetParent(
            audioMode == AudioMode.A3D
                ? CameraController.Instance?.GetAudioListenerRoot()
                : Utility.GetSystemModule<UIManager>()?.UICamera?.Owner,
            CreateListener().Owner,
            needInit: true
        );

    public void OnCreate()
    {
        CreateAudioRoot();
        MoveAudioListen(AudioMode.A2D);
    }

    public void Destroy()
    {
        ClearNode();
        DestroyAudioRoot();
        DestroyListener();
    }

    private void CreateAudioRoot() =>
        m_AudioRoot = m_AudioRoot.OrNull() ?? new SceneObject("AudioRoot") { IsPersistent = true };

    private void DestroyAudioRoot()
    {
        GlobalEngineAPI.Destroy(m_AudioRoot);
        m_AudioRoot = null;
    }

    // A listener under the scene's camera goes with that scene.
    private SoundListener CreateListener() =>
        m_AudioListener = m_AudioListener.OrNull() ?? new SceneObject("AudioListener").Add<SoundListener>();

    private void DestroyListener()
    {
        GlobalEngineAPI.Destroy(m_AudioListener?.Owner);
        m_AudioListener = null;
    }
}
