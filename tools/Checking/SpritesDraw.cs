/*
 * Rasters each sprite of the "ui" sheet and reports those that cannot be stretched, fail to parse
 * or come out empty.
 */
using System.Xml;
using SkiaSharp;

namespace Yardbird.Tools;

/// <summary>Every SVG file has a size, a border that leaves a middle to stretch, and can be drawn.</summary>
public sealed class SpritesDraw : IContentCheck
{
    public IEnumerable<string> FindFaults(HeadlessHost host) =>
        from sprite in Sprite.LoadSheet("ui")
        let fault = FaultOf(sprite)
        where fault is not null
        select $"{sprite.Path}.svg: {fault}";

    private static string? FaultOf(Sprite sprite)
    {
        try
        {
            // Strictly less on both axes: a border total equal to the size leaves 0 to stretch and
            // fails.
            if (!Vector2.LessThanAll(sprite.Border.Total, sprite.Size))
                return "its border leaves no middle";
            using var bitmap = SKBitmap.FromImage(sprite.Raster(0.25f));
            // One non-zero byte passes; only "blank" may be empty.
            return sprite.Name == "blank" || bitmap.GetPixelSpan().ContainsAnyExcept((byte)0)
                ? null
                : "it draws nothing";
        }
        catch (Exception error) when (error is XmlException or InvalidDataException or FormatException)
        {
            return error.Message;
        }
    }
}
