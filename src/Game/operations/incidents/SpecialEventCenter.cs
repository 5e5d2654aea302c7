namespace Yardbird.Operations;

/// <summary>Runs the rules for contraband, injuries and fights.</summary>
public sealed class SpecialEventCenter : Singleton<SpecialEventCenter>
{
    private readonly Dictionary<SpecialEventType, ISpecialEvent> m_SpecialEventDic = [];
    private readonly Hookups m_Hookups = new();

    public void OnStart()
    {
        OnDispose();
        m_SpecialEventDic[SpecialEventType.CarryContrabandEventType] = new CarryContrabandEvent();
        m_SpecialEventDic[SpecialEventType.BeInjuredEventType] = new BeInjuredEvent();
        m_SpecialEventDic[SpecialEventType.FightEventType] = new FightEvent();
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnStart();
        m_Hookups.EveryLateFrame(ExecuteTick);
    }

    public void OnDispose()
    {
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnShutDown();
        m_SpecialEventDic.Clear();
        m_Hookups.Release();
    }

    private void ExecuteTick()
    {
        foreach (var rule in m_SpecialEventDic.Values)
            rule.OnTick(Time.Delta);
    }
}
