using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>Paints a label from the canvas's origin: shadow, outline, then the letters.</summary>
internal static class TextPainter
{
    public static void Paint(SKCanvas canvas, Label label, Color color)
    {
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
