using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>How a drawn card came into the bag.</summary>
public enum CardCredit
{
    Nothing,
    New,
    Pieces,
    Common,
}

/// <summary>A drawn card as it stood the moment it was credited: its pieces and stars then.</summary>
public sealed record DrawnCard(int Id, CardCredit Credited, int PieceNum, int NeedPiece, int Star);

// The card draw: a pack's cards are rolled, credited and written in one step with whatever paid for them, so that a
// kill undoes both or neither, and however the show ends no card that was paid for is lost.
// The show is announced before that step is written, since the step may be a caller's that ends after this returns
// (a task's reward). That is sound: no frame is drawn before the step ends, and a step that the disk refuses stays in
// play and is written with the next save, so the cards shown are the player's either way.
public sealed partial class CardModel
{
    /// <summary>How long the free low pack takes to come back, in milliseconds.</summary>
    public const int FreePackWait = 10_800_000;

    /// <summary>The diamonds that the shop asks for a pack.</summary>
    public int GetPackCost(CardPackType pack) => PackRow(pack)?.Cost ?? 0;

    /// <summary>Takes a pack's diamonds and draws it, in one step; null, and nothing paid, when they do not cover it.</summary>
    public List<DrawnCard?[]>? BuyPack(CardPackType pack)
    {
        var cost = GetPackCost(pack);
        if (User.GetDiamondCount() < cost)
            return null;
        using var step = User.SaveAsOneStep();
        User.ReduceDiamondCount(cost);
        return DrawPacks(pack, 1);
    }

    /// <summary>The advert's low pack: the next one's time is written with its cards.</summary>
    public List<DrawnCard?[]> DrawFreePack()
    {
        using var step = User.SaveAsOneStep();
        User.SetCardTime(TimeManager.GetNowTime() + FreePackWait);
        return DrawPacks(CardPackType.LowCardPack, 1);
    }

    /// <summary>
    /// Draws and credits the cards of <paramref name="count"/> packs, all written in one step that joins the caller's,
    /// and announces them for the card controller to show. Each pack holds its cards in slot order, null for a slot
    /// whose roll found nobody.
    /// </summary>
    public List<DrawnCard?[]> DrawPacks(CardPackType pack, int count)
    {
        var row = PackRow(pack);
        List<DrawnCard?[]> packs = [];
        using (User.SaveAsOneStep())
        {
            for (var p = 0; p < count; p++)
            {
                var cards = new DrawnCard?[Math.Max(row?.Count ?? 0, 0)];
                for (var i = 0; i < cards.Length; i++)
                    if (RollCard(row?.Rate ?? [], pack, RandomUtility.RandomRange(1, 100)) is > 0 and var id)
                        cards[i] = Draw(id, pack);
                packs.Add(cards);
            }
        }
        MsgDispatcher.SendMessage(Logic_CardPacksDrawn, pack, packs);
        return packs;
    }

    /// <summary>Rolls 1 to 99 against the pack's rising thresholds, then a card of that quality; 0 for none.</summary>
    public int RollCard(int[] rate, CardPackType pack, int roll)
    {
        for (var q = 0; q < rate.Length; q++)
            if (roll < rate[q])
                return RandomCardByQulity((CardQulityType)q, pack);
        return 0;
    }

    private static std_cardRate_data? PackRow(CardPackType pack) =>
        StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack);

    /// <summary>Credits a drawn card, and keeps how it stood afterwards.</summary>
    private DrawnCard Draw(int id, CardPackType pack)
    {
        var credited = Credit(id, pack);
        var entry = GetBagCardData(id);
        return new(id, credited, entry?.pieceNum ?? 0, entry?.needPiece ?? 0, entry?.star ?? 0);
    }

    /// <summary>Gives the player a drawn card: new, as its own pieces, or at five stars as common pieces.</summary>
    private CardCredit Credit(int id, CardPackType pack)
    {
        if (GetCardByID(id) is not { } row)
            return CardCredit.Nothing;
        var low = pack == CardPackType.LowCardPack;
        var debris = StaticData.GetData<std_cardDebris_data>(ConfigType.std_cardDebris, row.CardQulity);
        if (GetBagCardData(id) is not { } entry)
        {
            AddCard(id);
            return CardCredit.New;
        }
        if (entry.star >= TopStar)
        {
            AddCommonPiece((low ? debris?.LowCommonDebrisCount : debris?.HighCommonDebrisCount) ?? 0);
            return CardCredit.Common;
        }
        AddPiece(id, (low ? debris?.LowDpecificDebrisCount : debris?.HighDpecificDebrisCount) ?? 0);
        return CardCredit.Pieces;
    }
}
