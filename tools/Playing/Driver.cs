using System.Globalization;
using Yardbird.Content.StandIns;
using Yardbird.Desktop;
using Yardbird.Engine.Services;
using Yardbird.Scene;

namespace Yardbird.Tools;

/// <summary>Carries out the lines of a script in one run of the game.</summary>
internal sealed class Driver(HeadlessHost host, int earlierErrors) : IDisposable
{
    private static readonly Viewport Window = Viewport.FitInto(OffscreenRenderer.Width, OffscreenRenderer.Height);

    private Player? _player;
    private OffscreenRenderer? _renderer;

    private Player Player => _player ?? throw new PlayException("The game has not started.");

    public void Start()
    {
        StandInPanels.Install();
        _player = Player.Start(host);
    }

    public void Do(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                Player.Wait(Number(seconds));
                break;
            case ["click", _, ..]:
                Player.Click(string.Join(' ', words[1..]));
                break;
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
            case ["shot", _, ..]:
                (_renderer ??= new OffscreenRenderer()).Save(string.Join(' ', words[1..]));
                break;
            case ["tree"]:
                PrintTree();
                break;
            case ["state"]:
                PrintState();
                break;
            default:
                throw new PlayException($"\"{string.Join(' ', words)}\" is not a line that --help lists.");
        }
    }

    public void Dispose() => _renderer?.Dispose();

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static void PrintTree()
    {
        foreach (var (node, point) in Sight.Controls())
            Print("button", node, point, node.Get<Control>() is { Interactable: false } ? "(grey)" : "");
        foreach (var label in Sight.Labels())
            Print("label", label.Owner, Sight.CentreOf(label.Owner), Json.Write(label.Text));

        static void Print(string kind, SceneObject node, Vector2 point, string remark)
        {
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

    private void ClickIfShowing(string path)
    {
        host.Step(3);
        if (Sight.Matches(path).Any())
            Player.Click(path);
    }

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
