/*
 * Lays out four purchase screens and the day cell of the fund. Warden, FirstRecharge and Fund
 * stand on the shared Sheet, where a hidden Bought panel lies over the StoreButton; whoever drives
 * the screen swaps them after a purchase. Subscription builds its dialog directly and adds a
 * second button for the daily claim. HourScale serves Warden and PassPerk serves Subscription.
 * Prices are empty texts that have to be written later.
 */
using static Yardbird.Content.Screens.Rewards.RewardPieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>What the store sells besides diamonds: the warden, the first-purchase pack, the fund and the weekly pass.</summary>
internal static class OfferScreens
{
    /// <summary>
    /// The common width of the warden's bar and the hour scale under it; with different widths the
    /// hours would no longer match the bar.
    /// </summary>
    private const float BarWidth = 760;
    /// <summary>
    /// Its length decides how many texts HourScale makes and how far apart: six entries give five
    /// steps of 760 / 5 = 152. It needs at least two, since a single one would divide zero by zero.
    /// </summary>
    private static readonly string[] Hours = ["0", "2", "4", "6", "8", "10"];

    /// <summary>
    /// A value of 0.2 fills the bar for 152 of its 760, up to the second mark of the scale. The
    /// button and the bought panel differ in height, and their offsets make up for it: 10 + 66 and
    /// 14 + 62 both put the middle at 76. The sprite is written RewardPieces.Warden because a bare
    /// Warden would mean this method.
    /// </summary>
    public static SceneObject Warden() =>
        Sheet(
            "BuyWardenView",
            36160,
            1060,
            Glow("rays", 420).Top(-60),
            Skin.Icon("picture", RewardPieces.Warden, 280).Top(10),
            Skin.Body("pitch").Says(36161).Wrapping().Wide(30).Height(130).Top(310),
            Skin.Node("TipGame", Skin.Bar("time#sld", Hue.Gold).Size(BarWidth, 52).Set<Slider>(bar => bar.Value = 0.2f))
                .Height(60)
                .Top(500),
            HourScale().Top(566),
            StoreButton("Buybtn#btn", "ManayText#text").Bottom(10),
            Bought("full#img", 36162).Bottom(14)
        );

    /// <summary>
    /// Two loose parts are placed to fall on the perks, so they must move with them. The arrow's
    /// node starts at 504 = 380 + 124 and is 112 high, exactly the second perk. The raw image is
    /// centred on the third perk's icon: 18 + 46 = 22 + 42 = 64 across, and 638 is 10 below that
    /// perk's top at 628, half of what 112 leaves over 92.
    /// </summary>
    public static SceneObject FirstRecharge() =>
        Sheet(
            "FirstRechargeView",
            36170,
            1110,
            Skin.Node("effect#go").Size(420, 320).Top(40),
            Glow("low#img", 440).Top(-40),
            Skin.Icon("icon#img", Gift, 300).Top(30),
            Skin.Node(
                    "perks",
                    Perk("diamonds", Icons.Diamond, 36171).Top(),
                    Perk("earnings", RewardPieces.Doubled, 36172).Top(124),
                    Perk("walls", "skin/blank", 36173).Top(248)
                )
                .Height(360)
                .Top(380),
            Skin.Node("TipGame", Skin.Icon("move#img", Icons.ArrowUp, 72).Right(30).Y(0)).Height(112).Top(504),
            Skin.Node("IconRaw#go")
                .Size(92)
                .Left(18)
                .Top(638)
                .With(new RawImage { Texture = Skin.Sprite("rewards/wall"), TakesRays = false }),
            StoreButton("Buybtn#btn", "ManayText#text").Bottom(10),
            Bought("full#img", 36174).Bottom(14)
        );

    /// <summary>
    /// The cells must keep the 210 by 280 of FundDay. Four columns take 4 * 210 + 3 * 14 = 882 of
    /// the 900 inside the sheet. The list ends 180 above the bottom to clear the button, which
    /// reaches 142.
    /// </summary>
    public static SceneObject Fund() =>
        Sheet(
            "FundView",
            36180,
            1200,
            Glow("iconBg#img", 300).Left(-30).Top(-50),
            Skin.Icon("RechargeImg#img", RewardPieces.Fund, 200).Left(20).Top(0),
            Skin.Body("descTips#text").Says(36181).Align(Alignment.Left).Wrapping().Wide(250, 20).Height(180).Top(10),
            Skin.List("Srollview", Skin.Node("grid1#go").Grid(4, 210, 280, 14, new Edges(0, 10, 0, 10)))
                .Wide(0)
                .Tall(230, 180),
            StoreButton("Buybtn#btn", "ManayText#text").Bottom(10),
            Bought("full#img", 36174).Bottom(14)
        );

    /// <summary>
    /// The whole picture is the button. The tick has the size and place of the diamond icon and
    /// starts hidden, so showing it covers the icon.
    /// </summary>
    public static SceneObject FundDay() =>
        Skin.Node(
                "FundItem",
                Skin.Node(
                    "Bg",
                    Skin.Picture(
                            "Upgrade#btn",
                            "mainUI/main/jj_01",
                            Skin.Caption("title#text").FontSize(36).Wide(10).Height(50).Top(14),
                            Skin.Icon("Icon#img", Icons.Diamond, 100).Y(6),
                            Skin.Caption("Num#text").Tint(Skin.Gem).FontSize(46).Wide(10).Height(60).Bottom(22),
                            Skin.Icon("full#img", Icons.Tick, 100).Y(6).Hidden()
                        )
                        .Fill()
                        .Pressable()
                        .With(new ButtonScale())
                )
            )
            .Size(210, 280);

    /// <summary>
    /// Doesn't use Sheet, because "GetBtn#btn" has to be a child of the dialog beside "info"; the
    /// margins repeat those of Sheet. "open#go" and "close#go" share a place, and the closed one
    /// shows at first. The claim button starts hidden over the store button: one spans 50 to 182
    /// from the dialog's bottom, the other 40 to 172, so they are meant to be swapped.
    /// </summary>
    public static SceneObject Subscription() =>
        Skin.Dimmer(
            "SubscriptionVIPView",
            Skin.Dialog(
                    "Bg",
                    RewardPieces.Header("topLayer", 36190),
                    Skin.Node(
                            "info",
                            Skin.Node("effect#go").Size(400, 300).Top(0),
                            Glow("rays", 380).Top(-60),
                            Skin.Node(
                                    "icon",
                                    Skin.Icon("crown", Crown, 240).Top(0),
                                    Skin.Node("open#go", Skin.Heading("day#text").FontSize(44).Fill())
                                        .Height(110)
                                        .Bottom()
                                        .Hidden(),
                                    Skin.Node("close#go", Skin.Heading("closeDay#text").FontSize(44).Fill())
                                        .Height(110)
                                        .Bottom()
                                )
                                .Height(360)
                                .Top(0),
                            PassPerk("TextBg1", 1, 36191).Top(390),
                            PassPerk("TextBg2", 2, 36192).Top(514),
                            PassPerk("TextBg3", 3, 36193).Top(638),
                            StoreButton("Buybtn#btn", "ManayText#text").Bottom(0)
                        )
                        .Fill(40, 150, 40, 40),
                    Skin.Node(
                            "GetBtn#btn",
                            Skin.Picture("di#img", "mainUI/main/dingyue0.1").Fill(),
                            Skin.Icon("icon", Icons.Diamond, 72).Left(18).Y(7),
                            Skin.Caption("Get#text").Says(36194).Fill(96, 10, 24, 26),
                            Skin.Icon("full#img", Icons.Tick, 96).X(40).Y(7).Hidden()
                        )
                        .Size(420, 132)
                        .Bottom(50)
                        .Pressable()
                        .Hidden()
                )
                .Size(980, 1180)
                .Y(-90)
        );

    /// <summary>
    /// The number becomes part of the child names, as in "guang1#go" and "star1#img", so it has to
    /// differ between rows. The rays come before the star to lie behind it, and their middle, -4 +
    /// 75 = 71, is nearly that of the star, 28 + 42 = 70. Rows of 112 placed 124 apart leave gaps
    /// of 12.
    /// </summary>
    private static SceneObject PassPerk(string name, int number, int word) =>
        Skin.Hollow(
                name,
                Skin.Sunburst($"guang{number}#go").Size(150).Left(-4).Tint(Skin.Gold).Hidden(),
                Skin.Icon($"star{number}#img", "mainUI/main/dingyue_xingxing", 84).Left(28),
                Skin.Heading("word").FontSize(38).Says(word).Align(Alignment.Left).Wide(136, 20).Height(56)
            )
            .Wide()
            .Height(112);

    /// <summary>
    /// Makes one named text for each entry of Hours and an arrow below them.
    /// </summary>
    private static SceneObject HourScale()
    {
        var texts = Skin.Node("Texts").Size(BarWidth, 100);
        // Spreads the texts from one end of the bar to the other: i = 0 gives -380, i = 1 gives
        // -228 and i = 5 gives 380. BarWidth is a float and is multiplied first, so nothing is cut
        // off by whole-number division.
        for (var i = 0; i < Hours.Length; i++)
            texts.With(
                Skin.Heading($"{i}#text")
                    .FontSize(32)
                    .Size(100, 44)
                    .X(-BarWidth / 2 + BarWidth * i / (Hours.Length - 1))
                    .Top(0)
            );
        // The arrow is 64 wide and hangs 32 over the right edge, so its middle lies on the end of
        // the bar, under the last hour.
        return texts.With(Skin.Icon("tip#img", Icons.ArrowUp, 64).Right(-32).Bottom(-10).Tilted(0));
    }
}
