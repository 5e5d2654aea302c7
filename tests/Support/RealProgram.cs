using System.Diagnostics;

namespace Yardbird.Tests;

/// <summary>The shipped program in a process of its own. Unless told otherwise it draws off screen and has no sound.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>For each look taken at a program that has outlived its patience.</summary>
    private static readonly TimeSpan LookingTime = TimeSpan.FromMinutes(1);

    /// <summary>Of the game's own log, the last lines that a failure shows.</summary>
    private const int LogLines = 40;

    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private readonly string? _dataFolder;

    /// <param name="settings">Environment variables as "NAME=value"; an empty value removes the variable.</param>
    public RealProgram(string[] arguments, params string[] settings)
        : this([], arguments, settings) { }

    /// <summary>The program run by another command, as a tracer runs it; signals go to that command.</summary>
    public static RealProgram Under(string[] command, params string[] arguments) => new(command, arguments, []);

    private RealProgram(string[] under, string[] arguments, string[] settings)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        // Every signal is as a terminal would leave it, however the suite was started: a signal that a shell or nohup
        // ignores would stay ignored in the program, which would then never hear it.
        var start = new ProcessStartInfo(
            "env",
            [
                "--default-signal",
                .. under,
                "dotnet",
                Path.Combine(AppContext.BaseDirectory, "Yardbird.dll"),
                .. arguments,
            ]
        )
        {
            RedirectStandardError = true,
        };
        string[] defaults =
        [
            "DISPLAY=",
            "WAYLAND_DISPLAY=",
            "SDL_VIDEO_DRIVER=offscreen",
            "SDL_AUDIO_DRIVER=none",
            "LANG=en_US.UTF-8",
        ];
        foreach (var setting in defaults.Concat(settings).Select(text => text.Split('=', 2)))
            start.Environment[setting[0]] = setting[1] is "" ? null : setting[1];
        var folderAt = Array.IndexOf(arguments, "--data-dir") + 1;
        _dataFolder = folderAt > 0 && folderAt < arguments.Length ? arguments[folderAt] : null;
        _process = Process.Start(start)!;
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); System.Threading.Thread.Sleep(50))
        {
            AssertRunning(what);
            if (watch.Elapsed >= Patience)
                Assert.Fail($"Waited in vain for {what}.\n{Whereabouts()}");
        }
    }

    public void AssertRunning(string before)
    {
        if (_process.HasExited)
            Assert.Fail($"The program ended before {before}: {_errorOutput.Result}");
    }

    public void Signal(string name) => Run("sh", "-c", $"kill -s {name} {_process.Id}");

    /// <summary>Waits for the end. Of the error output, the lines that system libraries write are left out.</summary>
    public (int ExitCode, string[] Errors) End()
    {
        if (!_process.WaitForExit(Patience))
            Assert.Fail($"The program did not end.\n{Whereabouts()}");
        var lines = _errorOutput.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (
            _process.ExitCode,
            [.. lines.Where(line => !line.Contains("XDG_RUNTIME_DIR") && !line.StartsWith("libEGL"))]
        );
    }

    /// <summary>A program run under another command is a process below it, and goes with it.</summary>
    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// Where a program that outlived its patience stood: each thread with what the system says it waits in, the
    /// managed stacks, the end of the game's own log, and then, once it is stopped, its error output.
    /// </summary>
    private string Whereabouts()
    {
        var id = _process.Id;
        List<string> report = ["Its threads (name, state, waiting in):", .. Threads(id)];
        report.Add("Their managed stacks:");
        // The stack tool is the project's own, in the tools manifest above the build output.
        report.Add(Look(AppContext.BaseDirectory, "dotnet", "dotnet-stack", "report", "--process-id", $"{id}"));
        var log = !Directory.Exists(_dataFolder)
            ? null
            : Directory
                .EnumerateFiles(_dataFolder, ConstPath.logFileName, SearchOption.AllDirectories)
                .FirstOrDefault();
        report.Add(log is null ? "It has written no log." : $"The end of its log, {log}:");
        if (log is not null)
            report.AddRange(File.ReadLines(log).TakeLast(LogLines));
        _process.Kill(entireProcessTree: true);
        report.Add("Its error output:");
        report.Add(_errorOutput.Wait(LookingTime) ? _errorOutput.Result : "(still open after it was stopped)");
        return string.Join('\n', report);
    }

    private static IEnumerable<string> Threads(int id)
    {
        string[] names;
        try
        {
            names = Directory.GetDirectories($"/proc/{id}/task");
        }
        catch (IOException)
        {
            return ["(it has no threads to list)"];
        }
        return names.Select(thread =>
        {
            try
            {
                // The state follows the name, which is in brackets and may hold anything.
                var status = File.ReadAllText(Path.Combine(thread, "stat"));
                var state = status[(status.LastIndexOf(')') + 2)..].Split(' ')[0];
                var name = File.ReadAllText(Path.Combine(thread, "comm")).Trim();
                var waitingIn = File.ReadAllText(Path.Combine(thread, "wchan")).Trim();
                return $"  {Path.GetFileName(thread)} {name}, {state}, {waitingIn}";
            }
            catch (IOException)
            {
                return $"  {Path.GetFileName(thread)} (ended while it was looked at)";
            }
        });
    }

    /// <summary>What a tool prints, both streams, or why it printed nothing in time.</summary>
    private static string Look(string folder, string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(LookingTime))
            {
                process.Kill();
                return $"({tool} {string.Join(' ', arguments)} gave nothing within {LookingTime.TotalSeconds} s)";
            }
            return (output.Result + errors.Result).TrimEnd();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"({tool} could not be started: {error.Message})";
        }
    }
}
