namespace Yardbird.Operations;

/// <summary>The round that every buff goes: a cooldown, an effect, and back to the cooldown.</summary>
public abstract class GlobalBuffBase(GlobalBuffType type) : IGlobalBuff
{
    // Kept after the cooldown has run out, so that no new one starts while an offer stands.
    private int m_CDCountTimeId;
    private int m_BuffDurationTimeId;
    private bool m_Triggering;

    public GlobalBuffType GlobalBuffType => type;
    public GlobalBuffState GlobalBuffState { get; protected set; }

    protected static GlobalBuffModel Model => ModelManager.GetModel<GlobalBuffModel>();

    public virtual void OnReady() => GlobalBuffState = GlobalBuffState.Precondition;

    public virtual void OnPrecondition()
    {
        if (m_CDCountTimeId == 0)
            m_CDCountTimeId = TimeManager.SetCountDown(NextCooldown(), _ => OnCooledDown());
    }

    public void OnTrigger()
    {
        if (m_Triggering)
            return;
        m_Triggering = true;
        SwitchOn();
    }

    public void OnRest() => GlobalBuffState = GlobalBuffState.Precondition;

    /// <summary>Ends the buff without undoing its effect: the prison it worked on is going too.</summary>
    public virtual void Dispose()
    {
        Timers.Cancel(ref m_BuffDurationTimeId);
        TriggerOver();
    }

    /// <summary>In seconds.</summary>
    protected abstract int NextCooldown();

    protected abstract void OnCooledDown();

    /// <summary>Starts the effect, which must end in <see cref="RunFor"/> or <see cref="TriggerOver"/>.</summary>
    protected abstract void SwitchOn();

    protected void RunFor(int milliseconds, Action switchOff) =>
        m_BuffDurationTimeId = TimeManager.SetCountDownByMillisecond(
            milliseconds,
            _ =>
            {
                switchOff();
                TriggerOver();
            }
        );

    protected void CancelCooldown() => Timers.Cancel(ref m_CDCountTimeId);

    protected virtual void TriggerOver()
    {
        CancelCooldown();
        m_Triggering = false;
        GlobalBuffState = GlobalBuffState.TriggerOver;
    }
}
