using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>An owned card in the chooser. Its toggle picks it; the sign says it already serves in the group.</summary>
public sealed class CardHadItem(Nodes nodes) : Widget(nodes)
{
    private readonly Image m_BG_Img = nodes.Image("BG#img");
    private readonly Image m_Role_Img = nodes.Image("BG#img/Role#img");
    private readonly SceneObject m_Stars_Go = nodes.Object("BG#img/Stars#go");
    private readonly Toggle m_Toggle_Tog = nodes.Toggle("BG#img/Toggle#tog");
    private readonly SceneObject m_Sign_Go = nodes.Object("BG#img/Sign#go");
    private readonly Label m_Name_Text = nodes.Label("BG#img/Name#text");

    private CardInfoData? cardBagData;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnAwake()
    {
        m_Toggle_Tog.IsOn = false;
        m_Toggle_Tog.Changed += OnValueChange;
    }

    /// <param name="arg">The card's bag entry.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [CardInfoData entry, ..])
            return;
        cardBagData = entry;
        // Joined on every fill: a pooled item must not keep the group of the chooser it was last in.
        m_Toggle_Tog.Group = gameObject.Parent?.Get<ToggleGroup>();
        var group = CardCtrl.Instance.GetAddCardGroup();
        if (entry.cardID == Cards.GetCardGroupData(group, CardCtrl.Instance.GetCardIndex()))
            m_Toggle_Tog.IsOn = true;
        m_Sign_Go.SetActive(Cards.GetCardGroupData(group)?.ContainsValue(entry.cardID) == true);
        if (Cards.GetCardByID(entry.cardID) is not { } row)
            return;
        m_BG_Img.SetSprite(UITools.GetBGByQulity((CardQulityType)row.CardQulity));
        m_Name_Text.Text = Localization.Get(row.CardName);
        m_Role_Img.SetSprite(CardPictures.Portrait(row));
        CardPictures.ShowStars(m_Stars_Go, entry.star);
    }

    public void OnValueChange(bool isOn)
    {
        if (!isOn || cardBagData is null)
            return;
        UITools.PlaySound(AudioDefine.click);
        MsgDispatcher.SendMessage(Logic_ShowChooseCardData, cardBagData);
    }
}
