/*
 * Builds copies of the desks, carried tools and tool holders that the area models use, and
 * inspects their tags, animators and particles without running the game. FindFaults makes the
 * copies under one inactive shelf and collects the faults; StandsStill judges a single desk and
 * returns the fault as text, or null if the desk is in order. Paths without a template are passed
 * over here, since this check is about movement.
 */
namespace Yardbird.Tools;

/// <summary>
/// Every open desk moves while it is worked, and rests between jobs; every carried tool moves in the hands. The game
/// would show a still desk or tool without a word.
/// </summary>
public sealed class WorkIsSeen : IContentCheck
{
    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();

        // Under an inactive parent nothing wakes, so the copies are looked at as they were built.
        var shelf = new SceneObject();
        shelf.SetActive(false);
        var faults = new List<string>();
        foreach (
            var row in StaticData
                .GetDataList<std_areaModel_data>(ConfigType.std_areaModel)
                .Where(row => row.AreaModelLevel > 0)
        )
        {
            string[] desks =
            [
                row.Desk1ModelPath,
                row.Desk2ModelPath,
                row.Desk3ModelPath,
                row.Desk4ModelPath,
                row.Desk5ModelPath,
            ];
            foreach (var path in desks)
                if (Templates.Find(path)?.Instantiate(shelf) is { } desk && StandsStill(desk) is { } fault)
                    faults.Add($"{path}: {fault}");
            // The same test as in TableArt: an area type with an empty tool path has no tool to
            // look at.
            var hasTool = ModelArrayPath.GetEntityAccessToolsPath((PrisonAreaType)row.AreaType) is not "";
            if (
                hasTool
                && Templates.Find(row.AreaAccessToolsModelPath)?.Instantiate(shelf) is { } tool
                && tool.GetInChildren<Animator>(includeInactive: true) is null
            )
                faults.Add($"{row.AreaAccessToolsModelPath}: a carried tool needs an animator, or it hangs still");
        }
        // The holders are listed by area in code, not in a table, so they get a loop of their own.
        // Each needs both anchors; one that lacks both gives two faults.
        foreach (var (area, holder) in ModelArrayPath.EntityAccessToolsPaths)
        {
            if (Templates.Find(holder)?.Instantiate(shelf) is not { } copy)
                continue;
            foreach (var anchor in new[] { "moveRoot", "workRoot" }.Where(anchor => copy.Find(anchor) is null))
                faults.Add($"{holder}: the tools of {area} need a child \"{anchor}\"");
        }
        // The copies hang under the shelf, so they go with it.
        shelf.DestroyNow();
        return faults;
    }

    /// <summary>What the desk's tick finds first decides, as it does in the game.</summary>
    private static string? StandsStill(SceneObject desk)
    {
        // Only the first tagged node counts. If an effect tag comes before an animator tag in the
        // subtree, the particles are judged and the animator is not looked at.
        var ticking = desk.Subtree()
            .FirstOrDefault(node => node.Tag is TagDefine.DeskTickAnimatorTag or TagDefine.DeskTickEffectTag);
        if (ticking is null)
        {
            var seats = desk.GetAllInChildren<AutoDeskComponent>(includeInactive: true)
                .Select(seat => seat.m_PosIndex)
                .ToHashSet();
            // A desk without a tagged child passes only if its seats have exactly the positions 1,
            // 2 and 3. Seats at 1 and 2 alone are a fault, and so is a further position 4; the
            // same position twice makes no difference in a set.
            return seats.SetEquals([1, 2, 3])
                ? null
                : "nothing moves while it is worked: tag a child DeskTickAnimatorTag or DeskTickEffectTag";
        }
        if (ticking.Tag == TagDefine.DeskTickAnimatorTag)
        {
            var animators = ticking.GetAllInChildren<Animator>(includeInactive: true);
            if (animators.Count == 0)
                return $"\"{ticking.Name}\" is tagged for an animator and has none";
            // A single looping clip in any of the animators is enough for a fault. An animator
            // without a controller counts as having no looping clip.
            return animators.Any(animator => animator.Controller?.Clips.Any(clip => clip.Loops) == true)
                ? $"a clip of \"{ticking.Name}\" loops, so the desk never rests between jobs"
                : null;
        }
        var emitters = ticking.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        if (emitters.Count == 0)
            return $"\"{ticking.Name}\" is tagged for particles and has none";
        return emitters.Any(emitter => emitter.Loops)
            ? $"the particles of \"{ticking.Name}\" loop, so they would last no time"
            : null;
    }
}
