using System.Collections;

namespace Yardbird.Scene;

/// <summary>Starts a looping animation a little late, so that neighbours do not move in step.</summary>
public sealed class RandomAniPlayTime : Component
{
    public float m_RandomMinTime = 0.3f;
    public float m_RandomMaxTime = 0.9f;

    protected override void OnWake()
    {
        if (Owner.Get<Animator>() is { } animator)
            StartRoutine(HoldBack(animator));
    }

    private IEnumerator HoldBack(Animator animator)
    {
        animator.Enabled = false;
        var latest = Math.Min(m_RandomMaxTime, animator.Clip?.Length ?? m_RandomMaxTime);
        yield return Pause.Seconds(RandomUtility.RandomRange(m_RandomMinTime, latest));
        animator.Enabled = true;
    }
}
