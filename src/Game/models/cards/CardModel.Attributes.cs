/*
 * Turns skill rows and base attributes into CardBonuses and sums these into earning rates. For one
 * card, GetBattleCardValidAttr collects the skills unlocked at its star, removes those whose
 * condition fails and appends the base attributes. GetAllBattleCardValidAttr repeats this for each
 * slot of a group, reading the slot's key as the area and its value as the card.
 * GetCardGroupEarningsAddition then reduces the group's bonuses to the rates of one area. These
 * steps only compute; UpdateAllAreaCardEarningsAddition puts the outcome into force.
 */
namespace Yardbird.Models;

// Which bonuses a card has at its star, when they count, and how they add up.
public sealed partial class CardModel
{
    /// <summary>From this kind on, a bonus concerns boosts or time away rather than plain earnings.</summary>
    private const int specialBuffIndex = 10;

    private static List<std_cardAttr_skill_data> Skills =>
        StaticData.GetDataList<std_cardAttr_skill_data>(ConfigType.std_cardAttr_skill);

    public std_cardAttr_skill_data? GetSkillAttrData(int skillIndex) =>
        StaticData.GetData<std_cardAttr_skill_data>(ConfigType.std_cardAttr_skill, skillIndex);

    /// <summary>
    /// Compares the numeric value of the kind, so the numbering of CardAttrType matters: a plain
    /// earning kind numbered 10 or more would be listed here too.
    /// </summary>
    public List<std_cardAttr_skill_data> GetSpecialBuffList() =>
        Skills.FindAll(skill => skill.AttrType >= specialBuffIndex);

    /// <summary>The card's skills that are unlocked at that star.</summary>
    public List<std_cardAttr_skill_data> GetStarLevelAttr(int cardId, int starLevel) =>
        [
            .. Skills
                .Where(skill => skill.CardId == cardId && skill.StarLevel <= starLevel)
                .GroupBy(skill => skill.StarLevel)
                .SelectMany(star => star),
        ];

    /// <summary>
    /// Returns an empty dictionary for an unknown card, and leaves out kinds whose value at this
    /// star is 0.
    /// </summary>
    public Dictionary<CardAttrType, double> GetBaseAttr(int cardId, int starLevel)
    {
        Dictionary<CardAttrType, double> attributes = [];
        // Types and value lists are paired by position, and a surplus on either side is ignored.
        // Star 1 reads position 0 and star 3 position 2; a star beyond the list, or star 0, reads
        // as 0 and is skipped. If a type occurs twice, its later nonzero value wins.
        if (GetCardByID(cardId) is { } card)
            foreach (var (type, byStar) in card.BaseAttrType.Zip(card.BaseAttrValues))
                if (byStar.ElementAtOrDefault(starLevel - 1) is not 0 and var value)
                    attributes[(CardAttrType)type] = value;
        return attributes;
    }

    /// <summary>Drops the skills whose condition fails for a card posted to that area, in that group or else the active one.</summary>
    public void RemoveUnqualifiedAttrs(
        List<std_cardAttr_skill_data> rows,
        PrisonAreaType prisonAreaType,
        CardGroupData? group = null
    )
    {
        // The group given is used when it has slots, so that a preview checks companions within
        // that group and not the active one.
        var slots = group?.CardGroupInfo ?? ActiveSlots;
        // The prison is the current one, also when another group is previewed.
        var prison = (int)ModelManager.GetModel<PlaceTransferModel>().NowPlaceTransferType;
        // Removes from the caller's list in place, so pass a list of your own. True means drop,
        // and a skill with no trigger values stays. For an area skill only the first value is
        // compared: with 3 and 5 listed, a card posted to 5 loses it. A prison skill needs the
        // current prison anywhere in its list, and a companion skill needs all its cards in the
        // slots, a check that is passed over when there are no slots.
        rows.RemoveAll(skill =>
            skill.TriggerValue is [var first, ..]
            && (TriggerConditionType)skill.TriggerCondition switch
            {
                TriggerConditionType.TriggerOnArea => first != (int)prisonAreaType,
                TriggerConditionType.TriggerOnPlace => !skill.TriggerValue.Contains(prison),
                TriggerConditionType.TriggerOnWithBattle => slots is not null
                    && !skill.TriggerValue.All(slots.ContainsValue),
                _ => false,
            }
        );
    }

    /// <summary>What one card brings when posted to that area.</summary>
    public CardBonuses GetBattleCardValidAttr(PrisonAreaType prisonAreaType, int cardId, CardGroupData? group = null)
    {
        // A card the player does not own brings nothing, not even its base attributes.
        if (GetBagCardData(cardId) is not { } card)
            return new([]);
        // GetStarLevelAttr builds a new list, so the removal that follows leaves the table's list
        // untouched.
        var skills = GetStarLevelAttr(cardId, card.star);
        RemoveUnqualifiedAttrs(skills, prisonAreaType, group);
        // Skills come before base attributes, and the lookup keeps that order within a kind. This
        // matters to callers that take only the first entry.
        return new([
            .. skills.Select(skill => new CardAdditionAttrsData(
                cardId,
                (CardAttrType)skill.AttrType,
                skill.Index,
                skill.AttrValue
            )),
            .. GetBaseAttr(cardId, card.star)
                .Select(attr => new CardAdditionAttrsData(cardId, attr.Key, 0, [attr.Value])),
        ]);
    }

    /// <summary>What a whole group brings; null for a group never looked at.</summary>
    public CardBonuses? GetAllBattleCardValidAttr(CardGroupData? cardGroupData) =>
        cardGroupData?.CardGroupInfo is { } slots
            ? new(
                slots.SelectMany(slot =>
                    GetBattleCardValidAttr((PrisonAreaType)slot.Key, slot.Value, cardGroupData).All
                )
            )
            : null;

    /// <summary>
    /// Counts only the first number of an entry, and 0 for an entry without numbers. As percent,
    /// entries of 20 and 5 give 0.25; no entries give 0.
    /// </summary>
    public float GetCardAdditionAttrsDataValue(IEnumerable<CardAdditionAttrsData> entries, bool isPercent) =>
        entries.Sum(entry => (float)entry.AttrValues.FirstOrDefault()) / (isPercent ? 100 : 1);

    /// <summary>The share that reaches an area from skills which list it. Base attributes list none.</summary>
    public float GetCardAdditionAttrsDataValueByArea(
        IEnumerable<CardAdditionAttrsData> entries,
        PrisonAreaType prisonAreaType
    ) =>
        GetCardAdditionAttrsDataValue(
            from entry in entries
            let skill = GetSkillAttrData(entry.CardSkillId)
            where skill is { TriggerCondition: (int)TriggerConditionType.TriggerOnArea }
            from listed in skill.TriggerValue
            where listed == (int)prisonAreaType
            select entry,
            isPercent: true
        );

    /// <summary>The online and the offline rate of one area.</summary>
    public Dictionary<CardEarningsType, float> GetCardGroupEarningsAddition(
        PrisonAreaType nowAreaType,
        PrisonAreaType bestEarningsAreaType,
        CardBonuses allAdditions
    )
    {
        float Everywhere(CardAttrType type) => GetCardAdditionAttrsDataValue(allAdditions[type], isPercent: true);
        // A skill of 10 percent that lists areas 2 and 5 adds 0.1 to each of them, wherever its
        // card is posted.
        float Listed(CardAttrType type) => GetCardAdditionAttrsDataValueByArea(allAdditions[type], nowAreaType);
        // The full sum goes to the leading area alone; the others get 0.
        float IfBest(CardAttrType type) => nowAreaType == bestEarningsAreaType ? Everywhere(type) : 0;
        // The three parts are added, not multiplied, so 0.1, 0.05 and 0.2 make 0.35.
        float Rate(CardAttrType all, CardAttrType listed, CardAttrType best) =>
            Everywhere(all) + Listed(listed) + IfBest(best);

        var always = Rate(
            CardAttrType.AllAreaEarningProb,
            CardAttrType.EquipAreaEarningProb,
            CardAttrType.HighEarnAreaEarningProb
        );
        var online = Rate(
            CardAttrType.AllAreaOnlineEarningProb,
            CardAttrType.EquipAreaOnlineEarningProb,
            CardAttrType.HighEarnAreaOnlineEarningProb
        );
        var offline = Rate(
            CardAttrType.AllAreaOfflineEarningProb,
            CardAttrType.EquipAreaOfflineEarningProb,
            CardAttrType.HighEarnAreaOfflineEarningProb
        );
        // The shared part enters both rates: 0.2 always, 0.1 online and 0.3 offline give 0.3 and
        // 0.5. There is no quick clearing entry, so reading that key from the result throws unless
        // the caller has added it.
        return new()
        {
            [CardEarningsType.CardOnlineType] = always + online,
            [CardEarningsType.CardOfflineType] = always + offline,
        };
    }
}
