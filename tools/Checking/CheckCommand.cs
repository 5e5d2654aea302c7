using System.CommandLine;

namespace Yardbird.Tools;

/// <summary>The game skips missing content without a word, so this looks for all of it.</summary>
public static class CheckCommand
{
    /// <summary>Every <see cref="IContentCheck"/> there is.</summary>
    public static IEnumerable<string> Names =>
        typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck)))
            .Select(type => type.FullName!)
            .Order();

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs the checks whose name holds this text" };
        var command = new Command("check", "Loads all content and names the file and entry at fault") { only };
        command.SetAction(given =>
        {
            var names = Names
                .Where(name => name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            var faults = 0;
            foreach (var fault in names.SelectMany(Run))
            {
                Console.WriteLine(fault);
                faults++;
            }
            Console.WriteLine($"check: {names.Count} checks, {faults} faults");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Runs one check in a game of its own. An error that it logs is a fault too.</summary>
    public static List<string> Run(string name)
    {
        using var folder = new TempFolder();
        using var context = new GameContext();
        var path = folder.Path;
        return context.Get(() =>
        {
            var host = new HeadlessHost(path);
            Content.GameContent.Register();
            var check = (IContentCheck)Activator.CreateInstance(Type.GetType(name, throwOnError: true)!)!;
            var faults = check.FindFaults(host).ToList();
            return faults.Concat(host.Errors).Distinct().ToList();
        });
    }
}
