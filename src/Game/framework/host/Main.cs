using System.Collections;

namespace Yardbird.Framework;

/// <summary>The game's entry: once the logo has played it makes the host and enters the first procedure.</summary>
public sealed class Main : Component
{
    protected override void OnWake()
    {
        // A host that knows when its process started has marked that already; the logo and loading are play, not absence.
        TimeManager.MarkLaunch();
        MsgDispatcher.AddEventListener(GlobalEventType.LogicEvent.GameLogoVideoPlayOver, VideoPlay);
    }

    private void VideoPlay(object?[] args)
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.LogicEvent.GameLogoVideoPlayOver, VideoPlay);
        StartRoutine(StartProcedure());
    }

    private static IEnumerator StartProcedure()
    {
        var procedures = Utility.GetSystemModule<ProcedureManager>();
        procedures?.Initialize(Utility.GetSystemModule<FsmManager>());
        yield return Yielders.EndOfFrame;
        procedures?.StartProcedure<ProcedurePreLoad>();
    }
}
