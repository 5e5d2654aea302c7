/*
 * Builds the sign-in dialog and the tile for one day. Build makes an empty grid of three fixed
 * columns with a button under it; Day makes a tile, registered under its own path, that fits one
 * grid cell. The two agree only through the cell constants, so a change of size belongs there.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>Seven tiles of diamonds, the last one wide, and the button that doubles today's.</summary>
internal static class SignInScreen
{
    /// <summary>
    /// Width of a grid cell, not of the visible tile, which Day draws 33 smaller.
    /// </summary>
    private const float CellWidth = 226;
    private const float CellHeight = 363;
    /// <summary>
    /// Zero because the gap between tiles comes from the margin inside each cell. The heights in
    /// Build already count it twice, for the two gaps between three rows.
    /// </summary>
    private const float RowSpacing = 0;

    /// <summary>
    /// Seven tiles in three columns fill rows of 3, 3 and 1, hence the three cell heights: 3 * 363
    /// = 1089. The hollow adds 110, of which 30 is above the grid, and so ends at 60 + 1199 = 1259.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "SignInView",
            Skin.Dialog(
                    "Bg",
                    RewardPieces.Header("topLayer", 36130),
                    Skin.Node(
                            "info",
                            Skin.Note("hint").Says(36131).Wide(10).Height(44).Top(0),
                            Skin.Hollow(
                                    "bg",
                                    Skin.Node("grid#go")
                                        .Size(3 * CellWidth, 3 * CellHeight + 2 * RowSpacing)
                                        .Top(30)
                                        .With(
                                            new GridLayout
                                            {
                                                Constraint = GridConstraint.FixedColumns,
                                                ConstraintCount = 3,
                                                CellSize = new(CellWidth, CellHeight),
                                                Spacing = new(0, RowSpacing),
                                            }
                                        )
                                )
                                .Wide()
                                .Height(3 * CellHeight + 2 * RowSpacing + 110)
                                .Top(60),
                            Skin.AdvertButton("double#btn", Skin.Caption("word").Says(36132)).Size(480, 136).Bottom(0)
                        )
                        .Fill(40, 160, 40, 40)
                )
                .Size(980, 1620)
                .Y(-90)
        );

    /// <summary>
    /// The picture is 193 by 330 in a cell of 226 by 363; a left offset of 16.5, half of 33,
    /// centres it. The glow and the tick start hidden.
    /// </summary>
    public static SceneObject Day() =>
        Skin.Node(
                "SignInItem",
                Skin.Picture(
                        "Upgrade#btn",
                        "common/common/signIn0.3",
                        Skin.Sunburst("light#img").Size(320).Y(10).Tint(new Color(1, 0.5f, 0.1f, 0.9f)).Hidden(),
                        Skin.Icon("Icon#img", null, 128).Y(10),
                        Skin.Caption("title#text").FontSize(38).Wide(10).Height(52).Top(14),
                        Skin.Caption("Num#text").FontSize(46).Wide(10).Height(60).Bottom(24),
                        Skin.Icon("full#img", Icons.Tick, 110).Y(10).Hidden()
                    )
                    .Size(CellWidth - 33, CellHeight - 33)
                    .Left(16.5f)
                    .Pressable()
                    .With(new ButtonScale())
            )
            .Size(CellWidth, CellHeight);
}
