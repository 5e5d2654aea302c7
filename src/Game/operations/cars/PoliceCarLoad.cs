namespace Yardbird.Operations;

/// <summary>Which car is sent, and how many prisoners it brings.</summary>
internal static class PoliceCarLoad
{
    private static readonly (PoliceCarType Type, int Least, int Most, int Weight)[] Cars =
    [
        (PoliceCarType.SmallPoliceCar, 1, 1, 20),
        (PoliceCarType.ModPoliceCar, 2, 5, 30),
        (PoliceCarType.BigPoliceCar, 6, 10, 50),
    ];

    /// <summary>A weighted draw among the cars whose smallest load fits the cells not yet promised (one at least).</summary>
    public static PoliceCarType GetPoliceType(int unpromisedCells)
    {
        var fitting = Cars.Where(car => car.Least <= unpromisedCells).ToList();
        var roll = RandomUtility.RandomRange(0, fitting.Sum(car => car.Weight) + 1);
        return fitting.First(car => (roll -= car.Weight) <= 0).Type;
    }

    /// <summary>A load that leaves a cell free where the car's smallest load allows it, and never more than fits.</summary>
    public static int GetPoliceNums(PoliceCarType type, int freeCells)
    {
        if (Array.FindIndex(Cars, car => car.Type == type) is not (var index and >= 0))
            return 0;
        var (_, least, most, _) = Cars[index];
        return RandomCarNumUtility(freeCells, least, most);
    }

    /// <summary>From least to most, and fewer than the free cells; when even the least does not fit, the cells there are.</summary>
    public static int RandomCarNumUtility(int freeCells, int least, int most)
    {
        var top = Math.Min(most, freeCells - 1);
        return top < least ? Math.Min(least, freeCells) : RandomUtility.RandomRange(least, top + 1);
    }
}
