/*
 * Defines the gallery command, which finds the rooms by reflection and runs them one after
 * another. Visit gives each room its own temporary folder, game context and studio, so that state
 * does not pass from one room to the next. The counts and faults it returns are added up into the
 * report and the exit code.
 */
using System.CommandLine;

namespace Yardbird.Tools;

/// <summary>Pictures of the game's content, for looking at.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only")
        {
            Description = "Takes the pictures whose name holds this; * stands for anything and | for or",
        };
        var at = new Option<float[]>("--at")
        {
            Description = "X Z [SIZE]: looks at this ground point of each scene, with this camera size",
            Arity = new(2, 3),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gallery", "Saves pictures of scenes, models, figures, effects and screens")
        {
            folder,
            only,
            at,
        };
        command.SetAction(given =>
        {
            // Sorting by name fixes the order of the visits. ToList matters because the results
            // are read twice below; without it every room would run again.
            var results = typeof(IGalleryRoom)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryRoom)))
                .Select(type => type.FullName!)
                .Order()
                .Select(room =>
                    Visit(room, given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(at) ?? [])
                )
                .ToList();
            var (pictures, faults) = (
                results.Sum(result => result.Pictures),
                results.SelectMany(result => result.Faults).ToList()
            );
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"gallery: {pictures} pictures, {faults.Count} faults");
            // Succeeds only with at least one picture and no faults, so a filter that matches
            // nothing also gives 1.
            return pictures > 0 && faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static (int Pictures, List<string> Faults) Visit(string room, string folder, string only, float[] at)
    {
        // Disposal runs in reverse, so the context is gone before the folder holding its data.
        using var data = new TempFolder();
        using var context = new GameContext();
        var dataPath = data.Path;
        return context.Get(() =>
        {
            using var studio = new Studio(new HeadlessHost(dataPath), folder, only) { Aim = at };
            Content.GameContent.Register();
            // A name without an assembly is looked up in the calling assembly, so rooms have to
            // live in this one.
            var type = Type.GetType(room, throwOnError: true)!;
            ((IGalleryRoom)Activator.CreateInstance(type)!).Photograph(studio);
            // The sheets are saved before the faults are gathered, and the list is filled before
            // the studio is disposed. Distinct counts a repeated error once.
            return (studio.SaveContactSheets(type.Name), studio.Faults.Concat(studio.Host.Errors).Distinct().ToList());
        });
    }
}
