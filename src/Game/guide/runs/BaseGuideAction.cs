namespace Yardbird.Guide;

/// <summary>One step of a guide. It calls back once it is done.</summary>
public abstract class BaseGuideAction(int actionId)
{
    protected readonly int _mGuideActionId = actionId;
    protected Delegation.FinishActionCallBack? _mCallBack;

    public int ActionId => _mGuideActionId;

    /// <summary>The kind of guide that plays this step; a guide of the other kind ends when it comes to it.</summary>
    public abstract GuideType GuideKind { get; }

    public virtual void Play(Delegation.FinishActionCallBack? callBack) => _mCallBack = callBack;

    public virtual void Play(Delegation.FinishActionCallBack? callBack, bool isEnd) => _mCallBack = callBack;

    public virtual void Play(Delegation.FinishActionCallBack? callBack, bool isStart, bool isEnd) =>
        _mCallBack = callBack;

    public virtual void OnConfirmGuide(bool isFinish) { }
}
