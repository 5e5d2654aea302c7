using System.Collections.Concurrent;
using Yardbird.Content;
using Yardbird.Engine.Services;

namespace Yardbird.Tests;

/// <summary>
/// The whole game under the headless host of <see cref="Fresh"/>, from the logo to the prison: on a new save, or on a
/// saved stage that the test plays through the pointer, by the paths of what it clicks.
/// </summary>
internal static class WholeGame
{
    /// <summary>Each stage is written once a run of the suite, in a folder of its own, and copied for every test.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<string>> Written = new();

    /// <summary>A file of the data folder that the game never reads, for one run to leave a word for the next.</summary>
    private const string KeptFile = "kept.txt";

    public static void ReachThePrison()
    {
        List<string> calls = [];
        ReportStandIn.Shared.Called += calls.Add;
        GameContent.Register();
        Scenes.Load(GameContent.FirstScene);
        Assert.True(
            Fresh.Host.RunUntil(() => calls.Contains("analytics Enter_MainScreen"), withinSeconds: 20),
            Fresh.Host.Errors.FirstOrDefault()
        );
    }

    /// <summary>A data folder of its own that holds the saved stage, as <see cref="Stages.Write"/> leaves it.</summary>
    public static TempFolder Staged(string stage)
    {
        var written = Written.GetOrAdd(stage, name => new(() => Write(name))).Value;
        var folder = new TempFolder();
        CopyFolder(written, folder.Path);
        return folder;
    }

    /// <summary>Plays a new game once: the steps follow each other once the prison shows, each handed the player.</summary>
    public static void Play(params Action<Player>[] steps)
    {
        using var folder = new TempFolder();
        Play(folder, steps);
    }

    /// <summary>Plays the stage once: the steps follow each other once the prison shows, each handed the player.</summary>
    public static void Play(string stage, params Action<Player>[] steps)
    {
        using var folder = Staged(stage);
        Play(folder, steps);
    }

    /// <summary>
    /// Starts the game on the folder and plays. A second call is the game started again on what the first one saved.
    /// The steps may capture numbers, texts and enumerations only.
    /// </summary>
    public static void Play(TempFolder folder, params Action<Player>[] steps) =>
        Fresh.Run(folder.Path, () => Player.Start(Fresh.Host), steps);

    /// <summary>Clicks the button at the path, or taps the thing in the scene of that tag, and waits for the screen.</summary>
    /// <param name="settle">How long the screen is given to come in, once it is open.</param>
    public static void Open(this Player player, string opener, string screen, double settle = 1)
    {
        if (opener.EndsWith("#btn"))
            player.Click(opener);
        else
            player.Tap(opener);
        player.WaitFor(() => player.IsOpen(screen), 3, screen);
        player.Wait(settle);
    }

    /// <summary>Leaves a word for the next run on the same data folder.</summary>
    public static void Keep(object word) => File.WriteAllText(Path.Combine(Host.DataFolder, KeptFile), $"{word}");

    /// <summary>What the last run on this data folder kept.</summary>
    public static string Kept => File.ReadAllText(Path.Combine(Host.DataFolder, KeptFile));

    public static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    /// <summary>Every file of the data folder but the log, by its path within.</summary>
    public static Dictionary<string, byte[]> Files(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}Log{Path.DirectorySeparatorChar}"))
            .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    /// <summary>The folder is kept until the suite ends.</summary>
    private static string Write(string stage)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Stages.Write(stage, folder.Path);
        return folder.Path;
    }
}
