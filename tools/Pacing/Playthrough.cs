namespace Yardbird.Tools;

/// <summary>Follows a <see cref="GreedyPlayer"/> from a new save, tells the story, and holds it against the pace we want.</summary>
internal sealed class Playthrough(HeadlessHost host, Action<string> tell)
{
    private static readonly TimeSpan SecondAreaBy = TimeSpan.FromMinutes(6);
    private static readonly TimeSpan LongestDrought = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LastPrisonBy = TimeSpan.FromHours(30);
    private static readonly (TimeSpan, TimeSpan) FirstStay = (TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(60));
    private static readonly (TimeSpan, TimeSpan) LaterStay = (TimeSpan.FromMinutes(45), TimeSpan.FromHours(4));

    /// <summary>The last prison has no move to wait for: it is played this long, to see that it keeps working.</summary>
    private static readonly TimeSpan LastStay = TimeSpan.FromHours(1);

    /// <summary>At the end of a stay, the early areas and the gates must all have seen a prisoner this recently.</summary>
    private static readonly TimeSpan Lately = TimeSpan.FromMinutes(5);

    private static readonly PrisonAreaType[] EarlyAreas = [PrisonAreaType.Salvaging, PrisonAreaType.Canteen];

    private readonly double _startedAt = Time.Real;
    private readonly List<string> _faults = [];
    private readonly Dictionary<PrisonAreaType, TimeSpan> _lastJob = [];
    private TimeSpan _lastGateCheck;
    private int _mostAreas;

    private TimeSpan Now => TimeSpan.FromSeconds(Math.Round(Time.Real - _startedAt));

    /// <summary>Plays until the given prison is reached, and gives what was off.</summary>
    public List<string> Run(int lastPrison)
    {
        var player = Player.Start(host);
        var prison = 1;
        for (; prison < lastPrison && Stay(player, prison); prison++)
            tell($"{Now} reached prison {prison + 1}");

        if (lastPrison == (int)PlaceTransferType.MarsPrison)
        {
            Expect(prison == lastPrison, $"the last prison was never reached, only prison {prison}");
            Expect(Now <= LastPrisonBy, $"the last prison took {Now}");
            if (prison == lastPrison)
                Stay(player, prison, isLast: true);
            Expect(_mostAreas == PrisonAreas.All.Count, $"only {_mostAreas} areas were ever opened");
        }
        return [.. _faults, .. host.Errors.Distinct()];
    }

    /// <summary>False when the player never got away.</summary>
    private bool Stay(Player player, int prison, bool isLast = false)
    {
        var greedy = new GreedyPlayer(player);
        var (shortest, longest) = prison == 1 ? FirstStay : LaterStay;
        var limit = isLast ? LastStay : 2 * longest;
        var (arrived, lastAffordable, drought, areas) = (Now, Now, TimeSpan.Zero, 1);
        var blockedOn = "";
        // A move drops every listener.
        MsgDispatcher.AddEventListener(GlobalEventType.GameArea_GamingSucceed, NoteJob);
        MsgDispatcher.AddEventListener(GlobalEventType.BehaviourTree_JettonExchangeEnd, _ => _lastGateCheck = Now);

        while (player.User.GetPlaceTransferNum(isNext: false) == prison && Now - arrived < limit)
        {
            greedy.TakeTurn();
            lastAffordable = greedy.CouldAffordSomething ? Now : lastAffordable;
            drought = Now - lastAffordable > drought ? Now - lastAffordable : drought;
            if (blockedOn == "")
                blockedOn = UnreachableTasks(prison);
            if (player.User.GetAreaOpenNum() <= areas)
                continue;
            if (++areas > _mostAreas)
                tell($"{Now}   opened {(PrisonAreaType)areas} for the first time, {Now - arrived} after arriving");
            _mostAreas = Math.Max(_mostAreas, areas);
            Expect((prison, areas) != (1, 2) || Now <= SecondAreaBy, $"the second area took {Now}");
        }
        Expect(prison > 1 || areas > 1, "the second area never opened");

        var stay = Now - arrived;
        tell(
            $"{Now}   prison {prison} {(isLast ? "was played for" : "took")} {stay}; {greedy.TasksClaimed} tasks claimed; at most {drought} with nothing to afford"
        );
        Expect(isLast || (stay >= shortest && stay <= longest), $"prison {prison} took {stay}");
        Expect(prison > 1 || drought < LongestDrought, $"there was nothing to afford for {drought}");
        Expect(isLast || greedy.TasksClaimed > 0, $"the task chain stood still in prison {prison}");
        Expect(blockedOn == "", $"in prison {prison} the task chain was blocked by tasks {blockedOn}");
        foreach (var area in EarlyAreas)
            Expect(
                Now - _lastJob.GetValueOrDefault(area, TimeSpan.MinValue / 2) < Lately,
                $"in prison {prison} {area} fell idle"
            );
        Expect(Now - _lastGateCheck < Lately, $"in prison {prison} the gates fell idle");
        return stay < 2 * longest;
    }

    private void NoteJob(object?[] args)
    {
        if (args is [PrisonAreaType area, ..])
            _lastJob[area] = Now;
    }

    /// <summary>
    /// The ids of the shown tasks when every one of them asks for an area that this prison does not allow, so that
    /// none can be claimed before the move; otherwise empty.
    /// </summary>
    private static string UnreachableTasks(int prison)
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        var allowed = ModelManager.GetModel<PlaceTransferModel>().GetPlaceOpenUpType((PlaceTransferType)prison);
        var shown = Enumerable.Range(1, 3).Select(tasks.GetStdTaskData).OfType<std_taskGrade_data>().ToList();
        var blocked = shown.Count > 0 && shown.All(task => IsAreaTask(task) && task.taskArea > allowed);
        return blocked ? string.Join(", ", shown.Select(task => task.Id)) : "";
    }

    private static bool IsAreaTask(std_taskGrade_data task) =>
        task.taskType is (int)TaskType.SetUpCasino or (int)TaskType.CasinoAreaUpgrade or (int)TaskType.GuestNum
        && TaskAreas.IsArea(task.taskArea);

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            _faults.Add(otherwise);
    }
}
