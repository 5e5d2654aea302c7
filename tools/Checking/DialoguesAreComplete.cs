/*
 * Compares the two dialogue tables with the enums of speaking events and the list of prison areas,
 * then looks up each line's key in the language table. FindFaults yields its faults lazily, the
 * gaps in coverage first and the missing texts last. The rows come from StaticData, so OnInit has
 * to run before they are read.
 */
namespace Yardbird.Tools;

/// <summary>Every occasion to speak has a line, and every line has its text in both languages.</summary>
public sealed class DialoguesAreComplete : IContentCheck
{
    private const int Idle = 1;
    private const int Event = 2;
    private const int AtWork = 3;

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        var police = StaticData.GetDataList<std_policeDialogue_data>(ConfigType.std_policeDialogue);
        var prisoners = StaticData.GetDataList<std_prisonerDialogue_data>(ConfigType.std_prisonerDialogue);

        if (!police.Any(row => row.TalkType == Idle) || !prisoners.Any(row => row.TalkType == Idle))
            yield return "std_policeDialogue, std_prisonerDialogue: both need idle lines";
        // The enum is walked rather than the table, so a value added to it is a fault until a row
        // covers it.
        foreach (var occasion in Enum.GetValues<PoliceEntityTalkEventType>())
            if (!police.Any(row => row.TalkType == Event && row.EventType == (int)occasion))
                yield return $"std_policeDialogue: no line for {occasion}";
        foreach (var occasion in Enum.GetValues<PrisonerEntityTalkEventType>())
            if (!prisoners.Any(row => row.TalkType == Event && row.EventType == (int)occasion))
                yield return $"std_prisonerDialogue: no line for {occasion}";
        foreach (var area in PrisonAreas.All)
            if (!prisoners.Any(row => row.TalkType == AtWork && row.AreaType == (int)area))
                yield return $"std_prisonerDialogue: no line for {area}";

        // A fight is a taunt and a strike.
        foreach (var row in prisoners)
            if (
                row.TalkKey.Length
                < (row is { TalkType: Event, EventType: (int)PrisonerEntityTalkEventType.FightEvent } ? 2 : 1)
            )
                yield return $"std_prisonerDialogue: row {row.Id} has too few lines";

        // Police rows hold one key and prisoner rows several, so both are flattened into one run
        // of keys. The pattern fails for a missing row as well as for a null or empty text in
        // either language.
        foreach (var key in police.Select(row => row.TalkKey).Concat(prisoners.SelectMany(row => row.TalkKey)))
            if (StaticData.GetData<std_language_data>(ConfigType.std_language, key) is not { en: [_, ..], ch: [_, ..] })
                yield return $"std_language: the spoken line {key} is not there in both languages";
    }
}
