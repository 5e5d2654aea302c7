/*
 * Checks two tables of nested number arrays whose meaning depends on the row's key. Judge maps
 * each global setting to a test and a text of the wanted shape, and Check reports the text when
 * the test fails. CheckBuff does the same for timed boosts, where the type decides how the
 * condition and the effect are laid out. List patterns test the lengths before any number is
 * compared, so a row of the wrong length becomes a fault and not an exception.
 */
using static Yardbird.Framework.EnumDefine;

namespace Yardbird.Tools;

/// <summary>The loose numbers and the timed boosts have the shapes that their readers expect.</summary>
public sealed class SettingTables : TableCheck
{
    protected override void Check()
    {
        // Each value of the enum needs a row, so a new setting must be added to the table as well.
        Needs<std_globalConfig_data, GlobalType>("Id", row => (GlobalType)row.Id, Enum.GetValues<GlobalType>());
        Each<std_globalConfig_data>(
            (row, expect) =>
            {
                var (holds, shape) = Judge((GlobalType)row.Id, row.NumArray);
                expect(holds, "NumArray", shape);
            }
        );

        Needs<std_globalBuff_data, int>("BuffType", row => row.BuffType, [1, 2, 3, 5]);
        Each<std_globalBuff_data>(CheckBuff);
    }

    /// <summary>
    /// A key without its own arm must be a single number of at least 1. The safety rule compares a
    /// product: with a maximum of 100 and a loss of 5, rate 10 gives 50 and passes, rate 20 gives
    /// 100 and fails. Alarm thresholds must fall, which is tested by negating them: 80, 50, 20
    /// become -80, -50, -20, and those rise. DontWatchAdsDiamondCount needs min below max because
    /// its maximum is exclusive; the event times may be equal.
    /// </summary>
    private static (bool Holds, string Shape) Judge(GlobalType key, double[][] rows) =>
        key switch
        {
            GlobalType.ParkUpperLimit => (
                rows is [[1, > 0, > 0], [2, > 0, > 0]],
                "[house, capacity limit, turnover limit] for both houses"
            ),
            GlobalType.CasinoAreaMaxDeskCount => (rows is [[>= 1 and <= 5]], "1 to 5 desks"),
            GlobalType.CasinoAreaServeMaxLevel => (rows is [[5, >= 5]], "[5, maximum]"),
            GlobalType.DontWatchAdsDiamondCount => (rows is [[> 0 and var min, var max]] && min < max, "[min, max)"),
            GlobalType.SpecialFightEvent or GlobalType.BeInjuredEvent or GlobalType.CarryContrabandEvent => (
                rows is [[> 0 and var min, var max, > 0 and <= 100]] && min <= max,
                "[min s, max s, percent]"
            ),
            GlobalType.SafetyAlarmLimit => (
                rows is [[> 0 and var max, var loss, var rate]] && rate * loss < max,
                "[maximum, loss per hour, rate] with rate x loss below the maximum"
            ),
            GlobalType.AlarmTriggerNum => (
                rows.All(row => row is [_, _, <= 1]) && Rises([.. rows.Select(row => -(int)row[0])]),
                "[threshold, flickers, at most 1 ring], falling"
            ),
            GlobalType.AreaAddSafetyValue or GlobalType.AutoDeskAniWaitTime => (
                IsPerArea(rows, 2),
                "[area, value] for each area"
            ),
            GlobalType.AreaUpgradeSafetyValue => (IsPerArea(rows, 3), "[area, level gain, desk gain] for each area"),
            GlobalType.SkookumHouseSafetyValue => (rows is [[_, _]], "[turnover gain, capacity gain]"),
            _ => (rows is [[>= 1]], "one number, at least 1"),
        };

    /// <summary>
    /// Looks for a fitting row per area, in any order. Length is tested before row[0], so an empty
    /// row is just no match.
    /// </summary>
    private static bool IsPerArea(double[][] rows, int length) =>
        PrisonAreas.All.All(area => rows.Any(row => row.Length == length && row[0] == (int)area));

    private static void CheckBuff(std_globalBuff_data row, Expect expect)
    {
        var type = (GlobalBuffType)row.BuffType;
        expect(row.IconHoldTime > 0, "IconHoldTime", "more than 0");
        // This boost waits for a cooldown and a queue, so it has two rows of one number; the
        // others have one row with a time range.
        if (type == GlobalBuffType.QuickJettonExchange)
            expect(
                row.PreconditionParameter is [[> 0], [> 0 and <= 10]],
                "PreconditionParameter",
                "[[cooldown], [mean queue, at most 10]]"
            );
        else
            expect(IsRange(row.PreconditionParameter), "PreconditionParameter", "[[min s, max s]]");

        // These two have a single duration and need a SustainTimer, which is not judged for the
        // others.
        if (type is GlobalBuffType.QuickJettonExchange or GlobalBuffType.CasinoAreaQuickClearing)
        {
            expect(row.Attrtype is [[> 0]], "Attrtype", "[[milliseconds]]");
            expect(row.SustainTimer > 0, "SustainTimer", "more than 0");
        }
        else if (type == GlobalBuffType.PrivateAircraft)
            expect(
                row.Attrtype is not [] && row.Attrtype.All(gift => gift is [2, > 0, > 0, > 0]),
                "Attrtype",
                "rows of [2, min, max, weight]"
            );
        else
            expect(IsRange(row.Attrtype), "Attrtype", "[[min, max]]");

        // Exactly one pair: [[30, 30]] passes, [[0, 30]] and [[40, 30]] fail.
        static bool IsRange(int[][] rows) => rows is [[> 0 and var min, var max]] && min <= max;
    }
}
