namespace Yardbird.Guide;

/// <summary>
/// Holds the screens and the scene while a guide step waits, and opens one hole for its target: a screen node that
/// alone takes taps, or a scene object recognised by its tag.
/// </summary>
public sealed class GuideEventCtrl
{
    private static GuideEventCtrl? _instance;

    private readonly Dictionary<SceneObject, (bool BlocksRays, bool Interactable, bool IgnoresParents)?> m_Overrides =
    [];

    public static GuideEventCtrl Instance => _instance ??= new();

    public bool IsMake2D { get; private set; }

    public bool IsMake3D { get; private set; }

    private static UIManager? Screens => UIManager.Current;

    private static CameraController? Cameras => CameraController.Instance;

    /// <summary>Every group but the guide's stops taking the pointer. The guide's own is made to take it.</summary>
    public void Mask2DLinsten()
    {
        if (IsMake2D)
            return;
        Screens?.LockUIEvent(UIGroupType.Guide);
        LetGuideGroupTakeInput();
        IsMake2D = true;
    }

    /// <summary>
    /// Forced: other parts' counted locks go too. The guide's own group is freed as well, since a lock that spared
    /// nothing, such as the roll call's, may have held it.
    /// </summary>
    public void Active2DLinsten()
    {
        if (!IsMake2D)
            return;
        Screens?.UnLockUIEvent(UIGroupType.Guide, true);
        LetGuideGroupTakeInput();
        IsMake2D = false;
    }

    /// <param name="ignoreTagStr">The tag that still answers; null spares nothing.</param>
    public void Mask3DLinsten(string? ignoreTagStr)
    {
        if (IsMake3D)
            return;
        MsgDispatcher.SendMessage(GlobalEventType.SceneClickEvent_Lock, true, ignoreTagStr);
        Cameras?.SetGodViewCameraEnabled(false);
        IsMake3D = true;
    }

    public void Active3DLinsten()
    {
        if (!IsMake3D)
            return;
        MsgDispatcher.SendMessage(GlobalEventType.SceneClickEvent_Lock, false);
        Cameras?.SetGodViewCameraEnabled(true);
        IsMake3D = false;
    }

    public void MaskLinsten(string? ignoreTagStr)
    {
        Mask2DLinsten();
        Mask3DLinsten(ignoreTagStr);
    }

    public void ActiveLinsten()
    {
        Active2DLinsten();
        Active3DLinsten();
    }

    /// <summary>The node takes taps although its group is held. A group of its own that it had is put back after.</summary>
    public void AddEventComponent(SceneObject? node)
    {
        if (node is null)
            return;
        var own = node.Get<CanvasGroup>();
        if (!m_Overrides.ContainsKey(node))
            m_Overrides[node] = own is null ? null : (own.BlocksRays, own.Interactable, own.IgnoresParents);
        var group = GuideUITools.addComponent<CanvasGroup>(node)!;
        (group.Interactable, group.BlocksRays, group.IgnoresParents) = (true, true, true);
    }

    /// <summary>At once, so that a step that begins in the same frame on the same node starts clean.</summary>
    public void RemoveEventComponent(SceneObject? node)
    {
        if (node is null)
            return;
        var group = GuideUITools.addComponent<CanvasGroup>(node)!;
        if (m_Overrides.Remove(node, out var before) && before is var (blocks, interactable, ignores))
            (group.BlocksRays, group.Interactable, group.IgnoresParents) = (blocks, interactable, ignores);
        else
            group.DestroyNow();
    }

    public void AddEventLinsten(SceneObject? node, Action? call)
    {
        if (node is not null)
            GuideEventListener.Get(node).onClick = call;
    }

    public void RemoveEventLinsten(SceneObject? node, Action? call) => node?.Get<GuideEventListener>()?.DestroyNow();

    public void Add2DLinsten(SceneObject? node, Action? call)
    {
        AddEventComponent(node);
        AddEventLinsten(node, call);
    }

    public void Remove2DLinsten(SceneObject? node, Action? call)
    {
        RemoveEventComponent(node);
        RemoveEventLinsten(node, call);
    }

    /// <summary>False when there is no scene camera or no target, so that no tap could complete the step.</summary>
    public bool Add3DLinstener(SceneObject? target, Action? call)
    {
        if (Cameras?.GetGodCamera() is null || target is null)
            return false;
        var tag = target.Tag;
        var detector = Cameras.GetGodCameraObj().GetOrAddComponent<GuideSceneObjectClickEvent>();
        detector.m_Action = hitTag =>
        {
            if (hitTag == tag)
                call?.Invoke();
        };
        return true;
    }

    public void Remove3DLinstener()
    {
        if (Cameras is { } cameras && cameras.GetGodCamera() is not null)
            cameras.GetGodCameraObj().Get<GuideSceneObjectClickEvent>()?.DestroyNow();
    }

    public bool Add3DLinsten(SceneObject? target, Action? call) => Add3DLinstener(target, call);

    public void Remove3DLinsten() => Remove3DLinstener();

    public void SetPause(bool isPause) => ConstraintGuideNavigat.Instance.IsPause = isPause;

    public void AddCameraViewCheck(SceneObject? node) => node?.GetOrAdd<CameraViewCheck>();

    public void RemoveCameraViewCheck(SceneObject? node) => node?.Get<CameraViewCheck>()?.Destroy();

    public void Release() => _instance = null;

    private static void LetGuideGroupTakeInput()
    {
        if (Screens?.GetUIGroup(nameof(UIGroupType.Guide)) is UIManager.UIGroup guide)
            guide.BlocksRaycasts = true;
    }
}
