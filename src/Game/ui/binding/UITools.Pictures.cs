/*
 * Loads sprites from an atlas, from a row of the sprite table or from a plain path, and puts them
 * on images. The loaders may answer null and SetSprite accepts null, so a result can be passed
 * straight on. The card quality helpers all read LookOf, which keeps a quality's background, tint
 * and text colour together.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

public static partial class UITools
{
    public const string CardAtlas = "card/card";

    /// <summary>A sprite of an atlas; with an empty name, the path itself is the sprite.</summary>
    public static Sprite? LoadSprite(string resPath, string spriteName) =>
        ResourceManager.Instance.ResourceLoadSprite(SpritePath.atlasFolder + resPath, spriteName);

    /// <summary>
    /// The row supplies both the atlas path and the sprite's name; an id without a row gives null.
    /// </summary>
    public static Sprite? LoadSpriteId(int id) =>
        StaticData.GetData<std_sprite_data>(ConfigType.std_sprite, id) is { } row
            ? LoadSprite(row.ResPath, row.SpriteName)
            : null;

    public static Sprite? LoadOneSprite(string spriteName) =>
        ResourceManager.Instance.ResourceLoad<Sprite>("UI/Textures/common/" + spriteName);

    public static Sprite? LoadTexture2D(string resPath) =>
        ResourceManager.Instance.ResourceLoad<Sprite>(SpritePath.textureFolder + resPath);

    /// <summary>A sprite that is missing leaves the image as it is.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, bool nativeSize = false)
    {
        if (sprite is null)
            return;
        image.Sprite = sprite;
        // This follows the assignment because the native size is that of the new sprite.
        if (nativeSize)
            image.SetNativeSize();
    }

    /// <inheritdoc cref="SetSprite(Image, Sprite?, bool)"/>
    public static void SetSprite(this Image image, string atlas, string spriteName) =>
        image.SetSprite(LoadSprite(atlas, spriteName));

    /// <summary>Greys, or restores, every image that shows in an object and below it.</summary>
    public static void SetGray(SceneObject obj, bool setGray)
    {
        // The grey material is loaded once and shared by the images found. Restoring sets null,
        // which also clears any other material an image had.
        var material = setGray ? ImageMaterial.Load(SpritePath.grayMaterial) : null;
        foreach (var image in obj.GetAllInChildren<Image>())
            image.Material = material;
    }

    public static Sprite? GetBGByQulity(CardQulityType type) => LoadSprite(CardAtlas, LookOf(type).Background);

    public static Color GetColorByQulity(CardQulityType type) => LookOf(type).Tint;

    public static string ChangeColorByQulity(string str, CardQulityType type) =>
        $"<color={LookOf(type).TextColor}>{str}</color>";

    /// <summary>
    /// Each colour is written twice, as a number for the tint and as text for the colour tag, and
    /// the two must agree: Green is 0x59d18e and #59D18E. Golden takes sprite "4" of the card
    /// atlas. A value not listed gets the "role" sprite and white.
    /// </summary>
    private static (string Background, Color Tint, string TextColor) LookOf(CardQulityType type) =>
        type switch
        {
            CardQulityType.Green => ("1", Color.Hex(0x59d18e), "#59D18E"),
            CardQulityType.Blue => ("2", Color.Hex(0x38b1f3), "#38B1F3"),
            CardQulityType.Purple => ("3", Color.Hex(0xaa80ff), "#AA80FF"),
            CardQulityType.Golden => ("4", Color.Hex(0xfdcc40), "#FDCC40"),
            _ => ("role", Color.White, "#ffffff"),
        };
}
