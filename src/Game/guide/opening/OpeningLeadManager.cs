/*
 * Plays a one-time scripted opening as a queue of coroutines. OnStart fills the queue and
 * CheckOpeningLead decides whether to play it; each OpeningLead_ChangeNextStep message then takes
 * one step off the queue and starts it. The car's arrival sends one such message from here, and
 * others reach this class through the dispatcher. GuideStepFinish removes the listeners, releases
 * the input and triggers the first guide, so each path, a failed car or a lost prisoner included,
 * has to reach it.
 */
using System.Collections;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Guide;

/// <summary>
/// The first start of a new player: a police car brings the first prisoner, the camera follows it through cell, work
/// and gate while the narrator talks, and all input waits. Then the first guide starts and a visitor comes.
/// </summary>
public sealed class OpeningLeadManager : Singleton<OpeningLeadManager>
{
    public const int enterGuideId = 10001;

    /// <summary>How long the car's prisoner may take to step out before the opening gives up on it.</summary>
    private const float PrisonerGraceSeconds = 15;

    private readonly MsgDispatcher.EventHandler m_OnStepChange;
    private readonly MsgDispatcher.EventHandler m_OnTalkExit;
    private readonly MsgDispatcher.EventHandler m_OnCarArrive;
    private GuidePrisonerEntity? m_GuidePrisonerEntity;
    private bool m_IsOpeningLead;
    private Queue<Func<IEnumerator>>? m_GuideStepQueue;
    private SceneObject? m_PoliceCarObj;
    private Routine? m_Watch;

    public OpeningLeadManager()
    {
        m_OnStepChange = OnGuideStepChange;
        m_OnTalkExit = OnGuideTalkViewExit;
        m_OnCarArrive = OnPoliceCarArrive;
    }

    /// <summary>Never saved: a start finds it false.</summary>
    public bool IsOpeningLead => m_IsOpeningLead;

    private static GuideModel Guides => ModelManager.GetModel<GuideModel>();

    /// <summary>
    /// The queue holds the methods, not running iterators, so no part of a step runs until RunNext
    /// calls it.
    /// </summary>
    public void EnqueueStep() =>
        m_GuideStepQueue = new([
            GuideStepStart,
            GuideStepTwo,
            GuideStepFour,
            GuideStepFive,
            GuideStepSeven,
            GuideStepEight,
            GuideStepFinish,
        ]);

    /// <summary>A cut-off opening does not come again; its guide starts at once instead.</summary>
    public void CheckOpeningLead()
    {
        // Three cases: not yet shown plays the opening; shown but guide 10001 not started triggers
        // the guide alone; both done does nothing.
        if (!Guides.GetOpeningLeadState())
        {
            m_IsOpeningLead = true;
            Guides.OnOpeningLeadFinish();
            LockAllEvent();
            if (CameraController.Instance is { } cameras)
            {
                cameras.Owner.GetOrAddComponent<CameraFollow>();
                cameras.SetGodViewCameraEnabled(false);
                cameras.SetOpenLeadCameraPos();
            }
            // The listeners go in before RunNext, so that a cue sent while the first step runs is
            // heard.
            MsgDispatcher.AddEventListener(GlobalEventType.OpeningLead_ChangeNextStep, m_OnStepChange);
            MsgDispatcher.AddEventListener(Logic_GuideTalkViewExit, m_OnTalkExit);
            RunNext();
            ReporterManager.Instance.TrackEvent(ReporterEventDefine.Enter_Guide_Show);
        }
        else if (!GameGuideMgr.Instance.GetGuideState(enterGuideId))
            TriggerGuide();
    }

    public void LockAllEvent()
    {
        UIManager.Current?.LockUIEvent(UIGroupType.None);
        InputManager.LockInputEvent();
    }

    public void UnLockAllEvent()
    {
        UIManager.Current?.UnLockUIEvent(UIGroupType.None, false);
        InputManager.UnLockInputEvent(false);
    }

    /// <summary>
    /// Null when the queue is empty or was never filled; RunNext then does nothing, so a surplus
    /// cue has no effect.
    /// </summary>
    public Func<IEnumerator>? DequeueGuideOneStep() =>
        m_GuideStepQueue is { Count: > 0 } queue ? queue.Dequeue() : null;

    /// <summary>
    /// The visitor is made even when GameGuideMgr turns the id down as unknown or finished.
    /// </summary>
    public void TriggerGuide()
    {
        GameGuideMgr.Instance.TriggerGuide(enterGuideId);
        VisitingCenter.Instance.CreateGuideVisitEntity();
    }

    public void OnStart()
    {
        // The queue has to be full first, for CheckOpeningLead may take a step from it at once.
        EnqueueStep();
        CheckOpeningLead();
    }

    public void OnDispose() { }

    private void OnGuideStepChange(object?[] args) => RunNext();

    /// <summary>Each dismissed line closes the guide screen; the next line opens it again.</summary>
    private void OnGuideTalkViewExit(object?[] args) => MsgDispatcher.SendMessage(Logic_CloseGuideView);

    private void OnPoliceCarArrive(object?[] args)
    {
        // Heard once only: a second arrival would take another step off the queue.
        MsgDispatcher.RemoveEventListener(GlobalEventType.OpenLead_PoliceCarArrive, m_OnCarArrive);
        MsgDispatcher.SendMessage(GlobalEventType.GodCamera_FollowTarget);
        MsgDispatcher.SendMessage(GlobalEventType.OpeningLead_ChangeNextStep);
        m_Watch = UpdateManager.Instance.StartRoutine(WatchPrisoner());
    }

    private void RunNext()
    {
        if (DequeueGuideOneStep() is { } step)
            UpdateManager.Instance.StartRoutine(step());
    }

    /// <summary>Goes straight to the last step: the opening would otherwise hold the input for good.</summary>
    private void SkipToFinish()
    {
        // With the arrival unheard and the queue empty, a late cue finds no step to play beside
        // the last one, which is started directly.
        MsgDispatcher.RemoveEventListener(GlobalEventType.OpenLead_PoliceCarArrive, m_OnCarArrive);
        m_GuideStepQueue?.Clear();
        UpdateManager.Instance.StartRoutine(GuideStepFinish());
    }

    private static void ShowLine(string textId) =>
        MsgDispatcher.SendMessage(Logic_SetGuideDescInfo, "", Localization.Get(textId));

    private IEnumerator GuideStepStart()
    {
        ShowLine("IDS_COMMON_802");
        yield return Pause.Seconds(5);
        MsgDispatcher.SendMessage(Logic_ShowInterludeView, 500);
        // Listens before the car is made, so that its arrival cannot be missed.
        MsgDispatcher.AddEventListener(GlobalEventType.OpenLead_PoliceCarArrive, m_OnCarArrive);
        m_PoliceCarObj = PoliceCarCenter.Instance.CreateGuidePoliceCar().EntityObj;
        // Without a car no arrival would come to cue the next step, and the input would stay
        // locked.
        if (m_PoliceCarObj is null)
        {
            Util.LogError("the opening's police car could not be made");
            SkipToFinish();
            yield break;
        }
        yield return Pause.Seconds(2);
        MsgDispatcher.SendMessage(GlobalEventType.GodCamera_FollowTarget, m_PoliceCarObj);
        yield return Pause.Seconds(1);
        ShowLine("IDS_COMMON_803");
    }

    private IEnumerator GuideStepTwo()
    {
        yield return Pause.Seconds(1);
        ShowLine("IDS_COMMON_804");
        // A prisoner without a body yet gives the camera no target here; the line is shown either
        // way.
        if (FindPrisoner() is { EntityObj: { } body })
            MsgDispatcher.SendMessage(GlobalEventType.GodCamera_FollowTarget, body);
    }

    private IEnumerator GuideStepFour()
    {
        ShowLine("IDS_COMMON_806");
        yield return Pause.EndOfFrame;
    }

    private IEnumerator GuideStepFive()
    {
        ShowLine("IDS_COMMON_807");
        yield return Pause.EndOfFrame;
    }

    private IEnumerator GuideStepSeven()
    {
        yield return Pause.EndOfFrame;
        ShowLine("IDS_COMMON_809");
    }

    private IEnumerator GuideStepEight()
    {
        yield return Pause.Seconds(1);
        ShowLine("IDS_COMMON_811");
    }

    private IEnumerator GuideStepFinish()
    {
        // The opening flag stays true for 3 more seconds, in which a running watch could start
        // this step again.
        if (m_Watch is { } watch)
            watch.Stop();
        m_Watch = null;
        // From here neither a step cue nor the dismissal of the last line is answered by this
        // class.
        MsgDispatcher.RemoveEventListener(GlobalEventType.OpeningLead_ChangeNextStep, m_OnStepChange);
        MsgDispatcher.RemoveEventListener(Logic_GuideTalkViewExit, m_OnTalkExit);
        MsgDispatcher.SendMessage(GlobalEventType.GodCamera_FollowTarget);
        ShowLine("IDS_COMMON_812");
        yield return Pause.Seconds(3);
        // The input comes back and the flag falls before TriggerGuide, so the guide starts with
        // the opening over.
        UnLockAllEvent();
        CameraController.Instance?.SetGodViewCameraEnabled(true);
        m_IsOpeningLead = false;
        (m_GuidePrisonerEntity, m_PoliceCarObj) = (null, null);
        TriggerGuide();
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Enter_Guide_Finish);
    }

    private GuidePrisonerEntity? FindPrisoner() => m_GuidePrisonerEntity = InThePrison();

    private static GuidePrisonerEntity? InThePrison() =>
        EntityManager
            .Instance.GetPrisonerEntityByType(EntityType.GuidePrisonerEntity)
            ?.Values.OfType<GuidePrisonerEntity>()
            .FirstOrDefault(prisoner => prisoner.EntityObj is not null);

    /// <summary>A prisoner who never steps out, or who is sent away for want of a cell, cues nothing more.</summary>
    private IEnumerator WatchPrisoner()
    {
        var (waited, seen) = (0f, false);
        while (m_IsOpeningLead)
        {
            yield return Pause.Seconds(1);
            // Counts checks a second apart: at 15 it is not yet over the limit, so an unseen
            // prisoner is given up at the 16th. Once the prisoner has been seen, the first check
            // that misses him is enough.
            waited++;
            if (InThePrison() is not null)
                seen = true;
            else if (seen || waited > PrisonerGraceSeconds)
            {
                Util.LogError("the opening's prisoner is gone");
                // Cleared first so that GuideStepFinish does not stop the routine that is starting
                // it; this one ends by itself below.
                m_Watch = null;
                SkipToFinish();
                yield break;
            }
        }
    }
}
