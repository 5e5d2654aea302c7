/*
 * Builds the two kinds of buff entry: a square button that rocks to draw attention, and a wider
 * pill with an icon and a time.
 */
namespace Yardbird.Content.Screens;

/// <summary>The icons of the main screen's two buff columns.</summary>
internal static class BuffIcons
{
    public const float RunningWidth = 228;

    /// <summary>
    /// Turns the child by its path, so renaming that button means changing both. The trailing zeros
    /// give a rest between rockings.
    /// </summary>
    private static readonly AnimationClip Beckon = Clip.Loop("beckon", 2.4f)
        .Turn("onfunc#btn", Axis.Z, 0, 12, -10, 7, -4, 0, 0, 0, 0, 0, 0, 0, 0);

    public static SceneObject Offer() =>
        Skin.Node("TipsFuncItem", Skin.Icon("onfunc#btn", null, 150).Pressable().Clicking()).Size(150).Animated(Beckon);

    public static SceneObject Running() =>
        Skin.Node(
                "TipTimeItem",
                Skin.Pill(
                        "Bg",
                        Skin.Icon("Icon#img", null, 84).Left(-24),
                        Skin.Caption("time#text").FontSize(34).Fill(68, 0, 16, 2)
                    )
                    .Wide(24, 0)
            )
            .Size(RunningWidth, 100);
}
