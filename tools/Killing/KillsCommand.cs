/*
 * Builds the "kills" command, which turns the command line into one run of the kill tests and its
 * result into an exit code. The options are declared first and handed to the command, and the
 * action then reads them back through the same option objects, so an option must be both listed in
 * the command and read in the action to have an effect. The action checks the act names and the
 * choice of mode before any program is started. One of four runs follows, and its faults are
 * printed, then counted. The exit code is 0 for no faults, 1 for some and 2 for a command line
 * that is refused.
 */
using System.CommandLine;

namespace Yardbird.Tools;

internal static class KillsCommand
{
    public static Command Create()
    {
        // Only the run of random kills reads this; the other three modes take their extent from
        // the acts and the sample.
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var writes = new Option<bool>("--writes")
        {
            Description =
                "Stops the program at each write, rename and deletion of each act instead, and starts it again",
        };
        var diskFaults = new Option<bool>("--faults")
        {
            Description =
                "Fails the disk instead at calls of each act (a write meets a full disk, a file's or a folder's flush "
                + "an error of the disk, a folder cannot be opened to flush it, a rename or a deletion is refused), "
                + "once and until the program ends: by default five calls spread over each act and every flush of "
                + "the folder after a journal is renamed in, each both ways; lets it go on, save and quit; starts it "
                + "again on a disk that is well again, plays one more act and quits, and checks that saving came "
                + "back (the records hold what the models held, no journal is left, no error is logged); and meets "
                + "a start with a folder that cannot be listed or a journal that cannot be read, a move with a "
                + "journal that cannot be deleted, and a disk that stays full through a move",
        };
        var powerCuts = new Option<bool>("--power-cuts")
        {
            Description =
                "Cuts the power instead at each write, flush, rename and deletion of each act: the disk keeps only "
                + "what was flushed, and then each change not yet flushed is lost alone; starts the program on each "
                + "state that is left",
        };
        // One --act may be followed by several names. A name such as "a card draw" holds spaces,
        // so a shell needs it in quotes.
        var acts = new Option<string[]>("--act")
        {
            Description =
                $"With --writes, --faults or --power-cuts, only these acts: {string.Join(", ", SelfPlayer.ActNames)}",
            AllowMultipleArgumentsPerToken = true,
        };
        var sample = new Option<int?>("--sample")
        {
            Description =
                "With --writes, --faults or --power-cuts, at most this many steps of each act, its first and last among "
                + "them; with --faults, as many calls each way, beside the flushes after a journal's rename",
        };
        var command = new Command(
            "kills",
            "Kills the real program at random moments of its play, in the flight of each reward and in a move, or "
                + "fails its disk, and checks that every start succeeds, the files hold a state the game was really "
                + "in, and nothing saved is lost"
        )
        {
            count,
            seed,
            writes,
            diskFaults,
            powerCuts,
            acts,
            sample,
        };
        command.SetAction(given =>
        {
            // An empty list becomes null, so that "no acts named" reaches the runs in one form
            // only.
            var only = given.GetValue(acts) is { Length: > 0 } named ? named : null;
            // Finds the first name that is not an act's; with no names, or only known ones, the
            // result is null and the pattern does not match.
            if (only?.FirstOrDefault(act => !SelfPlayer.ActNames.Contains(act)) is { } unknown)
            {
                Console.Error.WriteLine($"There is no act \"{unknown}\".");
                return 2;
            }
            // A flag left out reads as false, so no mode at all passes with a count of 0, while
            // --writes with --faults counts 2 and is refused.
            if (new[] { writes, diskFaults, powerCuts }.Count(given.GetValue) > 1)
            {
                Console.Error.WriteLine("Give one of --writes, --faults and --power-cuts.");
                return 2;
            }
            // With no mode flag the last branch runs, which is given neither the acts nor the
            // sample: "--act" alone is checked for its name but narrows nothing.
            var faults =
                given.GetValue(writes)
                    ? Kills.RunWrites(given.GetValue(seed), Console.WriteLine, only, given.GetValue(sample))
                : given.GetValue(diskFaults)
                    ? Kills.RunFaults(given.GetValue(seed), Console.WriteLine, only, given.GetValue(sample))
                : given.GetValue(powerCuts)
                    ? Kills.RunPowerCuts(given.GetValue(seed), Console.WriteLine, only, given.GetValue(sample))
                : Kills.Run(given.GetValue(count), given.GetValue(seed), Console.WriteLine);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"kills: {faults.Count} faults");
            // A script can tell faults found (1) from a command line refused above (2).
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
