/*
 * Fills one row from the numbers that UpGradeView packs for it and compares them with the area's
 * saved level.
 */
namespace Yardbird.UI;

/// <summary>One milestone of the list, dimmed until it is reached.</summary>
public sealed class UpgradeItem(Nodes nodes) : Widget(nodes)
{
    /// <summary>
    /// Dims both the icon and the background of a milestone not yet reached; once it is, m_while
    /// tints the background and the icon turns plain white.
    /// </summary>
    private static readonly Color m_color = new(0.5f, 0.5f, 0.5f);
    private static readonly Color m_while = new(0.76f, 0.96f, 1);

    private readonly Slider m_Slider_Sld = nodes.Slider("Slider#sld");
    private readonly Image m_Basemap_Img = nodes.Image("basemap#img");
    private readonly Image m_Icon_Img = nodes.Image("icon#img");
    private readonly Label m_Num_Text = nodes.Label("num#text");
    private readonly Label m_Rotias_Text = nodes.Label("Rotias#text");

    /// <param name="arg">[threshold, multiplier, icon, background, next threshold], and the area.</param>
    public override void RefreshData(object?[] arg)
    {
        // The array must hold exactly five numbers and the area must be the last argument, or the
        // row stays as it was.
        if (arg is not [int[] and [var threshold, var ratio, var icon, _, var next], PrisonAreaType area])
            return;
        var level = ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(area)?.AreaLevel ?? 0;
        m_Num_Text.Text = $"{threshold}";
        m_Rotias_Text.Text = $"×{ratio}";
        m_Icon_Img.SetSprite(UITools.LoadSpriteId(icon));
        (m_Icon_Img.Color, m_Basemap_Img.Color) = level < threshold ? (m_color, m_color) : (Color.White, m_while);
        // With a threshold of 25 and a next one of 50, level 40 gives 0.6, while levels below 25
        // give 0 and from 50 on give 1.
        m_Slider_Sld.Value = Milestone.Progress(level, threshold, next);
        // The band that starts at the top level has no end within reach, so its bar is hidden.
        m_Slider_Sld.Owner.SetActive(threshold != Milestone.TopLevel);
    }
}
