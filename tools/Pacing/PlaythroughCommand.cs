/*
 * Builds the `playthrough` command, which plays one greedy game in a throwaway data folder, prints
 * what was off and turns the number of faults into the exit code.
 */
using System.CommandLine;

namespace Yardbird.Tools;

internal static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // A lower number still has each stay before it judged, so 2 judges prison 1 alone, but
        // only the default brings in the checks on the total time and the areas opened.
        var until = new Option<int>("--until")
        {
            Description = "Stops on reaching this prison",
            DefaultValueFactory = _ => (int)PlaceTransferType.MarsPrison,
        };
        var command = new Command(
            "playthrough",
            "Plays greedily from a new save to the last prison, and judges the pace"
        )
        {
            seed,
            until,
        };
        command.SetAction(given =>
        {
            using var folder = new TempFolder();
            var faults = new Playthrough(new HeadlessHost(folder.Path, given.GetValue(seed)), Console.WriteLine).Run(
                given.GetValue(until)
            );
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"playthrough: {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
