namespace Yardbird.Guide;

/// <summary>
/// A hint that forces nothing. It shows nothing either, and is done as soon as it plays: a step that nothing
/// completes would keep its guide, and the flag that holds the back key, up for good.
/// </summary>
public sealed class OptionallyGuideAction(int id, NavigatUIType uiType, string nodePath, Vector2 offset)
    : BaseGuideAction(id)
{
    private readonly NavigatUIType _mNavigatUIType = uiType;
    private readonly string _mNodePath = nodePath;
    private readonly Vector2 _mOffset = offset;
    private bool _mIsEnd;

    public override GuideType GuideKind => GuideType.OptionallyGuide;

    public NavigatUIType UIType => _mNavigatUIType;

    public string NodePath => _mNodePath;

    public Vector2 Offset => _mOffset;

    public override void Play(Delegation.FinishActionCallBack? callBack, bool isEnd)
    {
        (_mCallBack, _mIsEnd) = (callBack, isEnd);
        ShowGuide();
        OnConfirmGuide(false);
    }

    public void ShowGuide() { }

    public override void OnConfirmGuide(bool isFinish)
    {
        var callBack = _mCallBack;
        _mCallBack = null;
        callBack?.Invoke(false, false);
    }
}
