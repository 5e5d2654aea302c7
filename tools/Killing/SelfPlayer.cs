using Yardbird.Features;
using Yardbird.Framework;
using Yardbird.LogicModel;
using Yardbird.Models;
using Yardbird.UI;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// Plays the real program by itself, in its own window, so that a tool may kill the program at any moment of
/// buying, claiming, saving and moving. It pays itself the price of whatever it wants, and never spends diamonds.
/// </summary>
internal sealed class SelfPlayer(int seed)
{
    /// <summary>A few moves a minute, as a player's hand would never manage.</summary>
    private const double TurnSeconds = 0.2;

    private readonly Random _dice = new(seed);
    private double _nextTurnAt;
    private bool _hasSaidSo;

    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Call after every frame.</summary>
    public void Step(double now)
    {
        if (now < _nextTurnAt || !IsInPrison())
            return;
        _nextTurnAt = now + TurnSeconds;
        if (!_hasSaidSo)
        {
            // The tool that kills the program learns from this line that the start succeeded.
            Console.WriteLine($"self-play: playing in prison {User.GetPlaceTransferNum(isNext: false)}");
            _hasSaidSo = true;
        }
        if (UIManager.Current?.IsBebeingMainView() == false)
            UIManager.Current.BackUIForm();

        switch (_dice.NextDouble())
        {
            case < 0.5:
                Buy();
                break;
            case < 0.62:
                Claim();
                break;
            case < 0.7:
                GetMoneyFeature.AugmentDiamondCount(_dice.Next(1, 6));
                break;
            case < 0.8:
                Collect();
                break;
            case < 0.86:
                LogicManager.OnSaveAllData();
                break;
            default:
                Advance();
                break;
        }
    }

    private static bool IsInPrison()
    {
        var forms = UIManager.Current?.GetAllLoadedUIForms().Select(form => Path.GetFileName(form.UIFormAssetName));
        return forms?.Contains("MainView") == true && !forms.Contains("LoadingView");
    }

    private void Buy()
    {
        var areas = ModelManager.GetModel<PrisonAreaModel>();
        PrisonAreaPromoteType[] kinds =
        [
            PrisonAreaPromoteType.AreaLevel,
            PrisonAreaPromoteType.ServeCount,
            PrisonAreaPromoteType.AreaProduceRatio,
        ];
        (BigRational Price, string Request, object[] Arguments)[] offers =
        [
            .. from area in User.GetOpenAreas()
            from kind in kinds
            where !areas.IsMaxLevel(area, kind) && areas.MissingLevel(area, kind) is null
            select (
                areas.GetAreaUpExpend(area, kind),
                Logic_CasinoAreaUpgrade,
                new object[] { area, kind, PrisonItemHoldType.Normol }
            ),
            .. OfGates(),
            .. OfCells(),
        ];
        if (offers.Length == 0)
            return;
        var (price, request, arguments) = offers[_dice.Next(offers.Length)];
        Afford(price);
        Send(request, arguments);
    }

    private static IEnumerable<(BigRational, string, object[])> OfGates()
    {
        var gates = ModelManager.GetModel<SecurityCheckModel>();
        foreach (var gate in User.GetConversionchipData().Keys.Select(number => (SecurityCheckAreaType)number))
            if (User.GetConversionLevel(gate) is var level and < SecurityCheckItem.TopLevel)
                yield return (gates.GetLevelExpendValue(gate, level), Logic_ConversionUp, [gate]);
        gates.NewItemList();
        if (gates.GetConversionNewItem() is [{ isOk: true, level: var next }])
            yield return (gates.GetHireConversionExpend((SecurityCheckAreaType)next), Logic_HireConversion, [next]);
    }

    private static IEnumerable<(BigRational, string, object[])> OfCells()
    {
        var blocks = ModelManager.GetModel<SkookumHouseModel>();
        return from house in Enum.GetValues<SkookumHouseType>()
            from row in blocks.GetParkItemDatas(house) ?? []
            where !blocks.IsFullLevel(house, row.PromoteType)
            select (
                blocks.GetExpend(house, row.PromoteType, row.Level + 1),
                Logic_UpgradePark,
                new object[] { house, row.PromoteType }
            );
    }

    private static void Claim()
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        for (var slot = 1; slot <= 3; slot++)
            if (tasks.GetTaskComple(slot) && tasks.GetStdTaskData(slot) is { } task)
            {
                Send(Logic_GetTaskReward, task.Id);
                return;
            }
    }

    /// <summary>A new card, or pieces of one already held.</summary>
    private void Collect()
    {
        var cards = ModelManager.GetModel<CardModel>();
        var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
        if (rows.Count == 0)
            return;
        var id = rows[_dice.Next(rows.Count)].CardId;
        if (cards.IfHasCard(id))
            cards.AddPiece(id, _dice.Next(1, 4));
        else
            cards.AddCard(id);
    }

    /// <summary>Opens the next area that this prison allows, or else moves on.</summary>
    private static void Advance()
    {
        if (Purchase.NextGoal() is not { } goal)
            return;
        Afford(goal.Price);
        goal.Make();
    }

    private static void Afford(BigRational price)
    {
        if (User.GetBankNoteCount() < price)
            User.AugmentBankNote(price - User.GetBankNoteCount() + 1);
    }

    private static void Send(string request, params object?[] arguments)
    {
        MsgDispatcher.SendMessage(request, arguments);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }
}
