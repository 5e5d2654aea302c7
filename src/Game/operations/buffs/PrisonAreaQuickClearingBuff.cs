/*
 * Announces the shared job time from the table, runs for the table's seconds plus the model's
 * addition, then withdraws the time and the effect by message.
 */
namespace Yardbird.Operations;

/// <summary>For a while every job in every area takes the same short time.</summary>
public sealed class PrisonAreaQuickClearingBuff() : OfferedBuff(GlobalBuffType.CasinoAreaQuickClearing)
{
    protected override void SwitchOn()
    {
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateBuffGameTheTime, true, Number(Row.Attrtype));
        Sustain(Row.SustainTimer + Model.QuickClearingAdditionTime, SwitchOff);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSpeedUpBuffEffect, true);
    }

    /// <summary>
    /// Runs only when the time is up; disposing cancels the timer, and neither message is sent.
    /// </summary>
    private static void SwitchOff()
    {
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateBuffGameTheTime, false, 0);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateSpeedUpBuffEffect, false);
    }
}
