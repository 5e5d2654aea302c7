namespace Yardbird.Guide;

/// <summary>
/// Drives the camera and pointing steps from the late pass: waits, looks for the target once a frame, points at it
/// and waits for the tap. A step that can never complete ends its guide instead of holding the input for good.
/// </summary>
public sealed class ConstraintGuideNavigat : Component
{
    private const int findMaxCount = 100;
    private const string NotFound = "guide error :gameobject not find ! at actionId:";

    private static ConstraintGuideNavigat? _instance;

    private readonly Dictionary<NavigatUIType, Delegation.NavigatUIType> _mShowGuideDic;
    private ConstraintGuideAction? _mNowAction;
    private ConstraintGuideAction? _mBeforeAction;
    private Vector3 _mWidgetPos;
    private Vector3 _mOffset;
    private SceneObject? _mNowObj;
    private NavigatUIType _mNowuiType;
    private int m_FindObjCount;
    private float m_WaitFindTime = 500;
    private double m_AfterWaitTime;
    private bool m_IsWaitMaskEvent;

    public ConstraintGuideNavigat() =>
        _mShowGuideDic = new()
        {
            [NavigatUIType.None] = ShowGuideNone,
            [NavigatUIType.Navigat2D] = ShowGuideNaviga2D,
            [NavigatUIType.Navigat3D] = ShowGuideNavigat3D,
        };

    /// <summary>Made on first use. One that has been asked to go counts as gone at once.</summary>
    public static ConstraintGuideNavigat Instance =>
        _instance.Exists()
            ? _instance
            : _instance = new SceneObject(nameof(ConstraintGuideNavigat)).Add<ConstraintGuideNavigat>();

    public static bool HasInstance => _instance.Exists();

    public bool IsPause { get; set; }

    /// <summary>Lets the navigator go at the end of the frame; a step that starts meanwhile gets a new one.</summary>
    public static void ReleaseInstance()
    {
        if (!_instance.Exists())
            return;
        var leaving = _instance;
        _instance = null;
        leaving.Forget();
        leaving.Owner.Destroy();
    }

    public void SetAction(ConstraintGuideAction action)
    {
        (m_IsWaitMaskEvent, m_FindObjCount, _mNowAction) = (false, 0, action);
        if (NavigatInfoModel.Instance.GetNavigatData(action.Tagret) is { } data)
            m_WaitFindTime = data.waitFindTime;
        m_AfterWaitTime = TimeManager.RealtimeSinceStartup();
    }

    public void SkipGuide() => NoticeGuide(true);

    public void NoticeGuide(bool isfinish)
    {
        if (_mBeforeAction is not { } action)
            return;
        // The tap detector sits on the camera, so it goes even when the target has gone before it.
        if (_mNowuiType == NavigatUIType.Navigat3D)
            GuideEventCtrl.Instance.Remove3DLinstener();
        else if (_mNowuiType == NavigatUIType.Navigat2D && action.TargetPoint is { IsAlive: true } target)
            GuideEventCtrl.Instance.Remove2DLinsten(target, On2DClick);
        (_mWidgetPos, _mOffset) = (Vector3.Zero, Vector3.Zero);
        _mBeforeAction = null;
        action.OnConfirmGuide(isfinish);
    }

    public void On2DClick() => NoticeGuide(false);

    public void OnMoveCameraComplete() => NoticeGuide(false);

    public void On3DClick()
    {
        if (_mBeforeAction is not { } action)
            return;
        (_mWidgetPos, _mOffset) = (Vector3.Zero, Vector3.Zero);
        _mBeforeAction = null;
        GuideEventCtrl.Instance.Remove3DLinstener();
        action.OnConfirmGuide(false);
    }

    public bool Detection(int id)
    {
        _mNowuiType = NavigatUIType.None;
        var data = NavigatInfoModel.Instance.GetNavigatData(id);
        // A pointing step with nothing to point at could never be tapped.
        if (id == 0 || data is null || data.uiType == NavigatUIType.None)
            return GiveUp(id);
        _mNowuiType = data.uiType;
        if (World.Find(data.nodePath) is { } found)
        {
            if (_mNowuiType == NavigatUIType.Navigat2D)
                Layout.SettleAll();
            (_mNowObj, _mWidgetPos, _mOffset) = (found, found.Position, data.offSet);
            _mNowAction?.SetTargetPoint(found);
            return true;
        }
        if (m_FindObjCount < findMaxCount)
        {
            m_FindObjCount++;
            return false;
        }
        return GiveUp(id);
    }

    public bool ShowGuideNone()
    {
        GuideEventCtrl.Instance.Mask2DLinsten();
        GuideEventCtrl.Instance.Mask3DLinsten(null);
        return true;
    }

    public bool ShowGuideNaviga2D()
    {
        ShowGuideNone();
        GuideEventCtrl.Instance.Add2DLinsten(_mNowObj, On2DClick);
        return true;
    }

    public bool ShowGuideNavigat3D()
    {
        if (!_mNowObj.Exists())
            return false;
        GuideEventCtrl.Instance.Mask2DLinsten();
        GuideEventCtrl.Instance.Mask3DLinsten(_mNowObj.Tag);
        return GuideEventCtrl.Instance.Add3DLinstener(_mNowObj, On3DClick);
    }

    protected override void OnLateFrame()
    {
        if (IsPause)
            return;
        if (_mNowAction is { } action)
            Advance(action);
        else if (_mBeforeAction is { IsCameraMove: false, IsArrows: true } shown && !IsStillShown(shown))
            Fail(shown.Tagret);
    }

    /// <summary>A scene load takes the navigator with it; a step it held must not keep the input.</summary>
    protected override void OnDestroyed()
    {
        var held = _mBeforeAction ?? _mNowAction;
        Forget();
        if (_instance == this)
            _instance = null;
        if (held is null)
            return;
        Util.LogWarning("guide ended with its scene at actionId:", held.ActionId);
        held.OnConfirmGuide(true);
    }

    private void Advance(ConstraintGuideAction action)
    {
        if (action.IsCameraMove)
        {
            _mNowObj = World.Find(action.MoveCameraPath);
            (_mBeforeAction, _mNowAction) = (action, null);
            ShowGuideNone();
            if (!_mNowObj.Exists())
                Fail(action.Tagret);
            else
                GuideCameraMove.MoveTo(_mNowObj, action.CameraMoveToPos, OnMoveCameraComplete);
            return;
        }
        if (TimeManager.RealtimeSinceStartup() - m_AfterWaitTime >= m_WaitFindTime)
        {
            if (!Detection(action.Tagret) || _mNowAction != action)
                return;
            GuideEventCtrl.Instance.Active2DLinsten();
            GuideEventCtrl.Instance.Active3DLinsten();
            if (!_mShowGuideDic.TryGetValue(_mNowuiType, out var show))
                return;
            (_mBeforeAction, _mNowAction) = (action, null);
            if (show())
                action.ShowGuide(_mNowuiType, _mWidgetPos, _mOffset);
            else if (_mNowuiType == NavigatUIType.Navigat3D && !_mNowObj.Exists())
                (_mBeforeAction, _mNowAction) = (null, action);
            else
                Fail(action.Tagret);
            return;
        }
        if (m_IsWaitMaskEvent)
            return;
        m_IsWaitMaskEvent = true;
        ShowGuideNone();
    }

    /// <summary>The target that a step shows must stay in play until it is tapped.</summary>
    private bool IsStillShown(ConstraintGuideAction shown) =>
        _mNowuiType == NavigatUIType.None || shown.TargetPoint is { IsActiveInWorld: true };

    private bool GiveUp(int id)
    {
        m_FindObjCount = 0;
        if (_mNowAction is { } action)
            (_mBeforeAction, _mNowAction) = (action, null);
        Fail(id);
        return false;
    }

    /// <summary>Ends the guide as skipped, its masks lifted.</summary>
    private void Fail(int id)
    {
        Util.LogError(NotFound, id);
        NoticeGuide(true);
    }

    private void Forget()
    {
        (_mNowAction, _mBeforeAction, _mNowObj) = (null, null, null);
        (_mWidgetPos, _mOffset, _mNowuiType, IsPause) = (Vector3.Zero, Vector3.Zero, NavigatUIType.None, false);
    }
}
