/*
 * Ties the soak to the command line: it writes the chosen stage into a temporary folder, lets
 * Soak.Run play it, and prints the faults.
 */
using System.CommandLine;

namespace Yardbird.Tools;

internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game time to play", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var stage = new Option<string>("--stage")
        {
            Description = "The saved game to start from",
            DefaultValueFactory = _ => "mid",
        };
        stage.AcceptOnlyFromAmong([.. Stages.Names]);
        var command = new Command(
            "soak",
            "Plays a staged game at random without drawing, and checks the prison as it goes"
        )
        {
            hours,
            seed,
            stage,
        };
        command.SetAction(given =>
        {
            // The legs load and save their game in this folder, so it must last until the run is
            // over.
            using var folder = new TempFolder();
            Stages.Write(given.GetRequiredValue(stage), folder.Path);
            var faults = Soak.Run(folder.Path, given.GetValue(seed), given.GetValue(hours) * 60, Console.WriteLine);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"soak: {faults.Count} faults");
            // One fault is enough for exit code 1, so a script can tell a failed soak without
            // reading the output.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
