/*
 * Shows the offer of a further gate and, on a click, sends its number as Logic_HireConversion.
 * RefreshData must have run first, since the click sends the number stored there.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The offer of the next gate.</summary>
public sealed class SecurityCheckNewItem(Nodes nodes) : Widget(nodes)
{
    private static readonly Color color = new ByteColor(97, 98, 100);

    private readonly Label m_Newtitle_Text = nodes.Label("newtitle#text");
    private readonly Label m_Desc_Text = nodes.Label("desc#text");
    private readonly SceneObject m_Upgrade_Btn = nodes.Button("upgrade#btn");
    private readonly Button m_SelectBtn = nodes.Get<Button>("upgrade#btn");
    private readonly Label m_Expend_Text = nodes.Label("upgrade#btn/expend#text");

    private int index;

    /// <param name="arg">A <see cref="SecurityCheckNewItemData"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [SecurityCheckNewItemData offer, ..])
            return;
        index = offer.level;
        var price = ModelManager.GetModel<SecurityCheckModel>().GetHireConversionExpend((SecurityCheckAreaType)index);
        m_Newtitle_Text.Text = offer.title;
        m_Desc_Text.Text = offer.desc;
        // An offer whose condition is not met keeps its text but shows it in the Unmet colour.
        m_Desc_Text.Color = offer.isOk ? color : Figures.Unmet;
        m_Expend_Text.Text = offer.expend;
        // Both the condition and the money are needed. The price is fetched from the model as a
        // number for this comparison, while the label shows the offer's ready-made text.
        m_SelectBtn.Interactable = offer.isOk && ModelManager.GetModel<UserModel>().GetBankNoteCount() >= price;
    }

    private void OnUpgradeClick()
    {
        UITools.PlaySound(AudioDefine.click);
        // Sent as an int because SecurityCheckCtrl matches an int here; an enum value would be
        // ignored.
        MsgDispatcher.SendMessage(Logic_HireConversion, index);
    }
}
