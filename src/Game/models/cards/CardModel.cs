using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The collectable officers: the bag, the groups that post them to areas, and the bonuses they bring.</summary>
public sealed partial class CardModel : ModelBase
{
    public const int TopStar = 5;

    private const int NeedPieceAtTop = 999;

    public override void OnInit()
    {
        SortBag(GetBag().Values);

        // The calculators outlive a move; the rates of the prison left behind must not.
        ConversionPrisonArea.ClearCardEarnings();
    }

    /// <summary>In display order: quality and stars falling, then id rising.</summary>
    public Dictionary<int, CardInfoData> GetBag() => User.GetCardInfo().CardBag;

    public bool IfHasCard(int id) => GetBag().ContainsKey(id);

    public CardInfoData? GetBagCardData(int id) => User.GetCardInfoData(id);

    public std_card_data? GetCardByID(int id) => StaticData.GetData<std_card_data>(ConfigType.std_card, id);

    /// <summary>Draws a card of that quality by the pack's weights; 0 when it holds none.</summary>
    public int RandomCardByQulity(CardQulityType qulity, CardPackType drawCardType) =>
        RandomUtility.ProbRandomRange([
            .. StaticData
                .GetDataList<std_card_data>(ConfigType.std_card)
                .Where(card => card.CardQulity == (int)qulity)
                .Select(card => new ProbRandomData(
                    card.CardId,
                    card.CardId,
                    drawCardType == CardPackType.LowCardPack ? card.LowPackWeight : card.HighPackWeight
                )),
        ]);

    public void AddCard(int id)
    {
        if (GetCardByID(id) is not { } row)
            return;
        var isNew = !IfHasCard(id);
        if (isNew)
            SortBag([
                .. GetBag().Values,
                new()
                {
                    cardID = id,
                    quality = row.CardQulity,
                    star = 1,
                    needPiece = row.NeedPiece[1],
                },
            ]);
        User.CardBagOnSave();
        if (isNew)
            MsgDispatcher.SendMessage(Logic_CheckCardTips);
    }

    public void AddPiece(int id, int num)
    {
        if (GetBagCardData(id) is { } card)
        {
            card.pieceNum += num;
            MsgDispatcher.SendMessage(Logic_CheckCardTips);
        }
        User.CardBagOnSave();
    }

    public int GetCommonPiece() => User.GetCardInfo().CommonPiece;

    public void AddCommonPiece(int num)
    {
        User.GetCardInfo().CommonPiece += num;
        User.CardBagOnSave();
    }

    /// <summary>Never refuses: check the pool first.</summary>
    public void ReduceCommonPiece(int num) => AddCommonPiece(-num);

    /// <summary>Adds a star; the caller has taken the pieces. At the top, those left over join the common pool.</summary>
    public void StarUp(int id)
    {
        if (GetBagCardData(id) is not { star: < TopStar } card || GetCardByID(id) is not { } row)
            return;
        if (++card.star == TopStar)
        {
            var debris = StaticData.GetData<std_cardDebris_data>(ConfigType.std_cardDebris, card.quality);
            User.GetCardInfo().CommonPiece += card.pieceNum * (debris?.CommonExpendCount ?? 0);
            (card.pieceNum, card.needPiece) = (0, NeedPieceAtTop);
        }
        else
            card.needPiece = row.NeedPiece[card.star];
        SortBag(GetBag().Values);
        User.CardBagOnSave();

        if (ActiveSlots?.ContainsValue(id) == true)
            MsgDispatcher.SendMessage(Logic_UpdateAllAreaCardEarningsAddition);
        MsgDispatcher.SendMessage(Logic_CheckCardTips);
        MsgDispatcher.SendMessage(Logic_RefreshCollectPanel);
    }

    /// <summary>Whether a card is new or ready for a star, or an open area has no officer.</summary>
    public bool ShowTips() =>
        GetBag().Values.Any(card => !card.isChecked || card.pieceNum >= card.needPiece)
        || Enumerable
            .Range(1, User.GetAreaOpenNum())
            .Any(area => GetCardGroupData(GetNowUserGroupIndex(), (PatrolAreaType)area) == EmptySlot);

    public std_card_skill_data? GetCardSkillDataById(int normalSkillId) =>
        StaticData.GetData<std_card_skill_data>(ConfigType.std_card_skill, normalSkillId);

    public std_card_skill_data? GetCardSkillData(int cardId) =>
        GetCardByID(cardId) is { } card ? GetCardSkillDataById(card.CardNormalSkill) : null;

    /// <summary>The card's figure, in its first unlocked skin if it has one; empty when there is none.</summary>
    public string GetCardModelPath(int cardId)
    {
        var skin = GetStarLevelAttr(cardId, GetBagCardData(cardId)?.star ?? 0)
            .Find(skill =>
                skill is { TriggerCondition: (int)TriggerConditionType.TriggerOnNewSkin, AttrValue: not [] }
            );
        var modelId = (int?)skin?.AttrValue[0] ?? GetCardByID(cardId)?.CardIconModelId ?? 0;
        return StaticData.GetData<std_cardModel_data>(ConfigType.std_cardModel, modelId)?.ModelPath ?? "";
    }

    private static void SortBag(IEnumerable<CardInfoData> cards) =>
        User.SetCardInfo(
            cards
                .OrderByDescending(card => card.quality)
                .ThenByDescending(card => card.star)
                .ThenBy(card => card.cardID)
                .ToDictionary(card => card.cardID)
        );
}
