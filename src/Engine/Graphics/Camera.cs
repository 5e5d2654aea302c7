namespace Yardbird.Engine.Graphics;

/// <summary>An orthographic camera that looks along its object's +z. Screen points have their origin bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The enabled camera tagged <see cref="MainTag"/>: the one the scene is drawn from.</summary>
    public static Camera? Main => Running.FindLast(camera => camera.Owner.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    /// <summary>One bit for each layer the camera shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>From the world to the cube in which everything seen lies between -1 and 1.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateTranslation(0, 0, -(Near + Far) / 2)
        * Matrix4x4.CreateScale(1 / (Size * Aspect), 1 / Size, 2 / (Far - Near));

    private static Vector3 ScreenSize => new(Screen.Width, Screen.Height, 1);
    private Vector3 ViewSize => new(2 * Size * Aspect, 2 * Size, 1);
    private static Vector3 Middle => new(0.5f, 0.5f, 0);

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) =>
        Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation)) / ViewSize + Middle;

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Vector3.Transform((point - Middle) * ViewSize, Owner.Rotation);

    /// <summary>x and y are in screen units; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenSize;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenSize);

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(new(point, Near)), Owner.Forward);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
