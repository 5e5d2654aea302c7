namespace Yardbird.Audio;

/// <summary>Plays a piece of music again and again, fading out and in at each turn.</summary>
public sealed class AudioLoopFadeAction(SceneObject? root, int audioId, Action<int>? startCall, Action<int>? endCall)
    : AudioFadeAction(root, audioId, startCall, endCall)
{
    protected override string Kind => "loopFade";

    protected override void OnNearEnd() =>
        FadeOut(() =>
        {
            Source?.Stop();
            Source?.Play();
            FadeIn();
        });
}
