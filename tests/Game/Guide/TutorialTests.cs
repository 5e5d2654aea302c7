using Yardbird.Tools;

namespace Yardbird.Tests.Game.Guide;

/// <summary>A new player is carried through the opening and the first guide by real clicks alone.</summary>
public class TutorialTests
{
    private const string Bubble = "GuideView/bg/talkRoot#go/bg/close#btn";
    private const string Finger = "GuideView/bg/finger#go";
    private const string AreaWindow = "UI Group - Window/PrisonAreaView/bg/";

    private static GameGuideMgr Guides => GameGuideMgr.Instance;

    [Fact]
    public void ANewPlayerIsWalkedThroughTheOpeningAndTheFirstGuide() =>
        Fresh.Run(() =>
        {
            var player = Player.Start(Fresh.Host);
            Assert.True(OpeningLeadManager.Instance.IsOpeningLead);
            Assert.False(player.IsOpen("OfflineEarningView"));

            // The opening holds every input, and hands over to the first guide when the prisoner is back in its cell.
            player.WaitFor(() => Guides.IsGuideing, 600);
            Assert.False(OpeningLeadManager.Instance.IsOpeningLead);
            var notes = player.User.GetBankNoteCount();

            Dismiss(player);
            TapArrowed(player, "GameArea_Salvaging");
            ClickFingered(player, AreaWindow + "pageCenter#go/grid#go/0/grid#go/0/upgrade#btn");
            Assert.True(player.User.GetBankNoteCount() < notes);
            ClickFingered(player, AreaWindow + "topLayer/close#btn");
            Dismiss(player);
            TapArrowed(player, "VisitPos1");
            Dismiss(player);

            player.WaitFor(() => !Guides.IsGuideing, 5);
            Assert.True(Guides.GetGuideState(OpeningLeadManager.enterGuideId));
            player.Wait(1);
            Assert.DoesNotContain("GuideView", player.Forms);
            AssertInputIsFree();
        });

    /// <summary>The first click shows the whole line, the second sends the bubble away.</summary>
    private static void Dismiss(Player player)
    {
        player.WaitFor(() => Sight.Matches(Bubble).Any(node => Sight.PointOn(node) is not null), 10, "the bubble");
        player.Wait(1);
        player.Click(Bubble);
        player.Wait(0.2);
        if (Sight.Matches(Bubble).Any(node => Sight.PointOn(node) is not null))
            player.Click(Bubble);
        player.Wait(1.2);
    }

    private static void TapArrowed(Player player, string tag)
    {
        player.WaitFor(() => Arrow() is not null, 10, $"the arrow over {tag}");
        var box = World.FindWithTag(tag)!;
        var arrow = Arrow()!;
        // Above the box, and not beside it.
        var apart = arrow.Position - box.Position;
        Assert.InRange(new Vector2(apart.X, apart.Z).Length(), 0, 0.5f);
        Assert.InRange(apart.Y, 1, 8);
        player.Tap(tag);
        player.Wait(0.2);
        Assert.Null(Arrow());
    }

    private static void ClickFingered(Player player, string path)
    {
        player.WaitFor(() => Sight.Matches(Finger).Any(), 10, $"the finger on {path}");
        var target = Sight.Matches(path).Single();
        var tip = Sight.CentreOf(Sight.Matches(Finger).Single());
        Assert.True(target.Require<Rectangle>().ContainsScreenPoint(tip), $"The finger is at {tip}, beside {path}.");
        player.Click(path);
        player.Wait(0.2);
    }

    private static SceneObject? Arrow() => World.Find("/pointer(Clone)");

    private static void AssertInputIsFree()
    {
        Assert.False(GuideEventCtrl.Instance.IsMake2D || GuideEventCtrl.Instance.IsMake3D);
        Assert.True(CameraController.Instance!.Owner.Get<GodViewCamera>()!.Enabled);
        Assert.All(
            UIManager.Current!.GetAllUIGroups(),
            group => Assert.True(((UIManager.UIGroup)group).Helper.Owner.Get<CanvasGroup>()?.BlocksRays != false)
        );
    }
}
