namespace Yardbird.UI;

/// <summary>Turns pointer events into callbacks, and repeats faster and faster while its button is held.</summary>
public sealed class PointerEventListener
    : Component,
        IClickHandler,
        IPressHandler,
        IHoverHandler,
        IDragHandler,
        IScrollHandler
{
    public delegate void EventDelegate(PointerEvent eventData);

    public Action? onClick;
    public Action? onEnter;
    public Action? onExit;
    public EventDelegate? onDown;

    /// <summary>Ends every press, also one cut short because the button was hidden.</summary>
    public EventDelegate? onUp;
    public EventDelegate? onDrag;
    public EventDelegate? onBeginDrag;
    public EventDelegate? onEndDrag;
    public Action? onRepeat;
    public EventDelegate? onScroll;

    private PointerEvent? m_Press;

    /// <summary>While false, a hold goes on in silence.</summary>
    public bool IsRepeat { get; set; } = true;

    /// <summary>The button is being held.</summary>
    public bool IsRepeating { get; private set; }

    public static PointerEventListener Get(SceneObject go) => go.GetOrAdd<PointerEventListener>();

    public void SetRepeat(bool repeat) => IsRepeat = repeat;

    /// <summary>Puts the listener back as it began, for a row that is being set up again.</summary>
    public void RemoveTouchHold()
    {
        EndHold();
        IsRepeat = true;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.Button == Key.MouseLeft)
            onClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        m_Press = pointer;
        onDown?.Invoke(pointer);
        if (onRepeat is null || IsRepeating || !IsRunning)
            return;
        InputManager.AddTouchHoldListener(OnHoldDown);
        IsRepeating = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        m_Press = null;
        try
        {
            onUp?.Invoke(pointer);
        }
        finally
        {
            EndHold();
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke();

    public void OnPointerExit(PointerEvent pointer)
    {
        onExit?.Invoke();
        EndHold();
    }

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    /// <summary>A button in a list must not stop the wheel, so a turn that nobody asked for goes on to the list.</summary>
    public void OnScroll(PointerEvent pointer)
    {
        if (onScroll is not null)
            onScroll(pointer);
        else
            Owner.Parent?.GetInParents<IScrollHandler>()?.OnScroll(pointer);
    }

    /// <summary>A hidden button hears of no release, and would go on answering every later hold.</summary>
    protected override void OnDisabled()
    {
        if (m_Press is { } press)
            OnPointerUp(press);
    }

    private void OnHoldDown(float x, float y)
    {
        if (IsRepeat && IsRepeating)
            onRepeat?.Invoke();
    }

    private void EndHold()
    {
        if (IsRepeating)
            InputManager.RemoveTouchHoldListener(OnHoldDown);
        IsRepeating = false;
    }
}
