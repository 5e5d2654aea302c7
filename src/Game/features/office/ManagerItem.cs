/*
 * Draws one area of the build tab in one of three states: already open, held back by an obstacle,
 * or for sale. RefreshData works out the state and stores the area; a click sends that area to
 * ManagerCtrl, which has the model add it.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>An area on the office's build tab. Areas open in order, and each prison has room for only so many.</summary>
public sealed class ManagerItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Color m_textColor = new ByteColor(153, 153, 153);

    private readonly Image m_Icon_Img = nodes.Image("icon#img");
    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Label m_Desc_Text = nodes.Label("desc#text");
    private readonly SceneObject m_Upgrade_Btn = nodes.Button("Upgrade#btn");
    private readonly Button m_SelectBtn = nodes.Get<Button>("Upgrade#btn");
    private readonly Label m_Upgradetext_Text = nodes.Label("Upgrade#btn/upgradetext#text");
    private readonly Label m_Expend_Text = nodes.Label("Upgrade#btn/expend#text");
    private readonly SceneObject m_Full_Go = nodes.Object("Full#go");

    private PrisonAreaType m_ManagerPromoteType;

    private static ManagerModel Office => ModelManager.GetModel<ManagerModel>();
    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <param name="arg">A <see cref="ManagerItemData"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [ManagerItemData area, ..])
            return;
        m_ManagerPromoteType = area.PromoteType;
        // Parsed for open areas too, so Expend has to hold a number in every row.
        var price = BigRational.Parse(area.Expend);
        // An open area is not tested for obstacles, so its own description is shown even if a
        // condition would fail now.
        var obstacle = area.IsOK ? null : Obstacle(area);
        m_Icon_Img.SetSprite(UITools.LoadSpriteId(Office.GetIconSpriteId(area.PromoteType)));
        m_Title_Text.Text = area.Title;
        m_Desc_Text.Text = obstacle ?? area.Desc;
        m_Desc_Text.Color = obstacle is null ? m_textColor : Figures.Unmet;
        m_Upgradetext_Text.Text = Localization.Get(MultiLanguageDefine.IDS_COMMON_501);
        m_Expend_Text.Text = UnitConversion.NormalUnit(price);
        // All three must hold: not yet open, no obstacle, and at least the full price in hand.
        // Lacking only money disables the button but leaves the usual description and colour.
        m_SelectBtn.Interactable = !area.IsOK && obstacle is null && User.GetBankNoteCount() >= price;
        m_Upgrade_Btn.SetActive(!area.IsOK);
        m_Full_Go.SetActive(area.IsOK);
    }

    /// <summary>Why money alone cannot open the area; null if it can.</summary>
    private static string? Obstacle(ManagerItemData area)
    {
        // Checked first, so when both conditions fail the player reads about the missing earlier
        // area and not about the prison.
        if (!Office.ForegoginIsOk(area))
            return Localization.Get(MultiLanguageDefine.IDS_COMMON_197);
        var prison = (PlaceTransferType)User.GetPlaceTransferNum(false);
        // The limit itself is still allowed. If the prison's limit is 5, area 5 passes, while area
        // 6 is refused with the title of the next prison, prison + 1.
        return (int)area.PromoteType > ModelManager.GetModel<PlaceTransferModel>().GetPlaceOpenUpType(prison)
            ? UITools.Text(
                MultiLanguageDefine.IDS_COMMON_183,
                Figures.Describe(FunctionalDescDefine.Prison(prison + 1)).Title
            )
            : null;
    }

    private void OnUpgradeClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // Sent as a PrisonAreaType, the type ManagerCtrl matches on; the row waits for a later
        // refresh to show the result.
        MsgDispatcher.SendMessage(Logic_BuildManagerOffice, m_ManagerPromoteType);
    }
}
