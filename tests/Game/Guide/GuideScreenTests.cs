/*
 * Tests the guide's bubble, arrow and curtain by sending their messages directly; the tutorial
 * files are empty, so no guide of theirs interferes. Each test starts the game, listens for the
 * exit or finish messages it counts, sends a line, pointer or curtain message, and then compares
 * what is seen and heard after set waits. The timing matters, since several tests act in the
 * middle of an animation.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Tests.Game.Guide.GuideFixture;

namespace Yardbird.Tests.Game.Guide;

public class GuideScreenTests
{
    private const string Talk = "GuideView/bg/talkRoot#go";

    /// <summary>
    /// Six times 39 characters, 234 in all, so the line still has reason to be up when the tap test
    /// looks after about 4.6 s.
    /// </summary>
    private static string LongLine { get; } =
        string.Concat(Enumerable.Repeat("Keep your spoons where I can see them. ", 6));

    [Fact]
    public void ALineArrivingAsTheBubbleLeavesBringsItBackWithoutReportingTheInterruptedExit() =>
        Staged(() =>
        {
            var player = Begin(Config([], [], []));
            var exits = 0;
            AddEventListener(Logic_GuideTalkViewExit, _ => exits++);
            SendMessage(Logic_SetGuideDescInfo, "", "Short.");
            // The full stop is the last character of "Short.", so its arrival means the whole line
            // is shown and the next click dismisses the bubble instead of completing the text.
            player.WaitFor(
                () => !string.IsNullOrWhiteSpace(player.Read("desc#text")) && player.Read("desc#text").Contains('.'),
                5
            );
            player.Wait(0.3);
            player.Click(Bubble);
            player.Wait(0.3);

            // Sent 0.3 s after the dismissing click, to catch the bubble on its way out.
            SendMessage(Logic_SetGuideDescInfo, "", "Then this.");
            player.Wait(3);
            Assert.Equal(0, exits);
            Assert.Contains("Then this.", player.Read("desc#text"));
            player.WaitFor(() => exits > 0, 6);
            player.Wait(2);
            // The second line leaves unclicked and reports once; the extra 2 s would reveal a late
            // report from the interrupted exit.
            Assert.Equal(1, exits);
        });

    /// <summary>
    /// The curtain falls, stays and lifts on the times its message gives; the next one without times falls in 2 s and
    /// lifts in 1.5 s, after the wait of its own message.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterludeFallsStaysAndLiftsOnItsTimes(bool timedOneFirst) =>
        Staged(() =>
        {
            var player = Begin(Config([], [], []));
            var heard = new List<(string What, double At)>();
            AddEventListener(Logic_ShowInterludeViewFinish, _ => heard.Add(("black", Time.Real)));
            AddEventListener(Logic_HideInterludeViewFinish, _ => heard.Add(("clear", Time.Real)));

            // Sends one curtain message and checks both marks, in seconds from the sending. The
            // list is emptied first, so that a second curtain is judged by its own marks alone.
            void Curtain(object[] message, double black, double clear)
            {
                heard.Clear();
                var start = Time.Real;
                SendMessage(Logic_ShowInterludeView, message);
                player.WaitFor(() => !player.IsOpen("InterludeView"), clear + 1, "the curtain to lift");
                Assert.Equal(["black", "clear"], heard.Select(mark => mark.What));
                Assert.Equal(black, heard[0].At - start, 0.1);
                Assert.Equal(clear, heard[1].At - start, 0.1);
            }

            // Falling takes 0.6 s, so black comes at 0.6; 200 ms of waiting and 0.6 s of lifting
            // put clear at 1.4.
            if (timedOneFirst)
                Curtain([200, 0.6f, 0.6f], 0.6, 1.4);
            // Black comes at 2 s, then 0.5 s of waiting and 1.5 s of lifting make 4. Times kept
            // from the curtain before would give black at 0.6.
            Curtain([500], 2, 4);
        });

    /// <summary>A tap while the bubble slides in must not leave a count-down that cuts the next line short.</summary>
    [Fact]
    public void ATapDuringTheSlideInDoesNotDismissTheLineEarly() =>
        Staged(() =>
        {
            var player = Begin(Config([], [], []));
            var exits = 0;
            AddEventListener(Logic_GuideTalkViewExit, _ => exits++);
            SendMessage(Logic_SetGuideDescInfo, "", LongLine);
            player.Wait(0.1);
            // Clicks at the bubble's present centre, only 0.1 s after the line was sent, while it
            // is still moving.
            Fresh.Host.Click(Sight.CentreOf(Sight.Matches(Bubble).Single()));
            player.Wait(4.5);
            Assert.Equal(0, exits);
            Assert.True(BubbleIsUp());
        });

    /// <summary>A finger for the scene alone shows the arrow over it, and no line of an earlier step slides in.</summary>
    [Fact]
    public void AnArrowForTheSceneShowsNeitherTheFingerNorAnOldLine() =>
        Staged(() =>
        {
            var player = Begin(Config([], [], []));
            // Leaves a line behind in the closed screen, which the scene pointer below must not
            // bring back.
            SendMessage(Logic_SetGuideDescInfo, "", "An old line.");
            player.Wait(1);
            SendMessage(Logic_CloseGuideView);
            player.Wait(0.5);

            SendMessage(
                Logic_SetGuideFingerPos,
                NavigatUIType.Navigat3D,
                new Vector3(10, 0, 87),
                Vector3.UnitY,
                Vector3.Zero
            );
            player.Wait(1);
            Assert.NotNull(World.Find("/pointer(Clone)"));
            Assert.False(Sight.Matches(Talk).Any() || FingerIsUp());

            // Line and scene pointer in one message: the bubble must now show, but still no
            // finger.
            SendMessage(
                Logic_SetGuideAllInfo,
                "",
                "Over there.",
                NavigatUIType.Navigat3D,
                new Vector3(10, 0, 87),
                Vector3.UnitY,
                Vector3.Zero
            );
            player.Wait(1);
            Assert.False(FingerIsUp());
            Assert.True(BubbleIsUp());
            SendMessage(Logic_CloseGuideView);
            player.Wait(0.5);
            // The arrow is an object in the scene, not part of the screen, so closing the guide
            // view has to remove it as well.
            Assert.Null(World.Find("/pointer(Clone)"));
        });
}
