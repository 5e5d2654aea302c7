/*
 * Defines the bench command, which runs in two roles. Called plainly, it writes three staged saves
 * to temporary folders, has Bench.Run time the chosen parts, and prints one table. Bench.Run
 * starts this same program again with --part for each measurement, and that child process times
 * one part and prints only its rows. The child's standard output and exit code are all that the
 * parent gets back.
 */
using System.CommandLine;

namespace Yardbird.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description =
                $"Times only the parts whose name holds this: {string.Join(", ", Bench.Parts)}; "
                + $"or one of the long parts, which run only when named in full: {string.Join(", ", Bench.LongParts)}",
        };
        var hours = new Option<int>("--hours")
        {
            Description = "Game hours that the hours part plays, taking memory after each",
            DefaultValueFactory = _ => 8,
        };
        // The order of the values must match the arguments that Bench.Apart passes: part, folder,
        // then what.
        var part = new Option<string[]>("--part")
        {
            Description = "PART DIR [WHAT]: times one part on a staged save, in this process",
            Arity = new(2, 3),
            AllowMultipleArgumentsPerToken = true,
            Hidden = true,
        };
        var command = new Command(
            "bench",
            "Times launch, screens, simulation and frames on staged saves, and memory; with --only hours or moves, "
                + "follows memory over hours of play (--hours, eight unless told) or ten moves, and fails if it grows by a tenth or passes 400 MB"
        )
        {
            only,
            hours,
            part,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(part) is [var name, var folder, .. var what])
            {
                var (lines, partHeld) = Bench.RunPart(name, folder, what is [var said] ? said : "");
                // The parent takes each non-empty line of this output as a table row, so nothing
                // else may be printed here.
                lines.ForEach(Console.WriteLine);
                // Exit code 2 tells the parent that the rows are complete but memory did not hold;
                // any code other than 0 and 2 makes it add a failure row.
                return partHeld ? 0 : 2;
            }
            using TempFolder full = new(),
                half = new(),
                early = new();
            Stages.Write("full", full.Path);
            Stages.Write("full", half.Path, occupancy: 0.5);
            Stages.Write("early", early.Path);
            // The rasteriser's threads, where they are set, say what processor the table stands in for.
            var threads = Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } count
                ? $", the rasteriser on {count} threads"
                : "";
            Console.WriteLine($"| What ({Processor.Describe()}{threads}, {Environment.OSVersion}) | Measured |");
            Console.WriteLine("|---|---|");
            var (table, held) = Bench.Run(
                full.Path,
                half.Path,
                early.Path,
                given.GetValue(only) ?? "",
                given.GetValue(hours)
            );
            // Rows appear only once the last part has ended, because Bench.Run returns the table
            // whole.
            table.ForEach(Console.WriteLine);
            Console.WriteLine(held ? "bench: done" : "bench: a part failed");
            return held ? 0 : 1;
        });
        return command;
    }
}
