namespace Yardbird.Tools;

/// <summary>
/// What the game asks of a desk and a tool, and quietly does without: one part that moves when the desk is worked, a
/// switch at each seat of the areas that have them, and a clip on whatever is carried.
/// </summary>
public sealed class DesksWork : IContentCheck
{
    /// <summary>The areas whose seats light up one by one, as nothing is carried there.</summary>
    private static readonly PrisonAreaType[] SeatedAreas = [PrisonAreaType.MedicalCenter, PrisonAreaType.RumpusRoom];

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        var faults = new List<string>();

        // Under an inactive parent nothing wakes, so the parts are seen as built.
        var shelf = new SceneObject();
        shelf.SetActive(false);
        var rows = StaticData.GetDataList<std_areaModel_data>(ConfigType.std_areaModel);
        foreach (var (row, line) in rows.Select((row, i) => (row, i + 1)).Where(pair => pair.row.AreaModelLevel > 0))
        {
            var area = (PrisonAreaType)row.AreaType;
            void Fault(string field, string what) => faults.Add($"std_areaModel.json, row {line}, {field}: {what}");

            string[] desks =
            [
                row.Desk1ModelPath,
                row.Desk2ModelPath,
                row.Desk3ModelPath,
                row.Desk4ModelPath,
                row.Desk5ModelPath,
            ];
            foreach (var (i, path) in desks.Index())
            {
                if (Templates.Find(path)?.Instantiate(shelf) is not { } desk)
                    continue;
                foreach (var fault in DeskFaults(desk, area, i + 1))
                    Fault($"Desk{i + 1}ModelPath", fault);
                desk.DestroyNow();
            }

            var holder = ModelArrayPath.GetEntityAccessToolsPath(area);
            if (holder is "" || Templates.Find(row.AreaAccessToolsModelPath)?.Instantiate(shelf) is not { } tool)
                continue;
            if (tool.GetInChildren<Animator>(includeInactive: true) is null)
                Fault("AreaAccessToolsModelPath", "the tool has no clip to play at the desk");
            tool.DestroyNow();
            if (Templates.Find(holder)?.Instantiate(shelf) is { } hands)
            {
                foreach (var root in (string[])["moveRoot", "workRoot"])
                    if (hands.Find(root) is null)
                        Fault("AreaAccessToolsModelPath", $"\"{holder}\" has no \"{root}\"");
                hands.DestroyNow();
            }
        }
        shelf.DestroyNow();
        return faults;
    }

    private static IEnumerable<string> DeskFaults(SceneObject desk, PrisonAreaType area, int index)
    {
        // The first tagged part is the one that plays; a second would stand still.
        var tagged = desk.Subtree()
            .Where(node => node.Tag is TagDefine.DeskTickAnimatorTag or TagDefine.DeskTickEffectTag)
            .ToList();
        if (tagged.Count > 1)
            yield return $"{tagged.Count} parts are tagged to move, and only the first will";
        if (tagged is [{ Tag: TagDefine.DeskTickEffectTag } effect, ..])
        {
            var emitters = effect.GetAllInChildren<ParticleEmitter>(includeInactive: true);
            if (emitters.Count == 0 || emitters.Any(emitter => emitter.Loops))
                yield return "its effect must be particles that stop by themselves";
        }
        if (tagged is [{ Tag: TagDefine.DeskTickAnimatorTag } moving, ..])
        {
            var animators = moving.GetAllInChildren<Animator>(includeInactive: true);
            if (
                animators.Count == 0
                || animators.Any(animator => animator.Controller?.Clips.Any(clip => clip.Loops) ?? true)
            )
                yield return "its motion must be a clip that plays once";
        }

        if (!SeatedAreas.Contains(area))
            yield break;
        var seats = desk.GetAllInChildren<AutoDeskComponent>(includeInactive: true);
        var wanted = Enumerable.Range(1, 3).Select(seat => (area, index, seat));
        var found = seats.Select(seat => (seat.m_PrisonAreaType, seat.m_DeskIndex, seat.m_PosIndex));
        if (!found.Order().SequenceEqual(wanted))
            yield return $"its seats switch ({string.Join("; ", found)}) and should switch {string.Join("; ", wanted)}";
    }
}
