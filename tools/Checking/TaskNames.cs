namespace Yardbird.Tools;

/// <summary>
/// A task names its target as the screen it leads to does, in both languages: an area by its title, a cell block by
/// its title and, for its second row, that row's name too, and a gate by its row's name and its number.
/// </summary>
public sealed class TaskNames : IContentCheck
{
    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        ModelsAlone.Start();
        List<string> faults = [];
        foreach (var language in new[] { "en", "ch" })
        {
            Localization.SwitchLanguage(language);
            // The rows of the screens take their texts as they are made.
            ModelManager.Instance.OnRelease();
            ModelManager.Instance.OnInit();
            foreach (var task in StaticData.GetDataList<std_taskGrade_data>(ConfigType.std_taskGrade))
            {
                var text = TaskWords.Describe(task);
                foreach (var name in NamesOnScreen(task).Where(name => !text.Contains(name)))
                    faults.Add(
                        $"std_taskGrade.json, Id {task.Id}: \"{text.Trim()}\" in {language} does not say \"{name}\", as its screen does"
                    );
            }
        }
        return faults;
    }

    /// <summary>What the screen that the task leads to calls its target.</summary>
    private static IEnumerable<string> NamesOnScreen(std_taskGrade_data task) =>
        ((TaskType)task.taskType, task.taskArea) switch
        {
            (TaskType.SetUpCasino, var target) when TaskAreas.IsArea(target) => [OfficeRow(target)],
            (TaskType.SetUpCasino or TaskType.CasinoAreaUpgrade, >= TaskAreas.FirstGate and var gate) =>
            [
                Figures.Describe(FunctionalDescDefine.Gate(2)).Title,
                $"{TaskAreas.GateOf(gate)}",
            ],
            (TaskType.CasinoAreaUpgrade, var target) when TaskAreas.IsArea(target) => [AreaTitle(target)],
            (TaskType.CasinoAreaUpgrade, var target) => CellBlock(target),
            (TaskType.GuestNum, _) => [AreaTitle(task.taskStart)],
            _ => [],
        };

    private static string OfficeRow(int area) =>
        ModelManager
            .GetModel<ManagerModel>()
            .GetManagerItemDatas()
            .Single(row => row.PromoteType == (PrisonAreaType)area)
            .Title;

    private static string AreaTitle(int area) =>
        Localization.Get(
            ModelManager.GetModel<PrisonAreaModel>().GetOneCasinoAreaDesc((PrisonAreaType)area)?.PrisonAreaNameKey
        );

    private static IEnumerable<string> CellBlock(int target)
    {
        var house = target % 2 == 0 ? SkookumHouseType.SkookumHouseA : SkookumHouseType.SkookumHouseB;
        yield return Localization.Get(
            house == SkookumHouseType.SkookumHouseA
                ? MultiLanguageDefine.IDS_COMMON_1
                : MultiLanguageDefine.IDS_COMMON_10
        );
        if (target >= TaskAreas.TurnoverA)
            yield return ModelManager
                .GetModel<SkookumHouseModel>()
                .GetParkItemDatas(house)!
                .Single(row => row.PromoteType == PromoteType.AdUpgrade)
                .Title;
    }
}
