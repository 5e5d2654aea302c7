namespace Yardbird.Content;

/// <summary>
/// The pieces that every screen is declared from. Each gives one node with the children passed to it, so a screen's
/// paths are exactly the names it spells out. See docs/screens.md.
/// </summary>
public static partial class Skin
{
    /// <summary>The space between neighbours.</summary>
    public const float Gap = 16;

    /// <summary>The space between a panel's edge and its content.</summary>
    public const float Margin = 36;

    /// <summary>The top of the screen, which windows leave to the currency bar.</summary>
    public const float TopStrip = 200;

    /// <summary>The band at the top of a window or dialog, which holds its title and close button.</summary>
    public const float HeaderHeight = 136;

    public static Color Ink { get; } = Color.Hex(0x1d2747);
    public static Color Cream { get; } = Color.Hex(0xfff6e0);

    /// <summary>Lesser text on cream.</summary>
    public static Color Muted { get; } = Color.Hex(0x6b6a7c);

    /// <summary>A gain, on cream.</summary>
    public static Color Good { get; } = Color.Hex(0x1f9440);

    /// <summary>A lack, on cream.</summary>
    public static Color Bad { get; } = Color.Hex(0xd63c34);

    /// <summary>Lesser text on blue.</summary>
    public static Color Mist { get; } = Color.Hex(0xc3d8ff);

    public static Color Gold { get; } = Color.Hex(0xffcf3f);
    public static Color Money { get; } = Color.Hex(0x9bf58a);
    public static Color Gem { get; } = Color.Hex(0x8fe4ff);

    /// <summary>A bare rectangle that fills its parent until it is given a size.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Fill().With(children);

    /// <summary>A sprite below ui/atlas, stretched to the node, which starts at the sprite's own size.</summary>
    public static SceneObject Picture(string name, string sprite, params ReadOnlySpan<SceneObject> children)
    {
        var node = new SceneObject(name);
        node.Add(new Image { Sprite = Sprite(sprite), TakesRays = false }).SetNativeSize();
        return node.With(children);
    }

    /// <summary>A sprite below ui/atlas that keeps its shape. With none, it is for the screen's code to set.</summary>
    public static SceneObject Icon(string name, string? sprite, float size = 96) =>
        new SceneObject(name)
            .Size(size)
            .With(
                new Image
                {
                    Sprite = sprite is null ? Sprite("skin/blank") : Sprite(sprite),
                    KeepsAspect = true,
                    TakesRays = false,
                }
            );

    /// <summary>A plain colour that fills its parent until it is given a size.</summary>
    public static SceneObject Wash(string name, Color color) =>
        Node(name).With(new Image { Color = color, TakesRays = false });

    public static Sprite? Sprite(string path) => Engine.UI.Sprite.Load("ui/atlas/" + path);

    private static SceneObject Part(string name, string part, params ReadOnlySpan<SceneObject> children) =>
        Picture(name, "skin/" + part, children);

    private static string In(this string part, Hue hue) => $"{part}_{hue.ToString().ToLowerInvariant()}";
}
