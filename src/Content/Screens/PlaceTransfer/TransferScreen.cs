/*
 * Lays out a pager of large prison cards over a scrolling strip of thumbnails and a row of dots.
 * Build makes the screen around them and leaves its card grid empty; Page makes one card, sized to
 * match that grid. Thumbnails and Dots both run over the number of PlaceTransferType values and
 * name their children by index from 0. Positions come from the constants of PlaceTransferView, so
 * a pitch or first position changed there moves the layout here too.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The eleven prisons as postcards, over a strip of small ones.</summary>
internal static class TransferScreen
{
    /// <summary>
    /// Sizes both the grid and a card. Build also takes half of it, 561, off the grid's top offset,
    /// so that the middle of the grid and not its top edge falls at FirstPage.Y.
    /// </summary>
    private const float PageHeight = 1122;
    /// <summary>
    /// Sets the width of the dot strip as well as the step between dots: eleven prisons give 11 *
    /// 48 = 528.
    /// </summary>
    private const float DotPitch = 48;

    /// <summary>
    /// Counted from the enum, so a new value there adds a thumbnail and a pair of dots and widens
    /// the dot strip without a change here.
    /// </summary>
    private static readonly int Prisons = Enum.GetValues<PlaceTransferType>().Length;

    /// <summary>
    /// The gap between cards is the page pitch less the card width, which puts neighbouring cards
    /// exactly one PagePitch apart. The lit dots come after the grooves at the same positions and
    /// start at scale 0, so the row looks unlit until some are scaled up.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "PlaceTransferView",
            Skin.Window("sheet"),
            Skin.Node(
                    "bg",
                    Skin.Node("grid#go")
                        .Size(CardWidth, PageHeight)
                        .Top(-PlaceTransferView.FirstPage.Y - PageHeight / 2)
                        .Line(PlaceTransferView.PagePitch - CardWidth, Alignment.Left),
                    Skin.IconButton("Left#btn", Hue.Blue, Icons.ArrowLeft, 124).Left(4).Top(428),
                    Skin.IconButton("Right#btn", Hue.Blue, Icons.ArrowRight, 124).Right(4).Top(428)
                )
                .Fill(29, Skin.TopStrip, 29, 20)
                .Masked(),
            Header("TopPlay", 31050).Fill(16, Skin.TopStrip, 16, 20),
            Skin.Node(
                    "bgBottom",
                    Skin.Node("Scroll View", Skin.Node("Viewport", Skin.Node("Content", Thumbnails())).Masked()),
                    Skin.Node(
                            "PointGame",
                            Skin.Node("PointItemBg", Dots("grooves", "dot-off", 1), Dots("PointItems#img", "dot-on", 0))
                        )
                        .Size(Prisons * DotPitch, 60)
                        .Bottom(16),
                    Skin.Well("Nums", Skin.Caption("nums#text").FontSize(34).Fill(8)).Size(170, 68).Right(24).Bottom(12)
                )
                .Wide(29)
                .Height(376)
                .Bottom(52)
        );

    /// <summary>
    /// The warning with its button, "full#img", "over#text" and "ahead#go" share the band at the
    /// bottom, and none is hidden here, so a card needs its state chosen before it is shown. The
    /// tallest, the warning, starts at 1122 - 42 - 156 = 924, just below the power row, which ends
    /// at 808 + 104 = 912.
    /// </summary>
    public static SceneObject Page() =>
        Skin.Card(
                "PlaceTransferItem",
                Skin.Icon("PlaceImg#img", null).Size(904, 575).Top(36).Framed(),
                Skin.Picture(
                        "stateBg#img",
                        "mainUI/main/landi",
                        Skin.Caption("stateText#text").FontSize(36).Fill(24, 6, 52, 16)
                    )
                    .Left(20)
                    .Top(64),
                Skin.Heading("title#text").FontSize(60).Wide(Inset).Height(80).Top(630),
                Skin.Body("desc#text").FontSize(34).Tint(Skin.Muted).Wide(60).Height(88).Top(710),
                Skin.Hollow(
                        "PlaceBg",
                        Skin.Icon("currency", Icons.Notes, 84).Left(24),
                        Skin.Heading("caption").FontSize(38).Says(31051).Align(Alignment.Left).Width(340).Left(124),
                        Skin.Heading("MultPower#text")
                            .FontSize(56)
                            .Tint(Skin.Good)
                            .Align(Alignment.Right)
                            .Size(420, 76)
                            .Right(32)
                    )
                    .Wide(Inset)
                    .Height(104)
                    .Top(808),
                Skin.Note("warning#go").Says(31056).Align(Alignment.Left).Wide(Inset + 8, 430).Height(156).Bottom(42),
                BuyButton("Upgrade#btn", Skin.Caption("verb").Says(31052), Skin.Caption("manay#text"), 156)
                    .Width(380)
                    .Right(Inset)
                    .Bottom(38),
                Skin.Node(
                        "full#img",
                        Skin.Icon("pin", "hud/move", 120).Left(),
                        Skin.Heading("word").FontSize(46).Says(31053).Wide(130, 0)
                    )
                    .Size(500, 150)
                    .Bottom(40),
                Skin.Body("over#text").Says(31054).Wide(60).Height(150).Bottom(40),
                Skin.Node(
                        "ahead#go",
                        Skin.Icon("lock", Icons.Lock, 100).Left(),
                        Skin.Body("word").Says(31055).Fill(116, 0, 0, 0)
                    )
                    .Size(640, 150)
                    .Bottom(40)
            )
            .Size(CardWidth, PageHeight);

    /// <summary>
    /// The parent has no size and sits at FirstIcon, so its X is taken off again for the icons:
    /// thumbnail i ends up at i * IconPitch from the origin that the parent is placed from. Y is
    /// not taken off, so the row keeps the height of FirstIcon.Y.
    /// </summary>
    private static SceneObject Thumbnails() =>
        Skin.Node(
                "Items#img",
                [
                    .. Enumerable
                        .Range(0, Prisons)
                        .Select(i =>
                            Skin.Icon($"{i}", null)
                                .Size(308, 196)
                                .X(i * PlaceTransferView.IconPitch - PlaceTransferView.FirstIcon.X)
                                .Framed()
                        ),
                ]
            )
            .Size(0)
            .At(PlaceTransferView.FirstIcon.X, PlaceTransferView.FirstIcon.Y);

    /// <summary>
    /// Centres the row by whole-number division: with eleven prisons the middle index is 5, and the
    /// dots run from -240 to 240. An even count would sit half a pitch to the left; ten would run
    /// from -240 to 192.
    /// </summary>
    private static SceneObject Dots(string name, string sprite, float scale) =>
        Skin.Node(
            name,
            [
                .. Enumerable
                    .Range(0, Prisons)
                    .Select(i =>
                        Skin.Picture($"{i}", "features/" + sprite).X((i - Prisons / 2) * DotPitch).Scaled(scale)
                    ),
            ]
        );
}
