/*
 * Draws the number of passengers when the cooldown ends, shares it through the model and makes the
 * offer. Once accepted, a coroutine creates the prisoners one by one and ends the buff itself, so
 * no duration timer is used.
 */
using System.Collections;

namespace Yardbird.Operations;

/// <summary>A bus brings day prisoners, who need no cell. The buff starts when the bus has stopped at the gate.</summary>
public sealed class LuxuryShipBuff() : OfferedBuff(GlobalBuffType.LuxuryShip)
{
    private const float secondsApart = 0.5f;
    private const float secondsBeforeLeaving = 3;

    private int m_RandomPeople;

    protected override void OnCooledDown()
    {
        m_RandomPeople = Draw(Row.Attrtype);
        Model.SetLuxuryShipRandomPeople(m_RandomPeople);
        Offer();
    }

    protected override void SwitchOn() => Hookups.Run(Unload(m_RandomPeople));

    protected override void TriggerOver()
    {
        base.TriggerOver();
        // Also sent after a refusal; the car centre ignores it when it holds no live bus.
        MsgDispatcher.SendMessage(GlobalEventType.GlobalBuff_PublicBusExit);
    }

    private IEnumerator Unload(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Pause.Seconds(secondsApart);
            EntityManager.Instance.CreateOneEntity(new ActPrisonerEntity());
        }
        yield return Pause.Seconds(secondsBeforeLeaving);
        TriggerOver();
    }
}
