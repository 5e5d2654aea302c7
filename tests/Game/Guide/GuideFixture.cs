using Yardbird.Tools;

namespace Yardbird.Tests.Game.Guide;

/// <summary>A staged prison with a tutorial file of the test's own, and the helpers to read what the guide shows.</summary>
internal static class GuideFixture
{
    public const string Bubble = "GuideView/bg/talkRoot#go/bg/close#btn";
    public const string Finger = "GuideView/bg/finger#go";

    /// <summary>Runs the body against a staged early prison. It may capture numbers and texts only.</summary>
    public static void Staged(Action body)
    {
        using var folder = WholeGame.Staged("early");
        Fresh.Run(folder.Path, body);
    }

    /// <summary>Starts the game with this tutorial file in place of the shipped one.</summary>
    public static Player Begin(string config)
    {
        Assets.RegisterText(ResPathDefine.guideConfig, config);
        return Player.Start(Fresh.Host);
    }

    /// <summary>A tutorial file of forced guides.</summary>
    public static string Config((int Id, int[] Steps)[] guides, object[] steps, object[] targets) =>
        System.Text.Json.JsonSerializer.Serialize(
            new
            {
                frameData = guides.Select(g => new
                {
                    gType = 1,
                    id = g.Id,
                    frame = g.Steps,
                }),
                constraintData = steps,
                navigatData = targets,
            }
        );

    public static object Talk(int id, string text = "IDS_COMMON_802") => new { id, talks = text };

    public static object Camera(int id, string path, Vector3 to) =>
        new
        {
            id,
            cameraNodePath = path,
            cameraToPos = new
            {
                x = to.X,
                y = to.Y,
                z = to.Z,
            },
        };

    public static object Point(int id, int targetId, string talks = "") =>
        new
        {
            id,
            targetId,
            isArrows = true,
            talks,
        };

    public static object Target(int id, NavigatUIType kind, string path, float wait = 0) =>
        new
        {
            targetId = id,
            uiId = (int)kind,
            nodePath = path,
            waitFindTime = wait,
        };

    public static bool BubbleIsUp() => Sight.Matches(Bubble).Any(node => Sight.PointOn(node) is not null);

    public static bool FingerIsUp() => Sight.Matches(Finger).Any();

    /// <summary>The first click shows the whole line, the second sends the bubble away.</summary>
    public static void Dismiss(Player player)
    {
        player.WaitFor(BubbleIsUp, 10, "the bubble");
        player.Wait(1);
        player.Click(Bubble);
        player.Wait(0.2);
        if (BubbleIsUp())
            player.Click(Bubble);
        player.Wait(1.2);
    }

    /// <summary>Nothing holds the screens, the scene or the camera.</summary>
    public static void AssertInputIsFree()
    {
        Assert.False(GuideEventCtrl.Instance.IsMake2D, "The screens are still held.");
        Assert.False(GuideEventCtrl.Instance.IsMake3D, "The scene is still held.");
        Assert.True(CameraController.Instance!.Owner.Get<GodViewCamera>()!.Enabled, "The camera is still held.");
        Assert.All(
            UIManager.Current!.GetAllUIGroups(),
            group => Assert.NotEqual(false, ((UIManager.UIGroup)group).Helper.Owner.Get<CanvasGroup>()?.BlocksRays)
        );
    }
}
