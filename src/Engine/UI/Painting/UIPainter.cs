using SkiaSharp;
using Yardbird.Engine.Graphics;

namespace Yardbird.Engine.UI;

/// <summary>Draws a figure or an effect that hangs in a screen. The canvas is clipped, and maps the UI's world to pixels.</summary>
public delegate void GuestPainter(Renderer renderer, SKCanvas canvas, float alpha);

/// <summary>Paints every canvas, at any number of pixels.</summary>
public sealed class UIPainter
{
    private const float PressedShade = 0.1f;

    private readonly SKCanvas _canvas;
    private readonly GuestPainter? _guest;
    private readonly Matrix3x2 _worldToPixels;
    private readonly float _pixelsPerUnit;

    private UIPainter(SKCanvas canvas, Vector2 pixels, GuestPainter? guest)
    {
        (_canvas, _guest, _pixelsPerUnit) = (canvas, guest, pixels.Y / Screen.Height);
        var (scale, corner) = (pixels / Screen.Size, canvas.TotalMatrix.MapPoint(0, 0));
        _worldToPixels = new(scale.X, 0, 0, -scale.Y, corner.X + pixels.X / 2, corner.Y + pixels.Y / 2);
    }

    /// <summary>Paints the screen into so many pixels from the canvas's origin, over what is there.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, GuestPainter? guest = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        var painter = new UIPainter(canvas, new(width, height), guest);
        foreach (var layer in Canvas.Layers().ToArray())
            painter.Paint(layer.Owner, GroupEffect.At(layer.Owner.Parent));
        foreach (var widget in DebugWidgets.Shown)
            painter.Paint(widget);
    }

    private void Paint(SceneObject node, GroupEffect groups)
    {
        groups = groups.Entering(node);
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            _canvas.Save();
            Enter(mask.Rectangle);
            var size = mask.Rectangle.Size + mask.Overhang.Total;
            _canvas.ClipRect(SKRect.Create(-mask.Overhang.Left, -mask.Overhang.Top, size.X, size.Y));
        }

        for (var i = 0; i < node.Components.Count && groups.Alpha > 0; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Paint(graphic, groups.Alpha);
            else if (node.Components[i] is Renderer { Enabled: true } renderer && _guest is not null)
            {
                SetMatrix(_worldToPixels);
                _guest(renderer, _canvas, groups.Alpha);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (Canvas.Continues(node.Children[i]))
                Paint(node.Children[i], groups);

        if (mask is not null)
            _canvas.Restore();
    }

    private void Paint(Graphic graphic, float alpha)
    {
        var (color, size) = (graphic.Color.WithAlpha(graphic.Color.A * alpha), graphic.Rectangle.Size);
        if (color.A <= 0)
            return;
        var zoom = Enter(graphic.Rectangle);
        if (zoom == 0 || _canvas.QuickReject(SKRect.Inflate(SKRect.Create(size.X, size.Y), 40, 40)))
            return;

        var sprites = new SpritePainter(_canvas, _pixelsPerUnit, zoom);
        switch (graphic)
        {
            case Label label:
                TextPainter.Paint(_canvas, label, color, zoom);
                break;
            case Image image:
                var button = image.Owner.Get<Button>();
                var isGrey = image.Material == ImageMaterial.Grey || button is { Interactable: false };
                sprites.Paint(image, button is { IsPressed: true } ? color.Darker(PressedShade) : color, isGrey);
                break;
            case RawImage { Texture: { } texture }:
                sprites.Cover(texture, size, color);
                break;
        }
    }

    private void Paint(DebugWidgets.Widget widget)
    {
        var (corner, size) = (widget.Area.Min - Screen.Size / 2, widget.Area.Size);
        using var restore = new SKAutoCanvasRestore(_canvas);
        SetMatrix(new Matrix3x2(1, 0, 0, -1, corner.X, -corner.Y) * _worldToPixels);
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
        SetMatrix(matrix);
        return MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
    }

    private void SetMatrix(Matrix3x2 m) =>
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
