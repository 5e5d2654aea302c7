/*
 * Lets the player fill, swap or clear one slot of a card group. Init takes the group from
 * CardCtrl, lists the cards already placed in it and then the rest of the bag, and InstallOrNot
 * shows the state of the edited slot. Picking an item sends Logic_ShowChooseCardData, which brings
 * ShowChooseCard to write the bonuses and set install. The sure button sends Logic_AddCard with a
 * card to place it, or without one to empty the slot. CardCtrl must hold the group and the area
 * before the screen opens.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>Chooses the officer for one slot of a group, or takes the one there out.</summary>
public sealed class CardChooseView(Nodes nodes) : View(nodes)
{
    private const string Bullet = "<color=#cfdbfc>●";
    private const string Green = "<color=#60cf95>";
    private const string Grey = "<color=#bbbdc7>";
    private const string Gold = "<color=#ffc33d>";

    private readonly SceneObject m_Close_Btn = nodes.Button("BG/Close#btn");
    private readonly SceneObject m_Content_Go = nodes.Object("BG/ShowCard/Viewport/Content#go");
    private readonly Label m_ShowBuff_Text = nodes.Label("BG/ShowBuffBG/ViewPort/ShowBuff#text");
    private readonly SceneObject m_Sure_Btn = nodes.Button("BG/Sure#btn");
    private readonly Label m_Select_Text = nodes.Label("BG/Sure#btn/Select#text");
    private readonly Label m_Pick_Text = nodes.Label("BG/summary/Pick#text");

    private WidgetList itemList = new(nodes.Object("BG/ShowCard/Viewport/Content#go"));
    /// <summary>
    /// Filled by AddItem together with itemList, because OnSureClick uses the position of the
    /// ticked item as the index here.
    /// </summary>
    private List<CardInfoData> dataList = [];
    private int groupIndex;
    private PatrolAreaType areaIndex;
    /// <summary>
    /// The card in the slot as InstallOrNot last read it; ShowChooseCard compares the pick with it.
    /// </summary>
    private int defaultID = CardModel.EmptySlot;
    /// <summary>
    /// True when the sure button is to place the pick, false when it is to empty the slot.
    /// </summary>
    private bool install = true;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnOpen()
    {
        itemList = new(m_Content_Go);
        dataList = [];
        // Must be listening before Init: the item of the card now in the slot ticks itself while
        // it is filled, and that sends this message.
        Listen(Logic_ShowChooseCardData, ShowChooseCard);
        Init();
    }

    public override void OnClose() => Clear();

    public override void OnDestroy() => Clear();

    public void Init()
    {
        groupIndex = CardCtrl.Instance.GetAddCardGroup();
        // A group without data counts as empty, and empty slots are dropped so that only real card
        // ids are looked up.
        var placed = Cards.GetCardGroupData(groupIndex)?.Values.Where(id => id != CardModel.EmptySlot).ToList() ?? [];
        foreach (var id in placed)
            if (Cards.GetBagCardData(id) is { } entry)
                AddItem(entry);
        foreach (var entry in Cards.GetBag().Values.Where(entry => !placed.Contains(entry.cardID)))
            AddItem(entry);
        // Comes last because filling the items may already have run ShowChooseCard against an
        // older defaultID; this call settles the text and install.
        InstallOrNot();
    }

    public void InstallOrNot()
    {
        areaIndex = CardCtrl.Instance.GetCardIndex();
        defaultID = Cards.GetCardGroupData(groupIndex, areaIndex);
        // An id with no bag entry gets the same display as an empty slot.
        if (defaultID == CardModel.EmptySlot || Cards.GetBagCardData(defaultID) is not { } entry)
        {
            m_ShowBuff_Text.Text = "";
            ShowPrompt(true);
            m_Select_Text.Text = Localization.Get(CardWords.Place);
            install = true;
            return;
        }
        ShowChooseCard([entry]);
        m_Select_Text.Text = Localization.Get(CardWords.Remove);
        install = false;
    }

    /// <summary>The chosen card's bonuses as they would be in this slot, and the area where it is now.</summary>
    public void ShowChooseCard(object?[] args)
    {
        // Serves both the message and the direct call from InstallOrNot; without a bag entry or a
        // card row the display stays as it was.
        if (args is not [CardInfoData entry, ..] || Cards.GetCardByID(entry.cardID) is not { } row)
            return;
        ShowPrompt(false);
        // If the slot holds card 12, picking 12 offers to remove it, while picking 15 offers to
        // place it over 12.
        install = entry.cardID != defaultID;
        m_Select_Text.Text = Localization.Get(install ? CardWords.Place : CardWords.Remove);
        // The tables are read at star - 1, so the star must be at least 1.
        var star = Math.Clamp(entry.star, 1, CardModel.TopStar);

        var lines = new List<string>();
        foreach (var (i, type) in row.BaseAttrType.Index())
        {
            // Outer index is the attribute, inner index the star: star 3 reads position 2. A gap
            // in the table shows as 0.
            var value = row.BaseAttrValues.ElementAtOrDefault(i)?.ElementAtOrDefault(star - 1) ?? 0;
            lines.Add(
                Green
                    + Localization.Get(CardWords.Base)
                    + Format(
                        CardPictures.SkillFormat(type),
                        CardPictures.Number(value) + CardPictures.Unit(type) + "</color>"
                    )
            );
        }
        foreach (var skill in Skills(row.CardId).Where(skill => skill.StarLevel <= star))
        {
            // Area and place conditions look at the first trigger value only, while a team
            // condition needs each listed card in the edited group. A condition that fails still
            // gets its line, in grey.
            var holds = (TriggerConditionType)skill.TriggerCondition switch
            {
                TriggerConditionType.TriggerOnArea => skill.TriggerValue is [var a, ..] && a == (int)entry.belongArea,
                TriggerConditionType.TriggerOnPlace => skill.TriggerValue is [var p, ..]
                    && p == (int)ModelManager.GetModel<PlaceTransferModel>().NowPlaceTransferType,
                TriggerConditionType.TriggerOnWithBattle => skill.TriggerValue.All(IsInGroup),
                _ => false,
            };
            lines.Add((holds ? Green : Grey) + Condition(skill) + Value(skill) + "</color>");
        }

        // Bullet leaves its colour tag open, so a second closing tag is needed after the one each
        // line brings.
        var text = string.Concat(lines.Select(line => Bullet + line + "</color>\n"));
        var where =
            entry.belongArea == PatrolAreaType.None
                ? Localization.Get(CardWords.None)
                : CardPictures.AreaName((int)entry.belongArea);
        m_ShowBuff_Text.Text =
            text + $"<color=#cfdbfc>{Localization.Get(CardWords.PlacedIn)}</color> {Gold}{where}</color>";
    }

    public void Clear()
    {
        // Untick before the items are given up: CardHadItem's RefreshData only switches its toggle
        // on, so a reused item could come back ticked. Switching off sends no message.
        foreach (var item in itemList)
            item.Owner.Find("BG#img/Toggle#tog")?.Get<Toggle>()?.IsOn = false;
        itemList.Clear();
        dataList.Clear();
    }

    private void OnSureClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // With nothing ticked this yields a default pair whose item is null, which the test below
        // relies on.
        var chosen = itemList
            .Select((item, index) => (item, index))
            .FirstOrDefault(pair => pair.item.Owner.Find("BG#img/Toggle#tog")?.Get<Toggle>()?.IsOn == true);
        if (chosen.item is not null)
        {
            // CardGroupItem.AddCard tells the two cases apart by whether a card comes with the
            // message.
            if (install)
                MsgDispatcher.SendMessage(Logic_AddCard, dataList[chosen.index]);
            else
                MsgDispatcher.SendMessage(Logic_AddCard);
        }
        Back();
    }

    private void OnCloseClick() => Back();

    /// <summary>An empty slot has no summary until a card is chosen: the box says what it is for.</summary>
    private void ShowPrompt(bool shown)
    {
        // The text names areaIndex, so InstallOrNot reads the area before it shows the prompt.
        m_Pick_Text.Owner.SetActive(shown);
        if (shown)
            m_Pick_Text.Text = UITools.Text(
                CardWords.PickOne,
                $"{Gold}{CardPictures.AreaName((int)areaIndex)}</color>"
            );
    }

    private void AddItem(CardInfoData entry)
    {
        itemList.Add(WidgetPath.cardHadItem, $"{itemList.Count}")?.RefreshData(entry);
        dataList.Add(entry);
    }

    private bool IsInGroup(int cardId) => Cards.GetCardGroupData(groupIndex)?.ContainsValue(cardId) == true;

    private static IEnumerable<std_cardAttr_skill_data> Skills(int cardId) =>
        StaticData
            .GetDataList<std_cardAttr_skill_data>(ConfigType.std_cardAttr_skill)
            .Where(skill =>
                skill.CardId == cardId && skill.TriggerCondition != (int)TriggerConditionType.TriggerOnNewSkin
            );

    /// <summary>
    /// Other conditions give no prefix, and a team mate without a card row leaves an empty name in
    /// the list.
    /// </summary>
    private static string Condition(std_cardAttr_skill_data skill) =>
        (TriggerConditionType)skill.TriggerCondition switch
        {
            TriggerConditionType.TriggerOnArea => UITools.Text(CardWords.In, CardPictures.AreaName(First(skill))),
            TriggerConditionType.TriggerOnPlace => UITools.Text(CardWords.In, CardPictures.PlaceName(First(skill))),
            TriggerConditionType.TriggerOnWithBattle => UITools.Text(
                CardWords.With,
                string.Join(
                    "、",
                    skill.TriggerValue.Select(id => Localization.Get(Cards.GetCardByID(id)?.CardName ?? ""))
                )
            ),
            _ => "",
        };

    /// <summary>
    /// A single value gets its unit appended here; a pair goes in as bare numbers, so the format
    /// must have two places and bring its own units. No value gives an empty string.
    /// </summary>
    private static string Value(std_cardAttr_skill_data skill) =>
        skill.AttrValue is [var only]
            ? Format(
                CardPictures.SkillFormat(skill.AttrType),
                CardPictures.Number(only) + CardPictures.Unit(skill.AttrType)
            )
        : skill.AttrValue is [var first, var second, ..]
            ? Format(CardPictures.SkillFormat(skill.AttrType), CardPictures.Number(first), CardPictures.Number(second))
        : "";

    private static int First(std_cardAttr_skill_data skill) => skill.TriggerValue.FirstOrDefault();

    private static string Format(string format, params object?[] values) => string.Format(format, values);
}
