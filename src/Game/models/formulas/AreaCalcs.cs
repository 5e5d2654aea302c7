namespace Yardbird.Models;

// The eleven areas' curves: level price growth, income by level, first speed price, its growth, serves a minute.
// The first two earn in single precision, as they always have; the rest rise by a whole step a level.

public sealed class SalvagingCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Salvaging, 1.06, level => 2 + 0.2f * (level - 1), 100, 1.8, 30);

public sealed class CanteenCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Canteen, 1.0635, level => 15 + 1.8f * (level - 1), 1e3, 1.8, 20);

public sealed class MaricultureCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Mariculture, 1.067, AreaIncome.Rising(100, 13), 1e4, 1.8, 7.5);

public sealed class GardenCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Garden, 1.0675, AreaIncome.Rising(500, 70), 1e5, 1.8, 6);

public sealed class LibraryCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Library, 1.075, AreaIncome.Rising(2.5e4, 4e3), 1e6, 1.8, 2.4);

public sealed class MedicalCenterCalc()
    : BaseCalcPrisonArea(PrisonAreaType.MedicalCenter, 1.075, AreaIncome.Rising(5e5, 1.1e5), 1e7, 1.9, 0.5);

public sealed class ChurchCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Church, 1.075, AreaIncome.Rising(9e8, 2.7e8), 8e8, 2, 0.1);

public sealed class CanneryCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Cannery, 1.08, AreaIncome.Rising(5e14, 2e14), 8e15, 2, 0.0333);

public sealed class FellingCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Felling, 1.081, AreaIncome.Rising(2.5e17, 2.5e17), 5e23, 1.95, 0.008);

public sealed class RumpusRoomCalc()
    : BaseCalcPrisonArea(PrisonAreaType.RumpusRoom, 1.082, AreaIncome.Rising(8e21, 8.8e21), 5e29, 1.95, 0.004);

public sealed class MiningCalc()
    : BaseCalcPrisonArea(PrisonAreaType.Mining, 1.085, AreaIncome.Rising(8e29, 1.2e30), 5e40, 1.95, 0.002);

internal static class AreaIncome
{
    /// <summary>The first level's income, and so much more for each level after it.</summary>
    public static Func<int, BigRational> Rising(BigRational first, BigRational step) =>
        level => first + step * (level - 1);
}
