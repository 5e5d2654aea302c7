using Yardbird.Content;
using Yardbird.Engine.Services;

namespace Yardbird.Tests;

/// <summary>The whole game under the headless host of <see cref="Fresh"/>, from the logo to the prison.</summary>
internal static class WholeGame
{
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
}
