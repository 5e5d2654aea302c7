/*
 * Writes a named stage into a folder that the user picks, and refuses with exit code 1 when a game
 * is there already.
 */
using System.CommandLine;

namespace Yardbird.Tools;

public static class StageCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "How far the player has come" };
        name.AcceptOnlyFromAmong([.. Stages.Names]);
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The data folder; it must hold no game yet" };
        var command = new Command("stage", "Writes a data folder that the game can start from") { name, folder };
        command.SetAction(given =>
        {
            var (stage, path) = (given.GetRequiredValue(name), given.GetRequiredValue(folder).FullName);
            // Only a LocalFile directory counts as a game. A folder that holds other things
            // passes, and so does one that does not exist yet.
            if (Directory.Exists(Path.Combine(path, "LocalFile")))
            {
                Console.Error.WriteLine($"stage: {path} already holds a game");
                return 1;
            }
            Stages.Write(stage, path);
            Console.WriteLine($"stage: wrote {stage} to {path}");
            return 0;
        });
        return command;
    }
}
