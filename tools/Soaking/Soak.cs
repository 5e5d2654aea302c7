using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// Plays a saved game at random for hours without drawing: upgrades, visitor taps, offers, minimising, restarts and
/// moves, while a <see cref="PrisonWatch"/> looks on. Each run between two restarts is a leg in a game of its own.
/// </summary>
public static class Soak
{
    private const double Turn = 2;

    /// <summary>At the same population, listeners, timers and objects may differ by this share, and a few more.</summary>
    private const double Growth = 1.1;

    /// <summary>
    /// Timers and listeners come and go with what the prisoners are doing, so the counts are compared by their least
    /// over a spell this long at the start and at the end of the hands-off time, when the prison has not grown
    /// between the two. The listeners of the steps that people are taking are not counted (see
    /// <see cref="PrisonWatch.Counts"/>); a step that keeps its listener when it is over is a fault of its own.
    /// </summary>
    private const double Spell = 4 * 60;

    /// <summary>
    /// Purchases add desks, cells and scenery, and buffs change the pace of work, so a long leg ends with this long of
    /// play that buys nothing and takes no offer, and only counts from then on are compared.
    /// </summary>
    private const double HandsOff = 20 * 60;

    /// <summary>
    /// After a restart the prisoners take this long to spread over the desks, with their timers and listeners, so the
    /// hands-off time starts no sooner.
    /// </summary>
    private const double Settling = 30 * 60;

    /// <summary>How long after the game comes back to the front its counts are left out of the comparison.</summary>
    private const double Recovery = 60;

    /// <summary>Plays for this many game minutes in all, and gives the faults with their legs.</summary>
    public static List<string> Run(string folder, int seed, double minutes, Action<string> tell)
    {
        var faults = new List<string>();
        var random = new Random(seed);
        for (var (leg, played) = (1, 0.0); played < minutes; leg++)
        {
            // A short soak still restarts at least once.
            var length = Math.Min(minutes - played, Math.Min(random.Next(20, 90), Math.Max(minutes / 2, 1)));
            using var context = new GameContext();
            var (found, story) = ((List<string>, string))
                context.Invoke(
                    (Func<string, int, double, double, (List<string>, string)>)PlayLeg,
                    folder,
                    seed * 1000 + leg,
                    length,
                    played
                )!;
            tell($"leg {leg}: {length:0} min, {story}");
            faults.AddRange(found.Select(fault => $"leg {leg}, {fault}"));
            played += length;
        }
        return faults;
    }

    /// <summary>Runs inside its own <see cref="GameContext"/>, so it must take and give only shared types.</summary>
    private static (List<string>, string) PlayLeg(string folder, int seed, double minutes, double minutesBefore)
    {
        var host = new HeadlessHost(folder, seed);
        // Every leg starts where the last one quit, a little later, as a player who comes back.
        host.Clock.Advance(TimeSpan.FromMinutes(minutesBefore + seed % 7));
        var player = Player.Start(host);
        var watch = new PrisonWatch(host);
        watch.FollowWalks();
        var random = new Random(seed);
        var start = Time.Real;
        var prison = player.User.GetPlaceTransferNum(isNext: false);
        var (moves, bought) = (0, 0);
        var resumedAt = double.NegativeInfinity;
        var handsOffFrom = minutes * 60 >= Settling + HandsOff ? minutes * 60 - HandsOff : double.PositiveInfinity;
        // The least counts and the population's bounds seen in the first and the last spell of the hands-off time.
        var (first, last) = (new Spelled(), new Spelled());

        for (var now = 0.0; now < minutes * 60; now = Time.Real - start)
        {
            player.Wait(Turn);
            if (!player.IsOpen("MainView") || player.IsOpen("LoadingView"))
                continue;
            watch.Look(now);
            // A clearing buff ends every running job at once, and with them their timers and listeners; after the
            // game comes back to the front, the bars over the desks take a while to return.
            if (now >= handsOffFrom && now - resumedAt > Recovery && !BuffRunning())
            {
                var spell =
                    now < handsOffFrom + Spell ? first
                    : now >= minutes * 60 - Spell ? last
                    : null;
                spell?.Add(EntityManager.Instance.GetAllPrisonerEntity().Count, PrisonWatch.Counts);
            }

            bought += Act(player, random, watch, buys: now < handsOffFrom);
            watch.Settle();
            if (player.User.GetPlaceTransferNum(isNext: false) != prison)
            {
                prison = player.User.GetPlaceTransferNum(isNext: false);
                moves++;
                player.WaitFor(() => player.IsOpen("MainView") && !player.IsOpen("LoadingView"), 60, "the new prison");
                watch.Forget(Time.Real - start);
                watch.FollowWalks();
                (first, last) = (new(), new());
            }
            if (random.Next(500) == 0)
            {
                player.Minimise(random.Next(10, 900));
                resumedAt = Time.Real - start;
                // Nothing moves while minimised, so what was under way is judged afresh.
                watch.Forget(Time.Real - start);
            }
        }

        var compared = last.Fewest <= first.Most;
        if (compared && first.Least is { } early && last.Least is { } late)
        {
            Grown(watch.Faults, "listeners", early.Listeners, late.Listeners);
            Grown(watch.Faults, "timers", early.Timers, late.Timers);
            Grown(watch.Faults, "update callbacks", early.Updates, late.Updates);
            Grown(watch.Faults, "objects", early.Objects, late.Objects);
        }
        var (listeners, timers, _, objects) = PrisonWatch.Counts;
        var prisoners = EntityManager.Instance.GetAllPrisonerEntity().Count;
        player.Quit();
        return (
            watch.Faults,
            $"prison {prison}, {moves} moves, {bought} purchases, {prisoners} people, "
                + $"{listeners} listeners besides the steps, {timers} timers, {objects} objects"
                + (compared ? " (level)" : "")
        );
    }

    /// <summary>Does what a restless player might in one turn, and counts the purchases.</summary>
    private static int Act(Player player, Random random, PrisonWatch watch, bool buys)
    {
        for (var screens = 0; screens < 3 && UIManager.Current?.IsBebeingMainView() == false; screens++)
            UIManager.Current.BackUIForm();
        if (random.Next(3) == 0)
            foreach (var window in Operations.VisitingCenter.Instance.ReadyWindows.ToArray())
                MsgDispatcher.SendMessage(GlobalEventType.VisitPos_GetMoneyClick, window);
        if (
            buys
            && random.Next(10) == 0
            && Sight.Matches("onfunc#btn").Select(Sight.PointOn).FirstOrDefault(p => p is not null) is { } offer
        )
            player.Host.Click(offer);

        if (!buys)
            return 0;
        if (random.Next(8) == 0)
            ClickAround(player, random, watch);
        if (Purchase.NextGoal() is { } goal && random.Next(20) == 0)
        {
            // Moves come rarely of themselves in a soak's few hours, so the player is now and then given the fare.
            if (
                goal.Request == Logic_PlaceTransfer
                && goal.Price > player.User.GetBankNoteCount()
                && random.Next(40) == 0
            )
                player.User.AugmentBankNote(goal.Price);
            if (goal.Price > player.User.GetBankNoteCount())
                return 0;
            goal.Make();
            return 1;
        }
        var affordable = Purchase.Upgrades().Where(upgrade => upgrade.Price <= player.User.GetBankNoteCount()).ToList();
        if (affordable.Count == 0 || random.Next(4) != 0)
            return 0;
        affordable[random.Next(affordable.Count)].Make();
        return 1;
    }

    /// <summary>Scene taps that open a screen of their own.</summary>
    private static readonly string[] Tags =
    [
        "SkookumHouseA",
        "SkookumHouseB",
        "ManagerOffice",
        "Studio",
        "Conversionchip",
        "GameArea_Salvaging",
        "VisitPos1",
    ];

    /// <summary>
    /// Clicks whatever can be reached, a few times over and now and then in the scene, and then presses Escape a second
    /// and more apart, which must always lead back to the prison.
    /// </summary>
    private static void ClickAround(Player player, Random random, PrisonWatch watch)
    {
        for (var clicks = random.Next(1, 8); clicks > 0; clicks--)
        {
            var controls = Sight.Controls().ToList();
            if (random.Next(6) == 0 && Camera.Main is not null && TapPoint(Tags[random.Next(Tags.Length)]) is { } tap)
                player.Host.Click(tap);
            else if (controls.Count > 0)
                player.Host.Click(controls[random.Next(controls.Count)].Point);
            player.Wait(0.2 + random.NextDouble());
        }
        if (GameGuideMgr.Instance.IsGuideing || OpeningLeadManager.Instance.IsOpeningLead)
            return;
        for (var presses = 0; UIManager.Current?.IsBebeingMainView() == false; presses++)
        {
            if (presses == 8)
            {
                watch.Report($"Escape does not lead back to the prison from {string.Join(", ", player.Forms)}");
                return;
            }
            player.Back();
            player.Wait(1.2);
        }
    }

    /// <summary>Where a tap reaches the tagged thing; null when it is out of view or not built.</summary>
    private static Vector2? TapPoint(string tag)
    {
        try
        {
            return Sight.PointOnTagged(tag);
        }
        catch (PlayException)
        {
            return null;
        }
    }

    private static bool BuffRunning() =>
        Enum.GetValues<GlobalBuffType>()
            .Any(type => Operations.GlobalBuffCenter.Instance.GetOneBuffState(type) == GlobalBuffState.Triggering);

    private static void Grown(List<string> faults, string what, int early, int late)
    {
        if (late > early * Growth + 20)
            faults.Add($"with the prison no larger, the least {what} grew from {early} to {late}");
    }

    private sealed class Spelled
    {
        public Counts? Least { get; private set; }
        public int Fewest { get; private set; } = int.MaxValue;
        public int Most { get; private set; }

        public void Add(int population, (int Listeners, int Timers, int Updates, int Objects) counts)
        {
            Least = Least is { } least ? least.Least(counts) : new(counts);
            (Fewest, Most) = (Math.Min(Fewest, population), Math.Max(Most, population));
        }
    }

    private readonly record struct Counts(int Listeners, int Timers, int Updates, int Objects)
    {
        public Counts((int Listeners, int Timers, int Updates, int Objects) counts)
            : this(counts.Listeners, counts.Timers, counts.Updates, counts.Objects) { }

        public Counts Least((int Listeners, int Timers, int Updates, int Objects) other) =>
            new(
                Math.Min(Listeners, other.Listeners),
                Math.Min(Timers, other.Timers),
                Math.Min(Updates, other.Updates),
                Math.Min(Objects, other.Objects)
            );
    }
}
