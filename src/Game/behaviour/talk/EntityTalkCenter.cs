/*
 * Makes prisoners and staff speak at intervals and runs the talk of a visit. OnStart loads the
 * lines, hooks the late update and listens for two messages; OnDispose undoes this. A visit
 * request either gives a suitable prisoner its visit behaviour or sends the visitor back after a
 * short wait. Once the dialogue is announced as prepared, Converse plays it and then sends the
 * messages that release both sides.
 */
using System.Collections;

namespace Yardbird.Behaviour;

/// <summary>Decides who speaks when, and plays a visit from the choice of the prisoner to the goodbye.</summary>
public sealed class EntityTalkCenter : Singleton<EntityTalkCenter>
{
    private const float tickPrisonerTime = 5;
    private const float tickPoliceTime = 5;
    private const float NobodyComesSeconds = 2;
    private const float GreetingSeconds = 1;
    private const float LineSeconds = 3;

    /// <summary>
    /// Null while the centre is stopped. The timed speech then waits, and RandomDialogue returns an
    /// empty array.
    /// </summary>
    private EntityTalkModel? m_EntityTalkModel;
    private int m_LateUpdateId;
    private float m_NowPrisonerDeltaTime;
    private float m_NowPoliceDeltaTime;

    /// <summary>
    /// Queried afresh on each use, so it follows the entities present at that moment. It is empty
    /// when the manager has no group for the type.
    /// </summary>
    private static IEnumerable<NormalPrisonerEntity> Prisoners =>
        EntityManager
            .Instance.GetPrisonerEntityByType(EntityType.PrisonInmatesEntity)
            ?.Values.OfType<NormalPrisonerEntity>()
        ?? [];

    public void OnStart()
    {
        m_EntityTalkModel = new();
        if (m_LateUpdateId == 0)
            m_LateUpdateId = UpdateManager.AddLateHandle(OnLateUpdate);
        MsgDispatcher.AddEventListener(GlobalEventType.EntityTalk_TargetVisitTalk, OnTargetVisitTalk);
        MsgDispatcher.AddEventListener(GlobalEventType.EntityTalk_DialoguePrepare, OnDialoguePrepare);
    }

    public void OnDispose()
    {
        m_EntityTalkModel = null;
        MsgDispatcher.RemoveEventListener(GlobalEventType.EntityTalk_TargetVisitTalk, OnTargetVisitTalk);
        MsgDispatcher.RemoveEventListener(GlobalEventType.EntityTalk_DialoguePrepare, OnDialoguePrepare);
        UpdateManager.RemoveHandleById(m_LateUpdateId);
        m_LateUpdateId = 0;
    }

    /// <summary>A taunt, and what is said with the blow.</summary>
    public string[] RandomBeforeFightTalkStr() => RandomDialogue(PrisonerEntityTalkEventType.FightEvent);

    public string RandomBeforeVisitTalkStr() =>
        RandomDialogue(PrisonerEntityTalkEventType.BeforeVisit).FirstOrDefault("");

    public string GetRandomEventPoliceTalkStr(PoliceEntityTalkEventType type) =>
        Localization.Get(m_EntityTalkModel?.GetRandomEventPoliceKey(type) ?? "");

    /// <summary>
    /// Picks one whole dialogue at random and translates its keys in order, so lines of different
    /// dialogues are not mixed. The result may be empty, and callers have to allow for that.
    /// </summary>
    private string[] RandomDialogue(PrisonerEntityTalkEventType type) =>
        Array.ConvertAll(m_EntityTalkModel?.GetPrisonerEventTalkKeys(type).RandomOrDefault() ?? [], Localization.Get);

    private void OnLateUpdate()
    {
        // The time is tested before this frame is added. With frames of 0.5 s, ten frames bring it
        // to 5 and the eleventh speaks, then starts again from 0. Any time beyond 5 is dropped,
        // not carried over.
        if (m_NowPrisonerDeltaTime >= tickPrisonerTime && m_EntityTalkModel is { } lines)
        {
            LetPrisonerSpeak(lines);
            m_NowPrisonerDeltaTime = 0;
        }
        m_NowPrisonerDeltaTime += Time.Delta;

        if (m_NowPoliceDeltaTime >= tickPoliceTime && m_EntityTalkModel is { } staffLines)
        {
            LetStaffSpeak(staffLines);
            m_NowPoliceDeltaTime = 0;
        }
        m_NowPoliceDeltaTime += Time.Delta;
    }

    private static void LetPrisonerSpeak(EntityTalkModel lines)
    {
        // One prisoner is drawn per turn. If an incident has claimed it, the turn passes in
        // silence and no other is tried.
        if (Prisoners.RandomOrDefault() is not { } prisoner || prisoner.IsOwnSpecialEvent())
            return;
        // General lines are for one heading to an area with no gate chosen; area lines are for one
        // at its desk. A prisoner queued at a gate has a nonzero InLineGuid and says nothing.
        if (prisoner is { IsAtDesk: false, CasinoAreaGuid: not 0, InLineGuid: 0 })
            prisoner.Say(Localization.Get(lines.GetRandomPrisonerKey()));
        else if (prisoner is { IsAtDesk: true, DoingCasinoAreaGuid: not 0 })
            prisoner.Say(Localization.Get(lines.GetRandommAreaEventKey(prisoner.NowPrisonAreaType)));
    }

    private static void LetStaffSpeak(EntityTalkModel lines)
    {
        var id = PatrolAreaNpcCenter.Instance.GetAreaNpcEntityGuids().RandomOrDefault();
        // Staff are found through the same lookup as prisoners, so the type pattern is what keeps
        // other entities, or a missing one, from speaking.
        if (
            EntityManager.Instance.GetPrisonerEntity(id) is NpcEntity
            {
                IsExecuteTheTask: false,
                EntityType: not EntityType.CallTheRollPoliceEntity
            } npc
        )
            npc.Say(Localization.Get(lines.GetRandomPoliceKey()));
    }

    /// <summary>
    /// Only a prisoner on its way to an area qualifies, since ChangeVisitBehaviour abandons the
    /// current round. IsByVisited is set there, which rules out a second visit.
    /// </summary>
    private static bool CanBeVisited(NormalPrisonerEntity prisoner) =>
        prisoner is { IsByVisited: false, IsAtDesk: false, EntityNowAction: EntityActionDefine.moveToPrisonArea }
        && !prisoner.IsOwnSpecialEvent();

    private void OnTargetVisitTalk(object?[] args)
    {
        if (args is not [int visitorId, ..])
            return;
        if (Prisoners.Where(CanBeVisited).RandomOrDefault() is { } prisoner)
            prisoner.ChangeVisitBehaviour(visitorId);
        else
            UpdateManager.Instance.StartRoutine(NobodyComes(visitorId));
    }

    private void OnDialoguePrepare(object?[] args)
    {
        if (
            args is [int prisonerId, ..]
            && EntityManager.Instance.GetPrisonerEntity(prisonerId) is PrisonerEntity prisoner
        )
            UpdateManager.Instance.StartRoutine(Converse(prisoner));
    }

    private IEnumerator NobodyComes(int visitorId)
    {
        yield return Pause.Seconds(NobodyComesSeconds);
        // The line is optional, but the message after it is sent regardless, so a visitor without
        // a line still goes back.
        if (RandomDialogue(PrisonerEntityTalkEventType.VisitFailure) is [var line, ..])
            EntityManager.Instance.GetPrisonerEntity(visitorId)?.Say(line);
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_VisitEndGoBack, visitorId);
    }

    private IEnumerator Converse(PrisonerEntity prisoner)
    {
        // Read once before the pauses, so that the closing messages go to the same visitor as the
        // first one.
        var visitorId = prisoner.TheVisitorGuid;
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_VisitStopRandomTalk, visitorId);
        yield return Pause.Seconds(GreetingSeconds);
        var entities = EntityManager.Instance;
        // Checked after the greeting pause, because either of the two may have gone in the
        // meantime.
        if (
            entities.GetPrisonerEntity(visitorId) is { } visitor
            && entities.GetPrisonerEntity(prisoner.Guid) is not null
        )
        {
            // The visitor has the even lines and so speaks first. Four lines go visitor, prisoner,
            // visitor, prisoner, and the whole talk lasts 1 + 4 × 3 = 13 seconds.
            foreach (var (index, line) in RandomDialogue(PrisonerEntityTalkEventType.VisitSucceed).Index())
            {
                (index % 2 == 0 ? visitor : prisoner).Say(line);
                yield return Pause.Seconds(LineSeconds);
            }
        }

        // Even when one of the two has gone, the other is sent on its way rather than left waiting.
        OnVisitSucceedTalkEnd(prisoner.Guid, visitorId);
    }

    private static void OnVisitSucceedTalkEnd(int prisonerId, int visitorId)
    {
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_PrisonerVisitEnd, prisonerId);
        MsgDispatcher.SendMessage(GlobalEventType.BehaviourTree_VisitEndGoBack, visitorId);
    }
}
