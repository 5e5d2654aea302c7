/*
 * Builds two dialogs of fixed explanations, one on how to play and one on the safety gauge. Both
 * pass a set of Topic rows to Topics, which stacks them in a column under the header; Help adds a
 * strip of three Control pictures at the bottom. Texts are given by number, and a topic uses two
 * numbers in a row.
 */
namespace Yardbird.Content.Screens;

/// <summary>The pages that only explain: how to play, and what the safety gauge means.</summary>
internal static class InfoPages
{
    /// <summary>
    /// Six topics take 6 * 170 + 5 * 18 = 1110 of the dialog's 1600, and the strip with its margin
    /// takes 280 at the bottom, so a seventh topic would need a taller dialog. The topic numbers go
    /// up by two, because each explanation uses the number after its heading: the last topic has
    /// 30031 and 30032, and the controls go on from 30033.
    /// </summary>
    public static SceneObject Help() =>
        Skin.Dimmer(
            "HelpView",
            Skin.Dialog(
                    "Bg",
                    Skin.Node("topLayer", Skin.Title("title").Says(30020), Skin.CloseButton().Clicking()),
                    Skin.Node(
                        "info",
                        Topics(
                            Topic("help/work", Hue.Gold, 30021),
                            Topic("help/tap", Hue.Green, 30023),
                            Topic("help/hold", Hue.Blue, 30025),
                            Topic("hud/office", Hue.Red, 30027),
                            Topic("hud/cards", Hue.Green, 30029),
                            Topic("hud/move", Hue.Gold, 30031)
                        ),
                        Skin.Node(
                                "BgBottom",
                                Skin.Hollow(
                                        "controls",
                                        Control("help/drag", 30033),
                                        Control("help/zoom", 30034),
                                        Control("help/back", 30035)
                                    )
                                    .Fill()
                                    .Line(10),
                                // Pressing it would do nothing, so it is never shown.
                                Skin.Button("Ok#btn", Hue.Green).Hidden()
                            )
                            .Wide(Skin.Margin)
                            .Height(230)
                            .Bottom(50)
                    )
                )
                .Size(1020, 1600)
                .Y(-30)
        );

    /// <summary>
    /// Four topics need 4 * 170 + 3 * 18 = 734, which is why this dialog is shorter than the help
    /// page. A topic added here calls for 188 more.
    /// </summary>
    public static SceneObject Safety() =>
        Skin.Dimmer(
            "AlarmView",
            Skin.Dialog(
                    "Bg",
                    Skin.Node(
                        "BaseInfo",
                        Skin.Title("title").Says(30040),
                        Skin.CloseButton().Clicking(),
                        Topics(
                            Topic("hud/shield", Hue.Blue, 30041),
                            Topic("help/scuffle", Hue.Red, 30043),
                            Topic("hud/siren", Hue.Gold, 30045),
                            Topic(Icons.ArrowUp, Hue.Green, 30047)
                        )
                    )
                )
                .Size(1020, 970)
        );

    /// <summary>
    /// The bottom inset is 0 and the rows keep their own height, so the caller must make the dialog
    /// tall enough for its topics.
    /// </summary>
    private static SceneObject Topics(params ReadOnlySpan<SceneObject> topics) =>
        Skin.Node("topics", topics).Fill(Skin.Margin + 8, Skin.HeaderHeight + 36, Skin.Margin, 0).Column(18);

    /// <param name="heading">The number of the heading's text; the explanation has the next.</param>
    private static SceneObject Topic(string icon, Hue hue, int heading) =>
        Skin.Node(
                "topic",
                Skin.Tile("tile", hue, Skin.Icon("icon", icon, 112).Y(5)).Size(156).Left(),
                Skin.Heading("heading").Says(heading).Align(Alignment.Left).Wide(184, 0).Top(6),
                Skin.Body("text").FontSize(32).Says(heading + 1).Align(Alignment.TopLeft).Fill(184, 64, 0, 0)
            )
            .Height(170);

    /// <summary>
    /// The height matches the strip in Help, and three of these with gaps of 10 take 920 across.
    /// The icon ends at 16 + 108 = 124 and the text starts at 128, which leaves it 90 in height, so
    /// captions must be short.
    /// </summary>
    private static SceneObject Control(string icon, int caption) =>
        Skin.Node(
                "control",
                Skin.Icon("icon", icon, 108).Top(16),
                Skin.Body("text").FontSize(30).Says(caption).Fill(8, 128, 8, 12)
            )
            .Size(300, 230);
}
