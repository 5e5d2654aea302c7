/*
 * Builds the page of a cell block and the row for its upgrade list. Page puts Info, with the
 * picture, level and gauges, behind an empty column that fills the space between the card at the
 * top and the gauges at the bottom. Row is made separately, from the shared UpgradeRow.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The page of a cell block. The two rows' buttons lie where a task's finger points.</summary>
internal static class CellBlockScreen
{
    private const float CardHeight = 690;

    /// <summary>
    /// The call needs its Pieces prefix, since a bare Page would mean this method. The grid's
    /// bottom inset of 200 clears the gauges, which reach 12 + 176 = 188 up from the edge.
    /// </summary>
    public static SceneObject Page() =>
        Pieces.Page(
            "SkookumHousePageCenter",
            Skin.Node("info", Info()),
            Skin.Node("grid#go").Tall(CardHeight + RowGap, 200).Column(RowGap)
        );

    public static SceneObject Row() =>
        UpgradeRow("SkookumHouseItem", "features/cell", Skin.Caption("upgradedesc#text").Says(601), barRight: 320);

    /// <summary>
    /// The block's number hangs wholly outside the right edge of its name: the name spans 82 to
    /// 232, the number 232 to 336, and the pill behind them ends at 356. The progress bar is inset
    /// by 180 more than the two level tags, which are 168 wide, so 12 stays free on either side.
    /// Bar and tags are centred on the same height, 610.
    /// </summary>
    private static SceneObject Info() =>
        Skin.Node(
            "bg",
            Skin.Card("card").Wide().Height(CardHeight).Top(),
            Skin.Picture("icon#img", "mainUI/main/p").Top(36).Framed(),
            Skin.Pill("plate").Size(300, 76).Left(56).Top(56),
            Skin.Caption("parkname#text")
                .FontSize(36)
                .Align(Alignment.Left)
                .Size(150, 56)
                .Left(82)
                .Top(64)
                .With(Skin.Caption("parkNum#text").FontSize(46).Tint(Skin.Gold).Size(104, 64).Right(-104)),
            Skin.Body("desc#text").FontSize(34).Wide(Inset).Height(88).Top(480),
            Skin.Bar("adprogress#sld", Hue.Gold).Wide(Inset + 180).Height(56).Top(582),
            LevelTag("lvdesc", Skin.Caption("level#text"), 168).Left(Inset).Top(583),
            Skin.Tag(
                    "lvBest",
                    Hue.Gold,
                    Skin.Caption("word").FontSize(30).Says(31006).Size(84, 44).Left(14).Y(3),
                    Skin.Caption("bestLevel#text").FontSize(32).Wide(98, 14).Height(44).Y(3)
                )
                .Size(168, 54)
                .Right(Inset)
                .Top(583),
            Skin.Node("attr", Gauge("percent", "features/inmate").Left(), Gauge("lane", "features/bed").Right())
                .Height(176)
                .Bottom(12)
        );

    /// <summary>
    /// The name also prefixes the text nodes: "percent" gives percenttitle#text and
    /// percentvalue#text, so renaming a gauge renames those. Two of these widths plus one RowGap
    /// make exactly CardWidth.
    /// </summary>
    private static SceneObject Gauge(string name, string icon) =>
        Skin.Node(
                name,
                Skin.Well("bg")
                    .Fill()
                    .Figure(
                        icon,
                        Skin.Note($"{name}title#text").FontSize(32).Tint(Skin.Mist),
                        Skin.Caption($"{name}value#text").FontSize(44),
                        iconSize: 132
                    )
            )
            .Width((CardWidth - RowGap) / 2);
}
