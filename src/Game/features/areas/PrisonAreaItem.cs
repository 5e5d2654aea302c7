/*
 * Shows one upgrade of an area and turns presses on its button into upgrade messages. RefreshData
 * comes first: it stores the area and the kind that Buy later puts in its message, and writes the
 * words, price and button state from the model. Buy changes no level itself; PrisonAreaCtrl hears
 * the message, checks it and calls the model. The hold count in m_Times grows with each Buy and
 * goes back to zero on saving.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The level, desk or speed row of an area. The longer the level row is held, the more each press buys.</summary>
public sealed class PrisonAreaItem(Nodes nodes) : UpgradeRow(nodes, "upgrade#btn", "maxLevel#go")
{
    /// <summary>
    /// Both limits are compared with m_Times, which counts the levels asked for in this hold, not
    /// the presses.
    /// </summary>
    private const int DoubleFrom = 25;
    private const int QuinticFrom = 100;

    private static readonly Color m_DescColor = new ByteColor(87, 85, 88);

    private readonly Rectangle m_Rect = nodes.Rectangle("");
    private readonly Image m_Icon_Img = nodes.Image("icon#img");
    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Label m_Desc_Text = nodes.Label("desc#text");
    private readonly Label m_Upgradedesc_Text = nodes.Label("upgrade#btn/upgradedesc#text");
    private readonly Label m_Expend_Text = nodes.Label("upgrade#btn/expend#text");
    private readonly SceneObject m_AdObj_Go = nodes.Object("adObj#go");
    private readonly Label m_Level_Text = nodes.Label("adObj#go/adLvbg/level#text");
    private readonly Slider m_Adprogress_Sld = nodes.Slider("adObj#go/adprogress#sld");
    private readonly Label m_Progressdesc_Text = nodes.Label("adObj#go/progressdesc#text");

    private PrisonAreaType m_CasinoAreaType;
    private PrisonAreaPromoteType m_CasinoAreaPromoteType;
    /// <summary>
    /// Set by the first refresh. The button's caption and the row's height are written just once,
    /// which works because the page gives a row the same kind each time.
    /// </summary>
    private bool m_OneTime;
    private int m_Times;

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();

    /// <summary>
    /// The page sends this message after adding a row, so rows that were added before it hear it
    /// again and HoldInit must bear repeated calls.
    /// </summary>
    public override void OnAwake() => Listen(Logic_CasinoHold, _ => HoldInit());

    /// <param name="arg">The area and the row's <see cref="PrisonAreaItemDescInfo"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        if (arg is not [PrisonAreaType area, PrisonAreaItemDescInfo words, ..])
            return;
        var kind = words.PrisonAreaPromoteType;
        (m_CasinoAreaType, m_CasinoAreaPromoteType) = (area, kind);

        var (title, desc) = Figures.Describe(words.InfoDesc);
        // Null means that no level requirement stands in the way. Otherwise the number takes the
        // place of the description, in the colour for unmet conditions, and the button is not
        // offered as buyable.
        var missingLevel = Areas.MissingLevel(area, kind);
        m_Title_Text.Text = title;
        m_Desc_Text.Text = missingLevel is null ? desc : UITools.Text(MultiLanguageDefine.IDS_COMMON_838, missingLevel);
        m_Desc_Text.Color = missingLevel is null ? m_DescColor : Figures.Unmet;
        m_Expend_Text.Text = UnitConversion.NormalUnit(Areas.GetAreaUpExpend(area, kind));
        SetRectIcon(kind);

        m_AdObj_Go.SetActive(kind == PrisonAreaPromoteType.AreaProduceRatio);
        if (kind == PrisonAreaPromoteType.AreaProduceRatio)
            SetAreaProgress(ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(area)?.ServeRatioLevel ?? 0);
        Offer(canBuy: missingLevel is null && Areas.IsMoneyEnough(area, kind), atLimit: Areas.IsMaxLevel(area, kind));

        if (m_OneTime)
            return;
        m_OneTime = true;
        m_Upgradedesc_Text.Text = Localization.Get(words.ButtonDesc);
        SetRect(kind);
    }

    protected override void OnUpgradeClick()
    {
        base.OnUpgradeClick();
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }

    /// <summary>
    /// Picks the size of the purchase from the hold count. From 0, 25 calls ask for Normol and
    /// bring the count to 25; 38 more ask for Double and bring it to 101; from then on each asks
    /// for Quintic and the count stands still.
    /// </summary>
    protected override void Buy()
    {
        (var hold, m_Times) = m_Times switch
        {
            < DoubleFrom => (PrisonItemHoldType.Normol, m_Times + 1),
            < QuinticFrom => (PrisonItemHoldType.Double, m_Times + 2),
            _ => (PrisonItemHoldType.Quintic, m_Times),
        };
        MsgDispatcher.SendMessage(Logic_CasinoAreaUpgrade, m_CasinoAreaType, m_CasinoAreaPromoteType, hold);
        // Sent after the upgrade message, so that the tasks are checked once the purchase has been
        // asked for.
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }

    protected override void Save() => OnCasinoSave();

    /// <summary>Writes the areas and starts the next hold again at one level a press.</summary>
    private void OnCasinoSave()
    {
        // With no model to be found nothing is written, but the count is still reset.
        ModelManager.FindModel<PrisonAreaModel>()?.CasinoAreaOnSave();
        m_Times = 0;
    }

    private void SetAreaProgress(int level)
    {
        Areas.GetCasinoAreaMaxRatio(out var step, out var maximum);
        // The cast comes before the division to keep the fraction. With a step of 5 and a maximum
        // of 100, level 3 fills 0.15 of the bar and reads +15%.
        m_Adprogress_Sld.Value = (float)level * step / maximum;
        m_Progressdesc_Text.Text = $"+{level * step}%";
        m_Level_Text.Text = $"{level}";
    }

    /// <summary>
    /// Reads m_CasinoAreaType, so RefreshData has to store the area before calling this. The area's
    /// sprite list needs two entries: the first for ServeCount, the second for AreaProduceRatio.
    /// </summary>
    private void SetRectIcon(PrisonAreaPromoteType kind) =>
        m_Icon_Img.SetSprite(
            kind == PrisonAreaPromoteType.AreaLevel
                ? UITools.LoadSprite(Figures.MainAtlas, "di_05")
                : UITools.LoadSpriteId(
                    Areas.GetAreaSprites(m_CasinoAreaType)[kind == PrisonAreaPromoteType.ServeCount ? 0 : 1]
                )
        );

    /// <summary>The speed row is taller, for its bar.</summary>
    private void SetRect(PrisonAreaPromoteType kind)
    {
        var (height, buttonY) = kind == PrisonAreaPromoteType.AreaProduceRatio ? (235, 23) : (185, 4.8f);
        m_Rect.SizeDelta = m_Rect.SizeDelta with { Y = height };
        UpgradeButton.LocalPosition = UpgradeButton.LocalPosition with { Y = buttonY };
    }
}
