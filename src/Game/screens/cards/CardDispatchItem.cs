/*
 * Shows what one area slot of a group holds and leads to the chooser for it. RefreshData takes the
 * group and area, then ends in one of three states: locked, empty or filled. CardGroupItem calls
 * it again after each change to its group, and a click passes the same group and area to CardCtrl
 * for CardChooseView.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>A group's slot for one area: locked until the area opens, then empty or showing its officer.</summary>
public sealed class CardDispatchItem(Nodes nodes) : Widget(nodes)
{
    private const string EmptySign = "group7";
    private const string LockSign = "group8";

    private readonly Image m_BG_Img = nodes.Image("BG#img");
    private readonly Image m_Role_Img = nodes.Image("BG#img/Role#img");
    private readonly Label m_RoleName_Text = nodes.Label("BG#img/RoleName#text");
    private readonly SceneObject m_StarGrid_Go = nodes.Object("BG#img/StarGrid#go");
    private readonly Label m_Name_Text = nodes.Label("Name#text");
    private readonly Image m_Add_Img = nodes.Image("Add#img");
    private readonly SceneObject m_Click_Btn = nodes.Button("Click#btn");

    private int cardGroup;
    private PatrolAreaType area;
    private int cardID = CardModel.EmptySlot;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    /// <param name="arg">The group's number and the area.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [int group, PatrolAreaType slot, ..])
            return;
        (cardGroup, area) = (group, slot);
        // Emptied first because a locked slot returns before a name is written.
        m_Name_Text.Text = "";
        var button = m_Click_Btn.Get<Button>();
        // Areas count from 1: with an open number of 3, slots 1 to 3 can be used and slot 4 is
        // locked.
        if ((int)slot > ModelManager.GetModel<UserModel>().GetAreaOpenNum())
        {
            cardID = CardModel.EmptySlot;
            m_BG_Img.Owner.SetActive(false);
            ShowSign(LockSign);
            button?.Interactable = false;
            return;
        }

        m_Name_Text.Text = CardPictures.AreaName((int)slot);
        cardID = Cards.GetCardGroupData(group, slot);
        // Switched back on here because the slot may have been locked at its last refresh.
        button?.Interactable = true;
        // A card id without a row is drawn as an empty slot, though cardID keeps the id.
        if (cardID == CardModel.EmptySlot || Cards.GetCardByID(cardID) is not { } row)
        {
            m_BG_Img.Owner.SetActive(false);
            ShowSign(EmptySign);
            return;
        }

        m_BG_Img.Owner.SetActive(true);
        m_Add_Img.Owner.SetActive(false);
        m_BG_Img.SetSprite(UITools.GetBGByQulity((CardQulityType)row.CardQulity));
        m_RoleName_Text.Text = Localization.Get(row.CardName);
        m_Role_Img.SetSprite(CardPictures.Portrait(row));
        CardPictures.ShowStars(m_StarGrid_Go, Cards.GetBagCardData(cardID)?.star ?? 0);
    }

    private void ShowSign(string sprite)
    {
        m_Add_Img.Owner.SetActive(true);
        m_Add_Img.SetSprite(UITools.CardAtlas, sprite);
    }

    private void OnClickClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // Must precede Open: the chooser reads group and area from CardCtrl as it opens.
        CardCtrl.Instance.SetCardIndex(cardGroup, area);
        Open(UIPath.cardChooseView, UIGroupType.Dialog);
    }
}
