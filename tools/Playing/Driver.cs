/*
 * Turns the words of one script line into input for a running game, or into a picture or printed
 * report of it. Start has to come first, because the commands that go through Player throw until
 * it has run. Do then picks the command by the shape of its words. A seek stores whom or what to
 * follow, and a later shot aims at it again before saving. Dispose frees the renderer alone and
 * leaves the host running.
 */
using System.Globalization;
using Yardbird.Content.StandIns;
using Yardbird.Desktop;
using Yardbird.Engine.Services;
using Yardbird.Scene;

namespace Yardbird.Tools;

/// <summary>Carries out the lines of a script in one run of the game.</summary>
internal sealed class Driver(HeadlessHost host, int earlierErrors) : IDisposable
{
    /// <summary>
    /// Maps between the game's screen and the pixels of a shot. A drag takes its points in these
    /// pixels and the tree prints them, so numbers read off either can go straight into a script.
    /// </summary>
    private static readonly Viewport Window = Viewport.FitInto(OffscreenRenderer.Width, OffscreenRenderer.Height);

    private Player? _player;
    /// <summary>
    /// Made by the first shot or polish and then kept, so a polish set once holds for later shots.
    /// </summary>
    private OffscreenRenderer? _renderer;

    /// <summary>The one that the shots keep in the middle, and how close.</summary>
    private (Func<Vector3> Where, string[] Size)? _followed;

    private Player Player => _player ?? throw new PlayException("The game has not started.");

    public void Start()
    {
        StandInPanels.Install();
        _player = Player.Start(host);
    }

    public void Do(string[] words)
    {
        // A known command with the wrong number of words, or with an outcome or polish that does
        // not parse, matches no case and ends in the default.
        switch (words)
        {
            case ["wait", var seconds]:
                Player.Wait(Number(seconds));
                break;
            // Needs at least one word after the command. The rest are joined again, so a path may
            // contain spaces.
            case ["click", _, ..]:
                Player.Click(string.Join(' ', words[1..]));
                break;
            // The last word is the time and all between is the path: "hold Shop/Buy now 2" holds
            // "Shop/Buy now" for 2 seconds.
            case ["hold", _, .., var seconds]:
                Player.Hold(string.Join(' ', words[1..^1]), Number(seconds));
                break;
            case ["tap", var tag]:
                Player.Tap(tag);
                break;
            case ["drag", var x1, var y1, var x2, var y2]:
                Player.Drag(Window.ToScreen(new(Number(x1), Number(y1))), Window.ToScreen(new(Number(x2), Number(y2))));
                break;
            case ["wheel", var notches]:
                // The cast cuts towards zero, so 2.7 turns two notches and -0.5 none.
                Player.Wheel((int)Number(notches));
                break;
            case ["back"]:
                Player.Back();
                break;
            case ["advert", var word] when Enum.TryParse<AdvertOutcome>(word, ignoreCase: true, out var outcome):
                ScriptAdverts(outcome);
                break;
            case ["store", "pay" or "cancel"]:
                ScriptStore(pays: words[1] == "pay");
                break;
            case ["look", var x, var z, .. var size]:
                // Otherwise the next shot would swing back to whatever an earlier seek had found.
                _followed = null;
                Aim(new(Number(x), 0, Number(z)), size);
                break;
            // Has to stand before the general seek, which would take "car" for an action.
            case ["seek", "car", .. var size]:
                SeekCar(size);
                break;
            case ["seek", var action, .. var size]:
                Seek(action, size);
                break;
            case ["shot", _, ..]:
                // The one followed may have walked on since the seek, so its position is read
                // afresh for each shot.
                if (_followed is { } followed)
                    Aim(followed.Where(), followed.Size);
                (_renderer ??= new OffscreenRenderer()).Save(string.Join(' ', words[1..]));
                break;
            case ["polish", var step] when Enum.TryParse<Polish>(step, ignoreCase: true, out var polish):
                (_renderer ??= new OffscreenRenderer()).Renderer.Pace.Polish = polish;
                break;
            case ["tree"]:
                PrintTree();
                break;
            case ["state"]:
                PrintState();
                break;
            case ["census"]:
                PrintCensus();
                break;
            default:
                throw new PlayException($"\"{string.Join(' ', words)}\" is not a line that --help lists.");
        }
    }

    public void Dispose() => _renderer?.Dispose();

    /// <summary>
    /// Reads "1.5" alike on every machine, whatever its regional settings.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>Takes the camera from the player, and looks down on this ground point.</summary>
    private static void Aim(Vector3 point, string[] size)
    {
        if (CameraController.Instance is not { } cameras || cameras.GetGodCamera() is not { } camera)
            throw new PlayException("There is no camera to aim.");
        cameras.SetGodViewCameraEnabled(false);
        var view = camera.Owner;
        // Steps back from the ground point along the line of sight until the camera is at its old
        // height, so height and angle stay as they were. From height 30 with a Forward of (0,
        // -0.6, 0.8) that is 50 units, which puts the camera 40 behind the point in z. The camera
        // must look downwards, as a level view would divide by zero.
        view.Position = point with { Y = 0 } - view.Forward * (view.Position.Y / -view.Forward.Y);
        if (size is [var given, ..])
            camera.Size = Number(given);
    }

    /// <summary>Plays on until somebody above ground is at this step, and keeps the shots on them.</summary>
    private void Seek(string action, string[] size)
    {
        const double longest = 1800;
        // Set by the condition below as it searches, so it is not null once WaitFor returns; a
        // search that runs out of time throws instead. The action may be given bare or as
        // kind/action, the form the census prints.
        EntityBase? found = null;
        Player.WaitFor(
            () =>
                (
                    found = EntityManager
                        .Instance.GetAllPrisonerEntity()
                        .Values.FirstOrDefault(entity =>
                            entity.EntityObj is not null
                            && entity.EntityPos.Y > -1
                            && (
                                entity.EntityNowAction == action
                                || $"{entity.EntityType}/{entity.EntityNowAction}" == action
                            )
                        )
                )
                    is not null,
            longest,
            $"somebody to be at {action}"
        );
        // Keeps the entity and not its position, so that shots move along with it.
        _followed = (() => found!.EntityPos, size);
        Aim(found!.EntityPos, size);
        Console.WriteLine($"seek: {found.EntityType} {found.Guid} at {action}, {found.EntityPos}");
    }

    /// <summary>Plays on until a car is on the road, and keeps the shots on it.</summary>
    private void SeekCar(string[] size)
    {
        // Filled by the condition, as in Seek. A queued car counts only once its body exists.
        SceneObject? car = null;
        Player.WaitFor(
            () =>
                (
                    car = Operations
                        .PoliceCarCenter.Instance.Queue.Select(queued => queued.EntityObj)
                        .FirstOrDefault(body => body.Exists())
                )
                    is not null,
            1800,
            "a car"
        );
        _followed = (() => car!.Position, size);
        Aim(car!.Position, size);
        Console.WriteLine($"seek: a car at {car.Position}");
    }

    private static void PrintTree()
    {
        foreach (var (node, point) in Sight.Controls())
            Print("button", node, point, node.Get<Control>() is { Interactable: false } ? "(grey)" : "");
        foreach (var label in Sight.Labels())
            Print("label", label.Owner, Sight.CentreOf(label.Owner), Json.Write(label.Text));

        static void Print(string kind, SceneObject node, Vector2 point, string remark)
        {
            // Drops the first three parts of a longer path: "a/b/c/d/e" prints as "d/e", while
            // "a/b" prints as "b". What is left is still an ending that click can match.
            var (pixel, path) = (Window.ToPixel(point), Sight.Plain(node.Path));
            Console.WriteLine(
                $"{kind, -6} {pixel.X, 3:0} {pixel.Y, 3:0}  {path.Split('/', 4)[^1]}  {remark}".TrimEnd()
            );
        }
    }

    /// <summary>Settles how the next ones go, and the one that is showing.</summary>
    private void ScriptAdverts(AdvertOutcome outcome)
    {
        var adverts = (AdvertStandIn)Host.Adverts;
        (adverts.Presenter, adverts.Outcome) = (null, outcome);
        // A showing advert is skipped for any other outcome; for Watched nothing is clicked.
        if (outcome != AdvertOutcome.Watched)
            ClickIfShowing("AdvertStandIn/skip");
    }

    /// <inheritdoc cref="ScriptAdverts"/>
    private void ScriptStore(bool pays)
    {
        var store = (StoreStandIn)Host.Store;
        (store.Presenter, store.Failure) = (null, pays ? null : PurchaseFailure.Cancelled);
        ClickIfShowing($"StoreStandIn/dimmer/bg/{(pays ? "confirm" : "cancel")}");
    }

    /// <summary>
    /// Lets three frames pass before it looks. The check matters because Click throws when nothing
    /// matches, and a script may settle the outcome before any panel is open.
    /// </summary>
    private void ClickIfShowing(string path)
    {
        host.Step(3);
        if (Sight.Matches(path).Any())
            Player.Click(path);
    }

    /// <summary>How many are at each step, by kind.</summary>
    private static void PrintCensus() =>
        Console.WriteLine(
            string.Join(
                ", ",
                EntityManager
                    .Instance.GetAllPrisonerEntity()
                    .Values.GroupBy(entity => $"{entity.EntityType}/{entity.EntityNowAction ?? "-"}")
                    .OrderBy(group => group.Key)
                    .Select(group => $"{group.Key} {group.Count()}")
            )
        );

    /// <summary>
    /// Errors continue the count handed to the constructor: 2 earlier and 1 in this host give 3.
    /// </summary>
    private void PrintState() =>
        Console.WriteLine(
            Json.Write(
                new Dictionary<string, object>
                {
                    ["notes"] = Player.User.GetBankNoteCount().ToString(),
                    ["diamonds"] = Player.User.GetDiamondCount(),
                    ["prison"] = Player.User.GetPlaceTransferNum(isNext: false),
                    ["prisoners"] = EntityManager
                        .Instance.GetAllPrisonerEntity()
                        .Values.OfType<Behaviour.PrisonerEntity>()
                        .Count(),
                    ["forms"] = Player.Forms,
                    ["errors"] = earlierErrors + host.Errors.Count,
                }
            )
        );
}
