using Yardbird.Content;

namespace Yardbird.Tests.Framework;

/// <summary>What the tests of the framework, the sound and the services share inside <see cref="Fresh.Run(Action)"/>.</summary>
internal static class Rig
{
    public static string LogFile => GamePath.Instance.LogPath + ConstPath.logFileName;

    /// <summary>The host with its modules, but no procedure running.</summary>
    public static GameComponent StartHost()
    {
        GameContent.Register();
        return GameComponent.Instance!;
    }

    /// <summary>The arguments of every message of that key from now on, joined by blanks.</summary>
    public static List<string> Listen(string key)
    {
        List<string> heard = [];
        MsgDispatcher.AddEventListener(key, args => heard.Add(string.Join(' ', args)));
        return heard;
    }

    public static void ReplaceTable(ConfigType table, string rows) =>
        Assets.RegisterText($"JsonConfig/{table}", $$"""{"varList":[{{rows}}]}""");

    public static void ExpectErrors(int count)
    {
        Assert.True(Fresh.Host.Errors.Count == count, $"Not {count} errors:\n{string.Join('\n', Fresh.Host.Errors)}");
        Fresh.Host.Errors.Clear();
    }

    public static void Refuses(string message, Action misuse) =>
        Assert.Equal(message, Assert.Throws<GameFrameException>(misuse).Message);
}
