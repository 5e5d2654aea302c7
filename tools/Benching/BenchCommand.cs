using System.CommandLine;

namespace Yardbird.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = $"Times only the parts whose name holds this: {string.Join(", ", Bench.Parts)}",
        };
        var part = new Option<string[]>("--part")
        {
            Description = "PART DIR [WHAT]: times one part on a staged save, in this process",
            Arity = new(2, 3),
            AllowMultipleArgumentsPerToken = true,
            Hidden = true,
        };
        var command = new Command("bench", "Times launch, screens, simulation and frames on staged saves, and memory")
        {
            only,
            part,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(part) is [var name, var folder, .. var what])
            {
                Bench.RunPart(name, folder, what is [var said] ? said : "").ForEach(Console.WriteLine);
                return 0;
            }
            using TempFolder full = new(),
                half = new(),
                early = new();
            Stages.Write("full", full.Path);
            Stages.Write("full", half.Path, occupancy: 0.5);
            Stages.Write("early", early.Path);
            Console.WriteLine($"| What ({Environment.ProcessorCount} cores, {Environment.OSVersion}) | Measured |");
            Console.WriteLine("|---|---|");
            foreach (var line in Bench.Run(full.Path, half.Path, early.Path, given.GetValue(only) ?? ""))
                Console.WriteLine(line);
            Console.WriteLine("bench: done");
            return 0;
        });
        return command;
    }
}
