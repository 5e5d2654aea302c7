/*
 * Builds a dialog around an empty list and, separately, the row for one milestone. Build keeps the
 * list in "griditem#go"; Row gives a milestone its level, progress bar and reward.
 */
using static Yardbird.Content.Screens.Pieces;

namespace Yardbird.Content.Screens;

/// <summary>The dialog that lists an area's milestones.</summary>
internal static class MilestoneList
{
    /// <summary>
    /// Given to the list as its height and again to StartingAt, so the two agree. Under a top of
    /// 246 it leaves 1524 - 246 - 1230 = 48 at the foot of the dialog.
    /// </summary>
    private const float ListHeight = 1230;

    public static SceneObject Build() =>
        Skin.Dimmer(
            "UpGradeView",
            Skin.Node(
                "Bg",
                Skin.Dialog(
                        "upgradeBg#go",
                        Skin.Title("name#text"),
                        Skin.CloseButton().Clicking(),
                        Skin.Body("hint").FontSize(32).Says(31005).Wide(Skin.Margin).Height(90).Top(150),
                        Rows("griditem#go", top: 0).Height(ListHeight).Top(246).StartingAt(140, ListHeight)
                    )
                    .Height(1524)
                    .Y(-70)
            )
        );

    /// <summary>
    /// The bar stops 250 short of the right edge to clear the reward pill, which reaches 24 + 204 =
    /// 228. The reward's text is a sibling of the pill, so moving the pill doesn't move it.
    /// </summary>
    public static SceneObject Row() =>
        Skin.Node(
                "UpgradeItem",
                Skin.Picture("basemap#img", "features/milestone").Fill(),
                Skin.Icon("icon#img", null, 150).Left(22).Y(4),
                Skin.Caption("word").FontSize(36).Says(10001).Size(76, 60).Left(190).Top(28),
                Skin.Caption("num#text").FontSize(54).Align(Alignment.Left).Size(240, 70).Left(272).Top(20),
                Skin.Bar("Slider#sld", Hue.Green).Wide(192, 250).Bottom(36),
                Skin.Pill("reward", Skin.Icon("currency", Icons.Notes, 76).Left(14)).Size(204, 96).Right(24).Y(4),
                Skin.Caption("Rotias#text").FontSize(50).Tint(Skin.Money).Size(104, 70).Right(36).Y(6)
            )
            .Size(868, 184);
}
