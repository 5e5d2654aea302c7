using SkiaSharp;
using Yardbird.Engine.Graphics;

namespace Yardbird.Engine.UI;

/// <summary>Draws a figure or an effect that hangs in a screen. The canvas is clipped, and maps the UI's world to pixels.</summary>
public delegate void GuestPainter(Renderer renderer, SKCanvas canvas, float alpha);

/// <summary>
/// Paints every canvas, at any number of pixels. The tree is walked first for what is to be painted, each graphic with
/// its place, colour and masks; then that list is painted, partly from a <see cref="ScreenCache"/> when given one.
/// </summary>
public sealed class UIPainter
{
    private const float PressedShade = 0.1f;

    private readonly SKCanvas _canvas;
    private readonly Matrix3x2 _worldToPixels;
    private readonly float _pixelsPerUnit;
    private readonly List<Mark> _marks = [];
    private MaskClip? _clip;

    private UIPainter(SKCanvas canvas, Vector2 pixels)
    {
        (_canvas, _pixelsPerUnit) = (canvas, pixels.Y / Screen.Height);
        var (scale, corner) = (pixels / Screen.Size, canvas.TotalMatrix.MapPoint(0, 0));
        _worldToPixels = new(scale.X, 0, 0, -scale.Y, corner.X + pixels.X / 2, corner.Y + pixels.Y / 2);
    }

    /// <summary>Paints the screen into so many pixels from the canvas's origin, over what is there.</summary>
    /// <param name="cache">Keeps what stayed the same from one call to the next; the canvas must then start untransformed.</param>
    public static void Paint(
        SKCanvas canvas,
        int width,
        int height,
        GuestPainter? guest = null,
        ScreenCache? cache = null
    )
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        var painter = new UIPainter(canvas, new(width, height));
        foreach (var layer in Canvas.Layers().ToArray())
            painter.Gather(layer.Owner, GroupEffect.At(layer.Owner.Parent));
        var marks = painter._marks;
        if (cache is null)
            for (var i = 0; i < marks.Count; i++)
                painter.Draw(canvas, marks[i], default, guest);
        else
            cache.Paint(
                canvas,
                new(width, height),
                marks,
                (target, mark, corner) => painter.Draw(target, mark, corner, guest)
            );
        foreach (var widget in DebugWidgets.Shown)
            painter.Paint(widget);
    }

    private void Gather(SceneObject node, GroupEffect groups)
    {
        groups = groups.Entering(node);
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            _canvas.Save();
            Enter(mask.Rectangle);
            var size = mask.Rectangle.Size + mask.Overhang.Total;
            var area = SKRect.Create(-mask.Overhang.Left, -mask.Overhang.Top, size.X, size.Y);
            _canvas.ClipRect(area);
            _clip = new(_canvas.TotalMatrix, area, _clip);
        }

        for (var i = 0; i < node.Components.Count && groups.Alpha > 0; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Gather(graphic, groups.Alpha);
            else if (node.Components[i] is Renderer { Enabled: true } renderer)
                _marks.Add(new(new(renderer, Matrix(_worldToPixels), Color.Clear, groups.Alpha, _clip), default));
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (Canvas.Continues(node.Children[i]))
                Gather(node.Children[i], groups);

        if (mask is not null)
        {
            _clip = _clip!.Outer;
            _canvas.Restore();
        }
    }

    private void Gather(Graphic graphic, float alpha)
    {
        var (color, size) = (graphic.Color.WithAlpha(graphic.Color.A * alpha), graphic.Rectangle.Size);
        if (color.A <= 0)
            return;
        var zoom = Enter(graphic.Rectangle);
        var local = SKRect.Create(size.X, size.Y);
        if (zoom == 0 || _canvas.QuickReject(SKRect.Inflate(local, 40, 40)))
            return;

        var look = new Look(graphic, _canvas.TotalMatrix, color, zoom, _clip) { Size = size };
        if (graphic is Label label)
        {
            var block = label.Fitted;
            look = look with
            {
                Content = block,
                Alignment = label.Alignment,
                Outline = (label.OutlineColor, label.OutlineWidth, label.ShadowDepth),
            };
            // Letters may reach beyond the rectangle, an outline beyond them and its shadow below, and the text is
            // scaled a little about its middle when it grows.
            var spill = (label.OutlineWidth + label.ShadowDepth) * block.Scale + block.Request.FontSize / 8;
            foreach (var run in block.Runs(label.Alignment))
                local.Union(SKRect.Inflate(run.Blob.Bounds, spill + run.Thickening, spill + run.Thickening));
            local.Inflate(local.Width / 20, local.Height / 20);
        }
        else if (graphic is Image image)
        {
            var button = image.Owner.Get<Button>();
            look = look with
            {
                Content = image.Sprite,
                Color = button is { IsPressed: true } ? color.Darker(PressedShade) : color,
                IsGrey = image.Material == ImageMaterial.Grey || button is { Interactable: false },
                Fill = (image.FillAmount, image.FillMethod, image.KeepsAspect),
            };
        }
        else if (graphic is RawImage raw)
            look = look with { Content = raw.Texture };
        // Smoothed edges reach into the pixels around.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(_canvas.TotalMatrix.MapRect(local), outwards: true), 1, 1);
        _marks.Add(new(look, SKRectI.Intersect(bounds, _canvas.DeviceClipBounds)));
    }

    /// <summary>Paints one gathered graphic or guest, inside its masks, on a canvas whose origin is this pixel of the frame.</summary>
    private void Draw(SKCanvas canvas, Mark mark, SKPointI corner, GuestPainter? guest)
    {
        var (look, shift) = (mark.Look, SKMatrix.CreateTranslation(-corner.X, -corner.Y));
        var saved = canvas.Save();
        for (var clip = look.MaskClip; clip is not null; clip = clip.Outer)
        {
            canvas.SetMatrix(shift.PreConcat(clip.Matrix));
            canvas.ClipRect(clip.Area);
        }
        canvas.SetMatrix(shift.PreConcat(look.Matrix));
        switch (look.Source)
        {
            case Renderer renderer:
                guest?.Invoke(renderer, canvas, look.Zoom);
                break;
            case Label label:
                TextPainter.Paint(canvas, label, look.Color, look.Zoom);
                break;
            case Image image:
                new SpritePainter(canvas, _pixelsPerUnit, look.Zoom).Paint(image, look.Color, look.IsGrey);
                break;
            case RawImage { Texture: { } texture }:
                new SpritePainter(canvas, _pixelsPerUnit, look.Zoom).Cover(texture, look.Size, look.Color);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    private void Paint(DebugWidgets.Widget widget)
    {
        var (corner, size) = (widget.Area.Min - Screen.Size / 2, widget.Area.Size);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.SetMatrix(Matrix(new Matrix3x2(1, 0, 0, -1, corner.X, -corner.Y) * _worldToPixels));
        if (widget.Face is { } face)
        {
            _canvas.ClipRect(SKRect.Create(size.X, size.Y));
            _canvas.DrawPaint(Brushes.Solid(face));
        }
        var text = new TextBlock(
            new(widget.Text, widget.FontSize, FontWeight.Regular, 1.2f, widget.Face is not null, size, 1)
        );
        foreach (var run in text.Runs(widget.Alignment))
            _canvas.DrawText(run.Blob, 0, 0, Brushes.Solid(widget.Color));
    }

    /// <summary>Puts the origin at the rectangle's top left, y down, and returns how much the tree enlarges it.</summary>
    private float Enter(Rectangle rectangle)
    {
        var toWorld = Canvas.Flatten(rectangle.Owner);
        var matrix =
            new Matrix3x2(1, 0, 0, -1, rectangle.Bounds.Min.X, rectangle.Bounds.Max.Y) * toWorld * _worldToPixels;
        // Whole pixels keep outlines sharp; what is turned or scaled moves more smoothly without.
        if (toWorld is { M11: 1, M22: 1 })
            matrix.Translation = Vector2.Round(matrix.Translation);
        _canvas.SetMatrix(Matrix(matrix));
        return MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
    }

    private static SKMatrix Matrix(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

/// <summary>A mask's rectangle in its own place, inside those of the masks around it.</summary>
internal sealed record MaskClip(SKMatrix Matrix, SKRect Area, MaskClip? Outer);

/// <summary>
/// Everything that decides the pixels of one graphic: two equal looks paint alike. The source is the graphic, or the
/// renderer of a guest, whose look never stays the same. For a guest, the zoom is the fade of its groups.
/// </summary>
internal readonly record struct Look(object Source, SKMatrix Matrix, Color Color, float Zoom, MaskClip? MaskClip)
{
    public Vector2 Size { get; init; }
    public object? Content { get; init; }
    public bool IsGrey { get; init; }
    public (float Amount, FillMethod Method, bool KeepsAspect) Fill { get; init; }
    public Alignment Alignment { get; init; }
    public (Color Color, float Width, float ShadowDepth) Outline { get; init; }
    public bool IsGuest => Source is Renderer;
}

/// <summary>A graphic or a guest to paint, and the pixels that it may touch.</summary>
internal readonly record struct Mark(Look Look, SKRectI Bounds);
