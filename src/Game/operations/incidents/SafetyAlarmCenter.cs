/*
 * Changes the prison's safety value through PrisonSafetyModel, which supplies each amount.
 * SafetyAlarm_UpdateValue messages are routed through a table from update type to handler, while a
 * minute timer takes the damping off; both end in UpdateSafetyNowValue. OnStart must run before
 * either has an effect, and OnDispose undoes its timer, table and listener.
 */
namespace Yardbird.Operations;

/// <summary>Raises the prison's safety when the player builds, and lowers it a little every minute.</summary>
public sealed class SafetyAlarmCenter : Singleton<SafetyAlarmCenter>
{
    private readonly Hookups m_Hookups = new();
    private readonly Dictionary<PrisonSafetyUpdateType, Action<object?>> m_UpdateSafetyValueHandle = [];
    private int m_EveryTime;

    private static PrisonSafetyModel Safety => ModelManager.GetModel<PrisonSafetyModel>();

    public void OnStart()
    {
        // A repeated start first drops the old timer and listener; otherwise each minute and each
        // message would count twice.
        OnDispose();
        m_UpdateSafetyValueHandle[PrisonSafetyUpdateType.SkookumRoomSafetyUpgrad] = OnSkookumRoomUpgradHandle;
        m_UpdateSafetyValueHandle[PrisonSafetyUpdateType.SkookumRoomSafetyExtend] = OnSkookumRoomExtendHandle;
        m_UpdateSafetyValueHandle[PrisonSafetyUpdateType.PrisonAreaExtend] = OnPrisonAreaExtendHandle;
        m_UpdateSafetyValueHandle[PrisonSafetyUpdateType.AreaSafetyUpgrad] = OnAreaUpgradHandle;
        m_UpdateSafetyValueHandle[PrisonSafetyUpdateType.AreaDeskSafetyExtend] = OnAreaDeskExtendHandle;
        m_EveryTime = TimeManager.SetEveryMinute(OnEveryHandle, 1);
        m_Hookups.Listen(GlobalEventType.SafetyAlarm_UpdateValue, OnSafetyAlarUpdateValue);
    }

    public void OnDispose()
    {
        Timers.Cancel(ref m_EveryTime);
        m_UpdateSafetyValueHandle.Clear();
        m_Hookups.Release();
    }

    public void UpdateSafetyNowValue(float change) => Safety.UpdateSafetyNowValue(change);

    /// <summary>The minute's tick of the safety timer.</summary>
    public void OnEveryHandle(int timeId, int time) => OnEveryDamping();

    /// <summary>
    /// Negated, so a damping of 3 changes safety by -3.
    /// </summary>
    private void OnEveryDamping() => UpdateSafetyNowValue(-Safety.GetEveryDampingValue());

    /// <summary>The first item names what was built; the area, where it matters, comes second.</summary>
    private void OnSafetyAlarUpdateValue(object?[] args)
    {
        // A message is ignored when its first item is not an update type or the type has no
        // handler. A type sent alone still matches, with an empty rest, and its handler gets null.
        if (
            args is [PrisonSafetyUpdateType type, .. var rest]
            && m_UpdateSafetyValueHandle.TryGetValue(type, out var handle)
        )
            handle(rest is [var argument, ..] ? argument : null);
    }

    private void OnSkookumRoomUpgradHandle(object? _) => UpdateSafetyNowValue(Safety.GetSkookumRoomSafetyUpgradValue());

    private void OnSkookumRoomExtendHandle(object? _) => UpdateSafetyNowValue(Safety.GetSkookumRoomSafetyExtendValue());

    private void OnPrisonAreaExtendHandle(object? argument)
    {
        // The amount depends on the area, so a null or any other kind of argument changes nothing.
        if (argument is PrisonAreaType area)
            UpdateSafetyNowValue(Safety.GetPrisonAreaExtendValue(area));
    }

    private void OnAreaUpgradHandle(object? argument)
    {
        if (argument is PrisonAreaType area)
            UpdateSafetyNowValue(Safety.GetAreaSafetyUpgradValue(area));
    }

    private void OnAreaDeskExtendHandle(object? argument)
    {
        if (argument is PrisonAreaType area)
            UpdateSafetyNowValue(Safety.GetAreaDeskSafetyExtendValue(area));
    }
}
