namespace Yardbird.UI;

/// <summary>Eases its rectangle to an anchored position on real time, then switches itself off.</summary>
public class MySpringPanel : Element
{
    private const double ShortestStep = 0.01;

    public Vector3 target;

    /// <summary>The length of the move in seconds.</summary>
    public float strength = 10;
    public Action? onFinished;

    private double mOldtime;
    private double mSumtime;

    public static MySpringPanel Begin(SceneObject go, Vector3 pos, float strength, Action? onFinished = null)
    {
        var spring = go.GetOrAdd<MySpringPanel>();
        (spring.target, spring.strength, spring.onFinished) = (pos, strength, onFinished);
        (spring.mOldtime, spring.mSumtime) = (Time.Real, 0);
        spring.Enabled = true;
        return spring;
    }

    protected override void OnFirstFrame() => mOldtime = Time.Real;

    protected override void OnFrame() => AdvanceTowardsPosition();

    protected virtual void AdvanceTowardsPosition()
    {
        var step = Time.Real - mOldtime;
        if (step < ShortestStep)
            return;
        mOldtime = Time.Real;
        mSumtime += step;

        // Each step starts where the last one ended, which is what eases the motion out.
        var share = (float)Math.Min(mSumtime / strength, 1);
        Rectangle.AnchoredPosition = Vector2.Lerp(Rectangle.AnchoredPosition, target.AsVector2(), share);
        if (mSumtime < strength)
            return;
        Enabled = false;
        onFinished?.Invoke();
    }
}
