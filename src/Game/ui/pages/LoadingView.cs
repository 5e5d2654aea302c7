/*
 * Drives the loading screen from progress messages. Opening it starts the listening and sets the
 * two fixed texts; after that, each message that carries a float moves the slider and the
 * percentage together.
 */
namespace Yardbird.UI;

/// <summary>Covers the start of the game and shows how far it has come.</summary>
public sealed class LoadingView(Nodes nodes) : View(nodes)
{
    private readonly RawImage m_Bg_Rawimg = nodes.RawImage("bg#rawimg");
    private readonly Slider m_Progress_Sld = nodes.Slider("bg#rawimg/progress#sld");
    private readonly Label m_ProgressLabe_Text = nodes.Label("bg#rawimg/progress#sld/ProgressLabe#text");
    private readonly Label m_Desc_Text = nodes.Label("bg#rawimg/desc#text");
    private readonly Label m_Tips_Text = nodes.Label("bg#rawimg/tips#text");

    public override void OnOpen()
    {
        Listen(GlobalEventType.LogicEvent.Logic_LoadingViewProgress, OnProgress);
        SetDesc_Text(Localization.Get(MultiLanguageDefine.IDS_COMMON_10005) + "...");
        SetTips_Text(Localization.Get(MultiLanguageDefine.IDS_COMMON_10009));
    }

    /// <summary>
    /// A null from the loader leaves the present texture in place.
    /// </summary>
    public void SetBg_Rawimg(string path) => m_Bg_Rawimg.Texture = UITools.LoadTexture2D(path) ?? m_Bg_Rawimg.Texture;

    public void SetProgress_Sld(float value) => m_Progress_Sld.Value = value;

    public void SetProgressLabe_Text(string text) => m_ProgressLabe_Text.Text = text;

    public void SetDesc_Text(string text) => m_Desc_Text.Text = text;

    public void SetTips_Text(string text) => m_Tips_Text.Text = text;

    private void OnProgress(object?[] args)
    {
        // The first value must be a boxed float; an int or a double does not match and changes
        // nothing.
        if (args is not [float progress, ..])
            return;
        // Progress above 1 is held at 1, so 1.2 reads 100%. The cast below drops the fraction:
        // 0.257 reads 25%.
        var share = Math.Min(progress, 1);
        SetProgress_Sld(share);
        SetProgressLabe_Text($"{(int)(share * 100)}%");
    }
}
