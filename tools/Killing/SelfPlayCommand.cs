using System.CommandLine;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>
/// The shipped program's own window and loop, with a player at the controls who pays for what it buys. The kill test
/// starts this; it lives here so that the game people get has no such switch.
/// </summary>
internal static class SelfPlayCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true, HelpName = "DIR" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("self-play", "Runs the real program, playing by itself") { dataFolder, seed };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var player = new SelfPlayer(given.GetValue(seed));
            DesktopHost.Run(given.GetRequiredValue(dataFolder), player.Step);
            return 0;
        });
        return command;
    }
}
