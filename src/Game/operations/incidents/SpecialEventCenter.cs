/*
 * Owns one rule per incident type and drives them from a single late-frame hook. OnStart builds
 * the rules, starts them and only then hooks the frame, so no rule ticks before its first wait is
 * drawn. OnDispose shuts the rules down before it drops them.
 */
namespace Yardbird.Operations;

/// <summary>Runs the rules for contraband, injuries and fights.</summary>
public sealed class SpecialEventCenter : Singleton<SpecialEventCenter>
{
    private readonly Dictionary<SpecialEventType, ISpecialEvent> m_SpecialEventDic = [];
    private readonly Hookups m_Hookups = new();

    public void OnStart()
    {
        // This lets OnStart run again: the old hook is released, so the rules are not ticked twice
        // a frame.
        OnDispose();
        m_SpecialEventDic[SpecialEventType.CarryContrabandEventType] = new CarryContrabandEvent();
        m_SpecialEventDic[SpecialEventType.BeInjuredEventType] = new BeInjuredEvent();
        m_SpecialEventDic[SpecialEventType.FightEventType] = new FightEvent();
        ExecuteStart();
        m_Hookups.EveryLateFrame(OnLateUpdate);
    }

    public void OnDispose()
    {
        ExecuteShutDown();
        m_SpecialEventDic.Clear();
        m_Hookups.Release();
    }

    /// <summary>Each rule reads its timing and draws its first wait.</summary>
    private void ExecuteStart()
    {
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnStart();
    }

    private void OnLateUpdate() => ExecuteTick();

    private void ExecuteShutDown()
    {
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnShutDown();
    }

    private void ExecuteTick()
    {
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnTick(Time.Delta);
    }
}
