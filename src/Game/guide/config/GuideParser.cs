namespace Yardbird.Guide;

/// <summary>Reads the tutorial file into guides, steps and targets. Ids already known keep their first meaning.</summary>
public static class GuideParser
{
    public static void InitGuideConfig()
    {
        if (ResourceManager.Instance.ResourceLoad<string>(ResPathDefine.guideConfig) is not { Length: > 0 } text)
            return;
        JsonGuideData? data;
        try
        {
            data = Json.Read<JsonGuideData>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return;
        }
        if (data is null)
            return;
        AddGuideFrameDatas(data.frameData);
        AddConstraintDatas(data.constraintData);
        AddNavigatDatas(data.navigatData);
        AddOptionallyDatas(data.optionallyData);
    }

    public static void AddGuideFrameDatas(List<GuideFrameData>? datas)
    {
        foreach (var data in datas ?? [])
            AddGuideFrameData(data);
    }

    public static void AddGuideFrameData(GuideFrameData? data)
    {
        BaseGuide? guide = data?.gType switch
        {
            GuideType.OptionallyGuide => new OptionallyGuide(data.id, GuideType.OptionallyGuide),
            GuideType.ConstraintGuide => new ConstraintGuide(data.id, GuideType.ConstraintGuide),
            _ => null,
        };
        if (guide is null)
            return;
        foreach (var step in data!.frame ?? [])
            guide.AddGuideAction(step);
        GameGuideMgr.Instance.AddGuide(guide);
    }

    public static void AddConstraintDatas(List<GuideConstraintData>? datas)
    {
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
        if (frame is null || steps is null || targets is null)
            return;
        GameGuideMgr.Instance.ClearGuids();
        GameGuideActionMgr.Instance.ClearActions();
        NavigatInfoModel.Instance.ClearNavigatDatas();
        AddGuideFrameData(frame);
        AddConstraintDatas(steps);
        AddNavigatDatas(targets);
    }
}
