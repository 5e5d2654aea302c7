using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>A desk or a gate, over which a swirl shows while a buff hurries it.</summary>
public abstract class SpeedUpComponent : Component
{
    public SceneObject? m_EffectRoot;

    private int m_SpeedUpEffectId;

    public void PlaySpeedUpEffect()
    {
        var effects = EffectManager.Instance;
        if (m_EffectRoot is not null && effects.GetEffectData(m_SpeedUpEffectId) is null)
            m_SpeedUpEffectId = effects.PlayEffect(
                m_EffectRoot,
                EffectPath.sceneSpeedUpBuffEffect,
                GameEffectType.Scene3D
            );
    }

    public void StopSpeedUpEffect()
    {
        EffectManager.Instance.StopEffect(m_SpeedUpEffectId);
        m_SpeedUpEffectId = 0;
    }
}
