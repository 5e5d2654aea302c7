/*
 * Gathers the tools as subcommands of one root command, runs the one that the arguments name, and
 * returns its exit code.
 */
using System.CommandLine;
using Yardbird.Tools;

var tools = new RootCommand("Yardbird's development tools. Each exits non-zero when it finds a fault.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    KillsCommand.Create(),
    DriveCommand.Create(),
    PlaythroughCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    StageCommand.Create(),
};
return tools.Parse(args).Invoke();
