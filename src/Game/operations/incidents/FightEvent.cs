/*
 * Prisoners waiting at desks are paired within their area, one pair is drawn, and both are marked
 * and sent to fight each other. SpecialEventBase decides when this runs and supplies the inmates;
 * nothing happens until mariculture is built.
 */
namespace Yardbird.Operations;

/// <summary>Who starts a fight, and with whom.</summary>
public readonly record struct FightGroupData(int AttackerGuid, int ByTheAttackerGuid);

/// <summary>Two prisoners who wait in the same area come to blows.</summary>
public sealed class FightEvent() : SpecialEventBase(PrisonAreaType.Mariculture)
{
    protected override SpecialEventTriggerInfo GetTriggerInfo(PrisonSafetyModel safety) => safety.GetFightEventInfo();

    protected override void OnExecute(List<NormalPrisonerEntity> inmates)
    {
        // A leftover prisoner is dropped: five waiting in one area give two pairs.
        var pairs = inmates
            .Where(prisoner => IsWaitingAtDesk(prisoner) && !prisoner.IsOwnSpecialEvent())
            .GroupBy(prisoner => prisoner.NowPrisonAreaType)
            .SelectMany(neighbours => neighbours.Chunk(2))
            .Where(pair => pair.Length == 2)
            .Select(pair => new FightGroupData(pair[0].Guid, pair[1].Guid));
        // Draw rounds down, so 3 pairs at a rate of 0.3 give none, and both guids are then 0.
        var fight = Draw(pairs).FirstOrDefault();
        var attacker = inmates.Find(prisoner => prisoner.Guid == fight.AttackerGuid);
        var victim = inmates.Find(prisoner => prisoner.Guid == fight.ByTheAttackerGuid);
        if (attacker is null || victim is null)
            return;

        attacker.GiveSpecialEvent();
        victim.GiveSpecialEvent();
        attacker.ChangeFightBehaviour(victim.Guid, isAnAttack: true);
        victim.ChangeFightBehaviour(attacker.Guid, isAnAttack: false);
    }
}
