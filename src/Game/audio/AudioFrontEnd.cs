/*
 * Gives a sound front end its players, one for each composite type. Node asks AudioManager for a
 * missing player and remembers it; Stop forgets it before having AudioManager destroy it, so the
 * next Node call makes a fresh one.
 */
namespace Yardbird.Audio;

/// <summary>Keeps one player of each kind, made on first use and again after it was stopped.</summary>
public abstract class AudioFrontEnd<T> : Singleton<T>
    where T : class, new()
{
    private readonly Dictionary<AudioCompositeType, AudioCompositeBase> m_Nodes = [];

    public void PauseAll(bool isPause)
    {
        foreach (var node in m_Nodes.Values)
            node.Pause(isPause);
    }

    public void PauseParallerNode(bool isPause) =>
        m_Nodes.GetValueOrDefault(AudioCompositeType.Parallel)?.Pause(isPause);

    public void StopAll() => m_Nodes.Keys.ToList().ForEach(Stop);

    public void DestroyNode() => StopAll();

    public virtual void Destroy() => StopAll();

    protected AudioCompositeBase? Node(AudioCompositeType kind)
    {
        // A kind that CreateNode does not know yields null, which is not stored.
        if (!m_Nodes.TryGetValue(kind, out var node) && (node = AudioManager.Instance.CreateNode(kind)) is not null)
            m_Nodes[kind] = node;
        return node;
    }

    protected void Stop(AudioCompositeType kind)
    {
        if (m_Nodes.Remove(kind, out var node))
            AudioManager.Instance.DestroyNode(node.GetNodeId());
    }
}
