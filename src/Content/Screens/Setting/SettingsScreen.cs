/*
 * Builds the settings dialog: a picture, a row each for music and sound, and a help button.
 * Setting draws a row's background, icon and word, while Switch draws the part that is pressed.
 * The two are siblings laid over each other, so moving a row means moving its switch as well.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The switches for music and sound, and the way to the help page.</summary>
internal static class SettingsScreen
{
    private const float RowHeight = 160;

    /// <summary>
    /// The first row and its switch are placed from the top of TopGame, the second pair from the
    /// bottom; RowHeight and Skin.Gap set the distance between them. The music switch is the one
    /// named Bg#btn, with Btn#go as its knob. Inside the dialog's insets 1116 - 172 - 60 = 884 is
    /// left, so the help button starts at 752, and the rows end at 704 plus the gap.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "SettingView",
            Skin.Dialog(
                    "Bg",
                    Header("topLayer", 31060),
                    Skin.Node(
                            "info",
                            Skin.Picture("picture", "features/serenade").Top(8).Framed(),
                            Skin.Node(
                                    "TopGame",
                                    Setting("music", "features/music", 31061).Top(),
                                    Switch("Bg#btn", "Btn#go").Top(36),
                                    Setting("sound", "features/sound", 31062).Bottom(),
                                    Switch("sound#btn", "soundBg#go").Bottom(36)
                                )
                                .Height(2 * RowHeight + Skin.Gap)
                                .Top(384),
                            Skin.Node(
                                    "BottomGame",
                                    Skin.IconButton(
                                            "Help#btn",
                                            Hue.Blue,
                                            Skin.Icon("icon", Icons.Info),
                                            Skin.Caption("word").FontSize(44).Says(31063)
                                        )
                                        .Size(480, 132)
                                )
                                .Height(132)
                                .Bottom()
                        )
                        .Fill(44, 172, 44, 60)
                )
                .Height(1116)
        );

    /// <summary>
    /// The word stops 280 short of the right edge, which is the room kept for the switch.
    /// </summary>
    private static SceneObject Setting(string name, string icon, int word) =>
        Skin.Hollow(
                name,
                Skin.Icon("icon", icon, 112).Left(Inset),
                Skin.Heading("word").FontSize(48).Says(word).Align(Alignment.Left).Wide(168, 280).Height(70)
            )
            .Wide()
            .Height(RowHeight);

    /// <summary>
    /// The scale applies to the knob too, so its offset of 40 shows as 50. The knob is drawn to the
    /// right of the middle until something moves it.
    /// </summary>
    private static SceneObject Switch(string name, string knob) =>
        Skin.Picture(name, "mainUI/main/k", Skin.Picture(knob, "features/knob").X(40))
            .Right(60)
            .Scaled(1.25f)
            .Pressable();
}
