/*
 * Pairs a list of rules with the action to run once they hold. EventParser fills the list through
 * the Set methods; for a pushed situation GameEventMgr asks CanBoardEvent and, on true, calls
 * BoardEvent. GuideEvent then starts its guide and takes itself out of the event map, while
 * FunctionOpenEvent only logs and does not remove itself.
 */
namespace Yardbird.Guide;

/// <summary>One trigger: its rules, and what it sets off when they hold.</summary>
public abstract class BaseEvent(int eventId, int broadcaseId, EventOperation operation)
{
    protected readonly int _mEventId = eventId;
    protected readonly int _mBroadcastId = broadcaseId;
    protected readonly List<BaseRule> _mEventRules = [];
    protected readonly EventOperation _mOperation = operation;

    public int GetEventID => _mEventId;

    public int GetBroadcastID => _mBroadcastId;

    public IReadOnlyList<BaseRule> GetEventRules => _mEventRules;

    /// <summary>
    /// Adds to the list and replaces nothing, so a second call makes a second condition.
    /// </summary>
    public void SetCurrencyEventRule(int miniValue, int maxValue, RuleOperation operation) =>
        _mEventRules.Add(new CurrencyRule(miniValue, maxValue, operation));

    public void SetUIEventRule(int miniValue, RuleOperation operation) =>
        _mEventRules.Add(new UIEventRule(miniValue, operation));

    public void SetGuideEventRule(int miniValue, int maxValue, RuleOperation operation) =>
        _mEventRules.Add(new GuideEventRule(miniValue, maxValue, operation));

    /// <summary>
    /// The first number picks the area; the second only matters as zero (not open) or non-zero
    /// (open).
    /// </summary>
    public void SetWorkAreaExpandRule(int workAreaType, int workAreaValue, RuleOperation operation) =>
        _mEventRules.Add(new WorkAreaExpandRule(workAreaType, workAreaValue, operation));

    public void SetCityTransferRule(int miniValue, int maxValue, RuleOperation operation) =>
        _mEventRules.Add(new CityTransferRule(miniValue, maxValue, operation));

    /// <summary>Every rule is judged against the pushed situation, those of other kinds too.</summary>
    public virtual bool CanBoardEvent(RuleType ruleType, object? param) =>
        _mOperation switch
        {
            EventOperation.And => AndOperation(ruleType, param),
            EventOperation.Or => OrOperation(ruleType, param),
            _ => true,
        };

    /// <summary>
    /// False when there are no rules, whereas AndOperation is then true.
    /// </summary>
    public virtual bool OrOperation(RuleType ruleType, object? param) =>
        _mEventRules.Any(rule => rule.IsSatisfy(ruleType, param));

    /// <summary>
    /// With a currency rule of 500 and a UI rule of -1, a pushed UI value of -1 passes only if the
    /// bank note count is at least 500 and nothing is open over the main view.
    /// </summary>
    public virtual bool AndOperation(RuleType ruleType, object? param) =>
        _mEventRules.All(rule => rule.IsSatisfy(ruleType, param));

    public virtual void BoardEvent() { }

    /// <summary>
    /// Removes one entry with this id from the list of each kind, so a trigger filed under several
    /// kinds leaves them all.
    /// </summary>
    public virtual void FinishEvent() => GameEventMgr.Instance.RemoveLisenter(_mEventId);
}

/// <summary>Starts its guide, once.</summary>
public sealed class GuideEvent(int eventId, int broadcaseId, EventOperation operation)
    : BaseEvent(eventId, broadcaseId, operation)
{
    public override void BoardEvent()
    {
        GameGuideMgr.Instance.TriggerGuide(_mBroadcastId);
        // Safe to remove itself here, since GameEventMgr loops over a copy of the list and returns
        // after the first trigger that boards.
        FinishEvent();
    }
}

/// <summary>Would open a feature; no row makes one.</summary>
public sealed class FunctionOpenEvent(int eventId, int broadcaseId, EventOperation operation)
    : BaseEvent(eventId, broadcaseId, operation)
{
    public override void BoardEvent() => Util.Log("BoardEvent==>ID:", _mEventId);
}
