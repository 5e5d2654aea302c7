namespace Yardbird.Scene;

/// <summary>A door that swings open on request and shuts by itself. Its one clip runs from shut to open.</summary>
public sealed class AutoDoorComponent : Component
{
    private const int Opening = 1;
    private const int Closing = -1;

    public PrisonDoorType m_PrisonDoorType;

    /// <summary>Seconds it stays open; 0 for ever.</summary>
    public float m_AutoCloseTimer = 2;

    private Animator? m_Animator;
    private Vector3 m_DoorPos;
    private bool m_IsDoorOpen;
    private bool m_IsOpenDooring;
    private int m_PlayFinishTimeId;
    private int m_AutoCloseTimeId;
    private Action? m_OnFinish;

    /// <summary>Open and at rest.</summary>
    public bool IsDoorOpened() => m_IsDoorOpen && !m_IsOpenDooring;

    public Vector3 GetDoorPos() => m_DoorPos;

    /// <summary>
    /// <paramref name="onFinish"/> replaces any earlier callback and runs at the end of the next motion to begin.
    /// For a door that is already open or opening, that is its closing.
    /// </summary>
    public void OnOpenCloseTheDoor(bool open, Action? onFinish)
    {
        m_OnFinish = onFinish;
        if (open || m_IsDoorOpen)
            Swing(open ? Opening : Closing);
    }

    protected override void OnWake()
    {
        m_DoorPos = Owner.Position;
        m_Animator = Owner.Get<Animator>();
        m_Animator?.Speed = 0;
        m_Animator?.Enabled = true;
    }

    protected override void OnEnabled() => AutoDoorCenter.Instance.RegisterAutoDoor(m_PrisonDoorType, this);

    protected override void OnDisabled()
    {
        Timers.Cancel(ref m_PlayFinishTimeId);
        Timers.Cancel(ref m_AutoCloseTimeId);
        AutoDoorCenter.Instance.UnRegisterAutoDoor(m_PrisonDoorType, this);
        ReportFinish();
    }

    private void Swing(int direction)
    {
        m_IsDoorOpen = direction == Opening;
        if (m_Animator is not { Clip: { } clip })
            return;
        Timers.Cancel(ref m_PlayFinishTimeId);
        if (m_Animator.Speed == direction)
        {
            m_IsOpenDooring = false;
            StartAutoClose();
            return;
        }

        var isHalfway = m_Animator.NormalizedTime is > 0 and < 1;
        var start =
            isHalfway ? m_Animator.NormalizedTime
            : m_IsDoorOpen ? 0
            : 1;
        m_IsOpenDooring = true;
        m_Animator.Speed = direction;
        m_Animator.Play(clip.Name, start);
        var seconds = clip.Length * (m_IsDoorOpen ? 1 - start : start);
        m_PlayFinishTimeId = TimeManager.SetCountDownByMillisecond((int)(seconds * 1000), _ => OnPlayFinish());
    }

    private void OnPlayFinish()
    {
        m_IsOpenDooring = false;
        ReportFinish();
        StartAutoClose();
    }

    private void ReportFinish()
    {
        (var callback, m_OnFinish) = (m_OnFinish, null);
        callback?.Invoke();
    }

    private void StartAutoClose()
    {
        if (!m_IsDoorOpen || m_AutoCloseTimer <= 0)
            return;
        Timers.Cancel(ref m_AutoCloseTimeId);
        m_AutoCloseTimeId = TimeManager.SetCountDownByMillisecond(
            (int)(m_AutoCloseTimer * 1000),
            _ =>
            {
                if (m_IsDoorOpen)
                    Swing(Closing);
            }
        );
    }
}
