namespace Yardbird.Behaviour;

/// <summary>The source of chance for the random nodes.</summary>
public interface IRandomProvider
{
    /// <summary>At least 0 and below 1.</summary>
    double NextRandomDouble();

    /// <summary>At least 0 and below <paramref name="maxValue"/>.</summary>
    int NextRandomInteger(int maxValue);
}

/// <summary>Draws from the game's dice, so that one seed repeats the trees along with everything else.</summary>
public sealed class RandomProvider : IRandomProvider
{
    public static readonly RandomProvider Default = new();

    public double NextRandomDouble() => Dice.Range(0, int.MaxValue) / (double)int.MaxValue;

    public int NextRandomInteger(int maxValue) => Dice.Range(0, maxValue);
}

public static class ArrayExtensions
{
    /// <summary>Returns a shuffled copy.</summary>
    public static T[] Shuffle<T>(this T[] items, IRandomProvider randomProvider)
    {
        T[] copy = [.. items];
        for (var n = copy.Length; n > 1; n--)
        {
            var k = randomProvider.NextRandomInteger(n);
            (copy[k], copy[n - 1]) = (copy[n - 1], copy[k]);
        }
        return copy;
    }
}
