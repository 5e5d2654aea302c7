namespace Yardbird.Framework;

/// <summary>A range of values, <c>Max</c> excluded, and its weight among others.</summary>
public record struct ProbRandomData(int Min, int Max, int ProportionOf);

/// <summary>The game's random draws.</summary>
public static class RandomUtility
{
    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int RandomRange(int min, int max) => Dice.Range(min, max);

    /// <summary><paramref name="max"/> is included.</summary>
    public static float RandomRange(float min, float max) => Dice.Range(min, max);

    /// <summary>One of the items, each as likely as the others; the default when there are none.</summary>
    public static T? RandomOrDefault<T>(this IEnumerable<T> items) =>
        (items as IReadOnlyList<T> ?? [.. items]) is { Count: > 0 } choices ? Dice.Pick(choices) : default;

    /// <summary>Picks a range by weight, then a value in it. 0 when nothing has any weight.</summary>
    public static int ProbRandomRange(params ProbRandomData[]? entries)
    {
        if (entries is null or [])
            return 0;
        var roll = RandomRange(0, entries.Sum(entry => entry.ProportionOf));
        foreach (var (min, max, weight) in entries)
        {
            roll -= weight;
            if (roll < 0)
                return max <= 0 ? 0
                    : min == max ? min
                    : RandomRange(min, max);
        }
        return 0;
    }
}
