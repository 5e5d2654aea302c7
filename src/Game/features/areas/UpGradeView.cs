/*
 * Lists the milestones of the area that the model names as current, so that area must be set
 * before the screen opens. The rows are filled on opening and cleared on closing.
 */
namespace Yardbird.UI;

/// <summary>The list of the levels at which an area's earnings multiply.</summary>
public sealed class UpGradeView(Nodes nodes) : View(nodes)
{
    private const string Grid = "Bg/upgradeBg#go/Srollview/griditem#go";
    private const float ListTop = 140;

    private readonly Label m_Name_Text = nodes.Label("Bg/upgradeBg#go/name#text");
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/upgradeBg#go/close#btn");
    private readonly SceneObject m_Griditem_Go = nodes.Object(Grid);
    private readonly WidgetList items = new(nodes.Object(Grid));

    public override void OnOpen()
    {
        var areas = ModelManager.GetModel<PrisonAreaModel>();
        var area = areas.NowPrisonAreaType;
        m_Name_Text.Text = Localization.Get(MultiLanguageDefine.IDS_COMMON_2001);
        m_Griditem_Go.ScrollTo(ListTop);

        // The four arrays run in parallel: entry i of each describes milestone i. Thresholds of 1,
        // 25 and 50 give two rows, 1 to 25 and 25 to 50, so the other arrays need at least two
        // entries. There must be at least one threshold, because Range throws on a negative count.
        var (levels, ratios) = (areas.GetCasinoAreaLimitsNums(area), areas.GetCasinoAreaRotiasNums(area));
        var (icons, backgrounds) = (areas.GetIconSprites(area), areas.GetBaseMapSprites(area));

        // The last threshold only ends the row before it.
        items.Fill(
            ResPathDefine.WidgetPath.prisonUpgradeItem,
            Enumerable.Range(0, levels.Length - 1),
            i => [(int[])[levels[i], ratios[i], int.Parse(icons[i]), int.Parse(backgrounds[i]), levels[i + 1]], area]
        );
    }

    public override void OnClose() => items.Clear();

    private void OnCloseClick() => Back();
}
