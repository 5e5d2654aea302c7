namespace Yardbird.Guide;

/// <summary>
/// The rule engine that starts guides from game situations. Situations are queued as they are pushed and judged one
/// a late frame, but only while the player is free: not during the opening or a guide, which share the one guide
/// screen and its masks, and not while a prison is being loaded, whose load would take a new guide's hooks with it.
/// </summary>
public sealed class GameEventMgr
{
    private static GameEventMgr? _instance;

    private Dictionary<RuleType, List<BaseEvent>>? _mEventMap;
    private OrderedDictionary<int, BaseEvent>? _mEventFind;
    private Queue<PushEvent>? _mEventPool;
    private Dictionary<RuleType, List<int>>? _mPreEventFilter;

    public static GameEventMgr Instance => _instance ??= new();

    /// <summary>Situations waiting to be judged.</summary>
    public int PendingCount => _mEventPool?.Count ?? 0;

    public void Init()
    {
        EventParser.InitEvent();
        RemoveFinishGuideEvent();
        GameEvenListener.Instacne.AddListener(Update);
    }

    public void InitParser() => EventParser.InitEvent();

    /// <summary>Dropped unless some trigger waits for its kind.</summary>
    public void PushEvent(PushEvent? e)
    {
        if (e is null || _mEventMap?.ContainsKey(e.eType) != true)
            return;
        (_mEventPool ??= new()).Enqueue(e);
    }

    public void Update()
    {
        if (!IsPlayerFree() || _mEventPool is not { Count: > 0 } pool)
            return;
        var e = pool.Dequeue();
        BroadLisenter(e.eType, e.eValue);
    }

    public void BroadLisenter(RuleType ruleType, int param)
    {
        if (
            ruleType != RuleType.CurrencyRule
            && _mPreEventFilter?.GetValueOrDefault(ruleType) is { } filter
            && !filter.Contains(param)
        )
            return;
        if (_mEventMap?.GetValueOrDefault(ruleType) is not { } events)
            return;
        foreach (var trigger in events.ToArray())
            if (trigger.CanBoardEvent(ruleType, param))
            {
                trigger.BoardEvent();
                return;
            }
    }

    public void RemoveLisenter(int lisenterId)
    {
        foreach (var events in _mEventMap?.Values.ToArray() ?? [])
            RemoveLast(events, lisenterId);
    }

    public void RemoveLisenterByGuideId(int guideId)
    {
        if (_mEventFind?.Values.FirstOrDefault(e => e.GetBroadcastID == guideId) is not { } trigger)
            return;
        foreach (var rule in trigger.GetEventRules)
            if (_mEventMap?.GetValueOrDefault(rule.RuleType) is { } events)
                RemoveLast(events, trigger.GetEventID);
    }

    public void AddEvent(RuleType ruleType, BaseEvent e)
    {
        AddEventMap(ruleType, e);
        AddEventFind(e);
    }

    public void AddEventMap(RuleType ruleType, BaseEvent e)
    {
        _mEventMap ??= [];
        if (!_mEventMap.TryGetValue(ruleType, out var events))
            _mEventMap[ruleType] = events = [];
        events.Add(e);
    }

    public void AddEventFind(BaseEvent e) => (_mEventFind ??= [])[e.GetEventID] = e;

    public void AddFilter(RuleType ruleType, int value)
    {
        _mPreEventFilter ??= [];
        if (!_mPreEventFilter.TryGetValue(ruleType, out var values))
            _mPreEventFilter[ruleType] = values = [];
        values.Add(value);
    }

    public void Release() => (_mEventMap, _mEventFind, _mEventPool, _mPreEventFilter) = (null, null, null, null);

    private static void RemoveFinishGuideEvent()
    {
        foreach (var id in GameGuideMgr.Instance.GetFinishGuideId() ?? [])
            Instance.RemoveLisenterByGuideId(id);
    }

    private static bool IsPlayerFree() =>
        !GameGuideMgr.Instance.IsGuideing
        && !OpeningLeadManager.Instance.IsOpeningLead
        && UIManager.Current?.HasUIForm(ResPathDefine.UIPath.mainView) == true;

    private static void RemoveLast(List<BaseEvent> events, int eventId)
    {
        var index = events.FindLastIndex(e => e.GetEventID == eventId);
        if (index >= 0)
            events.RemoveAt(index);
    }
}
