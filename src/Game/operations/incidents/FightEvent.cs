namespace Yardbird.Operations;

/// <summary>Two prisoners who wait in the same area come to blows.</summary>
public sealed class FightEvent() : SpecialEventBase(PrisonAreaType.Mariculture)
{
    protected override SpecialEventTriggerInfo GetTriggerInfo(PrisonSafetyModel safety) => safety.GetFightEventInfo();

    protected override void OnExecute(List<NormalPrisonerEntity> inmates)
    {
        var pairs = inmates
            .Where(prisoner => IsWaitingAtDesk(prisoner) && !prisoner.IsOwnSpecialEvent())
            .GroupBy(prisoner => prisoner.NowPrisonAreaType)
            .SelectMany(neighbours => neighbours.Chunk(2))
            .Where(pair => pair.Length == 2);
        if (Draw(pairs).FirstOrDefault() is not [var attacker, var victim])
            return;

        attacker.GiveSpecialEvent();
        victim.GiveSpecialEvent();
        attacker.ChangeFightBehaviour(victim.Guid, isAnAttack: true);
        victim.ChangeFightBehaviour(attacker.Guid, isAnAttack: false);
    }
}
