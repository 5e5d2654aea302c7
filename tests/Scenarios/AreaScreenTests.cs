using Yardbird.Tools;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>The area screen played by the pointer and the keys alone, on a saved early prison.</summary>
public class AreaScreenTests
{
    private const string Window = "PrisonAreaView/bg/";
    private const string LevelRow = "grid#go/0/upgrade#btn";
    private const string Level = "info/bg/lvdesc/level#text";
    private const string Salvaging = "GameArea_Salvaging";

    private static int SalvagingLevel =>
        ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel;

    [Fact]
    public void NoClickHoldOrEscapeBuysWithoutTheMoneyAndWhatIsBoughtStaysAfterARestart()
    {
        // The two runs are games of their own, which share only the data folder.
        using var save = Staged("early");
        Play(
            save,
            player =>
            {
                player.Open(Salvaging, "PrisonAreaView");
                var before = SalvagingLevel;
                var row = Upgrade(player);

                // Broke: a tap and a long hold buy nothing.
                Empty(player);
                player.Click(row);
                player.Hold(row, 2);
                Assert.Equal(before, SalvagingLevel);
                Assert.True(player.User.GetBankNoteCount().Sign >= 0);

                // A hold cut short by Escape ends there, in debt to nobody.
                Empty(player);
                var price = ModelManager
                    .GetModel<PrisonAreaModel>()
                    .GetAreaUpExpend(PrisonAreaType.Salvaging, PrisonAreaPromoteType.AreaLevel);
                player.User.AugmentBankNote(price * 100);
                player.Press(Sight.PointOn(row));
                player.Wait(1.5);
                player.Back();
                player.Wait(0.5);
                player.Release();
                Assert.False(player.IsOpen("PrisonAreaView"));
                Assert.True(player.User.GetBankNoteCount().Sign >= 0, "The hold spent money that was not there.");
                Assert.InRange(SalvagingLevel - before, 1, 99);

                // Nor does that hold live on, to buy with the money left when the player holds anywhere else.
                var middle = Screen.Size / 2;
                var level = SalvagingLevel;
                player.Press(middle);
                player.Wait(1.5);
                player.Release();
                Assert.Equal(level, SalvagingLevel);

                // With money, one click is one level, and the page says so at once.
                player.Open(Salvaging, "PrisonAreaView");
                // The rows look at the balance when it is announced, every few seconds.
                player.User.AugmentBankNote(price * 100);
                player.Wait(3.5);
                player.Click(Upgrade(player));
                player.Wait(0.2);
                Assert.Equal(level + 1, SalvagingLevel);
                Assert.Contains(
                    $"{SalvagingLevel}",
                    player.Read(Window + "pageCenter#go/grid#go/" + Page(player) + "/" + Level)
                );
                Keep(SalvagingLevel);
                player.Click(Window + "topLayer/close#btn");
                player.Wait(0.5);
                player.Quit();
            }
        );
        Play(save, _ => Assert.Equal(int.Parse(Kept), SalvagingLevel));
    }

    /// <summary>
    /// The desk and speed rows, like the level row, buy nothing without the money, one step a click with it, and what
    /// they bought is there after a restart. A desk also waits for the level the next one needs, whatever the balance.
    /// </summary>
    [Theory]
    [InlineData(PrisonAreaPromoteType.ServeCount)]
    [InlineData(PrisonAreaPromoteType.AreaProduceRatio)]
    public void TheDeskAndSpeedRowsBuyOneStepAClickAndItLasts(PrisonAreaPromoteType kind)
    {
        using var save = Staged("early");
        Play(
            save,
            player =>
            {
                player.Open(Salvaging, "PrisonAreaView");
                var before = Bought(kind);
                var row = Row(player, kind);

                Empty(player);
                player.Click(row);
                player.Hold(row, 1.5);
                Assert.Equal(before, Bought(kind));

                var areas = ModelManager.GetModel<PrisonAreaModel>();
                player.User.AugmentBankNote(areas.GetAreaUpExpend(PrisonAreaType.Salvaging, kind) * 100);
                player.Wait(3.5);
                player.Click(row);
                player.Wait(0.2);
                Assert.Equal(before + 1, Bought(kind));
                var page = Window + "pageCenter#go/grid#go/" + Page(player) + "/";
                if (kind == PrisonAreaPromoteType.ServeCount)
                {
                    Assert.StartsWith($"{before + 1}/", player.Read(page + "info/bg/baseAttr/serve/serveNum#text"));

                    // The fourth desk needs level 50: the row says so, and a hold with money to spare buys nothing.
                    var needed = areas.MissingLevel(PrisonAreaType.Salvaging, kind);
                    Assert.NotNull(needed);
                    Assert.Contains($"{needed}", player.Read(page + "grid#go/1/desc#text"));
                    player.Hold(row, 1.5);
                    Assert.Equal(before + 1, Bought(kind));
                }
                else
                    Assert.Equal($"{before + 1}", player.Read(page + "grid#go/2/adObj#go/adLvbg/level#text"));
                Assert.True(player.User.GetBankNoteCount().Sign >= 0);
                Keep(Bought(kind));
                player.Quit();
            }
        );
        Play(save, _ => Assert.Equal(int.Parse(Kept), Bought(kind)));
    }

    /// <summary>Paging to the next area and opening its milestones lists that area's, dimmed beyond its level.</summary>
    [Fact]
    public void TheMilestonesOfThePageShownAreReadByClicks()
    {
        Play(
            "early",
            player =>
            {
                player.Open(Salvaging, "PrisonAreaView");
                player.Click(Window + "bottom/right#btn");
                player.Wait(1);
                var canteen = ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(PrisonAreaType.Canteen)!.AreaLevel;
                Assert.Equal(
                    Localization.Get(
                        ModelManager
                            .GetModel<PrisonAreaModel>()
                            .GetOneCasinoAreaDesc(PrisonAreaType.Canteen)!
                            .PrisonAreaNameKey
                    ),
                    player.Read(Window + "topLayer/title#text")
                );

                player.Click(Window + "pageCenter#go/grid#go/" + Page(player) + "/info/bg/upgrade#btn");
                player.WaitFor(() => player.IsOpen("UpGradeView"), 2);
                player.Wait(0.5);
                const string List = "UpGradeView/Bg/upgradeBg#go/Srollview/griditem#go/";
                var levels = ModelManager.GetModel<PrisonAreaModel>().GetCasinoAreaLimitsNums(PrisonAreaType.Canteen);
                var rows = Sight.Matches(List[..^1]).Single().Children.Count(row => row.IsActive);
                Assert.Equal(levels.Length - 1, rows); // the last threshold only ends the row before it
                foreach (var (index, level) in levels[..^1].Index())
                    Assert.Equal($"{level}", player.Read($"{List}{index}/num#text"));

                // Canteen is at level 12: the first band is done, the second under way, the third not begun.
                float Bar(int row) => Sight.Matches($"{List}{row}/Slider#sld").Single().Require<Slider>().Value;
                Assert.Equal(1, Bar(0));
                Assert.Equal((float)(canteen - levels[1]) / (levels[2] - levels[1]), Bar(1), 3);
                Assert.Equal(0, Bar(2));

                player.Click("UpGradeView/Bg/upgradeBg#go/close#btn");
                player.Wait(0.5);
                Assert.False(player.IsOpen("UpGradeView"));
                Assert.True(player.IsOpen("PrisonAreaView"));

                // Opened again, the rows come back from the pool, and still only the last band hides its bar.
                player.Click(Window + "pageCenter#go/grid#go/" + Page(player) + "/info/bg/upgrade#btn");
                player.WaitFor(() => player.IsOpen("UpGradeView"), 2);
                player.Wait(0.5);
                foreach (var (index, level) in levels[..^1].Index())
                    Assert.Equal(level != Milestone.TopLevel, Sight.Matches($"{List}{index}/Slider#sld").Any());
            }
        );
    }

    private static int Bought(PrisonAreaPromoteType kind)
    {
        var saved = ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(PrisonAreaType.Salvaging)!;
        return kind == PrisonAreaPromoteType.ServeCount ? saved.ServeCount : saved.ServeRatioLevel;
    }

    private static string Row(Player player, PrisonAreaPromoteType kind) =>
        Window + "pageCenter#go/grid#go/" + Page(player) + $"/grid#go/{(int)kind}/upgrade#btn";

    private static void Empty(Player player) => player.User.ReduceBankNote(player.User.GetBankNoteCount());

    /// <summary>The page in the middle of the screen: the other one waits to one side.</summary>
    private static string Page(Player player) =>
        new[] { "0", "1" }.First(page =>
            Sight
                .Matches($"{Window}pageCenter#go/grid#go/{page}/{LevelRow}")
                .Any(node => Sight.PointOn(node) is not null)
        );

    private static string Upgrade(Player player) => Window + "pageCenter#go/grid#go/" + Page(player) + "/" + LevelRow;
}
