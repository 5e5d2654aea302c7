using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>
/// Keeps the screens' runs of graphics that look as they did on the frame before, each run painted into a picture of
/// its own, and copies a run from it for as long as every graphic in it looks the same. A graphic that moves,
/// fades, turns or changes its text or sprite is painted afresh, and so is every figure or effect that hangs in a
/// screen; the runs between them keep their order.
/// </summary>
public sealed class ScreenCache : IDisposable
{
    /// <summary>Pictures grow in steps of this many pixels, so that one may serve another piece.</summary>
    private const int Step = 32;

    /// <summary>How many pictures the cache holds at most, kept and spare: beyond it a run is painted as it comes.</summary>
    private const int MostPictures = 16;

    /// <summary>How many pictures that no run took are kept for the runs to come.</summary>
    private const int SparePictures = 4;

    private readonly List<(SKSurface Surface, SKSizeI Size)> _spare = [];
    private Dictionary<object, Look> _looks = [];
    private Dictionary<object, Look> _nextLooks = [];
    private List<Run> _runs = [];
    private List<Run> _nextRuns = [];
    private SKSizeI _size;
    private int _pictures;

    /// <summary>How many runs the last frame painted into the cache, and how many it copied from it.</summary>
    public (int Painted, int Copied) LastFrame { get; private set; }

    public void Dispose()
    {
        foreach (var run in _runs)
            Release(run);
        _runs.Clear();
        foreach (var spare in _spare)
            spare.Surface.Dispose();
        _spare.Clear();
        _pictures = 0;
    }

    /// <summary>Paints the marks in order onto the canvas, runs of them from the cache.</summary>
    /// <param name="draw">Paints a mark on a canvas whose top left is the given pixel of the frame.</param>
    internal void Paint(SKCanvas canvas, SKSizeI size, List<Mark> marks, Action<SKCanvas, Mark, SKPointI> draw)
    {
        if (size != _size)
        {
            Dispose();
            (_size, _looks) = (size, []);
        }
        LastFrame = default;
        for (var i = 0; i < marks.Count; )
        {
            var end = i;
            while (end < marks.Count && IsStill(marks[end].Look))
                end++;
            if (end > i && !Paint(canvas, marks, i, end, draw))
                for (var k = i; k < end; k++)
                    draw(canvas, marks[k], default);
            if (end < marks.Count)
                draw(canvas, marks[end], default);
            i = end + 1;
        }

        _nextLooks.Clear();
        foreach (var mark in marks)
            if (!mark.Look.IsGuest)
                _nextLooks[mark.Look.Source] = mark.Look;
        (_looks, _nextLooks) = (_nextLooks, _looks);
        foreach (var run in _runs)
            Release(run);
        _runs.Clear();
        (_runs, _nextRuns) = (_nextRuns, _runs);
        // Pictures that no run took this frame are let go beyond a few, kept for the runs to come.
        while (_spare.Count > SparePictures)
        {
            _spare[^1].Surface.Dispose();
            _spare.RemoveAt(_spare.Count - 1);
            _pictures--;
        }
    }

    /// <summary>Gives a run's pictures back for other runs.</summary>
    private void Release(Run run)
    {
        run.Image.Dispose();
        _spare.Add((run.Surface, run.Size));
    }

    private bool IsStill(Look look) => !look.IsGuest && _looks.TryGetValue(look.Source, out var was) && was == look;

    /// <summary>Copies the run from its picture, painting it first when the run is new; false when there is no room.</summary>
    private bool Paint(SKCanvas canvas, List<Mark> marks, int start, int end, Action<SKCanvas, Mark, SKPointI> draw)
    {
        var looks = new Look[end - start];
        for (var i = start; i < end; i++)
            looks[i - start] = marks[i].Look;
        var index = _runs.FindIndex(run => run.Looks.AsSpan().SequenceEqual(looks));
        Run kept;
        if (index >= 0)
        {
            kept = _runs[index];
            _runs.RemoveAt(index);
            LastFrame = LastFrame with { Copied = LastFrame.Copied + 1 };
        }
        else if (_pictures - _spare.Count < MostPictures)
        {
            kept = Paint(canvas, looks, Pieces(marks, start, end), marks, start, draw);
            LastFrame = LastFrame with { Painted = LastFrame.Painted + 1 };
        }
        else
            return false;

        _nextRuns.Add(kept);
        canvas.Save();
        canvas.ResetMatrix();
        for (var i = 0; i < kept.Where.Length; i++)
        {
            var (where, at) = (kept.Where[i], kept.At[i]);
            var from = SKRect.Create(at.X, at.Y, where.Width, where.Height);
            canvas.DrawImage(kept.Image, from, where, SKSamplingOptions.Default);
        }
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Paints a run into one picture that holds its pieces in rows, the tallest first, so that the picture is hardly
    /// larger than what the run covers and its pieces are copied from one picture together.
    /// </summary>
    private Run Paint(
        SKCanvas canvas,
        Look[] looks,
        SKRectI[] pieces,
        List<Mark> marks,
        int start,
        Action<SKCanvas, Mark, SKPointI> draw
    )
    {
        var at = new SKPointI[pieces.Length];
        var width = Math.Max(_size.Width, pieces.Length == 0 ? 1 : pieces.Max(piece => piece.Width));
        var (x, y, row) = (0, 0, 0);
        foreach (var i in Enumerable.Range(0, pieces.Length).OrderByDescending(i => pieces[i].Height))
        {
            if (x + pieces[i].Width > width)
                (x, y, row) = (0, y + row, 0);
            at[i] = new(x, y);
            (x, row) = (x + pieces[i].Width, Math.Max(row, pieces[i].Height));
        }

        var (surface, size) = Picture(canvas, new(width, Math.Max(1, y + row)));
        var picture = surface.Canvas;
        for (var i = 0; i < pieces.Length; i++)
        {
            picture.Save();
            picture.ClipRect(SKRect.Create(at[i].X, at[i].Y, pieces[i].Width, pieces[i].Height));
            picture.Clear(SKColors.Transparent);
            var corner = new SKPointI(pieces[i].Left - at[i].X, pieces[i].Top - at[i].Y);
            for (var k = start; k < start + looks.Length; k++)
                if (!marks[k].Bounds.IsEmpty && pieces[i].Contains(marks[k].Bounds))
                    draw(picture, marks[k], corner);
            picture.Restore();
        }
        return new(looks, pieces, at, surface, size, surface.Snapshot());
    }

    /// <summary>
    /// Where the run's graphics lie, as rectangles apart, each graphic in one of them: copying only those leaves out
    /// the room between graphics far apart, which the run's bounds would take in.
    /// </summary>
    private static SKRectI[] Pieces(List<Mark> marks, int start, int end)
    {
        var pieces = new List<SKRectI>();
        for (var i = start; i < end; i++)
        {
            var piece = marks[i].Bounds;
            if (piece.IsEmpty)
                continue;
            for (var k = pieces.Count - 1; k >= 0; k--)
            {
                if (!SKRectI.Inflate(pieces[k], Step / 4, Step / 4).IntersectsWith(piece))
                    continue;
                piece = SKRectI.Union(piece, pieces[k]);
                pieces.RemoveAt(k);
                k = pieces.Count;
            }
            pieces.Add(piece);
        }
        return [.. pieces];
    }

    /// <summary>The smallest spare picture of at least this size, or a new one in place of a spare one.</summary>
    private (SKSurface Surface, SKSizeI Size) Picture(SKCanvas canvas, SKSizeI least)
    {
        var index = -1;
        for (var i = 0; i < _spare.Count; i++)
            if (_spare[i].Size.Width >= least.Width && _spare[i].Size.Height >= least.Height)
                if (index < 0 || Area(_spare[i].Size) < Area(_spare[index].Size))
                    index = i;
        if (index < 0 && _pictures >= MostPictures)
            index = 0;
        if (index >= 0)
        {
            var spare = _spare[index];
            _spare.RemoveAt(index);
            if (spare.Size.Width >= least.Width && spare.Size.Height >= least.Height)
                return spare;
            spare.Surface.Dispose();
            _pictures--;
        }
        var info = new SKImageInfo(
            (least.Width + Step - 1) / Step * Step,
            (least.Height + Step - 1) / Step * Step,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        _pictures++;
        var made = canvas.Context is { } device ? SKSurface.Create(device, true, info) : SKSurface.Create(info);
        return (made, info.Size);
    }

    private static int Area(SKSizeI size) => size.Width * size.Height;

    /// <summary>A run's looks, the pieces of the frame that it covers, where each lies in its picture, and the picture.</summary>
    private sealed record Run(
        Look[] Looks,
        SKRectI[] Where,
        SKPointI[] At,
        SKSurface Surface,
        SKSizeI Size,
        SKImage Image
    );
}
