namespace Yardbird.Operations;

/// <summary>Small things that several centres ask of characters.</summary>
internal static class EntityExtensions
{
    public static bool HoldsSeat(this PrisonerEntity prisoner) =>
        prisoner is { CasinoAreaDeskGuid: not 0, CasinoAreaDeskStandPosGuid: not 0 };

    /// <summary>Moves the prisoner without a walk; a glow where it stood covers the jump.</summary>
    public static void HopTo(this PrisonerEntity prisoner, Vector3 position)
    {
        prisoner.ShowMorph(true);
        prisoner.EntityPos = position;
    }

    /// <summary>The ordinary prisoners, in the order they arrived.</summary>
    public static List<NormalPrisonerEntity> Inmates(this EntityManager entities) =>
        entities.GetPrisonerEntityByType(EntityType.PrisonInmatesEntity)?.Values.OfType<NormalPrisonerEntity>().ToList()
        ?? [];

    /// <summary>The characters behind these ids, without those that have gone.</summary>
    public static IEnumerable<T> Living<T>(this EntityManager entities, IEnumerable<int> guids)
        where T : EntityBase => guids.Select(entities.GetPrisonerEntity).OfType<T>();
}
