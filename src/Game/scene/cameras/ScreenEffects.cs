namespace Yardbird.Scene;

/// <summary>Draws its camera's picture through a shader; without one, unchanged.</summary>
public sealed class ScreenEffect : Component, IImageEffect
{
    public Shader? shader;

    public Material? Material => field ??= shader is null ? null : new(shader);
}

/// <summary>Widens its camera, if need be, until the width that the scene was designed for fits.</summary>
public sealed class ScreenFitCamera : Component
{
    private const float devWidth = 10.8f;

    protected override void OnFirstFrame()
    {
        var camera = Owner.Require<Camera>();
        camera.Size = Math.Max(camera.Size, devWidth / (2 * camera.Aspect));
    }
}

/// <summary>Two buttons that tilt the main camera to a slant or straight down.</summary>
public sealed class DemoScene : Component
{
    public Button? btn45;
    public Button? btn90;

    protected override void OnFirstFrame()
    {
        btn45?.Clicked += () => SetXRotation(Camera.Main?.Owner, 45);
        btn90?.Clicked += () => SetXRotation(Camera.Main?.Owner, 90);
    }

    private static void SetXRotation(SceneObject? node, float angle) =>
        node?.LocalAngles = node.LocalAngles with { X = angle };
}
