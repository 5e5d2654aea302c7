namespace Yardbird.Scene;

/// <summary>
/// The player's hold on the camera: drag, flick and zoom within the prison's range. To move the camera by other
/// means, disable this, move the object and enable it again.
/// </summary>
public sealed class GodViewCamera : Component
{
    private const float Yaw = -45.21f;
    private const float minRangeY = 55;
    private const float maxRangeY = 85;
    private const float m_CameraMinSize = 30;
    private const float m_CameraMaxSize = 40;
    private const float zoomSpeed = 2.5f;
    private const float ZoomRampStep = 0.05f;
    private const float speedCut = 120;

    // A flick: how far it must be, the units it moves in a frame per unit of length and at most, and its longest glide.
    private const float dragMaxDistance = 5;
    private const float dragSpeedRate = 0.03f;
    private const float smoothSpeed = 2;
    private const float smoothTime = 2;
    private const float StandStill = 0.01f;

    /// <summary>The pitch, in degrees.</summary>
    public float rollAngle = 50;
    public float moveSpeed = 1.5f;
    public float rotateSpeed = 100;
    public float minRangeX;
    public float maxRangeX;
    public float minRangeZ;
    public float maxRangeZ;

    private Vector3 cameraPos;
    private Vector2 startPos;
    private Vector2 afterTouchPos;
    private bool m_IsTouchBegin;
    private bool m_IsMoveScale;
    private float incrementalScale;
    private bool m_UnderInertia;
    private Vector2 m_LerpVec;
    private float m_EndDistance;
    private float m_SlideTime;

    private static bool IsOneFinger => Input.Touches.Count <= 1;

    public void InitViewRange()
    {
        if (ModelManager.FindModel<PlaceTransferModel>()?.GetPlaceTransferVisibleRangeData() is { } range)
            (minRangeX, maxRangeX, minRangeZ, maxRangeZ) = (
                range.PosX_Min,
                range.PosX_Max,
                range.PosZ_Min,
                range.PosZ_Max
            );
    }

    /// <summary>The view a prison opens with, and the one the camera goes back to.</summary>
    public void InitCameraPos() => LookFrom(62, -9);

    public void ResetCameraPos() => InitCameraPos();

    /// <summary>The view of the road with which the opening starts.</summary>
    public void SetOpenLeadCameraPos() => LookFrom(54.5f, -54.5f);

    /// <summary>Turns the view with the mouse while its second button is held.</summary>
    public void RotateCamera()
    {
        if (Input.IsHeld(Key.MouseRight))
            Owner.Rotation = Rotation.FromAngles(0, Input.MouseDelta.X * rotateSpeed * Time.Delta, 0) * Owner.Rotation;
    }

    /// <summary>Zooms by moving along the line of sight instead of changing the view's size.</summary>
    public void ZoomCameraPerspective(float delta)
    {
        if ((delta > 0 && cameraPos.Y > minRangeY) || (delta < 0 && cameraPos.Y < maxRangeY))
            cameraPos += Owner.Forward * zoomSpeed * Math.Sign(delta);
    }

    protected override void OnEnabled() => cameraPos = Owner.Position;

    protected override void OnDisabled() => m_IsTouchBegin = m_UnderInertia = false;

    protected override void OnFirstFrame()
    {
        InitViewRange();
        InitCameraPos();
        InputManager.AddScaleListener(OnScale);
        InputManager.AddTouchBeginListener(OnTouchBegin);
        InputManager.AddTouchEndListener(OnTouchEnd);
        InputManager.AddTouchMoveListener(OnTouchMove);
    }

    protected override void OnFrame()
    {
        if (m_IsMoveScale)
            return;
        if (m_UnderInertia)
            Glide();
        cameraPos.X = Math.Max(Math.Min(cameraPos.X, maxRangeX), minRangeX);
        cameraPos.Z = Math.Max(Math.Min(cameraPos.Z, maxRangeZ), minRangeZ);
        Owner.Position = cameraPos;
    }

    protected override void OnDestroyed()
    {
        InputManager.RemoveScaleListener(OnScale);
        InputManager.RemoveTouchBeginListener(OnTouchBegin);
        InputManager.RemoveTouchEndListener(OnTouchEnd);
        InputManager.RemoveTouchMoveListener(OnTouchMove);
    }

    private void LookFrom(float x, float z)
    {
        Owner.Position = cameraPos = new(x, maxRangeY, z);
        Owner.Angles = new(rollAngle, Yaw, 0);
    }

    private void OnTouchBegin(float x, float y)
    {
        if (!Enabled)
            return;
        if (IsOneFinger)
            m_IsMoveScale = false;
        m_IsTouchBegin = true;
        m_UnderInertia = false;
        startPos = afterTouchPos = new(x, y);
    }

    // Each move is measured from where the finger was two moves ago, which smooths it.
    private void OnTouchMove(float x, float y)
    {
        incrementalScale = 0;
        if (!m_IsTouchBegin || !IsOneFinger)
            return;
        Vector2 finger = new(x, y);
        MoveCamera((startPos - finger) * moveSpeed / speedCut);
        (startPos, afterTouchPos) = (afterTouchPos, finger);
    }

    private void OnTouchEnd(float x, float y)
    {
        if (!m_IsTouchBegin)
            return;
        m_IsTouchBegin = false;
        var flick = startPos - new Vector2(x, y);
        m_EndDistance = flick.Length();
        if (m_EndDistance > dragMaxDistance)
            (m_UnderInertia, m_LerpVec, m_SlideTime) = (true, flick / m_EndDistance, 0);
    }

    // Steps grow as the gesture goes on. The limit is tested first, so the last step may pass it.
    private void OnScale(float delta)
    {
        if (!Enabled)
            return;
        m_IsMoveScale = true;
        m_IsTouchBegin = false;
        if (incrementalScale < 1)
            incrementalScale += ZoomRampStep;
        var camera = Owner.Require<Camera>();
        if ((delta > 0 && camera.Size <= m_CameraMinSize) || (delta < 0 && camera.Size >= m_CameraMaxSize))
            incrementalScale = 0;
        camera.Size -= Math.Sign(delta) * zoomSpeed * incrementalScale;
    }

    private void Glide()
    {
        MoveCamera(m_LerpVec * Math.Min(dragSpeedRate * m_EndDistance, smoothSpeed));
        m_LerpVec *= 1 - Math.Min(m_SlideTime / smoothTime, 1);
        m_SlideTime += Time.SmoothDelta;
        m_UnderInertia = m_SlideTime <= smoothTime && Vector2.GreaterThanAny(Vector2.Abs(m_LerpVec), new(StandStill));
    }

    /// <summary>Over the ground: x to the right of the screen, y towards its top.</summary>
    private void MoveCamera(Vector2 step) =>
        cameraPos += (Owner.Forward * step.Y + Owner.Right * step.X) with { Y = 0 };
}
