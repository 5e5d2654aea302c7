/*
 * Builds the studio window and the row for its list. Build lays a full backdrop first, then the
 * window with a welcome card and an empty list on top of it. Row makes one entry with a picture,
 * texts, a level bar and a button, and is meant for that list.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The studio. The prison is not drawn behind it, so it brings its own backdrop.</summary>
internal static class StudioScreen
{
    /// <summary>
    /// The tile ends at 22 + 180 = 202, so the text begins 24 after it.
    /// </summary>
    private const float TextLeft = 226;
    /// <summary>
    /// Room for the right-hand column, whose parts are 250 wide and 22 from the edge, 272 together.
    /// </summary>
    private const float TextRight = 300;

    /// <summary>
    /// The backdrop must stay ahead of the window to be drawn behind it, and its white tint leaves
    /// the sprite's colours as they are. The card's height of 384 is written twice, once on the
    /// card and once in the start of the list; change both or the gap between them is lost.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "StudioView",
            Skin.Wash("backdrop", Color.White).Set<Image>(image => image.Sprite = UITools.LoadOneSprite("prisonBg")),
            Skin.Window(
                "Bg",
                Header("topLayer", 31040),
                Skin.Node(
                    "info",
                    Skin.Card(
                            "welcome",
                            Skin.Picture("picture", "features/studio").Top(32).Framed(),
                            Skin.Body("hint").FontSize(32).Says(31041).Wide(Inset).Height(60).Bottom(24)
                        )
                        .Wide(Skin.Margin)
                        .Height(384)
                        .Top(ContentTop),
                    Rows("grid#go", ContentTop + 384 + RowGap)
                )
            )
        );

    /// <summary>
    /// The burst has TakesRays off so that it doesn't catch the pointer. Level#text is aligned
    /// right and best#text left, so they meet just left of the middle and read as a pair. The
    /// button and the finished mark have the same centre, 86 above the bottom (28 + 58 and 32 +
    /// 54), so one can stand in for the other. The price sits in its own node, diamond#go, apart
    /// from the button's face.
    /// </summary>
    public static SceneObject Row() =>
        Skin.Node(
                "StudioItem",
                Skin.Card(
                        "Bg",
                        Skin.Tile("tile", Hue.Blue).Size(180).Left(22).Y(5),
                        Skin.Node("Icon#go")
                            .Size(168)
                            .Left(Inset)
                            .Y(8)
                            .With(new RawImage { Texture = Skin.Sprite("skin/sunburst"), TakesRays = false }),
                        Skin.Icon("iconImg#img", null, 150).Left(37).Y(8),
                        Skin.Node("titleBg", Skin.Heading("title#text").FontSize(38).Align(Alignment.Left).Fill())
                            .Wide(TextLeft, TextRight)
                            .Height(54)
                            .Top(20),
                        Skin.Note("desc#text").Align(Alignment.TopLeft).Wide(TextLeft, TextRight).Height(76).Top(74),
                        Skin.Bar("Slider#sld", Hue.Blue).Wide(TextLeft, TextRight).Bottom(32),
                        Skin.Caption("Level#text").FontSize(30).Align(Alignment.Right).Size(90, 44).At(-88, -60),
                        Skin.Caption("best#text").FontSize(30).Align(Alignment.Left).Size(90, 44).At(-4, -60),
                        Skin.Heading("value#text").FontSize(48).Size(250, 64).Right(22).Top(20),
                        Skin.Button(
                                "Upgrade#btn",
                                Hue.Green,
                                Skin.Node(
                                    "diamond#go",
                                    Skin.Icon("currency", Icons.Diamond, 72).Left(20).Y(7),
                                    Skin.Caption("num#text").FontSize(44).Fill(96, 10, 24, 26)
                                )
                            )
                            .Size(250, 116)
                            .Right(22)
                            .Bottom(28)
                            .Holdable(),
                        Finished("full#img").Size(250, 108).Right(22).Bottom(32)
                    )
                    .Fill()
            )
            .Size(CardWidth, 236);
}
