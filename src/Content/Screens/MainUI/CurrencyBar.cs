/*
 * Builds the strip of currency counters along the top of the main screen. Build lays out three
 * pills, and the bank note pill also carries a label for money just spent, which the Spending
 * controller animates. The counters get no text here; they are found and filled by their node
 * names.
 */
namespace Yardbird.Content.Screens;

/// <summary>Bank notes and earnings at the left of the top strip, diamonds and the shop at the right.</summary>
internal static class CurrencyBar
{
    /// <summary>
    /// The label has scale 0 throughout "hidden". "reduceBankNote" swells it to 1.1, settles at 1,
    /// then shrinks it to 0 while it drifts 50 units down, so it is out of sight again when the
    /// clip ends.
    /// </summary>
    private static readonly AnimatorController Spending = new(
        Clip.Loop("hidden", 1).Grow("", 0),
        Clip.Once("reduceBankNote", 1).Grow("", 0, 1.1f, 1, 1, 1, 0).Drift("", y: -50)
    )
    {
        Blend = 0,
    };

    /// <summary>
    /// Insets follow the overhanging icons: the notes icon reaches 116 - 46 = 70 into its pill, so
    /// the count starts at 76. The spent label starts 222 - 210 = 12 beyond the pill's right edge.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Node(
            "CurrencyView",
            Skin.Node(
                    "bg#go",
                    Skin.Pill(
                            "average",
                            Skin.Caption("descCount#text").FontSize(32).Tint(Skin.Money).Fill(18, 0, 18, 2)
                        )
                        .Size(330, 56)
                        .Left(104)
                        .Top(118),
                    Skin.Pill(
                            "bankNote",
                            Skin.Icon("bankNoteIcon#rect", Icons.Notes, 116).Left(-46),
                            Skin.Caption("bankNoteCount#text").FontSize(46).Fill(76, 0, 22, 2),
                            Skin.Caption("reduceBankNote#text")
                                .Tint(Palette.Red)
                                .Width(210)
                                .Right(-222)
                                .Y(8)
                                .With(new Animator { Controller = Spending, AlwaysPoses = true })
                        )
                        .Size(400, 80)
                        .Left(66)
                        .Top(28),
                    Skin.Pill(
                            "Add#btn",
                            Skin.Icon("diamondIcon#rect", Icons.Diamond, 104).Left(-48),
                            Skin.Caption("diamondCount#text").FontSize(46).Fill(58, 0, 88, 2),
                            Skin.Plate(
                                    "Image",
                                    Hue.Green,
                                    Skin.Icon("plus", Icons.Plus, 54).Y(6),
                                    Skin.RedDot("Tips#go").Hidden()
                                )
                                .Size(92)
                                .Right(-8)
                                .Y(-4)
                        )
                        .Size(330, 80)
                        .Right(32)
                        .Top(28)
                        .Pressable()
                        .Clicking()
                )
                .Height(Skin.TopStrip)
                .Top()
        );
}
