/*
 * Fixed colours, set up once for models and figures to share, which callers take by name or, for
 * Skin and Hair, by index. Each is a hex number with two digits each for red, green and blue. The
 * two arrays are handed out themselves, not as copies, so a caller must not write to them: the
 * change would reach every later reader.
 */
namespace Yardbird.Content.Modelling;

/// <summary>The colours that every place and figure shares.</summary>
public static class Palette
{
    /// <summary>
    /// A navy, not a black: its blue, 0x47, is more than twice its red, 0x1d.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1d2747);
    public static readonly Color White = Color.Hex(0xfbfaf5);
    public static readonly Color Linen = Color.Hex(0xf4f1e8);

    /// <summary>
    /// Red and green both fall from Grass through Leaf to Pine, which keeps the three apart as
    /// light, middle and dark.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8ed067);
    public static readonly Color Leaf = Color.Hex(0x4fb85c);
    public static readonly Color Pine = Color.Hex(0x2f9160);
    public static readonly Color Soil = Color.Hex(0x7a5236);
    public static readonly Color Dirt = Color.Hex(0xd2ad7e);
    public static readonly Color Path = Color.Hex(0xe6dcc6);
    public static readonly Color Sand = Color.Hex(0xf3dfa6);
    public static readonly Color Rock = Color.Hex(0x9aa0b0);
    public static readonly Color Snow = Color.Hex(0xf0f7ff);
    public static readonly Color Sea = Color.Hex(0x2fa9dc);
    /// <summary>
    /// Paler than Sea in all three channels: 0x74, 0xe0, 0xe6 against 0x2f, 0xa9, 0xdc.
    /// </summary>
    public static readonly Color Shallows = Color.Hex(0x74e0e6);

    public static readonly Color Wall = Color.Hex(0xe9e4d8);
    public static readonly Color Trim = Color.Hex(0x3f6fc0);
    public static readonly Color Roof = Color.Hex(0xe2574c);
    public static readonly Color Brick = Color.Hex(0xc8714f);
    public static readonly Color Concrete = Color.Hex(0xc4c8d4);
    public static readonly Color Asphalt = Color.Hex(0x5f6679);
    public static readonly Color Steel = Color.Hex(0x39435a);
    public static readonly Color Tin = Color.Hex(0xaab6c8);
    public static readonly Color Wood = Color.Hex(0x9a6a42);
    public static readonly Color Plank = Color.Hex(0xd3a068);
    public static readonly Color Window = Color.Hex(0x86cdf2);
    public static readonly Color Lamp = Color.Hex(0xffefad);

    public static readonly Color Prisoner = Color.Hex(0xff8a1f);
    /// <summary>
    /// Has the same red as Trim, 0x3f, and only a brighter green and blue, so changing either can
    /// bring the two closer.
    /// </summary>
    public static readonly Color Police = Color.Hex(0x3f7be0);
    public static readonly Color Gold = Color.Hex(0xffcf3f);
    public static readonly Color Money = Color.Hex(0x6fdc6a);
    public static readonly Color Gem = Color.Hex(0x4fd2ff);
    public static readonly Color Red = Color.Hex(0xf0483e);
    public static readonly Color Pink = Color.Hex(0xff8fb8);
    public static readonly Color Purple = Color.Hex(0x9a6cf0);
    public static readonly Color Teal = Color.Hex(0x2fc4b2);

    /// <summary>From pale to dark.</summary>
    public static readonly Color[] Skin =
    [
        .. new uint[] { 0xffd9b8, 0xf2bd92, 0xcf9464, 0x96623f }.Select(rgb => Color.Hex(rgb)),
    ];

    /// <summary>Black, brown, ginger, blond, grey.</summary>
    public static readonly Color[] Hair =
    [
        .. new uint[] { 0x2b2733, 0x6a4228, 0xc9612c, 0xedc55f, 0xcfd2dc }.Select(rgb => Color.Hex(rgb)),
    ];
}
