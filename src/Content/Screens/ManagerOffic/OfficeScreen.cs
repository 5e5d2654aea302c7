/*
 * Builds the warden's window, which has a build section and a statistics section behind two tabs.
 * Build sets up the frame, and each section pairs a summary card from Panel with an empty list
 * from Pieces.Rows. BuildRow and StatisticsRow make the entries for those lists and are separate
 * templates. Both sections use the same geometry constants, so a change to one of these moves
 * both.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The warden's office. The build rows' pitch and buttons suit a task's finger.</summary>
internal static class OfficeScreen
{
    /// <summary>
    /// With the gap that Rows puts between entries, the pitch comes to exactly 240.
    /// </summary>
    private const float RowHeight = 240 - RowGap;
    /// <summary>
    /// The tabs end at 162 + 100 = 262, which leaves 10 units above the panel.
    /// </summary>
    private const float PanelTop = 272;
    private const float ListTop = 684;
    /// <summary>
    /// The tile ends at 22 + 180 = 202, so text starts 24 units after it.
    /// </summary>
    private const float TextLeft = 226;

    /// <summary>
    /// The two sections cover the same area, so only one can be shown at a time.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "ManagerView",
            Skin.Window(
                "bg",
                Tab("Bulid#btn", "features/hammer", 31021).Left(Skin.Margin).With(Skin.RedDot("tip#img")),
                Tab("Statict#btn", "features/chart", 31022).Right(Skin.Margin),
                Skin.Node("Build#go", Panel(Welcome()), Rows("grid1#go", ListTop, endPadding: 30)),
                Skin.Node("statistics#go", Panel(Totals()), Rows("grid2#go", ListTop))
            ),
            Header("TopPlay", 31020).Fill(16, Skin.TopStrip, 16, 20)
        );

    /// <summary>
    /// The buy button and the finished mark share one place, and the mark starts hidden: showing it
    /// calls for hiding the button. The texts stop 320 from the right, clear of the button's 22 +
    /// 284 = 306.
    /// </summary>
    public static SceneObject BuildRow() =>
        Skin.Row(
                "ManagerItem",
                Tile("tile"),
                Skin.Icon("icon#img", null, 164).Left(30).Y(8),
                Skin.Heading("title#text").Align(Alignment.Left).Wide(TextLeft, 320).Top(32),
                Skin.Note("desc#text").Align(Alignment.TopLeft).Wide(TextLeft, 320).Height(112).Top(90),
                BuyButton("Upgrade#btn", Skin.Caption("upgradetext#text"), Skin.Caption("expend#text")).Right(22).Y(5),
                Finished("Full#go", 31023, Icons.Tick).Right(22).Y(5)
            )
            .Height(RowHeight);

    /// <summary>
    /// The level number is a child of the row, not of the tag, so LevelTag gets null and the number
    /// is laid over it; move the two together. Both rank tags sit in the same corner, so only one
    /// can be read at a time.
    /// </summary>
    public static SceneObject StatisticsRow() =>
        Skin.Row(
                "StatisticsItem",
                Tile("iconBg").With(Skin.Icon("Icon#img", null, 156).Y(10)),
                LevelTag("lv", null, 172).Left(26).Bottom(14),
                Skin.Caption("ItemLevel#text").FontSize(32).Size(90, 44).Left(96).Bottom(22),
                Skin.Heading("title#text")
                    .FontSize(38)
                    .Align(Alignment.Left)
                    .Size(480, 50)
                    .Left(TextLeft)
                    .Top(16)
                    .With(Skin.Note("Name#text").OneLine().Align(Alignment.Left).Top(46)),
                Skin.Hollow(
                        "adObj#go",
                        Column("Pricetext", 31001, "Price#text", Skin.Ink).Size(222, 90).Left(8),
                        Column("Capacitytext", 31002, "Capacity#text", Skin.Ink).Size(200, 90).Left(234),
                        Column("Profittext", 31024, "Profit#text", Skin.Good).Size(280, 90).Right(8)
                    )
                    .Wide(TextLeft - 6, 22)
                    .Height(96)
                    .Bottom(24),
                Rank("Best#go", Hue.Gold, 31025),
                Rank("Last#go", Hue.Grey, 31026)
            )
            .Height(RowHeight);

    /// <summary>
    /// Half a card's width less the gap, (976 - 12) / 2 = 482. The side is left to the caller.
    /// </summary>
    private static SceneObject Tab(string name, string icon, int caption) =>
        Skin.Picture(
                name,
                "mainUI/main/jingli_02",
                Skin.Icon("icon", icon, 72).Left(70).Y(4),
                Skin.Caption("word").Says(caption).Wide(150, 70).Y(4)
            )
            .Size((CardWidth - RowGap) / 2, 100)
            .Top(ContentTop)
            .Pressable();

    /// <summary>
    /// The height is 684 - 272 - 12 = 400, which ends the card one row gap above the list.
    /// </summary>
    private static SceneObject Panel(SceneObject card) =>
        Skin.Node("info", card.Fill()).Wide(Skin.Margin).Height(ListTop - PanelTop - RowGap).Top(PanelTop);

    private static SceneObject Welcome() =>
        Skin.Card(
            "bg",
            Skin.Picture("picture", "features/office").Left(36).Y(5).Framed(),
            Skin.Heading("infotitle1#text").Align(Alignment.Left).Wide(588, Inset).Top(64),
            Skin.Body("desc1#text").FontSize(34).Tint(Skin.Muted).Align(Alignment.TopLeft).Fill(588, 134, Inset, 36)
        );

    /// <summary>
    /// Two columns of 455 and a gap of 10 make 920, the card's 976 less both insets; three rows of
    /// 108 with two gaps make 344, the panel's 400 less 24 and 32. A seventh figure would not fit.
    /// Position follows the order of the children, not the numbers in their names.
    /// </summary>
    private static SceneObject Totals() =>
        Skin.Card(
            "bg",
            Skin.Node(
                    "Data",
                    Total("Data1", Icons.Notes, 31030, "PlayManey#text"),
                    Total("Data2", "features/inmate", 31031, "PlayCount#text"),
                    Total("Data3", "features/pace", 31032, "Player#text"),
                    Total("Data6", Icons.Clock, 31035, "PlayManey1#text"),
                    Total("Data4", "features/cell", 31033, "Car#text"),
                    Total("Data5", "features/bed", 31034, "Ship#text")
                )
                .Fill(Inset, 24, Inset, 32)
                .Grid(2, 455, 108, 10)
        );

    private static SceneObject Total(string name, string icon, int caption, string value) =>
        Skin.Hollow(name).Figure(icon, Skin.Note("caption").Says(caption), Skin.Heading(value));

    private static SceneObject Tile(string name) => Skin.Tile(name, Hue.Gold).Size(180).Left(22).Y(5);

    private static SceneObject Column(string name, int caption, string value, Color color) =>
        Skin.Node(
            name,
            Skin.Note("caption").OneLine().Says(caption).Top(4),
            Skin.Heading(value).FontSize(32).Tint(color).Height(44).Bottom(4)
        );

    private static SceneObject Rank(string name, Hue hue, int word) =>
        Skin.Tag(name, hue, Skin.Caption("word").FontSize(30).Says(word).Wide(16).Y(3)).Size(230, 56).Right(22).Top(28);
}
