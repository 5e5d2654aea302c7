using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>A pack that the card model drew and credited, waiting to be shown: its kind and its cards in slot order.</summary>
public sealed record DrawnPack(CardPackType Type, DrawnCard?[] Cards);

/// <summary>
/// Card screens take no arguments: the one being left puts its choice here for the next to read as it opens. Packs are
/// bought and drawn through here, and what the card model drew is handed to the draw screen to show.
/// </summary>
public sealed class CardCtrl : Controller<CardCtrl>
{
    private std_card_data? cardInfo;
    private CardPackType drwaCardType;
    private int addCardGroup;
    private PatrolAreaType addCardArea;
    private int checkCardGroup;
    private List<std_card_data> sortList = [];
    private int drawCardCount;

    /// <summary>What the card model announced and no show has taken yet, oldest first.</summary>
    private readonly List<DrawnPack> drawnPacks = [];

    public override void OnInit()
    {
        Listen(Logic_UpdateAllAreaCardEarningsAddition, OnUpdateAllAreaCardEarningsAddition);
        Listen(Logic_BuyCardPack, OnBuyCardPack);
        Listen(Logic_DrawFreeCardPack, OnDrawFreeCardPack);
        Listen(Logic_CardPacksDrawn, OnCardPacksDrawn);
        drawCardCount = 1;
        sortList = [];
        // The show of the prison left behind has gone with its screens.
        drawnPacks.Clear();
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

    /// <summary>
    /// The packs that the card model drew and that wait to be shown, each handed out once. The draw screen shows these
    /// and no others, so that the count stored here cannot make it show a pack that was not drawn or skip one that was.
    /// </summary>
    public List<DrawnPack> TakeDrawnPacks()
    {
        List<DrawnPack> packs = [.. drawnPacks];
        drawnPacks.Clear();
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

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    private static void OnBuyCardPack(object?[] args)
    {
        if (args is [CardPackType pack, ..])
            Cards.BuyPack(pack);
    }

    private static void OnDrawFreeCardPack(object?[] args) => Cards.DrawFreePack();

    /// <summary>Whoever drew them, the packs are shown one after another; a show under way goes on to them.</summary>
    private void OnCardPacksDrawn(object?[] args)
    {
        if (args is not [CardPackType pack, List<DrawnCard?[]> packs, ..])
            return;
        SetDrawCardType(pack);
        SetDrawCardCount(packs.Count);
        drawnPacks.AddRange(packs.Select(cards => new DrawnPack(pack, cards)));
        Open(ResPathDefine.UIPath.cardDrawView, UIGroupType.Dialog);
    }

    private static void OnUpdateAllAreaCardEarningsAddition(object?[] args) =>
        Cards.UpdateAllAreaCardEarningsAddition(isChangeAreaModel: args is not [false, ..]);
}
