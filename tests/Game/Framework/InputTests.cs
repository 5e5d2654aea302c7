/*
 * Posts raw touches, keys and wheel turns and checks which of them InputManager passes on to its
 * listeners. Watch writes each event into a diary, which makes both the order of events and their
 * absence testable. Posted input is only seen once the host is stepped, so each group of posts is
 * followed by a step.
 */
namespace Yardbird.Tests.Framework;

public class InputTests
{
    /// <summary>
    /// The listeners go on writing to the returned list, so a test clears it between phases instead
    /// of calling this again.
    /// </summary>
    private static List<string> Watch()
    {
        List<string> diary = [];
        InputManager.AddTouchBeginListener((_, _) => diary.Add("begin"));
        InputManager.AddTouchMoveListener((_, _) => diary.Add("move"));
        InputManager.AddTouchEndListener((_, _) => diary.Add("end"));
        InputManager.AddClickListener((_, _) => diary.Add("click"));
        InputManager.AddScaleListener(delta => diary.Add($"scale {delta}"));
        return diary;
    }

    private static void Finger(int id, float x, TouchPhase phase) => Input.PostTouch(id, new(x, 500), phase);

    [Fact]
    public void TheSceneHearsClicksDragsAndPinchesUnlessLocked() =>
        Fresh.Run(() =>
        {
            var diary = Watch();
            Fresh.Host.Click(new(300, 300));
            Assert.Equal(["begin", "click", "end"], diary);

            diary.Clear();
            Finger(1, 100, TouchPhase.Began);
            Finger(1, 105, TouchPhase.Moved);
            Fresh.Host.Step(2);
            // The second finger lands 200 from the first and moves to 300 away, which is heard as
            // one scale of 2 and not as a move. Lifting both fingers gives a single end, and after
            // the drag no click.
            Finger(2, 305, TouchPhase.Began);
            Finger(2, 405, TouchPhase.Moved);
            Fresh.Host.Step(2);
            Finger(2, 405, TouchPhase.Ended);
            Fresh.Host.Step();
            Finger(1, 105, TouchPhase.Ended);
            Fresh.Host.Step(2);
            Assert.Equal(["begin", "move", "scale 2", "end"], diary);

            diary.Clear();
            // Locks are counted: after two locks and one unlock the click is still held back, and
            // only the second unlock lets the wheel through.
            InputManager.LockInputEvent();
            InputManager.LockInputEvent();
            InputManager.UnLockInputEvent();
            Fresh.Host.Click(new(300, 300));
            InputManager.UnLockInputEvent();
            Input.PostWheel(-1);
            Fresh.Host.Step();
            Assert.Equal(["scale -1"], diary);
        });

    [Fact]
    public void APressOnTheUIRepeatsEverFasterAndNeverReachesTheScene() =>
        Fresh.Run(() =>
        {
            // The image fills the root and so lies under the pointer, which keeps presses and
            // wheel turns from the scene's listeners.
            var panel = new SceneObject("panel");
            Canvas.CreateRoot("root").With(panel);
            panel.Add<Image>().Rectangle.Fill();
            var diary = Watch();
            List<int> repeats = [];
            InputManager.AddTouchHoldListener((_, _) => repeats.Add(Time.FrameCount));

            Input.PostMouseMove(new(300, 300));
            // The hold of 6 frames is too short for a repeat. The second hold begins at frame 8,
            // and its first repeat comes 11 frames later, at frame 19; the gaps then shrink to 2
            // and stay there.
            foreach (var heldFrames in (int[])[6, 50])
            {
                Input.PostKey(Key.MouseLeft, down: true);
                Input.PostWheel(1);
                Fresh.Host.Step(heldFrames);
                Input.PostKey(Key.MouseLeft, down: false);
                Fresh.Host.Step();
            }
            Assert.Equal([11, 10, 8, 7, 5, 4, 2, 2], repeats.Zip(repeats.Prepend(8), (now, before) => now - before));
            Assert.Empty(diary);
        });

    [Fact]
    public void OnlyTwoBackPressesWithinASecondQuitEvenWhileLocked() =>
        Fresh.Run(() =>
        {
            // The second press comes 1.5 seconds after the first, too late to quit, but it counts
            // as a new first press. The third follows it by about half a second and quits.
            InputManager.LockInputEvent();
            Fresh.Host.Press(Key.Escape);
            Fresh.Host.Run(1.5);
            Fresh.Host.Press(Key.Escape);
            Fresh.Host.Run(0.5);
            Assert.False(Host.IsQuitRequested);
            Fresh.Host.Press(Key.Escape);
            Assert.True(Host.IsQuitRequested);
        });
}
