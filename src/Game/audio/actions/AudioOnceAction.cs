namespace Yardbird.Audio;

/// <summary>Plays a sound once on a source, up to its row's end time.</summary>
public sealed class AudioOnceAction(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    : AudioActionBase(root, audioId, startCall, endCall)
{
    private float m_EndTime;

    protected override void OnPlay(std_audio_data row)
    {
        m_EndTime = row.EndTime;
        StartSource(row, "once", Volume);
    }

    protected override void OnUpdate()
    {
        if (IsSilent || (m_EndTime > 0 && Source?.Position >= m_EndTime))
            End();
    }
}
