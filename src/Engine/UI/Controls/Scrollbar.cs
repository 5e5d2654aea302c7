namespace Yardbird.Engine.UI;

/// <summary>The way a scrollbar's handle travels as its value grows.</summary>
public enum ScrollbarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A handle on a track that shows how much of a list is in view, and which part.</summary>
public sealed class Scrollbar : Element
{
    public event Action<float>? Changed;

    public ScrollbarDirection Direction { get; set; } = ScrollbarDirection.BottomToTop;

    /// <summary>A child of the scrollbar. It is hidden while everything is in view.</summary>
    public Rectangle? Handle { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Fraction(value);
            PlaceHandle();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            if (field == Fraction(value))
                return;
            field = Fraction(value);
            PlaceHandle();
            Changed?.Invoke(field);
        }
    }

    private static float Fraction(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    private void PlaceHandle()
    {
        if (Handle is null)
            return;
        var reversed = Direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;
        var start = (reversed ? 1 - Value : Value) * (1 - Size);
        var horizontal = Direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft;
        Handle.AnchorMin = horizontal ? new(start, 0) : new(0, start);
        Handle.AnchorMax = horizontal ? new(start + Size, 1) : new(1, start + Size);
        Handle.Owner.SetActive(Size < 1);
    }
}
