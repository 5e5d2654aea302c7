using Yardbird.Engine.Services;
using Yardbird.Tools;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.Guide.GuideFixture;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Game.Guide;

/// <summary>A new player is carried through the opening and the first guide by real clicks alone.</summary>
public class TutorialTests
{
    private const string AreaWindow = "UI Group - Window/PrisonAreaView/bg/";
    private const string Upgrade = AreaWindow + "pageCenter#go/grid#go/0/grid#go/0/upgrade#btn";
    private const string CloseArea = AreaWindow + "topLayer/close#btn";

    private static GameGuideMgr Guides => GameGuideMgr.Instance;

    [Fact]
    public void ANewPlayerIsWalkedThroughTheOpeningAndTheFirstGuide() =>
        Play(player =>
        {
            Assert.True(OpeningLeadManager.Instance.IsOpeningLead);
            Assert.False(player.IsOpen("OfflineEarningView"));

            // The opening holds every input, and hands over to the first guide when the prisoner is back in its cell.
            player.WaitFor(() => Guides.IsGuideing, 600);
            Assert.False(OpeningLeadManager.Instance.IsOpeningLead);
            var notes = player.User.GetBankNoteCount();

            Dismiss(player);
            TapArrowed(player, "GameArea_Salvaging");
            ClickFingered(player, Upgrade);
            Assert.True(player.User.GetBankNoteCount() < notes);
            ClickFingered(player, CloseArea);
            Dismiss(player);
            TapArrowed(player, "VisitPos1");
            Dismiss(player);

            player.WaitFor(() => !Guides.IsGuideing, 5);
            Assert.True(Guides.GetGuideState(OpeningLeadManager.enterGuideId));
            player.Wait(1);
            Assert.DoesNotContain("GuideView", player.Forms);
            AssertInputIsFree();
        });

    /// <summary>
    /// The opening on its clock: the first line and "Enter_Guide_Show" at once; the curtain 5 s later, black 2 s on and
    /// clear 2 s after that; the camera on the car as the curtain is black and the next line 1 s later; a line 1 s
    /// after the car has come; and at the end, 3 s after the last line, the first guide's show, then the finish.
    /// </summary>
    [Fact]
    public void TheOpeningKeepsItsTimesAndReportsItsStartAndItsEnd()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                var marks = new List<(string What, double At)>();
                void Mark(string what) => marks.Add((what, Time.Real));
                void OnReport(string call)
                {
                    if (call.StartsWith("analytics ") && call.Contains("_Guide_"))
                        Mark(call["analytics ".Length..]);
                }
                ReportStandIn.Shared.Called += OnReport;
                MsgDispatcher.AddEventListener(Logic_SetGuideDescInfo, args => Mark($"line {args[1]}"));
                MsgDispatcher.AddEventListener(Logic_ShowInterludeView, args => Mark($"curtain {args[0]}"));
                MsgDispatcher.AddEventListener(Logic_ShowInterludeViewFinish, _ => Mark("black"));
                MsgDispatcher.AddEventListener(Logic_HideInterludeViewFinish, _ => Mark("clear"));
                MsgDispatcher.AddEventListener(
                    GlobalEventType.GodCamera_FollowTarget,
                    args => Mark(args.Length > 0 ? "follow" : "unfollow")
                );
                var player = Player.Start(Fresh.Host);
                player.WaitFor(() => Guides.IsGuideing, 600, "the first guide");
                ReportStandIn.Shared.Called -= OnReport;

                double At(string what, int nth = 0) =>
                    marks.Where(mark => mark.What.StartsWith(what)).ElementAt(nth).At;
                string Line(int id) => $"line {Localization.Get($"IDS_COMMON_{id}")}";
                var shown = marks.FindIndex(mark => mark.What.StartsWith("Normal_Guide_Show"));
                Assert.Equal(
                    [.. new[] { 802, 803, 804, 806, 807, 809, 811, 812 }.Select(Line)],
                    marks.Take(shown).Where(mark => mark.What.StartsWith("line ")).Select(mark => mark.What)
                );
                Assert.Equal(At("Enter_Guide_Show"), At(Line(802)), 0.1);
                Assert.Equal(5, At("curtain 500") - At(Line(802)), 0.1);
                Assert.Equal(2, At("black") - At("curtain"), 0.1);
                Assert.Equal(4, At("clear") - At("curtain"), 0.1);
                Assert.Equal(2, At("follow") - At("curtain"), 0.1);
                Assert.Equal(1, At(Line(803)) - At("follow"), 0.1);
                Assert.Equal(1, At(Line(804)) - At("unfollow"), 0.1);

                Assert.Contains("10001", marks[shown].What);
                Assert.Equal(3, marks[shown].At - At(Line(812)), 0.1);
                Assert.StartsWith(
                    "Enter_Guide_Finish",
                    marks.Skip(shown + 1).First(mark => !mark.What.StartsWith("line ")).What
                );
            }
        );
    }

    /// <summary>Each later guide starts once the player can afford what it shows, and is walked by clicks alone.</summary>
    [Fact]
    public void TheLaterGuidesComeWhenAffordableAndCanBeWalked() =>
        Play(player =>
        {
            player.WaitFor(() => Guides.IsGuideing, 600);
            Walk(player);
            // Some players hire the second gate before its guide comes; the guide must show them the gates all the same.
            var hire = ModelManager
                .GetModel<SecurityCheckModel>()
                .GetHireConversionExpend(SecurityCheckAreaType.SecurityCheckArea2);
            player.User.AugmentBankNote(hire);
            MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_HireConversion, 2);
            // One guide may follow another at once, when the next is affordable already.
            foreach (var (guide, notes) in new[] { (10002, 600), (10003, 900), (10004, 1100) })
            {
                player.Wait(4);
                PutAwayOffers(player);
                if (!Guides.GetGuideState(guide))
                {
                    Assert.True(player.User.GetBankNoteCount() < notes, $"{guide} did not come when affordable.");
                    player.User.AugmentBankNote(notes);
                    player.WaitFor(() => Guides.GetGuideState(guide), 8, $"guide {guide}");
                }
                Walk(player);
            }
            Assert.Equal(2, player.User.GetAreaOpenNum());
            AssertInputIsFree();
        });

    /// <summary>Clicks beside the target, the back key and minimising change nothing; the guide goes on as before.</summary>
    [Fact]
    public void StrayInputDuringTheGuideNeitherSkipsNorStrandsAStep() =>
        Play(player =>
        {
            player.WaitFor(() => Guides.IsGuideing, 600);
            Stray(player);
            Dismiss(player);
            player.WaitFor(() => Arrow() is not null, 10);
            Stray(player);
            TapArrowed(player, "GameArea_Salvaging");
            player.WaitFor(FingerIsUp, 10);
            Stray(player);
            Assert.Contains("PrisonAreaView", player.Forms);
            ClickFingered(player, Upgrade);
            ClickFingered(player, CloseArea);
            Dismiss(player);
            TapArrowed(player, "VisitPos1");
            Dismiss(player);
            player.WaitFor(() => !Guides.IsGuideing, 5);
            AssertInputIsFree();
        });

    /// <summary>Sent away for want of a cell, the prisoner cues nothing more; the opening ends without it.</summary>
    [Fact]
    public void AnOpeningThatLosesItsPrisonerStillHandsOver() =>
        Play(player =>
        {
            IReadOnlyDictionary<int, EntityBase>? Prisoners() =>
                EntityManager.Instance.GetPrisonerEntityByType(EntityType.GuidePrisonerEntity);
            player.WaitFor(() => Prisoners() is { Count: > 0 }, 120);
            EntityManager.Instance.RecycleOnePrisonerEntity(Prisoners()!.Keys.First());

            player.WaitFor(() => Guides.IsGuideing, 30);
            Assert.False(OpeningLeadManager.Instance.IsOpeningLead);
            Assert.Single(Fresh.Host.Errors);
            Fresh.Host.Errors.Clear();
            Dismiss(player);
            TapArrowed(player, "GameArea_Salvaging");
        });

    /// <summary>A guide and the opening count as done when they start: a restart finds the input free.</summary>
    [Theory]
    [InlineData("opening")]
    [InlineData("talk")]
    [InlineData("arrow")]
    [InlineData("finger")]
    public void QuittingAtAnyPointAndStartingAgainLeavesTheInputFree(string where)
    {
        using var folder = new TempFolder();
        Play(
            folder,
            player =>
            {
                if (where == "opening")
                    player.Wait(20);
                else
                    player.WaitFor(() => Guides.IsGuideing, 600);
                if (where is "arrow" or "finger")
                {
                    player.WaitFor(() => Arrow() is not null, 15);
                    if (where == "finger")
                    {
                        player.Tap("GameArea_Salvaging");
                        player.WaitFor(FingerIsUp, 10);
                    }
                }
                player.Quit();
            }
        );
        Play(
            folder,
            player =>
            {
                Assert.False(OpeningLeadManager.Instance.IsOpeningLead);
                // A cut-off opening hands over to the first guide at once; a cut-off guide never comes back.
                if (where == "opening")
                {
                    Assert.True(Guides.IsGuideing);
                    Dismiss(player);
                    player.WaitFor(() => Arrow() is not null, 15);
                    TapArrowed(player, "GameArea_Salvaging");
                    ClickFingered(player, Upgrade);
                    ClickFingered(player, CloseArea);
                    Dismiss(player);
                    TapArrowed(player, "VisitPos1");
                    Dismiss(player);
                    player.WaitFor(() => !Guides.IsGuideing, 5);
                }
                Assert.False(Guides.IsGuideing);
                player.Wait(2);
                AssertInputIsFree();
                PutAwayOffers(player);
                player.Tap("GameArea_Salvaging");
                player.Wait(1);
                Assert.Contains("PrisonAreaView", player.Forms);
            }
        );
    }

    /// <summary>Dismisses every line and taps whatever the arrow or the finger points at, until the guide ends.</summary>
    private static void Walk(Player player)
    {
        for (var turns = 0; Guides.IsGuideing; turns++)
        {
            Assert.True(turns < 200, "The guide never ended.");
            player.Wait(0.3);
            if (BubbleIsUp())
                Dismiss(player);
            else if (ConstraintGuideAction.WaitingStep?.TargetPoint is { } target && Arrow() is not null)
                TapArrowed(player, target.Tag);
            else if (ConstraintGuideAction.WaitingStep?.TargetPoint is { } node && FingerIsUp())
                ClickFingered(player, node.Path);
        }
    }

    /// <summary>What a start or the end of the first guide offers, such as the day's sign-in, goes with the back key.</summary>
    private static void PutAwayOffers(Player player)
    {
        for (var offers = 0; offers < 3 && !Guides.IsGuideing && !UIManager.Current!.IsBebeingMainView(); offers++)
        {
            player.Back();
            player.Wait(1.5);
        }
    }

    private static void Stray(Player player)
    {
        Fresh.Host.Click(new(40, Screen.Height / 2f));
        player.Back();
        player.Wait(1.2);
        player.Minimise(90);
        player.Wait(0.5);
    }

    private static void TapArrowed(Player player, string tag)
    {
        player.WaitFor(() => Arrow() is not null, 10, $"the arrow over {tag}");
        var box = World.FindWithTag(tag)!;
        var apart = Arrow()!.Position - box.Position;
        // Above the box, and not beside it.
        Assert.InRange(new Vector2(apart.X, apart.Z).Length(), 0, 0.5f);
        Assert.InRange(apart.Y, 1, 8);
        player.Tap(tag);
        player.Wait(0.2);
        Assert.Null(Arrow());
    }

    private static void ClickFingered(Player player, string path)
    {
        player.WaitFor(FingerIsUp, 10, $"the finger on {path}");
        var target = Sight.Matches(path).Single();
        var tip = Sight.CentreOf(Sight.Matches(Finger).Single());
        Assert.True(target.Require<Rectangle>().ContainsScreenPoint(tip), $"The finger is at {tip}, beside {path}.");
        player.Click(path);
        player.Wait(0.2);
    }

    private static SceneObject? Arrow() => World.Find("/pointer(Clone)");
}
