/*
 * Shows one of the goods with its level, value and price, and sells the next level. RefreshData
 * stores the goods and level that Buy later sends, and StudioCtrl passes that message to
 * StudioModel. The base class handles taps and holds and reads the limit right after Buy, so
 * RefreshData must have run again by then; StudioView refreshes its rows on Logic_StudioRefresh.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>One of the studio's goods.</summary>
public sealed class StudioItem(Nodes nodes) : UpgradeRow(nodes, "Bg/Upgrade#btn", "Bg/full#img")
{
    private static readonly Color m_proColor = new ByteColor(255, 88, 44);
    private static readonly Color m_Color = new ByteColor(98, 81, 186);

    private readonly Image m_IconImg_Img = nodes.Image("Bg/iconImg#img");
    private readonly Slider m_Slider_Sld = nodes.Slider("Bg/Slider#sld");
    private readonly Label m_Level_Text = nodes.Label("Bg/Level#text");
    private readonly Label m_Best_Text = nodes.Label("Bg/best#text");
    private readonly Label m_Title_Text = nodes.Label("Bg/titleBg/title#text");
    private readonly Label m_Desc_Text = nodes.Label("Bg/desc#text");
    private readonly Label m_Value_Text = nodes.Label("Bg/value#text");
    private readonly Label m_Num_Text = nodes.Label("Bg/Upgrade#btn/diamond#go/num#text");

    private GoodsType goodsType;
    private int level;

    public override void OnAwake() => HoldInit();

    /// <param name="arg">A <see cref="GoodsType"/>.</param>
    public override void RefreshData(object?[] arg)
    {
        // Null, empty or other arguments leave the row and its stored goods unchanged.
        if (arg is not [GoodsType goods, ..])
            return;
        var (studio, user) = (ModelManager.GetModel<StudioModel>(), ModelManager.GetModel<UserModel>());
        (goodsType, level) = (goods, user.GetGoodsLevel(goods));
        var bestLevel = studio.GetGoodBestLevel(goods);
        var row = studio.GetStudioLevelData(goods, level);
        // The price is the second entry of Expend. With no data for the level, or a shorter list,
        // it is 0.
        var price = row?.Expend.ElementAtOrDefault(1) ?? 0;
        var unit =
            goods == GoodsType.DoubleEarningsTimer ? Localization.Get(MultiLanguageDefine.IDS_COMMON_10006) : "%";

        (m_Title_Text.Text, m_Desc_Text.Text) = Figures.Describe(studio.GetGoodDesc(goods));
        m_IconImg_Img.SetSprite(UITools.LoadSpriteId(studio.GetGoodIcon(goods)));
        m_Value_Text.Text = $"{row?.AttrValue}{unit}";
        // The first colour marks goods that can still be raised, the second those at their best
        // level.
        m_Value_Text.Color = level < bestLevel ? m_proColor : m_Color;
        // The cast makes this a fraction: level 3 of 12 gives 0.25, where whole-number division
        // would give 0.
        m_Slider_Sld.Value = (float)level / bestLevel;
        m_Level_Text.Text = $"{level}";
        m_Best_Text.Text = $"/{bestLevel}";
        m_Num_Text.Text = $"{price}";
        // Having exactly the price is enough. At the best level the base class hides the button
        // and shows the limit mark instead.
        Offer(canBuy: user.GetDiamondCount() >= price, atLimit: level >= bestLevel);
    }

    /// <summary>
    /// StudioCtrl matches these by type and position, so the goods must come first and the level
    /// second.
    /// </summary>
    protected override void Buy() => MsgDispatcher.SendMessage(Logic_StudioUpgrade, goodsType, level);

    /// <summary>
    /// Uses FindModel with a null check, unlike RefreshData, because this can run once the models
    /// are gone.
    /// </summary>
    protected override void Save() => ModelManager.FindModel<StudioModel>()?.UpgradeStudioSave();
}
