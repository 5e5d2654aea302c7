namespace Yardbird.Operations;

/// <summary>The eleven kinds of work area, in the order the player opens them.</summary>
internal static class PrisonAreas
{
    public static IEnumerable<PrisonAreaType> All =>
        Enum.GetValues<PrisonAreaType>().Where(type => type != PrisonAreaType.None);

    public static IEnumerable<PrisonAreaType> Opened => All.Where(ModelManager.GetModel<UserModel>().GetManagerType);
}
