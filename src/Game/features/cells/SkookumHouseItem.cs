/*
 * Shows one upgrade line of a cell block and sends its purchases as messages. RefreshData stores
 * the block and the line, which Buy later sends to SkookumHouseCtrl; the model is changed there
 * and not here. The price and the button always concern the level after the one shown.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The capacity or turnover row of a cell block.</summary>
public sealed class SkookumHouseItem(Nodes nodes) : UpgradeRow(nodes, "upgrade#btn", "maxLevel#go")
{
    private readonly Image m_Icon_Img = nodes.Image("icon#img");
    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Label m_Desc_Text = nodes.Label("desc#text");
    private readonly Label m_Expend_Text = nodes.Label("upgrade#btn/expend#text");
    private readonly SceneObject m_AdObj_Go = nodes.Object("adObj#go");
    private readonly Label m_Level_Text = nodes.Label("adObj#go/adLvbg/level#text");
    private readonly Slider m_Adprogress_Sld = nodes.Slider("adObj#go/adprogress#sld");
    private readonly Label m_Progressdesc_Text = nodes.Label("adObj#go/progressdesc#text");

    /// <summary>
    /// This and the line below are set by each accepted refresh, so a press buys for the block last
    /// shown.
    /// </summary>
    private SkookumHouseType m_ParkType;
    private PromoteType m_PromoteType;

    private static SkookumHouseModel Blocks => ModelManager.GetModel<SkookumHouseModel>();

    /// <summary>How long a prisoner sleeps at that turnover level.</summary>
    public static string Interval(SkookumHouseType house, int level) =>
        Figures.Interval(Blocks.GetParkingAdData(house, level)?.addCount ?? 0, 1);

    /// <summary>
    /// The hold is set up when this message arrives, not as the row awakes.
    /// </summary>
    public override void OnAwake() => Listen(Logic_ParkHold, _ => HoldInit());

    /// <param name="arg">The block and the row's <see cref="SkookumHouseItemData"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (
            arg
            is not [SkookumHouseType house, SkookumHouseItemData { PromoteType: var line, Level: var level } data, ..]
        )
            return;
        (m_ParkType, m_PromoteType) = (house, line);
        // Only the turnover row has the bar, and only its icon is set here; a capacity row keeps
        // the icon it has.
        m_AdObj_Go.SetActive(line == PromoteType.AdUpgrade);
        if (line == PromoteType.AdUpgrade)
        {
            m_Level_Text.Text = $"{level}";
            // The cast keeps the division from dropping the fraction: level 5 of a limit of 20
            // gives 0.25.
            m_Adprogress_Sld.Value = (float)level / Blocks.CarParkAdLimit;
            m_Progressdesc_Text.Text = Interval(house, level);
            m_Icon_Img.SetSprite(Figures.MainAtlas, "matou_ad");
        }
        m_Title_Text.Text = data.Title;
        m_Desc_Text.Text = data.Desc;
        // At level 4 this is the price of level 5. It is asked for at the top level too, as is
        // IsMoneyEnough below, so both must cope with a level one past the limit.
        m_Expend_Text.Text = UnitConversion.NormalUnit(Blocks.GetExpend(house, line, level + 1));
        Offer(canBuy: Blocks.IsMoneyEnough(house, line, level + 1), atLimit: Blocks.IsFullLevel(house, line));
    }

    protected override void OnUpgradeClick()
    {
        base.OnUpgradeClick();
        // Comes after the base class has dealt with the press, so that the check follows the
        // purchase.
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }

    protected override void Buy() => MsgDispatcher.SendMessage(Logic_UpgradePark, m_ParkType, m_PromoteType);

    /// <summary>
    /// Does nothing when the model cannot be found.
    /// </summary>
    protected override void Save() => ModelManager.FindModel<SkookumHouseModel>()?.ParkOnSave();
}
