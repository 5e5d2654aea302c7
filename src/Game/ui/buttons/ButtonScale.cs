namespace Yardbird.UI;

/// <summary>Makes a button give way when pressed, swell under the pointer, and pulse while it repeats.</summary>
public sealed class ButtonScale : Component, IPressHandler, IHoverHandler
{
    private const float HalfPulseSeconds = 0.05f;

    /// <summary>What is scaled; the button itself unless set.</summary>
    public SceneObject? tweenTarget;
    public bool showHover;
    public Vector3 hover = Vector3.One;
    public float hoverDuration = 0.2f;
    public bool showPressed = true;
    public Vector3 pressed = new(0.8f);
    public float pressedDuration = 0.1f;

    /// <summary>Set on hold buttons, which pulse with each repeat instead of staying down.</summary>
    public bool IsRepeating;

    private Vector3? _mScale;
    private bool m_isPressed;
    private bool m_HoldOver = true;
    private Tween? m_Tween;

    private SceneObject Target => tweenTarget ?? Owner;
    private Vector3 RestScale => _mScale ??= Target.LocalScale;

    public void OnPointerEnter(PointerEvent pointer) => OnHover(true);

    public void OnPointerExit(PointerEvent pointer) => OnHover(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        IsButtonActive();
        if (!IsRepeating)
            OnPress(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsRepeating)
            OnPress(false);
    }

    /// <summary>A button that is out of reach does not give way.</summary>
    public void IsButtonActive()
    {
        if ((Owner.Get<Button>() ?? Owner.Get<Control>()) is { } control)
            showPressed = control.Interactable;
    }

    public void OnPress(bool isPressed)
    {
        m_isPressed = isPressed;
        if (!Enabled || !showPressed)
            return;
        var released = Pointer.Selected == Owner ? hover : Vector3.One;
        ScaleTo(RestScale * (isPressed ? pressed : released), pressedDuration);
    }

    public void OnHover(bool isOver)
    {
        if (Enabled && showHover && !m_isPressed)
            ScaleTo(RestScale * (isOver ? hover : Vector3.One), hoverDuration);
    }

    /// <summary>One pulse, unless one is running.</summary>
    public void OnHold()
    {
        if (!IsRepeating || !m_HoldOver)
            return;
        m_HoldOver = false;
        Pulse(pressed, () => Pulse(hover, () => m_HoldOver = true));
    }

    protected override void OnFirstFrame() => _mScale = RestScale;

    /// <summary>Hidden or switched off while down, it would otherwise come back shrunken.</summary>
    protected override void OnDisabled()
    {
        m_isPressed = false;
        if (m_Tween is null)
            return;
        m_Tween.Kill();
        m_Tween = null;
        Target.LocalScale = RestScale;
    }

    private void ScaleTo(Vector3 scale, float seconds)
    {
        m_Tween?.Kill();
        m_Tween = Target.ScaleTo(scale, seconds).WithEase(Ease.InOutQuad);
    }

    private void Pulse(Vector3 scale, Action then) =>
        Target.ScaleTo(scale, HalfPulseSeconds).WithEase(Ease.InOutQuad).OnComplete(then);
}
