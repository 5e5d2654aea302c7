/*
 * Preloads the sounds listed in the audio table and hands them out by resource path. OnLoadAudios
 * fills a queue and registers an update handle that steps the current load. When a load reports
 * back, LoadResRecord stores the clip and starts the next file, so one file loads at a time. An
 * empty queue leads to Finish, which removes the handle and raises the event.
 */
using System.Collections;
using Yardbird.Engine.Audio;

namespace Yardbird.Audio;

/// <summary>Loads every sound of the audio table before the game starts, one file every two frames.</summary>
public sealed class AudioResManager : Singleton<AudioResManager>
{
    private const string resSuffix = ".mp3";

    private readonly Dictionary<string, int> m_AndroidAudioDics = [];
    private readonly Dictionary<string, SoundClip> mAudioClipDics = [];
    private readonly Queue<string> m_AudioLoadQueue = [];
    private IEnumerator? m_TickYield;
    /// <summary>
    /// Zero means that no update handle is registered.
    /// </summary>
    private int m_UpdateId;

    private event Action? AudioResLoadFinishHandle;

    /// <summary>Raised once, when every file has been loaded or found wanting.</summary>
    public event Action? OnAudioResLoadFinishHandle
    {
        add => AudioResLoadFinishHandle += value;
        remove => AudioResLoadFinishHandle -= value;
    }

    /// <summary>The player of the sounds that are played once.</summary>
    internal OneShotPool OneShots { get; } = new(streamLimit: 16);

    /// <summary>The file's id in <see cref="OneShots"/>; 0 when it has none.</summary>
    public int GetAndroidAudioId(string resPath) => m_AndroidAudioDics.GetValueOrDefault(resPath);

    public SoundClip? GetAudioClip(string resPath) => mAudioClipDics.GetValueOrDefault(resPath);

    public void OnLoadAudios()
    {
        if (m_UpdateId == 0)
            m_UpdateId = UpdateManager.AddHandle(() => m_TickYield?.MoveNext());
        foreach (var row in StaticData.GetDataList<std_audio_data>(ConfigType.std_audio))
        {
            var file = row.ResPath + resSuffix;
            // Sounds played once go to the one-shot pool as well as into the clip queue.
            if (row.Ptype == (int)AudioActionType.Once)
                m_AndroidAudioDics[row.ResPath] = OneShots.Load(file);
            // Several rows may name the same file, which is queued once.
            if (!m_AudioLoadQueue.Contains(file))
                m_AudioLoadQueue.Enqueue(file);
        }
        // With nothing to load, the event is raised inside this call, so handlers must be added
        // beforehand.
        if (!DequeueLoadAudioClip())
            Finish();
    }

    public void OnLoadNativeAudios() => DequeueLoadAudioClip();

    public void RemoveUpdate()
    {
        UpdateManager.RemoveHandleById(m_UpdateId);
        m_UpdateId = 0;
    }

    private bool DequeueLoadAudioClip()
    {
        if (!m_AudioLoadQueue.TryDequeue(out var file))
            return false;
        m_TickYield = ResourceManager.Instance.WWWLoadAudioClip(file, LoadResRecord);
        return true;
    }

    private void LoadResRecord(string path, SoundClip? clip)
    {
        // A file that fails to load leaves no entry, and the queue moves on regardless.
        if (clip is not null)
            mAudioClipDics[FilePathHelper.RemoveExName(path)] = clip;
        // Must be cleared before the next dequeue, which sets it to the new load; clearing it
        // afterwards would drop that load and stall the queue.
        m_TickYield = null;
        if (!DequeueLoadAudioClip())
            Finish();
    }

    private void Finish()
    {
        RemoveUpdate();
        AudioResLoadFinishHandle?.Invoke();
        Util.LogWarning("AudioClip加载完成！！");
    }
}
