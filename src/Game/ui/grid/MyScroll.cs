namespace Yardbird.UI;

/// <summary>Tells a recycling grid where the view lies over its content, and takes the scrollbar over for it.</summary>
public sealed class MyScroll : Element
{
    public Action<Vector2>? onMove;
    public Scrollbar? HorizontalScrollbar;
    public Scrollbar? VerticalScrollbar;

    /// <summary>The content in the view's space, grown about its pivot to be no smaller than the view.</summary>
    public Rect ContentBounds { get; private set; }

    /// <summary>The view's corners in the content's space, as of the last movement.</summary>
    public Vector2[] GetContent { get; } = new Vector2[4];

    public Vector2 size => Rectangle.Size;

    public ScrollbarDirection GetBarType => Bar?.Direction ?? ScrollbarDirection.TopToBottom;

    private ScrollView sRect => Owner.Require<ScrollView>();
    private Scrollbar? Bar => HorizontalScrollbar ?? VerticalScrollbar;

    public void UpdateBounds()
    {
        if (sRect.Content is not { } content)
            return;
        var grown = Vector2.Max(content.Size, size);
        ContentBounds = new(Owner.ToLocal(content.Owner.Position).AsVector2() - grown * content.Pivot, grown);
    }

    /// <summary>The view's corners in the content's space, clockwise from the bottom left.</summary>
    public Vector2[] Conrners()
    {
        if (sRect.Content is { } content)
            WriteCorners(
                new(content.Owner.ToLocal(Owner.Position).AsVector2() + Rectangle.Bounds.Min, size),
                GetContent
            );
        return GetContent;
    }

    /// <summary>The corners of <see cref="ContentBounds"/>, in the same order.</summary>
    public Vector2[] localCorners() => WriteCorners(ContentBounds, new Vector2[4]);

    public void OnValueChanged(Action<float> listener) => Bar?.Changed += listener;

    public void UpdateScrollbar(float size, float value)
    {
        Bar?.Size = Math.Clamp(size, 0, 1);
        Bar?.Value = Math.Clamp(value, 0, 1);
    }

    protected override void OnWake()
    {
        HorizontalScrollbar ??= sRect.HorizontalScrollbar;
        VerticalScrollbar ??= sRect.VerticalScrollbar;
        sRect.HorizontalScrollbar = sRect.VerticalScrollbar = null;
    }

    protected override void OnFirstFrame()
    {
        sRect.Changed += OnScrolled;
        UpdateBounds();
    }

    private void OnScrolled(Vector2 value)
    {
        UpdateBounds();
        Conrners();
        onMove?.Invoke(value);
    }

    private static Vector2[] WriteCorners(Rect box, Vector2[] corners)
    {
        (corners[0], corners[1]) = (box.Min, new(box.Min.X, box.Max.Y));
        (corners[2], corners[3]) = (box.Max, new(box.Max.X, box.Min.Y));
        return corners;
    }
}
