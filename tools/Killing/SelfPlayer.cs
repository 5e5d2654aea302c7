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
internal sealed class SelfPlayer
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

    /// <summary>Told by the first purchase and the sixth advert of a cycle, which keep theirs to themselves.</summary>
    private const int FirstPurchaseDiamonds = 300;

    private const int CycleDiamonds = 30;
    private const int AdvertsPerCycle = 6;

    /// <summary>The shop's button that buys the pack of the lower kind.</summary>
    private const string LowPackButton = "GetCard1#btn";

    /// <summary>A draw shows its cards one by one, this far apart.</summary>
    private const double DrawSlotSeconds = 0.4;

    private const int LowPackReward = 3;
    private const int HighPackReward = 4;

    /// <summary>At most this many upgrades are bought to bring a task to its end.</summary>
    private const int UpgradesForATask = 300;

    /// <summary>Upgrades left unwritten for a full save to write.</summary>
    private const int UpgradesHeldDown = 3;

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

    /// <summary>Call after every frame, with the real clock's time.</summary>
    public void Step(double realNow)
    {
        var now = _worldTime += Time.UnscaledDelta;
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
            _ => throw new ArgumentException($"There is no act \"{name}\".", nameof(name)),
        };

    /// <summary>Whatever upgrades were held down and not yet let go of, and the rest of the records with them.</summary>
    private Start FullSave(string name)
    {
        for (var held = 0; held < UpgradesHeldDown && Offer() is { } offer; held++)
        {
            Afford(offer.Price);
            offer.Make();
        }
        return new(
            new(name, ActKind.Save),
            () =>
            {
                LogicManager.OnSaveAllData();
                return () => true;
            }
        );
    }

    /// <summary>An upgrade pressed once and let go of, which writes it.</summary>
    private Start? Upgrade(string name) => Offer() is { } offer ? Bought(name, offer) : null;

    private static Purchase? NextOpening() =>
        Purchase.NextGoal() is { Request: not Logic_PlaceTransfer } opening ? opening : null;

    private Purchase? Offer() =>
        Purchase.Upgrades().ToList() is { Count: > 0 } offers ? offers[_dice.Next(offers.Count)] : null;

    /// <summary>As the finger lifts from an upgrade's button: a hire has been written already.</summary>
    private static void LetGo(Purchase upgrade)
    {
        switch (upgrade.Request)
        {
            case Logic_CasinoAreaUpgrade:
                ModelManager.GetModel<PrisonAreaModel>().CasinoAreaOnSave();
                break;
            case Logic_ConversionUp:
                User.ConversionchipOnSave();
                break;
            case Logic_UpgradePark:
                ModelManager.GetModel<SkookumHouseModel>().ParkOnSave();
                break;
        }
    }

    /// <summary>The next area of this prison, which is written at once.</summary>
    private static Start? Opening(string name) => NextOpening() is { } opening ? Bought(name, opening) : null;

    /// <summary>Paid for, made, and let go of.</summary>
    private static Start Bought(string name, Purchase purchase)
    {
        Afford(purchase.Price);
        return new(
            new(name, ActKind.Purchase) { Currency = "notes", Amount = purchase.Price.ToString() },
            () =>
            {
                purchase.Make();
                LetGo(purchase);
                return () => true;
            }
        );
    }

    private Start ShopPack(string name)
    {
        var shop = ModelManager.GetModel<ShopModel>();
        var packs = shop.GetShopList();
        var pack = packs.FirstOrDefault(pack => !shop.GetShopAddBools(pack), packs[_dice.Next(packs.Count)]);
        var row = shop.GetShopData(pack);
        var diamonds = row.ShopNum + (shop.GetShopAddBools(pack) ? 0 : row.AddNum);
        return Diamonds(name, diamonds, [Holdings.PackBonus(pack)], () => shop.BuyShop(pack));
    }

    private Start? FirstPurchase(string name) =>
        User.GetGameActFirst()
            ? null
            : Diamonds(
                name,
                FirstPurchaseDiamonds,
                [Holdings.FirstPurchase],
                ModelManager.GetModel<FirstRechargeModel>().BuyFirstRecharge
            );

    /// <summary>The next day's gift, the day having come.</summary>
    private Start? SignIn(string name)
    {
        var gifts = ModelManager.GetModel<SignInModel>();
        var record = User.GetCommerceActInfo();
        if (record.SignInIndex >= gifts.GetFundTypes().Count)
            return null;
        record.SignInTime = 0;
        var day = (FundType)(record.SignInIndex + 1);
        return Diamonds(name, gifts.GetSignInDiaNum(day), [Holdings.SignInDays], () => gifts.GetNormalDia(day));
    }

    /// <summary>The fund, bought when it is not, and its first day unpaid, every day having come.</summary>
    private Start? FundDay(string name)
    {
        var fund = ModelManager.GetModel<FundModel>();
        if (!fund.GetIsFund())
            fund.BuyFundRefresh();
        var record = User.GetCommerceActInfo();
        if (fund.GetFundTypes().Where(day => !fund.GetFundState(day)).ToList() is not [var day, ..])
            return null;
        foreach (var unpaid in fund.GetFundTypes())
            record.FundTimes[(int)unpaid] = 0;
        return Diamonds(name, fund.GetFundNum(day), [Holdings.FundDays], () => fund.GetFundReward(day));
    }

    /// <summary>A task done, by upgrades bought for it when none is.</summary>
    private Start? Task(string name)
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        int? Done() => Enumerable.Range(1, 3).Cast<int?>().FirstOrDefault(slot => tasks.GetTaskComple(slot!.Value));
        // Areas to open come first: many tasks ask for one.
        for (
            var bought = 0;
            Done() is null && bought < UpgradesForATask && (NextOpening() ?? Offer()) is { } offer;
            bought++
        )
        {
            Afford(offer.Price);
            offer.Make();
        }
        if (Done() is not { } slot || tasks.GetStdTaskData(slot) is not { } task)
            return null;
        string[] marks = [Holdings.TaskStep(slot)];
        void Claim() => Send(Logic_GetTaskReward, task.Id);
        return task.currency switch
        {
            (int)EnumDefine.CurrencyType.Diamond => Diamonds(name, task.expend, marks, Claim),
            (int)EnumDefine.CurrencyType.BankNote => Notes(name, task.expend, marks, Claim),
            LowPackReward or HighPackReward => Cards(
                name,
                task.expend
                    * PackSize(task.currency == LowPackReward ? CardPackType.LowCardPack : CardPackType.HighCardPack),
                marks,
                Claim
            ),
            _ => new(
                new(name, ActKind.Reward) { Marks = marks },
                () =>
                {
                    Claim();
                    return () => true;
                }
            ),
        };
    }

    /// <summary>Once a run, when the program was started after time away.</summary>
    private Start? OfflineClaim(string name)
    {
        var away = ModelManager.GetModel<OfflineEarningModel>();
        if (_hasClaimedAbsence || !away.IsGetOffLineReward())
            return null;
        _hasClaimedAbsence = true;
        return Notes(name, away.GetOfflineEarning(), [Holdings.Absence], away.AddNormalOfflineEarning);
    }

    /// <summary>A pack bought with the shop's own button, its price in diamonds given first.</summary>
    private static Start CardDraw(string name)
    {
        const CardPackType pack = CardPackType.LowCardPack;
        var cost = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack)?.Cost ?? 0;
        User.AugmentDiamondCount(cost);
        var held = CardsHeld();
        return new(
            new(name, ActKind.Draw)
            {
                Currency = "diamonds",
                Amount = cost.ToString(),
                Cards = PackSize(pack),
            },
            () =>
            {
                UIManager.Current?.OpenUIForm(ResPathDefine.UIPath.shopView, UIGroupType.Window);
                // The screen takes its first frame to set its buttons up; a card drawn may come as several pieces, so
                // the count alone cannot tell that the last has come.
                System.Diagnostics.Stopwatch? drawing = null;
                return () =>
                {
                    if (drawing is null && PressLowPack())
                        drawing = System.Diagnostics.Stopwatch.StartNew();
                    return drawing?.Elapsed.TotalSeconds > PackSize(pack) * DrawSlotSeconds + 1
                        && CardsHeld() >= held + PackSize(pack);
                };
            }
        );
    }

    /// <summary>Whether the shop's button took the press.</summary>
    private static bool PressLowPack()
    {
        if (Below(UIManager.Current?.GetUIForm(ResPathDefine.UIPath.shopView)?.Handle, LowPackButton) is not { } button)
            return false;
        var diamonds = User.GetDiamondCount();
        if (button.Get<PointerEventListener>() is { } listener)
            listener.OnClick(default);
        else
            button.Get<Button>()?.OnClick(default);
        return User.GetDiamondCount() < diamonds;
    }

    /// <summary>The last advert of a cycle, which brings diamonds.</summary>
    private static Start AdvertReward(string name)
    {
        var record = User.GetGameActivityInfo();
        (record.AdTime, record.ResetTime) = (AdvertsPerCycle - 1, 0);
        // Saved, so that the files before the act read one advert short: an earlier cycle may have left them full,
        // and the advert's mark would then read as it did before the act had used it.
        User.SaveGameActivity(record);
        return Diamonds(
            name,
            CycleDiamonds,
            [Holdings.Adverts],
            ModelManager.GetModel<AdActivityModel>().WatchAdActivity
        );
    }

    /// <summary>Opens every area that this prison still allows, then moves on.</summary>
    private static Start? Move(string name)
    {
        while (NextOpening() is { } opening)
        {
            Afford(opening.Price);
            opening.Make();
        }
        if (Purchase.NextGoal() is not { } move)
            return null;
        Afford(move.Price);
        var from = User.GetPlaceTransferNum(isNext: false);
        return new(
            new(name, ActKind.Move) { Currency = "notes", Amount = move.Price.ToString() },
            () =>
            {
                move.Make();
                return () => IsInPrison() && User.GetPlaceTransferNum(isNext: false) > from;
            }
        );
    }

    private static Start Diamonds(string name, int diamonds, string[] marks, Action make)
    {
        var had = User.GetDiamondCount();
        return Reward(name, "diamonds", diamonds, marks, make, () => User.GetDiamondCount() >= had + diamonds);
    }

    private static Start Notes(string name, BigRational notes, string[] marks, Action make)
    {
        var had = User.GetBankNoteCount();
        return Reward(name, "notes", notes, marks, make, () => User.GetBankNoteCount() >= had + notes);
    }

    private static Start Cards(string name, int cards, string[] marks, Action make)
    {
        var had = CardsHeld();
        return Reward(name, "cards", cards, marks, make, () => CardsHeld() >= had + cards);
    }

    private static Start Reward(
        string name,
        string currency,
        BigRational amount,
        string[] marks,
        Action make,
        Func<bool> isDone
    ) =>
        new(
            new(name, ActKind.Reward)
            {
                Marks = marks,
                Currency = currency,
                Amount = amount.ToString(),
            },
            () =>
            {
                make();
                return isDone;
            }
        );

    private static int CardsHeld() =>
        User.GetCardInfo() is var bag ? bag.CommonPiece + bag.CardBag.Values.Sum(card => 1 + card.pieceNum) : 0;

    private static int PackSize(CardPackType pack) =>
        StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack)?.Count ?? 0;

    private static SceneObject? Below(SceneObject? root, string name) =>
        root is null ? null
        : root.Name == name ? root
        : root.Children.Select(child => Below(child, name)).FirstOrDefault(found => found is not null);

    private static bool IsInPrison()
    {
        var forms = UIManager.Current?.GetAllLoadedUIForms().Select(form => Path.GetFileName(form.UIFormAssetName));
        return forms?.Contains("MainView") == true && !forms.Contains("LoadingView");
    }

    /// <summary>Diamonds that fly in from nowhere, as those of the scene do.</summary>
    private static Start FewDiamonds(string name, int diamonds) =>
        Diamonds(name, diamonds, [], () => GetMoneyFeature.AugmentDiamondCount(diamonds));

    /// <summary>A new card, or pieces of one already held.</summary>
    private Start? Collect(string name)
    {
        var cards = ModelManager.GetModel<CardModel>();
        var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
        if (rows.Count == 0)
            return null;
        var (id, pieces) = (rows[_dice.Next(rows.Count)].CardId, _dice.Next(1, 4));
        return new(
            new(name, ActKind.Save),
            () =>
            {
                if (cards.IfHasCard(id))
                    cards.AddPiece(id, pieces);
                else
                    cards.AddCard(id);
                return () => true;
            }
        );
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
