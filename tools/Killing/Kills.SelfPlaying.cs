using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Yardbird.Tools;

public static partial class Kills
{
    /// <summary>The program in a process of its own, drawing off screen and with no sound.</summary>
    private sealed class SelfPlaying : IDisposable
    {
        /// <summary>The code of a process that ended on a kill signal.</summary>
        private const int Killed = 137;

        /// <summary>How the program tells, after a frame, that frames still come and how much of its time has passed.</summary>
        private const string Beat = "self-play: frame ";

        /// <summary>How the game's log names a record that it could not save, whatever the reason.</summary>
        private static readonly string[] SaveFailed = ["RwUserInfo Save ", "RwGameRecord Save "];

        private readonly Process _process;
        private readonly List<string> _errors = [];
        private readonly List<string> _begun = [];
        private readonly ManualResetEventSlim _playing = new();
        private readonly bool _isFailing;

        /// <summary>Since the program last printed anything, a frame's beat among it.</summary>
        private readonly Stopwatch _sinceSign = Stopwatch.StartNew();

        /// <summary>The world's time in the program, as its last beat told.</summary>
        private double _worldTime;

        public SelfPlaying(
            string dataFolder,
            int seed,
            string? ledger,
            string[] first,
            bool only = false,
            int stopAt = 0,
            int faultAt = 0,
            IReadOnlyList<string>? faults = null,
            string? durableLog = null,
            string? held = null
        )
        {
            _isFailing = faultAt > 0 || faults is { Count: > 0 } || first.Contains(SelfPlayer.FullDiskMove);
            List<string> arguments =
            [
                Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll"),
                "self-play",
                "--data-dir",
                dataFolder,
                "--seed",
                seed.ToString(),
            ];
            if (ledger is not null)
                arguments.AddRange(["--ledger", ledger]);
            foreach (var act in first)
                arguments.AddRange(["--first", act]);
            if (only)
                arguments.Add("--only");
            if (stopAt > 0)
                arguments.AddRange(["--stop-at", stopAt.ToString()]);
            if (faultAt > 0)
                arguments.AddRange(["--fault-at", faultAt.ToString()]);
            arguments.AddRange(faults ?? []);
            if (durableLog is not null)
                arguments.AddRange(["--disk-log", durableLog]);
            if (held is not null)
                arguments.AddRange(["--held", held]);
            var start = new ProcessStartInfo("dotnet", arguments)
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
                lock (_begun)
                {
                    _sinceSign.Restart();
                    if (line.Data?.StartsWith(Beat, StringComparison.Ordinal) == true)
                        _worldTime = double.Parse(
                            line.Data[(line.Data.LastIndexOf(' ') + 1)..],
                            CultureInfo.InvariantCulture
                        );
                    else if (line.Data?.StartsWith("self-play: ", StringComparison.Ordinal) == true)
                        _begun.Add(line.Data["self-play: ".Length..]);
                    Monitor.PulseAll(_begun);
                }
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

        /// <summary>The code that the program ended with, once it has ended.</summary>
        public int? ExitCode => _process.HasExited ? _process.ExitCode : null;

        /// <summary>The fault that its disk made, once it has told of one.</summary>
        public Told? Fault
        {
            get
            {
                lock (_begun)
                    return _begun
                        .Where(line => line.StartsWith(StepFaultDisk.FaultLine, StringComparison.Ordinal))
                        .Select(Told.Parse)
                        .FirstOrDefault();
            }
        }

        /// <summary>The calls of the first act that its disk told of, in order: their kind and the file's name.</summary>
        public List<(DiskFault Kind, string File)> Calls
        {
            get
            {
                lock (_begun)
                    return
                    [
                        .. _begun
                            .Where(line => line.StartsWith(StepFaultDisk.CallLine, StringComparison.Ordinal))
                            .Select(line => line.Split(' ', 4))
                            .Select(words => (Enum.Parse<DiskFault>(words[2]), words[3])),
                    ];
            }
        }

        /// <param name="seconds">Of the program's own time.</param>
        public bool WaitUntilPlaying(double seconds) => WaitFor(() => _playing.IsSet, seconds);

        /// <summary>False when the act could not be made, had not begun by then, or the program ended first.</summary>
        /// <param name="seconds">Of the program's own time.</param>
        public bool WaitUntilBegun(string act, double seconds)
        {
            WaitFor(() => _begun.Contains($"begin {act}") || _begun.Contains($"cannot make {act}"), seconds);
            lock (_begun)
                return _begun.Contains($"begin {act}");
        }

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

        /// <summary>For a program that stops itself at a write: it must end so, and soon.</summary>
        public List<string> WaitUntilStopped()
        {
            if (!WaitForExit())
            {
                _process.Kill();
                return ["the program did not end within its time", .. Errors()];
            }
            _process.WaitForExit();
            return _process.ExitCode is Killed or 0
                ? [.. Errors()]
                : [$"the program ended with {_process.ExitCode}", .. Errors()];
        }

        /// <summary>As the system asks a program to end; one that quits by itself may do so first.</summary>
        public List<string> Quit()
        {
            if (!WaitForExit())
                Process.Start("kill", ["-s", "TERM", _process.Id.ToString()])!.WaitForExit();
            if (!WaitForExit())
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

        private bool WaitForExit() => WaitFor(() => _process.HasExited, LongestStart);

        /// <summary>
        /// True once the condition holds; false when the program ends first, lets that much of its own time pass, or
        /// shows no frame for <see cref="LongestStall"/> seconds. So a busy machine is waited for, and a hang is not.
        /// </summary>
        private bool WaitFor(Func<bool> condition, double seconds)
        {
            lock (_begun)
            {
                var until = _worldTime + seconds;
                while (!condition())
                {
                    if (_process.HasExited || _worldTime > until || _sinceSign.Elapsed.TotalSeconds > LongestStall)
                        return condition();
                    Monitor.Wait(_begun, TimeSpan.FromMilliseconds(200));
                }
                return true;
            }
        }

        /// <summary>
        /// On a failing disk, what the program logs of the disk's own errors, or of the saves that it could not make, is
        /// as it should be.
        /// </summary>
        private IEnumerable<string> Errors()
        {
            lock (_errors)
                return
                [
                    .. Logged(_errors)
                        .Where(entry =>
                            !_isFailing
                            || !SaveFailed.Any(saver => entry[0].StartsWith(saver, StringComparison.Ordinal))
                                && !entry.Any(line => StepFaultDisk.Errors.Any(line.Contains))
                        )
                        .SelectMany(entry => entry)
                        .Select(error => $"the program wrote: {error}"),
                ];
        }

        /// <summary>The lines of each entry of the log: its first, and the lines of its stack after it.</summary>
        private static IEnumerable<List<string>> Logged(IEnumerable<string> lines)
        {
            List<string>? entry = null;
            foreach (var line in lines)
            {
                if (entry is not null && (line.StartsWith(' ') || line.StartsWith("---", StringComparison.Ordinal)))
                {
                    entry.Add(line);
                    continue;
                }
                if (entry is not null)
                    yield return entry;
                entry = [line];
            }
            if (entry is not null)
                yield return entry;
        }
    }
}
