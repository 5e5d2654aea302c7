/*
 * Builds the page of a work area: an information card on top and an empty grid below it for
 * upgrade rows. Page joins the two, and Info fills the card from Headline, Detail and
 * NextMilestone. Row makes a single upgrade row through the shared UpgradeRow. Sizes inside the
 * card are fixed numbers that depend on the card's height in Page, so the two have to be changed
 * together.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The page of a work area. The level row's button lies where a task's finger points.</summary>
internal static class AreaScreen
{
    /// <summary>
    /// The left margin of the texts beside the picture. The picture takes Inset + 332, so the texts
    /// stay clear of it while Inset is below 52.
    /// </summary>
    private const float BesidePicture = 384;

    /// <summary>
    /// The grid starts at 755, which leaves 12 under the card of 743, and runs to the bottom.
    /// Pieces.Page needs its class name, because a bare Page would find this method first and not
    /// the imported one.
    /// </summary>
    public static SceneObject Page() =>
        Pieces.Page(
            "PrisonAreaPageCenter",
            Skin.Node("info", Info()).Height(743).Top(),
            Skin.Node("grid#go").Tall(755, 0).Column(RowGap)
        );

    /// <summary>
    /// Places no button itself: the row's arrangement belongs to UpgradeRow, so moving the button
    /// means a change there, which reaches its other callers as well.
    /// </summary>
    public static SceneObject Row() =>
        UpgradeRow("PrisonAreaItem", "mainUI/main/di_05", Skin.Caption("upgradedesc#text"), barRight: Inset);

    /// <summary>
    /// The level plate is 252 wide under a picture of 332, so the extra 40 on its left centres it.
    /// It ends at 318 + 88 = 406 and the headlines at 176 + 228 = 404, both above the lower block,
    /// which starts at 424. The upgrade button is added after that block, since it stands in the
    /// block's lower right corner.
    /// </summary>
    private static SceneObject Info() =>
        Skin.Card(
                "bg",
                Skin.Tile(
                        "iconBg#img",
                        Hue.Gold,
                        Skin.Sunburst("rays").Size(310).Y(4),
                        Skin.Icon("icon#img", null, 290).Y(14)
                    )
                    .Size(332)
                    .Left(Inset)
                    .Top(Inset),
                Skin.Plate(
                        "lvdesc",
                        Hue.Blue,
                        Skin.Caption("word").FontSize(34).Says(10001).Width(80).Left(20).Y(5),
                        Skin.Caption("level#text").FontSize(48).Wide(96, 20).Y(7)
                    )
                    .Size(252, 88)
                    .Left(Inset + 40)
                    .Top(318),
                Skin.Heading("areaName#text")
                    .FontSize(52)
                    .Align(Alignment.Left)
                    .Wide(BesidePicture, Inset)
                    .Height(70)
                    .Top(24),
                Skin.Note("desc#text").Align(Alignment.TopLeft).Wide(BesidePicture, Inset).Height(76).Top(94),
                Skin.Node(
                        "attr",
                        Headline("profit", Icons.Notes, 31001, Skin.Good).Top(),
                        Headline("client", "features/pace", 31002, Skin.Ink).Bottom()
                    )
                    .Wide(BesidePicture, Inset)
                    .Height(228)
                    .Top(176),
                Skin.Node(
                        "baseAttr",
                        Detail("serve", "features/bench", "serveName#text", "serveNum#text").Left(),
                        Detail("basePrice", "features/price-tag", "basePriceName#text", "basePriceNum#text").X(0),
                        Detail("being", Icons.Clock, "beingeName#text", "beingNum#text").Right(),
                        NextMilestone()
                    )
                    .Fill(Inset, 424, Inset, 40),
                Skin.Button(
                        "upgrade#btn",
                        Hue.Blue,
                        Skin.Icon("icon", "features/flag", 78).Top(4),
                        Skin.Caption("word").FontSize(30).Says(31004).Wide(14).Height(42).Bottom(22)
                    )
                    .Size(230, 140)
                    .Right(Inset)
                    .Bottom(36)
                    .Clicking()
            )
            .Fill();

    /// <summary>
    /// The name also forms the names of the two texts: "profit" gives "profittitle#text" and
    /// "profitvalue#text". Two headlines of 108 in the 228 of "attr" leave a gap of 12.
    /// </summary>
    private static SceneObject Headline(string name, string icon, int caption, Color color) =>
        Skin.Node(
                name,
                Skin.Hollow("bg")
                    .Fill()
                    .Figure(
                        icon,
                        Skin.Note($"{name}title#text").Says(caption),
                        Skin.Heading($"{name}value#text").Tint(color)
                    )
            )
            .Height(108);

    /// <summary>
    /// The text names are passed whole because they can't be built from the first one: "being" goes
    /// with "beingeName#text". Three boxes side by side take 3 * 298 = 894.
    /// </summary>
    private static SceneObject Detail(string name, string icon, string caption, string value) =>
        Skin.Hollow(name)
            .Size(298, 120)
            .Top()
            .Figure(icon, Skin.Note(caption), Skin.Heading(value).FontSize(36), iconSize: 64);

    /// <summary>
    /// Stops 250 short of the right edge to leave 20 beside the upgrade button, which is 230 wide.
    /// The count follows the bar so that it lies over it. The ratio is aligned right and has 96 - 8
    /// = 88 before it reaches the money icon.
    /// </summary>
    private static SceneObject NextMilestone() =>
        Skin.Node(
                "nextarea",
                Skin.Heading("nextareaName#text")
                    .FontSize(34)
                    .Says(31003)
                    .Align(Alignment.Left)
                    .Size(330, 50)
                    .Left(4)
                    .Top(8),
                Skin.Icon("icon#go", Icons.Notes, 58).Right(96).Top(2),
                Skin.Heading("ratioNum#text").Tint(Skin.Good).Align(Alignment.Right).Size(300, 56).Right(8).Top(4),
                Skin.Bar("adprogress#sld", Hue.Gold).Wide().Height(60).Bottom(4),
                Skin.Caption("nextareaNum#text").FontSize(34).Wide(20).Height(60).Bottom(6)
            )
            .Wide(0, 250)
            .Height(136)
            .Bottom();
}
