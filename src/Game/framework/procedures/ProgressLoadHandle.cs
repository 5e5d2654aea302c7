namespace Yardbird.Framework;

/// <summary>Turns the progress of each start-up step into one value for the loading bar.</summary>
public static class ProgressLoadHandle
{
    public enum ProgressLoadStep
    {
        TaskMaxProgress,
        SceneMaxProgress,
        ModelMaxProgress,
        RecordMaxProgress,
    }

    private static readonly float[] m_StepProgress = [0.1f, 0.4f, 0.3f, 0.2f];
    private static float m_NowLoadProgress;

    public static void ResetProgress() => m_NowLoadProgress = 0;

    /// <summary>The bar's value with that step <paramref name="progress"/> (0 to 1) done. An unknown step leaves it.</summary>
    public static float UpdateNowLoadProgress(int step, float progress)
    {
        if (IsStep(step))
            m_NowLoadProgress = Math.Min(1, GetIncreaseValue(step) + m_StepProgress[step] * progress);
        return m_NowLoadProgress;
    }

    /// <summary>The share of the bar that the earlier steps fill.</summary>
    public static float GetIncreaseValue(int step) => IsStep(step) ? m_StepProgress.Take(step).Sum() : 0;

    private static bool IsStep(int step) => step >= 0 && step < m_StepProgress.Length;
}
