namespace Yardbird.Engine;

/// <summary>The one source of chance, so that a seed repeats a run.</summary>
public static class Dice
{
    private static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Excludes <paramref name="to"/>, also when it is the lower bound. Equal bounds give the bound.</summary>
    public static int Range(int from, int to) => from <= to ? _source.Next(from, to) : _source.Next(to, from) + 1;

    /// <summary>Includes both bounds.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[_source.Next(choices.Count)];
}
