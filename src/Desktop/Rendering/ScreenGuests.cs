/*
 * Paints quads straight onto the Skia canvas, but renders meshes with OpenGL into an offscreen
 * stage and lays the result on the canvas as an image. BeginFrame must come before a frame's calls
 * of Paint, or figures drawn in the last frame would be skipped. Skia and the mesh painter share
 * one OpenGL context, so a figure's drawing stands between a flush of Skia and a reset of what it
 * remembers.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Yardbird.Desktop;

/// <summary>Draws the particles and lit figures that hang in screens, each in its turn among the screen's graphics.</summary>
internal sealed class ScreenGuests(GL gl, GRContext skia, MeshPainter meshes) : IDisposable
{
    /// <summary>The stage grows in steps of this many pixels, so that a figure that zooms in does not remake it each frame.</summary>
    private const int StageStep = 128;

    /// <summary>Room for a figure to reach beyond the pose it was measured in, as a share of its height.</summary>
    private const float Elbowroom = 0.35f;

    /// <summary>Seen dead level, a figure of boxes would look flat.</summary>
    private static readonly Matrix4x4 FromAbove = Matrix4x4.CreateRotationX(float.DegreesToRadians(-14));

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Daylight Footlights = new()
    {
        ToSun = new(-0.42f, 0.68f, -0.6f),
        Shade = new(0.66f, 0.69f, 0.8f),
    };

    private readonly SKPaint _paint = new();
    private readonly List<Quad> _quads = [];
    private readonly List<MeshRenderer> _parts = [];
    private readonly HashSet<SceneObject> _drawn = [];
    private (RenderTarget Multisampled, RenderTarget Resolved)? _stage;

    public void BeginFrame() => _drawn.Clear();

    /// <summary>
    /// The first mesh met of a figure draws all of it, at that mesh's turn and alpha; for the
    /// others Add returns false.
    /// </summary>
    public void Paint(Renderer renderer, SKCanvas canvas, float alpha)
    {
        InView.Pose(renderer.Owner);
        if (renderer is QuadRenderer flat)
        {
            _quads.Clear();
            flat.AddQuads(_quads, Vector3.UnitX, Vector3.UnitY);
            foreach (var quad in _quads)
                Paint(quad, canvas, alpha);
        }
        else if (renderer is MeshRenderer && FigureOf(renderer.Owner) is var figure && _drawn.Add(figure))
            Paint(figure, canvas, alpha);
    }

    public void Dispose()
    {
        DropStage();
        _paint.Dispose();
    }

    /// <summary>All the meshes under one rectangle's plain child hide each other, so they are drawn together.</summary>
    private static SceneObject FigureOf(SceneObject node) =>
        node.Parent is { } parent && parent.Get<Rectangle>() is null ? FigureOf(parent) : node;

    private void Paint(Quad quad, SKCanvas canvas, float alpha)
    {
        var (right, up, center) = (quad.Right, quad.Up, quad.Center);
        var color = new SKColorF(quad.Color.R, quad.Color.G, quad.Color.B);
        // An image takes only alpha from the paint's colour, so red, green and blue go through
        // this filter.
        using var tint = SKColorFilter.CreateBlendMode((SKColor)color, SKBlendMode.Modulate);
        _paint.ColorFilter = tint;
        _paint.ColorF = color.WithAlpha(quad.Color.A * alpha);
        _paint.BlendMode = quad.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.Save();
        // Maps the square from -1 to 1 onto the quad. Up is negated so that the image's top edge,
        // at y = -1, lands at center + up.
        canvas.Concat(new SKMatrix(right.X, -up.X, center.X, right.Y, -up.Y, center.Y, 0, 0, 1));
        canvas.DrawImage(quad.Picture.Image, new SKRect(-1, -1, 1, 1), Smooth, _paint);
        canvas.Restore();
        // The paint is shared, and a figure sets only its colour, so a filter or blend mode left
        // here would carry over.
        _paint.Reset();
    }

    private void Paint(SceneObject figure, SKCanvas canvas, float alpha)
    {
        _parts.Clear();
        Gather(figure);
        var bounds = _parts[0].Bounds;
        foreach (var part in _parts)
            bounds = bounds.With(part.Bounds);
        bounds = bounds.Grown(bounds.Size.Y * Elbowroom);

        var toPixels = canvas.TotalMatrix;
        var wanted = toPixels.MapRect(new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));
        var area = SKRectI.Intersect(SKRectI.Ceiling(wanted, outwards: true), canvas.DeviceClipBounds);
        // Nothing in sight needs no stage, and a depth of zero would divide by zero in toClip.
        if (area.Width <= 0 || area.Height <= 0 || bounds.Size.Z <= 0)
            return;

        // Skia may still hold a drawing that reads the stage for the figure before, which must
        // reach the device before the stage is redrawn or dropped.
        skia.Flush();
        var (multisampled, resolved) = StageFor(area.Size);
        var shown = SKRect.Create(area.Location, resolved.Size);
        var inWorld = toPixels.Invert().MapRect(shown);
        // Tilts the figure about its own centre, then scales the stage's patch of the world to
        // clip space: a patch 4 wide is scaled by 0.5, so its edges land at -1 and 1. Untilted
        // depth fills only -0.5 to 0.5, leaving room for the tilt.
        var toClip =
            Matrix4x4.CreateTranslation(-bounds.Center)
            * FromAbove
            * Matrix4x4.CreateTranslation(bounds.Center.X - inWorld.MidX, bounds.Center.Y - inWorld.MidY, 0)
            * Matrix4x4.CreateScale(2 / inWorld.Width, 2 / inWorld.Height, 1 / bounds.Size.Z);
        multisampled.Begin(Color.Clear);
        meshes.Begin(multisampled, toClip, Footlights, shadowed: false);
        meshes.Draw(_parts);
        meshes.Draw(_parts, seeThrough: true);
        multisampled.CopyTo(resolved.Id);
        // Skia caches OpenGL state and would otherwise trust values the mesh drawing has changed.
        skia.ResetContext();

        var handle = new GRGlTextureInfo((uint)GLEnum.Texture2D, resolved.Texture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(resolved.Size.Width, resolved.Size.Height, false, handle);
        using var image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _paint.ColorF = new(1, 1, 1, alpha);
        // The image is placed in device pixels, one to one. The matrix stays reset on return, so a
        // caller that needs its own must restore it.
        canvas.ResetMatrix();
        canvas.DrawImage(image, shown, SKSamplingOptions.Default, _paint);
    }

    /// <summary>
    /// Poses each node before going down to its children, so that bounds are read afterwards. An
    /// inactive child is skipped with all below it.
    /// </summary>
    private void Gather(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Animator)?.Pose();
            if (node.Components[i] is MeshRenderer { Enabled: true } part)
                _parts.Add(part);
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActive)
                Gather(node.Children[i]);
    }

    /// <summary>
    /// Rounds up to a step strictly above the need: 200 by 90 gives 256 by 128, and 128 gives 256.
    /// The stage keeps ownership of the pair, which lasts until another size is asked for.
    /// </summary>
    private (RenderTarget, RenderTarget) StageFor(SKSizeI least)
    {
        var size = new SKSizeI((least.Width / StageStep + 1) * StageStep, (least.Height / StageStep + 1) * StageStep);
        if (_stage is { } stage && stage.Resolved.Size == size)
            return stage;
        DropStage();
        return (_stage = (new(gl, size, multisampled: true), new(gl, size))).Value;
    }

    private void DropStage()
    {
        _stage?.Multisampled.Dispose();
        _stage?.Resolved.Dispose();
    }
}
