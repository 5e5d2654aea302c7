namespace Yardbird.Scene;

public enum DeskAnimatorType
{
    AnimatorType = 1,
    EffectType,
}

/// <summary>Something at one seat that moves, or shows, only while a prisoner is there.</summary>
public sealed class AutoDeskComponent : Component
{
    public PrisonAreaType m_PrisonAreaType;
    public DeskAnimatorType m_DeskAnimatorType;
    public int m_DeskIndex = 1;
    public int m_PosIndex = 1;

    public void Switch(bool on)
    {
        if (m_DeskAnimatorType == DeskAnimatorType.EffectType)
            Owner.SetActive(on);
        else if (m_DeskAnimatorType == DeskAnimatorType.AnimatorType)
            Owner.Get<Animator>()?.Enabled = on;
    }

    protected override void OnEnabled() =>
        AutoDeskCenter.Instance.RegisterAutoDesk(m_PrisonAreaType, m_DeskIndex, m_PosIndex, this);

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Animator>() is { } animator)
            animator.Enabled = false;
        else
            Owner.SetActive(false);

        // An upgrade can swap the desk under somebody who is working at it.
        if (PrisonAreaManager.Instance.IsWorkPrisonAreaGaming(m_PrisonAreaType, m_DeskIndex, m_PosIndex))
            Switch(true);
    }
}
