using Silk.NET.OpenGL;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>
/// The yardstick that the bench times the frames against: the very meshes and figures that a frame of the same view
/// draws, in the same order and the same plainer parts from afar, unlit and unshadowed, each corner its own colour times
/// the tint; no screens, shadows, blobs, particles or signs. The game's renderer draws it with this tool's shaders in
/// place of its own, for this drawing alone.
/// </summary>
internal sealed class BareDrawing(OffscreenRenderer offscreen)
{
    private readonly InView _inView = new();
    private readonly Dictionary<bool, GlProgram> _programs = [];

    /// <summary>Draws it and waits until it is done, keeping nothing; the triangles drawn are the renderer's to read.</summary>
    public void Draw(int width = OffscreenRenderer.Width, int height = OffscreenRenderer.Height) =>
        offscreen.Renderer.FinishWith(new(width, height), Draw);

    private void Draw(GL gl, RenderTarget target)
    {
        if (Camera.Main is not { } camera)
            return;
        var (scene, light) = (offscreen.Renderer.Scene, Lighting.Current);
        _inView.Collect(camera);
        target.Begin(light.Backdrop);
        GlProgram Program(bool skinned) =>
            _programs.TryGetValue(skinned, out var program)
                ? program
                : _programs[skinned] = new(
                    gl,
                    typeof(BareDrawing).Assembly,
                    "Bare",
                    $"BONES {(skinned ? SkinnedRenderer.MaxBones : 1)}"
                );
        scene.Meshes.Begin(target, camera.WorldToClip, light, shadowed: false, scene.FromAfar, Program);
        scene.Meshes.Draw(_inView.Meshes);
        scene.Meshes.Draw(_inView.Figures);
        scene.Meshes.Draw(_inView.Figures, seeThrough: true);
        scene.Meshes.Draw(_inView.Meshes, seeThrough: true);
        scene.Meshes.End();
    }
}
