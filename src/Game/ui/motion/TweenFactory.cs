/*
 * Wraps the engine's tween calls so that callers can pass ease and callbacks as arguments. Each
 * public tween method sets a start value if it takes one, creates the tween and hands it to the
 * private Play, which applies the settings in a fixed order. A null target makes the methods
 * return null, so callers must allow for that before they use the tween.
 */
using System.Diagnostics.CodeAnalysis;

namespace Yardbird.UI;

/// <summary>Starts a tween with its ease and callbacks in one call. Without a target it starts nothing.</summary>
public static class TweenFactory
{
    public static Tween? DoScale(
        SceneObject? go,
        Vector3 form,
        Vector3 to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null
    )
    {
        // Set before the tween is created, so that the growth starts from this scale and not from
        // the present one.
        go?.LocalScale = form;
        return go?.ScaleTo(to, dur).Play(ease, OnStart, OnComplete);
    }

    /// <summary>
    /// Takes no start value: the resize begins at the rectangle's present size.
    /// </summary>
    public static Tween? DoSizeDelta(
        Rectangle? rect,
        Vector2 to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null
    ) => rect?.ResizeTo(to, dur).Play(ease, OnStart, OnComplete);

    /// <summary>
    /// The brackets end the null-conditional chain, so Play needs its own null check here. In the
    /// other methods a null target skips the rest of the chain, Play included.
    /// </summary>
    public static Tween? DOMove(
        SceneObject? go,
        Vector3 to,
        float dur,
        Ease ease,
        bool isLocal,
        Action? OnStart = null,
        Action? OnComplete = null,
        Action<Tween>? CustomSetCall = null
    ) => (isLocal ? go?.MoveLocalTo(to, dur) : go?.MoveTo(to, dur))?.Play(ease, OnStart, OnComplete, CustomSetCall);

    /// <summary>
    /// Looks up the object's rectangle and passes it on; an object without one gives null, like a
    /// missing object.
    /// </summary>
    public static Tween? DORectMove(
        SceneObject? go,
        Vector2 to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null,
        Action<Tween>? CustomSetCall = null
    ) => DORectMove(go?.Rectangle, to, dur, ease, OnStart, OnComplete, CustomSetCall);

    public static Tween? DORectMove(
        Rectangle? rect,
        Vector2 to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null,
        Action<Tween>? CustomSetCall = null
    ) => rect?.MoveAnchoredTo(to, dur).Play(ease, OnStart, OnComplete, CustomSetCall);

    /// <summary>A zero <paramref name="form"/> starts from the present rotation.</summary>
    public static Tween? DORotate(
        SceneObject? go,
        Vector3 form,
        Vector3 to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null,
        Action<Tween>? CustomSetCall = null
    )
    {
        // Zero serves as the mark for no start value, so it leaves the object's angles untouched.
        if (form != Vector3.Zero)
            go?.LocalAngles = form;
        return go?.TurnLocalTo(to, dur).Play(ease, OnStart, OnComplete, CustomSetCall);
    }

    public static Tween? DOColor(
        SceneObject? go,
        Color form,
        Color to,
        float dur,
        Ease ease,
        Action? OnStart = null,
        Action? OnComplete = null
    )
    {
        // An object without a Graphic is treated like a missing one: no colour is set and null
        // comes back.
        var graphic = go?.Get<Graphic>();
        graphic?.Color = form;
        return graphic?.TintTo(to, dur).Play(ease, OnStart, OnComplete);
    }

    public static Tween? DOPath(
        SceneObject? go,
        Vector3[] to,
        float dur,
        Ease ease = Ease.Linear,
        Action? OnStart = null,
        Action? OnComplete = null,
        Action<Tween>? CustomSetCall = null
    ) => go?.MoveAlong(to, dur).Play(ease, OnStart, OnComplete, CustomSetCall);

    /// <summary>
    /// Tells the compiler that the result is non-null whenever the object is, which spares callers
    /// a null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static T? AddComponent<T>(SceneObject? go)
        where T : Component, new() => go?.GetOrAdd<T>();

    /// <summary>
    /// The ease is set before adjust runs, so a caller's CustomSetCall can still replace it.
    /// Callbacks are attached last, and only if given.
    /// </summary>
    private static Tween Play(
        this Tween tween,
        Ease ease,
        Action? onStart,
        Action? onComplete,
        Action<Tween>? adjust = null
    )
    {
        tween.WithEase(ease);
        adjust?.Invoke(tween);
        if (onStart is not null)
            tween.OnStart(onStart);
        return onComplete is null ? tween : tween.OnComplete(onComplete);
    }
}
