namespace Yardbird.Engine.UI;

public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>Lines children up from the top or from the left, each at its own size.</summary>
public sealed class StackLayout : ChildLayout
{
    public Orientation Orientation { get; set; } = Orientation.Vertical;
    public float Spacing { get; set; }

    /// <summary>Makes the children of a column as wide as it is, or those of a row as high.</summary>
    public bool Stretches { get; set; }

    private protected override Vector2 Extent
    {
        get
        {
            var (largest, length) = (Vector2.Zero, 0f);
            foreach (var item in Items)
                (largest, length) = (Vector2.Max(largest, item.Size), length + item.Size[(int)Orientation]);
            return largest.WithElement((int)Orientation, length + Spacing * Math.Max(0, Items.Count - 1));
        }
    }

    internal override void Arrange()
    {
        var along = Start(Extent)[(int)Orientation];
        foreach (var item in Items)
        {
            Put(item, Start(item.Size).WithElement((int)Orientation, along));
            along += item.Size[(int)Orientation] + Spacing;
        }
    }

    private protected override void Prepare(Rectangle item)
    {
        if (Stretches)
            item.Size = Room.WithElement((int)Orientation, item.Size[(int)Orientation]);
    }
}
