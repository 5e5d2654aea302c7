/*
 * Lays out the screen for earnings made while away: the amount and its claim buttons above, the
 * time cap and the manager button below. Build puts both halves on the shared Sheet. In the lower
 * half the bar, the two plates from Marker and the texts from Scale form one ruler; they agree
 * because they share BarWidth and count X from the same middle. Ticks and captions that depend on
 * the manager are built up front and shown or hidden later.
 */
using static Yardbird.Content.Screens.Rewards.RewardPieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>The money earned while away, the three ways to take it, and the cap that a warden raises.</summary>
internal static class OfflineScreen
{
    /// <summary>
    /// Used by the bar, Marker and Scale alike. Half of it, 380, is the distance from the middle to
    /// either end.
    /// </summary>
    private const float BarWidth = 760;
    /// <summary>
    /// Scale takes the number of its texts from the length, and the marker shares rely on the
    /// spacing: with six entries, share 0.2 falls on index 1 and share 1 on index 5. Adding an
    /// entry means working out the shares again.
    /// </summary>
    private static readonly string[] Hours = ["0", "2", "4", "6", "8", "10"];

    /// <summary>
    /// The sheet leaves 1150 inside: 420 for the upper half, a gap of 20, and 710 for the lower.
    /// The two large buttons are 420 wide with margins of 20, which leaves 20 between them in the
    /// width of 900. "GainManagerOK#text" lies on the same button as "GainManager#text" and starts
    /// hidden, so showing one goes with hiding the other.
    /// </summary>
    public static SceneObject Build() =>
        Sheet(
            "OfflineEarningView",
            36110,
            1340,
            Skin.Node(
                    "infoTop",
                    Skin.Node(
                        "Bg",
                        Skin.Well("amount", Skin.Icon("notes", Icons.Notes, 110).Left(30)).Wide().Height(170).Top(),
                        Skin.Caption("Earning#text").Tint(Skin.Money).FontSize(84).Wide(150, 40).Height(110).Top(30),
                        Skin.AdvertButton("Double#btn", Skin.Caption("word", "x2").FontSize(56))
                            .Size(420, 140)
                            .Left(20)
                            .Top(206),
                        Skin.IconButton(
                                "Thire#btn",
                                Hue.Gold,
                                Skin.Icon("diamond", Icons.Diamond),
                                Skin.Node(
                                    "words",
                                    Skin.Caption("times", "x3").FontSize(56).Wide(0, 90),
                                    Skin.Caption("price", "20").Tint(Skin.Gem).FontSize(38).Width(80).Right()
                                )
                            )
                            .Size(420, 140)
                            .Right(20)
                            .Top(206),
                        Skin.Note("single").Says(36111).Wide(10).Height(44).Top(370)
                    )
                )
                .Height(420)
                .Top(),
            Skin.Node(
                    "infoBottom",
                    Skin.Hollow(
                            "Bg",
                            Skin.Heading("TimeTiptext#text").FontSize(40).Wide(30).Height(60).Top(26),
                            Skin.Bar("Time#sld", Hue.Gold)
                                .Size(BarWidth, 48)
                                .Top(170)
                                .Set<Slider>(bar => bar.Value = 0.2f),
                            Marker(
                                "NoTwoManagerImg#img",
                                "TwobtnTimeText#text",
                                "twoOk#img",
                                "di_img0.1 (1)",
                                0.2f,
                                true
                            ),
                            Marker(
                                "NoTenManagerImg#img",
                                "TenbtnTimeText#text",
                                "tenok#img",
                                "di_img0.1 (2)",
                                1,
                                false
                            ),
                            Scale(),
                            Skin.Body("MangagerTip#text").FontSize(32).Says(36112).Wide(40).Height(90).Top(320),
                            Skin.IconButton(
                                    "GainManager#btn",
                                    Hue.Blue,
                                    Skin.Icon("GainManagerImg#img", Warden),
                                    Skin.Caption("GainManager#text").FontSize(44).Says(36113)
                                )
                                .With(
                                    Skin.Caption("GainManagerOK#text")
                                        .Tint(Skin.Gold)
                                        .FontSize(44)
                                        .Says(36114)
                                        .OnFace()
                                        .Hidden()
                                )
                                .Size(600, 136)
                                .Bottom(40)
                        )
                        .Fill()
                )
                .Tall(440, 0)
        );

    /// <summary>A plate over the bar at a share of its length, with its hours and a tick while it is the cap.</summary>
    private static SceneObject Marker(string name, string label, string tick, string sprite, float share, bool ticked)
    {
        // The negative offsets let the tick hang over the upper right corner of the plate, clear
        // of most of the label.
        var tickMark = Skin.Icon(tick, Icons.Tick, 52).Top(-20).Right(-18);
        // The tick is hidden and not left out, so that it can be found by name and shown once this
        // marker becomes the cap.
        if (!ticked)
            tickMark.Hidden();
        // Centres the plate on its share of the bar: 0.2 gives -380 + 152 = -228 and 1 gives 380.
        // There the plate reaches 380 + 65 = 445, just inside the 450 from the sheet's middle to
        // the edge of its contents. With a top of 100 and a height of 80 it overlaps the bar,
        // which starts at 170, by 10.
        return Skin.Picture(
                name,
                $"mainUI/main/{sprite}",
                Skin.Caption(label).FontSize(36).Fill(10, 8, 10, 16),
                tickMark
            )
            .Size(130, 80)
            .X(-BarWidth / 2 + BarWidth * share)
            .Top(100);
    }

    /// <summary>
    /// Builds the row of hour texts under the bar, named by index so that they can be looked up and
    /// written one by one.
    /// </summary>
    private static SceneObject Scale()
    {
        // The bar ends at 170 + 48 = 218, so a top of 226 leaves 8 between them; move both
        // together.
        var texts = Skin.Node("Texts").Size(BarWidth, 44).Top(226);
        // The first and last texts are centred on the ends of the bar, so half of each box, 50,
        // reaches past it. The steps are 760 / 5 = 152: -380, -228, -76, 76, 228 and 380. A single
        // hour would divide zero by zero, so at least two are needed.
        for (var i = 0; i < Hours.Length; i++)
            texts.With(
                Skin.Caption($"{i}#text")
                    .FontSize(30)
                    .Size(100, 44)
                    .X(-BarWidth / 2 + BarWidth * i / (Hours.Length - 1))
            );
        return texts;
    }
}
