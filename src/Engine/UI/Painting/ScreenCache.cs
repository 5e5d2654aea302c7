using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>
/// Keeps the screens' runs of graphics that look as they did on the frame before, each run painted into a picture of
/// its own, and copies a run from its picture for as long as every graphic in it looks the same. A graphic that moves,
/// fades, turns or changes its text or sprite is painted afresh, and so is every figure or effect that hangs in a
/// screen; the runs between them keep their order.
/// </summary>
public sealed class ScreenCache : IDisposable
{
    /// <summary>Pictures grow in steps of this many pixels, so that one may serve another run.</summary>
    private const int Step = 64;

    /// <summary>What the cache holds at most, kept and spare: beyond it a run is painted as it comes.</summary>
    private const int MostPictures = 12;

    private readonly List<(SKSurface Surface, SKSizeI Size)> _spare = [];
    private Dictionary<object, Look> _looks = [];
    private Dictionary<object, Look> _nextLooks = [];
    private List<Run> _runs = [];
    private List<Run> _nextRuns = [];
    private SKSizeI _size;

    /// <summary>How many runs the last frame painted into the cache, and how many it copied from it.</summary>
    public (int Painted, int Copied) LastFrame { get; private set; }

    public void Dispose()
    {
        foreach (var run in _runs)
            run.Dispose();
        _runs.Clear();
        foreach (var spare in _spare)
            spare.Surface.Dispose();
        _spare.Clear();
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
            _spare.Add(run.Release());
        _runs.Clear();
        (_runs, _nextRuns) = (_nextRuns, _runs);
        // A picture that no run took this frame is let go once more are spare than kept.
        while (_spare.Count > Math.Max(2, _runs.Count))
        {
            _spare[^1].Surface.Dispose();
            _spare.RemoveAt(_spare.Count - 1);
        }
    }

    private bool IsStill(Look look) => !look.IsGuest && _looks.TryGetValue(look.Source, out var was) && was == look;

    /// <summary>Copies the run from its picture, painting the picture first when the run is new; false when there is no room.</summary>
    private bool Paint(SKCanvas canvas, List<Mark> marks, int start, int end, Action<SKCanvas, Mark, SKPointI> draw)
    {
        var looks = new Look[end - start];
        var bounds = SKRectI.Empty;
        for (var i = start; i < end; i++)
        {
            looks[i - start] = marks[i].Look;
            bounds = bounds.IsEmpty ? marks[i].Bounds : SKRectI.Union(bounds, marks[i].Bounds);
        }
        if (bounds.IsEmpty)
            return true;

        var index = _runs.FindIndex(run => run.Looks.AsSpan().SequenceEqual(looks));
        Run kept;
        if (index >= 0)
        {
            kept = _runs[index];
            _runs.RemoveAt(index);
            LastFrame = LastFrame with { Copied = LastFrame.Copied + 1 };
        }
        else if (Picture(canvas, bounds.Size) is { } surface)
        {
            var picture = surface.Surface.Canvas;
            picture.Save();
            picture.ClipRect(SKRect.Create(bounds.Width, bounds.Height));
            picture.Clear(SKColors.Transparent);
            for (var i = start; i < end; i++)
                draw(picture, marks[i], bounds.Location);
            picture.Restore();
            kept = new(looks, surface, Pieces(marks, start, end));
            LastFrame = LastFrame with { Painted = LastFrame.Painted + 1 };
        }
        else
            return false;

        _nextRuns.Add(kept);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var piece in kept.Pieces)
        {
            var from = SKRect.Create(piece.Left - bounds.Left, piece.Top - bounds.Top, piece.Width, piece.Height);
            canvas.DrawImage(kept.Image, from, piece, SKSamplingOptions.Default);
        }
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Where the run's graphics lie, as rectangles that do not overlap: copying only those leaves out the room between
    /// graphics far apart, which the run's bounds would take in.
    /// </summary>
    private static List<SKRectI> Pieces(List<Mark> marks, int start, int end)
    {
        var pieces = new List<SKRectI>();
        for (var i = start; i < end; i++)
        {
            var piece = marks[i].Bounds;
            if (piece.IsEmpty)
                continue;
            for (var k = pieces.Count - 1; k >= 0; k--)
            {
                if (!SKRectI.Inflate(pieces[k], Step / 8, Step / 8).IntersectsWith(piece))
                    continue;
                piece = SKRectI.Union(piece, pieces[k]);
                pieces.RemoveAt(k);
                k = pieces.Count;
            }
            pieces.Add(piece);
        }
        return pieces;
    }

    /// <summary>A spare picture of at least this size, or a new one; null when the cache holds as many as it may.</summary>
    private (SKSurface Surface, SKSizeI Size)? Picture(SKCanvas canvas, SKSizeI least)
    {
        var index = _spare.FindIndex(spare => spare.Size.Width >= least.Width && spare.Size.Height >= least.Height);
        if (index >= 0)
        {
            var spare = _spare[index];
            _spare.RemoveAt(index);
            return spare;
        }
        if (_runs.Count + _nextRuns.Count + _spare.Count >= MostPictures)
            return null;
        var info = new SKImageInfo(
            (least.Width + Step - 1) / Step * Step,
            (least.Height + Step - 1) / Step * Step,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        var made = canvas.Context is { } device ? SKSurface.Create(device, true, info) : SKSurface.Create(info);
        return (made, info.Size);
    }

    /// <summary>A run's looks, and its picture from the picture's top left.</summary>
    private sealed class Run(Look[] looks, (SKSurface Surface, SKSizeI Size) picture, List<SKRectI> pieces)
        : IDisposable
    {
        public Look[] Looks { get; } = looks;
        public List<SKRectI> Pieces { get; } = pieces;
        public SKImage Image { get; } = picture.Surface.Snapshot();

        /// <summary>Gives the picture back for another run.</summary>
        public (SKSurface Surface, SKSizeI Size) Release()
        {
            Image.Dispose();
            return picture;
        }

        public void Dispose() => picture.Surface.Dispose();
    }
}
