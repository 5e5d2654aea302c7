namespace Yardbird.Behaviour;

/// <summary>How the work is done in each area.</summary>
public static class EntityDoWorkWay
{
    private static readonly Dictionary<PrisonAreaType, Func<EntityWorkBase>> m_WorkWays = new()
    {
        [PrisonAreaType.Salvaging] = () => new DoSalvagingWork(),
        [PrisonAreaType.Canteen] = () => new DoCanteenWork(),
        [PrisonAreaType.Mariculture] = () => new DoMaricultureWork(),
        [PrisonAreaType.Garden] = () => new DoGardenWork(),
        [PrisonAreaType.Library] = () => new DoLibraryWork(),
        [PrisonAreaType.MedicalCenter] = () => new DoMedicalCenterWork(),
        [PrisonAreaType.Church] = () => new DoChurchWork(),
        [PrisonAreaType.Cannery] = () => new DoCanneryWork(),
        [PrisonAreaType.Felling] = () => new DoFellingWork(),
        [PrisonAreaType.RumpusRoom] = () => new DoRumpusRoomWork(),
        [PrisonAreaType.Mining] = () => new DoMiningWork(),
    };

    /// <summary>A fresh way for one job, or null for an area where nobody works.</summary>
    public static EntityWorkBase? GetSwitchWorkWay(PrisonAreaType type) => m_WorkWays.GetValueOrDefault(type)?.Invoke();
}
