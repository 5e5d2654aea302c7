/*
 * Plays queued tips one after another. CheckOneTips ends the current tip, takes the next and sets
 * a timer that calls it again, until the queue is empty. m_IsChecking is true while a tip has its
 * turn, so a newly queued tip waits instead of cutting it short.
 */
namespace Yardbird.UI;

/// <summary>Shows the queued tips one at a time, each for its own stay time.</summary>
public sealed class TipsView(Nodes nodes) : View(nodes)
{
    private const int defaultStayTime = 3500;

    private readonly WidgetList m_NowTipsWidget = new(nodes.Object("TipsRoot#go"));

    private bool m_IsChecking;
    private int m_StayTimeId;

    public override void OnOpen()
    {
        ShowTipIfIdle();
        Listen(GlobalEventType.LogicEvent.Logic_EnQueueOneTips, _ => ShowTipIfIdle());
    }

    public override void OnClose() => EndTip();

    private void ShowTipIfIdle()
    {
        if (!m_IsChecking)
            CheckOneTips();
    }

    private void CheckOneTips()
    {
        EndTip();
        var tips = ModelManager.GetModel<TipsModel>();
        // EndTip has already cleared m_IsChecking, so the next queued tip can restart the chain.
        if (tips.DeQueueOneTips() is not { } tip)
            return;
        if (tips.GetTipsItemResPath(tip.TipsType) is { Length: > 0 } path)
            m_NowTipsWidget.Add(path)?.RefreshData(tip);
        // The timer runs even if no widget was added; a StayTime of 0 means 3500 milliseconds.
        m_StayTimeId = TimeManager.SetCountDownByMillisecond(
            tip.StayTime == 0 ? defaultStayTime : tip.StayTime,
            _ => CheckOneTips()
        );
        m_IsChecking = true;
    }

    private void EndTip()
    {
        UITools.StopTimer(ref m_StayTimeId);
        m_NowTipsWidget.Clear();
        m_IsChecking = false;
    }
}
