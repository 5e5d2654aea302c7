/*
 * Starts the sound by id on the shared pool and, having no source to ask, times its end by the
 * clock, checked on each update.
 */
using Yardbird.Engine.Audio;

namespace Yardbird.Audio;

/// <summary>Plays a short sound on the one-shot player. It has no source, so no place, pause or start report.</summary>
public sealed class AndroidAudioOnceAction(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    : AudioActionBase(root, audioId, startCall, endCall)
{
    private int m_AndroidPluginsSoundId;
    private double m_EndsAt;

    private static OneShotPool Player => AudioResManager.Instance.OneShots;

    protected override void OnPlay(std_audio_data row)
    {
        // A missing clip counts as zero seconds, so the action ends on its next update. A
        // 1.5-second clip begun at 10.0 ends on the first update from 11.5.
        m_EndsAt = Time.Real + (AudioTools.LoadAudioClip(row.ResPath)?.Length ?? 0);
        m_AndroidPluginsSoundId = Player.Play(AudioTools.LoadAudioId(row.ResPath), Volume, Volume);
    }

    protected override void OnUpdate()
    {
        if (Time.Real >= m_EndsAt)
            End();
    }

    protected override void OnDispose() => Player.Stop(m_AndroidPluginsSoundId);

    protected override void RefreshAudioVolume(float volume) =>
        Player.SetVolume(m_AndroidPluginsSoundId, volume, volume);
}
