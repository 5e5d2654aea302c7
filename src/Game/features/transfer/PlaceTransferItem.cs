/*
 * Draws the page of one prison and lets the player move there if it is the next one. What is shown
 * depends on how far the prison's number is from the player's current one. A click leaves the
 * window and sends Logic_PlaceTransfer, which PlaceTranCtrl turns into the move.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MultiLanguageDefine;

namespace Yardbird.UI;

/// <summary>The page of one prison. Only the next prison's has the button that moves there.</summary>
public sealed class PlaceTransferItem(Nodes nodes) : Widget(nodes)
{
    private readonly Image m_PlaceImg_Img = nodes.Image("PlaceImg#img");
    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Label m_Desc_Text = nodes.Label("desc#text");
    private readonly Image m_StateBg_Img = nodes.Image("stateBg#img");
    private readonly Label m_StateText_Text = nodes.Label("stateBg#img/stateText#text");
    private readonly Label m_MultPower_Text = nodes.Label("PlaceBg/MultPower#text");
    private readonly SceneObject m_Upgrade_Btn = nodes.Button("Upgrade#btn");
    private readonly Button m_MoveButton = nodes.Get<Button>("Upgrade#btn");
    private readonly Label m_Manay_Text = nodes.Label("Upgrade#btn/manay#text");
    private readonly SceneObject m_Full_Img = nodes.Object("full#img");
    private readonly SceneObject m_Over_Text = nodes.Object("over#text");
    private readonly SceneObject m_Warning_Go = nodes.Object("warning#go");
    private readonly SceneObject m_Ahead_Go = nodes.Object("ahead#go");

    /// <summary>
    /// Kept for OnUpgradeClick, which gets no arguments.
    /// </summary>
    private PlaceTransferType transferType;

    /// <param name="arg">A <see cref="PlaceTransferItemData"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [PlaceTransferItemData prison, ..])
            return;
        transferType = (PlaceTransferType)prison.placeType;
        m_PlaceImg_Img.SetSprite(UITools.LoadSpriteId(prison.iconId));
        m_Title_Text.Text = prison.title;
        m_Desc_Text.Text = prison.decs;
        m_MultPower_Text.Text = $"×{prison.rate}";
        m_Manay_Text.Text = prison.expend;

        var user = ModelManager.GetModel<UserModel>();
        // Below 0 is a prison already left, 0 the current one, 1 the next and more than 1 a later
        // one. With the player at 2, page 1 gives -1, page 3 gives 1 and page 4 gives 2.
        var movesAway = prison.placeType - user.GetPlaceTransferNum(false);
        m_StateBg_Img.SetSprite(Figures.MainAtlas, movesAway <= 0 ? "landi" : "di_06");
        m_StateText_Text.Text = Localization.Get(
            movesAway switch
            {
                < 0 => IDS_COMMON_229,
                0 => IDS_COMMON_230,
                _ => IDS_COMMON_231,
            }
        );
        // The conditions cover every distance without overlapping. Each object is set on or off
        // every time, so nothing is left over when the page is filled with another prison.
        m_Over_Text.SetActive(movesAway < 0);
        m_Full_Img.SetActive(movesAway == 0);
        m_Upgrade_Btn.SetActive(movesAway == 1);
        m_Warning_Go.SetActive(movesAway == 1);
        m_Ahead_Go.SetActive(movesAway > 1);
        // Having exactly the price is enough. This is set on every page but matters only where the
        // button is shown, one move away.
        m_MoveButton.Interactable =
            user.GetBankNoteCount() >= ModelManager.GetModel<PlaceTransferModel>().GetUpgradeExpend(transferType);
    }

    private void OnUpgradeClick()
    {
        // Called before the message is sent, because the move that follows clears effects and
        // listeners.
        Back();
        UITools.PlaySound(AudioDefine.click);
        // Sent as a PlaceTransferType, since PlaceTranCtrl ignores a first argument of another
        // type.
        MsgDispatcher.SendMessage(Logic_PlaceTransfer, transferType);
    }
}
