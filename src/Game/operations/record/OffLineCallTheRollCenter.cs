/*
 * Stages a short scene in a routine started by the roll call event. It lights the yard, lines up
 * the figures, brings the officers forward, lets one speak, then undoes all this and sends the
 * finish event. The figures sit in a list shared by the routine and OnDispose, so either can
 * remove them. OnStart must run before the start event is sent, or nothing here answers it.
 */
using System.Collections;

namespace Yardbird.Operations;

/// <summary>The roll call that greets a returning player, staged with figures while the real prisoners wait unseen.</summary>
public sealed class OffLineCallTheRollCenter : Singleton<OffLineCallTheRollCenter>
{
    private const float secondsBeforeSpeech = 2;
    private const float secondsOfSpeech = 4;
    private static readonly Vector3 FigureRot = new(0, 180, 0);

    private static readonly string[] callTheRollTalks =
    [
        "IDS_COMMON_3032",
        "IDS_COMMON_3033",
        "IDS_COMMON_3034",
        "IDS_COMMON_3035",
        "IDS_COMMON_3036",
    ];

    private readonly List<NormalPrisonerEntity> m_CallTheRollPrisoners = [];
    private readonly Hookups m_Hookups = new();

    public void OnStart() => m_Hookups.Listen<int>(GlobalEventType.OffLineRecord_CallTheRollStart, OnCallTheRollStart);

    public void OnDispose()
    {
        DismissFigures();
        m_Hookups.Release();
    }

    // Not among the hookups: input stays locked until the roll call reports its end, so nothing may cut it short.
    private void OnCallTheRollStart(int prisonerCount) =>
        UpdateManager.Instance.StartRoutine(CallTheRoll(prisonerCount));

    private IEnumerator CallTheRoll(int prisonerCount)
    {
        CallTheRollLightComponent.Instance?.SetCallTheRollLightState(true);
        LineUpFigures(prisonerCount);
        // Held as a list, so the officers who step forward are the same ones who step back.
        var officers = EntityManager
            .Instance.Living<CallTheRollPoliceEntity>(PatrolAreaNpcCenter.Instance.GetCallTheRollPoliceGuids())
            .ToList();
        officers.ForEach(officer => officer.OnMoveToStandPos());
        yield return Pause.Seconds(secondsBeforeSpeech);

        // With no officers the speech and its pause are skipped: the scene then pauses for 2
        // seconds instead of 6, and still reports its end.
        if (officers is [var speaker, ..])
        {
            speaker.Say(Localization.Get(callTheRollTalks.PickOne()));
            yield return Pause.Seconds(secondsOfSpeech);
        }

        officers.ForEach(officer => officer.OnMoveToIdlePos());
        DismissFigures();
        CallTheRollLightComponent.Instance?.SetCallTheRollLightState(false);
        MsgDispatcher.SendMessage(GlobalEventType.OffLineRecord_CallTheRollFinish);
    }

    private void LineUpFigures(int prisonerCount)
    {
        // Take caps the line at the number of points: 30 prisoners on 12 points give 12 figures,
        // and a count of 0 gives none.
        foreach (
            var point in OffLineCallTheRollPointComponent.Instance.GetCallTheRollPrisonerPoints().Take(prisonerCount)
        )
        {
            var figure = new NormalPrisonerEntity(takesCell: false) { EntityPos = point };
            figure.SetEntityRot(FigureRot, 0);
            m_CallTheRollPrisoners.Add(figure);
        }
    }

    private void DismissFigures()
    {
        // Clearing the list after disposal lets OnDispose call this again without disposing a
        // figure twice.
        m_CallTheRollPrisoners.ForEach(figure => figure.Dispose());
        m_CallTheRollPrisoners.Clear();
    }
}
