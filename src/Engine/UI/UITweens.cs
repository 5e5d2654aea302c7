/*
 * Wraps properties of interface components as tweens. Each method hands Tween.Of the component's
 * owner, a getter, a setter, the end value and the duration; writing through the properties lets
 * Rectangle refit its children as the value changes.
 */
using Yardbird.Engine.Tweening;

namespace Yardbird.Engine.UI;

/// <summary>Tweens of rectangles, graphics and groups.</summary>
public static class UITweens
{
    public static Tween MoveAnchoredTo(this Rectangle target, Vector2 to, float seconds) =>
        Tween.Of(target.Owner, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds);

    public static Tween MoveAnchoredTo(this Rectangle target, Axis axis, float to, float seconds) =>
        Tween.Of(
            target.Owner,
            () => target.AnchoredPosition[(int)axis],
            value => target.AnchoredPosition = target.AnchoredPosition.WithElement((int)axis, value),
            to,
            seconds
        );

    /// <summary>
    /// The target is a size delta, not a real size: with anchors spanning 800, a delta of -20 ends
    /// at 780.
    /// </summary>
    public static Tween ResizeTo(this Rectangle target, Vector2 sizeDelta, float seconds) =>
        Tween.Of(target.Owner, () => target.SizeDelta, value => target.SizeDelta = value, sizeDelta, seconds);

    public static Tween TintTo(this Graphic target, Color to, float seconds) =>
        Tween.Of(target.Owner, () => target.Color, value => target.Color = value, to, seconds);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        Tween.Of(target.Owner, () => target.Alpha, value => target.Alpha = value, alpha, seconds);
}
