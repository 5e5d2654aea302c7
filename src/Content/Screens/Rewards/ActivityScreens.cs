/*
 * Lays out two dialogs whose rewards are claimed by adverts. AdActivity puts its parts on the
 * shared Sheet and takes its row of numbered marks from Steps, which has to match the bar above
 * it. BuffOffer builds its own dialog and uses Gift for two alternative rewards. Several parts
 * start hidden or empty, so a screen has to be filled in and its alternatives chosen after it is
 * built.
 */
using static Yardbird.Content.Screens.Rewards.RewardPieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>The advert activity, which doubles the earnings, and the offer of a timed buff.</summary>
internal static class ActivityScreens
{
    /// <summary>
    /// Shared by the bar and the marks of Steps, which line up only while both have this width.
    /// Being a float, it also keeps the division in Steps from dropping fractions.
    /// </summary>
    private const float BarWidth = 780;
    /// <summary>
    /// Tied to the 7 in Steps, which is one more than this count; change them together.
    /// </summary>
    private const int Adverts = 6;

    /// <summary>
    /// A sheet of 1340 leaves 1340 - 150 - 40 = 1150 for its contents, and 980 - 80 = 900 across.
    /// The diamond box ends at 780 + 160 = 940 and the button takes the lowest 146, so about 64 is
    /// free between them. The bar ends at 628, and the marks follow at 640. The slider is set to 0
    /// so that no progress shows before some is written.
    /// </summary>
    public static SceneObject AdActivity() =>
        Sheet(
            "AdActivityView",
            36140,
            1340,
            Skin.Node(
                "Bg",
                Glow("rays", 300).Top(-40),
                Skin.Icon("picture", Doubled, 200).Top(10),
                Skin.Heading("desc#text").FontSize(44).Wide(20).Height(60).Top(230),
                Skin.Note("impose#text").FontSize(34).Wide(20).Height(48).Top(292),
                Skin.Well(
                        "earnBg",
                        Skin.Caption("word").FontSize(34).Says(36141).Tint(Skin.Mist).Wide(30).Height(46).Top(16),
                        Skin.Caption("time#text", "00:00:00")
                            .Tint(Skin.Gold)
                            .FontSize(72)
                            .Wide(30)
                            .Height(90)
                            .Bottom(16)
                    )
                    .Wide(40)
                    .Height(170)
                    .Top(360),
                Skin.Bar("time#sld", Hue.Blue).Size(BarWidth, 48).Top(580).Set<Slider>(bar => bar.Value = 0),
                Steps().Top(640),
                Skin.Body("tip#text").FontSize(36).Wide(20).Height(52).Top(700),
                Skin.Hollow(
                        "diaBg",
                        Skin.Icon("diamond", Icons.Diamond, 96).Left(28),
                        Skin.Heading("dia#text", "+30").Tint(Skin.Good).FontSize(56).Size(150, 70).Left(130).Top(20),
                        Skin.Note("word").Says(36142).Align(Alignment.Left).Wide(290, 24).Height(44).Top(34),
                        Skin.Heading("diaTime#text")
                            .FontSize(40)
                            .Align(Alignment.Left)
                            .Wide(290, 24)
                            .Height(56)
                            .Bottom(22)
                    )
                    .Wide(20)
                    .Height(160)
                    .Top(780),
                Skin.AdvertButton("AdBtn#btn", Skin.Caption("word").Says(36143)).Size(480, 136).Bottom(10)
            )
        );

    /// <summary>
    /// Two pairs share a place. "Expend#go" and "Diamond#go" lie on each other and both start
    /// hidden, so one has to be shown to match the reward. "Dia#btn" and "NoThanks#btn" have the
    /// same size and position, and the second starts hidden: showing it calls for hiding the first.
    /// The advert button stands at 210, which leaves 30 above that pair, as they end at 60 + 120 =
    /// 180.
    /// </summary>
    public static SceneObject BuffOffer() =>
        Skin.Dimmer(
            "GlobalBuffView",
            Skin.Node(
                "Bg",
                Skin.Node(
                    "Grid",
                    Skin.Node(
                        "GlobalBuffItem",
                        Skin.Dialog(
                                "Info",
                                Skin.Title("Title#text"),
                                Skin.CloseButton(),
                                Glow("rays", 420).Top(110),
                                Skin.Icon("Picture#img", "rewards/offer", 220).Top(210),
                                Skin.Body("desc#text").Wrapping().Wide(60).Height(120).Top(450),
                                Skin.Node(
                                        "Reward",
                                        Skin.Heading("Reward#text").FontSize(46).Tint(Skin.Good).Wide(10).Height(70),
                                        Gift("Expend#go", "expend#text", Icons.Notes, Skin.Good),
                                        Gift("Diamond#go", "diamond#text", Icons.Diamond, Color.Hex(0x1f86dc))
                                    )
                                    .Wide(50)
                                    .Height(110)
                                    .Top(590),
                                Skin.AdvertButton("Play#btn", Skin.Caption("word").Says(36150))
                                    .Size(520, 140)
                                    .Bottom(210),
                                Skin.IconButton(
                                        "Dia#btn",
                                        Hue.Gold,
                                        Skin.Icon("currency", Icons.Diamond),
                                        Skin.Caption("price", "20").FontSize(50)
                                    )
                                    .Size(320, 120)
                                    .Bottom(60),
                                Skin.IconButton(
                                        "NoThanks#btn",
                                        Hue.Red,
                                        Skin.Icon("hand", "rewards/decline"),
                                        Skin.Caption("word").Says(36151)
                                    )
                                    .Size(320, 120)
                                    .Bottom(60)
                                    .Hidden()
                            )
                            .Size(940, 1180)
                    )
                )
            )
        );

    /// <summary>
    /// Hidden from the start, because two of these are placed on the same spot. The icon ends at
    /// -150 + 45 = -105 and the amount begins at 110 - 190 = -80, which leaves 25 between them
    /// whatever the length of the number. Inside this class the bare name Gift means this method
    /// and not the sprite constant of RewardPieces.
    /// </summary>
    private static SceneObject Gift(string name, string amount, string icon, Color tint) =>
        Skin.Node(
                name,
                Skin.Icon("icon", icon, 90).X(-150),
                Skin.Heading(amount).Tint(tint).FontSize(60).Align(Alignment.Left).Size(380, 80).X(110)
            )
            .Hidden();

    /// <summary>
    /// The adverts of a day under the bar, which fills by sevenths until the sixth fills it. A mark lights up as the
    /// advert it numbers comes next, so it sits where the bar ends then: the mark of advert k at (k - 1) sevenths.
    /// </summary>
    private static SceneObject Steps()
    {
        // As wide as the bar, so that an X counted from the middle means the same place on both.
        // The caller sets the height at which it stands.
        var steps = Skin.Node("Texts#go").Size(BarWidth, 48);
        // X starts from the bar's left end, -390. Mark "1" (i = 0) stands there; mark "4" (i = 3)
        // stands at -390 + 780 * 3 / 7, about -56; mark "6" (i = 5) at about 167. The names count
        // from 0 while the texts count from 1.
        for (var i = 0; i < Adverts; i++)
            steps.With(
                Skin.Heading($"{i}#text", $"{i + 1}").FontSize(36).Size(80, 48).X(-BarWidth / 2 + BarWidth * i / 7)
            );
        // With adds to the object in place, so the loop can drop its result and the finished row
        // is returned here.
        return steps;
    }
}
