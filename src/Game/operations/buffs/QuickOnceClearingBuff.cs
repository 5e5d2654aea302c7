/*
 * Reads its cooldown and duration from the model on every precondition call, and goes from
 * cooldown to running without an offer. It sends the same job-time message as the bought buff, so
 * it checks that buff's state both before starting and before switching off.
 */
namespace Yardbird.Operations;

/// <summary>A short burst of instant jobs that a card grants. It starts by itself, and gives way to the bought buff.</summary>
public sealed class QuickOnceClearingBuff() : GlobalBuffBase(GlobalBuffType.QuickOnceClearing)
{
    private const int m_ClearingTime = 100;

    private int m_CDTime;
    private int m_TimeOfDuration;

    private static bool IsBoughtBuffRunning =>
        GlobalBuffCenter.Instance.GetOneBuffState(GlobalBuffType.CasinoAreaQuickClearing) == GlobalBuffState.Triggering;

    public override void OnPrecondition()
    {
        Model.GetQuickOnceClearingValue(out m_CDTime, out m_TimeOfDuration);
        if (m_CDTime > 0)
            base.OnPrecondition();
        else
            CancelCooldown();
    }

    protected override int NextCooldown() => m_CDTime;

    protected override void OnCooledDown()
    {
        // Dropping the id lets the next precondition call begin a full new cooldown.
        if (IsBoughtBuffRunning)
            CancelCooldown();
        else
            GlobalBuffState = GlobalBuffState.Triggering;
    }

    protected override void SwitchOn()
    {
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateBuffGameTheTime, true, m_ClearingTime);
        RunFor(m_TimeOfDuration, SwitchOff);
    }

    private static void SwitchOff()
    {
        // Withdrawing the time while the bought buff runs would cut that buff's effect short.
        if (!IsBoughtBuffRunning)
            MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateBuffGameTheTime, false, 0);
    }
}
