/*
 * Plays small made-up tutorials in a staged prison and checks that a guide ends, reports its end
 * and gives input back, even when its steps are broken or disturbed. GuideFixture builds the
 * tutorial file and starts the game with it; a test then triggers a guide by id, lets game time
 * pass through Player, and looks at the bubble, the finger and the input locks. Begin must come
 * before any listener or trigger, since it registers the file and starts the game that reads it.
 * Errors a test provokes are cleared from the host's list before the body ends.
 */
using Yardbird.Tools;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.Guide.GuideFixture;

namespace Yardbird.Tests.Game.Guide;

public class GuideRunTests
{
    private const int Broken = 90001;
    private const string Settings = "MainView/Setting#btn";

    /// <summary>
    /// Each case puts one faulty step ahead of a good talking step. The talking step is the probe:
    /// if the guide went on past the fault, its bubble would show.
    /// </summary>
    public static TheoryData<string, string> StepsThatCannotComplete =>
        new()
        {
            { "camera without an object", BrokenFirst(Camera(9000101, "No Such Camera", new(60, 85, 0))) },
            { "pointing at target 0", BrokenFirst(Point(9000101, 0)) },
            { "pointing without a target", BrokenFirst(Point(9000101, 4242)) },
            {
                "pointing at a target of no kind",
                BrokenFirst(Point(9000101, 9000101), Target(9000101, NavigatUIType.None, Settings))
            },
            {
                "pointing at a node that never comes",
                BrokenFirst(Point(9000101, 9000101), Target(9000101, NavigatUIType.Navigat2D, "MainView/NoSuch#btn"))
            },
        };

    [Theory]
    [MemberData(nameof(StepsThatCannotComplete))]
    public void AStepThatCannotCompleteEndsItsGuideAndFreesTheInput(string what, string config) =>
        Staged(() =>
        {
            var player = Begin(config);
            // Listens before the trigger, because a guide may end inside the TriggerGuide call and
            // its message would be missed.
            var finished = Overhear(Logic_GuideOnFinish);
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(() => !GameGuideMgr.Instance.IsGuideing, 10, what);
            // Leaves time for the second step's bubble to appear, without which the check for its
            // absence would prove little.
            player.Wait(0.5);

            // The finish message must come exactly once, with the guide's id as its sole argument.
            Assert.Equal([Broken], Assert.Single(finished));
            Assert.False(BubbleIsUp(), "The step after the broken one played.");
            AssertInputIsFree();
            Assert.Single(Fresh.Host.Errors);
            Fresh.Host.Errors.Clear();
        });

    [Fact]
    public void ATargetThatGoesAwayWhileShownEndsTheGuide() =>
        Staged(() =>
        {
            var player = Begin(
                Config(
                    [(Broken, [9000101, 9000102])],
                    [Point(9000101, 9000101), Talk(9000102)],
                    [Target(9000101, NavigatUIType.Navigat2D, Settings, wait: 100)]
                )
            );
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(FingerIsUp, 5);
            // Switching the button off takes the target from under a finger already on show. The
            // guide must notice within 0.2 s and must not go on waiting for a click that can no
            // longer come.
            World.Find(Settings)!.SetActive(false);
            player.Wait(0.2);

            Assert.False(GameGuideMgr.Instance.IsGuideing);
            AssertInputIsFree();
            Fresh.Host.Errors.Clear();
            // Switches the button back on, walking down from the root of the screens by its full
            // path.
            World.Find("/UI Form Instances")!.Find("UI Group - MainWindow/MainView/Setting#btn")!.SetActive(true);
        });

    /// <summary>Screens close the guide screen as they close; a line or a finger that waits must outlast that.</summary>
    [Fact]
    public void OtherScreensCannotCloseTheBubbleOrTheFingerOfAWaitingStep() =>
        Staged(() =>
        {
            // The two steps cover both kinds of waiting: first a line that leaves by itself, then
            // a finger that stays until its target is clicked.
            var player = Begin(
                Config(
                    [(Broken, [9000101, 9000102])],
                    [Talk(9000101), Point(9000102, 9000102)],
                    [Target(9000102, NavigatUIType.Navigat2D, Settings, wait: 100)]
                )
            );
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(BubbleIsUp, 5);
            MsgDispatcher.SendMessage(Logic_CloseGuideView);
            player.Wait(0.1);
            Assert.True(BubbleIsUp());

            // Nobody clicks the bubble here; the line has to run out by itself before the finger
            // of the second step can come.
            player.WaitFor(FingerIsUp, 10);
            MsgDispatcher.SendMessage(Logic_CloseGuideView);
            player.Wait(0.1);
            Assert.True(FingerIsUp());

            // Clicking beside the target does nothing; the target itself ends the guide, and the guide's own
            // close then takes the screen away.
            Fresh.Host.Click(Screen.Size / 2);
            player.Wait(0.2);
            Assert.True(GameGuideMgr.Instance.IsGuideing);
            player.Click(Settings);
            player.Wait(0.5);
            Assert.False(GameGuideMgr.Instance.IsGuideing);
            Assert.DoesNotContain("GuideView", player.Forms);
            // The click that completes the step also reaches the button, so the settings screen
            // opens as it would without a guide.
            Assert.Contains("SettingView", player.Forms);
            AssertInputIsFree();
        });

    /// <summary>A second guide that starts in the frame the first one ends gets a navigator and a target of its own.</summary>
    [Fact]
    public void AGuideStartedAsTheLastOneEndsCanBeCompleted() =>
        Staged(() =>
        {
            var player = Begin(
                Config(
                    [(Broken, [9000101]), (Broken + 1, [9000201])],
                    [Point(9000101, 9000101), Point(9000201, 9000101)],
                    [Target(9000101, NavigatUIType.Navigat2D, Settings, wait: 0)]
                )
            );
            MsgDispatcher.AddEventListener(
                Logic_GuideOnFinish,
                args =>
                {
                    // The pattern matches the first guide's id alone. The second guide's finish
                    // message passes through here too and must not start anything.
                    if (args is [Broken])
                        GameGuideMgr.Instance.TriggerGuide(Broken + 1);
                }
            );
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(FingerIsUp, 5);
            player.Click(Settings);
            player.Wait(0.5);
            Assert.True(GameGuideMgr.Instance.IsGuideing);
            // The first click opened the settings screen over the button. It has to close before
            // the second guide's finger can lead to a click on that button.
            UIManager.Current!.BackUIForm();
            player.Wait(1);

            player.WaitFor(FingerIsUp, 5);
            player.Click(Settings);
            player.Wait(0.5);
            Assert.False(GameGuideMgr.Instance.IsGuideing);
            AssertInputIsFree();
        });

    [Fact]
    public void AGuideWithoutKnownStepsEndsAtOnceAndIsNeverPlayedAgain() =>
        Staged(() =>
        {
            // Neither step id appears in the empty step list, so the guide has nothing to play.
            var player = Begin(Config([(Broken, [4711, 4712])], [], []));
            var finished = Overhear(Logic_GuideOnFinish);
            GameGuideMgr.Instance.TriggerGuide(Broken);
            // The first call has already ended the guide and recorded it as finished, so this one
            // must do nothing: a replay would add a second finish message. No frame passes between
            // the calls.
            GameGuideMgr.Instance.TriggerGuide(Broken);

            Assert.False(GameGuideMgr.Instance.IsGuideing);
            Assert.Single(finished);
            Assert.Contains(Broken, ModelManager.GetModel<GuideModel>().GetFinishedGuids());
            player.Back();
            player.Wait(0.1);
        });

    /// <summary>An optional step forces nothing and waits for nothing, so its guide cannot hold the back key for good.</summary>
    [Fact]
    public void AnOptionalGuideEndsAsSoonAsItPlays() =>
        Staged(() =>
        {
            // Written by hand because Config makes forced guides only (gType 1). The second step
            // id, 9000902, has no entry, and the guide must end all the same.
            Begin(
                "{ \"frameData\": [{ \"gType\": 2, \"id\": 90009, \"frame\": [9000901, 9000902] }],"
                    + " \"optionallyData\": [{ \"id\": 9000901, \"uiId\": 1, \"nodePath\": \"MainView/Setting#btn\" }] }"
            );
            GameGuideMgr.Instance.TriggerGuide(90009);
            // No frame is stepped after the trigger, so the guide has to start and finish within
            // that one call.
            Assert.False(GameGuideMgr.Instance.IsGuideing);
            Assert.True(GameGuideMgr.Instance.GetGuideState(90009));
        });

    /// <summary>
    /// A forced guide that lists an optional step, or the reverse: the reader and the content check name the guide and
    /// the step, and in play the guide ends there, so that the back key and the trigger rules come back.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 9000101, 9000102, 9000103 }, "the forced guide 90001 lists 9000102, an optional step")]
    [InlineData(2, new[] { 9000102, 9000101 }, "the optional guide 90001 lists 9000101, a forced step")]
    public void AGuideThatListsAStepOfTheOtherKindIsNamedAndEndsThere(int kind, int[] frame, string fault)
    {
        // Config cannot express this mix, as it fixes gType at 1 and writes no optional steps, so
        // the file is serialized here and serves both runs below.
        var config = System.Text.Json.JsonSerializer.Serialize(
            new
            {
                frameData = new[]
                {
                    new
                    {
                        gType = kind,
                        id = Broken,
                        frame,
                    },
                },
                constraintData = new[] { Talk(9000101), Talk(9000103) },
                optionallyData = new[]
                {
                    new
                    {
                        id = 9000102,
                        uiId = 1,
                        nodePath = Settings,
                    },
                },
            }
        );
        // The first run needs no staged game: it asks the content check and then the parser about
        // the same text. Both must name the same fault, the check with the file name in front.
        Fresh.Run(() =>
        {
            Assets.RegisterText(ResPathDefine.guideConfig, config);
            Assert.Equal(["GuideConfig.json: " + fault], new GuidesKeepToTheirKind().FindFaults(Fresh.Host));
            GuideParser.InitGuideConfig();
            Assert.Contains(fault, Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();
        });
        Staged(() =>
        {
            var player = Begin(config);
            // Drops what loading the file reported, so that the single error expected at the end
            // comes from playing the guide.
            Fresh.Host.Errors.Clear();
            var finished = Overhear(Logic_GuideOnFinish);
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(() => !GameGuideMgr.Instance.IsGuideing, 15, "the end of the guide");
            // Gives a step played by mistake time to bring its bubble up.
            player.Wait(4);

            Assert.Equal([Broken], Assert.Single(finished));
            Assert.False(BubbleIsUp(), "The step after the one of the other kind played.");
            AssertInputIsFree();
            Assert.Contains(fault, Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();
        });
    }

    /// <summary>
    /// An offline claim asks for the sign-in a moment later, and a guide may start in between: the sign-in waits for
    /// the guide to end rather than cut its line off.
    /// </summary>
    [Fact]
    public void TheSignInAskedForWhileAGuideTalksOpensWhenTheGuideEnds() =>
        Staged(() =>
        {
            var player = Begin(Config([(Broken, [9000101])], [Talk(9000101)], []));
            player.Wait(3);
            player.User.GetCommerceActInfo().SignInTime = 0;
            GameGuideMgr.Instance.TriggerGuide(Broken);
            player.WaitFor(BubbleIsUp, 5, "the line");
            // Sent once only, so the request has to be remembered while the line is up, not lost.
            MsgDispatcher.SendMessage(Logic_ShowSignInView);
            player.Wait(1);
            Assert.False(player.IsOpen("SignInView"), "The sign-in opened over the line.");
            Assert.True(BubbleIsUp());

            player.WaitFor(() => !GameGuideMgr.Instance.IsGuideing, 15, "the end of the guide");
            // The short limit ties the opening to the end of the guide.
            player.WaitFor(() => player.IsOpen("SignInView"), 2, "the sign-in");
        });

    /// <summary>The roll call's lock spares no group, the guide's own included; the guide's hold and lift free it.</summary>
    [Fact]
    public void TheGuideTakesItsOwnGroupBackFromALockThatSparedNone() =>
        Staged(() =>
        {
            Begin(Config([], [], []));
            var screens = UIManager.Current!;
            bool TakesInput(UIGroupType group) =>
                ((UIManager.UIGroup)screens.GetUIGroup(group.ToString())!).Helper.Owner.Get<CanvasGroup>()!.BlocksRays;
            // Takes input from the groups without exception, which is the state the guide has to
            // recover from.
            screens.LockUIEvent(UIGroupType.None);
            GuideEventCtrl.Instance.Mask2DLinsten();
            // Holding twice is deliberate: the single release below must undo both, so holds may
            // not be counted.
            GuideEventCtrl.Instance.Mask2DLinsten();
            Assert.True(TakesInput(UIGroupType.Guide));
            Assert.False(TakesInput(UIGroupType.Window));

            GuideEventCtrl.Instance.Active2DLinsten();
            AssertInputIsFree();
        });

    /// <summary>
    /// Builds the two-step guide of the broken cases. The step passed in must carry id 9000101, or
    /// the guide would list an unknown step instead of the faulty one.
    /// </summary>
    private static string BrokenFirst(object step, params object[] targets) =>
        Config([(Broken, [9000101, 9000102])], [step, Talk(9000102)], targets);

    /// <summary>
    /// Returns a live list that keeps filling as messages arrive, one argument array for each
    /// message.
    /// </summary>
    private static List<object?[]> Overhear(string key)
    {
        List<object?[]> heard = [];
        MsgDispatcher.AddEventListener(key, args => heard.Add(args));
        return heard;
    }
}
