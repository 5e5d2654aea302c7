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
        context.Run(() => Assert.True(Host.Errors.Count == 0, string.Join("\n\n", Host.Errors.Take(3))));
    }

    private static void Start(string dataFolder) => Host = new HeadlessHost(dataFolder);
}
