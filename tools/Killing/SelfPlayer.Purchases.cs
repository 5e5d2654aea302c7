using Yardbird.Features;
using Yardbird.Framework;
using Yardbird.LogicModel;
using Yardbird.Models;
using Yardbird.UI;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>The acts that buy: upgrades, openings and moves, and the saves and finds between them.</summary>
internal sealed partial class SelfPlayer
{
    /// <summary>Upgrades left unwritten for a full save to write.</summary>
    private const int UpgradesHeldDown = 3;

    /// <summary>Studio research steps bought on a full disk before a move.</summary>
    private const int ResearchSteps = 2;

    /// <summary>A move that has not begun within this long, of real time and of frames, was refused.</summary>
    private const double RefusalSeconds = 4;

    /// <summary>Whatever upgrades were held down and not yet let go of, and the rest of the records with them.</summary>
    private Start FullSave(string name)
    {
        for (var held = 0; held < UpgradesHeldDown && Offer() is { } offer; held++)
        {
            Afford(offer.Price);
            offer.Make();
        }
        return new(
            new(name, ActKind.Save),
            () =>
            {
                LogicManager.OnSaveAllData();
                return () => true;
            }
        );
    }

    /// <summary>An upgrade pressed once and let go of, which writes it.</summary>
    private Start? Upgrade(string name) => Offer() is { } offer ? Bought(name, offer) : null;

    private static Purchase? NextOpening() =>
        Purchase.NextGoal() is { Request: not Logic_PlaceTransfer } opening ? opening : null;

    private Purchase? Offer() =>
        Purchase.Upgrades().ToList() is { Count: > 0 } offers ? offers[_dice.Next(offers.Count)] : null;

    /// <summary>As the finger lifts from an upgrade's button: a hire has been written already.</summary>
    private static void LetGo(Purchase upgrade)
    {
        switch (upgrade.Request)
        {
            case Logic_CasinoAreaUpgrade:
                ModelManager.GetModel<PrisonAreaModel>().CasinoAreaOnSave();
                break;
            case Logic_ConversionUp:
                User.ConversionchipOnSave();
                break;
            case Logic_UpgradePark:
                ModelManager.GetModel<SkookumHouseModel>().ParkOnSave();
                break;
        }
    }

    /// <summary>The next area of this prison, which is written at once.</summary>
    private static Start? Opening(string name) => NextOpening() is { } opening ? Bought(name, opening) : null;

    /// <summary>Paid for, made, and let go of.</summary>
    private static Start Bought(string name, Purchase purchase)
    {
        Afford(purchase.Price);
        return new(
            new(name, ActKind.Purchase) { Currency = "notes", Amount = purchase.Price.ToString() },
            () =>
            {
                purchase.Make();
                LetGo(purchase);
                return () => true;
            }
        );
    }

    /// <summary>Opens every area that this prison still allows, then moves on.</summary>
    private static Start? Move(string name)
    {
        while (NextOpening() is { } opening)
        {
            Afford(opening.Price);
            opening.Make();
        }
        if (Purchase.NextGoal() is not { } move)
            return null;
        Afford(move.Price);
        var from = User.GetPlaceTransferNum(isNext: false);
        return new(
            new(name, ActKind.Move) { Currency = "notes", Amount = move.Price.ToString() },
            () =>
            {
                move.Make();
                return () => IsInPrison() && User.GetPlaceTransferNum(isNext: false) > from;
            }
        );
    }

    /// <summary>Diamonds that fly in from nowhere, as those of the scene do.</summary>
    private static Start FewDiamonds(string name, int diamonds) =>
        Diamonds(name, diamonds, [], () => GetMoneyFeature.AugmentDiamondCount(diamonds));

    /// <summary>A new card, or pieces of one already held.</summary>
    private Start? Collect(string name)
    {
        var cards = ModelManager.GetModel<CardModel>();
        var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
        if (rows.Count == 0)
            return null;
        var (id, pieces) = (rows[_dice.Next(rows.Count)].CardId, _dice.Next(1, 4));
        return new(
            new(name, ActKind.Save),
            () =>
            {
                if (cards.IfHasCard(id))
                    cards.AddPiece(id, pieces);
                else
                    cards.AddCard(id);
                return () => true;
            }
        );
    }

    /// <summary>The first upgrade of the cell blocks on offer, so that two prisons alike make their records alike.</summary>
    private static Start? CellBlockUpgrade(string name) =>
        Purchase.Upgrades().FirstOrDefault(offer => offer.Request == Logic_UpgradePark) is { } offer
            ? Bought(name, offer)
            : null;

    /// <summary>
    /// Opens every area that this prison still allows; then the disk fills, two studio research steps are bought with
    /// diamonds given first, and the move is pressed. Once the next prison is reached, or the move has been refused
    /// and the prison plays on, the disk is well again and everything is saved.
    /// </summary>
    private Start? MoveOnAFullDisk(string name)
    {
        if (_disk is not StepFaultDisk disk)
            return null;
        while (NextOpening() is { } opening)
        {
            Afford(opening.Price);
            opening.Make();
        }
        if (Purchase.NextGoal() is not { Request: Logic_PlaceTransfer } move)
            return null;
        var studio = ModelManager.GetModel<StudioModel>();
        List<(GoodsType Goods, int Level, int Price)> research = [];
        foreach (var goods in studio.GetGoodsItemList())
            for (var level = User.GetGoodsLevel(goods); level < studio.GetGoodBestLevel(goods); level++)
                if (
                    research.Count < ResearchSteps
                    && studio.GetStudioLevelData(goods, level)?.Expend is [var currency, var price, ..]
                    && currency == (int)EnumDefine.CurrencyType.Diamond
                )
                    research.Add((goods, level, price));
                else
                    break;
        if (research.Count < ResearchSteps)
            return null;
        Afford(move.Price);
        var paid = research.Sum(step => step.Price);
        User.AugmentDiamondCount(paid);
        var from = User.GetPlaceTransferNum(isNext: false);
        return new(
            new(name, ActKind.Move)
            {
                Currency = "diamonds",
                Amount = paid.ToString(),
                Marks = [.. research.Select(step => Holdings.StudioLevel(step.Goods))],
            },
            () =>
            {
                disk.Fill();
                foreach (var (goods, level, _) in research)
                {
                    studio.GoodUpgrade(goods, level);
                    studio.UpgradeStudioSave();
                }
                move.Make();
                var settling = System.Diagnostics.Stopwatch.StartNew();
                var frames = Time.FrameCount;
                var freed = false;
                return () =>
                {
                    if (freed)
                        return true;
                    var moved = IsInPrison() && User.GetPlaceTransferNum(isNext: false) > from;
                    // A move refused leaves the prison playing as it was.
                    var stayed =
                        IsInPrison()
                        && User.GetPlaceTransferNum(isNext: false) == from
                        && settling.Elapsed.TotalSeconds > RefusalSeconds
                        && Time.FrameCount > frames + RefusalSeconds * Time.TargetFrameRate;
                    if (!moved && !stayed)
                        return false;
                    disk.Free();
                    LogicManager.OnSaveAllData();
                    freed = true;
                    return true;
                };
            }
        );
    }
}
