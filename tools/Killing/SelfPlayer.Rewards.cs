using Yardbird.Features;
using Yardbird.Framework;
using Yardbird.LogicModel;
using Yardbird.Models;
using Yardbird.UI;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>The acts that give a reward, each with what marks it given and what tells that it has landed.</summary>
internal sealed partial class SelfPlayer
{
    /// <summary>Told by the first purchase and the sixth advert of a cycle, which keep theirs to themselves.</summary>
    private const int FirstPurchaseDiamonds = 300;

    private const int CycleDiamonds = 30;
    private const int AdvertsPerCycle = 6;

    /// <summary>The shop's button that buys the pack of the lower kind.</summary>
    private const string LowPackButton = "GetCard1#btn";

    /// <summary>A draw shows its cards one by one, this far apart.</summary>
    private const double DrawSlotSeconds = 0.4;

    private const int LowPackReward = 3;
    private const int HighPackReward = 4;

    /// <summary>At most this many upgrades are bought to bring a task to its end.</summary>
    private const int UpgradesForATask = 300;

    private Start ShopPack(string name)
    {
        var shop = ModelManager.GetModel<ShopModel>();
        var packs = shop.GetShopList();
        var pack = packs.FirstOrDefault(pack => !shop.GetShopAddBools(pack), packs[_dice.Next(packs.Count)]);
        var row = shop.GetShopData(pack);
        var diamonds = row.ShopNum + (shop.GetShopAddBools(pack) ? 0 : row.AddNum);
        return Diamonds(name, diamonds, [Holdings.PackBonus(pack)], () => shop.BuyShop(pack));
    }

    private Start? FirstPurchase(string name) =>
        User.GetGameActFirst()
            ? null
            : Diamonds(
                name,
                FirstPurchaseDiamonds,
                [Holdings.FirstPurchase],
                ModelManager.GetModel<FirstRechargeModel>().BuyFirstRecharge
            );

    /// <summary>The next day's gift, the day having come.</summary>
    private Start? SignIn(string name)
    {
        var gifts = ModelManager.GetModel<SignInModel>();
        var record = User.GetCommerceActInfo();
        if (record.SignInIndex >= gifts.GetFundTypes().Count)
            return null;
        record.SignInTime = 0;
        var day = (FundType)(record.SignInIndex + 1);
        return Diamonds(name, gifts.GetSignInDiaNum(day), [Holdings.SignInDays], () => gifts.GetNormalDia(day));
    }

    /// <summary>The fund, bought when it is not, and its first day unpaid, every day having come.</summary>
    private Start? FundDay(string name)
    {
        var fund = ModelManager.GetModel<FundModel>();
        if (!fund.GetIsFund())
            fund.BuyFundRefresh();
        var record = User.GetCommerceActInfo();
        if (fund.GetFundTypes().Where(day => !fund.GetFundState(day)).ToList() is not [var day, ..])
            return null;
        foreach (var unpaid in fund.GetFundTypes())
            record.FundTimes[(int)unpaid] = 0;
        return Diamonds(name, fund.GetFundNum(day), [Holdings.FundDays], () => fund.GetFundReward(day));
    }

    /// <summary>A task done, by upgrades bought for it when none is.</summary>
    private Start? Task(string name)
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        int? Done() => Enumerable.Range(1, 3).Cast<int?>().FirstOrDefault(slot => tasks.GetTaskComple(slot!.Value));
        // Areas to open come first: many tasks ask for one.
        for (
            var bought = 0;
            Done() is null && bought < UpgradesForATask && (NextOpening() ?? Offer()) is { } offer;
            bought++
        )
        {
            Afford(offer.Price);
            offer.Make();
        }
        if (Done() is not { } slot || tasks.GetStdTaskData(slot) is not { } task)
            return null;
        string[] marks = [Holdings.TaskStep(slot)];
        void Claim() => Send(Logic_GetTaskReward, task.Id);
        return task.currency switch
        {
            (int)EnumDefine.CurrencyType.Diamond => Diamonds(name, task.expend, marks, Claim),
            (int)EnumDefine.CurrencyType.BankNote => Notes(name, task.expend, marks, Claim),
            LowPackReward or HighPackReward => Cards(
                name,
                task.expend
                    * PackSize(task.currency == LowPackReward ? CardPackType.LowCardPack : CardPackType.HighCardPack),
                marks,
                Claim
            ),
            _ => new(
                new(name, ActKind.Reward) { Marks = marks },
                () =>
                {
                    Claim();
                    return () => true;
                }
            ),
        };
    }

    /// <summary>Once a run, when the program was started after time away.</summary>
    private Start? OfflineClaim(string name)
    {
        var away = ModelManager.GetModel<OfflineEarningModel>();
        if (_hasClaimedAbsence || !away.IsGetOffLineReward())
            return null;
        _hasClaimedAbsence = true;
        return Notes(name, away.GetOfflineEarning(), [Holdings.Absence], away.AddNormalOfflineEarning);
    }

    /// <summary>A pack bought with the shop's own button, its price in diamonds given first.</summary>
    private static Start CardDraw(string name)
    {
        const CardPackType pack = CardPackType.LowCardPack;
        var cost = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack)?.Cost ?? 0;
        User.AugmentDiamondCount(cost);
        var held = CardsHeld();
        return new(
            new(name, ActKind.Draw)
            {
                Currency = "diamonds",
                Amount = cost.ToString(),
                Cards = PackSize(pack),
            },
            () =>
            {
                UIManager.Current?.OpenUIForm(ResPathDefine.UIPath.shopView, UIGroupType.Window);
                // The screen takes its first frame to set its buttons up; a card drawn may come as several pieces, so
                // the count alone cannot tell that the last has come.
                System.Diagnostics.Stopwatch? drawing = null;
                return () =>
                {
                    if (drawing is null && PressLowPack())
                        drawing = System.Diagnostics.Stopwatch.StartNew();
                    return drawing?.Elapsed.TotalSeconds > PackSize(pack) * DrawSlotSeconds + 1
                        && CardsHeld() >= held + PackSize(pack);
                };
            }
        );
    }

    /// <summary>Whether the shop's button took the press.</summary>
    private static bool PressLowPack()
    {
        if (Below(UIManager.Current?.GetUIForm(ResPathDefine.UIPath.shopView)?.Handle, LowPackButton) is not { } button)
            return false;
        var diamonds = User.GetDiamondCount();
        if (button.Get<PointerEventListener>() is { } listener)
            listener.OnClick(default);
        else
            button.Get<Button>()?.OnClick(default);
        return User.GetDiamondCount() < diamonds;
    }

    /// <summary>The last advert of a cycle, which brings diamonds.</summary>
    private static Start AdvertReward(string name)
    {
        var record = User.GetGameActivityInfo();
        (record.AdTime, record.ResetTime) = (AdvertsPerCycle - 1, 0);
        // Saved, so that the files before the act read one advert short: an earlier cycle may have left them full,
        // and the advert's mark would then read as it did before the act had used it.
        User.SaveGameActivity(record);
        return Diamonds(
            name,
            CycleDiamonds,
            [Holdings.Adverts],
            ModelManager.GetModel<AdActivityModel>().WatchAdActivity
        );
    }

    private static Start Diamonds(string name, int diamonds, string[] marks, Action make)
    {
        var had = User.GetDiamondCount();
        return Reward(name, "diamonds", diamonds, marks, make, () => User.GetDiamondCount() >= had + diamonds);
    }

    private static Start Notes(string name, BigRational notes, string[] marks, Action make)
    {
        var had = User.GetBankNoteCount();
        return Reward(name, "notes", notes, marks, make, () => User.GetBankNoteCount() >= had + notes);
    }

    private static Start Cards(string name, int cards, string[] marks, Action make)
    {
        var had = CardsHeld();
        return Reward(name, "cards", cards, marks, make, () => CardsHeld() >= had + cards);
    }

    private static Start Reward(
        string name,
        string currency,
        BigRational amount,
        string[] marks,
        Action make,
        Func<bool> isDone
    ) =>
        new(
            new(name, ActKind.Reward)
            {
                Marks = marks,
                Currency = currency,
                Amount = amount.ToString(),
            },
            () =>
            {
                make();
                return isDone;
            }
        );

    private static int CardsHeld() =>
        User.GetCardInfo() is var bag ? bag.CommonPiece + bag.CardBag.Values.Sum(card => 1 + card.pieceNum) : 0;

    private static int PackSize(CardPackType pack) =>
        StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack)?.Count ?? 0;

    private static SceneObject? Below(SceneObject? root, string name) =>
        root is null ? null
        : root.Name == name ? root
        : root.Children.Select(child => Below(child, name)).FirstOrDefault(found => found is not null);
}
