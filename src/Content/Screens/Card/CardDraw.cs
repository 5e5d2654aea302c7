/*
 * Builds the pack opening screen and the two widgets that fill it, a drawn card and the empty slot
 * it lands in. Build lays out the grid, both packs and the point the cards start from; Card and
 * Slot are separate templates, registered by CardScreens. The three agree through Width and
 * Height, which size the grid's cells, the card and the slot alike. Faces and stars come from
 * CardScreens, so a change there shows here too.
 */
namespace Yardbird.Content.Screens;

/// <summary>Opening packs: the pack lies at the foot of the screen, and its cards fly up into the slots.</summary>
internal static class CardDraw
{
    /// <summary>
    /// CardScreens has its own copy of this path and uses it for the face that Card borrows, so the
    /// two must point to the same pictures.
    /// </summary>
    private const string Atlas = "card/card/";
    private const int ContinueWord = 54012;
    private const int NewWord = 54013;
    /// <summary>
    /// Three columns with two gaps of 40 make the grid 3 * 280 + 2 * 40 = 920 wide.
    /// </summary>
    private const float Width = 280;
    /// <summary>
    /// Card gives its face 380 - 56 = 324 of this and puts the 48 high progress bar at the bottom,
    /// which leaves 8 between them. Two rows and a gap make the grid 800 high.
    /// </summary>
    private const float Height = 380;

    /// <summary>Where the pack lies, from the middle of the screen.</summary>
    private const float PackY = -560;

    /// <summary>
    /// Heights count upwards from the middle of the screen. The grid covers 650 down to -150 and a
    /// pack's box -300 down to -820, so the slots stay clear of the pack. StartPoint shares PackY
    /// with the packs, which keeps the cards' starting place on the pack when it is moved.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Dimmer(
            "CardDrawView",
            Skin.Sunburst("rays").Size(1500).Y(200).Tint(Skin.Gold.WithAlpha(0.18f)),
            Skin.Node("Grid#go").Size(3 * Width + 2 * 40, 2 * Height + 40).Y(250).Grid(3, Width, Height, 40),
            Pack("Silver#go", "low", "SilverEffect#go", Skin.Gem),
            Pack("Gold#go", "high", "GoldEffect#go", Skin.Gold),
            Skin.Node("StartPoint#go").Size(10).Y(PackY),
            Skin.TextButton("Close#btn", Hue.Green, Skin.Caption("word").Says(ContinueWord)).Size(420, 130).Bottom(110)
        );

    /// <summary>A drawn card, with the quality's shine behind it.</summary>
    public static SceneObject Card() =>
        Skin.Node(
                "CardItem",
                Skin.Node(
                    "BG#go",
                    Skin.Node("UIRoot#go"),
                    CardScreens
                        .Face(
                            "CardBG#img",
                            Width,
                            Height - 56,
                            CardScreens.Stars("StarGrid#go", 44).Bottom(70),
                            Skin.Node("PieceImg#go", Skin.Icon("icon", Atlas + "piece", 120))
                                .Size(120)
                                .Right(-10)
                                .Top(-10)
                                .Hidden(),
                            Skin.Tag(
                                    "NewImg#go",
                                    Hue.Red,
                                    Skin.Caption("word").Says(NewWord).FontSize(32).Wide(10).Y(3)
                                )
                                .Size(150, 56)
                                .Left(-14)
                                .Top(-16)
                                .Tilted(8)
                                .Hidden()
                        )
                        .Top(),
                    Skin.BarTrack(
                            "ProcessBG",
                            Skin.BarFill("Process#img", Hue.Green),
                            Skin.Caption("ProcessText#text").FontSize(30).Fill(6, 2, 6, 6)
                        )
                        .Wide(10)
                        .Height(48)
                        .Bottom()
                )
            )
            .Size(Width, Height);

    /// <summary>An empty place that a card flies into.</summary>
    public static SceneObject Slot() => Skin.Picture("CardItemMask", Atlas + "slot").Size(Width, Height);

    /// <summary>
    /// Both packs occupy the same place and start hidden, so one has to be shown before anything is
    /// seen. The clip finds its target by the name "Bone001"; rename the node and the clip's two
    /// calls together. The picture and the sparkles are children of that node and move with it,
    /// while the rays behind stay still.
    /// </summary>
    private static SceneObject Pack(string name, string picture, string effect, Color sparkle) =>
        Skin.Node(
                name,
                Skin.Sunburst("rays").Size(520).Tint(sparkle.WithAlpha(0.6f)),
                Skin.Node(
                    "Bone001",
                    Skin.Picture("pack", Atlas + picture).Size(260, 344),
                    Skin.Node(effect)
                        .Size(10)
                        .Emitting(
                            Sprays.Chips with
                            {
                                Picture = Specks.Sparkle,
                                Count = 10,
                                Life = (0.5f, 0.9f),
                                Speed = (500, 900),
                                Drag = 3,
                                Spread = 70,
                                Pull = new(0, -300, 0),
                                Size = (30, 56),
                                Colors = [sparkle, Color.White, Skin.Gold],
                                Fade = (0, 0.6f),
                            }
                        )
                )
            )
            .Animated(Clip.Loop("bob", 1.6f).Bob("Bone001", y: 14).Swing("Bone001", z: 3))
            .Size(520)
            .Y(PackY)
            .Hidden();
}
