using Yardbird.Tools;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>The feature screens played by the pointer alone, on saved prisons.</summary>
public class FeatureScreenTests
{
    public static TheoryData<string, string, string, string> Screens =>
        new()
        {
            // What, how it opens (a button or a tag in the scene), the screen, the way to the row's button.
            { "studio", "studio#btn", "StudioView", "Bg/Upgrade#btn" },
            { "block A", "SkookumHouseA", "SkookumHouseView", "upgrade#btn" },
            { "block B", "SkookumHouseB", "SkookumHouseView", "upgrade#btn" },
            { "gates", "Conversionchip", "SecurityCheckView", "Onupgrade#btn" },
            // The offer of the next gate comes after the two hired ones.
            { "hire", "Conversionchip", "SecurityCheckView", "grid#go/2/upgrade#btn" },
            { "office", "ManagerOffice", "ManagerView", "Upgrade#btn" },
            { "prisons", "area#btn", "PlaceTransferView", "bg/Right#btn|Upgrade#btn" },
        };

    /// <summary>
    /// A row's button is looked at before the balance is taken away, so it still offers the step: the purchase must be
    /// refused all the same. With the money back, one click is one step, and it is there after a restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void ARowBuysOneStepOnlyWithTheMoneyAndItLasts(string what, string opener, string screen, string row)
    {
        // Early on, the office still has an area to sell, and the checkpoint a gate.
        using var save = Staged(what is "office" or "hire" ? "early" : "mid");
        Play(
            save,
            player =>
            {
                player.Wait(1);
                player.Open(opener, screen);
                var before = Progress(what);
                var (notes, diamonds) = (player.User.GetBankNoteCount(), player.User.GetDiamondCount());

                player.User.ReduceBankNote(notes);
                player.User.ReduceDiamondCount(diamonds);
                foreach (var step in row.Split('|'))
                {
                    player.Click(step);
                    player.Wait(0.6);
                }
                Assert.Equal(before, Progress(what));
                Assert.True(player.User.GetBankNoteCount().Sign >= 0 && player.User.GetDiamondCount() >= 0);

                // The next prison costs more than the stage's balance.
                player.User.AugmentBankNote(notes * 10);
                player.User.AugmentDiamondCount(diamonds);
                player.Wait(3.5); // for the balance to be announced to a button that was drawn while broke
                player.Click(row.Split('|')[^1]);
                player.Wait(0.2);
                Assert.Equal(before + 1, Progress(what));
                if (Shown(what) is var (label, expected))
                    Assert.Equal(expected, player.Read(label));
                Keep(Progress(what));

                player.Wait(2);
                if (player.IsOpen(screen))
                {
                    player.Back();
                    player.Wait(0.5);
                    Assert.False(player.IsOpen(screen), $"Escape left the {what} open.");
                }
                player.Quit();
            }
        );
        Play(save, _ => Assert.Equal(int.Parse(Kept), Progress(what)));
    }

    [Fact]
    public void MusicAndSoundSwitchByClicksAndStaySwitched()
    {
        using var save = Staged("early");
        const string Switches = "SettingView/Bg/info/TopGame/";
        Play(
            save,
            player =>
            {
                player.Wait(1);
                player.Open("MainView/Setting#btn", "SettingView", settle: 0.5);
                var knob = World.Find("/UI Form Instances")!.Find("UI Group - Window/" + Switches + "Bg#btn/Btn#go")!;
                var (music, sound) = (SettingManager.MusicVolume, SettingManager.SoundVolume);

                // A second tap while the knob still slides: the knob ends where the volume is.
                player.Click(Switches + "Bg#btn");
                player.Click(Switches + "Bg#btn");
                player.Click(Switches + "Bg#btn");
                player.Click(Switches + "sound#btn");
                player.Wait(0.5);
                Assert.Equal(1 - music, SettingManager.MusicVolume);
                Assert.Equal(1 - sound, SettingManager.SoundVolume);
                Assert.Equal(SettingManager.MusicVolume == 1 ? 40 : -40, knob.Require<Rectangle>().AnchoredPosition.X);
                Keep($"{SettingManager.MusicVolume} {SettingManager.SoundVolume}");
                player.Quit();
            }
        );
        Play(save, _ => Assert.Equal(Kept, $"{SettingManager.MusicVolume} {SettingManager.SoundVolume}"));
    }

    public static TheoryData<string, string, string, string> Limits =>
        new()
        {
            // What, how it opens, the screen, the way to the first row's button.
            { "gates", "Conversionchip", "SecurityCheckView", "grid#go/0/Onupgrade#btn" },
            { "block A", "SkookumHouseA", "SkookumHouseView", "pageCenter#go/grid#go/1/grid#go/0/upgrade#btn" },
            { "studio", "studio#btn", "StudioView", "grid#go/0/Bg/Upgrade#btn" },
        };

    /// <summary>
    /// A hold on a row one step below its limit buys that step and ends there: the button gives way to the limit's
    /// marker, a hold anywhere else buys nothing more, and the step is there after a restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Limits))]
    public void AHoldThatReachesTheLimitEndsThere(string what, string opener, string screen, string row)
    {
        using var save = Staged("mid");
        Play(
            save,
            player =>
            {
                player.Wait(1);
                player.User.AugmentBankNote(BigRational.Parse("1e60"));
                player.User.AugmentDiamondCount(1_000_000);
                BringBelowLimit(what);
                var limit = Progress(what) + 1;
                player.Open(opener, screen);

                player.Hold(row, 2);
                Assert.Equal(limit, Progress(what));
                Assert.Empty(Sight.Matches(row));
                var (notes, diamonds) = (player.User.GetBankNoteCount(), player.User.GetDiamondCount());
                player.Press(Screen.Size / 2);
                player.Wait(1.5);
                player.Release();
                Assert.Equal(limit, Progress(what));
                Assert.Equal(notes, player.User.GetBankNoteCount());
                Assert.Equal(diamonds, player.User.GetDiamondCount());
                Keep(Progress(what));
                player.Quit();
            }
        );
        Play(save, _ => Assert.Equal(int.Parse(Kept), Progress(what)));
    }

    /// <summary>Takes the first row of a screen to one step below its limit, as its controller would.</summary>
    private static void BringBelowLimit(string what)
    {
        var user = ModelManager.GetModel<UserModel>();
        switch (what)
        {
            case "gates":
                while (user.GetConversionchipData()[1].Level < SecurityCheckItem.TopLevel - 1)
                    MsgDispatcher.SendMessage(Logic_ConversionUp, SecurityCheckAreaType.SecurityCheckArea1);
                break;
            case "block A":
                var limit = ModelManager.GetModel<SkookumHouseModel>().CarParkLevelLimit;
                while (user.GetParkInfo().ParkLevel < limit - 1)
                    MsgDispatcher.SendMessage(
                        Logic_UpgradePark,
                        SkookumHouseType.SkookumHouseA,
                        PromoteType.ParkUpgrade
                    );
                break;
            default:
                var goods = ModelManager.GetModel<StudioModel>().GetGoodsItemList()[0];
                var best = ModelManager.GetModel<StudioModel>().GetGoodBestLevel(goods);
                while (user.GetGoodsLevel(goods) < best - 1)
                    MsgDispatcher.SendMessage(Logic_StudioUpgrade, goods, user.GetGoodsLevel(goods));
                break;
        }
    }

    /// <summary>The main screen's office button opens the statistics, one row an open area, which a tab away and back keeps.</summary>
    [Fact]
    public void TheOfficeShowsItsStatisticsByClicks()
    {
        const string Office = "ManagerView/bg/";
        Play(
            "early",
            player =>
            {
                player.Wait(1);
                player.Open("tj#btn", "ManagerView");
                var open = player.User.GetOpenAreas().ToList();
                var office = ModelManager.GetModel<ManagerModel>();
                foreach (var pass in new[] { "opened", "back from the build tab" })
                {
                    Assert.Empty(Sight.Matches(Office + "Build#go"));
                    var rows = Sight.Matches(Office + "statistics#go/Srollview/grid2#go").Single().Children;
                    Assert.Equal(open.Count, rows.Count(row => row.IsActive));
                    foreach (var (index, area) in open.Index())
                        Assert.Equal(
                            Localization.Get(
                                ModelManager.GetModel<PrisonAreaModel>().GetOneCasinoAreaDesc(area)!.PrisonAreaNameKey
                            ),
                            player.Read($"grid2#go/{index}/title#text")
                        );
                    Assert.Single(Sight.Matches("Best#go"));
                    Assert.Single(Sight.Matches("Last#go"));
                    Assert.Equal(
                        UnitConversion.NormalUnit(office.GetEveryingEarning()),
                        player.Read(Office + "statistics#go/info/bg/Data/Data1/PlayManey#text")
                    );

                    player.Click(Office + "Bulid#btn");
                    player.Wait(0.3);
                    Assert.NotEmpty(Sight.Matches(Office + "Build#go"));
                    Assert.Empty(Sight.Matches(Office + "statistics#go"));
                    player.Click(Office + "Statict#btn");
                    player.Wait(0.3);
                }
                player.Click("ManagerView/TopPlay/close#btn");
                player.Wait(0.5);
                Assert.False(player.IsOpen("ManagerView"));
            }
        );
    }

    /// <summary>
    /// The arrows page one prison at a time, a tap during the slide is lost, and only the next prison offers the move.
    /// A screen closed in the middle of a slide opens again with a single picture enlarged.
    /// </summary>
    [Fact]
    public void ThePrisonsAreBrowsedBackAndForthByClicks()
    {
        const string Window = "PlaceTransferView/";
        Play(
            "early",
            player =>
            {
                player.Wait(1);
                player.Open("area#btn", "PlaceTransferView");
                var strip = Sight.Matches(Window + "bg/grid#go").Single().Require<Rectangle>();
                var shown = 1;
                void Turn(string arrow, int by)
                {
                    player.Click(Window + $"bg/{arrow}#btn");
                    shown += by;
                    player.Wait(0.7);
                    Assert.Equal($"{shown}/11", player.Read(Window + "bgBottom/Nums/nums#text"));
                    Assert.Equal(-PlaceTransferView.PagePitch * (shown - 1), strip.AnchoredPosition.X, 1);
                    Assert.Equal(shown > 1, Sight.Matches(Window + "bg/Left#btn").Any());
                    Assert.Equal(shown < 11, Sight.Matches(Window + "bg/Right#btn").Any());
                }

                Assert.Equal("1/11", player.Read(Window + "bgBottom/Nums/nums#text"));
                Assert.Empty(Sight.Matches(Window + "bg/Left#btn"));
                Turn("Right", 1);
                player.Click(Window + "bg/Right#btn");
                Turn("Right", 1); // the second tap falls inside the first one's slide
                Turn("Left", -1);
                Turn("Left", -1);

                // The current prison is marked, the next one sells the move, and those after it neither.
                for (var page = 0; page < 11; page++)
                {
                    Assert.Equal(page == 0, Sight.Matches($"{Window}bg/grid#go/{page}/full#img").Any());
                    Assert.Equal(page == 1, Sight.Matches($"{Window}bg/grid#go/{page}/Upgrade#btn").Any());
                }

                player.Click(Window + "bg/Right#btn");
                player.Wait(0.1);
                player.Click(Window + "TopPlay/close#btn");
                player.Wait(0.5);
                player.Open("area#btn", "PlaceTransferView");
                var icons = Sight.Matches("Scroll View/Viewport/Content/Items#img").Single().Children;
                Assert.Single(icons, icon => icon.LocalScale.X > 1.01f);
                Assert.Equal(1, player.User.GetPlaceTransferNum(isNext: false));
            }
        );
    }

    /// <summary>A label of the screen that the step must have changed at once, and what it must say.</summary>
    private static (string Label, string Text)? Shown(string what)
    {
        var user = ModelManager.GetModel<UserModel>();
        return what switch
        {
            "studio" => (
                "grid#go/0/Bg/Level#text",
                $"{user.GetGoodsLevel(ModelManager.GetModel<StudioModel>().GetGoodsItemList()[0])}"
            ),
            "block A" => ("pageCenter#go/grid#go/1/info/bg/lvdesc/level#text", $"{user.GetParkInfo().ParkLevel}"),
            "block B" => ("pageCenter#go/grid#go/1/info/bg/lvdesc/level#text", $"{user.GetParkInfo().ShipLevel}"),
            "gates" => ("grid#go/0/level#text", $"{user.GetConversionchipData()[1].Level}"),
            "hire" => ("bg/Build/info/bg/statisNum#text", $"{user.CheckDoorCount()}/8"),
            _ => null,
        };
    }

    private static int Progress(string what)
    {
        var user = ModelManager.GetModel<UserModel>();
        var cells = user.GetParkInfo();
        return what switch
        {
            "studio" => Enum.GetValues<GoodsType>().Sum(user.GetGoodsLevel),
            "block A" => cells.ParkLevel + cells.ParkAdLevel,
            "block B" => cells.ShipLevel + cells.ShipAdLevel,
            "office" => PrisonAreas.All.Count(user.GetManagerType),
            "prisons" => user.GetPlaceTransferNum(isNext: false),
            "hire" => user.CheckDoorCount(),
            _ => user.GetConversionchipData().Values.Sum(gate => gate.Level),
        };
    }
}
