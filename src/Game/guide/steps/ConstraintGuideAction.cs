using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Guide;

/// <summary>A forced step: a line to read, a camera glide, or a target to tap while all else is held.</summary>
public sealed class ConstraintGuideAction : BaseGuideAction
{
    private static ConstraintGuideAction? s_Waiting;

    private readonly int _mTargetId;
    private readonly string _mTips;
    private readonly bool _mIsArrows;
    private readonly Vector2 _mTipsPos;
    private readonly string _mMoveCameraPath;
    private readonly Vector3 m_MoveToPos;
    private readonly bool _mIsKeyFrame;
    private readonly MsgDispatcher.EventHandler m_OnTalkExit;
    private bool _mIsEnd;
    private SceneObject? _mTargetPoint;

    public ConstraintGuideAction(
        int id,
        int targetId,
        bool isArrows,
        string talks,
        Vector2 talkPos,
        string cameraNodePath,
        Vector3 cameraToPos,
        bool isFrame
    )
        : base(id)
    {
        (_mTargetId, _mIsArrows, _mTips, _mTipsPos) = (targetId, isArrows, talks, talkPos);
        (_mMoveCameraPath, m_MoveToPos, _mIsKeyFrame) = (cameraNodePath, cameraToPos, isFrame);
        m_OnTalkExit = OnGuideTalkViewExit;
    }

    /// <summary>
    /// A line is up or a target is pointed at, and only the guide's own messages may take it away. Other parts close
    /// the guide screen on their own occasions; while this holds, those closes are not for them to make.
    /// </summary>
    public static ConstraintGuideAction? WaitingStep => s_Waiting;

    public override GuideType GuideKind => GuideType.ConstraintGuide;

    public int Tagret => _mTargetId;

    public bool IsArrows => _mIsArrows;

    public string Tips => _mTips;

    public Vector2 TipsPos => _mTipsPos;

    public string MoveCameraPath => _mMoveCameraPath;

    public Vector3 CameraMoveToPos => m_MoveToPos;

    public bool IsCameraMove { get; private set; }

    public SceneObject? TargetPoint => _mTargetPoint;

    public void SetTargetPoint(SceneObject? target) => _mTargetPoint = target;

    public override void Play(Delegation.FinishActionCallBack? callBack, bool isStart, bool isEnd)
    {
        (_mIsEnd, _mCallBack, IsCameraMove) = (isEnd, callBack, false);
        if (!_mIsArrows)
        {
            if (string.IsNullOrEmpty(_mMoveCameraPath))
            {
                GuideEventCtrl.Instance.Mask2DLinsten();
                GuideEventCtrl.Instance.Mask3DLinsten(null);
                OnShowTalkView();
                return;
            }
            IsCameraMove = true;
            MsgDispatcher.SendMessage(Logic_CloseGuideView);
        }
        else
            s_Waiting = this;
        ConstraintGuideNavigat.Instance.SetAction(this);
    }

    public void OnShowTalkView()
    {
        s_Waiting = this;
        MsgDispatcher.AddEventListener(Logic_GuideTalkViewExit, m_OnTalkExit);
        MsgDispatcher.SendMessage(Logic_SetGuideDescInfo, "", Localization.Get(_mTips));
    }

    public void OnGuideTalkViewExit(object?[] args)
    {
        MsgDispatcher.RemoveEventListener(Logic_GuideTalkViewExit, m_OnTalkExit);
        OnConfirmGuide(false);
    }

    public void ShowGuide(NavigatUIType ntype, Vector3 pos, Vector3 offset)
    {
        var hasText = !string.IsNullOrEmpty(_mTips);
        if (hasText && !_mIsArrows)
            OnShowTalkView();
        else if (_mIsArrows && !hasText)
            MsgDispatcher.SendMessage(Logic_SetGuideFingerPos, ntype, pos, offset, Vector3.Zero);
        else if (_mIsArrows)
            MsgDispatcher.SendMessage(
                Logic_SetGuideAllInfo,
                "",
                Localization.Get(_mTips),
                ntype,
                pos,
                offset,
                Vector3.Zero
            );
    }

    /// <summary>Stops waiting before it calls back, so that the next step, or the guide's end, may close the screen.</summary>
    public override void OnConfirmGuide(bool isFinish)
    {
        _mTargetPoint = null;
        MsgDispatcher.RemoveEventListener(Logic_GuideTalkViewExit, m_OnTalkExit);
        if (s_Waiting == this)
            s_Waiting = null;
        if (_mIsArrows)
            MsgDispatcher.SendMessage(Logic_HideGuideFinger);
        // No navigator outlives its guide, and it goes before the call back: a guide that starts from there
        // must get a navigator of its own.
        if (_mIsEnd || isFinish)
            ConstraintGuideNavigat.ReleaseInstance();
        var callBack = _mCallBack;
        _mCallBack = null;
        callBack?.Invoke(isFinish, _mIsKeyFrame);
    }

    public void _Release() => _mTargetPoint = null;
}
