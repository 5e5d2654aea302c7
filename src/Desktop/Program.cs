/*
 * Reads the command line, runs the game with it, and turns a CannotStartException from either step
 * into a message and exit code 1.
 */
using System.CommandLine;
using Yardbird.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and the log are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};

// For the development tools: the program plays by itself from this seed on.
var selfPlay = new Option<int?>("--self-play") { Hidden = true };
var command = new RootCommand("Yardbird: run a prison, and watch it run itself.") { dataFolder, selfPlay };
command.SetAction(given => DesktopHost.Run(given.GetRequiredValue(dataFolder), given.GetValue(selfPlay)));

try
{
    var given = command.Parse(args);
    // Looked at before the errors, so that an unknown option gets this wording and not the
    // parser's.
    if (given.UnmatchedTokens is [var unknown, ..])
        throw new CannotStartException(
            $"Yardbird does not know the option \"{unknown}\"; --help lists the ones it does."
        );
    if (given.Errors is [var error, ..])
        throw new CannotStartException(error.Message);
    // With the library's own handler off, a refusal thrown while the game runs reaches the catch
    // below.
    return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (CannotStartException obstacle)
{
    Console.Error.WriteLine(obstacle.Message);
    GameWindow.ShowMessage(obstacle.Message);
    return 1;
}
