/*
 * Builds the checkpoint window and the two kinds of row for its list: Gate for a gate that exists
 * and Vacancy for one that can be added. Build stacks a header, the Info card and an empty list.
 * The rows take their parts from the same small helpers, Portrait, Name, Remark, Chip and Price,
 * so that text and buttons line up from one kind of row to the other.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The checkpoint's window. The rows' pitch and their low buttons suit a task's finger.</summary>
internal static class GateScreen
{
    /// <summary>
    /// The gap is taken off so that a row and the gap after it come to 296, whatever RowGap is. The
    /// third row thus starts 592 below the first.
    /// </summary>
    private const float RowHeight = 296 - RowGap;
    /// <summary>
    /// Build also derives the height of the Info card from this, so moving the list resizes the
    /// card and keeps one RowGap between them.
    /// </summary>
    private const float ListTop = 630;
    private const float ListHeight = 1032;
    /// <summary>
    /// Left edge of the text and chips. The portrait ends at 22 + 188 = 210, which leaves 22
    /// between them.
    /// </summary>
    private const float TextLeft = 232;

    public static SceneObject Build() =>
        Skin.Blocker(
            "SecurityCheckView",
            Skin.Window(
                "bg",
                Header("TopPlay", 31010),
                Skin.Node(
                    "Build",
                    Skin.Node("info", Info()).Wide(Skin.Margin).Height(ListTop - ContentTop - RowGap).Top(ContentTop),
                    Rows("grid#go", ListTop).StartingAt(290, ListHeight)
                )
            )
        );

    /// <summary>
    /// The numbered tag comes after the portrait because it overlaps the tile's corner. The chips
    /// lie side by side: the first spans 232 to 494, the second starts at 504 and ends at 656. The
    /// price button and the finished mark share the lower right corner.
    /// </summary>
    public static SceneObject Gate() =>
        Skin.Row(
                "SecurityCheckItem",
                Portrait(Hue.Blue, "features/gate"),
                Skin.Tag("Image", Hue.Gold, Skin.Caption("number#text").FontSize(38).Y(3)).Size(64).Left(12).Top(12),
                LevelTag("lv", null).Left(41).Bottom(24),
                Skin.Caption("level#text").FontSize(32).Size(64, 44).Left(113).Bottom(32),
                Skin.Node("Base", Name("title#text"), Remark("desc#text")),
                Chip("efficiency", "features/pace", 31012, "efficiency#text").Width(262).Left(TextLeft),
                Chip("wait", null, 31013, "wait#text").Width(152).Left(TextLeft + 272),
                Price("Onupgrade#btn", 601).Holdable(),
                Finished("FullImg#img").Right(22).Bottom(28)
            )
            .Height(RowHeight);

    /// <summary>
    /// The calls after Remark replace the width, height and top it sets: the text gets 130 instead
    /// of 44 in height, and stops 330 short of the right edge to leave room for the button.
    /// </summary>
    public static SceneObject Vacancy() =>
        Skin.Row(
                "SecurityCheckNewItem",
                Portrait(Hue.Green, "features/recruit"),
                Name("newtitle#text"),
                Remark("desc#text").FontSize(34).Wide(TextLeft, 330).Height(130).Top(88),
                Price("upgrade#btn", 31014)
            )
            .Height(RowHeight);

    /// <summary>
    /// The gates box gets no value of its own; statisNum#text is a sibling laid over it, 102 in
    /// from its left edge. Its 300 end at 402 of the box's 454, so the two must be moved together.
    /// </summary>
    private static SceneObject Info() =>
        Skin.Card(
                "bg",
                Skin.Picture("picture", "features/checkpoint").Top(32).Framed(),
                Skin.Hollow("gates")
                    .Size(454, 108)
                    .Left(Inset)
                    .Bottom(30)
                    .Figure("features/gate", Skin.Note("caption").Says(31011), null),
                Skin.Heading("statisNum#text").Align(Alignment.Left).Size(300, 54).Left(Inset + 102).Bottom(36),
                Skin.Hollow("serverBg")
                    .Size(454, 108)
                    .Right(Inset)
                    .Bottom(30)
                    .Figure("features/pace", Skin.Note("caption").Says(31015), Skin.Heading("workpiece#text"))
            )
            .Fill();

    private static SceneObject Portrait(Hue hue, string icon) =>
        Skin.Tile("tile", hue, Skin.Icon("icon", icon, 156).Y(10)).Size(188, 220).Left(22).Top(22);

    private static SceneObject Name(string name) =>
        Skin.Heading(name).Align(Alignment.Left).Wide(TextLeft, Inset).Top(26);

    private static SceneObject Remark(string name) =>
        Skin.Note(name).Align(Alignment.TopLeft).Wide(TextLeft, Inset).Height(44).Top(84);

    private static SceneObject Chip(string name, string? icon, int caption, string value) =>
        Skin.Hollow(name)
            .Height(108)
            .Bottom(32)
            .Figure(icon, Skin.Note("caption").Says(caption), Skin.Heading(value).FontSize(36), 56);

    private static SceneObject Price(string name, int verb) =>
        BuyButton(name, Skin.Caption("verb").Says(verb), Skin.Caption("expend#text"), 128).Right(22).Bottom(22);
}
