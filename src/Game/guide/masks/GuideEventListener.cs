/*
 * Turns the pointer calls on a node into fields that other code sets: Get finds or adds the
 * listener, the caller fills the fields it needs, and a handler whose field is null does nothing.
 */
namespace Yardbird.Guide;

/// <summary>Hears the pointer on one screen node, beside whatever else the node does with it.</summary>
public sealed class GuideEventListener : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public delegate void EventDelegate(PointerEvent eventData);

    public Action? onClick;
    public Action? onEnter;
    public Action? onExit;
    public Action? onRepeat;
    public EventDelegate? onDown;
    public EventDelegate? onUp;
    public EventDelegate? onDrag;
    public EventDelegate? onBeginDrag;
    public EventDelegate? onEndDrag;
    public EventDelegate? onScroll;

    public static GuideEventListener Get(SceneObject node) => node.GetOrAdd<GuideEventListener>();

    public void OnClick(PointerEvent pointer)
    {
        // Other buttons are dropped here, while OnPointerDown and OnPointerUp pass the event on
        // whatever the button.
        if (pointer.Button == Key.MouseLeft)
            onClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke();
}
