/*
 * Shows the prison's safety as a slider, a percentage and an alarm light. A message brings the
 * change in safety, but the share itself is read from the model; the change only decides whether a
 * sound plays. The model remembers the current alarm stage and which stages have lit, while the
 * ids here belong to the running effect and the timer that ends it.
 */
using System.Globalization;

namespace Yardbird.UI;

// The safety gauge and its alarm light, which lights once on each entry into an alarm stage.
public sealed partial class MainView
{
    /// <summary>
    /// Milliseconds of light per flicker: a count of 3 keeps it on for 9000.
    /// </summary>
    private const int onceAlarmEffectTime = 3000;

    private readonly Slider m_Safety_Sld = nodes.Slider("top/Safety#sld");
    private readonly SceneObject m_AlarmLight_Go = nodes.Object("top/Safety#sld/AlarmLight#go");
    private readonly Label m_SafetyLabe_Text = nodes.Label("top/Safety#sld/SafetyLabe#text");
    private readonly SceneObject m_AlarmBtn_Btn = nodes.Button("top/Safety#sld/alarmBtn#btn");

    private int m_AlarmEffectId;
    private int m_AlarmTimeId;

    private static PrisonSafetyModel Safety => ModelManager.GetModel<PrisonSafetyModel>();

    public void SetSafety_Sld(float value) => m_Safety_Sld.Value = value;

    public void SetSafetyLabe_Text(string text) => m_SafetyLabe_Text.Text = text;

    private void OnAlarmBtnClick() => Open(ResPathDefine.UIPath.alarmView, UIGroupType.Dialog);

    private void OnSafetyAlarmRate(object?[] args)
    {
        if (args is [float change, ..])
            SetSafetyRate(change);
    }

    private void SetSafetyRate(float change)
    {
        // The percent sign in the format multiplies by 100, so a share of 0.256 reads 25.60%.
        var share = Safety.GetSafetyNowValueRate();
        SetSafety_Sld(share);
        // English and Chinese both set the sign against the number; the invariant percent pattern puts a space between.
        SetSafetyLabe_Text(share.ToString("0.00%", CultureInfo.InvariantCulture));
        SetAlarmLight(share, change);
    }

    private void SetAlarmLight(float share, float change)
    {
        if (Safety.GetAlarmWayData(share) is not { } stage)
        {
            Safety.ResetAllAlarmWay();
            RemoveAlarmEffect();
            return;
        }
        // Clears the mark of the stage just left, so that going from one stage to another and back
        // lights the first one again.
        if (stage.AlarmWayId != Safety.NowGiveAlarmWayId)
            Safety.SetAlarmWayState(Safety.NowGiveAlarmWayId, false);
        // Leaves before the timer and effect are touched, so further changes within a stage do not
        // restart its light.
        if (stage.IsFlickerAlarmed)
            return;

        Safety.NowGiveAlarmWayId = stage.AlarmWayId;
        // A timer left from the previous stage would put out the new light early.
        RemoveAlarmTimeCount();
        // With a count below 1 no timer starts, and the light stays until another stage lights or
        // no stage applies.
        if (stage.FlickerAlarmCount >= 1)
            m_AlarmTimeId = TimeManager.SetCountDownByMillisecond(
                stage.FlickerAlarmCount * onceAlarmEffectTime,
                _ => RemoveAlarmEffect()
            );
        RemoveAlarmEffect();
        m_AlarmEffectId = UITools.PlayEffect(m_AlarmLight_Go, ResPathDefine.EffectPath.alarmUIEffect);
        // A stage entered while safety rises lights up in silence.
        if (change < 0 && stage.RingAlarmCount <= 1)
            UITools.PlaySound(AudioDefine.safeAlarm);
        Safety.SetAlarmWayState(stage.AlarmWayId, true);
    }

    private void RemoveAlarmEffect() => UITools.StopEffect(ref m_AlarmEffectId);

    private void RemoveAlarmTimeCount() => UITools.StopTimer(ref m_AlarmTimeId);
}
