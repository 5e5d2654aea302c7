/*
 * Keeps tips in memory in first-in, first-out order, announces each addition with a message, and
 * maps a tip's look to its widget path.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The pop-up tips waiting to be shown, oldest first.</summary>
public sealed class TipsModel : ModelBase
{
    private readonly Queue<TipsData> m_TipsQueue = [];

    public void EnQueueOneTips(TipsData tip)
    {
        m_TipsQueue.Enqueue(tip);
        // Sent only after the tip is queued, so a handler that dequeues straight away can find it.
        MsgDispatcher.SendMessage(Logic_EnQueueOneTips);
    }

    /// <summary>
    /// Removes the tip it returns, so the caller holds the only queued copy; null means none are
    /// waiting.
    /// </summary>
    public TipsData? DeQueueOneTips() => m_TipsQueue.TryDequeue(out var tip) ? tip : null;

    /// <summary>
    /// A value outside the two looks gives an empty path, not an exception.
    /// </summary>
    public string GetTipsItemResPath(TipsType kind) =>
        kind switch
        {
            TipsType.tipsFinish => ResPathDefine.WidgetPath.tipsFinishItem,
            TipsType.tipsSwindler => ResPathDefine.WidgetPath.tipsSwindlerItem,
            _ => "",
        };
}
