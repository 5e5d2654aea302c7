using Yardbird.Engine.Navigation;

namespace Yardbird.Tools;

/// <summary>
/// Looks at a running prison between frames and notes whatever should never happen there: a seat or cell held by
/// nobody, a gate line that stands still, a walk that never arrives, income that dries up, counts that only grow.
/// A fault is noted once, with the time at which it was first seen. How long something took is judged on the game's
/// scaled clock, which stands still while an advert plays.
/// </summary>
internal sealed class PrisonWatch(HeadlessHost host)
{
    /// <summary>A state that may pass in the middle of a hand-over is a fault only when it lasts this long.</summary>
    private const double Grace = 5;

    /// <summary>Two cars that unload one after the other may carry their promises off the road this long.</summary>
    private const double UnloadingGrace = 20;

    /// <summary>The longest a gate may leave the head of a non-empty line where it is.</summary>
    private const double GateStall = 120;

    /// <summary>The longest that nothing may be earned while the game runs.</summary>
    private const double Drought = 300;

    /// <summary>A walk may take twice its path's time, and this much more for setting off and turning.</summary>
    private const double WalkSlack = 3;

    private readonly Dictionary<string, double> _since = [];
    private readonly Dictionary<SecurityCheckAreaType, (int Head, double Since)> _gateHeads = [];
    private readonly Dictionary<int, Walk> _walks = [];
    private readonly HashSet<string> _noted = [];
    private int _errorsSeen;
    private double _now;
    private BigRational _balance;
    private double _earnedAt;

    public List<string> Faults { get; } = [];

    /// <summary>
    /// The counts that should stay level. Listeners of steps that run for someone in the prison are left out: how many
    /// prisoners sit at the desks, each waiting for its job to end, swings by half the population as the prisoners'
    /// rounds drift in and out of step, with the number of people the same.
    /// </summary>
    public static (int Listeners, int Timers, int Updates, int Objects) Counts =>
        (
            MsgDispatcher.ListenerCount - StepListeners.Count().Running,
            TimeManager.TimerCount,
            UpdateManager.HandleCount,
            World.All().Count()
        );

    /// <summary>Forgets what it knew of the prison, after a move or a restart.</summary>
    public void Forget(double now)
    {
        _since.Clear();
        _gateHeads.Clear();
        _walks.Clear();
        _earnedAt = Time.Scaled;
        Settle();
    }

    public void Look(double now)
    {
        _now = now;
        foreach (var error in host.Errors.Skip(_errorsSeen))
            Note(now, $"an error was logged: {error}");
        _errorsSeen = host.Errors.Count;

        LookAtPurse(now);
        var prisoners = EntityManager.Instance.GetAllPrisonerEntity().Values.OfType<PrisonerEntity>().ToList();
        LookAtSeats(now, prisoners);
        LookAtCells(now, prisoners);
        LookAtGates(now);
        LookAtIncome(now);
        var stale = StepListeners.Count().Stale;
        Expect(
            now,
            "steps",
            stale > 0 ? $"a step that is over, or whose character has gone, still listens ({stale} listeners)" : null
        );
    }

    private void LookAtSeats(double now, List<PrisonerEntity> prisoners)
    {
        // Reserved seats and the prisoners holding one must match one for one, both ways. A prisoner keeps the
        // numbers of its last seat until it takes the next, so it holds a seat only at a desk of the area it is busy
        // with, and only until it leaves that desk.
        var desksOf = PrisonAreaManager.Instance.Areas.ToDictionary(
            area => area.Guid,
            area => area.Desks.Select(desk => desk.Guid).ToHashSet()
        );
        var holders = prisoners
            .Where(prisoner =>
                prisoner.HoldsSeat()
                && desksOf.GetValueOrDefault(prisoner.DoingCasinoAreaGuid)?.Contains(prisoner.CasinoAreaDeskGuid)
                    == true
            )
            .GroupBy(prisoner => (prisoner.CasinoAreaDeskGuid, prisoner.CasinoAreaDeskStandPosGuid))
            .ToDictionary(group => group.Key, group => group.Count());
        var reserved = (
            from area in PrisonAreaManager.Instance.Areas
            from desk in area.Desks
            where desk.IsActive
            from seat in desk.AreaPos
            where seat.IsOccupy
            select (Key: (desk.Guid, seat.Guid), Where: $"{area.PrisonAreaType} desk {desk.DeskIndex}")
        ).ToList();
        var reservedKeys = reserved.Select(seat => seat.Key).ToHashSet();
        string? fault =
            reserved.FirstOrDefault(seat => !holders.ContainsKey(seat.Key)) is { Where: { } lonely }
                ? $"a seat at {lonely} is held by nobody"
            : holders.Any(pair => pair.Value > 1) ? "two prisoners hold one seat"
            : holders.Keys.Any(key => !reservedKeys.Contains(key)) ? "a prisoner holds a seat that is not reserved"
            : null;
        Expect(now, "seats", fault);
    }

    private void LookAtCells(double now, List<PrisonerEntity> prisoners)
    {
        var owned = new Dictionary<int, int>();
        foreach (var prisoner in prisoners)
        {
            prisoner.GetSkookumHouseType(out _, out var cell);
            if (cell != 0)
                owned[cell] = owned.GetValueOrDefault(cell) + 1;
        }
        var rooms = SkookumHouseManager.Instance.Blocks.SelectMany(block => block.Rooms).ToList();
        var occupied = rooms.Where(room => room.IsOccupation).Select(room => room.Guid).ToHashSet();
        string? fault =
            occupied.FirstOrDefault(cell => !owned.ContainsKey(cell)) is not 0 ? "a cell is held by nobody"
            : owned.FirstOrDefault(pair => pair.Value > 1) is { Value: > 1 } ? "two prisoners own one cell"
            : owned.Keys.FirstOrDefault(cell => !occupied.Contains(cell)) is not 0 ? "a prisoner owns a free cell"
            : null;
        Expect(now, "cells", fault);

        // Promises are carried by cars on the road, held back a second before it, or unloading (a car leaves the
        // road's queue on arrival, and its last prisoner steps out 5 s later); with none there, the count must be
        // back at 0.
        var promised = PoliceCarCenter.Instance.PromisedCells;
        var carried = PoliceCarCenter.Instance.Queue.Any(car => car.PoliceCarType != PoliceCarType.PublicBus);
        Expect(
            now,
            "promises",
            promised < 0 ? $"{promised} cells are promised"
                : promised > 0 && !carried ? $"{promised} cells stay promised with no car on the road"
                : null,
            UnloadingGrace
        );
    }

    private void LookAtGates(double now)
    {
        foreach (var gate in SecurityCheckManager.Instance.Gates)
        {
            var head = gate.Line.FirstOrDefault()?.Guid ?? 0;
            var type = gate.SecurityCheckAreaType;
            if (head == 0 || !_gateHeads.TryGetValue(type, out var last) || last.Head != head)
                _gateHeads[type] = (head, Time.Scaled);
            else if (Time.Scaled - last.Since > GateStall)
                Note(now, $"the line at {type} has not moved for {GateStall} s");
        }
    }

    /// <summary>
    /// Follows every walk frame by frame, for a walker may arrive and set off again between two looks. The game drops
    /// every callback at a move, so this is registered again after one.
    /// </summary>
    public void FollowWalks() => UpdateManager.AddLateHandle(() => FollowWalks(_now));

    private void FollowWalks(double now)
    {
        foreach (var entity in EntityManager.Instance.GetAllPrisonerEntity().Values)
        {
            var agent = entity.EntityObj?.Get<NavAgent>();
            var walking =
                agent is { Enabled: true, IsStopped: false }
                && (agent.PathPending || agent.RemainingDistance > agent.StoppingDistance);
            if (!walking)
            {
                _walks.Remove(entity.Guid);
                continue;
            }
            var known = _walks.GetValueOrDefault(entity.Guid);
            if (known is null || known.Destination != agent!.Destination)
                _walks[entity.Guid] = known = new(agent!.Destination, Time.Scaled);
            if (agent.PathPending)
            {
                if (Time.Scaled - known.Since > Grace)
                    Note(now, $"a {entity.EntityType} never sets off for {agent.Destination}");
                continue;
            }
            known.Allowed ??= 2 * agent.RemainingDistance / Math.Max(agent.Speed, 0.1f) + WalkSlack;
            if (Time.Scaled - known.Since > known.Allowed)
                Note(now, $"a {entity.EntityType} has not reached {agent.Destination} in twice its path's time");
        }
    }

    private void LookAtIncome(double now)
    {
        var balance = ModelManager.GetModel<UserModel>().GetBankNoteCount();
        if (balance > _balance)
            _earnedAt = Time.Scaled;
        else if (Time.Scaled - _earnedAt > Drought)
            Note(now, $"nothing was earned for {Drought} s");
        _balance = balance;
    }

    private void LookAtPurse(double now)
    {
        var (user, cards) = (ModelManager.GetModel<UserModel>(), ModelManager.GetModel<CardModel>());
        if (user.GetBankNoteCount().Sign < 0)
            Note(now, "the balance of bank notes went below 0");
        if (user.GetDiamondCount() < 0)
            Note(now, "the diamonds went below 0");
        if (cards.GetCommonPiece() < 0 || cards.GetBag().Values.Any(card => card.pieceNum < 0))
            Note(now, "a count of card pieces went below 0");
    }

    /// <summary>A fault that the player saw, not the watch.</summary>
    public void Report(string fault) => Note(_now, fault);

    /// <summary>Takes note of the balance after the player has spent, so that only earnings count as income.</summary>
    public void Settle() => _balance = ModelManager.GetModel<UserModel>().GetBankNoteCount();

    /// <summary>Notes a fault that has lasted beyond the grace; null says all is well again.</summary>
    private void Expect(double now, string what, string? fault, double grace = Grace)
    {
        if (fault is null)
            _since.Remove(what);
        else if (!_since.TryAdd(what, now) && now - _since[what] > grace)
            Note(now, fault);
    }

    private void Note(double now, string fault)
    {
        if (_noted.Add(fault))
            Faults.Add($"{TimeSpan.FromSeconds(Math.Round(now))} {fault}");
    }

    private sealed class Walk(Vector3 destination, double since)
    {
        public Vector3 Destination => destination;
        public double Since => since;
        public double? Allowed { get; set; }
        public float Remaining { get; set; } = float.PositiveInfinity;
    }
}
