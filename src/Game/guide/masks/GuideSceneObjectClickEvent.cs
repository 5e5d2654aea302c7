namespace Yardbird.Guide;

/// <summary>Tells the guide the tag of what a tap on the scene hit. It sits on the scene's camera.</summary>
public sealed class GuideSceneObjectClickEvent : Component
{
    public const float approximateValue = 6.0f;
    private const float Reach = 1000;

    public SceneObject? m_HitObj;
    public Camera? m_Camera;
    public float m_TouchStartPointX;
    public float m_TouchStartPointY;
    public Action<string>? m_Action;

    public void AddClickListener(Action<string>? action) => m_Action = action;

    protected override void OnWake()
    {
        m_Camera = Owner.Get<Camera>();
        InputManager.AddTouchBeginListener(OnTouchBegin);
        InputManager.AddTouchEndListener(OnTouchEnd);
    }

    protected override void OnDestroyed()
    {
        InputManager.RemoveTouchBeginListener(OnTouchBegin);
        InputManager.RemoveTouchEndListener(OnTouchEnd);
    }

    private void OnTouchBegin(float x, float y) => (m_TouchStartPointX, m_TouchStartPointY) = (x, y);

    /// <summary>Only colliders of the tap layer count; a difference that is not a number is too far.</summary>
    private void OnTouchEnd(float x, float y)
    {
        if (
            !(
                Math.Abs(m_TouchStartPointX - x) <= approximateValue
                && Math.Abs(m_TouchStartPointY - y) <= approximateValue
            )
        )
            return;
        if (m_Camera is null)
            return;
        if (BoxCollider.Cast(m_Camera.ScreenToRay(new(x, y)), 1 << LayerDefine.RayCollision, Reach) is { } hit)
            m_Action?.Invoke(hit.Collider.Owner.Tag);
    }
}
