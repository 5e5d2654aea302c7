using System.CommandLine;

namespace Yardbird.Tools;

internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command(
            "kills",
            "Kills the real program at random moments of its play, and checks that every start succeeds and nothing saved is lost"
        )
        {
            count,
            seed,
        };
        command.SetAction(given =>
        {
            var faults = Kills.Run(given.GetValue(count), given.GetValue(seed), Console.WriteLine);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"kills: {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
