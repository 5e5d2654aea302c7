namespace Yardbird.Framework;

/// <summary>One stage of the application's life; a state of the <see cref="ProcedureManager"/>'s machine.</summary>
public abstract class ProcedureBase : FsmState<IProcedureManager>
{
    public override void OnEnter(IFsm<IProcedureManager> fsm) =>
        Util.LogForMat("Enter '{0}' procedure.", GetType().FullName);

    public override void OnLeave(IFsm<IProcedureManager> fsm, bool isShutdown) =>
        Util.LogForMat("Leave '{0}' procedure.", GetType().FullName);

    /// <summary>Moves the loading bar to <paramref name="progress"/> (0 to 1) within that step's share of it.</summary>
    protected static void ShowProgress(ProgressLoadHandle.ProgressLoadStep step, float progress) =>
        MsgDispatcher.SendMessage(
            GlobalEventType.LogicEvent.Logic_LoadingViewProgress,
            ProgressLoadHandle.UpdateNowLoadProgress((int)step, progress)
        );
}
