/*
 * Builds the object trees of the card officers' screens and ties them, with those of CardDetails
 * and CardDraw, to their paths. Register is the way in: it hands each builder to Templates and
 * then registers the card effects. Screens such as Collection and Chooser leave their grids empty,
 * and the items that fit the cells, such as CollectItem and HadItem, are templates of their own,
 * so a cell size and its item's size must change together. Face and Stars draw a card alike in
 * several of these, and in CardDraw too. The builders keep no state; what varies, such as names,
 * pictures and counts, is left blank in the tree.
 */
using static Yardbird.Content.Screens.Pieces;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Screens;

/// <summary>The card officers' screens: the collection and groups, a card's details, the chooser, bonuses, odds and the draw.</summary>
public static class CardScreens
{
    /// <summary>
    /// CardDraw holds the same path in a constant and CardDetails writes it out for its stage, so
    /// moving the pictures means changing three places. The numbered names 1 to 4 under it are the
    /// quality chips of the odds screen.
    /// </summary>
    private const string Atlas = "card/card/";

    // The language table's captions of these screens.
    private const int CollectionTitle = 54000;
    private const int CollectionTab = 54001;
    private const int GroupsTab = 54002;
    private const int GetCards = 54003;
    /// <summary>
    /// A base, not a caption in use here: GroupTab adds the tab's number, so the four tabs read
    /// entries 54021 to 54024.
    /// </summary>
    private const int GroupWord = 54020;
    /// <summary>
    /// The gaps in this run are not all free: 54006 is used by CardDetails, and 54012 and 54013 by
    /// CardDraw.
    /// </summary>
    private const int Bonuses = 54005;
    private const int ChooseTitle = 54007;
    private const int BonusTitle = 54008;
    private const int OddsTitle = 54009;
    private const int LowPack = 54010;
    private const int HighPack = 54011;
    private const int InGroup = 54014;
    private const int OnlineCaption = 54015;
    private const int OfflineCaption = 54016;
    private const int AwayCaption = 54017;
    private const int SpecialsCaption = 54018;

    /// <summary>
    /// Each path gets a method, not a finished tree. The details and draw builders live in their
    /// own classes but are registered here, so this one call covers the card screens, their widgets
    /// and their effects.
    /// </summary>
    public static void Register()
    {
        Templates.Register(UIPath.cardView, Collection);
        Templates.Register(WidgetPath.cardCollectItem, CollectItem);
        Templates.Register(WidgetPath.cardGroupItem, GroupItem);
        Templates.Register(WidgetPath.cardDispatchItem, DispatchItem);
        Templates.Register(UIPath.cardInfoView, CardDetails.Build);
        Templates.Register(UIPath.cardChooseView, Chooser);
        Templates.Register(WidgetPath.cardHadItem, HadItem);
        Templates.Register(UIPath.cardBuffView, GroupBonuses);
        Templates.Register(UIPath.cardRateView, Odds);
        Templates.Register(UIPath.cardDrawView, CardDraw.Build);
        Templates.Register(WidgetPath.card, CardDraw.Card);
        Templates.Register(WidgetPath.cardMask, CardDraw.Slot);
        Effects.CardEffects.Register();
    }

    /// <summary>A card's face: quality background, picture and name. Stars and marks go on top.</summary>
    internal static SceneObject Face(string name, float width, float height, params ReadOnlySpan<SceneObject> more) =>
        Skin.Picture(
                name,
                Atlas + "role",
                Skin.Icon("Role#img", null, width * 0.8f).Height(height * 0.62f).Top(height * 0.06f),
                Skin.Caption("Name#text")
                    .FontSize(Math.Max(30, width * 0.13f))
                    .Wide(10)
                    .Height(height * 0.15f)
                    .Bottom(height * 0.05f)
            )
            .Size(width, height)
            .With(more);

    /// <summary>Five stars in a row, the first on the left.</summary>
    internal static SceneObject Stars(string name, float size) =>
        Skin.Node(name, [.. Enumerable.Range(0, 5).Select(i => Skin.Icon($"{i}", Icons.Star, size))])
            .Height(size)
            .Line(-size * 0.12f);

    /// <summary>
    /// Both panels fill the same area, and the collection is the one showing at first. The panel
    /// left visible must match the tab built with chosen: true, or the screen opens with the wrong
    /// tab lit. The list stops 170 above the panel's foot to clear the button, which reaches 20 +
    /// 130 = 150. The tabs are siblings of the window, 480 wide with centres at -247 and 247, so 14
    /// lies between them.
    /// </summary>
    private static SceneObject Collection() =>
        Skin.Blocker(
            "CardView",
            Skin.Window(
                "BG",
                Skin.Title("title").Says(CollectionTitle),
                Skin.CloseButton("Close#btn"),
                Skin.Node(
                        "CollectPanel#go",
                        Skin.List("Viewport", Skin.Node("CollectGrid#go").Grid(3, 300, 420, 38, new Edges(0, 8, 0, 24)))
                            .Fill(0, 0, 0, 170),
                        Skin.IconButton(
                                "GetCard#btn",
                                Hue.Green,
                                Skin.Icon("icon", "hud/cards"),
                                Skin.Caption("word").Says(GetCards)
                            )
                            .Size(520, 130)
                            .Bottom(20)
                            .Clicking()
                    )
                    .Fill(Skin.Margin, 280, Skin.Margin, 30),
                Skin.Node(
                        "DispatchPanel#go",
                        GroupTabs().Height(100).Top().Line(12),
                        Skin.Node("GroupItemGrid#go").Fill(0, 120, 0, 0).With(new ToggleGroup())
                    )
                    .Fill(Skin.Margin, 280, Skin.Margin, 30)
                    .Hidden()
            ),
            Tab("CollectBtn#btn", "CollectText#text", CollectionTab, chosen: true)
                .With(Skin.RedDot("Tips#go").Hidden())
                .X(-247)
                .Top(Skin.TopStrip + 148),
            Tab("DispatchBtn#btn", "GroupText#text", GroupsTab, chosen: false).X(247).Top(Skin.TopStrip + 148)
        );

    /// <summary>
    /// The chosen state is only a choice of picture made at building time: bg4 for the open tab,
    /// bg2 for the other. Unlike the group tabs, these are plain pressable pictures with no Toggle,
    /// so nothing here swaps the two.
    /// </summary>
    private static SceneObject Tab(string name, string caption, int word, bool chosen) =>
        Skin.Picture(
                name,
                Atlas + (chosen ? "bg4" : "bg2"),
                Skin.Heading(caption).Says(word).FontSize(46).Wide(24).Height(64).Y(4)
            )
            .Size(480, 110)
            .Pressable();

    /// <summary>
    /// Makes the four tabs exclusive by giving their toggles one ToggleGroup, which sits on the row
    /// itself. Collection then spaces the row by 12: 4 * 235 + 3 * 12 = 976, the width of a group
    /// item.
    /// </summary>
    private static SceneObject GroupTabs()
    {
        // The array matters, because the tabs are walked twice, once as the row's children and
        // once to join the group. A lazy query would build four new tabs for the loop, and the
        // ones on screen would never be grouped.
        var tabs = Enumerable.Range(1, 4).Select(i => GroupTab($"tab{i}", i)).ToArray();
        var line = Skin.Node("ToggleGroup#go", tabs);
        var group = line.Add<ToggleGroup>();
        foreach (var tab in tabs)
            tab.Require<Toggle>().Group = group;
        return line;
    }

    /// <summary>A group's tab; the card screen colours its caption.</summary>
    private static SceneObject GroupTab(string name, int number) =>
        Skin.Toggled(Skin.Picture(name, Atlas + "bg2"), Skin.Picture("on", Atlas + "bg4").Fill())
            .With(Skin.Caption("caption").Says(GroupWord + number).FontSize(40).Wide(14).Y(4))
            .Size(235, 100);

    /// <summary>
    /// Matches the 300 by 420 cells of CollectGrid, whose three columns take 3 * 300 + 2 * 38 =
    /// 976. The press is caught by a separate node placed after the face, not by the face itself.
    /// </summary>
    private static SceneObject CollectItem() =>
        Skin.Node(
                "CardCollectItem",
                Face("BG#img", 280, 380, Stars("StarGrid#go", 48).Bottom(74), Skin.RedDot("Tips#go").Hidden()).Top(),
                Skin.Node("Click#btn").Pressable().Clicking()
            )
            .Size(300, 420);

    /// <summary>
    /// The header is 100 high and the grid starts at 124. Four dispatch items fill the width
    /// exactly, 4 * 226 + 3 * 24 = 976, so a wider item or gap no longer fits four to a row. The
    /// toggle and the bonus button take 560 and 390, leaving 26 between them.
    /// </summary>
    private static SceneObject GroupItem() =>
        Skin.Node(
                "CardGroupItem",
                Skin.Node(
                    "BG",
                    Skin.Toggled(
                            Skin.Node(
                                "Select#tog",
                                Skin.Picture("Background#img", Atlas + "group1").Fill(),
                                Skin.Caption("StateText#text").FontSize(42).Wide(90, 24).Y(5)
                            ),
                            Skin.Icon("tick", Icons.Tick, 64).Left(20).Y(5)
                        )
                        .Size(560, 100)
                        .Left(0)
                        .Top(0),
                    Skin.IconButton(
                            "ShowBuff#btn",
                            Hue.Blue,
                            Skin.Icon("icon", Icons.Info),
                            Skin.Caption("word").Says(Bonuses)
                        )
                        .Size(390, 100)
                        .Right(0)
                        .Top(0)
                        .Clicking(),
                    Skin.Node("DispatchGrid#go").Grid(4, 226, 320, 24).Fill(0, 124, 0, 0)
                )
            )
            .Size(976, 1240);

    /// <summary>
    /// The officer's picture is laid out here and not by Face, because Face calls its caption
    /// Name#text, and here that name belongs to the line under the frame; the officer's own is
    /// RoleName#text. The frame stops 52 above the foot to leave room for that line, which puts its
    /// middle 26 above the item's, hence the Y of the Add picture.
    /// </summary>
    private static SceneObject DispatchItem() =>
        Skin.Node(
                "CardDispatchItem",
                Skin.Well("frame").Fill(0, 0, 0, 52),
                Skin.Picture(
                        "BG#img",
                        Atlas + "role",
                        Skin.Icon("Role#img", null, 180).Height(190).Top(10),
                        Skin.Caption("RoleName#text").FontSize(30).Wide(8).Height(40).Bottom(12),
                        Stars("StarGrid#go", 34).Bottom(56)
                    )
                    .Size(216, 264)
                    .Top(2),
                Skin.Caption("Name#text").FontSize(32).Tint(Skin.Mist).Wide(0).Height(44).Bottom(0),
                Skin.Icon("Add#img", Atlas + "group7", 110).Y(26),
                Skin.Node("Click#btn").Pressable()
            )
            .Size(226, 320);

    /// <summary>
    /// The dialog is stacked from its foot: button 36 to 166, summary well 190 to 630, card area
    /// from 650 up. Each list is a sibling of the panel drawn behind it and is inset by hand, the
    /// cards by 8 and the bonus text by 18 at top and bottom, so a panel and its list must be moved
    /// together. Pick#text lies in the same well as the bonus text and starts hidden, which keeps
    /// the two from overlapping.
    /// </summary>
    private static SceneObject Chooser() =>
        Skin.Dimmer(
            "CardChooseView",
            Skin.Dialog(
                    "BG",
                    Skin.Title("title").Says(ChooseTitle),
                    Skin.CloseButton("Close#btn"),
                    Skin.Hollow("cards").Fill(Inset, 150, Inset, 650),
                    Skin.List(
                            "ShowCard",
                            Skin.Node("Content#go")
                                .Grid(4, 206, 284, 12, new Edges(6, 10, 6, 10))
                                .With(new ToggleGroup()),
                            "Viewport"
                        )
                        .Fill(Inset + 8, 158, Inset + 8, 658),
                    Skin.Well(
                            "summary",
                            Skin.Caption("Pick#text")
                                .FontSize(36)
                                .Tint(Skin.Mist)
                                .Wrapping()
                                .Wide(60)
                                .Height(200)
                                .Hidden()
                        )
                        .Wide(Inset)
                        .Height(440)
                        .Bottom(190),
                    Skin.List(
                            "ShowBuffBG",
                            Skin.Body("ShowBuff#text")
                                .FontSize(32)
                                .Tint(Color.White)
                                .Align(Alignment.TopLeft)
                                .Wrapping(),
                            "ViewPort"
                        )
                        .Wide(Inset + 24)
                        .Height(404)
                        .Bottom(208),
                    Skin.TextButton("Sure#btn", Hue.Green, Skin.Caption("Select#text")).Size(400, 130).Bottom(36)
                )
                .Size(1000, 1560)
        );

    /// <summary>
    /// Fills a 206 by 284 cell of the chooser's grid. The toggle covers the whole face, and its
    /// mark reaches 6 beyond it on each side, 212 wide, so it spills 3 into the gaps of 12 beside
    /// the cell. At this width Face's name would be 200 * 0.13 = 26 high, so its minimum of 30
    /// applies.
    /// </summary>
    private static SceneObject HadItem() =>
        Skin.Node(
                "CardHadItem",
                Face(
                    "BG#img",
                    200,
                    272,
                    Stars("Stars#go", 34).Bottom(52),
                    Skin.Toggled(Skin.Node("Toggle#tog"), Skin.Picture("on", Atlas + "chosen").Fill(-6)).Fill(),
                    Skin.Tag("Sign#go", Hue.Blue, Skin.Caption("word").Says(InGroup).FontSize(30).Wide(10).Y(3))
                        .Size(170, 50)
                        .Top(-12)
                        .Hidden()
                )
            )
            .Size(206, 284);

    /// <summary>
    /// The gains, the time and the special bonuses lie outside the dialog and are lined up with it
    /// by numbers alone, so moving a figure means moving its text as well. Each text sits 24 below
    /// its figure's middle (330 and 306, 194 and 170, 58 and 34). Being 700 wide around x 34, it
    /// starts at -316, just where the figure's caption does: -440 + 124. The special bonuses share
    /// the well's middle at -300 and are 40 lower in height, which leaves 20 free above and below.
    /// </summary>
    private static SceneObject GroupBonuses() =>
        Skin.Dimmer(
            "CardBuffView",
            Skin.Dialog(
                    "BG",
                    Skin.Title("title").Says(BonusTitle),
                    Skin.CloseButton("Close#btn"),
                    Figure("online", Icons.Notes, OnlineCaption).Y(330),
                    Figure("offline", "hud/boost", OfflineCaption).Y(194),
                    Figure("away", Icons.Clock, AwayCaption).Y(58),
                    Skin.Note("specials")
                        .Says(SpecialsCaption)
                        .Align(Alignment.Left)
                        .Wide(Inset + 10)
                        .Height(40)
                        .Y(-40),
                    Skin.Well("list").Size(880, 430).Y(-300)
                )
                .Size(960, 1140),
            Skin.Heading("OnlineGain#text")
                .Align(Alignment.Left)
                .FontSize(38)
                .Tint(Skin.Good)
                .Size(700, 54)
                .At(34, 306),
            Skin.Heading("OfflineGain#text")
                .Align(Alignment.Left)
                .FontSize(38)
                .Tint(Skin.Good)
                .Size(700, 54)
                .At(34, 170),
            Skin.Heading("OfflineTime#text").Align(Alignment.Left).FontSize(38).Size(700, 54).At(34, 34),
            Skin.Node(
                    "Buff",
                    Skin.List(
                        "Scroll View",
                        Skin.Body("SpecialBuff#text")
                            .FontSize(36)
                            .Tint(Color.White)
                            .Align(Alignment.TopLeft)
                            .Wrapping(),
                        "Viewport"
                    )
                )
                .Size(820, 390)
                .Y(-300)
        );

    /// <summary>
    /// Holds the icon and caption only, in the upper part; the lower part stays empty for the value
    /// that GroupBonuses lays over it.
    /// </summary>
    private static SceneObject Figure(string name, string icon, int caption) =>
        Skin.Hollow(
                name,
                Skin.Icon("icon", icon, 84).Left(20),
                Skin.Note("caption").Says(caption).OneLine().Align(Alignment.Left).Wide(124, 20).Height(40).Top(10)
            )
            .Size(880, 122);

    /// <summary>
    /// The two packs differ in picture, title and the digit passed last, which keeps the names of
    /// their chances apart, as in Green1#text and Green2#text.
    /// </summary>
    private static SceneObject Odds() =>
        Skin.Blocker(
            "CardRateView",
            Skin.Window(
                "BG",
                Skin.Title("title").Says(OddsTitle),
                Skin.CloseButton("Close#btn"),
                Pack("LeftBG", "LeftCount#text", "low", LowPack, "1").Left(Skin.Margin),
                Pack("RightBG", "RightCount#text", "high", HighPack, "2").Right(Skin.Margin)
            )
        );

    /// <summary>
    /// The four chances run from quality 1 to 4, and that number also picks the chip's picture, so
    /// the order of names and numbers must stay paired. The column is inset by 90 more on the left
    /// because each chip hangs outside its text, from -78 to -24. Four rows of 90 with gaps of 24
    /// need 432 of the 690 left between 570 and the foot.
    /// </summary>
    private static SceneObject Pack(string name, string count, string picture, int title, string side) =>
        Skin.Card(
                name,
                Skin.Sunburst("rays").Size(400).Top(40).Tint(Skin.Gold.WithAlpha(0.5f)),
                Skin.Picture("pack", Atlas + picture).Size(224, 296).Top(90),
                Skin.Heading("title").Says(title).Wide(Inset).Top(420),
                Skin.Caption(count).Tint(Skin.Gold).Wide(Inset).Top(484),
                Skin.Node(
                        "Rate",
                        Chance($"Green{side}#text", "1"),
                        Chance($"Blue{side}#text", "2"),
                        Chance($"Purple{side}#text", "3"),
                        Chance($"Golden{side}#text", "4")
                    )
                    .Fill(Inset + 90, 570, Inset, 40)
                    .Column(24)
            )
            .Size(474, 1300)
            .Top(ContentTop);

    /// <summary>A quality's chance, with a chip of its colour hanging in the margin on its left.</summary>
    private static SceneObject Chance(string name, string quality) =>
        Skin.Heading(name)
            .Align(Alignment.Left)
            .FontSize(40)
            .Height(90)
            .With(Skin.Picture("chip", Atlas + quality).Size(54, 72).Left(-78));
}
