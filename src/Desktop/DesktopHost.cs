using System.Diagnostics;
using Yardbird.Content;
using Yardbird.Content.StandIns;
using Yardbird.Content.Startup;
using static SDL.SDL3;

namespace Yardbird.Desktop;

/// <summary>Runs the game in a real window, on the real clock, until it is asked to quit.</summary>
internal static class DesktopHost
{
    /// <summary>While minimised, how often a quit signal is looked for.</summary>
    private const int IdleMilliseconds = 200;

    private const int IconPixels = 128;

    /// <param name="afterEachFrame">Called with the clock's time after every frame drawn; the development tools play through it.</param>
    public static void Run(string dataFolderPath, Action<double>? afterEachFrame = null)
    {
        // The time away ends as the process starts: the window, the loading and the logo are play, not absence.
        using (var process = Process.GetCurrentProcess())
            Framework.TimeManager.MarkLaunch(process.StartTime);
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var renderer = new FrameRenderer();
        using var dataFolder = new DataFolder(dataFolderPath);
        using var speaker = Speaker.Open();
        var events = new WindowEvents(window);
        var clock = new SystemClock();

        Host.Clock = clock;
        Host.DataFolder = dataFolder.Path;
        Host.Language = SystemLocale.Language();
        Host.Sound = speaker?.Mixer ?? Host.Sound;
#if DEBUG
        Host.IsDevelopmentBuild = true;
#endif
        Log.Written += EchoErrors;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.ReportUnhandled((Exception)e.ExceptionObject);

        GameContent.Register();
        StandInPanels.Install();
        Scenes.Load(GameContent.FirstScene);
        if (Skin.Sprite(Logo.Bird) is { } mascot)
            window.SetIcon(mascot.Raster(IconPixels / mascot.Size.X));

        var nextFrameAt = clock.Elapsed;
        while (!Host.IsQuitRequested)
        {
            events.Pump(FrameLoop.IsInBackground ? IdleMilliseconds : 0);
            clock.Pulse();
            if (events.IsMinimised != FrameLoop.IsInBackground)
            {
                speaker?.SetPaused(events.IsMinimised);
                FrameLoop.SetBackground(events.IsMinimised);
            }
            if (FrameLoop.IsInBackground)
                continue;

            FrameLoop.Step(Draw);
            afterEachFrame?.Invoke(clock.Elapsed);
            // A late frame is not made up for: hold repeats and inertia count frames.
            nextFrameAt = Math.Max(nextFrameAt + 1.0 / Time.TargetFrameRate, clock.Elapsed);
            SDL_DelayNS((ulong)(Math.Max(0, nextFrameAt - clock.Elapsed) * 1e9));
        }
        // A game that could not start has nothing to save, so it is not quit as at a normal end.
        if (Host.StartRefusal is { } refusal)
            throw new CannotStartException(refusal);
        FrameLoop.Quit();

        void Draw() => renderer.Show(window);
    }

    private static void EchoErrors(string text, string stack, LogKind kind)
    {
        if (kind is LogKind.Error or LogKind.Exception)
            Console.Error.WriteLine($"{text}\n{stack}".TrimEnd());
    }
}
