using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>The painter's few paints, set anew for each use so that a frame makes none.</summary>
internal static class Brushes
{
    private static readonly SKPaint Shape = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint Picture = new();
    private static readonly Dictionary<(SKColor, bool), SKColorFilter> Filters = [];

    /// <param name="spread">How far beyond its edges a shape is painted.</param>
    public static SKPaint Solid(Color color, float spread = 0)
    {
        Shape.Color = ToSkia(color);
        Shape.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Shape.StrokeWidth = spread * 2;
        return Shape;
    }

    public static SKPaint Tinted(Color tint, bool isGrey)
    {
        var opaque = ToSkia(tint.WithAlpha(1));
        Picture.Color = ToSkia(tint);
        Picture.ColorFilter = opaque == SKColors.White && !isGrey ? null : Filter(opaque, isGrey);
        return Picture;
    }

    private static SKColorFilter Filter(SKColor tint, bool isGrey)
    {
        if (Filters.TryGetValue((tint, isGrey), out var known))
            return known;
        // A colour tween passes through many tints that are never seen again.
        if (Filters.Count > 256)
            Filters.Clear();
        var multiply = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return Filters[(tint, isGrey)] = isGrey ? SKColorFilter.CreateCompose(Grey(), multiply) : multiply;
    }

    // A little blue is left in, so that grey things still belong to the picture.
    private static SKColorFilter Grey()
    {
        float[] brightness = [0.3f, 0.55f, 0.12f, 0];
        return SKColorFilter.CreateColorMatrix([
            .. brightness,
            0.03f,
            .. brightness,
            0.06f,
            .. brightness,
            0.13f,
            0,
            0,
            0,
            1,
            0,
        ]);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
