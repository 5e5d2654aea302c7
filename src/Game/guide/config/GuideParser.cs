/*
 * Loads the tutorial JSON and spreads it over three registries: guides go to GameGuideMgr, forced
 * and optional steps to GameGuideActionMgr, and targets to NavigatInfoModel. The parts are joined
 * by id only: a guide lists step ids, and a forced step names its target by targetId.
 * InitGuideConfig runs the whole path and then logs steps listed under the wrong kind of guide.
 * AddGMConstraintDatas skips the file and fills emptied registries from its arguments.
 */
namespace Yardbird.Guide;

/// <summary>Reads the tutorial file into guides, steps and targets. Ids already known keep their first meaning.</summary>
public static class GuideParser
{
    public static void InitGuideConfig()
    {
        // Missing, empty or malformed text ends here without a log line, and nothing is
        // registered.
        if (Read(ResourceManager.Instance.ResourceLoad<string>(ResPathDefine.guideConfig)) is not { } data)
            return;
        AddGuideFrameDatas(data.frameData);
        AddConstraintDatas(data.constraintData);
        AddNavigatDatas(data.navigatData);
        AddOptionallyDatas(data.optionallyData);
        // The check comes after registration and only reports, so a guide with a mismatched step
        // stays registered.
        foreach (var fault in FindStepsOfOtherKind(data))
            Util.LogError(ResPathDefine.guideConfig, fault);
    }

    /// <summary>The tutorial file's text, or null when there is none or it does not map.</summary>
    public static JsonGuideData? Read(string? text)
    {
        if (text is not { Length: > 0 })
            return null;
        try
        {
            return Json.Read<JsonGuideData>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            // Only JSON errors become null; other exceptions reach the caller.
            return null;
        }
    }

    /// <summary>
    /// Each step that a guide lists but that belongs to the other kind of guide, such as an optional step in a forced
    /// guide. Forced and optional steps share their ids, and a forced one takes an id that both lists give.
    /// </summary>
    public static IEnumerable<string> FindStepsOfOtherKind(JsonGuideData data)
    {
        // OfType also drops null entries, which a JSON list may hold.
        var forced = (data.constraintData ?? []).OfType<GuideConstraintData>().Select(step => step.id).ToHashSet();
        var optional = (data.optionallyData ?? []).OfType<GuideOptionallyData>().Select(step => step.id).ToHashSet();
        // Distinct gives one fault for a step that a guide lists twice. As an iterator, this does
        // no work until the caller enumerates it.
        foreach (var guide in (data.frameData ?? []).OfType<GuideFrameData>())
        foreach (var step in (guide.frame ?? []).Distinct())
        {
            // With id 7 in both lists, kind is ConstraintGuide, so an optional guide listing 7 is
            // reported and a forced one is not.
            var kind =
                forced.Contains(step) ? GuideType.ConstraintGuide
                : optional.Contains(step) ? GuideType.OptionallyGuide
                : GuideType.None;
            // A step found in neither list has kind None and is passed over, as are guides of any
            // other type.
            if (
                guide.gType is GuideType.ConstraintGuide or GuideType.OptionallyGuide
                && kind != GuideType.None
                && kind != guide.gType
            )
                yield return OtherKindFault(guide.id, guide.gType, step);
        }
    }

    public static string OtherKindFault(int guideId, GuideType guideType, int stepId) =>
        guideType == GuideType.ConstraintGuide
            ? $"the forced guide {guideId} lists {stepId}, an optional step"
            : $"the optional guide {guideId} lists {stepId}, a forced step";

    public static void AddGuideFrameDatas(List<GuideFrameData>? datas)
    {
        foreach (var data in datas ?? [])
            AddGuideFrameData(data);
    }

    public static void AddGuideFrameData(GuideFrameData? data)
    {
        // A null entry falls to the default arm as well, so data is not null once the check below
        // has passed.
        BaseGuide? guide = data?.gType switch
        {
            GuideType.OptionallyGuide => new OptionallyGuide(data.id, GuideType.OptionallyGuide),
            GuideType.ConstraintGuide => new ConstraintGuide(data.id, GuideType.ConstraintGuide),
            _ => null,
        };
        if (guide is null)
            return;
        // Steps are added in list order, before the guide is handed to the manager.
        foreach (var step in data!.frame ?? [])
            guide.AddGuideAction(step);
        GameGuideMgr.Instance.AddGuide(guide);
    }

    public static void AddConstraintDatas(List<GuideConstraintData>? datas)
    {
        // The file can set a string to null over its initialiser, hence the fallbacks to empty
        // text.
        foreach (var data in datas ?? [])
            if (data is not null)
                GameGuideActionMgr.Instance.AddGuideAction(
                    new ConstraintGuideAction(
                        data.id,
                        data.targetId,
                        data.isArrows,
                        data.talks ?? "",
                        data.talkPos.ToVector2(),
                        data.cameraNodePath ?? "",
                        data.cameraToPos,
                        data.isFrame
                    )
                );
    }

    public static void AddNavigatDatas(List<GuideNavigatData>? datas)
    {
        // The wait is copied unscaled, so the file must give it in milliseconds. Of two entries
        // with one targetId, the last wins.
        foreach (var data in datas ?? [])
            if (data is not null)
                NavigatInfoModel.Instance.AddNavigatData(
                    new()
                    {
                        id = data.targetId,
                        uiType = data.uiId,
                        nodePath = data.nodePath ?? "",
                        offSet = data.offSet,
                        waitFindTime = data.waitFindTime,
                    }
                );
    }

    public static void AddOptionallyDatas(List<GuideOptionallyData>? datas)
    {
        // An optional step carries its own node path and needs no entry among the targets. Only X
        // and Y of its offset are used.
        foreach (var data in datas ?? [])
            if (data is not null)
                GameGuideActionMgr.Instance.AddGuideAction(
                    new OptionallyGuideAction(
                        data.id,
                        data.uiId,
                        data.nodePath ?? "",
                        new(data.offSet.X, data.offSet.Y)
                    )
                );
    }

    /// <summary>For trying out one guide alone: everything else is forgotten.</summary>
    public static void AddGMConstraintDatas(
        GuideFrameData? frame,
        List<GuideConstraintData>? steps,
        List<GuideNavigatData>? targets
    )
    {
        // Checked before clearing, so a call with a missing argument leaves the loaded tutorial as
        // it was.
        if (frame is null || steps is null || targets is null)
            return;
        GameGuideMgr.Instance.ClearGuids();
        GameGuideActionMgr.Instance.ClearActions();
        NavigatInfoModel.Instance.ClearNavigatDatas();
        AddGuideFrameData(frame);
        // Only forced steps are refilled; optional ones stay cleared until they are added again.
        AddConstraintDatas(steps);
        AddNavigatDatas(targets);
    }
}
