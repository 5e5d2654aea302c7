/*
 * Lays out one text request: breaks its letters into lines, shrinks them until they fit, and
 * builds the glyph runs to draw. The constructor reads the letters once and repeats only the line
 * breaking at each smaller scale, so Size, Fits and Lines are final when it returns. Runs shapes
 * the lines later, on demand. Letter widths stay unscaled throughout, while the widths and font
 * sizes stored in lines are scaled.
 */
using System.Text;
using SkiaSharp;

namespace Yardbird.Engine.UI;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text,
    float FontSize,
    FontWeight Weight,
    float LineSpacing,
    bool Wraps,
    Vector2 Room,
    float MinScale
);

/// <summary>A text broken into lines and shrunk until it fits its room.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.04f;
    private const float Tolerance = 0.5f;
    private const string NeverFirst = "，。、！？：；）》」』”’…％,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    private readonly List<Letter> _letters;
    private readonly List<Line> _lines = [];
    private bool _splitsAWord;
    /// <summary>
    /// Holds the runs of the last alignment asked for; another alignment replaces them.
    /// </summary>
    private (Alignment Alignment, List<Run> Runs)? _shaped;

    public TextBlock(TextRequest request)
    {
        Request = request;
        _letters = RichText.Read(request.Text, request.FontSize, request.Weight);
        BreakLines();
        // A split word shrinks the text even when everything fits. With a minimum of 0.6 the scale
        // goes 1, 0.96, 0.92 and so on, and Math.Max stops it from passing the minimum. A minimum
        // of 1 skips the loop, which is how Label measures the natural size.
        while ((!Fits || _splitsAWord) && Scale > request.MinScale)
        {
            Scale = Math.Max(request.MinScale, Scale - ShrinkStep);
            BreakLines();
        }
    }

    public TextRequest Request { get; }
    public float Scale { get; private set; } = 1;
    public Vector2 Size { get; private set; }
    public bool Fits =>
        _letters.Count == 0 || Size.X <= Request.Room.X + Tolerance && Size.Y <= Request.Room.Y + Tolerance;

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character)));

    public string MissingGlyphs =>
        string.Concat(
            _letters
                .Where(letter => letter.Glyph.Face is null && !Rune.IsWhiteSpace(letter.Character))
                .Select(letter => letter.Character)
                .Distinct()
        );

    /// <summary>The glyphs to draw, measured from the room's top left corner with y down.</summary>
    public List<Run> Runs(Alignment alignment)
    {
        if (_shaped?.Alignment != alignment)
            _shaped = (alignment, Shape(alignment.Fraction()));
        return _shaped.Value.Runs;
    }

    private void BreakLines()
    {
        _lines.Clear();
        _splitsAWord = false;
        Size = Vector2.Zero;
        // The room is divided by the scale because letter widths are unscaled: a room of 100 at
        // scale 0.5 holds (100 + 0.5) / 0.5 = 201 units. Without wrapping only a newline ends a
        // line.
        var room = Request.Wraps ? (Request.Room.X + Tolerance) / Scale : float.PositiveInfinity;
        for (var start = 0; start < _letters.Count; )
        {
            var end = EndOfLine(start, room);
            AddLine(start, end);
            // The newline itself belongs to no line. Two in a row give an empty line, but one at
            // the very end adds none.
            start = end < _letters.Count && _letters[end].Character.Value == '\n' ? end + 1 : end;
        }
    }

    private int EndOfLine(int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < _letters.Count; i++)
        {
            if (_letters[i].Character.Value == '\n')
                return i;
            if (i > start && CanBreak(_letters[i - 1], _letters[i]))
                lastBreak = i;
            width += _letters[i].Width;
            // The first letter is accepted however wide it is, or BreakLines would never advance.
            // Spaces may hang over the edge, since AddLine trims them.
            if (width <= room || i == start || _letters[i].IsSpace)
                continue;
            // When lastBreak has not moved from the start, the line holds one unbreakable word,
            // which is cut before the letter that went over. The flag makes the constructor try a
            // smaller scale first.
            _splitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return _letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].IsSpace)
            end--;
        // An empty line has no letter to take its height from, so it gets the request's font size.
        var (width, fontSize) = (0f, end == start ? Request.FontSize : 0);
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + _letters[i].Width, Math.Max(fontSize, _letters[i].Size));
        var line = new Line(start, end, width * Scale, fontSize * Scale);
        _lines.Add(line);
        Size = new(Math.Max(Size.X, line.Width), Size.Y + line.FontSize * Request.LineSpacing);
    }

    // Chinese breaks between any two characters, but keeps punctuation with the words it belongs to.
    private static bool CanBreak(Letter before, Letter after) =>
        !after.IsSpace
        && (
            before.IsSpace
            || (IsWide(before) || IsWide(after)) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        );

    private static bool IsWide(Letter letter) => letter.Character.Value >= 0x2E80;

    /// <summary>
    /// The cast to char would cut a character beyond the basic plane down to its low 16 bits, so
    /// that U+1002C would pass for a comma.
    /// </summary>
    private static bool IsAmong(Letter letter, string characters) =>
        letter.Character.IsBmp && characters.Contains((char)letter.Character.Value);

    private List<Run> Shape(Vector2 place)
    {
        var runs = new List<Run>();
        // The vertical fraction counts from the bottom while y runs down, hence the 1 - place.Y: a
        // fraction of 1 puts the text at the top.
        var top = (Request.Room.Y - Size.Y) * (1 - place.Y);
        foreach (var line in _lines)
        {
            var height = line.FontSize * Request.LineSpacing;
            // Sets the baseline so that capitals are centred in the line. At size 36 and spacing
            // 1.2 the height is 43.2, and the baseline lies (43.2 + 26.17) / 2 = 34.69 below the
            // line's top.
            var pen = new SKPoint(
                (Request.Room.X - line.Width) * place.X,
                top + (height + line.FontSize * Typefaces.CapHeight) / 2
            );
            for (var i = line.Start; i < line.End; )
                i = ShapeRun(i, line.End, ref pen, runs);
            top += height;
        }
        return runs;
    }

    /// <summary>Shapes letters for as long as they look alike, and returns the first one left.</summary>
    private int ShapeRun(int start, int lineEnd, ref SKPoint pen, List<Run> runs)
    {
        // Blanks without a face only move the pen, so a run carries on across spaces. If the first
        // letter is such a blank, the run ends at the first drawable letter and adds nothing. The
        // first letter always matches itself, so each call consumes at least one.
        var first = _letters[start];
        var (ids, positions) = (new List<ushort>(), new List<SKPoint>());
        var end = start;
        for (; end < lineEnd; end++)
        {
            var letter = _letters[end];
            if (letter.Glyph.Face is not null)
            {
                if ((letter.Glyph.Face, letter.Size, letter.Color) != (first.Glyph.Face, first.Size, first.Color))
                    break;
                ids.Add(letter.Glyph.Id);
                positions.Add(pen);
            }
            pen.X += letter.Width * Scale;
        }
        if (first.Glyph.Face is { } face)
        {
            using var font = Typefaces.Font(face, first.Size * Scale);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. ids], font, [.. positions]);
            // Thickening would close up the strokes of Chinese characters.
            var thickening =
                Request.Weight == FontWeight.Heavy && !IsWide(first) ? font.Size * Typefaces.Thickening : 0;
            if (builder.Build() is { } blob)
                runs.Add(new(blob, first.Color, thickening));
        }
        return end;
    }

    internal readonly record struct Run(SKTextBlob Blob, Color? Color, float Thickening);

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
