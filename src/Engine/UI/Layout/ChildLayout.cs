namespace Yardbird.Engine.UI;

/// <summary>A layout that places its object's active children.</summary>
public abstract class ChildLayout : Layout
{
    public Edges Padding { get; set; }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Top;

    /// <summary>The size that holds the children and the padding exactly.</summary>
    internal Vector2 PreferredSize => Extent + Padding.Total;

    private protected List<Rectangle> Items { get; } = [];
    private protected Vector2 Room => Rectangle.Size - Padding.Total;

    /// <summary>The size of the children together.</summary>
    private protected abstract Vector2 Extent { get; }

    internal List<Rectangle> Gather()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i] is { IsActive: true, Rectangle: { } item })
            {
                Prepare(item);
                Items.Add(item);
            }
        return Items;
    }

    internal abstract void Arrange();

    /// <summary>Gives a child whatever size the layout dictates, before its own content is fitted.</summary>
    private protected abstract void Prepare(Rectangle item);

    /// <summary>Where a block of this size starts when aligned, from the rectangle's top left with y down.</summary>
    private protected Vector2 Start(Vector2 size)
    {
        var place = Alignment.Fraction();
        return new Vector2(Padding.Left, Padding.Top) + (Room - size) * place with { Y = 1 - place.Y };
    }

    private protected static void Put(Rectangle item, Vector2 topLeft)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * item.Pivot;
    }
}
