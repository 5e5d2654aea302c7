/*
 * Scales pictures to one width and draws them row by row, each under its caption, on a new bitmap.
 * A row is as high as its tallest picture plus the caption. The pictures remain the caller's to
 * dispose of, as does the sheet.
 */
using SkiaSharp;

namespace Yardbird.Tools;

/// <summary>Lays captioned pictures out in a grid.</summary>
public static class ContactSheet
{
    private const int CaptionHeight = 24;
    private const int Gap = 2;

    public static SKBitmap Of(IReadOnlyList<(string Caption, SKBitmap Pixels)> pictures, int columns, int cellWidth)
    {
        // Keeps the proportions: 1200 by 1100 in a cell 600 wide becomes 550 high.
        int HeightOf(SKBitmap pixels) => pixels.Height * cellWidth / pixels.Width;
        var rows = pictures
            .Chunk(columns)
            .Select(row => (Cells: row, Height: CaptionHeight + row.Max(cell => HeightOf(cell.Pixels))))
            .ToList();
        // The first row is the fullest, so it sets the width. There must be at least one picture,
        // or rows[0] throws.
        var sheet = new SKBitmap(rows[0].Cells.Length * (cellWidth + Gap), rows.Sum(row => row.Height));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xff1d2747));

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var top = 0;
        foreach (var (cells, height) in rows)
        {
            foreach (var (column, (caption, pixels)) in cells.Index())
            {
                var left = column * (cellWidth + Gap);
                var text = Picture.OfText(caption);
                // A caption too long for its cell is squeezed to the cell's width, so it does not
                // run into the next column.
                var width = Math.Min(cellWidth, CaptionHeight * text.Aspect);
                using var image = SKImage.FromBitmap(pixels);
                canvas.DrawImage(text.Image, SKRect.Create(left, top, width, CaptionHeight), sampling);
                canvas.DrawImage(
                    image,
                    SKRect.Create(left, top + CaptionHeight, cellWidth, HeightOf(pixels)),
                    sampling
                );
            }
            top += height;
        }
        return sheet;
    }
}
