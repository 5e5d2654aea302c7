namespace Yardbird.Engine.UI;

/// <summary>Text in a rectangle. It may hold nested &lt;color=#rrggbb&gt; and &lt;size=n&gt; tags.</summary>
public class Label : Graphic
{
    private string _text = "";
    private TextBlock? _fitted;
    private TextBlock? _natural;
    private TextBlock? _wrapped;

    public Label() => TakesRays = false;

    public virtual string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize { get; set; } = 36;

    /// <summary>Text that does not fit shrinks, down to this fraction of its size.</summary>
    public float MinScale { get; set; } = 0.6f;

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public Alignment Alignment { get; set; } = Alignment.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is repeated below the text, which makes the letters look raised.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>The width of the text at its full size with no line wrapped.</summary>
    public float PreferredWidth => Natural(float.PositiveInfinity).Size.X;

    /// <summary>The height of the text at its full size in the rectangle's width.</summary>
    public float PreferredHeight => Natural(Wraps ? Rectangle.Width : float.PositiveInfinity).Size.Y;

    /// <summary>The size the text is drawn at, after shrinking.</summary>
    public float FittedFontSize => FontSize * Fitted.Scale;

    /// <summary>True when the text leaves its rectangle even at its smallest.</summary>
    public bool Overflows => !Fitted.Fits;

    /// <summary>The characters that no typeface on this machine can draw. They are left blank.</summary>
    public string MissingGlyphs => Fitted.MissingGlyphs;

    internal TextBlock Fitted => Refresh(ref _fitted, Request(Rectangle.Size, MinScale));

    // Measuring asks for the unwrapped width and the wrapped height in turn, and one line answers both.
    private TextBlock Natural(float width)
    {
        var unwrapped = Refresh(ref _natural, Request(new(float.PositiveInfinity), 1));
        return unwrapped.Size.X <= width
            ? unwrapped
            : Refresh(ref _wrapped, Request(new(width, float.PositiveInfinity), 1));
    }

    private TextRequest Request(Vector2 room, float minScale) =>
        new(Text, FontSize, Weight, LineSpacing, Wraps, room, minScale);

    private static TextBlock Refresh(ref TextBlock? block, TextRequest request) =>
        block?.Request == request ? block : block = new TextBlock(request);
}
