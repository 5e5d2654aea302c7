/*
 * Turns the state of the game's models into priced offers, each carrying the request that buys it.
 * NextGoal and Upgrades pick the offers, and no request goes out until Make sends it. A price
 * holds for the level it was read at, so GreedyPlayer asks for the offers anew before each
 * purchase.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>Something that a screen offers for bank notes, with the request that its button sends.</summary>
public sealed record Purchase(BigRational Price, string Request, params object?[] Arguments)
{
    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>The next area that this prison allows, or else the next prison; null at the very end.</summary>
    public static Purchase? NextGoal()
    {
        var prisons = ModelManager.GetModel<PlaceTransferModel>();
        // Find stops at the first row not yet owned. If that one lies beyond what this prison
        // allows, later rows are not tried and the goal becomes the move.
        var area = ModelManager
            .GetModel<ManagerModel>()
            .GetManagerItemDatas()
            .Find(row => !User.GetManagerType(row.PromoteType));
        if (area is not null && (int)area.PromoteType <= prisons.GetPlaceOpenUpType(prisons.NowPlaceTransferType))
            return new(BigRational.Parse(area.Expend), Logic_BuildManagerOffice, area.PromoteType);
        // Zero means that no prison follows. The null it gives leaves GreedyPlayer with no
        // spending limit, so it buys upgrades freely.
        var next = (PlaceTransferType)User.GetPlaceTransferNum(isNext: true);
        return next == 0 ? null : new(prisons.GetUpgradeExpend(next), Logic_PlaceTransfer, next);
    }

    /// <summary>Every upgrade that only money stands in the way of.</summary>
    public static IEnumerable<Purchase> Upgrades() => [.. OfAreas(), .. OfGates(), .. OfCells()];

    /// <summary>
    /// Checks neither price nor balance and reports no outcome, so the caller compares the price
    /// with the bank notes first.
    /// </summary>
    public void Make()
    {
        MsgDispatcher.SendMessage(Request, Arguments);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }

    /// <summary>
    /// Gives up to three offers for each open area, so two open areas give at most six; a kind at
    /// its top level, or with a level still missing, is left out.
    /// </summary>
    private static IEnumerable<Purchase> OfAreas()
    {
        var areas = ModelManager.GetModel<PrisonAreaModel>();
        PrisonAreaPromoteType[] kinds =
        [
            PrisonAreaPromoteType.AreaLevel,
            PrisonAreaPromoteType.ServeCount,
            PrisonAreaPromoteType.AreaProduceRatio,
        ];
        return from area in User.GetOpenAreas()
            from kind in kinds
            where !areas.IsMaxLevel(area, kind) && areas.MissingLevel(area, kind) is null
            select new Purchase(
                areas.GetAreaUpExpend(area, kind),
                Logic_CasinoAreaUpgrade,
                area,
                kind,
                PrisonItemHoldType.Normol
            );
    }

    /// <summary>
    /// Upgrades reads this to its end before anything is bought, so no purchase changes the gates
    /// while they are being walked.
    /// </summary>
    private static IEnumerable<Purchase> OfGates()
    {
        var gates = ModelManager.GetModel<SecurityCheckModel>();
        foreach (var gate in User.GetConversionchipData().Keys.Select(number => (SecurityCheckAreaType)number))
        {
            if (User.GetConversionLevel(gate) is var level and < SecurityCheckItem.TopLevel)
                yield return new(gates.GetLevelExpendValue(gate, level), Logic_ConversionUp, gate);
        }
        // A new gate is offered only when the list holds exactly one item and that item is ok. Its
        // level serves as the gate's number, both for the price and in the request.
        gates.NewItemList();
        if (gates.GetConversionNewItem() is [{ isOk: true, level: var next }])
            yield return new(gates.GetHireConversionExpend((SecurityCheckAreaType)next), Logic_HireConversion, next);
    }

    private static IEnumerable<Purchase> OfCells()
    {
        var blocks = ModelManager.GetModel<SkookumHouseModel>();
        // A house without rows adds nothing. The price is asked for the level to be reached: a row
        // at level 3 asks for 4, whereas a gate asks with its present level.
        return from house in Enum.GetValues<SkookumHouseType>()
            from row in blocks.GetParkItemDatas(house) ?? []
            where !blocks.IsFullLevel(house, row.PromoteType)
            select new Purchase(
                blocks.GetExpend(house, row.PromoteType, row.Level + 1),
                Logic_UpgradePark,
                house,
                row.PromoteType
            );
    }
}
