namespace Yardbird.Models;

public static class PrisonAreas
{
    /// <summary>The eleven work areas, in the order in which they open.</summary>
    public static IReadOnlyList<PrisonAreaType> All { get; } =
    [.. Enum.GetValues<PrisonAreaType>().Where(area => area != PrisonAreaType.None)];
}
