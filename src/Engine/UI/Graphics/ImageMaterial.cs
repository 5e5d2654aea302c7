namespace Yardbird.Engine.UI;

/// <summary>Changes the colours in which an image is drawn.</summary>
public sealed class ImageMaterial
{
    private ImageMaterial() { }

    public static ImageMaterial Grey { get; } = new();

    public static ImageMaterial? Load(string path) =>
        path.Equals("Material/uiGray", StringComparison.OrdinalIgnoreCase) ? Grey : Assets.Miss<ImageMaterial>(path);
}
