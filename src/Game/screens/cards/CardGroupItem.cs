/*
 * Runs one card group: its row of area slots, the toggle that puts it to work, and the edits made
 * in the chooser. RefreshData binds the item to a group and redraws the slots; ValueChange makes
 * the group the active one in CardModel. When CardChooseView sends Logic_AddCard, AddCard changes
 * the slot that CardCtrl names, saves, and redraws. Several items may hear that message, so each
 * compares the edited group with its own.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>One card group: eleven area slots, and a toggle that makes it the group at work.</summary>
public sealed class CardGroupItem(Nodes nodes) : Widget(nodes)
{
    private const int openAreaNum = 11;
    private const string OnLook = "group2";
    private const string OffLook = "group1";

    private readonly SceneObject m_DispatchGrid_Go = nodes.Object("BG/DispatchGrid#go");
    private readonly Toggle m_Select_Tog = nodes.Toggle("BG/Select#tog");
    private readonly Image m_Background_Img = nodes.Image("BG/Select#tog/Background#img");
    private readonly Label m_StateText_Text = nodes.Label("BG/Select#tog/StateText#text");
    private readonly SceneObject m_ShowBuff_Btn = nodes.Button("BG/ShowBuff#btn");

    private int cardGroupIndex;
    private WidgetList itemList = new(nodes.Object("BG/DispatchGrid#go"));

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnAwake()
    {
        m_Select_Tog.Changed += ValueChange;
        itemList = new(m_DispatchGrid_Go);
        Listen(Logic_AddCard, AddCard);
    }

    public override void OnDestroy() => itemList.Clear();

    /// <param name="arg">The group's number.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [int group, ..])
            return;
        // Set before the toggle is touched, because switching it on runs ValueChange, which
        // activates this index.
        cardGroupIndex = group;
        // A pooled item may come from another screen's toggle group.
        m_Select_Tog.Group = gameObject.Parent?.Get<ToggleGroup>();
        var isActive = group == Cards.GetNowUserGroupIndex();
        if (m_Select_Tog.IsOn != isActive)
            m_Select_Tog.IsOn = isActive;
        // Called directly since a toggle that already has the right value is not written and so
        // brings no ValueChange.
        ShowState(isActive);

        if (itemList.Count == 0)
            for (var k = 0; k < openAreaNum; k++)
                itemList.Add(WidgetPath.cardDispatchItem, $"{k}");
        // Slot positions start at 0 but areas at 1, so position 0 shows area 1 and position 10
        // shows area 11.
        foreach (var (k, slot) in itemList.Index())
            slot.RefreshData(group, (PatrolAreaType)(k + 1));
    }

    public void ValueChange(bool isOn)
    {
        if (isOn)
        {
            // Read before the index is written; afterwards it would always match. It keeps a
            // refresh of the group already at work from playing the click and announcing new
            // earnings.
            var wasActive = Cards.GetNowUserGroupIndex() == cardGroupIndex;
            Cards.SetNowUserGroupIndex(cardGroupIndex);
            if (!wasActive)
            {
                UITools.PlaySound(AudioDefine.click);
                MsgDispatcher.SendMessage(Logic_UpdateAllAreaCardEarningsAddition);
            }
        }
        ShowState(isOn);
    }

    /// <summary>Places the chosen card in the slot being edited, or empties it.</summary>
    public void AddCard(object?[] args)
    {
        var group = CardCtrl.Instance.GetAddCardGroup();
        if (group != cardGroupIndex)
            return;
        var area = CardCtrl.Instance.GetCardIndex();
        var isActive = group == Cards.GetNowUserGroupIndex();
        // Must run while the slot still holds the old card. Only the group at work gives a card
        // its belongArea, so edits to an idle group leave it alone.
        if (Cards.GetCardGroupData(group, area) is var old and not CardModel.EmptySlot && isActive)
            Cards.GetBagCardData(old)?.belongArea = PatrolAreaType.None;

        var user = ModelManager.GetModel<UserModel>();
        // A card in the message means place it; a message without one means empty the slot. A
        // group without data has nothing to empty.
        if (args is [CardInfoData chosen, ..])
            Cards.SetCardGroupData(group, area, chosen.cardID);
        else if (Cards.GetCardGroupData(group) is { } slots)
        {
            slots[(int)area] = CardModel.EmptySlot;
            // The emptied slot is written at once, like a placed card, or a restart would bring the card back.
            user.CardGroupInfoSave();
        }
        // An idle group adds nothing to the areas, so neither the bag nor the earnings need an
        // update for it.
        if (isActive)
        {
            user.CardBagOnSave();
            MsgDispatcher.SendMessage(Logic_UpdateAllAreaCardEarningsAddition);
        }
        foreach (var (k, slot) in itemList.Index())
            slot.RefreshData(group, (PatrolAreaType)(k + 1));
    }

    private void ShowState(bool isOn)
    {
        m_Background_Img.SetSprite(UITools.CardAtlas, isOn ? OnLook : OffLook);
        m_StateText_Text.Text = Localization.Get(isOn ? CardWords.InUse : CardWords.Use);
        // The group at work cannot be switched off: another group's toggle takes over.
        m_Select_Tog.Interactable = !isOn;
    }

    private void OnShowBuffClick()
    {
        // Handed over before Open so that the buff screen can find the group.
        CardCtrl.Instance.SetShowCardGroupIndex(cardGroupIndex);
        Open(UIPath.cardBuffView, UIGroupType.Dialog);
    }
}
