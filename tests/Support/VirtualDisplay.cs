using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Yardbird.Tests;

/// <summary>An X server of its own, with no screen, and the pointer that a player would move on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Installed("Xvfb") && Installed("xdotool"),
            "A real window is tried under Xvfb, with xdotool."
        );
        // The server picks a free number and writes it to its standard output when it is ready.
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x1024x24"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>As DISPLAY takes it.</summary>
    public string Name { get; }

    /// <summary>The window with this title, once the program shows it.</summary>
    public Window WaitForWindow(RealProgram program, string title)
    {
        var found = "";
        program.WaitUntil(
            () => (found = Xdotool("search", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0]).Length > 0,
            "the window"
        );
        var geometry = Xdotool("getwindowgeometry", found);
        var size = geometry.Split('\n').Single(line => line.Contains("Geometry:")).Split(':')[1].Trim().Split('x');
        return new(this, long.Parse(found), int.Parse(size[0]), int.Parse(size[1]));
    }

    public string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
            Assert.Fail($"xdotool {string.Join(' ', arguments)} hangs.");
        }
        return output.Result.Trim();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool Installed(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    public sealed record Window(VirtualDisplay Display, long Id, int Width, int Height)
    {
        /// <summary>A press and a release, as a mouse makes them, at a pixel from the window's top left.</summary>
        public void Click(Vector2 pixel) =>
            Display.Xdotool(
                "mousemove",
                "--window",
                Id.ToString(),
                ((int)pixel.X).ToString(),
                ((int)pixel.Y).ToString(),
                "click",
                "1"
            );

        /// <summary>What the close button of a window's frame asks for.</summary>
        public void Close()
        {
            var display = XOpenDisplay(Display.Name);
            Assert.True(display != 0, $"Cannot reach the display {Display.Name}.");
            try
            {
                // An XClientMessageEvent, laid out in longs: type, serial, send_event, display, window,
                // message_type, format, then the data.
                var message = new long[24];
                (message[0], message[2], message[3], message[4]) = (ClientMessage, 1, display, Id);
                (message[5], message[6]) = (XInternAtom(display, "WM_PROTOCOLS", false), 32);
                message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
                XSendEvent(display, Id, false, 0, message);
                XFlush(display);
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
    }

    private const int ClientMessage = 33;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(
        nint display,
        long window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long eventMask,
        long[] xEvent
    );

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
