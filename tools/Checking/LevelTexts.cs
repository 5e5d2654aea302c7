namespace Yardbird.Tools;

/// <summary>
/// The texts under an area's bands and rows and under a cell block's rows each say something of their own, in both
/// languages: a line met again in the next area reads as a slip.
/// </summary>
public sealed class LevelTexts : IContentCheck
{
    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        var areas = PrisonAreaDescInfoList.GetDescInfoList().Values;
        string[] entries =
        [
            .. areas.SelectMany(area =>
                area.LevelSectionKey.Concat(area.AreaItemDescs.Values.Select(row => row.InfoDesc))
            ),
            .. Enum.GetValues<SkookumHouseType>().SelectMany(_ => Enumerable.Range(1, 3), FunctionalDescDefine.Park),
        ];
        List<(string Entry, std_language_data Text)> texts =
        [
            .. entries.SelectMany(entry =>
                Text(entry) is { } text ? [(entry, text)] : Array.Empty<(string, std_language_data)>()
            ),
        ];
        (string Name, Func<std_language_data, string> Of)[] languages =
        [
            ("en", text => text.en),
            ("ch", text => text.ch),
        ];
        foreach (var (name, of) in languages)
        foreach (var same in texts.GroupBy(pair => of(pair.Text)).Where(group => group.Count() > 1))
            yield return $"std_functionalDesc.json, {string.Join(", ", same.Select(pair => pair.Entry))}: the same desc in {name}, \"{same.Key}\"; expected one of its own";
    }

    private static std_language_data? Text(string entry) =>
        StaticData.GetData<std_functionalDesc_data>(ConfigType.std_functionalDesc, entry) is { } row
            ? StaticData.GetData<std_language_data>(ConfigType.std_language, row.desc)
            : null;
}
