using Yardbird.Tools;

namespace Yardbird.Tests.Scenarios;

/// <summary>The area screen played by the pointer and the keys alone, on a saved early prison.</summary>
public class AreaScreenTests
{
    private const string Window = "PrisonAreaView/bg/";
    private const string LevelRow = "grid#go/0/upgrade#btn";
    private const string Level = "info/bg/lvdesc/level#text";

    private static int SalvagingLevel =>
        ModelManager.GetModel<UserModel>().GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel;

    [Fact]
    public void NoClickHoldOrEscapeBuysWithoutTheMoneyAndWhatIsBoughtStaysAfterARestart()
    {
        using var folder = new TempFolder();
        Stages.Write("early", folder.Path);
        // The two runs are games of their own, which share only the data folder.
        var note = Path.Combine(folder.Path, "bought.txt");
        Fresh.Run(
            folder.Path,
            () =>
            {
                var player = Player.Start(Fresh.Host);
                player.Tap("GameArea_Salvaging");
                player.WaitFor(() => player.IsOpen("PrisonAreaView"), 3);
                player.Wait(1);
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
                player.Tap("GameArea_Salvaging");
                player.WaitFor(() => player.IsOpen("PrisonAreaView"), 3);
                player.Wait(1);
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
                File.WriteAllText(note, $"{SalvagingLevel}");
                player.Click(Window + "topLayer/close#btn");
                player.Wait(0.5);
                player.Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                Player.Start(Fresh.Host);
                Assert.Equal(int.Parse(File.ReadAllText(note)), SalvagingLevel);
            }
        );
    }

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
