using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Card screens take no arguments: the one being left puts its choice here for the next to read as it opens.</summary>
public sealed class CardCtrl : Controller<CardCtrl>
{
    private std_card_data? cardInfo;
    private CardPackType drwaCardType;
    private int addCardGroup;
    private PatrolAreaType addCardArea;
    private int checkCardGroup;
    private List<std_card_data> sortList = [];
    private int drawCardCount;
    private List<CardItem.Drawn?[]>? drawnPacks;

    public override void OnInit()
    {
        Listen(Logic_UpdateAllAreaCardEarningsAddition, OnUpdateAllAreaCardEarningsAddition);
        drawCardCount = 1;
        sortList = [];
    }

    /// <summary>The card whose details are shown.</summary>
    public void SetCardData(std_card_data card) => cardInfo = card;

    public std_card_data? GetCardData() => cardInfo;

    /// <summary>The kind of pack that is opened next.</summary>
    public void SetDrawCardType(CardPackType pack) => drwaCardType = pack;

    public CardPackType GetDrawCardType() => drwaCardType;

    /// <summary>How many packs are opened in a row.</summary>
    public void SetDrawCardCount(int count) => drawCardCount = count;

    public int GetDrawCardCount() => drawCardCount;

    /// <summary>Packs drawn and credited already, for the draw screen to show when it opens.</summary>
    public void SetDrawnPacks(List<CardItem.Drawn?[]> packs) => drawnPacks = packs;

    /// <summary>The packs that wait to be shown, once; null when none do.</summary>
    public List<CardItem.Drawn?[]>? TakeDrawnPacks()
    {
        var packs = drawnPacks;
        drawnPacks = null;
        return packs;
    }

    /// <summary>The slot that a card is being chosen for.</summary>
    public void SetCardIndex(int group, PatrolAreaType index) => (addCardGroup, addCardArea) = (group, index);

    public int GetAddCardGroup() => addCardGroup;

    public PatrolAreaType GetCardIndex() => addCardArea;

    /// <summary>The group whose bonuses are shown.</summary>
    public void SetShowCardGroupIndex(int group) => checkCardGroup = group;

    public int GetShowCardGroupIndex() => checkCardGroup;

    /// <summary>The collection in the order last shown, for browsing the details.</summary>
    public void SetSortList(List<std_card_data> cards) => sortList = cards;

    public List<std_card_data> GetSortList() => sortList;

    private static void OnUpdateAllAreaCardEarningsAddition(object?[] args) =>
        ModelManager
            .GetModel<CardModel>()
            .UpdateAllAreaCardEarningsAddition(isChangeAreaModel: args is not [false, ..]);
}
