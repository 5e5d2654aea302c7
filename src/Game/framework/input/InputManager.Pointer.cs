/*
 * Turns one frame's touches, mouse button and wheel into the scene's callbacks. PollPointer picks
 * one source, touches before the mouse; PollPress handles a single press and PollFingers several
 * at once. Both store their position or finger data in fields first, since the callbacks read it
 * there. Over the UI a press gives only the timed repeat of a hold, and several fingers give
 * nothing.
 */
using Yardbird.Engine.UI;

namespace Yardbird.Framework;

public sealed partial class InputManager
{
    /// <summary>A press that ends within this many pixels of its start is a click.</summary>
    private const float ClickDistance = 1;
    private const float PixelsPerScaleStep = 50;

    private readonly HoldRepeat m_HoldRepeat = new();
    private readonly List<MulTouchData> mulDatas = [];
    private Vector2 m_Position;
    private Vector2 mouseBeginPos;
    private float scaleValue;

    public float MouseX => m_Position.X;
    public float MouseY => m_Position.Y;

    /// <summary>The fingers on the scene; the held mouse button counts as one.</summary>
    public int MulTouchLen { get; private set; }

    /// <summary>
    /// Only start and end are compared, so a press that wanders off and comes back still clicks.
    /// </summary>
    private bool IsClick => Vector2.Distance(mouseBeginPos, m_Position) < ClickDistance;

    private float? FingerSpread =>
        mulDatas is [var a, var b, ..] ? Vector2.Distance(new(a.x, a.y), new(b.x, b.y)) : null;

    /// <summary>The left button as the finger it stands for.</summary>
    private static TouchPhase? MousePhase =>
        Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
        : Input.WasReleased(Key.MouseLeft) ? TouchPhase.Ended
        : !Input.IsHeld(Key.MouseLeft) ? null
        : Input.MouseDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    private void PollPointer()
    {
        if (Input.Touches is [var finger])
            PollPress(finger.Position, finger.Phase, isMouse: false);
        else if (Input.Touches.Count > 1)
            PollFingers();
        else if (MousePhase is { } phase)
            PollPress(Input.MousePosition, phase, isMouse: true);
        else if (MulTouchLen > 0)
        {
            // Cleared first, so the end is raised once and not again on the next idle frame.
            MulTouchLen = 0;
            OnMulTouchEnd();
        }

        if (Input.Wheel != 0 && !Pointer.IsOverUI)
            Scale(Input.Wheel);
    }

    private void PollPress(Vector2 position, TouchPhase phase, bool isMouse)
    {
        (m_Position, MulTouchLen) = (position, 1);
        // Has to come before the UI check, or a new press on a button would go on with the last
        // one's shortened interval.
        if (phase == TouchPhase.Began)
            m_HoldRepeat.Reset();
        if (Pointer.IsOverUI)
        {
            if (phase == TouchPhase.Stationary && m_HoldRepeat.Count())
                OnTouchHold();
            return;
        }

        switch (phase)
        {
            case TouchPhase.Began:
                mouseBeginPos = position;
                OnTouchBegin();
                break;
            case TouchPhase.Moved:
                OnTouchMove();
                break;
            case TouchPhase.Stationary:
                OnTouchHold();
                break;
            case TouchPhase.Ended:
                // A mouse clicks before its press ends, a finger after.
                if (isMouse && IsClick)
                    OnClick();
                OnTouchEnd();
                if (!isMouse && IsClick)
                    OnClick();
                break;
        }
    }

    private void PollFingers()
    {
        if (Pointer.IsOverUI)
            return;
        // Read before the list is cleared, while it still holds the fingers stored earlier.
        var spreadBefore = FingerSpread;
        var anyMoved = false;
        mulDatas.Clear();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            // Skipped touches leave gaps in the ids: of three touches with the first one over, 1
            // and 2 remain.
            if (Input.Touches[i] is not { IsOver: false } touch)
                continue;
            mulDatas.Add(new(i, touch.Position.X, touch.Position.Y));
            anyMoved |= touch.Phase == TouchPhase.Moved;
        }

        MulTouchLen = mulDatas.Count;
        if (MulTouchLen < 2)
            return;
        if (!anyMoved)
        {
            OnMulTouchHold();
            return;
        }
        OnMulTouchMove();
        // Fingers going from 200 to 300 pixels apart give 100 / 50 = 2. Without an earlier pair
        // the difference is null and becomes 0, which OnScale drops.
        Scale((FingerSpread - spreadBefore ?? 0) / PixelsPerScaleStep);
    }

    private void Scale(float delta)
    {
        scaleValue = delta;
        OnScale();
    }
}
