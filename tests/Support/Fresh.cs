namespace Yardbird.Tests;

/// <summary>Runs a test's body against untouched static state, under a headless host with an empty data folder.</summary>
public static class Fresh
{
    /// <summary>The host of the body that is running.</summary>
    public static HeadlessHost Host
    {
        get => field ?? throw new InvalidOperationException("Only the body of Fresh.Run has a host.");
        private set;
    }

    /// <summary>
    /// The steps run in order, and may capture numbers, texts and enumerations. An error that was logged fails the
    /// test: one that expects it asserts it and clears <see cref="HeadlessHost.Errors"/>.
    /// </summary>
    public static void Run(params Action[] steps)
    {
        using var folder = new TempFolder();
        Run(folder.Path, steps);
    }

    /// <summary>On a given data folder, so that a second run can find what the first one saved.</summary>
    public static void Run(string dataFolder, params Action[] steps)
    {
        using var context = new GameContext();
        context.Invoke(Start, dataFolder);
        foreach (var step in steps)
            context.Run(step);
        context.Run(AssertNoErrors);
    }

    /// <summary>
    /// As the other, with a first step whose result, a player say, is handed to each of the others. It stays in the
    /// run's own game, so the steps may take it although nothing else of the game may be captured.
    /// </summary>
    public static void Run<T>(string dataFolder, Func<T> start, params Action<T>[] steps)
    {
        using var context = new GameContext();
        context.Invoke(Start, dataFolder);
        var started = context.Invoke(start);
        foreach (var step in steps)
            context.Invoke(step, started);
        context.Run(AssertNoErrors);
    }

    private static void Start(string dataFolder) => Host = new HeadlessHost(dataFolder);

    private static void AssertNoErrors() =>
        Assert.True(Host.Errors.Count == 0, string.Join("\n\n", Host.Errors.Take(3)));
}
