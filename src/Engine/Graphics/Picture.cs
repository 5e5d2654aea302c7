/*
 * Holds a paint routine for each image and runs it once, at the first reading of Image or Aspect,
 * then keeps the result. The factories settle the size at once and leave the drawing for later;
 * Painted supplies the canvas and takes the snapshot. OfSprite shares one picture for each sprite,
 * while OfPath and OfText build a new one at every call, so a caller should hold on to what it
 * gets.
 */
using SkiaSharp;
using Yardbird.Engine.UI;

namespace Yardbird.Engine.Graphics;

/// <summary>A small flat image for particles, sprites and text in the world. It is painted when first drawn.</summary>
public sealed class Picture
{
    private const int Side = 100;

    private static readonly Dictionary<Sprite, Picture> OfSprites = [];

    private readonly Lazy<SKImage> _image;

    private Picture(Func<SKImage> paint) => _image = new(paint);

    public static Picture Solid { get; } = Painted(Side, Side, canvas => canvas.Clear(SKColors.White));

    public SKImage Image => _image.Value;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Image.Width / Image.Height;

    /// <summary>A white shape from SVG path data in a box of 100 by 100, for tinting.</summary>
    /// <param name="blur">Softens the edge by about that many units.</param>
    /// <param name="outline">The width of a dark line around it.</param>
    public static Picture OfPath(string data, float blur = 0, float outline = 0) =>
        Painted(
            Side,
            Side,
            canvas =>
            {
                using var path = SKPath.ParseSvgPathData(data);
                using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
                using var fill = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    MaskFilter = soften,
                };
                using var line = Outline(outline);
                // Even-odd filling makes a loop inside another a hole, whichever way it is wound.
                path.FillType = SKPathFillType.EvenOdd;
                // Skia draws a stroke of width 0 as a hairline, not as nothing, hence the test.
                // The fill comes second and hides the line's inner half.
                if (outline > 0)
                    canvas.DrawPath(path, line);
                canvas.DrawPath(path, fill);
            }
        );

    public static Picture OfSprite(Sprite sprite)
    {
        if (!OfSprites.TryGetValue(sprite, out var picture))
            OfSprites[sprite] = picture = Painted(
                (int)sprite.Size.X,
                (int)sprite.Size.Y,
                canvas => canvas.DrawImage(sprite.Raster(1), 0, 0, SKSamplingOptions.Default)
            );
        return picture;
    }

    /// <summary>A line of white letters with a dark outline, for tinting.</summary>
    public static Picture OfText(string text)
    {
        // Whole-number division makes this 8, so the margin below adds 32 to both width and
        // height, room for the line that sticks out past the letters.
        const int outline = Side / 12;
        var request = new TextRequest(text, Side, FontWeight.Bold, 1, false, new(float.MaxValue), 1);
        var size = new TextBlock(request).Size + new Vector2(4 * outline);
        return Painted(
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                using var line = Outline(outline);
                using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
                var runs = new TextBlock(request with { Room = size }).Runs(Alignment.Center);
                // The outlines of all runs go down before any fill, so one run's outline cannot
                // cover another's letters.
                runs.ForEach(run => canvas.DrawText(run.Blob, 0, 0, line));
                runs.ForEach(run => canvas.DrawText(run.Blob, 0, 0, fill));
            }
        );
    }

    /// <summary>
    /// A stroke straddles the edge it follows, so it is made twice as wide: the asked width stays
    /// visible outside once the fill covers the rest.
    /// </summary>
    private static SKPaint Outline(float width) =>
        new()
        {
            Color = new(0xff1d2747),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2 * width,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static Picture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
            paint(surface.Canvas);
            return surface.Snapshot();
        });
}
