namespace Yardbird.Guide;

/// <summary>A configured guide: its steps, played one after another.</summary>
public abstract class BaseGuide(int guideId, GuideType guideType)
{
    protected readonly int _mGuideId = guideId;
    protected readonly GuideType _mGuideType = guideType;
    protected readonly List<int> _mGuideAction = [];
    protected int _mCurPlayIndex;
    protected Delegation.FinishGuideKeyCallBack? _mFinishGuideCallBack;
    protected bool _mIsPlaying;

    public int GuideId => _mGuideId;

    public GuideType GuideType => _mGuideType;

    public bool IsPlaying => _mIsPlaying;

    public IReadOnlyList<int> Steps => _mGuideAction;

    public virtual void AddGuideAction(int actionId) => _mGuideAction.Add(actionId);

    /// <summary>Ignored while the guide plays.</summary>
    public virtual void Play(Delegation.FinishGuideKeyCallBack? callBack)
    {
        if (_mIsPlaying)
            return;
        _mIsPlaying = true;
        _mFinishGuideCallBack = callBack;
        PlayGuide();
    }

    public virtual void PlayGuide()
    {
        if (_mCurPlayIndex < _mGuideAction.Count)
        {
            if (EndsAtStepOfOtherKind(liftMasks: true))
                return;
            GameGuideActionMgr.Instance.PlayAction(
                _mGuideAction[_mCurPlayIndex],
                OnGuideActionFinish,
                _mCurPlayIndex == 0,
                _mCurPlayIndex == _mGuideAction.Count - 1
            );
            return;
        }
        EndGuide(liftMasks: true);
    }

    public virtual void OnGuideActionFinish(bool isFinish, bool isKeyFrame)
    {
        if (isKeyFrame)
            _mFinishGuideCallBack?.Invoke(_mGuideId, true);
        if (!isFinish)
        {
            _mCurPlayIndex++;
            PlayGuide();
        }
        else
            EndGuide(liftMasks: _mGuideType == GuideType.ConstraintGuide);
    }

    /// <summary>
    /// A step of the other kind of guide would never call this one back, and the guide would hold the back key and
    /// the trigger rules for good: the guide ends on it instead, with an error.
    /// </summary>
    protected bool EndsAtStepOfOtherKind(bool liftMasks)
    {
        var stepId = _mGuideAction[_mCurPlayIndex];
        if (GameGuideActionMgr.Instance.GetAction(stepId) is not { } step || step.GuideKind == _mGuideType)
            return false;
        Util.LogError(GuideParser.OtherKindFault(_mGuideId, _mGuideType, stepId), "the guide ends there");
        EndGuide(liftMasks);
        return true;
    }

    protected void EndGuide(bool liftMasks)
    {
        (_mCurPlayIndex, _mIsPlaying) = (0, false);
        if (liftMasks)
        {
            GuideEventCtrl.Instance.Active2DLinsten();
            GuideEventCtrl.Instance.Active3DLinsten();
        }
        var callBack = _mFinishGuideCallBack;
        _mFinishGuideCallBack = null;
        callBack?.Invoke(_mGuideId, false);
    }
}

/// <summary>A guide that holds every other input until its steps are done.</summary>
public sealed class ConstraintGuide(int guideId, GuideType guideType) : BaseGuide(guideId, guideType);

/// <summary>A guide of hints only; it leaves the input as it is.</summary>
public sealed class OptionallyGuide(int guideId, GuideType guideType) : BaseGuide(guideId, guideType)
{
    public override void PlayGuide()
    {
        if (_mCurPlayIndex < _mGuideAction.Count)
        {
            if (EndsAtStepOfOtherKind(liftMasks: false))
                return;
            GameGuideActionMgr.Instance.PlayAction(
                _mGuideAction[_mCurPlayIndex],
                OnGuideActionFinish,
                _mCurPlayIndex == _mGuideAction.Count - 1
            );
            return;
        }
        EndGuide(liftMasks: false);
    }
}
