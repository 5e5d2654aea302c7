namespace Yardbird.Audio;

/// <summary>Fades a sound in over a second, and out over the second before its end or after a stop request.</summary>
public class AudioFadeAction(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    : AudioActionBase(root, audioId, startCall, endCall)
{
    private const int m_FadeTime = 1000;

    private float m_MaxVolume;
    private float m_EndTime;
    private int m_FadeTimeId;
    private bool m_IsFadeEnding;

    protected virtual string Kind => "fade";

    /// <summary>A sound that is already fading out ends at once.</summary>
    public override void Stop()
    {
        if (m_IsFadeEnding || !Source.Exists())
        {
            End();
            return;
        }
        m_MaxVolume = Source.Volume;
        FadeOut(End);
    }

    /// <summary>A second before the sound's end.</summary>
    protected virtual void OnNearEnd() => Stop();

    protected override void OnPlay(std_audio_data row)
    {
        StartSource(row, Kind, volume: 0);
        if (Source?.Clip is not { } clip)
            return;
        m_MaxVolume = Volume;
        m_EndTime = row.EndTime > 0 ? row.EndTime : clip.Length;
        FadeIn();
    }

    protected override void OnUpdate()
    {
        if (!Source.Exists())
            End();
        // Silence counts too: a track keeps running behind an advert, and may play out while nobody checks.
        else if (!m_IsFadeEnding && (IsSilent || (IsPlaying() && Source.Position >= m_EndTime - m_FadeTime / 1000f)))
            OnNearEnd();
    }

    protected override void OnDispose() => TimeManager.RemoveTime(m_FadeTimeId);

    protected override void RefreshAudioVolume(float volume) => base.RefreshAudioVolume(m_MaxVolume = volume);

    protected void FadeIn() => OnFade(isHigh: true, onFadeEnd: null);

    protected void FadeOut(Action then) => OnFade(isHigh: false, then);

    private void OnFade(bool isHigh, Action? onFadeEnd)
    {
        m_IsFadeEnding = !isHigh;
        TimeManager.RemoveTime(m_FadeTimeId);
        m_FadeTimeId = TimeManager.SetCountDownByMillisecond(
            m_FadeTime,
            id =>
            {
                SetVolume(id, left: 0);
                onFadeEnd?.Invoke();
            },
            SetVolume
        );

        void SetVolume(int id, int left) =>
            Source?.Volume = m_MaxVolume * Math.Clamp(isHigh ? m_FadeTime - left : left, 0, m_FadeTime) / m_FadeTime;
    }
}
