using System.Threading;

namespace Yardbird.Tools;

/// <summary>
/// Starts the real program, playing by itself, and kills it: at random moments, in the flight of each kind of reward
/// and in a move's loading, or, with <see cref="RunWrites"/>, at each write and rename of each act. After each kill
/// every file must read, the files must hold a state that the game was really in, and nothing that had been saved may
/// be gone; every start must reach the prison.
/// </summary>
public static partial class Kills
{
    /// <summary>Late enough for the loading, the first purchases and often a move.</summary>
    private const double LatestKill = 12;

    /// <summary>
    /// Of the world's time in the program, which runs only while frames come: a start, or an end by itself, takes a
    /// few seconds of it. A busy machine's slower frames count for no more than they took, and its longest for less.
    /// </summary>
    private const double LongestStart = 120;

    /// <summary>A program that shows no frame for this many seconds has hung: even a busy machine's take well under one.</summary>
    private const double LongestStall = 120;

    private const int LastPrison = 11;

    /// <summary>Where the eleventh prison is reached, a new journey starts from this.</summary>
    private const string Stage = "early";

    /// <summary>How long a player has been away when the program starts for the claim of that time.</summary>
    private const int MinutesAway = 30;

    /// <summary>A pile lands about 1.2 s after it is given.</summary>
    private const double FlightSeconds = 1.2;

    /// <summary>Acts under way when a kill is aimed at one; the rest of the kills come at random moments.</summary>
    private static readonly string[] Aimed = [.. SelfPlayer.Rewards, "a move"];

    public static List<string> Run(int count, int seed, Action<string> report)
    {
        List<string> faults = [];
        var dice = new Random(seed);
        using var folder = new TempFolder();
        var ledger = Path.Combine(folder.Path, "ledger");
        var (journey, moves, whilePlaying, midWrite, midAct) = (1, 0, 0, 0, 0);
        Dictionary<string, int> aimedAt = [];
        var data = Restage(folder.Path, journey, Stage);
        var saved = Holdings.Read(data, faults);

        for (var kill = 1; kill <= count; kill++)
        {
            // Half the kills are aimed at an act under way; of the others, half the moments are counted from the
            // launch, so that loading is hit too, and half from the first turn.
            var aim = dice.Next(2) == 0 ? Aimed[dice.Next(Aimed.Length)] : null;
            var fromLaunch = aim is null && dice.Next(2) == 0;
            if (aim == "an offline claim")
                LeaveForAWhile(data);
            File.Delete(ledger);
            using var program = new SelfPlaying(data, dice.Next(), ledger, aim is null ? [] : [aim]);
            string moment;
            if (aim is not null)
            {
                var began = program.WaitUntilBegun(aim, LongestStart);
                var after = aim == "a move" ? dice.NextDouble() * 4 : dice.NextDouble() * FlightSeconds;
                Thread.Sleep(TimeSpan.FromSeconds(after));
                moment = began ? $"{after:0.0} s into {aim}" : $"{aim} could not be had";
                if (began)
                    aimedAt[aim] = aimedAt.GetValueOrDefault(aim) + 1;
            }
            else
            {
                var at = dice.NextDouble() * (fromLaunch ? LatestKill : LatestKill / 2);
                if (!fromLaunch && !program.WaitUntilPlaying(LongestStart))
                    faults.Add($"kill {kill}: the program did not reach the prison {WithinItsTime}");
                Thread.Sleep(TimeSpan.FromSeconds(at));
                moment = $"{at:0.0} s after {(fromLaunch ? "the launch" : "the first turn")}";
            }
            var playing = program.IsPlaying;
            whilePlaying += playing ? 1 : 0;
            faults.AddRange(program.Kill().Select(fault => $"kill {kill}: {fault}"));

            var cutShort = IsCutShort(data);
            midWrite += cutShort ? 1 : 0;
            var acts = Ledger.Read(ledger);
            var under = acts is [.., { Steps: null } last] ? last.Name : null;
            midAct += under is null ? 0 : 1;
            List<string> found = [];
            var now = Holdings.ReadAsStarting(data, found);
            found.AddRange(saved.LostBy(now));
            found.AddRange(Checks.Of(acts, now));
            faults.AddRange(found.Select(fault => $"kill {kill}: {fault}"));
            moves += Math.Max(0, now.Prison - saved.Prison);
            saved = now;
            report(
                $"kill {kill}: {moment}{(playing ? ", while playing" : "")}"
                    + $"{(under is null ? "" : $", in {under}")}{(cutShort ? ", in the middle of a write" : "")}; {now}"
            );

            if (now.Prison == LastPrison)
            {
                data = Restage(folder.Path, ++journey, Stage);
                saved = Holdings.Read(data, faults);
            }
        }

        // The last start must reach the prison and end cleanly.
        faults.AddRange(StartAgain(data, saved, dice.Next()));
        report(
            $"kills: {count} kills, {whilePlaying} of them in play, {midAct} in an act and {midWrite} in the middle "
                + $"of a write, {moves} moves, {journey} journeys"
        );
        report(
            "kills: aimed at " + string.Join(", ", Aimed.Select(aim => $"{aim} {aimedAt.GetValueOrDefault(aim)} times"))
        );
        return faults;
    }

    /// <summary>The program must reach the prison from these files and end cleanly, and lose nothing of them.</summary>
    private static List<string> StartAgain(string data, Holdings saved, int seed)
    {
        List<string> faults = [];
        using (var again = new SelfPlaying(data, seed, null, [], only: true))
        {
            if (!again.WaitUntilPlaying(LongestStart))
                faults.Add($"the start after it did not reach the prison {WithinItsTime}");
            faults.AddRange(again.Quit());
        }
        var end = Holdings.Read(data, faults);
        faults.AddRange(saved.LostBy(end).Select(fault => $"after the start again, {fault}"));
        return faults;
    }

    private static string WithinItsTime =>
        $"within {LongestStart} s of its own time, or stopped making frames for {LongestStall} s";

    /// <summary>A file written beside its record, and never renamed into place, means the kill came in the middle.</summary>
    private static bool IsCutShort(string data) =>
        Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories).Length > 0;

    private static string Restage(string folder, int journey, string stage)
    {
        var data = Path.Combine(folder, $"journey-{journey}");
        Stages.Write(stage, data);
        return data;
    }

    /// <summary>Moves the moment the player left back, so that the next start offers the time away.</summary>
    private static void LeaveForAWhile(string data)
    {
        using var context = new GameContext();
        context.Run(() =>
        {
            _ = new HeadlessHost(data);
            var purse = UserInfo.OnRead<BaseInfo>() ?? throw new IOException("The saved purse cannot be read.");
            purse.OfflineTime = TimeManager.GetTime(DateTime.Now.AddMinutes(-MinutesAway));
            UserInfo.OnSave(purse);
        });
    }
}
