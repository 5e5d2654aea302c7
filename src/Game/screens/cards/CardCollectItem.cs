/*
 * Draws one card of the collection from its row and an owned flag, and opens its details on a
 * click. RefreshData keeps the row in data for OnClickClick, which hands it to CardCtrl, marks an
 * owned card as checked and then opens the info screen. The grey material loaded in OnAwake has to
 * be there before an unowned card is drawn.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>One card of the collection: in colour with its stars when owned, greyed when not.</summary>
public sealed class CardCollectItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Color NotOwnedName = new(0.83f, 0.83f, 0.83f);

    private readonly Image m_BG_Img = nodes.Image("BG#img");
    private readonly Image m_Role_Img = nodes.Image("BG#img/Role#img");
    private readonly SceneObject m_Tips_Go = nodes.Object("BG#img/Tips#go");
    private readonly SceneObject m_StarGrid_Go = nodes.Object("BG#img/StarGrid#go");
    private readonly Label m_Name_Text = nodes.Label("BG#img/Name#text");
    private readonly SceneObject m_Click_Btn = nodes.Button("Click#btn");

    private ImageMaterial? grayMaterial;
    private std_card_data? data;
    private CardInfoData? bagData;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnAwake() => grayMaterial = ImageMaterial.Load(SpritePath.grayMaterial);

    /// <param name="arg">The card's row, and whether it is owned.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [std_card_data row, bool owned, ..])
            return;
        data = row;
        SetBG_Img(UITools.GetBGByQulity((CardQulityType)row.CardQulity));
        SetName_Text(Localization.Get(row.CardName));
        SetRole_Img(CardPictures.Portrait(row));
        bagData = Cards.GetBagCardData(row.CardId);

        // Both branches write the material and colour, so a reused item loses the look of its last
        // card.
        m_Role_Img.Material = owned ? null : grayMaterial;
        m_BG_Img.Material = owned ? null : grayMaterial;
        m_Name_Text.Color = owned ? Color.White : NotOwnedName;

        // A pooled item may last have shown an owned card.
        CardPictures.ShowStars(m_StarGrid_Go, bagData?.star ?? 0);
        // The sign calls for a look at a new card or for a star-up: a checked card with 8 of 10
        // pieces hides it, one with 10 of 10 shows it.
        m_Tips_Go.SetActive(bagData is { } card && (!card.isChecked || card.pieceNum >= card.needPiece));
    }

    public void SetBG_Img(Sprite? sprite) => m_BG_Img.SetSprite(sprite);

    public void SetRole_Img(Sprite? sprite) => m_Role_Img.SetSprite(sprite);

    public void SetName_Text(string text) => m_Name_Text.Text = text;

    private void OnClickClick()
    {
        if (data is null)
            return;
        // Set before Open, since CardInfoView reads its card from CardCtrl while opening.
        CardCtrl.Instance.SetCardData(data);
        if (Cards.GetBagCardData(data.CardId) is { } card)
        {
            bagData = card;
            card.isChecked = true;
            // Once the card is checked, only a full set of pieces keeps the sign on.
            m_Tips_Go.SetActive(card.pieceNum >= card.needPiece);
            MsgDispatcher.SendMessage(Logic_CheckCardViewTips);
        }
        Open(UIPath.cardInfoView);
    }
}
