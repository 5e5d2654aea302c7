using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Yardbird.Engine.UI;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, thickened further for titles and buttons.</summary>
    Heavy,
}

/// <summary>A character's shape in a typeface, and its width at font size 1. Without a face it is a blank.</summary>
internal readonly record struct Glyph(SKTypeface? Face, ushort Id, float Advance);

/// <summary>The game's embedded typeface, and the system's for the characters that it lacks.</summary>
internal static class Typefaces
{
    /// <summary>The height of a capital letter at font size 1.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>How much wider a heavy stroke is than a bold one, at font size 1.</summary>
    public const float Thickening = 0.035f;

    private const float MeasuringSize = 256;

    private static readonly SKTypeface Regular = Embedded("Inter-SemiBold.ttf");
    private static readonly SKTypeface Bold = Embedded("Inter-Bold.ttf");
    private static readonly List<SKTypeface> Fallbacks = [];
    private static readonly Dictionary<(Rune, bool), Glyph> Glyphs = [];

    public static Glyph GlyphOf(Rune character, FontWeight weight)
    {
        var key = (character, weight == FontWeight.Regular);
        if (!Glyphs.TryGetValue(key, out var glyph))
            Glyphs[key] = glyph = Look(character, weight == FontWeight.Regular ? Regular : Bold);
        return weight == FontWeight.Heavy ? glyph with { Advance = glyph.Advance + Thickening * 0.6f } : glyph;
    }

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
        };

    private static Glyph Look(Rune character, SKTypeface own)
    {
        if (Rune.IsWhiteSpace(character) || Rune.IsControl(character))
            return new(null, 0, character.Value == '\u3000' ? 1 : 0.25f);
        if (In(own, character) is { } glyph)
            return glyph;
        foreach (var fallback in Fallbacks)
            if (In(fallback, character) is { } known)
                return known;
        if (
            SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], character.Value) is { } face
        )
        {
            Fallbacks.Add(face);
            if (In(face, character) is { } found)
                return found;
        }
        return new(null, 0, 0.5f);
    }

    private static Glyph? In(SKTypeface face, Rune character)
    {
        using var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return id == 0 ? null : new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The typeface's package is a library whose only resource is an index followed by the font files.</summary>
    private static SKTypeface Embedded(string fileName)
    {
        using var library = new PEReader(typeof(Typefaces).Assembly.GetManifestResourceStream("Typeface")!);
        var resource = library
            .GetSectionData(library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();
        resource.ReadInt32(); // The resource's length.
        var indexLength = resource.ReadInt32();
        var filesStart = resource.Offset + indexLength;
        resource.ReadInt32(); // The index's version.
        for (var count = resource.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (
                resource.ReadUTF8(resource.ReadByte()),
                resource.ReadInt32(),
                resource.ReadInt32()
            );
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            resource.Offset = filesStart + offset;
            using var data = SKData.CreateCopy(resource.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The embedded typeface lacks {fileName}.");
    }
}
