using System.CommandLine;

namespace Yardbird.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Times launch, screens, simulation and frames on staged saves, and memory");
        command.SetAction(_ =>
        {
            using TempFolder full = new(),
                half = new(),
                early = new();
            Stages.Write("full", full.Path);
            Stages.Write("full", half.Path, occupancy: 0.5);
            Stages.Write("early", early.Path);
            Console.WriteLine($"| What ({Environment.ProcessorCount} cores, {Environment.OSVersion}) | Measured |");
            Console.WriteLine("|---|---|");
            foreach (var line in Bench.Run(full.Path, half.Path, early.Path))
                Console.WriteLine(line);
            Console.WriteLine("bench: done");
            return 0;
        });
        return command;
    }
}
