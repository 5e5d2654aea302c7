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

    /// <summary>The stage whose alarm the main screen gives now; 0 for none.</summary>
    public int NowGiveAlarmWayId { get; set; }

    public override void OnInit()
    {
        m_GiveAlarmWayData = ReadAlarmStages();

        // The models are also rebuilt by a move, and nobody was away for that.
        if (!ModelManager.Instance.IsFirstBuild)
            return;
        var minutesAway = Math.Max(0, Math.Floor((GameCalendar.Now - User.GetOfflineTime()) / GameCalendar.Minute));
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

    public float GetSkookumRoomSafetyUpgradValue() => Number(GlobalType.SkookumHouseSafetyValue, 0);

    public float GetSkookumRoomSafetyExtendValue() => Number(GlobalType.SkookumHouseSafetyValue, 1);

    public float GetPrisonAreaExtendValue(PrisonAreaType area) =>
        (float)(Tables.AreaRow(GlobalType.AreaAddSafetyValue, area, 2)?[1] ?? 0);

    public float GetAreaSafetyUpgradValue(PrisonAreaType area) =>
        (float)(Tables.AreaRow(GlobalType.AreaUpgradeSafetyValue, area, 3)?[1] ?? 0);

    public float GetAreaDeskSafetyExtendValue(PrisonAreaType area) =>
        (float)(Tables.AreaRow(GlobalType.AreaUpgradeSafetyValue, area, 3)?[2] ?? 0);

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
