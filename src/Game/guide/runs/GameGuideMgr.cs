using System.Globalization;

namespace Yardbird.Guide;

/// <summary>Knows every guide and which of them are finished, starts them, and tells the game when one ends.</summary>
public sealed class GameGuideMgr
{
    private static GameGuideMgr? _instance;

    private readonly Dictionary<int, BaseGuide> _mGuideMap = [];
    private List<int>? _mFinishGuide = [];
    private bool _mIsGuideing;

    public static GameGuideMgr Instance => _instance ??= new();

    /// <summary>From the start of a guide to its end.</summary>
    public bool IsGuideing => _mIsGuideing;

    private static GuideModel Guides => ModelManager.GetModel<GuideModel>();

    public void InitGuide()
    {
        if (GetFinishGuideId() is { } finished)
            _mFinishGuide = [.. finished];
        GuideParser.InitGuideConfig();
    }

    /// <summary>
    /// A guide counts as finished, and is saved so, from its start: it plays at most once. It is marked and flagged
    /// before it plays, so that one which ends at once leaves the flag down.
    /// </summary>
    public void TriggerGuide(int GuideId)
    {
        Util.LogWarning("BoardEvent==>ID:", GuideId.ToString(CultureInfo.InvariantCulture));
        if (!_mGuideMap.TryGetValue(GuideId, out var guide) || GetGuideState(GuideId))
            return;
        SetFinishGuide(GuideId);
        _mIsGuideing = true;
        ReporterManager.Instance.TrackEvent(
            ReporterEventDefine.Normal_Guide_Show,
            "",
            GuideId.ToString(CultureInfo.InvariantCulture)
        );
        guide.Play(FinishGuide);
    }

    public void FinishGuide(int guideId, bool isKeyframe)
    {
        if (isKeyframe)
            return;
        _mIsGuideing = false;
        GameEventMgr.Instance.RemoveLisenterByGuideId(guideId);
        Util.LogWarning("完成新手指引..id:", guideId.ToString(CultureInfo.InvariantCulture));
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_CloseGuideView);
        GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.GuideRule, guideId));
        ReporterManager.Instance.TrackEvent(
            ReporterEventDefine.Normal_Guide_Finish,
            "",
            guideId.ToString(CultureInfo.InvariantCulture)
        );
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_GuideOnFinish, guideId);
    }

    public bool GetGuideState(int id) => _mFinishGuide?.Contains(id) == true;

    public void SetFinishGuide(int GuiId)
    {
        if (_mFinishGuide is null || _mFinishGuide.Contains(GuiId))
            return;
        _mFinishGuide.Add(GuiId);
        Guides.SetFinishedGuids([.. _mFinishGuide]);
    }

    public List<int>? GetFinishGuideId() => Guides.GetFinishedGuids();

    public void AddGuide(BaseGuide? guide)
    {
        if (guide is not null)
            _mGuideMap.TryAdd(guide.GuideId, guide);
    }

    public BaseGuide? GetGuide(int id) => _mGuideMap.GetValueOrDefault(id);

    public void RemoveGuide(int id) => _mGuideMap.Remove(id);

    public void ClearGuids() => _mGuideMap.Clear();
}
