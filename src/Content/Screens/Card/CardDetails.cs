/*
 * Builds the tree of the card details window: title, stars and arrows above, the star-up card at
 * the officer's feet, and the texts below it. Build makes the whole tree in one expression and
 * calls Lines for the scrolling bonus list. The rows from the officer's feet down are placed by
 * offsets from Stage, so changing that constant moves them together, while the stars, rays and
 * arrows keep their own distances from the top. Texts and bars start without values; only the
 * star-up word is set here.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>One card up close. Its officer stands on a lit stage in the upper half; the screen's code puts it there.</summary>
internal static class CardDetails
{
    /// <summary>
    /// An entry of the language table, numbered in one run with the captions of CardScreens and
    /// CardDraw, so a new caption must avoid the numbers of all three classes.
    /// </summary>
    private const int StarUpWord = 54006;
    /// <summary>
    /// Lines makes this many texts and names them by index, "0" to "7". Each wraps and fits its own
    /// height, so a long bonus pushes the following ones down, and the list scrolls once they
    /// outgrow its 244 units.
    /// </summary>
    private const int AttributeLines = 8;

    /// <summary>The officer's feet, from the top of the window.</summary>
    public const float Stage = 900;

    /// <summary>
    /// With Stage at 900 the rows run down without touching: star-up card 916 to 1112, description
    /// 1128 to 1252, bonus well 1264 to 1532, then single lines at 1542 and 1596. The bonus list is
    /// the well's sibling, not its child, and lies 12 inside it at top and bottom, so move both
    /// together. In the star-up card the track, both fills and the number share one rectangle; it
    /// ends 330 from the right, 16 short of the button (24 + 290 = 314). The tick box hangs left of
    /// the button as its child, and its text ends at the button's edge: -440 + 100 + 340 = 0.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "CardInfoView",
            Skin.Window(
                "BG",
                Skin.CloseButton("Close#btn"),
                Skin.Node(
                    "Info",
                    Skin.Sunburst("rays").Size(820).Top(150).Tint(Skin.Gold.WithAlpha(0.35f)),
                    Skin.Picture("stage", "card/card/stage").Size(440, 102).Top(Stage - 92),
                    Skin.Title("Name#text"),
                    CardScreens.Stars("Grid#go", 64).Top(150),
                    // The officer stands a little smaller than the screen's code makes it, to leave its name and stars clear.
                    Skin.Node("Base#go").Size(10).Top(Stage - 36).Scaled(0.76f),
                    Skin.IconButton("Left#btn", Hue.Blue, Icons.ArrowLeft, 110).Left(Skin.Margin).Top(500),
                    Skin.IconButton("Right#btn", Hue.Blue, Icons.ArrowRight, 110).Right(Skin.Margin).Top(500),
                    Skin.Card(
                            "StarUpBG",
                            Skin.Tile("tile", Hue.Gold).Size(150).Left(22).Top(22),
                            Skin.Icon("Icon#img", null, 136).Left(29).Top(29),
                            Skin.BarTrack("track").Wide(196, 330).Height(56).Top(36),
                            Skin.BarFill("CommonPieceBar#go", Hue.Gold).Wide(196, 330).Height(56).Top(36).Hidden(),
                            Skin.BarFill("StarUpBar#img", Hue.Green).Wide(196, 330).Height(56).Top(36),
                            Skin.Caption("ProgressNum#text").FontSize(36).Wide(196, 330).Height(56).Top(36),
                            Skin.Button(
                                    "StarUp#btn",
                                    Hue.Green,
                                    Skin.Icon("icon", Icons.ArrowUp, 64).Left(22).Y(7),
                                    Skin.Caption("word").Says(StarUpWord).Wide(90, 20).Y(7),
                                    Skin.TickBox("Toggle#tog")
                                        .Size(84)
                                        .Left(-440)
                                        .Y(-34)
                                        .With(
                                            Skin.Body("ToggleText#text")
                                                .FontSize(32)
                                                .Align(Alignment.Left)
                                                .OneLine()
                                                .Size(340, 50)
                                                .Left(100)
                                        )
                                )
                                .Size(290, 124)
                                .Right(24)
                                .Y(0)
                        )
                        .Wide(Skin.Margin)
                        .Height(196)
                        .Top(Stage + 16)
                ),
                Skin.Node(
                    "Des",
                    Skin.Well(
                            "DesBG",
                            Skin.Body("Des#text").FontSize(32).Tint(Skin.Mist).Wrapping().Fill(24, 14, 24, 14)
                        )
                        .Wide(Skin.Margin)
                        .Height(124)
                        .Top(Stage + 228),
                    Skin.Well("BuffWell").Wide(Skin.Margin).Height(268).Top(Stage + 364),
                    Lines().Wide(Skin.Margin + 20).Height(244).Top(Stage + 376),
                    Skin.Node(
                            "SpecialBuff",
                            Skin.Body("SpecialBuffText#text")
                                .FontSize(32)
                                .Tint(Color.White)
                                .Align(Alignment.Left)
                                .OneLine()
                        )
                        .Wide(Skin.Margin + 10)
                        .Height(50)
                        .Top(Stage + 642),
                    Skin.Body("AreaDes#text")
                        .FontSize(32)
                        .Tint(Color.White)
                        .Align(Alignment.Left)
                        .OneLine()
                        .Wide(Skin.Margin + 10)
                        .Height(50)
                        .Top(Stage + 696)
                )
            )
        );

    /// <summary>The bonus lines, in a list that scrolls when a card has many.</summary>
    private static SceneObject Lines() =>
        Skin.List(
            "BuffBG",
            Skin.Node(
                    "Content#go",
                    [
                        .. Enumerable
                            .Range(0, AttributeLines)
                            .Select(i =>
                                Skin.Body($"{i}")
                                    .FontSize(31)
                                    .Tint(Color.White)
                                    .Align(Alignment.Left)
                                    .Wrapping()
                                    .FitHeight()
                            ),
                    ]
                )
                .Column(6),
            "Viewport"
        );
}
