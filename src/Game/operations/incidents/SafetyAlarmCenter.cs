namespace Yardbird.Operations;

/// <summary>Raises the prison's safety when the player builds, and lowers it a little every minute.</summary>
public sealed class SafetyAlarmCenter : Singleton<SafetyAlarmCenter>
{
    private readonly Hookups m_Hookups = new();
    private int m_EveryTime;

    private static PrisonSafetyModel Safety => ModelManager.GetModel<PrisonSafetyModel>();

    public void OnStart()
    {
        OnDispose();
        m_EveryTime = TimeManager.SetEveryMinute((_, _) => OnEveryDamping(), 1);
        m_Hookups.Listen(GlobalEventType.SafetyAlarm_UpdateValue, OnSafetyAlarUpdateValue);
    }

    public void OnDispose()
    {
        Timers.Cancel(ref m_EveryTime);
        m_Hookups.Release();
    }

    public void UpdateSafetyNowValue(float change) => Safety.UpdateSafetyNowValue(change);

    private void OnEveryDamping() => UpdateSafetyNowValue(-Safety.GetEveryDampingValue());

    private void OnSafetyAlarUpdateValue(object?[] args)
    {
        float? gain = args switch
        {
            [PrisonSafetyUpdateType.SkookumRoomSafetyUpgrad, ..] => Safety.GetSkookumRoomSafetyUpgradValue(),
            [PrisonSafetyUpdateType.SkookumRoomSafetyExtend, ..] => Safety.GetSkookumRoomSafetyExtendValue(),
            [PrisonSafetyUpdateType.PrisonAreaExtend, PrisonAreaType area, ..] => Safety.GetPrisonAreaExtendValue(area),
            [PrisonSafetyUpdateType.AreaSafetyUpgrad, PrisonAreaType area, ..] => Safety.GetAreaSafetyUpgradValue(area),
            [PrisonSafetyUpdateType.AreaDeskSafetyExtend, PrisonAreaType area, ..] =>
                Safety.GetAreaDeskSafetyExtendValue(area),
            _ => null,
        };
        if (gain is { } change)
            UpdateSafetyNowValue(change);
    }
}
