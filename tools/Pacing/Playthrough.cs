namespace Yardbird.Tools;

/// <summary>Follows a <see cref="GreedyPlayer"/> from a new save, tells the story, and holds it against the pace we want.</summary>
internal sealed class Playthrough(HeadlessHost host, Action<string> tell)
{
    private static readonly TimeSpan SecondAreaBy = TimeSpan.FromMinutes(6);
    private static readonly TimeSpan LongestDrought = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LastPrisonBy = TimeSpan.FromHours(30);
    private static readonly (TimeSpan, TimeSpan) FirstStay = (TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(60));
    private static readonly (TimeSpan, TimeSpan) LaterStay = (TimeSpan.FromMinutes(45), TimeSpan.FromHours(4));

    /// <summary>At the end of a stay, the first area and the gates must both have seen a prisoner this recently.</summary>
    private static readonly TimeSpan Lately = TimeSpan.FromMinutes(5);

    private readonly double _startedAt = Time.Real;
    private readonly List<string> _faults = [];
    private TimeSpan _lastFirstAreaJob;
    private TimeSpan _lastGateCheck;
    private int _mostAreas;

    private TimeSpan Now => TimeSpan.FromSeconds(Math.Round(Time.Real - _startedAt));

    /// <summary>Plays until the given prison is reached, and gives what was off.</summary>
    public List<string> Run(int lastPrison)
    {
        var player = Player.Start(host);
        for (var prison = 1; prison < lastPrison && Stay(player, prison); prison++)
            tell($"{Now} reached prison {prison + 1}");

        if (lastPrison == (int)PlaceTransferType.MarsPrison)
        {
            Expect(Now <= LastPrisonBy, $"the last prison took {Now}");
            Expect(_mostAreas == PrisonAreas.All.Count, $"only {_mostAreas} areas were ever opened");
        }
        return [.. _faults, .. host.Errors.Distinct()];
    }

    /// <summary>False when the player never got away.</summary>
    private bool Stay(Player player, int prison)
    {
        var greedy = new GreedyPlayer(player);
        var (shortest, longest) = prison == 1 ? FirstStay : LaterStay;
        var (arrived, lastAffordable, drought, areas) = (Now, Now, TimeSpan.Zero, 1);
        // A move drops every listener.
        MsgDispatcher.AddEventListener(GlobalEventType.GameArea_GamingSucceed, NoteJob);
        MsgDispatcher.AddEventListener(GlobalEventType.BehaviourTree_JettonExchangeEnd, _ => _lastGateCheck = Now);

        while (player.User.GetPlaceTransferNum(isNext: false) == prison && Now - arrived < 2 * longest)
        {
            greedy.TakeTurn();
            lastAffordable = greedy.CouldAffordSomething ? Now : lastAffordable;
            drought = Now - lastAffordable > drought ? Now - lastAffordable : drought;
            if (player.User.GetAreaOpenNum() <= areas)
                continue;
            if (++areas > _mostAreas)
                tell($"{Now}   opened {(PrisonAreaType)areas} for the first time, {Now - arrived} after arriving");
            _mostAreas = Math.Max(_mostAreas, areas);
            Expect((prison, areas) != (1, 2) || Now <= SecondAreaBy, $"the second area took {Now}");
        }

        var stay = Now - arrived;
        tell(
            $"{Now}   prison {prison} took {stay}; {greedy.TasksClaimed} tasks claimed; at most {drought} with nothing to afford"
        );
        Expect(stay >= shortest && stay <= longest, $"prison {prison} took {stay}");
        Expect(prison > 1 || drought < LongestDrought, $"there was nothing to afford for {drought}");
        Expect(greedy.TasksClaimed > 0, $"the task chain stood still in prison {prison}");
        Expect(Now - _lastFirstAreaJob < Lately, $"in prison {prison} the first area fell idle");
        Expect(Now - _lastGateCheck < Lately, $"in prison {prison} the gates fell idle");
        return stay < 2 * longest;
    }

    private void NoteJob(object?[] args)
    {
        if (args is [PrisonAreaType.Salvaging, ..])
            _lastFirstAreaJob = Now;
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            _faults.Add(otherwise);
    }
}
