namespace Yardbird.Scene;

/// <summary>Drives the animator of whichever figure is in the shell.</summary>
public sealed class EntityAnimator : Component
{
    private Animator? m_Animator;
    private bool m_IsByBuffImpact = true;

    /// <summary>The state last asked for, whether or not there is a figure to show it yet.</summary>
    public int NowAniState { get; private set; }

    public void SetAniState(int state)
    {
        if (state != NowAniState)
            m_Animator?.State = state;
        NowAniState = state;
    }

    public void SetByBuffImpactState(bool on) => m_IsByBuffImpact = on;

    public void UpdateAnimatorSpeed() => SetAnimatorSpeed(NormalPace.Of(m_IsByBuffImpact));

    public void SetAnimatorSpeed(float rate) => m_Animator?.Speed = rate;

    /// <summary>A fixed pace, as staff set when they break into a run.</summary>
    public void SetAnimatorSpeedRate(float rate) => SetAnimatorSpeed(rate);

    /// <summary>Finds the figure's animator and puts it in the current state.</summary>
    public void RestEntityAnimator()
    {
        FindAnimatorComponent();
        if (NowAniState == EntityAniBaseState.None)
            return;
        m_Animator?.Rebind();
        m_Animator?.State = NowAniState;
    }

    protected override void OnFirstFrame()
    {
        RestEntityAnimator();
        UpdateAnimatorSpeed();
    }

    private void FindAnimatorComponent()
    {
        if (Owner.Find("Model") is not { } holder)
            return;
        if (holder.Children.FirstOrDefault(child => child.Tag == TagDefine.EntityModel) is { } figure)
            m_Animator = figure.Get<Animator>();
        else
            Util.LogError("not find entityModelTag, please editor model tag!");
        m_Animator?.Enabled = true;
    }
}
