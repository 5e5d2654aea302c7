using System.Diagnostics;
using System.Threading;

namespace Yardbird.Tools;

/// <summary>
/// Starts the real program, playing by itself, and kills it at random moments. After each kill every file must read
/// and nothing that had been saved may be gone; every start must reach the prison.
/// </summary>
public static class Kills
{
    /// <summary>Late enough for the loading, the first purchases and often a move.</summary>
    private const double LatestKill = 12;

    private const double LongestStart = 60;

    private const int LastPrison = 11;

    /// <summary>Where the eleventh prison is reached, a new journey starts from this.</summary>
    private const string Stage = "early";

    public static List<string> Run(int count, int seed, Action<string> report)
    {
        List<string> faults = [];
        var dice = new Random(seed);
        using var folder = new TempFolder();
        var (journey, moves, whilePlaying) = (1, 0, 0);
        var data = Restage(folder.Path, journey);
        var saved = Holdings.Read(data, faults);

        for (var kill = 1; kill <= count; kill++)
        {
            // Half the moments are counted from the launch, so that loading is hit too; half from the first turn.
            var fromLaunch = dice.Next(2) == 0;
            var moment = dice.NextDouble() * (fromLaunch ? LatestKill : LatestKill / 2);
            using var program = new SelfPlaying(data, dice.Next());
            if (!fromLaunch && !program.WaitUntilPlaying(LongestStart))
                faults.Add($"kill {kill}: the program did not reach the prison within {LongestStart} s");
            Thread.Sleep(TimeSpan.FromSeconds(moment));
            var playing = program.IsPlaying;
            whilePlaying += playing ? 1 : 0;
            faults.AddRange(program.Kill().Select(fault => $"kill {kill}: {fault}"));

            List<string> found = [];
            var now = Holdings.Read(data, found);
            found.AddRange(saved.LostBy(now));
            faults.AddRange(found.Select(fault => $"kill {kill}: {fault}"));
            moves += Math.Max(0, now.Prison - saved.Prison);
            saved = now;
            report(
                $"kill {kill}: {moment:0.0} s after {(fromLaunch ? "the launch" : "the first turn")}"
                    + $"{(playing ? ", while playing" : "")}; {now}"
            );

            if (now.Prison == LastPrison)
            {
                data = Restage(folder.Path, ++journey);
                saved = Holdings.Read(data, faults);
            }
        }

        // The last start must reach the prison and end cleanly.
        using (var last = new SelfPlaying(data, dice.Next()))
        {
            if (!last.WaitUntilPlaying(LongestStart))
                faults.Add($"the last start did not reach the prison within {LongestStart} s");
            faults.AddRange(last.Quit());
        }
        var end = Holdings.Read(data, faults);
        faults.AddRange(saved.LostBy(end));
        report($"kills: {count} kills, {whilePlaying} of them in play, {moves} moves, {journey} journeys");
        return faults;
    }

    private static string Restage(string folder, int journey)
    {
        var data = Path.Combine(folder, $"journey-{journey}");
        Stages.Write(Stage, data);
        return data;
    }

    /// <summary>The program in a process of its own, drawing off screen and with no sound.</summary>
    private sealed class SelfPlaying : IDisposable
    {
        private readonly Process _process;
        private readonly List<string> _errors = [];
        private readonly ManualResetEventSlim _playing = new();

        public SelfPlaying(string dataFolder, int seed)
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    Path.Combine(AppContext.BaseDirectory, "Yardbird.dll"),
                    "--data-dir",
                    dataFolder,
                    "--self-play",
                    seed.ToString(),
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            start.Environment["SDL_AUDIO_DRIVER"] = "none";
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.StartsWith("self-play: playing", StringComparison.Ordinal) == true)
                    _playing.Set();
            };
            _process.ErrorDataReceived += (_, line) =>
            {
                // The lines that system libraries write are no fault of the game's.
                if (
                    line.Data is { Length: > 0 } text
                    && !text.Contains("XDG_RUNTIME_DIR")
                    && !text.StartsWith("libEGL")
                )
                    lock (_errors)
                        _errors.Add(text);
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public bool IsPlaying => _playing.IsSet;

        public bool WaitUntilPlaying(double seconds) => _playing.Wait(TimeSpan.FromSeconds(seconds));

        /// <summary>As a power cut would: no handler runs.</summary>
        public List<string> Kill()
        {
            List<string> faults = [];
            if (_process.HasExited)
                faults.Add($"the program had ended by itself, with {_process.ExitCode}");
            else
                _process.Kill();
            _process.WaitForExit();
            return [.. faults, .. Errors()];
        }

        /// <summary>As the system asks a program to end.</summary>
        public List<string> Quit()
        {
            if (!_process.HasExited)
                Process.Start("kill", ["-s", "TERM", _process.Id.ToString()])!.WaitForExit();
            if (!_process.WaitForExit(TimeSpan.FromSeconds(LongestStart)))
            {
                _process.Kill();
                return ["the program did not end when asked to", .. Errors()];
            }
            _process.WaitForExit();
            return
            [
                .. _process.ExitCode == 0 ? [] : new[] { $"the program ended with {_process.ExitCode}" },
                .. Errors(),
            ];
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.Dispose();
            _playing.Dispose();
        }

        private IEnumerable<string> Errors()
        {
            lock (_errors)
                return [.. _errors.Select(error => $"the program wrote: {error}")];
        }
    }
}
