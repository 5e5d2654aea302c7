/*
 * Each call of SendEvents reads one pointer, finds the graphic under it and sends hover, press or
 * drag, release and scroll events, in that order. A press picks the objects that later drags and
 * the release will address, and these stay in static fields until the release clears them.
 * Handlers does the sending and skips a target that is null or no longer alive, so the steps here
 * pass on what they hold unchecked.
 */
namespace Yardbird.Engine.UI;

/// <summary>Turns the mouse, or the first finger, into events for the topmost graphic under it.</summary>
public static class Pointer
{
    private const float DragThreshold = 16;

    /// <summary>
    /// The last hit and all its ancestors, deepest first.
    /// </summary>
    private static List<SceneObject> _hovered = [];
    private static SceneObject? _hit;
    private static bool _overDebugWidget;
    /// <summary>
    /// Tells whether the last SendEvents had pointer events and so renewed the hit; otherwise
    /// IsOverUI tests the position anew.
    /// </summary>
    private static bool _hitIsFresh;
    private static Vector2 _pressPosition;
    private static SceneObject? _pressed;
    /// <summary>
    /// Set by a press, and cleared early when a drag on another object rules the click out.
    /// </summary>
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static bool _isDragging;
    /// <summary>
    /// The finger being followed; other touches are ignored until it lifts.
    /// </summary>
    private static int? _finger;

    public static Vector2 Position { get; private set; }

    internal static bool WasReleased { get; private set; }

    /// <summary>The control that was pressed last, until something else is.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>
    /// On a frame with pointer events this is how things stood before they were sent, so a click that closes a
    /// screen does not also reach the scene.
    /// </summary>
    public static bool IsOverUI => _overDebugWidget || (_hitIsFresh ? _hit : HitTest(Position)) is not null;

    /// <summary>The object of the topmost graphic that takes rays at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var layers = Canvas.Layers();
        // Layers are painted first to last, so the last one lies on top and is asked first.
        for (var i = layers.Count - 1; i >= 0; i--)
            if (HitTest(layers[i].Owner, GroupEffect.At(layers[i].Owner.Parent), screenPoint) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The object that would be told of a click at a screen point.</summary>
    public static SceneObject? ClickTarget(Vector2 screenPoint) =>
        Handlers.Nearest<IClickHandler>(HitTest(screenPoint));

    internal static void SendEvents()
    {
        var (position, down, held, up) = Read();
        var delta = position - Position;
        (Position, WasReleased) = (position, up);
        _overDebugWidget = DebugWidgets.Covers(position);
        // Emptied even on a frame without events, so a widget must be added again to be painted
        // again.
        DebugWidgets.Shown.Clear();
        _hitIsFresh = down || up || held || delta != Vector2.Zero || Input.Wheel != 0;
        if (!_hitIsFresh)
            return;

        // A debug widget hides the UI beneath it: with no hit, hovered objects are left and a
        // press finds no target.
        _hit = _overDebugWidget ? null : HitTest(position);
        if (down)
            _pressPosition = position;
        var pointer = new PointerEvent(position, delta, _pressPosition, Key.MouseLeft, Input.Wheel);
        Hover(pointer);
        // A press frame sends no drag, so a finger landing far from the last position does not
        // count as movement. The release is checked apart from this, so a press and release within
        // one frame still click.
        if (down)
            Press(pointer);
        else if (delta != Vector2.Zero)
            Drag(pointer);
        if (up)
            Release(pointer);
        if (pointer.Scroll != 0)
            Handlers.Send<IScrollHandler>(Handlers.Nearest<IScrollHandler>(_hit), pointer, (h, e) => h.OnScroll(e));
    }

    private static (Vector2 Position, bool Down, bool Held, bool Up) Read()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // With no finger followed, only a touch that has just begun is taken up; afterwards
            // only the one with the same id. If none fits, the mouse is read.
            if (_finger is null ? touch.Phase != TouchPhase.Began : touch.FingerId != _finger)
                continue;
            _finger = touch.IsOver ? null : touch.FingerId;
            return (touch.Position, touch.Phase == TouchPhase.Began, !touch.IsOver, touch.IsOver);
        }
        var (down, up) = (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));
        return (Input.MousePosition, down, Input.IsHeld(Key.MouseLeft), up);
    }

    private static SceneObject? HitTest(SceneObject node, GroupEffect groups, Vector2 point)
    {
        // A point outside the mask rules out the whole subtree; without a mask, children may be
        // hit beyond their parent's rectangle.
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.Rectangle.ContainsScreenPoint(point))
            return null;
        groups = groups.Entering(node);
        // Children are painted over their parent and later ones over earlier, so they are tried in
        // reverse and before the node itself.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Canvas.Continues(node.Children[i]) && HitTest(node.Children[i], groups, point) is { } hit)
                return hit;
        return
            groups.BlocksRays
            && node.Get<Graphic>() is { Enabled: true, TakesRays: true } graphic
            && graphic.Rectangle.ContainsScreenPoint(point)
            ? node
            : null;
    }

    private static void Hover(PointerEvent pointer)
    {
        if (_hovered.FirstOrDefault() == _hit)
            return;
        var before = _hovered;
        // A new list, since the old one is still needed for the comparison. Moving from one child
        // to its sibling sends an exit and an enter to those two, and nothing to the parent they
        // share.
        _hovered = [];
        for (var node = _hit; node is not null; node = node.Parent)
            _hovered.Add(node);
        foreach (var left in before.Except(_hovered))
            Handlers.Send<IHoverHandler>(left, pointer, (h, e) => h.OnPointerExit(e));
        foreach (var entered in _hovered.Except(before))
            Handlers.Send<IHoverHandler>(entered, pointer, (h, e) => h.OnPointerEnter(e));
    }

    private static void Press(PointerEvent pointer)
    {
        // Each kind of handler is sought separately, so one press may hold a button and ready the
        // list around it for dragging.
        _pressed = Handlers.Nearest<IPressHandler>(_hit);
        _clickable = Handlers.Nearest<IClickHandler>(_hit);
        _draggable = Handlers.Nearest<IDragHandler>(_hit);
        Selected = Handlers.Nearest<Control>(_hit);
        Handlers.Send<IPressHandler>(_pressed, pointer, (h, e) => h.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (_draggable is null)
            return;
        if (!_isDragging)
        {
            // Measured from where the press began, not from the last frame, so slow movement adds
            // up to a drag too.
            if (Vector2.Distance(pointer.Position, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;
            // An object that handles both keeps its click even after a drag; any other loses it.
            if (_draggable != _clickable)
                _clickable = null;
            // The pressed object is let go now, and the release will not tell it a second time.
            if (_draggable != _pressed)
                LetGo(pointer);
            Handlers.Send<IDragHandler>(_draggable, pointer, (h, e) => h.OnBeginDrag(e));
        }
        Handlers.Send<IDragHandler>(_draggable, pointer, (h, e) => h.OnDrag(e));
    }

    private static void Release(PointerEvent pointer)
    {
        // A click needs the same handler under the pointer at press and release. Both targets are
        // copied before the fields are cleared, so handlers run with the gesture already ended.
        var clicked = _clickable == Handlers.Nearest<IClickHandler>(_hit) ? _clickable : null;
        var dragged = _isDragging ? _draggable : null;
        (_clickable, _draggable, _isDragging) = (null, null, false);
        LetGo(pointer);
        Handlers.Send<IClickHandler>(clicked, pointer, (h, e) => h.OnClick(e));
        Handlers.Send<IDragHandler>(dragged, pointer, (h, e) => h.OnEndDrag(e));
    }

    private static void LetGo(PointerEvent pointer)
    {
        Handlers.Send<IPressHandler>(_pressed, pointer, (h, e) => h.OnPointerUp(e));
        _pressed = null;
    }
}
