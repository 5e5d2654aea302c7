using System.Diagnostics;
using Yardbird.Desktop;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// Memory over a long session: the real game on the virtual clock, played by a <see cref="GreedyPlayer"/> who also opens
/// the screens now and then, with frames drawn by the machine's own renderer. Memory is taken after a full collection,
/// and must end within a tenth of its first figure, and below the ceiling.
/// </summary>
/// <remarks>
/// One frame in <see cref="DrawEvery"/> is drawn, and every frame while a screen opens and settles. The renderer's
/// caches (meshes, pictures, sprites, shadows, screens) fill with what is shown, not with how often: whatever stays in
/// view two seconds or more (every desk, person, bar, label and building) is drawn at least once, and so is every screen
/// the player opens, from its first frame on. Drawing every frame would take most of a day of real time for eight hours
/// of play; one frame a turn of the player keeps them to half an hour or so.
/// </remarks>
internal sealed class Endurance
{
    /// <summary>One frame in two game seconds: once for each turn of the player.</summary>
    public const int DrawEvery = HeadlessHost.FrameRate * 2;

    /// <summary>How far a figure may end above its first.</summary>
    private const double Allowance = 1.1;

    private const double CeilingMB = 400;

    /// <summary>In turns of the player: a screen about every three minutes, a look around every four.</summary>
    private const int ScreenOdds = 90;

    /// <summary>Frames drawn one by one after a screen has opened, while it settles in.</summary>
    private const int SettlingFrames = 15;

    private const int LookOdds = 120;

    /// <summary>Leaving the game minimised, about once every half hour.</summary>
    private const int MinimiseOdds = 900;

    private readonly HeadlessHost _host;
    private readonly OffscreenRenderer _renderer;
    private readonly Player _player;
    private readonly GreedyPlayer _greedy;
    private readonly Random _dice;
    private readonly List<(string When, string Where, double WorkingSet, double Managed, string Held)> _rows = [];
    private int _frames;
    private bool _drawsEveryFrame;

    private Endurance(string folder, int seed, OffscreenRenderer renderer)
    {
        _renderer = renderer;
        _host = new HeadlessHost(folder, seed);
        _host.Draw = () =>
        {
            // Each drawing is told to the game's own pace, as the window tells it, so that the polish is the one the
            // game settles at on this machine.
            if (_drawsEveryFrame || ++_frames % DrawEvery == 0)
            {
                var started = Stopwatch.GetTimestamp();
                renderer.Draw();
                renderer.Renderer.Pace.Record(Stopwatch.GetElapsedTime(started));
            }
        };
        _dice = new Random(seed);
        _player = Player.Start(_host);
        _greedy = new GreedyPlayer(_player);
    }

    private UserModel User => _player.User;

    private int Prison => User.GetPlaceTransferNum(isNext: false);

    /// <summary>Plays on in the fullest prison, and takes memory at the end of each game hour.</summary>
    public static (List<string>, bool) Hours(string folder, int hours)
    {
        using var renderer = new OffscreenRenderer();
        var session = new Endurance(folder, 1, renderer);
        var start = Time.Real;
        for (var hour = 1; hour <= Math.Max(hours, 1); hour++)
        {
            session.PlayUntil(start + hour * 3600);
            session.Take($"after hour {hour}");
        }
        return session.Verdict("the first hour", sameContent: true);
    }

    /// <summary>
    /// Moves ten times from the first prison, each stay long enough to buy, open every area and look at the screens.
    /// What a stay lacks for the areas and the fare it is given, as the kill test's player is, so that ten moves take
    /// three hours of play instead of ten.
    /// </summary>
    public static (List<string>, bool) Moves(string folder)
    {
        using var renderer = new OffscreenRenderer();
        var session = new Endurance(folder, 2, renderer);
        for (var move = 1; move <= 10; move++)
        {
            // The player may well earn a fare by itself before the stay is over.
            var prison = session.Prison;
            session.Play(10 * 60, untilMoved: true);
            if (session.Prison == prison)
            {
                session.OpenEveryArea();
                session.Play(3 * 60, untilMoved: true);
            }
            if (session.Prison == prison)
                session.MoveOn();
            session.Play(60);
            session.Take($"after move {move}");
        }
        return session.Verdict("the first move", sameContent: false);
    }

    private void Play(double seconds, bool untilMoved = false) => PlayUntil(Time.Real + seconds, untilMoved);

    private void PlayUntil(double end, bool untilMoved = false)
    {
        for (var prison = Prison; Time.Real < end && !(untilMoved && Prison != prison); )
        {
            _greedy.TakeTurn();
            if (!_player.IsOpen("MainView") || _player.IsOpen("LoadingView") || GameGuideMgr.Instance.IsGuideing)
                continue;
            if (_dice.Next(ScreenOdds) == 0)
                LookAtAScreen();
            if (_dice.Next(LookOdds) == 0)
                _player.Wheel(_dice.Next(-4, 5));
            if (_dice.Next(MinimiseOdds) == 0)
                _player.Minimise(_dice.Next(10, 900));
        }
    }

    /// <summary>Opens a screen as its button or tap does, watches it a second, clicks about in it, and leaves it.</summary>
    private void LookAtAScreen()
    {
        var (press, form) = Bench.Presses[_dice.Next(Bench.Presses.Length)];
        _drawsEveryFrame = true;
        try
        {
            if (press.StartsWith("tap "))
                _player.Tap(press[4..]);
            else
                _player.Click(press);
            _player.WaitFor(() => _player.IsOpen(form), 2, form);
            _host.Step(SettlingFrames);
            _drawsEveryFrame = false;
            _player.Wait(1);
            for (var clicks = _dice.Next(3); clicks > 0; clicks--)
            {
                var controls = Sight.Controls().ToList();
                if (controls.Count > 0)
                    _host.Click(controls[_dice.Next(controls.Count)].Point);
                _player.Wait(0.5);
            }
        }
        catch (PlayException)
        {
            // Not built yet in this prison, or covered by something that came up meanwhile: as a player, try later.
        }
        finally
        {
            for (var screens = 0; screens < 4 && UIManager.Current?.IsBebeingMainView() == false; screens++)
            {
                UIManager.Current.BackUIForm();
                _player.Wait(0.2);
            }
            _drawsEveryFrame = false;
        }
    }

    private void OpenEveryArea()
    {
        while (Purchase.NextGoal() is { Request: Logic_BuildManagerOffice } area)
        {
            Afford(area.Price);
            area.Make();
            _player.Wait(2);
        }
    }

    private void MoveOn()
    {
        var prison = Prison;
        if (Purchase.NextGoal() is not { Request: Logic_PlaceTransfer } fare)
            throw new PlayException($"Prison {prison} offers no move.");
        Afford(fare.Price);
        fare.Make();
        _player.WaitFor(() => Prison != prison, 120, "the next prison");
    }

    private void Afford(BigRational price)
    {
        if (User.GetBankNoteCount() < price)
            User.AugmentBankNote(price - User.GetBankNoteCount() + 1);
    }

    /// <summary>The working set and the managed heap after a full collection, in MB.</summary>
    private void Take(string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        using var process = Process.GetCurrentProcess();
        var row = (
            when,
            $"prison {Prison}, {EntityManager.Instance.GetAllPrisonerEntity().Count} people",
            process.WorkingSet64 / 1e6,
            managed,
            $"{GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0.0} MB taken by the managed heap, "
                + $"{Sprite.BytesHeld / 1e6:0.0} MB of sprites' pictures, {_renderer.Held.ScreenBytes / 1e6:0.0} MB of the screens' "
                + $"on the device, {_renderer.Held.Meshes} meshes and {_renderer.Held.Pictures} pictures of the scene, "
                + $"drawn at {_renderer.Renderer.Pace.Polish} polish"
        );
        _rows.Add(row);
        // The table comes at the end; this much is told as it goes, for a run that takes half an hour.
        Console.Error.WriteLine(
            $"endurance: {row.when}, {row.Item2}: {row.Item3:0} MB, {managed:0.0} MB managed; {row.Item5}"
        );
    }

    /// <param name="sameContent">
    /// Whether the game shows the same prison throughout. Then what the managed heap holds must not grow either; over
    /// moves it follows the size of each prison (the later ones have more people, areas and meshes), and only the
    /// working set is held to its first figure.
    /// </param>
    private (List<string>, bool) Verdict(string first, bool sameContent)
    {
        var (start, end) = (_rows[0], _rows[^1]);
        List<string> faults = [.. Above("the working set", start.WorkingSet, end.WorkingSet, first)];
        if (sameContent)
            faults.AddRange(Above("the managed heap", start.Managed, end.Managed, first));
        List<string> lines =
        [
            .. _rows.Select(row =>
                $"| Memory {row.When} ({row.Where}) | {row.WorkingSet:0} MB in all, {row.Managed:0.0} MB managed; {row.Held} |"
            ),
            $"| Memory at the end against {first} | "
                + $"{end.WorkingSet / start.WorkingSet:0.00} times in all, {end.Managed / start.Managed:0.00} times managed"
                + (faults.Count == 0 ? " |" : $": {string.Join("; ", faults)} |"),
        ];
        if (_host.Errors.Count > 0)
            lines.Add($"| Errors logged | {_host.Errors.Count}, the first: {_host.Errors[0].Split('\n')[0]} |");
        return (lines, faults.Count == 0);
    }

    private static IEnumerable<string> Above(string what, double first, double last, string when)
    {
        if (last > first * Allowance)
            yield return $"{what} grew from {first:0.0} MB after {when} to {last:0.0} MB";
        if (last > CeilingMB)
            yield return $"{what} ended above {CeilingMB:0} MB";
    }
}
