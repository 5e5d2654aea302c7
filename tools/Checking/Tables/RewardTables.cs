/*
 * Checks what the player buys or earns: studio goods, shop offers, sign-in and fund rows, and the
 * tasks. The studio and shop rules look at single rows, but the tasks form a chain. CheckTasks
 * walks them in table order and remembers the prison the player has reached and the counters
 * already used, so a task is judged by what came before it. CheckGoal adds the rules that depend
 * on the type of task and asks TopLevel how high an area can be raised.
 */
using static Yardbird.Framework.EnumDefine;

namespace Yardbird.Tools;

/// <summary>Studio goods, diamond offers, and a task chain that can be finished in order.</summary>
public sealed class RewardTables : TableCheck
{
    /// <summary>
    /// Stands in the code and not in the settings: the highest level that an upgrade task may ask
    /// of a gate.
    /// </summary>
    private const int TopGateLevel = 50;

    protected override void Check()
    {
        CheckStudio();
        CheckTasks();
        Needs<std_shop_data, int>("ShopType", row => row.ShopType, From(1, 6));
        Each<std_shop_data>(
            (row, expect) =>
            {
                expect(row.ShopNum > 0, "ShopNum", "more than 0");
                // With a ShopNum of 100, AddNum may be 100 or 50 and nothing else.
                expect(
                    row.AddNum == row.ShopNum || row.AddNum * 2 == row.ShopNum,
                    "AddNum",
                    "all or half of ShopNum, as the badges say"
                );
                expect(Price(row.ShopExpend) > 0, "ShopExpend", "a plain decimal");
                expect(Price(row.chainExpend) > 0, "chainExpend", "a plain decimal");
            }
        );
        Needs<std_SignIn_data, int>("SignType", row => row.SignType, From(1, 7));
        Needs<std_Fund_data, int>("FundType", row => row.FundType, From(1, 7));
    }

    private void CheckStudio()
    {
        // GetValues returns the values in ascending order, so Skip(1) leaves out the lowest one,
        // which needs no goods row.
        Needs<std_studioDesc_data, GoodsType>(
            "GoodsType",
            row => (GoodsType)row.GoodsType,
            Enum.GetValues<GoodsType>().Skip(1)
        );
        Each<std_studioDesc_data>((row, expect) => expect(row.GoodsBestLevel > 0, "GoodsBestLevel", "more than 0"));
        // The wanted pairs come from GoodsBestLevel, so raising it demands new level rows, counted
        // from 0.
        Needs<std_studio_data, (int, int)>(
            "GoodsType, GoodsLevel",
            row => (row.GoodsType, row.GoodsLevel),
            Rows<std_studioDesc_data>()
                .SelectMany(goods => From(0, goods.GoodsBestLevel), (goods, level) => (goods.GoodsType, level))
        );
        Each<std_studio_data>(
            (row, expect) =>
            {
                // Integer division takes the hundreds: goods 104 gives 1 and is a dealer, goods
                // 207 gives 2 and is an area discount. They need AddAttrType 9 and 10; other goods
                // need their own number.
                var (isDealer, isAreaDiscount) = (row.GoodsType / 100 == 1, row.GoodsType / 100 == 2);
                var isDiscount =
                    isAreaDiscount
                    || (GoodsType)row.GoodsType is GoodsType.PrisonDeskImprove or GoodsType.SecurityCheckCost;
                var kind =
                    isDealer ? 9
                    : isAreaDiscount ? 10
                    : row.GoodsType;
                // Nothing follows the best level, so only there may the price be 0.
                var isTop = row.GoodsLevel == Row<std_studioDesc_data>(row.GoodsType)?.GoodsBestLevel;
                expect(row.AddAttrType == kind, "AddAttrType", $"{kind}");
                expect(row.Expend is [2, var price] && (price > 0 || isTop), "Expend", "[2, diamonds]");
                if (isDealer)
                    expect(row.AttrValue >= 100, "AttrValue", "100 or more: it is the whole speed in percent");
                else
                    expect(row.GoodsLevel > 0 || row.AttrValue == 0, "AttrValue", "0 at level 0");
                // Together with the rules above this keeps a discount from reaching 100 percent,
                // which would make the price 0.
                expect(!isDiscount || row.AttrValue < 100, "AttrValue", "a discount below 100");
            }
        );
    }

    private void CheckTasks()
    {
        InOrder<std_taskGrade_data>("Id", row => row.Id, 3);
        // The prison reached so far in the chain. It is shared by the calls below, so they must
        // come in the order of the tasks.
        var prison = 1;
        HashSet<(TaskType, int)> counters = [];
        Each<std_taskGrade_data>(
            (row, expect) =>
            {
                var type = (TaskType)row.taskType;
                expect(Enum.IsDefined(type), "taskType", "1 to 6");
                expect(row.currency is >= 1 and <= 4, "currency", "1 to 4");
                expect(row.expend >= 1, "expend", "at least 1");
                if (type is TaskType.SetUpCasino or TaskType.NewCasino)
                    expect(row.taskEnd == 0, "taskEnd", "0");
                // Add returns false for a pair already in the set, so the second task with the
                // same counter is the one reported. The type is part of the pair: GuestNum 2 and
                // RainCopter 2 do not clash.
                if (type is TaskType.GuestNum or TaskType.RainCopter)
                    expect(
                        row.taskStart >= 1 && counters.Add((type, row.taskStart)),
                        "taskStart",
                        "a counter that no other task uses"
                    );
                // Below CapacityA taskArea is a plain area, which must be open in the current
                // prison. If that prison allows 4 areas, a task for area 5 could not be finished.
                // A missing prison row gives null, and the comparison then fails.
                if (
                    type is TaskType.SetUpCasino or TaskType.CasinoAreaUpgrade or TaskType.GuestNum
                    && row.taskArea < TaskAreas.CapacityA
                )
                {
                    var allowed = Row<std_placeTransfer_data>(prison)?.OpenUpAreaType;
                    expect(
                        row.taskArea >= 1 && row.taskArea <= allowed,
                        "taskArea",
                        $"an area that prison {prison} allows"
                    );
                    expect(row.taskStart == row.taskArea, "taskStart", "the same as taskArea");
                }
                CheckGoal(row, expect);
                // Comes last, so the new prison counts from the next task on.
                if (type == TaskType.NewCasino)
                    prison = row.taskStart;
            }
        );
    }

    /// <summary>
    /// Types without a case, such as RainCopter, have only the rules in CheckTasks.
    /// </summary>
    private static void CheckGoal(std_taskGrade_data row, Expect expect)
    {
        switch ((TaskType)row.taskType)
        {
            case TaskType.SetUpCasino:
                // Area 1 and the first gate are refused as things to set up.
                expect(
                    row.taskArea is (>= 2 and <= 11) or (> TaskAreas.FirstGate and <= TaskAreas.LastGate),
                    "taskArea",
                    "2 to 11 or 17 to 23"
                );
                break;
            case TaskType.NewCasino:
                expect(row.taskStart is >= 2 and <= 11, "taskStart", "a prison from 2 to 11");
                expect(row.taskArea < TaskAreas.FirstGate, "taskArea", "no gate");
                break;
            case TaskType.CasinoAreaUpgrade:
                // For an area that TopLevel does not know the limit is 0, so no taskEnd can pass.
                expect(
                    row.taskEnd >= 1 && row.taskEnd <= TopLevel(row.taskArea),
                    "taskEnd",
                    $"1 to {TopLevel(row.taskArea)}"
                );
                break;
            case TaskType.GuestNum:
                expect(row.taskArea <= (int)PrisonAreaType.Library, "taskArea", "one of the quick areas, 1 to 5");
                expect(row.taskEnd >= 1, "taskEnd", "at least 1");
                break;
            case TaskType.AccumExpend:
                expect(row.taskStart > 300, "taskStart", "more than a new player's 300");
                break;
        }
    }

    /// <summary>
    /// The order of the arms matters: capacity and turnover are picked out before the wider arm
    /// takes what is left up to LastGate as gates.
    /// </summary>
    private static int TopLevel(int taskArea) =>
        taskArea switch
        {
            < TaskAreas.CapacityA => Limit(GlobalType.CasinoAreaMaxLevel),
            TaskAreas.CapacityA or TaskAreas.CapacityB => Limit(GlobalType.ParkUpperLimit, 1),
            TaskAreas.TurnoverA or TaskAreas.TurnoverB => Limit(GlobalType.ParkUpperLimit, 2),
            <= TaskAreas.LastGate => TopGateLevel,
            _ => 0,
        };
}
