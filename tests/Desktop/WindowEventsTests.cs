/*
 * Pushes mouse events into SDL's queue for a window wider than the picture and checks which
 * presses reach the game's input. An event passes from the queue through WindowEvents.Pump and
 * then FrameLoop.Step, and Input is read after both.
 */
using SDL;
using Yardbird.Desktop;
using static SDL.SDL3;

namespace Yardbird.Tests.Desktop;

public class WindowEventsTests : OneWindowAtATime
{
    /// <summary>In a window wider than the picture, a press on a bar would aim the camera at what is not shown.</summary>
    [Fact]
    public void APressCountsOnThePictureAndNotOnTheBarsBesideIt() =>
        Fresh.Run(() =>
        {
            // SDL picks its video driver when video starts, so the hint must come before the
            // window. The override priority wins over an environment variable.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            using var window = new GameWindow();
            var events = new WindowEvents(window);
            Resize(1000, 900);
            Assert.Equal(new Vector2(1000, 900), window.Size);

            // The picture is 506 wide, from 247 to 753.
            (float X, float Y, bool Held)[] presses = [(100, 450, false), (900, 450, false), (500, 450, true)];
            // The presses on the bars come first, while nothing is held. The one on the picture
            // comes last and stays down for the release below.
            foreach (var (x, y, held) in presses)
            {
                Click(x, y, down: true);
                events.Pump();
                FrameLoop.Step();
                Assert.Equal(held, Input.IsHeld(Key.MouseLeft));
                // The middle of the window is the middle of the screen. One window pixel covers
                // 1920 / 900, about 2.1 screen units, hence a tolerance of 3.
                if (held)
                    Assert.Equal(new Vector2(540, 960), Input.MousePosition, new Tolerance(3));
            }

            // A press on the picture may be let go of anywhere.
            Click(990, 20, down: false);
            events.Pump();
            FrameLoop.Step();
            Assert.False(Input.IsHeld(Key.MouseLeft));
        });

    private static unsafe void Resize(int width, int height)
    {
        int count;
        // The list belongs to the caller and is freed below; the windows in it do not.
        var windows = SDL_GetWindows(&count);
        SDL_SetWindowSize(windows[0], width, height);
        SDL_free(windows);
        SDL_SyncWindow(null);
        SDL_PumpEvents();
    }

    private static unsafe void Click(float x, float y, bool down)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        e.button.down = down;
        (e.button.x, e.button.y) = (x, y);
        // SDL copies the event into its queue, so a local variable will do.
        SDL_PushEvent(&e);
    }

    private sealed class Tolerance(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Points that count as equal must share a hash, and nearness offers no better one than a
        /// constant.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
