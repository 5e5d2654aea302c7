namespace Yardbird.Models;

// A group posts one card to each area. Only the active group's cards act.
public sealed partial class CardModel
{
    public const int EmptySlot = -1;

    private static Dictionary<int, int>? ActiveSlots => User.GetNowBattleCardGroupData()?.CardGroupInfo;

    public int GetNowUserGroupIndex() => User.GetNowUserCardGroup();

    /// <summary>Makes a group active. Its bonuses follow when the caller asks for them to be worked out again.</summary>
    public void SetNowUserGroupIndex(int index)
    {
        User.GetCardGroupInfo().NowUserGroup = index;
        if (ActiveSlots is { } slots)
            foreach (var card in GetBag().Values)
                card.belongArea = (PatrolAreaType)slots.LastOrDefault(slot => slot.Value == card.cardID).Key;
        User.CardGroupInfoSave();
    }

    /// <summary>The group's slots, area number to card id; null for a group never looked at.</summary>
    public Dictionary<int, int>? GetCardGroupData(int groupIndex) => User.GetCardGroupData(groupIndex)?.CardGroupInfo;

    /// <summary>The card in that slot, or <see cref="EmptySlot"/>. A group comes into being when first asked.</summary>
    public int GetCardGroupData(int groupIndex, PatrolAreaType areaType)
    {
        var groups = User.GetCardGroupInfo().CardGroups;
        groups.TryAdd(groupIndex, new());
        return (groups[groupIndex].CardGroupInfo ??= []).GetValueOrDefault((int)areaType, EmptySlot);
    }

    /// <summary>Posts a card, taking it from any other slot of the group. The card it replaces is the caller's to update.</summary>
    public void SetCardGroupData(int groupIndex, PatrolAreaType areaType, int cardID)
    {
        if (GetCardGroupData(groupIndex) is not { } slots)
            return;
        foreach (var area in slots.Keys.Where(area => slots[area] == cardID).ToList())
            slots[area] = EmptySlot;
        slots[(int)areaType] = cardID;
        if (groupIndex == GetNowUserGroupIndex() && GetBagCardData(cardID) is { } card)
            card.belongArea = areaType;
        User.CardGroupInfoSave();
    }

    /// <summary>Empties every slot of every group. The caller saves.</summary>
    public void ClearCardGroup()
    {
        foreach (var group in User.GetCardGroupInfo().CardGroups.Values)
            group.CardGroupInfo = group.CardGroupInfo?.ToDictionary(slot => slot.Key, _ => EmptySlot);
        foreach (var card in GetBag().Values)
            card.belongArea = PatrolAreaType.None;
    }

    /// <summary>The skill of the officer posted to the area.</summary>
    public std_card_skill_data? GetCardSkillData(PrisonAreaType prisonAreaType) =>
        GetCardSkillData(CardIn(prisonAreaType));

    /// <summary>The figure of the officer posted to the area; empty when there is none.</summary>
    public string GetCardModelPathByArea(PrisonAreaType prisonAreaType) => GetCardModelPath(CardIn(prisonAreaType));

    private static int CardIn(PrisonAreaType area) => ActiveSlots?.GetValueOrDefault((int)area, EmptySlot) ?? EmptySlot;
}
