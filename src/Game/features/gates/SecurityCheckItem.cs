/*
 * Shows one hired gate and offers its next level. RefreshData stores which gate the row stands
 * for, fills the labels from the model and tells the inherited Offer whether the button can be
 * used. Buy then sends that stored gate, and SecurityCheckCtrl carries out the upgrade, so the row
 * itself changes no level.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>A hired gate.</summary>
public sealed class SecurityCheckItem(Nodes nodes) : UpgradeRow(nodes, "Onupgrade#btn", "FullImg#img")
{
    /// <summary>The model knows no limit: this row keeps it.</summary>
    public const int TopLevel = 50;

    private readonly Label m_Title_Text = nodes.Label("Base/title#text");
    private readonly Label m_Desc_Text = nodes.Label("Base/desc#text");
    private readonly Label m_Number_Text = nodes.Label("Image/number#text");
    private readonly Label m_Expend_Text = nodes.Label("Onupgrade#btn/expend#text");
    private readonly Label m_Level_Text = nodes.Label("level#text");
    private readonly Label m_Efficiency_Text = nodes.Label("efficiency/efficiency#text");
    private readonly Label m_Wait_Text = nodes.Label("wait/wait#text");

    private SecurityCheckAreaType m_jettonType;

    public override void OnAwake() => HoldInit();

    /// <param name="arg">A <see cref="SecurityCheckItemData"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [SecurityCheckItemData gate, ..])
            return;
        // Kept for Buy, which gets no argument of its own. A row that is reused for another gate
        // must pass through here first, or it would upgrade the earlier one.
        m_jettonType = (SecurityCheckAreaType)gate.Number;
        var model = ModelManager.GetModel<SecurityCheckModel>();
        // Priced from the current level: this is the cost of leaving it, and the same value is
        // both shown and compared with the player's money.
        var price = model.GetLevelExpendValue(m_jettonType, gate.Level);
        m_Title_Text.Text = gate.title;
        m_Desc_Text.Text = gate.desc;
        m_Number_Text.Text = $"{gate.Number}";
        m_Level_Text.Text = $"{gate.Level}";
        m_Wait_Text.Text = $"{SecurityCheckManager.Instance.GetWaitTeamCount(m_jettonType)}";
        m_Efficiency_Text.Text = Figures.PerMinute(model.GetServePeopelValue(m_jettonType, gate.Level).ToString(1));
        m_Expend_Text.Text = UnitConversion.NormalUnit(price);
        // Having exactly the price is enough. A gate at level 49 can still be raised, and one at
        // 50 counts as being at the limit.
        Offer(canBuy: ModelManager.GetModel<UserModel>().GetBankNoteCount() >= price, atLimit: gate.Level >= TopLevel);
    }

    protected override void Buy() => MsgDispatcher.SendMessage(Logic_ConversionUp, m_jettonType);

    /// <summary>
    /// Uses FindModel with a null check, so if no model is found there is nothing to save and the
    /// call passes quietly.
    /// </summary>
    protected override void Save() => ModelManager.FindModel<SecurityCheckModel>()?.UpgradeConversionSave();

    private void OnOnupgradeClick() => OnUpgradeClick();
}
