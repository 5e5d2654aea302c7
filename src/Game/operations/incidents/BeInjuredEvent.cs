/*
 * Goes through the prisoners waiting at a desk in the order Draw gives, takes the first without a
 * special event, marks it and hands it to PunishCenter for treatment; if there is none, nothing
 * happens.
 */
namespace Yardbird.Operations;

/// <summary>A prisoner hurts itself at a desk and needs a doctor.</summary>
public sealed class BeInjuredEvent() : SpecialEventBase(PrisonAreaType.Canteen)
{
    protected override SpecialEventTriggerInfo GetTriggerInfo(PrisonSafetyModel safety) =>
        safety.GetBeInjuredEventInfo();

    protected override void OnExecute(List<NormalPrisonerEntity> inmates)
    {
        if (
            Draw(inmates.Where(IsWaitingAtDesk)).FirstOrDefault(prisoner => !prisoner.IsOwnSpecialEvent())
            is not { } victim
        )
            return;
        victim.GiveSpecialEvent();
        PunishCenter.Instance.PushOenPrisoner(PunishType.Treatment, victim);
    }
}
