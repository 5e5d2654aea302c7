namespace Yardbird.UI;

/// <summary>Something that stays over a point of the prison until its time is up.</summary>
public abstract class OverlayItem(Nodes nodes) : Widget(nodes)
{
    private readonly Rectangle m_Rect = nodes.Rectangle("");

    private Camera? m_WorldCamera;
    private Action<SceneObject>? m_OnFinish;
    private int m_TimeId;
    private int m_UpdateId;
    private bool m_IsStartCountDown;

    /// <summary>The world point to stay over; with none the item stays where it is.</summary>
    protected abstract Vector3? Anchor { get; }

    /// <summary>A figure's head, in the world: its head point is measured from the figure's own origin.</summary>
    protected static Vector3? OverHead(EntityBase? figure) => figure?.EntityPos + figure?.EntityHeadPoint;

    public override void OnAwake()
    {
        TakeUpCamera();
        Listen(GlobalEventType.GodCameraEnabled, _ => TakeUpCamera());
    }

    public override void OnDestroy() => Stop();

    /// <summary>Places the item and starts its time. A pooled item may still be running from its last use.</summary>
    protected void Begin(int milliseconds, object? onFinish, TimeManager.EveryHandle? tick = null)
    {
        Stop();
        m_OnFinish = onFinish as Action<SceneObject>;
        m_IsStartCountDown = true;
        m_TimeId = TimeManager.SetCountDownByMillisecond(milliseconds, _ => Finish(), tick);
        m_UpdateId = UpdateManager.AddLateHandle(Follow);
        Follow();
    }

    /// <summary>Does nothing to an item that is resting in the pool.</summary>
    protected void Finish()
    {
        if (!m_IsStartCountDown)
            return;
        Stop();
        OnFinished();
        m_OnFinish?.Invoke(gameObject);
    }

    protected virtual void OnFinished() { }

    protected void PlaceOver(Vector3 worldPoint)
    {
        if (m_WorldCamera.Exists() && gameObject.Parent?.Rectangle is { } overlay)
            m_Rect.AnchoredPosition = overlay.ScreenToLocal(m_WorldCamera.WorldToScreen(worldPoint).AsVector2());
    }

    /// <summary>Runs on every late frame while the item is shown, once it has been placed.</summary>
    protected virtual void OnFollowed() { }

    private void Follow()
    {
        if (!m_IsStartCountDown)
            return;
        if (Anchor is { } point)
            PlaceOver(point);
        OnFollowed();
    }

    private void TakeUpCamera() => m_WorldCamera = CameraController.Instance?.GetGodCamera();

    private void Stop()
    {
        UITools.StopTimer(ref m_TimeId);
        if (m_UpdateId != 0)
            UpdateManager.RemoveHandleById(m_UpdateId);
        (m_UpdateId, m_IsStartCountDown) = (0, false);
    }
}
