/*
 * Builds the task window and the row for one task. Build makes the introduction, a line for when
 * no task is left, and an empty column for rows. Row draws a task with its reward on the left and
 * its text, progress and button on the right; Reward makes the three kinds of reward, which lie on
 * the same spot.
 */
namespace Yardbird.Content.Screens;

/// <summary>The window of the next three tasks.</summary>
internal static class TaskList
{
    /// <summary>
    /// Where the rows begin, measured from the top of the view and not of the window, since the
    /// grid is the window's sibling.
    /// </summary>
    private const float RowsTop = Skin.TopStrip + 440;
    private const float RewardWidth = 250;
    /// <summary>
    /// The reward tile ends at 28 + 250 = 278, so the text starts 32 after it, the same as its
    /// right inset.
    /// </summary>
    private const float TextLeft = RewardWidth + 60;

    /// <summary>
    /// The grid has to follow the window, because its rows must be drawn over the allDone line.
    /// Three rows of 390 with gaps of 20 take 1210. In the introduction, rays and clipboard share a
    /// centre at 140, and the text starts at 290, where the rays end.
    /// </summary>
    public static SceneObject Build() =>
        Skin.Blocker(
            "TaskView",
            Skin.Window(
                "topLayer",
                Skin.Title("title").Says(30007),
                Skin.CloseButton().Clicking(),
                Skin.Well(
                        "intro",
                        Skin.Sunburst("rays").Size(300).Left(-10).Tint(Skin.Gold.WithAlpha(0.6f)),
                        Skin.Icon("clipboard", "hud/tasks", 190).Left(45).Tilted(6),
                        Skin.Caption("headline").FontSize(46).Says(30011).Align(Alignment.Left).Wide(290, 24).Top(34),
                        Skin.Body("hint")
                            .FontSize(34)
                            .Says(30012)
                            .Tint(Skin.Mist)
                            .Align(Alignment.TopLeft)
                            .Fill(290, 100, 24, 12)
                    )
                    .Wide(Skin.Margin)
                    .Height(244)
                    .Top(168),
                // The first row covers this for as long as there is a task.
                Skin.Caption("allDone").Says(30013).Wide(100).Top(600)
            ),
            Skin.Node("Grid#go").Fill(52, RowsTop, 52, 56).Column(20)
        );

    /// <summary>
    /// The three rewards overlap, so only one should be visible at a time. The nums node repeats
    /// the bar's box exactly to keep the count over the bar; resize them together. The bar ends at
    /// 152 + 56 = 208, and the button starts at 390 - 36 - 120 = 234.
    /// </summary>
    public static SceneObject Row() =>
        Skin.Node(
                "TaskItem",
                Skin.Picture("BG#img", "common/common/task2").Fill(),
                Skin.Well("tile", Skin.Caption("label").FontSize(32).Says(30014).Top(18))
                    .Width(RewardWidth)
                    .Left(28)
                    .Tall(28, 40),
                Reward("Expend#go", Icons.Notes, "Expend#text"),
                Reward("Diamond#go", Icons.Diamond, "Reward#text"),
                Reward("Card#go", "card/card/low", "CardNum#text"),
                Skin.Heading("Task#text")
                    .FontSize(40)
                    .Wrapping()
                    .Align(Alignment.Left)
                    .Wide(TextLeft, 32)
                    .Height(116)
                    .Top(26),
                Skin.Bar("Slider#sld", Hue.Green).Wide(TextLeft, 32).Height(56).Top(152),
                Skin.Node("nums", Skin.Caption("start#text").FontSize(32).Fill(16, 0, 16, 2))
                    .Wide(TextLeft, 32)
                    .Height(56)
                    .Top(152),
                Skin.Picture(
                        "ReceiveBtn#btn",
                        "common/common/taskBtn2",
                        Skin.Caption("ReceiveText#text").FontSize(46).OnFace()
                    )
                    .Size(300, 120)
                    .Right(32)
                    .Bottom(36)
                    .Pressable()
            )
            .Size(976, 390);

    /// <summary>
    /// Centres the icon in the tile: 28 + (250 - 150) / 2 = 78. The amount is a child hung below
    /// the icon, so showing or hiding the icon takes the amount with it.
    /// </summary>
    private static SceneObject Reward(string name, string icon, string amount) =>
        Skin.Icon(name, icon, 150)
            .Left(28 + (RewardWidth - 150) / 2)
            .Y(16)
            .With(Skin.Caption(amount).FontSize(44).Width(RewardWidth - 24).Bottom(-66));
}
