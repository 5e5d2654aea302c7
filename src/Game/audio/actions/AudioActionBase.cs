using Yardbird.Engine.Audio;

namespace Yardbird.Audio;

/// <summary>
/// One play of one row of the audio table. Once played it reports its end exactly once, never from inside
/// <see cref="Play"/>, and is then disposed; one that was never played reports nothing.
/// </summary>
public abstract class AudioActionBase
{
    private readonly int s_AudioId;
    private readonly int s_AudioGuid = World.NextId();
    private readonly Action<int>? s_StartCall;
    private readonly Action<int>? s_EndCall;
    private readonly int s_UpdateId;
    private readonly SceneObject? s_AudioRoot;
    private VoiceType s_VoiceType;
    private float s_Vol = 1;
    private bool m_IsPlayed;
    private bool m_IsOver;
    private bool m_IsPause;

    protected AudioActionBase(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    {
        (s_AudioRoot, s_AudioId, s_StartCall, s_EndCall) = (root, audioId, startCall, endCall);
        s_UpdateId = UpdateManager.AddHandle(Update);
        MsgDispatcher.AddEventListener(GlobalEventType.GlobalVolumeChange, RefreshVolume);
    }

    protected SoundSource? Source { get; private set; }

    /// <summary>The row's own volume times the player's setting.</summary>
    protected float Volume => s_Vol * GetSettingVolume();

    /// <summary>Neither playing nor paused: it has played out, never started, or lost its source.</summary>
    protected bool IsSilent => !Source.Exists() || (!IsPlaying() && !m_IsPause);

    public static std_audio_data? GetAudioConfig(int id) =>
        StaticData.GetData<std_audio_data>(ConfigType.std_audio, id);

    public int GetAudioId() => s_AudioId;

    public int GetAudioGuid() => s_AudioGuid;

    public SoundSource? GetAudioSource() => Source;

    public bool IsPlaying() => Source is { IsPlaying: true };

    public float GetSettingVolume() =>
        s_VoiceType switch
        {
            VoiceType.Music => SettingManager.MusicVolume,
            VoiceType.Sound => SettingManager.SoundVolume,
            _ => 1,
        };

    public void Play()
    {
        m_IsPlayed = true;
        if (GetAudioConfig(s_AudioId) is not { } row || !s_AudioRoot.Exists())
            return;
        s_Vol = row.Vol > 0 ? (float)row.Vol : 1;
        s_VoiceType = (VoiceType)row.Stype;
        OnPlay(row);
        if (Source is not null)
            s_StartCall?.Invoke(s_AudioGuid);
    }

    /// <summary>Ignored by an action without a source.</summary>
    public void Pause(bool isPause)
    {
        if (Source is null || isPause == m_IsPause)
            return;
        m_IsPause = isPause;
        if (isPause)
            Source.Pause();
        else
            Source.Play();
    }

    public void Mute(bool isMute) => Source?.IsMuted = isMute;

    /// <summary>Asks the sound to end in its own way, which may take a while.</summary>
    public virtual void Stop() => End();

    /// <summary>Ends the sound at once.</summary>
    public void End()
    {
        var reports = m_IsPlayed && !m_IsOver;
        Dispose();
        if (reports)
            s_EndCall?.Invoke(s_AudioGuid);
    }

    /// <summary>Lets go of everything without a report.</summary>
    public void Dispose()
    {
        if (m_IsOver)
            return;
        m_IsOver = true;
        UpdateManager.RemoveHandleById(s_UpdateId);
        MsgDispatcher.RemoveEventListener(GlobalEventType.GlobalVolumeChange, RefreshVolume);
        OnDispose();
        AudioTools.DestroyAudioSource(Source);
        Source = null;
    }

    protected abstract void OnPlay(std_audio_data row);

    /// <summary>Every frame from the play to the end.</summary>
    protected abstract void OnUpdate();

    protected virtual void OnDispose() { }

    protected virtual void RefreshAudioVolume(float volume) => Source?.Volume = volume;

    /// <summary>Starts the row's clip on a pooled source. Without a clip there is still no <see cref="Source"/>.</summary>
    protected void StartSource(std_audio_data row, string kind, float volume, bool loops = false)
    {
        if (
            AudioTools.LoadAudioClip(row.ResPath) is not { } clip
            || (Source = AudioTools.CreateAudioSource(s_AudioRoot, $"{kind}_{s_AudioGuid}")) is null
        )
            return;
        Source.SpatialBlend = row.Atype == 1 ? 0 : 1;
        if (row.Atype == 2)
            Source.MinDistance = row.MinDistance;
        Source.Clip = clip;
        Source.Volume = volume;
        Source.IsMuted = false;
        Source.Position = row.StartTime;
        Source.Loops = loops;
        Source.Play();
    }

    private void Update()
    {
        if (m_IsPlayed && !m_IsOver)
            OnUpdate();
    }

    private void RefreshVolume(object?[] args)
    {
        if (args is [VoiceType voiceType, float setting, ..] && voiceType == s_VoiceType)
            RefreshAudioVolume(s_Vol * setting);
    }
}
