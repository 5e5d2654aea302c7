/*
 * Builds small items that float over the scene: countdown dials, money, faces and speech bubbles.
 * Build makes the view with its two holders, and the other builders each return one item made by
 * Item, a node without size whose children are placed around a single point.
 */
namespace Yardbird.Content.Screens;

/// <summary>What floats over the prison. None of it takes the pointer.</summary>
internal static class Overlay
{
    /// <summary>
    /// Shared by the money labels: it starts at 0.3 of full size, overshoots to 1.15, settles at 1
    /// and shrinks to 0. The climb is quick at first: at t = 0.5 the cubic ease gives 0.875, or
    /// 78.75 of the 90.
    /// </summary>
    private static readonly AnimationClip Pop = Clip.Once("pop", 1.2f)
        .Grow("", 0.3f, 1.15f, 1, 1, 1, 1, 1, 1, 0)
        .Track("", Channel.Move, t => new(0, 90 * Ease.OutCubic.At(t), 0));

    /// <summary>Speech over a figure in the window stays in "speech": inside the window, below the top buttons.</summary>
    public static SceneObject Build() =>
        Skin.Node("ScreenView", Skin.Node("speech").Fill(12, MainScreen.TopBand + 12, 12, 12), Skin.Node("CDRoot#go"));

    public static SceneObject CountDown() =>
        Item(
            "CDItem",
            Skin.Picture(
                "bg#img",
                "common/common/tubiao01",
                Skin.Picture("slider#img", "common/common/tubiao02")
                    .Set<Image>(dial => dial.FillMethod = FillMethod.Clockwise)
            )
        );

    /// <summary>
    /// The icon is a child of the caption, so it moves and scales with it. It hangs 58 outside the
    /// left edge, and the shift of 28 to the right roughly centres the pair.
    /// </summary>
    public static SceneObject Money() =>
        Item(
            "MoneyItem",
            Skin.Caption("title#text")
                .FontSize(38)
                .Width(0)
                .X(28)
                .FitWidth()
                .With(Skin.Icon("notes", Icons.Notes, 56).Left(-58))
                .Animated(Pop)
        );

    public static SceneObject Face() => Item("FaceItem", Skin.Node("effect#go").Y(50));

    public static SceneObject Speech() =>
        Item("SceneDialogItem", Bubble(1, textWidth: 300), Bubble(2, textWidth: 300), Bubble(3, textWidth: 400));

    private static SceneObject Item(string name, params ReadOnlySpan<SceneObject> children) =>
        Skin.Node(name, children).Size(0);

    /// <summary>It hugs its words, and grows from the tip of its tail.</summary>
    private static SceneObject Bubble(int size, float textWidth) =>
        Skin.Picture(
                $"dialog{size}#go",
                "hud/bubble",
                Skin.Heading($"Text{size}#text").FontSize(30).Wrapping().Width(0).FitWidth(textWidth).FitHeight()
            )
            .Size(0)
            .At(-20, 8)
            .Pivot(Alignment.BottomLeft)
            .Line(padding: new(24, 16, 24, 40))
            .FitWidth()
            .FitHeight()
            .Hidden();
}
