/*
 * Marks one randomly picked prisoner as carrying contraband, which SecurityCheckCenter discovers
 * when it lets that prisoner out of the line.
 */
namespace Yardbird.Operations;

/// <summary>A prisoner pockets something that the next gate will find.</summary>
public sealed class CarryContrabandEvent() : SpecialEventBase(PrisonAreaType.Mariculture)
{
    protected override SpecialEventTriggerInfo GetTriggerInfo(PrisonSafetyModel safety) =>
        safety.GetCarryContrabandEventInfo();

    protected override void OnExecute(List<NormalPrisonerEntity> inmates)
    {
        var smuggler = inmates.PickOne();
        // There is no second pick: if this prisoner already has a special event, the incident
        // passes without effect.
        if (smuggler.IsOwnSpecialEvent())
            return;
        smuggler.GiveSpecialEvent();
        smuggler.CarryingTaboo = true;
    }
}
