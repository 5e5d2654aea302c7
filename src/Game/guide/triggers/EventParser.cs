/*
 * Turns the rows of the trigger table into GuideEvent objects and files them with GameEventMgr.
 * Each condition set in a row adds a rule to the trigger and registers it under that rule's kind,
 * so a push of any of those kinds gets it judged. The rules are joined by And, and a row with no
 * condition set is never registered.
 */
namespace Yardbird.Guide;

/// <summary>Makes one trigger of each row of the trigger table, with a rule for each condition that the row sets.</summary>
public static class EventParser
{
    public static void InitEvent()
    {
        var events = GameEventMgr.Instance;
        foreach (var row in StaticData.GetDataList<std_functionTrigger_data>(ConfigType.std_functionTrigger))
        {
            var trigger = new GuideEvent(row.Id, row.GuideId, EventOperation.And);
            // Tested against zero, not for being above it, because -1 is a real value here:
            // UIEventRule takes it as the main view.
            if (row.UIEventRule != 0)
            {
                trigger.SetUIEventRule(row.UIEventRule, RuleOperation.Equal);
                Register(RuleType.UIRule, trigger, row.UIEventRule);
            }
            if (row.CurrencyEventRule > 0)
            {
                trigger.SetCurrencyEventRule(row.CurrencyEventRule, row.CurrencyEventRule, RuleOperation.Equal);
                Register(RuleType.CurrencyRule, trigger, row.CurrencyEventRule);
            }
            if (row.GuideEventRule > 0)
            {
                trigger.SetGuideEventRule(row.GuideEventRule, row.GuideEventRule, RuleOperation.Equal);
                Register(RuleType.GuideRule, trigger, row.GuideEventRule);
            }
            // A null list or one with fewer than two entries adds no rule. With [3, 1] the rule
            // wants area 3 open, with [3, 0] not open; the filter gets only the 3.
            if (row.WorkAreaExpandEventRule is [var area, var state, ..])
            {
                trigger.SetWorkAreaExpandRule(area, state, RuleOperation.Equal);
                Register(RuleType.CasinoAreaExpandRule, trigger, area);
            }
            if (row.CityEventRule > 0)
            {
                trigger.SetCityTransferRule(row.CityEventRule, row.CityEventRule, RuleOperation.Equal);
                Register(RuleType.CityTransferRule, trigger, row.CityEventRule);
            }
        }

        void Register(RuleType type, BaseEvent trigger, int value)
        {
            events.AddEventMap(type, trigger);
            events.AddEventFind(trigger);
            events.AddFilter(type, value);
        }
    }
}
