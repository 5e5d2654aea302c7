namespace Yardbird.Engine.UI;

/// <summary>Sizes its rectangle to the label or the child layout on the same object.</summary>
public sealed class ContentFitter : Layout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>The width stops growing here, and a label then wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal void Fit(ChildLayout? layout)
    {
        var label = Owner.Get<Label>();
        if (FitsWidth && (layout?.PreferredSize.X ?? label?.PreferredWidth) is { } width)
            Rectangle.Width = Math.Min(width, MaxWidth);
        if (FitsHeight && (layout?.PreferredSize.Y ?? label?.PreferredHeight) is { } height)
            Rectangle.Height = height;
    }
}
