using System.Diagnostics;

namespace Yardbird.Tests;

/// <summary>The shipped program in a process of its own. Unless told otherwise it draws off screen and has no sound.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errorOutput;

    /// <param name="settings">Environment variables as "NAME=value"; an empty value removes the variable.</param>
    public RealProgram(string[] arguments, params string[] settings)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Yardbird.dll"), .. arguments]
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
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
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
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        var lines = _errorOutput.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (
            _process.ExitCode,
            [.. lines.Where(line => !line.Contains("XDG_RUNTIME_DIR") && !line.StartsWith("libEGL"))]
        );
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
