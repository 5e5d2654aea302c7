/*
 * Waits for the video to end, then unsubscribes before sending the message that lets Main start
 * its procedures, so one ending is announced once.
 */
namespace Yardbird.Framework;

/// <summary>Tells <see cref="Main"/> when the logo has played.</summary>
public sealed class VideoPlayerComponent(VideoPlayer videoPlayer) : Component
{
    protected override void OnFirstFrame() => videoPlayer.Ended += OnEnded;

    private void OnEnded()
    {
        Util.Log(GlobalEventType.LogicEvent.GameLogoVideoPlayOver);
        videoPlayer.Ended -= OnEnded;
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.GameLogoVideoPlayOver);
    }
}
