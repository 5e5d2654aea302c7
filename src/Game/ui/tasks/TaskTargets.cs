namespace Yardbird.UI;

/// <summary>How tasks number what they are about: first the areas, then the cell blocks, then the gates.</summary>
internal static class TaskTargets
{
    public const int CellBlockA = 12;
    public const int CellBlockB = 13;
    public const int AdvertsA = 14;
    public const int AdvertsB = 15;
    public const int FirstGate = 16;
    public const int LastGate = 23;

    public static bool IsArea(int target) => target < CellBlockA;
}
