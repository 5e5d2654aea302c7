namespace Yardbird.Audio;

/// <summary>Plays a sound round and round until it is stopped.</summary>
public sealed class AudioLoopAction(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    : AudioActionBase(root, audioId, startCall, endCall)
{
    protected override void OnPlay(std_audio_data row) => StartSource(row, "loop", Volume, loops: true);

    protected override void OnUpdate()
    {
        if (!Source.Exists())
            End();
    }
}
