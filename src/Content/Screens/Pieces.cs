namespace Yardbird.Content.Screens;

/// <summary>What the feature screens have in common, beyond the skin.</summary>
internal static class Pieces
{
    /// <summary>Inside a card's edge.</summary>
    public const float Inset = 28;

    public const float CardWidth = 976;

    /// <summary>From the top of a window to the first thing under its header.</summary>
    public const float ContentTop = 162;

    /// <summary>From the bottom of a window to the end of its list.</summary>
    public const float ContentBottom = 38;

    public const float RowGap = 12;

    private const int LevelWord = 10001;
    private const int MaxWord = 31000;

    /// <summary>Pages start at <see cref="ContentTop"/> and stop above the arrows.</summary>
    public static SceneObject PagedWindow(string name) =>
        Skin.Blocker(
            name,
            Skin.Window(
                "bg",
                Skin.Node("topLayer", Skin.Title("title#text"), Skin.CloseButton().Clicking()),
                Skin.Node("pageCenter#go", Skin.Node("grid#go")).Fill(13, ContentTop, 13, 150).Masked(),
                Skin.Node(
                        "bottom",
                        Arrow("left#btn", Icons.ArrowLeft).Left(),
                        Skin.Well("count", Skin.Caption("count#text").Fill(12)).Size(220, 84),
                        Arrow("right#btn", Icons.ArrowRight).Right()
                    )
                    .Wide(Skin.Margin)
                    .Height(100)
                    .Bottom(42)
            )
        );

    public static SceneObject Page(string name, params ReadOnlySpan<SceneObject> children) =>
        Skin.Node(name, children).Size(CardWidth, 1388);

    /// <summary>A header for a window whose title never changes.</summary>
    public static SceneObject Header(string name, int title) =>
        Skin.Node(name, Skin.Title("title").Says(title), Skin.CloseButton().Clicking());

    /// <summary>A list that fills its parent below <paramref name="top"/>.</summary>
    public static SceneObject Rows(string grid, float top, float endPadding = 0) =>
        Skin.List("Srollview", Skin.Node(grid).Column(RowGap, new Edges(0, 0, 0, endPadding)))
            .Fill(Skin.Margin, top, Skin.Margin, ContentBottom);

    /// <summary>Lowers the origin of a list, for a screen whose code scrolls from that local height and not from 0.</summary>
    public static SceneObject StartingAt(this SceneObject list, float y, float listHeight)
    {
        var frame = list.Require<Rectangle>();
        var pivot = new Vector2(0.5f, 1 - y / listHeight);
        frame.AnchoredPosition += (pivot - frame.Pivot) * frame.SizeDelta;
        frame.Pivot = pivot;
        return list;
    }

    /// <summary>A picture in an ink frame.</summary>
    public static SceneObject Framed(this SceneObject picture) =>
        picture.With(Skin.Picture("frame", "features/frame").Fill(-8));

    /// <summary>A figure under its caption, beside an icon.</summary>
    public static SceneObject Figure(
        this SceneObject panel,
        string? icon,
        SceneObject caption,
        SceneObject? value,
        float iconSize = 76
    )
    {
        var left = icon is null ? 18 : iconSize + 26;
        if (icon is not null)
            panel.With(Skin.Icon("icon", icon, iconSize).Left(14));
        panel.With(caption.OneLine().Align(Alignment.Left).Wide(left, 12).Height(40).Y(23));
        return value is null ? panel : panel.With(value.Align(Alignment.Left).Wide(left, 12).Height(54).Y(-21));
    }

    /// <summary>A green button with what it does above what it costs.</summary>
    public static SceneObject BuyButton(string name, SceneObject verb, SceneObject price, float height = 140) =>
        Skin.Button(
                name,
                Hue.Green,
                verb.FontSize(30).Wide(20).Height(40).Y(height * 0.25f),
                Skin.Icon("currency", Icons.Notes, 58).Left(16).Y(-height * 0.09f),
                price.FontSize(38).Wide(76, 16).Height(52).Y(-height * 0.09f)
            )
            .Size(284, height);

    /// <summary>Stands where a button stood, once nothing is left to buy.</summary>
    public static SceneObject Finished(string name, int word = MaxWord, string icon = Icons.Star) =>
        Skin.Hollow(
                name,
                Skin.Icon("icon", icon, 76).Left(24).Y(2),
                Skin.Caption("word").Tint(Skin.Gold).FontSize(44).Says(word).Wide(104, 20)
            )
            .Size(284, 116)
            .Hidden();

    /// <summary>"Lv" on a blue tag. A number that a path wants elsewhere is laid over the tag's right part.</summary>
    public static SceneObject LevelTag(string name, SceneObject? number, float width = 150)
    {
        var tag = Skin.Tag(
            name,
            Hue.Blue,
            Skin.Caption("word").FontSize(30).Says(LevelWord).Size(66, 44).Left(10).Y(3)
        );
        return (number is null ? tag : tag.With(number.FontSize(32).Wide(72, 14).Height(44).Y(3))).Size(width, 54);
    }

    /// <summary>The row of an area's or a cell block's upgrade. Its bar is shown only for some kinds.</summary>
    public static SceneObject UpgradeRow(string name, string icon, SceneObject verb, float barRight) =>
        Skin.Row(
                name,
                Skin.Tile("tile", Hue.Blue).Size(140).Left(22).Y(4),
                Skin.Icon("icon#img", icon, 116).Left(34).Y(6),
                Skin.Heading("title#text").Align(Alignment.Left).Wide(184, 320).Top(22),
                Skin.Note("desc#text").Align(Alignment.TopLeft).Wide(184, 320).Height(76).Top(78),
                Skin.Node(
                        "adObj#go",
                        LevelTag("adLvbg", Skin.Caption("level#text"), 136).Left(),
                        Skin.Bar("adprogress#sld", Hue.Gold).Wide(146, 0),
                        Skin.Caption("progressdesc#text").FontSize(30).Wide(160, 14).Y(2)
                    )
                    .Wide(184, barRight)
                    .Height(54)
                    .Bottom(22),
                BuyButton("upgrade#btn", verb, Skin.Caption("expend#text"), 136).Right(22).Y(5).Holdable(),
                Finished("maxLevel#go").Right(22).Top(32)
            )
            .Height(235);

    private static SceneObject Arrow(string name, string icon) => Skin.IconButton(name, Hue.Blue, icon, 100).Width(240);
}
