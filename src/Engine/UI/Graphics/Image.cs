namespace Yardbird.Engine.UI;

public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A tinted sprite, or a plain colour when it has none. A sprite with a border is drawn in nine slices.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Null draws the sprite's own colours.</summary>
    public ImageMaterial? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Rectangle.AnchorMax = Rectangle.AnchorMin;
        Rectangle.SizeDelta = Sprite.Size;
    }
}
