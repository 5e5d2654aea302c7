namespace Yardbird.Behaviour;

/// <summary>How the work is done in each area.</summary>
public static class EntityDoWorkWay
{
    public static EntityWorkBase? GetSwitchWorkWay(PrisonAreaType type) =>
        type switch
        {
            PrisonAreaType.Salvaging => new DoSalvagingWork(),
            PrisonAreaType.Church => new DoChurchWork(),
            PrisonAreaType.MedicalCenter or PrisonAreaType.RumpusRoom => new DoDeskWork(),
            _ => ModelArrayPath.EntityAccessToolsPaths.ContainsKey(type) ? new DoToolWork(type) : null,
        };
}
