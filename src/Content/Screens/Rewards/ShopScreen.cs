/*
 * Builds the shop window and, separately, the row for one diamond pack. Build lays out a scrolling
 * column: the two card packs from CardPacks, a heading for the diamonds, and an empty grid. Pack
 * makes a row of the kind that grid is for, and is registered under its own path. PackFace and
 * Section are shared pieces that keep both cards and both headings alike. Pictures and figures
 * that vary are left blank or hidden here, under names that other code can look up.
 */
using static Yardbird.Content.Screens.Pieces;
using static Yardbird.Content.Screens.Rewards.RewardPieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>Two card packs over the diamond packs of the store, in one list.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Height of one card pack. CardPacks counts it twice in its total height, so both cards must
    /// keep using it.
    /// </summary>
    private const float PackHeight = 320;
    /// <summary>
    /// Height of a heading strip. It is also the distance by which the cards in CardPacks start
    /// below their heading, so the two stay in step.
    /// </summary>
    private const float SectionTitle = 80;

    /// <summary>
    /// Header is qualified because Pieces and RewardPieces, both imported statically, each have
    /// one. ShopGrid#go starts at height 0 and is fitted to its content, so it takes no room in the
    /// column while it is empty.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "ShopView",
            Skin.Window(
                "Bg",
                RewardPieces.Header("topLayer", 36120),
                Skin.Node(
                        "info",
                        Skin.List(
                            "Scroll View",
                            Skin.Node(
                                    "Content",
                                    CardPacks(),
                                    Section("gemsTitle", 36125),
                                    Skin.Node("ShopGrid#go").Column(RowGap).Height(0).FitHeight()
                                )
                                .Column(RowGap, new Edges(0, 0, 0, 24)),
                            "Viewport"
                        )
                    )
                    .Fill(Skin.Margin, ContentTop, Skin.Margin, ContentBottom)
            )
        );

    /// <summary>
    /// The Upgrade#btn node is what takes the press, so the whole row buys and the green plate is
    /// only a picture of a price. Inside the plate the icon ends at 18 + 70 = 88, and the amount
    /// starts at 96 to clear it. The bonus word hangs on AddNum#text: that box is 300 wide, so its
    /// right edge is 150 from its centre, and a 150 wide note centred at 225 starts exactly there.
    /// Both tags start hidden.
    /// </summary>
    public static SceneObject Pack() =>
        Skin.Node(
                "ShopItem",
                Skin.Card(
                        "Bg",
                        Skin.Node(
                                "Upgrade#btn",
                                Skin.Tile("tile", Hue.Blue).Size(150).Left(24).Y(2),
                                Skin.Icon("Icon#img", null, 136).Left(31).Y(4),
                                Skin.Icon("rate#img", "mainUI/main/+100", 80).Left(4).Top(4),
                                Skin.Heading("Num#text").FontSize(60).Size(300, 64).X(-165).Top(43),
                                Skin.Heading("AddNum#text")
                                    .Tint(Skin.Good)
                                    .FontSize(40)
                                    .Size(300, 50)
                                    .X(-165)
                                    .Top(104)
                                    .With(Skin.Note("bonus").Says(36129).Align(Alignment.Left).Size(150, 40).X(225)),
                                Skin.Tag("popular#go", Hue.Red).Hidden(),
                                Skin.Tag("Best#go", Hue.Gold).Hidden(),
                                Skin.Plate(
                                        "expend",
                                        Hue.Green,
                                        Skin.Icon("currency", PriceTag, 70).Left(18).Y(6),
                                        Skin.Caption("Expend#text").FontSize(42).Fill(96, 10, 20, 26)
                                    )
                                    .Size(330, 120)
                                    .Right(24)
                                    .Y(2)
                            )
                            .Pressable()
                    )
                    .Fill()
            )
            .Size(CardWidth, 190);

    /// <summary>
    /// The heading and the info button sit inside CardGrid#go, so hiding that node removes them
    /// along with the cards. Below the 80 of the heading, BG is 2 * 320 + RowGap high; one card is
    /// pinned to its top and the other to its bottom, which leaves RowGap between them. The two
    /// price buttons share a size and place, and only the first card has a free button, to the left
    /// of its price.
    /// </summary>
    private static SceneObject CardPacks() =>
        Skin.Node(
                "CardGrid#go",
                Section("cardsTitle", 36126),
                Skin.IconButton("ShowRate#btn", Hue.Blue, Icons.Info, 84).Right(8).Top(-2),
                Skin.Node(
                        "BG",
                        Skin.Card(
                                "Card1",
                                PackFace("card/card/low", 36121, 36122),
                                Skin.Heading("CountDwon#text")
                                    .FontSize(46)
                                    .Size(250, 60)
                                    .At(330, -50)
                                    .With(
                                        Skin.Note("word").Says(36127).Size(250, 40).Y(52),
                                        Skin.Icon("clock", Icons.Clock, 52).X(-150)
                                    ),
                                Skin.PriceButton("GetCard1#btn", "Card1Cost#text", Icons.Diamond, Hue.Gold)
                                    .Size(250, 104)
                                    .At(111, -40),
                                Skin.AdvertButton("FreeBtn#btn", Skin.Caption("word").Says(36128))
                                    .Size(230, 104)
                                    .At(-150, -40)
                            )
                            .Wide()
                            .Height(PackHeight)
                            .Top(),
                        Skin.Card(
                                "Card2",
                                PackFace("card/card/high", 36123, 36124),
                                Skin.PriceButton("GetCard2#btn", "Card2Cost#text", Icons.Diamond, Hue.Gold)
                                    .Size(250, 104)
                                    .At(111, -40)
                            )
                            .Wide()
                            .Height(PackHeight)
                            .Bottom()
                    )
                    .Tall(SectionTitle, 0)
            )
            .Height(SectionTitle + 2 * PackHeight + RowGap);

    /// <summary>
    /// Text starts at 250 because the rays reach 12 + 230 = 242. The note ends at 82 + 64 = 146
    /// from the top, and the buttons, 104 high and centred 40 below the middle of a 320 card, start
    /// at 148. A taller note would run under them.
    /// </summary>
    private static SceneObject PackFace(string picture, int title, int note) =>
        Skin.Node(
            "face",
            Skin.Sunburst("rays").Size(230).Left(12).Y(4).Tint(new Color(1, 0.9f, 0.5f, 0.8f)),
            Skin.Icon("pack", picture, 190).Left(30).Y(4),
            Skin.Heading("title").Says(title).Align(Alignment.Left).Wide(250, 30).Height(56).Top(24),
            Skin.Note("note").Says(note).Align(Alignment.TopLeft).Wrapping().Wide(250, 30).Height(64).Top(82)
        );

    /// <summary>
    /// The right inset of 120 keeps the words clear of the info button in CardPacks, which takes up
    /// 8 + 84 = 92 from that edge.
    /// </summary>
    private static SceneObject Section(string name, int word) =>
        Skin.Node(name, Skin.Title("word").Says(word).Align(Alignment.Left).Wide(8, 120).Top(-8))
            .Height(SectionTitle)
            .Top();
}
