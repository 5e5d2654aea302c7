using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>Paints a label from the canvas's origin: shadow, outline, then the letters.</summary>
internal static class TextPainter
{
    private const int ZoomStepsPerDoubling = 20;

    /// <param name="zoom">How much the scales in the tree enlarge the label.</param>
    public static void Paint(SKCanvas canvas, Label label, Color color, float zoom)
    {
        // Glyphs are rasterised for every size they are seen at, so a text that grows does it in small steps.
        var stepped = MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * ZoomStepsPerDoubling) / ZoomStepsPerDoubling);
        if (stepped != zoom)
            canvas.Scale(stepped / zoom, stepped / zoom, label.Rectangle.Width / 2, label.Rectangle.Height / 2);

        var block = label.Fitted;
        var runs = block.Runs(label.Alignment);
        if (label.OutlineWidth > 0)
        {
            // The outline lies under the letters too, so it fades faster or it would muddy them.
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A * color.A);
            foreach (var run in runs)
            {
                var brush = Brushes.Solid(outline, label.OutlineWidth * block.Scale + run.Thickening / 2);
                if (label.ShadowDepth > 0)
                    canvas.DrawText(run.Blob, 0, label.ShadowDepth * block.Scale, brush);
                canvas.DrawText(run.Blob, 0, 0, brush);
            }
        }
        foreach (var run in runs)
        {
            var fill = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            canvas.DrawText(run.Blob, 0, 0, Brushes.Solid(fill, run.Thickening / 2));
        }
    }
}
