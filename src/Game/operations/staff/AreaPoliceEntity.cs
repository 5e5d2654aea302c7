namespace Yardbird.Operations;

/// <summary>An officer who watches a work area's desks and runs down fighters. A card in the area lends it a look and a skill.</summary>
public sealed class AreaPoliceEntity(PrisonAreaType area, int deskIndex, string modelPath)
    : PatrolNpcEntity(
        EntityType.AreaPoliceEntity,
        modelPath,
        Staff.GetPrisonAreaPoints(area, deskIndex),
        new NpcPursuedTarget()
    )
{
    private const float plainStrikeTime = 0.4f;

    /// <param name="fireDistance">How far away it may strike from; 0 means it must reach the prisoner.</param>
    /// <param name="sustainTime">Seconds the strike lasts.</param>
    public void GetCardSkillData(out float fireDistance, out float sustainTime, out int animatorState)
    {
        var skill = ModelManager.GetModel<CardModel>().GetCardSkillData(area);
        fireDistance = skill?.SkillFireDistance ?? 0;
        sustainTime = (float?)skill?.SkillSustainTime ?? plainStrikeTime;
        animatorState = skill?.AnimatorType ?? NpcPoliceAniState.Attack;
    }
}
