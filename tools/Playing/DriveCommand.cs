using System.CommandLine;
using System.Globalization;

namespace Yardbird.Tools;

/// <summary>Plays a script of <see cref="Driver"/> lines, starting the game anew at each "away".</summary>
public static class DriveCommand
{
    /// <summary>A file of the data folder that the game never reads: the clock as this tool last quit the game.</summary>
    private const string LeftAtFile = "drive-left-at.txt";

    private const string Lines = """
        Plays the real game on a virtual clock. The script has one of these a line; positions are pixels of a
        540 x 960 window, from its top left:
          wait SECONDS          click PATH (the end of a node's path)    hold PATH SECONDS
          tap TAG               drag X1 Y1 X2 Y2                         wheel N
          back                  advert watched|skipped|unavailable       store pay|cancel
          away MINUTES          shot FILE                                tree    state
          look X Z [SIZE]       (takes the camera and looks down on this ground point)
          seek ACTION [SIZE]    (plays on until somebody is at this step, or KIND/ACTION, or a car for "car";
                                later shots follow them)
          census                (how many of each kind are at each step)
          polish full|smooth|plain|threequarterscene|halfscene   (the pace's step that later shots are drawn at)
        """;

    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file, or - for standard input" };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description =
                "Default: a new save, thrown away afterwards. A save is taken up at the moment it was last left",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
            "en",
            "ch",
            "zh"
        );
        var command = new Command("drive", Lines) { script, dataFolder, seed, language };
        command.SetAction(given =>
        {
            var file = given.GetRequiredValue(script);
            if (file != "-" && !File.Exists(file))
            {
                Console.WriteLine($"drive: there is no script \"{file}\"");
                return 1;
            }
            using var spare = new TempFolder();
            var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n');
            var folder = Directory.CreateDirectory(given.GetValue(dataFolder) ?? spare.Path).FullName;
            var faults = Run(
                lines,
                folder,
                given.GetValue(seed),
                given.GetValue(language) == "en" ? SystemLanguage.English : SystemLanguage.Chinese
            );
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"drive: {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Gives the errors that were logged, and the line that could not be played, if any.</summary>
    public static List<string> Run(string[] lines, string folder, int seed = 1, SystemLanguage language = default)
    {
        List<string> faults = [];
        DateTime? now = null;
        for (var next = 0; next >= 0; )
        {
            using var context = new GameContext();
            (next, now) = context.Get(() =>
            {
                var host = new HeadlessHost(folder, seed);
                Host.Language = language;
                host.Clock.LocalNow = now ?? LastLeft(folder) ?? host.Clock.LocalNow;
                var resumeAt = PlayUntilAway(host, lines, next, faults, folder);
                return (resumeAt, (DateTime?)host.Clock.LocalNow);
            });
        }
        return faults;
    }

    /// <summary>
    /// A save is taken up at the moment it was left, so that no time away is offered unasked and none is lost. While
    /// an offer of time away stands the game keeps its stamp of leaving where it was, so the later of that stamp and
    /// this tool's own note is the moment.
    /// </summary>
    private static DateTime? LastLeft(string folder)
    {
        var note = Path.Combine(folder, LeftAtFile);
        DateTime? noted =
            File.Exists(note)
            && DateTime.TryParse(
                File.ReadAllText(note),
                CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind,
                out var at
            )
                ? at
                : null;
        DateTime? stamped = RwUserInfo.Read<LogicModel.BaseInfo>() is { OfflineTime: > 0 } saved
            ? Time.LocalNow.AddMilliseconds(saved.OfflineTime - TimeManager.GetNowTime())
            : null;
        return new[] { noted, stamped }.Max();
    }

    /// <summary>Gives the line to go on from in the next run of the game, or -1.</summary>
    private static int PlayUntilAway(HeadlessHost host, string[] lines, int index, List<string> faults, string folder)
    {
        using var driver = new Driver(host, faults.Count);
        double? minutesAway = null;
        try
        {
            driver.Start();
            for (; index < lines.Length && minutesAway is null && !Host.IsQuitRequested; index++)
            {
                var words = lines[index]
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                if (words is ["away", var minutes])
                    minutesAway = double.Parse(minutes, CultureInfo.InvariantCulture);
                else if (words is [var verb, ..] && !verb.StartsWith('#'))
                    driver.Do(words);
            }
        }
        catch (Exception error) when (error is PlayException or FormatException)
        {
            faults.Add($"line {index + 1}: {error.Message}");
        }

        FrameLoop.Quit();
        File.WriteAllText(
            Path.Combine(folder, LeftAtFile),
            host.Clock.LocalNow.ToString("o", CultureInfo.InvariantCulture)
        );
        faults.AddRange(host.Errors);
        host.Clock.LocalNow += TimeSpan.FromMinutes(minutesAway ?? 0);
        return minutesAway is null ? -1 : index;
    }
}
