/*
 * Reads the police and prisoner dialogue tables once, in the constructor, and answers from memory
 * afterwards. Rows are split by talk type and then grouped by event or area, so a getter only
 * looks up its occasion. The random getters hand their group to GetRandomKey, which picks one key,
 * while GetPrisonerEventTalkKeys returns the whole group. A lookup yields an empty sequence for an
 * unknown occasion, so no getter has to check first.
 */
namespace Yardbird.Behaviour;

public enum PrisonerEntityTalkEventType
{
    FightEvent = 1,
    BeforeVisit,
    VisitSucceed,
    VisitFailure,
}

public enum PoliceEntityTalkEventType
{
    AreaEvent = 1,
    SecurityCheckEvent,
    GuardHouseEvent,
    TreatmentEvent,
}

/// <summary>The text keys of everything people say, sorted by occasion. An occasion without lines gives "".</summary>
public sealed class EntityTalkModel
{
    /// <summary>
    /// These three are compared with TalkType in the tables, so they must change together with the
    /// data.
    /// </summary>
    private const int IdleTalk = 1;
    private const int EventTalk = 2;
    private const int AreaTalk = 3;

    private readonly string[] m_PoliceRandomTalks;
    private readonly string[] m_PrisonerRandomTalks;
    private readonly ILookup<PoliceEntityTalkEventType, string> m_PoliceEventTalks;
    private readonly ILookup<PrisonerEntityTalkEventType, string[]> m_PrisonerEventTalks;
    private readonly ILookup<PrisonAreaType, string> m_PrisonerAreaEventTalks;

    public EntityTalkModel()
    {
        var police = StaticData
            .GetDataList<std_policeDialogue_data>(ConfigType.std_policeDialogue)
            .ToLookup(row => row.TalkType);
        m_PoliceRandomTalks = [.. police[IdleTalk].Select(row => row.TalkKey)];
        m_PoliceEventTalks = police[EventTalk]
            .ToLookup(row => (PoliceEntityTalkEventType)row.EventType, row => row.TalkKey);

        // Drops rows whose key array is null or empty, which lets the TalkKey[0] reads below go
        // unguarded.
        var prisoners = StaticData
            .GetDataList<std_prisonerDialogue_data>(ConfigType.std_prisonerDialogue)
            .Where(row => row.TalkKey is [_, ..])
            .ToLookup(row => row.TalkType);
        m_PrisonerRandomTalks = [.. prisoners[IdleTalk].Select(row => row.TalkKey[0])];
        // Keeps the full array of each row, while random and area talk keep its first key: keys a
        // and b stay [a, b] here but become a there.
        m_PrisonerEventTalks = prisoners[EventTalk]
            .ToLookup(row => (PrisonerEntityTalkEventType)row.EventType, row => row.TalkKey);
        m_PrisonerAreaEventTalks = prisoners[AreaTalk]
            .ToLookup(row => (PrisonAreaType)row.AreaType, row => row.TalkKey[0]);
    }

    /// <summary>Every dialogue for the occasion, each as the keys of its lines.</summary>
    public IEnumerable<string[]> GetPrisonerEventTalkKeys(PrisonerEntityTalkEventType type) =>
        m_PrisonerEventTalks[type];

    public string GetRandomEventPoliceKey(PoliceEntityTalkEventType type) => GetRandomKey(m_PoliceEventTalks[type]);

    public string GetRandommAreaEventKey(PrisonAreaType area) => GetRandomKey(m_PrisonerAreaEventTalks[area]);

    public string GetRandomPrisonerKey() => GetRandomKey(m_PrisonerRandomTalks);

    public string GetRandomPoliceKey() => GetRandomKey(m_PoliceRandomTalks);

    private static string GetRandomKey(IEnumerable<string> keys) => keys.RandomOrDefault() ?? "";
}
