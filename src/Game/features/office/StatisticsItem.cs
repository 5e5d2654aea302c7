/*
 * Writes one area's name, level, earnings and capacity into a row of the statistics list.
 * ManagerView fills the list through Fill, which hands each entry to RefreshData as its only
 * argument. The area is the only thing kept between calls; the figures are read from the models
 * again each time.
 */
namespace Yardbird.UI;

/// <summary>An open area on the office's statistics tab.</summary>
public sealed class StatisticsItem(Nodes nodes) : Widget(nodes)
{
    private readonly Image m_Icon_Img = nodes.Image("iconBg/Icon#img");
    private readonly Label m_Title_Text = nodes.Label("title#text");
    private readonly Label m_Name_Text = nodes.Label("title#text/Name#text");
    private readonly Label m_Price_Text = nodes.Label("adObj#go/Pricetext/Price#text");
    private readonly Label m_Profit_Text = nodes.Label("adObj#go/Profittext/Profit#text");
    private readonly Label m_Capacity_Text = nodes.Label("adObj#go/Capacitytext/Capacity#text");
    private readonly SceneObject m_Best_Go = nodes.Object("Best#go");
    private readonly SceneObject m_Last_Go = nodes.Object("Last#go");
    private readonly Label m_ItemLevel_Text = nodes.Label("ItemLevel#text");

    private PrisonAreaType m_casinoAreaType;

    /// <param name="arg">The area; without it, the one shown last.</param>
    public override void RefreshData(object?[] arg)
    {
        // A null or empty array, or a first entry of another type, fails the pattern, and the row
        // then redraws the area it already holds.
        var area = m_casinoAreaType = arg is [PrisonAreaType given, ..] ? given : m_casinoAreaType;
        var (areas, office) = (ModelManager.GetModel<PrisonAreaModel>(), ModelManager.GetModel<ManagerModel>());
        // An area without a description leaves the labels as they were, though it has already been
        // stored as the current one.
        if (areas.GetOneCasinoAreaDesc(area) is not { } words)
            return;
        var band = Milestone.Of(area);
        m_Icon_Img.SetSprite(band.Icon);
        m_Title_Text.Text = Localization.Get(words.PrisonAreaNameKey);
        m_Name_Text.Text = band.Name;
        // If there is no info for the area, the text is empty, because a null in an interpolated
        // string writes nothing.
        m_ItemLevel_Text.Text = $"{ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(area)?.AreaLevel}";
        m_Price_Text.Text = UnitConversion.NormalUnit(
            areas.GetSingleAreaEarnings(area, CardEarningsType.CardOnlineType)
        );
        m_Profit_Text.Text = Figures.PerMinute(UnitConversion.NormalUnit(areas.GetMinuteEarnings(area)));
        // Rounded to two decimals before the text is built: 12.3456 is shown as 12.35.
        m_Capacity_Text.Text = Figures.PerMinute(Math.Round(areas.GetAllServeCount(area), 2));
        // Both marks are set on or off at each refresh, since the row is reused and another area
        // may have taken the place.
        m_Best_Go.SetActive(office.GetBestCasino(area));
        m_Last_Go.SetActive(office.GetWorstCasino(area));
    }
}
