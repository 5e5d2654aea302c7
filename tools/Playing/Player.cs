using System.Runtime.CompilerServices;
using Yardbird.Content;

namespace Yardbird.Tools;

/// <summary>Plays the real game under a headless host, through the pointer and the keys alone.</summary>
public sealed class Player
{
    private const int LongestStart = 60;

    private Player(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>The names of the open screens, lowest group first.</summary>
    public List<string> Forms =>
        [.. UIManager.Current?.GetAllLoadedUIForms().Select(form => Path.GetFileName(form.UIFormAssetName)) ?? []];

    public UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Starts the game and waits until the loading screen has closed.</summary>
    public static Player Start(HeadlessHost host)
    {
        GameContent.Register();
        Scenes.Load(GameContent.FirstScene);
        var player = new Player(host);
        player.WaitFor(() => player.IsOpen("MainView") && !player.IsOpen("LoadingView"), LongestStart, "the prison");
        return player;
    }

    public bool IsOpen(string form) => Forms.Contains(form);

    public void Wait(double seconds) => Host.Run(seconds);

    public void WaitFor(
        Func<bool> condition,
        double withinSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Host.RunUntil(condition, withinSeconds))
            throw new PlayException($"Waited {withinSeconds} s in vain for {what}. {Host.Errors.FirstOrDefault()}");
    }

    /// <summary>The text of the active label whose path ends so.</summary>
    public string Read(string path) =>
        Sight.Matches(path).Select(node => node.Get<Label>()).OfType<Label>().LastOrDefault()?.Text
        ?? throw new PlayException($"No label \"{path}\" is showing.");

    /// <summary>Clicks the node whose path ends so. Fails if it is not there, or something else would take the click.</summary>
    public void Click(string path) => Host.Click(Sight.PointOn(path));

    public void Hold(string path, double seconds)
    {
        Press(Sight.PointOn(path));
        Wait(seconds);
        Release();
    }

    /// <summary>Clicks the thing in the scene that has this tag, after dragging it into view if need be.</summary>
    public void Tap(string tag) => Host.Click(Bring(tag));

    /// <summary>Drags the thing in the scene that has this tag into view if need be, and gives a point on it.</summary>
    public Vector2 Bring(string tag)
    {
        for (var drags = 0; drags < 12; drags++)
        {
            if (Sight.PointOnTagged(tag) is { } point)
                return point;
            var (middle, reach) = (Screen.Size / 2, new Vector2(400));
            Drag(middle, middle + Vector2.Clamp(middle - Sight.CentreOfTagged(tag), -reach, reach), flick: false);
        }
        throw new PlayException($"\"{tag}\" cannot be brought under the pointer. Open: {string.Join(", ", Forms)}.");
    }

    /// <summary>Between two screen points. Without a flick the pointer rests before it lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, bool flick = true)
    {
        const int steps = 12;
        Press(from);
        for (var step = 1; step <= steps; step++)
        {
            Input.PostMouseMove(Vector2.Lerp(from, to, (float)step / steps));
            Host.Step();
        }
        Host.Step(flick ? 0 : 4);
        Release();
        Wait(flick ? 0 : 1.5);
    }

    /// <summary>One notch a frame, where the pointer is; positive is away from the player.</summary>
    public void Wheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.PostWheel(Math.Sign(notches));
            Host.Step();
        }
    }

    /// <summary>Two presses within a second quit the game.</summary>
    public void Back() => Host.Press(Key.Escape);

    public void Press(Vector2 point)
    {
        Input.PostMouseMove(point);
        Input.PostKey(Key.MouseLeft, down: true);
        Host.Step();
    }

    public void Release()
    {
        Input.PostKey(Key.MouseLeft, down: false);
        Host.Step();
    }

    public void Minimise(double seconds)
    {
        FrameLoop.SetBackground(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameLoop.SetBackground(false);
    }

    /// <summary>As the window's close button does.</summary>
    public void Quit() => FrameLoop.Quit();
}
