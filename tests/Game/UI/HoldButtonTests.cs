/*
 * Presses a holdable button with posted mouse input and notes in which frames after the press it
 * repeats. Each case goes through the local Hold, which can interrupt the press halfway, and the
 * cases share one button and listener, so a setting changed by one lasts into the next.
 */
using Yardbird.Content;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

public class HoldButtonTests
{
    [Fact]
    public void AClickActsOnceAndAHoldRepeatsFasterUntilItEndsInAnyWay() =>
        Fresh.Run(() =>
        {
            Start();
            var button = Skin.Button("buy", Hue.Green).Holdable();
            Forms.GetUIForm(OpenBlank("Shop"))!.Handle.With(button);
            var listener = PointerEventListener.Get(button);
            var (clicks, lifts, pressedIn, repeats) = (0, 0, 0, new List<int>());
            UITools.AddButtonClickEvent(button, () => clicks++);
            listener.onDown = _ => pressedIn = Time.FrameCount;
            listener.onUp = _ => lifts++;
            listener.onRepeat = () => repeats.Add(Time.FrameCount - pressedIn);

            // The pointer is moved a frame ahead of the press, so that the button is already under
            // it. Halves are whole numbers, so an odd count would lose a frame. The list is
            // cleared first and speaks only of the latest hold.
            void Hold(int frames, Action? midway = null)
            {
                repeats.Clear();
                Input.PostMouseMove(Middle(button));
                Fresh.Host.Step();
                Input.PostKey(Key.MouseLeft, down: true);
                Fresh.Host.Step(frames / 2);
                midway?.Invoke();
                Fresh.Host.Step(frames / 2);
                Input.PostKey(Key.MouseLeft, down: false);
                Fresh.Host.Step(2);
            }

            Hold(4);
            Assert.Equal((1, 0), (clicks, repeats.Count));
            Hold(50);
            // The gaps shrink from 10 frames through 8, 7, 5 and 4 to 2, where they stay.
            Assert.Equal([11, 21, 29, 36, 41, 45, 47, 49], repeats);
            // The interruption comes after 25 frames, between the repeats at 21 and 29, so only
            // the first two are left.
            Hold(50, () => Input.PostMouseMove(new(5, 5)));
            Assert.Equal([11, 21], repeats);
            Hold(50, () => listener.SetRepeat(false));
            Assert.Equal([11, 21], repeats);

            // Hidden while held: it saves, and a later hold on the same spot is not its business.
            listener.SetRepeat(true);
            // Earlier holds have raised this count too. From zero, it shows that hiding the button
            // brings exactly one onUp, with none added by the later release.
            lifts = 0;
            Hold(50, () => button.SetActive(false));
            Assert.Equal(1, lifts);
            Hold(50);
            Assert.Empty(repeats);
        });
}
