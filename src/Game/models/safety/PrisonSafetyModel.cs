using static Yardbird.Framework.GlobalEventType.LogicEvent;
using GlobalType = Yardbird.Framework.EnumDefine.GlobalType;

namespace Yardbird.Models;

/// <summary>The prison's safety: it falls with time and rises with every improvement. Low safety breeds trouble.</summary>
public sealed class PrisonSafetyModel : ModelBase
{
    private readonly float m_PrisonSafetyMaxValue = Number(GlobalType.SafetyAlarmLimit, 0);
    private readonly float m_PrisonSafetyHourValue = Number(GlobalType.SafetyAlarmLimit, 1);
    private readonly float m_PrisonSafetyHourRate = Number(GlobalType.SafetyAlarmLimit, 2);
    private List<GiveAlarmWayData> m_GiveAlarmWayData = [];
    private Dictionary<PrisonAreaType, ExtendAreaSafeRate> m_ExtendAreaSafeRates = [];
    private Dictionary<PrisonAreaType, UpgradAreaSafeRate> m_UpgradAreaSafeRates = [];
    private SkookumRoomSafeRate m_SkookumRoomSafeRate = new(0, 0);

    /// <summary>The stage whose alarm the main screen gives now; 0 for none.</summary>
    public int NowGiveAlarmWayId { get; set; }

    public override void OnInit()
    {
        m_GiveAlarmWayData = ReadAlarmStages();
        m_ExtendAreaSafeRates = AreaRates(
            GlobalType.AreaAddSafetyValue,
            2,
            (area, row) => new ExtendAreaSafeRate(area, (float)row[1])
        );
        m_UpgradAreaSafeRates = AreaRates(
            GlobalType.AreaUpgradeSafetyValue,
            3,
            (area, row) => new UpgradAreaSafeRate(area, (float)row[1], (float)row[2])
        );
        m_SkookumRoomSafeRate = new(
            Number(GlobalType.SkookumHouseSafetyValue, 0),
            Number(GlobalType.SkookumHouseSafetyValue, 1)
        );

        // The models are also rebuilt by a move, and nobody was away for that.
        if (!ModelManager.Instance.IsFirstBuild)
            return;
        var minutesAway = Math.Max(0, Math.Floor(User.GetMinutesAway()));
        SetSafetyNowValue(-(float)minutesAway * m_PrisonSafetyHourValue / 60);
    }

    /// <summary>Adds a change, within 0 and the maximum, and tells the main screen.</summary>
    public void UpdateSafetyNowValue(float change)
    {
        SetSafetyNowValue(change);
        MsgDispatcher.SendMessage(Logic_SafetyAlarmRate, change);
    }

    /// <summary>Adds a change quietly.</summary>
    public void SetSafetyNowValue(float change) => User.AddSafetyNowValue(change, m_PrisonSafetyMaxValue);

    public float GetSafetyNowValueRate() => Math.Min(Share(User.GetSafetyNowValue()), 1);

    /// <summary>The share by which the time between fights, injuries and smugglings shrinks.</summary>
    public float GetSafetyTimeProportion() =>
        m_PrisonSafetyHourRate * Share(m_PrisonSafetyHourValue) * (1 - GetSafetyNowValueRate());

    /// <summary>The loss per minute.</summary>
    public float GetEveryDampingValue() => m_PrisonSafetyHourValue / 60;

    public float GetChangePrisonInitValue() => Number(GlobalType.PrisonSafetyValue, 0);

    public float GetSkookumRoomSafetyUpgradValue() => m_SkookumRoomSafeRate.UpgradSkookumRoomSafetyValue;

    public float GetSkookumRoomSafetyExtendValue() => m_SkookumRoomSafeRate.ExtendSkookumRoomSafetyValue;

    public float GetPrisonAreaExtendValue(PrisonAreaType area) =>
        m_ExtendAreaSafeRates.GetValueOrDefault(area)?.AddSafetyValue ?? 0;

    public float GetAreaSafetyUpgradValue(PrisonAreaType area) =>
        m_UpgradAreaSafeRates.GetValueOrDefault(area)?.UpgradAreaSafetyValue ?? 0;

    public float GetAreaDeskSafetyExtendValue(PrisonAreaType area) =>
        m_UpgradAreaSafeRates.GetValueOrDefault(area)?.ExtendDeskSafetyValue ?? 0;

    public SpecialEventTriggerInfo GetFightEventInfo() => GetSpecialTriggerInfo(GlobalType.SpecialFightEvent);

    public SpecialEventTriggerInfo GetBeInjuredEventInfo() => GetSpecialTriggerInfo(GlobalType.BeInjuredEvent);

    public SpecialEventTriggerInfo GetCarryContrabandEventInfo() =>
        GetSpecialTriggerInfo(GlobalType.CarryContrabandEvent);

    public SpecialEventTriggerInfo GetSpecialTriggerInfo(GlobalType key) =>
        new((int)Number(key, 0), (int)Number(key, 1), Number(key, 2) / 100);

    /// <summary>Null while the prison is safe enough.</summary>
    public GiveAlarmWayData? GetAlarmWayData(float fraction) => m_GiveAlarmWayData.Find(stage => stage.Holds(fraction));

    public void SetAlarmWayState(int id, bool isAlarmed)
    {
        if (m_GiveAlarmWayData.Find(stage => stage.AlarmWayId == id) is { } stage)
            stage.IsFlickerAlarmed = isAlarmed;
    }

    public void ResetAllAlarmWay()
    {
        NowGiveAlarmWayId = 0;
        foreach (var stage in m_GiveAlarmWayData)
            stage.IsFlickerAlarmed = false;
    }

    private static float Number(GlobalType key, int index) => (float)Tables.Number(key, index);

    private float Share(double safety) => m_PrisonSafetyMaxValue > 0 ? (float)safety / m_PrisonSafetyMaxValue : 0;

    /// <summary>The gains of a setting whose rows begin with an area; a later row of an area replaces an earlier.</summary>
    private static Dictionary<PrisonAreaType, T> AreaRates<T>(
        GlobalType key,
        int length,
        Func<PrisonAreaType, double[], T> rate
    )
    {
        var rates = new Dictionary<PrisonAreaType, T>();
        foreach (var row in Tables.Rows(key).Where(row => row.Length >= length))
            rates[(PrisonAreaType)(int)row[0]] = rate((PrisonAreaType)(int)row[0], row);
        return rates;
    }

    /// <summary>Each stage reaches down from its own threshold to the next row's.</summary>
    private List<GiveAlarmWayData> ReadAlarmStages()
    {
        var rows = Tables.Rows(GlobalType.AlarmTriggerNum);
        List<GiveAlarmWayData> stages = [];
        foreach (var (i, row) in rows.Index())
        {
            if (row is not [var threshold, var flickers, var rings, ..])
                continue;
            var floor = rows.ElementAtOrDefault(i + 1) is [var next, _, _, ..] ? next : 0;
            stages.Add(new(stages.Count + 1, [Share(threshold), Share(floor)], (int)flickers, (int)rings));
        }
        return stages;
    }
}
