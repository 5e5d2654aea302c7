using Yardbird.Features;
using Yardbird.Framework;
using Yardbird.LogicModel;
using Yardbird.Models;
using Yardbird.UI;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// Plays the real program by itself, in its own window, so that a tool may kill the program at any moment of
/// buying, claiming, saving and moving. It pays itself the price of whatever it wants, and never spends diamonds that
/// it has not given itself first. Each act goes into the ledger before it begins, and the next waits until it is
/// done: until its reward has landed, its cards are drawn or the next prison is reached.
/// </summary>
internal sealed partial class SelfPlayer
{
    /// <summary>A few moves a minute, as a player's hand would never manage.</summary>
    private const double TurnSeconds = 0.2;

    /// <summary>
    /// Of the world's own time, which the frames measure, and as many frames as the aimed-at rate makes in it: longer
    /// than any flight or draw. A flight takes time and a loading takes frames; a busy machine makes its frames slower
    /// and so stretches the one or the other, but no act past both.
    /// </summary>
    private const double LongestAct = 8;

    private const double LongestMove = 120;

    /// <summary>At most this often, in real seconds, the tool that kills the program is told that frames still come.</summary>
    private const double BeatSeconds = 1;

    /// <summary>Every kind of reward, each written with what marks it given.</summary>
    public static readonly string[] Rewards =
    [
        "a shop pack",
        "the first purchase",
        "a sign-in",
        "a fund day",
        "a task",
        "an offline claim",
        "a card draw",
        "an advert reward",
    ];

    /// <summary>An act that only the disk's faults make: the disk fills, the player buys and moves, the disk frees.</summary>
    public const string FullDiskMove = "a move on a full disk";

    public static readonly string[] ActNames = ["a full save", "a purchase", "an opening", .. Rewards, "a move"];

    private readonly Random _dice;
    private readonly Ledger? _ledger;
    private readonly CountingDisk? _disk;
    private readonly Queue<string> _first;
    private readonly bool _quitsAfterFirst;
    private double _nextTurnAt;
    private bool _hasSaidSo;
    private bool _hasClaimedAbsence;
    private Under? _under;
    private double _worldTime;
    private double _nextBeatAt;

    /// <param name="first">Acts to make, in order, before playing at random.</param>
    /// <param name="quitsAfterFirst">Ends the program once those are done.</param>
    public SelfPlayer(int seed, Ledger? ledger, CountingDisk? disk, IEnumerable<string> first, bool quitsAfterFirst)
    {
        _dice = new(seed);
        (_ledger, _disk, _quitsAfterFirst) = (ledger, disk, quitsAfterFirst);
        _first = new(first);
    }

    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>The player's model as the last frame found it: a move makes a new one, and the end releases it.</summary>
    public UserModel? LastUser { get; private set; }

    /// <summary>Call after every frame, with the real clock's time.</summary>
    public void Step(double realNow)
    {
        var now = _worldTime += Time.UnscaledDelta;
        LastUser = ModelManager.FindModel<UserModel>() ?? LastUser;
        if (realNow >= _nextBeatAt)
        {
            // The tool that kills the program tells a slow start from a hung one by these.
            Console.WriteLine(FormattableString.Invariant($"self-play: frame {Time.FrameCount} at {now:0.00}"));
            _nextBeatAt = realNow + BeatSeconds;
        }
        if (_under is { } under)
        {
            if (!under.IsDone() && !under.IsLate(now))
                return;
            if (!under.IsDone())
                Console.Error.WriteLine($"self-play: {under.Act.Name} was not done within its time");
            _ledger?.End(under.Act, _disk?.Steps ?? 0);
            _disk?.Disarm();
            Console.WriteLine($"self-play: done {under.Act.Name}, {_disk?.Steps ?? 0} writes and renames");
            _under = null;
        }
        if (now < _nextTurnAt || !IsInPrison())
            return;
        _nextTurnAt = now + TurnSeconds;
        if (!_hasSaidSo)
        {
            // The tool that kills the program learns from this line that the start succeeded.
            Console.WriteLine($"self-play: playing in prison {User.GetPlaceTransferNum(isNext: false)}");
            _hasSaidSo = true;
        }
        if (_first.Count == 0 && _quitsAfterFirst)
        {
            Host.RequestQuit();
            return;
        }
        // The offer of the time away stands open at the start; it is claimed, not put away.
        if (_first.Count > 0 && _first.Peek() == "an offline claim")
        {
            Begin(_first.Dequeue(), now);
            return;
        }
        if (UIManager.Current?.IsBebeingMainView() == false)
            UIManager.Current.BackUIForm();
        if (_first.Count > 0)
        {
            Begin(_first.Dequeue(), now);
            return;
        }

        switch (_dice.NextDouble())
        {
            case < 0.45:
                Begin("a purchase", now);
                break;
            case < 0.55:
                Begin("a task", now);
                break;
            case < 0.6:
                Begin("a few diamonds", now);
                break;
            case < 0.68:
                Begin("a card found", now);
                break;
            case < 0.72:
                Begin("a full save", now);
                break;
            case < 0.84:
                Begin(Rewards[_dice.Next(Rewards.Length)], now);
                break;
            default:
                Advance(now);
                break;
        }
    }

    /// <summary>An act under way, and how to tell that it is done.</summary>
    private sealed record Under(Act Act, double Began, Func<bool> IsDone)
    {
        private readonly int _beganAtFrame = Time.FrameCount;

        public bool IsLate(double now)
        {
            var longest = Act.Kind == ActKind.Move ? LongestMove : LongestAct;
            return now >= Began + longest && Time.FrameCount >= _beganAtFrame + longest * Time.TargetFrameRate;
        }
    }

    /// <summary>Sets the scene for the act, saves, notes it in the ledger and starts it; nothing when it cannot be had.</summary>
    private void Begin(string name, double now)
    {
        // Setting the scene buys, gives and saves too: what it writes is in the ledger as well.
        var setting = AsTheFilesStand(new($"the setting up of {name}", ActKind.Save));
        _ledger?.Begin(setting);
        var start = Prepare(name);
        _ledger?.End(setting, 0);
        if (start is null)
        {
            Console.WriteLine($"self-play: cannot make {name}");
            return;
        }
        // The act alone is to write: a full save's own writes are all that it makes.
        if (start.Act.Kind != ActKind.Save)
            LogicManager.OnSaveAllData();
        var act = AsTheFilesStand(start.Act);
        _ledger?.Begin(act);
        Console.WriteLine($"self-play: begin {act.Name}");
        _disk?.Arm();
        var isDone = start.Make();
        _under = new(act, now, isDone);
    }

    /// <summary>The act with the files as they stand, and the balance in memory.</summary>
    private static Act AsTheFilesStand(Act begun)
    {
        var files = Holdings.Read(Host.DataFolder, []);
        var act = begun with
        {
            NotesInMemory = User.GetBankNoteCount().ToString(),
            Prison = files.Prison,
            Diamonds = files.Diamonds,
            Notes = files.Notes.ToString(),
            CardsHeld = files.CardsHeld,
            MarksBefore = new(
                files.Marks.Concat(files.Bought.Select(item => KeyValuePair.Create(item.Key, (double)item.Value)))
            ),
        };
        act.MarksBefore[Holdings.CardsHeldMark] = files.CardsHeld;
        for (var slot = 1; slot <= files.Tasks.Length; slot++)
            act.MarksBefore[Holdings.TaskStep(slot)] = files.Tasks[slot - 1];
        return act;
    }

    /// <summary>The act, and what makes it: that gives what tells when it is done.</summary>
    private sealed record Start(Act Act, Func<Func<bool>> Make);

    private Start? Prepare(string name) =>
        name switch
        {
            "a full save" => FullSave(name),
            "a purchase" => Upgrade(name),
            "an opening" => Opening(name),
            "a shop pack" => ShopPack(name),
            "the first purchase" => FirstPurchase(name),
            "a sign-in" => SignIn(name),
            "a fund day" => FundDay(name),
            "a task" => Task(name),
            "an offline claim" => OfflineClaim(name),
            "a card draw" => CardDraw(name),
            "an advert reward" => AdvertReward(name),
            "a move" => Move(name),
            "a few diamonds" => FewDiamonds(name, _dice.Next(1, 6)),
            "a card found" => Collect(name),
            "a cell-block upgrade" => CellBlockUpgrade(name),
            FullDiskMove => MoveOnAFullDisk(name),
            _ => throw new ArgumentException($"There is no act \"{name}\".", nameof(name)),
        };

    private static bool IsInPrison()
    {
        var forms = UIManager.Current?.GetAllLoadedUIForms().Select(form => Path.GetFileName(form.UIFormAssetName));
        return forms?.Contains("MainView") == true && !forms.Contains("LoadingView");
    }

    /// <summary>Opens the next area that this prison allows, or else moves on.</summary>
    private void Advance(double now)
    {
        if (Purchase.NextGoal() is not { } goal)
            return;
        Begin(goal.Request == Logic_PlaceTransfer ? "a move" : "an opening", now);
    }

    private static void Afford(BigRational price)
    {
        if (User.GetBankNoteCount() < price)
            User.AugmentBankNote(price - User.GetBankNoteCount() + 1);
    }

    private static void Send(string request, params object?[] arguments)
    {
        MsgDispatcher.SendMessage(request, arguments);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }
}
