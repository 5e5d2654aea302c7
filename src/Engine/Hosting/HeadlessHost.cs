namespace Yardbird.Engine;

/// <summary>Runs the world with no window or sound device, on a virtual clock, as fast as the processor allows.</summary>
public sealed class HeadlessHost
{
    public const int FrameRate = 45;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FrameRate);

    public HeadlessHost(string dataFolder, int seed = 1)
    {
        Host.Clock = Clock;
        Host.Files = new DiskFiles(flushesToDisk: false);
        Host.DataFolder = dataFolder;
        Dice.Seed(seed);
        Log.Written += (text, stack, kind) =>
        {
            if (kind is LogKind.Error or LogKind.Assert or LogKind.Exception)
                Errors.Add($"{text}\n{stack}".TrimEnd());
        };
    }

    public VirtualClock Clock { get; } = new();

    /// <summary>Every error logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Draws every frame that is stepped without a drawing of its own, as a window does; by default none.</summary>
    public Action? Draw { get; set; }

    /// <summary>In the background only the clock moves.</summary>
    public void Step(int frames = 1, Action? draw = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            if (!FrameLoop.IsInBackground)
                FrameLoop.Step(draw ?? Draw);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double withinSeconds)
    {
        for (var left = withinSeconds * FrameRate; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Moves the mouse to a screen point, presses and releases, and runs the two frames that takes.</summary>
    public void Click(Vector2 point)
    {
        Input.PostMouseMove(point);
        Input.PostKey(Key.MouseLeft, down: true);
        Input.PostKey(Key.MouseLeft, down: false);
        Step(2);
    }

    public void Press(Key key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        Step(2);
    }
}
