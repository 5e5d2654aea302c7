using System.Diagnostics;

namespace Yardbird.Tests.Desktop;

/// <summary>
/// The real disk's flush, failed by the system itself: a tracer gives every fsync of the program an I/O error, as a
/// failing disk or a share that lost its server does. A flush that hid it would let a save say it had written what may
/// never reach the disk.
/// </summary>
public sealed class FailedFlushTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ASaveWhoseFlushTheSystemFailsIsAFailedSave()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var noTracer = WhyNoTracer();
        Assert.SkipWhen(noTracer is not null, noTracer ?? "");
        var records = Path.Combine(_folder.Path, "LocalFile", "UserInfo");
        var log = Path.Combine(_folder.Path, "LocalFile", "Log", ConstPath.logFileName);
        string Log() => File.Exists(log) ? File.ReadAllText(log) : "";
        string[] Standing() =>
            Directory.Exists(records) ? [.. Directory.GetFiles(records).Where(file => !file.EndsWith(".tmp"))] : [];

        using var program = RealProgram.Under(
            [.. Tracer, "-e", "trace=fsync", "-e", "inject=fsync:error=EIO"],
            "--data-dir",
            _folder.Path
        );
        program.WaitUntil(
            () => Standing().Length > 0 || Log().Contains("RwUserInfo Save filePath:"),
            "the first save of a record"
        );

        // A record stands only once its bytes are on the disk; the log has the system's own words.
        Assert.Empty(Standing());
        Assert.Contains("Input/output error", Log());
    }

    /// <summary>Traces the program and its threads, stopping at the calls traced alone, and prints nothing.</summary>
    private static readonly string[] Tracer = ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null"];

    /// <summary>Why a plain child cannot be traced here, or null when it can.</summary>
    private static string? WhyNoTracer()
    {
        var start = new ProcessStartInfo(Tracer[0], [.. Tracer[1..], "true"]) { RedirectStandardError = true };
        try
        {
            using var trial = Process.Start(start)!;
            var errors = trial.StandardError.ReadToEnd();
            trial.WaitForExit();
            return trial.ExitCode == 0 ? null : $"strace cannot trace a child here: {errors.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"strace could not be started: {error.Message}";
        }
    }
}
