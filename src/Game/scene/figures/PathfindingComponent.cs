namespace Yardbird.Scene;

/// <summary>Walks a shell to a point and reports its arrival. The agent is switched off between walks.</summary>
public sealed class PathfindingComponent : Component
{
    private const float baseSpeed = 8;
    private const float stageSpeed = 10;
    private const float baseAngularSpeed = 2000;
    private const float baseAcceleration = 24;

    private NavAgent? m_Agent;
    private Action? m_OnComplete;
    private bool m_StartFind;
    private bool m_IsByBuffImpact = true;

    public void SetByBuffImpactState(bool on) => m_IsByBuffImpact = on;

    public void UpdateMoveSpeed() => SetMoveSpeed(NormalPace.Of(m_IsByBuffImpact));

    /// <summary>A fixed pace, as staff set when they break into a run.</summary>
    public void SetMoveSpeedRate(float rate) => SetMoveSpeed(rate);

    public void SetMoveSpeed(float rate)
    {
        if (m_Agent is null)
            return;
        m_Agent.Speed = baseSpeed * rate;

        // A runner has to turn and brake far harder than a walker.
        var agility = m_Agent.Speed > stageSpeed ? 2 * rate : 1;
        m_Agent.AngularSpeed = baseAngularSpeed * agility;
        m_Agent.Acceleration = baseAcceleration * agility;
    }

    public void SetDestination(Vector3 target, Action? onComplete)
    {
        m_OnComplete = onComplete;
        if (m_Agent is null)
            return;
        m_Agent.Enabled = true;
        m_Agent.IsStopped = false;
        m_Agent.SetDestination(target);
        m_StartFind = true;
    }

    public void StopMoveDestination()
    {
        if (m_Agent is { Enabled: true })
            (m_Agent.IsStopped, m_Agent.Enabled) = (true, false);
        m_StartFind = false;
    }

    /// <summary>Asks again for a path to the current destination, if there is one.</summary>
    public void ResumeFinding()
    {
        if (m_StartFind)
            m_Agent?.SetDestination(m_Agent.Destination);
    }

    protected override void OnWake()
    {
        m_Agent = Owner.GetOrAdd<NavAgent>();
        m_Agent.Enabled = false;
        UpdateMoveSpeed();
    }

    protected override void OnLateFrame()
    {
        if (!m_StartFind || m_Agent is null || m_Agent.RemainingDistance > m_Agent.StoppingDistance)
            return;
        m_StartFind = false;
        if (m_OnComplete is null)
            return;
        m_Agent.Enabled = false;
        m_OnComplete();
    }
}
