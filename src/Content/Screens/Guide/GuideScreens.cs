using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Screens;

/// <summary>The narrator's bubble with the pointing finger, and the black curtain between scenes of the opening.</summary>
public static class GuideScreens
{
    private const float BubbleHeight = 760;
    private const float CardHeight = 360;

    private static readonly AnimationClip Tapping = Clip.Loop("tapping", 0.9f).Hop("sprite#go", -26);

    public static void Register()
    {
        Templates.Register(UIPath.guideView, GuideView);
        Templates.Register(UIPath.interludeView, InterludeView);
    }

    // Only the bubble's close button takes the pointer: what the finger points at must stay within reach.
    private static SceneObject GuideView() => Skin.Node("GuideView", Skin.Node("bg", TalkRoot(), Finger()));

    private static SceneObject TalkRoot() =>
        Skin.Node(
                "talkRoot#go",
                Skin.Node(
                    "bg",
                    Skin.Picture("npc#rect", "guide/narrator").Size(300, 380).X(860).Bottom(CardHeight - 10),
                    Skin.Card(
                            "talk",
                            Skin.Ribbon("ribbon").Width(560).Height(110).Left(-24).Top(-56),
                            Skin.Title("title#text").Width(380).Height(66).Left(66).Top(-40),
                            Skin.Body("desc#text")
                                .Wrapping()
                                .Align(Alignment.TopLeft)
                                .FontSize(40)
                                .Fill(52, 78, 52, 66)
                                .With(new TypewriterEffect { charsPerSecond = 28 }),
                            Skin.Icon("more", Icons.ArrowRight, 56).Right(30).Bottom(22)
                        )
                        .Wide(30)
                        .Height(CardHeight)
                        .Bottom(40)
                        .ClickThrough(),
                    Skin.Node("close#btn").Wide(30).Height(CardHeight).Bottom(40).Pressable()
                )
            )
            .Height(BubbleHeight)
            .Wide(0)
            .Bottom(0)
            .Pivot(Alignment.Bottom);

    /// <summary>
    /// The tip of the finger is the node's own point, so a target's position puts it on the target. The hand leans
    /// down to the left of it, away from the buttons that line the right of a list's rows.
    /// </summary>
    private static SceneObject Finger() =>
        Skin.Node(
                "finger#go",
                Skin.Picture("sprite#go", "guide/finger")
                    .Size(160, 200)
                    .Set<Rectangle>(sprite =>
                        (sprite.Pivot, sprite.AnchoredPosition) = (new(0.375f, 0.96f), Vector2.Zero)
                    )
                    .Tilted(-55)
            )
            .Size(0)
            .At(0, 0)
            .Animated(Tapping)
            .Hidden();

    private static SceneObject InterludeView() => Skin.Node("InterludeView", Skin.Wash("bg#img", Color.Clear));
}
