/*
 * Draws a flat rectangle, a whole sprite or a nine-patch with its top left at the origin, y down,
 * so the matrix must be set beforehand. Paint clips to the filled part and then chooses by the
 * sprite and its border, while Cover fills an area and trims the excess. Both take their image
 * from RasterOf, whose resolution follows the scale in steps, and restore the canvas before they
 * return.
 */
using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>Paints sprites from the canvas's origin, each from a raster close to the size it is seen at.</summary>
/// <param name="zoom">How much the scales in the tree enlarge the rectangle.</param>
internal readonly struct SpritePainter(SKCanvas canvas, float pixelsPerUnit, float zoom)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public void Paint(Image image, Color tint, bool isGrey)
    {
        var (size, fill) = (image.Rectangle.Size, image.FillAmount);
        // A fill of zero shows nothing, and an empty size would spoil the scales worked out from
        // it below.
        if (size.X <= 0 || size.Y <= 0 || fill == 0)
            return;
        var saved = canvas.Save();
        if (fill < 1)
            ClipToFill(image.FillMethod, size, fill);

        if (image.Sprite is not { } sprite)
            canvas.DrawRect(SKRect.Create(size.X, size.Y), Brushes.Solid(tint));
        else if (sprite.Border != default)
        {
            // A bar keeps its round end while it fills.
            var isBar = image.FillMethod == FillMethod.LeftToRight;
            // A bar 200 wide and 20 high at fill 0.05 is laid out 20 wide, and the clip above cuts
            // it to 10.
            var width = isBar ? Math.Max(size.X * fill, Math.Min(size.X, size.Y)) : size.X;
            Slices(sprite, size with { X = width }, Brushes.Tinted(tint, isGrey));
        }
        else
        {
            var stretch = size / sprite.Size;
            // A 100 by 50 sprite in a 200 by 200 rectangle has stretches 2 and 4; keeping its
            // aspect takes 2 and shows it 200 by 100.
            var shown = image.KeepsAspect ? sprite.Size * Math.Min(stretch.X, stretch.Y) : size;
            Centred(sprite, shown, size, Brushes.Tinted(tint, isGrey));
        }
        canvas.RestoreToCount(saved);
    }

    public void Cover(Sprite sprite, Vector2 size, Color tint)
    {
        var stretch = size / sprite.Size;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        // The larger stretch leaves no gap: 100 by 50 in 200 by 200 becomes 400 by 200, and the
        // clip cuts 100 from either side.
        Centred(sprite, sprite.Size * Math.Max(stretch.X, stretch.Y), size, Brushes.Tinted(tint, isGrey: false));
        canvas.Restore();
    }

    private void ClipToFill(FillMethod method, Vector2 size, float fill)
    {
        if (method == FillMethod.LeftToRight)
            canvas.ClipRect(SKRect.Create(size.X * fill, size.Y));
        else if (method == FillMethod.BottomToTop)
            canvas.ClipRect(new SKRect(0, size.Y * (1 - fill), size.X, size.Y));
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            // The oval is three times the rectangle's size, so the arc stays outside the corners
            // and only the wedge's straight edges cut. It runs clockwise from the top: fill 0.25
            // shows the top right quarter.
            builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, 360 * fill, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
    }

    private void Centred(Sprite sprite, Vector2 shown, Vector2 room, SKPaint paint)
    {
        var (stretch, corner) = (shown / sprite.Size, (room - shown) / 2);
        var raster = RasterOf(sprite, Math.Max(stretch.X, stretch.Y));
        canvas.DrawImage(raster, SKRect.Create(corner.X, corner.Y, shown.X, shown.Y), Smooth, paint);
    }

    private void Slices(Sprite sprite, Vector2 size, SKPaint paint)
    {
        // Corners that do not fit shrink alike in both directions, so a pill stays round at any height.
        var (border, room) = (sprite.Border, size / sprite.Border.Total);
        // Borders 40 high in total in a height of 20 give 0.5; borders that fit give 1 and are not
        // enlarged.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var raster = RasterOf(sprite, shrink);
        var scale = new Vector2(raster.Width, raster.Height) / sprite.Size;
        var (left, top) = ((int)(border.Left * scale.X), (int)(border.Top * scale.Y));
        var middle = new SKRectI(
            left,
            top,
            raster.Width - (int)(border.Right * scale.X),
            raster.Height - (int)(border.Bottom * scale.Y)
        );
        // The size of one raster pixel in canvas units. A nine-patch keeps its corners at raster
        // size, so the canvas is scaled by this and the target size divided by it; Paint undoes
        // the scale.
        var texel = new Vector2(shrink) / scale;
        canvas.Scale(texel.X, texel.Y);
        canvas.DrawImageNinePatch(
            raster,
            middle,
            SKRect.Create(size.X / texel.X, size.Y / texel.Y),
            SKFilterMode.Linear,
            paint
        );
    }

    // Scales come in steps, and coarse ones for the zoom, or an animated sprite would be rasterised on every frame.
    private SKImage RasterOf(Sprite sprite, float stretch) =>
        sprite.Raster(pixelsPerUnit * StepUp(stretch, stepsPerDoubling: 4) * StepUp(Math.Max(0.5f, zoom * 0.75f), 1));

    /// <summary>
    /// Rounds up to the next step: at four steps per doubling, 1.1 becomes about 1.19. The 0.01
    /// keeps a rounding error just above a step from costing a whole step more.
    /// </summary>
    private static float StepUp(float scale, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * stepsPerDoubling - 0.01f) / stepsPerDoubling);
}
