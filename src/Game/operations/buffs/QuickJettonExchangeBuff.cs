/*
 * Puts a second wait between cooldown and offer: when the cooldown ends, a flag makes
 * OnPrecondition poll the lines instead, and the offer goes out at the first look that finds them
 * long enough. An accepted offer sets the shared check time by message until the sustain time runs
 * out.
 */
namespace Yardbird.Operations;

/// <summary>For a while every security check takes the same short time. It is offered only when the lines are long.</summary>
public sealed class QuickJettonExchangeBuff() : OfferedBuff(GlobalBuffType.QuickJettonExchange)
{
    private const double waitTickTime = 2000;

    private bool m_IsTickTeamLength;
    private double m_AfterTickTime;

    public override void OnPrecondition()
    {
        if (!m_IsTickTeamLength)
            base.OnPrecondition();
        else if (TimeManager.RealtimeSinceStartup() - m_AfterTickTime > waitTickTime)
            LookAtLines();
    }

    protected override int NextCooldown() => Number(Row.PreconditionParameter);

    protected override void OnCooledDown()
    {
        m_IsTickTeamLength = true;
        m_AfterTickTime = TimeManager.RealtimeSinceStartup();
    }

    protected override void SwitchOn()
    {
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateBuffChangeTime, true, Number(Row.Attrtype));
        Sustain(Row.SustainTimer, SwitchOff);
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateSpeedUpBuffEffect, true);
    }

    private static void SwitchOff()
    {
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateBuffChangeTime, false, 0);
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpdateSpeedUpBuffEffect, false);
    }

    private void LookAtLines()
    {
        m_AfterTickTime = TimeManager.RealtimeSinceStartup();
        SecurityCheckManager.Instance.GetAllActiveWaitTeamCount(out var waiting, out var gates);
        // With 12 waiting at 4 gates the average is 3, which meets a threshold of 3; no gates
        // count as 0.
        var average = gates == 0 ? 0 : waiting / gates;
        if (average < Number(Row.PreconditionParameter, row: 1))
            return;
        // Ends the polling; the base call then does nothing until an answer clears the held
        // cooldown id.
        m_IsTickTeamLength = false;
        Offer();
    }
}
