/*
 * Turns a share of time into a share of the way, from 0 at the start to 1 at the end. InOutBack
 * goes below 0 and above 1 in between.
 */
namespace Yardbird.Engine.Tweening;

public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f * 1.525f;

    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuad => InThenOut(t, static x => x * x),
            Ease.InOutBack => InThenOut(t, static x => x * x * (x + Overshoot * (x - 1))),
            _ => t,
        };

    /// <summary>
    /// Runs the curve at half size, then mirrored. For squares, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InThenOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
