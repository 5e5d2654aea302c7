/*
 * Tweens its owner's scale down on press and back on release, holding the resting scale from the
 * press until the return ends or the component is disabled.
 */
namespace Yardbird.Content;

/// <summary>Sinks a control while it is pressed, and lets it spring back.</summary>
internal sealed class PressAnswer : Component, IPressHandler
{
    private const float Sunk = 0.93f;

    private Vector3? _restingScale;
    private Tween? _tween;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Owner.Get<Control>() is { Answers: false })
            return;
        // A press during the spring back keeps the first scale; reading a half-returned 0.95 as
        // resting would leave the control smaller.
        _restingScale ??= Owner.LocalScale;
        _tween?.Kill();
        _tween = Owner.ScaleTo(_restingScale.Value * Sunk, 0.05f);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_restingScale is not { } resting)
            return;
        _tween?.Kill();
        _tween = Owner.ScaleTo(resting, 0.14f).OnComplete(() => _restingScale = null);
    }

    protected override void OnDisabled()
    {
        _tween?.Kill();
        (Owner.LocalScale, _restingScale) = (_restingScale ?? Owner.LocalScale, null);
    }
}
