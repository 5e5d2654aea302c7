/*
 * Fills the widget of one drawn card from two sources: the draw's own record, which says how the
 * card was credited, and the card's table row, which gives name, pictures and quality. RefreshData
 * does the whole job in one pass and ends by starting the quality's effects. The two effect ids
 * are the state that must survive between calls, because a widget that is filled again has to stop
 * its former effects first. StopEffects can be called at any time, and OnDestroy calls it too.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>A card drawn from a pack, shown as it stood the moment it was credited.</summary>
public sealed class CardItem(Nodes nodes) : Widget(nodes)
{
    private const int maxStarNum = CardModel.TopStar;

    private readonly SceneObject m_BG_Go = nodes.Object("BG#go");
    private readonly SceneObject m_UIRoot_Go = nodes.Object("BG#go/UIRoot#go");
    private readonly Image m_CardBG_Img = nodes.Image("BG#go/CardBG#img");
    private readonly Image m_Role_Img = nodes.Image("BG#go/CardBG#img/Role#img");
    private readonly SceneObject m_PieceImg_Go = nodes.Object("BG#go/CardBG#img/PieceImg#go");
    private readonly Label m_Name_Text = nodes.Label("BG#go/CardBG#img/Name#text");
    private readonly SceneObject m_NewImg_Go = nodes.Object("BG#go/CardBG#img/NewImg#go");
    private readonly SceneObject m_StarGrid_Go = nodes.Object("BG#go/CardBG#img/StarGrid#go");
    private readonly Image m_Process_Img = nodes.Image("BG#go/ProcessBG/Process#img");
    private readonly Label m_ProcessText_Text = nodes.Label("BG#go/ProcessBG/ProcessText#text");

    private CardModel? cardModel;
    /// <summary>
    /// Handle from PlayEffect, kept so that StopEffects can end this same effect later; m_FlashId
    /// does so for the second, golden-only effect.
    /// </summary>
    private int m_EffectId;
    private int m_FlashId;

    /// <summary>
    /// Fetches the model on first use, so RefreshData works even if OnAwake has not run.
    /// </summary>
    private CardModel Cards => cardModel ??= ModelManager.GetModel<CardModel>();

    public override void OnAwake() => cardModel = ModelManager.GetModel<CardModel>();

    public override void OnDestroy()
    {
        StopEffects();
        m_PieceImg_Go.SetActive(false);
        m_NewImg_Go.SetActive(false);
    }

    /// <param name="arg">The card, as the card model's draw credited it.</param>
    public override void RefreshData(object?[] arg)
    {
        // An empty argument list, a first element of another type or an id without a table row
        // leaves the widget exactly as it was, running effects included.
        if (arg is not [DrawnCard card, ..] || Cards.GetCardByID(card.Id) is not { } row)
            return;
        // Only the Common branch turns this marker on, so it is cleared first or a refilled widget
        // would keep it.
        m_PieceImg_Go.SetActive(false);
        SetName_Text(Localization.Get(row.CardName));
        m_Role_Img.SetSprite(CardPictures.Portrait(row));
        m_CardBG_Img.SetSprite(UITools.GetBGByQulity((CardQulityType)row.CardQulity));

        m_NewImg_Go.SetActive(card.Credited == CardCredit.New);
        int stars;
        if (card.Credited == CardCredit.New)
        {
            // ElementAtOrDefault keeps a row with fewer than two entries from throwing.
            SetProcessText_Text($"0/{row.NeedPiece.ElementAtOrDefault(1)}");
            SetProcess_Img(0);
            stars = 0;
        }
        else if (card.Credited == CardCredit.Common)
        {
            m_PieceImg_Go.SetActive(true);
            SetProcessText_Text("Max");
            SetProcess_Img(1);
            stars = maxStarNum;
        }
        else
        {
            SetProcessText_Text($"{card.PieceNum}/{card.NeedPiece}");
            // The cast comes before the division, so 3 of 10 pieces fills 0.3 instead of rounding
            // down to 0; a need of zero leaves the bar empty and avoids the division.
            SetProcess_Img(card.NeedPiece > 0 ? (float)card.PieceNum / card.NeedPiece : 0);
            stars = card.Star;
        }
        CardPictures.ShowStars(m_StarGrid_Go, stars);
        PlayQualityEffect((CardQulityType)row.CardQulity);
    }

    public void SetName_Text(string text) => m_Name_Text.Text = text;

    public void SetCardBG_Img(string atlas, string sprite) => m_CardBG_Img.SetSprite(atlas, sprite);

    public void SetRole_Img(string atlas, string sprite) => m_Role_Img.SetSprite(atlas, sprite);

    public void SetProcess_Img(float fill) => m_Process_Img.FillAmount = fill;

    public void SetProcessText_Text(string text) => m_ProcessText_Text.Text = text;

    /// <summary>Ends the quality's shine, as a card that is put away must.</summary>
    public void StopEffects()
    {
        UITools.StopEffect(ref m_EffectId);
        UITools.StopEffect(ref m_FlashId);
    }

    private void PlayQualityEffect(CardQulityType quality)
    {
        // A pooled card may still shine from its last draw; its effects go back through the manager.
        StopEffects();
        var path = quality switch
        {
            CardQulityType.Green => EffectPath.cardGreen,
            CardQulityType.Blue => EffectPath.cardBlue,
            CardQulityType.Purple => EffectPath.cardPurple,
            CardQulityType.Golden => EffectPath.cardGolden,
            _ => null,
        };
        // A quality without an effect of its own still had the former ones stopped above.
        if (path is null)
            return;
        m_EffectId = EffectManager.Instance.PlayEffect(m_UIRoot_Go, path, GameEffectType.UI, EffectLoopType.None);
        if (quality == CardQulityType.Golden)
            m_FlashId = EffectManager.Instance.PlayEffect(
                m_UIRoot_Go,
                EffectPath.cardFlash,
                LayerDefine.UI,
                EffectLoopType.None
            );
    }
}
