using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>Draws the world as a camera sees it.</summary>
internal sealed class ScenePainter
{
    /// <summary>
    /// Blobs and particles are drawn this much nearer the camera. They do not shift on screen, but they clear the floors
    /// and the things they hang on.
    /// </summary>
    private const float BlobLift = 0.45f;
    private const float FlatLift = 0.6f;

    private readonly InView _inView = new();
    private readonly List<Quad> _quads = [];
    private readonly Uploads<Mesh, MeshBuffers> _buffers;
    private readonly QuadPainter _flats;

    public ScenePainter(GL gl)
    {
        _buffers = new(mesh => new(gl, mesh), buffers => buffers.Dispose());
        _flats = new(gl);
        Shadows = new(gl, _buffers);
        Meshes = new(gl, _buffers, Shadows);
    }

    /// <summary>The meshes and the pictures of particles and signs that are on the graphics device now.</summary>
    public (int Meshes, int Pictures) Held => (_buffers.Count, _flats.Textures.Count);

    public ShadowMap Shadows { get; }
    public MeshPainter Meshes { get; }

    /// <summary>Whether the world is drawn small, with the plainer meshes made for it.</summary>
    public bool FromAfar { get; set; }

    public void Draw(Camera camera, RenderTarget target)
    {
        var (light, toClip, eye) = (Lighting.Current, camera.WorldToClip, camera.Owner);
        _inView.Collect(camera);
        Shadows.Update(camera, light.ToSun, _inView.Casters);
        target.Begin(light.Backdrop);

        Meshes.Begin(target, toClip, light, shadowed: true, FromAfar);
        Meshes.Draw(_inView.Meshes);

        foreach (var blob in _inView.Blobs)
            _quads.Add(blob.Quad);
        DrawQuads(Matrix4x4.CreateTranslation(-eye.Forward * BlobLift) * toClip);

        Meshes.Begin(target, toClip, light, shadowed: true, FromAfar);
        Meshes.Draw(_inView.Figures);
        Meshes.Draw(_inView.Figures, seeThrough: true);
        Meshes.Draw(_inView.Meshes, seeThrough: true);

        var (right, up) = (eye.Right, eye.Up);
        foreach (var flat in _inView.Flats)
            flat.AddQuads(_quads, right, up);
        DrawQuads(Matrix4x4.CreateTranslation(-eye.Forward * FlatLift) * toClip);
        Meshes.End();
    }

    public void EndFrame()
    {
        _buffers.EndFrame();
        _flats.Textures.EndFrame();
    }

    private void DrawQuads(in Matrix4x4 worldToClip)
    {
        _flats.Draw(_quads, worldToClip);
        _quads.Clear();
    }
}
