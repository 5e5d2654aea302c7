namespace Yardbird.Engine.UI;

/// <summary>A whole picture, cropped to cover its rectangle. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set; }
}
